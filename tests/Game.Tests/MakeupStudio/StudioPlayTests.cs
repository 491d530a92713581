using Game.MakeupStudio;
using Game.Tests.Salon;
using Players;

namespace Game.Tests.MakeupStudio;

/// <summary>Scene "makeUp" played through to the studio's level-up panel and played at random.</summary>
[Collection(SalonCollection.Name)]
public class StudioPlayTests
{
    [Fact]
    public void A_player_who_follows_the_hints_reaches_the_level_up_panel()
    {
        var driver = StudioDriver.Start();
        var player = new EndToEndPlayer(driver.Host, ScenePlays.For("makeUp"));

        player.PlayToEnd(30000);

        Assert.True(driver.Studio.LevelUp.ActiveSelf);
        Assert.Equal(0f, driver.Host.World.Clock.timeScale);
    }
}
