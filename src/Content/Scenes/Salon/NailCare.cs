using System.Globalization;
using System.Numerics;
using Content.Building;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Salon;

namespace Content.Scenes.Salon;

/// <summary>
/// The nail care of "nailSalon": the five nails on the close-up hand (bare nail, uncut nail, cut nail with its
/// shape layer, then the polish, pattern, sticker, stone and ring layers), the three circle sets over them, the
/// cutter and the file in the nail tool grid, the shape picker and the skip button.
/// </summary>
public static class NailCare
{
    public const int NailCount = 5;
    public const int ShapeCount = 4;

    /// <summary>The nails draw over the hand; their layers over the bare nail, in layer order.</summary>
    public const int NailOrder = SalonRig.BodyOrder + 3;
    public const int CircleOrder = NailOrder + 9;

    /// <summary>Layers of decoration art are drawn for the zoomed finger; on the small nail they are a quarter.</summary>
    public const float SmallLayerScale = 0.25f;

    /// <summary>The grid's pads, in its own units: the cutter's above, the file's below.</summary>
    private static readonly Vector2 CutterSlot = new(0f, 0.9f);
    private static readonly Vector2 FilerSlot = new(0f, -0.9f);

    /// <summary>Where the hand stands during the cut turns (its holder's place plus the turn's local place).</summary>
    private static readonly Vector2 HandAtCutTurns = new(0.5f, -2.07f);

    /// <summary>The cutter's jaws, in its own units.</summary>
    private const float JawX = -1.45f;

    /// <summary>The top of a nail's free edge above the nail's centre.</summary>
    private const float NailTop = 0.45f;

    private static readonly string[] LayerNames = ["polish", "pattern", "sticker", "stone", "ring"];

    public static string Shape(int shape) => $"nails/shape_{N(shape)}.svg";

    public static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the nails and the nail-care tools on the rig's hand and tool grid.</summary>
    public static void Build(SalonRig rig, ObjectBuilder hand, ObjectBuilder grid, Vector2 gridPlace, float gridScale)
    {
        var salon = rig.Controller;
        salon.nails = Enumerable.Range(0, NailCount).Select(n => Nail(hand, n)).ToArray();
        salon.circlesN = Circles(hand, "circlesCut", "circle0");
        salon.circlesN2 = Circles(hand, "circlesFile", "circle1");
        salon.circlesN3 = Circles(hand, "circlesDeco", "circle2");
        // The nail hint rides on the hand, at its own size once the hand stands at full size for the turns;
        // each turn puts it above the nail that is next.
        salon.handIndi2.SetParent(hand.Object, keepWorldPlacement: false);

        var cutterSlot = grid.Child("slotCutter").At(CutterSlot.X, CutterSlot.Y);
        salon.nailCutter = Cutter(cutterSlot).Object;
        var slotWorld = gridPlace + CutterSlot * gridScale;
        salon.cutterPos = Enumerable.Range(0, NailCount).Select(n =>
        {
            var nail = HandAtCutTurns + GirlAnchors.Nail(n) + new Vector2(0f, NailTop);
            var cutter = nail - new Vector2(JawX * ToolScales.NailCutterHeld * gridScale, 0f);
            var local = (cutter - slotWorld) / gridScale;
            return new Vector3(local.X - 0.5f, local.Y, 0f);
        }).ToArray();
        salon.cutterSound = rig.SoundBox.SalonSoundChild("cutterSound", "pop");

        var filerSlot = grid.Child("slotFiler").At(FilerSlot.X, FilerSlot.Y);
        var filer = SalonTools.Tool(filerSlot, "nailFiler", "nails/filer.svg", 0.6f, 3.1f, ToolScales.NailFilerRest);
        SalonTools.Tip(filer, "filerCollider", 0f, 0.9f, 0.6f, 1.2f);
        filer.Part(SalonParts.TipParticles, "filings").At(0f, 1.2f)
            .SalonStream(SalonTools.Circle, SalonRig.ToolOrder + 1, 16f, Color.FromHex("#f3e2c6"), size: 0.15f, speed: 1f, gravity: 2f, spread: 120f);
        salon.nailFiler = filer.Object;

        salon.designGrid = DesignGrid(rig);
        var skip = rig.Canvas.Rect("skipBtn", new Vector2(1f, 1f), -490f, BannerStrip.TopRowY(160f), 160f, 160f);
        skip.Button("nails/skip.svg", salon, nameof(level3.skip));
        salon.skipBtn = skip.Object;
    }

