using Content;
using Content.Building;
using Content.Scenes.Kitchen;
using Engine.Hosting;
using Game.Tests.Hosting;
using Players;

namespace Game.Tests.Kitchen;

/// <summary>The kitchen played at random and played through by players who know nothing of its steps.</summary>
public class KitchenPlayersTests
{
    private static HeadlessHost Load()
    {
        var host = TestHosts.Create(GameScenes.Create()).Load(KitchenScene.Name);
        host.Step();
        return host;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Wild_play_never_logs_an_error(int seed)
    {
        WildPlayer.Run(Load(), seed, 20000, ScenePlays.For(KitchenScene.Name));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Wild_play_from_the_baked_cake_on_never_logs_an_error(int seed)
    {
        // The scene starts at the cake each time it loads, so mischief reaches the cream, decoration and serving.
        var assets = new Assets();
        var catalogue = GameScenes.Create().Add(KitchenScene.Name, scene =>
        {
            var builder = new SceneBuilder(scene, assets);
            KitchenScene.Build(builder);
            builder.Object("cakeFirst").Add(new CakeFirst());
            builder.Finish();
        });
        var host = TestHosts.Create(catalogue).Load(KitchenScene.Name);
        host.Step();
        WildPlayer.Run(host, seed, 20000, ScenePlays.For(KitchenScene.Name));
    }

    [Fact]
    public void A_player_who_follows_the_hints_reaches_the_level_up_cue()
    {
        var player = new EndToEndPlayer(Load(), ScenePlays.For(KitchenScene.Name));

        player.PlayToEnd(30000);

        Assert.True(KitchenPlay.LevelUp());
        Assert.Contains("food", player.Done);
    }
}
