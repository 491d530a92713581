namespace Engine.Services.Ads;

/// <summary>A banner of the test double: it records every call, loads as its service's banner script says, and may be clicked or paid by the test.</summary>
public sealed class ScriptedBannerAd : IBannerAd
{
    private readonly ScriptedAdService service;
    private readonly List<string> calls = new();
    private volatile bool loaded;

    internal ScriptedBannerAd(ScriptedAdService service, string adUnitId, AdSize size, AdPosition position)
    {
        this.service = service;
        AdUnitId = adUnitId;
        Size = size;
        Position = position;
    }

    /// <inheritdoc/>
    public string AdUnitId { get; }

    /// <summary>The size the banner was created with.</summary>
    public AdSize Size { get; }

    /// <summary>Where on the screen the banner was created.</summary>
    public AdPosition Position { get; }

    /// <summary>"load", "show", "hide" and "destroy", in the order called.</summary>
    public IReadOnlyList<string> Calls => calls;

    /// <summary>True once a load delivered an ad.</summary>
    public bool IsLoaded => loaded;

    /// <summary>False after <see cref="Hide"/> until the next <see cref="Show"/>.</summary>
    public bool IsHidden { get; private set; }

    /// <summary>True once <see cref="Destroy"/> was called; later calls are recorded and do nothing.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>What a player would see: a loaded banner, neither hidden nor destroyed.</summary>
    public bool IsShowing => IsLoaded && !IsHidden && !IsDestroyed;

    /// <inheritdoc/>
    public event Action? Loaded;

    /// <inheritdoc/>
    public event Action<AdError>? FailedToLoad;

    /// <inheritdoc/>
    public event Action? Opened;

    /// <inheritdoc/>
    public event Action? Closed;

    /// <inheritdoc/>
    public event Action<AdValue>? Paid;

    /// <inheritdoc/>
    public void Load(AdRequest request)
    {
        if (Record("load"))
        {
            service.RunLoad(AdFormat.Banner, AdUnitId, request, Deliver);
        }
    }

    /// <inheritdoc/>
    public void Show()
    {
        if (Record("show"))
        {
            IsHidden = false;
        }
    }

    /// <inheritdoc/>
    public void Hide()
    {
        if (Record("hide"))
        {
            IsHidden = true;
        }
    }

    /// <inheritdoc/>
    public void Destroy()
    {
        if (Record("destroy"))
        {
            IsDestroyed = true;
        }
    }

    /// <summary>Taps the banner: its full-screen content opens and closes (on the next frame).</summary>
    public void Click() => ScriptedDelivery.NextFrame(() =>
    {
        Opened?.Invoke();
        Closed?.Invoke();
    });

    /// <summary>Reports money earned (on the next frame).</summary>
    public void Pay(AdValue value) => ScriptedDelivery.NextFrame(() => Paid?.Invoke(value));

    // Calls on a destroyed banner are recorded and otherwise do nothing, as the interface promises.
    private bool Record(string call)
    {
        calls.Add(call);
        return !IsDestroyed;
    }

    private void Deliver(ScriptedLoad outcome)
    {
        if (outcome.Kind == ScriptedLoadKind.Fill)
        {
            loaded = true;
            Loaded?.Invoke();
        }
        else
        {
            FailedToLoad?.Invoke(outcome.Error ?? new AdError(3, "No fill."));
        }
    }
}
