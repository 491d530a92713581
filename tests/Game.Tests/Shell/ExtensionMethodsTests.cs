/*
 * Pins down the extension methods that the game scripts call on arrays, scene objects and images.
 * Pure calculations are called directly, while tests that create objects or shuffle first build a
 * small world with only a camera. Tweened effects are checked twice, at the moment of the call and
 * after running the host past their duration, because several of them set a starting state at
 * once.
 */
using System.Numerics;
using Content.Building;
using Engine;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Game.Shell;

namespace Game.Tests.Shell;

public sealed class ExtensionMethodsTests
{
    /// <summary>
    /// Tests that ignore the returned host still call this first, so that a world exists before
    /// they create objects or draw random orders.
    /// </summary>
    private static HeadlessHost World() => ShellHost.Fixture("fixture", scene => scene.Camera());

    /// <summary>
    /// A maxN of 0 means the whole array, as in length 5 giving n = 5; a positive maxN fills only
    /// that many slots.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5)]
    [InlineData(5, 3, 3)]
    [InlineData(4, 4, 4)]
    [InlineData(1, 0, 1)]
    public void GenerateRandArray_fills_a_permutation_of_the_first_n_and_leaves_the_rest(int length, int maxN, int n)
    {
        World();
        for (var run = 0; run < 50; run++)
        {
            // The filler -7 can't be a drawn value, so an untouched slot is recognisable. Sorting
            // the first n slots and comparing them with 0 to n - 1 proves that each number came up
            // exactly once.
            var ary = Enumerable.Repeat(-7, length).ToArray();

            var result = ary.GenerateRandArray(maxN);

            Assert.Same(ary, result);
            Assert.Equal(Enumerable.Range(0, n), ary.Take(n).Order());
            Assert.All(ary.Skip(n), value => Assert.Equal(-7, value));
        }
    }

    /// <summary>
    /// An empty array and a negative maxN both draw nothing, unlike a maxN of 0 on a filled array,
    /// which draws for all slots.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, -2)]
    public void GenerateRandArray_with_nothing_to_draw_leaves_the_array(int length, int maxN)
    {
        World();
        var ary = Enumerable.Repeat(9, length).ToArray();

        ary.GenerateRandArray(maxN);

        Assert.All(ary, value => Assert.Equal(9, value));
    }

    [Fact]
    public void Every_order_of_three_turns_up()
    {
        World();
        var seen = new HashSet<string>();
        for (var run = 0; run < 300; run++)
        {
            seen.Add(string.Join(",", new int[3].GenerateRandArray(0)));
            seen.Add("s" + string.Join(",", new[] { 4, 8, 15 }.ShuffleArray()));
        }
        // Three items have 6 orders, and two methods are tried, hence 12; the "s" prefix keeps
        // their results apart. With equally likely orders, the chance of missing a given one in
        // 300 runs is (5/6)^300, which is negligible.
        Assert.Equal(12, seen.Count);
    }

    [Fact]
    public void ShuffleArray_keeps_the_arrays_own_values_repeats_included()
    {
        World();
        var ary = new[] { 7, 7, 2, 9, 2 };

        Assert.Same(ary, ary.ShuffleArray());
        Assert.Equal(new[] { 2, 2, 7, 7, 9 }, ary.Order());
    }

    /// <summary>
    /// The result is (value - start) / (end - start), without clamping: -5 in 0 to 10 gives -0.5. A
    /// reversed range works too, as (2 - 10) / (0 - 10) = 0.8. The null receiver shows that the
    /// object isn't used.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 10f, 0.5f)]
    [InlineData(15f, 10f, 20f, 0.5f)]
    [InlineData(-5f, 0f, 10f, -0.5f)]
    [InlineData(2f, 10f, 0f, 0.8f)]
    public void SetRange_gives_the_fraction(float value, float start, float end, float expected) =>
        Assert.Equal(expected, ((SceneObject?)null).SetRange(value, start, end), 5);

