/*
 * Checks the tab bar from both ends: a bare rig given too few tabs must fail while its scene
 * loads, and the full makeUp scene is clicked so that the bounds of its ring can be measured.
 */
using Content.Building;
using Content.Scenes.Salon;
using Engine.Hosting;
using Engine.Scenes;
using Engine.UI;
using Game.Salon;
using Game.Tests.Hosting;

namespace Game.Tests.ContentTests;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters because the salon is
/// reached through the static level3.instance.
/// </summary>
[Collection(Salon.SalonCollection.Name)]
public class CategoryGridTests
{
    [Fact]
    public void A_category_grid_with_fewer_than_eight_tabs_fails_the_build_naming_the_tab_bar()
    {
        var catalogue = new SceneCatalogue().Add("grid", scene =>
        {
            var builder = new SceneBuilder(scene, new Assets());
            // The build runs inside the scene callback, so its exception surfaces from Load and
            // carries the scene's name.
            CategoryGrid.Build(SalonRig.Build(builder, "spa"), new CategoryGridLayout(), new CategoryTab?[5]);
            builder.Finish();
        });

        var error = Assert.Throws<SceneBuildException>(() => new HeadlessHost(catalogue).Load("grid"));

        Assert.Contains("Scene 'grid', object 'gridBtns'", error.Message);
    }

    [Fact]
    public void The_tab_ring_of_the_makeup_bar_sits_just_around_the_tapped_tab_inside_the_bar()
    {
        var host = TestHosts.Create(Content.GameScenes.Create()).Load("makeUp");
        host.Step();
        host.RunSeconds(1.5f);
        var salon = level3.instance;
        // Tabs are told from other buttons by a name that parses as a number.
        var tab = salon.gridBtns.GetComponentsInChildren<Button>().First(b => int.TryParse(b.Object.Name, out _)).Object;
        host.Click(tab);
        // Once the tab's punch has settled.
        host.RunSeconds(0.6f);

        var ring = salon.circle1.GetComponent<UiRect>()!.WorldCorners.Bounds;
        var button = tab.GetComponent<UiRect>()!.WorldCorners.Bounds;
        var view = salon.gridBtns.GetChild(0).GetComponent<UiRect>()!.WorldCorners.Bounds;
        // For a tab 100 wide, the ring may be 100 to 140 wide.
        Assert.InRange((ring.Max.X - ring.Min.X) / (button.Max.X - button.Min.X), 1f, 1.4f);
        Assert.InRange(ring.Min.Y, view.Min.Y - 1e-3f, view.Max.Y);
        Assert.InRange(ring.Max.Y, view.Min.Y, view.Max.Y + 1e-3f);
    }
}
