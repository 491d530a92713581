/*
 * Checks how a scene change runs from its entry, sceneLoader, through LoadSceneControl to the new
 * scene, with the banner and the house-ad panel on the way. Start builds a scene with the pieces a
 * test needs and runs it for three frames. Without a panel the scene loads after delayTime. With
 * one, a wait of about 5 s comes first, then the panel opens, and delayTime starts only when
 * AdPanelControl is closed. The ad controller is held statically and survives scenes, so Dispose
 * takes it down after each test.
 */
using Content.Building;
using Engine;
using Engine.Hosting;
using Engine.Services.Ads;
using Game.Ads;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>
/// Shares its collection with the other tests that use the ad controller; classes in one collection
/// do not run in parallel, so they cannot disturb each other's static instance.
/// </summary>
[Collection(AdControllerCollection.Name)]
public sealed class SceneChangeTests : IDisposable
{
    /// <summary>
    /// Stays null in a test that does not call Start, which Dispose allows for.
    /// </summary>
    private HeadlessHost? host;

    public void Dispose()
    {
        // The controller outlives scenes on purpose; take it down so the next test starts without one.
        host?.World.MakeCurrent();
        if (GoogleAdMobController.Instance is { } controller)
        {
            controller.Object.DestroyNow();
        }
    }

    /// <summary>A scene with a scene-change entry, its ad-gated change, optionally a house-ad panel, and an ad controller.</summary>
    private HeadlessHost Start(float delayTime, bool withPanel, bool panelKnowsItsChange = true, bool sdkReady = true, bool withController = true)
    {
        // Kept in the field as well as returned, so Dispose can reach the world in which the
        // controller lives.
        host = ShellHost.Game(0.02f, 1, ("from", scene =>
        {
            scene.Camera();
            if (withController)
            {
                scene.Object("AdController").Add<GoogleAdMobController>();
            }
            var canvas = scene.Canvas("Canvas", 10);
            var loadPanel = canvas.Rect("LoadPanel", 0f, 0f, 600f, 300f);
            loadPanel.Image("shell/card.svg");
            var change = scene.Object("SceneChange");
            // Add hands back the component, which the panel and the entry below need for their
            // references.
            var control = change.Add<LoadSceneControl>(c =>
            {
                c.delayTime = delayTime;
                c.loadPanel = loadPanel.Object;
            });
            if (withPanel)
            {
                // Starts inactive because the change opens it only after its wait.
                var panel = canvas.Rect("HouseAd", 0f, 0f, 800f, 600f).Inactive();
                panel.Image("shell/card.svg");
                // The two normally refer to each other. Without the reference back, the panel
                // cannot tell the change that it was closed.
                control.adPanelCtrl = panel.Add<AdPanelControl>(p => p.loadCtrl = panelKnowsItsChange ? control : null);
            }
            change.Add<sceneLoader>(l => l.loadCtrl = control);
        }), ShellHost.Stub("to"));
        // Set before the scene loads, because the controller starts the ad service once its scene
        // runs.
        Sdk(host).CompletesInitialization = sdkReady;
        host.Load("from");
        host.Step(3);
        return host;
    }

    private static ScriptedAdService Sdk(HeadlessHost host) => (ScriptedAdService)host.World.Ads;

    /// <summary>The banner's shows and hides so far.</summary>
    private static IEnumerable<string> Banner(HeadlessHost host) => Sdk(host).Banners.Single().Calls.Where(c => c != "load");

    private static sceneLoader Entry(HeadlessHost host) => host.Named("SceneChange").GetComponent<sceneLoader>()!;

    /// <summary>
    /// At 0.02 s per frame, 0.5 s takes 25 frames. A delay of 0 still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 25)]
    public void Without_a_house_ad_panel_the_scene_loads_after_the_delay_with_the_banner_hidden_first_and_shown_just_before(float delayTime, int frames)
    {
        var host = Start(delayTime, withPanel: false);
        host.Step(8);

        Entry(host).loadScene("to");

        // Three frames in Start and eight here make 11, and 11 times 0.02 s is the 0.22 s stored
        // when the change is asked for.
        Assert.Equal(0.22f, Prefs.GetFloat(PrefKeys.SceneTime), 3);
        Assert.Equal(["hide"], Banner(host));
        // Stops one frame short of the change. With no delay this is zero steps, so the checks
        // then look at the state right after the call.
        host.Step(frames - 1);
        Assert.Equal("from", host.Scene());
        Assert.Equal(["hide"], Banner(host));
        host.Step();
        Assert.Equal("to", host.Scene());
        // The banner is shown again in the same frame that changes the scene.
        Assert.Equal(["hide", "show"], Banner(host));
    }

    [Fact]
    public void Without_an_ad_controller_or_its_banner_the_change_still_runs()
    {
        var host = Start(0.1f, withPanel: false, withController: false);
        Entry(host).loadScene("to");
        host.RunUntilScene("to", 0.2f);

        // Here the controller exists but the ad service never finishes starting, so there is no
        // banner to hide. The first host had no controller, so Dispose loses nothing when the
        // field is replaced.
        var again = Start(0.1f, withPanel: false, sdkReady: false);
        Entry(again).loadScene("to");
        again.RunUntilScene("to", 0.2f);
        Assert.Contains("Banner view is not created yet.", again.Infos());
    }