    /// <summary>
    /// The fraction is scaled onto the new range and may leave it: 20 in 0 to 10 is 2, which on 0
    /// to 1 stays 2.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 10f, 100f, 200f, 150f)]
    [InlineData(0f, 0f, 10f, 1f, -1f, 1f)]
    [InlineData(10f, 0f, 10f, 1f, -1f, -1f)]
    [InlineData(20f, 0f, 10f, 0f, 1f, 2f)]
    public void SetRange_maps_onto_the_new_range(float value, float start, float end, float newStart, float newEnd, float expected) =>
        Assert.Equal(expected, ((SceneObject?)null).SetRange(value, start, end, newStart, newEnd), 5);

    /// <summary>
    /// Both axis distances must be strictly below their limits, whatever their sign. A distance
    /// equal to the limit misses, so a limit of 0 can't be hit even by objects at the same spot.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 1f, 1f, true)]
    [InlineData(1f, 0f, 1f, 1f, false)]
    [InlineData(0f, 1f, 1f, 1f, false)]
    [InlineData(-0.99f, -0.99f, 1f, 1f, true)]
    [InlineData(-1f, 0f, 1f, 1f, false)]
    [InlineData(0f, 0f, 0f, 1f, false)]
    public void CheckHit_holds_only_strictly_inside(float dx, float dy, float maxX, float maxY, bool hit)
    {
        World();
        var a = new SceneObject("a");
        a.Transform.Position = new Vector3(2f, 3f, 5f);
        var b = new SceneObject("b");
        // The depths, 5 and -40, are far apart on purpose: a hit must depend on x and y alone.
        b.Transform.Position = new Vector3(2f + dx, 3f + dy, -40f);

        Assert.Equal(hit, a.CheckHit(b, maxX, maxY));
    }

    [Fact]
    public void getDistance_ignores_depth()
    {
        World();
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        // A 3-4-5 triangle: with the depth of 100 counted, the distance would be just over 100
        // instead of 5.
        b.Transform.Position = new Vector3(3f, 4f, 100f);

        Assert.Equal(5f, a.getDistance(b), 5);
    }

    [Theory]
    [InlineData("0101", "FTFTTT")]
    [InlineData("", "TTTTTT")]
    [InlineData("1a0", "TTFTTT")]
    [InlineData("000000", "FFFFFF")]
    public void CheckLevels_sets_a_flag_per_character_and_leaves_later_ones(string levels, string expected)
    {
        var flags = new bool[6];
        // Flags start true, so the ones past the end of the string show up as T: "0101" writes F,
        // T, F, T and leaves the last two.
        flags.BoolControl(true);

        var result = flags.CheckLevels(levels);

        Assert.Same(flags, result);
        Assert.Equal(expected, string.Concat(flags.Select(f => f ? 'T' : 'F')));
    }

    /// <summary>
    /// 2147483648 is one more than the largest 32-bit integer, so it fails although it is all
    /// digits.
    /// </summary>
    [Theory]
    [InlineData("12", true)]
    [InlineData("-3", true)]
    [InlineData("2147483648", false)]
    [InlineData("one", false)]
    [InlineData("", false)]
    public void NameCheck_reads_a_32_bit_integer(string name, bool expected)
    {
        World();
        Assert.Equal(expected, new SceneObject(name).NameCheck());
    }

    [Fact]
    public void Array_sums_add_up_rather_than_average()
    {
        World();
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        a.SetScale(1f, 2f, 3f);
        b.SetScale(0.5f);
        var both = new[] { a, b };
        both.VisibleObj(true);
        b.setAlpha(0.25f);

        // Scales add per axis, 1 + 0.5, 2 + 0.5 and 3 + 0.5, and the alphas add to 1 + 0.25.
        // Averages would give 0.75 for the first axis and 0.625 for alpha.
        Assert.Equal(new Vector3(1.5f, 2.5f, 3.5f), both.GetScale());
        Assert.Equal(1.25f, both.getAlpha(), 5);
    }

    [Fact]
    public void EnableDrag_off_adds_an_opaque_group_that_takes_no_input_and_setAlpha_then_works()
    {
        World();
        var panel = new SceneObject("panel");
        panel.AddComponent<UiImage>();

        // The panel has only an image here, so the group read on the next line must come from this
        // call.
        panel.EnableDrag(false);
        var group = panel.GetComponent<CanvasGroup>()!;

        Assert.Equal((1f, false, false), (group.Alpha, group.Interactable, group.BlocksRaycasts));
        panel.setAlpha(0.3f);
        Assert.Equal(0.3f, group.Alpha);
    }

