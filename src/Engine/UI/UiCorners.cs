using System.Numerics;
using Engine.Physics;

namespace Engine.UI;

/// <summary>The four corners of a UI element's rectangle in world space, after every scale and rotation above it.</summary>
public readonly record struct UiCorners(Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight)
{
    /// <summary>The smallest axis-aligned world box that holds all four corners.</summary>
    public Aabb Bounds => new(
        Vector2.Min(Vector2.Min(BottomLeft, TopLeft), Vector2.Min(TopRight, BottomRight)),
        Vector2.Max(Vector2.Max(BottomLeft, TopLeft), Vector2.Max(TopRight, BottomRight)));
}
