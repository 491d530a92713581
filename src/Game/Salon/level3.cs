using Engine.UI;
using Game.Shell;

namespace Game.Salon;

/// <summary>
/// The salon controller: one per salon scene, it picks the treatment by the active scene's name and owns what
/// every stage shares (the step bar, the counters, the hint hands, the ray highlight, the completion burst,
/// the voice line, the level-up cue and the input stop). The stages live in the other partial files.
/// </summary>
public partial class level3 : RubStage, IPoseStage
{
    public static level3 instance = null!;

    public bool GameDone;
    private Vector3 point;

    public SceneObject FingerEffect = null!;
    public SceneObject handIndi = null!;
    public SceneObject handIndi2 = null!;

    SceneObject IPoseStage.HintHand => handIndi;
    public SceneObject rays = null!;
    public AudioSource clickSound = null!;
    public AudioSource levelUpSound = null!;
    public ParticleEmitter levelUpParticle = null!;
    public SceneObject NextBtn = null!;
    public bool isSteamerWorking;
    public SceneObject headCollider = null!;
    public SceneObject eyeBlink2 = null!;
    public SceneObject Girl = null!;
    public SceneObject hand = null!;
    public SceneObject gridTool = null!;
    public SceneObject pos = null!;
    public SceneObject group1 = null!;
    public SceneObject[] others = [];

    // Used by several stages.
    public ParticleEmitter bubbles = null!;
    public AudioSource rubSound = null!;
    public AudioSource showerSound = null!;
    public AudioSource spraySound = null!;
    public SceneObject brush2 = null!;
    public SceneObject decGrid1 = null!;
    public SceneObject gridPos2 = null!;
    public SceneObject shine = null!;
    public ParticleEmitter makeupParticle = null!;

    protected override void Start()
    {
        GameDone = false;
        Clock.timeScale = 1f;
        instance = this;
        statusSlider.Object.SetActive(false);
        statusSlider.Value = 0f;
        fillValue = 0f;
        Prefs.SetInt(PrefKeys.IsAdShow, 1);
        StartSequence(adLoad());
        for (var n = 0; n < 5; n++)
        {
            Prefs.SetInt(PrefKeys.NailDecoration(n), 0);
        }
    }

    protected override void Update()
    {
        if (Pointer.Down && Find.MainCamera is not null)
        {
            point = Pointer.WorldPosition;
            FingerEffect.Transform.Position = point;
            FingerEffect.GetComponent<ParticleEmitter>()?.Play();
        }

        // The steamer's bar rises per frame, not per second: 162 frames from empty, done in the frame after.
        var value = statusSlider.Value;
        if (value > 0.97f && isSteamerWorking)
        {
            StartSequence(steamerDone());
        }
        else if (value <= 0.97f && isSteamerWorking)
        {
            statusSlider.Object.SetActive(true);
            statusSlider.Value += 0.006f;
        }
    }

    public IEnumerator adLoad()
    {
        switch (SceneControl.ActiveName)
        {
            case SceneNames.Spa:
                group1.SetActive(true);
                Tweens.MoveTo(group1, new TweenArgs { Position = Vector3.Zero, IsLocal = true, Ease = EaseType.easeInCubic, Time = 0.8f });
                yield return Wait.Seconds(1f);
                StartSequence(shampooBlink());
                break;
            case SceneNames.HairstyleBack:
            case SceneNames.HairstyleFront:
                StartSequence(toolCome());
                break;
            case SceneNames.MakeUp:
                StartSequence(decGridCome());
                break;
            case SceneNames.DressUp:
                Tweens.MoveTo(Girl, new TweenArgs { Position = GirlZooms.Standing, Ease = EaseType.linear, Time = 1f });
                Tweens.ScaleTo(Girl, new Vector3(GirlZooms.StandingScale), 1f);
                StartSequence(decGridCome());
                break;
            case SceneNames.NailSalon:
                Tweens.MoveTo(hand, new TweenArgs { Position = new Vector3(-5.5f, -0.79f, 0f), IsLocal = true, Ease = EaseType.easeInCubic, Time = 0.5f });
                Tweens.ScaleTo(hand, new TweenArgs { Scale = new Vector3(0.9f, 0.9f, 1f), Ease = EaseType.easeInCubic, Time = 0.5f });
                Tweens.RotateTo(hand, new TweenArgs { Rotation = Vector3.Zero, Time = 0f });
                gridTool.SetActive(true);
                group1.SetActive(true);
                Tweens.MoveTo(gridTool, new TweenArgs { Position = pos.Transform.Position, Ease = EaseType.easeInCubic, Time = 0.1f });
                Tweens.MoveTo(group1, new TweenArgs { Position = Vector3.Zero, IsLocal = true, Ease = EaseType.easeInCubic, Time = 0.8f });
                yield return Wait.Seconds(1f);
                StartSequence(shampooBlink());
                break;
        }
    }

    /// <summary>The girl's voice line, 0.1 s after the step that starts it.</summary>
    public IEnumerator characterExp()
    {
        yield return Wait.Seconds(0.1f);
        SoundsManagerr.instance.speakingSound();
    }

    /// <summary>The level-up cue: sound, particles and a pulsing Next button, 1.3 s after the caller.</summary>
    public IEnumerator levelUpCall()
    {
        yield return Wait.Seconds(1.3f);
        levelUpSound.Play();
        levelUpParticle.Play();
        NextBtn.GetComponent<ScaleHelper2>()!.Enabled = true;
    }

    public void Pause() => GameDone = true;

    public void replay() => SceneControl.Load(SceneControl.ActiveName);

    public void nextlevel(string levelName) => SceneControl.Load(levelName);

    public void GoToNextLeve(string levelName) => SceneControl.Load(levelName);

    public void GoToSelection() => Prefs.SetInt(PrefKeys.IsAdShow, 1);
}
