using System.Globalization;
using Engine.UI;
using Game.Shell;

namespace Game.Salon;

/// <summary>
/// Nail polish and decoration in scene "nailSalon": a decoration circle takes its nail into the zoomed-finger
/// view and marks it ("aa0" to "aa4"); the tabs bring polish (rubbed on with the brush), textures, stickers,
/// stones and rings; the first tick turns to the whole hand (rings dragged onto fingers, hand items), the second
/// brings the decoration circles back. The first tick of a visit, or five marked nails, show the done control.
/// </summary>
public partial class level3
{
    private const int MarkedNails = 5;

    private static readonly Vector3 GridsAway = new(-20f, 0f, 0f);

    /// <summary>Where the polish brush rests in its holder between nails: beyond the right edge of the widest window.</summary>
    public static readonly Vector3 PolishBrushRest = new(14f, 4.08f, 0f);
    private static readonly Vector3 TabRingScale = new(0.06f, 0.06f, 0f);

    public SceneObject currentNail = null!;
    public ScrollView sr = null!;
    public SceneObject[] ringHands = [];

    public SceneObject finger = null!;
    public SceneObject backNail = null!;
    public SceneObject frontNail = null!;

    /// <summary>The polish points of the zoomed nail; set by the first polish chosen.</summary>
    public SceneObject? maskNail;
    public SceneObject brushNail = null!;

    /// <summary>Entry 0 the nail being decorated, entries 1 to 5 its decoration layers.</summary>
    public SceneObject[] decoNail = [];

    /// <summary>Hand-decoration slots by the hand item's child name; entry 0 is the hand's child 0.</summary>
    public SceneObject[] decoNail2 = [];
    public Sprite defaulNail = null!;
    public Sprite deffaultNail2 = null!;
    public Sprite[] NailSingleColor1 = [];
    public Sprite[] NailSingleColor2 = [];
    public Sprite[] NailSingleColor3 = [];
    public Sprite[] NailSingleColor4 = [];
    public Sprite[] NailMultiColor1 = [];
    public Sprite[] NailMultiColor2 = [];
    public Sprite[] NailMultiColor3 = [];
    public Sprite[] NailMultiColor4 = [];
    public Sprite[] TextureImages = [];
    public Sprite[] stickerImages = [];
    public Sprite[] stoneImages = [];
    public Sprite[] RingImages = [];

    /// <summary>The sticker size slider; scenes without stickers leave it out.</summary>
    public SceneObject? BigSlider;
    public SceneObject ringButtons = null!;
    public SceneObject tickBtn1 = null!;
    public int btnSelected;

    /// <summary>Scroll rect of the open item grid; read by the decoration drag.</summary>
    public ScrollView? CurrentGrid;
    public bool isColoredd;
    public bool HandDeco;
    public int cc;

    public void circleClickDeco(SceneObject currentCircle)
    {
        Prefs.SetInt(PrefKeys.NailDecoration(currentCircle.Name), 1);
        cc = CountMarks();
        Log.Info(cc.ToString(CultureInfo.InvariantCulture));
        if (cc == MarkedNails)
        {
            LevelDonee?.SetActive(true);
        }

        isColoredd = false;
        hand.SetActive(false);
        fingerZoomIn.SetActive(true);
        circlesN.SetActive(false);
        SetEnabled(currentCircle.GetComponent<SpriteRenderer>(), false);

        nailCounter = CircleNumber(currentCircle);
        currentNail = nails[nailCounter];
        decoNail[0] = currentNail;
        for (var i = 1; i < currentNail.ChildCount - 1; i++)
        {
            decoNail[i] = currentNail.GetChild(NailParts.Cut + i);
            decoNail[i].SetActive(false);
        }

        decoNail2[0] = hand.GetChild(NailParts.WristSlot);
        for (var i = 1; i < finger.ChildCount; i++)
        {
            finger.GetChild(i).SetActive(false);
        }

        currentNail.GetComponent<SpriteRenderer>()!.Sprite = defaulNail;
        backNail.GetComponent<SpriteRenderer>()!.Sprite = deffaultNail2;
        circle2.SetActive(false);
        circle1.SetActive(false);

        var shape = ShapeLayer(currentNail);
        finger.GetChild(NailParts.FingerNail).GetComponent<SpriteRenderer>()!.Sprite = shape.GetComponent<SpriteRenderer>()!.Sprite;
        // A shape layer whose name is not a shape number keeps the shape the nail was polished for.
        if (int.TryParse(shape.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var design))
        {
            designNumber = design;
        }

        SendGridsOut(GridsAway, 0.5f);
        StartSequence(decGridCome());
    }

    public void decgridIn1()
    {
        if (!TryPressed(out var button, out var index))
        {
            return;
        }
        BigSlider?.SetActive(false);
        clickSound.Play();
        current = btnSelected = GridNumber = index;
        CurrentGrid = decGrids[GridNumber].GetComponent<ScrollView>();
        decGrids[GridNumber].SetActive(true);

        ClickEffectAt(button);
        circle2.SetActive(false);
        circle1.SetActive(true);
        RingOn(circle1, button, TabRingScale);

        SendGridsOut(GridsAway, 0.5f);
        BringGrid(current, EaseType.easeOutCubic, 0.5f);
        ScrollHint(decGrids[btnSelected], 0f, 1f);
    }

