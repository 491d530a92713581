/*
 * Checks the end of the gloss, curler, colour and decoration steps: which look is kept, where the
 * tools come to rest and which of them are armed next. Gloss and swatch tests use real holds and
 * drags, because physics steps and the drop ring decide their outcome, while the curler test calls
 * the handlers directly. OpenPage or OpenPanels must run before anything on a page or colour panel
 * is pressed, since presses go to world positions. Waits after a step give tools time to travel
 * before their positions are compared.
 */
using System.Numerics;
using Engine.Core;
using Game.Salon;
using static Game.Tests.Salon.HairDriver;
using static Game.Tests.Salon.HairStepTests;
using static Game.Tests.Salon.SpaDriver;

namespace Game.Tests.Salon;

/// <summary>Where the colour, curler, gloss and decoration steps end and what they leave.</summary>
[Collection(SalonCollection.Name)]
public class HairStyleStepTests
{
    /// <summary>
    /// The expected positions are local ones. The spray rests higher in the updo scene, at 1.27
    /// instead of 0.6, while the remover rests at the same place in both.
    /// </summary>
    [Theory]
    [InlineData("hairstyleFront", 1.5f, 0.6f, -1.5f, 0.7f)]
    [InlineData("hairstyleBack", 1.5f, 1.27f, -1.5f, 0.7f)]
    public void Gloss_spray_and_remover_each_end_on_the_114th_physics_step_and_arm_each_other(string scene, float sprayX, float sprayY, float removerX, float removerY)
    {
        var hair = LoadHair(scene);
        var salon = hair.Salon;
        OpenPage(salon, 4);
        hair.TakeChimes();

        Assert.Equal(114, hair.HoldOverUntil(salon.shiner, salon.shine, () => Locked(salon.shiner)));
        Assert.Equal(1f, AlphaOf(salon.shine));
        hair.Host.RunSeconds(0.6f);
        Assert.Equal(new Vector3(sprayX, sprayY, 0f), salon.shiner.Transform.LocalPosition, new Vec3Near());
        Assert.True(Armed(salon.removerH));

        // The remover is armed only by the finished spray, so this hold depends on the one above
        // and takes the shine's alpha from 1 back to 0.
        Assert.Equal(114, hair.HoldOverUntil(salon.removerH, salon.shine, () => Locked(salon.removerH)));
        Assert.Equal(0f, AlphaOf(salon.shine));
        hair.Host.RunSeconds(0.6f);
        Assert.Equal(new Vector3(removerX, removerY, 0f), salon.removerH.Transform.LocalPosition, new Vec3Near());
        Assert.True(Armed(salon.shiner));
        // The count was last cleared before the spray, so two chimes means one for each finished
        // hold.
        Assert.Equal(2, hair.TakeChimes());
    }

    /// <summary>
    /// The look and the tool come from different curlers: the first one picked decides the look,
    /// while the second does the rubbing and is the one sent home.
    /// </summary>
    [Fact]
    public void Curlers_give_the_first_picked_look_send_the_finishing_curler_home_and_are_all_armed_a_second_later()
    {
        var hair = LoadHair("hairstyleBack");
        var host = hair.Host;
        var salon = hair.Salon;
        var (first, second) = (salon.curlers[0], salon.curlers[1]);
        salon.curlerTouch(first);
        salon.curlerTouch(second);
        var points = Points(salon);

        // Exactly n - 7 hits, the last of which bakes; with 20 points that is 13.
        foreach (var point in points.Take(points.Length - 7))
        {
            salon.curlerRubbing(second, point);
        }

        Assert.Same(SpriteOf(first.GetChild(SalonParts.CurledLook)), SpriteOf(salon.lowerStyle));
        Assert.True(Locked(second));
        Assert.True(salon.isCurlerWorking);
        // Just over one second: the curlers stay busy for about that long after the bake, and
        // checking sooner would still find them locked.
        host.RunSeconds(1.05f);
        // Index 1 is the home of curlers[1], the curler that finished the step.
        Assert.Equal(salon.curlerToolPos[1], second.Transform.LocalPosition, new Vec3Near());
        Assert.False(salon.isCurlerWorking);
        Assert.All(salon.curlers, curler => Assert.False(Locked(curler)));
    }

    [Fact]
    public void A_dragged_swatch_picks_the_colour_its_name_carries_and_one_named_otherwise_picks_nothing()
    {
        var hair = LoadHair("hairstyleFront");
        var salon = hair.Salon;
        OpenPanels(salon);
        var bottom = salon.others[StageSlot.BottomGrid];
        var swatches = bottom.FindChild("swatches")!;
        var four = swatches.GetChild(0);
        var other = swatches.GetChild(1);
        // The first swatch is renamed to 4 so that its name and its place among the children
        // disagree; colour 4 then proves that the name decides. The other name starts with digits
        // but is not a number as a whole.
        four.Name = "4";
        other.Name = "12a";

        DragSwatch(hair, four);
        Assert.Equal(4, salon.current);
        Assert.Same(salon.SingleColor1[4], SpriteOf(salon.upperStyle));
        Assert.True(Armed(salon.brush2));
        hair.Host.RunSeconds(0.5f);

        DragSwatch(hair, other);
        // A refused swatch leaves the earlier pick standing, both the number and the look
        // previewed on the hair.
        Assert.Equal(4, salon.current);
        Assert.Same(salon.SingleColor1[4], SpriteOf(salon.upperStyle));
        Assert.False(salon.GridDown);
    }

