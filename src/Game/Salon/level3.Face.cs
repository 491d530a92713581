/*
 * Drives the spa's face care as a chain in which finishing one step arms the next. A contact
 * handler passes Rub a step whose Hit answers the contact, whose Done decides when it is complete,
 * and whose Finish describes the clearing up. Most finishes name a coroutine in Next, which waits,
 * swaps trays or switches on the colliders the following tool needs. MaskCounter is shared by the
 * counted steps, so it has to be back at zero before a new set of points is rubbed. The cucumber
 * slices and the steamer run on their own coroutines and call FinishStep directly.
 */
using System.Globalization;
using Game.Shell;

namespace Game.Salon;

/// <summary>
/// The spa's face care: head towel, face mask and its rinse, face towel, tweezers, cucumber slices (and their
/// completion-popup variant), the scissors' side path, and the steamer that ends the scene.
/// </summary>
public partial class level3
{
    /// <summary>
    /// Takes the place of group4 in facewait and gives way to group6 in twizzerwaitt.
    /// </summary>
    public SceneObject? group5;
    public SceneObject? group6;
    public bool isFace;
    /// <summary>
    /// Parent of the stray hairs. They are drawn only outside sprite masks, so a mask switched on
    /// over a hair hides it.
    /// </summary>
    public SceneObject eyeBrowT = null!;
    /// <summary>
    /// Parent of the pluck points. Its child count is the number of plucks the tweezers need, and
    /// the points' sprite masks are what hide the hairs.
    /// </summary>
    public SceneObject maskTwizzer = null!;
    public SceneObject twizzer = null!;
    /// <summary>
    /// The slices to drag, used in index order; the entry of cocumberF with the same index is the
    /// place on the face that slice fills.
    /// </summary>
    public SceneObject[] cocumber = [];
    public SceneObject[] cocumberF = [];
    /// <summary>
    /// Both the number of slices placed and the index of the next one: at 1, slice 0 is on the face
    /// and slice 1 is next. The popup variant counts with it too.
    /// </summary>
    public int cocumberCount;
    public SceneObject? CompletionPopUp;
    public SceneObject scissor = null!;
    public SceneObject hairCut = null!;
    public SceneObject hairSpa = null!;
    public AudioSource scissorSound = null!;
    public SceneObject steamerBtn = null!;
    public SceneObject steamer = null!;
    public AudioSource steamerSound = null!;
    public ParticleEmitter steamerParticle = null!;

    /// <summary>
    /// Held from the start of a placement until its count is raised 0.2 seconds later. Without it,
    /// a second contact in that gap would read the old cocumberCount, place the same slice again
    /// and count it twice.
    /// </summary>
    private bool isPlacingSlice;

    /// <summary>
    /// Done is true at once, so a single contact of the towel with the head completes the step.
    /// </summary>
    public void ChangeHair() => Rub(nameof(ChangeHair), () => new RubStep
    {
        Hit = () =>
        {
            isFace = true;
            others[StageSlot.HairLook].SetActive(false);
            others[StageSlot.WrappedLook].SetActive(true);
        },
        Done = () => true,
        Finish = () => new StepFinish
        {
            Tool = others[StageSlot.HeadTowel],
            AfterStop = () =>
            {
                // The brush and its points are made ready only after the towel step has ended,
                // with the counter at zero so that the first point rubbed counts as the first.
                SetEnabled(FaceMaskBrush.GetComponent<BoxCollider2D>(), true);
                SetEnabled(FaceMaskBrush.GetComponent<ScaleHelper2>(), true);
                others[StageSlot.FaceMaskPoints].SetActive(true);
                MaskCounter = 0;
            },
            RaysTo = Vector3.Zero,
            RaysUnder = FaceMaskBrush.Parent,
            VoiceLine = false,
        },
    });

    private SceneObject FaceMaskBrush => others[StageSlot.FaceMaskBrush];

    public void maskApplyz(SceneObject collision) => Rub(nameof(maskApplyz), () => FaceMaskRub(collision));

