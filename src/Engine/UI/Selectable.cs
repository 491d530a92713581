using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A widget the player presses (button, toggle, slider, scrollbar). It reacts only while
/// <see cref="IsInteractable"/>: enabled on an active object, <see cref="Interactable"/>, and no canvas group
/// above switched interaction off. Its <see cref="TargetGraphic"/> (the graphic on its own object unless set)
/// is tinted while pressed and while not interactable.
/// </summary>
public abstract class Selectable : Component
{
    private UiGraphic? targetGraphic;
    private bool targetGraphicSet;

    /// <summary>The widget's own switch; see <see cref="IsInteractable"/> for whether it reacts.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the pressed and disabled tints; the one on this object when not set.</summary>
    public UiGraphic? TargetGraphic
    {
        get => targetGraphicSet || !HasAwoken ? targetGraphic : GetComponent<UiGraphic>();
        set
        {
            if (targetGraphic is not null && targetGraphic != value)
            {
                targetGraphic.Tint = Color.White;
            }
            targetGraphic = value;
            targetGraphicSet = true;
        }
    }

    /// <summary>Tint of the target graphic while interactable and not pressed.</summary>
    public Color NormalTint { get; set; } = Color.White;

    /// <summary>Tint of the target graphic while pressed.</summary>
    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f, 1f);

    /// <summary>Tint of the target graphic while not interactable.</summary>
    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>True while the widget would react to the pointer.</summary>
    public bool IsInteractable => IsActiveAndEnabled && Interactable && CanvasGroup.InteractableOver(Object);

    /// <summary>True while the pointer that pressed this widget is held over it.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Tints the target graphic for the widget's state every frame: disabled, pressed or normal.</summary>
    protected override void LateUpdate() => ShowState();

    /// <summary>Tints the target graphic as not interactable.</summary>
    protected override void OnDisable() => ShowState();

    internal void ShowState()
    {
        if (TargetGraphic is not { } graphic || graphic == null)
        {
            return;
        }
        graphic.Tint = !IsInteractable ? DisabledTint : IsPressed ? PressedTint : NormalTint;
    }
}
