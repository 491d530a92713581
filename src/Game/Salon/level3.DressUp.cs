using Engine.UI;
using Game.MakeupStudio;
using Game.Shell;

namespace Game.Salon;

/// <summary>
/// Scene "dressUp", where each picked item lands on the girl at once, and the salon's own makeup of scene
/// "makeUp", where a picked colour is rubbed onto the face with the tab's brush and a picked lens applies at once.
/// Both run on the category grid.
/// </summary>
public partial class level3
{
    /// <summary>Where a makeup brush waits right of its holder, in the holder's units; the scene data builds them there.</summary>
    public static readonly Vector3 BrushPark = new(10f, 0.43f, 0f);
    private static readonly Vector3 BrushDone = new(-10f, 0.43f, 0f);
    private static readonly Vector3 BrushAway = new(2f, 10.35f, 0f);
    // Closed grids wait beyond the right edge of the widest window, not just past a 16:9 one.
    public static readonly Vector3 GridOut = new(20f, 0f, 0f);

    /// <summary>A brush shrinks by this after each finished rub, and never below <see cref="BrushSmallest"/>.</summary>
    private const float BrushShrink = 0.1f;
    private const float BrushSmallest = 0.1f;

    /// <summary>The tab whose zoom shows the girl at her full height.</summary>
    private const int FullFigureTab = DressUpTabs.Dress;

    /// <summary>The salon makeup's eyeshadow tab: picking one of its colours leaves the girl's closed eyes as they are.</summary>
    public const int EyeShadowTab = 1;

    /// <summary>The salon makeup's other tabs. Each shares its number, and so its zoom, with a dress-up tab
    /// (<see cref="DressUpTabs"/>): the face's three zoom to her face, the lenses leave her be.</summary>
    public const int FoundationTab = 3;
    public const int BlushTab = 4;
    public const int LipstickTab = 5;
    public const int LensTab = 7;

    /// <summary>Distinct tabs the dress-up needs before its tick shows.</summary>
    private const int TabsForTick = 4;

    /// <summary>The open tab (dress-up).</summary>
    public int decoSelected;

    /// <summary>Per tab, the sprite slot on the girl that the tab's items fill.</summary>
    public SceneObject[] deco = [];

    /// <summary>Per tab, an item of that tab has been applied.</summary>
    public bool[] isDecDone = [];

    /// <summary>Distinct tabs applied so far.</summary>
    public int decCounter;

    /// <summary>The dress-up tick button, shown at the fourth distinct tab.</summary>
    public SceneObject tickBtn21 = null!;

    /// <summary>The burst entry last played by a dress-up apply.</summary>
    public ParticleEmitter ApplyEffect = null!;

    /// <summary>Per makeup tab, a reveal layer: own renderer the baked result, child 0 the colour, child 1 the points.</summary>
    public SceneObject[] makeupArray = [];

    /// <summary>Per makeup tab, its brush (tip child 0 named "brushCollider").</summary>
    public SceneObject[] brushesArray = [];

    /// <summary>The brush of the current application.</summary>
    public SceneObject? brush;

    /// <summary>The points parent of the current application.</summary>
    public SceneObject? maskMakeUp;

    /// <summary>Makeup item button faces: 0 normal, 1 chosen.</summary>
    public Sprite[] btnSprites = [];

    /// <summary>The eye-lens sprite slot.</summary>
    public SceneObject lens = null!;

    /// <summary>Opens the pressed tab: its grid comes in, its sprite table is chosen and the girl zooms to its part.</summary>
    public void dressGridCome()
    {
        if (!TryPressed(out var button, out var index))
        {
            return;
        }
        handIndi.SetActive(false);
        clickSound.Play();
        Punch(button, new Vector3(0.5f), 0.5f);

        current = decoSelected = GridNumber = index;
        ClickEffectAt(button);

        circle2.SetActive(false);
        circle1.SetActive(true);
        RingOn(circle1, button, new Vector3(0.1f, 0.1f, 0f));

        SendGridsOut(GridOut, 0.3f);
        BringGrid(current, EaseType.linear, 0.3f);
        decSprites = DecTable(current);
        ScrollHint(decGrids[current], 0f, 1f);

        if (SceneControl.ActiveName == SceneNames.MakeUp)
        {
            foreach (var tabBrush in brushesArray)
            {
                tabBrush.Transform.LocalPosition = BrushPark;
            }
        }
        ZoomGirl(index);
    }

