using System.Numerics;
using Content.Building;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Salon;

namespace Content.Scenes.Salon;

/// <summary>
/// The nail decoration of "nailSalon": the zoomed finger with its nail, polish layer and polish points, the polish
/// brush, eight tabs (one-colour and two-colour polish, textures, stickers with the size slider, stones, rings, an
/// empty tab, hand decoration), the ring buttons with the ring follower and the ring places on the fingers, the
/// hand-decoration slots, both ticks and the done control.
/// </summary>
public static class NailDecoration
{
    public const int ItemsPerTab = 6;

    private const int FingerOrder = SalonRig.ToolOrder + 1;
    private const int PolishOrder = FingerOrder + 3;

    /// <summary>The zoomed finger waits left of the grids; its nail's middle is at <see cref="NailOnFinger"/>.</summary>
    private static readonly Vector2 FingerPlace = new(-4.6f, -1f);
    private static readonly Vector2 NailOnFinger = new(0f, 1.75f);

    /// <summary>The polish points over the zoomed nail, in its units: two columns and a middle one between.</summary>
    private static readonly (float X, float Y)[] PolishPoints =
        [(-0.45f, -0.75f), (-0.45f, 0f), (-0.45f, 0.75f), (0.45f, -0.75f), (0.45f, 0f), (0.45f, 0.75f), (0f, -0.4f), (0f, 0.4f)];

    private const float PolishPointRadius = 0.5f;

    /// <summary>The brush comes in to its holder's (-3.93, 3.52), just above the zoomed nail and right of the
    /// settings cog, and leaves right.</summary>
    private static readonly Vector2 BrushHolderPlace = new(1.2f, -0.6f);

    /// <summary>Hand-decoration slots on the hand, in its units: the wrist (the hand's child 0), the back, the side.</summary>
    private static readonly (string Name, float X, float Y, float Scale)[] HandSlots =
        [("wrist", 0f, -2.05f, 0.8f), ("back", 0.15f, -0.55f, 0.8f), ("side", -0.75f, -1.1f, 0.7f)];

    /// <summary>The slot each hand item goes to.</summary>
    private static readonly int[] HandItemSlot = [0, 0, 1, 1, 2, 2];

    private static readonly CategoryGridLayout Layout = new()
    {
        // Ending left of the home button, and wholly off screen when the hand decoration sends it right.
        BarRest = new Vector2(1.4f, 2.3f),
        BarStart = new Vector2(3.3f, 9f),
        BarSize = new Vector2(900f, 150f),
        TabSize = 105f,
        TabSpacing = 118f,
        // Two columns, right of the hand as the hand decoration places it.
        GridRest = new Vector2(4.85f, -1f),
        GridSize = new Vector2(400f, 540f),
        ItemSize = 135f,
        ItemSpacing = 160f,
        Columns = 2,
        TabMethod = nameof(level3.decgridIn1),
    };

    private const float Units = CategoryGrid.CanvasUnitsPerWorldUnit;

    public static void Build(SalonRig rig, ObjectBuilder hand)
    {
        var scene = rig.Scene;
        var salon = rig.Controller;

        HandSlotsAndRings(rig, hand);
        ZoomedFinger(rig);
        var locks = Ads.RewardLocks.AddTo(scene);
        var grid = CategoryGrid.Build(rig, Layout, Tabs(locks));
        // The tabs wait hidden until a nail is taken into decoration.
        grid.TabBar.Inactive();
        Tables(rig);

        var handGrid = grid.Grids[NailTabs.Hand];
        handGrid.Rect("tickTatto", new Vector2(0.5f, 0.5f), 270f, 200f, 150f, 150f).Inactive()
            .Button("salon/done.svg", salon, nameof(level3.tickTattoPress));

        // The tick and the size slider belong to the zoomed finger: they go with it.
        var fingerCanvas = scene.Object("fingerCanvas");
        fingerCanvas.Add(new Canvas { SortingOrder = CategoryGrid.CanvasOrder });
        fingerCanvas.Object.SetParent(salon.fingerZoomIn, keepWorldPlacement: false);
        salon.tickBtn1 = CanvasButton(fingerCanvas, "tickBtn1", new Vector2(-1.6f, -3.5f), 150f, "salon/done.svg", salon, nameof(level3.tickNailDecoPress));
        salon.BigSlider = SizeSlider(fingerCanvas, salon);
        salon.ringButtons = RingButtons(rig, grid.Canvas);
        salon.LevelDonee = rig.DoneControl();
        salon.makeupParticle = scene.Object("makeupParticle").At(0f, -20f)
            .SalonStream("salon/sparkle.svg", SalonRig.EffectOrder, 14f, Color.FromHex("#fff2b3"), size: 0.18f, speed: 0.8f, spread: 360f);
        salon.decoNail = new SceneObject[6];

        handGrid.Require(() => handGrid.Object.ChildCount > NailParts.HandGridTick && handGrid.Object.GetChild(NailParts.HandGridTick).Name == "tickTatto",
            "the hand-decoration grid needs its tick at child 2");
    }

