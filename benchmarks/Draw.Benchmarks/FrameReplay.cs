/*
 * Plays game scenes and times two drawings of each frame, printing one row per scene. For each
 * frame Run steps the world, updates the art and has Gather turn the render queue into a flat list
 * of quads, all outside the clock. It then times the frame renderer and DrawBare in turn, so both
 * draw the same state of the world. Gather has already done the corner, tint and texture work,
 * which leaves DrawBare only the sending of vertices. The quad list is shared by all scenes and
 * refilled each frame.
 */
using System.Diagnostics;
using System.Numerics;
using Content;
using Desktop;
using Engine.Core;
using Engine.Rendering;
using Engine.Services;
using Engine.UI;
using Game.Kitchen;
using Game.Shell;
using Raylib_cs;
using Camera = Engine.Rendering.Camera;

namespace Draw.Benchmarks;

/// <summary>
/// The draw benchmark: real scenes (the spa, the nail salon, the makeup studio, the kitchen) played for a few
/// seconds each, and every frame drawn twice, unthrottled, with the same textures, blending and filtering: by the
/// game's frame renderer (masks, UI, text and particles as the game draws them), and by a bare loop of library
/// calls that draws only the frame's sprite and UI quads. The ratio ours / bare is what the game's drawing costs
/// over the textured quads themselves.
/// </summary>
public static class FrameReplay
{
    /// <summary>
    /// At 1/30 s a step, this is 2 seconds of play before counting starts, and MeasuredFrames is
    /// another 10.
    /// </summary>
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 300;
    private const float FrameTime = 1f / 30f;

    private static readonly string[] Scenes = [SceneNames.Spa, SceneNames.NailSalon, SceneNames.MakeUp, KitchenSceneNames.Kitchen];

