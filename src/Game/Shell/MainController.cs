using Engine.UI;

namespace Game.Shell;

/// <summary>The main menu: the play button's effects, the music button and a shake for other buttons.</summary>
public sealed class MainController : Component
{
    private static readonly Vector3 PlayPunch = new(1.1f, 1.1f, 1f);
    private static readonly Vector3 ShakePunch = new(0.5f, 0.5f, 0.5f);
    private const float PunchTime = 0.5f;

    public static MainController? instance;

    public ParticleEmitter? playPart;
    public AudioSource? clickSOund;
    public Sprite? SoundOn;
    public Sprite? SoundOff;

    /// <summary>The music button's image, set to the stored state when the menu opens.</summary>
    public UiImage? soundBtn;

    private bool isSound;

    protected override void Start()
    {
        instance = this;
        ShowMusic();
    }

    // The settings popup's music button changes the same setting, so the button follows the store.
    protected override void Update() => ShowMusic();

    /// <summary>The play button's effects; the scene change itself is bound beside it.</summary>
    public void ToSelection()
    {
        var button = Ui.Selected!;
        // The pulse is gone after the first tap; a second tap only punches and plays again.
        if (button.GetComponent<ScaleHelper2>() is { } pulse)
        {
            pulse.DestroyNow();
        }
        Tweens.PunchScale(button, PlayPunch, PunchTime);
        clickSOund!.Play();
        playPart!.Play();
    }

    /// <summary>One tap turns the music off when it is on and on when it is off, as "bgsound" holds it.</summary>
    public void SoundSwitch()
    {
        // The flag follows the stored state, so every visit's first tap changes what the player hears.
        isSound = MusicOff();
        Ui.Selected!.GetComponent<UiImage>()!.Sprite = isSound ? SoundOn : SoundOff;
        Prefs.SetInt(PrefKeys.MusicOff, isSound ? 0 : 1);
        isSound = !isSound;
    }

    public void Shake() => Tweens.PunchScale(Ui.Selected!, ShakePunch, PunchTime);

    private static bool MusicOff() => Prefs.GetInt(PrefKeys.MusicOff) == 1;

    private void ShowMusic()
    {
        if (soundBtn != null)
        {
            soundBtn.Sprite = MusicOff() ? SoundOff : SoundOn;
        }
    }
}