    [Fact]
    public void With_a_house_ad_panel_the_change_waits_for_the_panels_close()
    {
        var host = Start(0.3f, withPanel: true);
        var loadPanel = host.Named("Canvas", "LoadPanel");
        // The fixture builds this panel active, so the change must have hidden it at the start.
        Assert.False(loadPanel.ActiveSelf);

        Entry(host).loadScene("to");
        Assert.True(loadPanel.ActiveSelf);
        // The wait ends between 4.9 and 5.1 s; before that the panel's turn must not have come.
        host.RunSeconds(4.9f);
        Assert.DoesNotContain("22Init called", host.Infos());

        host.RunSeconds(0.2f);
        var panel = host.World.Scenes.Active.AllObjects().Single(o => o.Name == "HouseAd");
        Assert.True(panel.ActiveSelf);
        Assert.False(loadPanel.ActiveSelf);
        var log = host.Infos().ToList();
        Assert.True(log.IndexOf("22Init called") < log.IndexOf("122Init called"));
        // The second message must follow the first directly, and "122Init called" comes only after
        // both.
        Assert.Equal("The house-ad wait is over; the house-ad panel opens.", log[log.IndexOf("22Init called") + 1]);
        Assert.Contains("Interstitial ad is not ready yet.", log);
        host.RunSeconds(3f);
        Assert.Contains("Requesting Interstitial ad.", host.Infos());

        // Time alone does not end the panel; the change goes on only when it is closed.
        host.RunSeconds(20f);
        Assert.Equal("from", host.Scene());

        panel.GetComponent<AdPanelControl>()!.CloseAndLoadScene();
        // The delay of 0.3 s counts from the close, so after 0.28 s the old scene still stands.
        host.RunSeconds(0.28f);
        Assert.Equal("from", host.Scene());
        host.RunUntilScene("to", 0.1f);
    }

    [Fact]
    public void The_wait_goes_on_in_real_time_while_the_game_stands_still()
    {
        var host = Start(0f, withPanel: true);
        Entry(host).loadScene("to");
        // Stopped only after the request, so a wait that is already running must keep counting
        // while game time stands still.
        Clock.timeScale = 0f;

        host.RunSeconds(5.1f);

        Assert.Contains("122Init called", host.Infos());
    }

    /// <summary>
    /// The requests come at 0 s and 2 s, and each keeps its own wait. The first ends just after 5 s
    /// and the second just after 7 s, so the panel opens twice, while the one stored target is now
    /// "to".
    /// </summary>
    [Fact]
    public void A_second_request_during_the_wait_replaces_the_target_and_opens_the_panel_again()
    {
        var host = Start(0f, withPanel: true);
        Entry(host).loadScene("nowhere");
        host.RunSeconds(2f);
        Entry(host).loadScene("to");
        host.RunSeconds(3.1f);
        host.RunSeconds(2f);

        Assert.Equal(2, host.Infos().Count(line => line == "122Init called"));
        Assert.Equal(2, host.Infos().Count(line => line == "Interstitial ad is not ready yet."));
        // A single close is enough and leads to the later target, although "nowhere" was asked for
        // first.
        host.World.Scenes.Active.AllObjects().Single(o => o.Name == "HouseAd").GetComponent<AdPanelControl>()!.CloseAndLoadScene();
        host.RunUntilScene("to", 0.1f);
    }

    [Fact]
    public void A_house_ad_panel_that_cannot_reach_its_change_is_taken_down_and_the_change_goes_on()
    {
        var host = Start(0.2f, withPanel: true, panelKnowsItsChange: false);
        Entry(host).loadScene("to");

        // By now the panel has been opened and, finding no change to report to, has been taken
        // down again; the delay of 0.2 s is still running.
        host.RunSeconds(5.1f);

        var panel = host.World.Scenes.Active.AllObjects().Single(o => o.Name == "HouseAd");
        Assert.False(panel.ActiveSelf);
        Assert.Single(host.Warnings());
        host.RunUntilScene("to", 0.3f);
    }

    [Fact]
    public void The_plain_delayed_change_blocks_input_then_loads_and_switches_its_object_off()
    {
        var host = Start(0.4f, withPanel: false);
        var change = host.Named("SceneChange");

        // Called on the control directly, past the entry, so neither the banner steps nor the
        // house-ad wait are checked here.
        change.GetComponent<LoadSceneControl>()!.LoadSceneWithAds("to");

        // The fixture adds no CanvasGroup, so it has to come from the components themselves, and
        // it blocks input at once rather than after the delay.
        Assert.False(change.GetComponent<Engine.UI.CanvasGroup>()!.Interactable);
        host.RunSeconds(0.38f);
        // After 19 of the 20 frames that make 0.4 s, the change must not have happened yet.
        Assert.Equal("from", host.Scene());
        host.RunUntilScene("to", 0.1f);
    }

    [Fact]
    public void The_ad_opened_counter_counts_behind_its_label()
    {
        var host = ShellHost.Fixture("counter", scene =>
        {
            scene.Camera();
            // The label starts empty, so the whole text, prefix included, must come from the
            // counter.
            var text = scene.Canvas("Canvas", 10).Rect("Count", 0f, 0f, 400f, 80f).UiText("", 40f, Engine.Rendering.Color.Black);
            scene.Object("SceneChange").Add<LoadSceneControl>(c => c.OPTxt = text);
        });
        var control = host.Named("SceneChange").GetComponent<LoadSceneControl>()!;

        control.AdOPened();
        Assert.Equal("Ad Opened:1", control.OPTxt!.Text);
        // The second call replaces the text instead of adding to it, and the count goes on from 1.
        control.AdOPened();
        Assert.Equal("Ad Opened:2", control.OPTxt.Text);
    }
}