    /// <summary>Runs every scene in a window of the default size and writes the figures; returns the exit code.</summary>
    public static int Run(TextWriter output)
    {
        var log = new GameLog();
        ConsoleEcho.Attach(log);
        var catalogue = GameScenes.Create();
        var warmer = new ArtWarmer(catalogue);
        var world = new World(new WorldOptions { Catalogue = catalogue, Log = log, Seed = 1, ArtWarmer = warmer });

        using var window = RaylibWindow.Open(WindowSettings.Default, VideoSettings.Default, log);
        Raylib.SetTargetFPS(0);
        using var textures = new TextureCache(log);
        using var fonts = new FontCache(log);
        using var masks = new MaskCompositor(log);
        using var particles = new ParticleDrawer(textures);
        var renderer = new FrameRenderer(textures, fonts, masks, particles);
        // The world needs the warmer when it is constructed, but the caches are made only after
        // the window opens, so they are attached here, before the first scene loads.
        warmer.Attach(textures, size => fonts.For(size));
        var art = new SceneArt(textures, size => fonts.For(size), warmer, log);
        var quads = new List<Quad>();

        output.WriteLine($"draw: real scene frames at {window.Size.X}x{window.Size.Y}, {MeasuredFrames} frames a scene after {WarmUpFrames}, ms per frame");
        output.WriteLine($"  {"scene",-12} {"quads",6} {"ours",8} {"bare",8} {"ratio",7}");
        foreach (var scene in Scenes)
        {
            world.ScreenSize = window.Size;
            warmer.ScreenSize = window.Size;
            world.Scenes.LoadNow(scene);
            double ours = 0, bare = 0;
            var quadCount = 0;
            for (var frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
            {
                world.Step(FrameTime);
                art.Update(world);
                var camera = world.MainCamera!;
                Gather(world, camera, textures, quads);
                var clock = Stopwatch.StartNew();
                window.BeginFrame();
                renderer.Draw(world);
                window.EndFrame();
                var oursFrame = clock.Elapsed.TotalMilliseconds;
                clock.Restart();
                DrawBare(quads, camera);
                var bareFrame = clock.Elapsed.TotalMilliseconds;
                // Warm-up frames are stepped and drawn twice like the rest; only their times and
                // quad counts are left out.
                if (frame >= WarmUpFrames)
                {
                    ours += oursFrame;
                    bare += bareFrame;
                    quadCount += quads.Count;
                }
            }
            // The quad average is an integer division, so 45,100 quads over 300 frames prints 150.
            // The ratio divides the two totals, so slow frames weigh more than in a mean of
            // per-frame ratios.
            output.WriteLine($"  {scene,-12} {quadCount / MeasuredFrames,6} {ours / MeasuredFrames,8:F3} {bare / MeasuredFrames,8:F3} {ours / bare,7:F2}");
        }
        return 0;
    }

    // The frame's sprites and UI images as the renderer would send them: texture, tint and four screen corners.
    private static void Gather(World world, Camera camera, TextureCache textures, List<Quad> quads)
    {
        // Emptied rather than replaced, so the list keeps its capacity from frame to frame.
        quads.Clear();
        var queue = world.RenderQueue.Gather(world);
        for (var i = 0; i < queue.Count; i++)
        {
            // Queue order is kept, so overlapping quads are laid down in the same sequence. Items
            // that match neither case, such as text, add nothing, and neither do fully transparent
            // ones.
            switch (queue[i])
            {
                case SpriteRenderer { Sprite: { } sprite } renderer when renderer.Color.A > 0f:
                    var size = sprite.Size;
                    // The pivot is a fraction of the size and sits at the local origin: a 2 x 1
                    // sprite with pivot (0.5, 0.5) starts at (-1, -0.5).
                    var (left, bottom) = (-sprite.Pivot.X * size.X, -sprite.Pivot.Y * size.Y);
                    var matrix = renderer.Transform.WorldMatrix;
                    // Each corner goes through the full world matrix, so rotation, uneven scale
                    // and mirroring end up in the corners themselves.
                    var topLeft = Screen(camera, matrix, left, bottom + size.Y);
                    var bottomLeft = Screen(camera, matrix, left, bottom);
                    var bottomRight = Screen(camera, matrix, left + size.X, bottom);
                    var topRight = Screen(camera, matrix, left + size.X, bottom + size.Y);
                    // The distances between screen corners are the drawn width and height in
                    // pixels, even for a rotated sprite. A sprite with no texture to give is
                    // skipped.
                    if (textures.Get(sprite, Vector2.Distance(topLeft, topRight), Vector2.Distance(topLeft, bottomLeft)) is { } texture)
                    {
                        // Top left, bottom left, bottom right, top right is the order raylib uses
                        // for its own textured quads. Texture v runs from 0 at the top to 1 at the
                        // bottom.
                        quads.Add(new Quad(texture.Id, Tint.Premultiplied(renderer.Color),
                            (topLeft, new Vector2(0, 0)), (bottomLeft, new Vector2(0, 1)), (bottomRight, new Vector2(1, 1)), (topRight, new Vector2(1, 0))));
                    }
                    break;
                case UiImage image when image.DrawColor.A > 0f && image.Shape.Length >= 3:
                    var shape = image.Shape;
                    // The default texture of rlgl is a single white pixel, so an image without a
                    // sprite comes out as a flat area of its tint.
                    var id = Rlgl.GetTextureIdDefault();
                    if (image.Sprite is { } picture)
                    {
                        var (width, height) = UiDrawer.DrawnSize(shape, camera);
                        if (textures.Get(picture, width, height) is not { } uiTexture)
                        {
                            // Leaves the switch, not the loop: only this image is dropped.
                            break;
                        }
                        id = uiTexture.Id;
                    }
                    var tint = Tint.Premultiplied(image.DrawColor);
                    // Splits the outline into a fan of triangles around corner 0. Each triangle
                    // repeats its last corner to fill a quad, so four corners give (0, 1, 2, 2)
                    // and (0, 2, 3, 3), and count as two quads in the printed figure.
                    for (var v = 1; v + 1 < shape.Length; v++)
                    {
                        quads.Add(new Quad(id, tint, Corner(shape[0], camera), Corner(shape[v], camera), Corner(shape[v + 1], camera), Corner(shape[v + 1], camera)));
                    }
                    break;
            }
        }
    }

    private static void DrawBare(List<Quad> quads, Camera camera)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Tint.Straight(camera.Background.WithAlpha(1f)));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var quad in quads)
        {
            Rlgl.Begin(DrawMode.Quads);
            // rlgl gathers vertices into a batch and starts a new draw call where the texture
            // changes, so the cost depends on how textures alternate along the list as well as on
            // its length.
            Rlgl.SetTexture(quad.Texture);
            Rlgl.Color4ub(quad.Tint.R, quad.Tint.G, quad.Tint.B, quad.Tint.A);
            Rlgl.Normal3f(0f, 0f, 1f);
            Vertex(quad.A);
            Vertex(quad.B);
            Vertex(quad.C);
            Vertex(quad.D);
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
        Raylib.EndBlendMode();
        // EndDrawing sends the remaining batch and swaps the buffers, so both are part of the bare
        // time.
        Raylib.EndDrawing();
    }

    private static Vector2 Screen(Camera camera, Matrix4x4 matrix, float x, float y)
    {
        var screen = camera.WorldToScreen(Vector3.Transform(new Vector3(x, y, 0f), matrix));
        return new Vector2(screen.X, screen.Y);
    }

    private static (Vector2 Screen, Vector2 Uv) Corner(UiVertex vertex, Camera camera)
    {
        var screen = camera.WorldToScreen(new Vector3(vertex.Position, 0f));
        // Flips v, because UI vertices count it from the bottom and the texture from the top: 0.25
        // becomes 0.75.
        return (new Vector2(screen.X, screen.Y), new Vector2(vertex.Uv.X, 1f - vertex.Uv.Y));
    }

    private static void Vertex((Vector2 Screen, Vector2 Uv) corner)
    {
        // Has to precede Vertex2f, which stores the current texture coordinate with the vertex it
        // adds.
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex2f(corner.Screen.X, corner.Screen.Y);
    }

    private readonly record struct Quad(
        uint Texture, Raylib_cs.Color Tint,
        (Vector2 Screen, Vector2 Uv) A, (Vector2 Screen, Vector2 Uv) B, (Vector2 Screen, Vector2 Uv) C, (Vector2 Screen, Vector2 Uv) D);
}
