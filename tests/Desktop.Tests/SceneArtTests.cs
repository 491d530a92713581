/*
 * Follows one scene change through the art loader and checks that readiness is logged once
 * although a sprite first appears after the scene has started. The host steps a frame, then the
 * art is updated from the world, and that order repeats for each frame. A fake device records the
 * uploads.
 */
using Content.Art;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Services;

namespace Desktop.Tests;

public sealed class SceneArtTests
{
    private static readonly ArtLibrary Art = new();

    // Picks its picture in its first frame, as the salon's girl picks her hair.
    private sealed class PicksInStart : Component
    {
        /// <summary>
        /// Start runs in a frame, not while the scene is built, so the first look at the scene can
        /// miss the star.
        /// </summary>
        protected override void Start() => GetComponent<SpriteRenderer>()!.Sprite = Art.Get("common/star.svg");
    }

    [Fact]
    public void A_scene_says_once_that_its_art_is_ready_even_when_its_second_look_makes_more()
    {
        var catalogue = new SceneCatalogue()
            .Add("menu", _ => new SceneObject(Camera.MainName).AddComponent(new Camera()))
            .Add("salon", _ =>
            {
                new SceneObject(Camera.MainName).AddComponent(new Camera());
                var girl = new SceneObject("girl");
                girl.AddComponent(new SpriteRenderer { Sprite = Art.Get("common/circle.svg") });
                girl.AddComponent(new PicksInStart());
            });
        var host = new HeadlessHost(catalogue).Load("menu");
        var device = new FakeTextureDevice();
        var textures = new TextureCache(host.Log, device);
        var art = new SceneArt(textures, _ => { }, new ArtWarmer(catalogue), host.Log);
        host.Step();
        art.Update(host.World);
        host.Step();
        art.Update(host.World);

        host.World.Scenes.Load("salon");
        // Leaves frames for the second sprite to be found after the first look, where a repeated
        // ready line would show.
        for (var frame = 0; frame < 3; frame++)
        {
            host.Step();
            art.Update(host.World);
        }

        Assert.Single(host.Log.TextsOf(LogLevel.Info), text => text.StartsWith("Art for 'salon' ready", StringComparison.Ordinal));
        // One upload for the circle and one for the star; the menu holds only a camera.
        Assert.Equal(2, device.Uploaded.Count);
        Assert.Empty(host.Errors);
    }
}
