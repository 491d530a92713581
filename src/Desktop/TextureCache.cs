using Content.Art;
using Engine.Rendering;
using Engine.Services;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Sprite pictures on the graphics card, one texture per <see cref="Sprite.Source"/>. Each is rasterised
/// from its SVG on first use at <see cref="Quality"/> times the sprite's pixel size, so it stays sharp on
/// windows larger than the art was drawn for, and kept with premultiplied alpha so filtered edges carry no
/// dark fringe. Art that cannot be drawn is reported once and then left out.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>Texture pixels per art pixel.</summary>
    public const float Quality = 2f;

    private const int LargestSide = 4096;

    private readonly Dictionary<string, Texture2D?> textures = new(StringComparer.Ordinal);
    // Pictures decoded at run time are told apart by the pixels they carry, not by name.
    private readonly Dictionary<PixelImage, Texture2D?> pictures = new(ReferenceEqualityComparer.Instance);
    private readonly GameLog log;

    public TextureCache(GameLog log) => this.log = log;

    /// <summary>The sprite's texture, made on the first call; null when its art cannot be drawn.</summary>
    public Texture2D? Get(Sprite sprite)
    {
        if (sprite.Pixels is { } pixels)
        {
            if (!pictures.TryGetValue(pixels, out var picture))
            {
                picture = LoadPixels(sprite, pixels);
                pictures[pixels] = picture;
            }
            return picture;
        }
        if (!textures.TryGetValue(sprite.Source, out var texture))
        {
            texture = Load(sprite);
            textures[sprite.Source] = texture;
        }
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values.Concat(pictures.Values))
        {
            if (texture is { } loaded)
            {
                Raylib.UnloadTexture(loaded);
            }
        }
        textures.Clear();
        pictures.Clear();
    }

    private Texture2D? Load(Sprite sprite)
    {
        RasterImage image;
        try
        {
            image = SvgRasterizer.Rasterize(sprite.Source, Side(sprite.PixelWidth), Side(sprite.PixelHeight));
        }
        catch (ArtException e)
        {
            log.Error($"Sprite '{sprite.Name}' cannot be drawn: {e.Message}");
            return null;
        }
        return Prepare(sprite, image);
    }

    private Texture2D? LoadPixels(Sprite sprite, PixelImage pixels) =>
        Prepare(sprite, new RasterImage(pixels.Width, pixels.Height, (byte[])pixels.Rgba.Clone()));

    private Texture2D? Prepare(Sprite sprite, RasterImage image)
    {
        Premultiply(image.Rgba);
        var texture = Upload(image);
        if (texture.Id == 0)
        {
            log.Error($"Sprite '{sprite.Name}' could not be uploaded as a {image.Width}x{image.Height} texture.");
            return null;
        }
        return texture;
    }

    private static int Side(float artPixels) => Math.Clamp((int)MathF.Ceiling(artPixels * Quality), 1, LargestSide);

    private static void Premultiply(byte[] rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var alpha = rgba[i + 3];
            if (alpha == 255)
            {
                continue;
            }
            rgba[i] = (byte)((rgba[i] * alpha + 127) / 255);
            rgba[i + 1] = (byte)((rgba[i + 1] * alpha + 127) / 255);
            rgba[i + 2] = (byte)((rgba[i + 2] * alpha + 127) / 255);
        }
    }

    private static unsafe Texture2D Upload(RasterImage image)
    {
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
            var texture = Raylib.LoadTextureFromImage(pixelsImage);
            // Small sprites (sparkles, icons) are drawn far below their texture size; mipmaps keep them smooth.
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }
}
