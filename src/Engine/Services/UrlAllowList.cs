namespace Engine.Services;

/// <summary>
/// Which web links the game may open: absolute https addresses on the default port, without user details, whose
/// host is one of the allowed hosts (compared without regard to case, in its ASCII form). Entries that name no
/// host (blanks, wildcards, whole addresses) allow nothing and are listed in <see cref="Unusable"/>. Immutable.
/// </summary>
public sealed class UrlAllowList
{
    /// <summary>Longer addresses are refused outright.</summary>
    public const int LongestUrl = 2048;

    private readonly HashSet<string> hosts;

    /// <summary>An allow-list of <paramref name="allowedHosts"/>, each trimmed; entries that name no host are set aside.</summary>
    public UrlAllowList(IEnumerable<string>? allowedHosts)
    {
        var entries = (allowedHosts ?? []).Select(h => h?.Trim() ?? string.Empty).ToList();
        hosts = new HashSet<string>(entries.Where(IsHostName), StringComparer.OrdinalIgnoreCase);
        Unusable = entries.Where(h => !IsHostName(h)).ToList();
    }

    /// <summary>The hosts links may go to.</summary>
    public IReadOnlyCollection<string> Hosts => hosts;

    /// <summary>The entries that name no host and so allow nothing, trimmed, in the order given.</summary>
    public IReadOnlyList<string> Unusable { get; }

    /// <summary>Null when <paramref name="url"/> may be opened, else why not (for the log).</summary>
    public string? Refusal(string? url) => Refusal(url, out _);

    /// <summary>
    /// Null when <paramref name="url"/> may be opened, with <paramref name="allowed"/> the address to open: the
    /// link as it was parsed and checked, its host in the ASCII form that was compared. Else why not (for the log).
    /// </summary>
    public string? Refusal(string? url, out string? allowed)
    {
        allowed = null;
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
        if (!hosts.Contains(uri.IdnHost))
        {
            return $"the host '{uri.IdnHost}' is not on the allow-list";
        }
        allowed = new UriBuilder(uri) { Host = uri.IdnHost }.Uri.AbsoluteUri;
        return null;
    }

    private static bool IsHostName(string entry) => Uri.CheckHostName(entry) is UriHostNameType.Dns or UriHostNameType.IPv4 or UriHostNameType.IPv6;
}
