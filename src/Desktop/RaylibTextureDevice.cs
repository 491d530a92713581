/*
 * Wraps raylib's texture calls: Upload makes a bilinear, single-level texture, and AddMipmaps can
 * later give it smaller levels and trilinear filtering. Whoever receives a texture must hand it to
 * Unload.
 */
using Content.Art;
using Raylib_cs;

namespace Desktop;

/// <summary>Textures on the window's graphics card.</summary>
public sealed class RaylibTextureDevice : ITextureDevice
{
    public unsafe Texture2D? Upload(RasterImage image)
    {
        Texture2D texture;
        fixed (byte* pixels = image.Rgba)
        {
            var pixelsImage = new Image
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(pixelsImage);
        }
        // raylib reports a failed upload as id 0, passed on as null.
        if (texture.Id == 0)
        {
            return null;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>
    /// Texture2D is a struct, so the caller must keep the returned copy, which carries the new
    /// mipmap count.
    /// </summary>
    public Texture2D AddMipmaps(Texture2D texture)
    {
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    public void Unload(Texture2D texture) => Raylib.UnloadTexture(texture);

    public void FlushBatch() => Rlgl.DrawRenderBatchActive();
}
