using System.Globalization;
using Engine.Animation;
using Engine.UI;
using Game.Shell;

namespace Game.Salon;

/// <summary>
/// Nail care in scene "nailSalon", after the hand care: five cut turns (tap a nail's circle, bring the cutter,
/// it cuts by itself), five file turns (tap a circle, pick a shape, rub the filer until the shape shows), then
/// the decoration turns of the polish stage. The skip button jumps straight to the decoration turns.
/// </summary>
public partial class level3
{
    /// <summary>Cut turns and file turns: one per nail.</summary>
    private const int NailTurns = 5;

    private const float FilerRate = 0.05f;
    private const float FilerDone = 0.9f;

    private static readonly Vector3 RaysAfterNailStage = new(10f, 0f, 0f);

    /// <summary>How far above a nail's circle the nail hint's finger points from.</summary>
    public static readonly Vector3 NailHintLift = new(0f, 0.4f, 0f);

    public SceneObject[] nails = [];
    public int nailCounter;

    /// <summary>The circle set of the current stage: cut, then file, then decoration.</summary>
    public SceneObject circlesN = null!;
    public SceneObject circlesN2 = null!;
    public SceneObject circlesN3 = null!;

    /// <summary>The cutter, "nailCutter": tip "cutterCollider" on child 0, its cutting clip as default clip.</summary>
    public SceneObject nailCutter = null!;

    /// <summary>Per nail, the local place the cutter cuts from (0.5 is added to x).</summary>
    public Vector3[] cutterPos = [];
    public AudioSource cutterSound = null!;

    /// <summary>The filer, "nailFiler": tip "filerCollider" on child 0, its filings on child 1.</summary>
    public SceneObject nailFiler = null!;

    /// <summary>The shape picker: buttons "0" to "3", each with the shape's picture on child 0.</summary>
    public SceneObject designGrid = null!;

    public int cutterCounter;
    public int filerCounter;
    public int designNumber;
    public SceneObject skipBtn = null!;
    public SceneObject fingerZoomIn = null!;

    /// <summary>Hand-care leftovers that the skip hides; a scene without one leaves it out.</summary>
    public SceneObject? foam2;

    public IEnumerator nailCuttingWorking()
    {
        yield return Wait.Seconds(1f);
        Tweens.MoveTo(group1, new TweenArgs { Position = new Vector3(-8.5f, 0f, 0f), IsLocal = true, Ease = EaseType.easeInCubic, Time = 0.8f });
        yield return Wait.Seconds(0.8f);
        StartSequence(circleAppear1());
    }

    public IEnumerator circleAppear1()
    {
        Tweens.MoveTo(hand, new TweenArgs { Position = new Vector3(-5.5f, -2.27f, 0f), IsLocal = true, Ease = EaseType.easeInCubic, Time = 0.6f });
        Tweens.ScaleTo(hand, new TweenArgs { Scale = new Vector3(1f, 1f, 0f), Ease = EaseType.easeInCubic, Time = 0.6f });
        Tweens.RotateTo(hand, new TweenArgs { Rotation = Vector3.Zero, Time = 2.2f });
        yield return Wait.Seconds(0.5f);
        if (cutterCounter < NailTurns)
        {
            ShowNailHint();
            circlesN.SetActive(true);
            cutterCounter += 1;
            yield break;
        }

        NailTurnsDone(() =>
        {
            nailCounter = 0;
            cutterCounter = 0;
        });
        yield return Wait.Seconds(1f);
        circlesN = circlesN2;
        ShowNailHint();
        circlesN.SetActive(true);
    }

    /// <summary>Every nail had its turn: the turn counters cleared, the highlight moved clear and the burst. Each
    /// nail's own finisher emptied the bar already and put its tool away.</summary>
    private void NailTurnsDone(Action clearCounters) => FinishStep(new StepFinish
    {
        Lock = clearCounters,
        BarReset = false,
        RaysTo = RaysAfterNailStage,
        VoiceLine = false,
    });

    /// <summary>
    /// Shows the nail hint over the first circle of the current set still waiting, so it never points at a nail
    /// whose turn is over; it rides on the hand, so it stays on that nail while the hand moves.
    /// </summary>
    private void ShowNailHint()
    {
        handIndi2.SetActive(true);
        foreach (var circle in circlesN.Children)
        {
            if (circle.ActiveSelf)
            {
                handIndi2.Transform.Position = circle.Transform.Position + NailHintLift;
                return;
            }
        }
    }

    public void circleClickCutter(SceneObject currentCircle)
    {
        handIndi2.SetActive(false);
        circlesN.SetActive(false);
        currentCircle.SetActive(false);
        nailCounter = CircleNumber(currentCircle);
        StartSequence(nailCutterBlink());
    }

