using Engine.Core;

namespace Engine.Sequences;

/// <summary>Waits until the scaled (or real) clock has moved on by the given seconds since the wait began.</summary>
public sealed class WaitSeconds : IWait
{
    // A 0.02 s frame summed fifty times is not exactly 1.0 in floating point; a tiny slack keeps waits on the frame they name.
    internal const double Slack = 1e-5;

    private readonly double seconds;
    private readonly bool scaled;
    private double due;

    /// <summary>A wait of <paramref name="seconds"/>, in scaled time when <paramref name="scaled"/>, else real time.</summary>
    public WaitSeconds(float seconds, bool scaled)
    {
        this.seconds = seconds;
        this.scaled = scaled;
    }

    /// <inheritdoc/>
    public void Begin(World world) => due = Now(world) + seconds;

    /// <inheritdoc/>
    public bool IsOver(World world) => Now(world) >= due - Slack;

    private double Now(World world) => scaled ? world.Clock.Time : world.Clock.UnscaledTime;
}
