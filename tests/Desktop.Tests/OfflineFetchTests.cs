/*
 * Runs the desktop's web fetch with the offline flag set and shows that no request leaves it. A
 * loopback listener stands ready to be reached, so a connection attempt would show up there.
 */
using System.Net;
using System.Net.Sockets;
using Engine.Services;
using Engine.Services.Network;
using Engine.Services.Web;

namespace Desktop.Tests;

public sealed class OfflineFetchTests
{
    [Fact]
    public async Task Offline_the_desktop_fetches_nothing_neither_from_the_sample_catalogue_host_nor_from_the_network()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        try
        {
            // Online mode with loopback HTTP allowed would let the local fetch through, so the
            // refusal can only come from the offline flag.
            var settings = DesktopSettings.Default with
            {
                Network = NetworkSettings.Default with { Mode = NetworkMode.Online, Fetch = WebFetchLimits.Default with { AllowLoopbackHttp = true } },
            };
            using var services = new DesktopServices(settings, new CommandLine { Offline = true }, new GameLog());
            var local = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/mobileGameAd.xml";

            var fromNetwork = await services.Web.GetTextAsync(local);
            var fromSamples = await services.Web.GetTextAsync(CatalogueSettings.Default.BaseUrl + "/mobileGameAd.xml");

            Assert.Equal(WebFailure.Network, fromNetwork.Failure);
            Assert.Equal(WebFailure.Network, fromSamples.Failure);
            Assert.Contains("offline", fromNetwork.Error);
            // The system queues a connection even when nobody accepts it, so an empty queue proves
            // that none was tried.
            Assert.False(listener.Pending());
        }
        finally
        {
            listener.Stop();
        }
    }
}
