/*
 * Drives the exit dialog through the full shell: the back key brings it to the origin, No parks it
 * at ParkedX, and Yes requests a quit. Tests load a scene, step once so that it starts, then press
 * or click and read the dialog's local position, because the dialog stays active even while
 * parked. The dialog lives among the objects that survive scene loads, so the later tests also
 * check that those objects are not duplicated.
 */
using System.Numerics;
using Content.Scenes.Shell;
using Engine;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.UI;
using Game.Shell;

namespace Game.Tests.Shell;

public sealed class ExitDialogTests
{
    /// <summary>
    /// Single throws when there is no ExitDialog or more than one, so a duplicated survivor fails
    /// the tests that use this helper.
    /// </summary>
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
        Assert.Equal(ExitPanel.ParkedX, Dialog(host).Transform.LocalPosition.X);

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
        // Play is clicked while the dialog is open. The half second that follows gives a wrongly
        // accepted tap time to change the scene before the name is checked.
        host.Click(host.Named("Canvas", "Play"));
        host.RunSeconds(0.5f);
        Assert.Equal(MainMenuScene.Name, host.Scene());

        host.Click(host.Named("ExitDialog", "No"));
        Assert.Equal(new Vector3(ExitPanel.ParkedX, 0f, 0f), Dialog(host).Transform.LocalPosition);
        Assert.True(Dialog(host).ActiveSelf);
        Assert.False(host.World.QuitRequested);
        host.Click(host.Named("Canvas", "Play"));
        host.CloseHouseAd();
        host.RunUntilScene(GirlSelectionScene.Name, 1f);
        // Lets the new scene's calm period run out before the next key press and click.
        host.RunSeconds(InputState.NewSceneCalm);

        host.PressBack();
        host.Click(host.Named("ExitDialog", "Yes"));
        Assert.True(host.World.QuitRequested);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(900, 700)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    [InlineData(7680, 1080)]
    public void The_parked_dialog_stays_out_of_sight_and_leaves_the_menu_playable_at_any_window_shape(int width, int height)
    {
        var host = ShellHost.Game();
        // The size is set before the load, so the scene starts with this window shape.
        host.World.ScreenSize = new Vector2(width, height);
        host.Load(MainMenuScene.Name);
        host.Step();

        // The second round repeats the checks after the dialog was opened and dismissed, so it
        // covers the position No parks it at as well as the starting one.
        for (var round = 0; round < 2; round++)
        {
            var camera = Find.MainCamera!;
            // Half the visible size, measured from the camera centre. The box must lie wholly
            // beyond the right or left edge; touching the edge counts as showing.
            var view = new Vector2(camera.Width, camera.ViewHeight) / 2f;
            var centre = new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y);
            var box = Dialog(host).GetComponent<UiRect>()!.WorldCorners.Bounds;
            Assert.True(box.Min.X > centre.X + view.X || box.Max.X < centre.X - view.X, $"the parked dialog shows at {width}x{height}");
            Assert.False(host.World.GetSystem<UiEventSystem>().IsModal);

            host.Click(host.Named("Canvas", "Music"));
            // Music toggles the stored flag once a round: 1 after the first click, 0 after the
            // second. A click swallowed by the parked dialog would break this.
            Assert.Equal(1 - round, Prefs.GetInt(PrefKeys.MusicOff));

            host.PressBack();
            host.Click(host.Named("ExitDialog", "No"));
        }
    }

    [Fact]
    public void The_back_key_under_a_full_screen_ad_opens_the_dialog_neither_then_nor_once_the_ad_is_gone()
    {
        var host = ShellHost.Game().Load(MainMenuScene.Name);
        host.Step();
        // Stands in for the ad SDK's own full-screen screen, which sits on an overlay above the game's.
        var ad = new SceneObject("Simulated Interstitial Ad");
        ad.SurviveSceneLoads();
        ad.AddComponent(new UiRect());
        ad.AddComponent(new Canvas { IsOverlay = true, SortingOrder = 32000 });
        var backdrop = new SceneObject("Backdrop", ad);
        // Anchors from zero to one stretch the backdrop over its parent, so the ad covers the
        // whole overlay.
        backdrop.AddComponent(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
        backdrop.AddComponent(new UiImage());
        host.Step();

        host.PressBack();
        ad.Destroy();
        // These frames run with the ad gone, so a key press that had merely been postponed would
        // open the dialog here.
        host.Step(2);
        Assert.Equal(ExitPanel.ParkedX, Dialog(host).Transform.LocalPosition.X);

        // A fresh press must work, which shows that the earlier one was swallowed and the key was
        // not left disabled.
        host.PressBack();
        Assert.Equal(Vector3.Zero, Dialog(host).Transform.LocalPosition);
    }

    [Fact]
    public void The_persistent_objects_stay_one_each_across_scene_loads()
    {
        var host = ShellHost.Game().Load(MainMenuScene.Name);
        host.Step();
        // Only roots are compared, and ToList fixes the result before the loads. The later
        // comparison goes element by element, so order counts as well as identity.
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
