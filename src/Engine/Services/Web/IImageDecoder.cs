using Engine.Rendering;

namespace Engine.Services.Web;

/// <summary>Decodes picture files; the back end supplies it, since decoding needs a native library.</summary>
public interface IImageDecoder
{
    /// <summary>
    /// The picture in <paramref name="bytes"/>, or <see cref="WebFailure.NotAnImage"/>, or
    /// <see cref="WebFailure.TooManyPixels"/> when its size exceeds <paramref name="maxPixels"/> (checked before
    /// any pixel is decoded). Never throws.
    /// </summary>
    WebResult<PixelImage> Decode(byte[] bytes, long maxPixels);
}
