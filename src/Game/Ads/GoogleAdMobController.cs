using System.Globalization;
using Engine.Services.Ads;
using Engine.UI;
using Game.Shell;

namespace Game.Ads;

/// <summary>
/// The one component that talks to the advertising SDK: a persistent singleton reached through
/// <see cref="Instance"/>. When it starts it configures and initialises the SDK; once the SDK is ready it requests
/// the banner and loads an interstitial and a rewarded ad. SDK callbacks arrive off the main loop: each writes
/// its log lines at once and hands the rest to the main loop.
/// </summary>
public sealed class GoogleAdMobController : Component
{
    private const float InterstitialReloadDelay = 3f;
    // The paid line closes the parenthesis it opens.
    private const string PaidFormat = "{0} (currency: {1}, value: {2})";

    private static GoogleAdMobController? instance;

    /// <summary>The current banner; unset until the first banner request.</summary>
    public IBannerAd? bannerView;

    public IInterstitialAd? interstitialAd;
    public IRewardedAd? rewardedAd;
    public IRewardedAd? rewardedInterstitialAd;
    public IInterstitialAd? appOpenAd;

    /// <summary>When the held app-open ad stops being offered.</summary>
    public DateTime appOpenExpireTime;

    public readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    public UiEvent OnAdLoadedEvent { get; } = new();

    public UiEvent OnAdFailedToLoadEvent { get; } = new();

    public UiEvent OnAdOpeningEvent { get; } = new();

    public UiEvent OnAdClosedEvent { get; } = new();

    // True from the interstitial's opening to its close: the reload after a show must not pull it off the screen.
    private bool interstitialOnScreen;

    /// <summary>True from a rewarded video's show to its close (or its failure to show): the not-available notice waits for it.</summary>
    public bool RewardedAdOnScreen { get; private set; }

    /// <summary>The live controller of the world that runs on this thread, or null: never a destroyed one, nor one a world that ended left behind.</summary>
    public static GoogleAdMobController? Instance =>
        instance != null && ReferenceEquals(instance.World, World.Current) ? instance : null;

    /// <summary>True when an app-open ad is held, can show and has not expired.</summary>
    public bool IsAppOpenAdAvailable => appOpenAd != null && appOpenAd.CanShowAd() && DateTime.Now < appOpenExpireTime;

    private IAdService Sdk => World.Ads;

    private AdSettings Units => World.AdSettings;

    protected override void Awake()
    {
        if (Survivor.Claim(this, Instance))
        {
            instance = this;
        }
    }

    protected override void Start()
    {
        Sdk.PauseAppDuringFullScreenAd = true;
        Sdk.SetRequestConfiguration(new AdRequestConfiguration(ChildDirectedTag.Unspecified, Units.TestDeviceIds));
        Sdk.Initialize(HandleInitCompleteAction);
        Sdk.AppStateChanged += OnAppStateChanged;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
        if (HasStarted)
        {
            Sdk.AppStateChanged -= OnAppStateChanged;
        }
    }

    private void HandleInitCompleteAction(AdInitStatus status)
    {
        PrintStatus("Initialization complete.");
        OnMainLoop(() =>
        {
            RequestBannerAd();
            RequestAndLoadInterstitialAd();
            RequestAndLoadRewardedAd();
        });
    }

    private AdRequest CreateAdRequest() => new([Units.RequestKeyword]);

    // Banner

    public void RequestBannerAd()
    {
        PrintStatus("Requesting Banner ad.");
        bannerView?.Destroy();
        bannerView = Sdk.CreateBanner(Units.BannerUnitId, AdSize.AnchoredAdaptive(), AdPosition.Top);
        var banner = bannerView;
        banner.Loaded += () => Report("Banner ad loaded.", OnAdLoadedEvent);
        banner.FailedToLoad += error => Report("Banner ad failed to load with error: " + error.Message, OnAdFailedToLoadEvent);
        banner.Opened += () => Report("Banner ad opening.", OnAdOpeningEvent);
        banner.Closed += () => Report("Banner ad closed.", OnAdClosedEvent);
        banner.Paid += value => PrintPaid("Banner ad received a paid event.", value);
        banner.Load(CreateAdRequest());
    }

    /// <summary>Shows the banner; a failure (usually: no banner yet) is written to the log and the caller goes on.</summary>
    public void ShowBannerAd()
    {
        if (bannerView is null)
        {
            PrintStatus("Banner view is not created yet.");
            return;
        }
        try
        {
            bannerView.Show();
        }
        catch (Exception e)
        {
            PrintStatus(e.Message);
        }
    }

