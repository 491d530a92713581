/*
 * Plays the dress-up scene headless, with real clicks on its tabs, items and tick, and checks what
 * the level3 controller then holds and where its objects rest. Most tests begin with Started,
 * which loads the scene and lets the intro run out, then go through OpenTab and Pick, which scroll
 * a button into view before clicking it. Pick works on the grid that is open, so OpenTab for the
 * same tab has to come first. The controller is reached through the static level3.instance, so the
 * class shares a test collection with the other salon tests, and xUnit does not run those in
 * parallel.
 */
using System.Numerics;
using Content;
using Engine;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Game.Salon;
using Game.Shell;
using Game.Tests.Hosting;

namespace Game.Tests.Salon;

/// <summary>Scene "dressUp" played through its tabs and items with real clicks.</summary>
[Collection(SalonCollection.Name)]
public class DressUpTests
{
    /// <summary>
    /// Where the girl stands when she is shown whole: after the intro, on tabs 0 and 6, and again
    /// once the tick is pressed.
    /// </summary>
    private static readonly Vector3 Full = new(-6.12f, -0.33f, 0f);

    /// <summary>
    /// Each row is a tab, the girl's expected place and her uniform scale. Tab 3 must stay out of
    /// the rows, because the test opens it first and then expects its grid to have left.
    /// </summary>
    public static TheoryData<int, Vector3, float> Zooms => new()
    {
        { 0, Full, 0.38f },
        { 1, new Vector3(-5.88f, -2.4f, 0f), 0.557f },
        { 4, new Vector3(-6.34f, -7.26f, 0f), 0.82f },
        { 6, Full, 0.38f },
    };

    [Theory]
    [MemberData(nameof(Zooms))]
    public void A_tab_brings_its_own_grid_picks_its_table_and_zooms_the_girl_to_its_part(int tab, Vector3 place, float scale)
    {
        var (host, salon) = Started();
        // Tab 3 goes first so that there is an open grid to send away. Without it the GridOut
        // check would not show that changing tabs moves the old grid out.
        OpenTab(host, salon, 3);
        OpenTab(host, salon, tab);

        Assert.Equal(tab, salon.GridNumber);
        Assert.Same(TableOf(salon, tab), salon.decSprites);
        Near(salon.gridPos2.Transform.Position, salon.decGrids[tab].Transform.Position);
        Near(salon.gridPos2.Transform.Position + level3.GridOut, salon.decGrids[3].Transform.Position);
        // The ring is not merely placed over the tab: it becomes a child of the tab's button, so
        // it travels along when the bar scrolls.
        Assert.Same(salon.gridBtns.GetChild(0).GetChild(0).GetChild(tab), salon.circle1.Parent);
        Near(place, salon.Girl.Transform.Position);
        Near(new Vector3(scale), salon.Girl.Transform.LocalScale);
    }

    [Fact]
    public void The_last_tab_leaves_the_girl_where_the_tab_before_put_her()
    {
        // Tab 7 has no place of its own, so the numbers expected below are those of tab 4: (-6.34,
        // -7.26) at 0.82. Going straight to tab 7 would not tell "left alone" from "put back to
        // Full".
        var (host, salon) = Started();
        OpenTab(host, salon, 4);
        OpenTab(host, salon, 7);

        Assert.Equal(7, salon.GridNumber);
        Near(new Vector3(-6.34f, -7.26f, 0f), salon.Girl.Transform.Position);
        Near(new Vector3(0.82f), salon.Girl.Transform.LocalScale);
    }

