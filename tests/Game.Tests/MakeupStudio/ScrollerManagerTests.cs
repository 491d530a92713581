using Engine;
using Engine.Core;
using Engine.UI;
using Game.MakeupStudio;
using Game.Shell;
using Game.Tests.Salon;

namespace Game.Tests.MakeupStudio;

/// <summary>The arrows beside the studio's strips: they beat out of step and step the strip's scroll bar by a tenth.</summary>
[Collection(SalonCollection.Name)]
public class ScrollerManagerTests
{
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
        var strip = Find.ByName("CategoryBar")!;
        var bar = strip.GetChild(1).GetComponent<Scrollbar>()!;
        bar.Value = from;

        for (var n = 0; n < presses; n++)
        {
            d.Host.Click(strip.GetChild(2).FindChild(arrow)!);
        }

        Assert.Equal(expected, bar.Value, 4);
    }

    [Fact]
    public void A_wheel_notch_over_a_strip_moves_its_buttons_as_far_on_screen_as_in_any_other_scroll_view()
    {
        var d = StudioDriver.Start();
        var strip = Find.ByName("CategoryBar")!;
        var first = strip.GetChild(0).GetChild(0).GetChild(0);
        var before = first.Transform.Position.X;

        d.Host.Wheel(d.Host.CentreOf(strip), -1f);

        // 100 units of the 1080 high screen, in world units.
        Assert.Equal(-100f * 10f / 1080f, first.Transform.Position.X - before, 3);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1.2f)]
    public void The_arrows_beat_out_of_step_at_their_native_size_the_colour_grids_larger(bool colourGrid, float scale)
    {
        var d = StudioDriver.Start();
        // A category click switches the colour grids on; their arrows get ready then.
        d.Category(1);
        var strip = colourGrid ? d.Studio.allGrid[0] : Find.ByName("CategoryBar")!;
        var arrows = strip.GetChild(2);

        var first = arrows.GetChild(0);
        var second = arrows.GetChild(1);
        Assert.Equal(4f, first.GetComponent<HeartBeatAnimationEffect>()!.delay);
        Assert.Equal(5f, second.GetComponent<HeartBeatAnimationEffect>()!.delay);
        Assert.Equal(StudioArrow, first.GetComponent<UiRect>()!.SizeDelta.X);
        Assert.Equal(scale, second.Transform.LocalScale.Y, 3);
    }

    private const float StudioArrow = Content.Scenes.MakeupStudio.StudioStrip.ArrowSize;
}
