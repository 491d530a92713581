using System.Numerics;

namespace Engine.UI;

/// <summary>
/// What sliders and scrollbars share: a value shown by rectangles placed along <see cref="Direction"/> and set by
/// pressing and dragging from the press on. Setting <see cref="Value"/> clamps it to the control's range, ignores
/// NaN and raises <see cref="OnValueChanged"/> only on a real change.
/// </summary>
public abstract class SlideControl : Selectable, IUiDragHandler
{
    private float value;
    private SlideDirection direction;

    /// <summary>The value in the control's range; setting it clamps, ignores NaN and notifies on a real change.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The way the value grows along the control.</summary>
    public SlideDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            ShowValue();
        }
    }

    /// <summary>Raised with the new value after each real change, not by <see cref="SetValueWithoutNotify"/>.</summary>
    public UiEvent<float> OnValueChanged { get; } = new();

    bool IUiDragHandler.DragsOnPress => true;

    bool IUiDragHandler.CanDrag => IsInteractable;

    /// <summary>Sets the value (clamped as <see cref="Value"/> is) and shows it without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    void IUiDragHandler.BeginDrag(Vector2 worldPoint) => BeginDrag(worldPoint);

    void IUiDragHandler.Drag(Vector2 worldPoint) => Drag(worldPoint);

    void IUiDragHandler.EndDrag()
    {
    }

    /// <summary>Places the control's rectangles for the current value.</summary>
    protected override void Awake() => ShowValue();

    /// <summary>The press: the pointer's world point where the drag begins.</summary>
    private protected abstract void BeginDrag(Vector2 worldPoint);

    /// <summary>The pointer's world point on each frame it is held after the press.</summary>
    private protected abstract void Drag(Vector2 worldPoint);

    /// <summary>The value as the control keeps it: within its range (and rounded where it rounds).</summary>
    private protected abstract float Clamp(float newValue);

    /// <summary>Places the control's rectangles for the current value.</summary>
    private protected abstract void ShowValue();

    /// <summary>True when setting the value it already has shows it again (its range may have moved under it).</summary>
    private protected virtual bool ShowsUnchanged => false;

    private protected void Set(float newValue, bool notify)
    {
        if (float.IsNaN(newValue))
        {
            return;
        }
        var clamped = Clamp(newValue);
        if (clamped == value)
        {
            if (ShowsUnchanged)
            {
                ShowValue();
            }
            return;
        }
        value = clamped;
        ShowValue();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }
}
