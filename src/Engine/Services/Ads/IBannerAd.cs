namespace Engine.Services.Ads;

/// <summary>
/// A banner view. <see cref="Load"/> fetches its ad; once loaded it shows unless <see cref="Hide"/> was
/// called. Its events arrive off the main loop (see <see cref="IAdService"/>).
/// </summary>
public interface IBannerAd
{
    /// <summary>The ad unit the banner was made for.</summary>
    string AdUnitId { get; }

    /// <summary>Fetches an ad for the banner (again, when called again).</summary>
    void Load(AdRequest request);

    /// <summary>Makes the banner visible (it appears when its ad has loaded).</summary>
    void Show();

    /// <summary>Hides the banner; it keeps its ad.</summary>
    void Hide();

    /// <summary>Takes the banner away for good; later calls on it do nothing.</summary>
    void Destroy();

    /// <summary>An ad arrived.</summary>
    event Action? Loaded;

    /// <summary>No ad could be loaded.</summary>
    event Action<AdError>? FailedToLoad;

    /// <summary>A tap opened the ad's full-screen content.</summary>
    event Action? Opened;

    /// <summary>The full-screen content opened by a tap closed.</summary>
    event Action? Closed;

    /// <summary>The ad earned money.</summary>
    event Action<AdValue>? Paid;
}
