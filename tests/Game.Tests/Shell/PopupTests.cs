/*
 * Opens and closes the main menu's popups and checks their animation, the banner calls that go
 * with them and the limits on what can be opened. The constructor first loads a scene that holds
 * the ad controller, then the menu; the controller survives that change, so the menu's code finds
 * it. PanelHandler moves the popups and also hides or shows the banner, while PanelControl opens
 * panels without touching it. Dispose removes the controller, which would otherwise outlive the
 * test.
 */
using System.Numerics;
using Content.Scenes.Shell;
using Engine;
using Engine.Core;
using Engine.Hosting;
using Engine.Services.Ads;
using Engine.Tweening;
using Game.Ads;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>The main menu's popups, played with an ad controller whose scripted banner notes its calls.</summary>
[Collection(AdControllerCollection.Name)]
public sealed class PopupTests : IDisposable
{
    private readonly HeadlessHost host;

    public PopupTests()
    {
        host = ShellHost.Game(0.02f, 1, ("ads", scene =>
        {
            scene.Camera();
            scene.Object("AdController").Add<GoogleAdMobController>();
        }));
        host.Load("ads");
        // The controller gets a few frames to start up and create its banner before the menu
        // replaces its scene.
        host.Step(3);
        SceneControl.Load(MainMenuScene.Name);
        host.Step(2);
    }

    public void Dispose()
    {
        // The controller is reached through a static member, so this test's world is made current
        // before it is destroyed.
        host.World.MakeCurrent();
        if (GoogleAdMobController.Instance is { } controller)
        {
            controller.Object.DestroyNow();
        }
    }

    /// <summary>The banner's shows and hides so far.</summary>
    private IEnumerable<string> Banner => ((ScriptedAdService)host.World.Ads).Banners.Single().Calls.Where(c => c != "load");

    /// <summary>
    /// Searches all objects of the active scene, so a closed and therefore inactive panel is found
    /// too.
    /// </summary>
    private SceneObject Panel(string key) => host.World.Scenes.Active.AllObjects().Single(o => o.Name == key + "Panel");

    private PanelHandler Handler => host.Named("PanelHandler").GetComponent<PanelHandler>()!;

    /// <summary>
    /// The animation scales the panel's first child, the card, and not the panel itself.
    /// </summary>
    private static Vector3 CardScale(SceneObject panel) => panel.GetChild(0).Transform.LocalScale;

    /// <summary>
    /// A time scale of 0 stands for a paused game; the popup must move at the same speed there.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_popup_spins_open_and_closed_in_real_time_hiding_the_banner_while_it_shows(float timeScale)
    {
        Clock.timeScale = timeScale;
        var panel = Panel("Privacy");

        host.Click(host.Named("Canvas", "OpenPrivacy"));
        Assert.True(panel.ActiveSelf);
        Assert.Equal("hide", Banner.Single());
        host.RunSeconds(0.2f);
        // Halfway through an opening of about 0.4 s the card is near half size; at 0.45 s it must
        // be exactly full size.
        Assert.InRange(CardScale(panel).X, 0.3f, 0.7f);
        host.RunSeconds(0.25f);
        Assert.Equal(Vector3.One, CardScale(panel));
        Assert.Equal(0f, panel.GetChild(0).Transform.WorldEulerAngles.Z, 2);

        host.Click(panel.GetChild(0).FindChild("Close")!);
        // The banner returns as soon as Close is clicked, not when the closing animation ends.
        Assert.Equal("show", Banner.Last());
        host.RunSeconds(0.3f);
        // The panel stays active while its card shrinks and is switched off only at the end,
        // between 0.3 and 0.45 s.
        Assert.True(panel.ActiveSelf);
        host.RunSeconds(0.15f);
        Assert.False(panel.ActiveSelf);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Opening_a_popup_that_is_still_closing_changes_nothing_and_it_closes()
    {
        var panel = Panel("Learn");
        host.Click(host.Named("Canvas", "OpenLearn"));
        host.RunSeconds(0.5f);
        Handler.HidePanel("Learn");
        host.RunSeconds(0.2f);

        // At 0.2 s the close is about half done. The call is ignored, so the card goes on
        // shrinking in the next frame.
        Handler.ShowPanel("Learn");
        var halfway = CardScale(panel);
        host.Step();
        Assert.True(CardScale(panel).X < halfway.X);
        host.RunSeconds(0.3f);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void Closing_a_popup_still_opening_leaves_it_opening_but_shows_the_banner()
    {
        var panel = Panel("Moregame");
        host.Click(host.Named("Canvas", "OpenMoregame"));
        host.Step(3);

        Handler.HidePanel("Moregame");

        // The close request does not stop the opening, but it still shows the banner, so the popup
        // ends open with the banner visible.
        Assert.Equal(["hide", "show"], Banner);
        host.RunSeconds(0.5f);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(Vector3.One, CardScale(panel));
    }

    [Fact]
    public void Keys_outside_the_table_open_nothing_and_the_chooser_cannot_open_learn()
    {
        var chooser = host.Named("PanelControl").GetComponent<PanelControl>()!;

        // Keys are case-sensitive, so "learn" is not "Learn". The handler hides the banner even
        // for a key it does not know, which is the single "hide" expected below.
        Handler.ShowPanel("learn");
        chooser.ShowPanel("Learn");
        host.Step();
        Assert.False(Panel("Learn").ActiveSelf);
        Assert.Equal(["hide"], Banner);

        // The featured game's button goes through the chooser, which leaves the banner alone.
        host.Click(host.Named("Canvas", "OpenBigAd"));
        Assert.True(Panel("BigAd").ActiveSelf);
        Assert.Equal(["hide"], Banner);
    }

    /// <summary>
    /// The handler keeps one recorded position for all slide-outs. The second call overwrites the
    /// first, so both objects are put back at the home of the second.
    /// </summary>
    [Fact]
    public void Two_slide_outs_at_once_both_end_at_the_position_recorded_last()
    {
        var first = host.Named("Canvas", "Rate");
        var second = host.Named("Canvas", "Music");
        var secondHome = second.Transform.Position;

        Handler.HideObj(first, "x", EaseType.linear, 20f, 0.3f);
        host.Step();
        Handler.HideObj(second, "y", EaseType.linear, -20f, 0.3f);
        // Both slides last 0.3 s, so after 0.4 s each has ended and switched its object off.
        host.RunSeconds(0.4f);

        Assert.False(first.ActiveSelf);
        Assert.False(second.ActiveSelf);
        Assert.Equal(secondHome, first.Transform.Position);
        Assert.Equal(secondHome, second.Transform.Position);
    }

    [Fact]
    public void The_play_button_can_be_tapped_twice()
    {
        var play = host.Named("Canvas", "Play");
        host.Click(play);
        // The first tap removes this component, so the second tap runs without it and must still
        // raise no error.
        Assert.Null(play.GetComponent<ScaleHelper2>());
        host.Click(play);

        Assert.Empty(host.Errors);
        host.CloseHouseAd();
        host.RunUntilScene(GirlSelectionScene.Name, 1f);
    }
}
