using System.Numerics;
using Engine.Core;
using Engine.Services.Simulation;

namespace Engine.Services.Consent;

/// <summary>
/// The desktop's consent SDK: it asks no network. The machine counts as being where the request's debug
/// geography says, and inside the EEA when it names none, so consent is required there until the player
/// answers the form; outside it none is required and no form is offered. The form is a modal placeholder
/// with two choices drawn with the engine's UI; either choice counts as an answer for this run. Callbacks
/// come after <paramref name="delaySeconds"/> of real time on the SDK's own thread. Calls are made on the
/// main loop. Dispose it when the game ends.
/// </summary>
public sealed class SimulatedConsentService(GameLog log, float delaySeconds = 0.3f) : IConsentService, IDisposable
{
    /// <summary>The error of a form shown a second time.</summary>
    public static readonly ConsentError FormUsed = new(1, "The consent form has already been shown; load it again.");

    private readonly SdkThread thread = new("Simulated consent SDK", log);
    private volatile ConsentStatus status = ConsentStatus.Unknown;
    private volatile bool formAvailable;
    private volatile bool answered;

    /// <inheritdoc/>
    public bool IsFormAvailable => formAvailable;

    /// <inheritdoc/>
    public ConsentStatus Status => status;

    /// <summary>The choice the player made on the last form, or null before any.</summary>
    public bool? Consented { get; private set; }

    /// <inheritdoc/>
    public void RequestInfoUpdate(ConsentRequestParameters parameters, Action<ConsentError?> onUpdated)
    {
        var insideEea = parameters.DebugSettings?.Geography != DebugGeography.NotEea;
        thread.PostAfter(delaySeconds, () =>
        {
            formAvailable = insideEea;
            status = !insideEea ? ConsentStatus.NotRequired : answered ? ConsentStatus.Obtained : ConsentStatus.Required;
            onUpdated(null);
        });
    }

    /// <inheritdoc/>
    public void LoadForm(Action<IConsentForm?, ConsentError?> onLoaded) =>
        thread.PostAfter(delaySeconds, () => onLoaded(new Form(this), null));

    /// <summary>Stops the SDK thread once the callbacks it holds have run; later ones are dropped, as when the game closes.</summary>
    public void Dispose() => thread.Dispose();

    private void Answer(bool consented, Action<ConsentError?> onDismissed)
    {
        Consented = consented;
        answered = true;
        status = ConsentStatus.Obtained;
        thread.Post(() => onDismissed(null));
    }

    private sealed class Form(SimulatedConsentService sdk) : IConsentForm
    {
        private bool used;

        public void Show(Action<ConsentError?> onDismissed)
        {
            if (used)
            {
                sdk.thread.Post(() => onDismissed(FormUsed));
                return;
            }
            used = true;
            var screen = OverlayKit.Screen("Simulated Consent Form", new Vector2(1300, 760), out var panel);
            OverlayKit.Label(panel, "Badge", "PLACEHOLDER FORM", new Vector2(0, 310), 34, OverlayKit.Accent);
            OverlayKit.Label(panel, "Title", "Your privacy choices", new Vector2(0, 210), 72, OverlayKit.Ink);
            OverlayKit.Label(panel, "Body",
                "This game and its ad partners would like to use your data\nto show you personalised ads.\nA stand-in for a real consent form: your choice is sent nowhere.",
                new Vector2(0, 40), 38, OverlayKit.Ink);
            var chosen = false;
            void Choose(bool consented)
            {
                // Both buttons can be hit in one frame; only the first choice counts.
                if (chosen)
                {
                    return;
                }
                chosen = true;
                screen.Destroy();
                sdk.Answer(consented, onDismissed);
            }
            OverlayKit.Button(panel, "Consent", "Consent", new Vector2(-280, -240), new Vector2(480, 120), OverlayKit.Accent, () => Choose(true));
            OverlayKit.Button(panel, "Do Not Consent", "Do not consent", new Vector2(280, -240), new Vector2(480, 120), OverlayKit.Quiet, () => Choose(false));
        }
    }
}
