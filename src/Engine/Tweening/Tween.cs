namespace Engine.Tweening;

/// <summary>
/// A handle on one tween request. It goes stale when the tween ends (completed, stopped, replaced, or gone with
/// its object): then it reports neither running nor paused, and <see cref="Stop"/> does nothing. A request
/// that was refused, or that finished at once, hands back a stale handle.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? state;
    private readonly int version;

    internal Tween(TweenState? state, TweenKind kind)
    {
        this.state = state;
        version = state?.Version ?? 0;
        Kind = kind;
    }

    /// <summary>What the request drives (<see cref="TweenKind.Move"/> for a default handle).</summary>
    public TweenKind Kind { get; }

    /// <summary>True while the tween is alive and not paused (waiting out its delay counts as running).</summary>
    public bool IsRunning => Live is { Paused: false };

    /// <summary>True while the tween is alive and paused.</summary>
    public bool IsPaused => Live is { Paused: true };

    private TweenState? Live => state is { Alive: true } s && s.Version == version ? s : null;

    /// <summary>Ends the tween where it is, with no complete callback.</summary>
    public void Stop()
    {
        if (Live is { } s)
        {
            s.System.Kill(s);
        }
    }
}
