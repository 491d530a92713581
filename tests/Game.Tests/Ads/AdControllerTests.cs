/*
 * Runs the ad controller in small scenes and in the real menu and consent flow, with a scripted
 * SDK in place of a live one. A test scripts load outcomes first, then loads a scene and steps
 * frames, because the start-up requests use whatever is scripted by then. Results are read from
 * the SDK's call list, the delivered ads and the host's info log. Start-up writes four info lines,
 * which later tests skip by count, so a new start-up line would break them as well.
 */
using System.Globalization;
using Content;
using Content.Scenes.Ads;
using Content.Scenes.Shell;
using Engine.Core;
using Engine.Services.Network;
using Game.Tests.Hosting;
using Engine;
using Engine.Hosting;
using Engine.Services.Ads;
using Game.Ads;
using Game.Tests.Shell;

namespace Game.Tests.Ads;

/// <summary>The ad controller against the scripted SDK: start-up, the interstitial around scene changes, ad events.</summary>
[Collection(AdControllerCollection.Name)]
public sealed class AdControllerTests
{
    private static readonly AdSettings Units = AdSettings.Default;

    private readonly HeadlessHost host;

    public AdControllerTests()
    {
        // Both scenes are filled by the same AddTo, so going from one to the other brings a second
        // controller into being.
        host = ShellHost.Game(0.02f, 1, ("ads", AdController.AddTo), ("more", AdController.AddTo));
    }

    /// <summary>
    /// Throws an invalid cast if the host was built with another ad service, so a wrong set-up
    /// shows at once.
    /// </summary>
    private ScriptedAdService Sdk => (ScriptedAdService)host.World.Ads;

    /// <summary>
    /// Read afresh from the static Instance on each use; it is null until a scene holding the
    /// controller has loaded, so call Started or load a scene first.
    /// </summary>
    private GoogleAdMobController Controller => GoogleAdMobController.Instance!;

    /// <summary>Starts the controller and lets the SDK's start-up and the three requests run.</summary>
    private void Started()
    {
        host.Load("ads");
        host.Step(3);
    }

    /// <summary>
    /// The space after the format matters: without it, counting Rewarded would also count the
    /// RewardedInterstitial loads.
    /// </summary>
    private int Loads(AdFormat format) => Sdk.Calls.Count(c => c.StartsWith($"load {format} ", StringComparison.Ordinal));

    [Fact]
    public void Once_started_it_configures_and_starts_the_sdk_then_asks_for_the_banner_an_interstitial_and_a_rewarded_ad()
    {
        host.Load("ads");
        // After a single frame the SDK has been configured and told to start, but no ad may be
        // requested yet. The requests belong to the two frames that follow, once initialization
        // has completed.
        host.Step();
        Assert.Equal(["configure", "initialize"], Sdk.Calls);
        Assert.True(Sdk.PauseAppDuringFullScreenAd);
        Assert.Equal(ChildDirectedTag.Unspecified, Sdk.RequestConfiguration!.ChildDirected);
        Assert.Equal(Units.TestDeviceIds, Sdk.RequestConfiguration.TestDeviceIds);

        host.Step(2);

        Assert.Equal(
            ["configure", "initialize", $"banner {Units.BannerUnitId}", $"load Banner {Units.BannerUnitId}",
             $"load Interstitial {Units.InterstitialUnitId}", $"load Rewarded {Units.RewardedUnitId}"],
            Sdk.Calls);
        // Exact list, order included: these are the four lines that other tests pass over with
        // Skip(4).
        Assert.Equal(["Initialization complete.", "Requesting Banner ad.", "Requesting Interstitial ad.", "Requesting Rewarded ad."], host.Infos());
        Assert.Equal([Units.RequestKeyword], Sdk.LastRequest!.Keywords);
        var banner = Sdk.Banners.Single();
        Assert.Equal(AdPosition.Top, banner.Position);
        Assert.True(banner.Size.IsFullWidth);
        Assert.Same(banner, Controller.bannerView);
    }

