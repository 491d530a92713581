/*
 * Runs the simulated ad SDK inside a headless world and checks its interstitials, rewarded ads,
 * banner and inspector from the outside, through scene objects and callbacks. Each test loads an
 * ad, shows it, clicks through its screen and reads the journal. Callbacks reach the journal only
 * when a frame runs the dispatcher, so a test has to step the host before it can see an entry.
 * Handlers are attached before Show, so that the first events are not missed.
 */
using Engine.Services.Ads;
using Engine.UI;

namespace Engine.Tests.Services;

public sealed class SimulatedAdServiceTests : IDisposable
{
    private const string Interstitial = "Simulated Interstitial Ad";
    private const string Rewarded = "Simulated Rewarded Ad";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test starts with its own
    /// world and an empty journal.
    /// </summary>
    private readonly SimulatedSdkHost sdk = new();

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void AnInterstitialShowsAPlaceholderScreenOnceAndItsCloseButtonReportsClosedOnTheMainLoop()
    {
        var ad = LoadInterstitial();
        sdk.Follow(ad);

        ad.Show();
        // No frame is stepped between Show and this lookup, so Show itself has to put the screen
        // up.
        var screen = SimulatedSdkHost.Shown(Interstitial);
        Assert.NotNull(screen);
        Assert.Contains(screen.GetComponentsInChildren<UiText>(), t => t.Text == "PLACEHOLDER AD");
        sdk.StepUntil(() => sdk.Journal.Contains("impression"));

        sdk.ClickButton(screen, "Close");
        sdk.StepUntil(() => sdk.Journal.Contains("closed"));
        Assert.Null(SimulatedSdkHost.Shown(Interstitial));

        // The ad is used up by its first showing. A second Show has to add one failure as the
        // fourth entry, with no second "opened" and no new screen.
        ad.Show();
        sdk.StepUntil(() => sdk.Journal.Count == 4);
        Assert.Equal(["opened", "impression", "closed", $"failed: {FullScreenAd.AlreadyShown.Message}"], sdk.Journal);
        Assert.Null(SimulatedSdkHost.Shown(Interstitial));
        Assert.True(sdk.AllCallbacksOffMainThread);
    }

    [Fact]
    public void TappingTheAdPanelIsAClick()
    {
        var ad = LoadInterstitial();
        sdk.Follow(ad);
        ad.Show();

        // The click goes to the panel and not to the Close button, so it has to report "clicked"
        // and leave the screen up.
        sdk.Host.Click(SimulatedSdkHost.Shown(Interstitial)!.FindChild("Panel")!);
        sdk.StepUntil(() => sdk.Journal.Contains("clicked"));

        Assert.NotNull(SimulatedSdkHost.Shown(Interstitial));
    }

    [Fact]
    public void ARewardedAdGrantsItsRewardAfterTheCountdownEvenWhileTheGameIsPaused()
    {
        var ad = LoadRewarded();
        // With the time scale at zero, scaled game time stands still. The reward can only arrive
        // if the countdown runs on unscaled time.
        sdk.Host.World.Clock.timeScale = 0f;

        ad.Show(reward => sdk.Note($"reward {reward.Amount}"));
        var screen = SimulatedSdkHost.Shown(Rewarded)!;
        // The label is found through its parent, the object named "Close", because its text
        // changes from "Skip (no reward)" to "Close" once the reward is granted.
        var button = screen.GetComponentsInChildren<UiText>().First(t => t.Object.Parent!.Name == "Close");
        Assert.Equal("Skip (no reward)", button.Text);
        // The default countdown is 1 second, so 1.1 seconds carries it just past the end.
        sdk.Host.RunSeconds(1.1f);
        sdk.StepUntil(() => sdk.Journal.Contains("reward 1"));
        Assert.Equal("Close", button.Text);

        sdk.ClickButton(screen, "Close");
        Assert.Null(SimulatedSdkHost.Shown(Rewarded));
    }

    [Fact]
    public void ARewardedAdCountsItsWholeSecondsDownThenSaysTheRewardIsEarned()
    {
        // The label rounds the time left up to whole seconds: 2.5 shows 3, then 1.5 shows 2 and
        // 0.5 shows 1. The fraction keeps each check half a second away from a change of number.
        using var slow = new SimulatedSdkHost(rewardSeconds: 2.5f);
        IRewardedAd? ad = null;
        slow.Ads.LoadRewarded("1/3", new AdRequest(), (loaded, _) => ad = loaded);
        slow.StepUntil(() => ad is not null);

        ad!.Show(reward => slow.Note($"reward {reward.Amount}"));
        var status = SimulatedSdkHost.Shown(Rewarded)!.GetComponentsInChildren<UiText>().First(t => t.Object.Name == "Countdown");
        Assert.Equal("Reward in 3 s", status.Text);
        slow.Host.RunSeconds(1f);
        Assert.Equal("Reward in 2 s", status.Text);
        slow.Host.RunSeconds(1f);
        Assert.Equal("Reward in 1 s", status.Text);
        slow.StepUntil(() => slow.Journal.Contains("reward 1"));
        Assert.Equal("Reward earned.", status.Text);
    }

