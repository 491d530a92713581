/*
 * Checks how tweens on one object affect each other and how Pause, Resume and Stop act on them. A
 * new request takes the place of a running or paused tween of the same kind, while other kinds go
 * on and value tweens pile up. Pause and Resume work on the tweens an object has at that moment,
 * so the order of calls in these tests matters. The checks combine the handles' IsRunning and
 * IsPaused, the count per object or kind, and the values reached after a known number of 0.02 s
 * frames.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using static Engine.Tests.Approx;
using static Engine.Tests.Tweening.TweenStage;

namespace Engine.Tests.Tweening;

public class TweenRulesTests
{
    /// <summary>Starts a breathing pulse on its object and holds it when told.</summary>
    private sealed class Pulse : Component
    {
        /// <summary>
        /// Ping-pong never ends by itself, so the pulse is still there to be held and released
        /// whenever the test asks.
        /// </summary>
        protected override void Start() =>
            Tweens.ScaleTo(Object, new TweenArgs { Scale = new Vector3(2f), Time = 0.5f, Ease = EaseType.linear, Loop = LoopType.pingPong });

        public void Hold() => Tweens.Pause(Object);
    }

    /// <summary>Lets a held object go on, from another object.</summary>
    private sealed class Releaser : Component
    {
        public SceneObject Held { get; set; } = null!;

        /// <summary>
        /// Needs only the object, not the tween's handle or the component that started it.
        /// </summary>
        public void Release() => Tweens.Resume(Held);
    }

    [Fact]
    public void ANewerMoveReplacesTheRunningOneWhileAScaleRunsBesideIt()
    {
        var (host, box) = OneBox();
        var firstCompleted = false;
        var first = Tweens.MoveTo(box, new TweenArgs { X = 5f, Ease = EaseType.linear, OnCompleteAction = _ => firstCompleted = true });
        var scale = Tweens.ScaleTo(box, new Vector3(2f), 1f);
        host.Step(Frames(0.5f));

        var second = Tweens.MoveBy(box, new TweenArgs { Y = 1f, Ease = EaseType.linear });

        // Checked without a frame in between: the older move is gone as soon as the newer request
        // returns.
        Assert.False(first.IsRunning);
        Assert.True(second.IsRunning);
        Assert.True(scale.IsRunning);
        Assert.Equal(1, Tweens.Count(box, TweenKind.Move));
        Assert.Equal(2, Tweens.Count(box));
        host.Step(Frames(1f));
        Assert.False(firstCompleted);
        // The first move got halfway to 5 before it was replaced, so X stays at 2.5 while MoveBy
        // adds 1 to Y from there.
        Near(new Vector3(2.5f, 1f, 0f), box.Transform.Position);
        Assert.Equal(new Vector3(2f), box.Transform.LocalScale);
    }

    [Theory]
    [InlineData(TweenKind.Fade)]
    [InlineData(TweenKind.PunchScale)]
    [InlineData(TweenKind.ShakeRotation)]
    public void EachKindReplacesOnlyItsOwn(TweenKind kind)
    {
        // The host is dropped because no frame is stepped; replacement takes place within the
        // request.
        var (_, box) = OneBox(b => b.AddComponent<Engine.Rendering.SpriteRenderer>());
        var all = new[]
        {
            Tweens.FadeTo(box, 0f, 1f),
            Tweens.PunchScale(box, Vector3.One, 1f),
            Tweens.ShakeRotation(box, new Vector3(0f, 0f, 10f), 1f),
            Tweens.ValueTo(box, 0f, 1f, 1f, _ => { }),
        };

        var again = kind switch
        {
            TweenKind.Fade => Tweens.FadeTo(box, 1f, 1f),
            TweenKind.PunchScale => Tweens.PunchScale(box, Vector3.One, 1f),
            _ => Tweens.ShakeRotation(box, new Vector3(0f, 0f, 5f), 1f),
        };
        Tweens.ValueTo(box, 0f, 1f, 1f, _ => { });

        Assert.True(again.IsRunning);
        foreach (var tween in all)
        {
            // The tween of the repeated kind must have ended and the rest must run, including the
            // first value tween despite the second one.
            Assert.Equal(tween.Kind != kind, tween.IsRunning);
        }
        Assert.Equal(2, Tweens.Count(box, TweenKind.Value));
        // Four at first, less the replaced one, plus its replacement and the second value tween:
        // 5.
        Assert.Equal(5, Tweens.Count(box));
    }

    [Fact]
    public void AReplacedPausedTweenStaysGoneAndTheNewOneRuns()
    {
        var (host, box) = OneBox();
        var old = Tweens.MoveTo(box, new Vector3(5f, 0f, 0f), 1f);
        Tweens.Pause(box);
        Assert.True(old.IsPaused);

        var fresh = Tweens.MoveTo(box, new TweenArgs { X = -1f, Time = 0.2f, Ease = EaseType.linear });
        // Must not bring back the replaced move. If it did, the old tween would pull X towards 5
        // instead of leaving it at -1.
        Tweens.Resume(box);
        host.Step(Frames(0.2f));

        Assert.False(old.IsRunning || old.IsPaused);
        Assert.False(fresh.IsRunning);
        Assert.Equal(-1f, box.Transform.Position.X);
    }

    [Fact]
    public void APulsePausedByOneComponentIsResumedByAnother()
    {
        Pulse pulse = null!;
        Releaser releaser = null!;
        var host = TestWorld.Loaded(_ =>
        {
            var button = new SceneObject("button");
            pulse = button.AddComponent(new Pulse());
            releaser = new SceneObject("hint").AddComponent(new Releaser { Held = button });
        });
        var button = pulse.Object;
        // The pulse starts in frame 1 and first advances in frame 2.
        host.Step(1 + Frames(0.2f));
        // Ten advances are 0.2 s of a 0.5 s pass, so 0.4 of the way from 1 to 2.
        Assert.Equal(1.4f, button.Transform.LocalScale.X, 1e-4f);

        pulse.Hold();
        host.Step(Frames(1f));
        Assert.Equal(1.4f, button.Transform.LocalScale.X, 1e-4f);
        // A paused tween still counts as belonging to its object.
        Assert.Equal(1, Tweens.Count(button));

        releaser.Release();
        host.Step(Frames(0.3f));
        // 0.2 s before the hold and 0.3 s after it complete the upward pass, so the held second
        // took no part. Another 0.5 s brings the scale back to 1.
        Assert.Equal(2f, button.Transform.LocalScale.X, 1e-4f);
        host.Step(Frames(0.5f));
        Assert.Equal(1f, button.Transform.LocalScale.X, 1e-4f);
    }

    [Fact]
    public void ResumeTouchesOnlyTweensPausedAtThatTime()
    {
        var (host, box) = OneBox();
        var move = Tweens.MoveTo(box, new TweenArgs { X = 1f, Time = 1f, Ease = EaseType.linear });
        var stopped = Tweens.RotateBy(box, new Vector3(0f, 0f, 90f), 1f);
        host.Step(Frames(0.5f));
        Tweens.Pause(box);
        // Stopped while paused, so it must not be among the tweens that Resume sets going again.
        stopped.Stop();
        // Requested after Pause and runs at once: pausing holds the tweens present at the time,
        // not the object.
        var later = Tweens.ScaleTo(box, new TweenArgs { X = 3f, Time = 1f, Ease = EaseType.linear });
        host.Step(Frames(0.5f));

        Assert.Equal(0.5f, box.Transform.Position.X, 1e-4f);
        // The later scale advanced 25 of 50 frames, from 1 halfway to 3, while the held move
        // stayed at 0.5.
        Assert.Equal(2f, box.Transform.LocalScale.X, 1e-4f);
        var angle = box.Transform.LocalEulerAngles.Z;

        Tweens.Resume(box);
        host.Step(Frames(0.5f));

        Assert.False(move.IsRunning || move.IsPaused);
        Assert.Equal(1f, box.Transform.Position.X);
        // Resume neither restarted nor hurried the scale tween; its remaining 25 frames end it
        // exactly at 3.
        Assert.Equal(3f, box.Transform.LocalScale.X);
        Assert.False(stopped.IsRunning || stopped.IsPaused);
        // Same angle as before Resume, compared exactly, so not even one step of the stopped turn
        // was applied.
        Assert.Equal(angle, box.Transform.LocalEulerAngles.Z);
        Assert.False(later.IsRunning);
    }

    [Fact]
    public void StopLeavesValuesWhereTheyAreAndCallsNoComplete()
    {
        var (host, box) = OneBox();
        var completed = 0;
        Tweens.MoveTo(box, new TweenArgs { X = 1f, Ease = EaseType.linear, OnCompleteAction = _ => completed++ });
        Tweens.ScaleTo(box, new TweenArgs { X = 2f, Ease = EaseType.linear, OnCompleteAction = _ => completed++ });
        host.Step(Frames(0.5f));

        // Stopping by kind leaves the move running; the call without a kind then ends what
        // remains.
        Tweens.Stop(box, TweenKind.Scale);
        Assert.Equal(1, Tweens.Count(box));
        Tweens.Stop(box);
        host.Step(Frames(1f));

        Assert.Equal(0, Tweens.Count(box));
        // Both stay at the halfway point they had reached, neither snapped to the end nor set back
        // to the start.
        Assert.Equal(0.5f, box.Transform.Position.X, 1e-4f);
        Assert.Equal(1.5f, box.Transform.LocalScale.X, 1e-4f);
        Assert.Equal(0, completed);
    }
}
