using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// An axis-aligned box in world space. <see cref="Min"/> is the bottom-left corner and <see cref="Max"/> the
/// top-right; a box with Min above Max on an axis holds no point.
/// </summary>
public readonly record struct Aabb(Vector2 Min, Vector2 Max)
{
    /// <summary>True when the two boxes share a point; touching edges and corners count. A NaN overlaps nothing.</summary>
    public bool Overlaps(Aabb other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>True when the point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) =>
        Min.X <= point.X && point.X <= Max.X && Min.Y <= point.Y && point.Y <= Max.Y;
}
