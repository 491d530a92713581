/*
 * Runs the hair care as a chain in which each stage hands over to the next. A ToolHint coroutine
 * presents a tool, the matching rub method builds a RubStep with its contact effect and end test,
 * and the Next of its StepFinish starts the following coroutine or swaps trays. The chain goes
 * from shampoo through shower to towel, then splits by active scene into oil and massage or into
 * mask, rinse and dryer. The stages share MaskCounter, fillValue and statusSlider, so a counted
 * step relies on the counter having been cleared before it.
 */
using Engine.Animation;
using Game.Shell;

namespace Game.Salon;

/// <summary>
/// The spa's hair care: shampoo, shower, towel, oil, massage, hair mask and its rinse, and the dryer, with the
/// tray swaps of "spa" and the branches of "backSpa" and "nailSalon".
/// </summary>
public partial class level3
{
    /// <summary>
    /// Given to TrayMove by towelRub when the oil tray is skipped, instead of the usual tray swap.
    /// </summary>
    private static readonly Vector3 TrayOffRight = new(100f, 0f, 0f);

    /// <summary>
    /// The trays advance in order: the towel's finish in "spa" brings group2 in for group1, the
    /// massage brings group3, and dryerwait2 brings group4. A scene may leave any of these three
    /// unset.
    /// </summary>
    public SceneObject? group2;
    public SceneObject? group3;
    public SceneObject? group4;
    public SceneObject shampoo = null!;
    /// <summary>
    /// Its child at SalonParts.Points holds the blobs; their number sets how long the shampoo rub
    /// lasts.
    /// </summary>
    public SceneObject foam = null!;
    public SceneObject? dust;
    public SceneObject shower2 = null!;
    /// <summary>
    /// Parent of the single drops. The shower takes its end count from the number of children, and
    /// the towel switches the drops off one at a time, so adding or removing a child changes the
    /// length of both rubs.
    /// </summary>
    public SceneObject WaterParent = null!;
    public SceneObject towel = null!;
    /// <summary>
    /// The wet look as one sprite: the hand shower and the mask rinse raise its alpha, while the
    /// towel and the dryer lower it to zero.
    /// </summary>
    public SceneObject waterDrops = null!;
    public SceneObject oil = null!;
    public SceneObject oilLayer = null!;
    /// <summary>
    /// Its alpha rises with the oil rub and falls again during the massage, while oilLayer fades in
    /// as its counterpart.
    /// </summary>
    public SceneObject oilDrops = null!;
    /// <summary>
    /// Despite the name, this is the tool of the oil massage: combBlink presents it and MassageRub
    /// sends it away.
    /// </summary>
    public SceneObject comb = null!;
    /// <summary>
    /// The untreated look that the massage fades out in "spa"; wrinkles plays the same part in
    /// "nailSalon".
    /// </summary>
    public SceneObject? damageHair;
    public SceneObject? wrinkles;
    public SceneObject brushM = null!;
    /// <summary>
    /// Its children are the mask points, used twice: once to put the mask on and once to rinse it
    /// off. Both passes take their point count from here.
    /// </summary>
    public SceneObject HairMaskParent = null!;
    public SceneObject dryer = null!;
    /// <summary>
    /// The drying effect shown on the head, separate from dryer, which is the tool being dragged.
    /// </summary>
    public SceneObject hairDryer = null!;
    public SceneObject handShower = null!;
    /// <summary>
    /// Makes the shampoo use the drop sound instead of the rub sound and, together with isMaskTurn,
    /// sends a finished shower in "spa" on to the dryer.
    /// </summary>
    public bool isHairSpaTurn;
    /// <summary>
    /// Set once the mask brush has been presented; from then on a shower can lead to the dryer
    /// instead of the towel.
    /// </summary>
    public bool isMaskTurn;
    public AudioSource dropSound = null!;
    public AudioSource dryerSound = null!;
    /// <summary>
    /// A separate source from spraySound: the hand shower's finisher stops both, but the rub itself
    /// starts spraySound.
    /// </summary>
    public AudioSource? sparaySound;
    /// <summary>
    /// The done control. It is shown here after the oil in "spa", and by the nail decoration on its
    /// own conditions.
    /// </summary>
    public SceneObject? LevelDonee;