    public void RemoveBannerAd() => bannerView?.Hide();

    public void DestroyBannerAd() => bannerView?.Destroy();

    // Interstitial

    public void RequestAndLoadInterstitialAd()
    {
        PrintStatus("Requesting Interstitial ad.");
        if (interstitialAd != null && !interstitialOnScreen)
        {
            interstitialAd.Destroy();
        }
        Sdk.LoadInterstitial(Units.InterstitialUnitId, CreateAdRequest(), (ad, error) =>
        {
            if (Loaded(ad, error, "Interstitial ad"))
            {
                OnMainLoop(() =>
                {
                    interstitialAd = ad;
                    interstitialOnScreen = false;
                    Subscribe(ad!, "Interstitial ad", "Interstitial ad opening.", "Interstitial ad closed.", onScreen: true);
                });
            }
        });
    }

    /// <summary>Shows a loaded interstitial if there is one, and reloads one 3 s after every attempt.</summary>
    public void ShowInterstitialAd()
    {
        if (interstitialAd != null && interstitialAd.CanShowAd())
        {
            interstitialAd.Show();
            PrintStatus("Interstitial ad is shown");
        }
        else
        {
            PrintStatus("Interstitial ad is not ready yet.");
        }
        Invoke(nameof(RequestAndLoadInterstitialAd), InterstitialReloadDelay);
    }

    public void DestroyInterstitialAd() => interstitialAd?.Destroy();

    // Rewarded

    public void RequestAndLoadRewardedAd()
    {
        PrintStatus("Requesting Rewarded ad.");
        Sdk.LoadRewarded(Units.RewardedUnitId, CreateAdRequest(), (ad, error) =>
        {
            if (Loaded(ad, error, "Rewarded ad"))
            {
                OnMainLoop(() =>
                {
                    rewardedAd = ad;
                    Subscribe(ad!, "Rewarded ad", "Rewarded ad opening.", "Rewarded ad closed.", offScreen: () => RewardedAdOnScreen = false);
                });
            }
        });
    }

    /// <summary>Shows the rewarded ad for the scene's locks, or starts the not-available notice; reloads at once either way.</summary>
    public void ShowRewardedAd()
    {
        var manager = rewardManager.instance;
        // An ad that was shown already cannot show again: it counts as not ready, so the notice tells the player.
        if (rewardedAd != null && rewardedAd.CanShowAd())
        {
            if (manager != null)
            {
                manager.Panel1?.SetActive(false);
                manager.StartSequence(nameof(rewardManager.videoAdNotAwailAble));
            }
            RewardedAdOnScreen = true;
            rewardedAd.Show(OnReward);
        }
        else
        {
            PrintStatus("Rewarded ad is not ready yet.");
            if (manager != null)
            {
                manager.StartSequence(nameof(rewardManager.videoAdNotAwailAble));
            }
        }
        RequestAndLoadRewardedAd();
    }

    private void OnReward(AdReward reward)
    {
        // One line per reward: the same line twice read as two rewards.
        PrintStatus("Rewarded ad granted a reward: " + reward.Amount.ToString(CultureInfo.InvariantCulture));
        OnMainLoop(() =>
        {
            var manager = rewardManager.instance;
            // The scene whose lock asked for the video may be gone by now: nothing is left to unlock.
            if (manager == null || manager.World != World)
            {
                World.Log.Warning("A rewarded video's reward arrived after its scene had closed; no lock was unlocked.");
                return;
            }
            manager.isVideoAwailble = true;
            manager.Panel2?.SetActive(false);
            manager.GiveRewarad();
        });
    }

    // Rewarded interstitial (nothing in the game starts it)

    public void RequestAndLoadRewardedInterstitialAd()
    {
        PrintStatus("Requesting Rewarded Interstitial ad.");
        Sdk.LoadRewardedInterstitial(Units.RewardedInterstitialUnitId, CreateAdRequest(), (ad, error) =>
        {
            if (Loaded(ad, error, "Rewarded intersitial ad", "Rewarded interstitial ad loaded."))
            {
                OnMainLoop(() =>
                {
                    rewardedInterstitialAd = ad;
                    Subscribe(ad!, "Rewarded intersitial ad", "Rewarded intersitial ad opening.", "Rewarded intersitial ad closed.");
                });
            }
        });
    }

