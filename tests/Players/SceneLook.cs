using Engine.Input;
using Engine.Physics;
using Engine.UI;

namespace Players;

/// <summary>What a player can see of a running scene: colliders that take part, pressable objects, live buttons.</summary>
public static class SceneLook
{
    /// <summary>Colliders enabled on active objects now, in waking order.</summary>
    public static IReadOnlyList<Collider2D> Colliders(HeadlessHost host)
    {
        host.World.MakeCurrent();
        return host.World.GetSystem<TriggerSystem>().Colliders.Where(c => !c.IsDestroyPending && !c.Object.IsDestroyPending).ToArray();
    }

    /// <summary>Objects a press reaches: an enabled collider on an active object and a pointer-press handler.</summary>
    public static IReadOnlyList<SceneObject> Pressables(HeadlessHost host) =>
        Colliders(host).Select(c => c.Object).Where(HasPressHandler).Distinct().ToArray();

    /// <summary>True when one of the object's components hears pointer presses.</summary>
    public static bool HasPressHandler(SceneObject obj) => obj.GetComponent<IPointerPressHandler>() is not null;

    /// <summary>Interactable buttons on active objects of the active scene and the survivors.</summary>
    public static IReadOnlyList<Button> Buttons(HeadlessHost host)
    {
        host.World.MakeCurrent();
        var found = new List<Button>();
        foreach (var scene in new[] { host.World.Scenes.Active, host.World.Scenes.Survivors })
        {
            foreach (var root in scene.Roots)
            {
                found.AddRange(root.GetComponentsInChildren<Button>().Where(b => b.IsInteractable));
            }
        }
        return found;
    }

    /// <summary>The collider's centre in the world.</summary>
    public static Vector2 Centre(Collider2D collider) => collider.Shape.Center;

    /// <summary>Where to press an object: the centre of its own collider, else its position.</summary>
    public static Vector2 PressPoint(SceneObject obj)
    {
        if (obj.GetComponent<Collider2D>() is { } collider)
        {
            return Centre(collider);
        }
        var position = obj.Transform.Position;
        return new Vector2(position.X, position.Y);
    }

    /// <summary>The object the pointer holds a press on, or null.</summary>
    public static SceneObject? Pressed(HeadlessHost host) => host.World.GetSystem<PointerRouter>().Pressed;

    /// <summary>The world rectangle the main camera shows (min, max).</summary>
    public static (Vector2 Min, Vector2 Max) View(HeadlessHost host)
    {
        host.World.MakeCurrent();
        var camera = host.World.MainCamera;
        if (camera is null)
        {
            return (new Vector2(-8.9f, -5f), new Vector2(8.9f, 5f));
        }
        var a = camera.ScreenToWorld(Vector3.Zero);
        var b = camera.ScreenToWorld(new Vector3(host.World.ScreenSize, 0f));
        return (new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
    }

    /// <summary>The object's path from its root, for messages ("root/parent/name").</summary>
    public static string PathOf(SceneObject obj) => obj.Parent is null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;
}
