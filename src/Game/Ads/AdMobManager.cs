using Game.Shell;

namespace Game.Ads;

/// <summary>
/// The legacy ad trigger, a persistent singleton: its button plays the click sound and, 5 s later, opens the
/// current scene's house-ad panel through its scene change. It shows no ad of the SDK; its banner operations
/// do nothing.
/// </summary>
public sealed class AdMobManager : Component
{
    private const float AdWait = 5f;

    public static AdMobManager? Instance;

    /// <summary>The scene change found in the scene at the last call.</summary>
    public LoadSceneControl? loadCtrl;

    protected override void Awake()
    {
        Log.Info("From Awake ad");
        // Only a trigger of this world counts: a world that ended (a test's) leaves its instance behind.
        if (Instance != null && Instance != this && Instance.World == World)
        {
            Object.Destroy();
            return;
        }
        Object.SetParent(null);
        Instance = this;
        Object.SurviveSceneLoads();
        Log.Info("admob inited -------------");
    }

    public void ShowInterstitialAd()
    {
        loadCtrl = Find.First<LoadSceneControl>();
        if (SettingsManager.Instance != null)
        {
            SettingsManager.Instance.BtnClickSnd();
        }
        CancelInvoke();
        Invoke(nameof(AdFailCheck), AdWait);
    }

    public void AdFailCheck()
    {
        if (loadCtrl != null)
        {
            loadCtrl.LoadSceneAfterAdMobAd();
        }
    }

    public void ShowBannerAd()
    {
    }

    public void RemoveBannerAd()
    {
    }
}