    public void ShowRewardedInterstitialAd()
    {
        if (rewardedInterstitialAd == null)
        {
            PrintStatus("Rewarded Interstitial ad is not ready yet.");
            return;
        }
        rewardedInterstitialAd.Show(reward =>
            PrintStatus("Rewarded interstitial granded a reward: " + reward.Amount.ToString(CultureInfo.InvariantCulture)));
    }

    // App open (nothing in the game starts it)

    public void RequestAndLoadAppOpenAd()
    {
        PrintStatus("Requesting App Open ad.");
        if (appOpenAd != null)
        {
            DestroyAppOpenAd();
        }
        Sdk.LoadAppOpen(Units.AppOpenUnitId, AdOrientation.Portrait, CreateAdRequest(), (ad, error) =>
        {
            if (Loaded(ad, error, "App open ad", "App Open ad loaded. Please background the app and return."))
            {
                OnMainLoop(() =>
                {
                    appOpenAd = ad;
                    appOpenExpireTime = DateTime.Now + APPOPEN_TIMEOUT;
                    Subscribe(ad!, "App open ad", "App open ad opened.", "App open ad closed.");
                });
            }
        });
    }

    public void DestroyAppOpenAd()
    {
        appOpenAd?.Destroy();
        appOpenAd = null;
    }

    public void ShowAppOpenAd()
    {
        if (IsAppOpenAdAvailable)
        {
            appOpenAd!.Show();
            RequestAndLoadAppOpenAd();
        }
    }

    /// <summary>The SDK's notice that the app went to the background or came back; arrives off the main loop.</summary>
    public void OnAppStateChanged(AppState state) => PrintStatus("App State is " + state);

    // Other operations scene data may bind

    public void OpenAdInspector()
    {
        PrintStatus("Opening Ad inspector.");
        Sdk.OpenAdInspector(error => PrintStatus(error is null
            ? "Ad inspector opened successfully."
            : "Ad inspector failed to open with error: " + error));
    }

    public void LoadUmpScene() => SceneControl.Load(SceneNames.GoogleUmpScene);

    public void setAdOpenBoolOn() => Prefs.SetInt(PrefKeys.AppOpenAd, 0);

    /// <summary>Writes the outcome of a load (off the main loop); true when an ad was delivered.</summary>
    private bool Loaded(IFullScreenAd? ad, AdError? error, string kind, string? loadedText = null)
    {
        if (error is not null)
        {
            PrintStatus($"{kind} failed to load with error: {error.Message}");
            return false;
        }
        if (ad is null)
        {
            PrintStatus($"{kind} failed to load.");
            return false;
        }
        PrintStatus(loadedText ?? $"{kind} loaded.");
        return true;
    }

    /// <summary>
    /// Subscribes the six events of a full-screen ad; <paramref name="onScreen"/> tracks the interstitial on screen,
    /// <paramref name="offScreen"/> runs on the main loop once the ad closed or failed to show.
    /// </summary>
    private void Subscribe(IFullScreenAd ad, string kind, string opening, string closed, bool onScreen = false, Action? offScreen = null)
    {
        ad.Opened += () => Report(opening, OnAdOpeningEvent, onScreen ? () => interstitialOnScreen = ReferenceEquals(ad, interstitialAd) : null);
        ad.Closed += () => Report(closed, OnAdClosedEvent, onScreen ? () => interstitialOnScreen = false : offScreen);
        ad.ImpressionRecorded += () => PrintStatus(kind + " recorded an impression.");
        ad.Clicked += () => PrintStatus(kind + " recorded a click.");
        ad.FailedToShow += error =>
        {
            PrintStatus($"{kind} failed to show with error: {error.Message}");
            if (offScreen != null)
            {
                OnMainLoop(offScreen);
            }
        };
        ad.Paid += value => PrintPaid(kind + " received a paid event.", value);
    }

    /// <summary>An ad event: its line now, its public event (and any bookkeeping) on the main loop.</summary>
    private void Report(string line, UiEvent raised, Action? also = null)
    {
        PrintStatus(line);
        OnMainLoop(() =>
        {
            also?.Invoke();
            raised.Invoke();
        });
    }

    private void PrintPaid(string what, AdValue value) =>
        PrintStatus(string.Format(CultureInfo.InvariantCulture, PaidFormat, what, value.CurrencyCode, value.Value));

    // The log is thread-safe; the static shortcut is not there off the main loop.
    private void PrintStatus(string message) => World.Log.Info(message);
}