    /// <summary>Puts the pressed item on the girl; the fourth distinct tab shows the tick.</summary>
    public void dressApply()
    {
        if (!TryPressed(out var button, out var index))
        {
            return;
        }
        Punch(button, new Vector3(0.5f), 0.5f);
        current = index;
        ClickEffectAt(button);

        circle2.SetActive(true);
        RingOn(circle2, button, new Vector3(0.07f, 0.07f, 0f), firstChild: true);

        var slot = deco[decoSelected];
        slot.SetActive(true);
        Punch(slot, new Vector3(0.05f, 0.05f, 0.1f), 1f);
        slot.GetComponent<SpriteRenderer>()!.Sprite = decSprites[current];

        ItemPlaced(() => ApplyEffect = BurstAt(slot), SometimesVoiceLine);

        if (!isDecDone[GridNumber])
        {
            decCounter += 1;
            if (decCounter == TabsForTick)
            {
                tickBtn21.SetActive(true);
            }
            isDecDone[GridNumber] = true;
        }
    }

    /// <summary>Ends the dress-up: the grids leave, the tab bar and the tick go, the girl shows whole and the level-up cue follows.</summary>
    public void tickBtndecPress()
    {
        SendGridsOut(GridOut, 0.5f);
        gridBtns.SetActive(false);
        // The finished look is shown whole: the spent tick goes and she steps back to her full height.
        tickBtn21.SetActive(false);
        ZoomGirl(FullFigureTab);
        StartSequence(levelUpCall());
    }

    /// <summary>Picks a makeup colour: the button is marked chosen and the tab's brush comes, its points armed.</summary>
    public void makeUpClick()
    {
        if (!TryPressed(out var button, out var index))
        {
            return;
        }
        IncreaseSize2(button, button.Parent!);
        current = index;
        MarkChosen(button);
        StartApplication(button);
        MaskCounter = 0;
        if (GridNumber != EyeShadowTab)
        {
            eyeBlink2.SetActive(false);
        }
    }

    /// <summary>As <see cref="makeUpClick"/>, without the button faces and the eyes.</summary>
    public void FoundationClick()
    {
        if (!TryPressed(out var button, out var index))
        {
            return;
        }
        IncreaseSize2(button, button.Parent!);
        current = index;
        StartApplication(button);
        MaskCounter = 0;
    }

    /// <summary>Puts the pressed lens in the girl's eyes at once.</summary>
    public void LensApply()
    {
        if (!TryPressed(out var button, out var index))
        {
            return;
        }
        IncreaseSize2(button, button.Parent!);
        current = index;
        MarkChosen(button);

        clickSound.Play();
        ClickEffectAt(button);
        circle2.SetActive(true);
        RingOn(circle2, button, scale: null);
        circle1.Transform.LocalScale = new Vector3(0.06f, 0.06f, 0f);

        lens.GetComponent<SpriteRenderer>()!.Sprite = decSprites8[current];
        ItemPlaced(() => applyEffect = BurstAt(lens));
    }

    /// <summary>A makeup point rubbed: the colour shows there; when every point is done the colour is baked in.</summary>
    public void brushRub(SceneObject collision)
    {
        // Only the points of the makeup this brush was armed for count: the studio's points share the tag.
        if (maskMakeUp is not null && collision.Parent == maskMakeUp)
        {
            // Unguarded: every colour is rubbed in its turn, and the finisher switches the brush's tip off.
            Rub(MakeupRub(collision, maskMakeUp, brush!));
        }
    }

    private RubStep MakeupRub(SceneObject collision, SceneObject points, SceneObject tool) => ColourRubStep(collision, points, () =>
    {
        // The colour bakes into the layer whose points were rubbed, even when another tab was opened meanwhile.
        var layer = points.Parent!;
        return new StepFinish
        {
            Tool = tool,
            Colliders = [tool.GetChild(SalonParts.Tip).GetComponent<BoxCollider2D>()],
            // Each finished rub wears the brush down a little, but it stays big enough to take up again.
            RestScale = Vector3.Max(tool.Transform.LocalScale - new Vector3(BrushShrink), new Vector3(BrushSmallest)),
            MakeWhole = () =>
            {
                EachChild(points, point => ArmPoint(point, false));
                var colour = layer.Part(StudioParts.Colour);
                colour.SetActive(false);
                var baked = layer.GetComponent<SpriteRenderer>()!;
                baked.Enabled = true;
                baked.Sprite = colour.GetComponent<SpriteRenderer>()!.Sprite;
                eyeBlink2.SetActive(false);
            },
            Home = BrushDone,
            Ease = EaseType.easeInOutBack,
            Time = 0.3f,
            Burst = () => applyEffect = BurstAt(layer),
            Sounds = [rubSound],
            Particles = [makeupParticle],
            RaysTo = null,
        };
    });

