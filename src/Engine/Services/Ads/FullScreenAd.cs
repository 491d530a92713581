namespace Engine.Services.Ads;

/// <summary>
/// What every full-screen ad shares, for the simulated SDK and the test double alike: its events and its
/// single use. The first show presents the ad; any later one, and a show after <see cref="Destroy"/>, raises
/// <see cref="FailedToShow"/> instead. Events are raised through <see cref="Deliver"/>, the SDK's way of
/// calling back off the main loop.
/// </summary>
public abstract class FullScreenAd : IInterstitialAd, IRewardedAd
{
    /// <summary>The error of a second show.</summary>
    public static readonly AdError AlreadyShown = new(0, "The ad has already been shown.");

    /// <summary>The error of a show after the ad was destroyed.</summary>
    public static readonly AdError WasDestroyed = new(0, "The ad has been destroyed.");

    private const int Ready = 0;
    private const int Shown = 1;
    private const int Gone = 2;

    private int state;

    /// <summary>An ad of <paramref name="format"/> from <paramref name="adUnitId"/>, ready for its one show.</summary>
    protected FullScreenAd(AdFormat format, string adUnitId)
    {
        Format = format;
        AdUnitId = adUnitId;
    }

    /// <inheritdoc/>
    public AdFormat Format { get; }

    /// <inheritdoc/>
    public string AdUnitId { get; }

    /// <summary>True once <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed => Volatile.Read(ref state) == Gone;

    /// <inheritdoc/>
    public event Action? Opened;

    /// <inheritdoc/>
    public event Action? Closed;

    /// <inheritdoc/>
    public event Action? ImpressionRecorded;

    /// <inheritdoc/>
    public event Action? Clicked;

    /// <inheritdoc/>
    public event Action<AdError>? FailedToShow;

    /// <inheritdoc/>
    public event Action<AdValue>? Paid;

    /// <inheritdoc/>
    public bool CanShowAd() => Volatile.Read(ref state) == Ready;

    /// <inheritdoc/>
    public void Show() => Show(null);

    /// <inheritdoc/>
    public void Show(Action<AdReward>? onReward)
    {
        var before = Interlocked.CompareExchange(ref state, Shown, Ready);
        if (before != Ready)
        {
            var error = before == Shown ? AlreadyShown : WasDestroyed;
            Deliver(() => RaiseFailedToShow(error));
            return;
        }
        Present(onReward);
    }

    /// <inheritdoc/>
    public void Destroy()
    {
        if (Interlocked.Exchange(ref state, Gone) != Gone)
        {
            OnDestroyed();
        }
    }

    /// <summary>Puts the ad in front of the player (called once, on the main loop).</summary>
    protected abstract void Present(Action<AdReward>? onReward);

    /// <summary>Runs <paramref name="callback"/> the way this SDK calls back: later, off the main loop.</summary>
    protected abstract void Deliver(Action callback);

    /// <summary>Takes the ad down if it shows (called once, from <see cref="Destroy"/>).</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Raises <see cref="Opened"/>; the raise methods are for <see cref="Deliver"/>ed callbacks.</summary>
    protected void RaiseOpened() => Opened?.Invoke();

    /// <summary>Raises <see cref="Closed"/>.</summary>
    protected void RaiseClosed() => Closed?.Invoke();

    /// <summary>Raises <see cref="ImpressionRecorded"/>.</summary>
    protected void RaiseImpression() => ImpressionRecorded?.Invoke();

    /// <summary>Raises <see cref="Clicked"/>.</summary>
    protected void RaiseClicked() => Clicked?.Invoke();

    /// <summary>Raises <see cref="FailedToShow"/> with <paramref name="error"/>.</summary>
    protected void RaiseFailedToShow(AdError error) => FailedToShow?.Invoke(error);

    /// <summary>Raises <see cref="Paid"/> with <paramref name="value"/>.</summary>
    protected void RaisePaid(AdValue value) => Paid?.Invoke(value);
}