    public IEnumerator nailCutterBlink()
    {
        yield return Wait.Seconds(0.1f);
        SetEnabled(nailCutter.GetComponent<BoxCollider2D>(), true);
        SetEnabled(nailCutter.GetComponent<ScaleHelper2>(), true);
        SetDragLock(nailCutter, false);
        SetEnabled(nails[nailCounter].GetComponent<BoxCollider2D>(), true);
        rays.SetParent(nailCutter.Parent);
        rays.Transform.LocalPosition = Vector3.Zero;
        rays.Transform.LocalScale = new Vector3(0.05f);
    }

    public void cutNailFun(SceneObject currentNail) => StartSequence(cutterMove(currentNail));

    public IEnumerator cutterMove(SceneObject currentNail)
    {
        SetEnabled(currentNail.GetComponent<BoxCollider2D>(), false);
        SetEnabled(nailCutter.GetChild(SalonParts.Tip).GetComponent<BoxCollider2D>(), false);
        SetEnabled(nailCutter.GetComponent<BoxCollider2D>(), false);
        SetDragLock(nailCutter, true);
        Tweens.MoveTo(nailCutter, new TweenArgs
        {
            Position = cutterPos[nailCounter] + new Vector3(0.5f, 0f, 0f),
            IsLocal = true,
            Ease = EaseType.easeInCubic,
            Time = 0.4f,
        });
        yield return Wait.Seconds(0.7f);
        nailCutter.GetComponent<ClipPlayer>()?.Play();
        yield return Wait.Seconds(0.2f);
        cutterSound.Play();
        currentNail.GetChild(NailParts.Uncut).SetActive(false);
        currentNail.GetChild(NailParts.Cut).SetActive(true);
        yield return Wait.Seconds(1f);
        Tweens.ScaleTo(nailCutter, new TweenArgs { Scale = new Vector3(0.3f, 0.3f, 0f), Ease = EaseType.easeInCubic, Time = 0.4f });
        Tweens.MoveTo(nailCutter, new TweenArgs { Position = Vector3.Zero, IsLocal = true, Ease = EaseType.easeInCubic, Time = 0.4f });
        yield return Wait.Seconds(0.4f);
        StartSequence(circleAppear1());
    }

    public void circleClickFiler(SceneObject currentCircle)
    {
        handIndi2.SetActive(false);
        circlesN.SetActive(false);
        currentCircle.SetActive(false);
        nailCounter = CircleNumber(currentCircle);
        designGrid.SetActive(true);
    }

    public void selectDesign()
    {
        if (!TryPressed(out var button, out var index))
        {
            return;
        }
        designNumber = index;
        designGrid.SetActive(false);
        var layer = ShapeLayer(nails[nailCounter]);
        layer.GetComponent<SpriteRenderer>()!.Sprite = button.GetChild(SalonParts.DecorationPicture).GetComponent<UiImage>()!.Sprite;
        layer.Name = designNumber.ToString(CultureInfo.InvariantCulture);
        StartSequence(filerBlink());
    }

    public IEnumerator filerBlink() => ToolHint(new SalonToolHint
    {
        Delay = 0.1f,
        Tool = nailFiler,
    });

    // Unguarded: each nail is filed once, and the finisher switches that nail's collider off.
    public void filerRub(SceneObject currentNail) => Rub(FileRub(currentNail, nailFiler.GetChild(SalonParts.TipParticles).GetComponent<ParticleEmitter>()));

    private RubStep FileRub(SceneObject currentNail, ParticleEmitter? filings)
    {
        var layer = ShapeLayer(currentNail);
        return new RubStep
        {
            Sound = rubSound,
            FillRate = FilerRate,
            Hit = () =>
            {
                filings?.Play();
                var shown = statusSlider.Value;
                SetAlpha(currentNail.GetChild(NailParts.Cut), 1f - shown);
                SetAlpha(currentNail.GetChild(NailParts.Uncut), 1f - shown);
                SetAlpha(layer, shown);
            },
            Done = () => fillValue >= FilerDone,
            Finish = () => new StepFinish
            {
                Tool = nailFiler,
                Colliders = [currentNail.GetComponent<BoxCollider2D>()],
                PulseOff = true,
                ResetRotation = true,
                RestScale = new Vector3(0.3f, 0.3f, 0f),
                MakeWhole = () =>
                {
                    layer.GetComponent<SpriteRenderer>()!.Color = Color.White;
                    SetAlpha(currentNail.GetChild(NailParts.Cut), 1f - statusSlider.Value);
                },
                Ease = EaseType.easeInCubic,
                Time = 0.4f,
                Sounds = [rubSound],
                Particles = [filings],
                RaysTo = null,
                VoiceLine = false,
                Next = () => StartSequence(circleAppear2()),
            },
        };
    }

