using Engine.Core;

namespace Engine;

/// <summary>Shortcuts to the current world's random numbers.</summary>
public static class Rng
{
    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => World.Current.Random.Range(min, max);

    /// <summary>An int in [min, max).</summary>
    public static int Range(int min, int max) => World.Current.Random.Range(min, max);

    /// <summary>A float in [0, 1].</summary>
    public static float Value => World.Current.Random.Value;
}
