namespace Engine.Services.Ads;

/// <summary>
/// The advertising SDK as the game talks to it. Calls are made on the main loop; every callback and every ad
/// event arrives later on one of the SDK's own threads, never inside the call and never on the main loop, so
/// a caller writes its log lines there and hands anything that touches the world to
/// <see cref="Core.World.Dispatcher"/>.
/// </summary>
public interface IAdService
{
    /// <summary>Asks the SDK to pause the app while a full-screen ad shows (a phone option; the desktop has nothing to pause).</summary>
    bool PauseAppDuringFullScreenAd { get; set; }

    /// <summary>The settings that apply to every later request: child-directed tag and test devices.</summary>
    void SetRequestConfiguration(AdRequestConfiguration configuration);

    /// <summary>Starts the SDK; <paramref name="onComplete"/> is called once when it is ready.</summary>
    void Initialize(Action<AdInitStatus> onComplete);

    /// <summary>Raised when the app goes to the background or comes back.</summary>
    event Action<AppState>? AppStateChanged;

    /// <summary>A banner for the unit, not yet loaded and not yet shown.</summary>
    IBannerAd CreateBanner(string adUnitId, AdSize size, AdPosition position);

    /// <summary>Loads an interstitial; the callback gets the ad, or an error, or (rarely) neither.</summary>
    void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> onLoaded);

    /// <summary>Loads a rewarded ad; the callback gets the ad, or an error, or neither.</summary>
    void LoadRewarded(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded);

    /// <summary>Loads a rewarded interstitial; the callback gets the ad, or an error, or neither.</summary>
    void LoadRewardedInterstitial(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded);

    /// <summary>Loads an app-open ad for the orientation; it is shown like an interstitial.</summary>
    void LoadAppOpen(string adUnitId, AdOrientation orientation, AdRequest request, Action<IInterstitialAd?, AdError?> onLoaded);

    /// <summary>Opens the SDK's ad inspector; <paramref name="onClosed"/> gets an error when it could not open, else null once it closes.</summary>
    void OpenAdInspector(Action<AdError?> onClosed);
}
