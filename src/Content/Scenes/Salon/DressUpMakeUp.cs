using System.Globalization;
using System.Numerics;
using Content.Building;
using Engine.Rendering;
using Game.MakeupStudio;
using Game.Salon;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// The salon's own makeup in scene "makeUp": tabs for eyeshadow, foundation, blush and lipstick, each with a
/// reveal layer on the girl's face (the baked result in its own renderer, child 0 the colour being rubbed in,
/// child 1 its mask points) and a brush that comes in beside her, and a lens tab whose lenses apply at once.
/// The scene's one tick (the studio's) ends the salon makeup with the level-up cue.
/// </summary>
public static class DressUpMakeUp
{
    public const int ColoursPerTab = 6;

    /// <summary>The lens tab; its grid applies lenses at once and needs no brush.</summary>
    private const int LensTab = level3.LensTab;

    private const string Sparkle = "salon/sparkle.svg";

    /// <summary>Layers draw over the skin; foundation under the face's features, the rest over them.</summary>
    private const int UnderFeaturesOrder = SalonRig.HeadOrder;
    private const int OverFeaturesOrder = SalonRig.FaceOrder;

    /// <summary>The brushes' holder: beside the girl, scaled so the brushes' park places lie off screen.</summary>
    private static readonly Vector2 BrushHolderPlace = new(-3.3f, -3f);
    private const float BrushHolderScale = 1.7f;
    private const float BrushScale = 1f;

    /// <summary>One makeup: its tab, its art, the item operation, its layer's place and order on the girl, and its
    /// mask points (place and radius, in the girl's own space).</summary>
    private sealed record Makeup(int Tab, string Art, string Method, Vector2 Place, int Order, (float X, float Y, float R)[] Points);

    private static readonly Makeup[] Makeups =
    [
        new(level3.EyeShadowTab, "eyeshadow", nameof(level3.makeUpClick), new(0f, 8.28f), OverFeaturesOrder,
            [(-0.72f, 8.3f, 0.2f), (-0.4f, 8.3f, 0.2f), (0.4f, 8.3f, 0.2f), (0.72f, 8.3f, 0.2f)]),
        new(level3.FoundationTab, "foundation", nameof(level3.FoundationClick), new(0f, 8f), UnderFeaturesOrder,
            [(0f, 9f, 0.6f), (-0.8f, 8.4f, 0.6f), (0.8f, 8.4f, 0.6f), (0f, 8f, 0.6f), (-0.85f, 7.4f, 0.6f), (0.85f, 7.4f, 0.6f), (0f, 6.9f, 0.6f)]),
        new(level3.BlushTab, "blush", nameof(level3.makeUpClick), new(0f, 7.35f), OverFeaturesOrder,
            [(-0.92f, 7.35f, 0.2f), (-0.68f, 7.35f, 0.2f), (0.68f, 7.35f, 0.2f), (0.92f, 7.35f, 0.2f)]),
        new(level3.LipstickTab, "lipstick", nameof(level3.makeUpClick), new(0f, 6.92f), OverFeaturesOrder,
            [(-0.3f, 6.93f, 0.2f), (0f, 6.93f, 0.2f), (0.3f, 6.93f, 0.2f)]),
    ];

    /// <summary>The lenses sit over the middle of the irises' reach (each iris rests at the upper right of the
    /// small box it follows the finger in), wide enough to cover them wherever they look.</summary>
    private static readonly Vector2 LensPlace = new(-0.005f, 7.995f);

