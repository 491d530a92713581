namespace Engine.Services.Network;

/// <summary>Whether the internet can be reached, as last found; reading it never blocks and is safe from any thread.</summary>
public interface INetworkReachability
{
    /// <summary>True when the last look found the internet reachable.</summary>
    bool IsReachable { get; }
}
