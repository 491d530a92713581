namespace Engine.Services;

/// <summary>The one log line of a refused link, the same on every opener.</summary>
public static class UrlRefusal
{
    /// <summary>Addresses are cut to this length in the log, so a hostile one cannot flood it.</summary>
    private const int Shown = 200;

    /// <summary>The warning for <paramref name="url"/> refused for <paramref name="reason"/>, the address cut short when long.</summary>
    public static string Line(string? url, string reason)
    {
        var shown = url is null ? "" : url.Length > Shown ? url[..Shown] + "..." : url;
        return $"Refused to open the link '{shown}': {reason}.";
    }
}
