namespace Engine.Services;

/// <summary>
/// Which web links the game may open: absolute https addresses on the default port, without user details, whose
/// host is one of the allowed hosts (compared without regard to case). Immutable.
/// </summary>
public sealed class UrlAllowList
{
    /// <summary>Longer addresses are refused outright.</summary>
    public const int LongestUrl = 2048;

    private readonly HashSet<string> hosts;

    /// <summary>An allow-list of <paramref name="allowedHosts"/>, blanks dropped and the rest trimmed; none allows nothing.</summary>
    public UrlAllowList(IEnumerable<string>? allowedHosts)
    {
        hosts = new HashSet<string>(
            (allowedHosts ?? []).Where(h => !string.IsNullOrWhiteSpace(h)).Select(h => h.Trim()),
            StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>The hosts links may go to.</summary>
    public IReadOnlyCollection<string> Hosts => hosts;

    /// <summary>Null when <paramref name="url"/> may be opened, else why not (for the log).</summary>
    public string? Refusal(string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            return "the address is empty";
        }
        if (url.Length > LongestUrl)
        {
            return $"the address is longer than {LongestUrl} characters";
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return "it is not an absolute address";
        }
        if (uri.Scheme != Uri.UriSchemeHttps)
        {
            return $"it is not an https address ('{uri.Scheme}')";
        }
        if (uri.UserInfo.Length > 0 || !uri.IsDefaultPort)
        {
            return "it names a user or a port";
        }
        return hosts.Contains(uri.IdnHost) ? null : $"the host '{uri.IdnHost}' is not on the allow-list";
    }
}
