using Engine.Rendering;
using Engine.Services.Network;

namespace Engine.Services.Web;

/// <summary>
/// A web fetch that fetches nothing while the network counts as unreachable (offline, the --offline flag among
/// them): each fetch then fails at once as a network failure, and the fetch it wraps is not asked. Thread-safe.
/// </summary>
public sealed class OfflineAwareWebFetch(IWebFetch web, INetworkReachability network) : IWebFetch
{
    /// <inheritdoc/>
    public Task<WebResult<string>> GetTextAsync(string url) => network.IsReachable ? web.GetTextAsync(url) : Offline<string>(url);

    /// <inheritdoc/>
    public Task<WebResult<byte[]>> GetBytesAsync(string url) => network.IsReachable ? web.GetBytesAsync(url) : Offline<byte[]>(url);

    /// <inheritdoc/>
    public Task<WebResult<PixelImage>> GetImageAsync(string url) => network.IsReachable ? web.GetImageAsync(url) : Offline<PixelImage>(url);

    private static Task<WebResult<T>> Offline<T>(string url)
        where T : class =>
        Task.FromResult(WebResult<T>.Failed(WebFailure.Network, $"'{url}' was not fetched: the network counts as unreachable (offline)."));
}