    /// <summary>
    /// Shows the foam holder before the tool hint runs, then gives the tip the name that the
    /// shampoo's route looks for. The finisher changes that name again, so running this coroutine
    /// is what makes the shampoo usable once more.
    /// </summary>
    public IEnumerator shampooBlink() => ToolHint(new SalonToolHint
    {
        Delay = 0.1f,
        Tool = shampoo,
        First = () =>
        {
            foam.SetActive(true);
            foam.GetChild(SalonParts.Points).SetActive(true);
        },
        AfterLock = () => shampoo.GetChild(SalonParts.ShampooTip).Name = "shampooCollider",
    });

    public void shampooApply(SceneObject collision) => Rub(nameof(shampooApply), () => ShampooRub(collision));

    /// <summary>
    /// Counts blobs and ends two short of the full number, so with 12 blobs the rub is done at 10;
    /// MakeWhole then shows the ones that were missed.
    /// </summary>
    private RubStep ShampooRub(SceneObject collision)
    {
        // Picked once per step, so the source started on contact is the same one the finisher
        // stops.
        var sound = isHairSpaTurn ? dropSound : rubSound;
        var n = foam.GetChild(SalonParts.Points).ChildCount;
        return new RubStep
        {
            Counted = true,
            Points = n,
            Hit = () =>
            {
                // Contacts come in quick succession; the check lets the clip play out instead of
                // restarting it on each blob.
                if (!sound.IsPlaying)
                {
                    sound.Play();
                    eyeBlink2.SetActive(true);
                }
                if (!bubbles.IsPlaying)
                {
                    // The emitter is moved to the head before it plays, so the bubbles do not
                    // start at its previous position.
                    bubbles.Transform.Position = headCollider.Transform.Position;
                    bubbles.Play();
                }
                ParticlesOf(shampoo, SalonParts.Pour)?.Play();
                ShowPoint(collision);
            },
            Done = () => MaskCounter >= n - 2,
            Finish = () =>
            {
                var tip = shampoo.GetChild(SalonParts.ShampooTip);
                return new StepFinish
                {
                    Tool = shampoo,
                    Colliders = [tip.GetComponent<BoxCollider2D>()],
                    ResetRotation = true,
                    // The renamed tip no longer matches the shampoo's route.
                    Lock = () => tip.Name = "shampooCollider1",
                    MakeWhole = () => EachChild(collision.Parent, blob =>
                    {
                        // A blob may still be in the middle of a tween; stopping it first keeps
                        // that tween from working against the final state.
                        Tweens.Stop(blob);
                        ShowPoint(blob);
                    }),
                    // The shampoo's own rub sound is stopped too, not only the drop sound.
                    Sounds = [dropSound, sound],
                    Particles = [bubbles, ParticlesOf(shampoo, SalonParts.Pour)],
                    AfterRays = () =>
                    {
                        if (SceneControl.ActiveName != SceneNames.NailSalon)
                        {
                            // The parent has to be active as well, or the drops would stay hidden
                            // although their own holder is on.
                            WaterParent.Parent?.SetActive(true);
                            WaterParent.SetActive(true);
                        }
                        else
                        {
                            // In "nailSalon" the bottle takes a rest size of its own, and the dust
                            // goes now that the shampoo has covered it.
                            shampoo.Transform.LocalScale = new Vector3(NailPlaces.ShampooRestScale);
                            dust?.SetActive(false);
                        }
                    },
                    Next = () => StartSequence(showerCome2()),
                };
            },
        };
    }

