using System.Numerics;
using Engine.Core;
using Engine.Services.Simulation;

namespace Engine.Services.Ads;

/// <summary>
/// The desktop's advertising SDK: it asks no network. Loads answer after the settings' delay on the SDK's own
/// thread, with an ad for the settings' share of them and "No fill." for the rest; ads are placeholder screens
/// drawn with the engine's UI (see <see cref="SimulatedFullScreenAd"/>, <see cref="SimulatedBannerAd"/>).
/// Calls are made on the main loop. Dispose it when the game ends.
/// </summary>
public sealed class SimulatedAdService : IAdService, IDisposable
{
    /// <summary>The error of a load that got no ad.</summary>
    public static readonly AdError NoFill = new(3, "No fill.");

    private readonly object gate = new();
    private readonly Random random;
    private readonly List<string> requestedUnits = new();
    private AppState appState = AppState.Foreground;

    /// <summary>A simulated SDK behaving as <paramref name="settings"/> say; <paramref name="seed"/> makes its fills repeatable.</summary>
    public SimulatedAdService(SimulatedAdSettings settings, GameLog log, int? seed = null)
    {
        Settings = settings;
        random = seed is { } value ? new Random(value) : new Random();
        Thread = new SdkThread("Simulated ad SDK", log);
    }

    /// <summary>How this SDK behaves.</summary>
    public SimulatedAdSettings Settings { get; }

    /// <inheritdoc/>
    public bool PauseAppDuringFullScreenAd { get; set; }

    /// <summary>The configuration last set, or null.</summary>
    public AdRequestConfiguration? RequestConfiguration { get; private set; }

    /// <inheritdoc/>
    public event Action<AppState>? AppStateChanged;

    internal SdkThread Thread { get; }

    /// <summary>Tells the SDK the app went to the background or came back (the desktop: the window lost or got focus); a change is raised on the SDK thread.</summary>
    public void ReportAppState(AppState state)
    {
        lock (gate)
        {
            if (state == appState)
            {
                return;
            }
            appState = state;
        }
        Thread.Post(() => AppStateChanged?.Invoke(state));
    }

    /// <inheritdoc/>
    public void SetRequestConfiguration(AdRequestConfiguration configuration) => RequestConfiguration = configuration;

    /// <inheritdoc/>
    public void Initialize(Action<AdInitStatus> onComplete) =>
        Thread.PostAfter(Settings.LoadDelaySeconds, () => onComplete(new AdInitStatus("Simulated ads ready: placeholders only.")));

    /// <inheritdoc/>
    public IBannerAd CreateBanner(string adUnitId, AdSize size, AdPosition position)
    {
        Remember(adUnitId);
        return new SimulatedBannerAd(this, adUnitId, size, position);
    }

    /// <inheritdoc/>
    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> onLoaded) =>
        Load(AdFormat.Interstitial, adUnitId, (ad, error) => onLoaded(ad, error));

    /// <inheritdoc/>
    public void LoadRewarded(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded) =>
        Load(AdFormat.Rewarded, adUnitId, (ad, error) => onLoaded(ad, error));

    /// <inheritdoc/>
    public void LoadRewardedInterstitial(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded) =>
        Load(AdFormat.RewardedInterstitial, adUnitId, (ad, error) => onLoaded(ad, error));

    /// <inheritdoc/>
    public void LoadAppOpen(string adUnitId, AdOrientation orientation, AdRequest request, Action<IInterstitialAd?, AdError?> onLoaded) =>
        Load(AdFormat.AppOpen, adUnitId, (ad, error) => onLoaded(ad, error));

    /// <summary>Shows a placeholder inspector listing this SDK's behaviour and the units asked for; the callback comes when it is closed.</summary>
    public void OpenAdInspector(Action<AdError?> onClosed)
    {
        string[] units;
        lock (gate)
        {
            units = requestedUnits.ToArray();
        }
        var screen = OverlayKit.Screen("Simulated Ad Inspector", new Vector2(1200, 760), out var panel);
        OverlayKit.Label(panel, "Title", "Ad inspector", new Vector2(0, 290), 70, OverlayKit.Ink);
        OverlayKit.Label(panel, "Behaviour",
            $"Simulated ads: {Settings.FillRate:P0} filled, {Settings.LoadDelaySeconds:0.0} s per load, rewards after {Settings.RewardedCountdownSeconds:0.0} s",
            new Vector2(0, 190), 34, OverlayKit.Quiet);
        var listed = units.Length == 0 ? "No ad unit asked for yet." : "Ad units asked for:\n" + string.Join("\n", units.Take(5));
        OverlayKit.Label(panel, "Units", listed, new Vector2(0, 20), 36, OverlayKit.Ink);
        OverlayKit.Button(panel, "Close", "Close", new Vector2(0, -280), new Vector2(460, 110), OverlayKit.Accent, () =>
        {
            screen.Destroy();
            Thread.Post(() => onClosed(null));
        });
    }

    /// <summary>Stops the SDK thread once the callbacks it holds have run; later ones are dropped, as when the game closes.</summary>
    public void Dispose() => Thread.Dispose();

    /// <summary>Whether the next load gets an ad (thread-safe).</summary>
    internal bool Fills()
    {
        lock (gate)
        {
            return Settings.FillRate >= 1f || random.NextDouble() < Settings.FillRate;
        }
    }

    private void Load(AdFormat format, string adUnitId, Action<SimulatedFullScreenAd?, AdError?> onLoaded)
    {
        Remember(adUnitId);
        Thread.PostAfter(Settings.LoadDelaySeconds, () =>
        {
            if (Fills())
            {
                onLoaded(new SimulatedFullScreenAd(this, format, adUnitId), null);
            }
            else
            {
                onLoaded(null, NoFill);
            }
        });
    }

    private void Remember(string adUnitId)
    {
        lock (gate)
        {
            if (!requestedUnits.Contains(adUnitId))
            {
                requestedUnits.Add(adUnitId);
            }
        }
    }
}
