namespace Engine.Services;

/// <summary>Seedable random numbers. Float ranges include both ends; integer ranges exclude the upper bound.</summary>
public sealed class GameRandom
{
    private const int Steps = 1 << 24;
    private Random random;

    /// <summary>The same seed gives the same numbers every run; null gives an unpredictable sequence.</summary>
    public GameRandom(int? seed = null) => random = seed is { } s ? new Random(s) : new Random();

    /// <summary>Starts the sequence again from the seed.</summary>
    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>A float in [min, max], both ends reachable.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An int in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A float in [0, 1], both ends reachable.</summary>
    public float Value => random.Next(Steps + 1) / (float)Steps;
}
