/*
 * Checks that pictures and font sizes are made ready before a scene opens, so that opening it has
 * nothing left to make. The tests follow the path the data takes: ArtSurvey finds the sizes at
 * which a scene shows its sprites, ArtWarmer hands the pictures to TextureCache, and Prepare then
 * decides what stays once a scene is showing. FakeTextureDevice stands in for the card, so a test
 * reads uploads, mipmaps and releases as plain numbers. The later tests run the whole chain, on a
 * small catalogue and then on the game's own scenes.
 */
using System.Numerics;
using Content;
using Content.Art;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Services;

namespace Desktop.Tests;

public sealed class ArtWarmingTests
{
    // 1280x720 and a camera 10 units high: 72 screen pixels to a world unit.
    private static readonly Vector2 Window = new(1280, 720);

    /// <summary>
    /// At 100 picture pixels to a world unit, Box is 2 by 1 units, which is 144 by 72 screen pixels
    /// at scale 1. Tool is half that, 72 by 36.
    /// </summary>
    private static readonly Sprite Box = new("box", "box.svg", 200, 100);
    private static readonly Sprite Tool = new("tool", "tool.svg", 100, 50);

    /// <summary>
    /// The object is not handed on to the scene: creating it while a catalogue entry is being built
    /// is what makes it part of that scene, so call this only from inside such a builder.
    /// </summary>
    private static SceneObject Drawn(string name, Sprite sprite, float scale)
    {
        var obj = new SceneObject(name);
        obj.AddComponent(new SpriteRenderer { Sprite = sprite });
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return obj;
    }

    /// <summary>
    /// The camera type needs its full name here because plain Camera, used as a value in this
    /// class, means this method; after "new" only types are looked up, so the short name works
    /// there.
    /// </summary>
    private static void Camera() => new SceneObject(Engine.Rendering.Camera.MainName).AddComponent(new Camera());

    /// <summary>
    /// Four bytes a pixel, all left at zero: the fake device records only the width and height, so
    /// the content never matters.
    /// </summary>
    private static RasterImage Pixels(int width, int height) => new(width, height, new byte[width * height * 4]);

    [Fact]
    public void A_scene_never_woken_shows_every_picture_hidden_ones_too_at_its_largest_and_smallest_size()
    {
        var catalogue = new SceneCatalogue().Add("shop", _ =>
        {
            Camera();
            Drawn("sign", Box, 2f);
            Drawn("badge", Box, 0.25f);
            Drawn("tool in tray", Tool, 1f).SetActive(false);
            // Scaled to nothing, waiting to pop in: says nothing about how small the tool is drawn.
            Drawn("tool popping in", Tool, 0f);
            new SceneObject("caption").AddComponent(new Label { Text = "Shop", Size = 0.5f });
        });
        var world = new World(new WorldOptions { Catalogue = catalogue, ScreenSize = Window });
        // The scene is built but not opened, so the survey below must take its camera from the
        // scene itself, through CameraOf.
        var scene = world.Scenes.BuildWithoutWaking("shop");
        var survey = new ArtSurvey();

        survey.Add(scene, ArtSurvey.CameraOf(scene)!);

        // The sign at scale 2 is 4 by 2 units, so 288 by 144 pixels; the badge at 0.25 is 0.5 by
        // 0.25 units, so 36 by 18. One entry per sprite holds both extremes.
        Assert.Equal(new ArtUse(288, 144, 36, 18), survey.Sprites[Box]);
        // The hidden tool counts at its full 72 by 36, and the one at scale 0 leaves the smallest
        // size alone instead of pulling it down to zero.
        Assert.Equal(new ArtUse(72, 36, 72, 36), survey.Sprites[Tool]);
        // A label 0.5 units high takes 0.5 * 72 = 36 pixels.
        Assert.Equal(new[] { 36f }, survey.FontSizes);
    }

