namespace Game.Shell;

/// <summary>
/// The exit dialog, a persistent singleton: the back key opens it anywhere in the game (child 0, on screen at
/// local x 0, parked at x 1700), and every frame it switches the game music (child 1) off exactly while "bgsound"
/// is 1.
/// </summary>
public sealed class ExitPanel : Component
{
    private static readonly Vector3 Parked = new(1700f, 0f, 0f);

    public static ExitPanel? Instance;

    protected override void Awake()
    {
        // An instance left by a world that no longer runs (an earlier game in the same process) does not count.
        if (Instance != null && Instance != this && Instance.World == World)
        {
            Object.SetActive(false);
            Object.Destroy();
            return;
        }
        Object.SetParent(null);
        Instance = this;
        Object.SurviveSceneLoads();
    }

    protected override void Update()
    {
        if (Keys.BackPressed)
        {
            var dialog = Object.GetChild(0);
            dialog.SetActive(true);
            dialog.Transform.LocalPosition = Vector3.Zero;
        }
        Object.GetChild(1).SetActive(Prefs.GetInt("bgsound") != 1);
    }

    public void No()
    {
        var dialog = Object.GetChild(0);
        dialog.SetActive(true);
        dialog.Transform.LocalPosition = Parked;
    }

    public void ExitApplication() => World.RequestQuit();
}
