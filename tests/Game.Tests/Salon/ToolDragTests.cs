/*
 * Exercises level3DragTool through a headless host: what a press changes, how the tool follows,
 * what a release restores and how the glide home ends. Most tests start from TowelInView, which
 * gives a salon with an armed towel, and read the slot position before touching it. isDone is true
 * during a glide and false once the tool is home or caught, so waiting for false means waiting for
 * arrival. isStop is the lock that takes a tool out of the player's hands.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;
using Game.Salon;
using Game.Shell;
using static Game.Tests.Salon.SalonHost;

namespace Game.Tests.Salon;

[Collection(SalonCollection.Name)]
public class ToolDragTests
{
    /// <summary>
    /// The sorting order a tool has at rest, taken from the scene's rig so the test follows it; a
    /// held tool is drawn at 38.
    /// </summary>
    private const int SalonRigOrder = Content.Scenes.Salon.SalonRig.ToolOrder;

    /// <summary>
    /// The release point for several drags; the glide's length is measured from here.
    /// </summary>
    private static readonly Vector2 Away = new(-1f, -2f);

    [Fact]
    public void A_towel_is_picked_up_follows_the_pointer_and_glides_back_02_units_a_frame_when_released()
    {
        var (host, salon, towel) = TowelInView();
        var home = towel.Transform.Position;
        var pulse = towel.GetComponent<ScaleHelper2>()!;
        var look = towel.GetComponent<SpriteRenderer>()!;
        var inHand = towel.GetChild(0).GetComponent<SpriteRenderer>()!;

        host.Press(At(towel));
        Assert.True(salon.handIndi.ActiveSelf);
        Near(salon.headCollider.Transform.Position + new Vector3(0f, 0.6f, 0f), salon.handIndi.Transform.Position);
        Assert.False(look.Enabled);
        Assert.True(inHand.Enabled);
        Assert.Equal(new Vector3(0.8f), towel.Transform.LocalScale);
        Assert.Equal(38, look.SortingOrder);
        Assert.True(ColliderOn(salon.headCollider));
        Assert.False(pulse.Enabled);
        Assert.True(salon.clickSound.IsPlaying);

        host.MoveTo(new Vector2(-3f, -1f));
        // The pointer sets x and y while z keeps the slot's depth, so drawing depth isn't lost in
        // a drag.
        Near(new Vector3(-3f, -1f, home.Z), towel.Transform.Position);
        host.MoveTo(Away);

        host.Release();
        Assert.False(salon.handIndi.ActiveSelf);
        Assert.True(look.Enabled);
        Assert.False(inHand.Enabled);
        Assert.False(ColliderOn(salon.headCollider));
        Assert.Equal(SalonRigOrder, look.SortingOrder);
        Assert.True(pulse.Enabled);
        // A range, not an exact value, because the pulse is running again by now and works on the
        // scale.
        Assert.InRange(towel.Transform.LocalScale.X, 0.35f, 0.36f);
        Assert.True(Drag(towel).isDone);
        var start = Vector2.Distance(Away, new Vector2(home.X, home.Y));
        // The release frame already moves the tool by 0.2, and the next step makes it 0.4. From 5
        // units away that reads 4.8, then 4.6, and the slot is reached after 25 moves.
        Assert.Equal(start - 0.2f, Vector3.Distance(towel.Transform.Position, home), 3);

        host.Step();
        Assert.Equal(start - 0.4f, Vector3.Distance(towel.Transform.Position, home), 3);
        Assert.True(host.RunUntil(() => !Drag(towel).isDone, 100));
        // Exact equality: the last move has to land on the slot, neither short of it nor past it.
        Assert.Equal(home, towel.Transform.Position);
    }

    [Fact]
    public void A_tool_locked_while_held_stops_following_and_stays_where_it_is_with_its_press_changes()
    {
        var (host, salon, towel) = TowelInView();
        host.Press(At(towel));
        host.MoveTo(new Vector2(-3f, -1f));
        // Locks the tool in mid-drag, as a step does when it finishes under the player's hand.
        Drag(towel).isStop = true;
        var heldAt = towel.Transform.Position;

        host.MoveTo(Away);
        Assert.Equal(heldAt, towel.Transform.Position);

        // Releasing a locked tool undoes nothing: no glide begins, and the scale of 0.8, the order
        // of 38 and the hand indicator all stay as the press left them.
        host.Release();
        host.Step(10);
        Assert.Equal(heldAt, towel.Transform.Position);
        Assert.False(Drag(towel).isDone);
        Assert.Equal(new Vector3(0.8f), towel.Transform.LocalScale);
        Assert.Equal(38, towel.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.True(salon.handIndi.ActiveSelf);
    }

    [Fact]
    public void After_pause_a_press_changes_nothing_and_a_glide_under_way_goes_on()
    {
        var (host, salon, towel) = TowelInView();
        var home = towel.Transform.Position;
        // The drag ends with a release, and three more frames leave the towel on its way home when
        // the pause comes.
        host.Drag([At(towel), new Vector2(-3f, -1f), Away]);
        host.Step(3);

        salon.Pause();
        host.Press(At(towel));
        Assert.False(salon.handIndi.ActiveSelf);
        Assert.False(salon.clickSound.IsPlaying);
        // A held towel has a scale of 0.8 and a resting one about 0.35, so anything under 0.5
        // shows the press had no effect.
        Assert.True(towel.Transform.LocalScale.X < 0.5f, "the towel is not picked up");
        host.Release();

        Assert.True(host.RunUntil(() => !Drag(towel).isDone, 100));
        Assert.Equal(home, towel.Transform.Position);
    }

    [Fact]
    public void A_tool_caught_mid_glide_still_goes_home_to_its_slot()
    {
        var (host, _, towel) = TowelInView();
        var home = towel.Transform.Position;
        host.Drag([At(towel), new Vector2(-3f, -1f), Away]);
        host.Step(4);
        Assert.True(Drag(towel).isDone);

        // Catching the tool ends the glide, so isDone drops at once. The spot where it was caught
        // must not become its new home: the next glide has to end at the position read at the
        // start.
        host.Press(At(towel));
        Assert.False(Drag(towel).isDone);
        host.MoveTo(new Vector2(-2f, 1f));
        host.Release();

        Assert.True(host.RunUntil(() => !Drag(towel).isDone, 100));
        Assert.Equal(home, towel.Transform.Position);
    }

    [Fact]
    public void A_press_and_release_without_drags_undoes_the_pick_and_leaves_the_tool_home()
    {
        var (host, salon, towel) = TowelInView();
        var home = towel.Transform.Position;
        host.Tap(At(towel));

        Assert.False(salon.handIndi.ActiveSelf);
        Assert.False(ColliderOn(salon.headCollider));
        Assert.True(towel.GetComponent<SpriteRenderer>()!.Enabled);
        // With no drag the tool hasn't left its slot, so there is nothing to glide and isDone
        // stays false.
        Assert.False(Drag(towel).isDone);
        Assert.Equal(home, towel.Transform.Position);
    }

    [Fact]
    public void A_tool_switched_off_while_held_is_released_once_and_glides_home_when_back()
    {
        var (host, salon, towel) = TowelInView();
        var home = towel.Transform.Position;
        host.Press(At(towel));
        host.MoveTo(Away);
        // Started by hand so that switching the towel off has a playing sound to stop.
        salon.rubSound.Play();

        towel.SetActive(false);
        Assert.False(salon.handIndi.ActiveSelf);
        Assert.False(ColliderOn(salon.headCollider));
        Assert.False(salon.rubSound.IsPlaying);
        Assert.True(towel.GetComponent<SpriteRenderer>()!.Enabled);

        // Turned back on by hand as a marker: the release has already happened through the
        // switch-off, and a second one on pointer-up would hide the indicator again.
        salon.handIndi.SetActive(true);
        host.Release();
        Assert.True(salon.handIndi.ActiveSelf);

        // The glide can't run while the object is off, so it is awaited after the towel returns.
        towel.SetActive(true);
        Assert.True(host.RunUntil(() => !Drag(towel).isDone, 100));
        Assert.Equal(home, towel.Transform.Position);
    }

    [Fact]
    public void The_circl22_collider_is_off_20_frames_in_every_50_from_its_first_frame()
    {
        var host = Load("hairless");
        host.Step();
        var circle = new SceneObject("circl22");
        var collider = circle.AddComponent(new CircleCollider2D { Radius = 0.3f });
        circle.AddComponent(new level3DragTool());

        var off = new List<int>();
        for (var frame = 1; frame <= 120; frame++)
        {
            host.Step();
            if (!collider.Enabled)
            {
                off.Add(frame);
            }
        }
        // Range takes a start and a count, so the collider is off in frames 20 to 39 and 70 to 89,
        // then again from 120, where the loop ends. Between those stretches it is on for 30
        // frames.
        int[] expected = [.. Enumerable.Range(20, 20), .. Enumerable.Range(70, 20), .. Enumerable.Range(120, 1)];
        Assert.Equal(expected, off);
    }

    [Fact]
    public void A_follower_sits_under_the_held_pointer_and_is_hidden_once_the_pointer_is_up()
    {
        var (host, salon, _) = TowelInView();
        var follower = new SceneObject("follower");
        var look = follower.AddComponent(new SpriteRenderer());
        var box = follower.AddComponent(new BoxCollider2D());
        // The follower is a loose object tied to the shower's drag tool, and the press lands on a
        // bare coordinate, so it is the pointer that places it, not a picked-up tool.
        Drag(salon.shower2).dragged = follower;

        host.Press(new Vector2(4f, 3f));
        host.MoveTo(new Vector2(5f, -2f));
        Near(new Vector3(5f, -2f, 0f), follower.Transform.Position);

        host.Release();
        Assert.False(look.Enabled);
        Assert.False(box.Enabled);
    }

    /// <summary>The plain salon with tray 1 in view and its towel armed.</summary>
    private static (HeadlessHost Host, level3 Salon, SceneObject Towel) TowelInView()
    {
        // The tray has to be active and at the origin, with a frame run, before the towel is
        // armed; otherwise the pointer has no towel in view to press.
        var host = Load("hairless");
        host.Step();
        var salon = Controller;
        salon.group1.SetActive(true);
        salon.group1.Transform.LocalPosition = Vector3.Zero;
        host.Step();
        Arm(host, salon.towel);
        return (host, salon, salon.towel);
    }

    /// <summary>
    /// Allows 0.001 of distance for float rounding in pointer positions and prints both vectors on
    /// failure. Arrivals at the slot use exact equality instead.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
