/*
 * Loads the main menu with a simulated catalogue host placed in front of a scripted network. Menu
 * gives the game a base address: at the default one the shipped samples answer, and at another one
 * the requests pass through to the network. The tests then look at the menu's loaders, the
 * recorded requests and the opened store links.
 */
using Content;
using Content.Catalogues;
using Content.Scenes.Shell;
using Engine;
using Engine.Core;
using Engine.Services;
using Engine.Services.Web;
using Game.Ads;
using Game.Tests.Hosting;
using Game.Tests.Shell;

namespace Game.Tests.Ads;

/// <summary>The catalogues shipped with the game, served by the simulated catalogue host to the real main menu.</summary>
public sealed class SampleCatalogueTests
{
    /// <summary>
    /// Records only what the simulated host passes on, so an empty request list proves that the
    /// samples were served locally.
    /// </summary>
    private readonly ScriptedWebFetch network = new();
    private readonly RecordingUrlOpener opener = new(new UrlAllowList(["store.example.com"]));

    private Engine.Hosting.HeadlessHost Menu(string baseUrl)
    {
        var host = TestHosts.Create(new WorldOptions
        {
            Catalogue = GameScenes.Create(),
            Web = new SampleCatalogueHost(network, CatalogueSettings.Default.BaseUrl),
            UrlOpener = opener,
            CatalogueSettings = new CatalogueSettings { BaseUrl = baseUrl },
        });
        host.Load(MainMenuScene.Name);
        host.Step();
        return host;
    }

    [Fact]
    public void At_the_placeholder_host_the_samples_fill_every_tile_and_the_house_ad_and_are_marked_as_samples()
    {
        var host = Menu(CatalogueSettings.Default.BaseUrl);
        var tiles = Find.First<XMLLoader>()!;
        var houseAd = Find.First<AdsXMLLoader>()!;

        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Waits in real time as well as in frames until no tile is loading and the house ad is
        // visible. After 20 seconds the loop just ends, and the assertions below decide the
        // result.
        while ((tiles.moregameCtrl!.loadObjs.Any(l => l.ActiveSelf) || !houseAd.adPanelCtrl!.adBG!.ActiveSelf) && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            host.Step();
            Thread.Sleep(5);
        }

        Assert.All(tiles.moregameCtrl.smallImgs, i => Assert.NotNull(i.Sprite?.Pixels));
        Assert.Equal(new System.Numerics.Vector2(5.4f, 6.8f), houseAd.adPanelCtrl!.gameImg!.Sprite!.Size);
        Assert.All(tiles.moreGames1, g => Assert.EndsWith("(sample)", g.name, StringComparison.Ordinal));
        Assert.All(houseAd.moreGames, g => Assert.EndsWith("(sample)", g.name, StringComparison.Ordinal));
        Assert.Empty(network.Requests);
        host.Click(host.Named("Canvas", "OpenMoregame"));
        host.RunSeconds(0.5f);
        host.Click(tiles.moregameCtrl.content!.GetChild(0).FindChild("0")!);
        // The opened link carries the tile's game and the "more" reference; its host has to be on
        // the opener's allow list.
        Assert.Equal(["https://store.example.com/store/apps/details?id=com.example.sample.cakeparty&ref=more"], opener.Opened);
        Assert.Empty(host.Warnings());
    }

    [Fact]
    public void A_real_catalogue_host_replaces_the_samples()
    {
        var host = Menu("https://cat.test");
        host.Step(5);

        // Sorted before comparing, so the test does not depend on which loader asks first.
        Assert.Equal(["https://cat.test/mobileGameAd.xml", "https://cat.test/mobileGameAd2.xml"], network.Requests.Order());
        Assert.Empty(Find.First<XMLLoader>()!.moreGames1);
    }
}
