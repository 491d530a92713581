using Engine.Core;
using Engine.UI;

namespace Engine.Services.Simulation;

/// <summary>
/// The countdown of a simulated rewarded ad, in real time so a paused game does not stop it: until it ends
/// the close button reads "Skip (no reward)", then the reward is granted once and the button reads "Close".
/// </summary>
internal sealed class AdCountdown : Component
{
    private const int Finished = int.MinValue;

    private int? shownSeconds;

    public float Remaining { get; set; }

    public UiText? Status { get; set; }

    public UiText? ButtonLabel { get; set; }

    public Action? OnFinished { get; set; }

    public bool IsFinished { get; private set; }

    protected override void Awake() => Show();

    protected override void Update()
    {
        if (IsFinished)
        {
            return;
        }
        Remaining -= World.Clock.unscaledDeltaTime;
        if (Remaining <= 0f)
        {
            IsFinished = true;
            OnFinished?.Invoke();
        }
        Show();
    }

    // The texts change once a second at most; they are only rebuilt then, not every frame.
    private void Show()
    {
        var shown = IsFinished ? Finished : (int)MathF.Ceiling(Remaining);
        if (shown == shownSeconds)
        {
            return;
        }
        shownSeconds = shown;
        if (Status is not null)
        {
            Status.Text = IsFinished ? "Reward earned." : $"Reward in {shown} s";
        }
        if (ButtonLabel is not null)
        {
            ButtonLabel.Text = IsFinished ? "Close" : "Skip (no reward)";
        }
    }
}
