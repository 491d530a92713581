/*
 * Lets an automatic player go through the makeup studio under a set of rules until the level-up
 * panel opens. The tests differ in where the player starts: a fresh scene, a remover brought into
 * a shine category, a bar scrolled partway, or the activity choice. Where a MakeupStudioPlay
 * supplies the rules, what it has played is compared with what the scene offers, so reaching the
 * panel is not enough.
 */
using Content;
using Content.Scenes.Shell;
using Engine;
using Game.MakeupStudio;
using Game.Shell;
using Game.Tests.Hosting;
using Game.Tests.Salon;
using Players;

namespace Game.Tests.MakeupStudio;

/// <summary>Scene "makeUp" played through to the studio's level-up panel and played at random.</summary>
[Collection(SalonCollection.Name)]
public class StudioPlayTests
{
    [Fact]
    public void A_player_who_plays_every_makeup_on_offer_reaches_the_level_up_panel()
    {
        var driver = StudioDriver.Start();
        var play = new MakeupStudioPlay();
        var player = new EndToEndPlayer(driver.Host, play.Rules());

        player.PlayToEnd(60000);

        var offered = MakeupStudioPlay.Offered();
        // Both controllers' makeups: the salon's tabs and the studio's categories, the shine tools among them.
        Assert.Contains("salon 7", offered);
        Assert.Contains("studio 3", offered);
        Assert.Contains("studio 22", offered);
        // Both lists are sorted because the order of play does not matter; nothing on offer may be
        // missed and nothing else played.
        Assert.Equal(offered.Order(), play.Played.Order());
        Assert.True(driver.Studio.LevelUp.ActiveSelf);
        Assert.Equal(0f, driver.Host.World.Clock.timeScale);
    }

    [Fact]
    public void A_player_who_brings_the_remover_into_a_shine_category_moves_on_through_the_bar_to_the_level_up_panel()
    {
        // The remover has nothing to take off there: the way on is another category in the bar.
        var driver = StudioDriver.Start();
        // This state is set up through the driver before the player exists, so its rules have to
        // cope with a tool they did not call in.
        driver.Category(MakeUpManager.ShineRemoverCategory);
        driver.Host.RunSeconds(1.6f);
        driver.Host.Click(Find.ByName("RemoverBtn")!);
        driver.Host.RunSeconds(0.6f);
        var play = new MakeupStudioPlay();

        new EndToEndPlayer(driver.Host, play.Rules()).PlayToEnd(60000);

        Assert.Equal(MakeupStudioPlay.Offered().Order(), play.Played.Order());
        Assert.True(driver.Studio.LevelUp.ActiveSelf);
    }

    [Fact]
    public void A_player_who_finds_the_bar_scrolled_halfway_plays_the_categories_on_both_sides_to_the_level_up_panel()
    {
        var driver = StudioDriver.Start();
        var on = StudioDriver.Bar.FindChild("ButtonssHorizontal")!.FindChild("on")!;
        // Each press moves the bar a tenth, so four bring it from 0 to 0.4. Categories then lie
        // out of view on both sides, and the player has to scroll back as well as on.
        for (var i = 0; i < 4; i++)
        {
            driver.Host.Click(on);
        }
        var play = new MakeupStudioPlay();

        new EndToEndPlayer(driver.Host, play.Rules()).PlayToEnd(60000);

        Assert.Equal(MakeupStudioPlay.Offered().Order(), play.Played.Order());
        Assert.True(driver.Studio.LevelUp.ActiveSelf);
    }

    [Fact]
    public void The_makeup_card_of_the_activity_choice_opens_the_studio_which_plays_to_its_level_up_panel()
    {
        var host = TestHosts.Create(GameScenes.Create()).Load(LevelSelectionScene.Name);
        host.RunSeconds(4.6f);
        // Find looks in the current world, so this host's world is made current before the card is
        // looked up by name.
        host.World.MakeCurrent();
        host.Click(Find.ByName("Slot5")!.FindChild("5")!);

        Assert.True(host.RunUntil(() => host.World.Scenes.ActiveName == SceneNames.MakeUp, 1500));
        host.Step();
        // These rules are looked up by scene name and keep no list here of what was played, so
        // only the panel is checked.
        new EndToEndPlayer(host, ScenePlays.For(SceneNames.MakeUp)).PlayToEnd(60000);

        Assert.True(MakeUpManager.instance!.LevelUp.ActiveSelf);
    }
}
