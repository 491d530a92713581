namespace Engine.Services.Consent;

/// <summary>Why the consent SDK could not do something: its code and message.</summary>
public sealed record ConsentError(int Code, string Message)
{
    /// <summary>The error's text form, "Code: N, Message: ...".</summary>
    public override string ToString() => $"Code: {Code}, Message: {Message}";
}
