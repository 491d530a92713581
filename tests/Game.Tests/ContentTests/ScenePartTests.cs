/*
 * Checks that a part added at another child index than its own stops the scene from loading, with
 * an error that says where.
 */
using Content.Building;
using Engine.Hosting;
using Engine.Scenes;
using Game.Salon;

namespace Game.Tests.ContentTests;

public class ScenePartTests
{
    [Fact]
    public void A_part_built_out_of_place_fails_the_build_naming_scene_object_and_position()
    {
        var catalogue = new SceneCatalogue().Add("parts", scene =>
        {
            var shampoo = new SceneBuilder(scene, new Assets()).Object("shampoo");
            shampoo.Part(SalonParts.Pour, "pour");
            shampoo.Part(SalonParts.ShampooTip, "shampooCollider");
            // The first two parts take children 0 and 1, so this second ShampooTip would become
            // child 2 although its place is 1.
            shampoo.Part(SalonParts.ShampooTip, "extra");
        });

        var error = Assert.Throws<SceneBuildException>(() => new HeadlessHost(catalogue).Load("parts"));

        Assert.Contains("Scene 'parts', object 'shampoo'", error.Message);
        Assert.Contains("child 1 but would be child 2", error.Message);
    }
}
