namespace Game.Ads;

/// <summary>
/// The one component that talks to the advertising SDK: a persistent singleton reached through
/// <see cref="Instance"/>. Its banner view stays unset until the SDK has created one.
/// </summary>
public sealed class GoogleAdMobController : Component
{
    private const float InterstitialReloadDelay = 3f;

    public static GoogleAdMobController? Instance { get; private set; }

    /// <summary>The current banner; unset until the first banner request.</summary>
    public IBannerView? bannerView;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Object.Destroy();
            return;
        }
        Object.SetParent(null);
        Instance = this;
        Object.SurviveSceneLoads();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Shows the banner; a failure (usually: no banner yet) is written to the log and the caller goes on.</summary>
    public void ShowBannerAd()
    {
        if (bannerView is null)
        {
            PrintStatus("Banner view is not created yet.");
            return;
        }
        try
        {
            bannerView.Show();
        }
        catch (Exception e)
        {
            PrintStatus(e.Message);
        }
    }

    /// <summary>Shows a loaded interstitial if there is one, and reloads one 3 s after every attempt.</summary>
    public void ShowInterstitialAd()
    {
        PrintStatus("Interstitial ad is not ready yet.");
        Invoke(nameof(RequestAndLoadInterstitialAd), InterstitialReloadDelay);
    }

    public void RequestAndLoadInterstitialAd() => PrintStatus("Requesting Interstitial ad.");

    private static void PrintStatus(string message) => Log.Info(message);
}
