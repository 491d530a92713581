using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Desktop;

/// <summary>
/// What a scene draws, found by walking its objects (hidden ones included, as tools wait hidden in trays): every
/// sprite its renderers, UI images and emitters show and how large on this window, and each text size. Reads the
/// scene only, so it also runs on a world that is built and never woken, off the main thread.
/// </summary>
public sealed class ArtSurvey
{
    /// <summary>Each picture and how it is drawn.</summary>
    public Dictionary<Sprite, ArtUse> Sprites { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>Each text size in screen pixels.</summary>
    public HashSet<float> FontSizes { get; } = new();

    public void Clear()
    {
        Sprites.Clear();
        FontSizes.Clear();
    }

    /// <summary>Lays out the scene's root canvases (a scene is laid out at the start of its first frame, and its
    /// images are needed before), then adds everything in it as <paramref name="camera"/> shows it.</summary>
    public void Add(Scene scene, Camera camera)
    {
        foreach (var obj in scene.AllObjects())
        {
            if (obj.GetComponent<Canvas>() is { IsRoot: true } canvas)
            {
                canvas.Refresh();
            }
        }
        var pixelsPerUnit = camera.PixelsPerUnit;
        foreach (var obj in scene.AllObjects())
        {
            Add(obj, camera, pixelsPerUnit);
        }
    }

    /// <summary>The scene's main camera whether or not it is awake: the one named "Main Camera", else the first.</summary>
    public static Camera? CameraOf(Scene scene)
    {
        Camera? first = null;
        foreach (var obj in scene.AllObjects())
        {
            if (obj.GetComponent<Camera>() is { } camera)
            {
                if (obj.Name == Camera.MainName)
                {
                    return camera;
                }
                first ??= camera;
            }
        }
        return first;
    }

    private void Add(SceneObject obj, Camera camera, float pixelsPerUnit)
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
                    FontSizes.Add(text.WorldFontSize * pixelsPerUnit);
                    break;
                case Label label:
                    var up = label.Transform.WorldMatrix;
                    FontSizes.Add(label.Size * new Vector2(up.M21, up.M22).Length() * pixelsPerUnit);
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
        var use = ArtUse.At(width, height);
        Sprites[sprite] = Sprites.TryGetValue(sprite, out var known) ? known.With(use) : use;
    }
}
