namespace Engine.UI;

/// <summary>A button: a click (press and release over it) while it is interactable raises <see cref="OnClick"/>,
/// with the button already the UI's current selection.</summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on each click while the button is interactable.</summary>
    public UiEvent OnClick { get; } = new();

    /// <summary>Raises <see cref="OnClick"/> when the button is interactable.</summary>
    public void OnPointerClick()
    {
        if (IsInteractable)
        {
            OnClick.Invoke();
        }
    }
}
