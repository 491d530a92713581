using Engine.Animation;
using Engine.UI;
using Game.Shell;

namespace Game.Kitchen;

/// <summary>
/// The kitchen controller of "level4Cake": a chain of step sequences from the empty bowl through pouring,
/// blending, baking, cream and decoration to serving. The step bar, point counter and bursts are the rub kit's
/// (<see cref="RubStage"/>), and every step ends through <see cref="RubKit.Finish"/>. This file holds the shared
/// state, the bowl and the ingredients with the pour router, the blender's rub step, the mixer and oven hold steps,
/// vibration, coins and the navigation buttons; the oven and the cake's assembly and serving live in the other
/// partial files.
/// </summary>
public partial class level2 : RubStage, IPoseStage
{
    /// <summary>The live kitchen controller; the drag and trigger components reach the kitchen only through it.</summary>
    public static level2 instance = null!;

    public const string VibrateName = nameof(vibrateDevice);

    private const float HoldRate = 0.002f;
    private const float HoldDone = 0.97f;
    private const float BlendRate = 0.013f;
    private const float BlendDone = 0.9f;

    /// <summary>Bowl contents below this index are the separate ingredients; from it on, the mixed batter.</summary>
    public const int MixedFrom = 9;

    /// <summary>The ingredient that comes in its egg cup.</summary>
    public const int Egg = 6;

    /// <summary>The first batter portion; the ones from here on are poured into the pans.</summary>
    public const int FirstPortion = 7;

    /// <summary>The pours in their order: the separate ingredients, then the batter portions.</summary>
    public const int Ingredients = 10;

    public SceneObject handIndi = null!;

    SceneObject IPoseStage.HintHand => handIndi;

    /// <summary>The burst the last finisher played.</summary>
    public ParticleEmitter ApplyEffect = null!;
    public AudioSource clickSound = null!;
    public AudioSource dragSound = null!;

    public UiText TotalCoins = null!;
    public int tempCoins;
    public AudioSource coinsSound = null!;

    public SceneObject bowl = null!;
    public Vector3 bowlPos;
    public SceneObject[] bowlItems = [];
    public SceneObject[] ing = [];
    public SceneObject[] shadowIng = [];
    public Vector3[] ingPos = [];
    public AudioSource[] ingSoundList = [];
    public SceneObject currentIng = null!;
    public SceneObject currentShadow = null!;
    public AudioSource ingSound = null!;
    public int ingCounter;
    public float rotateZ;
    public SceneObject eggPlate = null!;
    public ClipPlayer tableItems = null!;

    public SceneObject blender = null!;
    public AudioSource blenderSound = null!;
    public ParticleEmitter mixParticle = null!;
    public SceneObject mixer = null!;
    public SceneObject btnMixer = null!;
    public bool isMixerWorking;
    public bool isOvenWorking;

    // The two hold steps' fade and ending, made once at the start so a held frame allocates nothing.
    private (Action<float> Fade, Func<IEnumerator> Done) mixerHold, ovenHold;

    public SceneObject[] bowlsArray = [];
    public SceneObject bowlS = null!;

    protected override void Start()
    {
        instance = this;
        TotalCoins.Text = Prefs.GetInt(PrefKeys.TotalCoins).ToString(System.Globalization.CultureInfo.InvariantCulture);
        RubKit.ResetBar(this);
        mixerHold = (FadeBowl, mixerDone);
        ovenHold = (FadeCakes, OvenDone);
        Clock.timeScale = 1f;
        StartSequence(adLoad());
    }

    protected override void Update()
    {
        if (isMixerWorking)
        {
            HoldStep(mixerHold);
        }
        if (isOvenWorking)
        {
            HoldStep(ovenHold);
        }
    }