    private static IReadOnlyList<CategoryTab?> Tabs(Ads.RewardLocks locks)
    {
        var tabs = new CategoryTab?[NailTabs.Hand + 1];
        tabs[NailTabs.Polish] = new CategoryTab("nails/polishTab.svg", nameof(level3.nailColorClick), Items(c => $"nails/single_0_{NailCare.N(c)}.svg"), LockLast(locks, NailTabs.Polish));
        tabs[NailTabs.MultiColour] = new CategoryTab("nails/multi_0_0.svg", nameof(level3.nailColorClick), Items(c => $"nails/multi_0_{NailCare.N(c)}.svg"), LockLast(locks, NailTabs.MultiColour));
        tabs[NailTabs.Texture] = new CategoryTab("nails/texture_0.svg", nameof(level3.decApply), Items(Texture), LockLast(locks, NailTabs.Texture));
        tabs[NailTabs.Sticker] = new CategoryTab("nails/sticker_0.svg", nameof(level3.decApply), Items(Sticker), LockLast(locks, NailTabs.Sticker));
        tabs[NailTabs.Stone] = new CategoryTab("nails/stone_0.svg", nameof(level3.decApply), Items(Stone), LockLast(locks, NailTabs.Stone));
        tabs[NailTabs.Ring] = new CategoryTab("nails/ring_0.svg", nameof(level3.decApply), Items(Ring), LockLast(locks, NailTabs.Ring));
        // Each hand item carries the number of its slot on the hand as its picture's name.
        var lockHandItem = LockLast(locks, NailTabs.Hand);
        tabs[NailTabs.Hand] = new CategoryTab("nails/handTab.svg", nameof(level3.decApply), Items(HandItem), (item, i) =>
        {
            item.Object.GetChild(SalonParts.DecorationPicture).Name = NailCare.N(HandItemSlot[i]);
            lockHandItem(item, i);
        });
        return tabs;
    }

    /// <summary>The last item of a tab is unlocked by a rewarded video.</summary>
    private static Action<ObjectBuilder, int> LockLast(Ads.RewardLocks locks, int tab) => (item, i) =>
    {
        if (i == ItemsPerTab - 1)
        {
            locks.Lock(item, $"nailDeco{NailCare.N(tab)}_{NailCare.N(i)}");
        }
    };

    private static void Tables(SalonRig rig)
    {
        var scene = rig.Scene;
        var salon = rig.Controller;
        Sprite[] Single(int shape) => CategoryGrid.Table(scene, Items(c => $"nails/single_{NailCare.N(shape)}_{NailCare.N(c)}.svg"));
        Sprite[] Multi(int shape) => CategoryGrid.Table(scene, Items(c => $"nails/multi_{NailCare.N(shape)}_{NailCare.N(c)}.svg"));
        salon.NailSingleColor1 = Single(0);
        salon.NailSingleColor2 = Single(1);
        salon.NailSingleColor3 = Single(2);
        salon.NailSingleColor4 = Single(3);
        salon.NailMultiColor1 = Multi(0);
        salon.NailMultiColor2 = Multi(1);
        salon.NailMultiColor3 = Multi(2);
        salon.NailMultiColor4 = Multi(3);
        salon.TextureImages = CategoryGrid.Table(scene, Items(Texture));
        salon.stickerImages = CategoryGrid.Table(scene, Items(Sticker));
        salon.stoneImages = CategoryGrid.Table(scene, Items(Stone));
        salon.RingImages = CategoryGrid.Table(scene, Items(Ring));
        salon.defaulNail = scene.Sprite("nails/bare.svg");
        salon.deffaultNail2 = scene.Sprite("nails/empty.svg");
    }

