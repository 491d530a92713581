/*
 * Places a collider named "a" and another named "probe" in a loaded scene, runs one step and
 * checks whether the trigger system reported the pair. The first theory picks an entry of Setups
 * by its text key and runs it inside the load callback, where the helpers at the bottom build the
 * objects. The test then finds the probe by name and reads the result from a journal line naming
 * "a", so a new setup has to keep both names. The second theory runs no step and asks the box
 * itself through OverlapPoint.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Overlaps as the trigger system finds them through real objects: rotation, scale, mirroring, offsets.</summary>
public class TriggerGeometryTests
{
    /// <summary>
    /// The keys must match the InlineData texts below exactly, since a missing key throws in the
    /// lookup. The values are delegates, so no object is built until the theory runs the chosen one
    /// during the load.
    /// </summary>
    private static readonly Dictionary<string, Action> Setups = new()
    {
        // A 2x1 box turned upright reaches y 1 but only x 0.5.
        ["turned box, probe above"] = () =>
        {
            // The probe spans y 0.85 to 0.95. The unturned box would end at y 0.5, so a hit here
            // needs the rotation.
            Box("a", 0f, 0f, new Vector2(2f, 1f), degrees: 90f);
            Probe(0f, 0.9f);
        },
        ["turned box, probe beside"] = () =>
        {
            // The probe's near edge is at x 0.75, past the turned half width of 0.5 but within the
            // unturned half width of 1.
            Box("a", 0f, 0f, new Vector2(2f, 1f), degrees: 90f);
            Probe(0.8f, 0f);
        },
        // Scaled 3 wide, the unit box spans x -1.5..1.5.
        ["scaled box, probe inside the stretch"] = () =>
        {
            Box("a", 0f, 0f, Vector2.One, scale: new Vector2(3f, 1f));
            Probe(1.45f, 0f);
        },
        ["scaled box, probe past it"] = () =>
        {
            Box("a", 0f, 0f, Vector2.One, scale: new Vector2(3f, 1f));
            Probe(1.6f, 0f);
        },
        ["scaled box, probe above the unscaled height"] = () =>
        {
            // The probe's lower edge is at y 0.55, above the half height of 0.5. This would fail
            // if the x scale of 3 leaked into y.
            Box("a", 0f, 0f, Vector2.One, scale: new Vector2(3f, 1f));
            Probe(1f, 0.6f);
        },
        // A circle of radius 0.5 scaled 3 on y stays round with radius 1.5.
        ["scaled circle, probe along the long axis"] = () =>
        {
            Circle("a", 0f, 0f, 0.5f, scale: new Vector2(1f, 3f));
            Probe(0f, 1.45f);
        },
        ["scaled circle, probe along the short axis"] = () =>
        {
            // The larger scale decides the radius in every direction, 0.5 * max(1, 3) = 1.5, so x
            // 1.45 is covered although the x scale is 1.
            Circle("a", 0f, 0f, 0.5f, scale: new Vector2(1f, 3f));
            Probe(1.45f, 0f);
        },
        ["scaled circle, probe past the radius"] = () =>
        {
            // The centre distance is sqrt(1.1² + 1.1²), about 1.556, and the probe takes off 0.05,
            // leaving it just beyond 1.5. Both coordinates are below 1.5, so a square test of the
            // circle would wrongly hit.
            Circle("a", 0f, 0f, 0.5f, scale: new Vector2(1f, 3f));
            Probe(1.1f, 1.1f);
        },
        // Parent at (5, 0) mirrored on x: a child box offset by (2, 0) sits at x 3.
        ["mirrored parent, probe where the offset lands"] = () =>
        {
            Mirrored();
            Probe(3f, 0f);
        },
        ["mirrored parent, probe where it would be unmirrored"] = () =>
        {
            Mirrored();
            Probe(7f, 0f);
        },
        // Parent turned a quarter: a child at local (2, 0) is at world (0, 2).
        ["turned parent, probe at the child"] = () =>
        {
            TurnedParent();
            Probe(0f, 2f);
        },
        ["turned parent, probe at the unturned place"] = () =>
        {
            TurnedParent();
            Probe(2f, 0f);
        },
        ["boxes touching edge to edge"] = () =>
        {
            // The first box ends at x 0.5 and the second begins there. Shared edges count as an
            // overlap.
            Box("a", 0f, 0f, Vector2.One);
            Box("probe", 1f, 0f, Vector2.One);
        },
        ["circles just apart"] = () =>
        {
            // The centres are 1.01 apart and the radii add up to 1, which leaves a gap of 0.01.
            Circle("a", 0f, 0f, 0.5f);
            Circle("probe", 1.01f, 0f, 0.5f);
        },
        ["box corner and circle, turned 45 degrees"] = () =>
        {
            // Turned, the corner reaches x 1.414 and the circle begins at x 1.4, so they overlap
            // by a sliver. Unturned, the box would end at x 1.
            Box("a", 0f, 0f, new Vector2(2f), degrees: 45f);
            Circle("probe", 1.8f, 0f, 0.4f);
        },
        ["box corner and circle, unturned gap"] = () =>
        {
            // From the corner (1, 1) to the circle's centre is about 1.13, well over the radius of
            // 0.4.
            Box("a", 0f, 0f, new Vector2(2f));
            Circle("probe", 1.8f, 1.8f, 0.4f);
        },
    };

    [Theory]
    [InlineData("turned box, probe above", true)]
    [InlineData("turned box, probe beside", false)]
    [InlineData("scaled box, probe inside the stretch", true)]
    [InlineData("scaled box, probe past it", false)]
    [InlineData("scaled box, probe above the unscaled height", false)]
    [InlineData("scaled circle, probe along the long axis", true)]
    [InlineData("scaled circle, probe along the short axis", true)]
    [InlineData("scaled circle, probe past the radius", false)]
    [InlineData("mirrored parent, probe where the offset lands", true)]
    [InlineData("mirrored parent, probe where it would be unmirrored", false)]
    [InlineData("turned parent, probe at the child", true)]
    [InlineData("turned parent, probe at the unturned place", false)]
    [InlineData("boxes touching edge to edge", true)]
    [InlineData("circles just apart", false)]
    [InlineData("box corner and circle, turned 45 degrees", true)]
    [InlineData("box corner and circle, unturned gap", false)]
    public void OverlapFollowsTheObjectsPlacement(string setup, bool overlaps)
    {
        var lines = new List<string>();
        var host = TestWorld.Loaded(_ => Setups[setup]());
        var probe = Find.ByName("probe")!;
        // The helpers add colliders but no journal, so the probe gets one here, before the step
        // that reports the enter.
        probe.AddComponent(new TriggerJournal { Lines = lines });

        host.Step();

        Assert.Equal(overlaps, lines.Contains("probe enter a"));
        // The count is checked apart from the callback: exactly one pair when they overlap, so a
        // pair held twice would fail too.
        Assert.Equal(overlaps ? 1 : 0, host.World.GetSystem<TriggerSystem>().OverlapCount);
    }

    /// <summary>
    /// The points are given for the unturned 2x1 box, with half extents 1 and 0.5: (0.9, 0.4) is
    /// inside, and (0.4, 0.9) is outside because 0.9 exceeds 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f, true)]
    [InlineData(0.9f, 0.4f, true)]
    [InlineData(0.4f, 0.9f, false)]
    public void OverlapPointUsesTheTurnedShape(float x, float y, bool inside)
    {
        BoxCollider2D box = null!;
        TestWorld.Loaded(_ => box = Box("a", 0f, 0f, new Vector2(2f, 1f)).GetComponent<BoxCollider2D>()!);

        Assert.Equal(inside, box.OverlapPoint(new Vector2(x, y)));
        // No step runs between the turn and the next query, so OverlapPoint has to use the current
        // rotation. A quarter turn takes (x, y) to (-y, x): (0.9, 0.4) becomes (-0.4, 0.9), which
        // the unturned box would not contain.
        box.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        Assert.Equal(inside, box.OverlapPoint(new Vector2(-y, x)));
    }

    /// <summary>
    /// The probe is nearly a point, but its 0.05 radius still counts in the distances chosen above.
    /// </summary>
    private static SceneObject Probe(float x, float y) => Circle("probe", x, y, 0.05f);

    private static SceneObject Box(string name, float x, float y, Vector2 size, float degrees = 0f, Vector2? scale = null, SceneObject? parent = null)
    {
        var obj = Place(name, x, y, degrees, scale, parent);
        obj.AddComponent(new BoxCollider2D { Size = size });
        return obj;
    }

    private static SceneObject Circle(string name, float x, float y, float radius, Vector2? scale = null)
    {
        var obj = Place(name, x, y, 0f, scale, null);
        obj.AddComponent(new CircleCollider2D { Radius = radius });
        return obj;
    }

    /// <summary>
    /// The child stays at its parent's origin and the collider's offset alone carries the 2 units,
    /// so the mirroring must reach the offset: 5 + (-1 * 2) = 3.
    /// </summary>
    private static SceneObject Mirrored()
    {
        var parent = Place("parent", 5f, 0f, 0f, new Vector2(-1f, 1f), null);
        var child = new SceneObject("a", parent);
        child.AddComponent(new BoxCollider2D { Offset = new Vector2(2f, 0f) });
        return child;
    }

    /// <summary>
    /// The position (2, 0) is local to the parent, whose quarter turn moves it to (0, 2). The box
    /// reaches 0.25 from its centre, far from the unturned place.
    /// </summary>
    private static SceneObject TurnedParent()
    {
        var parent = Place("parent", 0f, 0f, 90f, null, null);
        return Box("a", 2f, 0f, new Vector2(0.5f), parent: parent);
    }

    /// <summary>
    /// Position, rotation and scale are set as local values after the parent is given, so x and y
    /// are relative to that parent. Rotation is in degrees about z.
    /// </summary>
    private static SceneObject Place(string name, float x, float y, float degrees, Vector2? scale, SceneObject? parent)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(x, y, 0f);
        obj.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        // A null scale means unscaled. Vector2.One cannot be a default parameter value, and
        // default(Vector2) would flatten the object to zero size.
        var s = scale ?? Vector2.One;
        obj.Transform.LocalScale = new Vector3(s.X, s.Y, 1f);
        return obj;
    }
}
