using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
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

    /// <summary>Where a player presses an object: inside its drawn picture, at the middle of where the picture and
    /// its own collider overlap (the picture's middle when they do not); with nothing drawn, the collider's centre,
    /// else its position.</summary>
    public static Vector2 PressPoint(SceneObject obj)
    {
        var collider = obj.GetComponent<Collider2D>();
        if (ScreenLayout.DrawnBox(obj) is { } drawn)
        {
            return Middle(collider is not null && ScreenLayout.Overlap(drawn, collider.Shape.Bounds) is { } both ? both : drawn);
        }
        if (collider is not null)
        {
            return Centre(collider);
        }
        var position = obj.Transform.Position;
        return new Vector2(position.X, position.Y);
    }

    /// <summary>
    /// The boxes of what shows now, leaving out the object <paramref name="except"/> with everything below it, and
    /// backdrops that fill the view: sprites (not those shown only through masks: what lies under them shows
    /// until a mask opens) and UI graphics.
    /// </summary>
    public static IReadOnlyList<Aabb> DrawnBoxes(HeadlessHost host, SceneObject except)
    {
        host.World.MakeCurrent();
        var (min, max) = View(host);
        var boxes = new List<Aabb>();
        foreach (var root in new[] { host.World.Scenes.Active, host.World.Scenes.Survivors }.SelectMany(scene => scene.Roots))
        {
            foreach (var renderer in root.GetComponentsInChildren<SpriteRenderer>())
            {
                if (renderer.IsActiveAndEnabled && renderer.Sprite is { } sprite && renderer.Color.A > 0f
                    && renderer.MaskInteraction != MaskInteraction.VisibleInsideMask && !IsUnder(renderer.Object, except))
                {
                    boxes.Add(ScreenLayout.SpriteBox(renderer.Transform, sprite));
                }
            }
            foreach (var graphic in root.GetComponentsInChildren<UiGraphic>())
            {
                if (graphic.IsActiveAndEnabled && graphic.DrawColor.A > 0f && !IsUnder(graphic.Object, except)
                    && (graphic.ClipRect is { } clip ? ScreenLayout.Overlap(graphic.WorldCorners.Bounds, clip) : graphic.WorldCorners.Bounds) is { } box)
                {
                    boxes.Add(box);
                }
            }
        }
        return boxes.Where(b => !Fills(b, min, max)).ToArray();
    }

    /// <summary>True when the point lies in the camera's view.</summary>
    public static bool InView(HeadlessHost host, Vector2 point) => new Aabb(View(host).Min, View(host).Max).Contains(point);

    /// <summary>True when <paramref name="obj"/> is <paramref name="root"/> or lies below it.</summary>
    public static bool IsUnder(SceneObject obj, SceneObject root)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (ReferenceEquals(o, root))
            {
                return true;
            }
        }
        return false;
    }

    // A backdrop covers nine tenths of the view or more each way.
    private static bool Fills(Aabb box, Vector2 min, Vector2 max)
    {
        var view = max - min;
        var shown = ScreenLayout.Overlap(box, new Aabb(min, max)) is { } s ? s.Max - s.Min : Vector2.Zero;
        return shown.X >= 0.9f * view.X && shown.Y >= 0.9f * view.Y;
    }

    private static Vector2 Middle(Aabb box) => (box.Min + box.Max) / 2f;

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
