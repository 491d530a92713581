using Game.Ads;

namespace Game.Shell;

/// <summary>The scene-change entry that scene buttons call: hides the banner and hands the scene to the ad-gated change.</summary>
public sealed class sceneLoader : Component
{
    public static sceneLoader? instance;

    /// <summary>The ad-gated scene change of the same scene.</summary>
    public LoadSceneControl? loadCtrl;

    protected override void Awake()
    {
        Clock.timeScale = 1f;
        instance = this;
    }

    public void loadScene(string sceneName)
    {
        Prefs.SetFloat(PrefKeys.SceneTime, Clock.timeSinceLevelLoad);
        if (GoogleAdMobController.Instance?.bannerView is { } banner)
        {
            banner.Hide();
        }
        loadCtrl!.LoadScene(sceneName);
    }
}