    /// <summary>
    /// A frame of a hold step (the mixer, the oven) while it is held: the bar rises and the step's fade shows it,
    /// until the bar is past the mark and the step's ending starts.
    /// </summary>
    private void HoldStep((Action<float> Fade, Func<IEnumerator> Done) step)
    {
        var (fade, done) = step;
        // The bar rises per frame, not per second: from empty, the 486th frame lifts it past 0.97.
        if (statusSlider.Value > HoldDone)
        {
            fade(1f);
            StartSequence(done());
        }
        else
        {
            statusSlider.Object.SetActive(true);
            statusSlider.Value += HoldRate;
            fade(statusSlider.Value);
        }
    }

    public IEnumerator adLoad()
    {
        Prefs.SetInt(PrefKeys.IsAdShow, 1);
        yield return Wait.Seconds(0.1f);
        StartSequence(bowlCome());
    }

    public IEnumerator bowlCome()
    {
        Move(bowl, bowlPos, 0.5f, EaseType.easeInOutBack);
        yield return Wait.Seconds(0.8f);
        StartSequence(ingredientCome());
    }

    public IEnumerator ingredientCome()
    {
        var n = ingCounter;
        currentShadow = shadowIng[n];
        // The pour turns by the raw quaternion component, scaled: a shadow turned 90 degrees pours at about 70.7.
        rotateZ = 100f * currentShadow.Transform.LocalRotation.Z;
        currentIng = ing[n];
        ingSound = ingSoundList[n];
        if (n == Egg)
        {
            Move(eggPlate, EggCup, 0.5f, EaseType.easeInOutBack);
        }
        Move(currentIng, ingPos[n], 0.5f, EaseType.easeInOutBack);
        yield return Wait.Seconds(0.8f);
        Arm(currentIng, pulse: false);
        ShowHand(currentIng.Transform.Position + new Vector3(-0.6f, 1f, 0f));
    }

    public void ingPourFun() => StartSequence(ingPour());

