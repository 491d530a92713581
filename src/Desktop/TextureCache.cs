using Content.Art;
using Engine.Rendering;
using Engine.Services;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Sprite pictures on the graphics card, one texture per <see cref="Sprite.Source"/> (or per decoded picture),
/// made at the size the sprite is drawn on this window (<see cref="TextureSizing"/>) and kept with premultiplied
/// alpha so filtered edges carry no dark fringe. When a scene opens, <see cref="Prepare"/> rasterises all of its
/// art at once on worker threads, uploads it, and releases every texture the live scenes no longer use; pictures
/// warmed ahead for the next scene (<see cref="AddWarmed"/>) are held until the next scene opens and then count
/// like any other. Art first drawn later (a sprite swapped in by a component) is made on its first draw. Art that
/// cannot be drawn is reported once and then left out. Use it from the thread that owns the window.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Entry> art = new(StringComparer.Ordinal);
    // Pictures decoded at run time are told apart by the pixels they carry, not by name.
    private readonly Dictionary<PixelImage, Entry> pictures = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> released = new();
    private readonly GameLog log;
    private readonly ITextureDevice device;
    private int generation;

    /// <summary>Textures on the window's graphics card.</summary>
    public TextureCache(GameLog log)
        : this(log, new RaylibTextureDevice())
    {
    }

    public TextureCache(GameLog log, ITextureDevice device)
    {
        this.log = log;
        this.device = device;
    }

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

    /// <summary>The size of every art texture now on the card, by source: a copy another thread may read.</summary>
    public Dictionary<string, (int Width, int Height)> ArtSizes()
    {
        var sizes = new Dictionary<string, (int Width, int Height)>(StringComparer.Ordinal);
        foreach (var (source, entry) in art)
        {
            if (entry.Texture is { } texture)
            {
                sizes[source] = (texture.Width, texture.Height);
            }
        }
        return sizes;
    }

    /// <summary>True when a texture of <paramref name="width"/> by <paramref name="height"/> serves the use without being made again.</summary>
    public static bool Serves(int width, int height, Sprite sprite, ArtUse use) =>
        !TextureSizing.TooSmall(width, height, use.Width, use.Height, sprite.PixelWidth, sprite.PixelHeight);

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
            device.FlushBatch();
            device.Unload(existing);
            entry.Texture = Make(sprite, drawnWidth, drawnHeight);
            entry.Mipmapped = false;
        }
        entry.Generation = generation;
        MipmapIfSmall(entry, drawnWidth, drawnHeight);
        return entry.Texture;
    }

    /// <summary>
    /// For a scene that just opened: makes every texture in <paramref name="wanted"/> (art and how it is drawn) that
    /// is missing or too small, rasterising them in parallel, gives mipmaps to those drawn small, then releases the
    /// textures that no longer appear in a live scene and are not held for the next one. Returns how many textures
    /// it made.
    /// </summary>
    public int Prepare(IReadOnlyDictionary<Sprite, ArtUse> wanted)
    {
        generation++;
        var jobs = new List<(Sprite Sprite, ArtUse Use, int Width, int Height)>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (sprite, use) in wanted)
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
                && (entry.Texture is not { } texture || Serves(texture.Width, texture.Height, sprite, use)))
            {
                entry.Generation = generation;
                MipmapIfSmall(entry, use.SmallestWidth, use.SmallestHeight);
                continue;
            }
            var (width, height) = TextureSizing.For(sprite.PixelWidth, sprite.PixelHeight, use.Width, use.Height);
            jobs.Add((sprite, use, width, height));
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
            Put(jobs[i].Sprite, jobs[i].Use, images[i], errors[i], held: false);
            images[i] = null;
        }
        Release();
        return jobs.Count;
    }

    /// <summary>
    /// Takes a picture rasterised ahead for the next scene (or the error it gave), unless the card already has it
    /// at a size that serves. It is held through the scenes' openings until <see cref="EndHold"/>.
    /// </summary>
    public void AddWarmed(Sprite sprite, ArtUse use, RasterImage? image, string? error)
    {
        if (art.TryGetValue(sprite.Source, out var entry)
            && (entry.Texture is not { } texture || Serves(texture.Width, texture.Height, sprite, use)))
        {
            entry.Held = true;
            MipmapIfSmall(entry, use.SmallestWidth, use.SmallestHeight);
            return;
        }
        Put(sprite, use, image, error, held: true);
    }

    /// <summary>Lets go of the pictures warmed ahead: from the next <see cref="Prepare"/> on they count like any other.</summary>
    public void EndHold()
    {
        foreach (var entry in art.Values)
        {
            entry.Held = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in art.Values.Concat(pictures.Values))
        {
            if (entry.Texture is { } texture)
            {
                device.Unload(texture);
            }
        }
        art.Clear();
        pictures.Clear();
    }

    private void Put(Sprite sprite, ArtUse use, RasterImage? image, string? error, bool held)
    {
        // Called between frames only, so no batched quad still uses the old texture.
        if (art.TryGetValue(sprite.Source, out var old) && old.Texture is { } stale)
        {
            device.Unload(stale);
        }
        if (error is not null)
        {
            log.Error($"Sprite '{sprite.Name}' cannot be drawn: {error}");
        }
        var entry = new Entry(image is not null ? Upload(sprite, image) : null) { Generation = generation, Held = held };
        art[sprite.Source] = entry;
        MipmapIfSmall(entry, use.SmallestWidth, use.SmallestHeight);
    }

    private void MipmapIfSmall(Entry entry, float drawnWidth, float drawnHeight)
    {
        if (entry.Texture is { } texture && !entry.Mipmapped && TextureSizing.WantsMipmaps(texture.Width, texture.Height, drawnWidth, drawnHeight))
        {
            // Drawn far below its size (a shrinking sparkle, a tray icon): mipmaps keep it from shimmering.
            entry.Mipmapped = true;
            entry.Texture = device.AddMipmaps(texture);
        }
    }

    // Whatever the scene just opened does not show goes, unless it is held for the next scene; art that failed
    // stays known, so it is reported once.
    private void Release()
    {
        released.Clear();
        foreach (var (source, entry) in art)
        {
            if (entry.Generation < generation && !entry.Held && entry.Texture is { } texture)
            {
                device.Unload(texture);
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
                    device.Unload(texture);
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

    private Texture2D? Upload(Sprite sprite, RasterImage image)
    {
        if (device.Upload(image) is { } texture)
        {
            return texture;
        }
        log.Error($"Sprite '{sprite.Name}' could not be uploaded as a {image.Width}x{image.Height} texture.");
        return null;
    }

    private sealed class Entry(Texture2D? texture)
    {
        public Texture2D? Texture { get; set; } = texture;

        public bool Mipmapped { get; set; }

        public int Generation { get; set; }

        // Warmed for the scene about to open: kept through the openings before it.
        public bool Held { get; set; }
    }
}
