using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.Services.Ads;
using Engine.UI;

namespace Players;

/// <summary>
/// The layout a player sees at this moment, at the host's window shape: the ad banner's strip across the top of
/// the screen, the buttons that take a press and the armed tools, each by its drawn box; and what is wrong with
/// it. Nothing a player needs may lie under the strip, reach out of the window or lie over another button or
/// tool, unless the scene names that pair as meant to overlap. Items wholly off screen are parked and not looked at.
/// </summary>
public static class ScreenLayout
{
    // A box this far over an edge or into another box still counts as clear: a pixel or so at any window shape.
    private const float Slack = 0.02f;

    /// <summary>The world y of the banner strip's lower edge.</summary>
    public static float BannerBottom(HeadlessHost host)
    {
        var (_, max) = SceneLook.View(host);
        var canvas = Find.First<Canvas>();
        var unitsPerCanvasUnit = canvas?.WorldScale ?? host.World.MainCamera!.Height / 1080f;
        return max.Y - AdSize.AnchoredAdaptive().Height * unitsPerCanvasUnit;
    }

    /// <summary>
    /// The buttons and sliders shown, every tool (armed or waiting in its tray) and the pictures named in
    /// <paramref name="pictures"/>, that show on screen now.
    /// </summary>
    public static IReadOnlyList<LayoutItem> Items(HeadlessHost host, IReadOnlyCollection<string> pictures)
    {
        host.World.MakeCurrent();
        var (min, max) = SceneLook.View(host);
        var view = new Aabb(min, max);
        var items = new List<LayoutItem>();
        foreach (var button in Find.All<Selectable>().Where(b => b.IsActiveAndEnabled))
        {
            if (button.GetComponent<UiRect>() is { } rect && Clipped(button.Object, rect.WorldCorners.Bounds) is { } box)
            {
                items.Add(new LayoutItem(button.Object, "button", box, box));
            }
        }
        foreach (var tool in Tools(host).Where(t => items.All(i => !ReferenceEquals(i.Object, t.Object))))
        {
            if (DrawnBox(tool.Object) is { } drawn && Clipped(tool.Object, drawn) is { } box)
            {
                items.Add(new LayoutItem(tool.Object, "tool", box, Clipped(tool.Object, tool.Shape.Bounds) ?? box, tool.Shape));
            }
        }
        foreach (var picture in Live(host).Where(o => pictures.Contains(o.Name)))
        {
            if (DrawnBox(picture) is { } box)
            {
                items.Add(new LayoutItem(picture, "picture", box, box));
            }
        }
        // The tool in the player's hand goes where it is taken; everything else must stay clear.
        var held = SceneLook.Pressed(host);
        return items.Where(i => Overlap(i.Drawn, view) is { } shown && Area(shown) > Slack * Slack)
            .Where(i => held is null || !(ReferenceEquals(i.Object, held) || IsUnder(i.Object, held)))
            .ToList();
    }

    /// <summary>Runs frames until every item has stayed where it is for two frames, at most <paramref name="maxFrames"/>.</summary>
    public static void Settle(HeadlessHost host, SceneLayout layout, int maxFrames = 150)
    {
        var last = Places(host, layout);
        var still = 0;
        host.RunUntil(() =>
        {
            var now = Places(host, layout);
            still = now.SequenceEqual(last) ? still + 1 : 0;
            last = now;
            return still >= 2;
        }, maxFrames);
    }

    private static List<Vector3> Places(HeadlessHost host, SceneLayout layout) =>
        Items(host, layout.Pictures).Select(i => i.Object.Transform.Position).ToList();

    /// <summary>
    /// One line per fault at this moment: an item drawn under the banner strip or reaching out of the window, or
    /// taking presses over another item (pairs in <paramref name="intended"/>, by object name, are meant to
    /// overlap); and the object named <paramref name="girl"/>, when given, drawn under the strip.
    /// </summary>
    public static IReadOnlyList<string> Faults(HeadlessHost host, SceneLayout layout)
    {
        host.World.MakeCurrent();
        var (min, max) = SceneLook.View(host);
        var banner = BannerBottom(host);
        var faults = new List<string>();
        var items = Items(host, layout.Pictures);
        foreach (var item in items)
        {
            var box = item.Drawn;
            if (box.Max.Y > banner + Slack)
            {
                faults.Add($"{item} reaches {box.Max.Y - banner:0.00} under the banner strip");
            }
            if (box.Min.X < min.X - Slack || box.Max.X > max.X + Slack || box.Min.Y < min.Y - Slack)
            {
                faults.Add($"{item} reaches out of the window");
            }
        }
        for (var i = 0; i < items.Count; i++)
        {
            for (var j = i + 1; j < items.Count; j++)
            {
                var (a, b) = (items[i], items[j]);
                if (Overlap(a.Press, b.Press) is { } shared && Width(shared) > Slack && Height(shared) > Slack
                    && (a.Shape is not { } sa || b.Shape is not { } sb || sa.Overlaps(sb))
                    && !Nested(a.Object, b.Object) && !layout.Meant(a.Name, b.Name))
                {
                    faults.Add($"{a} lies over {b}");
                }
            }
        }
        faults.AddRange(BareEdges(host, new Aabb(min, max)));
        if (layout.Girl is { } girl)
        {
            var body = Find.ByName(girl) ?? throw new InvalidOperationException($"No '{girl}' in the scene.");
            if (DrawnBox(body) is { } drawn && drawn.Max.Y > banner + Slack)
            {
                faults.Add($"'{girl}' is drawn {drawn.Max.Y - banner:0.00} under the banner strip");
            }
        }
        return faults;
    }

