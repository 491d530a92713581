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
        if (!Survivor.Claim(this, Instance))
        {
            return;
        }
        Instance = this;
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
