namespace Engine.Services.Consent;

/// <summary>One consent information request: whether the player is under the age of consent, and test settings if any.</summary>
public sealed record ConsentRequestParameters(bool TagForUnderAgeOfConsent, ConsentDebugSettings? DebugSettings);