    public IEnumerator showerCome2() => ToolHint(new SalonToolHint
    {
        Tool = shower2,
        AfterLock = () =>
        {
            // Repeats what shampooBlink did, so the shower finds its foam also when this coroutine
            // is started without the shampoo stage.
            foam.SetActive(true);
            var blobs = foam.GetChild(SalonParts.Points);
            blobs.SetActive(true);
            EachChild(blobs, blob =>
            {
                // The shower works by touching the foam blobs, so their colliders must be on
                // before it is used.
                SetEnabled(blob.GetComponent<BoxCollider2D>(), true);
                if (blob.GetComponent<ScaleHelper2>() is { } pulse)
                {
                    // The pulse is switched off while it is set up to shrink its blob to nothing
                    // in 0.8 seconds, so it does not run with half-changed settings.
                    pulse.Enabled = false;
                    pulse.FinalScale = Vector3.Zero;
                    pulse.easeType = EaseType.easeInSine;
                    pulse.time = 0.8f;
                }
            });
        },
        AfterRays = () =>
        {
            // Covers "nailSalon" too, where the shampoo's finisher leaves the drops alone.
            if (WaterParent != null)
            {
                WaterParent.SetActive(true);
            }
        },
    });

    public void showerRub2(SceneObject collision) => Rub(nameof(showerRub2), () => ShowerRub(collision));

    /// <summary>
    /// Progress is measured against the drops, not the foam: n comes from WaterParent, and the rub
    /// ends five short of it. With 20 drops it is done at 15. WaterParent needs more than five
    /// children, otherwise the end test already holds at a count of zero.
    /// </summary>
    private RubStep ShowerRub(SceneObject collision)
    {
        var n = WaterParent.ChildCount;
        return new RubStep
        {
            Counted = true,
            Points = n,
            Hit = () =>
            {
                if (!spraySound.IsPlaying)
                {
                    spraySound.Play();
                    bubbles.Play();
                    bubbles.Transform.Position = headCollider.Transform.Position;
                }
                ShowPoint(collision);
            },
            Done = () => MaskCounter >= n - 5,
            Finish = () => new StepFinish
            {
                Tool = shower2,
                AtRestSize = true,
                Lock = () =>
                {
                    // The water and the turning ring are separate children, so each has to be
                    // stopped on its own.
                    shower2.GetChild(SalonParts.Water).SetActive(false);
                    SetEnabled(shower2.GetChild(SalonParts.Ring).GetComponent<RotateHelper>(), false);
                },
                MakeWhole = () => foam.SetActive(false),
                // The spray this step started stops with it.
                Sounds = [showerSound, spraySound],
                Particles = [bubbles],
                AfterRays = () => eyeBlink2.SetActive(false),
                VoiceLine = false,
                Next = () =>
                {
                    if (SceneControl.ActiveName == SceneNames.Spa)
                    {
                        // Cleared here because the next stage in "spa" may be dryerBlink, which
                        // asks ToolHint not to reset the counter.
                        MaskCounter = 0;
                        // Before the mask isMaskTurn is still false, so the first wash goes to the
                        // towel; a wash after the mask, with isHairSpaTurn set, goes straight to
                        // the dryer.
                        StartSequence(isHairSpaTurn && isMaskTurn ? dryerBlink() : towelBlink());
                    }
                    else
                    {
                        StartSequence(towelBlink());
                    }
                },
            },
        };
    }

    /// <summary>
    /// Takes the shared hand-shower step and copies its finish with three settings changed, so the
    /// common ending stays in HandShowerRub. It has no collision argument because this rub is
    /// measured by fill, not by points.
    /// </summary>
    public void handShowerRub22() => Rub(nameof(handShowerRub22), () => HandShowerRub(finish => finish with
    {
        AfterStop = () =>
        {
            handShower.GetChild(SalonParts.Water).SetActive(false);
            handShower.Transform.LocalScale = new Vector3(NailPlaces.ShowerRestScale);
        },
        VoiceLine = false,
        Next = () => StartSequence(towelBlink()),
    }));

