using Engine.Core;

namespace Engine;

/// <summary>Shortcuts to the current world's clock.</summary>
public static class Clock
{
    public static float deltaTime => World.Current.Clock.deltaTime;

    public static float unscaledDeltaTime => World.Current.Clock.unscaledDeltaTime;

    public static float time => World.Current.Clock.time;

    public static float unscaledTime => World.Current.Clock.unscaledTime;

    public static float timeSinceLevelLoad => World.Current.Clock.timeSinceLevelLoad;

    public static int frameCount => World.Current.Clock.frameCount;

    public static float timeScale
    {
        get => World.Current.Clock.timeScale;
        set => World.Current.Clock.timeScale = value;
    }
}
