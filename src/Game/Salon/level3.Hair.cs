/*
 * Drives the hair salon as a chain of coroutines and rubs: toolCome brings the tools, and each
 * rub's finisher starts the next step through its Next callback until HairStyleWorking shows the
 * tool grid. From then on the player's picks lead. HairStyleSelect resets the reveal and sets
 * hairStep, brushRubbing1 counts rubs only while that step holds, and its finisher swaps the tool
 * grid for the colour panels, which Done reverses. The colour and curler steps use the same
 * hairStep, current, MaskCounter and fill bar, so a pick has to reset them before its tool may
 * rub.
 */
using System.Globalization;
using Engine.UI;
using Game.Shell;

namespace Game.Salon;

/// <summary>
/// The hair salon's opening and free phase: the hand shower wets the hair, the wide comb combs it out, then the
/// tool grid comes with its carousel of pages, the style thumbnails and the style brush, and the colour panels'
/// done button. Colours, curlers, gloss and decoration are in the HairStyle file; both share the hair reveal.
/// </summary>
public partial class level3
{
    public SceneObject upperStyle = null!;
    public SceneObject lowerStyle = null!;
    public SceneObject hairMask = null!;
    public SceneObject comb2 = null!;
    /// <summary>
    /// Tangles over the hair; combRubbing2 fades them together as the bar fills.
    /// </summary>
    public SceneObject[] hairComb = [];
    public AudioSource combSound = null!;
    public ParticleEmitter hairParticle = null!;
    public SceneObject ToolGrid = null!;
    public ScrollView scrolerrr = null!;
    /// <summary>
    /// Holds the carousel pages as children, in page order; arrowCounter is the child index of the
    /// page in view.
    /// </summary>
    public SceneObject table = null!;
    /// <summary>
    /// Holds the arrows as children; SetArrows switches their colliders together.
    /// </summary>
    public SceneObject tableF = null!;
    public int arrowCounter;
    public SceneObject[] curlers = [];
    /// <summary>
    /// True from the first curlerTouch until enableCurlers clears it. While it is true and the step
    /// is still Curler, further touches leave the reveal progress alone.
    /// </summary>
    public bool isCurlerWorking;
    public SceneObject brush1 = null!;
    public SceneObject gridPos3 = null!;
    public SceneObject dec1 = null!;
    public ParticleEmitter sparkParticle = null!;
    /// <summary>
    /// Runs parallel to hairStyleSprites: thumbnail "3" takes entry 3 of both, and an index beyond
    /// either array is refused.
    /// </summary>
    public Vector3[] hairFrontPos = [];
    public Sprite[] hairStyleSprites = [];
    public SceneObject? doneBtn;
    /// <summary>
    /// The last style rubbed in to the end, not merely picked. PrepareColourStep uses it to choose
    /// the colour table, so it must stay in step with the order of those tables.
    /// </summary>
    private int styleNumber;

    private static readonly Vector3 HandShowerHome = new(-7.2f, -3f, 0f);
    private static readonly Vector3 WideCombHome = new(-4.38f, -3.11f, 0f);

    /// <summary>Which tool's rubs the hair points belong to now; a pick that abandons a step takes them over.</summary>
    private HairStep hairStep;

    /// <summary>
    /// The one-second wait outlasts the 0.8-second slides, so the hint that follows reads the
    /// shower's resting position and not a point on its way in.
    /// </summary>
    public IEnumerator toolCome()
    {
        Tweens.MoveTo(handShower, LocalCubic(HandShowerHome, 0.8f));
        Tweens.MoveTo(comb2, LocalCubic(WideCombHome, 0.8f));
        yield return Wait.Seconds(1f);
        StartSequence(handShowerBlink());
    }

