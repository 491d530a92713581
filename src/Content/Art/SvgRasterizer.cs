using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Content.Art;

/// <summary>Draws SVG files into pixel buffers for back ends that upload textures.</summary>
public static class SvgRasterizer
{
    /// <summary>
    /// Draws the whole picture of <paramref name="svgPath"/> stretched to exactly pixelWidth by pixelHeight,
    /// anti-aliased on a transparent background, in straight alpha or, when <paramref name="premultiplied"/>,
    /// with colours already multiplied by alpha (as drawn, with no conversion pass).
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">A size is zero or negative.</exception>
    /// <exception cref="ArtException">The file is missing, unreadable or not valid SVG; the message names it.</exception>
    public static RasterImage Rasterize(string svgPath, int pixelWidth, int pixelHeight, bool premultiplied = false)
    {
        ArgumentNullException.ThrowIfNull(svgPath);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelWidth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelHeight);

        var bytes = ReadFile(svgPath);
        // Checking the root first gives a clear message where the SVG library would fail obscurely; the library's
        // own parse, the only full one, finds broken XML further in.
        SvgHeader.CheckRoot(new MemoryStream(bytes, writable: false), svgPath);
        // The picture belongs to the SKSvg and dies with it, so both stay alive until drawing is done.
        using var svg = new SKSvg();
        return Draw(LoadPicture(svg, svgPath, bytes), pixelWidth, pixelHeight, premultiplied);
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

    // Pictures under this many pixels are drawn whole; larger ones in bands of about this many.
    private const int PixelsPerBand = 256 * 1024;
    private const int MostBands = 8;

    private static int Bands(int pixelWidth, int pixelHeight) =>
        (int)Math.Clamp((long)pixelWidth * pixelHeight / PixelsPerBand, 1, Math.Min(MostBands, Math.Max(1, pixelHeight)));

    private static void DrawRows(SKPicture picture, SKImageInfo drawInfo, IntPtr address, int top, int rows)
    {
        var bandInfo = drawInfo.WithSize(drawInfo.Width, rows);
        using var surface = SKSurface.Create(bandInfo, address, drawInfo.RowBytes)
            ?? throw new InvalidOperationException($"Skia could not draw into {drawInfo.Width}x{rows} pixels.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var bounds = picture.CullRect;
        canvas.Translate(0, -top);
        canvas.Scale(drawInfo.Width / bounds.Width, drawInfo.Height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
    }

    private static RasterImage Draw(SKPicture picture, int pixelWidth, int pixelHeight, bool premultiplied)
    {
        // Skia draws only into premultiplied pixels, straight into the array handed back.
        var drawInfo = new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        var rgba = new byte[pixelWidth * pixelHeight * 4];
        var pinned = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            var address = pinned.AddrOfPinnedObject();
            var bands = Bands(pixelWidth, pixelHeight);
            var bandHeight = (pixelHeight + bands - 1) / bands;
            // A recorded picture can be played on several threads at once: a large one is drawn in bands, so its
            // time is not the whole of a scene's wait when the other pictures are small.
            try
            {
                Parallel.For(0, bands, band =>
                {
                    var top = band * bandHeight;
                    var rows = Math.Min(bandHeight, pixelHeight - top);
                    if (rows > 0)
                    {
                        DrawRows(picture, drawInfo, address + top * drawInfo.RowBytes, top, rows);
                    }
                });
            }
            catch (AggregateException e) when (e.InnerExceptions.Count == 1)
            {
                ExceptionDispatchInfo.Throw(e.InnerExceptions[0]);
            }
            if (premultiplied)
            {
                return new RasterImage(pixelWidth, pixelHeight, rgba);
            }
            var straight = new byte[rgba.Length];
            var straightPinned = GCHandle.Alloc(straight, GCHandleType.Pinned);
            try
            {
                using var source = new SKPixmap(drawInfo, address, drawInfo.RowBytes);
                using var target = new SKPixmap(drawInfo.WithAlphaType(SKAlphaType.Unpremul), straightPinned.AddrOfPinnedObject(), drawInfo.RowBytes);
                if (!source.ReadPixels(target))
                {
                    throw new InvalidOperationException("Skia could not convert the drawn pixels to straight alpha.");
                }
            }
            finally
            {
                straightPinned.Free();
            }
            return new RasterImage(pixelWidth, pixelHeight, straight);
        }
        finally
        {
            pinned.Free();
        }
    }
}