    /// <summary>
    /// The hand shower over the head: the wet look follows the fill, and the finisher stops the shower and all it
    /// started. <paramref name="ending"/> gives where the shower goes and what follows.
    /// </summary>
    private RubStep HandShowerRub(Func<StepFinish, StepFinish> ending) => new()
    {
        Sound = spraySound,
        FillRate = 0.014f,
        Hit = () => SetAlpha(waterDrops, fillValue),
        Done = () => fillValue >= 0.9f,
        Finish = () => ending(new StepFinish
        {
            Tool = handShower,
            Colliders = [headCollider.GetComponent<BoxCollider2D>()],
            PulseOff = true,
            Lock = () =>
            {
                handShower.GetChild(SalonParts.Water).SetActive(false);
                SetEnabled(handShower.GetChild(SalonParts.Ring).GetComponent<RotateHelper>(), false);
            },
            MakeWhole = () =>
            {
                // The rub ends at a fill of 0.9, which leaves the wet look slightly transparent;
                // this brings it to full.
                SetAlpha(waterDrops, 1f);
                // A finished shower has washed all the foam off, also the blobs its spray never passed over (the hair
                // salon has none).
                foam?.SetActive(false);
            },
            Ease = EaseType.easeInCubic,
            Time = 0.4f,
            // The spray this step started stops with it, beside the sounds of the shower itself.
            Sounds = [sparaySound, showerSound, spraySound],
            RaysTo = null,
        }),
    };

    /// <summary>
    /// Presents the towel and, outside "nailSalon", switches on the drops' colliders, without which
    /// towelRub would have nothing to touch.
    /// </summary>
    public IEnumerator towelBlink() => ToolHint(new SalonToolHint
    {
        Tool = towel,
        AfterRays = () =>
        {
            if (SceneControl.ActiveName != SceneNames.NailSalon)
            {
                EachChild(WaterParent, drop => SetEnabled(drop.GetComponent<BoxCollider2D>(), true));
            }
        },
    });

    /// <summary>
    /// Each touched drop disappears, and the rub ends two short of the child count: with 12 drops,
    /// at 10. The fill rate does not decide the end here. TowelFinish hides the whole holder, which
    /// takes the last drops with it.
    /// </summary>
    public void towelRub(SceneObject collision) => Rub(nameof(towelRub), () => new RubStep
    {
        Counted = true,
        Sound = rubSound,
        FillRate = 0.009f,
        Hit = () => collision.SetActive(false),
        Done = () => MaskCounter >= WaterParent.ChildCount - 2,
        Finish = () => TowelFinish(towel, () =>
        {
            // "spa" only changes trays and starts no coroutine, while the other scenes go directly
            // to their next tool.
            switch (SceneControl.ActiveName)
            {
                case SceneNames.Spa:
                    SwapTrays(group1, group2);
                    WaterParent.SetActive(false);
                    break;
                case SceneNames.NailSalon:
                    StartSequence(oilBlink());
                    break;
                default:
                    // The oil and the massage hand wait for a towel finishing on the head; on this branch they
                    // are never used, so their tray leaves.
                    if (group2 != null)
                    {
                        Tweens.MoveTo(group2, TrayMove(TrayOffRight));
                    }
                    // Outside "spa" and "nailSalon" the towel leads to the hair mask, so the oil
                    // and massage stages are passed over.
                    StartSequence(brushMBlink());
                    break;
            }
        }),
    });

    /// <summary>
    /// The towel rub for the single wet-look sprite instead of separate drops: its alpha is the
    /// reverse of the bar, so a bar at 0.25 leaves 0.75.
    /// </summary>
    public void towelRubz() => Rub(nameof(towelRubz), () => new RubStep
    {
        Counted = true,
        Sound = rubSound,
        FillRate = 0.009f,
        Hit = () => SetAlpha(waterDrops, 1f - statusSlider.Value),
        // The towel on the head needs a fuller bar than the other rubs.
        Done = () => statusSlider.Value >= 0.97f,
        Finish = () =>
        {
            // At a bar value of 0.97 the last contact left an alpha of about 0.03, which is
            // cleared before the shared finish is built.
            SetAlpha(waterDrops, 0f);
            return TowelFinish(towel, () => StartSequence(oilBlink()));
        },
    });

