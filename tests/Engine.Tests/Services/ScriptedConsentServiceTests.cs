/*
 * Drives the scripted consent service through a headless host: request an update, load a form and
 * show it, with the callbacks arriving during Step. In the full flow they come off the main thread
 * and hand the next call to the dispatcher, so the chain advances over several frames. Status and
 * Calls then tell how far it got.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Services.Consent;

namespace Engine.Tests.Services;

public sealed class ScriptedConsentServiceTests
{
    private readonly ScriptedConsentService consent = new();
    private readonly HeadlessHost host;

    public ScriptedConsentServiceTests()
    {
        host = new HeadlessHost(new WorldOptions { Catalogue = new SceneCatalogue().Add("test", _ => { }), Consent = consent });
        host.Load("test");
    }

    [Fact]
    public void AFormShownWhileRequiredLeavesTheScriptedStatusesThenObtained()
    {
        // One status is scripted: the first show leaves Required, and with the script used up the
        // second gives Obtained.
        consent.AfterShows(ConsentStatus.Required);
        var parameters = new ConsentRequestParameters(false, new ConsentDebugSettings(DebugGeography.Eea, ["abc"]));
        var seen = new List<string>();
        var mainThread = Environment.CurrentManagedThreadId;
        // Combined with &=, so a single callback on the main thread makes it false for good.
        var offThread = true;
        var dispatcher = host.World.Dispatcher;

        void Dismissed(IConsentForm form, ConsentError? error)
        {
            offThread &= Environment.CurrentManagedThreadId != mainThread;
            seen.Add(consent.Status.ToString());
            if (consent.Status == ConsentStatus.Required)
            {
                dispatcher.Enqueue(() => form.Show(e => Dismissed(form, e)));
            }
        }

        consent.RequestInfoUpdate(parameters, error =>
        {
            offThread &= Environment.CurrentManagedThreadId != mainThread;
            seen.Add($"updated {consent.Status} {consent.IsFormAvailable}");
            dispatcher.Enqueue(() => consent.LoadForm((form, _) => dispatcher.Enqueue(() => form!.Show(e => Dismissed(form, e)))));
        });
        Assert.Equal(ConsentStatus.Unknown, consent.Status);
        // Ten frames leave room for the update, the load, both shows and the dispatcher hand-offs
        // between them.
        host.Step(10);

        Assert.Equal(["updated Required True", "Required", "Obtained"], seen);
        Assert.True(offThread);
        Assert.Equal(["update", "load", "show", "show"], consent.Calls);
        Assert.Equal(DebugGeography.Eea, consent.LastParameters!.DebugSettings!.Geography);
    }

    [Fact]
    public void ScriptedErrorsReachTheCallbacksAndLeaveTheStatusAlone()
    {
        consent.UpdateError = new ConsentError(2, "offline");
        consent.LoadError = new ConsentError(5, "no form");
        var errors = new List<string?>();

        // Neither call waits for the other, and one step answers both in the order they were made.
        consent.RequestInfoUpdate(new ConsentRequestParameters(false, null), e => errors.Add(e?.Message));
        consent.LoadForm((form, e) => errors.Add(form is null ? e?.Message : "form"));
        host.Step();

        Assert.Equal(["offline", "no form"], errors);
        Assert.Equal(ConsentStatus.Unknown, consent.Status);
    }
}
