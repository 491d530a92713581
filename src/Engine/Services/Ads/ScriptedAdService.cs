namespace Engine.Services.Ads;

/// <summary>
/// The advertising SDK's test double. It records every call and answers each load with the next outcome
/// scripted for its format (<see cref="DefaultLoad"/> when none is left; held unless set). Every callback
/// and event comes on the next frame, on a real background thread, as a phone's SDK would call back.
/// Use it from the main loop; the test's own thread is the main loop of its world.
/// </summary>
public sealed class ScriptedAdService : IAdService
{
    private readonly List<string> calls = new();
    private readonly Dictionary<AdFormat, Queue<ScriptedLoad>> scripts = new();
    private readonly List<Action<ScriptedLoad>> held = new();
    private readonly List<ScriptedBannerAd> banners = new();
    private readonly List<ScriptedFullScreenAd> delivered = new();

    /// <inheritdoc/>
    public bool PauseAppDuringFullScreenAd { get; set; }

    /// <summary>The configuration last set, or null.</summary>
    public AdRequestConfiguration? RequestConfiguration { get; private set; }

    /// <summary>The request of the last load (banner loads included), or null.</summary>
    public AdRequest? LastRequest { get; private set; }

    /// <summary>Whether <see cref="Initialize"/> calls back; true unless set.</summary>
    public bool CompletesInitialization { get; set; } = true;

    /// <summary>The outcome of a load with nothing scripted for its format.</summary>
    public ScriptedLoad DefaultLoad { get; set; } = ScriptedLoad.Hold;

    /// <summary>The error the ad inspector reports, or null for one that opens and closes.</summary>
    public AdError? InspectorError { get; set; }

    /// <summary>Every call in order, such as "initialize", "load Interstitial 0000/0002", "banner 0000/0001", "inspector".</summary>
    public IReadOnlyList<string> Calls => calls;

    /// <summary>Banners made so far, oldest first.</summary>
    public IReadOnlyList<ScriptedBannerAd> Banners => banners;

    /// <summary>Full-screen ads delivered by loads so far, oldest first.</summary>
    public IReadOnlyList<ScriptedFullScreenAd> DeliveredAds => delivered;

    /// <summary>Loads waiting for <see cref="ReleaseHeld"/>.</summary>
    public int HeldLoads => held.Count;

    /// <inheritdoc/>
    public event Action<AppState>? AppStateChanged;

    /// <summary>Queues outcomes for the next loads of <paramref name="format"/>, in order.</summary>
    public ScriptedAdService Script(AdFormat format, params ScriptedLoad[] outcomes)
    {
        if (!scripts.TryGetValue(format, out var queue))
        {
            scripts[format] = queue = new Queue<ScriptedLoad>();
        }
        foreach (var outcome in outcomes)
        {
            queue.Enqueue(outcome);
        }
        return this;
    }

    /// <summary>Answers every held load with <paramref name="outcome"/> (on the next frame).</summary>
    public void ReleaseHeld(ScriptedLoad outcome)
    {
        var waiting = held.ToArray();
        held.Clear();
        foreach (var answer in waiting)
        {
            answer(outcome);
        }
    }

    /// <summary>Reports the app going to the background or coming back (on the next frame).</summary>
    public void RaiseAppState(AppState state) => ScriptedDelivery.NextFrame(() => AppStateChanged?.Invoke(state));

    /// <inheritdoc/>
    public void SetRequestConfiguration(AdRequestConfiguration configuration)
    {
        calls.Add("configure");
        RequestConfiguration = configuration;
    }

    /// <inheritdoc/>
    public void Initialize(Action<AdInitStatus> onComplete)
    {
        calls.Add("initialize");
        if (CompletesInitialization)
        {
            ScriptedDelivery.NextFrame(() => onComplete(new AdInitStatus("Scripted SDK ready.")));
        }
    }

    /// <inheritdoc/>
    public IBannerAd CreateBanner(string adUnitId, AdSize size, AdPosition position)
    {
        calls.Add($"banner {adUnitId}");
        var banner = new ScriptedBannerAd(this, adUnitId, size, position);
        banners.Add(banner);
        return banner;
    }

    /// <inheritdoc/>
    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> onLoaded) =>
        LoadFullScreen(AdFormat.Interstitial, adUnitId, request, (ad, error) => onLoaded(ad, error));

    /// <inheritdoc/>
    public void LoadRewarded(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded) =>
        LoadFullScreen(AdFormat.Rewarded, adUnitId, request, (ad, error) => onLoaded(ad, error));

    /// <inheritdoc/>
    public void LoadRewardedInterstitial(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded) =>
        LoadFullScreen(AdFormat.RewardedInterstitial, adUnitId, request, (ad, error) => onLoaded(ad, error));

    /// <inheritdoc/>
    public void LoadAppOpen(string adUnitId, AdOrientation orientation, AdRequest request, Action<IInterstitialAd?, AdError?> onLoaded) =>
        LoadFullScreen(AdFormat.AppOpen, adUnitId, request, (ad, error) => onLoaded(ad, error));

    /// <inheritdoc/>
    public void OpenAdInspector(Action<AdError?> onClosed)
    {
        calls.Add("inspector");
        var error = InspectorError;
        ScriptedDelivery.NextFrame(() => onClosed(error));
    }

    /// <summary>Records a load and answers it with the next scripted outcome; <paramref name="answer"/> runs off the main thread.</summary>
    internal void RunLoad(AdFormat format, string adUnitId, AdRequest request, Action<ScriptedLoad> answer)
    {
        calls.Add($"load {format} {adUnitId}");
        LastRequest = request;
        var outcome = scripts.TryGetValue(format, out var queue) && queue.Count > 0 ? queue.Dequeue() : DefaultLoad;
        Answer(outcome, answer);
    }

    private void Answer(ScriptedLoad outcome, Action<ScriptedLoad> answer)
    {
        if (outcome.Kind == ScriptedLoadKind.Hold)
        {
            held.Add(next => Answer(next, answer));
            return;
        }
        ScriptedDelivery.NextFrame(() => answer(outcome));
    }

    private void LoadFullScreen(AdFormat format, string adUnitId, AdRequest request, Action<ScriptedFullScreenAd?, AdError?> onLoaded) =>
        RunLoad(format, adUnitId, request, outcome =>
        {
            switch (outcome.Kind)
            {
                case ScriptedLoadKind.Fill:
                    onLoaded(Deliver(format, adUnitId, outcome.Show), null);
                    break;
                case ScriptedLoadKind.Fail:
                    onLoaded(null, outcome.Error);
                    break;
                default:
                    onLoaded(null, null);
                    break;
            }
        });

    private ScriptedFullScreenAd Deliver(AdFormat format, string adUnitId, ScriptedShow show)
    {
        var ad = new ScriptedFullScreenAd(format, adUnitId, show);
        lock (delivered)
        {
            delivered.Add(ad);
        }
        return ad;
    }
}
