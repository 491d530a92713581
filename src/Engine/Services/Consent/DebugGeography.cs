namespace Engine.Services.Consent;

/// <summary>Where a test device pretends to be when the SDK decides whether consent is required.</summary>
public enum DebugGeography
{
    Disabled,
    Eea,
    NotEea,
}
