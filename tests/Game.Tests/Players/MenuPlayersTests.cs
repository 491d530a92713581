using Content;
using Content.Scenes.Shell;
using Game.Tests.Hosting;
using Players;

namespace Game.Tests.Players;

/// <summary>The main menu and its popups, the settings card and the exit dialog, tapped at random.</summary>
public class MenuPlayersTests
{
    [Theory]
    [InlineData(MainMenuScene.Name, 1)]
    [InlineData(MainMenuScene.Name, 2)]
    [InlineData(MainMenuScene.Name, 3)]
    [InlineData(GirlSelectionScene.Name, 1)]
    public void Wild_play_never_logs_an_error(string scene, int seed)
    {
        var host = TestHosts.Create(GameScenes.Create()).Load(scene);
        host.Step();

        WildPlayer.Run(host, seed, 3000);
    }
}
