/*
 * Runs the consent scene on a headless host and checks when it moves on to the splash scene. The
 * tests script the consent service and the network, let frames or seconds pass, then compare the
 * recorded service calls, the visible notice and the stored consent flag. Most go through Start,
 * which must set the network and the stored flag before the scene loads. The cases cover a stored
 * consent, a missing network, forms shown again, service errors and retries.
 */
using Content.Scenes.Shell;
using Content;
using Engine.Core;
using Engine.Hosting;
using Engine.Services.Ads;
using Engine.Services.Consent;
using Engine.Services.Network;
using Engine.Services;
using Game.Ads;
using Game.Shell;
using Game.Tests.Hosting;
using Game.Tests.Shell;

namespace Game.Tests.Ads;

public sealed class ConsentGateTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the call list, the network
    /// state and the preferences start fresh every time.
    /// </summary>
    private readonly ScriptedConsentService consent = new();
    private readonly SwitchableReachability network = new();
    private readonly MemoryPreferenceStore preferences = new();

    /// <summary>
    /// A null gathered leaves the key out of the store, as on a first start; a number is written
    /// before the scene loads, so the gate finds it on its first step.
    /// </summary>
    private HeadlessHost Start(bool online = true, int? gathered = null)
    {
        network.IsReachable = online;
        if (gathered is { } value)
        {
            preferences.SetInt(PrefKeys.ConsentGathered, value);
        }
        var options = new WorldOptions
        {
            Catalogue = GameScenes.Create(),
            Preferences = preferences,
            Consent = consent,
            Network = network,
        };
        return TestHosts.Create(options).Load(ConsentScene.Name);
    }

    /// <summary>
    /// The scene name is tested first, so the canvas is looked up only while the consent scene is
    /// active. ActiveInHierarchy also demands that the notice's parents are active.
    /// </summary>
    private static bool Shown(HeadlessHost host, string notice) => host.World.Scenes.ActiveName == ConsentScene.Name
        && host.Named("Canvas").FindChild(notice) is { ActiveInHierarchy: true };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Consent_once_gathered_opens_the_splash_at_once_online_or_not(bool online)
    {
        var host = Start(online, gathered: 1);

        host.Step();

        Assert.Equal(SplashScene.Name, host.Scene());
        Assert.Empty(consent.Calls);
    }

    [Fact]
    public void Offline_on_a_first_start_the_notice_waits_for_the_network_and_checks_every_two_seconds()
    {
        var host = Start(online: false);
        host.RunSeconds(5f);
        Assert.True(Shown(host, "OfflineNotice"));
        Assert.Empty(consent.Calls);

        network.IsReachable = true;
        // Slightly more than the two-second interval, so at least one check falls inside the
        // window wherever the previous five seconds left the cycle.
        host.RunSeconds(2.02f);

        Assert.Contains("update", consent.Calls);
        Assert.True(host.RunUntil(() => host.Scene() == SplashScene.Name, 20));
        Assert.Equal(1, preferences.GetInt(PrefKeys.ConsentGathered));
    }

    [Fact]
    public void A_required_form_is_shown_until_consent_is_given_then_the_splash_opens()
    {
        // The first dismissal leaves the status Required, which brings a second form. The calls
        // therefore run update, load, show, load, show, load: a load follows each show, even the
        // last one.
        consent.AfterShows(ConsentStatus.Required);
        var host = Start();

        Assert.True(host.RunUntil(() => host.Scene() == SplashScene.Name, 30));

        Assert.Equal(["update", "load", "show", "load", "show", "load"], consent.Calls);
        Assert.Equal(1, preferences.GetInt(PrefKeys.ConsentGathered));
        Assert.Contains("ConsentGathered", host.Infos());
        Assert.False(consent.LastParameters!.TagForUnderAgeOfConsent);
        Assert.Equal(DebugGeography.Eea, consent.LastParameters.DebugSettings!.Geography);
    }

    /// <summary>
    /// With no form available the gate stops after "update" and logs nothing. With one available it
    /// still loads the form, but neither status calls for showing it, so "show" is missing from the
    /// calls.
    /// </summary>
    [Theory]
    [InlineData(false, ConsentStatus.NotRequired, new[] { "update" }, false)]
    [InlineData(true, ConsentStatus.NotRequired, new[] { "update", "load" }, true)]
    [InlineData(true, ConsentStatus.Obtained, new[] { "update", "load" }, true)]
    public void Without_a_form_to_show_the_gate_records_consent_and_goes_on(bool formAvailable, ConsentStatus status, string[] calls, bool logged)
    {
        consent.FormAvailableAfterUpdate = formAvailable;
        consent.StatusAfterUpdate = status;
        var host = Start();

        Assert.True(host.RunUntil(() => host.Scene() == SplashScene.Name, 30));

        Assert.Equal(calls, consent.Calls);
        Assert.Equal(1, preferences.GetInt(PrefKeys.ConsentGathered));
        Assert.Equal(logged, host.Infos().Contains("ConsentGathered"));
    }

    [Theory]
    [InlineData("update")]
    [InlineData("load")]
    [InlineData("show")]
    public void An_sdk_error_logs_it_and_offers_a_retry_that_starts_the_gate_again(string failing)
    {
        var error = new ConsentError(3, $"{failing} went wrong");
        switch (failing)
        {
            case "update": consent.UpdateError = error; break;
            case "load": consent.LoadError = error; break;
            default: consent.ShowError = error; break;
        }
        // Logged errors fail a test unless they are expected, so the exact line has to be
        // announced before the steps that produce it.
        var host = Start().ExpectError($"Message: {failing} went wrong");
        host.Step(30);

        Assert.Equal(ConsentScene.Name, host.Scene());
        Assert.True(Shown(host, "ConsentFailedNotice"));
        Assert.Equal(0, preferences.GetInt(PrefKeys.ConsentGathered));

        // With the scripted errors cleared, the retry can run through. It starts from the
        // beginning again, which is why "update" is counted twice at the end, whichever call
        // failed first.
        consent.UpdateError = consent.LoadError = consent.ShowError = null;
        host.Click(host.Named("Retry"));

        Assert.True(host.RunUntil(() => host.Scene() == SplashScene.Name, 30));
        Assert.Equal(1, preferences.GetInt(PrefKeys.ConsentGathered));
        Assert.Equal(2, consent.Calls.Count(c => c == "update"));
    }

    [Fact]
    public void A_form_that_stays_required_comes_back_after_every_dismissal_and_no_ad_starts_until_consent_is_settled()
    {
        var ads = new ScriptedAdService();
        // Ten dismissals leave the status Required and the eleventh gives Obtained, so the form
        // must be shown exactly eleven times.
        consent.AfterShows(Enumerable.Repeat(ConsentStatus.Required, 10).Append(ConsentStatus.Obtained).ToArray());
        var host = TestHosts.Create(new WorldOptions
        {
            Catalogue = GameScenes.Create(),
            Preferences = preferences,
            Consent = consent,
            Network = network,
            Ads = ads,
        }).Load(ConsentScene.Name);

        Assert.True(host.RunUntil(() => consent.Calls.Count(c => c == "show") == 10, 120));
        // The tenth show has been called but its answer is still Required, so the extra frames
        // must neither leave the scene, nor store consent, nor reach the ad service.
        host.Step(5);
        Assert.Equal(ConsentScene.Name, host.Scene());
        Assert.Empty(ads.Calls);
        Assert.Equal(0, preferences.GetInt(PrefKeys.ConsentGathered));

        Assert.True(host.RunUntil(() => host.Scene() == SplashScene.Name, 120));
        Assert.Equal(11, consent.Calls.Count(c => c == "show"));
        Assert.Equal(1, preferences.GetInt(PrefKeys.ConsentGathered));
        Assert.Empty(host.Warnings());
    }

    [Fact]
    public void A_retry_while_offline_joins_the_running_re_check_instead_of_starting_another()
    {
        consent.UpdateError = new ConsentError(3, "update went wrong");
        consent.FormAvailableAfterUpdate = false;
        var host = Start().ExpectError("Message: update went wrong");
        host.Step(5);
        consent.UpdateError = null;
        network.IsReachable = false;

        host.Click(host.Named("Retry"));
        host.RunSeconds(1f);
        // This second retry comes one second into the wait begun by the click. A separate loop
        // would check one second out of step with the first and could run the gate twice.
        GDPRScript.Instance!.Retry();
        host.RunSeconds(0.5f);
        Assert.True(Shown(host, "OfflineNotice"));
        network.IsReachable = true;

        Assert.True(host.RunUntil(() => host.Scene() == SplashScene.Name, 200));
        var splash = host.World.Scenes.Active;
        // Longer than the one-second offset between the two retries, so a second loop would have
        // time to load the splash again and replace the scene object compared below.
        host.RunSeconds(1.5f);

        Assert.Same(splash, host.World.Scenes.Active);
        // One update is the failed first run and the other is the single run after the network
        // returned.
        Assert.Equal(2, consent.Calls.Count(c => c == "update"));
    }
}
