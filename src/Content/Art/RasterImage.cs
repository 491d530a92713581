namespace Content.Art;

/// <summary>
/// Pixels of a rasterised picture: <see cref="Rgba"/> holds Width * Height * 4 bytes, red, green, blue, alpha,
/// not premultiplied, row by row from the top.
/// </summary>
public sealed record RasterImage(int Width, int Height, byte[] Rgba);
