/*
 * Checks when sequences and delayed calls run, counted in frames. Stepper's routines write marks,
 * some with the clock's frame number, and the tests compare these after stepping the host. A
 * sequence runs up to its first yield inside the StartSequence call and goes on in later frames.
 * At time scale 1 a frame is 0.02 seconds, so a one second wait takes 50 frames.
 */
using System.Collections;
using Engine.Core;
using Engine.Sequences;

namespace Engine.Tests.Core;

public class SequenceTests
{
    private sealed class Stepper : Component
    {
        public List<string> Marks { get; } = new();

        public IEnumerator Scaled()
        {
            Marks.Add("begin");
            yield return Wait.Seconds(1f);
            Marks.Add($"scaled@{World.Clock.frameCount}");
        }

        public IEnumerator Real()
        {
            yield return Wait.RealSeconds(0.1f);
            Marks.Add($"real@{World.Clock.frameCount}");
        }

        public IEnumerator Forever()
        {
            while (true)
            {
                Marks.Add("tick");
                yield return null;
            }
        }

        public IEnumerator Outer()
        {
            // Yielding another routine makes this one wait until Inner has finished.
            yield return Inner();
            Marks.Add("outer done");
        }

        private IEnumerator Inner()
        {
            yield return null;
            Marks.Add("inner done");
        }

        public void Ping() => Marks.Add($"ping@{World.Clock.frameCount}");

        public IEnumerator StopsItself()
        {
            yield return null;
            Marks.Add("stopping");
            // Stops the sequence that is running this very line; the body still goes on to its
            // end, since an iterator cannot be cut off between yields.
            StopAllSequences();
            Marks.Add("after stop");
        }
    }

    private static (Engine.Hosting.HeadlessHost Host, Stepper Stepper) Make()
    {
        Stepper stepper = null!;
        var host = TestWorld.Loaded(_ => stepper = new SceneObject("s").AddComponent(new Stepper()));
        return (host, stepper);
    }

    [Fact]
    public void FirstSegmentRunsInsideTheStartCallAndScaledWaitEndsOnItsFrame()
    {
        var (host, stepper) = Make();
        host.Step();

        stepper.StartSequence(stepper.Scaled());
        Assert.Equal(new[] { "begin" }, stepper.Marks);

        // The wait starts at frame 1 and needs 50 frames, so after 49 steps, at frame 50, it is
        // still pending; the next step ends it at frame 51.
        host.Step(49);
        Assert.Single(stepper.Marks);
        host.Step();
        Assert.Equal("scaled@51", stepper.Marks[1]);
    }

    [Fact]
    public void AtTimeScaleZeroScaledWaitsStandStillAndRealWaitsGoOn()
    {
        var (host, stepper) = Make();
        host.Step();
        // Set after the first step, so both waits start at frame 1.
        host.World.Clock.timeScale = 0f;

        stepper.StartSequence(stepper.Scaled());
        stepper.StartSequence(stepper.Real());
        host.Step(100);

        // The real wait takes 0.1 / 0.02 = 5 frames and ends at frame 6, while the scaled one has
        // not moved in 100 frames.
        Assert.Equal(new[] { "begin", "real@6" }, stepper.Marks);
        host.World.Clock.timeScale = 1f;
        // The clock stands at frame 101, and the untouched one second wait needs 50 more, ending
        // at 151.
        host.Step(50);
        Assert.Contains("scaled@151", stepper.Marks);
    }

    [Fact]
    public void StopByNameEndsOnlyThatMethodsSequences()
    {
        var (host, stepper) = Make();
        // Started by name, because StopSequence below picks out sequences by that name.
        stepper.StartSequence(nameof(Stepper.Forever));
        stepper.StartSequence(nameof(Stepper.Scaled));
        host.Step(2);

        stepper.StopSequence(nameof(Stepper.Forever));
        var ticks = stepper.Marks.Count(m => m == "tick");
        // Enough for the rest of the 50 frame wait, so the other sequence can be seen to finish.
        host.Step(60);

        Assert.Equal(ticks, stepper.Marks.Count(m => m == "tick"));
        Assert.Contains(stepper.Marks, m => m.StartsWith("scaled@"));
    }

    [Fact]
    public void SequencesSurviveDisablingButEndWithTheirObject()
    {
        var (host, stepper) = Make();
        stepper.StartSequence(stepper.Forever());
        // Disabling the component does not stop its sequences; deactivating the object, further
        // down, does.
        stepper.Enabled = false;
        host.Step(2);
        // One tick inside StartSequence plus one in each of two frames.
        Assert.Equal(3, stepper.Marks.Count);

        stepper.Object.SetActive(false);
        // Switching the object back on must not revive the sequence, so the count stays at 3.
        stepper.Object.SetActive(true);
        host.Step(2);
        Assert.Equal(3, stepper.Marks.Count);
    }

    [Fact]
    public void NestedRoutineIsWaitedFor()
    {
        var (host, stepper) = Make();
        stepper.StartSequence(stepper.Outer());
        // The start call runs through Outer into Inner and halts at Inner's first yield, before
        // any mark.
        Assert.Empty(stepper.Marks);
        host.Step();
        // Outer goes on in the same frame in which Inner ends, with no extra frame between them.
        Assert.Equal(new[] { "inner done", "outer done" }, stepper.Marks);
    }

    [Fact]
    public void DelayedCallsRunByNameAfterTheirScaledDelayAndCanBeCancelled()
    {
        var (host, stepper) = Make();
        host.Step();
        stepper.Invoke(nameof(Stepper.Ping), 0.1f);
        // First due 1 second after frame 1, at frame 51, and then every 50 frames. The single call
        // above is due 5 frames on, at frame 6.
        stepper.InvokeRepeating(nameof(Stepper.Ping), 1f, 1f);
        Assert.True(stepper.IsInvoking(nameof(Stepper.Ping)));

        host.Step(5);
        Assert.Equal(new[] { "ping@6" }, stepper.Marks);
        // Ends at frame 106, past the repeats at 51 and 101 and before the one at 151.
        host.Step(100);
        Assert.Equal(new[] { "ping@6", "ping@51", "ping@101" }, stepper.Marks);

        stepper.CancelInvoke(nameof(Stepper.Ping));
        host.Step(100);
        Assert.Equal(3, stepper.Marks.Count);
    }

    [Fact]
    public void MissingMethodNameLogsOneErrorAndDoesNothing()
    {
        Stepper stepper = null!;
        var catalogue = new Engine.Scenes.SceneCatalogue().Add("t", _ => stepper = new SceneObject("s").AddComponent(new Stepper()));
        var host = new Engine.Hosting.HeadlessHost(catalogue).Load("t");

        stepper.Invoke("NoSuchMethod", 0f);
        // The same missing name a second time must not log again; the list below expects one error
        // for each name.
        stepper.Invoke("NoSuchMethod", 0f);
        Assert.Null(stepper.StartSequence("AlsoMissing"));
        host.Step();

        Assert.Equal(
            new[] { "No method 'NoSuchMethod' on object 's'.", "No method 'AlsoMissing' on object 's'." },
            host.Errors);
    }

    [Fact]
    public void RoutineThatStopsItsOwnSequenceEndsCleanly()
    {
        var (host, stepper) = Make();
        stepper.StartSequence(stepper.StopsItself());
        host.Step(3);
        Assert.Equal(new[] { "stopping", "after stop" }, stepper.Marks);
    }
}
