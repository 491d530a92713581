/*
 * Loads scenes at four screen shapes and checks that the buttons found there begin below the
 * banner's strip. The banner itself is not shown: its height comes from AdSize and is converted to
 * pixels. A button passes when its top edge, projected through the main camera, is at or below
 * that height.
 */
using System.Numerics;
using Content;
using Engine;
using Engine.Services.Ads;
using Engine.UI;
using Game.Tests.Hosting;
using Game.Tests.Salon;

namespace Game.Tests.Ads;

/// <summary>The banner the ad controller puts across the top of the screen, and whatever waits parked, leave every button of a scene free to press.</summary>
[Collection(SalonCollection.Name)]
public class BannerClearanceTests
{
    /// <summary>
    /// The second value names buttons that must be present in the scene. Without it, a scene that
    /// lost its buttons would pass with nothing to measure.
    /// </summary>
    [Theory]
    [InlineData("MainScene", "settingsBtn,Music")]
    [InlineData("girlSelection", "settingsBtn,Home,Music")]
    [InlineData("levelSelection", "settingsBtn,Home")]
    [InlineData("spa", "settingsBtn,homeBtn,replayBtn")]
    [InlineData("backSpa", "settingsBtn,homeBtn,replayBtn")]
    [InlineData("nailSalon", "settingsBtn,homeBtn,replayBtn,skipBtn")]
    [InlineData("hairstyleFront", "settingsBtn,homeBtn,replayBtn")]
    [InlineData("hairstyleBack", "settingsBtn,homeBtn,replayBtn")]
    [InlineData("dressUp", "settingsBtn,homeBtn,replayBtn")]
    [InlineData("makeUp", "settingsBtn,homeBtn,replayBtn")]
    [InlineData("level4", "settingsBtn,homeBtn,replayBtn")]
    [InlineData("level4Cake", "homeBtn,replayBtn")]
    public void No_button_a_scene_shows_lies_under_the_banner_strip(string scene, string topRow)
    {
        foreach (var screen in new[] { new Vector2(1280, 720), new Vector2(1024, 768), new Vector2(2560, 1080), new Vector2(3440, 1440) })
        {
            var host = TestHosts.Create(GameScenes.Create());
            // Set before the scene loads, so the layout is made for this screen; a fresh host per
            // size keeps one layout from affecting the next.
            host.World.ScreenSize = screen;
            host.Load(scene);
            host.RunSeconds(0.5f);

            // A parked panel that still counts as modal would hold input back from the buttons
            // even with the banner clear of them.
            Assert.False(host.World.GetSystem<UiEventSystem>().IsModal, $"something parked holds '{scene}' modal at {screen}");
            var camera = Find.MainCamera!;
            var canvas = Find.First<Canvas>()!;
            // Turns canvas units into pixels: on a 720 px high screen, a canvas 1080 units high
            // would scale the banner by 2/3.
            var strip = AdSize.AnchoredAdaptive().Height * screen.Y / canvas.Size.Y;
            var buttons = Find.All<Selectable>();
            foreach (var name in topRow.Split(','))
            {
                Assert.Contains(buttons, b => b.Object.Name == name);
            }
            foreach (var button in buttons)
            {
                var top = camera.WorldToScreen(new Vector3(button.GetComponent<UiRect>()!.WorldCorners.TopLeft, 0f)).Y;
                // Screen Y is counted downward from the top edge, so a larger value is lower and
                // touching the strip exactly is allowed.
                Assert.True(top >= strip, $"'{button.Object.Name}' in '{scene}' at {screen} reaches {top:0} px from the top, under the {strip:0} px banner");
            }
        }
    }
}