    /// <summary>
    /// The brush and the later rinse work over the same points: the brush passes true to MaskStep
    /// and FinishPoints, the rinse false. A change to the points' parent therefore affects both
    /// steps.
    /// </summary>
    private RubStep FaceMaskRub(SceneObject collision)
    {
        // Taken from the scene's children, so adding or removing a point there changes the amount
        // of rubbing without a change here.
        var n = others[StageSlot.FaceMaskPoints].ChildCount;
        return RubKit.MaskStep(this, collision, n, rubSound, true, () => new StepFinish
        {
            Tool = FaceMaskBrush,
            AtRestSize = true,
            Colliders = [FaceMaskBrush.GetChild(SalonParts.Tip).GetComponent<BoxCollider2D>()],
            Lock = () =>
            {
                // Runs as part of the finish: the emptied bowl goes and the brush is turned a
                // quarter clockwise, the angle it is left at.
                others[StageSlot.FaceMaskBowl].SetActive(false);
                FaceMaskBrush.Transform.Rotation = TurnedZ(-90f);
            },
            MakeWhole = () => FinishPoints(collision.Parent, true),
            Sounds = [rubSound],
            Particles = [ParticlesOf(FaceMaskBrush, SalonParts.TipParticles), bubbles],
            AfterRays = () => MaskCounter = 0,
            VoiceLine = false,
            Next = () => StartSequence(maswaittz()),
        });
    }

    /// <summary>
    /// Not an iterator itself: the shower is looked up as soon as this is called, while the work in
    /// First is left to the enumerator that ToolHint returns.
    /// </summary>
    public IEnumerator maswaittz()
    {
        var maskShower = others[StageSlot.FaceMaskShower];
        return ToolHint(new SalonToolHint
        {
            First = () =>
            {
                MaskCounter = 0;
                // The water has to touch the same points the brush covered, so their colliders
                // must be on and the count must start again from zero.
                EachChild(others[StageSlot.FaceMaskPoints], point => SetEnabled(point.GetComponent<BoxCollider2D>(), true));
                SetEnabled(maskShower.GetComponent<BoxCollider2D>(), true);
                SetEnabled(maskShower.GetComponent<ScaleHelper2>(), true);
                // Only the parents of the towel's drops become active here. Each drop's own
                // collider and renderer are switched on by facewait, after the rinse.
                others[StageSlot.FaceTowelPoints].SetActive(true);
                others[StageSlot.FaceTowelPoints].GetChild(SalonParts.Points).SetActive(true);
            },
            RaysUnder = maskShower.Parent,
        });
    }

    public void maskApply2z(SceneObject collision) => Rub(nameof(maskApply2z), () => FaceMaskRinse(collision));

    /// <summary>
    /// Mirrors FaceMaskRub with the shower as the tool. The water object is switched off in Lock,
    /// while the turning ring stops only in AfterRays, together with the hiding of the points.
    /// </summary>
    private RubStep FaceMaskRinse(SceneObject collision)
    {
        var n = others[StageSlot.FaceMaskPoints].ChildCount;
        return RubKit.MaskStep(this, collision, n, spraySound, false, () => new StepFinish
        {
            Tool = FaceMaskShower,
            AtRestSize = true,
            Colliders = [FaceMaskShower.GetChild(SalonParts.Water).GetComponent<BoxCollider2D>()],
            ResetRotation = true,
            Lock = () => FaceMaskShower.GetChild(SalonParts.Water).SetActive(false),
            MakeWhole = () => FinishPoints(collision.Parent, false),
            // The spray this step started stops with it.
            Sounds = [rubSound, spraySound],
            Particles = [bubbles],
            AfterRays = () =>
            {
                // The points may go only now: the rinse counts their children and FinishPoints
                // still works on them in MakeWhole.
                others[StageSlot.FaceMaskPoints].SetActive(false);
                SetEnabled(FaceMaskShower.GetChild(SalonParts.Ring).GetComponent<RotateHelper>(), false);
            },
            VoiceLine = false,
            Next = () => StartSequence(facewait()),
        });
    }

    private SceneObject FaceMaskShower => others[StageSlot.FaceMaskShower];

    /// <summary>
    /// Bridges the rinse and the towel: after a second the trays change and every drop becomes
    /// visible and touchable.
    /// </summary>
    public IEnumerator facewait()
    {
        yield return Wait.Seconds(1f);
        SwapTrays(group4, group5);
        EachChild(others[StageSlot.FaceTowelPoints].GetChild(SalonParts.Points), drop =>
        {
            SetEnabled(drop.GetComponent<BoxCollider2D>(), true);
            SetEnabled(drop.GetComponent<SpriteRenderer>(), true);
        });
        // The towel is done once the counter reaches the number of drops. If the rinse left it at
        // 8 and there were 6 drops, the first wipe would already end the step.
        MaskCounter = 0;
    }

