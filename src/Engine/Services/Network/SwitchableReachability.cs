namespace Engine.Services.Network;

/// <summary>Reachability that says what it is told: the test double, and the fixed answer of a settings override.</summary>
public sealed class SwitchableReachability : INetworkReachability
{
    private volatile bool reachable;

    /// <summary>Reachability that answers <paramref name="reachable"/> until told otherwise.</summary>
    public SwitchableReachability(bool reachable = true) => this.reachable = reachable;

    /// <summary>Settable from any thread; the next read sees it.</summary>
    public bool IsReachable
    {
        get => reachable;
        set => reachable = value;
    }
}