    [Fact]
    public void Items_of_four_distinct_tabs_dress_the_girl_show_the_tick_and_the_tick_ends_with_the_level_up_cue()
    {
        var (host, salon) = Started();
        host.World.GetSystem<AudioSystem>().RecordsCommands = true;

        OpenTab(host, salon, 0);
        // Two picks on one tab count once, since decCounter counts dressed tabs and not clicks.
        // The second pick replaces the first, which is why item 4 and not item 2 is expected on
        // slot 0 further down.
        Pick(host, salon, 0, 2);
        Pick(host, salon, 0, 4);
        Assert.Equal(1, salon.decCounter);
        foreach (var (tab, item) in new[] { (1, 1), (2, 3) })
        {
            OpenTab(host, salon, tab);
            Pick(host, salon, tab, item);
        }
        // Tabs 0, 1 and 2 are dressed by now, which makes three. The tick has to stay hidden until
        // tab 5 makes the fourth.
        Assert.False(salon.tickBtn21.ActiveSelf);
        OpenTab(host, salon, 5);
        Pick(host, salon, 5, 0);
        Assert.True(salon.tickBtn21.ActiveSelf);

        foreach (var (tab, item) in new[] { (0, 4), (1, 1), (2, 3), (5, 0) })
        {
            var slot = salon.deco[tab];
            Assert.True(slot.ActiveInHierarchy);
            Assert.Same(TableOf(salon, tab)[item], slot.GetComponent<SpriteRenderer>()!.Sprite);
        }
        Assert.False(salon.deco[3].ActiveSelf);
        Assert.Same(salon.decGrids[5].GetChild(0).GetChild(0).GetChild(0), salon.circle2.Parent);

        host.Click(salon.tickBtn21);
        Assert.False(salon.gridBtns.ActiveSelf);
        var pulse = salon.NextBtn.GetComponent<ScaleHelper2>()!;
        // The two runs bracket the cue: the next button is still at rest after 1.2 s and pulses by
        // 1.35 s. A change to the delay in the controller has to move both numbers.
        host.RunSeconds(1.2f);
        Assert.False(pulse.Enabled);
        host.RunSeconds(0.15f);
        Assert.True(pulse.Enabled);
        Assert.True(salon.levelUpParticle.IsPlaying);
        Near(salon.gridPos2.Transform.Position + level3.GridOut, salon.decGrids[5].Transform.Position);
    }

    [Fact]
    public void The_tick_pressed_on_a_face_tab_goes_and_shows_the_dressed_girl_whole()
    {
        // Tab 3 is both the fourth dressed tab and the one still open when the tick is pressed, so
        // the return to Full at 0.38 must come from the tick and not from another tab.
        var (host, salon) = Started();
        foreach (var tab in new[] { 0, 1, 2, 3 })
        {
            OpenTab(host, salon, tab);
            Pick(host, salon, tab, 1);
        }
        Assert.True(salon.tickBtn21.ActiveInHierarchy);

        host.Click(salon.tickBtn21);
        host.RunSeconds(1.4f);

        Assert.False(salon.tickBtn21.ActiveInHierarchy);
        Assert.True(salon.NextBtn.GetComponent<ScaleHelper2>()!.Enabled);
        Near(Full, salon.Girl.Transform.Position);
        Near(new Vector3(0.38f), salon.Girl.Transform.LocalScale);
    }

    [Fact]
    public void A_picked_dress_hides_her_own_dress_even_at_the_shoulders()
    {
        var (host, salon) = Started();
        var own = salon.Girl.FindChild("Looks")!.FindChild("dress")!;
        var renderer = own.GetComponent<SpriteRenderer>()!;
        var masks = host.World.GetSystem<MaskSystem>();
        // Her own dress's shoulder straps and neckline, in the 400 x 600 frame of her looks.
        var shoulders = new[] { (158f, 320f), (242f, 320f), (125f, 350f), (275f, 350f), (200f, 335f) }
            .Select(p => OnSprite(own, renderer.Sprite!, p.Item1, p.Item2)).ToArray();
        // Checked before the pick as well, since a point that missed the dress would pass the
        // later check without proving anything. The world points stay usable after tab 0 opens
        // because that tab keeps her at Full, where the intro left her.
        Assert.All(shoulders, p => Assert.True(masks.IsVisible(renderer, p)));

        OpenTab(host, salon, 0);
        Pick(host, salon, 0, 3);

        Assert.All(shoulders, p => Assert.False(masks.IsVisible(renderer, p), $"her own dress shows at {p}"));
    }

