using System.Diagnostics;
using System.Numerics;
using System.Runtime;
using Content.Art;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Services;
using Engine.UI;

namespace Desktop;

/// <summary>
/// Gets a scene's art ready when it opens, before its first frame is drawn: every sprite its renderers, UI
/// images and emitters show (hidden ones included, as tools wait hidden in trays) at the largest size it is drawn
/// at on this window, handed to <see cref="TextureCache.Prepare"/> in one go, and the font at each text size.
/// </summary>
public sealed class SceneArt
{
    private const string WarmUpArt = "common/circle.svg";

    private readonly TextureCache textures;
    private readonly FontCache fonts;
    private readonly GameLog log;
    private readonly Dictionary<Sprite, (float Width, float Height)> wanted = new(ReferenceEqualityComparer.Instance);
    private Scene? prepared;
    private bool secondLook;

    public SceneArt(TextureCache textures, FontCache fonts, GameLog log)
    {
        this.textures = textures;
        this.fonts = fonts;
        this.log = log;
    }

    /// <summary>
    /// Starts the SVG library on a worker thread with one small picture, so its first real use (the first scene's
    /// art) does not also pay for loading and compiling the library while the player waits for a picture.
    /// </summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        try
        {
            SvgRasterizer.Rasterize(new ArtLibrary().Get(WarmUpArt).Source, 16, 16);
        }
        catch (ArtException)
        {
            // The same art fails again, with its message, when a scene draws it.
        }
    });

    /// <summary>
    /// Prepares the active scene's art the first time it is called for that scene with a camera live, and once
    /// more on the next call: components pick their pictures (the chosen girl's hair, say) in their first frame,
    /// after the scene was first drawn.
    /// </summary>
    public void Update(World world)
    {
        var active = world.Scenes.Active;
        if (world.MainCamera is not { } camera)
        {
            return;
        }
        if (!ReferenceEquals(active, prepared))
        {
            prepared = active;
            secondLook = true;
        }
        else if (secondLook)
        {
            secondLook = false;
        }
        else
        {
            return;
        }
        wanted.Clear();
        foreach (var scene in world.Scenes.Live)
        {
            foreach (var obj in scene.AllObjects())
            {
                if (obj.GetComponent<Canvas>() is { IsRoot: true } canvas)
                {
                    // A scene built at the end of a frame is laid out at the start of the next; its images need it now.
                    canvas.Refresh();
                }
            }
        }
        var pixelsPerUnit = camera.PixelsPerUnit;
        foreach (var scene in world.Scenes.Live)
        {
            foreach (var obj in scene.AllObjects())
            {
                Gather(obj, camera, pixelsPerUnit);
            }
        }
        var clock = Stopwatch.StartNew();
        if (textures.Prepare(wanted) == 0)
        {
            return;
        }
        // The pictures are on the card now and their buffers, megabytes each, are garbage: returned at once, at a
        // moment the player is waiting for the scene anyway, so memory does not creep from scene to scene.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        var (count, texels) = textures.Loaded;
        log.Info($"Art for '{active.Name}' ready in {clock.Elapsed.TotalMilliseconds:F0} ms: {count} textures, {texels / 1e6:F1} million texels on the card.");
    }

    private void Gather(SceneObject obj, Camera camera, float pixelsPerUnit)
    {
        foreach (var component in obj.Components)
        {
            switch (component)
            {
                case SpriteRenderer { Sprite: { } sprite } renderer:
                    var scale = renderer.Transform.LossyScale;
                    Want(sprite, sprite.Size.X * MathF.Abs(scale.X) * pixelsPerUnit, sprite.Size.Y * MathF.Abs(scale.Y) * pixelsPerUnit);
                    break;
                case UiImage { Sprite: { } sprite } image:
                    var shape = image.Shape;
                    if (shape.Length >= 3)
                    {
                        var (width, height) = UiDrawer.DrawnSize(shape, camera);
                        Want(sprite, width, height);
                    }
                    break;
                case UiText text:
                    // Each text size is its own font atlas; made now, not on the first frame that shows it.
                    fonts.For(text.WorldFontSize * pixelsPerUnit);
                    break;
                case Label label:
                    var up = label.Transform.WorldMatrix;
                    fonts.For(label.Size * new Vector2(up.M21, up.M22).Length() * pixelsPerUnit);
                    break;
                case ParticleEmitter { Sprite: { } sprite } emitter:
                    var drawn = emitter.StartSize * pixelsPerUnit;
                    Want(sprite, drawn * sprite.PixelWidth / sprite.PixelHeight, drawn);
                    break;
            }
        }
    }

    private void Want(Sprite sprite, float width, float height)
    {
        var size = new Vector2(width, height);
        if (wanted.TryGetValue(sprite, out var known))
        {
            size = Vector2.Max(size, new Vector2(known.Width, known.Height));
        }
        wanted[sprite] = (size.X, size.Y);
    }
}
