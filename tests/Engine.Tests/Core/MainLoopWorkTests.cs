/*
 * Checks that work queued through OnMainLoop from another thread waits for the next frame and then
 * runs on the thread that steps the host. Work queued by a component that is destroyed before that
 * frame is dropped.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class MainLoopWorkTests
{
    private sealed class Listener : Component
    {
        public List<int> Threads { get; } = new();

        /// <summary>
        /// Records the thread that runs the callback, not the one that calls Hear.
        /// </summary>
        public void Hear() => OnMainLoop(() => Threads.Add(Environment.CurrentManagedThreadId));
    }

    [Fact]
    public void WorkHandedInFromAnotherThreadRunsOnTheMainLoopNextFrameUnlessItsComponentIsGone()
    {
        Listener kept = null!;
        Listener gone = null!;
        var host = TestWorld.Loaded(_ =>
        {
            kept = new SceneObject("kept").AddComponent(new Listener());
            gone = new SceneObject("gone").AddComponent(new Listener());
        });
        var main = Environment.CurrentManagedThreadId;

        var sdk = new Thread(() =>
        {
            kept.Hear();
            gone.Hear();
        });
        sdk.Start();
        // Joining first guarantees that both requests are queued before the destroy and the step.
        sdk.Join();
        gone.DestroyNow();
        Assert.Empty(kept.Threads);

        host.Step();

        Assert.Equal([main], kept.Threads);
        Assert.Empty(gone.Threads);
    }
}
