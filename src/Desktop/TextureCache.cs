using Content.Art;
using Engine.Rendering;
using Engine.Services;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Sprite pictures on the graphics card, one texture per <see cref="Sprite.Source"/> (or per decoded picture),
/// made at the size the sprite is drawn on this window (<see cref="TextureSizing"/>) and kept with premultiplied
/// alpha so filtered edges carry no dark fringe. When a scene opens, <see cref="Prepare"/> rasterises all of its
/// art at once on worker threads, uploads it, and releases every texture the live scenes no longer use; art first
/// drawn later (a sprite swapped in by a component) is made on its first draw. Art that cannot be drawn is
/// reported once and then left out. Use it from the thread that owns the window.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Entry> art = new(StringComparer.Ordinal);
    // Pictures decoded at run time are told apart by the pixels they carry, not by name.
    private readonly Dictionary<PixelImage, Entry> pictures = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> released = new();
    private readonly GameLog log;
    private int generation;

    public TextureCache(GameLog log) => this.log = log;

    /// <summary>Textures on the graphics card now, and their texels.</summary>
    public (int Count, long Texels) Loaded
    {
        get
        {
            var count = 0;
            var texels = 0L;
            foreach (var entry in art.Values.Concat(pictures.Values))
            {
                if (entry.Texture is { } texture)
                {
                    count++;
                    texels += (long)texture.Width * texture.Height;
                }
            }
            return (count, texels);
        }
    }

    /// <summary>
    /// The sprite's texture for drawing it <paramref name="drawnWidth"/> by <paramref name="drawnHeight"/> screen
    /// pixels, made (or made again, larger) on demand; null when its art cannot be drawn.
    /// </summary>
    public Texture2D? Get(Sprite sprite, float drawnWidth, float drawnHeight)
    {
        if (sprite.Pixels is { } pixels)
        {
            if (!pictures.TryGetValue(pixels, out var picture))
            {
                picture = new Entry(Upload(sprite, Premultiplied(pixels)));
                pictures[pixels] = picture;
            }
            picture.Generation = generation;
            return picture.Texture;
        }
        if (!art.TryGetValue(sprite.Source, out var entry))
        {
            entry = new Entry(Make(sprite, drawnWidth, drawnHeight));
            art[sprite.Source] = entry;
        }
        else if (entry.Texture is { } existing
            && TextureSizing.TooSmall(existing.Width, existing.Height, drawnWidth, drawnHeight, sprite.PixelWidth, sprite.PixelHeight))
        {
            // Quads already batched with the old texture are drawn first: the new texture may take the freed id
            // and would paint them with the wrong picture.
            Rlgl.DrawRenderBatchActive();
            Raylib.UnloadTexture(existing);
            entry.Texture = Make(sprite, drawnWidth, drawnHeight);
        }
        entry.Generation = generation;
        if (entry.Texture is { } texture && !entry.Mipmapped && TextureSizing.WantsMipmaps(texture.Width, texture.Height, drawnWidth, drawnHeight))
        {
            // Drawn far below its size (a shrinking sparkle, a tray icon): mipmaps keep it from shimmering.
            entry.Mipmapped = true;
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            entry.Texture = texture;
        }
        return entry.Texture;
    }

    /// <summary>
    /// For a scene that just opened: makes every texture in <paramref name="wanted"/> (art and the screen size it
    /// is drawn at) that is missing or too small, rasterising them in parallel, then releases the textures that no
    /// longer appear in a live scene. Returns how many textures it made.
    /// </summary>
    public int Prepare(IReadOnlyDictionary<Sprite, (float Width, float Height)> wanted)
    {
        generation++;
        var jobs = new List<(Sprite Sprite, int Width, int Height)>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (sprite, drawn) in wanted)
        {
            if (sprite.Pixels is { } pixels)
            {
                if (pictures.TryGetValue(pixels, out var picture))
                {
                    picture.Generation = generation;
                }
                continue;
            }
            if (!seen.Add(sprite.Source))
            {
                continue;
            }
            if (art.TryGetValue(sprite.Source, out var entry)
                && (entry.Texture is not { } texture
                    || !TextureSizing.TooSmall(texture.Width, texture.Height, drawn.Width, drawn.Height, sprite.PixelWidth, sprite.PixelHeight)))
            {
                entry.Generation = generation;
                continue;
            }
            var (width, height) = TextureSizing.For(sprite.PixelWidth, sprite.PixelHeight, drawn.Width, drawn.Height);
            jobs.Add((sprite, width, height));
        }
        var images = new RasterImage?[jobs.Count];
        var errors = new string?[jobs.Count];
        Parallel.For(0, jobs.Count, i =>
        {
            try
            {
                images[i] = SvgRasterizer.Rasterize(jobs[i].Sprite.Source, jobs[i].Width, jobs[i].Height, premultiplied: true);
            }
            catch (ArtException e)
            {
                errors[i] = e.Message;
            }
        });
        for (var i = 0; i < jobs.Count; i++)
        {
            var sprite = jobs[i].Sprite;
            if (art.TryGetValue(sprite.Source, out var old) && old.Texture is { } stale)
            {
                Raylib.UnloadTexture(stale);
            }
            if (errors[i] is { } error)
            {
                log.Error($"Sprite '{sprite.Name}' cannot be drawn: {error}");
            }
            art[sprite.Source] = new Entry(images[i] is { } image ? Upload(sprite, image) : null) { Generation = generation };
        }
        Release();
        return jobs.Count;
    }

    public void Dispose()
    {
        foreach (var entry in art.Values.Concat(pictures.Values))
        {
            if (entry.Texture is { } texture)
            {
                Raylib.UnloadTexture(texture);
            }
        }
        art.Clear();
        pictures.Clear();
    }

    // Whatever the scene just opened does not show goes; art that failed stays known, so it is reported once.
    private void Release()
    {
        released.Clear();
        foreach (var (source, entry) in art)
        {
            if (entry.Generation < generation && entry.Texture is { } texture)
            {
                Raylib.UnloadTexture(texture);
                released.Add(source);
            }
        }
        foreach (var source in released)
        {
            art.Remove(source);
        }
        foreach (var (pixels, entry) in pictures)
        {
            if (entry.Generation < generation)
            {
                if (entry.Texture is { } texture)
                {
                    Raylib.UnloadTexture(texture);
                }
                pictures.Remove(pixels);
            }
        }
    }

    private Texture2D? Make(Sprite sprite, float drawnWidth, float drawnHeight)
    {
        var (width, height) = TextureSizing.For(sprite.PixelWidth, sprite.PixelHeight, drawnWidth, drawnHeight);
        RasterImage image;
        try
        {
            image = SvgRasterizer.Rasterize(sprite.Source, width, height, premultiplied: true);
        }
        catch (ArtException e)
        {
            log.Error($"Sprite '{sprite.Name}' cannot be drawn: {e.Message}");
            return null;
        }
        return Upload(sprite, image);
    }

    private static RasterImage Premultiplied(PixelImage pixels)
    {
        var rgba = (byte[])pixels.Rgba.Clone();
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
        return new RasterImage(pixels.Width, pixels.Height, rgba);
    }

    private unsafe Texture2D? Upload(Sprite sprite, RasterImage image)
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
        if (texture.Id == 0)
        {
            log.Error($"Sprite '{sprite.Name}' could not be uploaded as a {image.Width}x{image.Height} texture.");
            return null;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private sealed class Entry(Texture2D? texture)
    {
        public Texture2D? Texture { get; set; } = texture;

        public bool Mipmapped { get; set; }

        public int Generation { get; set; }
    }
}
