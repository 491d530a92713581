namespace Engine.Services.Ads;

/// <summary>Why the SDK could not do something: its code and message.</summary>
public sealed record AdError(int Code, string Message)
{
    /// <summary>The error's text form, "Code: N, Message: ...".</summary>
    public override string ToString() => $"Code: {Code}, Message: {Message}";
}
