namespace Desktop;

/// <summary>
/// How a scene draws one picture, in screen pixels: the largest size any of its renderers shows it at (the size
/// its texture is made for) and the smallest one above next to nothing (which says whether it needs mipmaps).
/// </summary>
public readonly record struct ArtUse(float Width, float Height, float SmallestWidth, float SmallestHeight)
{
    /// <summary>A picture drawn at one size only.</summary>
    public static ArtUse At(float width, float height) => new(width, height, width, height);

    /// <summary>Both uses together: the larger of the largest sizes, the smaller of the smallest.</summary>
    public ArtUse With(ArtUse other)
    {
        var (smallestWidth, smallestHeight) = TextureSizing.Vanishes(other.SmallestWidth, other.SmallestHeight)
            || (!TextureSizing.Vanishes(SmallestWidth, SmallestHeight) && SmallestWidth * SmallestHeight <= other.SmallestWidth * other.SmallestHeight)
            ? (SmallestWidth, SmallestHeight)
            : (other.SmallestWidth, other.SmallestHeight);
        return new ArtUse(Math.Max(Width, other.Width), Math.Max(Height, other.Height), smallestWidth, smallestHeight);
    }
}
