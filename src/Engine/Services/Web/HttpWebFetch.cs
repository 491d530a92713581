using System.Text;
using Engine.Rendering;

namespace Engine.Services.Web;

/// <summary>
/// The web fetch over the standard HTTP client: GET only, HTTPS only (plain HTTP to this machine when the
/// limits allow it, for tests), the whole fetch within the time-out, the body within the size cap (checked
/// as it streams in, not only from its declared length), pictures within the pixel cap. A redirect that ends
/// somewhere the first address could not go is refused. Thread-safe; dispose it when the game ends.
/// </summary>
public sealed class HttpWebFetch : IWebFetch, IDisposable
{
    private const int MaxRedirects = 5;

    private readonly WebFetchLimits limits;
    private readonly IImageDecoder decoder;
    private readonly HttpClient client;

    /// <summary>A fetch within <paramref name="limits"/> that decodes pictures with <paramref name="decoder"/>; <paramref name="handler"/> replaces the network for tests.</summary>
    public HttpWebFetch(WebFetchLimits limits, IImageDecoder decoder, HttpMessageHandler? handler = null)
    {
        this.limits = limits;
        this.decoder = decoder;
        client = new HttpClient(handler ?? new SocketsHttpHandler
        {
            AllowAutoRedirect = true,
            MaxAutomaticRedirections = MaxRedirects,
            ConnectTimeout = limits.Timeout,
            UseCookies = false,
        })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    /// <inheritdoc/>
    public async Task<WebResult<string>> GetTextAsync(string url)
    {
        var (body, failure, error, charset) = await Fetch(url).ConfigureAwait(false);
        return body is null ? WebResult<string>.Failed(failure, error) : WebResult<string>.Success(Decode(body, charset));
    }

    /// <inheritdoc/>
    public async Task<WebResult<byte[]>> GetBytesAsync(string url)
    {
        var (body, failure, error, _) = await Fetch(url).ConfigureAwait(false);
        return body is null ? WebResult<byte[]>.Failed(failure, error) : WebResult<byte[]>.Success(body);
    }

    /// <inheritdoc/>
    public async Task<WebResult<PixelImage>> GetImageAsync(string url)
    {
        var (body, failure, error, _) = await Fetch(url).ConfigureAwait(false);
        return body is null ? WebResult<PixelImage>.Failed(failure, error) : decoder.Decode(body, limits.MaxImagePixels);
    }

    /// <summary>Releases the HTTP client; no fetch may start after it.</summary>
    public void Dispose() => client.Dispose();

    // Why the address may not be fetched, or null when it may.
    private string? Refusal(Uri uri) =>
        uri.Scheme == Uri.UriSchemeHttps ? null
        : uri.Scheme == Uri.UriSchemeHttp && limits.AllowLoopbackHttp && uri.IsLoopback ? null
        : $"'{uri}' is not an HTTPS address.";

    private async Task<(byte[]? Body, WebFailure Failure, string Error, string? Charset)> Fetch(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return (null, WebFailure.InvalidUrl, $"'{url}' is not an absolute URL.", null);
        }
        if (Refusal(uri) is { } refused)
        {
            return (null, WebFailure.NotAllowed, refused, null);
        }
        using var deadline = new CancellationTokenSource(limits.Timeout);
        try
        {
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            if (response.RequestMessage?.RequestUri is { } landed && Refusal(landed) is { } redirected)
            {
                return (null, WebFailure.NotAllowed, $"'{url}' redirected to a refused address: {redirected}", null);
            }
            if (!response.IsSuccessStatusCode)
            {
                return (null, WebFailure.HttpStatus, $"'{url}' answered {(int)response.StatusCode} {response.ReasonPhrase}.", null);
            }
            if (response.Content.Headers.ContentLength > limits.MaxBytes)
            {
                return (null, WebFailure.TooLarge, TooLarge(url), null);
            }
            var body = await ReadCapped(response.Content, deadline.Token).ConfigureAwait(false);
            return body is null
                ? (null, WebFailure.TooLarge, TooLarge(url), null)
                : (body, WebFailure.None, string.Empty, response.Content.Headers.ContentType?.CharSet);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            return (null, WebFailure.TimedOut, $"'{url}' gave no whole answer within {limits.Timeout.TotalSeconds:0.#} s.", null);
        }
        // The fetch promises a result for every failure, so nothing the client throws may escape as a fault.
        catch (Exception e)
        {
            return (null, WebFailure.Network, $"'{url}' could not be fetched: {e.Message}", null);
        }
    }

    // Reads at most MaxBytes; null when the body goes beyond, whatever its declared length said.
    private async Task<byte[]?> ReadCapped(HttpContent content, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var body = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
        {
            if (body.Length + read > limits.MaxBytes)
            {
                return null;
            }
            body.Write(buffer, 0, read);
        }
        return body.ToArray();
    }

    private string TooLarge(string url) => $"'{url}' is larger than {limits.MaxBytes} bytes.";

    private static string Decode(byte[] body, string? charset)
    {
        var encoding = Encoding.UTF8;
        if (!string.IsNullOrWhiteSpace(charset))
        {
            try
            {
                encoding = Encoding.GetEncoding(charset.Trim('"'));
            }
            catch (ArgumentException)
            {
                // An unknown character set is read as UTF-8, the web's usual one.
            }
        }
        return encoding.GetString(body);
    }
}
