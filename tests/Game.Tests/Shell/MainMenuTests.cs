using Content.Scenes.Shell;
using Engine.Audio;

namespace Game.Tests.Shell;

public sealed class MainMenuTests
{
    [Fact]
    public void Play_changes_to_the_girl_choice_after_the_menus_delay()
    {
        var host = ShellHost.Game(0.02f, 1, ShellHost.Stub(GirlSelectionScene.Name)).Load(MainMenuScene.Name);
        host.Step();

        host.Click(host.Named("Canvas", "Play"));
        host.RunSeconds(0.26f);

        Assert.Equal(MainMenuScene.Name, host.Scene());
        host.RunUntilScene(GirlSelectionScene.Name, 0.1f);
    }

    [Fact]
    public void The_music_button_stops_the_playing_music_first_then_plays_it_again()
    {
        var host = ShellHost.Game().Load(MainMenuScene.Name);
        host.Step();
        var music = host.Named("Music").GetComponent<AudioSource>()!;
        var button = host.Named("Canvas", "Music");
        Assert.True(music.IsPlaying);

        host.Click(button);
        Assert.False(music.IsPlaying);
        Assert.Equal("shell/music_off.svg", button.ImageArt());

        host.Click(button);
        Assert.True(music.IsPlaying);
        Assert.Equal("shell/music_on.svg", button.ImageArt());
    }
}
