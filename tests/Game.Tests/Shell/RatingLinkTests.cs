/*
 * Clicks the main menu's rating star under different link settings and checks which address, if
 * any, is opened. The settings supply the store host, the app's package id and the list of allowed
 * hosts. A recording opener notes what was opened or refused instead of starting a browser.
 */
using Content;
using Content.Scenes.Shell;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;

namespace Game.Tests.Shell;

public sealed class RatingLinkTests
{
    private const string Store = "store.example.com";

    /// <summary>
    /// Each row holds host, package id, allowed hosts and the expected address, with null for a
    /// refusal. Hosts match regardless of case, but the address keeps the case given. Spaces around
    /// host and id are trimmed. Reserved characters in the id are escaped, "&amp;" to %26, "=" to
    /// %3D and "#" to %23, so they cannot add to the query. A host with a user part, port or path
    /// does not match the list, and an empty list refuses everything.
    /// </summary>
    public static TheoryData<string, string, string[], string?> Settings => new()
    {
        { Store, "com.example.salon", [Store], "https://store.example.com/store/apps/details?id=com.example.salon" },
        { "Store.Example.com", "com.example.salon", [Store], "https://Store.Example.com/store/apps/details?id=com.example.salon" },
        { Store, "com.x&id=evil#top", [Store], "https://store.example.com/store/apps/details?id=com.x%26id%3Devil%23top" },
        { " store.example.com ", " com.example.salon ", [Store], "https://store.example.com/store/apps/details?id=com.example.salon" },
        { "elsewhere.example.net", "com.example.salon", [Store], null },
        { "store.example.com@elsewhere.example.net", "com.example.salon", [Store], null },
        { "store.example.com:8080", "com.example.salon", [Store], null },
        { "elsewhere.example.net/x?", "com.example.salon", [Store], null },
        { Store, "com.example.salon", [], null },
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void The_star_opens_the_stores_page_of_the_app_only_on_an_allowed_host(string host, string packageId, string[] allowed, string? opened)
    {
        var log = new GameLog();
        var links = new LinkSettings(host, packageId, allowed);
        // The opener shares the game's log, so its refusal shows up among the warnings read below.
        var opener = new RecordingUrlOpener(links.AllowList(), log);
        var game = new HeadlessHost(new WorldOptions { Catalogue = GameScenes.Create(), Log = log, UrlOpener = opener, Links = links })
            .Load(MainMenuScene.Name);
        game.Step();

        game.Click(game.Named("Canvas", "Rate"));

        // Each click ends in exactly one opened or one refused address, never both and never
        // neither.
        Assert.Equal(opened is null ? [] : [opened], opener.Opened);
        Assert.Equal(opened is null ? 1 : 0, opener.Refused.Count);
        Assert.Equal(opened is null ? 1 : 0, game.Warnings().Count(w => w.StartsWith("Refused to open the link", StringComparison.Ordinal)));
    }

    /// <summary>
    /// One missing setting is enough to stop, and a value of only spaces counts as missing.
    /// </summary>
    [Theory]
    [InlineData("", "com.example.salon")]
    [InlineData(Store, "")]
    [InlineData("  ", "  ")]
    public void Without_a_store_host_or_package_id_nothing_is_asked_for(string host, string packageId)
    {
        var opener = new RecordingUrlOpener();
        var game = new HeadlessHost(new WorldOptions
        {
            Catalogue = GameScenes.Create(),
            UrlOpener = opener,
            Links = new LinkSettings(host, packageId, [Store]),
        }).Load(MainMenuScene.Name);
        game.Step();

        game.Click(game.Named("Canvas", "Rate"));

        Assert.Empty(opener.Opened);
        // The menu itself gives up here, with its own warning, before the opener is asked.
        Assert.Single(game.Warnings(), w => w.Contains("store page is not set up", StringComparison.Ordinal));
    }
}