    /// <summary>
    /// A wiped drop is switched off, so it cannot be touched and counted twice. The count alone
    /// ends the step; FillRate has no part in Done.
    /// </summary>
    public void towelRub2(SceneObject collision) => Rub(nameof(towelRub2), () => new RubStep
    {
        Counted = true,
        Sound = rubSound,
        FillRate = 0.009f,
        Hit = () => collision.SetActive(false),
        // Every drop on the face must be wiped.
        Done = () => MaskCounter >= others[StageSlot.FaceTowelPoints].GetChild(SalonParts.Points).ChildCount,
        Finish = () => new StepFinish
        {
            Tool = FaceTowel,
            AtRestSize = true,
            PulseOff = true,
            Lock = () => FoldTowel(FaceTowel),
            Ease = EaseType.easeInCubic,
            Time = 0.4f,
            Sounds = [rubSound],
            AfterStop = () => eyeBlink2.SetActive(false),
            Next = () =>
            {
                // The towel step is shared between scenes, so the active scene picks what follows:
                // tweezers in the spa, oil in the nail salon, and the step of brushMBlink in any
                // other.
                switch (SceneControl.ActiveName)
                {
                    case SceneNames.Spa:
                        StartSequence(twizzerBlink());
                        break;
                    case SceneNames.NailSalon:
                        StartSequence(oilBlink());
                        break;
                    default:
                        StartSequence(brushMBlink());
                        break;
                }
            },
        },
    });

    private SceneObject FaceTowel => others[StageSlot.FaceTowel];

    /// <summary>
    /// Prepares the plucking, and is reached both from the face towel in the spa scene and from the
    /// scissors.
    /// </summary>
    public IEnumerator twizzerBlink() => ToolHint(new SalonToolHint
    {
        Tool = twizzer,
        First = () =>
        {
            EachChild(eyeBrowT, hair =>
            {
                if (hair.GetComponent<SpriteRenderer>() is { } renderer)
                {
                    // From here on an enabled mask cuts the hair away where it covers it, which is
                    // how a pluck removes a hair without touching the hair object.
                    renderer.MaskInteraction = MaskInteraction.VisibleOutsideMask;
                }
            });
            maskTwizzer.SetActive(true);
            // Masks off and colliders on: the hairs all show at first, and each point can be
            // touched by the tweezers.
            EachChild(maskTwizzer, point =>
            {
                point.SetActive(true);
                SetEnabled(point.GetComponent<SpriteMask>(), false);
                SetEnabled(point.GetComponent<CircleCollider2D>(), true);
            });
        },
        RaysUnder = twizzer.Parent?.Parent,
    });

    public void twizzerApply(SceneObject collision) => Rub(nameof(twizzerApply), () => PluckRub(collision));

    private RubStep PluckRub(SceneObject collision)
    {
        var n = maskTwizzer.ChildCount;
        return new RubStep
        {
            Counted = true,
            Points = n,
            Hit = () =>
            {
                // The tip's turning part is started only while rubSound is silent; AfterStop
                // switches it off again when the step ends.
                if (!rubSound.IsPlaying)
                {
                    SetEnabled(twizzer.GetChild(SalonParts.Tip).GetComponent<RotateHelper>(), true);
                }
                ParticlesOf(twizzer, SalonParts.TipParticles)?.Play();
                RubKit.MaskPoint(collision, true);
            },
            // Every stray hair must be plucked.
            Done = () => MaskCounter >= n,
            Finish = () => new StepFinish
            {
                Tool = twizzer,
                Colliders = [twizzer.GetChild(SalonParts.Tip).GetComponent<BoxCollider2D>()],
                MakeWhole = () =>
                {
                    // Order of effect matters here: once the masks' parent is inactive nothing
                    // cuts the hairs away any more, so the hairs and their parent are switched off
                    // in the same go, or the plucked hairs would show again.
                    EachChild(maskTwizzer, point =>
                    {
                        point.SetActive(true);
                        SetEnabled(point.GetComponent<SpriteMask>(), true);
                        SetEnabled(point.GetComponent<CircleCollider2D>(), false);
                    });
                    maskTwizzer.SetActive(false);
                    eyeBrowT.SetActive(false);
                    EachChild(eyeBrowT, hair => hair.SetActive(false));
                    twizzer.Transform.LocalScale = new Vector3(ToolScales.TweezersRest, ToolScales.TweezersRest, 0.4f);
                },
                Ease = EaseType.easeInCubic,
                Time = 0.4f,
                Sounds = [rubSound],
                Particles = [ParticlesOf(twizzer, SalonParts.TipParticles)],
                AfterStop = () =>
                {
                    SetEnabled(twizzer.GetChild(SalonParts.Tip).GetComponent<RotateHelper>(), false);
                    twizzer.GetChild(SalonParts.TipParticles).Transform.LocalRotation = TurnedZ(1.8f);
                },
                VoiceLine = false,
                Next = () => StartSequence(cocumberBlink()),
            },
        };
    }

