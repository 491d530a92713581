using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>What an object draws, in world units, and where a player would press it: for hosts and test players
/// that aim at scene objects rather than at computed points.</summary>
public static class DrawnBounds
{
    /// <summary>The box around what the object and its active children draw now (shown sprites and enabled UI
    /// graphics), leaving out children that are pressable on their own; null when nothing is drawn.</summary>
    public static Aabb? Of(SceneObject root)
    {
        Aabb? box = null;
        void Visit(SceneObject obj)
        {
            if (!obj.ActiveInHierarchy || (!ReferenceEquals(obj, root) && HasPressHandler(obj) && obj.GetComponent<Collider2D>() is not null))
            {
                return;
            }
            foreach (var renderer in obj.GetComponents<SpriteRenderer>())
            {
                if (renderer.IsActiveAndEnabled && renderer.Sprite is { } sprite && renderer.Color.A > 0f)
                {
                    box = Union(box, SpriteBox(renderer.Transform, sprite));
                }
            }
            if (obj.GetComponent<UiGraphic>() is { IsActiveAndEnabled: true } && obj.GetComponent<UiRect>() is { } rect)
            {
                box = Union(box, rect.WorldCorners.Bounds);
            }
            foreach (var child in obj.Children)
            {
                Visit(child);
            }
        }
        Visit(root);
        return box;
    }

    /// <summary>Where a player presses an object: inside its drawn picture, at the middle of where the picture and
    /// its own collider overlap (the picture's middle when they do not); with nothing drawn, the collider's centre,
    /// else its position.</summary>
    public static Vector2 PressPoint(SceneObject obj)
    {
        var collider = obj.GetComponent<Collider2D>();
        if (Of(obj) is { } drawn)
        {
            return Middle(collider is not null && Overlap(drawn, collider.Shape.Bounds) is { } both ? both : drawn);
        }
        if (collider is not null)
        {
            return collider.Shape.Center;
        }
        var position = obj.Transform.Position;
        return new Vector2(position.X, position.Y);
    }

    /// <summary>The world box a sprite covers when drawn with the transform.</summary>
    public static Aabb SpriteBox(Transform transform, Sprite sprite)
    {
        var size = sprite.Size;
        var left = -sprite.Pivot.X * size.X;
        var bottom = -sprite.Pivot.Y * size.Y;
        Span<Vector2> corners =
        [
            new Vector2(left, bottom), new Vector2(left + size.X, bottom),
            new Vector2(left, bottom + size.Y), new Vector2(left + size.X, bottom + size.Y),
        ];
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var world = transform.TransformPoint(new Vector3(corner, 0f));
            min = Vector2.Min(min, new Vector2(world.X, world.Y));
            max = Vector2.Max(max, new Vector2(world.X, world.Y));
        }
        return new Aabb(min, max);
    }

    /// <summary>The part two boxes share (touching edges count), or null.</summary>
    public static Aabb? Overlap(Aabb a, Aabb b)
    {
        var box = new Aabb(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return box.Max.X - box.Min.X >= 0f && box.Max.Y - box.Min.Y >= 0f ? box : null;
    }

    /// <summary>True when one of the object's components hears pointer presses.</summary>
    public static bool HasPressHandler(SceneObject obj) => obj.GetComponent<IPointerPressHandler>() is not null;

    private static Vector2 Middle(Aabb box) => (box.Min + box.Max) / 2f;

    private static Aabb Union(Aabb? a, Aabb b) => a is { } box ? new Aabb(Vector2.Min(box.Min, b.Min), Vector2.Max(box.Max, b.Max)) : b;
}
