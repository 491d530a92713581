namespace Engine.Services.Consent;

/// <summary>Where a test device pretends to be when the SDK decides whether consent is required.</summary>
public enum DebugGeography
{
    /// <summary>No pretending: the device's own place decides (the simulation counts it as inside the EEA).</summary>
    Disabled,

    /// <summary>Inside the EEA, where consent is asked for.</summary>
    Eea,

    /// <summary>Outside the EEA, where no consent is asked for.</summary>
    NotEea,
}
