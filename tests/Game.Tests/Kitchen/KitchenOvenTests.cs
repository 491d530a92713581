/*
 * Checks how the pans enter the oven, how they sit behind its window and how holding the oven
 * bakes them. `PansInOven` plays up to a loaded, armed oven for the tests about the window and
 * baking; the other two stop at the first offered pan, since they look at the offers themselves.
 * Pans go in one at a time, in the order of `bowlsArray`, and the oven arms after the last.
 */
using System.Numerics;
using Content.Scenes.Kitchen;
using Engine.Rendering;
using Game.Kitchen;
using static Game.Tests.Kitchen.KitchenDriver;

namespace Game.Tests.Kitchen;

/// <summary>The pans going into the oven one by one, and baking as a hold step.</summary>
public class KitchenOvenTests
{
    /// <summary>
    /// Plays each pan's drag by hand instead of through `DragTo`, because the door has to be
    /// checked between the press and the release. It returns only once the oven is armed, so
    /// callers can press it at once.
    /// </summary>
    private static KitchenDriver PansInOven()
    {
        var play = Load();
        play.PlayToOven();
        var kitchen = play.Kitchen;
        for (var k = 0; k < level2.Pans; k++)
        {
            var pan = kitchen.bowlsArray[k];
            play.WaitArmed(pan);
            // Only the offered pan reacts: the ones already in keep the name but are locked.
            Assert.All(kitchen.bowlsArray.Take(k), inside => Assert.True(Locked(inside)));
            play.Host.Press(Grip(pan));
            Assert.True(kitchen.doorOpen.ActiveSelf && !kitchen.doorClose.ActiveSelf, "the door opens while a pan is held");
            play.Host.MoveTo(At(kitchen.Oven));
            play.Host.Step(2);
            play.Host.Release();
            Assert.True(Locked(pan), $"pan {k} did not go in");
        }
        Assert.True(play.Host.RunUntil(() => Armed(kitchen.Oven), 200));
        return play;
    }

    [Fact]
    public void Every_pan_is_named_tray_when_offered_and_a_pan_dropped_away_from_the_oven_snaps_back_with_the_door_shut()
    {
        var play = Load();
        play.PlayToOven();
        var kitchen = play.Kitchen;
        var pan = kitchen.bowlsArray[0];
        Assert.Equal("tray", pan.Name);
        // `PlayToOven` has waited for the pan's arrival tweens to end, so this is its resting
        // place and can be compared exactly after the drop.
        var home = pan.Transform.Position;

        play.DragTo(pan, [new Vector2(5f, 3f)]);
        play.Host.Step();
        Assert.Equal(home, pan.Transform.Position);
        Assert.True(kitchen.doorClose.ActiveSelf && !kitchen.doorOpen.ActiveSelf);
        Assert.False(kitchen.Oven.GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled);
        // The pan is still armed, so a missed drop can simply be tried again.
        Assert.True(Armed(pan));
    }

    [Fact]
    public void The_first_pan_offered_parks_the_pan_filled_last_and_later_offers_park_nothing()
    {
        var play = Load();
        play.PlayToOven();
        var kitchen = play.Kitchen;
        var pans = kitchen.bowlsArray;
        Assert.Equal(level2.PanAside, pans[2].Transform.LocalPosition);

        play.DragTo(pans[0], kitchen.Oven);
        // By now the second pan has been offered. Had that offer parked a pan as the first did,
        // the one in the oven would have left `trayPos[0]`.
        play.WaitArmed(pans[1]);
        Assert.Equal(kitchen.trayPos[0], pans[0].Transform.LocalPosition);
    }

    [Fact]
    public void The_pans_in_the_oven_show_whole_through_the_door_window()
    {
        var play = PansInOven();
        var door = play.Kitchen.doorClose;
        // Half the window's size, taken from and added to its centre, gives two opposite corners
        // in the door's own space; the door's transform turns them into world bounds.
        var corner = KitchenOven.WindowSize / 2f;
        var low = door.Transform.TransformPoint(new Vector3(KitchenOven.WindowCentre - corner, 0f));
        var high = door.Transform.TransformPoint(new Vector3(KitchenOven.WindowCentre + corner, 0f));
        Assert.True(door.ActiveInHierarchy);
        foreach (var pan in play.Kitchen.bowlsArray)
        {
            // Hidden pictures are skipped, since only what is drawn has to fit the window.
            foreach (var picture in pan.GetComponentsInChildren<SpriteRenderer>().Where(r => r.Object.ActiveInHierarchy))
            {
                // Half the picture's size in the world, with the scale of its parents included: a
                // sprite 2 units wide at scale 0.5 reaches 0.5 to each side of its position.
                var half = picture.Sprite!.Size * new Vector2(picture.Transform.LossyScale.X, picture.Transform.LossyScale.Y) / 2f;
                var at = picture.Transform.Position;
                Assert.True(at.X - half.X >= low.X && at.X + half.X <= high.X && at.Y - half.Y >= low.Y && at.Y + half.Y <= high.Y,
                    $"'{picture.Object.Name}' of a pan at {at} reaches outside the oven window ({low.X:F2}..{high.X:F2}, {low.Y:F2}..{high.Y:F2})");
            }
        }
    }

    /// <summary>
    /// Bakes in two holds to show that progress survives a release. The slider gains 0.002 a frame,
    /// so it first passes 0.97 on frame 486, and the oven locks on frame 487.
    /// </summary>
    [Fact]
    public void Baking_completes_in_the_frame_after_the_486th_held_frame_and_the_held_oven_shakes_in_place()
    {
        var play = PansInOven();
        var host = play.Host;
        var kitchen = play.Kitchen;

        host.Press(Grip(kitchen.Oven));
        // With the press frame this makes 100 held frames, or 0.2 on the slider; the baked picture
        // of each pan fades in by the same value.
        host.Step(99);
        host.Release();
        Assert.Equal(0.2f, kitchen.statusSlider.Value, 3);
        Assert.All(kitchen.bowlsArray, pan => Assert.Equal(0.2f, pan.GetChild(1).GetComponent<SpriteRenderer>()!.Alpha, 3));
        Assert.Equal(level2.OvenRest, kitchen.Oven.Transform.LocalPosition);

        // Grabbed near a corner, the oven still shakes where it stands: it does not follow the pointer.
        var rest = kitchen.Oven.Transform.Position;
        host.Press(Inside(kitchen.Oven, 0.85f, 0.85f));
        host.Step();
        host.MoveTo(new Vector2(6f, 3f));
        // 100 frames from the first hold, then one each for the press, the step and the move.
        var frames = 103;
        var above = 0;
        while (!Drag(kitchen.Oven).isStop && frames < 600)
        {
            Assert.Equal(rest.X, kitchen.Oven.Transform.Position.X, 2);
            // The shake is vertical and stays within about 0.02 of the rest height, while the
            // pointer is far off at (6, 3).
            Assert.InRange(kitchen.Oven.Transform.Position.Y, rest.Y - 0.021f, rest.Y + 0.021f);
            if (above == 0 && kitchen.statusSlider.Value > 0.97f)
            {
                above = frames;
            }
            host.Step();
            frames++;
        }
        host.Release();
        Assert.Equal(486, above);
        Assert.Equal(487, frames);
        Assert.Equal(level2.OvenRest, kitchen.Oven.Transform.LocalPosition);
        Assert.All(kitchen.bowlsArray, pan => Assert.Equal(1f, pan.GetChild(1).GetComponent<SpriteRenderer>()!.Alpha));
        Assert.False(kitchen.statusSlider.Object.ActiveSelf);
    }
}
