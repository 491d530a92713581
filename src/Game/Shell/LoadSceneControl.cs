using Engine.UI;
using Game.Ads;

namespace Game.Shell;

/// <summary>
/// The ad-gated scene change. Without a house-ad panel it waits <see cref="delayTime"/>, shows the banner and
/// loads the scene; with one it shows the loading panel for 5 s of real time, opens the panel, tries an
/// interstitial, and goes on only when the panel's close calls <see cref="LoadSceneAfterAd"/>.
/// Also a plain delayed change, a music switch and an ad-opened counter.
/// </summary>
public sealed class LoadSceneControl : Component
{
    private const float AdWait = 5f;

    public SceneObject? loadPanel;
    public AdPanelControl? adPanelCtrl;
    public float delayTime;
    public string toBeloadScene = string.Empty;
    public LoadSceneControl? loadCtrl;
    public UiText? OPTxt;
    public int txtC;
    public Sprite? SoundOn;
    public Sprite? SoundOff;
    public AudioSource? bgSound;
    public bool isSound;

    protected override void Start() => HideLoadPanel();

    public void LoadScene(string str)
    {
        Clock.timeScale = 1f;
        if (adPanelCtrl == null)
        {
            StartSequence(GotoScene(str));
            return;
        }
        toBeloadScene = str;
        CallIntilAd();
    }

    /// <summary>Goes on with the pending change once the house-ad panel is closed.</summary>
    public void LoadSceneAfterAd() => StartSequence(GotoScene(toBeloadScene));

    /// <summary>Hides the loading panel and opens the house-ad panel.</summary>
    public void LoadSceneAfterAdMobAd()
    {
        Log.Info("122Init called");
        HideLoadPanel();
        if (adPanelCtrl != null)
        {
            adPanelCtrl.Object.SetActive(true);
        }
    }

    /// <summary>A delayed change that shows no ads: the object takes no input meanwhile and goes off once the load is asked for.</summary>
    public void LoadSceneWithAds(string str)
    {
        Object.EnableDrag(false);
        StartSequence(GotoSceneWithAds(str));
    }

    /// <summary>The music button: the first press stops the music and shows <see cref="SoundOff"/>, the next plays it again.</summary>
    public void SoundSwitch()
    {
        var image = Ui.Selected!.GetComponent<UiImage>()!;
        if (isSound)
        {
            image.Sprite = SoundOn;
            bgSound!.Play();
        }
        else
        {
            image.Sprite = SoundOff;
            bgSound!.Stop();
        }
        isSound = !isSound;
    }

    public void AdOPened()
    {
        txtC++;
        OPTxt!.Text = "Ad Opened:" + txtC.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ShowLoadPanel()
    {
        if (loadPanel != null)
        {
            loadPanel.SetActive(true);
        }
    }

    public void HideLoadPanel()
    {
        if (loadPanel != null)
        {
            loadPanel.SetActive(false);
        }
    }

    private void CallIntilAd()
    {
        Clock.timeScale = 1f;
        ShowLoadPanel();
        StartSequence(nameof(DeActive));
    }

    private IEnumerator DeActive()
    {
        yield return Wait.RealSeconds(AdWait);
        AdFailCheck();
        HideLoadPanel();
        adPanelCtrl!.Object.SetActive(true);
        GoogleAdMobController.Instance?.ShowInterstitialAd();
        // A panel whose close cannot reach this change would leave the player on it for good: take it down and go on.
        if (adPanelCtrl.loadCtrl != this)
        {
            Log.Warning($"House-ad panel '{adPanelCtrl.Name}' has no way back to this scene change; going on to '{toBeloadScene}'.");
            adPanelCtrl.Object.SetActive(false);
            LoadSceneAfterAd();
        }
    }

    private void AdFailCheck()
    {
        Log.Info("22Init called");
        // The line above says nothing by itself: what it marks follows.
        Log.Info("The house-ad wait is over; the house-ad panel opens.");
        loadCtrl = Find.First<LoadSceneControl>();
        loadCtrl!.LoadSceneAfterAdMobAd();
    }

    private IEnumerator GotoScene(string str)
    {
        yield return Wait.Seconds(delayTime);
        GoogleAdMobController.Instance?.ShowBannerAd();
        SceneControl.Load(str);
    }

    private IEnumerator GotoSceneWithAds(string str)
    {
        yield return Wait.Seconds(delayTime);
        SceneControl.Load(str);
        Object.setAlpha(1f);
        Object.SetActive(false);
    }
}