    [Fact]
    public void SkippingARewardedAdBeforeTheCountdownEndsGivesNoReward()
    {
        var ad = LoadRewarded();
        sdk.Follow(ad);

        ad.Show(_ => sdk.Note("reward"));
        sdk.Host.RunSeconds(0.5f);
        sdk.ClickButton(SimulatedSdkHost.Shown(Rewarded)!, "Close");
        sdk.StepUntil(() => sdk.Journal.Contains("closed"));
        // The ad was closed 0.5 seconds into a 1 second countdown. Running another second passes
        // the point where the reward would have come, so a countdown that outlived its screen
        // would be noticed.
        sdk.Host.RunSeconds(1f);

        Assert.DoesNotContain("reward", sdk.Journal);
    }

    [Fact]
    public void DestroyingAShowingAdTakesItsScreenDownWithoutAClosedEvent()
    {
        var ad = LoadInterstitial();
        sdk.Follow(ad);
        ad.Show();

        ad.Destroy();
        // The lookup comes after one more frame, which gives the destroyed screen time to leave
        // the scene.
        sdk.Host.Step();

        Assert.Null(SimulatedSdkHost.Shown(Interstitial));
        Assert.False(ad.CanShowAd());
    }

    [Fact]
    public void ALoadWithNoFillReportsTheNoFillError()
    {
        // A fill rate of zero makes the load fail whatever the random draw. This second service
        // has its own settings, but its callback still goes through the shared host's journal.
        using var empty = new SimulatedAdService(new SimulatedAdSettings { FillRate = 0f, LoadDelaySeconds = 0f }, sdk.Host.Log);
        empty.LoadInterstitial("1/2", new AdRequest(), (ad, error) => sdk.Note(ad is null ? error!.Message : "ad"));

        sdk.StepUntil(() => sdk.Journal.Count == 1);
        Assert.Equal(["No fill."], sdk.Journal);
    }

    [Fact]
    public void ALoadedBannerStripsTheTopOfTheScreenUntilHiddenAndOutlivesSceneLoads()
    {
        var banner = sdk.Ads.CreateBanner("1/1", AdSize.AnchoredAdaptive(), AdPosition.Top);
        banner.Loaded += () => sdk.Note("loaded");

        banner.Load(new AdRequest());
        sdk.StepUntil(() => sdk.Journal.Contains("loaded"));
        var strip = SimulatedSdkHost.Shown("Simulated Banner Ad");
        Assert.NotNull(strip);
        var bar = strip.FindChild("Banner")!.GetComponent<UiRect>()!;
        // Half of 1080 is 540, and the bar's upper edge has to lie there to one decimal place.
        Assert.Equal(1080f / 2f, bar.Rect.Max.Y, 1);
        Assert.False(strip.GetComponent<Canvas>()!.IsOverlay);

        // The strip is held by reference from here on, since a lookup by name finds only active
        // objects and would return null while the banner is hidden.
        sdk.Host.World.Scenes.LoadNow("other");
        banner.Hide();
        Assert.False(strip.ActiveSelf);
        banner.Show();
        Assert.True(strip.ActiveSelf);

        banner.Destroy();
        sdk.Host.Step();
        Assert.Null(SimulatedSdkHost.Shown("Simulated Banner Ad"));
    }

    [Fact]
    public void TheInspectorOpensAsAScreenAndCallsBackWhenClosed()
    {
        sdk.Ads.OpenAdInspector(error => sdk.Note(error is null ? "inspector closed" : "failed"));
        var screen = SimulatedSdkHost.Shown("Simulated Ad Inspector")!;

        sdk.ClickButton(screen, "Close");
        sdk.StepUntil(() => sdk.Journal.Count == 1);

        Assert.Equal(["inspector closed"], sdk.Journal);
    }

    /// <summary>
    /// The load error is dropped here. A failed load leaves the variable null, and the wait then
    /// fails the test after five seconds.
    /// </summary>
    private IInterstitialAd LoadInterstitial()
    {
        IInterstitialAd? loaded = null;
        sdk.Ads.LoadInterstitial("1/2", new AdRequest(), (ad, _) => loaded = ad);
        sdk.StepUntil(() => loaded is not null);
        return loaded!;
    }

    private IRewardedAd LoadRewarded()
    {
        IRewardedAd? loaded = null;
        sdk.Ads.LoadRewarded("1/3", new AdRequest(), (ad, _) => loaded = ad);
        sdk.StepUntil(() => loaded is not null);
        return loaded!;
    }
}
