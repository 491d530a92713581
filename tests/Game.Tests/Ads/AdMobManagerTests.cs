/*
 * Checks the trigger object that survives scene changes and opens a panel in whatever scene is
 * active. The constructor wakes it in a scene of its own, then moves to the main menu, which has
 * the panel. The tests tap through the static Instance, let game time run, and read the panel
 * state, the log and the recorded sounds.
 */
using Content.Scenes.Ads;
using Content.Scenes.Shell;
using Engine;
using Engine.Audio;
using Engine.Hosting;
using Game.Ads;
using Game.Tests.Shell;

namespace Game.Tests.Ads;

/// <summary>The legacy ad trigger: its button opens the current scene's house-ad panel 5 s later.</summary>
public sealed class AdMobManagerTests
{
    private readonly HeadlessHost host;
    private readonly List<AudioCommand> sounds = new();

    public AdMobManagerTests()
    {
        host = ShellHost.Game(0.02f, 1, ("trigger", scene => scene.Object("AdMobManager").With<AdMobManager>()));
        host.Load("trigger");
        host.Step();
        // Recording is switched on before the menu loads, so Clicks has commands to read later.
        host.World.GetSystem<AudioSystem>().RecordsCommands = true;
        SceneControl.Load(MainMenuScene.Name);
        host.Step(2);
    }

    /// <summary>
    /// Looks through all objects, since the panel must be found while inactive too. Single throws
    /// if the scene has no such panel or has two.
    /// </summary>
    private bool PanelOpen => host.World.Scenes.Active.AllObjects().Single(o => o.Name == HouseAdPanel.PanelName).ActiveSelf;

    private int Clicks()
    {
        // Counts just the start commands of the "click" clip; a command without a clip fails the
        // comparison instead of throwing.
        host.World.GetSystem<AudioSystem>().TakeCommands(sounds);
        return sounds.Count(c => c.Kind == AudioCommandKind.Start && c.Clip?.Name == "click");
    }

    /// <summary>
    /// The constructor woke the first trigger, and loading its scene again wakes a second. Both log
    /// on waking, but one initializes and one survives.
    /// </summary>
    [Fact]
    public void Every_trigger_that_wakes_says_so_and_only_the_first_stays()
    {
        SceneControl.Load("trigger");
        host.Step(2);

        Assert.Equal(2, host.Infos().Count(l => l == "From Awake ad"));
        Assert.Single(host.Infos(), l => l == "admob inited -------------");
        Assert.Single(host.World.Scenes.Survivors.Roots, o => o.Name == "AdMobManager");
    }

    [Fact]
    public void A_second_tap_within_5_s_restarts_the_wait_and_the_panel_opens_once_5_s_after_it()
    {
        Clicks();
        AdMobManager.Instance!.ShowInterstitialAd();
        host.RunSeconds(3f);
        AdMobManager.Instance.ShowInterstitialAd();

        // The taps are at 0 s and 3 s. At 7.9 s the panel is still closed, so the first wait, due
        // at 5 s, was dropped; at 8.05 s the second has run out. Both taps still click.
        host.RunSeconds(4.9f);
        Assert.False(PanelOpen);
        host.RunSeconds(0.15f);

        Assert.True(PanelOpen);
        Assert.Single(host.Infos(), l => l == "122Init called");
        Assert.Equal(2, Clicks());
    }

    [Fact]
    public void A_scene_change_before_the_5_s_are_up_leaves_nothing_to_open()
    {
        AdMobManager.Instance!.ShowInterstitialAd();
        SceneControl.Load(GirlSelectionScene.Name);
        host.RunSeconds(5.5f);

        // Opening the panel logs this line, so its absence after 5.5 s shows the pending wait
        // ended with the old scene.
        Assert.DoesNotContain("122Init called", host.Infos());
    }
}