    /// <summary>
    /// Not an iterator itself: the tool's position is read when this is called, before the delay
    /// runs. Call it only once the shower is at rest, or the rays will point at the wrong spot.
    /// </summary>
    public IEnumerator handShowerBlink() => ToolHint(new SalonToolHint
    {
        Delay = 0.1f,
        Tool = handShower,
        RaysAt = handShower.Transform.LocalPosition,
        ResetCounter = false,
    });

    // Unguarded: the finisher switches the collider this step rubs off, which drops any contact still due.
    public void handShowerRub() => Rub(HandShowerRub(finish => finish with
    {
        Home = HandShowerHome,
        Next = () => StartSequence(combBlink2()),
    }));

    /// <summary>
    /// Started by the shower rub's finisher. The shower sound is stopped here, after the rays, and
    /// not in that finisher.
    /// </summary>
    public IEnumerator combBlink2() => ToolHint(new SalonToolHint
    {
        Delay = 0.1f,
        Tool = comb2,
        RaysAt = comb2.Transform.LocalPosition,
        AfterRays = () => showerSound.Stop(),
        ResetCounter = false,
    });

    // Unguarded: the finisher switches the collider this step rubs off, which drops any contact still due.
    public void combRubbing2() => Rub(new RubStep
    {
        FillRate = 0.009f,
        Hit = () =>
        {
            // Sound and particles restart together, only once the clip has run out, so continuous
            // combing does not cut the sound off at each contact.
            if (!combSound.IsPlaying)
            {
                combSound.Play();
                hairParticle.Play();
            }
            foreach (var tangle in hairComb)
            {
                SetAlpha(tangle, 1f - statusSlider.Value);
            }
            // Drops fade with the raw fill value. Since the step ends from 0.9, they may still
            // show at about 0.1 alpha, which MakeWhole then takes to zero.
            SetAlpha(waterDrops, 1f - fillValue);
        },
        Done = () => fillValue >= 0.9f,
        Finish = () => new StepFinish
        {
            Tool = comb2,
            Colliders = [headCollider.GetComponent<BoxCollider2D>()],
            PulseOff = true,
            MakeWhole = () =>
            {
                foreach (var tangle in hairComb)
                {
                    SetAlpha(tangle, 0f);
                }
                if (waterDrops.GetComponent<SpriteRenderer>() is { } wet)
                {
                    wet.Color = new Color(0f, 0f, 0f, 0f);
                }
            },
            Home = WideCombHome,
            Ease = EaseType.easeInCubic,
            Time = 0.4f,
            Sounds = [combSound],
            Particles = [hairParticle],
            RaysTo = new Vector3(0f, -100f, 0f),
            RaysUnder = comb2.Parent,
            VoiceLine = false,
            Next = () => StartSequence(HairStyleWorking()),
        },
    });

    public IEnumerator HairStyleWorking()
    {
        // Leaves time for the comb's 0.4-second trip home before both tools are sent away. The
        // grid appears 2.5 seconds after the start, half a second after the tools have gone.
        yield return Wait.Seconds(1.2f);
        Tweens.MoveTo(handShower, LocalCubic(HairPlaces.HandShowerAway, 0.8f));
        Tweens.MoveTo(comb2, LocalCubic(HairPlaces.WideCombAway, 0.8f));
        yield return Wait.Seconds(0.8f);
        yield return Wait.Seconds(0.5f);
        ToolGrid.SetActive(true);
    }

    /// <summary>The tool grid's arrows, told apart by their names.</summary>
    public const string ArrowNext = "arrowNext";
    public const string ArrowBack = "arrowBack";

