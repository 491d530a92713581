/*
 * Drives an animator frame by frame in a headless world and checks the pose it writes and the
 * state it reports. Three linear clips are shared by the tests, two on layer 0 and one on layer 1,
 * so replacing a state and running layers together can both be seen. The expected numbers rest on
 * frames of 0.02 s and on one rule: the first step after a state starts still shows its starting
 * pose, so N steps move it on by N - 1 frames.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Tests.Animation;

/// <summary>Animator states on layers: play by name from a normalised time, defaults, loops, switching off.</summary>
public class AnimatorTests
{
    // "slide": x 0 -> 10 over 1 s. "spin": rotation z 0 -> 90 over 0.5 s. "fade": alpha 1 -> 0 over 1 s.
    private static AnimationClip Linear(string name, AnimatedProperty property, float length, float from, float to) =>
        new(name, length, new[] { new AnimationCurve("", property, new[] { new Keyframe(0f, from), new Keyframe(length, to) }) });

    /// <summary>
    /// A lambda cannot capture an out parameter, so the animator passes through a local. The
    /// configure action runs after the animator is attached, because some tests use its transform
    /// there.
    /// </summary>
    private static HeadlessHost Build(out Animator animator, Action<Animator>? configure = null)
    {
        Animator made = null!;
        var host = TestWorld.Loaded(_ =>
        {
            var obj = new SceneObject("panel");
            obj.AddComponent(new SpriteRenderer());
            made = new Animator()
                .AddState("slide", Linear("slide", AnimatedProperty.PositionX, 1f, 0f, 10f))
                .AddState("spin", Linear("spin", AnimatedProperty.RotationZ, 0.5f, 0f, 90f), loop: true)
                .AddState("fade", Linear("fade", AnimatedProperty.Alpha, 1f, 1f, 0f), layer: 1);
            obj.AddComponent(made);
            configure?.Invoke(made);
        });
        animator = made;
        return host;
    }

    private static float X(Animator animator) => animator.Transform.LocalPosition.X;

    /// <summary>
    /// Ten more frames add 0.2 s, so 0.5 goes from x 5 to 7. From 0.9 the clip would pass its end,
    /// so it holds 10 and is no longer playing.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 2f)]
    [InlineData(0.5f, 5f, 7f)]
    [InlineData(0.9f, 9f, 10f)]
    [InlineData(1f, 10f, 10f)]
    public void PlayFromANormalisedTimeWritesThatPoseAtOnceAndGoesOnNextFrame(float normalized, float atOnce, float after10Frames)
    {
        var host = Build(out var animator);
        host.Step();

        animator.Play("slide", 0, normalized);
        Assert.Equal(atOnce, X(animator), 1e-3f);
        // This step must not move the pose; time starts to count with the step after it.
        host.Step();
        Assert.Equal(atOnce, X(animator), 1e-3f);
        host.Step(10);

        Assert.Equal(after10Frames, X(animator), 1e-3f);
        Assert.Equal("slide", animator.CurrentState());
        Assert.Equal(after10Frames < 10f, animator.IsPlaying());
    }

    [Fact]
    public void LayerMinusOneFindsTheFirstLayerWithTheStateAndLayersRunTogether()
    {
        var host = Build(out var animator);
        host.Step();

        animator.Play("slide");
        animator.Play("fade");
        // 25 of these 26 steps move time on, which is 0.5 s and the middle of both clips.
        host.Step(26);

        Assert.Equal(5f, X(animator), 1e-3f);
        Assert.Equal(0.5f, animator.GetComponent<SpriteRenderer>()!.Alpha, 1e-3f);
        Assert.Equal("fade", animator.CurrentState(1));
        Assert.Equal(0.5f, animator.NormalizedTime(1), 1e-3f);
    }

    [Fact]
    public void LoopingStateWrapsAndANewStateReplacesTheOldOnItsLayer()
    {
        var host = Build(out var animator);
        host.Step();

        // Starts at 0.25 s of a clip of 0.5 s. 30 moving frames add 0.6 s, and 0.85 s wraps to
        // 0.35 s, which gives 0.35 / 0.5 * 90 = 63 degrees.
        animator.Play("spin", 0, 0.5f);
        host.Step(31);
        Assert.Equal(63f, animator.Transform.LocalEulerAngles.Z, 1e-2f);
        Assert.True(animator.IsPlaying());

        animator.Play("slide", 0, 0.2f);
        // Five moving frames take the slide from 0.2 to 0.3. The rotation stays at 63 because the
        // state that wrote it was replaced and the slide does not touch it.
        host.Step(6);
        Assert.Equal(63f, animator.Transform.LocalEulerAngles.Z, 1e-2f);
        Assert.Equal(3f, X(animator), 1e-3f);
    }

    [Fact]
    public void UnknownStateOrLayerWarnsAndChangesNothing()
    {
        var host = Build(out var animator);
        host.Step();
        animator.Play("slide", 0, 0.5f);

        animator.Play("jump");
        // "fade" exists, but only on layer 1, so asking for it on layer 0 must fail and not fall
        // through to another layer.
        animator.Play("fade", 0);

        Assert.Equal("slide", animator.CurrentState());
        var warnings = host.Log.TextsOf(Engine.Services.LogLevel.Warning);
        Assert.Contains(warnings, w => w.Contains("no state 'jump' on any layer"));
        Assert.Contains(warnings, w => w.Contains("no state 'fade' on layer 0"));
    }

    [Fact]
    public void SwitchedOffItFreezesAndSwitchedOnItStartsTheDefaultOrTheStateAskedForMeanwhile()
    {
        var host = Build(out var animator, a => a.Layers[0].DefaultState = "slide");
        host.Step(26);
        Assert.Equal(5f, X(animator), 1e-3f);

        animator.Enabled = false;
        host.Step(10);
        Assert.Equal(5f, X(animator), 1e-3f);
        Assert.False(animator.IsPlaying());

        // Switching on starts the default state from its beginning, not from the frozen pose at 5,
        // and writes it without waiting for a step.
        animator.Enabled = true;
        Assert.Equal(0f, X(animator), 1e-3f);

        animator.Object.SetActive(false);
        // Asked for while the object is off, this is kept and wins over the default once the
        // object is on again.
        animator.Play("slide", 0, 0.8f);
        animator.Object.SetActive(true);
        Assert.Equal(8f, X(animator), 1e-3f);
    }

    [Fact]
    public void WithoutADefaultNothingPlaysUntilAsked()
    {
        // Uses a position no clip would produce, so even a single write by a state would show.
        var host = Build(out var animator, a => a.Transform.LocalPosition = new Vector3(-3f, 0f, 0f));

        host.Step(10);

        Assert.Equal(-3f, X(animator));
        Assert.Null(animator.CurrentState());
        Assert.False(animator.IsPlaying());
    }
}
