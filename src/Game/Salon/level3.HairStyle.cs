using Engine.UI;
using Game.Shell;

namespace Game.Salon;

/// <summary>
/// The hair salon's free-phase steps besides the style: the three colour pickers and the colour brush, the
/// curlers, the gloss spray and its remover, and the decoration grid with its items.
/// </summary>
public partial class level3
{
    public bool GridDown;

    /// <summary>The swatches' drop ring over the hair, a child of the bottom colour grid.</summary>
    public const string DropRingName = "circl22";
    public Sprite[] color1 = [];
    public Sprite[] color2 = [];
    public Sprite[] color3 = [];
    public Sprite[] color4 = [];
    public Sprite[] color5 = [];
    public Sprite[] color6 = [];
    public Sprite[] color7 = [];
    public Sprite[] color8 = [];
    public Sprite[] color9 = [];
    public Sprite[] color10 = [];
    public Sprite[] SingleColor1 = [];
    public Sprite[] SingleColor2 = [];
    public Sprite[] SingleColor3 = [];
    public Sprite[] SingleColor4 = [];
    public Sprite[] SingleColor5 = [];
    public Sprite[] SingleColor6 = [];
    public Sprite[] SingleColor7 = [];
    public Sprite[] SingleColor8 = [];
    public Sprite[] SingleColor9 = [];
    public Sprite[] SingleColor10 = [];
    public ParticleEmitter clcikParticle = null!;
    public SceneObject Circle = null!;
    public Vector3[] curlerToolPos = [];
    public AudioSource curlerSound = null!;
    public SceneObject shiner = null!;
    public SceneObject removerH = null!;
    public ParticleEmitter shineParticle = null!;
    public SceneObject[] colorGrids = [];

    /// <summary>Where the colour brush is ready on its rail, in the rail's units: the scene data hangs the rail so
    /// that this lands on <see cref="ColourBrushPlace"/>.</summary>
    public static readonly Vector3 ColourBrushReady = new(-4.61f, 5f, 0f);

    /// <summary>Where the colour brush waits for the player, in the world: hanging just below the ad banner, so its
    /// handle shows whole.</summary>
    public static readonly Vector3 ColourBrushPlace = new(-4.32f, 2.93f, 0f);

    /// <summary>Where the colour brush rests on its rail while another tool works: beyond the right edge of the
    /// widest window.</summary>
    public static readonly Vector3 ColourBrushRest = new(2.4f, 5f, 0f);

    /// <summary>Where the style brush rests on the rail, off until a style is picked and back there after its rub.</summary>
    public static readonly Vector3 StyleBrushRest = new(3.6f, 4.5f, 0f);

    /// <summary>Where the gloss spray rests on its page of the tool grid, in the front or the back view: inside the
    /// grid's table.</summary>
    public static Vector3 GlossSprayHome(bool front) => front ? new Vector3(1.5f, 0.6f, 0f) : new Vector3(1.5f, 1.27f, 0f);

    /// <summary>Where the gloss remover rests on its page: inside the table, below the hanging colour brush.</summary>
    public static readonly Vector3 GlossRemoverHome = new(-1.5f, 0.7f, 0f);

    /// <summary>How far the tool grid's pages out of view wait to either side: beyond the edges of the widest window.</summary>
    public const float PageOffset = 18f;

    public void HairColorSelect()
    {
        clickSound.Play();
        if (Ui.Selected is not { } button || !TryIndex(button, out var c))
        {
            return;
        }
        current = c;
        RingOn(button);
        clcikParticle.Play();
        clcikParticle.Transform.Position = button.Transform.Position;
        ScaleButtons(button, new Vector3(0.85f), new Vector3(0.89f));
        PrepareColourStep(() => Tweens.MoveTo(brush2, LocalCubic(ColourBrushReady, 0.5f)), RingColours());
    }

