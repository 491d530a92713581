using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Content.Art;

/// <summary>Draws SVG files into pixel buffers for back ends that upload textures.</summary>
public static class SvgRasterizer
{
    /// <summary>
    /// Draws the whole picture of <paramref name="svgPath"/> stretched to exactly pixelWidth by pixelHeight,
    /// anti-aliased on a transparent background.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">A size is zero or negative.</exception>
    /// <exception cref="ArtException">The file is missing, unreadable or not valid SVG; the message names it.</exception>
    public static RasterImage Rasterize(string svgPath, int pixelWidth, int pixelHeight)
    {
        ArgumentNullException.ThrowIfNull(svgPath);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelWidth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelHeight);

        var bytes = ReadFile(svgPath);
        // Checking the root first gives a clear message where the SVG library would fail obscurely.
        SvgHeader.ReadSize(new MemoryStream(bytes, writable: false), svgPath);
        // The picture belongs to the SKSvg and dies with it, so both stay alive until drawing is done.
        using var svg = new SKSvg();
        return Draw(LoadPicture(svg, svgPath, bytes), pixelWidth, pixelHeight);
    }

    private static byte[] ReadFile(string svgPath)
    {
        try
        {
            return File.ReadAllBytes(svgPath);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ArtException($"Art file '{svgPath}' not found.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ArtException($"Art file '{svgPath}' could not be read: {e.Message}", e);
        }
    }

    private static SKPicture LoadPicture(SKSvg svg, string svgPath, byte[] bytes)
    {
        SKPicture? picture;
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes, writable: false), SvgHeader.SafeSettings());
            picture = svg.Load(reader);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new ArtException($"Art file '{svgPath}' is not valid SVG: {e.Message}", e);
        }
        if (picture is null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
        {
            throw new ArtException($"Art file '{svgPath}' is not valid SVG: it has nothing to draw.");
        }
        return picture;
    }

    private static RasterImage Draw(SKPicture picture, int pixelWidth, int pixelHeight)
    {
        // Skia draws only into premultiplied pixels; the conversion happens on read-back.
        var drawInfo = new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var drawn = new SKBitmap(drawInfo);
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear(SKColors.Transparent);
            var bounds = picture.CullRect;
            canvas.Scale(pixelWidth / bounds.Width, pixelHeight / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        using var straight = new SKBitmap(drawInfo.WithAlphaType(SKAlphaType.Unpremul));
        using var source = drawn.PeekPixels();
        using var target = straight.PeekPixels();
        if (!source.ReadPixels(target))
        {
            throw new InvalidOperationException("Skia could not convert the drawn pixels to straight alpha.");
        }
        return new RasterImage(pixelWidth, pixelHeight, straight.Bytes);
    }
}
