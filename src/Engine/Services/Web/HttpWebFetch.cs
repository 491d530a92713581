using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine.Rendering;

namespace Engine.Services.Web;

/// <summary>
/// The web fetch over the standard HTTP client: GET only, HTTPS only (plain HTTP to this machine when the
/// limits allow it, for tests), the whole fetch within the time-out, the body within the size cap (checked
/// as it streams in, not only from its declared length), pictures within the pixel cap, a few connections
/// per host at a time. Redirects are followed by hand, each hop checked before it is contacted, and every
/// connection goes only to an address <see cref="WebAddressPolicy"/> allows, checked after the name is
/// resolved. Thread-safe; dispose it when the game ends.
/// </summary>
public sealed class HttpWebFetch : IWebFetch, IDisposable
{
    private const int MaxRedirects = 5;
    private const int MaxConnectionsPerHost = 4;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    // The character sets a catalogue may name; anything else is refused rather than read as something it is not.
    private static readonly Dictionary<string, Encoding> Charsets = new(StringComparer.OrdinalIgnoreCase)
    {
        ["utf-8"] = Utf8,
        ["utf8"] = Utf8,
        ["us-ascii"] = Encoding.ASCII,
        ["ascii"] = Encoding.ASCII,
        ["iso-8859-1"] = Encoding.Latin1,
        ["latin1"] = Encoding.Latin1,
        ["utf-16"] = Encoding.Unicode,
        ["utf-16le"] = Encoding.Unicode,
        ["utf-16be"] = Encoding.BigEndianUnicode,
    };

    private readonly WebFetchLimits limits;
    private readonly IImageDecoder decoder;
    private readonly HttpClient client;

    /// <summary>A fetch within <paramref name="limits"/> that decodes pictures with <paramref name="decoder"/>.</summary>
    public HttpWebFetch(WebFetchLimits limits, IImageDecoder decoder)
    {
        this.limits = limits;
        this.decoder = decoder;
        client = new HttpClient(new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            ConnectTimeout = limits.Timeout,
            UseCookies = false,
            // A proxy would be the peer the address check sees, not the host asked for.
            UseProxy = false,
            MaxConnectionsPerServer = MaxConnectionsPerHost,
            ConnectCallback = Connect,
        })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    /// <inheritdoc/>
    public async Task<WebResult<string>> GetTextAsync(string url)
    {
        var (body, failure, error, charset) = await Fetch(url).ConfigureAwait(false);
        return body is null ? WebResult<string>.Failed(failure, error) : Decode(url, body, charset);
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

    // Why the address may not be fetched, or null when it may. A name is checked again once resolved, in Connect.
    private string? Refusal(Uri uri)
    {
        if (uri.Scheme != Uri.UriSchemeHttps && !(uri.Scheme == Uri.UriSchemeHttp && limits.AllowLoopbackHttp && uri.IsLoopback))
        {
            return $"'{uri}' is not an HTTPS address.";
        }
        return IPAddress.TryParse(uri.IdnHost.Trim('[', ']'), out var address)
            && WebAddressPolicy.Refusal(address, limits.AllowLoopbackHttp) is { } refused
            ? $"'{uri}' is refused: {refused}."
            : null;
    }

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
            for (var hops = 0; ; hops++)
            {
                using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
                if (IsRedirect(response.StatusCode) && response.Headers.Location is { } location)
                {
                    if (hops == MaxRedirects)
                    {
                        return (null, WebFailure.HttpStatus, $"'{url}' redirected more than {MaxRedirects} times.", null);
                    }
                    uri = location.IsAbsoluteUri ? location : new Uri(uri, location);
                    if (Refusal(uri) is { } redirected)
                    {
                        return (null, WebFailure.NotAllowed, $"'{url}' redirected to a refused address: {redirected}", null);
                    }
                    continue;
                }
                return await Read(url, response, deadline.Token).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            return (null, WebFailure.TimedOut, $"'{url}' gave no whole answer within {limits.Timeout.TotalSeconds:0.#} s.", null);
        }
        catch (HttpRequestException e) when (e.InnerException is RefusedAddressException refusal)
        {
            return (null, WebFailure.NotAllowed, $"'{url}' is refused: {refusal.Message}.", null);
        }
        // The fetch promises a result for every failure, so nothing the client throws may escape as a fault.
        catch (Exception e)
        {
            return (null, WebFailure.Network, $"'{url}' could not be fetched: {e.Message}", null);
        }
    }

    private async Task<(byte[]? Body, WebFailure Failure, string Error, string? Charset)> Read(string url, HttpResponseMessage response, CancellationToken cancel)
    {
        if (!response.IsSuccessStatusCode)
        {
            return (null, WebFailure.HttpStatus, $"'{url}' answered {(int)response.StatusCode} {response.ReasonPhrase}.", null);
        }
        if (response.Content.Headers.ContentLength > limits.MaxBytes)
        {
            return (null, WebFailure.TooLarge, TooLarge(url), null);
        }
        var body = await ReadCapped(response.Content, cancel).ConfigureAwait(false);
        return body is null
            ? (null, WebFailure.TooLarge, TooLarge(url), null)
            : (body, WebFailure.None, string.Empty, response.Content.Headers.ContentType?.CharSet);
    }

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    // Connects only to the addresses the name resolves to that the policy allows, so no check can be raced by DNS.
    private async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var host = context.DnsEndPoint.Host;
        var addresses = IPAddress.TryParse(host.Trim('[', ']'), out var literal)
            ? [literal]
            : await Dns.GetHostAddressesAsync(host, cancel).ConfigureAwait(false);
        var allowed = addresses.Where(a => WebAddressPolicy.Refusal(a, limits.AllowLoopbackHttp) is null).ToArray();
        if (allowed.Length == 0)
        {
            var why = addresses.Length == 0 ? "no address" : WebAddressPolicy.Refusal(addresses[0], limits.AllowLoopbackHttp);
            throw new RefusedAddressException($"'{host}' resolves to {why}");
        }
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(allowed, context.DnsEndPoint.Port, cancel).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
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

    // UTF-8 unless the answer names a character set this fetch knows; a byte-order mark is no part of the text.
    private static WebResult<string> Decode(string url, byte[] body, string? charset)
    {
        var name = charset?.Trim().Trim('"');
        var encoding = Utf8;
        if (!string.IsNullOrEmpty(name) && !Charsets.TryGetValue(name, out encoding))
        {
            return WebResult<string>.Failed(WebFailure.UnreadableText, $"'{url}' is in the character set '{name}', which is not read.");
        }
        try
        {
            var text = encoding!.GetString(body);
            return WebResult<string>.Success(text.StartsWith('\uFEFF') ? text[1..] : text);
        }
        catch (Exception e) when (e is ArgumentException or DecoderFallbackException)
        {
            return WebResult<string>.Failed(WebFailure.UnreadableText, $"'{url}' could not be read as {name}: {e.Message}");
        }
    }

    private sealed class RefusedAddressException(string message) : Exception(message);
}