    [Fact]
    public void A_warmed_picture_outlives_the_showing_scene_and_then_goes_unless_the_scene_that_opens_draws_it()
    {
        var device = new FakeTextureDevice();
        var cache = new TextureCache(new GameLog(), device);
        var use = ArtUse.At(288, 144);
        cache.AddWarmed(Box, use, Pixels(360, 180), null);
        cache.AddWarmed(Tool, ArtUse.At(72, 36), Pixels(90, 45), null);
        // Ids follow the order of the uploads, so Box must be warmed before Tool for this pairing
        // to hold.
        var (box, tool) = (device.Uploaded[0].Id, device.Uploaded[1].Id);

        // The loading screen looks at its own art again while the pictures wait.
        Assert.Equal(0, cache.Prepare(new Dictionary<Sprite, ArtUse>()));
        // Neither picture was asked for in that Prepare, yet both stay, because warmed pictures
        // are held until EndHold.
        Assert.Equal(new HashSet<uint> { box, tool }, device.Live);

        // Ending the hold releases nothing by itself here; the Prepare that follows keeps what its
        // scene draws and drops the rest.
        cache.EndHold();
        Assert.Equal(0, cache.Prepare(new Dictionary<Sprite, ArtUse> { [Box] = use }));

        Assert.Equal(new HashSet<uint> { box }, device.Live);
        // Still the two uploads from warming: Box was taken over as it was, not made a second
        // time.
        Assert.Equal(2, device.Uploaded.Count);
    }

    /// <summary>
    /// The first case goes down to 36 of 288 pixels, an eighth, and expects mipmaps; the second is
    /// drawn at one size only. The third, 1 by 0.5 pixels, is far below half and still expects
    /// none.
    /// </summary>
    [Theory]
    [InlineData(36f, 18f, true)]
    [InlineData(288f, 144f, false)]
    [InlineData(1f, 0.5f, false)]
    public void A_picture_also_drawn_under_half_its_size_gets_mipmaps_when_warmed_not_at_first_draw(float smallestWidth, float smallestHeight, bool mipmapped)
    {
        var device = new FakeTextureDevice();
        var cache = new TextureCache(new GameLog(), device);

        cache.AddWarmed(Box, new ArtUse(288, 144, smallestWidth, smallestHeight), Pixels(360, 180), null);

        Assert.Equal(mipmapped, device.Mipmapped.Count == 1);
        // Cleared so that the check after Get sees only what Get itself adds.
        device.Mipmapped.Clear();
        // Draws at the smallest size, the one that would call for mipmaps, to show that the first
        // draw leaves the texture as warming made it.
        cache.Get(Box, smallestWidth, smallestHeight);
        Assert.Empty(device.Mipmapped);
        Assert.Single(device.Uploaded);
    }

    [Fact]
    public void A_picture_the_card_has_large_enough_is_kept_and_one_too_small_is_made_again()
    {
        var device = new FakeTextureDevice();
        var cache = new TextureCache(new GameLog(), device);
        cache.AddWarmed(Box, ArtUse.At(100, 50), Pixels(125, 63), null);

        // The card already holds 125 by 63 pixels, which covers the 110 by 55 now wanted, so the
        // new pixels are not uploaded.
        cache.AddWarmed(Box, ArtUse.At(110, 55), Pixels(138, 69), null);
        Assert.Single(device.Uploaded);

        // 288 by 144 is more than 125 by 63 can cover, so a second texture goes up and the first
        // must be released, or both would stay on the card.
        cache.AddWarmed(Box, ArtUse.At(288, 144), Pixels(360, 180), null);
        Assert.Equal(new HashSet<uint> { device.Uploaded[1].Id }, device.Live);
        Assert.Equal((360, 180), (device.Uploaded[1].Width, device.Uploaded[1].Height));
    }

    [Fact]
    public void A_warmed_picture_that_cannot_be_drawn_is_reported_once()
    {
        var log = new GameLog();
        var cache = new TextureCache(log, new FakeTextureDevice());

        // Null pixels together with a reason mean the picture could not be made; the reason ends
        // up in the logged error.
        cache.AddWarmed(Box, ArtUse.At(100, 50), null, "it is not valid SVG");
        cache.EndHold();
        // Asking for the same sprite again must not log a second error, so the failure has to be
        // remembered past EndHold.
        cache.Prepare(new Dictionary<Sprite, ArtUse> { [Box] = ArtUse.At(100, 50) });

        Assert.Equal(new[] { "Sprite 'box' cannot be drawn: it is not valid SVG" }, log.TextsOf(LogLevel.Error));
    }

