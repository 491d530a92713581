/*
 * Checks when tweens start, advance and end: default time and easing, loops, delays, speed, time
 * scale and zero times. Time passes only through host.Step, in frames of 0.02 s, so a duration is
 * turned into a frame count with Frames and the tests can look at the exact frame where something
 * is due. A request made between steps advances in the next step. One made inside a component's
 * Update first advances a frame later, which RequestOnUpdate measures by noting the frame numbers.
 */
using System.Numerics;
using Engine.Tweening;
using static Engine.Tests.Approx;
using static Engine.Tests.Tweening.TweenStage;

namespace Engine.Tests.Tweening;

public class TweenTimingTests
{
    [Fact]
    public void DefaultsAreOneSecondOfEaseOutExpoInWorldSpace()
    {
        var (host, box) = OneBox(b =>
        {
            // The parent at X 5 tells the two spaces apart: a move taken as local would end at
            // world X 7 instead of 2.
            var parent = new Engine.Core.SceneObject("parent");
            parent.Transform.Position = new Vector3(5f, 0f, 0f);
            b.SetParent(parent);
            b.Transform.Position = Vector3.Zero;
        });

        Tweens.MoveTo(box, new TweenArgs { Position = new Vector3(2f, 0f, 0f) });
        host.Step(Frames(0.5f));

        Assert.Equal(2f * Ease.Apply(EaseType.easeOutExpo, 0.5f), box.Transform.Position.X, 1e-4f);
        host.Step(Frames(0.5f) - 1);
        // Frame 49 of 50: the tween must still be alive here and be gone one frame later, which
        // pins the default time to one second.
        Assert.Equal(1, Tweens.Count(box));
        host.Step();
        Assert.Equal(0, Tweens.Count(box));
        Assert.Equal(new Vector3(2f, 0f, 0f), box.Transform.Position);
    }

    /// <summary>
    /// The remainder after whole passes gives the reading. In a loop, the end of a pass already
    /// reads as the next start: 50 frames give 0, not 1. In ping-pong, 60 frames are 1.2 s, so 0.2
    /// back from 1 is 0.8, and 550 frames are 11 passes, an odd number, so 1. The long rows would
    /// reveal error that grows with each pass.
    /// </summary>
    [Theory]
    [InlineData(LoopType.loop, 25, 0.5f)]
    [InlineData(LoopType.loop, 50, 0f)]
    [InlineData(LoopType.loop, 60, 0.2f)]
    [InlineData(LoopType.loop, 500, 0f)]
    [InlineData(LoopType.pingPong, 25, 0.5f)]
    [InlineData(LoopType.pingPong, 50, 1f)]
    [InlineData(LoopType.pingPong, 60, 0.8f)]
    [InlineData(LoopType.pingPong, 100, 0f)]
    [InlineData(LoopType.pingPong, 110, 0.2f)]
    [InlineData(LoopType.pingPong, 550, 1f)]
    public void LoopsRestartOrTurnBackOnTimeAndNeverComplete(LoopType loop, int frames, float expectedX)
    {
        var (host, box) = OneBox();
        var completed = false;
        var tween = Tweens.MoveTo(box, new TweenArgs
        {
            X = 1f, Time = 1f, Ease = EaseType.linear, Loop = loop, OnCompleteAction = _ => completed = true,
        });

        host.Step(frames);

        Assert.Equal(expectedX, box.Transform.Position.X, 1e-4f);
        Assert.True(tween.IsRunning);
        Assert.False(completed);
    }

    [Fact]
    public void DelayedTweenStartsFromWhereTheObjectIsWhenTheDelayEnds()
    {
        var (host, box) = OneBox();
        // -1 can't be mistaken for a frame number, so a start callback that wasn't called fails
        // the check.
        var startedAt = -1;
        Tweens.MoveTo(box, new TweenArgs
        {
            X = 10f, Time = 1f, Delay = 0.5f, Ease = EaseType.linear,
            OnStartAction = _ => startedAt = host.World.Clock.frameCount,
        });

        host.Step(Frames(0.4f));
        Assert.Equal(0f, box.Transform.Position.X);
        // Moved at 0.4 s, still within the delay, so the tween has to begin from 4 rather than
        // from the 0 it had at the request.
        box.Transform.Position = new Vector3(4f, 0f, 0f);
        host.Step(Frames(0.1f));

        Assert.Equal(Frames(0.5f), startedAt);
        Assert.Equal(4f, box.Transform.Position.X, 1e-4f);
        host.Step(Frames(0.5f));
        // Half of the way from 4 to 10 is 7; starting from the old position would read 5.
        Assert.Equal(7f, box.Transform.Position.X, 1e-3f);
        host.Step(Frames(0.5f));
        Assert.Equal(10f, box.Transform.Position.X);
        Assert.Equal(0, Tweens.Count(box));
    }

