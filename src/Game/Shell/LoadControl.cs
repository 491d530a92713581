namespace Game.Shell;

/// <summary>The splash timer: loads the main menu 2.0 to 2.5 s after the splash starts.</summary>
public sealed class LoadControl : Component
{
    private const float ShortestDelay = 2f;
    private const float LongestDelay = 2.5f;

    protected override void Start() => Invoke(nameof(loadHome), Rng.Range(ShortestDelay, LongestDelay));

    public void loadHome() => SceneControl.Load(SceneNames.MainScene);
}
