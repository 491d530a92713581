using System.Collections.Concurrent;

namespace Engine.Services;

/// <summary>Hands work from any thread to the main loop; the queue is drained once per frame, in order.</summary>
public sealed class MainLoopDispatcher
{
    private readonly ConcurrentQueue<Action> queue = new();

    /// <summary>Queues work from any thread; it runs on the main loop at the start of the next frame.</summary>
    public void Enqueue(Action action) => queue.Enqueue(action);

    /// <summary>Work queued and not yet run.</summary>
    public int Pending => queue.Count;

    /// <summary>Runs what was queued before this call began; work queued meanwhile waits for the next frame.</summary>
    internal void Drain(GameLog log)
    {
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var action); i++)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                log.Error($"Queued main-loop work failed: {e}");
            }
        }
    }
}
