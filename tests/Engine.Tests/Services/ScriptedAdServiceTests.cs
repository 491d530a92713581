/*
 * Runs the scripted ad service inside a headless host with an empty scene, so that ad callbacks
 * meet a frame loop without an ad network. A test queues outcomes with Script, starts a load or a
 * show, and advances the host with Step, during which callbacks are delivered off the main thread.
 * Assertions on callbacks therefore come after a step. Work that a callback hands to the world's
 * dispatcher runs on the main thread and takes a further step.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Services;
using Engine.Services.Ads;

namespace Engine.Tests.Services;

public sealed class ScriptedAdServiceTests
{
    private readonly ScriptedAdService ads = new();
    private readonly HeadlessHost host;
    private readonly int mainThread = Environment.CurrentManagedThreadId;

    public ScriptedAdServiceTests()
    {
        host = new HeadlessHost(new WorldOptions { Catalogue = new SceneCatalogue().Add("test", _ => { }), Ads = ads });
        host.Load("test");
    }

    [Fact]
    public void LoadCallbacksComeOffTheMainThreadAndTheirHandedOverWorkRunsOnTheMainLoopAFrameLater()
    {
        ads.Script(AdFormat.Interstitial, ScriptedLoad.Fill());
        var world = host.World;
        // Null means the callback has not run yet, which a plain thread id could not show.
        int? callbackThread = null;
        int? mainLoopThread = null;
        IInterstitialAd? stored = null;

        ads.LoadInterstitial("1/2", new AdRequest(["kw"]), (ad, error) =>
        {
            callbackThread = Environment.CurrentManagedThreadId;
            world.Log.Info("loaded");
            world.Dispatcher.Enqueue(() =>
            {
                mainLoopThread = Environment.CurrentManagedThreadId;
                stored = ad;
            });
        });
        Assert.Null(callbackThread);

        // The first step delivers the callback on another thread, where world.Log may be used, but
        // the work it enqueues has to wait. The second step runs that work on the main thread and
        // sets stored.
        host.Step();
        Assert.NotNull(callbackThread);
        Assert.NotEqual(mainThread, callbackThread);
        Assert.Contains("loaded", host.Log.TextsOf(LogLevel.Info));
        Assert.Null(stored);

        host.Step();
        Assert.Equal(mainThread, mainLoopThread);
        Assert.True(stored!.CanShowAd());
        Assert.Equal(["load Interstitial 1/2"], ads.Calls);
        Assert.Equal(["kw"], ads.LastRequest!.Keywords);
    }

    [Fact]
    public void ACallbackThatTouchesTheWorldDirectlyFailsAsItWouldOnAPhone()
    {
        ads.Script(AdFormat.Rewarded, ScriptedLoad.Fill());

        // The static Log fails here, off the main loop, unlike world.Log in the test above. The
        // failure lands in host.Errors instead of ending the test.
        ads.LoadRewarded("1/3", new AdRequest(), (_, _) => Log.Info("not on the main loop"));
        host.Step();

        Assert.Single(host.Errors);
        Assert.DoesNotContain("not on the main loop", host.Log.TextsOf(LogLevel.Info));
    }

    [Fact]
    public void AFullScreenAdShowsOnceAndASecondShowFailsWithoutOpeningAgain()
    {
        var ad = LoadInterstitial(ScriptedLoad.Fill(ScriptedShow.Completes));
        var events = Record(ad);

        ad.Show();
        host.Step();
        Assert.False(ad.CanShowAd());
        // The second Show does not throw: it raises FailedToShow and adds no further "opened".
        ad.Show();
        host.Step();

        Assert.Equal(["opened", "impression", "closed", "failed: The ad has already been shown."], events);
    }

    [Fact]
    public void ADestroyedAdCannotBeShown()
    {
        var ad = LoadInterstitial(ScriptedLoad.Fill());
        var events = Record(ad);

        ad.Destroy();
        ad.Show();
        host.Step();

        Assert.False(ad.CanShowAd());
        Assert.Equal(["failed: The ad has been destroyed."], events);
    }

    [Theory]
    [InlineData(ScriptedShow.Completes, "opened impression reward:1 closed")]
    [InlineData(ScriptedShow.Skips, "opened impression closed")]
    [InlineData(ScriptedShow.Fails, "failed: The ad failed to show.")]
    public void ARewardedAdRewardsOnlyWhenWatchedToTheEnd(ScriptedShow show, string expected)
    {
        // The scripted show decides the ending. Completes gives the reward before "closed", Skips
        // closes without one, and Fails does not open the ad at all.
        ads.Script(AdFormat.Rewarded, ScriptedLoad.Fill(show));
        IRewardedAd? loaded = null;
        ads.LoadRewarded("1/3", new AdRequest(), (ad, _) => loaded = ad);
        host.Step();
        var events = Record(loaded!);

        loaded!.Show(reward => events.Add($"reward:{reward.Amount}"));
        host.Step();

        Assert.Equal(expected, string.Join(" ", events));
    }

    [Fact]
    public void AStayingAdWaitsForTheTestToRewardAndCloseIt()
    {
        ads.Script(AdFormat.Rewarded, ScriptedLoad.Fill(ScriptedShow.Stays));
        ads.LoadRewarded("1/3", new AdRequest(), (_, _) => { });
        host.Step();
        var ad = ads.DeliveredAds.Single();
        var events = Record(ad);

        ad.Show(reward => events.Add("reward"));
        host.Step(3);
        Assert.Equal(["opened", "impression"], events);

        ad.GrantReward();
        ad.Close();
        // The ad is closed by now, so this grant must add nothing: "reward" is expected once.
        ad.GrantReward();
        host.Step();
        Assert.Equal(["opened", "impression", "reward", "closed"], events);
    }

    [Fact]
    public void LoadsFollowTheirScriptInOrderThenTheDefault()
    {
        // Four loads meet three outcomes, so the fourth takes DefaultLoad. Empty answers with no
        // ad and no error, hence "neither".
        ads.Script(AdFormat.Interstitial, ScriptedLoad.Fail("No fill.", 3), ScriptedLoad.Empty, ScriptedLoad.Fill());
        ads.DefaultLoad = ScriptedLoad.Fail("default");
        var results = new List<string>();
        void Load() => ads.LoadInterstitial("1/2", new AdRequest(), (ad, error) =>
            results.Add(ad is not null ? "ad" : error?.Message ?? "neither"));

        for (var i = 0; i < 4; i++)
        {
            Load();
        }
        host.Step();

        Assert.Equal(["No fill.", "neither", "ad", "default"], results);
    }

    [Fact]
    public void AHeldLoadAnswersOnlyWhenReleased()
    {
        var answered = false;
        // No outcome is scripted and DefaultLoad is untouched, so the load is held, here through
        // five frames, instead of being answered.
        ads.LoadInterstitial("1/2", new AdRequest(), (_, _) => answered = true);
        host.Step(5);
        Assert.False(answered);
        Assert.Equal(1, ads.HeldLoads);

        ads.ReleaseHeld(ScriptedLoad.Fill());
        host.Step();

        Assert.True(answered);
        Assert.Equal(0, ads.HeldLoads);
    }

    [Fact]
    public void ABannerLoadsAsScriptedAndShowsUntilHiddenOrDestroyed()
    {
        ads.Script(AdFormat.Banner, ScriptedLoad.Fill());
        var banner = (ScriptedBannerAd)ads.CreateBanner("1/1", AdSize.AnchoredAdaptive(), AdPosition.Top);
        var loaded = 0;
        banner.Loaded += () => loaded++;

        banner.Load(new AdRequest());
        Assert.False(banner.IsShowing);
        // Show has not been called: a banner that loads shows by itself.
        host.Step();
        Assert.Equal(1, loaded);
        Assert.True(banner.IsShowing);

        banner.Hide();
        Assert.False(banner.IsShowing);
        banner.Show();
        banner.Destroy();
        // A destroyed banner still records the call, but does not come back.
        banner.Show();

        Assert.False(banner.IsShowing);
        Assert.Equal(["load", "hide", "show", "destroy", "show"], banner.Calls);
    }

    [Fact]
    public void InitializationCompletesOnALaterFrameUnlessToldNotTo()
    {
        var completed = 0;
        ads.Initialize(_ => completed++);
        // The flag changes before any step, yet the first request still completes. Its value at
        // the time of each Initialize call decides, so the count is 1 and not 0.
        ads.CompletesInitialization = false;
        ads.Initialize(_ => completed++);
        host.Step(3);

        Assert.Equal(1, completed);
    }

    private ScriptedFullScreenAd LoadInterstitial(ScriptedLoad outcome)
    {
        ads.Script(AdFormat.Interstitial, outcome);
        ads.LoadInterstitial("1/2", new AdRequest(), (_, _) => { });
        // The ad reaches DeliveredAds during this step, so the last entry is the one just loaded.
        host.Step();
        return ads.DeliveredAds[^1];
    }

    // Events are raised off the main thread, but the main loop waits for each delivery, so a plain list will do.
    private static List<string> Record(IFullScreenAd ad)
    {
        // Record has to be called before Show, since events raised before the handlers are
        // attached are missed.
        var events = new List<string>();
        ad.Opened += () => events.Add("opened");
        ad.ImpressionRecorded += () => events.Add("impression");
        ad.Closed += () => events.Add("closed");
        ad.FailedToShow += error => events.Add($"failed: {error.Message}");
        return events;
    }
}