    /// <summary>
    /// The zoomed finger (child 0 the nail's shape, 1 texture, 2 sticker, 3 stone, 4 ring), the zoomed nail whose
    /// child 1 holds the polish points, the polish layer seen through them, and the polish brush parked right.
    /// </summary>
    private static void ZoomedFinger(SalonRig rig)
    {
        var scene = rig.Scene;
        var salon = rig.Controller;
        var zoom = scene.Object("fingerZoomIn").At(FingerPlace.X, FingerPlace.Y).Inactive();
        salon.fingerZoomIn = zoom.Object;
        var finger = zoom.Child("finger").Sprite("nails/finger.svg", FingerOrder);
        finger.Part(NailParts.FingerNail, "nailShape").At(NailOnFinger.X, NailOnFinger.Y).Sprite(NailCare.Shape(0), FingerOrder + 1);
        FingerLayer(finger, NailParts.FingerPattern, "texture", NailOnFinger.Y, PolishOrder + 1);
        FingerLayer(finger, NailParts.FingerSticker, "sticker", NailOnFinger.Y, PolishOrder + 2);
        FingerLayer(finger, NailParts.FingerStone, "stone", NailOnFinger.Y - 0.3f, PolishOrder + 3);
        FingerLayer(finger, NailParts.FingerRing, "ring", -0.7f, FingerOrder + 1);
        salon.finger = finger.Object;

        var back = zoom.Child("backNail").At(NailOnFinger.X, NailOnFinger.Y).Sprite("nails/empty.svg", FingerOrder + 2);
        back.Part(NailParts.Gloss, "gloss");
        var points = back.Part(NailParts.PolishPoints, "polishPoints");
        MaskReveal.MaskPoints(points, "mask", PolishPoints, PolishPointRadius, PolishOrder, circleTrigger: true, triggerOn: false);
        salon.backNail = back.Object;
        salon.frontNail = MaskReveal.RevealLayer(zoom, "frontNail", "nails/single_0_0.svg", PolishOrder, NailOnFinger.X, NailOnFinger.Y)
            .Inactive().Object;

        var holder = scene.Object("brushHolder").At(BrushHolderPlace.X, BrushHolderPlace.Y);
        var brush = SalonTools.Tool(holder, "brushNail", "nails/brush.svg", 0.7f, 3f, ToolScales.NailBrushRest).At(level3.PolishBrushRest.X, level3.PolishBrushRest.Y);
        SalonTools.Tip(brush, "nailCollider", 0f, -1.25f, 0.5f, 0.6f);
        salon.brushNail = brush.Object;
    }

    private static void FingerLayer(ObjectBuilder finger, int part, string name, float y, int order) =>
        finger.Part(part, name).At(0f, y).Inactive().Add(new SpriteRenderer { SortingOrder = order });

    /// <summary>
    /// The hand-decoration slots (the wrist first of all the hand's children) and a ring place at the base of
    /// each finger, named "ring", its hint on child 0; the places show once the whole hand is decorated.
    /// </summary>
    private static void HandSlotsAndRings(SalonRig rig, ObjectBuilder hand)
    {
        var salon = rig.Controller;
        var slots = new SceneObject[HandSlots.Length];
        for (var s = 0; s < HandSlots.Length; s++)
        {
            var (name, x, y, scale) = HandSlots[s];
            var slot = hand.Child("handDeco_" + name).At(x, y).Scale(scale).Inactive();
            slot.Add(new SpriteRenderer { SortingOrder = NailCare.NailOrder + 8 });
            slots[s] = slot.Object;
        }
        slots[0].SetAsFirstSibling();
        salon.decoNail2 = slots;

        var hints = new SceneObject[NailCare.NailCount];
        for (var n = 0; n < NailCare.NailCount; n++)
        {
            var nail = GirlAnchors.Nail(n);
            var ring = hand.Child("ring").At(nail.X, nail.Y - 0.75f).Scale(NailCare.SmallLayerScale).Inactive();
            if (n == GirlAnchors.ThumbNail)
            {
                ring.Turn(GirlAnchors.ThumbTurn);
            }
            ring.Add(new SpriteRenderer { SortingOrder = NailCare.NailOrder + 8, Enabled = false });
            ring.SalonCircle(1.6f);
            hints[n] = ring.Child("ringHand").Scale(2.2f).Sprite("nails/ringHint.svg", NailCare.CircleOrder).Inactive().Object;
        }
        salon.ringHands = hints;
        hand.Require(() => hand.Object.GetChild(NailParts.WristSlot) == slots[0], "the wrist slot must be the hand's child 0");
    }

