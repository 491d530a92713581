/*
 * Runs the main menu against a local HTTP server, so addresses, status codes, XML and image
 * decoding pass through the real fetch. Fetches take real time while the game moves by stepped
 * frames, and RunUntil ties the two together. Each test first sets the server's answers, then
 * loads the menu, waits for a visible result and checks the panels and logs. The test framework
 * makes a new instance per test, so server and hit count start fresh.
 */
using Content;
using Content.Art;
using Content.Scenes.Shell;
using Engine;
using Engine.Core;
using Engine.Services;
using Engine.Services.Web;
using Game.Ads;
using Game.Tests.Hosting;
using Game.Tests.Services;
using Game.Tests.Shell;

namespace Game.Tests.Ads;

/// <summary>The sample catalogues and pictures served over loopback HTTP to the real web fetch and the real main menu.</summary>
public sealed class CatalogueLoopbackTests : IDisposable
{
    private const string Store = "store.example.com";

    private readonly LoopbackServer server = new();
    /// <summary>
    /// Plain HTTP to the local machine has to be allowed explicitly here. The 5 s timeout is
    /// shorter than RunUntil's ten, so a stuck fetch can fail and be logged before the wait gives
    /// up.
    /// </summary>
    private readonly HttpWebFetch web = new(WebFetchLimits.Default with { AllowLoopbackHttp = true, Timeout = TimeSpan.FromSeconds(5) }, new SkiaImageDecoder());

    public void Dispose()
    {
        // The client goes before the server, so no fetch is left talking to a closed listener.
        web.Dispose();
        server.Dispose();
    }

    /// <summary>Serves every sample file, with the catalogues' <c>{base}</c> pointing at this server.</summary>
    private string ServeSamples()
    {
        // The trailing slash is cut because paths are appended with their own; keeping it would
        // produce double slashes that match no answer.
        var baseUrl = server.Url("").TrimEnd('/');
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Ads", "Samples")))
        {
            var name = Path.GetFileName(file);
            if (name.EndsWith(".xml", StringComparison.Ordinal))
            {
                // The port is known only at run time, so picture addresses in the samples are
                // filled in here. Pictures are sent as raw bytes, since reading them as text would
                // damage them.
                server.Answer("/" + name, File.ReadAllText(file).Replace("{base}", baseUrl, StringComparison.Ordinal));
            }
            else
            {
                server.Answer("/" + name, File.ReadAllBytes(file), contentType: "image/png");
            }
        }
        return baseUrl;
    }

    /// <summary>Steps frames while real time passes for the fetches; false after ten seconds.</summary>
    private static bool RunUntil(Engine.Hosting.HeadlessHost host, Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The condition is tested before any frame, so one that already holds costs no step.
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(10))
            {
                return false;
            }
            host.Step();
            // Gives the fetches real time to finish; without the pause, frames would spin far
            // faster than the network answers.
            Thread.Sleep(5);
        }
        return true;
    }

    [Fact]
    public void The_sample_catalogues_fill_the_tiles_and_the_house_ad_and_a_tile_opens_its_store_page()
    {
        var baseUrl = ServeSamples();
        var log = new GameLog();
        // The opener admits the store host alone and writes to the same log as the world.
        var opener = new RecordingUrlOpener(new UrlAllowList([Store]), log);
        var host = TestHosts.Create(new WorldOptions
        {
            Catalogue = GameScenes.Create(),
            Web = web,
            UrlOpener = opener,
            Log = log,
            CatalogueSettings = new CatalogueSettings { BaseUrl = baseUrl },
        });
        host.Load(MainMenuScene.Name);
        host.Step();
        host.Click(host.Named("Canvas", "OpenMoregame"));
        host.RunSeconds(0.5f);
        var tiles = Find.First<XMLLoader>()!.moregameCtrl!;
        var panel = Find.First<AdsXMLLoader>()!.adPanelCtrl!;

        // Waits for both panels, as their fetches finish independently. The samples fill nine of
        // the twelve tiles, so the last three go on loading.
        Assert.True(RunUntil(host, () => tiles.loadObjs[..9].All(l => !l.ActiveSelf) && panel.adBG!.ActiveSelf), "The pictures did not arrive.");

        Assert.Equal(9, tiles.smallImgs.Count(i => i.Sprite is { Pixels: not null }));
        Assert.Equal([true, true, true], tiles.loadObjs[9..].Select(l => l.ActiveSelf));
        // At 100 pixels to a unit, this is a picture of 560 by 740 pixels.
        Assert.Equal(new System.Numerics.Vector2(5.6f, 7.4f), panel.gameImg!.Sprite!.Size);
        host.Click(host.Named("Card", "Next"));
        // Tile 6 is on the second page, so Next must come first, and Prev must return to the first
        // page for tile 3. The opened addresses follow that order.
        host.Click(tiles.content!.GetChild(1).FindChild("6")!);
        host.Click(host.Named("Card", "Prev"));
        host.Click(tiles.content.GetChild(0).FindChild("3")!);
        Assert.Equal(
            ["https://store.example.com/store/apps/details?id=com.example.dressboutique&ref=more",
             "https://store.example.com/store/apps/details?id=com.example.icecreamvan&ref=more"],
            opener.Opened);
        Assert.Empty(host.Warnings());
    }

    [Fact]
    public void A_catalogue_host_that_answers_with_an_error_status_leaves_the_panels_loading_with_one_Error_each()
    {
        server.Answer("/mobileGameAd.xml", "gone", status: 500).Answer("/mobileGameAd2.xml", "gone", status: 404);
        var host = TestHosts.Create(new WorldOptions
        {
            Catalogue = GameScenes.Create(),
            Web = web,
            CatalogueSettings = new CatalogueSettings { BaseUrl = server.Url("").TrimEnd('/') },
        });
        host.Load(MainMenuScene.Name);

        Assert.True(RunUntil(host, () => host.Infos().Count(line => line == "Error") == 2));
        // Further frames after both errors give a retry the chance to show up; exactly two hits
        // and two lines mean there was none.
        host.Step(20);

        Assert.Equal(["Error", "Error"], host.Infos().Where(line => line == "Error"));
        Assert.Equal(2, server.Hits);
        Assert.All(Find.First<XMLLoader>()!.moregameCtrl!.loadObjs, l => Assert.True(l.ActiveSelf));
        Assert.True(Find.First<AdsXMLLoader>()!.adPanelCtrl!.loadBG!.ActiveSelf);
    }
}
