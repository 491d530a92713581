using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Desktop;

/// <summary>Draws one frame of the world as the main camera sees it, in the engine's drawing order.</summary>
public sealed class FrameRenderer
{
    // What the window shows while no camera is live, such as between a scene's unload and its first frame.
    private static readonly Raylib_cs.Color NoCamera = new(24, 20, 28, 255);

    private readonly SpriteDrawer sprites;
    private readonly TextDrawer texts;
    private readonly UiDrawer ui;
    private readonly MaskCompositor masks;
    private readonly ParticleDrawer particles;

    public FrameRenderer(TextureCache textures, FontCache fonts, MaskCompositor masks, ParticleDrawer particles)
    {
        Textures = textures;
        Fonts = fonts;
        this.masks = masks;
        this.particles = particles;
        sprites = new SpriteDrawer(textures);
        // One line cache for labels and UI texts alike.
        var block = new TextBlock();
        texts = new TextDrawer(fonts, block);
        ui = new UiDrawer(textures, fonts, block);
    }

    /// <summary>The textures the sprites are drawn from.</summary>
    public TextureCache Textures { get; }

    /// <summary>The fonts the texts are drawn in.</summary>
    public FontCache Fonts { get; }

    public void Draw(World world)
    {
        var camera = world.MainCamera;
        if (camera is null)
        {
            Raylib.ClearBackground(NoCamera);
            return;
        }
        // An index loop: a foreach over the read-only list would allocate an enumerator every frame.
        var queue = world.RenderQueue.Gather(world);
        masks.PrepareFrame(world, queue, camera);
        Raylib.ClearBackground(Tint.Straight(camera.Background.WithAlpha(1f)));
        var pixelsPerUnit = camera.PixelsPerUnit;
        for (var i = 0; i < queue.Count; i++)
        {
            switch (queue[i])
            {
                case SpriteRenderer sprite:
                    Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
                    masks.Enter(world, sprite, camera);
                    sprites.Draw(sprite, camera);
                    break;
                case ParticleEmitter emitter:
                    Unmasked(BlendMode.AlphaPremultiply);
                    particles.Draw(emitter, camera);
                    break;
                case Label label:
                    Unmasked(BlendMode.Alpha);
                    texts.Draw(label, camera, pixelsPerUnit);
                    break;
                case UiImage image:
                    Unmasked(BlendMode.AlphaPremultiply);
                    ui.Draw(image, camera);
                    break;
                case UiText text:
                    Unmasked(BlendMode.Alpha);
                    ui.Draw(text, camera, pixelsPerUnit);
                    break;
            }
        }
        masks.Leave();
        Raylib.EndBlendMode();
    }

    // Only sprites are masked: anything else ends the mask pass first. Pictures and particles carry premultiplied
    // colour, texts straight alpha.
    private void Unmasked(BlendMode blend)
    {
        masks.Leave();
        Raylib.BeginBlendMode(blend);
    }
}