    /// <summary>
    /// Turns the carousel one page if there is one that way. At either end no page moves, yet the
    /// press still locks the brushes and sends the panels away.
    /// </summary>
    public void ArrowPress(SceneObject obj)
    {
        // Arrows stay off for the 0.4 seconds a slide takes, until enableArrow; a press in between
        // would start a new slide from pages still moving.
        SetArrows(false);
        // A carousel shorter than six pages stops at its last page.
        if (obj.Name == ArrowNext && arrowCounter <= 4 && arrowCounter + 1 < table.ChildCount)
        {
            TurnPage(arrowCounter, arrowCounter + 1, PageOffset);
            arrowCounter += 1;
        }
        else if (obj.Name == ArrowBack && arrowCounter >= 1)
        {
            TurnPage(arrowCounter, arrowCounter - 1, -PageOffset);
            arrowCounter -= 1;
        }
        StartSequence(enableArrow());
        StartSequence(enableCurlers());
        // Both brushes stay out of use after a page turn; picking a style arms the style brush
        // again, picking a colour the colour brush.
        LockTool(brush1);
        LockTool(brush2);
        PanelsAway();
    }

    public IEnumerator enableArrow()
    {
        yield return Wait.Seconds(0.4f);
        SetArrows(true);
        foreach (var curler in curlers)
        {
            SetEnabled(curler.GetComponent<BoxCollider2D>(), true);
        }
    }

    /// <summary>
    /// Returns the curlers to a ready state after a page turn or a finished style, colour, curler
    /// or decoration step. Clearing isCurlerWorking makes the next curlerTouch begin a fresh
    /// reveal.
    /// </summary>
    public IEnumerator enableCurlers()
    {
        yield return Wait.Seconds(1f);
        isCurlerWorking = false;
        foreach (var curler in curlers)
        {
            ParticlesOf(curler, SalonParts.SecondEffect)?.Stop();
        }
        foreach (var curler in curlers)
        {
            SetEnabled(curler.GetComponent<BoxCollider2D>(), true);
            SetDragLock(curler, false);
        }
    }

    public void HairStyleSelect(SceneObject obj)
    {
        // A thumbnail whose name is no style index keeps the style picked before.
        if (!TryIndex(obj, out var i) || i >= hairFrontPos.Length || i >= hairStyleSprites.Length)
        {
            return;
        }
        scrolerrr.Horizontal = true;
        dec1.SetActive(false);
        clickSound.Play();
        // Only the pick is noted here; styleNumber follows when the rub is finished, so an
        // abandoned style does not change which colour table is used.
        current = i;
        SparkOn(obj, obj);
        sparkParticle.Transform.LocalScale = new Vector3(0.4f, 0.4f, 0f);
        Punch(obj, new Vector3(0.5f, 0.5f, 0.5f), 0.5f);
        hairMask.SetActive(true);
        HairReveal.Arm(hairMask);
        // Takes the hair points over from whatever step was running: the colour brush and curlers
        // check this value and ignore contacts from now on.
        hairStep = HairStep.Style;
        // The look worn so far must start fully opaque, because an abandoned rub may have left it
        // half faded.
        SetAlpha(lowerStyle, 1f);
        upperStyle.SetActive(true);
        upperStyle.Transform.LocalPosition = hairFrontPos[i];
        upperStyle.GetComponent<SpriteRenderer>()!.Sprite = hairStyleSprites[i];
        upperStyle.Transform.LocalScale = Vector3.One;
        // Counter and bar restart together; a leftover count would let the new style finish after
        // too few rubs.
        MaskCounter = 0;
        ResetBar();
        brush2.Transform.LocalPosition = ColourBrushRest;
        brush1.SetActive(true);
        // The style brush hangs where the colour brush does, clear of the style table.
        Tweens.MoveTo(brush1, LocalCubic(new Vector3(-4.61f, 4.88f, 0f), 0.5f));
        ArmTool(brush1);
        LockTool(brush2);
        PanelsAway();
    }

    public void brushRubbing1(SceneObject point)
    {
        // The style brush left armed by an abandoned style step rubs nothing into another step's look.
        if (hairStep == HairStep.Style)
        {
            // Unguarded: every new style is rubbed in again, and the finisher switches the brush's tip off.
            Rub(StyleRub(point));
        }
    }