    public IEnumerator oilBlink() => ToolHint(new SalonToolHint { Tool = oil });

    /// <summary>
    /// The drip emitter is looked up once and passed in, so the rub and its finisher work on the
    /// same one; it may be null.
    /// </summary>
    public void oilRub() => Rub(nameof(oilRub), () => OilRub(ParticlesOf(oil, SalonParts.Drip)));

    /// <summary>
    /// The visible oil follows statusSlider, but the end is decided by fillValue reaching 0.9.
    /// MakeWhole then sets the oil to full alpha, whatever the bar showed last.
    /// </summary>
    private RubStep OilRub(ParticleEmitter? drops) => new()
    {
        Hit = () =>
        {
            if (!dropSound.IsPlaying)
            {
                dropSound.Play();
                drops?.Play();
            }
            // The sound can outlast the drip, so the emitter is checked by itself and restarted;
            // the pattern also skips a missing emitter.
            if (drops is { IsPlaying: false })
            {
                drops.Play();
            }
            SetAlpha(oilDrops, statusSlider.Value);
        },
        FillRate = 0.009f,
        Done = () => fillValue >= 0.9f,
        Finish = () => new StepFinish
        {
            Tool = oil,
            AtRestSize = true,
            Colliders = [oilLayer.GetComponent<BoxCollider2D>()],
            PulseOff = true,
            MakeWhole = () => SetAlpha(oilDrops, 1f),
            Ease = EaseType.easeInCubic,
            Time = 0.4f,
            // The drip this step started stops with it.
            Sounds = [rubSound, dropSound],
            Particles = [drops],
            AfterStop = () => oil.GetChild(SalonParts.Dropper).GetComponent<ClipPlayer>()?.Stop(),
            AfterRays = () =>
            {
                if (SceneControl.ActiveName == SceneNames.NailSalon)
                {
                    oil.Transform.LocalScale = new Vector3(NailPlaces.OilRestScale);
                }
            },
            Next = () =>
            {
                // The massage follows in each scene. In "spa" the done control appears already at
                // this point, so the player can leave before the massage.
                StartSequence(combBlink());
                if (SceneControl.ActiveName == SceneNames.Spa)
                {
                    LevelDonee?.SetActive(true);
                }
            },
        },
    };

    /// <summary>
    /// Waits longer than the shampoo hint, 0.8 against 0.1 seconds, and leaves the counter and the
    /// rays as they are.
    /// </summary>
    public IEnumerator combBlink() => ToolHint(new SalonToolHint
    {
        Delay = 0.8f,
        Tool = comb,
        AfterLock = () =>
        {
            if (SceneControl.ActiveName == SceneNames.NailSalon)
            {
                // Only "nailSalon" slides the massage hand in by itself; elsewhere this hint adds
                // no movement of its own.
                Tweens.MoveTo(comb, new TweenArgs
                {
                    Position = NailPlaces.CombInView,
                    IsLocal = true,
                    Ease = EaseType.easeInOutBounce,
                    Time = 0.5f,
                });
            }
        },
        MoveRays = false,
        ResetCounter = false,
    });

    /// <summary>
    /// The scene name is read once and passed on, so the look that fades and the stage that follows
    /// belong to the same scene.
    /// </summary>
    public void oilRubWithHand() => Rub(nameof(oilRubWithHand), () => MassageRub(SceneControl.ActiveName));

