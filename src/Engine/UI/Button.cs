namespace Engine.UI;

/// <summary>A button: a click (press and release over it) while it is interactable raises <see cref="OnClick"/>,
/// with the button already the UI's current selection.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public void OnPointerClick()
    {
        if (IsInteractable)
        {
            OnClick.Invoke();
        }
    }
}
