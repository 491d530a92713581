/*
 * Checks which links may leave the game and in what form they reach the program that opens them.
 * BrowserUrlOpener is given a list of allowed hosts, a log and a function that starts the process;
 * the tests replace that function, so no browser opens and the start information can be examined.
 * The last test reads the links section of the settings file.
 */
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
        // The space must come out as %20, while the already escaped %26 must not be escaped twice.
        const string url = "https://store.example.com/store/apps/details?id=a%26b;rm -rf ~";

        Assert.True(opener.Open(url));

        var info = Assert.Single(started);
        Assert.False(info.UseShellExecute);
        Assert.Equal(BrowserUrlOpener.OpenerProgram(), info.FileName);
        Assert.Equal(["https://store.example.com/store/apps/details?id=a%26b;rm%20-rf%20~"], info.ArgumentList);
        // Process.Start throws when both Arguments and ArgumentList are filled, so this one has to
        // stay empty.
        Assert.Empty(info.Arguments);
    }

    /// <summary>
    /// Line breaks inside the link are escaped, spaces around it are trimmed, and the full-width
    /// dots (U+FF0E) become plain ones, so the host that is opened is the host that was compared.
    /// </summary>
    [Theory]
    [InlineData("https://store.example.com/a\r\nb", "https://store.example.com/a%0D%0Ab")]
    [InlineData(" https://store\uFF0Eexample\uFF0Ecom/x ", "https://store.example.com/x")]
    public void The_opener_program_gets_the_link_as_it_was_checked(string url, string opened)
    {
        var started = new List<ProcessStartInfo>();
        var opener = new BrowserUrlOpener(Allowed, new GameLog(), info =>
        {
            started.Add(info);
            return true;
        });

        Assert.True(opener.Open(url));

        Assert.Equal([opened], Assert.Single(started).ArgumentList);
    }

    [Theory]
    [InlineData("*")]
    [InlineData("")]
    public void Allowed_hosts_that_name_no_host_are_warned_of_once_naming_the_key(string entry)
    {
        var log = new GameLog();

        var opener = new BrowserUrlOpener(new UrlAllowList([entry]), log, _ => true);
        // Opening a link adds its own refusal as the second warning, so the one about the setting
        // comes first and only once.
        opener.Open("https://store.example.com/");

        var warnings = log.TextsOf(LogLevel.Warning);
        Assert.Equal(2, warnings.Count);
        Assert.Contains("\"links.allowedHosts\"", warnings[0]);
        Assert.Contains("no link can open", warnings[0]);
        Assert.StartsWith("Refused to open the link", warnings[1]);
    }

    /// <summary>
    /// In order: not https, another host, no scheme, the allowed name as a mere ending, the allowed
    /// name as a mere beginning, and an invisible character (U+200B) within the host. Hosts must
    /// match as a whole, not as part of a text.
    /// </summary>
    [Theory]
    [InlineData("http://store.example.com/")]
    [InlineData("https://elsewhere.example.net/")]
    [InlineData("store.example.com/store")]
    [InlineData("https://evilstore.example.com/")]
    [InlineData("https://store.example.com.evil.net/")]
    [InlineData("https://store\u200B.example.com/")]
    public void A_refused_link_starts_nothing_and_writes_one_warning(string url)
    {
        var log = new GameLog();
        var started = 0;
        // Counts the call and reports success, so a link wrongly let through would show both in
        // the count and in the result of Open.
        var opener = new BrowserUrlOpener(Allowed, log, _ => ++started > 0);

        Assert.False(opener.Open(url));

        Assert.Equal(0, started);
        Assert.Single(log.TextsOf(LogLevel.Warning));
    }

    [Fact]
    public void An_opener_program_that_does_not_start_is_reported_not_claimed()
    {
        var log = new GameLog();
        // The link itself is allowed; only the failed start makes Open return false.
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

        // The expected value borrows the host list that was read, so this line settles only the
        // two strings; the next one checks the list's content.
        Assert.Equal(new LinkSettings("store.example.com", "com.example.salon", read.AllowedHosts), read);
        Assert.Equal(["store.example.com"], read.AllowedHosts!);
        Assert.Equal("", empty.StoreHost);
        Assert.Empty(empty.AllowList().Hosts);
    }
}
