/*
 * Takes the hair scenes through awkward orders of picks, rubs and taps, and checks that what
 * remains belongs to the choice that should hold. Tests call the level3 handlers directly, such as
 * HairStyleSelect, curlerTouch and brushRubbing1, where only the state matters, and go through the
 * host's taps and clicks where reach, timing or animation matters. OpenPage stands in for paging,
 * so a button on a later page can be tapped at once. TakeChimes hands over the chimes so far and
 * starts the count again, so a call just before the act leaves only the act's own chimes to be
 * counted.
 */
using System.Numerics;
using Engine.UI;
using Game.Salon;
using static Game.Tests.Salon.HairDriver;
using static Game.Tests.Salon.HairStepTests;
using static Game.Tests.Salon.SpaDriver;

namespace Game.Tests.Salon;

/// <summary>The hair scenes kept sound: no stale tool bakes a look, no name spoils a pick, no sound runs on, no button strands the player.</summary>
[Collection(SalonCollection.Name)]
public class HairFaultTests
{
    [Fact]
    public void The_wash_stops_the_water_sound_it_started()
    {
        var hair = LoadHair("hairstyleFront");
        var salon = hair.Salon;
        hair.WaitArmed(salon.handShower);
        hair.HoldOverUntil(salon.handShower, salon.headCollider, () => Locked(salon.handShower));

        // No time is run after the hold returns, so both sounds must already be silent when the
        // shower locks, not some frames later.
        Assert.False(salon.spraySound.IsPlaying);
        Assert.False(salon.showerSound.IsPlaying);
    }

    /// <summary>
    /// Two tools compete for the same hair points: the style pick arms brush1, then the curler pick
    /// claims the points while that brush is still armed.
    /// </summary>
    [Fact]
    public void A_curler_pick_takes_the_points_over_so_the_style_brush_left_armed_bakes_nothing()
    {
        var hair = LoadHair("hairstyleFront");
        var salon = hair.Salon;
        var curler = salon.curlers[2];
        salon.HairStyleSelect(Thumbnail(salon, 5));
        Assert.True(Armed(salon.brush1));
        salon.curlerTouch(curler);
        var points = Points(salon);
        hair.TakeChimes();

        // A style bakes six hits short of the full count, so offering the whole set to the old
        // brush would be more than enough to bake if its hits still counted.
        foreach (var point in points)
        {
            salon.brushRubbing1(point);
        }
        Assert.Equal(0, hair.TakeChimes());
        Assert.Equal(0, salon.MaskCounter);

        // The curler step bakes at hit n - 7, so this loop stops on the baking hit itself: with 20
        // points it makes 13 hits.
        foreach (var point in points.Take(points.Length - 7))
        {
            salon.curlerRubbing(curler, point);
        }
        Assert.Same(SpriteOf(curler.GetChild(SalonParts.CurledLook)), SpriteOf(salon.lowerStyle));
        // The style was never baked, so colours still come from the first style's tables.
        DraggedColour(salon, 2);
        Assert.Same(salon.SingleColor1[2], SpriteOf(salon.upperStyle));
    }

    [Fact]
    public void A_curler_step_whose_points_a_style_pick_took_starts_afresh_with_the_next_curler()
    {
        var hair = LoadHair("hairstyleBack");
        var salon = hair.Salon;
        var (first, second) = (salon.curlers[0], salon.curlers[3]);
        salon.curlerTouch(first);
        salon.HairStyleSelect(Thumbnail(salon, 1));

        // Two curler picks in a row keep the first one's look. Here the style pick in between
        // ended the first curler's step, so the second curler must bring its own look.
        salon.curlerTouch(second);
        Assert.Same(SpriteOf(second.GetChild(SalonParts.CurledLook)), SpriteOf(salon.upperStyle));
        var points = Points(salon);
        foreach (var point in points.Take(points.Length - 7))
        {
            salon.curlerRubbing(second, point);
        }
        Assert.Same(SpriteOf(second.GetChild(SalonParts.CurledLook)), SpriteOf(salon.lowerStyle));
    }

    [Theory]
    [InlineData("hairstyleFront")]
    [InlineData("hairstyleBack")]
    public void Brushes_at_rest_wait_out_of_view_and_the_armed_brush_hangs_in_it(string scene)
    {
        var hair = LoadHair(scene);
        var host = hair.Host;
        var salon = hair.Salon;
        var (min, max) = global::Players.SceneLook.View(host);
        // Only the horizontal range is compared, so a brush parked above or below the view would
        // still count as in view.
        bool InView(Engine.Core.SceneObject brush) => brush.ActiveInHierarchy && At(brush).X > min.X && At(brush).X < max.X;

        Assert.False(InView(salon.brush2));
        salon.HairStyleSelect(Thumbnail(salon, 0));
        host.RunSeconds(0.6f);
        Assert.True(InView(salon.brush1));
        Assert.False(InView(salon.brush2));

        // The bake comes six hits before the end, so the last six calls reach brush1 after its
        // step is over and must not bring it back.
        foreach (var point in Points(salon))
        {
            salon.brushRubbing1(point);
        }
        host.RunSeconds(0.6f);
        Assert.False(InView(salon.brush1));
        Assert.True(InView(salon.brush2));

        host.Click(salon.doneBtn!);
        host.RunSeconds(0.5f);
        // The decoration button sits on page 5, and TapOn presses at a world position, so the page
        // has to be in place before the tap.
        OpenPage(salon, 5);
        TapOn(hair, salon.table.GetChild(5).FindChild("decBtn1")!);
        Assert.True(salon.decGrid1.ActiveSelf);
        Assert.False(InView(salon.brush1));
        Assert.False(InView(salon.brush2));
    }

