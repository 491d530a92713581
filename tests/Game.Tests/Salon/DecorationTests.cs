/*
 * Drives the decoration grid of "level4" with a simulated pointer and checks where the item, its
 * carried picture and the girl end up. Loaded starts the scene, and OpenTabItem opens a tab and
 * waits for its grid before handing back one item. A press then shows the item's picture in the
 * follower, locks the grid's scrolling and zooms the girl to suit the tab; a release over her
 * fills the tab's slot and sends the item gliding home. Because these movements take time, the
 * tests run the host for set spans between the pointer actions.
 */
using System.Numerics;
using Content;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Salon;
using Game.Tests.Hosting;

namespace Game.Tests.Salon;

/// <summary>The decoration drag of "level4": an item pulled out of its grid, carried by the follower, let go.</summary>
[Collection(SalonCollection.Name)]
public class DecorationTests
{
    /// <summary>
    /// The girl's place when seen whole, which goes with a scale of 0.46. The closer place below
    /// goes with 0.68, and place and scale must be changed together.
    /// </summary>
    private static readonly Vector3 ZoomedOut = new(-5.43f, -2.41f, 0f);
    private static readonly Vector3 ZoomedIn = new(-5.43f, -6.82f, 0f);

    private static (HeadlessHost Host, level3 Salon) Loaded()
    {
        var host = TestHosts.Create(GameScenes.Create()).Load("level4");
        host.Step();
        return (host, level3.instance);
    }

    /// <summary>
    /// Opens a tab by clicking the button named after its number, then walks down the grid to the
    /// cell at the given index and returns the cell's first child, which is the part that carries
    /// Drag3. The wait is needed because the grid is still moving after the click, and a press
    /// would be aimed at a moving item.
    /// </summary>
    private static SceneObject OpenTabItem(HeadlessHost host, level3 salon, int tab, int item)
    {
        host.Click(salon.gridBtns.GetChild(0).GetChild(0).FindChild(tab.ToString())!);
        // The grid comes in and its scroll hint sweeps it once.
        host.RunSeconds(1.1f);
        return salon.decGrids[tab].GetChild(0).GetChild(0).GetChild(item).GetChild(0);
    }


