#pragma warning disable CS8981 // the class keeps the game's own all-lowercase name
using Engine.Scenes;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// The loading screen: loads the scene named by "sceneName" in the background and lets it start once a bar,
/// filled by time alone (0.013 every 0.05 s), is full.
/// </summary>
public sealed class loading : Component
{
    private const float Step = 0.013f;
    private const float StepWait = 0.05f;
    private const string FallbackScene = SceneNames.LevelSelection;

    public string sceneName = string.Empty;
    public SceneLoadOperation? asyncLoad;
    public float myProgress;

    /// <summary>The bar, an image whose fill amount shows the progress.</summary>
    public UiImage? progressBar;

    protected override void Start()
    {
        sceneName = Prefs.GetString(PrefKeys.SceneName);
        // A missing or unknown name would leave the player on this screen for good: go back to the level choice.
        if (!World.Scenes.Catalogue.Contains(sceneName))
        {
            Log.Warning($"Loading screen: no scene called '{sceneName}'; going back to '{FallbackScene}'.");
            sceneName = FallbackScene;
        }
        StartSequence(LoadYourAsyncScene());
        StartSequence(LoadScene());
    }

    private IEnumerator LoadYourAsyncScene()
    {
        asyncLoad = SceneControl.LoadAsync(sceneName);
        asyncLoad.AllowActivation = false;
        while (!asyncLoad.IsDone)
        {
            yield return null;
        }
    }

    private IEnumerator LoadScene()
    {
        while (myProgress < 1f)
        {
            myProgress += Step;
            progressBar!.FillAmount = myProgress;
            if (myProgress >= 1f)
            {
                myProgress = 1f;
                progressBar.FillAmount = 1f;
                asyncLoad!.AllowActivation = true;
            }
            yield return Wait.Seconds(StepWait);
        }
    }
}