    [Fact]
    public void SetSprite_sizes_the_image_to_the_sprite_bounds_times_the_ratio_and_shows_it()
    {
        World();
        var dot = new SceneObject("dot");
        dot.AddComponent<UiImage>();
        // Starting inactive makes the switch-on by SetSprite visible.
        dot.SetActive(false);
        var sprite = new Sprite("dot", "dot.svg", 256f, 128f);

        Assert.Same(dot, dot.SetSprite(sprite, 100f, true));

        Assert.True(dot.ActiveSelf);
        Assert.Same(sprite, dot.GetSprite());
        Assert.Equal(new Vector2(256f, 128f), dot.GetComponent<UiRect>()!.SizeDelta);
    }

    [Fact]
    public void FadeTo_shows_the_panel_clear_at_once_and_opaque_after_its_real_time_while_time_stands_still()
    {
        var host = ShellHost.Fixture("fixture", scene =>
        {
            scene.Camera();
            scene.Canvas("Canvas", 10).Rect("Panel", 0f, 0f, 400f, 300f).Inactive().Image("shell/card.svg");
        });
        var canvas = host.Named("Canvas");
        var panel = canvas.FindChild("Panel")!;
        var image = panel.GetComponent<UiImage>()!;
        // With game time stopped, a fade running on scaled time would stay at its starting alpha.
        Clock.timeScale = 0f;

        panel.FadeTo(0f, 1f, 0.4f);

        Assert.True(panel.ActiveSelf);
        Assert.Equal(0f, image.CanvasAlpha);
        host.RunSeconds(0.2f);
        // Half of the 0.4 seconds has passed; the wide range leaves room for frame rounding and
        // the curve of the fade.
        Assert.InRange(image.CanvasAlpha, 0.3f, 0.7f);
        host.RunSeconds(0.25f);
        Assert.Equal(1f, image.CanvasAlpha);

        panel.FadeTo(1f, 0f, 0.4f);
        host.RunSeconds(0.5f);
        Assert.Equal(0f, image.CanvasAlpha);
        // Fading out clears the image but doesn't switch the panel off.
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void moveTo_by_an_offset_lands_at_depth_zero()
    {
        var host = World();
        var start = new SceneObject("start");
        start.Transform.Position = new Vector3(1f, 2f, 7f);
        var mover = new SceneObject("mover");

        mover.moveTo(start, 3f, -1f, 0.5f);
        // The mover jumps to the start at once, depth included. It then ends at (1 + 3, 2 - 1),
        // with its depth brought from 7 to 0.
        Assert.Equal(new Vector3(1f, 2f, 7f), mover.Transform.Position);
        host.RunSeconds(0.6f);

        Assert.Equal(new Vector3(4f, 1f, 0f), mover.Transform.Position);
    }

    [Fact]
    public void DreamShow_grows_back_to_the_scale_it_had_and_DreamHide_leaves_the_object_on_at_nothing()
    {
        var host = World();
        var cloud = new SceneObject("cloud");
        cloud.SetScale(0.6f);
        cloud.SetActive(false);

        // DreamShow must remember the 0.6 scale before it zeroes it, since that is the size it
        // grows back to.
        cloud.DreamShow();
        Assert.Equal(Vector3.Zero, cloud.Transform.LocalScale);
        host.RunSeconds(1.1f);
        Assert.Equal(new Vector3(0.6f), cloud.Transform.LocalScale);

        cloud.DreamHide();
        host.RunSeconds(1.1f);
        Assert.True(cloud.ActiveSelf);
        Assert.Equal(Vector3.Zero, cloud.Transform.LocalScale);
    }

    [Fact]
    public void HideHand_stops_the_hands_tweens_and_switches_it_off()
    {
        var host = World();
        var hand = new SceneObject("hand");
        var target = new SceneObject("target");
        target.Transform.Position = new Vector3(5f, 0f, 0f);
        hand.arrowhandAnim(hand, target, 1f);
        // One frame lets the hand's animation get going, so HideHand has something running to
        // stop.
        host.Step();

        hand.HideHand();

        Assert.False(hand.ActiveSelf);
        Assert.Equal(0, Tweens.Count(hand));
    }
}