    [Theory]
    [InlineData("tab")]
    [InlineData("item")]
    public void A_button_whose_name_is_no_number_selects_nothing(string what)
    {
        var (host, salon) = Started();
        OpenTab(host, salon, 2);
        // The controller reads a button's number from its object name, so renaming the button is
        // enough to break it. Both candidates are in view already: tab 1 sits at the start of the
        // bar, and item 1 is in the top rows of the grid just opened.
        var button = what == "tab" ? TabButton(salon, 1) : salon.decGrids[2].GetChild(0).GetChild(0).GetChild(1);
        button.Name = "x";

        host.Click(button);
        host.RunSeconds(1.1f);

        Assert.Equal(2, salon.GridNumber);
        Assert.Same(salon.decSprites3, salon.decSprites);
        Assert.All(salon.deco, slot => Assert.False(slot.ActiveSelf));
        Assert.Contains(host.Log.TextsOf(Engine.Services.LogLevel.Warning), line => line.Contains("'x'"));
    }

    [Fact]
    public void Quick_tab_presses_leave_one_scroll_hint_which_sweeps_the_last_tabs_grid()
    {
        var (host, salon) = Started();
        // No time is run between the clicks, so the first tab's sweep is still pending when the
        // second starts. One value tween left on the controller's object shows that the earlier
        // one was dropped and not left to run beside it.
        host.Click(TabButton(salon, 0));
        host.Click(TabButton(salon, 2));

        Assert.Equal(1, Tweens.Count(salon.Object, TweenKind.Value));
        var bar = salon.decGrids[2].GetChild(1).GetComponent<Scrollbar>()!;
        Assert.Same(bar, salon.sb);
        host.RunSeconds(1.05f);
        Assert.Equal(1f, bar.Value, 3);
        Assert.Equal(0, Tweens.Count(salon.Object, TweenKind.Value));
    }

    [Fact]
    public void Quick_taps_on_a_tab_and_on_an_item_leave_the_buttons_and_the_slot_at_their_resting_size()
    {
        var (host, salon) = Started();
        var tab = TabButton(salon, 0);
        // The taps come four steps apart, to catch a press landing before the previous bounce has
        // ended. If a bounce took the size of that moment as its base, the scales would settle
        // away from one.
        for (var i = 0; i < 3; i++)
        {
            host.Click(tab);
            host.Step(4);
        }
        host.RunSeconds(0.4f);
        var item = salon.decGrids[0].GetChild(0).GetChild(0).GetChild(1);
        for (var i = 0; i < 3; i++)
        {
            host.Click(item);
            host.Step(4);
        }
        host.RunSeconds(1.2f);

        Near(Vector3.One, tab.Transform.LocalScale);
        Near(Vector3.One, item.Transform.LocalScale);
        Near(Vector3.One, salon.deco[0].Transform.LocalScale);
    }

    [Fact]
    public void The_intro_brings_the_tab_bar_and_sweeps_its_scroll_bar_back_to_the_first_tabs()
    {
        // Started cannot be used here, as it runs past the intro that this test watches. At 0.45 s
        // the bar is in place with its scroll near 1, and a second later the scroll is back at 0,
        // the end where tabs 0 to 3 show.
        var host = TestHosts.Create(GameScenes.Create()).Load(SceneNames.DressUp);
        host.Step();
        var salon = level3.instance;
        host.RunSeconds(0.45f);
        Near(salon.gridPos1.Transform.Position, salon.gridBtns.Transform.Position);
        var bar = salon.gridBtns.GetChild(1).GetComponent<Scrollbar>()!;
        Assert.True(bar.Value > 0.9f);
        host.RunSeconds(1f);
        Assert.Equal(0f, bar.Value, 3);
        Near(Full, salon.Girl.Transform.Position);
    }

    [Fact]
    public void The_dress_up_card_of_the_level_choice_opens_the_dress_up_through_the_loading_screen()
    {
        var host = TestHosts.Create(GameScenes.Create()).Load(SceneNames.LevelSelection);
        host.RunSeconds(5f);
        var card = Find.ByName("6")!;
        host.Click(card);
        Assert.True(host.RunUntil(() => SceneControl.ActiveName == SceneNames.DressUp, 1500));
    }