    public IEnumerator circleAppear2()
    {
        yield return Wait.Seconds(0.5f);
        filerCounter += 1;
        if (filerCounter < NailTurns)
        {
            ShowNailHint();
            circlesN.SetActive(true);
            yield break;
        }

        skipBtn.SetActive(false);
        NailTurnsDone(() =>
        {
            nailCounter = 0;
            filerCounter = 0;
        });
        yield return Wait.Seconds(0.5f);
        Tweens.MoveTo(group1, new TweenArgs { Position = new Vector3(-20.5f, 0f, 0f), IsLocal = true, Ease = EaseType.easeInCubic, Time = 0.8f });
        yield return Wait.Seconds(0.8f);
        gridTool.SetActive(false);
        StartSequence(circleAppear3());
    }

    public IEnumerator circleAppear3()
    {
        yield return Wait.Seconds(0.5f);
        Tweens.MoveTo(hand, new TweenArgs { Position = new Vector3(-5.44f, -1f, 0f), IsLocal = true, Ease = EaseType.easeInCubic, Time = 0.6f });
        Tweens.ScaleTo(hand, new TweenArgs { Scale = new Vector3(0.93f, 0.93f, 0f), Ease = EaseType.easeInCubic, Time = 0.6f });
        Tweens.RotateTo(hand, new TweenArgs { Rotation = Vector3.Zero, Time = 2.2f });
        fingerZoomIn.SetActive(false);
        skipBtn.SetActive(false);
        yield return Wait.Seconds(0.4f);
        hand.SetActive(true);
        circlesN = circlesN3;
        yield return Wait.Seconds(0.1f);
        circlesN.SetActive(true);
    }

    public void skip()
    {
        // The skip ends whatever cut, filing or hand-care step still runs, so no stale circle set or tool hint
        // comes back over the decoration turns; the tools of those steps are locked and leave with them.
        StopAllSequences();
        rubSound.Stop();
        LockNailTool(nailCutter);
        LockNailTool(nailFiler);
        designGrid.SetActive(false);
        LockTools(group1);
        Tweens.MoveTo(group1, new TweenArgs { Position = new Vector3(-20.5f, 0f, 0f), IsLocal = true, Ease = EaseType.easeInCubic, Time = 0.8f });
        comb.SetActive(false);
        WaterParent.SetActive(false);

        handIndi2.SetActive(false);
        gridTool.SetActive(false);
        foreach (var leftover in new[] { dust, wrinkles, oilDrops, oilLayer, foam, foam2, waterDrops, headCollider })
        {
            leftover?.SetActive(false);
        }
        bubbles.Stop();
        handIndi.SetActive(false);

        foreach (var nail in nails)
        {
            nail.GetChild(NailParts.Uncut).SetActive(false);
            nail.GetChild(NailParts.Cut).SetActive(false);
        }
        rays.Transform.LocalPosition = RaysParked;
        circlesN.SetActive(false);
        circlesN2.SetActive(false);
        circlesN3.SetActive(false);
        ResetBar();

        foreach (var nail in nails)
        {
            var cut = nail.GetChild(NailParts.Cut);
            cut.SetActive(true);
            SetEnabled(cut.GetComponent<SpriteRenderer>(), false);
            var layer = ShapeLayer(nail);
            layer.SetActive(true);
            layer.GetComponent<SpriteRenderer>()!.Color = Color.White;
        }
        StartSequence(circleAppear3());
    }

    /// <summary>A cutter or filer sent home, small and locked, wherever the skip caught it.</summary>
    private void LockNailTool(SceneObject tool)
    {
        LockTools(tool);
        tool.Transform.Rotation = Quaternion.Identity;
        tool.Transform.LocalScale = new Vector3(0.3f, 0.3f, 0f);
        Tweens.MoveTo(tool, new TweenArgs { Position = Vector3.Zero, IsLocal = true, Ease = EaseType.easeInCubic, Time = 0.4f });
    }

    /// <summary>Every salon tool at or under <paramref name="root"/>: colliders off, pulse off, drag lock on, glide stopped.</summary>
    private static void LockTools(SceneObject root)
    {
        foreach (var drag in root.GetComponentsInChildren<level3DragTool>(includeInactive: true))
        {
            SetEnabled(drag.Object.GetComponent<Collider2D>(), false);
            SetEnabled(drag.Object.GetComponent<ScaleHelper2>(), false);
            drag.isStop = true;
            drag.isDone = false;
        }
    }

    /// <summary>The nail's shape layer: the cut nail's child 0.</summary>
    private static SceneObject ShapeLayer(SceneObject nail) => nail.GetChild(NailParts.Cut).GetChild(NailParts.Shape);

    private static int CircleNumber(SceneObject circle) => int.Parse(circle.Name, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