    /// <summary>
    /// Makes just one slice draggable, the one at cocumberCount. It runs after the plucking for
    /// slice 0 and again from cocumberMove for slice 1, which keeps the slices in order.
    /// </summary>
    public IEnumerator cocumberBlink()
    {
        yield return Wait.Seconds(0.1f);
        // With every slice placed there is none left to arm.
        if (cocumberCount >= cocumber.Length)
        {
            yield break;
        }
        var slice = cocumber[cocumberCount];
        SetEnabled(slice.GetComponent<BoxCollider2D>(), true);
        SetEnabled(slice.GetComponent<ScaleHelper2>(), true);
        SetDragLock(slice, false);
    }

    /// <summary>
    /// Takes no contact argument: the slice and its place on the face come from cocumberCount, not
    /// from which target was touched.
    /// </summary>
    public void cocumberMoveFun() => StartSequence(cocumberMove());

    /// <summary>
    /// With two slices, the first contact uses index 0, raises the count to 1 and arms slice 1. The
    /// second uses index 1, raises it to 2 and goes on to the prize, the slices' exit and the
    /// steamer tray.
    /// </summary>
    public IEnumerator cocumberMove()
    {
        // One slice is placed at a time and never beyond the two targets: a second contact while a slice is
        // being placed (both targets in one step, a slice pressed again) places nothing.
        if (isPlacingSlice || cocumberCount >= Math.Min(cocumber.Length, cocumberF.Length))
        {
            yield break;
        }
        isPlacingSlice = true;
        var i = cocumberCount;
        var slice = cocumber[i];
        var target = cocumberF[i];
        // The dragged slice is locked and hidden, and the target's own renderer, switched on in
        // its place, is the slice seen on the face.
        SetEnabled(slice.GetComponent<BoxCollider2D>(), false);
        SetDragLock(slice, true);
        SetEnabled(slice.GetComponent<ScaleHelper2>(), false);
        SetEnabled(target.GetComponent<BoxCollider2D>(), false);
        slice.SetActive(false);
        SetEnabled(target.GetComponent<SpriteRenderer>(), true);
        completion.Play();
        yield return Wait.Seconds(0.2f);

        // The count must rise before the flag is released and before cocumberBlink starts, since
        // both the guard above and the arming read it as the next index.
        cocumberCount += 1;
        isPlacingSlice = false;
        if (cocumberCount < 2)
        {
            StartSequence(cocumberBlink());
            yield break;
        }
        var item = others[StageSlot.Prize];
        item.SetActive(true);
        Tweens.MoveTo(item, FaceMove(new Vector3(-3.34f, FacePlaces.PrizeY, 0f), 1f));
        SoundsManagerr.instance.CombSound?.Play();
        // Three seconds in all, of which the prize's slide takes the first; only then do the
        // slices leave.
        yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(2f);
        yield return Wait.Seconds(0.5f);

        // Both indexes exist: the guard at the top lets this method count to 2 only when each
        // array holds at least two entries.
        Tweens.MoveTo(cocumberF[0], FaceMove(new Vector3(-15f, FacePlaces.SliceY, 0f), 1f));
        Tweens.MoveTo(cocumberF[1], FaceMove(new Vector3(15f, FacePlaces.SliceY, 0f), 1f));
        yield return Wait.Seconds(0.5f);

        // The slices were put away one by one and raised no bar: the step has nothing more to lock or empty.
        FinishStep(new StepFinish
        {
            Lock = () => eyeBlink2.SetActive(false),
            BarReset = false,
            RaysTo = null,
            VoiceLine = false,
            Next = () =>
            {
                // The prize comes to rest left of the girl's head, clear of the steamer and the settings cog.
                Tweens.MoveTo(item, FaceMove(new Vector3(-0.88f, FacePlaces.PrizeY, 0f), 1f));
                StartSequence(twizzerwaitt());
            },
        });
    }

    public void cocumberMoveFun2(SceneObject obj, SceneObject collision) => StartSequence(cocumberMove2(obj, collision));