    [Theory]
    [InlineData("shop", true)]
    [InlineData("menu", false)]
    public void The_loading_screens_target_is_rasterised_ahead_and_released_if_another_scene_opens(string opens, bool kept)
    {
        var circle = new ArtLibrary().Get("common/circle.svg");
        var catalogue = new SceneCatalogue()
            .Add("loading", _ => Camera())
            .Add("menu", _ => Camera())
            .Add("shop", _ =>
            {
                Camera();
                new SceneObject("sign").AddComponent(new SpriteRenderer { Sprite = circle });
                new SceneObject("caption").AddComponent(new Label { Text = "Shop", Size = 0.5f });
            });
        var world = new World(new WorldOptions { Catalogue = catalogue, ScreenSize = Window });
        world.Scenes.LoadNow("loading");
        var device = new FakeTextureDevice();
        var cache = new TextureCache(new GameLog(), device);
        var fonts = new List<float>();
        var warmer = new ArtWarmer(catalogue) { ScreenSize = Window };
        warmer.Attach(cache, fonts.Add);

        warmer.Warm("shop");
        // The scene reported as opened is still the loading screen, not the target, so the warmer
        // goes on waiting for "shop".
        warmer.Opened(world.Scenes.Active);
        Assert.Equal("shop", warmer.Target);

        world.Scenes.LoadNow(opens);
        warmer.Opened(world.Scenes.Active);
        var survey = new ArtSurvey();
        survey.Add(world.Scenes.Active, ArtSurvey.CameraOf(world.Scenes.Active)!);
        cache.Prepare(survey.Sprites);

        // Any scene other than the one showing during the warming ends the wait, whether it is the
        // target or not.
        Assert.Null(warmer.Target);
        Assert.Equal(new[] { 36f }, fonts);
        // The circle is 64 pixels drawn at 0.64 units: 46 screen pixels, made with its headroom.
        var uploaded = Assert.Single(device.Uploaded);
        Assert.Equal(TextureSizing.For(64, 64, 64 * 0.72f, 64 * 0.72f), (uploaded.Width, uploaded.Height));
        // With "shop" open the survey contains the circle and the warmed texture stays; with
        // "menu" it is empty and the texture goes. The single upload above holds in both cases.
        Assert.Equal(kept, device.Live.Contains(uploaded.Id));
    }

    [Theory]
    [InlineData("loading", 1)]
    [InlineData("spa", 0)]
    [InlineData("nailSalon", 0)]
    [InlineData("makeUp", 0)]
    [InlineData("level4Cake", 0)]
    public void Every_picture_a_real_scene_shows_when_it_opens_is_warmed_ahead(string scene, int framesBeforeItsArtIsLooked)
    {
        var catalogue = GameScenes.Create();
        var host = new HeadlessHost(new WorldOptions { Catalogue = catalogue, ScreenSize = Window });
        var device = new FakeTextureDevice();
        var cache = new TextureCache(host.Log, device);
        var warmer = new ArtWarmer(catalogue) { ScreenSize = Window };
        warmer.Attach(cache, _ => { });

        warmer.Warm(scene);
        host.World.Scenes.LoadNow(scene);
        // The first scene is looked at after its first frame; one opened from another at the end of a frame, before it.
        host.Step(framesBeforeItsArtIsLooked);
        warmer.Opened(host.World.Scenes.Active);
        var survey = new ArtSurvey();
        // Surveys each live scene, not just the active one, since a picture in any of them would
        // need a texture.
        foreach (var live in host.World.Scenes.Live)
        {
            survey.Add(live, host.World.MainCamera!);
        }

        // Zero means Prepare found nothing left to make, so the warming covered each picture in
        // the survey.
        Assert.Equal(0, cache.Prepare(survey.Sprites));
        // Keeps the check above from passing merely because no picture was found at all.
        Assert.NotEmpty(device.Uploaded);
        Assert.Empty(host.Errors);
    }
}
