using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class GeometryTests
{
    private const float Root2 = 1.41421356f;

    private static Matrix4x4 Place(float x, float y, float degrees = 0f, float shear = 0f)
    {
        var shearing = Matrix4x4.Identity;
        shearing.M21 = shear;
        return shearing * Matrix4x4.CreateRotationZ(degrees * MathF.PI / 180f) * Matrix4x4.CreateTranslation(x, y, 0f);
    }

    private static WorldShape Square(float x, float y, float size, float degrees = 0f) =>
        WorldShape.Box(Place(x, y, degrees), new Vector2(size), Vector2.Zero);

    private static void AssertOverlap(bool expected, in WorldShape a, in WorldShape b)
    {
        Assert.Equal(expected, a.Overlaps(b));
        Assert.Equal(expected, b.Overlaps(a));
    }

    [Theory]
    [InlineData(1f, 0f, 2f, 1f, true)]          // edge to edge
    [InlineData(1f, 1f, 2f, 2f, true)]          // corner to corner
    [InlineData(1.01f, 0f, 2f, 1f, false)]
    [InlineData(0f, 1.01f, 1f, 2f, false)]
    [InlineData(-2f, 0.5f, -0.01f, 0.6f, false)]
    [InlineData(0.2f, 0.2f, 0.3f, 0.3f, true)]  // inside
    [InlineData(-1f, -1f, 2f, 2f, true)]        // around
    [InlineData(0.5f, -1f, 0.6f, 2f, true)]     // crossing, no corner inside the other
    public void AabbsOverlapWhenTheyShareAPoint(float minX, float minY, float maxX, float maxY, bool expected)
    {
        var unit = new Aabb(Vector2.Zero, Vector2.One);
        var other = new Aabb(new Vector2(minX, minY), new Vector2(maxX, maxY));

        Assert.Equal(expected, unit.Overlaps(other));
        Assert.Equal(expected, other.Overlaps(unit));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1f, 1f, true)]
    [InlineData(0f, 0.3f, true)]
    [InlineData(1.01f, 0.5f, false)]
    [InlineData(0.5f, -0.01f, false)]
    public void AabbContainsPointsInsideAndOnTheEdge(float x, float y, bool expected)
    {
        Assert.Equal(expected, new Aabb(Vector2.Zero, Vector2.One).Contains(new Vector2(x, y)));
    }

    // A is a 2x2 box at the origin, turned by aDegrees or sheared so its local y axis maps to (shear, 1).
    [Theory]
    [InlineData(45f, 0f, 2.40f, 0f, 0f, 2f, true)]     // corner into an edge
    [InlineData(45f, 0f, 2.43f, 0f, 0f, 2f, false)]
    [InlineData(45f, 0f, 0.95f, 0.95f, 0f, 0.5f, true)] // inside the bounds, off the slanted edge
    [InlineData(45f, 0f, 0.97f, 0.97f, 0f, 0.5f, false)]
    [InlineData(45f, 0f, 2.80f, 0f, 45f, 2f, true)]     // corner to corner
    [InlineData(45f, 0f, 2.86f, 0f, 45f, 2f, false)]
    [InlineData(45f, 0f, 1.38f, 1.38f, 45f, 2f, true)]  // parallel slanted edges
    [InlineData(45f, 0f, 1.45f, 1.45f, 45f, 2f, false)]
    [InlineData(0f, 1f, 1.20f, 0.30f, 0f, 0.2f, true)]  // inside the sheared corner
    [InlineData(0f, 1f, 1.45f, 0.10f, 0f, 0.2f, false)] // beyond the sheared edge, inside its bounds
    [InlineData(0f, 0f, 2f, 0f, 0f, 2f, true)]          // edges touching
    [InlineData(0f, 0f, 2f, 2f, 0f, 2f, true)]          // corners touching
    public void BoxesOverlapOnlyWhenTheirOutlinesMeet(
        float aDegrees, float aShear, float bx, float by, float bDegrees, float bSize, bool expected)
    {
        var a = WorldShape.Box(Place(0f, 0f, aDegrees, aShear), new Vector2(2f), Vector2.Zero);
        var b = Square(bx, by, bSize, bDegrees);
        AssertOverlap(expected, a, b);
    }

    [Fact]
    public void BoundsHoldTheTurnedBox()
    {
        var bounds = Square(1f, 0f, 2f, 45f).Bounds;

        Assert.Equal(1f - Root2, bounds.Min.X, 1e-5f);
        Assert.Equal(-Root2, bounds.Min.Y, 1e-5f);
        Assert.Equal(1f + Root2, bounds.Max.X, 1e-5f);
        Assert.Equal(Root2, bounds.Max.Y, 1e-5f);
    }

    // A child at local (1, 0) under a parent scaled by 2; the box's offset (0.5, 0) scales too, so it covers
    // x 2..4, y -1..1.
    [Theory]
    [InlineData(3.99f, 0f, true)]
    [InlineData(4.01f, 0f, false)]
    [InlineData(2.01f, 0.99f, true)]
    [InlineData(1.99f, 0f, false)]
    [InlineData(3f, 1.01f, false)]
    public void ScaledParentScalesTheBoxAndItsOffset(float x, float y, bool expected)
    {
        var world = Matrix4x4.CreateTranslation(1f, 0f, 0f) * Matrix4x4.CreateScale(2f);
        var box = WorldShape.Box(world, Vector2.One, new Vector2(0.5f, 0f));

        Assert.Equal(new Aabb(new Vector2(2f, -1f), new Vector2(4f, 1f)), box.Bounds);
        Assert.Equal(expected, box.Contains(new Vector2(x, y)));
        AssertOverlap(expected, box, WorldShape.Circle(Matrix4x4.Identity, 0f, new Vector2(x, y)));
    }

    [Theory]
    [InlineData(2f, 2f, 0f, 1f)]
    [InlineData(2f, 3f, 0f, 1.5f)]
    [InlineData(3f, 1f, 90f, 1.5f)]
    [InlineData(-3f, 1f, 0f, 1.5f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void CircleRadiusGrowsByTheLargerAxisScale(float scaleX, float scaleY, float degrees, float expected)
    {
        var world = Matrix4x4.CreateScale(scaleX, scaleY, 1f) * Place(4f, 5f, degrees);
        var circle = WorldShape.Circle(world, 0.5f, new Vector2(1f, 0f));

        Assert.Equal(expected, circle.Radius, 1e-5f);
        Assert.Equal(circle.Center.X - circle.Radius, circle.Bounds.Min.X, 1e-5f);
        Assert.Equal(circle.Center.Y + circle.Radius, circle.Bounds.Max.Y, 1e-5f);
    }

    // A parent at (5, 0) mirrored on x holds a 2x1 box offset by (2, 0): the box sits at x 2..4, not at 7.
    [Theory]
    [InlineData(4.5f, 0f, true)]
    [InlineData(4.6f, 0f, false)]
    [InlineData(1.5f, 0f, true)]
    [InlineData(1.4f, 0f, false)]
    [InlineData(3f, 1f, true)]
    [InlineData(3f, 1.1f, false)]
    [InlineData(7f, 0f, false)]
    public void MirroredParentMirrorsTheOffset(float probeX, float probeY, bool expected)
    {
        var world = Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(5f, 0f, 0f);
        var box = WorldShape.Box(world, new Vector2(2f, 1f), new Vector2(2f, 0f));

        Assert.Equal(new Vector2(3f, 0f), box.Center);
        AssertOverlap(expected, box, Square(probeX, probeY, 1f));
    }

    // A 4x1 box turned by 30 degrees (and, when mirrored, flipped on x by its parent afterwards). The point sits
    // 'along' the long axis and 'across' the short one from the centre.
    [Theory]
    [InlineData(1.9f, 0f, false, true)]
    [InlineData(2.1f, 0f, false, false)]
    [InlineData(-1.9f, 0.45f, false, true)]
    [InlineData(0f, 0.55f, false, false)]
    [InlineData(1.9f, -0.45f, true, true)]
    [InlineData(-2.1f, 0f, true, false)]
    [InlineData(0.5f, -0.55f, true, false)]
    public void ContainsPointsOfATurnedBox(float along, float across, bool mirrored, bool expected)
    {
        var world = Matrix4x4.CreateRotationZ(MathF.PI / 6f) * Matrix4x4.CreateTranslation(1f, 2f, 0f);
        if (mirrored)
        {
            world *= Matrix4x4.CreateScale(-1f, 1f, 1f);
        }
        var box = WorldShape.Box(world, new Vector2(4f, 1f), Vector2.Zero);
        var mirror = mirrored ? -1f : 1f;
        var center = new Vector2(mirror, 2f);
        var longAxis = new Vector2(mirror * MathF.Cos(MathF.PI / 6f), MathF.Sin(MathF.PI / 6f));
        var shortAxis = new Vector2(-mirror * MathF.Sin(MathF.PI / 6f), MathF.Cos(MathF.PI / 6f));

        Assert.Equal(expected, box.Contains(center + longAxis * along + shortAxis * across));
    }

    // The box is 2x2 at the origin, turned or sheared like A in the box tests.
    [Theory]
    [InlineData(0f, 0f, 1.7f, 1.7f, 1f, true)]      // corner, 0.99 away
    [InlineData(0f, 0f, 1.7f, 1.7f, 0.98f, false)]
    [InlineData(0f, 0f, 1.5f, 0f, 0.5f, true)]      // touching an edge
    [InlineData(0f, 0f, 1.5f, 0f, 0.49f, false)]
    [InlineData(0f, 0f, 0f, -1.25f, 0.25f, true)]
    [InlineData(0f, 0f, 0.2f, 0.3f, 0.01f, true)]   // wholly inside
    [InlineData(45f, 0f, 1.914f, 0f, 0.55f, true)]  // turned corner, 0.5 away
    [InlineData(45f, 0f, 1.914f, 0f, 0.45f, false)]
    [InlineData(0f, 1f, 1.5f, 0f, 0.4f, true)]      // sheared edge, 0.354 away (its corner is 0.5 away)
    [InlineData(0f, 1f, 1.5f, 0f, 0.3f, false)]
    public void BoxAndCircleOverlapWhenTheCircleReachesTheOutline(
        float boxDegrees, float boxShear, float x, float y, float radius, bool expected)
    {
        var box = WorldShape.Box(Place(0f, 0f, boxDegrees, boxShear), new Vector2(2f), Vector2.Zero);
        var circle = WorldShape.Circle(Place(x, y), radius, Vector2.Zero);

        AssertOverlap(expected, box, circle);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 3f, 0f, 2f, true)]
    [InlineData(0f, 0f, 1f, 3.01f, 0f, 2f, false)]
    [InlineData(1f, 1f, 1f, 2.4f, 2.4f, 1f, true)]
    [InlineData(1f, 1f, 1f, 2.42f, 2.42f, 1f, false)]
    [InlineData(0f, 0f, 5f, 1f, 0f, 0.1f, true)]
    public void CirclesOverlapWithinTheSumOfTheirRadii(float ax, float ay, float ar, float bx, float by, float br, bool expected)
    {
        AssertOverlap(expected,
            WorldShape.Circle(Matrix4x4.Identity, ar, new Vector2(ax, ay)),
            WorldShape.Circle(Matrix4x4.Identity, br, new Vector2(bx, by)));
    }

    // A is a box of size aw x ah at (ax, ay); zero sizes flatten it to a segment or a point.
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 2f, 2f, 0f, 0f, true)]       // point on a corner
    [InlineData(0f, 0f, 1.01f, 1f, 2f, 2f, 0f, 0f, false)]
    [InlineData(0f, 0f, 0.5f, 0.5f, 2f, 2f, 0f, 0f, true)]
    [InlineData(0f, 0f, 3f, 4f, 0f, 0f, 3f, 4f, true)]       // the same point
    [InlineData(0f, 0f, 3f, 4f, 0f, 0f, 3f, 4.01f, false)]
    [InlineData(2f, 0f, 0f, 0f, 2f, 0f, 2f, 0f, true)]       // segments end to end on one line
    [InlineData(2f, 0f, 0f, 0f, 2f, 0f, 2.1f, 0f, false)]
    [InlineData(2f, 0f, 0f, 0f, 0f, 0f, 1.1f, 0f, false)]    // a point on the segment's line, past its end
    [InlineData(2f, 0f, 0f, 0f, 0f, 0f, 0.3f, 0f, true)]
    [InlineData(2f, 0f, 0f, 0f, 0f, 2f, 0.5f, 0.5f, true)]   // crossing segments
    [InlineData(2f, 0f, 0f, 0f, 0f, 2f, 1.5f, 0.5f, false)]
    [InlineData(2f, 0f, 0f, 0f, 2f, 2f, 0f, 1.01f, false)]   // a segment just off a box
    public void ZeroSizedBoxesOverlapOnlyWhatTheyTouch(
        float aw, float ah, float ax, float ay, float bw, float bh, float bx, float by, bool expected)
    {
        var a = WorldShape.Box(Place(ax, ay), new Vector2(aw, ah), Vector2.Zero);
        var b = WorldShape.Box(Place(bx, by), new Vector2(bw, bh), Vector2.Zero);

        AssertOverlap(expected, a, b);
        if (aw == 0f && ah == 0f)
        {
            Assert.Equal(expected, b.Contains(a.Center));
        }
    }

    [Fact]
    public void ZeroScaleMakesAPointThatOnlyTouchingShapesOverlap()
    {
        var world = Matrix4x4.CreateScale(0f) * Place(3f, 0f, 30f);
        var point = WorldShape.Box(world, new Vector2(2f, 2f), new Vector2(1f, 1f));
        var dot = WorldShape.Circle(world, 2f, Vector2.Zero);

        Assert.Equal(new Aabb(new Vector2(3f, 0f), new Vector2(3f, 0f)), point.Bounds);
        Assert.Equal(0f, dot.Radius);
        Assert.True(point.Contains(new Vector2(3f, 0f)));
        Assert.False(point.Contains(new Vector2(3.01f, 0f)));
        AssertOverlap(true, point, dot);
        AssertOverlap(true, point, WorldShape.Circle(Matrix4x4.Identity, 0.5f, new Vector2(3f, 0.5f)));
        AssertOverlap(false, point, WorldShape.Circle(Matrix4x4.Identity, 0.49f, new Vector2(3f, 0.5f)));
        AssertOverlap(true, point, Square(3.3f, 0.3f, 1f, 45f));
        AssertOverlap(false, point, Square(3.5f, 0.5f, 1f, 45f));
    }

    [Fact]
    public void ShapesWithoutAFiniteDescriptionOverlapNothing()
    {
        var nan = Matrix4x4.CreateScale(float.NaN);
        var broken = new[]
        {
            default(WorldShape),
            WorldShape.Box(nan, Vector2.One, Vector2.Zero),
            WorldShape.Circle(nan, 1f, Vector2.Zero),
        };
        var everything = WorldShape.Box(Matrix4x4.CreateScale(1e6f), Vector2.One, Vector2.Zero);

        foreach (var shape in broken)
        {
            Assert.False(shape.Overlaps(shape));
            Assert.False(shape.Overlaps(everything));
            Assert.False(everything.Overlaps(shape));
            Assert.False(shape.Contains(Vector2.Zero));
        }
    }
}