    /// <summary>
    /// The popup variant gets the slice and the target from the contact, so the slices may go on in
    /// any order. It needs no placing flag, because both colliders are switched off before the
    /// first wait.
    /// </summary>
    public IEnumerator cocumberMove2(SceneObject obj, SceneObject collision)
    {
        obj.SetActive(false);
        SetEnabled(obj.GetComponent<BoxCollider2D>(), false);
        SetDragLock(obj, true);
        SetEnabled(obj.GetComponent<ScaleHelper2>(), false);
        SetEnabled(collision.GetComponent<BoxCollider2D>(), false);
        if (collision.GetComponent<SpriteRenderer>() is { } placed)
        {
            // White removes any tint, so the placed slice shows in its sprite's own colours.
            placed.Color = Color.White;
            placed.Enabled = true;
        }
        // The target goes three seconds after the contact. For the last slice the popup follows at
        // about 4.2 seconds (0.2 here and 4 in CompletionWait), so the face is clear by then.
        collision.Destroy(3f);
        completion.Play();
        yield return Wait.Seconds(0.2f);

        cocumberCount += 1;
        Log.Info(cocumberCount.ToString(CultureInfo.InvariantCulture));
        if (cocumberCount >= 2)
        {
            var item = others[StageSlot.Prize];
            item.SetActive(true);
            Tweens.MoveTo(item, FaceMove(new Vector3(-3.34f, FacePlaces.PrizeY, 0f), 1f));
            SoundsManagerr.instance.CombSound?.Play();
            StartSequence(CompletionWait());
        }
    }

    /// <summary>
    /// Leaves the prize on view for four seconds, then slides it further right, ends its sound and
    /// opens the popup if the scene has one.
    /// </summary>
    public IEnumerator CompletionWait()
    {
        yield return Wait.Seconds(4f);
        FinishStep(new StepFinish
        {
            MakeWhole = () =>
            {
                var item = others[StageSlot.Prize];
                item.SetActive(true);
                Tweens.MoveTo(item, FaceMove(new Vector3(0.4f, FacePlaces.PrizeY, 0f), 1f));
                SoundsManagerr.instance.CombSound?.Stop();
            },
            BarReset = false,
            RaysTo = null,
            VoiceLine = false,
            Next = () => CompletionPopUp?.SetActive(true),
        });
        yield return Wait.Seconds(1f);
        SoundsManagerr.instance.CombSound?.Stop();
    }

    /// <summary>
    /// Brings in the steamer's tray and makes its two objects touchable. It also ends the sound
    /// that cocumberMove started with the prize.
    /// </summary>
    public IEnumerator twizzerwaitt()
    {
        yield return Wait.Seconds(1f);
        SwapTrays(group5, group6);
        SetEnabled(others[StageSlot.SteamerTrayFirst].GetComponent<BoxCollider2D>(), true);
        SetEnabled(others[StageSlot.SteamerTraySecond].GetComponent<BoxCollider2D>(), true);
        // The count doubles as an index, so it goes back to zero for the next run of slices.
        cocumberCount = 0;
        yield return Wait.Seconds(1f);
        SoundsManagerr.instance.CombSound?.Stop();
        yield return Wait.Seconds(1f);
        SoundsManagerr.instance.CombSound?.Stop();
    }

    /// <summary>
    /// Progress is read from the bar instead of a counter: the cut is complete once fillValue
    /// reaches 0.9, however many contacts that takes.
    /// </summary>
    public void scissorRub() => Rub(nameof(scissorRub), () => new RubStep
    {
        Hit = () =>
        {
            // Contacts keep coming while the scissors move; starting only when the sound is silent
            // keeps them from restarting the sound and the snips each time.
            if (!scissorSound.IsPlaying)
            {
                scissorSound.Play();
                SetEnabled(scissor.GetChild(SalonParts.Blade).GetComponent<RotateHelper>(), true);
                ParticlesOf(scissor, SalonParts.Snips)?.Play();
            }
        },
        FillRate = 0.009f,
        Done = () => fillValue >= 0.9f,
        Finish = () => new StepFinish
        {
            Tool = scissor,
            Colliders = [hairCut.GetComponent<BoxCollider2D>()],
            RestScale = new Vector3(0.35f),
            Lock = () =>
            {
                // The turning part is stopped before the blade is set straight; still running, it
                // would turn the blade away again.
                SetEnabled(scissor.GetChild(SalonParts.Blade).GetComponent<RotateHelper>(), false);
                scissor.GetChild(SalonParts.Blade).Transform.LocalRotation = Quaternion.Identity;
            },
            MakeWhole = () =>
            {
                hairSpa.SetActive(false);
                hairCut.SetActive(true);
                SetEnabled(hairCut.GetComponent<SpriteRenderer>(), true);
            },
            Ease = EaseType.easeInOutBounce,
            Time = 0.5f,
            Sounds = [scissorSound],
            Particles = [ParticlesOf(scissor, SalonParts.Snips)],
            RaysTo = null,
            VoiceLine = false,
            Next = () => StartSequence(twizzerBlink()),
        },
    });

