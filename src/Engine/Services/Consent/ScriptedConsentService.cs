namespace Engine.Services.Consent;

/// <summary>
/// The consent SDK's test double. Its answers are set by the test: the status and form availability an
/// update leaves, the errors of each step, and the statuses that follow each dismissal of the form. Every
/// callback comes on the next frame, on a real background thread. Use it from the main loop.
/// </summary>
public sealed class ScriptedConsentService : IConsentService
{
    private readonly List<string> calls = new();
    private readonly Queue<ConsentStatus> statusesAfterShow = new();
    private volatile ConsentStatus status = ConsentStatus.Unknown;
    private volatile bool formAvailable;

    /// <summary>The status an information update leaves; <see cref="ConsentStatus.Required"/> unless set.</summary>
    public ConsentStatus StatusAfterUpdate { get; set; } = ConsentStatus.Required;

    /// <summary>Whether an update finds a form; true unless set.</summary>
    public bool FormAvailableAfterUpdate { get; set; } = true;

    /// <summary>The error every update reports, or null.</summary>
    public ConsentError? UpdateError { get; set; }

    /// <summary>The error every form load reports, or null.</summary>
    public ConsentError? LoadError { get; set; }

    /// <summary>The error every form show reports, or null.</summary>
    public ConsentError? ShowError { get; set; }

    /// <summary>The parameters of the last update, or null.</summary>
    public ConsentRequestParameters? LastParameters { get; private set; }

    /// <summary>"update", "load" and "show", in the order called.</summary>
    public IReadOnlyList<string> Calls => calls;

    /// <inheritdoc/>
    public bool IsFormAvailable => formAvailable;

    /// <inheritdoc/>
    public ConsentStatus Status => status;

    /// <summary>Queues the statuses that the next dismissals leave; with none queued a dismissal leaves <see cref="ConsentStatus.Obtained"/>.</summary>
    public ScriptedConsentService AfterShows(params ConsentStatus[] statuses)
    {
        foreach (var next in statuses)
        {
            statusesAfterShow.Enqueue(next);
        }
        return this;
    }

    /// <inheritdoc/>
    public void RequestInfoUpdate(ConsentRequestParameters parameters, Action<ConsentError?> onUpdated)
    {
        calls.Add("update");
        LastParameters = parameters;
        var error = UpdateError;
        var nextStatus = StatusAfterUpdate;
        var nextAvailable = FormAvailableAfterUpdate;
        ScriptedDelivery.NextFrame(() =>
        {
            if (error is null)
            {
                status = nextStatus;
                formAvailable = nextAvailable;
            }
            onUpdated(error);
        });
    }

    /// <inheritdoc/>
    public void LoadForm(Action<IConsentForm?, ConsentError?> onLoaded)
    {
        calls.Add("load");
        var error = LoadError;
        ScriptedDelivery.NextFrame(() => onLoaded(error is null ? new Form(this) : null, error));
    }

    private void Dismiss(Action<ConsentError?> onDismissed)
    {
        calls.Add("show");
        var error = ShowError;
        var next = error is null && statusesAfterShow.Count > 0 ? statusesAfterShow.Dequeue() : ConsentStatus.Obtained;
        ScriptedDelivery.NextFrame(() =>
        {
            if (error is null)
            {
                status = next;
            }
            onDismissed(error);
        });
    }

    private sealed class Form(ScriptedConsentService service) : IConsentForm
    {
        public void Show(Action<ConsentError?> onDismissed) => service.Dismiss(onDismissed);
    }
}
