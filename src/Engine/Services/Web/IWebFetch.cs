using Engine.Rendering;

namespace Engine.Services.Web;

/// <summary>
/// Fetches from the web by HTTPS GET. The tasks never fault: every failure (a refused address, no network,
/// a time-out, an error status, a body or picture over the limits) is a result with its reason. Await them
/// from a step sequence (<see cref="Sequences.Wait.ForTask"/>) so the work after them runs on the main loop.
/// </summary>
public interface IWebFetch
{
    /// <summary>The body as text (decoded by the response's character set, UTF-8 when it names none).</summary>
    Task<WebResult<string>> GetTextAsync(string url);

    /// <summary>The body as bytes.</summary>
    Task<WebResult<byte[]>> GetBytesAsync(string url);

    /// <summary>The body decoded as a picture (PNG, JPEG and the like).</summary>
    Task<WebResult<PixelImage>> GetImageAsync(string url);
}
