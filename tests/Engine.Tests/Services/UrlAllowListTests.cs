/*
 * Pins down which links the allow list lets through, what form of the link is handed on, and how
 * the recording opener applies the list. Refusal returns null for a link that passes and a reason
 * for one that does not, so the tests mostly compare its result with null.
 */
using Engine.Services;

namespace Engine.Tests.Services;

public sealed class UrlAllowListTests
{
    /// <summary>
    /// The second entry has spaces around it, and the news.example.org case below passes only if
    /// they are trimmed.
    /// </summary>
    private static readonly UrlAllowList Allowed = new(["store.example.com", " news.example.org "]);

    /// <summary>
    /// The host must match an entry as a whole, ignoring case. A longer name that starts or ends
    /// with an entry is refused, and so is the parent example.com, a trailing dot, a Cyrillic
    /// letter or a zero-width space. Port 443 passes because it is the https default, while 8443
    /// does not. User info, backslashes and a missing "//" are refused even when an allowed host
    /// appears in the text.
    /// </summary>
    [Theory]
    [InlineData("https://store.example.com/store/apps/details?id=a.b", true)]
    [InlineData("https://NEWS.example.org/", true)]
    [InlineData("https://store.example.com:443/x", true)]
    [InlineData("http://store.example.com/x", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/store/apps/details", false)]
    [InlineData("https://store.example.com.evil.net/x", false)]
    [InlineData("https://user@store.example.com/x", false)]
    [InlineData("https://store.example.com:8443/x", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("https://evilstore.example.com/x", false)]
    [InlineData("https://store-example.com/x", false)]
    [InlineData("https://example.com/x", false)]
    [InlineData("https://store.example.com./x", false)]
    [InlineData("https://st\u043Ere.example.com/x", false)]
    [InlineData("https://store.example.co/x", false)]
    [InlineData("https://store.example.com\\@evil.net/", false)]
    [InlineData("https://evil.net\\@store.example.com/", false)]
    [InlineData("https://evil.net\\.store.example.com/", false)]
    [InlineData("https://store.example.com%2Eevil.net/", false)]
    [InlineData("https:store.example.com/x", false)]
    [InlineData("https://store\u200B.example.com/x", false)]
    [InlineData("https://store.example.com\u200B/x", false)]
    public void Only_absolute_https_links_on_an_allowed_host_and_the_default_port_pass(string url, bool passes)
    {
        Assert.Equal(passes, Allowed.Refusal(url) is null);
    }

    [Theory]
    [InlineData(" https://store.example.com/x\t", "https://store.example.com/x")]
    [InlineData("https://store.example.com/a b", "https://store.example.com/a%20b")]
    [InlineData("https://store.example.com/a\r\nb", "https://store.example.com/a%0D%0Ab")]
    [InlineData("https://store\uFF0Eexample\uFF0Ecom/x", "https://store.example.com/x")]
    [InlineData("https://STORE.example.com:443/d?id=a%26b;c d#e", "https://store.example.com/d?id=a%26b;c%20d#e")]
    public void A_link_that_passes_is_opened_as_it_was_checked_not_as_it_was_written(string url, string opened)
    {
        // The out value is the normalised link: outer white space is gone, the host is in lower
        // case with plain dots, port 443 is dropped, and a space or line break in the path is
        // escaped. Existing escapes such as %26 stay as they are.
        Assert.Null(Allowed.Refusal(url, out var allowed));
        Assert.Equal(opened, allowed);
    }

    [Fact]
    public void Entries_that_name_no_host_allow_nothing_and_are_set_aside()
    {
        var list = new UrlAllowList(["*", "", " store.example.com ", "*.example.com", "https://news.example.org"]);

        Assert.Equal(["store.example.com"], list.Hosts);
        // Unusable entries are kept as written and in order, while the usable host is stored
        // trimmed.
        Assert.Equal(["*", "", "*.example.com", "https://news.example.org"], list.Unusable);
        // A list left with no usable host refuses everything; it does not count as having no list.
        Assert.NotNull(new UrlAllowList(["*"]).Refusal("https://store.example.com/"));
    }

    [Fact]
    public void An_overlong_link_is_refused_and_its_log_line_is_cut_short()
    {
        // The host is allowed and the prefix alone adds 26 characters to the limit, so length is
        // the only ground for refusal.
        var url = "https://store.example.com/" + new string('a', UrlAllowList.LongestUrl);

        var reason = Allowed.Refusal(url);

        Assert.NotNull(reason);
        Assert.True(UrlRefusal.Line(url, reason).Length < 300);
    }

    [Fact]
    public void The_recording_opener_refuses_with_one_warning_and_takes_every_link_without_a_list()
    {
        var log = new GameLog();
        var guarded = new RecordingUrlOpener(Allowed, log);
        var open = new RecordingUrlOpener();

        Assert.False(guarded.Open("http://store.example.com/"));
        Assert.True(guarded.Open("https://store.example.com/"));
        Assert.True(open.Open("http://anything/"));

        // A refused link leaves a warning but is not recorded as opened.
        Assert.Equal(["https://store.example.com/"], guarded.Opened);
        Assert.Single(log.TextsOf(LogLevel.Warning));
        Assert.Equal(["http://anything/"], open.Opened);
    }
}
