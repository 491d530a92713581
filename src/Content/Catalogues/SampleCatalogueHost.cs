using System.Text;
using Content.Art;
using Engine.Rendering;
using Engine.Services.Web;

namespace Content.Catalogues;

/// <summary>
/// Stands in for the catalogue host while the settings keep its placeholder address, as the simulated ad SDK
/// stands in for the ad network: both catalogues and their pictures come from the samples shipped with the
/// game (marked as samples in their text and on their pictures), off the main loop. Addresses anywhere else,
/// a real catalogue host among them, go to the web fetch it wraps. Thread-safe.
/// </summary>
public sealed class SampleCatalogueHost : IWebFetch
{
    /// <summary>The folder beside the program that holds the samples.</summary>
    public const string FolderName = "Catalogues";

    private const string BaseMark = "{base}";

    private readonly IWebFetch web;
    private readonly string baseUrl;
    private readonly Dictionary<string, string> samples;

    /// <summary>Serves the samples in <paramref name="folder"/> (by default beside the program) at <paramref name="baseUrl"/>; everything else goes to <paramref name="web"/>.</summary>
    public SampleCatalogueHost(IWebFetch web, string baseUrl, string? folder = null)
    {
        this.web = web;
        this.baseUrl = baseUrl.TrimEnd('/') + "/";
        folder ??= Path.Combine(AppContext.BaseDirectory, FolderName);
        samples = Directory.Exists(folder)
            ? Directory.GetFiles(folder).Where(f => f.EndsWith(".xml", StringComparison.Ordinal) || f.EndsWith(".svg", StringComparison.Ordinal))
                .ToDictionary(f => Path.GetFileName(f), StringComparer.Ordinal)
            : new Dictionary<string, string>(StringComparer.Ordinal);
    }

    /// <inheritdoc/>
    public Task<WebResult<string>> GetTextAsync(string url) =>
        Serves(url, out var name) ? Task.Run(() => Answer(url, name, path => WebResult<string>.Success(Text(path)))) : web.GetTextAsync(url);

    /// <inheritdoc/>
    public Task<WebResult<byte[]>> GetBytesAsync(string url) =>
        Serves(url, out var name) ? Task.Run(() => Answer(url, name, path => WebResult<byte[]>.Success(Encoding.UTF8.GetBytes(Text(path))))) : web.GetBytesAsync(url);

    /// <inheritdoc/>
    public Task<WebResult<PixelImage>> GetImageAsync(string url) =>
        Serves(url, out var name) ? Task.Run(() => Answer(url, name, Picture)) : web.GetImageAsync(url);

    private bool Serves(string url, out string name)
    {
        name = url.StartsWith(baseUrl, StringComparison.OrdinalIgnoreCase) ? url[baseUrl.Length..] : string.Empty;
        return name.Length > 0;
    }

    private WebResult<T> Answer<T>(string url, string name, Func<string, WebResult<T>> read)
        where T : class
    {
        if (!samples.TryGetValue(name, out var path))
        {
            return WebResult<T>.Failed(WebFailure.HttpStatus, $"'{url}' answered 404 Not Found: the sample catalogue host has no '{name}'.");
        }
        try
        {
            return read(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArtException)
        {
            return WebResult<T>.Failed(WebFailure.Network, $"'{url}' could not be served from the samples: {e.Message}");
        }
    }

    // The samples name their pictures by the host they are served from.
    private string Text(string path) => File.ReadAllText(path).Replace(BaseMark, baseUrl.TrimEnd('/'), StringComparison.Ordinal);

    private static WebResult<PixelImage> Picture(string path)
    {
        if (!path.EndsWith(".svg", StringComparison.Ordinal))
        {
            return WebResult<PixelImage>.Failed(WebFailure.NotAnImage, $"The sample '{Path.GetFileName(path)}' is not a picture.");
        }
        using var file = File.OpenRead(path);
        var (width, height) = SvgHeader.ReadSize(file, path);
        var image = SvgRasterizer.Rasterize(path, (int)MathF.Ceiling(width), (int)MathF.Ceiling(height));
        return WebResult<PixelImage>.Success(new PixelImage(image.Width, image.Height, image.Rgba));
    }
}
