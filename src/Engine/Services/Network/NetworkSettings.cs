using Engine.Services.Web;

namespace Engine.Services.Network;

/// <summary>
/// How the game finds the network and fetches from it: the reachability mode, the hosts a probe connects to
/// ("host:port", placeholders by default), the probe's time-out and how often it runs, and the fetch limits.
/// </summary>
public sealed record NetworkSettings
{
    /// <summary>Probed placeholder hosts and the default fetch limits.</summary>
    public static NetworkSettings Default { get; } = new();

    /// <summary>Probed, or fixed online or offline.</summary>
    public NetworkMode Mode { get; init; } = NetworkMode.Auto;

    /// <summary>The "host:port" addresses a probe tries; reaching any one counts as online.</summary>
    public IReadOnlyList<string> ProbeHosts { get; init; } = ["connectivity.example.invalid:443"];

    /// <summary>How long a probe waits for each host to accept a connection.</summary>
    public float ProbeTimeoutSeconds { get; init; } = 1.5f;

    /// <summary>Seconds between probes.</summary>
    public float ProbeIntervalSeconds { get; init; } = 5f;

    /// <summary>What a web fetch may take.</summary>
    public WebFetchLimits Fetch { get; init; } = WebFetchLimits.Default;
}
