/*
 * Checks transform arithmetic: world values worked out through parents, reparenting, Euler angle
 * conversion and sibling order. Each test that builds objects first calls TestWorld.Empty, since
 * new objects join the current world. Expected values can be worked out by hand, and Near compares
 * them with a tolerance because rotation leaves rounding errors.
 */
using System.Numerics;
using Engine.Core;
using static Engine.Tests.Approx;

namespace Engine.Tests.Core;

public class TransformTests
{
    [Fact]
    public void WorldValuesFollowParentsIncludingMirrorAndRotation()
    {
        TestWorld.Empty();
        var parent = new SceneObject("p");
        parent.Transform.LocalPosition = new Vector3(1, 2, 0);
        parent.Transform.LocalScale = new Vector3(-2, 2, 1);
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var child = new SceneObject("c", parent);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        // Mirrored to -2 on x, then turned a quarter: lands 2 units below the parent.
        Near(new Vector3(1, 0, 0), child.Transform.Position);
        Near(new Vector3(-2, 2, 1), child.Transform.LossyScale);

        // Setting a world position has to be turned back through the parent's mirror, scale and
        // rotation into a local one; reading it back proves the two directions agree.
        child.Transform.Position = new Vector3(5, 5, 0);
        Near(new Vector3(5, 5, 0), child.Transform.Position);
    }

    [Fact]
    public void ReparentingKeepsWorldPlacementUnlessAskedNot()
    {
        TestWorld.Empty();
        var a = new SceneObject("a");
        a.Transform.LocalPosition = new Vector3(3, 0, 0);
        a.Transform.LocalScale = new Vector3(2, 2, 1);
        var b = new SceneObject("b");
        b.Transform.LocalPosition = new Vector3(1, 1, 0);

        b.SetParent(a);
        Near(new Vector3(1, 1, 0), b.Transform.Position);
        // Measured from the parent at (3, 0) and divided by its scale of 2: (1 - 3) / 2 = -1 and 1
        // / 2 = 0.5.
        Near(new Vector3(-1, 0.5f, 0), b.Transform.LocalPosition);
        // World size is kept as well, so the local scale must have dropped to 0.5 under the
        // doubled parent.
        Near(Vector3.One, b.Transform.LossyScale);

        b.SetParent(null, keepWorldPlacement: false);
        // The local position is kept as it was and, with no parent, now is the world position.
        Near(new Vector3(-1, 0.5f, 0), b.Transform.Position);
    }

    [Theory]
    [InlineData(0, 0, 45)]
    [InlineData(0, 180, 0)]
    [InlineData(30, 60, 10)]
    [InlineData(0, 0, 270)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var q = EulerAngles.ToQuaternion(new Vector3(x, y, z));
        // One rotation can have several sets of angles, for example (0, 180, 0) and (180, 0, 180),
        // so each case uses the form that FromQuaternion gives back.
        Near(new Vector3(x, y, z), EulerAngles.FromQuaternion(q));
    }

    [Fact]
    public void HalfTurnAboutYMirrorsX()
    {
        TestWorld.Empty();
        var parent = new SceneObject("p");
        parent.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        var child = new SceneObject("c", parent);
        child.Transform.LocalPosition = new Vector3(2, 1, 0);
        // A half turn about y negates x and z and leaves y alone, so (2, 1, 0) becomes (-2, 1, 0).
        Near(new Vector3(-2, 1, 0), child.Transform.Position);
    }

    [Fact]
    public void ChildOrderAndSiblingMoves()
    {
        TestWorld.Empty();
        var p = new SceneObject("p");
        var a = new SceneObject("a", p);
        new SceneObject("b", p);
        var c = new SceneObject("c");
        // Joins at the end, giving a, b, c; moving it to the front then shifts a to index 1.
        c.SetParent(p);
        c.SetAsFirstSibling();
        Assert.Equal(new[] { "c", "a", "b" }, p.Children.Select(o => o.Name));
        Assert.Same(a, p.GetChild(1));
        // a is already a child of p, so this would close a loop in the hierarchy and must be
        // refused.
        Assert.Throws<InvalidOperationException>(() => p.SetParent(a));
    }
}