    [Fact]
    public void The_decoration_button_is_out_of_reach_while_the_colour_panels_wait_for_their_done_button()
    {
        var hair = LoadHair("hairstyleFront");
        var host = hair.Host;
        var salon = hair.Salon;
        OpenPage(salon, 5);
        var decorate = salon.table.GetChild(5).FindChild("decBtn1")!;
        salon.HairStyleSelect(Thumbnail(salon, 0));
        foreach (var point in Points(salon))
        {
            salon.brushRubbing1(point);
        }
        host.RunSeconds(0.5f);
        Assert.True(salon.doneBtn!.ActiveSelf);

        // The style bake put the tool grid away, so a tap where the button stands must find
        // nothing to press. The same tap after the done button opens the grid, which shows that
        // the position was right and the state was what blocked it.
        host.Tap(At(decorate));
        Assert.False(salon.decGrid1.ActiveSelf);
        Assert.True(salon.doneBtn.ActiveSelf);

        host.Click(salon.doneBtn);
        host.RunSeconds(0.5f);
        TapOn(hair, decorate);
        Assert.True(salon.decGrid1.ActiveSelf);
    }

    [Theory]
    [InlineData("thumbnail")]
    [InlineData("decoration")]
    public void Quick_taps_leave_a_hair_button_at_its_resting_size(string what)
    {
        var hair = LoadHair("hairstyleFront");
        var salon = hair.Salon;
        OpenPage(salon, what == "thumbnail" ? 0 : 5);
        var button = what == "thumbnail" ? Thumbnail(salon, 1) : salon.table.GetChild(5).FindChild("decBtn1")!;
        var rest = button.Transform.LocalScale;

        // The taps come four frames apart, so one can land while the button is still animating
        // from the last. A handler that took the current scale as the resting size would drift
        // further with every tap.
        for (var i = 0; i < 6; i++)
        {
            hair.Host.Tap(At(button));
            hair.Host.Step(4);
        }
        // The second lets the last animation finish, so the comparison sees the final scale and
        // not a passing one.
        hair.Host.RunSeconds(1f);

        Assert.True(Vector3.Distance(rest, button.Transform.LocalScale) < 1e-4f, $"rests at {rest}, ends at {button.Transform.LocalScale}");
    }

    [Theory]
    [InlineData("thumbnail")]
    [InlineData("streaks button")]
    [InlineData("colour button")]
    [InlineData("decoration")]
    public void A_pick_whose_name_is_no_number_keeps_the_choice_before_it(string what)
    {
        var hair = LoadHair("hairstyleFront");
        var salon = hair.Salon;
        // The value 3 differs both from 0, which a failed parse could leave, and from 1, the digit
        // that the bad name starts with, so either mistake would show.
        salon.current = 3;
        var picked = what switch
        {
            "thumbnail" => Thumbnail(salon, 1),
            "streaks button" => salon.others[StageSlot.LeftGrid].GetChild(0).GetChild(1),
            "colour button" => salon.others[StageSlot.BottomGrid].GetChild(0).GetChild(1),
            _ => salon.decGrid1.GetChild(0).GetChild(1),
        };
        picked.Name = "1b";
        // The two colour handlers and changeDecH1 take no argument and learn of the pick through
        // the UI selection. The thumbnail handler gets its object passed in.
        Ui.SetSelected(picked);

        switch (what)
        {
            case "thumbnail": salon.HairStyleSelect(picked); break;
            case "streaks button": salon.HairColorSelect(); break;
            case "colour button": salon.HairColorSelect2(); break;
            default: salon.changeDecH1(); break;
        }

        Assert.Equal(3, salon.current);
        Assert.False(salon.upperStyle.ActiveSelf);
        Assert.False(salon.dec1.ActiveSelf);
        Assert.True(Locked(salon.brush2));
        Assert.Contains(hair.Host.Log.TextsOf(Engine.Services.LogLevel.Warning), line => line.Contains("'1b'"));
    }

    [Fact]
    public void A_decoration_placed_mid_look_chimes_once_and_leaves_that_look_s_bar_and_brush_as_they_were()
    {
        var hair = LoadHair("hairstyleFront");
        var salon = hair.Salon;
        ToFreePhase(hair);
        salon.HairStyleSelect(Thumbnail(salon, 5));
        // Five hits start the bar without finishing the look. A bake would have set the bar back
        // to zero, which the check on bar below rules out.
        HairDriver.Rub(hair, salon.brush1, Points(salon, 5));
        // These three values are read before the decoration is picked, so any reset made by
        // changeDecH1 shows up as a difference.
        var (bar, fill, counted) = (salon.statusSlider.Value, salon.fillValue, salon.MaskCounter);
        Assert.True(bar > 0f);
        hair.TakeChimes();

        Ui.SetSelected(salon.decGrid1.GetChild(0).GetChild(1));
        salon.changeDecH1();

        Assert.Equal(1, hair.TakeChimes());
        Assert.True(salon.dec1.ActiveSelf);
        Assert.True(salon.statusSlider.Object.ActiveSelf);
        Assert.Equal(bar, salon.statusSlider.Value);
        Assert.Equal(fill, salon.fillValue);
        Assert.Equal(counted, salon.MaskCounter);
        Assert.True(Armed(salon.brush1));
    }
}
