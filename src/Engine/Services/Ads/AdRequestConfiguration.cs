namespace Engine.Services.Ads;

/// <summary>Settings for every ad request: the child-directed tag and the devices that get test ads.</summary>
public sealed record AdRequestConfiguration(ChildDirectedTag ChildDirected, IReadOnlyList<string> TestDeviceIds)
{
    /// <summary>The SDK's device id for simulators and emulators.</summary>
    public const string SimulatorId = "SIMULATOR";
}
