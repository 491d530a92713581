/*
 * Plays a one-second clip on a small object tree in a headless world and checks what its curves
 * write to the root and its children. The clip mixes linear, stepped, active and sprite curves,
 * addressed by paths such as "arm/hand" from the player's object. Frames last 0.02 s and the first
 * step after a start shows time 0, so N + 1 steps reach frame N.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Tests.Animation;

/// <summary>Clips played by a clip player: curves by path, linear and stepped, active flags and sprites.</summary>
public class ClipPlaybackTests
{
    private static readonly Sprite Open = new("open", "test/open", 10f, 10f);
    private static readonly Sprite Shut = new("shut", "test/shut", 10f, 10f);

    // Over one second: the root slides x 0 -> 10, child "arm/hand" steps y 0, 1, 2 at 0, 0.5, 0.75 and
    // "lid" goes off at 0.5 and shows the shut sprite from 0.25.
    private static AnimationClip Clip(string name = "wave") => new(name, 1f, new[]
    {
        new AnimationCurve("", AnimatedProperty.PositionX, new[] { new Keyframe(0f, 0f), new Keyframe(1f, 10f) }),
        new AnimationCurve("arm/hand", AnimatedProperty.PositionY,
            new[] { new Keyframe(0.75f, 2f), new Keyframe(0f, 0f), new Keyframe(0.5f, 1f) }, stepped: true),
        new AnimationCurve("lid", AnimatedProperty.Active, new[] { new Keyframe(0f, 1f), new Keyframe(0.5f, 0f) }),
        AnimationCurve.OfSprites("lid", new[] { new SpriteKeyframe(0f, Open), new SpriteKeyframe(0.25f, Shut) }),
    });

    /// <summary>
    /// The configure action runs before the player is attached, so flags such as automatic play are
    /// already set when it starts. The child names must match the paths in the clip.
    /// </summary>
    private static HeadlessHost Build(out ClipPlayer player, Action<ClipPlayer> configure)
    {
        ClipPlayer made = null!;
        var host = TestWorld.Loaded(_ =>
        {
            var root = new SceneObject("root");
            new SceneObject("hand", new SceneObject("arm", root));
            new SceneObject("lid", root).AddComponent(new SpriteRenderer());
            made = new ClipPlayer();
            made.Clips.Add(Clip());
            configure(made);
            root.AddComponent(made);
        });
        player = made;
        return host;
    }

    private static SceneObject Hand(ClipPlayer player) => player.Object.FindChild("arm")!.FindChild("hand")!;

    private static SceneObject Lid(ClipPlayer player) => player.Object.FindChild("lid")!;

    /// <summary>
    /// Frame 13 is 0.26 s, just past the sprite key at 0.25. Frame 25 is 0.5 s, where the hand
    /// steps to 1 and the lid goes off. Frame 50 is the end, and frame 80 shows that the last
    /// values hold.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0f, true, "open")]
    [InlineData(10, 2f, 0f, true, "open")]
    [InlineData(13, 2.6f, 0f, true, "shut")]
    [InlineData(25, 5f, 1f, false, "shut")]
    [InlineData(40, 8f, 2f, false, "shut")]
    [InlineData(50, 10f, 2f, false, "shut")]
    [InlineData(80, 10f, 2f, false, "shut")]
    public void CurvesWriteTheirValuesFrameByFrame(int frames, float x, float handY, bool lidOn, string sprite)
    {
        var host = Build(out var player, p => p.PlayAutomatically = true);

        host.Step(frames + 1);

        Assert.Equal(x, player.Transform.LocalPosition.X, 1e-3f);
        // Compared exactly, because a stepped curve returns a key's value and never one in
        // between. Its keys are given out of order, so this also shows that they get sorted.
        Assert.Equal(handY, Hand(player).Transform.LocalPosition.Y);
        Assert.Equal(lidOn, Lid(player).ActiveSelf);
        Assert.Equal(sprite, Lid(player).GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(frames < 50, player.IsPlaying);
    }

    [Fact]
    public void LoopStartsOverAndStopLeavesThePose()
    {
        var host = Build(out var player, p => p.Loop = true);
        host.Step();

        player.Play("wave");
        // 59 moving frames are 1.18 s, which wraps to 0.18 s and x = 1.8.
        host.Step(60);
        Assert.True(player.IsPlaying);
        Assert.Equal(1.8f, player.Transform.LocalPosition.X, 1e-3f);

        player.Stop();
        // The pose stays where the stop left it and does not go back to the clip's first frame.
        host.Step(5);
        Assert.False(player.IsPlaying);
        Assert.Equal(1.8f, player.Transform.LocalPosition.X, 1e-3f);
    }

    [Fact]
    public void UnknownNamesAndMissingPathsWarnAndChangeNothing()
    {
        var host = TestWorld.Loaded(_ =>
        {
            // The root has no children here, so the paths to the hand and the lid lead nowhere.
            var root = new SceneObject("root");
            var player = root.AddComponent(new ClipPlayer());
            player.Clips.Add(Clip());
        });
        var player = Find.ByName("root")!.GetComponent<ClipPlayer>()!;

        player.Play("dance");
        Assert.False(player.IsPlaying);
        // A missing path costs only its own curve: the root still slides to 1.8 in nine moving
        // frames.
        player.Play();
        host.Step(10);

        Assert.True(player.IsPlaying);
        Assert.Equal(1.8f, player.Transform.LocalPosition.X, 1e-3f);
        var warnings = host.Log.TextsOf(Engine.Services.LogLevel.Warning);
        Assert.Contains(warnings, w => w.Contains("no clip 'dance'"));
        Assert.Contains(warnings, w => w.Contains("'arm/hand'"));
    }

    [Fact]
    public void ClipsStandStillAtTimeScaleZeroAndPlayerOffStops()
    {
        var host = Build(out var player, p => p.PlayAutomatically = true);
        // Ten moving frames bring x to 2; the ten at time scale 0 must add nothing.
        host.Step(11);
        host.World.Clock.timeScale = 0f;
        host.Step(10);
        Assert.Equal(2f, player.Transform.LocalPosition.X, 1e-3f);

        // Time runs again from here, so only the disabled player can keep x at 2.
        host.World.Clock.timeScale = 1f;
        player.Enabled = false;
        host.Step(10);
        Assert.False(player.IsPlaying);
        Assert.Equal(2f, player.Transform.LocalPosition.X, 1e-3f);
    }

    /// <summary>
    /// Times outside the keys give the nearest end's value: -1 gives 0 and 5 gives 10, with no
    /// extrapolation.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(0.6f, 6f)]
    [InlineData(5f, 10f)]
    public void CurveHoldsItsEndsAndInterpolatesBetween(float time, float value)
    {
        var curve = new AnimationCurve("", AnimatedProperty.ScaleX, new[] { new Keyframe(0f, 0f), new Keyframe(1f, 10f) });

        Assert.Equal(value, curve.Evaluate(time), 1e-4f);
    }

    [Fact]
    public void CurvesRefuseBadKeys()
    {
        Assert.Throws<ArgumentException>(() => new AnimationCurve("a", AnimatedProperty.PositionX, Array.Empty<Keyframe>()));
        Assert.Throws<ArgumentException>(() => new AnimationCurve("a", AnimatedProperty.PositionX, new[] { new Keyframe(float.NaN, 1f) }));
        // A sprite curve cannot be built from number keys; the clip above uses OfSprites for that.
        Assert.Throws<ArgumentException>(() => new AnimationCurve("a", AnimatedProperty.Sprite, new[] { new Keyframe(0f, 1f) }));
        // A clip given length 0 takes the time of its latest key. Without the root's slide, the
        // hand's key at 0.75 is the last one left.
        Assert.Equal(0.75f, new AnimationClip("c", 0f, Clip().Curves.Skip(1)).Length);
    }
}
