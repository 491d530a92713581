/*
 * Turns an emitter's live particles into screen-space quads queued in rlgl's batch. Draw settles
 * on one texture for the whole emitter, then sends each visible particle through Corner four
 * times. Sprite textures come from the cache and are not released here; the dot texture belongs to
 * this class, is built by Dot on first need and freed by Dispose. Both need the window's graphics
 * context to exist.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using Camera = Engine.Rendering.Camera;

namespace Desktop;

/// <summary>
/// Draws a particle emitter's live particles as tinted quads facing the screen: its sprite (as wide as its
/// aspect gives for the particle's size as height), or a soft round dot made once here. Expects premultiplied
/// blending, like sprites.
/// </summary>
public sealed class ParticleDrawer : IDisposable
{
    private const int DotSize = 64;

    private readonly TextureCache textures;
    private Texture2D dot;

    public ParticleDrawer(TextureCache textures) => this.textures = textures;

    public void Draw(ParticleEmitter emitter, Camera camera)
    {
        var particles = emitter.Particles;
        if (particles.IsEmpty)
        {
            return;
        }
        Texture2D texture;
        var aspect = 1f;
        var pixelsPerUnit = camera.PixelsPerUnit;
        if (emitter.Sprite is { } sprite)
        {
            aspect = sprite.PixelWidth / sprite.PixelHeight;
            // The texture is requested once, at the emitter's start size; each quad below is
            // scaled by its particle's own size.
            var drawnHeight = emitter.StartSize * pixelsPerUnit;
            if (textures.Get(sprite, drawnHeight * aspect, drawnHeight) is not { } loaded)
            {
                return;
            }
            texture = loaded;
        }
        else
        {
            texture = Dot();
        }
        foreach (ref readonly var particle in particles)
        {
            var tint = Tint.Premultiplied(particle.Color);
            if (tint.A == 0 || particle.Size <= 0f)
            {
                continue;
            }
            var centre = camera.WorldToScreen(new Vector3(particle.Position, 0f));
            // Size 0.5 at 100 pixels per unit gives a half height of 25, and an aspect of 2 makes
            // the half width 50.
            var halfHeight = particle.Size * pixelsPerUnit / 2f;
            var halfWidth = halfHeight * aspect;
            // A full batch is drawn first, so the quad never straddles two draws with different textures.
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.SetTexture(texture.Id);
            Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
            // Corners run top left, bottom left, bottom right, top right; screen y grows
            // downwards, so v = 0 is the top edge.
            Corner(0f, 0f, centre.X - halfWidth, centre.Y - halfHeight);
            Corner(0f, 1f, centre.X - halfWidth, centre.Y + halfHeight);
            Corner(1f, 1f, centre.X + halfWidth, centre.Y + halfHeight);
            Corner(1f, 0f, centre.X + halfWidth, centre.Y - halfHeight);
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
    }

    public void Dispose()
    {
        // Id 0 means no dot exists; clearing the field makes a second Dispose do nothing.
        if (dot.Id != 0)
        {
            Raylib.UnloadTexture(dot);
            dot = default;
        }
    }

    private static void Corner(float u, float v, float x, float y)
    {
        // rlgl stores the current texture coordinate with each vertex, so it must be set first.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, y);
    }

    // White, premultiplied, fading from the middle to nothing at the rim with a smooth fall-off.
    private unsafe Texture2D Dot()
    {
        if (dot.Id != 0)
        {
            return dot;
        }
        var pixels = new byte[DotSize * DotSize * 4];
        for (var y = 0; y < DotSize; y++)
        {
            for (var x = 0; x < DotSize; x++)
            {
                // Samples pixel centres mapped to -1..1: column 0 gives -0.984 and column 63 gives
                // 0.984, which keeps the dot symmetric.
                var dx = (x + 0.5f) / DotSize * 2f - 1f;
                var dy = (y + 0.5f) / DotSize * 2f - 1f;
                // 1 in the middle and 0 at the rim; the texture's corners lie beyond distance 1
                // and clamp to 0.
                var t = Math.Clamp(1f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                // Halfway out, t = 0.5 gives 0.5 * 255 = 127.5, stored as 128.
                var value = (byte)MathF.Round(t * t * (3f - 2f * t) * 255f);
                var i = (y * DotSize + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = pixels[i + 3] = value;
            }
        }
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = DotSize,
                Height = DotSize,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            dot = Raylib.LoadTextureFromImage(image);
        }
        // Mipmaps must exist before the trilinear filter is set, since it blends between levels.
        Raylib.GenTextureMipmaps(ref dot);
        Raylib.SetTextureFilter(dot, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(dot, TextureWrap.Clamp);
        return dot;
    }
}
