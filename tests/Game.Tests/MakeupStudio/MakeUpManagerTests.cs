/*
 * Plays the makeup studio headless and checks what rubbing, removing and spraying leave behind on
 * the layers, the tools and the tick. Most tests follow one path through StudioDriver: start the
 * scene, open a category, pick a colour, rub the tool over the layer's points, then read
 * MakeUpManager's state. Where exact hits or exact timing matter, they call maskApply, shinerRub
 * or SelectColor directly instead of moving the pointer. Several waits are tied to delays in the
 * studio: one second until a category is counted, a second and a half before the remover stays,
 * two seconds of hold on a finished shine. The controllers are reached through static instances,
 * and the shared xUnit collection keeps these classes from running in parallel with each other.
 */
using System.Numerics;
using Engine;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.MakeupStudio;
using Game.Salon;
using Game.Shell;
using Game.Tests.Salon;

namespace Game.Tests.MakeupStudio;

/// <summary>The makeup studio of scene "makeUp" played headless: colours rubbed on, taken off, shine, the tick.</summary>
[Collection(SalonCollection.Name)]
public class MakeUpManagerTests
{
    /// <summary>
    /// These numbers index makeupArray directly, but the other arrays are offset: the driver takes
    /// the tool from AllTools[category + 3] and the grid from allGrid[category - 1]. Blush, 1,
    /// therefore has tool 4 and grid 0.
    /// </summary>
    private const int Blush = 1;
    private const int Lipstick = 2;
    private const int Gloss = 3;

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    [InlineData(3, 0)]
    [InlineData(5, 2)]
    [InlineData(11, 1)]
    [InlineData(16, 0)]
    [InlineData(20, 3)]
    public void A_colour_rubbed_over_its_points_is_baked_and_its_tool_locked_and_parked(int category, int colour)
    {
        var d = StudioDriver.Start();
        var studio = d.Studio;
        SceneObject tool;
        // Foundation has one tool for each colour and no colour grid step, so the colour goes in
        // with the category. The other categories open a grid first and use one tool for all their
        // colours.
        if (category == MakeUpManager.FoundationCategory)
        {
            d.Category(category, colour);
            tool = studio.FoundationTools[colour];
        }
        else
        {
            d.Category(category);
            d.Colour(category, colour);
            tool = d.ToolOf(category);
        }
        var points = d.Points(category);
        var layer = studio.makeupArray[category];
        var table = studio.ColourTable(category);
        // The picked colour sits on the layer's first child, to be revealed point by point; the
        // layer's own renderer is only switched on once the application is finished.
        Assert.Same(table[colour], layer.GetChild(0).GetComponent<SpriteRenderer>()!.Sprite);
        Assert.False(Drag(tool).isStop);

        d.Rub(tool, points);

        var baked = layer.GetComponent<SpriteRenderer>()!;
        Assert.True(baked.Enabled);
        // Eye shade is the exception in baking: the layer gets the sprite from EyeShadeBack, not
        // the one shown while rubbing.
        Assert.Same(category == MakeUpManager.EyeShadeCategory ? studio.EyeShadeBack[colour] : table[colour], baked.Sprite);
        Assert.Equal(MakeUpManager.Applied, layer.GetChild(0).Tag);
        // The last three points are left out because the application finishes, and the tool locks,
        // while three are still unhit. Of 12 points, only the first 9 are certain to be revealed.
        Assert.All(points.Take(points.Count - 3), p => Assert.True(p.GetComponent<SpriteMask>()!.Enabled));
        Assert.True(Drag(tool).isStop);
        Assert.False(tool.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.False(studio.statusSlider.Object.ActiveSelf);
        // Parking takes a moment, so the position is read after the tool has had time to slide
        // out.
        d.Host.RunSeconds(0.4f);
        Assert.Equal(new Vector3(-10f, 0f, 0f), tool.Transform.LocalPosition, new Vec3Near());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bar_shown_mid_rub_keeps_clear_of_the_tab_bar_the_grids_and_the_buttons(bool salonMakeup)
    {
        var d = StudioDriver.Start();
        var salon = level3.instance;
        Slider bar;
        if (salonMakeup)
        {
            // The salon's makeup has its own tabs, grids, brushes and status bar, all held by
            // level3. Tab 4 in group 23 opens grid 4, whose layer and brush have the same index.
            d.Host.Click(StudioDriver.Bar.GetChild(0).GetChild(0).FindChild("23")!.FindChild("4")!);
            d.Host.RunSeconds(1.1f);
            d.Host.Click(salon.decGrids[4].GetChild(0).GetChild(0).GetChild(0));
            d.Host.RunSeconds(0.4f);
            // The tool is kept in hand after one point, so the application is unfinished and the
            // bar is still on show when it is measured.
            d.Rub(salon.brushesArray[4], salon.makeupArray[4].GetChild(1).Children.Take(1), release: false);
            bar = salon.statusSlider;
        }
        else
        {
            d.Category(Gloss);
            d.Colour(Gloss, 0);
            d.Rub(d.ToolOf(Gloss), d.Points(Gloss).Take(1), release: false);
            bar = d.Studio.statusSlider;
        }
        Assert.True(bar.Object.ActiveInHierarchy);

        var shown = bar.Object.GetComponent<UiRect>()!.WorldCorners.Bounds;
        // Hidden objects are dropped, as they cannot be covered, and so are those without a
        // UiRect, which have no corners to compare.
        var others = new[] { StudioDriver.Bar, salon.NextBtn, d.Studio.tickBtn1, Find.ByName("RemoverBtn")! }
            .Concat(salon.decGrids).Concat(d.Studio.allGrid)
            .Where(o => o.ActiveInHierarchy && o.GetComponent<UiRect>() is not null);
        Assert.All(others, other => Assert.False(shown.Overlaps(other.GetComponent<UiRect>()!.WorldCorners.Bounds), $"the bar lies over {other.Name}"));
    }

    [Fact]
    public void An_application_finishes_with_three_points_still_unhit()
    {
        var d = StudioDriver.Start();
        d.Category(Blush);
        d.Colour(Blush, 0);
        var tip = d.ToolOf(Blush).GetChild(0);
        var points = d.Points(Blush);
        // Stops one hit short of the finish: with four points unhit nothing is baked, and the next
        // hit, leaving three, bakes the colour. With 12 points that is 8 hits, then the ninth.
        foreach (var point in points.Take(points.Count - 4))
        {
            d.Studio.maskApply(tip, point);
        }
        Assert.False(d.Studio.makeupArray[Blush].GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(d.Studio.statusSlider.Object.ActiveSelf);

        d.Studio.maskApply(tip, points[points.Count - 4]);

        Assert.True(d.Studio.makeupArray[Blush].GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(Drag(d.ToolOf(Blush)).isStop);
        // Colliders still enabled show that the last three points were never used up, so the
        // finish did not depend on them.
        Assert.All(points.TakeLast(3), p => Assert.True(p.GetComponent<CircleCollider2D>()!.Enabled));
    }

    [Fact]
    public void A_studio_tool_on_a_point_of_the_salon_makeup_leaves_it_alone()
    {
        var d = StudioDriver.Start();
        d.Category(Blush);
        d.Colour(Blush, 0);
        // Any salon layer that has points will do. The point is switched on with its collider so
        // that it is ready to be hit, and being ignored must come from its belonging to the salon.
        var salonPoint = level3.instance.makeupArray.First(layer => layer.GetChild(1).ChildCount > 0).GetChild(1).GetChild(0);
        salonPoint.SetActive(true);
        salonPoint.GetComponent<CircleCollider2D>()!.Enabled = true;

        // Several hits in a row, so that neither the point nor the studio's own progress may move
        // even when the contact repeats.
        for (var n = 0; n < 6; n++)
        {
            d.Studio.maskApply(d.ToolOf(Blush).GetChild(0), salonPoint);
        }

        Assert.False(salonPoint.GetComponent<SpriteMask>()!.Enabled);
        Assert.True(salonPoint.GetComponent<CircleCollider2D>()!.Enabled);
        Assert.False(d.Studio.makeupArray[Blush].GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(Drag(d.ToolOf(Blush)).isStop);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(20, 2)]
    public void The_remover_on_a_finished_colour_bakes_the_bare_look_in_its_place(int category, int colour)
    {
        var d = StudioDriver.Start();
        d.Category(category);
        d.Colour(category, colour);
        var points = d.Points(category);
        d.Rub(d.ToolOf(category), points);
        // Lets the time pass in which a called remover would be sent away again, and also the
        // second after which the finished category is counted.
        d.Host.RunSeconds(1.6f);

        d.Host.Click(Find.ByName("RemoverBtn")!);
        d.Host.RunSeconds(0.6f);
        var applied = d.Studio.makeupArray[category].GetChild(0);
        // The bare look is stored on the UiImage of the applied object's first child. Calling the
        // remover on a finished colour puts that sprite on the applied object and closes all the
        // masks, so that rubbing then reveals bare skin point by point.
        var bare = applied.GetChild(0).GetComponent<UiImage>()!.Sprite;
        Assert.Same(bare, applied.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.All(points, p => Assert.False(p.GetComponent<SpriteMask>()!.Enabled));
        d.Rub(d.Studio.RemoverTool, points);

        // The eye shade too: the remover never puts the shade back on.
        Assert.Same(bare, d.Studio.makeupArray[category].GetComponent<SpriteRenderer>()!.Sprite);
        Assert.True(Drag(d.Studio.RemoverTool).isStop);
    }

    [Fact]
    public void The_remover_on_an_unfinished_colour_hides_what_was_revealed_and_bakes_nothing()
    {
        var d = StudioDriver.Start();
        d.Category(Blush);
        d.Colour(Blush, 0);
        var points = d.Points(Blush);
        // Two points are far from enough to finish, so the layer has nothing baked and its colour
        // shows only through the two open masks.
        d.Rub(d.ToolOf(Blush), points.Take(2));
        Assert.All(points.Take(2), p => Assert.True(p.GetComponent<SpriteMask>()!.Enabled));
        // The remover's slot is parked again for 1.5 s after a colour is picked.
        d.Host.RunSeconds(1.6f);

        d.Host.Click(Find.ByName("RemoverBtn")!);
        d.Host.RunSeconds(0.6f);
        // Unlike on a finished colour, the arrival of the remover alone closes no mask here; the
        // revealed part goes only when it is rubbed.
        Assert.True(points[0].GetComponent<SpriteMask>()!.Enabled);
        d.Rub(d.Studio.RemoverTool, points);

        Assert.All(points, p => Assert.False(p.GetComponent<SpriteMask>()!.Enabled));
        Assert.False(d.Studio.makeupArray[Blush].GetComponent<SpriteRenderer>()!.Enabled);
        // The tag stays at NotApplied, as the colour never reached its finish before it was taken
        // off.
        Assert.Equal(MakeUpManager.NotApplied, d.Studio.makeupArray[Blush].GetChild(0).Tag);
        Assert.True(Drag(d.Studio.RemoverTool).isStop);
    }

    [Fact]
    public void The_shine_spray_fills_in_114_physics_steps_and_the_shine_remover_takes_it_off()
    {
        var d = StudioDriver.Start();
        var studio = d.Studio;
        d.Category(MakeUpManager.ShineSprayCategory);
        Assert.True(studio.headCollider.ActiveSelf);
        var spray = studio.AllTools[MakeUpManager.ShineSpraySlot];
        var shine = studio.shine.GetComponent<SpriteRenderer>()!;

        // Each call closes 2% of the gap to full alpha, so after n calls alpha is 1 - 0.98^n.
        // After 113 calls that is about 0.898; the next would give about 0.900, and there the
        // shine jumps to full white and the spray locks.
        for (var n = 0; n < 113; n++)
        {
            studio.shinerRub();
        }
        Assert.False(Drag(spray).isStop);
        Assert.Equal(1f - MathF.Pow(0.98f, 113), shine.Color.A, 3);
        studio.shinerRub();

        Assert.True(Drag(spray).isStop);
        Assert.Equal(Color.White, shine.Color);
        Assert.False(studio.statusSlider.Object.ActiveSelf);

        d.Category(MakeUpManager.ShineRemoverCategory);
        var remover = studio.AllTools[MakeUpManager.ShineRemoverSlot];
        // The remover starts from the full shine left by the spray. It is held by pointer this
        // time, so its contact with the head is tested too.
        HoldOnHead(d, remover, seconds: 3f);

        Assert.Equal(0f, shine.Color.A);
        Assert.True(Drag(remover).isStop);
        Assert.False(remover.GetChild(0).ActiveSelf);
    }

    [Fact]
    public void The_shine_spray_held_on_the_head_lights_the_shine_up()
    {
        var d = StudioDriver.Start();
        d.Category(MakeUpManager.ShineSprayCategory);
        var spray = d.Studio.AllTools[MakeUpManager.ShineSpraySlot];

        HoldOnHead(d, spray, seconds: 1f);
        var half = d.Studio.shine.GetComponent<SpriteRenderer>()!.Color.A;
        // The lower bound shows that the spray worked while held; the upper one lies under the
        // alpha of about 0.9 at which the shine jumps to full.
        Assert.InRange(half, 0.3f, 0.89f);
        HoldOnHead(d, spray, seconds: 2f);

        Assert.Equal(Color.White, d.Studio.shine.GetComponent<SpriteRenderer>()!.Color);
        Assert.True(Drag(spray).isStop);
    }

    [Fact]
    public void The_tick_shows_with_the_fourth_finished_application()
    {
        var d = StudioDriver.Start();
        // Three colours of the same category add up to three applications, so the tick counts
        // finished colours here and not different categories.
        for (var colour = 0; colour < 3; colour++)
        {
            d.Category(MakeUpManager.FoundationCategory, colour);
            d.Rub(d.Studio.FoundationTools[colour], d.Points(MakeUpManager.FoundationCategory));
            // Counted a second later, which also clears the point count: the next rub starts after it.
            d.Host.RunSeconds(1.1f);
        }
        Assert.False(d.Studio.tickBtn1.ActiveSelf);

        d.Category(Blush);
        d.Colour(Blush, 2);
        d.Rub(d.ToolOf(Blush), d.Points(Blush));

        // No wait is needed: the fourth application shows the tick at once, while a category is
        // counted only after a second.
        Assert.True(d.Studio.tickBtn1.ActiveSelf);
    }

    [Fact]
    public void The_tick_shows_a_second_after_the_eighth_category_is_finished()
    {
        var d = StudioDriver.Start();
        // The remover finishes each category with no colour applied, so the applications counted
        // in the test above do not come in. That is why the tick stays hidden after the fourth
        // category and appears only with the eighth.
        for (var category = 1; category <= 8; category++)
        {
            TakeOffNothing(d, category);
            // Longer than the second before a finished category is counted, so each one is in
            // before the next is opened.
            d.Host.RunSeconds(1.1f);
            Assert.Equal(category == 8, d.Studio.tickBtn1.ActiveSelf);
        }
    }

    [Fact]
    public void A_category_finished_again_is_not_counted_again()
    {
        var d = StudioDriver.Start();
        // Eight finishes would be enough if each one counted; all of them fall on the same
        // category, so only one does.
        for (var n = 0; n < 8; n++)
        {
            TakeOffNothing(d, Blush);
            d.Host.RunSeconds(1.1f);
        }

        Assert.False(d.Studio.tickBtn1.ActiveSelf);
    }

    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(1.05f, true)]
    public void A_finished_application_is_counted_a_second_later(float seconds, bool counted)
    {
        var d = StudioDriver.Start();
        d.Category(Blush);
        d.Colour(Blush, 0);
        var tip = d.ToolOf(Blush).GetChild(0);
        // Skipping three points gives exactly the hits that finish the application. Calling
        // maskApply directly lets no game time pass, so the wait below starts at the finishing
        // hit, and 0.9 and 1.05 fall on either side of the second.
        foreach (var point in d.Points(Blush).SkipLast(3))
        {
            d.Studio.maskApply(tip, point);
        }

        d.Host.RunSeconds(seconds);

        Assert.Equal(counted, d.Studio.isDecDone[Blush]);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(1.1f, false)]
    [InlineData(1.7f, true)]
    public void The_remover_called_within_a_second_and_a_half_of_a_colour_is_sent_back_off(float after, bool staysIn)
    {
        var d = StudioDriver.Start();
        d.Category(Blush);
        // Without the settling time, the wait that follows runs from the tap on the colour: 0.1
        // and 1.1 fall inside the second and a half, 1.7 beyond it.
        d.Colour(Blush, 0, settle: false);
        d.Host.RunSeconds(after);

        d.Host.Click(Find.ByName("RemoverBtn")!);
        // Two seconds outlast the rest of the parking time even in the earliest case, so a remover
        // that is sent back has left by the time its place is checked.
        d.Host.RunSeconds(2f);

        // The point where the remover rests when it has come in; the small tolerance allows for
        // the end of its slide.
        var inPlace = Vector3.Distance(new Vector3(-1.92f, -0.62f, 0f), d.Studio.RemoverTool.Transform.LocalPosition) < 0.01f;
        Assert.Equal(staysIn, inPlace);
    }

    [Theory]
    [InlineData(MakeUpManager.ShineSprayCategory, 0.25f, true)]
    [InlineData(MakeUpManager.ShineSprayCategory, 2.3f, false)]
    [InlineData(MakeUpManager.ShineRemoverCategory, 0.25f, true)]
    [InlineData(MakeUpManager.ShineRemoverCategory, 2.3f, false)]
    public void A_finished_shine_is_held_for_two_seconds_against_the_other_shine_tool(int category, float wait, bool held)
    {
        var d = StudioDriver.Start();
        var studio = d.Studio;
        var spray = category == MakeUpManager.ShineSprayCategory;
        d.Category(category);
        // The shine is rubbed by direct calls until the tool locks. No frame runs in between, so
        // the two seconds of hold start as this loop ends.
        while (!Drag(studio.AllTools[spray ? MakeUpManager.ShineSpraySlot : MakeUpManager.ShineRemoverSlot]).isStop)
        {
            if (spray)
            {
                studio.shinerRub();
            }
            else
            {
                studio.shinerRub2();
            }
        }
        var overlay = studio.shine.GetComponent<SpriteRenderer>()!;
        var finished = overlay.Color;
        // The overlay is touched 0.2 s before the given wait is over and read 0.25 s later. With
        // 0.25 that means touched at 0.05 s and read at 0.3 s, inside the hold; with 2.3 it is
        // touched at 2.1 s, when the hold is over and the change stays.
        d.Host.RunSeconds(wait - 0.2f);

        // Anything else that touches the overlay meanwhile is undone while the hold lasts.
        var touched = finished.WithAlpha(0.5f);
        overlay.Color = touched;
        d.Host.RunSeconds(0.25f);

        Assert.Equal(held ? finished : touched, overlay.Color);
    }

    [Fact]
    public void A_category_opened_within_the_counting_second_leaves_the_finished_one_credited()
    {
        var d = StudioDriver.Start();
        d.Category(Blush);
        d.Colour(Blush, 0);
        d.Rub(d.ToolOf(Blush), d.Points(Blush));

        // Opened before the finished blush has been counted. The credit must go to the category
        // that was finished, not to the one open when the second is up.
        d.Category(MakeUpManager.ShineRemoverCategory);
        d.Host.RunSeconds(1f);

        Assert.True(d.Studio.isDecDone[Blush]);
        Assert.Empty(d.Host.Errors);
    }

    [Fact]
    public void The_remover_in_a_shine_category_comes_with_nothing_to_take_off()
    {
        var d = StudioDriver.Start();
        d.Category(MakeUpManager.ShineSprayCategory);
        d.Host.RunSeconds(1.6f);

        d.Host.Click(Find.ByName("RemoverBtn")!);
        d.Host.RunSeconds(0.6f);

        // The remover arrives unlocked, but no layer shows its applied object, since a shine
        // category has no colour layer for it to work on.
        Assert.False(Drag(d.Studio.RemoverTool).isStop);
        Assert.All(d.Studio.makeupArray, layer => Assert.False(layer.GetChild(0).ActiveSelf));
        Assert.Empty(d.Host.Errors);
    }

    [Fact]
    public void A_colour_tapped_on_a_grid_still_sliding_out_applies_to_that_grids_category()
    {
        var d = StudioDriver.Start();
        d.Category(Blush);
        d.Category(Lipstick, settle: false);
        d.Host.Step(3);
        // The blush grid is on its way out (it outruns a tap within a frame): its colour is picked as a click would.
        d.Host.World.MakeCurrent();
        // SelectColor takes the colour from the selected UI object, so the selection is set first,
        // as a click would leave it.
        Ui.SetSelected(d.ColourButton(Blush, 1));
        d.Studio.SelectColor();
        d.Host.RunSeconds(0.6f);

        // The category follows the grid of the tapped colour: GridNumber goes back to blush
        // although lipstick was opened last, and the blush tool is the one that comes in.
        Assert.Equal(Blush, d.Studio.GridNumber);
        Assert.Same(d.Studio.BlushOnImage[1], d.Studio.makeupArray[Blush].GetChild(0).GetComponent<SpriteRenderer>()!.Sprite);
        Assert.False(d.Studio.makeupArray[Lipstick].GetChild(0).ActiveSelf);
        Assert.False(Drag(d.ToolOf(Blush)).isStop);
        Assert.Equal(new Vector3(-2f, -0.9f, 0f), d.ToolOf(Blush).Transform.LocalPosition, new Vec3Near());
        d.Rub(d.ToolOf(Blush), d.Points(Blush));
        Assert.True(d.Studio.makeupArray[Blush].GetComponent<SpriteRenderer>()!.Enabled);
    }

    [Theory]
    [InlineData("replay", "makeUp")]
    [InlineData("next", "levelSelection")]
    public void The_level_up_panel_stops_game_time_and_its_buttons_still_lead_on(string button, string scene)
    {
        var d = StudioDriver.Start();
        // The tick is switched on by hand to skip the applications that would earn it.
        d.Studio.tickBtn1.SetActive(true);
        d.Host.Click(d.Studio.tickBtn1);
        // The tick's cue makes Next pulse; Next opens the panel.
        d.Host.RunSeconds(1.4f);
        d.Host.Click(level3.instance.NextBtn);
        Assert.True(d.Studio.LevelUp.ActiveSelf);
        Assert.Equal(0f, d.Host.World.Clock.timeScale);
        var clock = d.Host.World.Clock.time;
        // Frames go on while the time scale is 0, but the game clock must not move. The buttons
        // below have to work in that state.
        d.Host.Step(10);
        Assert.Equal(clock, d.Host.World.Clock.time);

        d.Host.Click(d.Studio.LevelUp.GetChild(0).FindChild(button)!);
        d.Host.Step(20);

        Assert.Equal(scene, d.Host.World.Scenes.ActiveName);
        // The time scale must be back at 1 after the scene change, or the scene that follows would
        // stand still.
        Assert.Equal(1f, d.Host.World.Clock.timeScale);
    }

    /// <summary>Opens a category, brings the remover and rubs it over the layer with nothing applied.</summary>
    private static void TakeOffNothing(StudioDriver d, int category)
    {
        d.Category(category);
        d.Host.RunSeconds(1.6f);
        d.Host.Click(Find.ByName("RemoverBtn")!);
        d.Host.RunSeconds(0.6f);
        // With no colour applied, this rub still finishes the category, which is what the counting
        // tests need.
        d.Rub(d.Studio.RemoverTool, d.Points(category));
    }

    /// <summary>
    /// Holds a tool so that its tip, not its handle, lies on the head collider. The tip's offset
    /// from the handle is measured once the tool is picked up and taken off the target: with the
    /// tip 0.5 above the handle and the head at height 1, the pointer goes to 0.5. The tool must be
    /// on its way in already, as the first wait only lets it arrive.
    /// </summary>
    private static void HoldOnHead(StudioDriver d, SceneObject tool, float seconds)
    {
        d.Host.RunSeconds(0.6f);
        var at = tool.Transform.Position;
        d.Host.Press(new Vector2(at.X, at.Y));
        d.Host.Step();
        var tip = tool.GetChild(0).Transform.Position - at;
        var head = d.Studio.headCollider.Transform.Position - tip;
        d.Host.MoveTo(new Vector2(head.X, head.Y));
        d.Host.RunSeconds(seconds);
        d.Host.Release();
        d.Host.Step();
    }

    /// <summary>
    /// Fails on an object without the drag component, so pass only tools. Its isStop is true once
    /// the tool is locked.
    /// </summary>
    private static level3DragTool Drag(SceneObject tool) => tool.GetComponent<level3DragTool>()!;
}
