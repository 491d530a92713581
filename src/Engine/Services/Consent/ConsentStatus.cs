namespace Engine.Services.Consent;

/// <summary>The player's consent as the SDK knows it.</summary>
public enum ConsentStatus
{
    /// <summary>No consent-info update has finished yet.</summary>
    Unknown,

    /// <summary>The player is where no consent is asked for; ads may be requested.</summary>
    NotRequired,

    /// <summary>Consent is asked for and not yet given: the form is to be shown before ads are requested.</summary>
    Required,

    /// <summary>The player answered the form; ads may be requested.</summary>
    Obtained,
}