    public void HairColorSelect2()
    {
        clickSound.Play();
        if (Ui.Selected is not { } button || !TryIndex(button, out var c))
        {
            return;
        }
        current = c;
        circle2.SetActive(false);
        ScaleButtons(button, new Vector3(0.85f), new Vector3(0.87f));
        PrepareColourStep(() => brush2.Transform.LocalPosition = ColourBrushReady, SingleColours());
        ChangeCirclePos();
    }

    public void ChangeCirclePos()
    {
        // Without a camera there is no pointer to follow: the rest is skipped.
        if (Find.MainCamera is null)
        {
            return;
        }
        var world = Pointer.WorldPosition;
        Circle.Transform.Position = new Vector3(Math.Clamp(world.X, -50f, 50f), Math.Clamp(world.Y, -375f, 375f), 0f);
        brush2.Transform.LocalPosition = ColourBrushReady;
        ArmTool(brush2);
    }

    public void HairColorSelect3(int current2)
    {
        if (!GridDown)
        {
            return;
        }
        current = current2;
        circle2.SetActive(false);
        PrepareColourStep(() => brush2.Transform.LocalPosition = ColourBrushReady, SingleColours());
    }

    public void brushRubbing2(SceneObject point)
    {
        // The colour brush left armed by an abandoned colour step rubs nothing into another step's look.
        if (hairStep == HairStep.Colour)
        {
            // Unguarded: every new colour is rubbed in again, and the finisher switches the brush's tip off.
            Rub(ColourRub(point));
        }
    }

    private RubStep ColourRub(SceneObject point)
    {
        var n = hairMask.ChildCount;
        return new RubStep
        {
            Counted = true,
            Sound = spraySound,
            FillPoints = n,
            Hit = () =>
            {
                HairReveal.Hit(point);
                handIndi.SetActive(false);
                ParticlesOf(brush2, SalonParts.TipParticles)?.Play();
            },
            Done = () => MaskCounter >= n - 6,
            Finish = () => new StepFinish
            {
                Tool = brush2,
                Colliders = [brush2.GetChild(SalonParts.Tip).GetComponent<BoxCollider2D>()],
                MakeWhole = () =>
                {
                    HairReveal.Clear(hairMask);
                    HairReveal.Bake(lowerStyle, upperStyle, worldPosition: false);
                },
                Home = new Vector3(2.18f, 5f, 0f),
                Ease = EaseType.easeInCubic,
                Time = 0.5f,
                Sounds = [spraySound],
                Particles = [ParticlesOf(brush2, SalonParts.TipParticles)],
                AfterStop = () => brush2.GetChild(SalonParts.SecondEffect).SetActive(false),
                RaysTo = null,
                Next = () =>
                {
                    StartSequence(enableCurlers());
                    LevelDonee?.SetActive(true);
                },
            },
        };
    }

    public void curlerTouch(SceneObject curentCurler)
    {
        dec1.SetActive(false);
        // A curler step whose points a style or colour pick took over starts afresh with this curler's look.
        if (!isCurlerWorking || hairStep != HairStep.Curler)
        {
            isCurlerWorking = true;
            upperStyle.GetComponent<SpriteRenderer>()!.Sprite = curentCurler.GetChild(SalonParts.CurledLook).GetComponent<SpriteRenderer>()!.Sprite;
            HairReveal.Arm(hairMask);
            hairStep = HairStep.Curler;
            SetAlpha(lowerStyle, 1f);
            upperStyle.SetActive(true);
            MaskCounter = 0;
            ResetBar();
            SparkOn(curentCurler, curentCurler.Parent);
        }
        PanelsAway();
    }

    public void curlerRubbing(SceneObject? curentCurler, SceneObject collision)
    {
        // A curler left armed by an abandoned curler step rubs nothing into another step's look.
        if (curentCurler is not null && hairStep == HairStep.Curler)
        {
            // Unguarded: every curler rubs its curls in again, and the finisher switches the curler's tip off.
            Rub(CurlerRub(curentCurler, collision));
        }
    }

