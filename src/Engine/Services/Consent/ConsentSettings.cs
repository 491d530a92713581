namespace Engine.Services.Consent;

/// <summary>
/// The consent request's test settings: the test device's hashed id (the same placeholder device as the ads'
/// test device; no real device has it) and the geography that device pretends to be in.
/// </summary>
public sealed record ConsentSettings
{
    public static ConsentSettings Default { get; } = new();

    public string TestDeviceId { get; init; } = Ads.AdSettings.PlaceholderDeviceId;

    public DebugGeography DebugGeography { get; init; } = DebugGeography.Eea;
}
