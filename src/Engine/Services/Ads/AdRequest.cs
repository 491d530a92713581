namespace Engine.Services.Ads;

/// <summary>One ad request: the keywords sent with it.</summary>
public sealed record AdRequest(IReadOnlyList<string> Keywords)
{
    /// <summary>A request with no keywords.</summary>
    public AdRequest()
        : this(Array.Empty<string>())
    {
    }
}
