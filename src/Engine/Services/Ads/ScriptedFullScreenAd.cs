namespace Engine.Services.Ads;

/// <summary>A full-screen ad of the test double: it records its shows and plays out its <see cref="ScriptedShow"/>; the test may click, pay, reward or close it.</summary>
public sealed class ScriptedFullScreenAd : FullScreenAd
{
    private Action<AdReward>? pendingReward;

    /// <summary>An ad of <paramref name="format"/> whose first show plays out <paramref name="show"/>.</summary>
    public ScriptedFullScreenAd(AdFormat format, string adUnitId, ScriptedShow show)
        : base(format, adUnitId)
    {
        ShowScript = show;
    }

    /// <summary>What the first show does.</summary>
    public ScriptedShow ShowScript { get; set; }

    /// <summary>What a rewarded ad grants.</summary>
    public AdReward Reward { get; set; } = new("coins", 1);

    /// <summary>The error of <see cref="ScriptedShow.Fails"/>.</summary>
    public AdError ShowError { get; set; } = new(0, "The ad failed to show.");

    /// <summary>True once the ad was presented (a refused second show does not count).</summary>
    public bool WasShown { get; private set; }

    /// <summary>Grants the reward of a <see cref="ScriptedShow.Stays"/> show (on the next frame); nothing without one pending.</summary>
    public void GrantReward()
    {
        var reward = Interlocked.Exchange(ref pendingReward, null);
        if (reward is not null)
        {
            var granted = Reward;
            Deliver(() => reward(granted));
        }
    }

    /// <summary>Closes the ad as the player would (on the next frame).</summary>
    public void Close()
    {
        pendingReward = null;
        Deliver(RaiseClosed);
    }

    /// <summary>Taps the ad (on the next frame).</summary>
    public void Click() => Deliver(RaiseClicked);

    /// <summary>Reports money earned (on the next frame).</summary>
    public void Pay(AdValue value) => Deliver(() => RaisePaid(value));

    /// <summary>
    /// Plays out <see cref="ShowScript"/> from the next frame; a <see cref="ScriptedShow.Stays"/> show keeps its reward
    /// for <see cref="GrantReward"/>.
    /// </summary>
    protected override void Present(Action<AdReward>? onReward)
    {
        WasShown = true;
        var reward = Reward;
        switch (ShowScript)
        {
            case ScriptedShow.Completes:
                Deliver(() =>
                {
                    RaiseOpened();
                    RaiseImpression();
                    onReward?.Invoke(reward);
                    RaiseClosed();
                });
                break;
            case ScriptedShow.Skips:
                Deliver(() =>
                {
                    RaiseOpened();
                    RaiseImpression();
                    RaiseClosed();
                });
                break;
            case ScriptedShow.Stays:
                pendingReward = onReward;
                Deliver(() =>
                {
                    RaiseOpened();
                    RaiseImpression();
                });
                break;
            default:
                var error = ShowError;
                Deliver(() => RaiseFailedToShow(error));
                break;
        }
    }

    /// <summary>
    /// Runs <paramref name="callback"/> at the start of the next frame, as the scripted doubles call back.
    /// </summary>
    protected override void Deliver(Action callback) => ScriptedDelivery.NextFrame(callback);
}
