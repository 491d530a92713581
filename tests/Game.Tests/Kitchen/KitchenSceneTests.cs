/*
 * Drives the kitchen scene through a headless host and checks its links with the activity choice,
 * its buttons, the reach of its tables and a build that must fail. Tests about getting in and out
 * load a scene by name from ShellHost.Game(), while those that need the controller at hand start
 * from KitchenDriver.Load(). The controller is reached through the static level2.instance, which a
 * reload replaces, so it is read again after a scene change. The last test makes its own catalogue
 * because it has to spoil the scene between Build and Finish.
 */
using Content.Building;
using Content.Scenes.Kitchen;
using Content.Scenes.Shell;
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using Game.Kitchen;
using Game.Shell;
using Game.Tests.Shell;
using Players;

namespace Game.Tests.Kitchen;

/// <summary>The kitchen's place in the game: how the player gets there and back, and what its scene data must hold.</summary>
public class KitchenSceneTests
{
    [Fact]
    public void The_cake_card_opens_the_kitchen_and_its_home_button_leads_to_the_activity_choice()
    {
        var host = ShellHost.Game().Load(LevelSelectionScene.Name);
        host.RunSeconds(4.6f);
        host.Click(host.Named("Slot7").FindChild("7")!);
        host.RunUntilScene(KitchenScene.Name, 10f);
        host.Step();
        Assert.Equal(KitchenScene.Name, level2.instance.Object.Scene.Name);

        host.Click(host.Named("homeBtn"));
        host.RunUntilScene(KitchenSceneNames.Selection, 1f);
        Assert.NotNull(host.Named("LevelSelection").GetComponent<levelSelection>());
    }

    [Theory]
    [InlineData(KitchenSceneNames.Level1)]
    [InlineData(KitchenSceneNames.Level2)]
    [InlineData(KitchenSceneNames.Level3)]
    public void The_kitchens_other_level_names_lead_to_the_activity_choice(string name)
    {
        var host = ShellHost.Game().Load(KitchenScene.Name);
        host.Step();
        level2.instance.goTolevel(name);
        host.Step();
        Assert.Equal(name, host.Scene());

        // It is the working activity choice: its cake card brings the player back to the kitchen.
        host.RunSeconds(4.6f);
        host.Click(host.Named("Slot7").FindChild("7")!);
        host.RunUntilScene(KitchenScene.Name, 10f);
    }

    [Theory]
    [InlineData("replayBtn", KitchenScene.Name)]
    [InlineData("NextBtn", KitchenSceneNames.Selection)]
    public void The_replay_and_next_buttons_load_their_scene_at_once(string button, string scene)
    {
        var play = KitchenDriver.Load();
        // Something is poured first so that the kitchen has been played in before the button is
        // clicked; replay must then bring ingCounter back to 0.
        play.Pour(0);
        var before = play.Kitchen;

        play.Host.Click(play.Host.Named(button));
        Assert.Equal(scene, play.Host.Scene());
        play.Host.Step();
        // Replay loads the scene it is already in, so the scene name alone would not prove a
        // reload; a different controller instance does.
        if (scene == KitchenScene.Name)
        {
            Assert.NotSame(before, level2.instance);
            Assert.Equal(0, level2.instance.ingCounter);
        }
        else
        {
            Assert.NotNull(play.Host.Named("LevelSelection").GetComponent<levelSelection>());
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(900, 700)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_counter_and_the_serving_table_reach_the_bottom_of_the_window_at_every_shape(int width, int height)
    {
        var play = KitchenDriver.Load();
        play.Host.World.ScreenSize = new Vector2(width, height);
        play.Host.Step();
        // Read after the resize and a step, since the visible area depends on the window's shape.
        // Y grows upwards, so a table reaches the edge when its lowest point is at or below this
        // value.
        var bottom = SceneLook.View(play.Host).Min.Y;

        foreach (var table in new[] { play.Kitchen.table, play.Kitchen.table2 })
        {
            var box = DrawnBounds.SpriteBox(table.Transform, table.GetComponent<SpriteRenderer>()!.Sprite!);
            Assert.True(box.Min.Y <= bottom, $"'{table.Name}' ends at {box.Min.Y:0.00}, above the window's bottom at {bottom:0.00}: the wall shows below it");
        }
    }

    [Fact]
    public void A_kitchen_whose_first_parked_object_is_empty_fails_to_build_naming_the_scene_and_the_controller()
    {
        var catalogue = new SceneCatalogue().Add(KitchenScene.Name, scene =>
        {
            var builder = new SceneBuilder(scene, new Assets());
            KitchenScene.Build(builder);
            // The field is emptied after Build has filled it and before Finish runs. The catalogue
            // runs this callback on loading, so the exception comes out of Load.
            scene.Roots.Single(o => o.Name == "level2").GetComponent<level2>()!.bowlS = null!;
            builder.Finish();
        });

        var failure = Assert.Throws<SceneBuildException>(() => new Engine.Hosting.HeadlessHost(catalogue).Load(KitchenScene.Name));
        Assert.Contains("Scene 'level4Cake', object 'level2'", failure.Message);
        Assert.Contains("bowlS", failure.Message);
    }
}
