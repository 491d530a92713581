using System.Diagnostics;
using Engine.Services;

namespace Desktop.Tests;

public sealed class LinkTests
{
    private static readonly UrlAllowList Allowed = new(["store.example.com"]);

    [Fact]
    public void An_allowed_link_goes_to_the_opener_program_as_one_argument_without_a_shell()
    {
        var log = new GameLog();
        var started = new List<ProcessStartInfo>();
        var opener = new BrowserUrlOpener(Allowed, log, info =>
        {
            started.Add(info);
            return true;
        });
        const string url = "https://store.example.com/store/apps/details?id=a%26b;rm -rf ~";

        Assert.True(opener.Open(url));

        var info = Assert.Single(started);
        Assert.False(info.UseShellExecute);
        Assert.Equal(BrowserUrlOpener.OpenerProgram(), info.FileName);
        Assert.Equal([url], info.ArgumentList);
        Assert.Empty(info.Arguments);
    }

    [Theory]
    [InlineData("http://store.example.com/")]
    [InlineData("https://elsewhere.example.net/")]
    [InlineData("store.example.com/store")]
    public void A_refused_link_starts_nothing_and_writes_one_warning(string url)
    {
        var log = new GameLog();
        var started = 0;
        var opener = new BrowserUrlOpener(Allowed, log, _ => ++started > 0);

        Assert.False(opener.Open(url));

        Assert.Equal(0, started);
        Assert.Single(log.TextsOf(LogLevel.Warning));
    }

    [Fact]
    public void An_opener_program_that_does_not_start_is_reported_not_claimed()
    {
        var log = new GameLog();
        var opener = new BrowserUrlOpener(Allowed, log, _ => false);

        Assert.False(opener.Open("https://store.example.com/"));
        Assert.Single(log.TextsOf(LogLevel.Warning));
    }

    [Fact]
    public void The_links_section_is_read_beside_the_window_and_missing_means_empty()
    {
        using var folder = new TempFolder();
        var withLinks = folder.File("with.json");
        File.WriteAllText(withLinks, """
            { "window": { "width": 800, "height": 600 },
              "links": { "storeHost": "store.example.com", "packageId": "com.example.salon", "allowedHosts": ["store.example.com"] } }
            """);
        var without = folder.File("without.json");
        File.WriteAllText(without, """{ "window": { "width": 800, "height": 600 } }""");

        var read = DesktopSettings.Load(withLinks, new GameLog()).Links;
        var empty = DesktopSettings.Load(without, new GameLog()).Links;

        Assert.Equal(new LinkSettings("store.example.com", "com.example.salon", read.AllowedHosts), read);
        Assert.Equal(["store.example.com"], read.AllowedHosts!);
        Assert.Equal("", empty.StoreHost);
        Assert.Empty(empty.AllowList().Hosts);
    }
}
