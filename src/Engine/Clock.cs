using Engine.Core;

namespace Engine;

/// <summary>Shortcuts to the current world's clock.</summary>
public static class Clock
{
    /// <summary>See <see cref="Engine.Timing.FrameClock.deltaTime"/>.</summary>
    public static float deltaTime => World.Current.Clock.deltaTime;

    /// <summary>See <see cref="Engine.Timing.FrameClock.unscaledDeltaTime"/>.</summary>
    public static float unscaledDeltaTime => World.Current.Clock.unscaledDeltaTime;

    /// <summary>See <see cref="Engine.Timing.FrameClock.time"/>.</summary>
    public static float time => World.Current.Clock.time;

    /// <summary>See <see cref="Engine.Timing.FrameClock.unscaledTime"/>.</summary>
    public static float unscaledTime => World.Current.Clock.unscaledTime;

    /// <summary>See <see cref="Engine.Timing.FrameClock.timeSinceLevelLoad"/>.</summary>
    public static float timeSinceLevelLoad => World.Current.Clock.timeSinceLevelLoad;

    /// <summary>See <see cref="Engine.Timing.FrameClock.frameCount"/>.</summary>
    public static int frameCount => World.Current.Clock.frameCount;

    /// <summary>See <see cref="Engine.Timing.FrameClock.timeScale"/>.</summary>
    public static float timeScale
    {
        get => World.Current.Clock.timeScale;
        set => World.Current.Clock.timeScale = value;
    }
}
