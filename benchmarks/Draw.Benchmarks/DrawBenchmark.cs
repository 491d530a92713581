/*
 * Times two ways of drawing one generated scene and prints their ratio. Run registers a scene
 * whose loader calls Build, and loading it fills the renderer list and the mask variable that both
 * loops then share. Measure is given a delegate for each loop; both delegates call Turn first, so
 * the sprites move in the same way, but only the engine's steps the world. The engine loop runs to
 * its end before the bare one starts, and the frame counter carries on between them.
 */
using System.Diagnostics;
using System.Numerics;
using Content.Art;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Services;
using Raylib_cs;
using Desktop;
using Camera = Engine.Rendering.Camera;

namespace Draw.Benchmarks;

/// <summary>
/// The draw benchmark: a screenful of turning sprites, a fifth of them clipped by a moving mask, drawn
/// through the engine and the frame renderer; then the same quads drawn by a bare loop of library calls as a
/// yardstick. Both run unthrottled and report milliseconds per frame.
/// </summary>
public static class DrawBenchmark
{
    private const int SpriteCount = 300;
    private const int MaskedCount = 60;
    private const int Columns = 20;
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 600;
    private const float FrameTime = 1f / 60f;
    private static readonly string[] Art = ["common/star.svg", "common/circle.svg"];

    /// <summary>Runs both loops in a window of the default size and writes the figures; returns the exit code.</summary>
    public static int Run(TextWriter output)
    {
        var log = new GameLog();
        ConsoleEcho.Attach(log);
        var library = new ArtLibrary();
        var sprites = Art.Select(library.Get).ToArray();
        var renderers = new List<SpriteRenderer>();
        // Stays null until the scene loader runs and assigns it through the closure. Turn
        // dereferences it, so LoadNow has to come before the first measured frame.
        SceneObject mask = null!;
        var catalogue = new SceneCatalogue().Add("bench", _ => mask = Build(sprites, renderers));
        var world = new World(new WorldOptions { Catalogue = catalogue, Log = log, Seed = 1 });

        // The window comes first because raylib can create textures only once its graphics context
        // exists. The using declarations dispose in reverse order, so the caches go before the
        // window closes.
        using var window = RaylibWindow.Open(WindowSettings.Default, VideoSettings.Default, log);
        // A target of 0 turns off raylib's own wait at the end of a frame, which would otherwise
        // be timed as drawing.
        Raylib.SetTargetFPS(0);
        using var textures = new TextureCache(log);
        using var fonts = new FontCache(log);
        using var masks = new MaskCompositor(log);
        using var particles = new ParticleDrawer(textures);
        var renderer = new FrameRenderer(textures, fonts, masks, particles);
        world.ScreenSize = window.Size;
        world.Scenes.LoadNow("bench");

        var frame = 0;
        // Measure calls this 60 + 3 * 600 = 1860 times, so the bare loop starts at frame 1861 and
        // its angles carry on from there.
        var engine = Measure(() =>
        {
            Turn(renderers, mask, ++frame);
            world.Step(FrameTime);
            window.BeginFrame();
            renderer.Draw(world);
            window.EndFrame();
        });
        var camera = world.MainCamera!;
        var bare = Measure(() =>
        {
            Turn(renderers, mask, ++frame);
            DrawBare(renderers, textures, camera);
        });

        output.WriteLine($"draw: {SpriteCount} sprites ({MaskedCount} masked, mask moving every frame), {window.Size.X}x{window.Size.Y}, best of 3 runs of {MeasuredFrames} frames");
        output.WriteLine($"  engine (step + draw):  {engine,7:F3} ms/frame");
        output.WriteLine($"  bare library quads:    {bare,7:F3} ms/frame");
        output.WriteLine($"  ratio:                 {engine / bare,7:F2}");
        return 0;
    }

