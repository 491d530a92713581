/*
 * Checks which points sprite masks leave visible for a renderer, and how the mask system tracks
 * its masks. MakeMask puts masks into a loaded scene and Masked makes a renderer carrying just an
 * interaction and a sorting order; IsVisible combines these with a point. Further tests cover the
 * version number, compared before and after a step, and the sharing of mask sets between sorting
 * orders.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class MaskTests
{
    /// <summary>
    /// 200 pixels make 2 units here, so at 100 pixels a unit the mask reaches 1 unit either side of
    /// its centre.
    /// </summary>
    private static readonly Sprite Square = new("square", "test/square", 200f, 200f);

    private static SpriteMask MakeMask(string name, float x, Action<SpriteMask>? configure = null)
    {
        var obj = new SceneObject(name);
        obj.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        var mask = new SpriteMask { Sprite = Square };
        // Runs before the mask is added to its object, so the mask joins the scene with its final
        // settings. It may also replace the sprite set above.
        configure?.Invoke(mask);
        return obj.AddComponent(mask);
    }

    /// <summary>
    /// The renderer is not attached to an object; the point to test is passed to IsVisible
    /// separately.
    /// </summary>
    private static SpriteRenderer Masked(MaskInteraction interaction, int order) =>
        new() { MaskInteraction = interaction, SortingOrder = order };

    // A square mask 2 units wide at x 0 (any order) and a circle of radius 1 at x 5 for orders 10 < order <= 20.
    [Theory]
    [InlineData(MaskInteraction.None, 0, 9f, true)]
    [InlineData(MaskInteraction.VisibleInsideMask, 0, 0.9f, true)]
    [InlineData(MaskInteraction.VisibleInsideMask, 0, 1.1f, false)]
    [InlineData(MaskInteraction.VisibleOutsideMask, 0, 0.9f, false)]
    [InlineData(MaskInteraction.VisibleOutsideMask, 0, 1.1f, true)]
    [InlineData(MaskInteraction.VisibleInsideMask, 15, 5.5f, true)]
    [InlineData(MaskInteraction.VisibleInsideMask, 20, 5.9f, true)]
    [InlineData(MaskInteraction.VisibleInsideMask, 10, 5.5f, false)]    // the back order is outside the range
    [InlineData(MaskInteraction.VisibleInsideMask, 21, 5.5f, false)]
    [InlineData(MaskInteraction.VisibleOutsideMask, 10, 5.5f, true)]
    [InlineData(MaskInteraction.VisibleOutsideMask, 15, 5.5f, false)]
    [InlineData(MaskInteraction.VisibleInsideMask, 15, 6.1f, false)]
    public void VisibilityFollowsTheApplicableMasks(MaskInteraction interaction, int order, float x, bool visible)
    {
        var host = TestWorld.Loaded(_ =>
        {
            MakeMask("square", 0f);
            MakeMask("circle", 5f, m =>
            {
                // The circle's radius gives the shape once there is no sprite.
                m.Sprite = null;
                m.CircleRadius = 1f;
                m.UseRange = true;
                m.BackSortingOrder = 10;
                m.FrontSortingOrder = 20;
            });
        });

        var masks = host.World.GetSystem<MaskSystem>();

        // For order 10 at x 5.5 the circle does not apply and the square ends at x 1, so no mask
        // covers the point: hidden for inside, visible for outside. At order 15 the circle covers
        // it and both results flip.
        Assert.Equal(visible, masks.IsVisible(Masked(interaction, order), new Vector2(x, 0f)));
    }

    [Fact]
    public void MaskShapeFollowsTheSpritePivotOffsetAndPlacement()
    {
        // 100 pixels make 1 unit, and pivot (0, 0) puts the whole sprite to the right of and above
        // the object's position.
        var pivoted = new Sprite("corner", "test/corner", 100f, 100f, new Vector2(0f, 0f));
        SpriteMask mask = null!;
        var host = TestWorld.Loaded(_ => mask = MakeMask("m", 2f, m =>
        {
            m.Sprite = pivoted;
            m.Offset = new Vector2(0f, 1f);
        }));
        // Set after the load with no step before the checks, so the shape must follow the current
        // transform. From x 2 the mirrored, doubled unit runs to 2 - 2 = 0.
        mask.Transform.LocalScale = new Vector3(-2f, 1f, 1f);
        var inside = Masked(MaskInteraction.VisibleInsideMask, 0);
        var masks = host.World.GetSystem<MaskSystem>();

        // Pivot at the bottom-left, mirrored and doubled on x: covers x 0..2, y 1..2.
        Assert.True(masks.IsVisible(inside, new Vector2(0.5f, 1.5f)));
        // Would be covered without the mirroring, which would give x 2 to 4.
        Assert.False(masks.IsVisible(inside, new Vector2(2.5f, 1.5f)));
        // Would be covered without the offset, which lifts the shape from y 0..1 to y 1..2.
        Assert.False(masks.IsVisible(inside, new Vector2(0.5f, 0.5f)));
    }

    [Fact]
    public void DisabledMasksAndMasksOnInactiveObjectsCoverNothing()
    {
        SpriteMask mask = null!;
        var host = TestWorld.Loaded(_ => mask = MakeMask("m", 0f));
        var masks = host.World.GetSystem<MaskSystem>();
        var inside = Masked(MaskInteraction.VisibleInsideMask, 0);

        // With no mask left, a renderer visible inside masks is hidden everywhere. No step runs in
        // this test, so each switch must take effect at once.
        mask.Enabled = false;
        Assert.False(masks.IsVisible(inside, Vector2.Zero));
        mask.Enabled = true;
        mask.Object.SetActive(false);
        Assert.False(masks.IsVisible(inside, Vector2.Zero));
        Assert.Empty(masks.Masks);
        mask.Object.SetActive(true);
        Assert.True(masks.IsVisible(inside, Vector2.Zero));
    }

    [Fact]
    public void VersionChangesOnlyWhenAMaskChanges()
    {
        SpriteMask mask = null!;
        SceneObject parent = null!;
        SceneObject bystander = null!;
        var host = TestWorld.Loaded(_ =>
        {
            parent = new SceneObject("parent");
            // The mask is a child so that moving the parent moves the mask without touching its
            // own transform.
            mask = new SceneObject("m", parent).AddComponent(new SpriteMask { Sprite = Square });
            bystander = new SceneObject("bystander");
        });
        var masks = host.World.GetSystem<MaskSystem>();

        // These checks build on one another: each starts from the state the one before left, so
        // their order matters.
        AssertSteady(host, masks, () => bystander.Transform.LocalPosition = Vector3.One);
        AssertChanges(host, masks, () => parent.Transform.LocalPosition = Vector3.One);
        AssertChanges(host, masks, () => mask.CircleRadius = 2f);
        // The same radius is assigned again, and an assignment without a change must not raise a
        // new version.
        AssertSteady(host, masks, () => mask.CircleRadius = 2f);
        AssertChanges(host, masks, () => mask.Enabled = false);
        AssertChanges(host, masks, () => mask.Enabled = true);
        // Two moves in one frame, from (1, 1, 1) through zero to (1, 0, 0), must still show as a
        // change.
        AssertChanges(host, masks, () =>
        {
            parent.Transform.LocalPosition = Vector3.Zero;
            parent.Transform.LocalPosition = Vector3.UnitX;
        });
    }

    [Fact]
    public void OrdersWithTheSameMasksShareOneSet()
    {
        var host = TestWorld.Loaded(_ =>
        {
            MakeMask("all", 0f);
            MakeMask("low", 0f, m =>
            {
                m.UseRange = true;
                m.BackSortingOrder = 0;
                m.FrontSortingOrder = 5;
            });
        });
        var masks = host.World.GetSystem<MaskSystem>();

        // Orders 3 and 5 lie in the range above 0 and up to 5, so both masks apply. Orders 6 and
        // -2 fall outside on either side and get "all" alone.
        var low = masks.SetFor(3);
        Assert.Same(low, masks.SetFor(5));
        var high = masks.SetFor(6);
        Assert.NotSame(low, high);
        Assert.Same(high, masks.SetFor(-2));
        Assert.Equal(new[] { "all", "low" }, low.Masks.Select(m => m.Name));
        Assert.Equal(new[] { "all" }, high.Masks.Select(m => m.Name));
        // The indexes follow the order in which the sets were first asked for, so swapping the
        // SetFor calls above would swap them.
        Assert.Equal(new[] { 0, 1 }, new[] { low.Index, high.Index });
    }

    /// <summary>
    /// A step runs between the change and the second reading, so the version need not move at the
    /// moment of the change. Any different value passes.
    /// </summary>
    private static void AssertChanges(HeadlessHost host, MaskSystem masks, Action change)
    {
        var before = masks.Version;
        change();
        host.Step();
        Assert.NotEqual(before, masks.Version);
    }

    private static void AssertSteady(HeadlessHost host, MaskSystem masks, Action change)
    {
        var before = masks.Version;
        change();
        host.Step();
        Assert.Equal(before, masks.Version);
    }
}