    [Fact]
    public void The_sdk_starts_only_once_the_consent_gate_has_opened_the_splash()
    {
        // Uses a game of its own that begins at the consent scene, since the fixture's host has
        // neither that scene nor a network switch. Five seconds offline must leave the SDK
        // untouched.
        var network = new SwitchableReachability { IsReachable = false };
        var sdk = new ScriptedAdService();
        var game = TestHosts.Create(new WorldOptions { Catalogue = GameScenes.Create(), Ads = sdk, Network = network }).Load(ConsentScene.Name);
        game.RunSeconds(5f);
        Assert.Empty(sdk.Calls);

        network.IsReachable = true;
        Assert.True(game.RunUntil(() => game.Scene() == SplashScene.Name, 300));
        game.Step(3);

        // Take(3) stops at the banner request because the load calls follow it and are checked
        // elsewhere.
        Assert.Equal(["configure", "initialize", $"banner {Units.BannerUnitId}"], sdk.Calls.Take(3));
    }

    [Fact]
    public void A_second_controller_in_a_later_scene_removes_itself_and_never_starts_the_sdk()
    {
        Started();
        var first = Controller;

        SceneControl.Load("more");
        host.Step(3);

        // The first controller lives among the surviving roots, while the newcomer from the second
        // scene must be gone from the active roots. One initialize call shows that it did not
        // start the SDK before going.
        Assert.Same(first, Controller);
        Assert.Single(host.World.Scenes.Survivors.Roots, o => o.Name == AdController.Name);
        Assert.DoesNotContain(host.World.Scenes.Active.Roots, o => o.Name == AdController.Name);
        Assert.Single(Sdk.Calls, c => c == "initialize");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interstitial_attempt_shows_a_loaded_ad_or_says_none_is_ready_and_a_new_one_is_asked_for_3_s_later(bool loaded)
    {
        // Scripted before Started because the interstitial is already requested during start-up;
        // scripting it later would miss that first load.
        Sdk.Script(AdFormat.Interstitial, loaded ? ScriptedLoad.Fill(ScriptedShow.Stays) : ScriptedLoad.Fail("no ads today"));
        Started();
        host.Step(2);
        Assert.Contains(loaded ? "Interstitial ad loaded." : "Interstitial ad failed to load with error: no ads today", host.Infos());

        Controller.ShowInterstitialAd();

        Assert.Equal(loaded ? "Interstitial ad is shown" : "Interstitial ad is not ready yet.", host.Infos().Last());
        Assert.Equal(loaded, Sdk.DeliveredAds.Any(a => a.WasShown));
        // Brackets the 3 s delay: at 2.98 s there is still one load, and at 3.02 s there are two.
        // The delay runs whether or not an ad was ready to show.
        host.RunSeconds(2.98f);
        Assert.Equal(1, Loads(AdFormat.Interstitial));
        host.RunSeconds(0.04f);
        Assert.Equal(2, Loads(AdFormat.Interstitial));
        Assert.Equal("Requesting Interstitial ad.", host.Infos().Last());
        if (loaded)
        {
            // The reload leaves the ad the player is watching on the screen.
            var shown = Sdk.DeliveredAds.Single();
            Assert.False(shown.IsDestroyed);
            Assert.Contains("Interstitial ad opening.", host.Infos());
        }
    }

    [Fact]
    public void Play_in_the_menu_hides_the_banner_shows_an_interstitial_over_the_house_ad_and_the_banner_again_on_arrival()
    {
        // The banner needs a fill here, because its visibility is what the test follows: showing
        // in the menu, hidden on Play, showing again on arrival.
        Sdk.Script(AdFormat.Banner, ScriptedLoad.Fill());
        Sdk.Script(AdFormat.Interstitial, ScriptedLoad.Fill(ScriptedShow.Skips));
        host.Load(MainMenuScene.Name);
        host.Step(5);
        var banner = Sdk.Banners.Single();
        Assert.True(banner.IsShowing);

        host.Click(host.Named("Canvas", "Play"));
        Assert.False(banner.IsShowing);
        // Runs just past the five seconds between the tap and the ads. The scripted interstitial
        // skips itself, which uncovers the house ad, and closing that one lets the scene change go
        // on.
        host.RunSeconds(5.1f);

        Assert.True(Sdk.DeliveredAds.Single().WasShown);
        Assert.Contains("Interstitial ad closed.", host.Infos());
        host.Click(host.Named(HouseAdPanel.CloseName));
        host.RunUntilScene(GirlSelectionScene.Name, 1f);
        Assert.True(banner.IsShowing);
    }

    /// <summary>
    /// Attempts do not replace one another's reload. They come at 0 s and 1 s, so reloads fall due
    /// at 3 s and 4 s; the run ends at 4.1 s with the start-up load plus two.
    /// </summary>
    [Fact]
    public void Two_interstitial_attempts_within_3_s_ask_for_two_new_ones()
    {
        Started();
        Controller.ShowInterstitialAd();
        host.RunSeconds(1f);
        Controller.ShowInterstitialAd();

        host.RunSeconds(3.1f);

        Assert.Equal(3, Loads(AdFormat.Interstitial));
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, "Interstitial ad")]
    [InlineData(AdFormat.Rewarded, "Rewarded ad")]
    public void A_load_that_brings_neither_ad_nor_error_says_so(AdFormat format, string kind)
    {
        // An empty outcome carries no error to quote, so the message must end after "failed to
        // load" instead of reading a missing error.
        Sdk.Script(format, ScriptedLoad.Empty);
        Started();
        host.Step(2);

        Assert.Contains(kind + " failed to load.", host.Infos());
        Assert.Empty(Sdk.DeliveredAds);
    }

