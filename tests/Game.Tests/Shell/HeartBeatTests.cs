/*
 * Steps a one-object scene frame by frame and watches the object's scale to check how
 * HeartBeatAnimationEffect beats, pauses and stops. The resting scale is the reference throughout:
 * a beat has begun once X differs from it, and has ended once X equals it again.
 */
using System.Numerics;
using Engine.Core;
using Game.Shell;

namespace Game.Tests.Shell;

public class HeartBeatTests
{
    /// <summary>
    /// The three axes differ, so a beat that mixed them up or reset the scale to one would show.
    /// </summary>
    private static readonly Vector3 Rest = new(2f, 3f, 5f);

    [Fact]
    public void A_heartbeat_added_with_a_delay_beats_to_its_peak_and_back_then_repeats_after_the_delay_and_about_078_s()
    {
        var host = OneObjectScene.Load(o => o.Transform.LocalScale = Rest, out var thing);
        var heart = thing.AddComponent(new HeartBeatAnimationEffect());
        // The delay is set after the component is added but before the next step, and the first
        // beat must still wait the full 4 s.
        heart.delay = 4f;

        var beatStarts = new List<float>();
        var peak = 0f;
        var wasResting = true;
        for (var frame = 1; frame <= 600; frame++)
        {
            host.Step();
            var scale = thing.Transform.LocalScale;
            Assert.Equal(Rest.Z, scale.Z);
            peak = MathF.Max(peak, scale.X);
            // Exact comparison works only because a beat ends on precisely the resting scale, not
            // merely near it.
            var resting = scale.X == Rest.X;
            // Only the change from resting to moving counts, so a beat lasting many frames is
            // recorded once.
            if (wasResting && !resting)
            {
                beatStarts.Add(frame * host.FrameTime);
            }
            wasResting = resting;
        }

        Assert.Equal(2, beatStarts.Count);
        Assert.InRange(beatStarts[0], 4f, 4.1f);
        // One cycle is the 4 s delay plus a beat of about 0.78 s, so 4.78 s, with a few frames of
        // tolerance.
        Assert.InRange(beatStarts[1] - beatStarts[0], 4.74f, 4.86f);
        // The peak is a tenth above rest: 2 becomes 2.2.
        Assert.Equal(Rest.X * 1.1f, peak, 5);
        Assert.Equal(Rest, thing.Transform.LocalScale);
    }

    [Fact]
    public void A_heartbeat_switched_off_mid_beat_finishes_that_beat_and_then_holds_still()
    {
        HeartBeatAnimationEffect heart = null!;
        var host = OneObjectScene.Load(o =>
        {
            o.Transform.LocalScale = Rest;
            heart = o.AddComponent(new HeartBeatAnimationEffect());
        }, out var thing);
        host.RunUntil(() => thing.Transform.LocalScale.X > Rest.X, 100);

        heart.Enabled = false;
        // One second is longer than a beat of 0.78 s, so the running beat has time to return to
        // rest.
        host.RunSeconds(1f);
        Assert.Equal(Rest, thing.Transform.LocalScale);
        host.RunSeconds(3f);
        Assert.Equal(Rest, thing.Transform.LocalScale);
    }

    [Fact]
    public void A_scale_changed_by_someone_else_mid_grow_skips_the_shrink_and_stops_the_heart()
    {
        var host = OneObjectScene.Load(o =>
        {
            o.Transform.LocalScale = Rest;
            o.AddComponent(new HeartBeatAnimationEffect());
        }, out SceneObject thing);
        host.RunUntil(() => thing.Transform.LocalScale.X > Rest.X, 100);
        host.Step(3);

        // Setting the scale every frame keeps the grow from ending on the peak.
        for (var i = 0; i < 10; i++)
        {
            host.Step();
            // Written after the step, this overrides what the grow has just set, so X stands at
            // 2.1 instead of the peak 2.2.
            thing.Transform.LocalScale = new Vector3(Rest.X * 1.05f, Rest.Y, Rest.Z);
        }
        host.RunSeconds(3f);
        // Three seconds later the foreign scale is untouched, so neither a shrink nor a new beat
        // has run.
        Assert.Equal(Rest.X * 1.05f, thing.Transform.LocalScale.X, 5);
    }
}
