using System.Globalization;
using System.Numerics;
using Content.Building;
using Engine.Core;
using Engine.Rendering;
using Game.Salon;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// Scene "dressUp": the chosen girl stands at full height on the left, in her own hair, crown, necklace and
/// dress; eight tabs (dresses, tops, shoes, earrings, necklaces, hats, bags, glasses) open grids of six items
/// each, and every picked item lands in its slot on her at once. The tick shows once four tabs were used and
/// ends the scene with the level-up cue; Next leads on to the decoration scene "level4".
/// </summary>
public static class DressUpScene
{
    public const string Name = SceneNames.DressUp;

    /// <summary>The scene under its name, for the catalogue.</summary>
    public static readonly SceneEntry Entry = new(Build, [Name]);

    /// <summary>The decoration scene, where accessories are dragged onto the dressed girl.</summary>
    public const string NextScene = DecorationScene.Name;

    public const int ItemsPerTab = 6;

    /// <summary>Items from this index on wait behind a rewarded-video lock.</summary>
    public const int FirstLockedItem = 5;

    /// <summary>Clothes draw at the body's order after her own looks; head things over her hair.</summary>
    private const int ClothesOrder = SalonRig.BodyOrder;
    private const int OverHairOrder = SalonRig.HairOrder + 1;

    /// <summary>Per tab, in tab order: the art's name, the item its tab button shows, and where its slot sits on the
    /// girl (her own space).</summary>
    private static readonly (int Tab, string Art, int Icon, float X, float Y, int Order)[] Slots =
    [
        (DressUpTabs.Dress, "dress", 0, 0f, 0f, ClothesOrder),
        (DressUpTabs.Top, "top", 0, 0f, 2.9f, ClothesOrder),
        (DressUpTabs.Shoes, "shoes", 1, 0f, -10.75f, ClothesOrder),
        (DressUpTabs.Earrings, "earrings", 2, 0f, 6.55f, OverHairOrder),
        (DressUpTabs.Necklace, "necklace", 1, 0f, 4.5f, ClothesOrder),
        (DressUpTabs.Hat, "hat", 0, 0f, 10.8f, OverHairOrder),
        (DressUpTabs.Bag, "bag", 0, 2.6f, -2.9f, ClothesOrder),
        (DressUpTabs.Glasses, "glasses", 1, 0f, 8f, OverHairOrder),
    ];

    /// <summary>The girl starts in the middle and steps to the left as the tabs come in, her crown below the ad banner.</summary>
    private static readonly Vector2 GirlStart = new(0f, GirlZooms.Standing.Y);

    private static readonly Vector2 TickPlace = new(7.7f, -0.6f);
    private const float TickSize = 180f;

    public static void Build(SceneBuilder scene)
    {
        var rig = SalonRig.Build(scene, NextScene);
        var salon = rig.Controller;
        StandingGirl.Stand(rig.Girl, GirlStart, GirlZooms.StandingScale);

        var locks = Ads.RewardLocks.AddTo(scene);
        var tabs = Slots.Select(slot => (CategoryTab?)new CategoryTab(Art(slot.Art, slot.Icon), nameof(level3.dressApply), Items(slot.Art),
            (item, i) => LockLast(locks, item, slot.Art, i))).ToArray();
        var grid = CategoryGrid.Build(rig, new CategoryGridLayout(), tabs);

        salon.deco = Slots.Select(slot =>
            rig.Girl.Child("deco_" + slot.Art).At(slot.X, slot.Y).Sprite(Art(slot.Art, 0), slot.Order).Inactive().Object).ToArray();
        OwnDressGivesWay(rig.Girl, salon.deco[DressUpTabs.Dress]);
        salon.isDecDone = new bool[Slots.Length];
        var tables = Slots.Select(slot => CategoryGrid.Table(scene, Items(slot.Art))).ToArray();
        salon.decSprites1 = tables[0];
        salon.decSprites2 = tables[1];
        salon.decSprites3 = tables[2];
        salon.decSprites4 = tables[3];
        salon.decSprites5 = tables[4];
        salon.decSprites6 = tables[5];
        salon.decSprites7 = tables[6];
        salon.decSprites8 = tables[7];

        var tick = grid.Canvas.Rect("tickBtn21", new Vector2(0.5f, 0.5f),
            TickPlace.X * CategoryGrid.CanvasUnitsPerWorldUnit, TickPlace.Y * CategoryGrid.CanvasUnitsPerWorldUnit, TickSize, TickSize);
        tick.Button("salon/done.svg", salon, nameof(level3.tickBtndecPress));
        tick.Inactive();
        salon.tickBtn21 = tick.Object;

        rig.Girl.Require(() => salon.deco.Length == salon.decGrids.Length, "every tab needs its slot on the girl");
        rig.Girl.Require(() => Slots.Select(slot => slot.Tab).SequenceEqual(Enumerable.Range(0, Slots.Length)), "the slots stand in tab order");
    }

    /// <summary>
    /// Her own dress is drawn only outside a picked dress: the dress slot carries a mask of its rectangle, on
    /// while the slot shows, so no part of the old dress peeps out under the new one.
    /// </summary>
    private static void OwnDressGivesWay(ObjectBuilder girl, SceneObject dressSlot)
    {
        dressSlot.AddComponent(new SpriteMask
        {
            Sprite = dressSlot.GetComponent<SpriteRenderer>()!.Sprite,
            UseRange = true,
            BackSortingOrder = ClothesOrder - 1,
            FrontSortingOrder = ClothesOrder,
        });
        girl.Object.FindChild("Looks")!.FindChild("dress")!.GetComponent<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleOutsideMask;
    }

    /// <summary>The last item of every tab is unlocked by a rewarded video.</summary>
    private static void LockLast(Ads.RewardLocks locks, ObjectBuilder item, string art, int index)
    {
        if (index >= FirstLockedItem)
        {
            locks.Lock(item, $"{art}_{index.ToString(CultureInfo.InvariantCulture)}");
        }
    }

    private static string[] Items(string art) => Enumerable.Range(0, ItemsPerTab).Select(i => Art(art, i)).ToArray();

    private static string Art(string art, int index) => $"dressup/{art}_{index.ToString(CultureInfo.InvariantCulture)}.svg";
}
