using Game.Salon;
using Game.Shell;

namespace Players;

/// <summary>
/// Where a scene's tools lie once nobody holds them: a salon tool has glided home (a tray tool to the middle of
/// its slot) at its rest scale, the scale its pose gives it at rest, else the one it had when play began; a
/// decoration item is back in its grid slot. A tool whose attention pulse runs is not judged by its size.
/// </summary>
public static class ToolRest
{
    private const float Near = 1e-3f;

    /// <summary>Every tool's scale now, as play begins.</summary>
    public static Dictionary<SceneObject, Vector3> StartScales(HeadlessHost host) =>
        Tools(host).ToDictionary(t => t, t => t.Transform.LocalScale);

    /// <summary>Lets go and runs frames until no tool has moved for a few frames (at most <paramref name="maxFrames"/>).</summary>
    public static void Settle(HeadlessHost host, int maxFrames = 600)
    {
        host.Release();
        var last = Poses(host);
        var still = 0;
        host.RunUntil(() =>
        {
            var now = Poses(host);
            still = now.Count == last.Count && now.All(p => last.TryGetValue(p.Key, out var was) && was == p.Value) ? still + 1 : 0;
            last = now;
            return still >= 10;
        }, maxFrames);
    }

    /// <summary>One line per tool that does not rest where and at the size it should.</summary>
    public static IReadOnlyList<string> Faults(HeadlessHost host, IReadOnlyDictionary<SceneObject, Vector3> startScales)
    {
        var faults = new List<string>();
        // A tool sent away out of view or shrunk to nothing is done with and not looked at.
        foreach (var tool in Tools(host).Where(t => ScreenLayout.DrawnBox(t) is { } box && box.Max.X - box.Min.X > Near
            && box.Max.Y - box.Min.Y > Near && ScreenLayout.Overlap(box, View(host)) is not null))
        {
            var name = $"'{SceneLook.PathOf(tool)}'";
            if (tool.GetComponent<Drag3>() is { } item)
            {
                if (item.isDone || Vector3.Distance(tool.Transform.LocalPosition, item.startPos) > Near)
                {
                    faults.Add($"{name} lies {Vector3.Distance(tool.Transform.LocalPosition, item.startPos):0.###} from its grid slot");
                }
                continue;
            }
            var drag = tool.GetComponent<level3DragTool>()!;
            if (drag.isDone)
            {
                faults.Add($"{name} is still gliding home");
            }
            if (tool.Parent?.Name.StartsWith("slot", StringComparison.Ordinal) == true && tool.Transform.LocalPosition.Length() > 0.01f)
            {
                faults.Add($"{name} lies {tool.Transform.LocalPosition.Length():0.###} from the middle of its slot");
            }
            if (PlayRules.Pulses(tool))
            {
                continue;
            }
            // Only the flat size shows; a z scale changes nothing drawn.
            var rest = Flat(level3DragTool.RestScaleOf(tool) ?? startScales.GetValueOrDefault(tool, tool.Transform.LocalScale));
            var scale = Flat(tool.Transform.LocalScale);
            if (Vector2.Distance(scale, rest) > Near)
            {
                faults.Add($"{name} rests at scale {scale} instead of {rest}");
            }
        }
        return faults;
    }

    private static Vector2 Flat(Vector3 scale) => new(scale.X, scale.Y);

    private static Engine.Physics.Aabb View(HeadlessHost host) => new(SceneLook.View(host).Min, SceneLook.View(host).Max);

    private static Dictionary<SceneObject, Vector3> Poses(HeadlessHost host) =>
        Tools(host).ToDictionary(t => t, t => t.Transform.Position);

    private static IEnumerable<SceneObject> Tools(HeadlessHost host)
    {
        host.World.MakeCurrent();
        return host.World.Scenes.Active.AllObjects()
            .Where(o => o.ActiveInHierarchy && (o.GetComponent<level3DragTool>() is not null || o.GetComponent<Drag3>() is not null));
    }
}