    /// <summary>
    /// One nail at its place: its own renderer the bare nail and its box (tag "Respawn", off) the tools' target;
    /// child 0 the uncut nail, child 1 the cut nail with the shape layer, children 2 to 6 the decoration layers.
    /// </summary>
    private static SceneObject Nail(ObjectBuilder hand, int index)
    {
        var place = GirlAnchors.Nail(index);
        var nail = hand.Child("nail" + N(index)).At(place.X, place.Y).Tag("Respawn").Sprite("nails/bare.svg", NailOrder);
        if (index == GirlAnchors.ThumbNail)
        {
            nail.Turn(GirlAnchors.ThumbTurn);
        }
        nail.SalonBox(0.6f, 0.9f, enabled: false, offsetY: 0.1f);
        nail.Part(NailParts.Uncut, "uncut").At(0f, 0.2f).Sprite("nails/uncut.svg", NailOrder + 1);
        var cut = nail.Part(NailParts.Cut, "cut").Sprite("nails/cut.svg", NailOrder + 1).Inactive();
        // Not a shape number: a nail never filed keeps whatever shape the decoration last knew.
        cut.Part(NailParts.Shape, "shape").At(0f, 0.05f).Scale(SmallLayerScale).Sprite(Shape(0), NailOrder + 2, new Color(1f, 1f, 1f, 0f));
        for (var layer = 0; layer < LayerNames.Length; layer++)
        {
            var child = nail.Part(NailParts.Polish + layer, LayerNames[layer]).At(0f, layer == 4 ? -0.75f : 0.05f).Scale(SmallLayerScale).Inactive();
            child.Add(new SpriteRenderer { SortingOrder = NailOrder + 3 + layer });
        }
        return nail.Object;
    }

    /// <summary>A circle over each nail, named by its number, tagged for its stage; the set starts hidden.</summary>
    private static SceneObject Circles(ObjectBuilder hand, string name, string tag)
    {
        var set = hand.Child(name).Inactive();
        for (var n = 0; n < NailCount; n++)
        {
            var place = GirlAnchors.Nail(n);
            var circle = set.Child(N(n)).At(place.X, place.Y + 0.1f).Tag(tag).Sprite("nails/circle.svg", CircleOrder);
            // Small enough that the circles of neighbouring nails do not overlap, pulse and all: a press picks one nail.
            circle.SalonCircle(0.3f);
            circle.SalonDrag();
            circle.SalonPulse(1f, enabled: true);
        }
        return set.Object;
    }

    /// <summary>The cutter: its tip "cutterCollider" at the jaws, then its lever, which the cutting clip presses.</summary>
    private static ObjectBuilder Cutter(ObjectBuilder slot)
    {
        var cutter = SalonTools.Tool(slot, "nailCutter", "nails/cutter.svg", 3.1f, 1.2f, ToolScales.NailCutterRest);
        SalonTools.Tip(cutter, "cutterCollider", JawX + 0.2f, 0f, 0.5f, 0.6f);
        cutter.Child("lever").Sprite("nails/cutterLever.svg", SalonRig.ToolOrder + 1);
        var clip = new AnimationClip("cut", 0.4f,
        [
            new AnimationCurve("lever", AnimatedProperty.RotationZ, [new Keyframe(0f, 0f), new Keyframe(0.15f, -14f), new Keyframe(0.4f, 0f)]),
        ]);
        var player = cutter.Add(new ClipPlayer());
        player.Clips.Add(clip);
        return cutter;
    }

    /// <summary>The shape picker over the hand: buttons "0" to "3", each showing its shape on child 0.</summary>
    private static SceneObject DesignGrid(SalonRig rig)
    {
        var salon = rig.Controller;
        // Below the top row, so its shapes keep clear of the settings cog and the skip button.
        var panel = rig.Canvas.Rect("designGrid", new Vector2(0.5f, 0.5f), 60f, 180f, 760f, 230f).Inactive();
        panel.Image("dressup/gridBack.svg");
        for (var s = 0; s < ShapeCount; s++)
        {
            var button = panel.Rect(N(s), new Vector2(0.5f, 0.5f), -270f + s * 180f, 0f, 160f, 170f);
            button.Button("dressup/tile.svg", salon, nameof(level3.selectDesign));
            button.Rect("shape", new Vector2(0.5f, 0.5f), 0f, 0f, 100f, 140f).Image(Shape(s)).PreserveAspect = true;
        }
        return panel.Object;
    }
}
