using System.Numerics;
using Content.Building;
using Engine.Rendering;
using Engine.UI;
using Game.Salon;

namespace Content.Scenes.Salon;

/// <summary>
/// The hair salon's tool grid, left of the girl: a carousel of six pages (two of style thumbnails, two of
/// curlers, the gloss spray and remover, the decoration button) paged by two arrows below them. Pages out of view
/// wait to either side, beyond the screen's edge (<see cref="level3.PageOffset"/>).
/// </summary>
public static class HairToolGrid
{
    public const int Pages = 6;

    private const float ThumbnailScale = 0.75f;
    private const float CurlerScale = 0.8f;
    private const float GlossScale = 0.7f;

    private static readonly Vector3 GridPlace = new(-2.8f, -0.2f, 0f);

    /// <summary>Each page's slots, top to bottom.</summary>
    private static readonly float[] SlotY = [2.35f, 0.15f, -2.05f];

    /// <summary>The curlers' homes in their pages, by the index their look carries as its name.</summary>
    private static readonly Vector3[] CurlerHomes =
        [new(0f, 2.2f, 0f), new(0f, 0.4f, 0f), new(0f, -1.4f, 0f), new(0f, 2.2f, 0f), new(0f, 0.4f, 0f)];

    private static readonly Color[] CurlerTints =
    [
        Color.FromHex("#ff9cc6"), Color.FromHex("#8fd0ff"), Color.FromHex("#ffd84d"), Color.FromHex("#a8e6a0"), Color.FromHex("#c9a8ff"),
    ];

    public static void Build(SalonRig rig, HairSceneLook look)
    {
        var salon = rig.Controller;
        var grid = rig.Scene.Object("ToolGrid").At(GridPlace.X, GridPlace.Y).Inactive();
        grid.Child("panel").Scale(1.45f, 0.9f).Sprite("salon/tray.svg", SalonRig.TrayOrder);
        // The grid's pages are paged by the arrows; the view only stops scrolling while a tool is held.
        salon.scrolerrr = grid.Add(new ScrollView());
        salon.ToolGrid = grid.Object;

        var table = grid.Child("table");
        var pages = Enumerable.Range(0, Pages)
            .Select(i => table.Child("page" + HairLooks.N(i)).At(i == 0 ? 0f : level3.PageOffset, 0f))
            .ToArray();
        Thumbnails(pages[0], 0, look);
        Thumbnails(pages[1], 3, look);
        salon.curlers = [.. Curlers(pages[2], 0, 3, look), .. Curlers(pages[3], 3, 2, look)];
        pages[2].Child("label").At(0f, -2.6f).Text("Curlers", 0.5f);
        pages[3].Child("label").At(0f, -1.6f).Text("Curlers", 0.5f);
        salon.curlerToolPos = CurlerHomes;
        Gloss(rig, pages[4], look);
        Decoration(pages[5]);
        salon.table = table.Object;

        var arrows = grid.Child("tableF");
        Arrow(arrows, level3.ArrowBack, -1.3f, flip: true);
        Arrow(arrows, level3.ArrowNext, 1.3f, flip: false);
        salon.tableF = arrows.Object;

        grid.Require(() => salon.table.ChildCount == Pages && salon.tableF.ChildCount == 2,
            "the tool grid needs six pages and its two arrows");
        grid.Require(() => salon.curlers.All(c => int.TryParse(c.GetChild(1).Name, out var k) && k >= 0 && k < salon.curlerToolPos.Length),
            "every curler's look must name its home in curlerToolPos");
    }

    /// <summary>Three style thumbnails named by their style index: the girl's head wearing the style on a card.</summary>
    private static void Thumbnails(ObjectBuilder page, int firstStyle, HairSceneLook look)
    {
        for (var slot = 0; slot < SlotY.Length && firstStyle + slot < HairLooks.Styles; slot++)
        {
            var style = firstStyle + slot;
            var thumb = page.Child(HairLooks.N(style)).At(0f, SlotY[slot]).Scale(ThumbnailScale).Tag("circle3")
                .Sprite("hair/thumb.svg", SalonRig.ToolOrder - 1);
            thumb.SalonBox(2f, 2.2f);
            thumb.SalonDrag();
            // The looks frame's hair spans from the bun's top to the longest ends; the card shows all of it.
            thumb.Child("face").At(0f, -0.29f).Scale(0.45f).Sprite(look.ThumbnailHead, SalonRig.ToolOrder);
            thumb.Child("style").At(0f, -0.29f).Scale(0.45f).Sprite(look.Style(style), SalonRig.ToolOrder + 1);
        }
    }

