namespace Engine.Services.Ads;

/// <summary>
/// A loaded full-screen ad. Each ad is shown at most once: a second show raises <see cref="FailedToShow"/>
/// and <see cref="CanShowAd"/> is false once it was shown or destroyed. Its events arrive off the main loop
/// (see <see cref="IAdService"/>), opened before impression before closed.
/// </summary>
public interface IFullScreenAd
{
    /// <summary>Which kind of ad this is.</summary>
    AdFormat Format { get; }

    /// <summary>The ad unit the ad was loaded for.</summary>
    string AdUnitId { get; }

    /// <summary>True while the ad was neither shown nor destroyed.</summary>
    bool CanShowAd();

    /// <summary>Frees the ad (and takes it down if it is showing); it cannot be shown afterwards.</summary>
    void Destroy();

    /// <summary>The ad's full-screen content opened.</summary>
    event Action? Opened;

    /// <summary>The ad's full-screen content closed.</summary>
    event Action? Closed;

    /// <summary>The ad was seen.</summary>
    event Action? ImpressionRecorded;

    /// <summary>The ad was tapped.</summary>
    event Action? Clicked;

    /// <summary>The ad could not be shown (already shown, destroyed, or the SDK refused).</summary>
    event Action<AdError>? FailedToShow;

    /// <summary>The ad earned money.</summary>
    event Action<AdValue>? Paid;
}