    [Fact]
    public void SpeedTurnsTheDistanceAtTheStartIntoATime()
    {
        var (host, box) = OneBox();
        // The distance is 5 (a 3-4-5 triangle), and 5 / 2.5 gives 2 s. After 50 frames the box is
        // therefore halfway.
        Tweens.MoveTo(box, new TweenArgs { Position = new Vector3(3f, 4f, 0f), Speed = 2.5f, Ease = EaseType.linear });

        host.Step(Frames(1f));
        Near(new Vector3(1.5f, 2f, 0f), box.Transform.Position);
        host.Step(Frames(1f));
        Assert.Equal(new Vector3(3f, 4f, 0f), box.Transform.Position);
    }

    [Fact]
    public void AtTimeScaleZeroScaledTweensAndTheirDelaysStandStillWhileRealTimeTweensGoOn()
    {
        Engine.Core.SceneObject other = null!;
        var (host, box) = OneBox(_ => other = new Engine.Core.SceneObject("other"));
        host.World.Clock.timeScale = 0f;
        Tweens.MoveTo(box, new TweenArgs { X = 1f, Time = 0.5f, Delay = 0.1f, Ease = EaseType.linear });
        Tweens.MoveTo(other, new TweenArgs { X = 1f, Time = 0.5f, Delay = 0.1f, Ease = EaseType.linear, IgnoreTimeScale = true });

        host.Step(Frames(0.3f));

        Assert.Equal(0f, box.Transform.Position.X);
        // Of the 0.3 s of real time, 0.1 s went to the delay and 0.2 s of 0.5 s to the move, so
        // 0.4.
        Assert.Equal(0.4f, other.Transform.Position.X, 1e-4f);
        host.World.Clock.timeScale = 1f;
        host.Step(Frames(0.3f));
        // The scaled tween reads the same 0.4 after its own 0.3 s, delay included, so nothing was
        // counted while the scale was 0.
        Assert.Equal(0.4f, box.Transform.Position.X, 1e-4f);
        Assert.Equal(1f, other.Transform.Position.X);
    }

    [Fact]
    public void ZeroTimeRequestLandsAtOnceAndCallsStartThenComplete()
    {
        var (host, box) = OneBox();
        var calls = new List<string>();

        var tween = Tweens.MoveTo(box, new TweenArgs
        {
            Position = new Vector3(1f, 2f, 3f), Time = 0f,
            OnStartAction = _ => calls.Add($"start {box.Transform.Position.X}"),
            OnCompleteAction = _ => calls.Add($"complete {box.Transform.Position.X}"),
        });

        Assert.Equal(new Vector3(1f, 2f, 3f), box.Transform.Position);
        // The positions in the texts show the order: start is called while X is still 0, complete
        // once the end value is in place. Both come from within the request, before any frame.
        Assert.Equal(new[] { "start 0", "complete 1" }, calls);
        Assert.False(tween.IsRunning);
        Assert.Equal(0, Tweens.Count(box));
        host.Step();
        // The next frame must not repeat either callback.
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void ZeroTimeRequestWithADelayLandsWhenTheDelayEnds()
    {
        var (host, box) = OneBox();
        Tweens.ScaleTo(box, new TweenArgs { Scale = new Vector3(3f), Time = 0f, Delay = 0.2f });

        host.Step(Frames(0.2f) - 1);
        // One frame short of the delay's 10 the scale is untouched; the tenth frame sets it in
        // full.
        Assert.Equal(Vector3.One, box.Transform.LocalScale);
        host.Step();
        Assert.Equal(new Vector3(3f), box.Transform.LocalScale);
    }

    [Fact]
    public void TweenRequestedDuringAFrameFirstAdvancesInTheNext()
    {
        var (host, box) = OneBox();
        // Moves the frame count off 0 before the component is added, as RequestOnUpdate takes a
        // RequestFrame of 0 to mean that nothing was requested yet.
        host.Step();
        var requester = box.AddComponent<RequestOnUpdate>();

        host.Step();
        // The frame that made the request doesn't move the box, so the whole second still lies
        // ahead.
        Assert.Equal(0f, box.Transform.Position.X);
        host.Step(Frames(1f));
        Assert.Equal(1f, box.Transform.Position.X);
        // Exactly 50 frames between request and completion: an advance within the requesting frame
        // would make it 49.
        Assert.Equal(Frames(1f), requester.CompletedFrame - requester.RequestFrame);
    }

    private sealed class RequestOnUpdate : Engine.Core.Component
    {
        public int RequestFrame { get; private set; }

        public int CompletedFrame { get; private set; }

        protected override void Update()
        {
            // Lets the request through only once. Repeating it each frame would replace the
            // running move each time, and it would not get to its end.
            if (RequestFrame == 0)
            {
                RequestFrame = World.Clock.frameCount;
                Tweens.MoveTo(Object, new TweenArgs { X = 1f, Ease = EaseType.linear, OnCompleteAction = _ => CompletedFrame = World.Clock.frameCount });
            }
        }
    }
}