    /// <summary>
    /// Curlers named "curler", free to drag: child 0 the tip, child 1 the curled look it gives (not drawn; its
    /// name is its home's index), child 2 its sparkles.
    /// </summary>
    private static IEnumerable<Engine.Core.SceneObject> Curlers(ObjectBuilder page, int first, int count, HairSceneLook look)
    {
        for (var k = first; k < first + count; k++)
        {
            var home = CurlerHomes[k];
            var curler = page.Child("curler").At(home.X, home.Y).Scale(CurlerScale).Sprite("hair/curler.svg", SalonRig.ToolOrder, CurlerTints[k]);
            curler.SalonBox(2f, 1.1f);
            curler.SalonDrag(locked: false);
            SalonTools.Tip(curler, "curlerCollider", 0f, 0f, 1.8f, 1f);
            curler.Child(HairLooks.N(k)).Sprite(look.CurledLook(k), SalonRig.ToolOrder, null, out var curled);
            curled.Enabled = false;
            curler.Child("sparkles").SalonStream(HairSalonScene.Sparkle, SalonRig.ToolOrder + 1, 10f, CurlerTints[k], size: 0.25f, speed: 1f);
            yield return curler.Object;
        }
    }

    /// <summary>The gloss spray (usable from the start) and the remover (armed by the first spray), resting where their steps send them.</summary>
    private static void Gloss(SalonRig rig, ObjectBuilder page, HairSceneLook look)
    {
        var salon = rig.Controller;
        var shinerHome = look.ShinerHome;
        var removerHome = look.RemoverHome;
        var shiner = page.Child("shiner").At(shinerHome.X, shinerHome.Y).Scale(GlossScale).Sprite("hair/glossSpray.svg", SalonRig.ToolOrder);
        shiner.SalonBox(1.3f, 2.6f);
        shiner.SalonDrag(locked: false);
        shiner.Child("mist").At(0.9f, 1.1f).Scale(1.6f).Sprite(HairSalonScene.Sparkle, SalonRig.ToolOrder + 1, Color.FromHex("#fff6b0")).Inactive();
        salon.shiner = shiner.Object;
        var remover = page.Child("removerH").At(removerHome.X, removerHome.Y).Scale(GlossScale).Sprite("hair/glossRemover.svg", SalonRig.ToolOrder);
        remover.SalonBox(1.5f, 2.3f, enabled: false);
        remover.SalonDrag();
        remover.Child("wipe").At(0f, -1f).Scale(2.5f, 1.2f).Sprite(SalonTools.Circle, SalonRig.ToolOrder - 1, new Color(0.8f, 0.93f, 1f, 0.8f)).Inactive();
        salon.removerH = remover.Object;
        page.Child("label").At(0f, -1.6f).Text("Gloss", 0.5f);
    }

    /// <summary>The decoration button: it lives in the grid, so it is out of reach whenever the grid is hidden.</summary>
    private static void Decoration(ObjectBuilder page)
    {
        var button = page.Child("decBtn1").At(0f, 0.6f).Scale(0.9f).Sprite("hair/decButton.svg", SalonRig.ToolOrder);
        button.SalonBox(2.2f, 2.2f);
        button.SalonDrag();
        page.Child("label").At(0f, -1.6f).Text("Decorate", 0.5f);
    }

    private static void Arrow(ObjectBuilder arrows, string name, float x, bool flip)
    {
        var arrow = arrows.Child(name).At(x, -3.35f).Scale(0.65f).Tag("circle4").Sprite("hair/arrow.svg", SalonRig.ToolOrder, null, out var look);
        look.FlipX = flip;
        arrow.SalonBox(1.4f, 1.4f);
        arrow.SalonDrag();
    }
}
