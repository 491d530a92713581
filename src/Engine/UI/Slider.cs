using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> shown by a fill and a handle, set by
/// pressing and dragging along it. Setting <see cref="SlideControl.Value"/> from code clamps it (and rounds it
/// with <see cref="WholeNumbers"/>) and raises <see cref="SlideControl.OnValueChanged"/> when it changed;
/// <see cref="SlideControl.SetValueWithoutNotify"/> does not raise it.
/// </summary>
public class Slider : SlideControl
{
    private float minValue;
    private float maxValue = 1f;
    private bool wholeNumbers;
    private UiRect? fillRect;
    private UiRect? handleRect;

    /// <summary>The low end; setting it re-clamps the value (and notifies on a change).</summary>
    public float MinValue
    {
        get => minValue;
        set => Reclamp(ref minValue, value);
    }

    /// <summary>The high end; setting it re-clamps the value (and notifies on a change).</summary>
    public float MaxValue
    {
        get => maxValue;
        set => Reclamp(ref maxValue, value);
    }

    /// <summary>Rounds every value to a whole number.</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set => Reclamp(ref wholeNumbers, value);
    }

    /// <summary>The value as 0..1 between the ends (0 when the ends are equal).</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : Math.Clamp((Value - minValue) / (maxValue - minValue), 0f, 1f);
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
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

    // A change of the ends moves the value's place along the slider even when the value itself stays.
    private protected override bool ShowsUnchanged => true;

    private protected override void BeginDrag(Vector2 worldPoint) => DragTo(worldPoint);

    private protected override void Drag(Vector2 worldPoint) => DragTo(worldPoint);

    private protected override float Clamp(float newValue)
    {
        var low = MathF.Min(minValue, maxValue);
        var high = MathF.Max(minValue, maxValue);
        var clamped = Math.Clamp(newValue, low, high);
        return wholeNumbers ? Math.Clamp(MathF.Round(clamped, MidpointRounding.AwayFromZero), low, high) : clamped;
    }

    private protected override void ShowValue()
    {
        var amount = NormalizedValue;
        if (fillRect is { } fill && fill != null)
        {
            SlideAxis.Span(fill, Direction, 0f, amount);
        }
        if (handleRect is { } handle && handle != null)
        {
            SlideAxis.Span(handle, Direction, amount, amount);
        }
    }

    // An end or the rounding changed: the value is clamped again (notifying on a change) and shown where it now lies.
    private void Reclamp<T>(ref T field, T value)
    {
        field = value;
        Set(Value, notify: true);
    }

    private void DragTo(Vector2 worldPoint)
    {
        var area = handleRect?.Object.Parent?.GetComponent<UiRect>()
            ?? fillRect?.Object.Parent?.GetComponent<UiRect>()
            ?? GetComponent<UiRect>();
        if (area is null)
        {
            return;
        }
        NormalizedValue = SlideAxis.Fraction(area, Direction, worldPoint);
    }
}