    /// <summary>
    /// Builds the step anew for each contact. The step is done six points short of the mask's child
    /// count, so with 40 points it ends at 34 and MakeWhole settles the rest.
    /// </summary>
    private RubStep StyleRub(SceneObject point)
    {
        var n = hairMask.ChildCount;
        return new RubStep
        {
            Counted = true,
            Sound = combSound,
            FillPoints = n,
            Hit = () =>
            {
                ParticlesOf(brush1, SalonParts.TipParticles)?.Play();
                HairReveal.Hit(point);
                handIndi.SetActive(false);
                // Each hit takes an equal share off the gloss: with 40 points, 0.025 alpha.
                SetAlpha(shine, AlphaOf(shine) - 1f / n);
                // The old look stays opaque until the fill passes 0.5, then fades: at 0.8 its
                // alpha is 0.7. The new look thus gets a head start before the old one thins out.
                SetAlpha(lowerStyle, 1.5f - fillValue);
            },
            Done = () => MaskCounter >= n - 6,
            Finish = () =>
            {
                // Runs only when the finisher is built, at the end of the rub, which makes the
                // picked style the one that colours apply to.
                styleNumber = current;
                return new StepFinish
                {
                    Tool = brush1,
                    Colliders = [brush1.GetChild(SalonParts.Tip).GetComponent<BoxCollider2D>()],
                    MakeWhole = () =>
                    {
                        HairReveal.Clear(hairMask);
                        HairReveal.Bake(lowerStyle, upperStyle, worldPosition: true);
                    },
                    Home = StyleBrushRest,
                    Ease = EaseType.easeInCubic,
                    Time = 0.5f,
                    Sounds = [combSound],
                    Particles = [ParticlesOf(brush1, SalonParts.TipParticles)],
                    RaysTo = null,
                    AfterRays = () =>
                    {
                        PanelIn(others[StageSlot.LeftGrid], gridPos1);
                        PanelIn(others[StageSlot.BottomGrid], gridPos3);
                        Tweens.MoveTo(brush2, WorldLinear(ColourBrushPlace));
                        // The colour brush can be dragged from here on, but brushRubbing2 ignores
                        // its contacts until a colour pick sets hairStep to Colour.
                        SetEnabled(brush2.GetComponent<BoxCollider2D>(), true);
                        SetDragLock(brush2, false);
                        LevelDonee?.SetActive(true);
                        ToolGrid.SetActive(false);
                        doneBtn?.SetActive(true);
                    },
                    Next = () => StartSequence(enableCurlers()),
                };
            },
        };
    }

    /// <summary>
    /// Undoes the swap made when a style was finished: colour panels out, tool grid back, button
    /// hidden.
    /// </summary>
    public void Done()
    {
        HideTool();
        ToolGrid.SetActive(true);
        doneBtn?.SetActive(false);
    }

    /// <summary>
    /// The panels slide ten units beyond their anchors, to the left and downwards, and stay active
    /// there, so PanelIn can bring them back from that spot.
    /// </summary>
    public void HideTool()
    {
        PanelOut(others[StageSlot.LeftGrid], gridPos1.Transform.Position + new Vector3(-10f, 0f, 0f));
        PanelOut(others[StageSlot.BottomGrid], gridPos3.Transform.Position + new Vector3(0f, -10f, 0f));
    }

    private void SetArrows(bool on)
    {
        for (var i = 0; i < tableF.ChildCount; i++)
        {
            SetEnabled(tableF.GetChild(i).GetComponent<BoxCollider2D>(), on);
        }
    }

    /// <summary>
    /// For a step forward from page 0, page 0 slides to x = 18 while page 1 is put at -18 and
    /// slides to 0; going back passes a negative offset and mirrors this. Placing the coming page
    /// first makes it enter opposite the leaving one, wherever it stood.
    /// </summary>
    private void TurnPage(int leaving, int coming, float towards)
    {
        Tweens.MoveTo(table.GetChild(leaving), LocalCubic(new Vector3(towards, 0f, 0f), 0.4f));
        var page = table.GetChild(coming);
        page.Transform.LocalPosition = new Vector3(-towards, 0f, 0f);
        Tweens.MoveTo(page, LocalCubic(Vector3.Zero, 0.4f));
    }

