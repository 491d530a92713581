using Engine.Physics;
using Game.Kitchen;
using Game.Salon;

namespace Players;

/// <summary>How tests aim at a tool and tell when it is ready: where it stands, whether it takes presses, when it has
/// stopped moving.</summary>
public static class ToolAim
{
    /// <summary>The object's world position in the plane, where a test aims at it.</summary>
    public static Vector2 At(SceneObject obj) => new(obj.Transform.Position.X, obj.Transform.Position.Y);

    /// <summary>True when the tool takes presses: its box is on and its drag is not locked; shown in the hierarchy too
    /// unless <paramref name="evenHidden"/>.</summary>
    public static bool Armed(SceneObject tool, bool evenHidden = false) =>
        (evenHidden || tool.ActiveInHierarchy) && tool.GetComponent<BoxCollider2D>()!.Enabled && !IsStopped(tool);

    /// <summary>Runs frames (at most 150) until the tool has stayed where it is for <paramref name="stillFrames"/>
    /// frames in a row.</summary>
    public static void WaitUntilStill(HeadlessHost host, SceneObject tool, int stillFrames)
    {
        var last = tool.Transform.Position;
        var still = 0;
        host.RunUntil(() =>
        {
            var now = tool.Transform.Position;
            still = Vector3.DistanceSquared(now, last) < 1e-8f ? still + 1 : 0;
            last = now;
            return still >= stillFrames;
        }, 150);
    }

    // A salon tool and a kitchen tool each lock through their own drag component.
    private static bool IsStopped(SceneObject tool) =>
        tool.GetComponent<level3DragTool>() is { } salon ? salon.isStop : tool.GetComponent<level2DragTool>()!.isStop;
}
