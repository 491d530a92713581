/*
 * Clicks the salon's navigation controls in the game's real scenes and checks which scene is
 * active afterwards. Scenes load through SpaDriver or straight from TestHosts, and every test then
 * reads the static controller, whose instance changes with each scene load. Most tests act on a
 * freshly loaded scene; the tray test only measures layout, after the trays have come to rest.
 */
using Content;
using Engine;
using Engine.Input;
using Game.Salon;
using Game.Shell;
using Game.Tests.Hosting;
using static Game.Tests.Salon.SpaDriver;

namespace Game.Tests.Salon;

/// <summary>The salon's own buttons lead somewhere: home to the choice of treatments, the done control onward.</summary>
[Collection(SalonCollection.Name)]
public class SalonButtonsTests
{
    [Theory]
    [InlineData("spa")]
    [InlineData("backSpa")]
    [InlineData("nailSalon")]
    public void The_home_button_leads_from_a_salon_scene_to_the_choice_of_treatments(string scene)
    {
        var spa = Load(scene);
        spa.Host.RunSeconds(0.5f);
        // Cleared once the scene is running, so the 1 read below must have been stored after this
        // point.
        Prefs.SetInt(PrefKeys.IsAdShow, 0);

        spa.Host.Click(Find.ByName("homeBtn")!);
        spa.Host.Step();

        Assert.Equal(1, Prefs.GetInt(PrefKeys.IsAdShow));
        Assert.Equal(SceneNames.LevelSelection, SceneControl.ActiveName);
    }

    [Theory]
    [InlineData("spa", "backSpa", "hairstyleFront")]
    [InlineData("dressUp", "level4", "levelSelection")]
    public void A_double_click_on_next_opens_only_the_next_scene_and_a_later_click_goes_on(string scene, string next, string after)
    {
        var host = TestHosts.Create(GameScenes.Create()).Load(scene);
        host.RunSeconds(0.5f);

        host.Click(level3.instance.NextBtn);
        Assert.Equal(next, SceneControl.ActiveName);
        // The controller is looked up again, so this click and the quick tap land on the new
        // scene's own button, inside its calm period, and must be ignored.
        host.Click(level3.instance.NextBtn);
        host.QuickTap(host.CentreOf(level3.instance.NextBtn));
        host.Step();
        Assert.Equal(next, SceneControl.ActiveName);

        host.RunSeconds(InputState.NewSceneCalm);
        host.Click(level3.instance.NextBtn);
        host.Step();
        Assert.Equal(after, SceneControl.ActiveName);
    }

    [Theory]
    [InlineData("spa", 1280, 720)]
    [InlineData("spa", 1440, 720)]
    [InlineData("backSpa", 1280, 720)]
    [InlineData("backSpa", 1440, 720)]
    [InlineData("nailSalon", 1280, 720)]
    [InlineData("nailSalon", 1440, 720)]
    public void The_settings_cog_sits_clear_of_every_tool_tray(string scene, int width, int height)
    {
        var spa = Load(scene);
        spa.Host.World.ScreenSize = new System.Numerics.Vector2(width, height);
        // The shampoo is armed only after tray 1 has slid in; measuring earlier would catch a tray
        // on its way.
        spa.WaitArmed(spa.Salon.shampoo);
        var cog = Find.ByName("settingsBtn")!.GetComponent<Engine.UI.UiRect>()!.WorldCorners;
        var (cogMin, cogMax) = (cog.BottomLeft, cog.TopRight);

        foreach (var tray in Find.ByName("Trays")!.Children.Where(t => t.ActiveInHierarchy))
        {
            var look = tray.GetComponent<Engine.Rendering.SpriteRenderer>()!;
            var half = look.Sprite!.Size * new System.Numerics.Vector2(tray.Transform.LossyScale.X, tray.Transform.LossyScale.Y) / 2f;
            var middle = At(tray);
            // Two boxes are apart when a gap separates them on at least one axis; edges that just
            // touch pass.
            var apart = cogMax.X <= middle.X - half.X || cogMin.X >= middle.X + half.X
                || cogMax.Y <= middle.Y - half.Y || cogMin.Y >= middle.Y + half.Y;
            Assert.True(apart, $"the settings cog ({cogMin} to {cogMax}) overlaps tray '{tray.Name}' around {middle}");
        }
    }

    [Fact]
    public void The_done_control_the_oil_shows_in_the_spa_goes_on_to_the_next_scene()
    {
        var spa = Load("spa");
        var salon = spa.Salon;
        Assert.False(salon.LevelDonee!.ActiveSelf);
        // The cap of 400 rubs keeps the loop finite if the control never shows; the assertion
        // after it then fails.
        for (var i = 0; i < 400 && !salon.LevelDonee.ActiveSelf; i++)
        {
            salon.oilRub();
        }
        Assert.True(salon.LevelDonee.ActiveSelf);

        spa.Host.Click(salon.LevelDonee);
        spa.Host.Step();

        Assert.Equal(SceneNames.BackSpa, SceneControl.ActiveName);
    }
}
