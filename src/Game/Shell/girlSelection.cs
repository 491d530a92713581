using Engine.UI;

namespace Game.Shell;

/// <summary>
/// The girl-choice screen: a tapped girl gets the selection circle, the choice is stored and the pulsing next
/// button shows. Further buttons open the level choice, go back to the main menu and switch the music.
/// </summary>
public sealed class girlSelection : Component
{
    private static readonly Vector3 PunchAmount = new(0.1f, 0.4f, 0.1f);
    private const float PunchTime = 1f;

    public static girlSelection? instance;

    public AudioSource? completion;
    public ParticleEmitter? clickEffect;

    /// <summary>The selection circle put under the tapped girl.</summary>
    public SceneObject? circle2;

    /// <summary>The next button; it carries an attention pulse.</summary>
    public SceneObject? Next;
    public int current;
    public Sprite? SoundOn;
    public Sprite? SoundOff;

    /// <summary>The music button's image, set to the stored state when the screen opens.</summary>
    public UiImage? soundBtn;

    /// <summary>Moved to each touch, where its particles play.</summary>
    public SceneObject? FingerEffect;

    private bool isSound;

    protected override void Start()
    {
        instance = this;
        ShowMusic();
    }

    protected override void Update()
    {
        // The settings popup's music button changes the same setting, so the button follows the store.
        ShowMusic();
        if (Pointer.Down)
        {
            FingerEffect!.Transform.Position = Find.MainCamera!.ScreenToWorld(new Vector3(Pointer.Position, 0f)) with { Z = 0f };
            FingerEffect.GetComponent<ParticleEmitter>()!.Play();
        }
    }

    public void girlClick()
    {
        var girl = Ui.Selected!;
        if (!ShellIndex.TryOf(girl, out var index))
        {
            return;
        }
        girl.GetComponent<HeartBeatAnimationEffect>()!.Enabled = false;
        current = index;
        Prefs.SetInt(PrefKeys.GirlSelected, current);
        clickEffect!.Transform.Position = girl.Transform.Position;
        clickEffect.Play();
        circle2!.SetActive(true);
        circle2.SetParent(girl);
        circle2.Transform.Position = girl.Transform.Position;
        circle2.Transform.LocalScale = new Vector3(1f, 1f, 0f);
        Tweens.PunchScale(girl, PunchAmount, PunchTime);
        completion!.Play();
        Next!.SetActive(true);
        Next.GetComponent<ScaleHelper2>()!.Enabled = true;
    }

    private void ShowMusic()
    {
        if (soundBtn != null)
        {
            soundBtn.Sprite = Prefs.GetInt(PrefKeys.MusicOff) == 1 ? SoundOff : SoundOn;
        }
    }

    public void GoToNext() => SceneControl.Load(SceneNames.LevelSelection);

    public void GoToMain() => SceneControl.Load(SceneNames.MainScene);

    /// <summary>The music button: one tap turns the music off when it is on and on when it is off, as "bgsound" holds it.</summary>
    public void SoundSwitch()
    {
        // The flag follows the stored state, so every visit's first tap changes what the player hears.
        isSound = Prefs.GetInt(PrefKeys.MusicOff) == 1;
        Ui.Selected!.GetComponent<UiImage>()!.Sprite = isSound ? SoundOn : SoundOff;
        Prefs.SetInt(PrefKeys.MusicOff, isSound ? 0 : 1);
        isSound = !isSound;
    }
}