    private RubStep CurlerRub(SceneObject curentCurler, SceneObject collision)
    {
        var n = hairMask.ChildCount;
        return new RubStep
        {
            Counted = true,
            Sound = curlerSound,
            FillPoints = n,
            Hit = () =>
            {
                HairReveal.Hit(collision);
                SetAlpha(lowerStyle, 1.1f - fillValue);
            },
            Done = () => MaskCounter >= n - 7,
            Finish = () => new StepFinish
            {
                Tool = curentCurler,
                Colliders = [curentCurler.GetChild(SalonParts.Tip).GetComponent<BoxCollider2D>()],
                MakeWhole = () =>
                {
                    HairReveal.Clear(hairMask);
                    HairReveal.Bake(lowerStyle, upperStyle, worldPosition: true);
                },
                Home = CurlerHome(curentCurler),
                Ease = EaseType.easeInCubic,
                Time = 0.5f,
                Sounds = [curlerSound],
                RaysTo = null,
                AfterRays = () =>
                {
                    LevelDonee?.SetActive(true);
                    scrolerrr.Horizontal = true;
                },
                VoiceLine = false,
                Next = () => StartSequence(enableCurlers()),
            },
        };
    }

    // Unguarded: shine and remover take turns as often as the player likes; each finisher switches the shine off.
    public void shinerRub() => Rub(new RubStep
    {
        Sound = sparaySound,
        FillRate = 0.02f,
        Hit = () =>
        {
            shineParticle.Play();
            SetAlpha(shine, fillValue);
        },
        Done = () => fillValue >= 0.9f,
        // In the front view a second move to the lower shelf replaces the first at once: only its end counts.
        Finish = () => GlossFinish(shiner, GlossSprayHome(SceneControl.ActiveName == SceneNames.HairstyleFront), 1f, () => ArmGloss(removerH)),
    });

    // Unguarded: shine and remover take turns as often as the player likes; each finisher switches the shine off.
    public void removerHRub() => Rub(new RubStep
    {
        Sound = sparaySound,
        FillRate = 0.02f,
        Hit = () => SetAlpha(shine, 1f - fillValue),
        Done = () => fillValue >= 0.9f,
        Finish = () => GlossFinish(removerH, GlossRemoverHome, 0f, () => ArmGloss(shiner)),
    });

    public void decGridCome(SceneObject obj)
    {
        doneBtn?.SetActive(false);
        SparkOn(obj, obj);
        // A shake ends on the scale it started from, so one begun mid-shake would leave the button off its size.
        if (Tweens.Count(obj, TweenKind.ShakeScale) == 0)
        {
            Tweens.ShakeScale(obj, new TweenArgs
            {
                Amount = new Vector3(0.1f, 0.1f, 0f),
                Ease = EaseType.linear,
                Loop = LoopType.none,
                Time = 0.2f,
                Delay = 0f,
            });
        }
        upperStyle.SetActive(false);
        lowerStyle.GetComponent<SpriteRenderer>()!.Color = Color.White;
        HairReveal.Clear(hairMask);
        foreach (var grid in colorGrids)
        {
            Tweens.MoveTo(grid, WorldLinear(gridPos2.Transform.Position + new Vector3(10f, 0f, 0f)));
        }
        decGrid1.SetActive(true);
        Tweens.MoveTo(decGrid1, WorldLinear(gridPos2.Transform.Position));
        ColourPanelsAway();
        // Both brushes wait on the rail beyond the right edge of the widest window.
        brush1.Transform.LocalPosition = new Vector3(ColourBrushRest.X, 3.77f, 0f);
        brush2.Transform.LocalPosition = new Vector3(ColourBrushRest.X, 3.77f, 0f);
    }

