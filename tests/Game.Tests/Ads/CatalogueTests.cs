/*
 * Tests how the main menu reads its two catalogues, fetches their pictures and opens links, using
 * a scripted web fetch. Responses must be set before Menu is called, because the menu starts
 * fetching in its first frames. Hold keeps a response back until Release, which lets a test look
 * at the loading state and choose the order of arrival. The fetch and the opener record what
 * reaches them, so the assertions check both what was requested and what was not.
 */
using System.Numerics;
using Content;
using Content.Scenes.Ads;
using Content.Scenes.Shell;
using Engine;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services;
using Engine.Services.Web;
using Game.Ads;
using Game.Tests.Hosting;
using Game.Tests.Shell;

namespace Game.Tests.Ads;

/// <summary>The house-ad panel and the more-games popup of the real main menu, fed by a scripted catalogue host.</summary>
public sealed class CatalogueTests
{
    private const string Host = "https://cat.test";
    private const string HouseAd = Host + "/mobileGameAd.xml";
    private const string MoreGames = Host + "/mobileGameAd2.xml";

    private readonly ScriptedWebFetch web = new();
    private readonly RecordingUrlOpener opener = new();

    /// <summary>
    /// Four bytes per pixel, all zero; the tests tell pictures apart by size, never by content.
    /// </summary>
    private static PixelImage Picture(int width = 2, int height = 3) => new(width, height, new byte[width * height * 4]);

    private HeadlessHost Menu()
    {
        var host = TestHosts.Create(new WorldOptions
        {
            Catalogue = GameScenes.Create(),
            Web = web,
            UrlOpener = opener,
            CatalogueSettings = new CatalogueSettings { BaseUrl = Host },
        });
        host.Load(MainMenuScene.Name);
        host.Step(3);
        return host;
    }

    /// <summary>
    /// Position gives the fields their role: the second is the portrait that is fetched and the
    /// fourth is the link. The wide picture in third place shows up as an extra request if the
    /// wrong field is read.
    /// </summary>
    private static string HouseGame(string picture, string link = "https://store.example.com/a") =>
        $"<game><name>A</name><p>{picture}</p><l>{Host}/wide.png</l><k>{link}</k><s>1</s></game>";

    /// <summary>
    /// A tile entry has three fields: name, picture and link. The index appears in both addresses,
    /// so a mix-up between tiles can be seen.
    /// </summary>
    private static string TileGame(int i) => $"<game><n>G{i}</n><i>{Host}/t{i}.png</i><k>https://store.example.com/g{i}</k></game>";

    private static string Tiles(int count) => "<data>" + string.Concat(Enumerable.Range(0, count).Select(TileGame)) + "</data>";

    private static AdsXMLLoader HouseLoader(HeadlessHost host)
    {
        // Find searches the current world, so this host's world is made current before looking.
        host.World.MakeCurrent();
        return Find.First<AdsXMLLoader>()!;
    }

    private static MoreGameControl Tiles(HeadlessHost host)
    {
        host.World.MakeCurrent();
        return Find.First<XMLLoader>()!.moregameCtrl!;
    }