    private RubStep MassageRub(string scene)
    {
        // Null in scenes other than "spa" and "nailSalon", and still passed to SetAlpha below, so
        // SetAlpha has to keep accepting null.
        var skin = scene == SceneNames.Spa ? damageHair : scene == SceneNames.NailSalon ? wrinkles : null;
        return new RubStep
        {
            Counted = true,
            Sound = rubSound,
            FillRate = 0.009f,
            Hit = () =>
            {
                // One bar value drives a crossfade: at 0.3 the drops and the untreated look stand
                // at 0.7, while the oil layer is at 0.3.
                var value = statusSlider.Value;
                SetAlpha(oilDrops, 1f - value);
                SetAlpha(skin, 1f - value);
                SetAlpha(oilLayer, value);
            },
            Done = () => fillValue >= 0.9f,
            Finish = () => new StepFinish
            {
                Tool = comb,
                Colliders = [headCollider.GetComponent<BoxCollider2D>(), oilLayer.GetComponent<BoxCollider2D>()],
                PulseOff = true,
                Lock = () =>
                {
                    oilDrops.SetActive(false);
                    oilDrops.Transform.LocalScale = Vector3.Zero;
                    oilLayer.SetActive(false);
                    SetDragLock(oilLayer, true);
                    Tweens.FadeTo(oilLayer, new TweenArgs { Alpha = 0f, Time = 4f });
                },
                MakeWhole = () =>
                {
                    // The rub ends at a fill of 0.9, so a trace of both looks can remain; they are
                    // removed completely here.
                    SetAlpha(skin, 0f);
                    SetAlpha(oilDrops, 0f);
                },
                // The massage hand leaves its tray below, by the move issued last.
                Home = null,
                Sounds = [rubSound],
                VoiceLine = false,
                Next = () =>
                {
                    if (scene == SceneNames.Spa)
                    {
                        // The mask tray replaces the oil tray only in "spa"; the other scenes
                        // continue by coroutine.
                        SwapTrays(group2, group3);
                        Tweens.MoveTo(comb, new TweenArgs
                        {
                            Position = new Vector3(0f, -50f, 0f),
                            IsLocal = true,
                            Ease = EaseType.easeInCubic,
                            Time = 0.8f,
                        });
                        SetEnabled(comb.GetComponent<ScaleHelper2>(), false);
                        // The renderer goes off at once, so the hand is not seen while its tweens
                        // are still running.
                        SetEnabled(comb.GetComponent<SpriteRenderer>(), false);
                        Tweens.ScaleTo(comb, Vector3.Zero, 2f);
                        // Prepares the mask stage: its points must be active to be touched, and
                        // the counter must start from zero because the mask is counted.
                        HairMaskParent.SetActive(true);
                        MaskCounter = 0;
                    }
                    else if (scene == SceneNames.NailSalon)
                    {
                        StartSequence(nailCuttingWorking());
                    }
                    else if (scene == SceneNames.BackSpa)
                    {
                        // The massage ends the hair-wash's oil branch: the scene's level-up cue follows.
                        StartSequence(levelUpCall());
                    }
                    // Stands outside the branches, so the hand leaves in each scene, whichever
                    // stage follows.
                    Tweens.MoveTo(comb, new TweenArgs
                    {
                        Position = new Vector3(-50f, 4f, 1f),
                        IsLocal = true,
                        Ease = EaseType.easeInOutBounce,
                        Time = 0.5f,
                    });
                },
            },
        };
    }

    // The shower washed the foam off before the towel; the mask that follows does not bring it back.
    public IEnumerator brushMBlink() => ToolHint(new SalonToolHint
    {
        Tool = brushM,
        RaysUnder = brushM.Parent?.Parent,
        AfterRays = () => isMaskTurn = true,
    });

    public void maskApply(SceneObject collision) => Rub(nameof(maskApply), () => MaskRub(collision));

