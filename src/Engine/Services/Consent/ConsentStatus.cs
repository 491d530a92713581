namespace Engine.Services.Consent;

/// <summary>The player's consent as the SDK knows it.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
