namespace Engine.Services.Consent;

/// <summary>
/// The consent request's test settings: the test device's hashed id (the same placeholder device as the ads'
/// test device; no real device has it) and the geography that device pretends to be in.
/// </summary>
public sealed record ConsentSettings
{
    /// <summary>The placeholder device inside the EEA.</summary>
    public static ConsentSettings Default { get; } = new();

    /// <summary>The hashed id of the device that gets the debug geography.</summary>
    public string TestDeviceId { get; init; } = Ads.AdSettings.PlaceholderDeviceId;

    /// <summary>Where the test device pretends to be.</summary>
    public DebugGeography DebugGeography { get; init; } = DebugGeography.Eea;
}