    /// <summary>
    /// Hands the point count and the finisher to RubKit.MaskStep, which also receives the rub
    /// sound; the end test is therefore not found here. The flag true marks the pass that puts the
    /// mask on, against false in MaskRinse.
    /// </summary>
    private RubStep MaskRub(SceneObject collision)
    {
        var n = HairMaskParent.ChildCount;
        return RubKit.MaskStep(this, collision, n, rubSound, true, () => new StepFinish
        {
            Tool = brushM,
            AtRestSize = true,
            Colliders = [brushM.GetChild(SalonParts.Tip).GetComponent<BoxCollider2D>()],
            Lock = () => brushM.Transform.Rotation = TurnedZ(-90f),
            MakeWhole = () => FinishPoints(collision.Parent, true),
            Sounds = [rubSound],
            Particles = [ParticlesOf(brushM, SalonParts.TipParticles), bubbles],
            AfterRays = () =>
            {
                // The rinsing shower becomes usable only at the end of the mask, so it is not
                // offered while points are still being covered.
                SetEnabled(MaskShower.GetComponent<BoxCollider2D>(), true);
                SetEnabled(MaskShower.GetComponent<ScaleHelper2>(), true);
                MaskCounter = 0;
            },
            Next = () => StartSequence(maswaitt()),
        });
    }

    /// <summary>
    /// Looked up in others on each use and without a length check, so a scene that uses the mask
    /// must fill this slot.
    /// </summary>
    private SceneObject MaskShower => others[StageSlot.MaskShower];

    /// <summary>
    /// Names no tool, because the mask's finisher has already switched the rinsing shower on. It
    /// only clears the counter and turns the mask points' colliders on again, so that the same
    /// points can be touched a second time.
    /// </summary>
    public IEnumerator maswaitt() => ToolHint(new SalonToolHint
    {
        First = () =>
        {
            MaskCounter = 0;
            EachChild(HairMaskParent, point => SetEnabled(point.GetComponent<BoxCollider2D>(), true));
        },
        RaysUnder = others[StageSlot.MaskShower].Parent,
    });

    public void maskApply2(SceneObject collision) => Rub(nameof(maskApply2), () => MaskRinse(collision));

    /// <summary>
    /// Undoes the mask point by point and ends three short of the total: with 15 points, at 12.
    /// FinishPoints with false then deals with the points the shower missed.
    /// </summary>
    private RubStep MaskRinse(SceneObject collision)
    {
        var n = HairMaskParent.ChildCount;
        return new RubStep
        {
            Counted = true,
            Sound = showerSound,
            Points = n,
            Hit = () =>
            {
                RubKit.MaskPoint(collision, false);
                // Without a sprite renderer on waterDrops there is no alpha to build on, so the
                // wetting is skipped and the rinse still counts.
                if (waterDrops.GetComponent<SpriteRenderer>() is { } wet)
                {
                    // The hair gets a little wetter with every rinsed point.
                    SetAlpha(waterDrops, wet.Alpha + 0.01f);
                }
            },
            Done = () => MaskCounter >= n - 3,
            Finish = () => new StepFinish
            {
                Tool = MaskShower,
                AtRestSize = true,
                ResetRotation = true,
                Lock = () => MaskShower.GetChild(SalonParts.Water).SetActive(false),
                MakeWhole = () => FinishPoints(collision.Parent, false),
                // The shower sound this step started stops with it.
                Sounds = [rubSound, showerSound],
                Particles = [bubbles],
                AfterRays = () =>
                {
                    // The rinsed points are switched off one by one; their holder stays on until
                    // dryerwait2 hides it.
                    EachChild(HairMaskParent, point => point.SetActive(false));
                    SetEnabled(MaskShower.GetChild(SalonParts.Ring).GetComponent<RotateHelper>(), false);
                },
                VoiceLine = false,
                Next = () => StartSequence(dryerBlink()),
            },
        };
    }

    /// <summary>
    /// Leaves MaskCounter alone; dryerRub does not need it, since it ends on fillValue.
    /// </summary>
    public IEnumerator dryerBlink() => ToolHint(new SalonToolHint { Tool = dryer, ResetCounter = false });

