/*
 * Pins the salon's timings to exact frames. The host steps 0.02 s a frame, so a delay is checked
 * on its last silent frame and again one frame later. Tests set the controller's flags or start
 * its sequences directly instead of dragging tools, which keeps the frame count exact.
 */
using Game.Salon;
using Game.Shell;

namespace Game.Tests.Salon;

[Collection(SalonCollection.Name)]
public class SalonTimingTests
{
    [Fact]
    public void The_steamer_bar_rises_0006_a_frame_for_162_frames_and_then_rises_no_more()
    {
        var host = SalonHost.Load("spa");
        host.Step();
        var salon = SalonHost.Controller;
        salon.isSteamerWorking = true;

        // One frame short of the end: 161 x 0.006 = 0.966, and the next step brings 0.972.
        host.Step(161);
        Assert.True(salon.statusSlider.Object.ActiveSelf);
        Assert.Equal(161 * 0.006f, salon.statusSlider.Value, 4);

        host.Step();
        Assert.Equal(0.972f, salon.statusSlider.Value, 4);

        host.Step(5);
        // Five more rises would reach 1.002. Only an upper bound is checked, because the done step
        // may change the bar.
        Assert.True(salon.statusSlider.Value <= 0.9721f, "the done step takes over from frame 163 on");
    }

    [Fact]
    public void The_steamer_bar_stands_still_while_the_steamer_is_not_working()
    {
        var host = SalonHost.Load("spa");
        host.Step();
        var salon = SalonHost.Controller;
        salon.isSteamerWorking = true;
        host.Step(50);
        salon.isSteamerWorking = false;
        // Read with no frame in between, at about 0.3, far below the 0.972 where the rise ends by
        // itself.
        var kept = salon.statusSlider.Value;
        host.Step(50);
        Assert.Equal(kept, salon.statusSlider.Value);
    }

    [Fact]
    public void The_voice_line_plays_a_tenth_of_a_second_after_its_caller()
    {
        var host = SalonHost.Load("hairless");
        host.Step();
        var salon = SalonHost.Controller;
        var voices = SoundsManagerr.instance.ExpressionSound;

        salon.StartSequence(salon.characterExp());
        // Four frames are 0.08 s, still silent; the fifth reaches 0.1 s, and exactly one voice of
        // the bank may play.
        host.Step(4);
        Assert.DoesNotContain(voices, v => v.IsPlaying);
        host.Step();
        Assert.Single(voices, v => v.IsPlaying);
    }

    [Fact]
    public void The_level_up_cue_comes_13_s_after_its_caller_with_sound_particles_and_a_pulsing_next_button()
    {
        var host = SalonHost.Load("hairless");
        host.Step();
        var salon = SalonHost.Controller;
        var pulse = salon.NextBtn.GetComponent<ScaleHelper2>()!;

        salon.StartSequence(salon.levelUpCall());
        // 64 frames are 1.28 s; the 65th reaches 1.3 s, and sound, particles and pulse must all
        // start on it.
        host.Step(64);
        Assert.False(salon.levelUpSound.IsPlaying);
        Assert.False(salon.levelUpParticle.IsPlaying);
        Assert.False(pulse.Enabled);

        host.Step();
        Assert.True(salon.levelUpSound.IsPlaying);
        Assert.True(salon.levelUpParticle.IsPlaying);
        Assert.True(pulse.Enabled);
    }

    [Fact]
    public void Every_tap_plays_the_tap_effect_where_it_landed()
    {
        var host = SalonHost.Load("hairless");
        host.Step();
        var salon = SalonHost.Controller;
        host.Tap(new System.Numerics.Vector2(3f, -2f));
        Assert.Equal(new System.Numerics.Vector3(3f, -2f, 0f), salon.FingerEffect.Transform.Position, new Vec3Near());
        Assert.True(salon.FingerEffect.GetComponent<Engine.Rendering.ParticleEmitter>()!.IsPlaying);
    }
}
