using System.Globalization;
using System.Numerics;
using Content.Building;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Salon;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// Scene "level4", the decoration after the dress-up: the girl stands on the left; eight tabs open grids of
/// accessories, and an accessory pulled out of its grid (its picture carried by the follower) and let go over
/// the girl lands in its tab's slot on her. While one is held the girl zooms to where it goes. Next leads back
/// to the activity choice.
/// </summary>
public static class DecorationScene
{
    public const string Name = SceneNames.Level4;

    /// <summary>The scene under its name, for the catalogue.</summary>
    public static readonly SceneEntry Entry = new(Build, [Name]);
    public const string NextScene = SceneNames.LevelSelection;

    public const int ItemsPerTab = 6;

    /// <summary>The decoration drag moves the girl's holder; the girl stands this far above it, in its units, and
    /// at this scale, so the zoom's places frame her whole, hat to feet, between the banner and the floor's edge
    /// (zoomed out) and from the waist up (zoomed in).</summary>
    private static readonly Vector2 GirlInHolder = new(0f, 4.4f);
    private const float GirlInHolderScale = 0.82f;

    /// <summary>Let go inside this box of the holder (its units) and the item lands on her.</summary>
    private static readonly Vector2 DropSize = new(8f, 23f);

    private static readonly Vector2 BarPlace = new(1f, 3.05f);

    /// <summary>The settings cog sits in the corner left of the girl's head, clear of her hair.</summary>
    private const float SettingsX = 110f;

    private const int ClothesOrder = SalonRig.BodyOrder;
    private const int OverHairOrder = SalonRig.HairOrder + 1;

    /// <summary>Per tab, in tab order: the art, its slot on the girl (her own space) and its order.</summary>
    private static readonly (int Tab, string Art, float X, float Y, int Order)[] Slots =
    [
        (DecorationTabs.Bag, "bag", 2.6f, -2.9f, ClothesOrder),
        (DecorationTabs.Earrings, "earrings", 0f, 6.55f, OverHairOrder),
        (DecorationTabs.Dress, "dress", 0f, 0f, ClothesOrder),
        (DecorationTabs.Necklace, "necklace", 0f, 4.5f, ClothesOrder),
        (DecorationTabs.Glasses, "glasses", 0f, 8f, OverHairOrder),
        (DecorationTabs.Top, "top", 0f, 2.9f, ClothesOrder),
        (DecorationTabs.Shoes, "shoes", 0f, -10.75f, ClothesOrder),
        (DecorationTabs.Hat, "hat", 0f, 10.8f, OverHairOrder),
    ];

    public static void Build(SceneBuilder scene)
    {
        var rig = SalonRig.Build(scene, NextScene, SettingsX);
        var salon = rig.Controller;

        var holder = scene.Object("CurrentGirl").At(Drag3.GirlOut.X, Drag3.GirlOut.Y).Scale(Drag3.GirlOutScale);
        holder.SalonBox(DropSize.X, DropSize.Y, offsetY: GirlInHolder.Y);
        rig.Girl.Object.SetParent(holder.Object, keepWorldPlacement: false);
        StandingGirl.Stand(rig.Girl, GirlInHolder, GirlInHolderScale);
        salon.CurrentGirl = holder.Object;

        var follower = scene.Object("follower").Tag("dummy").At(0f, -20f).Scale(Drag3.GirlOutScale);
        follower.Add(new SpriteRenderer { SortingOrder = SalonRig.UiOrder + 5, Enabled = false });
        follower.SalonBox(1f, 1f, enabled: false);

        // No intro brings the tabs in here: they stand in place from the start, clear of the home button.
        var layout = new CategoryGridLayout
        {
            BarRest = BarPlace,
            BarStart = BarPlace,
            BarSize = new Vector2(900f, 190f),
            TabSize = 95f,
            TabSpacing = 102f,
            TabMethod = nameof(level3.decgridIn1),
        };
        var tabs = Slots.Select(slot => (CategoryTab?)new CategoryTab(Art(slot.Art, 0), null, Items(slot.Art),
            (item, _) => Draggable(item, follower.Object))).ToArray();
        CategoryGrid.Build(rig, layout, tabs);

        salon.deco = Slots.Select(slot =>
            rig.Girl.Child("deco_" + slot.Art).At(slot.X, slot.Y).Sprite(Art(slot.Art, 0), slot.Order).Inactive().Object).ToArray();
        rig.Sounds.PickSound = rig.SoundBox.SalonSoundChild("PickSound", "pop");

        holder.Require(() => salon.deco.Length == salon.decGrids.Length, "every tab needs its slot on the girl");
        holder.Require(() => Slots.Select(slot => slot.Tab).SequenceEqual(Enumerable.Range(0, Slots.Length)), "the slots stand in tab order");
    }

    /// <summary>An item's picture made the thing to pull out: named by the item's number, tagged "tool", with
    /// a box over its rectangle and the decoration drag sharing the one follower.</summary>
    private static void Draggable(ObjectBuilder item, SceneObject follower)
    {
        var picture = item.Object.GetChild(0);
        picture.Name = item.Name;
        picture.Tag = "tool";
        var size = picture.GetComponent<UiRect>()!.SizeDelta;
        picture.AddComponent(new Engine.Physics.BoxCollider2D { Size = size });
        picture.AddComponent(new Drag3 { dragged = follower });
    }

    private static string[] Items(string art) => Enumerable.Range(0, ItemsPerTab).Select(i => Art(art, i)).ToArray();

    private static string Art(string art, int index) => $"dressup/{art}_{index.ToString(CultureInfo.InvariantCulture)}.svg";
}
