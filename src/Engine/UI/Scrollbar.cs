using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A bar with a handle <see cref="Size"/> long (a fraction of the bar) at <see cref="SlideControl.Value"/> 0..1
/// along it, dragged by the player. A press beside the handle brings the handle's middle to the pointer. Setting
/// the value clamps it and raises <see cref="SlideControl.OnValueChanged"/> when it changed.
/// </summary>
public class Scrollbar : SlideControl
{
    private float size = 0.2f;
    private UiRect? handle;
    private float grab;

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

    private protected override void BeginDrag(Vector2 worldPoint)
    {
        var at = Fraction(worldPoint);
        var start = Value * (1f - size);
        grab = at >= start && at <= start + size ? at - start : size * 0.5f;
        DragTo(at);
    }

    private protected override void Drag(Vector2 worldPoint) => DragTo(Fraction(worldPoint));

    private protected override float Clamp(float newValue) => Math.Clamp(newValue, 0f, 1f);

    private protected override void ShowValue()
    {
        if (handle is { } bar && bar != null)
        {
            var start = Value * (1f - size);
            SlideAxis.Span(bar, Direction, start, start + size);
        }
    }

    private float Fraction(Vector2 worldPoint)
    {
        var area = handle?.Object.Parent?.GetComponent<UiRect>() ?? GetComponent<UiRect>();
        return area is null ? 0f : SlideAxis.Fraction(area, Direction, worldPoint);
    }

    private void DragTo(float at)
    {
        if (size < 1f)
        {
            Value = (at - grab) / (1f - size);
        }
    }
}
