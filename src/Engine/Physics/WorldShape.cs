using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A collider's shape in world space: a box (a parallelogram once the matrix shears, a segment or a point once a
/// size or scale is zero) or a circle. Matrices use the row-vector convention of
/// <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>; only their x and y parts matter. Queries are pure,
/// allocation-free and never produce NaN from finite input; a shape built from a NaN overlaps nothing.
/// </summary>
public readonly struct WorldShape
{
    // Below this sine of the angle between the half-axes a box is handled as a segment: the edge normals of a
    // flattened box point the same way and would miss the axis along it.
    private const float FlatSine = 1e-6f;

    // The two separating axes a box contributes: its edge normals, or for a flat box the direction along it and
    // the normal to that.
    private readonly Vector2 axisA;
    private readonly Vector2 axisB;

    private WorldShape(ShapeKind kind, Vector2 center, Vector2 halfAxisX, Vector2 halfAxisY, float radius,
        Aabb bounds, Vector2 axisA, Vector2 axisB)
    {
        Kind = kind;
        Center = center;
        HalfAxisX = halfAxisX;
        HalfAxisY = halfAxisY;
        Radius = radius;
        Bounds = bounds;
        this.axisA = axisA;
        this.axisB = axisB;
    }

    /// <summary>Box or circle; <see cref="ShapeKind.None"/> only for the default value.</summary>
    public ShapeKind Kind { get; }

    /// <summary>The world position of the shape's centre (its transformed offset).</summary>
    public Vector2 Center { get; }

    /// <summary>For a box: from the centre to the middle of the local right edge. Zero for a circle.</summary>
    public Vector2 HalfAxisX { get; }

    /// <summary>For a box: from the centre to the middle of the local top edge. Zero for a circle.</summary>
    public Vector2 HalfAxisY { get; }

    /// <summary>For a circle: the world radius, never negative. Zero for a box.</summary>
    public float Radius { get; }

    /// <summary>The smallest axis-aligned box holding the shape, computed once when the shape is built.</summary>
    public Aabb Bounds { get; }

    /// <summary>
    /// A box of local <paramref name="size"/> centred on local <paramref name="offset"/>, placed by
    /// <paramref name="world"/>. The offset goes through the matrix, so a mirrored matrix mirrors it too; a negative
    /// size or scale gives the same area as the positive one, and a zero one a segment or a point.
    /// </summary>
    public static WorldShape Box(Matrix4x4 world, Vector2 size, Vector2 offset)
    {
        var center = TransformPoint(world, offset);
        var halfX = new Vector2(world.M11, world.M12) * (size.X * 0.5f);
        var halfY = new Vector2(world.M21, world.M22) * (size.Y * 0.5f);
        var extent = new Vector2(
            MathF.Abs(halfX.X) + MathF.Abs(halfY.X),
            MathF.Abs(halfX.Y) + MathF.Abs(halfY.Y));
        var (axisA, axisB) = SeparatingAxes(halfX, halfY);
        return new WorldShape(ShapeKind.Box, center, halfX, halfY, 0f,
            new Aabb(center - extent, center + extent), axisA, axisB);
    }

    /// <summary>
    /// A circle of local <paramref name="radius"/> centred on local <paramref name="offset"/>, placed by
    /// <paramref name="world"/>. A circle stays a circle under any scale: its radius grows by the longer of the
    /// matrix's transformed x and y axes. A negative radius counts as its size.
    /// </summary>
    public static WorldShape Circle(Matrix4x4 world, float radius, Vector2 offset)
    {
        var center = TransformPoint(world, offset);
        var scale = MathF.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        var worldRadius = MathF.Abs(radius) * scale;
        var extent = new Vector2(worldRadius);
        return new WorldShape(ShapeKind.Circle, center, Vector2.Zero, Vector2.Zero, worldRadius,
            new Aabb(center - extent, center + extent), Vector2.Zero, Vector2.Zero);
    }

    /// <summary>True when the two shapes share a point; touching counts. Symmetric.</summary>
    public bool Overlaps(in WorldShape other)
    {
        if (!Bounds.Overlaps(other.Bounds))
        {
            return false;
        }
        return (Kind, other.Kind) switch
        {
            (ShapeKind.Box, ShapeKind.Box) => BoxesOverlap(this, other),
            (ShapeKind.Circle, ShapeKind.Circle) => CirclesOverlap(this, other),
            (ShapeKind.Box, ShapeKind.Circle) => BoxOverlapsCircle(this, other),
            (ShapeKind.Circle, ShapeKind.Box) => BoxOverlapsCircle(other, this),
            _ => false,
        };
    }

    /// <summary>True when the world point lies inside the shape or on its outline.</summary>
    public bool Contains(Vector2 point) => Kind switch
    {
        ShapeKind.Box => BoxContains(point),
        ShapeKind.Circle => Vector2.DistanceSquared(point, Center) <= Radius * Radius,
        _ => false,
    };

    private static Vector2 TransformPoint(Matrix4x4 world, Vector2 local)
    {
        var p = Vector3.Transform(new Vector3(local, 0f), world);
        return new Vector2(p.X, p.Y);
    }

    private static (Vector2, Vector2) SeparatingAxes(Vector2 halfX, Vector2 halfY)
    {
        var cross = halfX.X * halfY.Y - halfX.Y * halfY.X;
        if (MathF.Abs(cross) > FlatSine * halfX.Length() * halfY.Length())
        {
            return (Perpendicular(halfX), Perpendicular(halfY));
        }
        var along = halfX.LengthSquared() >= halfY.LengthSquared() ? halfX : halfY;
        if (along == Vector2.Zero)
        {
            along = Vector2.UnitX;
        }
        return (along, Perpendicular(along));
    }

    private static Vector2 Perpendicular(Vector2 v) => new(-v.Y, v.X);

    // Half the width of the box's shadow on the axis, in the axis's own (unnormalised) units.
    private float ExtentOn(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(HalfAxisX, axis)) + MathF.Abs(Vector2.Dot(HalfAxisY, axis));

    private static bool ShadowsMeet(Vector2 axis, Vector2 between, in WorldShape a, in WorldShape b) =>
        MathF.Abs(Vector2.Dot(between, axis)) <= a.ExtentOn(axis) + b.ExtentOn(axis);

    private static bool BoxesOverlap(in WorldShape a, in WorldShape b)
    {
        var between = b.Center - a.Center;
        return ShadowsMeet(a.axisA, between, a, b) && ShadowsMeet(a.axisB, between, a, b)
            && ShadowsMeet(b.axisA, between, a, b) && ShadowsMeet(b.axisB, between, a, b);
    }

    private bool BoxContains(Vector2 point)
    {
        var between = point - Center;
        return MathF.Abs(Vector2.Dot(between, axisA)) <= ExtentOn(axisA)
            && MathF.Abs(Vector2.Dot(between, axisB)) <= ExtentOn(axisB);
    }

    private static bool CirclesOverlap(in WorldShape a, in WorldShape b)
    {
        var reach = a.Radius + b.Radius;
        return Vector2.DistanceSquared(a.Center, b.Center) <= reach * reach;
    }

    // Outside a parallelogram the nearest point lies on one of its edges; clamping in the box's own axes would
    // only be right for a rectangle.
    private static bool BoxOverlapsCircle(in WorldShape box, in WorldShape circle)
    {
        var p = circle.Center;
        if (box.BoxContains(p))
        {
            return true;
        }
        var c = box.Center;
        var u = box.HalfAxisX;
        var v = box.HalfAxisY;
        var topRight = c + u + v;
        var topLeft = c - u + v;
        var bottomLeft = c - u - v;
        var bottomRight = c + u - v;
        var nearest = MathF.Min(
            MathF.Min(DistanceSquaredToSegment(p, topRight, topLeft), DistanceSquaredToSegment(p, topLeft, bottomLeft)),
            MathF.Min(DistanceSquaredToSegment(p, bottomLeft, bottomRight), DistanceSquaredToSegment(p, bottomRight, topRight)));
        return nearest <= circle.Radius * circle.Radius;
    }

    private static float DistanceSquaredToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        var t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * t);
    }
}
