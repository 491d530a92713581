using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>
/// The named parameters of a tween request, filled with an object initialiser; a parameter left unset takes
/// its default. Each request reads the arguments when it is made, so one instance may be changed and reused
/// for the next request.
/// </summary>
/// <remarks>
/// Which value a request takes: move requests take <see cref="Position"/>, else <see cref="Target"/>'s place
/// (move by takes <see cref="Amount"/>); scale requests take <see cref="Scale"/> (scale by: <see cref="Amount"/>,
/// a factor per axis); rotate requests take <see cref="Rotation"/> (rotate by: <see cref="Amount"/>), Euler
/// angles in degrees; punch and shake take <see cref="Amount"/>; fades take <see cref="Alpha"/>; value tweens
/// take <see cref="From"/> and <see cref="To"/>. For move, scale, rotate, punch and shake,
/// <see cref="X"/>, <see cref="Y"/> and <see cref="Z"/> set single axes: given alone, the other axes stay
/// where they are.
/// </remarks>
public sealed class TweenArgs
{
    /// <summary>The place to move to or from (world space unless <see cref="IsLocal"/>).</summary>
    public Vector3? Position { get; set; }

    /// <summary>An object whose place (move), scale or rotation the tween goes to or from, read when the value is
    /// needed: at the start for "to" requests, at the request for "from" requests.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>Replaces the x of the request's vector; given without a whole vector, only x is written.</summary>
    public float? X { get; set; }

    /// <summary>Replaces the y of the request's vector; given without a whole vector, only y is written.</summary>
    public float? Y { get; set; }

    /// <summary>Replaces the z of the request's vector; given without a whole vector, only z is written.</summary>
    public float? Z { get; set; }

    /// <summary>The change for "by" requests (a factor for scale by), the swing for punch and shake.</summary>
    public Vector3? Amount { get; set; }

    /// <summary>The local scale to scale to or from.</summary>
    public Vector3? Scale { get; set; }

    /// <summary>Euler angles in degrees to rotate to; rotate to turns each axis the short way round.</summary>
    public Vector3? Rotation { get; set; }

    /// <summary>The opacity a fade ends on.</summary>
    public float? Alpha { get; set; }

    /// <summary>Start of a value tween: a number, a <see cref="Vector3"/> or an <see cref="Rendering.Color"/>.</summary>
    public object? From { get; set; }

    /// <summary>End of a value tween, of the same sort as <see cref="From"/>.</summary>
    public object? To { get; set; }

    /// <summary>Move and rotate in the parent's space instead of the world's (scale is always local).</summary>
    public bool IsLocal { get; set; }

    /// <summary>Seconds the tween takes after its delay (1 when neither this nor <see cref="Speed"/> is set).</summary>
    public float? Time { get; set; }

    /// <summary>Change per second (world units for moves, degrees for rotations); turned into a time when the
    /// tween starts and wins over <see cref="Time"/>. Punch and shake ignore it.</summary>
    public float? Speed { get; set; }

    /// <summary>Seconds to wait before starting, counted in the same time as the tween.</summary>
    public float Delay { get; set; }

    /// <summary>The easing curve; an unknown value falls back to this default.</summary>
    public EaseType Ease { get; set; } = EaseType.easeOutExpo;

    /// <summary>Whether and how the tween starts over at its end.</summary>
    public LoopType Loop { get; set; } = LoopType.none;

    /// <summary>Run on real time, so the tween goes on while the time scale is 0.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>Method called by name when the delay has passed.</summary>
    public string? OnStart { get; set; }

    /// <summary>Object whose components get <see cref="OnStart"/> (default: the tweened object).</summary>
    public SceneObject? OnStartTarget { get; set; }

    /// <summary>The one argument <see cref="OnStart"/> gets.</summary>
    public object? OnStartParams { get; set; }

    /// <summary>Delegate called when the delay has passed, with <see cref="OnStartParams"/>.</summary>
    public Action<object?>? OnStartAction { get; set; }

    /// <summary>Method called by name every frame the tween advances, after the new value is applied.</summary>
    public string? OnUpdate { get; set; }

    /// <summary>Object whose components get <see cref="OnUpdate"/> (default: the tweened object).</summary>
    public SceneObject? OnUpdateTarget { get; set; }

    /// <summary>The one argument <see cref="OnUpdate"/> gets; when unset, value tweens pass the current value.</summary>
    public object? OnUpdateParams { get; set; }

    /// <summary>Delegate called with the same argument as <see cref="OnUpdate"/>.</summary>
    public Action<object?>? OnUpdateAction { get; set; }

    /// <summary>Method called by name when the tween reaches its end (never for looped tweens).</summary>
    public string? OnComplete { get; set; }

    /// <summary>Object whose components get <see cref="OnComplete"/> (default: the tweened object).</summary>
    public SceneObject? OnCompleteTarget { get; set; }

    /// <summary>The one argument <see cref="OnComplete"/> and its delegate get.</summary>
    public object? OnCompleteParams { get; set; }

    /// <summary>Delegate called at the end, with <see cref="OnCompleteParams"/>.</summary>
    public Action<object?>? OnCompleteAction { get; set; }
}
