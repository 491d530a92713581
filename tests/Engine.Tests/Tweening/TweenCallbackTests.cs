/*
 * Checks when tween callbacks run, which object receives them and what they are given, both for
 * methods called by name and for delegates. CallbackLog writes down each named call, and the tests
 * step the host by a number of frames and compare the log or the box's final state. Some callbacks
 * start another tween on the same object, which tests that the tween system copes with changes
 * made while it is calling out.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Tweening;
using static Engine.Tests.Tweening.TweenStage;

namespace Engine.Tests.Tweening;

public class TweenCallbackTests
{
    [Fact]
    public void NamedCallbacksGetTheirArgumentsOnTheirTargetsInOrder()
    {
        CallbackLog listener = null!;
        var (host, box) = OneBox(_ => listener = new SceneObject("listener").AddComponent(new CallbackLog()));
        // The listener is created by the scene builder, which has run by the time OneBox returns,
        // so the reference is set here.
        var listenerObject = listener.Object;

        Tweens.MoveTo(box, new TweenArgs
        {
            X = 1f, Time = 0.1f, Delay = 0.04f,
            OnStart = "Began", OnStartTarget = listenerObject, OnStartParams = "go",
            OnUpdate = "Stepped", OnUpdateTarget = listenerObject, OnUpdateParams = 7,
            OnComplete = "Ended", OnCompleteTarget = listenerObject, OnCompleteParams = "done",
        });
        // Stops one frame short of the delay: even the start callback has to wait until the delay
        // is over.
        host.Step(Frames(0.04f) - 1);
        Assert.Empty(listener.Calls);
        host.Step(Frames(0.1f) + 5);

        var expected = new List<string> { "start go" };
        // One more update is expected than the frames that fill the duration. The five spare
        // frames stepped above show that nothing is called after completion.
        expected.AddRange(Enumerable.Repeat("update 7", Frames(0.1f) + 1));
        expected.Add("complete done");
        Assert.Equal(expected, listener.Calls);
    }

    [Fact]
    public void CallbacksGoToTheTweenedObjectByDefaultAndValueUpdatesGetTheValue()
    {
        CallbackLog log = null!;
        var (host, box) = OneBox(b => log = b.AddComponent(new CallbackLog()));

        Tweens.ValueTo(box, new TweenArgs { From = 0f, To = 1f, Time = 0.04f, Ease = EaseType.linear, OnUpdate = "Took", OnComplete = "Ended" });
        host.Step(Frames(0.04f));

        // Linear easing gives 0.5 at half the time. OnComplete was given no parameter, so its null
        // argument prints as nothing and leaves the trailing space.
        Assert.Equal(new[] { "value 0.5", "value 1", "complete " }, log.Calls);
    }

    [Fact]
    public void ZeroTimeRequestCallsStartUpdateAndCompleteBeforeItReturns()
    {
        CallbackLog log = null!;
        var (_, box) = OneBox(b => log = b.AddComponent(new CallbackLog()));

        // No frame is stepped after this call, so all three callbacks and the final scale must
        // come from the request itself.
        Tweens.ScaleTo(box, new TweenArgs { Scale = new Vector3(2f), Time = 0f, OnStart = "Began", OnUpdate = "Stepped", OnComplete = "Ended" });

        Assert.Equal(new[] { "start ", "update ", "complete " }, log.Calls);
        Assert.Equal(new Vector3(2f), box.Transform.LocalScale);
    }

    [Fact]
    public void AMissingMethodLogsOneErrorAndTheGameGoesOn()
    {
        // A plain host: the test world would turn the missing method into a failure.
        SceneObject box = null!;
        var host = new HeadlessHost(new SceneCatalogue().Add("test", _ => box = new SceneObject("box"))).Load("test");
        var completed = false;

        Tweens.MoveTo(box, new TweenArgs { X = 1f, Time = 0.2f, OnUpdate = "NoSuchMethod", OnCompleteAction = _ => completed = true });
        host.Step(Frames(0.2f));
        Tweens.MoveTo(box, new TweenArgs { X = 2f, Time = 0.2f, OnUpdate = "NoSuchMethod" });
        host.Step(Frames(0.2f));

        // Both tweens ask for the missing method on their updates, yet the error is listed once.
        // Each tween still reaches its end.
        Assert.Equal(new[] { "No method 'NoSuchMethod' on object 'box'." }, host.Errors);
        Assert.True(completed);
        Assert.Equal(2f, box.Transform.Position.X);
    }

    [Fact]
    public void ACompleteCallbackCanChainTheNextTweenOfTheSameKind()
    {
        var (host, box) = OneBox();
        var legs = 0;
        // Each completion starts the next leg until three have run, giving 3 * 1 = 3 units in all.
        // Ending a tween must not remove the new one of the same kind that its callback has just
        // started.
        void Next(object? _)
        {
            legs++;
            if (legs < 3)
            {
                Tweens.MoveBy(box, new TweenArgs { X = 1f, Time = 0.1f, OnCompleteAction = Next });
            }
        }

        Tweens.MoveBy(box, new TweenArgs { X = 1f, Time = 0.1f, OnCompleteAction = Next });
        // The two extra frames leave room for the hand-over between legs.
        host.Step(Frames(0.3f) + 2);

        Assert.Equal(3, legs);
        Assert.Equal(3f, box.Transform.Position.X, 1e-5f);
        Assert.Equal(0, Tweens.Count(box));
    }

    [Fact]
    public void AStartCallbackThatReplacesItsOwnTweenWins()
    {
        var (host, box) = OneBox();
        var first = default(Tween);
        // The start callback requests an opposite move while this one is only starting. The newer
        // tween must take over, so the box ends at -5 and the first tween no longer runs.
        first = Tweens.MoveTo(box, new TweenArgs
        {
            X = 5f, Time = 0.2f,
            OnStartAction = _ => Tweens.MoveTo(box, new TweenArgs { X = -5f, Time = 0.2f }),
        });

        // 0.5 seconds is longer than both 0.2 second tweens one after the other, so a first tween
        // that was still alive would have had time to show.
        host.Step(Frames(0.5f));

        Assert.False(first.IsRunning);
        Assert.Equal(-5f, box.Transform.Position.X);
    }
}