    private static SceneObject Build(Sprite[] sprites, List<SpriteRenderer> renderers)
    {
        var camera = new SceneObject(Camera.MainName);
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.AddComponent(new Camera());
        for (var i = 0; i < SpriteCount; i++)
        {
            var obj = new SceneObject($"s{i}");
            // Integer division gives the row: 300 sprites make 15 rows of 20, with x from -8.4 to
            // 8.32 and y from -4.4 to 4.42.
            obj.Transform.LocalPosition = new Vector3(-8.4f + i % Columns * 0.88f, -4.4f + i / Columns * 0.63f, 0f);
            obj.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
            // 300 / 60 = 5, so sprites 0, 5, 10 and so on are masked. Even ones (0, 10, 20) show
            // inside the mask and odd ones (5, 15, 25) outside it, 30 of each.
            var masked = i % (SpriteCount / MaskedCount) == 0;
            renderers.Add(obj.AddComponent(new SpriteRenderer
            {
                Sprite = sprites[i % sprites.Length],
                SortingOrder = i % 3,
                Color = new Engine.Rendering.Color(1f, 0.6f + i % 5 * 0.1f, 0.8f, 1f),
                MaskInteraction = !masked ? MaskInteraction.None
                    : i % 2 == 0 ? MaskInteraction.VisibleInsideMask : MaskInteraction.VisibleOutsideMask,
            }));
        }
        var mask = new SceneObject("mask");
        mask.AddComponent(new SpriteMask { CircleRadius = 3f });
        return mask;
    }

    private static void Turn(List<SpriteRenderer> renderers, SceneObject mask, int frame)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            // Two degrees a frame, with neighbours 7 degrees apart. The remainder keeps the angle
            // within 0 to 359: sprite 1 at frame 179 gets 365 % 360 = 5.
            renderers[i].Transform.LocalEulerAngles = new Vector3(0f, 0f, (frame * 2 + i * 7) % 360);
        }
        // Swings between x = -5 and 5, one full swing taking about 314 frames (2 * pi / 0.02).
        mask.Transform.LocalPosition = new Vector3(MathF.Sin(frame * 0.02f) * 5f, 0f, 0f);
    }

    /// <summary>
    /// Draws in list order and reads neither the sorting order nor the mask settings, so it
    /// measures plain quads only.
    /// </summary>
    private static void DrawBare(List<SpriteRenderer> renderers, TextureCache textures, Camera camera)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.RayWhite);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var pixelsPerUnit = camera.PixelsPerUnit;
        foreach (var sprite in renderers)
        {
            var transform = sprite.Transform;
            var centre = camera.WorldToScreen(transform.Position);
            // Uses the X scale for both axes, which holds because Build gives each sprite the same
            // scale in X and Y.
            var size = sprite.Sprite!.Size * transform.LossyScale.X * pixelsPerUnit;
            var texture = textures.Get(sprite.Sprite!, size.X, size.Y)!.Value;
            // The origin of half the size puts the quad's middle on the centre point and turns it
            // about that point. DrawTexturePro turns clockwise for a positive angle, hence the
            // minus sign.
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height),
                new Rectangle(centre.X, centre.Y, size.X, size.Y), size / 2f, -transform.LocalEulerAngles.Z, Tint.Premultiplied(sprite.Color));
        }
        Raylib.EndBlendMode();
        Raylib.EndDrawing();
    }

    // The fastest of three runs: slower ones only measured other work on the machine.
    private static double Measure(Action frame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
        {
            frame();
        }
        var best = double.MaxValue;
        for (var round = 0; round < 3; round++)
        {
            var clock = Stopwatch.StartNew();
            for (var i = 0; i < MeasuredFrames; i++)
            {
                frame();
            }
            // Averages within a round, then keeps the lowest average: rounds of 1200, 1260 and
            // 1500 ms give 2.0 ms a frame.
            best = Math.Min(best, clock.Elapsed.TotalMilliseconds / MeasuredFrames);
        }
        return best;
    }
}
