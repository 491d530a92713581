using System.Collections.Concurrent;
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Services.Ads;
using Engine.Services.Consent;
using Engine.UI;
using static Engine.Tests.UI.UiScene;

namespace Engine.Tests.Services;

/// <summary>
/// A headless world over the simulated SDKs, with no load delay, and a journal of what their callbacks
/// handed to the main loop. Callbacks note their thread and hand their entry over as the game would.
/// </summary>
internal sealed class SimulatedSdkHost : IDisposable
{
    private readonly ConcurrentQueue<int> callbackThreads = new();

    public SimulatedSdkHost(float rewardSeconds = 1f)
    {
        var log = new Engine.Services.GameLog();
        Ads = new SimulatedAdService(new SimulatedAdSettings { LoadDelaySeconds = 0f, RewardedCountdownSeconds = rewardSeconds }, log, seed: 1);
        Consent = new SimulatedConsentService(log, delaySeconds: 0f);
        var catalogue = new SceneCatalogue().Add("test", _ => Camera()).Add("other", _ => Camera());
        Host = new HeadlessHost(new WorldOptions { Catalogue = catalogue, Log = log, Ads = Ads, Consent = Consent, Seed = 1 });
        Host.Load("test");
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public SimulatedAdService Ads { get; }

    public SimulatedConsentService Consent { get; }

    /// <summary>What the callbacks handed to the main loop, in the order it ran there.</summary>
    public List<string> Journal { get; } = new();

    public int MainThread { get; } = Environment.CurrentManagedThreadId;

    /// <summary>True when no callback ran on the main thread.</summary>
    public bool AllCallbacksOffMainThread => callbackThreads.All(id => id != MainThread);

    /// <summary>A callback for an SDK: notes its thread and hands <paramref name="entry"/> to the main loop.</summary>
    public void Note(string entry)
    {
        callbackThreads.Enqueue(Environment.CurrentManagedThreadId);
        var dispatcher = Host.World.Dispatcher;
        dispatcher.Enqueue(() => Journal.Add(entry));
    }

    /// <summary>Steps frames, in real time, until the condition holds; fails after five seconds.</summary>
    public void StepUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(5);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "The simulated SDK never called back.");
            Thread.Sleep(1);
            Host.Step();
        }
    }

    public void Follow(IFullScreenAd ad)
    {
        ad.Opened += () => Note("opened");
        ad.ImpressionRecorded += () => Note("impression");
        ad.Closed += () => Note("closed");
        ad.Clicked += () => Note("clicked");
        ad.FailedToShow += error => Note($"failed: {error.Message}");
    }

    /// <summary>The active object of that name (the SDK screens are survivors), or null.</summary>
    public static SceneObject? Shown(string name) => Find.ByName(name);

    public void ClickButton(SceneObject screen, string name)
    {
        var button = screen.GetComponentsInChildren<Button>().Single(b => b.Object.Name == name);
        Host.Click(button.Object);
    }

    public void Dispose()
    {
        Ads.Dispose();
        Consent.Dispose();
    }
}
