using Engine.UI;

namespace Game.Shell;

/// <summary>
/// The exit dialog, a persistent singleton: the back key opens it anywhere in the game (its dialog, on screen at
/// local x 0, parked at <see cref="ParkedX"/>), and every frame it switches its game music off exactly while
/// "bgsound" is 1.
/// </summary>
public sealed class ExitPanel : Component
{
    /// <summary>Where the dialog waits: so far right that no window, however wide, shows it or lets it hold the UI.</summary>
    public const float ParkedX = 100000f;

    private static readonly Vector3 Parked = new(ParkedX, 0f, 0f);

    public static ExitPanel? Instance;

    protected override void Awake()
    {
        if (Survivor.Claim(this, Instance, hideSpare: true))
        {
            Instance = this;
        }
    }

    protected override void Update()
    {
        // The back key belongs to a full-screen ad or card shown over the dialog; the dialog would open unseen behind it.
        if (Keys.BackPressed && !IsCovered())
        {
            var dialog = Object.Part(ShellParts.ExitDialog);
            dialog.SetActive(true);
            dialog.Transform.LocalPosition = Vector3.Zero;
        }
        Object.Part(ShellParts.GameMusic).SetActive(Prefs.GetInt(PrefKeys.MusicOff) != 1);
    }

    public void No()
    {
        var dialog = Object.Part(ShellParts.ExitDialog);
        dialog.SetActive(true);
        dialog.Transform.LocalPosition = Parked;
    }

    public void ExitApplication() => World.RequestQuit();

    private bool IsCovered() =>
        GetComponent<Canvas>() is { } canvas && World.GetSystem<UiEventSystem>().IsCoveredByModal(canvas);
}
