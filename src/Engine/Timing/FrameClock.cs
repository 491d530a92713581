namespace Engine.Timing;

/// <summary>
/// The world's time. Scaled values follow <see cref="timeScale"/>; unscaled ones follow the wall clock the host
/// feeds. Totals are kept in double so long sessions do not drift; readers get float. Member names are the ones
/// the game code reads them by.
/// </summary>
public sealed class FrameClock
{
    /// <summary>Length of one physics step in scaled seconds.</summary>
    public const float FixedStep = 0.02f;

    private float scale = 1f;

    /// <summary>Scaled seconds of the current frame (of the current physics step inside FixedUpdate).</summary>
    public float deltaTime { get; private set; }

    /// <summary>Real seconds of the current frame (cut at <see cref="Engine.Core.World.LongestFrame"/>), whatever the time scale.</summary>
    public float unscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the world began.</summary>
    public float time => (float)Time;

    /// <summary>Real seconds since the world began (the sum of the frames' real times).</summary>
    public float unscaledTime => (float)UnscaledTime;

    /// <summary>Scaled seconds since the active scene was loaded.</summary>
    public float timeSinceLevelLoad => (float)(Time - LevelLoadTime);

    /// <summary>Frames begun since the world began (the first frame is 1).</summary>
    public int frameCount { get; private set; }

    /// <summary>The one global time scale (0 stops scaled time); never negative. Survives scene loads.</summary>
    public float timeScale
    {
        get => scale;
        set => scale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    internal double Time { get; private set; }

    internal double UnscaledTime { get; private set; }

    internal double LevelLoadTime { get; set; }

    internal float FixedAccumulator { get; set; }

    internal void BeginFrame(float unscaledSeconds)
    {
        frameCount++;
        unscaledDeltaTime = unscaledSeconds;
        deltaTime = unscaledSeconds * scale;
        Time += deltaTime;
        UnscaledTime += unscaledSeconds;
    }

    internal float EnterFixedStep()
    {
        var frameDelta = deltaTime;
        deltaTime = FixedStep;
        return frameDelta;
    }

    internal void LeaveFixedStep(float frameDelta) => deltaTime = frameDelta;

    internal void MarkLevelLoaded() => LevelLoadTime = Time;
}
