/*
 * Loads each menu scene, lets it settle, and measures buttons and the opened settings card in
 * world units against the lower edge of the banner strip. Y grows upwards, so anything whose top
 * lies above that edge reaches into the strip.
 */
using Content;
using Content.Scenes.Shell;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Hosting;
using Players;

namespace Game.Tests.Shell;

/// <summary>The ad banner runs across the top of every screen: the menus keep their buttons and the settings card out from under it.</summary>
public sealed class BannerClearanceTests
{
    /// <summary>The banner strip's height on the 1080-unit reference canvas.</summary>
    private const float BannerBand = 90f;

    [Theory]
    [InlineData(MainMenuScene.Name)]
    [InlineData(GirlSelectionScene.Name)]
    [InlineData(LevelSelectionScene.Name)]
    public void No_button_of_a_menu_screen_sits_under_the_banner_and_the_settings_card_fits_below_it(string scene)
    {
        var host = TestHosts.Create(GameScenes.Create()).Load(scene);
        host.RunSeconds(5f);
        var (min, max) = SceneLook.View(host);
        // The strip is 90/1080, a twelfth, of the view's height: a view 12 units high loses its
        // top unit.
        var bannerBottom = max.Y - (max.Y - min.Y) * BannerBand / 1080f;

        // A button centred above the view's top edge is off screen and is not counted.
        var covered = SceneLook.Buttons(host).Where(b => Top(b.Object) > bannerBottom && host.CentreOf(b.Object).Y < max.Y)
            .Select(b => SceneLook.PathOf(b.Object)).ToList();
        Assert.True(covered.Count == 0, $"Under the banner in '{scene}': {string.Join(", ", covered)}");

        host.Click(host.Named("settingsBtn"));
        host.RunSeconds(1f);
        var card = host.Named("btns");
        Assert.True(Top(card) < bannerBottom && Bottom(card) > min.Y, $"The settings card in '{scene}' spans {Bottom(card)} to {Top(card)}; the screen below the banner is {min.Y} to {bannerBottom}.");
    }

    private static float Top(Engine.Core.SceneObject obj)
    {
        // Taking the higher of both top corners keeps the measure right for a slightly tilted
        // rectangle; Bottom mirrors this with the lower one.
        var c = obj.GetComponent<UiRect>()!.WorldCorners;
        return MathF.Max(c.TopLeft.Y, c.TopRight.Y);
    }

    private static float Bottom(Engine.Core.SceneObject obj)
    {
        var c = obj.GetComponent<UiRect>()!.WorldCorners;
        return MathF.Min(c.BottomLeft.Y, c.BottomRight.Y);
    }
}
