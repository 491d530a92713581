namespace Engine.Services;

/// <summary>
/// The headless URL opener: opens nothing, and notes each link asked for. With an allow-list it refuses what the
/// desktop would refuse, with the same one warning; without one it takes every link.
/// </summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly UrlAllowList? allowList;
    private readonly GameLog? log;

    /// <summary>An opener that refuses what <paramref name="allowList"/> refuses (nothing without one), warning in <paramref name="log"/>.</summary>
    public RecordingUrlOpener(UrlAllowList? allowList = null, GameLog? log = null)
    {
        this.allowList = allowList;
        this.log = log;
    }

    /// <summary>The links taken, in order.</summary>
    public List<string> Opened { get; } = new();

    /// <summary>The links refused, in order.</summary>
    public List<string> Refused { get; } = new();

    /// <inheritdoc/>
    public bool Open(string url)
    {
        if (allowList?.Refusal(url) is { } reason)
        {
            Refused.Add(url);
            log?.Warning(UrlRefusal.Line(url, reason));
            return false;
        }
        Opened.Add(url);
        return true;
    }
}
