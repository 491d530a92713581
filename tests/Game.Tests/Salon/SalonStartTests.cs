/*
 * Checks what a salon scene does by itself when it starts, and what the controller's navigation
 * methods do. Scenes come from SalonHost, where "backSpa", "nailSalon" and "hairless" are plain
 * salons and the other names are the game's real scenes. Each test steps the host to a chosen
 * moment of the intro and compares positions, colliders and preferences with the expected state.
 * The controller is a static instance, so it is fetched again after each scene change.
 */
using System.Numerics;
using Engine;
using Game.Salon;
using Game.Shell;

namespace Game.Tests.Salon;

[Collection(SalonCollection.Name)]
public class SalonStartTests
{
    [Theory]
    [InlineData("spa")]
    [InlineData("backSpa")]
    public void Starting_a_salon_scene_restores_time_resets_the_bar_and_every_nail_mark(string scene)
    {
        var host = SalonHost.Load("hairless");
        host.Step();
        // Time is stopped and the nail marks are set before the load, so the clean values found
        // afterwards can only come from the new scene's start.
        Clock.timeScale = 0f;
        for (var n = 0; n < 5; n++)
        {
            Prefs.SetInt(PrefKeys.NailDecoration(n), 1);
        }
        SceneControl.Load(scene);
        host.Step(2);

        var salon = SalonHost.Controller;
        Assert.Equal(scene, SceneControl.ActiveName);
        Assert.Same(salon, Find.First<level3>());
        Assert.Equal(1f, Clock.timeScale);
        Assert.False(salon.GameDone);
        Assert.False(salon.statusSlider.Object.ActiveSelf);
        Assert.Equal(0f, salon.statusSlider.Value);
        Assert.Equal(0f, salon.fillValue);
        Assert.Equal(1, Prefs.GetInt(PrefKeys.IsAdShow));
        for (var n = 0; n < 5; n++)
        {
            // The fallback of -1 tells a stored 0 from a key that was merely deleted.
            Assert.Equal(0, Prefs.GetInt(PrefKeys.NailDecoration(n), -1));
        }
    }

    [Fact]
    public void The_spa_intro_slides_tray_1_in_and_arms_the_shampoo_after_a_second()
    {
        var host = SalonHost.Load("spa");
        host.Step();
        var salon = SalonHost.Controller;
        Assert.True(salon.group1.ActiveSelf);

        // With the first frame this is about 0.87 s: the tray is already home but the shampoo must
        // still be off. The next 0.3 s pass the one-second mark.
        host.RunSeconds(0.85f);
        AssertNear(Vector3.Zero, salon.group1.Transform.LocalPosition);
        Assert.False(SalonHost.ColliderOn(salon.shampoo));

        host.RunSeconds(0.3f);
        Assert.True(SalonHost.ColliderOn(salon.shampoo));
        Assert.False(SalonHost.Drag(salon.shampoo).isStop);
        Assert.Same(salon.shampoo.Parent, salon.rays.Parent);
    }

    [Theory]
    [InlineData("backSpa")]
    [InlineData("hairless")]
    public void A_scene_without_an_intro_leaves_its_trays_where_scene_data_put_them(string scene)
    {
        var host = SalonHost.Load(scene);
        // Longer than the spa intro needs to arm its tool, so an intro started here by mistake
        // would show. Tray 1 must still be parked at x -10 and the hand at (5, -6), where
        // SalonHost placed them.
        host.RunSeconds(1.5f);
        var salon = SalonHost.Controller;
        Assert.False(salon.group1.ActiveSelf);
        Assert.Equal(-10f, salon.group1.Transform.LocalPosition.X);
        Assert.False(SalonHost.ColliderOn(salon.shampoo));
        Assert.Equal(new Vector3(5f, -6f, 0f), salon.hand.Transform.Position);
    }

    /// <summary>
    /// The plain salon starts with the hand at (5, -6) turned 30 degrees and the grid hidden at x
    /// 9, so each value checked here is one the intro has to change.
    /// </summary>
    [Fact]
    public void The_nail_salon_intro_brings_the_hand_the_tool_grid_and_tray_1()
    {
        var host = SalonHost.Load("nailSalon");
        host.RunSeconds(0.9f);
        var salon = SalonHost.Controller;
        AssertNear(new Vector3(-5.5f, -0.79f, 0f), salon.hand.Transform.LocalPosition);
        AssertNear(new Vector3(0.9f, 0.9f, 1f), salon.hand.Transform.LocalScale);
        Assert.Equal(0f, salon.hand.Transform.LocalEulerAngles.Z, 3);
        Assert.True(salon.gridTool.ActiveSelf);
        AssertNear(salon.pos.Transform.Position, salon.gridTool.Transform.Position);
        AssertNear(Vector3.Zero, salon.group1.Transform.LocalPosition);
    }

    [Fact]
    public void The_dress_up_intro_moves_and_shrinks_the_girl()
    {
        var host = SalonHost.Load("dressUp");
        host.RunSeconds(1.05f);
        var girl = SalonHost.Controller.Girl;
        AssertNear(new Vector3(-6.12f, -0.33f, 0f), girl.Transform.Position);
        AssertNear(new Vector3(0.38f), girl.Transform.LocalScale);
    }

    [Fact]
    public void Navigation_buttons_reload_load_by_name_or_only_store_the_ad_flag()
    {
        var host = SalonHost.Load("spa");
        host.Step();
        var salon = SalonHost.Controller;

        Prefs.SetInt(PrefKeys.IsAdShow, 0);
        salon.GoToSelection();
        host.Step();
        Assert.Equal(1, Prefs.GetInt(PrefKeys.IsAdShow));
        // The same controller instance proves that no scene was loaded; only the flag was stored.
        Assert.Same(salon, SalonHost.Controller);

        salon.nextlevel("hairless");
        host.Step();
        Assert.Equal("hairless", SceneControl.ActiveName);

        SalonHost.Controller.GoToNextLeve("backSpa");
        host.Step();
        Assert.Equal("backSpa", SceneControl.ActiveName);

        var old = SalonHost.Controller;
        old.replay();
        host.Step(2);
        Assert.Equal("backSpa", SceneControl.ActiveName);
        // A replay keeps the scene name, so only a different controller shows that the scene was
        // really loaded again.
        Assert.NotSame(old, SalonHost.Controller);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
