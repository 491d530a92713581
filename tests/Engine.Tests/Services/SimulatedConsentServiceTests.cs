/*
 * Walks the simulated consent SDK through its states: an info update sets the status, a form is
 * loaded and shown, and the player's choice settles it. Update and LoadForm turn the callback
 * style of the service into plain steps by running frames until the callback has answered.
 */
using Engine.Services.Consent;

namespace Engine.Tests.Services;

public sealed class SimulatedConsentServiceTests : IDisposable
{
    private const string Form = "Simulated Consent Form";

    private readonly SimulatedSdkHost sdk = new();

    public void Dispose() => sdk.Dispose();

    [Theory]
    [InlineData("Consent", true)]
    [InlineData("Do Not Consent", false)]
    public void InsideTheEeaTheFormIsRequiredUntilThePlayerPicksEitherChoice(string button, bool consented)
    {
        Update(DebugGeography.Eea);
        Assert.Equal(ConsentStatus.Required, sdk.Consent.Status);
        Assert.True(sdk.Consent.IsFormAvailable);

        var form = LoadForm();
        form.Show(error => sdk.Note(error is null ? "dismissed" : error.Message));
        var screen = SimulatedSdkHost.Shown(Form)!;
        // The parameter is both the name of the button object and the choice made. Either choice
        // ends in Obtained, and only the Consented flag tells them apart.
        sdk.ClickButton(screen, button);
        sdk.StepUntil(() => sdk.Journal.Contains("dismissed"));

        Assert.Null(SimulatedSdkHost.Shown(Form));
        Assert.Equal(ConsentStatus.Obtained, sdk.Consent.Status);
        Assert.Equal(consented, sdk.Consent.Consented);
        Assert.True(sdk.AllCallbacksOffMainThread);

        // A second update for the same region must keep the choice and not fall back to Required.
        Update(DebugGeography.Eea);
        Assert.Equal(ConsentStatus.Obtained, sdk.Consent.Status);
    }

    [Fact]
    public void OutsideTheEeaNoConsentIsRequiredAndNoFormIsOffered()
    {
        Update(DebugGeography.NotEea);

        Assert.Equal(ConsentStatus.NotRequired, sdk.Consent.Status);
        Assert.False(sdk.Consent.IsFormAvailable);
    }

    [Fact]
    public void AFormShowsOnceAndASecondShowReportsAnError()
    {
        var form = LoadForm();
        // The first result is ignored on purpose: the journal stays empty, so the single entry
        // awaited below can only come from the second Show.
        form.Show(_ => { });
        sdk.ClickButton(SimulatedSdkHost.Shown(Form)!, "Consent");

        form.Show(error => sdk.Note(error?.Message ?? "shown"));
        sdk.StepUntil(() => sdk.Journal.Count == 1);

        Assert.Equal([SimulatedConsentService.FormUsed.Message], sdk.Journal);
        Assert.Null(SimulatedSdkHost.Shown(Form));
    }

    private void Update(DebugGeography geography)
    {
        // The journal may already hold an "updated" entry from an earlier call, so the wait is for
        // growth and not for the text. An error also adds an entry and ends the wait.
        var before = sdk.Journal.Count;
        sdk.Consent.RequestInfoUpdate(
            new ConsentRequestParameters(false, new ConsentDebugSettings(geography, ["00"])),
            error => sdk.Note(error?.Message ?? "updated"));
        sdk.StepUntil(() => sdk.Journal.Count > before);
    }

    private IConsentForm LoadForm()
    {
        IConsentForm? loaded = null;
        sdk.Consent.LoadForm((form, _) => loaded = form);
        sdk.StepUntil(() => loaded is not null);
        return loaded!;
    }
}