    /// <summary>Ends the salon makeup: unfinished colours vanish, baked ones stay, and the level-up cue follows.</summary>
    public void tickBtnMPress()
    {
        ResetBar();
        eyeBlink2.SetActive(false);

        SendGridsOut(GridOut, 0.5f);
        Tweens.MoveTo(gridBtns, new TweenArgs { Position = gridPos1.Transform.Position + new Vector3(20f, 0f, 0f), Ease = EaseType.linear, Time = 0.4f });
        Tweens.MoveTo(decGrids[GridNumber], new TweenArgs { Position = pos.Transform.Position + new Vector3(20f, 0f, 0f), Ease = EaseType.linear, Time = 0.3f });

        // A tick before any colour was picked has no points or brush to put away; the cue still plays.
        EachChild(maskMakeUp, point => ArmPoint(point, false));
        foreach (var layer in makeupArray)
        {
            layer.Part(StudioParts.Colour).SetActive(false);
        }

        if (brush is { } tool)
        {
            LockBrush(tool);
            Tweens.MoveTo(tool, new TweenArgs { Position = BrushAway, IsLocal = true, Ease = EaseType.easeInOutBack, Time = 0.3f });
        }

        StartSequence(levelUpCall());
    }

    /// <summary>Every item of the button's grid shows its normal face, the button its chosen face.</summary>
    private void MarkChosen(SceneObject button)
    {
        foreach (var item in button.Parent!.Children)
        {
            if (item.GetComponent<UiImage>() is { } face)
            {
                face.Sprite = btnSprites[0];
            }
        }
        button.GetComponent<UiImage>()!.Sprite = btnSprites[1];
    }

    /// <summary>
    /// A fresh application on the open tab's layer: every layer's unfinished points cleared, this layer's colour
    /// shown with its points armed, and the tab's brush brought in unlocked.
    /// </summary>
    private void StartApplication(SceneObject button)
    {
        clickSound.Play();
        ClickEffectAt(button);
        circle2.SetActive(false);
        RingOn(circle2, button, new Vector3(0.06f, 0.06f, 0f));

        foreach (var layer in makeupArray)
        {
            layer.Part(StudioParts.Colour).SetActive(false);
            EachChild(layer.Part(StudioParts.Points), point => ArmPoint(point, false));
        }

        var open = makeupArray[GridNumber];
        var colour = open.Part(StudioParts.Colour);
        colour.SetActive(true);
        colour.GetComponent<SpriteRenderer>()!.Sprite = decSprites[current];
        maskMakeUp = open.Part(StudioParts.Points);
        EachChild(maskMakeUp, point =>
        {
            point.SetActive(true);
            ArmPoint(point, true);
        });

        var tool = brushesArray[GridNumber];
        brush = tool;
        SetEnabled(tool.GetComponent<BoxCollider2D>(), true);
        SetEnabled(tool.GetComponent<ScaleHelper2>(), true);
        SetDragLock(tool, false);

        foreach (var tabBrush in brushesArray)
        {
            tabBrush.Transform.LocalPosition = BrushPark;
        }
        Tweens.MoveTo(tool, new TweenArgs { Position = Vector3.Zero, IsLocal = true, Ease = EaseType.easeInOutBack, Time = 0.3f });
    }

    /// <summary>A makeup point ready to be rubbed (mask off, collider on) or put away (mask and collider off).</summary>
    private static void ArmPoint(SceneObject point, bool armed)
    {
        if (!armed)
        {
            point.SetActive(false);
        }
        SetEnabled(point.GetComponent<SpriteMask>(), false);
        SetEnabled(point.GetComponent<CircleCollider2D>(), armed);
    }

    /// <summary>The brush's tip and box collider off and its drag lock set.</summary>
    private static void LockBrush(SceneObject tool)
    {
        SetEnabled(tool.GetChild(SalonParts.Tip).GetComponent<BoxCollider2D>(), false);
        SetDragLock(tool, true);
        SetEnabled(tool.GetComponent<BoxCollider2D>(), false);
    }
}
