/*
 * Checks the arrows that scroll the studio's strips, their beat and size, and the mouse wheel over
 * a strip. The scrolling tests use the real studio through StudioDriver and read the result from
 * the scroll bar's value or a button's position. The last test builds a small scene of its own, so
 * that the container's name and the arrows' starting size can be chosen.
 */
using Content.Building;
using Engine;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.MakeupStudio;
using Game.Shell;
using Game.Tests.Hosting;
using Game.Tests.Salon;

namespace Game.Tests.MakeupStudio;

/// <summary>The arrows beside the studio's strips: they beat out of step and step the strip's scroll bar by a tenth.</summary>
[Collection(SalonCollection.Name)]
public class ScrollerManagerTests
{
    /// <summary>
    /// The cases cover plain steps and both ends: 0.95 plus a tenth stops at 1, three steps back
    /// from 0.05 stop at 0, and two steps back from 0.5 give 0.3.
    /// </summary>
    [Theory]
    [InlineData("on", 0f, 10, 1f)]
    [InlineData("on", 0f, 13, 1f)]
    [InlineData("on", 0.95f, 1, 1f)]
    [InlineData("back", 1f, 10, 0f)]
    [InlineData("back", 0.05f, 3, 0f)]
    [InlineData("back", 0.5f, 2, 0.3f)]
    public void Each_press_steps_the_bar_a_tenth_and_stops_at_its_ends(string arrow, float from, int presses, float expected)
    {
        var d = StudioDriver.Start();
        var strip = StudioDriver.Bar;
        var bar = strip.GetChild(1).GetComponent<Scrollbar>()!;
        bar.Value = from;

        for (var n = 0; n < presses; n++)
        {
            d.Host.Click(strip.FindChild(scrollerManager.Horizontal)!.FindChild(arrow)!);
        }

        // Compared to four decimals, because repeated steps of 0.1 gather rounding errors in a
        // float.
        Assert.Equal(expected, bar.Value, 4);
    }

    [Fact]
    public void A_wheel_notch_over_a_strip_moves_its_buttons_as_far_on_screen_as_in_any_other_scroll_view()
    {
        var d = StudioDriver.Start();
        var strip = StudioDriver.Bar;
        // The first button stands for the whole strip, as it moves with the scrolled content.
        var first = strip.GetChild(0).GetChild(0).GetChild(0);
        var before = first.Transform.Position.X;

        d.Host.Wheel(d.Host.CentreOf(strip), -1f);

        // 100 units of the 1080 high screen, in world units.
        Assert.Equal(-100f * 10f / 1080f, first.Transform.Position.X - before, 3);
    }

    [Theory]
    [InlineData(scrollerManager.Horizontal, 1f)]
    [InlineData("Buttonss", 1.2f)]
    public void The_arrows_beat_out_of_step_and_take_their_art_s_native_size_larger_beside_a_colour_grid(string container, float scale)
    {
        SceneObject arrows = null!;
        Sprite art = null!;
        var assets = new Assets();
        var catalogue = new Engine.Scenes.SceneCatalogue().Add("arrows", s =>
        {
            var scene = new SceneBuilder(s, assets);
            scene.Camera();
            // The manager is added to the object that bears the container's name, and that name
            // decides the scale: 1 for the horizontal strip, 1.2 for "Buttonss".
            var holder = scene.Canvas("canvas", 0).Child(container);
            holder.Add(new scrollerManager());
            // Drawn squeezed: the arrows are to find their own size.
            holder.Rect("back", 0f, 0f, 5f, 3f).Image("studio/arrow.svg");
            holder.Rect("on", 40f, 0f, 5f, 3f).Image("studio/arrow.svg");
            art = scene.Sprite("studio/arrow.svg");
            arrows = holder.Object;
            scene.Finish();
        });

        TestHosts.Create(catalogue).Load("arrows").Step();

        var first = arrows.GetChild(0);
        var second = arrows.GetChild(1);
        // The delays follow the order of the children, 4 for the first and 5 for the second, which
        // keeps the two beats apart.
        Assert.Equal(4f, first.GetComponent<HeartBeatAnimationEffect>()!.delay);
        Assert.Equal(5f, second.GetComponent<HeartBeatAnimationEffect>()!.delay);
        foreach (var arrow in new[] { first, second })
        {
            Assert.Equal(new System.Numerics.Vector2(art.PixelWidth, art.PixelHeight), arrow.GetComponent<UiRect>()!.SizeDelta);
            Assert.Equal(scale, arrow.Transform.LocalScale.X, 3);
        }
    }
}