    /// <summary>The decoration grid and both colour panels leave the view.</summary>
    private void PanelsAway()
    {
        Tweens.MoveTo(decGrid1, WorldLinear(gridPos2.Transform.Position + new Vector3(10f, 0f, 0f)));
        ColourPanelsAway();
    }

    /// <summary>The colour panels slide out to the left and to the bottom.</summary>
    private void ColourPanelsAway()
    {
        Tweens.MoveTo(others[StageSlot.LeftGrid], WorldLinear(gridPos1.Transform.Position + new Vector3(-10f, 0f, 0f)));
        Tweens.MoveTo(others[StageSlot.BottomGrid], WorldLinear(gridPos3.Transform.Position + new Vector3(0f, -10f, 0f)));
    }

    private static void PanelIn(SceneObject panel, SceneObject anchor)
    {
        panel.SetActive(true);
        Tweens.MoveTo(panel, new TweenArgs { Position = anchor.Transform.Position, Ease = EaseType.easeInCubic, Time = 0.4f });
    }

    private static void PanelOut(SceneObject panel, Vector3 to)
    {
        panel.SetActive(true);
        Tweens.MoveTo(panel, new TweenArgs { Position = to, Ease = EaseType.easeInCubic, Time = 0.4f });
    }

    /// <summary>The spark effect onto an object, under a new parent, playing.</summary>
    private void SparkOn(SceneObject at, SceneObject? parent)
    {
        sparkParticle.Transform.Position = at.Transform.Position;
        sparkParticle.Object.SetParent(parent);
        sparkParticle.Play();
    }

    /// <summary>
    /// Counterpart of LockTool: collider, scale helper and drag lock are switched as a set, so a
    /// change to one method needs the same in the other.
    /// </summary>
    private static void ArmTool(SceneObject tool)
    {
        SetEnabled(tool.GetComponent<BoxCollider2D>(), true);
        SetEnabled(tool.GetComponent<ScaleHelper2>(), true);
        SetDragLock(tool, false);
    }

    private static void LockTool(SceneObject tool)
    {
        SetEnabled(tool.GetComponent<BoxCollider2D>(), false);
        SetEnabled(tool.GetComponent<ScaleHelper2>(), false);
        SetDragLock(tool, true);
    }

    /// <summary>The index a button or thumbnail carries as its name; false, with a warning, when it is none.</summary>
    private static bool TryIndex(SceneObject obj, out int index)
    {
        // Invariant culture keeps the parsing independent of the player's locale. "7" gives 7,
        // while "-1" and "brush" are refused. There is no upper limit, so callers check the index
        // against their own arrays, and must not use it when the result is false.
        if (int.TryParse(obj.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out index) && index >= 0)
        {
            return true;
        }
        Log.Warning($"'{obj.Name}' carries no index in its name; the choice stays as it was.");
        return false;
    }

    /// <summary>
    /// An object without a sprite renderer counts as fully transparent.
    /// </summary>
    private static float AlphaOf(SceneObject obj) => obj.GetComponent<SpriteRenderer>()?.Color.A ?? 0f;

    /// <summary>
    /// Takes a position relative to the parent, unlike WorldLinear, so the two cannot be exchanged
    /// for an object whose parent is off the origin.
    /// </summary>
    private static TweenArgs LocalCubic(Vector3 to, float time) =>
        new() { Position = to, IsLocal = true, Ease = EaseType.easeInCubic, Time = time };

    private static TweenArgs WorldLinear(Vector3 to) => new() { Position = to, Ease = EaseType.linear, Time = 0.4f };
}
