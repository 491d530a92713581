namespace Desktop;

/// <summary>
/// How large a sprite's texture is made: the size it is drawn at on this window, with a little headroom for the
/// press poses and pulses that draw a sprite somewhat larger than at rest, never more than twice the art's own
/// pixels nor <see cref="LargestSide"/>. A texture drawn much larger than it is gets made again; one drawn much
/// smaller gets mipmaps so it does not shimmer.
/// </summary>
public static class TextureSizing
{
    /// <summary>The largest side of any texture.</summary>
    public const int LargestSide = 4096;

    private const float Headroom = 1.25f;
    private const float MostArtScale = 2f;
    private const float RegrowFactor = 1.5f;
    private const float MipmapFactor = 0.5f;
    private const float VanishingSide = 2f;

    /// <summary>Texture pixels for art of <paramref name="artWidth"/> by <paramref name="artHeight"/> drawn at the given screen pixels.</summary>
    public static (int Width, int Height) For(float artWidth, float artHeight, float drawnWidth, float drawnHeight)
    {
        if (Vanishes(drawnWidth, drawnHeight))
        {
            // Drawn at next to nothing (scaled to zero, waiting to pop in): its size on screen says nothing, so
            // it is made at the art's own size rather than grown again and again as it appears.
            drawnWidth = artWidth;
            drawnHeight = artHeight;
        }
        // One scale for both sides keeps the art's shape; the larger drawn ratio wins.
        var scale = Math.Max(drawnWidth / Math.Max(artWidth, 1f), drawnHeight / Math.Max(artHeight, 1f)) * Headroom;
        scale = Math.Clamp(scale, 1f / Math.Max(artWidth, artHeight), MostArtScale);
        scale = Math.Min(scale, LargestSide / Math.Max(artWidth * 1f, artHeight));
        return (Side(artWidth * scale), Side(artHeight * scale));
    }

    /// <summary>True when a texture <paramref name="textureWidth"/> wide is drawn so much wider that it would look blurred.</summary>
    public static bool TooSmall(int textureWidth, int textureHeight, float drawnWidth, float drawnHeight, float artWidth, float artHeight) =>
        (drawnWidth > textureWidth * RegrowFactor || drawnHeight > textureHeight * RegrowFactor)
        && Math.Max(textureWidth / Math.Max(artWidth, 1f), textureHeight / Math.Max(artHeight, 1f)) < MostArtScale * 0.99f
        && Math.Max(textureWidth, textureHeight) < LargestSide;

    /// <summary>True when a texture is drawn at under half its size, where plain filtering would shimmer; never for
    /// art drawn at next to nothing, which shows no detail to shimmer.</summary>
    public static bool WantsMipmaps(int textureWidth, int textureHeight, float drawnWidth, float drawnHeight) =>
        drawnWidth < textureWidth * MipmapFactor && drawnHeight < textureHeight * MipmapFactor
        && !Vanishes(drawnWidth, drawnHeight);

    /// <summary>True for art drawn at next to nothing (scaled to zero, waiting to pop in).</summary>
    public static bool Vanishes(float drawnWidth, float drawnHeight) =>
        drawnWidth < VanishingSide && drawnHeight < VanishingSide;

    // A hair under a whole pixel is float rounding, not a pixel more.
    private static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, LargestSide);
}
