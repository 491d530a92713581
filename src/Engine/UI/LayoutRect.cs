using System.Numerics;

namespace Engine.UI;

/// <summary>An axis-aligned rectangle in some object's layout space (canvas units): bottom-left corner and size.</summary>
public readonly record struct LayoutRect(Vector2 Min, Vector2 Size)
{
    /// <summary>The top-right corner.</summary>
    public Vector2 Max => Min + Size;

    /// <summary>The middle.</summary>
    public Vector2 Center => Min + Size * 0.5f;

    /// <summary>The size along x.</summary>
    public float Width => Size.X;

    /// <summary>The size along y.</summary>
    public float Height => Size.Y;

    /// <summary>The point at a fraction of the rectangle, (0, 0) bottom-left to (1, 1) top-right.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>True when the point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) =>
        Min.X <= point.X && point.X <= Min.X + Size.X && Min.Y <= point.Y && point.Y <= Min.Y + Size.Y;
}