    /// <summary>
    /// The ring buttons in a scroll view at the left edge (tag "hairColor10", held to drag a ring), and the ring
    /// follower "tempRing" that carries the held ring's picture to a finger.
    /// </summary>
    private static SceneObject RingButtons(SalonRig rig, ObjectBuilder canvas)
    {
        var scene = rig.Scene;
        var salon = rig.Controller;
        var follower = scene.Object("tempRing").At(0f, -100f).Tag("dummy").Scale(NailCare.SmallLayerScale);
        follower.Add(new SpriteRenderer { SortingOrder = SalonRig.UiOrder + 5, Enabled = false });
        follower.SalonBox(1.2f, 1.2f, enabled: false);
        follower.SalonDrag();

        var panel = canvas.Rect("ringButtons", new Vector2(0.5f, 0.5f), -7.3f * Units, -0.4f * Units, 230f, 760f).Inactive();
        // The panel takes presses in the gaps between rings, so a drag there scrolls them.
        panel.Image("dressup/gridBack.svg", clickable: true);
        var viewport = panel.Stretch("Viewport", inset: 16f);
        var content = viewport.Child("Content");
        var contentRect = content.Add(new UiRect
        {
            AnchorMin = new Vector2(0f, 1f),
            AnchorMax = new Vector2(1f, 1f),
            Pivot = new Vector2(0.5f, 1f),
            SizeDelta = new Vector2(0f, ItemsPerTab * 120f),
        });
        for (var r = 0; r < ItemsPerTab; r++)
        {
            var button = content.Rect(NailCare.N(r), new Vector2(0.5f, 1f), 0f, -60f - r * 120f, 170f, 100f).Tag("hairColor10");
            button.Image(Ring(r), clickable: true).PreserveAspect = true;
            button.SalonBox(170f, 100f);
            button.SalonDrag().dragged = follower.Object;
        }
        salon.sr = panel.Add(new ScrollView
        {
            Viewport = viewport.Object.GetComponent<UiRect>(),
            Content = contentRect,
            Horizontal = false,
            Vertical = true,
            MovementType = ScrollMovement.Clamped,
        });
        return panel.Object;
    }

    /// <summary>The sticker size slider under the zoomed finger, hidden until a sticker is on.</summary>
    private static SceneObject SizeSlider(ObjectBuilder canvas, level3 salon)
    {
        var bar = canvas.Rect("BigSlider", new Vector2(0.5f, 0.5f), FingerPlace.X * Units, -4.3f * Units, 460f, 56f).Inactive();
        bar.Image("salon/barBack.svg");
        var fill = bar.Stretch("Fill Area", inset: 8f).Stretch("Fill");
        fill.Image("salon/barFill.svg");
        var slider = bar.Add(new Slider { MinValue = 0f, MaxValue = 1f, FillRect = fill.Object.GetComponent<UiRect>() });
        slider.SetValueWithoutNotify(0.5f);
        slider.OnValueChanged.Bind(salon, nameof(level3.ValueChanged));
        return bar.Object;
    }

    private static SceneObject CanvasButton(ObjectBuilder canvas, string name, Vector2 world, float size, string art, level3 salon, string method)
    {
        var button = canvas.Rect(name, new Vector2(0.5f, 0.5f), world.X * Units, world.Y * Units, size, size).Inactive();
        button.Button(art, salon, method);
        return button.Object;
    }

    private static string[] Items(Func<int, string> art) => Enumerable.Range(0, ItemsPerTab).Select(art).ToArray();

    private static string Texture(int i) => $"nails/texture_{NailCare.N(i)}.svg";

    private static string Sticker(int i) => $"nails/sticker_{NailCare.N(i)}.svg";

    private static string Stone(int i) => $"nails/stone_{NailCare.N(i)}.svg";

    private static string Ring(int i) => $"nails/ring_{NailCare.N(i)}.svg";

    private static string HandItem(int i) => $"nails/handDeco_{NailCare.N(i)}.svg";
}
