namespace Engine.Rendering;

/// <summary>
/// A decoded picture held in memory, such as a downloaded one: <see cref="Rgba"/> is Width * Height * 4 bytes,
/// red, green, blue, alpha, not premultiplied, row by row from the top.
/// </summary>
public sealed class PixelImage
{
    /// <summary>Throws when a side is not positive or the bytes do not match the size.</summary>
    public PixelImage(int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0 || rgba.LongLength != (long)width * height * 4)
        {
            throw new ArgumentException($"A {width}x{height} picture needs {(long)Math.Max(width, 0) * Math.Max(height, 0) * 4} bytes, not {rgba.LongLength}.");
        }
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    /// <summary>Pixels across, more than 0.</summary>
    public int Width { get; }

    /// <summary>Pixels down, more than 0.</summary>
    public int Height { get; }

    /// <summary>The pixels as described above; held, not copied, so a caller must not change them afterwards.</summary>
    public byte[] Rgba { get; }
}
