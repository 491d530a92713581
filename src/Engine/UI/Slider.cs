using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> shown by a fill and a handle, set by
/// pressing and dragging along it. Setting <see cref="Value"/> from code clamps it (and rounds it with
/// <see cref="WholeNumbers"/>) and raises <see cref="OnValueChanged"/> when it changed;
/// <see cref="SetValueWithoutNotify"/> does not raise it.
/// </summary>
public class Slider : Selectable, IUiDragHandler
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private bool wholeNumbers;
    private UiRect? fillRect;
    private UiRect? handleRect;
    private SlideDirection direction;

    /// <summary>The low end; setting it re-clamps the value (and notifies on a change).</summary>
    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            Set(this.value, notify: true);
        }
    }

    /// <summary>The high end; setting it re-clamps the value (and notifies on a change).</summary>
    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, notify: true);
        }
    }

    /// <summary>Rounds every value to a whole number.</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Set(this.value, notify: true);
        }
    }

    /// <summary>The value between the ends; setting it clamps, rounds with <see cref="WholeNumbers"/>, ignores NaN and notifies on a real change.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0..1 between the ends (0 when the ends are equal).</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : Math.Clamp((value - minValue) / (maxValue - minValue), 0f, 1f);
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The way the value grows along the slider.</summary>
    public SlideDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            ShowValue();
        }
    }

    /// <summary>Stretched from the start to the value (its anchors are set along the direction).</summary>
    public UiRect? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            ShowValue();
        }
    }

    /// <summary>Placed at the value (its anchors are set along the direction); its parent is the area dragged over.</summary>
    public UiRect? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            ShowValue();
        }
    }

    /// <summary>Raised with the new value after each real change, not by <see cref="SetValueWithoutNotify"/>.</summary>
    public UiEvent<float> OnValueChanged { get; } = new();

    bool IUiDragHandler.DragsOnPress => true;

    bool IUiDragHandler.CanDrag => IsInteractable;

    /// <summary>Sets the value (clamped, rounded) and shows it without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    void IUiDragHandler.BeginDrag(Vector2 worldPoint) => DragTo(worldPoint);

    void IUiDragHandler.Drag(Vector2 worldPoint) => DragTo(worldPoint);

    void IUiDragHandler.EndDrag()
    {
    }

    /// <summary>Places the <see cref="FillRect"/> and <see cref="HandleRect"/> for the current value.</summary>
    protected override void Awake() => ShowValue();

    private void DragTo(Vector2 worldPoint)
    {
        var area = handleRect?.Object.Parent?.GetComponent<UiRect>()
            ?? fillRect?.Object.Parent?.GetComponent<UiRect>()
            ?? GetComponent<UiRect>();
        if (area is null)
        {
            return;
        }
        NormalizedValue = SlideAxis.Fraction(area, direction, worldPoint);
    }

    private void Set(float newValue, bool notify)
    {
        if (float.IsNaN(newValue))
        {
            return;
        }
        var low = MathF.Min(minValue, maxValue);
        var high = MathF.Max(minValue, maxValue);
        var clamped = Math.Clamp(newValue, low, high);
        if (wholeNumbers)
        {
            clamped = Math.Clamp(MathF.Round(clamped, MidpointRounding.AwayFromZero), low, high);
        }
        if (clamped == value)
        {
            ShowValue();
            return;
        }
        value = clamped;
        ShowValue();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void ShowValue()
    {
        var amount = NormalizedValue;
        if (fillRect is { } fill && fill != null)
        {
            SlideAxis.Span(fill, direction, 0f, amount);
        }
        if (handleRect is { } handle && handle != null)
        {
            SlideAxis.Span(handle, direction, amount, amount);
        }
    }
}
