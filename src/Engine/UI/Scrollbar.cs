using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A bar with a handle <see cref="Size"/> long (a fraction of the bar) at <see cref="Value"/> 0..1 along it,
/// dragged by the player. A press beside the handle brings the handle's middle to the pointer. Setting
/// <see cref="Value"/> clamps it and raises <see cref="OnValueChanged"/> when it changed.
/// </summary>
public class Scrollbar : Selectable, IUiDragHandler
{
    private float value;
    private float size = 0.2f;
    private SlideDirection direction;
    private UiRect? handle;
    private float grab;

    /// <summary>The handle's place along the bar, 0..1; setting it clamps, ignores NaN and notifies on a real change.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The handle's length as a fraction of the bar, 0..1.</summary>
    public float Size
    {
        get => size;
        set
        {
            if (!float.IsNaN(value))
            {
                size = Math.Clamp(value, 0f, 1f);
                ShowValue();
            }
        }
    }

    /// <summary>The way <see cref="Value"/> grows along the bar.</summary>
    public SlideDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            ShowValue();
        }
    }

    /// <summary>The handle; its anchors are set along the direction, and its parent is the area dragged over.</summary>
    public UiRect? Handle
    {
        get => handle;
        set
        {
            handle = value;
            ShowValue();
        }
    }

    /// <summary>Raised with the new value after each real change, not by <see cref="SetValueWithoutNotify"/>.</summary>
    public UiEvent<float> OnValueChanged { get; } = new();

    bool IUiDragHandler.DragsOnPress => true;

    bool IUiDragHandler.CanDrag => IsInteractable;

    /// <summary>Sets the value (clamped) and shows it without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    void IUiDragHandler.BeginDrag(Vector2 worldPoint)
    {
        var at = Fraction(worldPoint);
        var start = value * (1f - size);
        grab = at >= start && at <= start + size ? at - start : size * 0.5f;
        DragTo(at);
    }

    void IUiDragHandler.Drag(Vector2 worldPoint) => DragTo(Fraction(worldPoint));

    void IUiDragHandler.EndDrag()
    {
    }

    /// <summary>Places the <see cref="Handle"/> for the current value and size.</summary>
    protected override void Awake() => ShowValue();

    private float Fraction(Vector2 worldPoint)
    {
        var area = handle?.Object.Parent?.GetComponent<UiRect>() ?? GetComponent<UiRect>();
        return area is null ? 0f : SlideAxis.Fraction(area, direction, worldPoint);
    }

    private void DragTo(float at)
    {
        if (size < 1f)
        {
            Value = (at - grab) / (1f - size);
        }
    }

    private void Set(float newValue, bool notify)
    {
        if (float.IsNaN(newValue))
        {
            return;
        }
        var clamped = Math.Clamp(newValue, 0f, 1f);
        if (clamped == value)
        {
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
        if (handle is { } bar && bar != null)
        {
            var start = value * (1f - size);
            SlideAxis.Span(bar, direction, start, start + size);
        }
    }
}