    public IEnumerator ingPour()
    {
        var n = ingCounter;
        SetEnabled(currentShadow.GetComponent<BoxCollider2D>(), false);
        currentShadow.SetActive(false);
        Lock(currentIng);
        Tweens.MoveTo(currentIng, new TweenArgs { Position = currentShadow.Transform.Position, Time = 0.3f, Ease = EaseType.easeInCubic });
        Tweens.ScaleTo(currentIng, new TweenArgs { Scale = currentShadow.Transform.LocalScale, Time = 0.3f, Ease = EaseType.easeInCubic });
        Tweens.RotateTo(currentIng, new TweenArgs { Rotation = new Vector3(0f, 0f, rotateZ), Time = 0.3f, Ease = EaseType.easeInCubic, IsLocal = true });
        yield return Wait.Seconds(0.4f);
        tableItems.Play("pourAnim" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
        yield return Wait.Seconds(0.5f);
        ingSound.Play();
        yield return Wait.Seconds(2f);
        if (n == FirstPortion && SceneControl.ActiveName == KitchenSceneNames.Level2)
        {
            yield return Wait.Seconds(4f);
        }
        RubKit.Finish(this, new StepFinish { BarReset = false, Sounds = [ingSound] });
        yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(0.5f);
        ingCounter += 1;
        PourRouter(ingCounter);
    }

    private void PourRouter(int k)
    {
        if (SceneControl.ActiveName != KitchenSceneNames.Kitchen)
        {
            StartSequence(ingredientCome());
            return;
        }
        switch (k)
        {
            case FirstPortion:
                StartSequence(blenderCome());
                break;
            case > FirstPortion and < Ingredients:
                StartSequence(blenderDone());
                break;
            case Ingredients:
                BowlSCounter = 0;
                StartSequence(OvenCome());
                break;
            default:
                StartSequence(ingredientCome());
                break;
        }
    }

    public IEnumerator blenderCome()
    {
        Move(bowl, new Vector3(0f, -3.006f, 0f), 0.3f, EaseType.easeInOutBack);
        Move(blender, new Vector3(0.56f, -0.66f, 0f), 0.5f, EaseType.easeInOutBack);
        yield return Wait.Seconds(0.7f);
        Arm(blender, pulse: true);
        ShowHand(blender.Transform.Position + new Vector3(-0.6f, 0.2f, 0f));
    }

    public void blenderMove()
    {
        // The hit that starts the blender's sound starts its clip, its particles and the bowl's wobble with it.
        if (!blenderSound.IsPlaying)
        {
            tableItems.Play("blenderAni");
            mixParticle.Play();
            // The blender's finisher removes the bowl's wobble; a later switch finds nothing to switch.
            SetEnabled(bowl.GetComponent<RotateHelper>(), true);
        }
        RubKit.Run(this, BlendStep());
    }

    /// <summary>
    /// Every physics step the blender stays on the bowl: the batter mixes in as the bar fills. Once mixed, the
    /// blender is locked and goes back to its rest, the bowl stops wobbling for good and the batter comes next.
    /// </summary>
    private RubStep BlendStep() => new()
    {
        Sound = blenderSound,
        FillRate = BlendRate,
        Hit = () => FadeBowl(statusSlider.Value),
        // From an empty bowl the 176th physics step of overlap gets here.
        Done = () => fillValue >= BlendDone,
        Finish = () => new StepFinish
        {
            Tool = blender,
            Colliders = [bowl.GetComponent<BoxCollider2D>()],
            MakeWhole = () =>
            {
                FadeBowl(1f);
                bowlItems[3].Transform.LocalPosition = new Vector3(0f, 0.87f, 0f);
                if (bowl.GetComponent<RotateHelper>() is { } wobble)
                {
                    wobble.Enabled = false;
                    wobble.DestroyNow();
                }
                bowl.Transform.LocalRotation = Quaternion.Identity;
            },
            Home = BlenderRest,
            Ease = EaseType.easeInOutBack,
            Time = 0.5f,
            Sounds = [blenderSound],
            Particles = [mixParticle],
            AfterStop = () =>
            {
                tableItems.Stop();
                StopSequence(VibrateName);
            },
            Next = () => StartSequence(blenderDone()),
        },
    };

    public IEnumerator blenderDone()
    {
        yield return Wait.Seconds(0.8f);
        Tweens.ScaleTo(bowl, new TweenArgs { Scale = new Vector3(0.7f, 0.7f, 0f), Time = 0.5f, Ease = EaseType.easeInOutBack });
        Move(bowl, BowlAside, 0.5f, EaseType.easeInOutBack);
        Move(bowlS, PanAside, 0.3f, EaseType.linear);
        yield return Wait.Seconds(0.3f);
        bowlS = bowlsArray[ingCounter - FirstPortion];
        Move(bowlS, PanFilled, 0.5f, EaseType.linear);
        Tweens.ScaleTo(bowlS, new TweenArgs { Scale = new Vector3(0.8f, 0.8f, 0f), Time = 0.5f, Ease = EaseType.easeInOutBack });
        StartSequence(ingredientCome());
    }

    public void mixerWorkingFun()
    {
        handIndi.SetActive(false);
        isMixerWorking = true;
        blenderSound.Play();
        mixParticle.Play();
        Tweens.ShakeRotation(bowl, new TweenArgs { Amount = new Vector3(0f, 0f, 3f), Time = 0.3f, Loop = LoopType.loop });
        // The blender may have removed the wobble already; then there is none to switch.
        SetEnabled(bowl.GetComponent<RotateHelper>(), true);
        tableItems.Play("mixerAni");
        StartSequence(VibrateName);
    }

    public void mixerWorkingStopFun()
    {
        StopMixer();
        handIndi.SetActive(true);
    }

    public IEnumerator mixerDone()
    {
        RubKit.Finish(this, HoldFinish(btnMixer, StopMixer));
        yield return Wait.Seconds(0.8f);
        Move(mixer, MixerRest, 0.5f, EaseType.easeInOutBack);
        if (SceneControl.ActiveName is KitchenSceneNames.Level1 or KitchenSceneNames.Level2 or KitchenSceneNames.Level3)
        {
            yield return Wait.Seconds(0.5f);
            Move(bowlS, new Vector3(-2.68f, -2.1f, 0f), 0.5f, EaseType.linear);
            StartSequence(ingredientCome());
        }
    }

    /// <summary>
    /// The end of a hold step: the held tool locked where it stands (the mixer and the oven leave later), its work
    /// stopped, the hint hand hidden, the bar reset and a burst with the chime.
    /// </summary>
    private StepFinish HoldFinish(SceneObject tool, Action stop) => new()
    {
        Tool = tool,
        Lock = () =>
        {
            stop();
            handIndi.SetActive(false);
        },
        Home = null,
    };

    /// <summary>The mixer stops: its clip, particles, sound, the bowl's shake and wobble, and the vibration.</summary>
    private void StopMixer()
    {
        tableItems.Stop();
        mixParticle.Stop();
        isMixerWorking = false;
        blenderSound.Stop();
        Tweens.Stop(bowl);
        // The blender may have removed the wobble already; then there is none to switch.
        SetEnabled(bowl.GetComponent<RotateHelper>(), false);
        bowl.Transform.LocalRotation = Quaternion.Identity;
        StopSequence(VibrateName);
    }

    /// <summary>Vibrates once a second until it is stopped by name.</summary>
    public IEnumerator vibrateDevice()
    {
        // Vibration switched off in the settings keeps the device still.
        if (Prefs.GetInt(PrefKeys.Vibrate, 1) == 1)
        {
            Haptics.Vibrate();
        }
        yield return Wait.Seconds(1f);
        StartSequence(VibrateName);
    }

    public void UpdateCoins(int coins)
    {
        coinsSound.Play();
        tempCoins = coins + Prefs.GetInt(PrefKeys.TotalCoins);
        TotalCoins.Text = tempCoins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Prefs.SetInt(PrefKeys.TotalCoins, tempCoins);
    }

    public void Next(string SceneName) => SceneControl.Load(SceneName);

    public void replay() => SceneControl.Load(SceneControl.ActiveName);

    public void home() => SceneControl.Load(KitchenSceneNames.Selection);

    public void goTolevel(string LevelName) => SceneControl.Load(LevelName);

    public override void BurstPlayed(ParticleEmitter effect) => ApplyEffect = effect;

    /// <summary>The separate ingredients at alpha 1 - <paramref name="mixed"/>, the batter at <paramref name="mixed"/>.</summary>
    private void FadeBowl(float mixed)
    {
        for (var j = 0; j < bowlItems.Length; j++)
        {
            var renderer = bowlItems[j].GetComponent<SpriteRenderer>()!;
            renderer.Alpha = j < MixedFrom ? 1f - mixed : mixed;
        }
    }

    private void FadeCakes(float alpha)
    {
        foreach (var pan in bowlsArray)
        {
            pan.Part(KitchenParts.PanCake).GetComponent<SpriteRenderer>()!.Alpha = alpha;
        }
    }

    /// <summary>Shows the hint hand at a world position, its rotation unchanged.</summary>
    private void ShowHand(Vector3 at)
    {
        handIndi.SetActive(true);
        handIndi.Transform.Position = at;
    }

    /// <summary>A tool hint: collider on, attention pulse on when asked, drag lock off.</summary>
    private static void Arm(SceneObject tool, bool pulse)
    {
        SetEnabled(tool.GetComponent<BoxCollider2D>(), true);
        if (pulse)
        {
            SetEnabled(tool.GetComponent<ScaleHelper2>(), true);
        }
        SetDragLock(tool, false);
    }

    /// <summary>A tool lock: collider off, drag lock on.</summary>
    private static void Lock(SceneObject tool)
    {
        SetEnabled(tool.GetComponent<BoxCollider2D>(), false);
        SetDragLock(tool, true);
    }

    private static void Move(SceneObject obj, Vector3 local, float time, EaseType ease) =>
        Tweens.MoveTo(obj, new TweenArgs { Position = local, IsLocal = true, Time = time, Ease = ease });
}