    public void dryerRub() => Rub(nameof(dryerRub), () => new RubStep
    {
        FillRate = 0.009f,
        Hit = () =>
        {
            // The first contact finds the sound silent and starts it; the effect on the head in
            // "spa" therefore appears from a later contact, once the sound is running.
            if (dryerSound.IsPlaying)
            {
                if (SceneControl.ActiveName == SceneNames.Spa)
                {
                    hairDryer.SetActive(true);
                }
            }
            else
            {
                dryerSound.Play();
            }
            ParticlesOf(dryer, SalonParts.Air)?.Play();
            // The massage cleared the untreated look for good: drying only takes the wet look away.
            SetAlpha(waterDrops, 1f - statusSlider.Value);
        },
        Done = () => fillValue >= 0.9f,
        Finish = () => new StepFinish
        {
            Tool = dryer,
            AtRestSize = true,
            Colliders = [headCollider.GetComponent<BoxCollider2D>()],
            PulseOff = true,
            MakeWhole = () => SetAlpha(waterDrops, 0f),
            Ease = EaseType.easeInCubic,
            Time = 0.1f,
            Sounds = [dryerSound],
            Particles = [ParticlesOf(dryer, SalonParts.Air)],
            AfterRays = () =>
            {
                eyeBlink2.SetActive(false);
                // Scenes without the drying effect on the head simply skip it.
                if (hairDryer != null)
                {
                    // Shown here in any scene that has it, then its children stop turning, so the
                    // effect remains visible but still.
                    hairDryer.SetActive(true);
                    EachChild(hairDryer, child => SetEnabled(child.GetComponent<RotateHelper>(), false));
                }
            },
            Next = () => StartSequence(dryerwait2()),
        },
    });

    /// <summary>
    /// Closes the dryer stage after a pause of one second: trays change, the mask holder goes, and
    /// the shared counter is cleared for whatever rub comes next.
    /// </summary>
    public IEnumerator dryerwait2()
    {
        yield return Wait.Seconds(1f);
        // Scenes without trays 3 and 4, or without the tray-4 slot, skip those parts instead of failing.
        SwapTrays(group3, group4);
        // The dryer's finisher lists this collider among those it handles, and later stages on the
        // head need it on again.
        SetEnabled(headCollider.GetComponent<BoxCollider2D>(), true);
        HairMaskParent.SetActive(false);
        // Three things are checked in turn, a long enough array, a filled slot and a parent,
        // because RaysAway needs that parent as its target.
        if (others.Length > StageSlot.RaysSlot && others[StageSlot.RaysSlot] != null && others[StageSlot.RaysSlot].Parent is { } slot)
        {
            RaysAway(Vector3.Zero, slot);
        }
        MaskCounter = 0;
        if (SceneControl.ActiveName == SceneNames.BackSpa)
        {
            // The dryer ends the hair-wash's mask branch: no face trays follow, the level-up cue does.
            StartSequence(levelUpCall());
        }
    }

    /// <summary>The finisher shared by the towel's rubs: folded again, back to its slot, drying stops.</summary>
    private StepFinish TowelFinish(SceneObject theTowel, Action next) => new()
    {
        Tool = theTowel,
        PulseOff = true,
        RestScale = new Vector3(ToolScales.Rest),
        Lock = () => FoldTowel(theTowel),
        // The towel leaves the girl dry: the drops it did not reach and the wet look go with it.
        MakeWhole = () =>
        {
            // Hiding the holder covers the drops left over by towelRub's early end, and does no
            // harm after towelRubz, which never touches single drops.
            WaterParent.SetActive(false);
            SetAlpha(waterDrops, 0f);
        },
        Ease = EaseType.easeInCubic,
        Time = 0.4f,
        Sounds = [rubSound],
        AfterStop = () => eyeBlink2.SetActive(false),
        Next = next,
    };
}