    public void nailColorClick()
    {
        if (!TryPressed(out var button, out var index))
        {
            return;
        }
        var table = GridNumber switch
        {
            NailTabs.Polish => designNumber switch { 0 => NailSingleColor1, 1 => NailSingleColor2, 2 => NailSingleColor3, 3 => NailSingleColor4, _ => null },
            NailTabs.MultiColour => designNumber switch { 0 => NailMultiColor1, 1 => NailMultiColor2, 2 => NailMultiColor3, 3 => NailMultiColor4, _ => null },
            _ => null,
        };
        // A colour button with no colour in the table of this nail's shape picks nothing.
        if (table is not null && (index < 0 || index >= table.Length))
        {
            Log.Warning($"Polish button '{button.Name}' has no colour for nail shape {designNumber.ToString(CultureInfo.InvariantCulture)}; it selects nothing.");
            return;
        }
        IncreaseSize2(button, button.Parent!);
        current = index;
        clickSound.Play();
        ClickEffectAt(button);

        circle2.SetActive(false);
        RingOn(circle2, button, null);
        circle1.Transform.LocalScale = TabRingScale;

        frontNail.SetActive(true);
        maskNail = backNail.GetChild(NailParts.PolishPoints);
        EachChild(maskNail, point =>
        {
            point.SetActive(true);
            ArmPoint(point, true);
        });

        SetEnabled(brushNail.GetComponent<BoxCollider2D>(), true);
        SetEnabled(brushNail.GetComponent<ScaleHelper2>(), true);
        SetDragLock(brushNail, false);
        Tweens.MoveTo(brushNail, new TweenArgs { Position = new Vector3(-3.93f, 3.52f, 0f), IsLocal = true, Ease = EaseType.linear, Time = 0.3f });

        MaskCounter = 0;
        if (table is not null)
        {
            frontNail.GetComponent<SpriteRenderer>()!.Sprite = table[current];
        }
    }

    // Unguarded: every nail is painted in its turn, and the finisher switches the brush's tip off.
    public void brushRubNail(SceneObject collision) => Rub(PolishRub(collision, maskNail!));

    private RubStep PolishRub(SceneObject collision, SceneObject points) => ColourRubStep(collision, points, () =>
    {
        var polish = frontNail.GetComponent<SpriteRenderer>()!.Sprite;
        return new StepFinish
        {
            Tool = brushNail,
            Colliders = [brushNail.GetChild(SalonParts.Tip).GetComponent<BoxCollider2D>()],
            Lock = () => isColoredd = true,
            MakeWhole = () =>
            {
                EachChild(points, point => ArmPoint(point, false));
                frontNail.SetActive(false);
                var baked = backNail.GetComponent<SpriteRenderer>()!;
                baked.Enabled = true;
                baked.Sprite = polish;
                ShowLayer(decoNail[1], baked.Sprite);
            },
            Home = PolishBrushRest,
            Time = 0.3f,
            VoiceFirst = true,
            Burst = () => applyEffect = BurstAt(decoNail[1]),
            Sounds = [rubSound],
            Particles = [makeupParticle],
            RaysTo = null,
            Next = () =>
            {
                tickBtn1.SetActive(true);
                if (GridNumber == NailTabs.Polish)
                {
                    ShowLayer(currentNail.GetChild(NailParts.Polish), polish);
                }
                else if (GridNumber == NailTabs.MultiColour)
                {
                    ShowLayer(currentNail.GetChild(NailParts.Pattern), polish);
                }
            },
        };
    });

    public void decApply()
    {
        if (!TryPressed(out var button, out var index))
        {
            return;
        }
        if (SceneControl.ActiveName == SceneNames.NailSalon)
        {
            BigSlider?.SetActive(false);
        }
        current = index;
        ClickEffectAt(button);
        circle2.SetActive(false);
        RingOn(circle2, button, null);
        circle1.Transform.LocalScale = TabRingScale;

        if (HandDeco)
        {
            var picture = button.GetChild(SalonParts.DecorationPicture);
            // Only the hand-decoration grid's items name a hand slot; an item of another grid, still there off
            // screen, places nothing on the hand.
            if (int.TryParse(picture.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) && i >= 0 && i < decoNail2.Length)
            {
                var slot = decoNail2[i];
                slot.SetActive(true);
                slot.GetComponent<SpriteRenderer>()!.Sprite = picture.GetComponent<UiImage>()!.Sprite;
                Punch(slot, new Vector3(0.1f, 0.4f, 0.1f), 1f);
                button.Parent!.Parent!.Parent!.GetChild(NailParts.HandGridTick).SetActive(true);
            }
        }
        else
        {
            switch (GridNumber)
            {
                case NailTabs.Texture:
                    ShowLayer(finger.GetChild(NailParts.FingerPattern), TextureImages[current]);
                    tickBtn1.SetActive(true);
                    ShowLayer(currentNail.GetChild(NailParts.Pattern), TextureImages[current]);
                    break;
                case NailTabs.Sticker:
                    ShowLayer(finger.GetChild(NailParts.FingerSticker), stickerImages[current]);
                    tickBtn1.SetActive(true);
                    if (SceneControl.ActiveName == SceneNames.NailSalon)
                    {
                        BigSlider?.SetActive(true);
                    }
                    ShowLayer(currentNail.GetChild(NailParts.Sticker), stickerImages[current]);
                    break;
                case NailTabs.Stone:
                    ShowLayer(finger.GetChild(NailParts.FingerStone), stoneImages[current]);
                    tickBtn1.SetActive(true);
                    ShowLayer(currentNail.GetChild(NailParts.Stone), stoneImages[current]);
                    break;
                case NailTabs.Ring:
                    ShowLayer(finger.GetChild(NailParts.FingerRing), RingImages[current]);
                    tickBtn1.SetActive(true);
                    ShowLayer(currentNail.GetChild(NailParts.Ring), RingImages[current]);
                    break;
            }
        }

        ItemPlaced(() =>
        {
            applyEffect = explosion[Rng.Range(0, explosion.Length)];
            applyEffect.Play();
        }, SometimesVoiceLine);
    }

