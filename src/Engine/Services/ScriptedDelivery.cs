using System.Runtime.ExceptionServices;
using Engine.Core;

namespace Engine.Services;

/// <summary>
/// How the test doubles call back: on a later frame, at the start of the next frame of the world that made the
/// call, on a real background thread that the main loop waits for. So the order is fixed for a test, and a
/// callback that touches the world directly (not through the dispatcher) fails there as it would on a phone.
/// </summary>
internal static class ScriptedDelivery
{
    /// <summary>Queues <paramref name="callback"/> for the next frame of the current world.</summary>
    public static void NextFrame(Action callback)
    {
        var world = World.Current;
        world.Dispatcher.Enqueue(() => OffMainThread(callback));
    }

    /// <summary>Runs <paramref name="callback"/> on a new background thread and waits; its exception is thrown here.</summary>
    public static void OffMainThread(Action callback)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                callback();
            }
            catch (Exception e)
            {
                failure = ExceptionDispatchInfo.Capture(e);
            }
        })
        {
            IsBackground = true,
            Name = "Scripted SDK callback",
        };
        thread.Start();
        thread.Join();
        failure?.Throw();
    }
}
