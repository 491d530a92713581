/*
 * Hands the kitchen to two automatic players and checks that it can be finished. `WildPlayer` gets
 * a seed and ends with `finish: true`, once from the empty bowl and once from the baked cake;
 * `EndToEndPlayer` goes through the steps in order and reports each one through `StepDone`. Both
 * take their steps from `ScenePlays`, looked up by scene name.
 */
using Content;
using Content.Building;
using Content.Scenes.Kitchen;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;
using Game.Kitchen;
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
    public void Wild_play_never_logs_an_error_and_leaves_the_kitchen_playable_to_its_end(int seed)
    {
        WildPlayer.Run(Load(), seed, 20000, ScenePlays.For(KitchenScene.Name), finish: true);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Wild_play_from_the_baked_cake_on_never_logs_an_error_and_leaves_the_kitchen_playable_to_its_end(int seed)
    {
        // The scene starts at the cake each time it loads, so mischief reaches the cream, decoration and serving.
        var assets = new Assets();
        // The rebuilt scene keeps the kitchen's own name, so the same plays are found for it.
        // `CakeFirst` has to be added before `Finish`.
        var catalogue = GameScenes.Create().Add(KitchenScene.Name, scene =>
        {
            var builder = new SceneBuilder(scene, assets);
            KitchenScene.Build(builder);
            builder.Object("cakeFirst").Add(new CakeFirst());
            builder.Finish();
        });
        var host = TestHosts.Create(catalogue).Load(KitchenScene.Name);
        host.Step();
        WildPlayer.Run(host, seed, 20000, ScenePlays.For(KitchenScene.Name), finish: true);
    }

    [Fact]
    public void A_player_who_follows_the_hints_reaches_the_level_up_cue_having_baked_all_three_pans()
    {
        var player = new EndToEndPlayer(Load(), ScenePlays.For(KitchenScene.Name));
        var inOven = new HashSet<SceneObject>();
        var baked = new HashSet<SceneObject>();
        // Subscribed before play starts, so that no step is missed. The "tray" step comes three
        // times, and the set gathers the pans whose position lies inside the oven's box at each.
        player.StepDone += step =>
        {
            var kitchen = level2.instance;
            if (step == "tray")
            {
                var oven = kitchen.Oven.GetComponent<BoxCollider2D>()!.Shape;
                inOven.UnionWith(kitchen.bowlsArray.Where(pan => oven.Contains(new(pan.Transform.Position.X, pan.Transform.Position.Y))));
            }
            if (step == "oven")
            {
                // A pan counts only if it was seen in the oven earlier and its baked picture is
                // now fully opaque; neither is enough alone.
                baked.UnionWith(kitchen.bowlsArray.Where(pan => inOven.Contains(pan) && pan.GetChild(1).GetComponent<SpriteRenderer>()!.Alpha >= 1f));
            }
        };

        player.PlayToEnd(30000);

        Assert.True(KitchenPlay.LevelUp());
        Assert.Equal(["flour", "sugar", "milk", "butter", "cocoa", "oil", "egg", "blender", "batter0", "batter1", "batter2",
            "tray", "tray", "tray", "oven", "cone1", "cakeLayer", "cone1", "cakeLayer", "cone1", "food", "food", "food"], player.Done);
        // Compared as sets, so order does not matter but a single missing pan fails.
        Assert.Equal(level2.instance.bowlsArray.ToHashSet(), baked);
    }
}