    /// <summary>
    /// Each row is a tab with the place and scale its press should lead to. Tabs 1, 3 and 4 bring
    /// her closer, and these are the same slots that the visibility test checks in the zoomed-in
    /// pose.
    /// </summary>
    public static TheoryData<int, Vector3, float> Zooms => new()
    {
        { 0, ZoomedOut, 0.46f },
        { 1, ZoomedIn, 0.68f },
        { 3, ZoomedIn, 0.68f },
        { 4, ZoomedIn, 0.68f },
        { 7, ZoomedOut, 0.46f },
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_slot_she_is_dressed_in_shows_between_the_banner_and_the_bottom_edge(bool zoomedIn)
    {
        var (host, salon) = Loaded();
        // The banner ad covers the top 90 of the canvas's 1080 units: 0.83 of the camera's 10.
        const float underBanner = 5f - 0.83f;
        // The pose is set directly instead of through a drag, so the slots are measured at its
        // exact values with no zoom under way.
        var girl = salon.CurrentGirl!.Transform;
        girl.LocalPosition = zoomedIn ? ZoomedIn : ZoomedOut;
        girl.LocalScale = Vector3.One * (zoomedIn ? 0.68f : 0.46f);
        host.Step();

        // Zoomed in she shows from the waist up: the head and neck slots (earrings, necklace, glasses) count.
        var slots = zoomedIn ? new[] { salon.deco[1], salon.deco[3], salon.deco[4] } : salon.deco;
        foreach (var slot in slots)
        {
            var y = slot.Transform.Position.Y;
            // A margin of 0.3 is kept at both edges. The banner's lower edge is at 5 - 0.83 =
            // 4.17, so a slot must lie between -4.7 and 3.87.
            Assert.True(y > -5f + 0.3f && y < underBanner - 0.3f, $"'{slot.Name}' is at y {y}, out of sight");
        }
    }

    [Theory]
    [MemberData(nameof(Zooms))]
    public void A_pressed_item_shows_in_the_follower_locks_the_grid_and_zooms_the_girl_to_its_tab(int tab, Vector3 place, float scale)
    {
        var (host, salon) = Loaded();
        var item = OpenTabItem(host, salon, tab, 2);
        var drag = item.GetComponent<Drag3>()!;

        // The pointer stays down for the whole wait, since letting go would start the zoom back
        // out. A little over a second is given for the zoom to finish.
        host.Press(host.CentreOf(item));
        host.RunSeconds(1.05f);

        var follower = drag.dragged!;
        Assert.Same(item.GetComponent<UiImage>()!.Sprite, follower.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.True(follower.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(follower.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.False(salon.CurrentGrid!.Vertical);
        // The number stored is the item's index in its grid, here 2, and not the number of the
        // tab.
        Assert.Equal(2, salon.decoNUmber);
        Assert.Equal(place, salon.CurrentGirl!.Transform.LocalPosition, new Vec3Near());
        Assert.Equal(scale, salon.CurrentGirl.Transform.LocalScale.X, 1e-4f);
    }

    [Fact]
    public void A_dragged_item_follows_the_pointer_and_glides_home_at_700_units_a_second_once_let_go()
    {
        var (host, salon) = Loaded();
        var item = OpenTabItem(host, salon, 2, 0);
        var home = item.Transform.LocalPosition;

        host.Press(host.CentreOf(item));
        // SalonCanvasUnits returns one over the item's world scale, so dividing by it turns 350
        // canvas units into world units. At 10 world units to 1080 canvas units that is about
        // 3.24.
        var away = At(item) + new Vector2(-350f / SalonCanvasUnits(item), 0f);
        host.MoveTo(away);
        host.Step();
        Assert.InRange(Vector2.Distance(away, At(item)), 0f, 1e-3f);
        Assert.InRange(Vector2.Distance(away, At(item.GetComponent<Drag3>()!.dragged!)), 0f, 1e-3f);
        Assert.Equal(350f, Vector3.Distance(home, item.Transform.LocalPosition), 1f);

        host.Release();
        Assert.True(item.GetComponent<Drag3>()!.isDone);
        // At 700 units a second the 350 units take 0.5 seconds. After 0.44 seconds about 308 are
        // covered and the item is still on its way; the next 0.08 carry it past the half second,
        // so it must be exactly home.
        host.RunSeconds(0.44f);
        Assert.NotEqual(home, item.Transform.LocalPosition);
        host.RunSeconds(0.08f);
        Assert.Equal(home, item.Transform.LocalPosition);
        Assert.False(item.GetComponent<Drag3>()!.isDone);
        Assert.True(salon.CurrentGrid!.Vertical);
    }

    [Fact]
    public void An_item_pressed_again_while_gliding_stays_there_and_takes_that_place_as_its_home()
    {
        var (host, salon) = Loaded();
        var item = OpenTabItem(host, salon, 5, 1);
        host.Press(host.CentreOf(item));
        host.MoveTo(At(item) + new Vector2(-3f, 0f));
        host.Step();
        host.Release();
        // Five steps let the glide begin but not end, so the item is caught somewhere between the
        // drop point and its slot.
        host.Step(5);
        var caught = item.Transform.LocalPosition;

        host.Press(At(item));
        host.Release();
        host.RunSeconds(0.3f);

        // The second press takes the item's present place as its start, and the release comes
        // without a move. The way home then has no length, so the item stays where it was caught.
        Assert.Equal(caught, item.GetComponent<Drag3>()!.startPos);
        Assert.Equal(caught, item.Transform.LocalPosition);
    }

    [Fact]
    public void An_item_let_go_over_the_girl_lands_in_its_tab_slot_and_one_let_go_elsewhere_lands_nowhere()
    {
        var (host, salon) = Loaded();
        var item = OpenTabItem(host, salon, 3, 4);
        var girl = At(salon.CurrentGirl!);

        host.Press(host.CentreOf(item));
        // This point is high in the view and away from the girl, so the release must fill no slot
        // and must hide the follower again.
        host.MoveTo(new Vector2(0f, 4.5f));
        host.Release();
        Assert.All(salon.deco, slot => Assert.False(slot.ActiveSelf));
        Assert.False(item.GetComponent<Drag3>()!.dragged!.GetComponent<SpriteRenderer>()!.Enabled);

        // The item glides home during this second. Pressing earlier would catch it on its way and
        // make that place its new home.
        host.RunSeconds(1f);
        host.Press(host.CentreOf(item));
        host.MoveTo(girl + new Vector2(0f, 2f));
        host.Release();
        Assert.True(salon.deco[3].ActiveSelf);
        Assert.Same(item.GetComponent<UiImage>()!.Sprite, salon.deco[3].GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(1, salon.deco.Count(slot => slot.ActiveSelf));

        // Tab 3 had zoomed her in, so finding her at the zoomed-out place shows that letting go
        // reverses the zoom.
        host.RunSeconds(1.05f);
        Assert.Equal(ZoomedOut, salon.CurrentGirl!.Transform.LocalPosition, new Vec3Near());
    }

    [Fact]
    public void The_back_key_mid_drag_sends_the_item_home_and_lands_nothing_behind_the_dialog()
    {
        var (host, salon) = Loaded();
        var item = OpenTabItem(host, salon, 3, 4);
        var home = item.Transform.Position;
        var girl = At(salon.CurrentGirl!);

        host.Press(host.CentreOf(item));
        host.MoveTo(girl + new Vector2(0f, 2f));
        // The back key comes while the item is over the girl, where a release would normally place
        // it. The move and release that follow must therefore have no effect on her slots, and the
        // item must still return by itself.
        host.PressBack();
        host.MoveTo(girl + new Vector2(0f, 2.2f));
        host.Release();

        Assert.All(salon.deco, slot => Assert.False(slot.ActiveSelf));
        host.RunSeconds(1f);
        Assert.Equal(home, item.Transform.Position, new Vec3Near());
    }

    [Fact]
    public void An_item_without_its_follower_lets_go_cleanly_and_the_girl_still_zooms_back_out()
    {
        var (host, salon) = Loaded();
        var item = OpenTabItem(host, salon, 1, 0);
        // The follower is taken away before the press, so press, hold and release all run without
        // it. No error may be logged, and the zoom and the grid's scrolling must still be
        // restored.
        item.GetComponent<Drag3>()!.dragged = null;

        host.Press(host.CentreOf(item));
        host.RunSeconds(0.6f);
        host.Release();
        host.RunSeconds(1.05f);

        Assert.Empty(host.Errors);
        Assert.Equal(ZoomedOut, salon.CurrentGirl!.Transform.LocalPosition, new Vec3Near());
        Assert.True(salon.CurrentGrid!.Vertical);
    }

    [Fact]
    public void A_locked_item_stays_in_its_slot_while_its_picture_is_carried_and_does_not_glide()
    {
        var (host, salon) = Loaded();
        var item = OpenTabItem(host, salon, 2, 1);
        var drag = item.GetComponent<Drag3>()!;
        // With isStop set the item does not move, so its position can still serve below as the
        // base for where the follower should be, 3 units to the left. As the item never left its
        // slot, the release starts no glide and isDone stays false.
        drag.isStop = true;
        var home = item.Transform.LocalPosition;

        host.Press(host.CentreOf(item));
        host.MoveTo(At(item) + new Vector2(-3f, 0f));
        host.Step();
        Assert.Equal(home, item.Transform.LocalPosition);
        Assert.InRange(Vector2.Distance(At(item) + new Vector2(-3f, 0f), At(drag.dragged!)), 0f, 1e-3f);

        host.Release();
        Assert.False(drag.isDone);
    }

    [Fact]
    public void An_object_that_is_no_grid_item_follows_the_pointer_but_brings_no_picture_and_places_nothing()
    {
        var (host, salon) = Loaded();
        var item = OpenTabItem(host, salon, 3, 4);
        // The tag is what marks an object as a grid item. Without it the object still moves with
        // the pointer, but the picture, the lock on the grid's scrolling and the placing on the
        // girl are all left out.
        item.Tag = SceneObject.Untagged;
        var follower = item.GetComponent<Drag3>()!.dragged!;
        var girl = At(salon.CurrentGirl!);

        host.Press(host.CentreOf(item));
        host.MoveTo(girl + new Vector2(0f, 2f));
        host.Step();
        Assert.InRange(Vector2.Distance(girl + new Vector2(0f, 2f), At(item)), 0f, 1e-3f);
        Assert.False(follower.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(salon.CurrentGrid!.Vertical);

        host.Release();
        Assert.All(salon.deco, slot => Assert.False(slot.ActiveSelf));
    }

    [Fact]
    public void An_item_dragged_in_a_scene_without_its_sound_bank_still_brings_its_picture()
    {
        var (host, salon) = Loaded();
        var item = OpenTabItem(host, salon, 0, 1);
        Engine.Find.ByName("SoundsManagerr")!.Destroy();
        // Destroying the object does not clear the static field, which would go on pointing at it.
        // Both are removed so that the drag meets a scene with no sound bank at all.
        SoundsManagerr.instance = null!;
        host.Step();

        host.Press(host.CentreOf(item));
        host.Step();

        Assert.Empty(host.Errors);
        Assert.True(item.GetComponent<Drag3>()!.dragged!.GetComponent<SpriteRenderer>()!.Enabled);
        host.Release();
    }

    [Fact]
    public void The_dress_up_leads_on_to_the_decoration_scene()
    {
        var host = TestHosts.Create(GameScenes.Create()).Load("dressUp");
        host.Step();

        host.Click(level3.instance.NextBtn);
        host.Step();

        Assert.Equal("level4", host.World.Scenes.ActiveName);
    }

    /// <summary>World units per canvas unit of the item's canvas.</summary>
    private static float SalonCanvasUnits(SceneObject item) => 1f / item.Transform.LossyScale.X;
}