    // The room is drawn by backdrops at least as wide as the design's view; every edge of the window must show one,
    // or a window of another shape sees past the wall, the counter or the floor.
    private static IEnumerable<string> BareEdges(HeadlessHost host, Aabb view)
    {
        var camera = host.World.MainCamera!;
        var backdrops = Find.All<SpriteRenderer>()
            .Where(r => r.IsActiveAndEnabled && r.Sprite is not null)
            .Select(r => DrawnBounds.SpriteBox(r.Transform, r.Sprite!))
            .Where(box => Width(box) >= camera.Height * camera.DesignAspect - Slack)
            .ToList();
        const int Samples = 9;
        var inner = new Aabb(view.Min + new Vector2(Slack), view.Max - new Vector2(Slack));
        var edges = new (string Name, Vector2 From, Vector2 To)[]
        {
            ("bottom", inner.Min, new Vector2(inner.Max.X, inner.Min.Y)),
            ("top", new Vector2(inner.Min.X, inner.Max.Y), inner.Max),
            ("left", inner.Min, new Vector2(inner.Min.X, inner.Max.Y)),
            ("right", new Vector2(inner.Max.X, inner.Min.Y), inner.Max),
        };
        foreach (var (name, from, to) in edges)
        {
            var bare = Enumerable.Range(0, Samples)
                .Select(i => Vector2.Lerp(from, to, i / (Samples - 1f)))
                .FirstOrDefault(p => !backdrops.Exists(box => box.Contains(p)), new Vector2(float.NaN));
            if (!float.IsNaN(bare.X))
            {
                yield return $"the window's {name} edge shows no backdrop at ({bare.X:0.00}, {bare.Y:0.00})";
            }
        }
    }

    // Tools: objects that hear presses on a collider of their own, taking presses now or waiting for their turn.
    private static IEnumerable<Collider2D> Tools(HeadlessHost host) =>
        Live(host).Where(SceneLook.HasPressHandler)
            .Select(o => o.GetComponents<Collider2D>().FirstOrDefault())
            .OfType<Collider2D>();

    // Every active object of the active scene and the survivors, parents first.
    private static IEnumerable<SceneObject> Live(HeadlessHost host)
    {
        static IEnumerable<SceneObject> Below(SceneObject obj) =>
            obj.ActiveInHierarchy ? obj.Children.SelectMany(Below).Prepend(obj) : [];
        return new[] { host.World.Scenes.Active, host.World.Scenes.Survivors }.SelectMany(scene => scene.Roots).SelectMany(Below);
    }

    /// <summary>The box of every sprite drawn at the object and below it, leaving out other tools under it; null when nothing is drawn.</summary>
    public static Aabb? DrawnBox(SceneObject root) => DrawnBounds.Of(root);

    // Anything inside a scroll view shows only within its viewport; null when nothing of it shows.
    private static Aabb? Clipped(SceneObject obj, Aabb box)
    {
        Aabb? shown = box;
        for (var o = obj.Parent; o is not null && shown is { } now; o = o.Parent)
        {
            if (o.GetComponent<UiRect>() is { ClipsChildren: true } clip)
            {
                shown = Overlap(now, clip.WorldCorners.Bounds);
            }
        }
        return shown is { } s && Width(s) > 0f && Height(s) > 0f ? s : null;
    }

    // A button inside another (a lock on a grid item) is part of that control, not a second one over it.
    private static bool Nested(SceneObject a, SceneObject b) => IsUnder(a, b) || IsUnder(b, a);

    private static bool IsUnder(SceneObject obj, SceneObject root)
    {
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            if (ReferenceEquals(o, root))
            {
                return true;
            }
        }
        return false;
    }

    internal static Aabb? Overlap(Aabb a, Aabb b) => DrawnBounds.Overlap(a, b);

    private static float Width(Aabb box) => box.Max.X - box.Min.X;

    private static float Height(Aabb box) => box.Max.Y - box.Min.Y;

    private static float Area(Aabb box) => Width(box) * Height(box);
}
