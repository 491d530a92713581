using Content.Art;
using Content.Catalogues;
using Engine.Services;
using Engine.Services.Ads;
using Engine.Services.Consent;
using Engine.Services.Network;
using Engine.Services.Web;

namespace Desktop;

/// <summary>
/// The platform services of a desktop run, made from settings.json and the flags: simulated ad and consent
/// SDKs, the simulated catalogue host before the HTTPS web fetch, and network reachability. Disposing stops their
/// threads and probes.
/// </summary>
public sealed class DesktopServices : IDisposable
{
    /// <summary>How long start-up waits for the first reachability probe.</summary>
    private static readonly TimeSpan FirstProbeWait = TimeSpan.FromSeconds(2);

    private readonly HttpWebFetch http;
    private AppState appState = AppState.Foreground;

    public DesktopServices(DesktopSettings settings, CommandLine options, GameLog log)
    {
        Ads = new SimulatedAdService(settings.Ads.Simulation, log, options.Seed);
        Consent = new SimulatedConsentService(log);
        Network = ProbedReachability.For(settings.Network, options.Offline, log);
        http = new HttpWebFetch(settings.Network.Fetch, new SkiaImageDecoder());
        // The placeholder catalogue host is simulated like the ad network; offline, nothing is fetched from either.
        Web = new OfflineAwareWebFetch(new SampleCatalogueHost(http, CatalogueSettings.Default.BaseUrl), Network);
        if (settings.Catalogue.BaseUrl == CatalogueSettings.Default.BaseUrl)
        {
            log.Info("Catalogues: the placeholder host is simulated with the sample catalogues shipped with the game; \"catalogue.baseUrl\" names a real one.");
        }
        if (options.Offline)
        {
            log.Info("Offline (--offline): the network counts as unreachable.");
        }
    }

    public SimulatedAdService Ads { get; }

    public SimulatedConsentService Consent { get; }

    /// <summary>The catalogue samples, then the HTTPS web fetch; nothing while the network counts as unreachable.</summary>
    public IWebFetch Web { get; }

    public INetworkReachability Network { get; }

    /// <summary>Lets the first reachability probe finish (or time out) while the window opens.</summary>
    public void WaitForNetwork() => (Network as ProbedReachability)?.WaitForFirstProbe(FirstProbeWait);

    /// <summary>Tells the ad SDK when the window loses or regains focus: the desktop's background and foreground.</summary>
    public void Update(bool windowFocused)
    {
        var state = windowFocused ? AppState.Foreground : AppState.Background;
        if (state != appState)
        {
            appState = state;
            Ads.ReportAppState(state);
        }
    }

    public void Dispose()
    {
        Ads.Dispose();
        Consent.Dispose();
        http.Dispose();
        (Network as IDisposable)?.Dispose();
    }
}
