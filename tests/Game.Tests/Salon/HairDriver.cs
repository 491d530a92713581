using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Salon;
using static Game.Tests.Salon.SpaDriver;

namespace Game.Tests.Salon;

/// <summary>
/// Plays the hair scenes as a player would, on top of <see cref="SpaDriver"/>: washes and combs the hair, taps
/// thumbnails and arrows, rubs a tool's tip over the hair points and drags a colour onto the hair.
/// </summary>
internal static class HairDriver
{
    public static SpaDriver LoadHair(string scene) => Load(scene);

    /// <summary>The wash and the comb done with real holds; returns when the tool grid is in view.</summary>
    public static void ToFreePhase(SpaDriver hair)
    {
        var salon = hair.Salon;
        hair.WaitArmed(salon.handShower);
        hair.HoldOverUntil(salon.handShower, salon.headCollider, () => Locked(salon.handShower));
        hair.WaitArmed(salon.comb2);
        hair.HoldOverUntil(salon.comb2, salon.headCollider, () => Locked(salon.comb2));
        Assert.True(hair.Host.RunUntil(() => salon.ToolGrid.ActiveSelf, 200), "the tool grid never came");
        hair.TakeChimes();
    }

    /// <summary>Taps the object and lets what the tap started settle.</summary>
    public static void TapOn(SpaDriver hair, SceneObject obj, float settle = 0.6f)
    {
        hair.Host.Tap(At(obj));
        hair.Host.RunSeconds(settle);
    }

    /// <summary>Pages the carousel forward until the page is in view.</summary>
    public static void PageTo(SpaDriver hair, int page)
    {
        var salon = hair.Salon;
        var next = salon.tableF.GetChild(1);
        while (salon.arrowCounter < page)
        {
            TapOn(hair, next, 0.5f);
        }
    }

    public static SceneObject Thumbnail(level3 salon, int style) =>
        salon.table.GetChild(style / 3).FindChild(style.ToString(System.Globalization.CultureInfo.InvariantCulture))!;

    /// <summary>Points of the hair that the tool's tip is rubbed over, in order.</summary>
    public static SceneObject[] Points(level3 salon, int count = int.MaxValue) => salon.hairMask.Children.Take(count).ToArray();

    /// <summary>Picks the tool up (at the middle of its box) and rubs its tip over the points.</summary>
    public static void Rub(SpaDriver hair, SceneObject tool, IEnumerable<SceneObject> points, bool release = true)
    {
        var host = hair.Host;
        var tip = tool.GetChild(SalonParts.Tip);
        host.Press(Grip(tool));
        var offset = At(tip) - At(tool);
        foreach (var point in points.ToArray())
        {
            host.MoveTo(At(point) - offset);
            host.Step();
        }
        if (release)
        {
            host.Release();
        }
    }

    /// <summary>The world point at the middle of the tool's box, where a player would take it.</summary>
    public static Vector2 Grip(SceneObject tool)
    {
        var box = tool.GetComponent<Engine.Physics.BoxCollider2D>()!;
        var centre = tool.Transform.TransformPoint(new Vector3(box.Offset, 0f));
        return new Vector2(centre.X, centre.Y);
    }

    /// <summary>Drags a colour swatch onto the drop ring over the hair and holds it there longer than the ring's
    /// collider stays off in its 50-frame pulse.</summary>
    public static void DragSwatch(SpaDriver hair, SceneObject swatch, int holdFrames = 25)
    {
        var host = hair.Host;
        var ring = swatch.Parent!.Parent!.FindChild("circl22")!;
        host.Press(At(swatch));
        host.MoveTo(At(ring));
        host.Step(holdFrames);
        host.Release();
    }

    public static Sprite? SpriteOf(SceneObject obj) => obj.GetComponent<SpriteRenderer>()!.Sprite;

    public static float AlphaOf(SceneObject obj) => obj.GetComponent<SpriteRenderer>()!.Color.A;
}