    public void ValueChanged()
    {
        var v = BigSlider!.GetComponent<Slider>()!.Value;
        finger.GetChild(NailParts.FingerSticker).Transform.LocalScale = new Vector3(v + 0.5f, v + 0.5f, 1f);
    }

    public void tickNailDecoPress()
    {
        LevelDonee?.SetActive(true);
        ringButtons.SetActive(true);
        ResetBar();

        // The tab bar leaves far enough right to be wholly out of the widest window.
        Tweens.MoveTo(gridBtns, new TweenArgs { Position = gridPos1.Transform.Position + new Vector3(16f, 0f, 0f), Ease = EaseType.linear, Time = 0.4f });
        SendGridsOut(GridsAway, 0.5f);

        LockBrush(brushNail);
        // A tick before any polish was chosen has no polish points to clear yet.
        EachChild(maskNail, point => ArmPoint(point, false));
        frontNail.SetActive(false);

        brushNail.Transform.LocalScale = new Vector3(0.7f);
        Tweens.MoveTo(brushNail, new TweenArgs { Position = new Vector3(PolishBrushRest.X, 2f, 0f), IsLocal = true, Ease = EaseType.linear, Time = 0.1f });

        HandDeco = true;
        fingerZoomIn.SetActive(false);
        hand.SetActive(true);
        // The hand-decoration grid comes to its anchor, so its items and its tick are in reach.
        BringGrid(NailTabs.Hand, EaseType.linear, 0.5f);
        Tweens.MoveTo(hand, new TweenArgs { Position = new Vector3(-4.94f, -1f, 0f), IsLocal = true, Ease = EaseType.easeInCubic, Time = 0.5f });

        if (isColoredd)
        {
            currentNail.GetChild(NailParts.Uncut).SetActive(false);
            currentNail.GetChild(NailParts.Cut).SetActive(false);
        }

        BigSlider?.SetActive(false);
        foreach (var ring in ringHands)
        {
            ring.Parent?.SetActive(true);
        }
        var handDeco = hand.GetChild(NailParts.WristSlot);
        if (handDeco.GetComponent<SpriteRenderer>() is { Sprite: not null })
        {
            handDeco.SetActive(true);
        }
    }

    public void applyRing(SceneObject obj, SceneObject collision)
    {
        var target = collision.GetComponent<SpriteRenderer>()!;
        target.Sprite = obj.GetComponent<SpriteRenderer>()!.Sprite;
        target.Enabled = true;

        SetEnabled(obj.GetComponent<BoxCollider2D>(), false);
        SetEnabled(obj.GetComponent<SpriteRenderer>(), false);
        obj.Transform.LocalPosition = new Vector3(0f, -100f, 0f);

        ItemPlaced(() => ClickEffectAt(collision), () =>
        {
            sr.Vertical = true;
            foreach (var ring in ringHands)
            {
                ring.SetActive(false);
            }
        });
    }

    public void tickTattoPress()
    {
        isColoredd = false;
        ringButtons.SetActive(false);
        SendGridsOut(GridsAway, 0.5f);
        HandDeco = false;
        StartSequence(circleAppear3());
    }

    /// <summary>How many of the five nails carry their decoration mark.</summary>
    private static int CountMarks()
    {
        var marked = 0;
        for (var n = 0; n < MarkedNails; n++)
        {
            if (Prefs.GetInt(PrefKeys.NailDecoration(n)) == 1)
            {
                marked++;
            }
        }
        return marked;
    }

    /// <summary>Shows a layer with the sprite, its renderer on.</summary>
    private static void ShowLayer(SceneObject layer, Sprite? sprite)
    {
        layer.SetActive(true);
        var renderer = layer.GetComponent<SpriteRenderer>()!;
        renderer.Sprite = sprite;
        renderer.Enabled = true;
    }
}