    /// <summary>
    /// Contains rather than ends-with, because a picture address may carry a query such as
    /// "?s=1&amp;t=2".
    /// </summary>
    private string[] PictureRequests() => web.Requests.Where(r => r.Contains(".png", StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// Each row gives a label, the XML, how many games are kept and the picture fetched; a null
    /// picture also means one warning. A game needs five child nodes, comments counted, so the
    /// four-field one ends the list: one game is kept, but nothing is fetched. The stray game
    /// outside any data element is left out, giving 2. The oversized file passes the cap through a
    /// comment of MaxCharacters letters.
    /// </summary>
    public static TheoryData<string, string, int, string?> HouseAdCatalogues => new()
    {
        { "fields by position, whatever their names", "<data>" + HouseGame(Host + "/a.png") + "</data>", 1, Host + "/a.png" },
        { "a comment is the first field", $"<data><game><!-- A --><p>{Host}/a.png</p><l/><k>https://store.example.com/a</k><s>1</s></game></data>", 1, Host + "/a.png" },
        { "an escaped picture address is fetched as it reads", "<data>" + HouseGame(Host + "/a.png?s=1&amp;t=2") + "</data>", 1, Host + "/a.png?s=1&t=2" },
        { "extra children are ignored", $"<data><game><n>A</n><p>{Host}/a.png</p><l/><k/><s/><x/><y/></game></data>", 1, Host + "/a.png" },
        { "a short game stops the list there", "<data>" + HouseGame(Host + "/a.png") + "<game><n/><p/><l/><k/></game>" + HouseGame(Host + "/c.png") + "</data>", 1, null },
        { "games under data at any depth, in order", "<root><x><data>" + HouseGame(Host + "/a.png") + "</data></x><data>" + HouseGame(Host + "/b.png") + "</data>" + HouseGame(Host + "/stray.png") + "</root>", 2, Host + "/a.png" },
        { "no games", "<data><other/></data>", 0, null },
        { "not XML", "404 page not found", 0, null },
        { "a DTD", "<!DOCTYPE data [<!ENTITY big \"x\">]><data>" + HouseGame(Host + "/a.png") + "</data>", 0, null },
        { "an oversized file", "<data>" + HouseGame(Host + "/a.png") + "<!--" + new string('x', (int)CatalogueXml.MaxCharacters) + "--></data>", 0, null },
        { "a field nested too deep", "<data>" + HouseGame(Host + "/a.png").Replace("<name>A</name>", "<name>" + Nested(1000) + "</name>") + "</data>", 0, null },
    };

    /// <summary>
    /// Builds depth opening tags, the letter A and as many closing tags: well-formed XML whose only
    /// trouble is its depth.
    /// </summary>
    private static string Nested(int depth) => string.Concat(Enumerable.Repeat("<b>", depth)) + "A" + string.Concat(Enumerable.Repeat("</b>", depth));

    [Theory]
    [MemberData(nameof(HouseAdCatalogues))]
    public void The_house_ad_catalogue_is_read_by_position_and_a_faulty_one_logs_one_line_and_fetches_no_picture(string what, string xml, int games, string? picture)
    {
        // With no picture expected, the answer goes to an address that no catalogue names. A wrong
        // request is still recorded and fails the check below.
        web.Respond(HouseAd, xml).Respond(MoreGames, "<data/>").Respond(picture ?? Host + "/none.png", Picture());

        var host = Menu();

        Assert.True(games == HouseLoader(host).moreGames.Count, what);
        Assert.Equal(picture is null ? [] : [picture], PictureRequests());
        Assert.Equal(picture is null ? 1 : 0, host.Warnings().Count);
    }

    [Fact]
    public void Only_the_first_games_portrait_is_fetched_shown_when_it_arrives_and_tapped_to_its_link()
    {
        // Holding the portrait keeps the panel in its loading state long enough to be checked. The
        // second game's picture has no answer and must not be requested.
        web.Respond(HouseAd, "<data>" + HouseGame(Host + "/a.png", "https://store.example.com/a?id=1&amp;ref=2") + HouseGame(Host + "/b.png", "https://store.example.com/b") + "</data>")
            .Respond(MoreGames, "<data/>").Respond(Host + "/a.png", Picture(4, 6)).Hold(Host + "/a.png");
        var host = Menu();
        var panel = HouseLoader(host).adPanelCtrl!;
        Assert.True(panel.loadBG!.ActiveSelf);
        Assert.False(panel.adBG!.ActiveSelf);

        web.Release(Host + "/a.png");
        host.Step(2);

        Assert.Equal([Host + "/a.png"], PictureRequests());
        Assert.False(panel.loadBG.ActiveSelf);
        Assert.False(panel.loadTxt!.ActiveSelf);
        Assert.True(panel.adBG.ActiveSelf);
        // 4 by 6 pixels at 100 pixels to a unit.
        Assert.Equal(new Vector2(0.04f, 0.06f), panel.gameImg!.Sprite!.Size);

        host.Click(host.Named("Canvas", "Play"));
        host.RunSeconds(5.1f);
        host.Click(host.Named(HouseAdPanel.PanelName, "AdBG").FindChild("Install")!);
        // The catalogue escapes the ampersand; the store gets the address it stands for.
        Assert.Equal(["https://store.example.com/a?id=1&ref=2"], opener.Opened);
    }

    /// <summary>
    /// 3 leaves tiles without a game and 15 gives more games than there are tiles, so both ends of
    /// the matching are covered.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    public void Each_tiles_picture_is_fetched_and_lands_on_its_own_tile_and_tiles_beyond_the_catalogue_keep_loading(int games)
    {
        web.Respond(HouseAd, "<data>" + HouseGame(Host + "/a.png") + "</data>").Respond(Host + "/a.png", Picture()).Respond(MoreGames, Tiles(games));
        for (var i = 0; i < games; i++)
        {
            // Each picture is one pixel wider than the one before, so its width names its tile:
            // game 2 is 3 pixels wide and shows as 0.03.
            web.Respond($"{Host}/t{i}.png", Picture(i + 1, 1)).Hold($"{Host}/t{i}.png");
        }
        var host = Menu();
        var tiles = Tiles(host);

        // The pictures finish in any order; each still goes to its own tile.
        for (var i = games - 1; i >= 0; i--)
        {
            web.Release($"{Host}/t{i}.png");
        }
        host.Step(10);

        Assert.Equal(Math.Min(games, tiles.smallImgs.Length), PictureRequests().Count(r => r.StartsWith(Host + "/t", StringComparison.Ordinal)));
        for (var i = 0; i < tiles.smallImgs.Length; i++)
        {
            Assert.Equal(i < games, !tiles.loadObjs[i].ActiveSelf);
            Assert.Equal(i < games ? (i + 1) / 100f : (float?)null, tiles.smallImgs[i].Sprite?.Size.X);
        }
        host.World.MakeCurrent();
        // Indexes just past the end and below zero must open nothing and throw nothing.
        tiles.ShowMoreGame(games);
        tiles.ShowMoreGame(-1);
        Assert.Empty(opener.Opened);
        // Holds because the house catalogue above has a game; an empty one would log a warning of
        // its own.
        Assert.Empty(host.Warnings());
    }

    [Fact]
    public void A_long_catalogue_is_read_up_to_its_cap_and_only_the_tiles_pictures_are_fetched_a_few_at_a_time()
    {
        web.Respond(HouseAd, "<data/>").Respond(MoreGames, Tiles(1000));
        for (var i = 0; i < 1000; i++)
        {
            web.Respond($"{Host}/t{i}.png", Picture()).Hold($"{Host}/t{i}.png");
        }
        var host = Menu();
        var tiles = Tiles(host);
        // With all pictures held, the requests stop at three, which is the number allowed to run
        // at once. Each release in the loop then frees a place for the next tile.
        Assert.Equal(3, PictureRequests().Length);

        for (var i = 0; i < tiles.smallImgs.Length; i++)
        {
            web.Release($"{Host}/t{i}.png");
            host.Step(2);
        }
        host.Step(10);

        Assert.Equal(CatalogueXml.MaxGames, Find.First<XMLLoader>()!.moreGames1.Count);
        // Requests go out in tile order and end at the last tile, however many games were read.
        Assert.Equal(Enumerable.Range(0, tiles.smallImgs.Length).Select(i => $"{Host}/t{i}.png"), PictureRequests());
        Assert.All(tiles.loadObjs, l => Assert.False(l.ActiveSelf));
        // Filtered by text because the empty house catalogue logs a warning too.
        Assert.Single(host.Warnings(), w => w.Contains($"only the first {CatalogueXml.MaxGames}", StringComparison.Ordinal));
    }

    [Fact]
    public void A_catalogue_nested_far_too_deep_is_refused_without_recursing_on_a_small_stack()
    {
        var deep = "<data><game><n>" + Nested(60_000) + "</n></game></data>";
        Exception? caught = null;
        // The 1 MiB stack makes a reader that recurses per level overflow, which would end the
        // whole test process. The exception is recorded inside the thread, since one that escaped
        // it would do the same.
        var reader = new Thread(() => caught = Record.Exception(() => CatalogueXml.Games(deep)), 1024 * 1024);

        reader.Start();
        // Join must come before the check: it guarantees that the thread has finished and stored
        // its result.
        reader.Join();

        Assert.IsType<System.Xml.XmlException>(caught);
    }

    [Fact]
    public void The_page_arrows_swap_the_pages_and_the_dots_and_a_tile_opens_its_games_link()
    {
        // The link sits in CDATA with spaces around it and a bare ampersand; it must be opened
        // trimmed and otherwise unchanged. With eight games, g7 matches a single entry.
        web.Respond(HouseAd, "<data/>").Respond(MoreGames, Tiles(8).Replace("https://store.example.com/g7", "<![CDATA[ https://store.example.com/g7?a=1&b=2 ]]>"));
        var host = Menu();
        host.Click(host.Named("Canvas", "OpenMoregame"));
        host.RunSeconds(0.5f);
        var tiles = Tiles(host);
        var left = tiles.content!.GetChild(0);
        var right = tiles.content.GetChild(1);
        Assert.Equal("promo/dots_left.svg", tiles.dot!.ImageArt());

        host.Click(host.Named("Card", "Next"));
        // The second press comes when the last page is already showing and must leave it there,
        // not wrap round to the first.
        host.Click(host.Named("Card", "Next"));

        Assert.True(tiles.isRightGroupVisible);
        Assert.Equal("promo/dots_right.svg", tiles.dot!.ImageArt());
        Assert.Equal(Vector3.Zero, right.Transform.LocalPosition);
        // The hidden page is parked at x = -1500, whichever of the two it is.
        Assert.Equal(new Vector3(-1500f, 0f, 0f), left.Transform.LocalPosition);
        host.Click(right.FindChild("7")!);
        // A tile on the hidden page is out of the window and takes no tap.
        host.Click(left.FindChild("0")!);
        Assert.Equal(["https://store.example.com/g7?a=1&b=2"], opener.Opened);

        host.Click(host.Named("Card", "Prev"));
        Assert.False(tiles.isRightGroupVisible);
        Assert.Equal("promo/dots_left.svg", tiles.dot!.ImageArt());
        Assert.Equal(Vector3.Zero, left.Transform.LocalPosition);
        Assert.Equal(new Vector3(-1500f, 0f, 0f), right.Transform.LocalPosition);
        host.Click(left.FindChild("0")!);
        Assert.Equal("https://store.example.com/g0", opener.Opened[^1]);
    }

    /// <summary>
    /// With no catalogues there are two failures, one for each file. With catalogues but no
    /// pictures there are three: the first house portrait and two tiles, as the second house game's
    /// picture is not requested.
    /// </summary>
    [Theory]
    [InlineData("catalogues", 2)]
    [InlineData("pictures", 1 + 2)]
    public void Without_the_network_each_failed_fetch_logs_Error_once_the_panels_keep_loading_and_the_game_goes_on(string failing, int errors)
    {
        if (failing == "pictures")
        {
            web.Respond(HouseAd, "<data>" + HouseGame(Host + "/a.png") + HouseGame(Host + "/b.png") + "</data>").Respond(MoreGames, Tiles(2));
        }
        var host = Menu();
        host.Step(10);

        Assert.Equal(Enumerable.Repeat("Error", errors), host.Infos().Where(line => line == "Error"));
        var infos = host.Infos();
        // Checks pairs of lines: each "Error" must be followed directly by its reason, so two
        // failures may not interleave.
        Assert.All(Enumerable.Range(0, infos.Count).Where(i => infos[i] == "Error"), i => Assert.StartsWith("Nothing is scripted for", infos[i + 1], StringComparison.Ordinal));
        Assert.Empty(host.Warnings());
        var panel = HouseLoader(host).adPanelCtrl!;
        Assert.True(panel.loadBG!.ActiveSelf);
        Assert.All(Tiles(host).loadObjs, l => Assert.True(l.ActiveSelf));

        // The scene change must still work with the house ad stuck loading.
        host.Click(host.Named("Canvas", "Play"));
        host.CloseHouseAd();
        host.RunUntilScene(GirlSelectionScene.Name, 1f);
        Assert.Empty(host.Warnings());
    }

    [Fact]
    public void Closing_the_house_ad_twice_changes_scene_once_and_with_nothing_pending_only_hides_it()
    {
        var host = Menu();
        var change = host.Named("SceneChange").GetComponent<Game.Shell.LoadSceneControl>()!;
        // Opened with no change waiting, as the legacy trigger does: the close just takes it down.
        change.LoadSceneAfterAdMobAd();
        host.Step();
        host.Click(host.Named(HouseAdPanel.CloseName));
        host.Step();
        Assert.Null(Find.ByName(HouseAdPanel.PanelName));
        // A full second passes so that a scene change wrongly started by the close would have time
        // to show.
        host.RunSeconds(1f);
        Assert.Equal(MainMenuScene.Name, host.Scene());

        host.Click(host.Named("Canvas", "Play"));
        host.CloseHouseAd();
        // A second press on close while the change is under way must neither bring the panel back
        // nor stop the arrival.
        host.Click(host.Named(HouseAdPanel.CloseName));
        host.Step();
        Assert.Null(Find.ByName(HouseAdPanel.PanelName));
        host.RunUntilScene(GirlSelectionScene.Name, 1f);
    }
}