    /// <summary>Builds the salon makeup on the rig's standing girl and hands it to the controller.</summary>
    public static CategoryGrid Build(SalonRig rig, CategoryGridLayout? layout = null)
    {
        var scene = rig.Scene;
        var salon = rig.Controller;

        var tabs = new CategoryTab?[LensTab + 1];
        foreach (var makeup in Makeups)
        {
            tabs[makeup.Tab] = new CategoryTab(Art(makeup.Art, 0), makeup.Method, Colours(makeup.Art));
        }
        tabs[LensTab] = new CategoryTab(Art("lens", 0), nameof(level3.LensApply), Colours("lens"));
        // Five tabs, spaced to fit the bar without scrolling (unless the scene gives a layout of its own).
        var gridLayout = (layout ?? new CategoryGridLayout { TabSpacing = 152f, TabSize = 136f }) with { ItemTile = "makeup/btnNormal.svg" };
        var grid = CategoryGrid.Build(rig, gridLayout, tabs);
        salon.decGrids = [.. salon.decGrids, StudioGrid(grid.Canvas)];
        salon.btnSprites = [scene.Sprite("makeup/btnNormal.svg"), scene.Sprite("makeup/btnChosen.svg")];
        salon.pos = scene.Object("pos").At(salon.gridPos2.Transform.Position.X, salon.gridPos2.Transform.Position.Y).Object;

        // Tabs without a makeup of their own (the lens tab too) share one empty layer and brush, so both tables
        // stay indexed by tab number, even for a colour tapped in a grid still leaving after the lens tab opened.
        // Like the real layers it has a (hidden) look of its own, for a rub that ends while its tab is open.
        var spareLayer = rig.Girl.Child("spareLayer")
            .With<SpriteRenderer>(look => look.Enabled = false)
            .With("colour", colour => colour.Add(new SpriteRenderer { MaskInteraction = MaskInteraction.VisibleInsideMask }))
            .With("points", _ => { }).Object;
        var holder = scene.Object("brushHolder").At(BrushHolderPlace.X, BrushHolderPlace.Y).Scale(BrushHolderScale);
        var spareBrush = holder.Child("spareBrush").At(level3.BrushPark.X, level3.BrushPark.Y).With("tip", _ => { }).Object;
        var layers = Enumerable.Repeat(spareLayer, MakeUpTabs.StudioTab + 1).ToArray();
        var brushes = Enumerable.Repeat(spareBrush, MakeUpTabs.StudioTab + 1).ToArray();
        foreach (var makeup in Makeups)
        {
            layers[makeup.Tab] = Layer(rig.Girl, makeup);
            brushes[makeup.Tab] = Brush(holder, makeup);
        }
        salon.makeupArray = layers;
        salon.brushesArray = brushes;

        var tables = new Sprite[LensTab + 1][];
        foreach (var makeup in Makeups)
        {
            tables[makeup.Tab] = CategoryGrid.Table(scene, Colours(makeup.Art));
        }
        salon.decSprites1 = tables[0] ?? [];
        salon.decSprites2 = tables[1];
        salon.decSprites3 = tables[2] ?? [];
        salon.decSprites4 = tables[3];
        salon.decSprites5 = tables[4];
        salon.decSprites6 = tables[5];
        salon.decSprites7 = tables[6] ?? [];
        salon.decSprites8 = CategoryGrid.Table(scene, Colours("lens"));

        var lens = rig.Girl.Child("lens").At(LensPlace.X, LensPlace.Y);
        lens.Add(new SpriteRenderer { SortingOrder = OverFeaturesOrder });
        salon.lens = lens.Object;

        salon.makeupParticle = scene.Object("makeupParticle").At(0f, -20f)
            .SalonStream(Sparkle, SalonRig.EffectOrder, 14f, Color.FromHex("#fff2b3"), size: 0.18f, speed: 0.8f, spread: 360f);

        return grid;
    }

    /// <summary>The studio tab's grid: nothing to show, only the scroll bar its scroll hint moves.</summary>
    private static Engine.Core.SceneObject StudioGrid(ObjectBuilder canvas)
    {
        var grid = canvas.Rect("gridStudio", 0f, 0f, 1f, 1f).Inactive();
        grid.Child(ScrollParts.Viewport);
        grid.Child(ScrollParts.Scrollbar).Add(new Engine.UI.Scrollbar());
        return grid.Object;
    }

    /// <summary>A reveal layer: its own renderer (off) takes the baked colour, child 0 shows the colour inside
    /// the masks of the points under child 1.</summary>
    private static Engine.Core.SceneObject Layer(ObjectBuilder girl, Makeup makeup)
    {
        var layer = girl.Child("makeup_" + makeup.Art).At(makeup.Place.X, makeup.Place.Y);
        layer.Add(new SpriteRenderer { SortingOrder = makeup.Order, Enabled = false });
        MaskReveal.RevealLayer(layer, "colour", Art(makeup.Art, 0), makeup.Order).Inactive();
        var points = layer.Child(StudioParts.Points);
        foreach (var (x, y, r) in makeup.Points)
        {
            MaskReveal.MaskPoints(points, "mask", [(x - makeup.Place.X, y - makeup.Place.Y)], r, makeup.Order, circleTrigger: true, triggerOn: false);
        }
        return layer.Object;
    }

    /// <summary>The makeup's brush, parked right of the holder, its tip "brushCollider" at the bristles; untinted,
    /// as a tab offers colours of every hue.</summary>
    private static Engine.Core.SceneObject Brush(ObjectBuilder holder, Makeup makeup)
    {
        var brush = SalonTools.Tool(holder, "brush", "makeup/brush.svg", 0.4f, 1.3f, BrushScale).At(level3.BrushPark.X, level3.BrushPark.Y);
        SalonTools.Tip(brush, "brushCollider", 0f, 0.42f, 0.26f, 0.36f);
        return brush.Object;
    }

    private static string[] Colours(string art) => Enumerable.Range(0, ColoursPerTab).Select(i => Art(art, i)).ToArray();

    private static string Art(string art, int index) => $"makeup/{art}_{index.ToString(CultureInfo.InvariantCulture)}.svg";
}