    public void changeDecH1()
    {
        if (Ui.Selected is not { } button || !TryIndex(button, out var item))
        {
            return;
        }
        current = item;
        RingOn(button);
        ScaleButtons(button, new Vector3(0.788f, 0.788f, 0.88f), new Vector3(0.88f));
        clcikParticle.Play();
        clcikParticle.Transform.Position = button.Transform.Position;
        dec1.GetComponent<SpriteRenderer>()!.Sprite = button.GetChild(SalonParts.DecorationPicture).GetComponent<UiImage>()!.Sprite;
        dec1.SetActive(true);
        ItemPlaced(null, () => StartSequence(enableCurlers()));
    }

    /// <summary>What every colour pick does before the brush rubs: points armed, bar empty, colour brush armed.</summary>
    private void PrepareColourStep(Action placeColourBrush, Sprite[][] tables)
    {
        HairReveal.Arm(hairMask);
        hairStep = HairStep.Colour;
        SetAlpha(lowerStyle, 1f);
        upperStyle.SetActive(true);
        MaskCounter = 0;
        ResetBar();
        brush1.Transform.LocalPosition = new Vector3(-5.7f, 15.04f, 0f);
        brush2.SetActive(true);
        placeColourBrush();
        ArmTool(brush2);
        // A style without colour tables, or a colour its table lacks, leaves the look unchanged.
        if (styleNumber >= 0 && styleNumber < tables.Length && current >= 0 && current < tables[styleNumber].Length)
        {
            upperStyle.GetComponent<SpriteRenderer>()!.Sprite = tables[styleNumber][current];
        }
    }

    private StepFinish GlossFinish(SceneObject tool, Vector3 home, float finalShine, Action next) => new()
    {
        Tool = tool,
        Colliders = [shine.GetComponent<BoxCollider2D>()],
        PulseOff = true,
        Home = home,
        Ease = EaseType.linear,
        Time = 0.5f,
        AfterStop = () =>
        {
            tool.GetChild(SalonParts.Spray).SetActive(false);
            SetAlpha(shine, finalShine);
        },
        Sounds = [sparaySound],
        RaysTo = null,
        VoiceLine = false,
        Next = next,
    };

    private static void ArmGloss(SceneObject tool)
    {
        SetEnabled(tool.GetComponent<BoxCollider2D>(), true);
        SetDragLock(tool, false);
    }

    /// <summary>
    /// The swatches' drop ring over the hair is drawn only while a swatch is held, so it is no mark on her
    /// forehead for the rest of the colour phase; its collider pulses either way.
    /// </summary>
    internal void ShowDropRing(bool shown)
    {
        if (others[StageSlot.BottomGrid].FindChild(DropRingName)?.GetComponent<SpriteRenderer>() is { } ring)
        {
            ring.Enabled = shown;
        }
    }

    /// <summary>The selection ring onto a picked button.</summary>
    private void RingOn(SceneObject button)
    {
        circle2.SetActive(true);
        circle2.SetParent(button);
        circle2.Transform.Position = button.Transform.Position;
        circle2.Transform.LocalScale = new Vector3(0.08f, 0.08f, 0f);
    }

    private static void ScaleButtons(SceneObject picked, Vector3 siblings, Vector3 own)
    {
        if (picked.Parent is { } row)
        {
            for (var i = 0; i < row.ChildCount; i++)
            {
                row.GetChild(i).Transform.LocalScale = siblings;
            }
        }
        picked.Transform.LocalScale = own;
    }

    /// <summary>The curler's home in its page, by the index its look carries as its name; none when it carries none.</summary>
    private Vector3? CurlerHome(SceneObject curler) =>
        TryIndex(curler.GetChild(SalonParts.CurledLook), out var k) && k < curlerToolPos.Length ? curlerToolPos[k] : null;

    private Sprite[][] RingColours() => [color1, color2, color3, color4, color5, color6, color7, color8, color9, color10];

    private Sprite[][] SingleColours() =>
        [SingleColor1, SingleColor2, SingleColor3, SingleColor4, SingleColor5, SingleColor6, SingleColor7, SingleColor8, SingleColor9, SingleColor10];
}