    [Fact]
    public void The_wheel_and_a_drag_in_the_gap_between_items_both_scroll_the_open_grid()
    {
        var (host, salon) = Started();
        OpenTab(host, salon, 0);
        var view = salon.decGrids[0].GetComponent<ScrollView>()!;
        var items = salon.decGrids[0].GetChild(0).GetChild(0);
        // Halfway between the centres of two neighbouring items, so the wheel and the drag have to
        // be taken by the grid itself and not by an item button.
        var gap = (host.CentreOf(items.GetChild(0)) + host.CentreOf(items.GetChild(1))) / 2f;
        Assert.Equal(1f, view.NormalizedPosition.Y, 1e-3f);

        host.Wheel(gap, -1f);
        var wheeled = view.NormalizedPosition.Y;
        // The position runs from 1 at the top down towards 0. The lower bound matters too: the
        // drag must take off more than another 0.05, so the wheel may not use up the whole way.
        Assert.InRange(wheeled, 0.05f, 0.99f);
        host.Drag([gap, gap + new Vector2(0f, 0.5f), gap + new Vector2(0f, 1f)]);

        Assert.True(view.NormalizedPosition.Y < wheeled - 0.05f, $"the drag left the grid at {view.NormalizedPosition.Y}");
    }

    private static (HeadlessHost Host, level3 Salon) Started()
    {
        // The step comes before level3.instance is read, and the 1.5 s outlast the intro, which
        // its own test sees finished by 1.45 s.
        var host = TestHosts.Create(GameScenes.Create()).Load(SceneNames.DressUp);
        host.Step();
        host.RunSeconds(1.5f);
        return (host, level3.instance);
    }

    private static SceneObject TabButton(level3 salon, int tab) => salon.gridBtns.GetChild(0).GetChild(0).GetChild(tab);

    /// <summary>Scrolls the tab bar as a player would so the tab shows, clicks it and waits for its grid and zoom.</summary>
    private static void OpenTab(HeadlessHost host, level3 salon, int tab)
    {
        // Tabs 0 to 3 are clicked with the bar at its start and the rest with it at its end. The
        // step lets the new scroll value move the buttons before the click looks for one.
        salon.gridBtns.GetChild(1).GetComponent<Scrollbar>()!.Value = tab < 4 ? 0f : 1f;
        host.Step();
        host.Click(TabButton(salon, tab));
        host.RunSeconds(1.1f);
    }

    /// <summary>Scrolls the open grid so the item's row shows and clicks the item.</summary>
    private static void Pick(HeadlessHost host, level3 salon, int tab, int item)
    {
        var grid = salon.decGrids[tab];
        // This scroll bar runs the other way from the tab bar's: 1 is the top, for items 0 to 2,
        // and 0 is the bottom, for later items.
        grid.GetChild(1).GetComponent<Scrollbar>()!.Value = item < 3 ? 1f : 0f;
        host.Step();
        host.Click(grid.GetChild(0).GetChild(0).GetChild(item));
        host.Step();
    }

    /// <summary>
    /// Tabs count from 0 and the tables from 1, so tab 4 maps to decSprites5. The last arm takes
    /// tab 7 and also any number out of range, which therefore does not throw.
    /// </summary>
    private static Sprite[] TableOf(level3 salon, int tab) => tab switch
    {
        0 => salon.decSprites1,
        1 => salon.decSprites2,
        2 => salon.decSprites3,
        3 => salon.decSprites4,
        4 => salon.decSprites5,
        5 => salon.decSprites6,
        6 => salon.decSprites7,
        _ => salon.decSprites8,
    };

    /// <summary>The world point of a pixel of the object's sprite (pixels from its top-left corner).</summary>
    private static Vector2 OnSprite(SceneObject obj, Sprite sprite, float x, float y)
    {
        // Pixels count down from the top-left corner, while local units count up from the pivot,
        // so y is flipped. With 100 pixels per unit and a centred pivot on a 4 by 6 sprite, pixel
        // (158, 320) becomes x = 1.58 - 2 = -0.42 and y = 3 - 3.2 = -0.2.
        var local = new Vector3(x / Sprite.PixelsPerUnit - sprite.Size.X * sprite.Pivot.X, sprite.Size.Y * (1f - sprite.Pivot.Y) - y / Sprite.PixelsPerUnit, 0f);
        var world = obj.Transform.TransformPoint(local);
        return new Vector2(world.X, world.Y);
    }

    /// <summary>
    /// Compares by distance, so the errors of the axes add up: a uniform scale that is off by
    /// 0.0006 on each axis is about 0.00104 away and fails.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