    [Fact]
    public void Ad_events_are_logged_and_raise_the_public_events_on_the_main_loop()
    {
        Sdk.Script(AdFormat.Interstitial, ScriptedLoad.Fill(ScriptedShow.Stays));
        Sdk.Script(AdFormat.Banner, ScriptedLoad.Fill());
        Started();
        // The test's own thread steps the host, so its id stands for the main loop when the
        // listeners compare against it.
        var mainThread = Environment.CurrentManagedThreadId;
        var raised = new List<(string Event, bool OnMainThread)>();
        Controller.OnAdLoadedEvent.AddListener(() => raised.Add(("loaded", Environment.CurrentManagedThreadId == mainThread)));
        Controller.OnAdOpeningEvent.AddListener(() => raised.Add(("opening", Environment.CurrentManagedThreadId == mainThread)));
        Controller.OnAdClosedEvent.AddListener(() => raised.Add(("closed", Environment.CurrentManagedThreadId == mainThread)));
        // The listeners were added after start-up but before these frames deliver the ads, so the
        // load is still ahead of them.
        host.Step(2);

        Controller.ShowInterstitialAd();
        host.Step(2);
        var ad = Sdk.DeliveredAds.Single();
        ad.Click();
        ad.Pay(new AdValue("EUR", 1250000));
        ad.Close();
        Sdk.Banners.Single().Pay(new AdValue("USD", 7));
        Sdk.RaiseAppState(AppState.Background);
        host.Step(3);

        // The log shows both a banner and an interstitial loading, yet "loaded" is expected once,
        // so the two loads must not both raise the event.
        Assert.Equal([("loaded", true), ("opening", true), ("closed", true)], raised);
        // Skips the four start-up lines and compares the rest in order. The paid value is logged
        // as the raw number given, 1250000, with no scaling.
        Assert.Equal(
            ["Banner ad loaded.", "Interstitial ad loaded.", "Interstitial ad is shown", "Interstitial ad opening.", "Interstitial ad recorded an impression.",
             "Interstitial ad recorded a click.", "Interstitial ad received a paid event. (currency: EUR, value: 1250000)", "Interstitial ad closed.",
             "Banner ad received a paid event. (currency: USD, value: 7)", "App State is Background"],
            host.Infos().Skip(4));
    }

