/*
 * Turns encoded picture bytes into straight-alpha RGBA pixels, checking format, then size, then
 * the pixel limit before allocating the bitmap, and returning a failed WebResult when one of these
 * checks or the decode itself fails.
 */
using Engine.Rendering;
using Engine.Services.Web;
using SkiaSharp;

namespace Content.Art;

/// <summary>Decodes PNG, JPEG, GIF, WebP and BMP files with the same library the art is drawn with; the size is read before any pixel is decoded.</summary>
public sealed class SkiaImageDecoder : IImageDecoder
{
    public WebResult<PixelImage> Decode(byte[] bytes, long maxPixels)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = data is null ? null : SKCodec.Create(data);
        if (codec is null)
        {
            return WebResult<PixelImage>.Failed(WebFailure.NotAnImage, "The data is no picture that can be decoded.");
        }
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width <= 0 || height <= 0)
        {
            return WebResult<PixelImage>.Failed(WebFailure.NotAnImage, $"The picture has no size ({width}x{height}).");
        }
        // The product is taken as long because 65536x65536 would wrap to 0 in int and pass; a
        // picture of exactly maxPixels is accepted.
        if ((long)width * height > maxPixels)
        {
            return WebResult<PixelImage>.Failed(WebFailure.TooManyPixels, $"The picture is {width}x{height}, more than {maxPixels} pixels.");
        }
        var target = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(target);
        var result = codec.GetPixels(target, bitmap.GetPixels());
        // Only a complete decode counts: a truncated file gives IncompleteInput and fails, even if
        // some rows were already written.
        return result == SKCodecResult.Success
            ? WebResult<PixelImage>.Success(new PixelImage(width, height, bitmap.Bytes))
            : WebResult<PixelImage>.Failed(WebFailure.NotAnImage, $"The picture could not be decoded ({result}).");
    }
}
