/*
 * Plays one path through the game by clicking real buttons, from the splash through the main menu,
 * girl choice and level choice to the spa. Each RunUntilScene waits for the next scene and fails
 * if it comes too late, so the steps depend on their order.
 */
using Content.Scenes.Shell;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Game.Shell;

namespace Game.Tests.Shell;

public sealed class ShellJourneyTests
{
    [Fact]
    public void From_the_splash_through_the_menus_to_the_spa_by_clicking_real_buttons()
    {
        var host = ShellHost.Game().Load(SplashScene.Name);

        host.RunUntilScene(MainMenuScene.Name, 3f);
        host.Step();
        host.Click(host.Named("Canvas", "Play"));
        // The house ad stands between Play and the girl choice, which opens only once the panel is
        // closed.
        host.CloseHouseAd();

        host.RunUntilScene(GirlSelectionScene.Name, 1f);
        host.RunSeconds(InputState.NewSceneCalm);
        host.Click(host.Named("Canvas", "1"));
        host.Click(host.Named("Canvas", "Next"));

        host.RunUntilScene(LevelSelectionScene.Name, 1f);
        host.RunSeconds(1.2f);
        host.Click(host.Named("Slot0").FindChild("0")!);

        host.RunUntilScene(LoadingScene.Name, 1.5f);
        // At 50 frames a second each 0.05 s wait of the bar takes three frames.
        host.RunUntilScene("spa", 5f);

        Assert.Equal(1, Prefs.GetInt(PrefKeys.GirlSelected));
        Assert.Equal(0, Prefs.GetInt(PrefKeys.LevelSelected));
        Assert.Equal("spa", Prefs.GetString(PrefKeys.SceneName));
        host.Step(5);
        var looks = Find.First<girlManager>()!;
        // Girl 1, picked two menus earlier, must reach the spa as hair_1.
        Assert.Equal("girls/hair_1.svg", looks.hair!.GetComponent<SpriteRenderer>()!.Sprite!.Name);
    }
}
