namespace Engine.Services.Network;

/// <summary>How reachability is decided: probed, or fixed by the settings.</summary>
public enum NetworkMode
{
    /// <summary>A quick connection to the probe hosts decides.</summary>
    Auto,

    /// <summary>Always reachable; nothing is probed.</summary>
    Online,

    /// <summary>Never reachable; nothing is probed.</summary>
    Offline,
}
