/*
 * Plays the main menu and checks its two main buttons. Play must reach the girl choice only after
 * the house ad is closed and a short delay has passed. Music must show the stored state and turn
 * both sound and art with each tap.
 */
using Content.Scenes.Shell;
using Engine.Audio;
using Game.Shell;

namespace Game.Tests.Shell;

public sealed class MainMenuTests
{
    [Fact]
    public void Play_changes_to_the_girl_choice_after_the_house_ad_and_the_menus_delay()
    {
        var host = ShellHost.Game(0.02f, 1, ShellHost.Stub(GirlSelectionScene.Name)).Load(MainMenuScene.Name);
        host.Step();

        host.Click(host.Named("Canvas", "Play"));
        Assert.True(host.Named("LoadPanel").ActiveSelf);
        host.CloseHouseAd();
        Assert.Equal(MainMenuScene.Name, host.Scene());
        // The delay counts from the closing of the ad: after 0.26 s the menu still stands, and the
        // change comes within the next 0.1 s.
        host.RunSeconds(0.26f);

        Assert.Equal(MainMenuScene.Name, host.Scene());
        host.RunUntilScene(GirlSelectionScene.Name, 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_music_button_shows_the_stored_state_and_each_tap_turns_the_music_the_other_way(bool storedOff)
    {
        var host = ShellHost.Game();
        // Written straight to this host's preferences before the menu loads, so the button finds
        // the state on its first frame.
        host.World.Preferences.SetInt(PrefKeys.MusicOff, storedOff ? 1 : 0);
        host.Load(MainMenuScene.Name);
        host.Step(2);
        var button = host.Named("Canvas", "Music");
        Assert.Equal(storedOff ? "shell/music_off.svg" : "shell/music_on.svg", button.ImageArt());
        Assert.Equal(!storedOff, MusicHeard(host));

        host.Click(button);
        host.Step();
        Assert.Equal(storedOff, MusicHeard(host));
        Assert.Equal(storedOff ? "shell/music_on.svg" : "shell/music_off.svg", button.ImageArt());

        host.Click(button);
        host.Step();
        Assert.Equal(!storedOff, MusicHeard(host));
        // Two taps cancel out, so the stored value must be back where it began.
        Assert.Equal(storedOff ? 1 : 0, host.World.Preferences.GetInt(PrefKeys.MusicOff));
    }

    private static bool MusicHeard(Engine.Hosting.HeadlessHost host)
    {
        // The music object outlives scene changes and is therefore looked up among the survivors.
        // Single also fails if a second one appears.
        var music = host.World.Scenes.Survivors.AllObjects().Single(o => o.Name == "GameMusic");
        // An inactive object and a stopped source both count as silence.
        return music.ActiveInHierarchy && music.GetComponent<AudioSource>()!.IsPlaying;
    }
}
