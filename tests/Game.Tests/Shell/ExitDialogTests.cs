using System.Numerics;
using Content.Scenes.Shell;
using Engine;
using Engine.Core;
using Engine.Hosting;

namespace Game.Tests.Shell;

public sealed class ExitDialogTests
{
    private static SceneObject Dialog(HeadlessHost host) =>
        host.World.Scenes.Survivors.AllObjects().Single(o => o.Name == "ExitDialog");

    [Theory]
    [InlineData(MainMenuScene.Name)]
    [InlineData(GirlSelectionScene.Name)]
    [InlineData("spa")]
    public void Escape_brings_the_dialog_in_anywhere_and_a_second_escape_leaves_it_there(string scene)
    {
        var host = ShellHost.Game().Load(scene);
        host.Step();
        Assert.True(Dialog(host).Transform.LocalPosition.X >= 1700f);

        host.PressBack();
        Assert.Equal(Vector3.Zero, Dialog(host).Transform.LocalPosition);
        host.PressBack();
        Assert.Equal(Vector3.Zero, Dialog(host).Transform.LocalPosition);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void While_asked_the_menu_takes_no_tap_no_parks_the_dialog_and_yes_quits()
    {
        var host = ShellHost.Game(0.02f, 1, ShellHost.Stub(GirlSelectionScene.Name)).Load(MainMenuScene.Name);
        host.Step();
        host.PressBack();
        host.Click(host.Named("Canvas", "Play"));
        host.RunSeconds(0.5f);
        Assert.Equal(MainMenuScene.Name, host.Scene());

        host.Click(host.Named("ExitDialog", "No"));
        Assert.Equal(new Vector3(1700f, 0f, 0f), Dialog(host).Transform.LocalPosition);
        Assert.True(Dialog(host).ActiveSelf);
        Assert.False(host.World.QuitRequested);
        host.Click(host.Named("Canvas", "Play"));
        host.CloseHouseAd();
        host.RunUntilScene(GirlSelectionScene.Name, 1f);

        host.PressBack();
        host.Click(host.Named("ExitDialog", "Yes"));
        Assert.True(host.World.QuitRequested);
    }

    [Fact]
    public void The_persistent_objects_stay_one_each_across_scene_loads()
    {
        var host = ShellHost.Game().Load(MainMenuScene.Name);
        host.Step();
        var first = host.World.Scenes.Survivors.AllObjects().Where(o => o.Parent is null).ToList();

        SceneControl.Load(GirlSelectionScene.Name);
        host.Step(2);
        SceneControl.Load(MainMenuScene.Name);
        host.Step(2);

        var survivors = host.World.Scenes.Survivors.AllObjects().Where(o => o.Parent is null).ToList();
        Assert.Equal(first, survivors);
        Assert.Equal(["ExitPanel", "AudioManager", "FlowerParticle", "GoogleAdMobController"], survivors.Select(o => o.Name));
        Assert.DoesNotContain(host.World.Scenes.Active.Roots, o => o.Name is "ExitPanel" or "AudioManager" or "FlowerParticle" or "GoogleAdMobController");
        Assert.Single(Find.AllWithTag("Audio"));
    }
}