    [Theory]
    [InlineData("hairstyleFront")]
    [InlineData("hairstyleBack")]
    public void The_drop_ring_shows_over_the_hair_only_while_a_swatch_is_held(string scene)
    {
        var hair = LoadHair(scene);
        var host = hair.Host;
        var salon = hair.Salon;
        OpenPanels(salon);
        var bottom = salon.others[StageSlot.BottomGrid];
        var ring = bottom.FindChild("circl22")!;
        // The ring can be hidden through its object or through its renderer, so both are checked.
        bool RingShows() => ring.ActiveInHierarchy && ring.GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled;
        host.Step();
        Assert.False(RingShows());

        var swatch = bottom.FindChild("swatches")!.GetChild(0);
        host.Press(At(swatch));
        host.Step();
        Assert.True(RingShows());
        host.MoveTo(At(ring));
        // The ring's collider is off for part of its pulse, so the swatch is held for 25 frames to
        // be sure of meeting it while it is on.
        host.Step(25);
        host.Release();
        host.Step();

        Assert.False(RingShows());
        Assert.True(Armed(salon.brush2));
    }

    [Fact]
    public void A_streaks_button_takes_the_selection_ring_and_a_single_colour_button_hides_it()
    {
        var hair = LoadHair("hairstyleBack");
        var host = hair.Host;
        var salon = hair.Salon;
        OpenPanels(salon);
        var streaks = salon.others[StageSlot.LeftGrid].GetChild(0);
        var singles = salon.others[StageSlot.BottomGrid].GetChild(0);

        host.Click(streaks.GetChild(6));
        Assert.True(salon.circle2.ActiveSelf);
        // The selection ring is moved by making it a child of the chosen button, so its parent
        // tells which button is selected.
        Assert.Same(streaks.GetChild(6), salon.circle2.Parent);
        Assert.Equal(new Vector3(0.89f), streaks.GetChild(6).Transform.LocalScale);
        // A neighbour that was not picked stays at 0.85, so the 0.89 above marks the chosen button
        // alone.
        Assert.Equal(new Vector3(0.85f), streaks.GetChild(5).Transform.LocalScale);
        Assert.Same(salon.color1[6], SpriteOf(salon.upperStyle));

        host.Click(singles.GetChild(2));
        Assert.False(salon.circle2.ActiveSelf);
        Assert.Equal(new Vector3(0.87f), singles.GetChild(2).Transform.LocalScale);
        Assert.Same(salon.SingleColor1[2], SpriteOf(salon.upperStyle));
        Assert.True(Armed(salon.brush2));
    }

    [Fact]
    public void The_decoration_button_abandons_a_colour_step_for_its_grid_and_an_item_puts_its_decoration_in_the_hair()
    {
        var hair = LoadHair("hairstyleFront");
        var host = hair.Host;
        var salon = hair.Salon;
        OpenPage(salon, 5);
        // This leaves a colour step half done: the colour is previewed on upperStyle but not yet
        // baked into lowerStyle.
        DraggedColour(salon, 0);
        Assert.True(salon.upperStyle.ActiveSelf);
        hair.TakeChimes();

        TapOn(hair, salon.table.GetChild(5).FindChild("decBtn1")!);
        Assert.True(salon.decGrid1.ActiveSelf);
        // Leaving the step turns the points off, so brush2 stays armed but has nothing to rub.
        Assert.All(salon.hairMask.Children, point => Assert.False(point.ActiveSelf));
        Assert.True(Armed(salon.brush2));
        Assert.Equal(salon.gridPos2.Transform.Position, salon.decGrid1.Transform.Position, new Vec3Near());
        Assert.False(salon.upperStyle.ActiveSelf);
        // White means no tint and full alpha, so her hair is fully back once the preview is
        // dropped.
        Assert.Equal(Engine.Rendering.Color.White, salon.lowerStyle.GetComponent<Engine.Rendering.SpriteRenderer>()!.Color);

        var items = salon.decGrid1.GetChild(0);
        host.Click(items.GetChild(4));
        Assert.True(salon.dec1.ActiveSelf);
        Assert.Equal("hair/dec4.svg", SpriteOf(salon.dec1)!.Name);
        Assert.Equal(4, salon.current);
        Assert.Same(items.GetChild(4), salon.circle2.Parent);
        Assert.Equal(new Vector3(0.88f), items.GetChild(4).Transform.LocalScale);
        // An item that is not chosen is smaller in x and y only; its z scale is 0.88, like that of
        // the chosen one.
        Assert.Equal(new Vector3(0.788f, 0.788f, 0.88f), items.GetChild(3).Transform.LocalScale);
        Assert.Equal(1, hair.TakeChimes());

        // Picking a new style takes the decoration out of the hair again.
        salon.HairStyleSelect(Thumbnail(salon, 0));
        Assert.False(salon.dec1.ActiveSelf);
    }

    /// <summary>Both colour panels in view, as a style bake leaves them.</summary>
    private static void OpenPanels(level3 salon)
    {
        var panels = new[] { (salon.others[StageSlot.LeftGrid], salon.gridPos1), (salon.others[StageSlot.BottomGrid], salon.gridPos3) };
        foreach (var (panel, anchor) in panels)
        {
            panel.SetActive(true);
            // World positions are copied, so a panel lands on its anchor even if the two have
            // different parents.
            panel.Transform.Position = anchor.Transform.Position;
        }
    }
}
