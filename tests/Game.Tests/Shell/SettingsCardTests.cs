using Content;
using Content.Scenes.Shell;
using Engine.Core;
using Engine.UI;
using Game.Tests.Hosting;
using Players;

namespace Game.Tests.Shell;

/// <summary>The settings card drops from the cog below the ad banner: all of it on screen, none of its buttons under the cog.</summary>
public sealed class SettingsCardTests
{
    /// <summary>The banner strip's height on the 1080-unit reference canvas.</summary>
    private const float BannerBand = 90f;

    [Theory]
    [InlineData(MainMenuScene.Name)]
    [InlineData(GirlSelectionScene.Name)]
    [InlineData(LevelSelectionScene.Name)]
    [InlineData("spa")]
    public void The_open_settings_card_lies_on_screen_below_the_banner_and_clear_of_the_cog(string scene)
    {
        var host = TestHosts.Create(GameScenes.Create()).Load(scene);
        host.RunSeconds(1f);
        var (min, max) = SceneLook.View(host);
        var bannerBottom = max.Y - (max.Y - min.Y) * BannerBand / 1080f;

        var cog = host.Named("settingsBtn");
        host.Click(cog);
        host.RunSeconds(1f);
        var card = host.Named("btns");
        Assert.True(Edges(card).Top - Edges(card).Bottom > (max.Y - min.Y) / 2f, $"The cog in '{scene}' did not open the settings card.");

        Assert.True(Edges(card).Top < bannerBottom && Edges(card).Bottom > min.Y,
            $"The settings card in '{scene}' spans {Edges(card).Bottom} to {Edges(card).Top}; the screen below the banner is {min.Y} to {bannerBottom}.");
        var underCog = card.GetComponentsInChildren<Selectable>().Where(s => Overlap(Edges(s.Object), Round(cog))).Select(s => s.Object.Name).ToList();
        Assert.True(underCog.Count == 0, $"Under the cog in '{scene}': {string.Join(", ", underCog)}");
    }

    /// <summary>The box around the object's rectangle, whatever its turn (the cog spins).</summary>
    private static (float Left, float Bottom, float Right, float Top) Edges(SceneObject obj)
    {
        var c = obj.GetComponent<UiRect>()!.WorldCorners;
        var xs = new[] { c.BottomLeft.X, c.TopLeft.X, c.TopRight.X, c.BottomRight.X };
        var ys = new[] { c.BottomLeft.Y, c.TopLeft.Y, c.TopRight.Y, c.BottomRight.Y };
        return (xs.Min(), ys.Min(), xs.Max(), ys.Max());
    }

    /// <summary>The box around the round cog, which spins in place.</summary>
    private static (float Left, float Bottom, float Right, float Top) Round(SceneObject obj)
    {
        var rect = obj.GetComponent<UiRect>()!;
        var c = rect.WorldCorners;
        var radius = System.Numerics.Vector2.Distance(c.TopLeft, c.TopRight) / 2f;
        var centre = rect.WorldCenter;
        return (centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
    }

    private static bool Overlap((float Left, float Bottom, float Right, float Top) a, (float Left, float Bottom, float Right, float Top) b) =>
        a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;
}
