using Engine.Services;

namespace Engine.Tests.Services;

public sealed class UrlAllowListTests
{
    private static readonly UrlAllowList Allowed = new(["store.example.com", " news.example.org "]);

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
    public void Only_absolute_https_links_on_an_allowed_host_and_the_default_port_pass(string url, bool passes)
    {
        Assert.Equal(passes, Allowed.Refusal(url) is null);
    }

    [Fact]
    public void An_overlong_link_is_refused_and_its_log_line_is_cut_short()
    {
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

        Assert.Equal(["https://store.example.com/"], guarded.Opened);
        Assert.Single(log.TextsOf(LogLevel.Warning));
        Assert.Equal(["http://anything/"], open.Opened);
    }
}
