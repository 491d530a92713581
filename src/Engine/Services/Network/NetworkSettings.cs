using Engine.Services.Web;

namespace Engine.Services.Network;

/// <summary>
/// How the game finds the network and fetches from it: the reachability mode, the hosts a probe connects to
/// ("host:port", placeholders by default), the probe's time-out and how often it runs, and the fetch limits.
/// </summary>
public sealed record NetworkSettings
{
    public static NetworkSettings Default { get; } = new();

    public NetworkMode Mode { get; init; } = NetworkMode.Auto;

    public IReadOnlyList<string> ProbeHosts { get; init; } = ["connectivity.example.invalid:443"];

    public float ProbeTimeoutSeconds { get; init; } = 1.5f;

    public float ProbeIntervalSeconds { get; init; } = 5f;

    public WebFetchLimits Fetch { get; init; } = WebFetchLimits.Default;
}
