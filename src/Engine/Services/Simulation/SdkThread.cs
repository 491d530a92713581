using System.Collections.Concurrent;

namespace Engine.Services.Simulation;

/// <summary>
/// The thread a simulated SDK calls back on, as a real SDK has its own: callbacks run one at a time in the
/// order posted (delayed ones when their time is up), never on the main loop. A callback that throws is
/// written to the log and the thread goes on.
/// </summary>
internal sealed class SdkThread : IDisposable
{
    private readonly BlockingCollection<Action> work = new();
    private readonly GameLog log;
    private readonly string name;

    public SdkThread(string name, GameLog log)
    {
        this.name = name;
        this.log = log;
        new Thread(Run) { IsBackground = true, Name = name }.Start();
    }

    /// <summary>Runs <paramref name="callback"/> on the SDK thread after the callbacks posted before it; dropped once disposed.</summary>
    public void Post(Action callback)
    {
        try
        {
            work.Add(callback);
        }
        catch (InvalidOperationException)
        {
            // Disposed: the game is closing and nobody waits for the callback.
        }
    }

    /// <summary>Posts <paramref name="callback"/> once <paramref name="seconds"/> of real time have passed.</summary>
    public void PostAfter(float seconds, Action callback)
    {
        if (seconds <= 0f)
        {
            Post(callback);
            return;
        }
        _ = Task.Delay(TimeSpan.FromSeconds(seconds)).ContinueWith(_ => Post(callback), TaskScheduler.Default);
    }

    public void Dispose() => work.CompleteAdding();

    private void Run()
    {
        foreach (var callback in work.GetConsumingEnumerable())
        {
            try
            {
                callback();
            }
            catch (Exception e)
            {
                log.Error($"{name}: a callback failed: {e.Message}");
            }
        }
    }
}
