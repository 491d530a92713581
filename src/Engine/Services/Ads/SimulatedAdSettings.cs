namespace Engine.Services.Ads;

/// <summary>How the desktop's simulated ads behave.</summary>
public sealed record SimulatedAdSettings
{
    /// <summary>Every load filled after 1 s, rewards after 5 s.</summary>
    public static SimulatedAdSettings Default { get; } = new();

    /// <summary>The share of loads that deliver an ad: 1 every load, 0 none (the rest fail with "No fill.").</summary>
    public float FillRate { get; init; } = 1f;

    /// <summary>Real seconds from a load (or the SDK's start) to its callback.</summary>
    public float LoadDelaySeconds { get; init; } = 1f;

    /// <summary>Real seconds a rewarded ad runs before it grants its reward; closing it sooner skips the reward.</summary>
    public float RewardedCountdownSeconds { get; init; } = 5f;
}