    /// <summary>
    /// The button is switched off before the steamer sets out, so a second press cannot start the
    /// arrival again.
    /// </summary>
    public void steamerCome()
    {
        SetEnabled(steamerBtn.GetComponent<BoxCollider2D>(), false);
        SetEnabled(steamerBtn.GetComponent<ScaleHelper2>(), false);
        StartSequence(steamerIndi());
    }

    public IEnumerator steamerIndi()
    {
        Tweens.MoveTo(steamer, FaceMove(FacePlaces.SteamerInView, 0.4f));
        // Twice the 0.4 seconds of the slide, so the steamer is at rest when the hand is placed
        // from its position and when dragging is allowed.
        yield return Wait.Seconds(0.8f);
        handIndi.SetActive(true);
        handIndi.Transform.Rotation = Quaternion.Identity;
        handIndi.Transform.Position = steamer.Transform.Position + new Vector3(-0.5f, 0.5f, 0f);
        SetEnabled(steamer.GetComponent<BoxCollider2D>(), true);
        SetDragLock(steamer, false);
    }

    /// <summary>
    /// The shake loops without an end of its own, so each way out has to stop it:
    /// steamerWorkingStopFun for a pause, steamerDone for good.
    /// </summary>
    public void steamerWorkingFun()
    {
        handIndi.SetActive(false);
        isSteamerWorking = true;
        steamerSound.Play();
        steamerParticle.Play();
        Tweens.ShakePosition(steamer, new TweenArgs { Amount = new Vector3(0f, 0.01f, 0f), Time = 0.3f, Loop = LoopType.loop });
    }

    public void steamerWorkingStopFun()
    {
        isSteamerWorking = false;
        steamerParticle.Stop();
        steamerSound.Stop();
        handIndi.SetActive(true);
        // The shake is stopped before the position is restored; the other way round it could move
        // the steamer off its place again.
        Tweens.Stop(steamer);
        steamer.Transform.LocalPosition = FacePlaces.SteamerInView;
    }

    /// <summary>
    /// Clears the working state itself, so it can be called while the steamer is still running. The
    /// half second afterwards covers its 0.4 second exit, then the tray leaves and the level-up cue
    /// starts.
    /// </summary>
    public IEnumerator steamerDone()
    {
        FinishStep(new StepFinish
        {
            Tool = steamer,
            Lock = () =>
            {
                isSteamerWorking = false;
                Tweens.Stop(steamer);
                steamer.Transform.LocalPosition = FacePlaces.SteamerInView;
                handIndi.SetActive(false);
            },
            // The steamer leaves up through the top of the view.
            Home = new Vector3(-5.34f, 14.15f, 0f),
            Ease = EaseType.easeInCubic,
            Time = 0.4f,
            Sounds = [steamerSound],
            Particles = [steamerParticle],
            RaysTo = null,
            VoiceLine = false,
        });
        yield return Wait.Seconds(0.5f);
        Tweens.MoveTo(group1, TrayMove(new Vector3(-25f, 0f, 0f)));
        yield return Wait.Seconds(0.2f);
        StartSequence(levelUpCall());
    }

    /// <summary>The spa scenes' scene-change button.</summary>
    public void loadScene()
    {
        // The two spa scenes each load their own next scene; in any other scene the button does
        // nothing.
        switch (SceneControl.ActiveName)
        {
            case SceneNames.Spa:
                SceneControl.Load("level2P2");
                break;
            case SceneNames.BackSpa:
                SceneControl.Load("level2P1");
                break;
        }
    }

    /// <summary>
    /// The target is in the units of the moved object's parent, unlike the world position used to
    /// place the hint hand.
    /// </summary>
    private static TweenArgs FaceMove(Vector3 to, float time) =>
        new() { Position = to, IsLocal = true, Ease = EaseType.easeInCubic, Time = time };
}