    /// <summary>
    /// Each row holds an operation, whether it succeeds, and the exact lines it logs. They are
    /// compared character for character, spelling and capitals included, and "No fill." is the text
    /// of a Fail() given no message.
    /// </summary>
    public static TheoryData<string, bool, string[]> Dormant => new()
    {
        { "rewarded interstitial", true, ["Requesting Rewarded Interstitial ad.", "Rewarded interstitial ad loaded."] },
        { "rewarded interstitial", false, ["Requesting Rewarded Interstitial ad.", "Rewarded intersitial ad failed to load with error: No fill."] },
        { "app open", true, ["Requesting App Open ad.", "App Open ad loaded. Please background the app and return."] },
        { "app open", false, ["Requesting App Open ad.", "App open ad failed to load with error: No fill."] },
        { "inspector", true, ["Opening Ad inspector.", "Ad inspector opened successfully."] },
        { "inspector", false, ["Opening Ad inspector.", "Ad inspector failed to open with error: Code: 1, Message: No inspector."] },
    };

    [Theory]
    [MemberData(nameof(Dormant))]
    public void The_operations_nothing_in_the_game_starts_still_log_what_they_did(string operation, bool works, string[] lines)
    {
        // Start-up runs first, so its requests are over before the operation is scripted and
        // called. The remaining log must then hold nothing but the operation's own two lines.
        Started();
        var outcome = works ? ScriptedLoad.Fill() : ScriptedLoad.Fail();
        switch (operation)
        {
            case "rewarded interstitial":
                Sdk.Script(AdFormat.RewardedInterstitial, outcome);
                Controller.RequestAndLoadRewardedInterstitialAd();
                break;
            case "app open":
                Sdk.Script(AdFormat.AppOpen, outcome);
                Controller.RequestAndLoadAppOpenAd();
                break;
            // Anything not named above counts as the inspector, which takes its outcome from
            // InspectorError, where null means success. A misspelt operation in the data would end
            // up here too.
            default:
                Sdk.InspectorError = works ? null : new AdError(1, "No inspector.");
                Controller.OpenAdInspector();
                break;
        }
        host.Step(2);

        Assert.Equal(lines, host.Infos().Skip(4));
        if (operation == "app open")
        {
            Assert.Equal(works, Controller.IsAppOpenAdAvailable);
        }
    }

    [Fact]
    public void A_reward_amount_is_written_the_same_whatever_the_players_language()
    {
        var before = CultureInfo.DefaultThreadCurrentCulture;
        // A language that writes a decimal comma, made by hand: the test machine may carry no culture data.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        // Becomes the culture of threads that have none set explicitly, so a callback that formats
        // with the current culture would write "2,5" instead of "2.5". It is set before Started so
        // that start-up runs under it as well.
        CultureInfo.DefaultThreadCurrentCulture = comma;
        try
        {
            Sdk.Script(AdFormat.Rewarded, ScriptedLoad.Fill(ScriptedShow.Stays));
            Started();
            host.Step(2);
            Controller.ShowRewardedAd();
            host.Step();
            var ad = Sdk.DeliveredAds.Single();
            ad.Reward = new AdReward("coins", 2.5);

            ad.GrantReward();
            host.Step(2);

            Assert.Single(host.Infos(), l => l == "Rewarded ad granted a reward: 2.5");
        }
        finally
        {
            // The default culture belongs to the whole process, so it is put back even when an
            // assertion throws; otherwise later tests would inherit the comma.
            CultureInfo.DefaultThreadCurrentCulture = before;
        }
        Assert.Single(host.Warnings());
    }
}
