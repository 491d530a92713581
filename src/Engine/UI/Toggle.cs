namespace Engine.UI;

/// <summary>An on/off switch: a click flips <see cref="IsOn"/>; its <see cref="CheckMark"/> shows while it is on.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn = true;

    /// <summary>Setting a different value shows it and raises <see cref="OnValueChanged"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The graphic enabled while the toggle is on.</summary>
    public UiGraphic? CheckMark { get; set; }

    /// <summary>Raised with the new state after each real change, not by <see cref="SetIsOnWithoutNotify"/>.</summary>
    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Changes the state and shows it without raising <see cref="OnValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <summary>Flips <see cref="IsOn"/> when the toggle is interactable.</summary>
    public void OnPointerClick()
    {
        if (IsInteractable)
        {
            IsOn = !isOn;
        }
    }

    /// <summary>Shows the <see cref="CheckMark"/> when on and hides it when off.</summary>
    protected override void Awake() => ShowCheckMark();

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }
        isOn = value;
        ShowCheckMark();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void ShowCheckMark()
    {
        if (CheckMark is { } mark && mark != null)
        {
            mark.Enabled = isOn;
        }
    }
}
