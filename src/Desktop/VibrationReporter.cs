using Engine.Core;
using Engine.Services;

namespace Desktop;

/// <summary>The desktop has no vibration motor: requests are reported as a "Vibrate" log line, at most one a second.</summary>
public sealed class VibrationReporter
{
    private int seen;
    private float lastReported = float.NegativeInfinity;

    /// <summary>Looks at the requests made since the last frame.</summary>
    public void Update(World world)
    {
        var count = world.GetSystem<HapticsSystem>().VibrationCount;
        if (count == seen)
        {
            return;
        }
        seen = count;
        var now = world.Clock.unscaledTime;
        if (now - lastReported < 1f)
        {
            return;
        }
        lastReported = now;
        world.Log.Info("Vibrate");
    }
}
