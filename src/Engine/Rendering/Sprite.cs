using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A picture the back end can draw. The engine only needs its size; the pixels stay with the back end, which
/// finds them through <see cref="Source"/> (an art file path, or another key a content loader understands),
/// except for a picture decoded at run time, which carries its <see cref="Pixels"/>.
/// </summary>
public sealed class Sprite
{
    /// <summary>Pixels per world unit, the same for all art.</summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>A sprite of the given pixel size; the pivot is a fraction of the size from the bottom-left (the centre unless given). Throws when a side is not positive.</summary>
    public Sprite(string name, string source, float pixelWidth, float pixelHeight, Vector2? pivot = null)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0)
        {
            throw new ArgumentException($"Sprite '{name}' from '{source}' has no size ({pixelWidth}x{pixelHeight}).");
        }
        Name = name;
        Source = source;
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    /// <summary>
    /// A sprite of a whole decoded picture (a downloaded one, say), one pixel to an art pixel; the pivot is a
    /// fraction of the size from the bottom-left (the centre unless given).
    /// </summary>
    public Sprite(string name, PixelImage pixels, Vector2? pivot = null)
        : this(name, "pixels:" + name, pixels.Width, pixels.Height, pivot)
    {
        Pixels = pixels;
    }

    /// <summary>The sprite's name, for messages and content lookups.</summary>
    public string Name { get; }

    /// <summary>Where the back end finds the pixels; opaque to the engine.</summary>
    public string Source { get; }

    /// <summary>The picture itself for a sprite made from pixels; null for art the back end loads from <see cref="Source"/>.</summary>
    public PixelImage? Pixels { get; }

    /// <summary>Width in art pixels (<see cref="PixelsPerUnit"/> to a world unit).</summary>
    public float PixelWidth { get; }

    /// <summary>Height in art pixels (<see cref="PixelsPerUnit"/> to a world unit).</summary>
    public float PixelHeight { get; }

    /// <summary>Size in world units (100 pixels per unit).</summary>
    public Vector2 Size => new(PixelWidth / PixelsPerUnit, PixelHeight / PixelsPerUnit);

    /// <summary>The point of the picture placed at the object's position, 0..1 from the bottom-left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The sprite's name.</summary>
    public override string ToString() => Name;
}
