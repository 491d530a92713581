/*
 * Loads a scene with one object carrying a ScaleHelper2 or RotateHelper, advances the host by
 * steps or seconds, and compares the object's transform before and after. Time moves only through
 * Step and RunSeconds, so each check depends on how far the host was advanced before it.
 */
using System.Numerics;
using Engine.Tweening;
using Game.Shell;

namespace Game.Tests.Shell;

public class AttentionPulseTests
{
    [Fact]
    public void Switching_the_pulse_off_freezes_every_tween_on_its_object_and_switching_it_on_lets_them_go_on()
    {
        ScaleHelper2 pulse = null!;
        var host = OneObjectScene.Load(o => pulse = o.AddComponent(new ScaleHelper2
        {
            FinalScale = new Vector3(2f, 2f, 1f),
            time = 1f,
            Enabled = false,
        }), out var thing);
        // This slide is started by the test, not by the pulse, so its stopping shows that the
        // switch reaches other tweens on the object.
        Tweens.MoveTo(thing, new TweenArgs { Position = new Vector3(10f, 0f, 0f), Time = 2f, Ease = EaseType.linear });
        host.Step(10);
        pulse.Enabled = true;
        host.Step(10);

        pulse.Enabled = false;
        var frozenAt = thing.Transform.Position;
        var frozenScale = thing.Transform.LocalScale;
        host.Step(20);
        Assert.Equal(frozenAt, thing.Transform.Position);
        Assert.Equal(frozenScale, thing.Transform.LocalScale);

        pulse.Enabled = true;
        host.Step(10);
        Assert.True(thing.Transform.Position.X > frozenAt.X + 0.5f, "the slide goes on once the pulse is back");
        Assert.True(thing.Transform.LocalScale.X > frozenScale.X, "the pulse grows the object again");
    }

    [Fact]
    public void A_pulse_whose_final_scale_was_never_set_shrinks_its_object_to_nothing_over_its_time()
    {
        var host = OneObjectScene.Load(o => o.AddComponent(new ScaleHelper2 { time = 0.5f }), out var thing);
        host.RunSeconds(0.3f);
        // 0.3 s falls inside the 0.5 s run, and the next 0.3 s carries it past the end.
        Assert.InRange(thing.Transform.LocalScale.X, 0.01f, 0.99f);
        host.RunSeconds(0.3f);
        Assert.Equal(Vector3.Zero, thing.Transform.LocalScale);
    }

    [Fact]
    public void A_rotation_helper_with_a_delay_starts_turning_only_after_it()
    {
        var host = OneObjectScene.Load(o => o.AddComponent(new RotateHelper
        {
            FinalScale = new Vector3(0f, 0f, 90f),
            time = 1f,
            delay = 0.5f,
        }), out var thing);
        // 0.46 s is just short of the delay. After 0.3 s more, about 0.26 s of turning has passed,
        // some 23 degrees at an even pace; the wide range leaves room for easing.
        host.RunSeconds(0.46f);
        Assert.Equal(0f, thing.Transform.LocalEulerAngles.Z, 3);
        host.RunSeconds(0.3f);
        Assert.InRange(thing.Transform.LocalEulerAngles.Z, 5f, 60f);
    }
}
