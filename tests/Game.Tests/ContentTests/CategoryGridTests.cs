using Content.Building;
using Content.Scenes.Salon;
using Engine.Hosting;
using Engine.Scenes;

namespace Game.Tests.ContentTests;

[Collection(Salon.SalonCollection.Name)]
public class CategoryGridTests
{
    [Fact]
    public void A_category_grid_with_fewer_than_eight_tabs_fails_the_build_naming_the_tab_bar()
    {
        var catalogue = new SceneCatalogue().Add("grid", scene =>
        {
            var builder = new SceneBuilder(scene, new Assets());
            SalonCategoryGrid.Build(SalonRig.Build(builder, "spa"), new CategoryGridLayout(), new CategoryTab?[5]);
            builder.Finish();
        });

        var error = Assert.Throws<SceneBuildException>(() => new HeadlessHost(catalogue).Load("grid"));

        Assert.Contains("Scene 'grid', object 'gridBtns'", error.Message);
    }
}
