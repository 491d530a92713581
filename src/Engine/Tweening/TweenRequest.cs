/*
 * Copies what the caller asked for out of a TweenArgs into a TweenState, without reading or
 * changing the tweened object's transform. TryFill is the entry point: it sets the object, kind
 * and channel, then picks a value reader by operation, then reads timing and callbacks. The value
 * readers can refuse a request; the timing reader only warns and substitutes a usable value. Start
 * values that depend on the object are left to TweenState.Resolve or ApplyFrom, so what is stored
 * here is the request plus the mask of axes to write.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Services;

namespace Engine.Tweening;

/// <summary>Turns a request's named parameters into a tween's settings, with a clear message for a request
/// that cannot run.</summary>
internal static class TweenRequest
{
    /// <summary>
    /// Seconds used when Time is unset. With a valid Speed, TweenState.Resolve overwrites the
    /// duration, except for punch and shake.
    /// </summary>
    public const float DefaultTime = 1f;

    /// <summary>
    /// The discard arm takes ValueTo, and would also take a new operation that has no arm here.
    /// TryReadValue sends unlisted operations to the swing reader instead, so extend both switches
    /// together.
    /// </summary>
    public static TweenKind KindOf(TweenOperation operation) => operation switch
    {
        TweenOperation.MoveTo or TweenOperation.MoveFrom or TweenOperation.MoveBy => TweenKind.Move,
        TweenOperation.ScaleTo or TweenOperation.ScaleFrom or TweenOperation.ScaleBy => TweenKind.Scale,
        TweenOperation.RotateTo or TweenOperation.RotateBy => TweenKind.Rotate,
        TweenOperation.FadeTo => TweenKind.Fade,
        TweenOperation.PunchPosition => TweenKind.PunchPosition,
        TweenOperation.PunchScale => TweenKind.PunchScale,
        TweenOperation.PunchRotation => TweenKind.PunchRotation,
        TweenOperation.ShakePosition => TweenKind.ShakePosition,
        TweenOperation.ShakeScale => TweenKind.ShakeScale,
        TweenOperation.ShakeRotation => TweenKind.ShakeRotation,
        _ => TweenKind.Value,
    };

    /// <summary>Fills <paramref name="state"/>; false (with an error logged) when the request lacks its value.</summary>
    public static bool TryFill(TweenState state, SceneObject obj, TweenOperation operation, TweenArgs args, Delegate? typedUpdate, GameLog log)
    {
        var kind = KindOf(operation);
        // Set before anything is read, because Warn takes the object's name from the state.
        state.Object = obj;
        state.Operation = operation;
        state.Kind = kind;
        state.Channel = ChannelOf(kind);
        state.Local = args.IsLocal;
        state.IgnoreTimeScale = args.IgnoreTimeScale;
        state.TypedUpdate = typedUpdate;
        // On refusal the fields set above keep their new values, while timing and callbacks are
        // not touched, so a false result means the state is only partly filled.
        if (!TryReadValue(state, operation, args, out var problem))
        {
            log.Error($"{operation} on '{obj.Name}': {problem}");
            return false;
        }
        ReadTiming(state, operation, args, log);
        state.OnStart = Callback(args.OnStart, args.OnStartTarget, args.OnStartParams, args.OnStartAction);
        state.OnUpdate = Callback(args.OnUpdate, args.OnUpdateTarget, args.OnUpdateParams, args.OnUpdateAction);
        state.OnComplete = Callback(args.OnComplete, args.OnCompleteTarget, args.OnCompleteParams, args.OnCompleteAction);
        return true;
    }

    /// <summary>
    /// Punch and shake share a channel with the plain tween of the same property but keep their own
    /// kind, so the kind tells them apart while the channel picks the transform value to read and
    /// write.
    /// </summary>
    private static TweenChannel ChannelOf(TweenKind kind) => kind switch
    {
        TweenKind.Move or TweenKind.PunchPosition or TweenKind.ShakePosition => TweenChannel.Position,
        TweenKind.Scale or TweenKind.PunchScale or TweenKind.ShakeScale => TweenChannel.Scale,
        TweenKind.Rotate or TweenKind.PunchRotation or TweenKind.ShakeRotation => TweenChannel.Rotation,
        TweenKind.Fade => TweenChannel.Alpha,
        _ => TweenChannel.Value,
    };

    private static bool TryReadValue(TweenState state, TweenOperation operation, TweenArgs args, out string problem)
    {
        problem = string.Empty;
        switch (operation)
        {
            case TweenOperation.MoveTo:
            case TweenOperation.MoveFrom:
                return TryReadPlace(state, args.Position, args, "give a Position, a Target, or X, Y or Z.", out problem);
            case TweenOperation.ScaleTo:
            case TweenOperation.ScaleFrom:
                return TryReadPlace(state, args.Scale, args, "give a Scale, a Target, or X, Y or Z.", out problem);
            case TweenOperation.RotateTo:
                return TryReadPlace(state, args.Rotation, args, "give a Rotation, a Target, or X, Y or Z.", out problem);
            case TweenOperation.MoveBy:
            case TweenOperation.RotateBy:
                // The last argument is what an unnamed axis holds: 0 because Resolve adds the
                // change to the start, and 1 for scale by because it multiplies. Scale by with
                // only X = 2 gives (2, 1, 1).
                return TryReadChange(state, args, 0f, out problem);
            case TweenOperation.ScaleBy:
                return TryReadChange(state, args, 1f, out problem);
            case TweenOperation.FadeTo:
                // Refuses a missing, NaN or infinite alpha; a finite one is stored as given, with
                // no clamping to 0..1.
                if (args.Alpha is not { } alpha || !float.IsFinite(alpha))
                {
                    problem = "give an Alpha.";
                    return false;
                }
                // Fades keep their end value in To.X alone. The start opacities are gathered per
                // component in Resolve, so From is not used.
                state.To = new Vector4(alpha, 0f, 0f, 0f);
                return true;
            case TweenOperation.ValueTo:
                return TryReadRange(state, args, out problem);
            default:
                return TryReadSwing(state, args, out problem);
        }
    }

    // A whole vector (or a target object's) with single-axis keys laid over it; keys alone leave the other axes be.
    private static bool TryReadPlace(TweenState state, Vector3? whole, TweenArgs args, string missing, out string problem)
    {
        problem = string.Empty;
        // Zero is only a filler here: Merge copies just the axes in RequestedAxes, so the filler
        // never reaches the object.
        state.Requested = whole ?? Vector3.Zero;
        state.RequestedAxes = whole is null ? Axes.None : Axes.All;
        state.Goal = whole is null ? args.Target : null;
        LayAxes(state, args);
        // Must follow LayAxes, which adds the single-axis keys to RequestedAxes. A goal makes
        // every axis written even when few were asked for: a Target at (4, 5, 6) with Y = 1 ends
        // at (4, 1, 6).
        state.WriteAxes = state.Goal is not null ? Axes.All : state.RequestedAxes;
        if (state.WriteAxes == Axes.None)
        {
            problem = missing;
            return false;
        }
        return true;
    }

    private static bool TryReadChange(TweenState state, TweenArgs args, float neutral, out string problem)
    {
        problem = string.Empty;
        // An explicit Amount of zero is accepted, since it marks all axes as requested; only the
        // absence of Amount and of every key is refused. Y = 3 alone gives a move by (0, 3, 0)
        // that writes only Y.
        state.Requested = args.Amount ?? new Vector3(neutral);
        state.RequestedAxes = args.Amount is null ? Axes.None : Axes.All;
        LayAxes(state, args);
        state.WriteAxes = state.RequestedAxes;
        if (state.WriteAxes == Axes.None)
        {
            problem = "give an Amount, or X, Y or Z.";
            return false;
        }
        return true;
    }

    // Punch and shake write only the axes they swing on, so they can run beside a move on another axis.
    private static bool TryReadSwing(TweenState state, TweenArgs args, out string problem)
    {
        problem = string.Empty;
        state.Requested = args.Amount ?? Vector3.Zero;
        state.RequestedAxes = Axes.All;
        LayAxes(state, args);
        var swing = state.Requested;
        // The swing goes into To right away because Resolve fills only From for punch and shake.
        state.To = new Vector4(swing, 0f);
        // The mask comes from the final numbers, not from which keys were given: Amount (1, 2, 0)
        // with X = 0 writes only Y.
        state.WriteAxes = (swing.X != 0f ? Axes.X : Axes.None) | (swing.Y != 0f ? Axes.Y : Axes.None) | (swing.Z != 0f ? Axes.Z : Axes.None);
        if (state.WriteAxes == Axes.None)
        {
            problem = "give a non-zero Amount, or X, Y or Z.";
            return false;
        }
        return true;
    }

    /// <summary>
    /// Lays X, Y and Z over the vector already in Requested, so callers set Requested and
    /// RequestedAxes first. Position (1, 2, 3) with Y = 9 becomes (1, 9, 3).
    /// </summary>
    private static void LayAxes(TweenState state, TweenArgs args)
    {
        var value = state.Requested;
        if (args.X is { } x)
        {
            value.X = x;
            state.RequestedAxes |= Axes.X;
        }
        if (args.Y is { } y)
        {
            value.Y = y;
            state.RequestedAxes |= Axes.Y;
        }
        if (args.Z is { } z)
        {
            value.Z = z;
            state.RequestedAxes |= Axes.Z;
        }
        state.Requested = value;
    }

    private static bool TryReadRange(TweenState state, TweenArgs args, out string problem)
    {
        problem = string.Empty;
        if (!TryReadValue(args.From, out var from, out var fromShape) || !TryReadValue(args.To, out var to, out var toShape))
        {
            problem = "From and To must each be a number, a Vector3 or a Color.";
            return false;
        }
        // Number types all share the Float shape, so an int From with a double To passes, while a
        // number with a Vector3 is refused.
        if (fromShape != toShape)
        {
            problem = $"From is a {fromShape} but To is a {toShape}.";
            return false;
        }
        state.From = from;
        state.To = to;
        state.Current = from;
        state.Shape = fromShape;
        state.WriteAxes = Axes.None;
        return true;
    }

    /// <summary>
    /// Packs a value into a Vector4, with unused components at 0 so they add nothing to the
    /// distance a Speed is divided into. Null matches no type case and is refused.
    /// </summary>
    private static bool TryReadValue(object? value, out Vector4 read, out ValueShape shape)
    {
        switch (value)
        {
            case Vector3 vector:
                read = new Vector4(vector, 0f);
                shape = ValueShape.Vector3;
                return true;
            case Color color:
                read = new Vector4(color.R, color.G, color.B, color.A);
                shape = ValueShape.Color;
                return true;
            case sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal:
                read = new Vector4(Convert.ToSingle(value, CultureInfo.InvariantCulture), 0f, 0f, 0f);
                shape = ValueShape.Float;
                return true;
            default:
                read = default;
                shape = default;
                return false;
        }
    }

    private static void ReadTiming(TweenState state, TweenOperation operation, TweenArgs args, GameLog log)
    {
        state.EaseType = args.Ease;
        if (!Enum.IsDefined(args.Ease))
        {
            Warn(log, operation, state, $"ease type {(int)args.Ease} is unknown; easeOutExpo is used.");
            state.EaseType = EaseType.easeOutExpo;
        }
        state.Loop = args.Loop;
        if (!Enum.IsDefined(args.Loop))
        {
            Warn(log, operation, state, $"loop type {(int)args.Loop} is unknown; none is used.");
            state.Loop = LoopType.none;
        }
        // Zero means no speed to Resolve. States are pooled and Clear leaves Speed alone, so
        // without this reset a reused state could take its duration from an earlier tween's speed.
        state.Speed = 0f;
        if (args.Speed is { } speed)
        {
            if (speed > 0f && float.IsFinite(speed))
            {
                state.Speed = speed;
            }
            else
            {
                Warn(log, operation, state, $"speed {speed} is not above 0; the time is used.");
            }
        }
        // Still filled when a speed is set, since punch and shake keep it. For others Resolve
        // replaces it: 10 units at speed 5 take 2 seconds.
        state.Duration = NotNegative(args.Time ?? DefaultTime, "time", operation, state, log);
        state.DelayLeft = NotNegative(args.Delay, "delay", operation, state, log);
    }

    private static float NotNegative(float value, string what, TweenOperation operation, TweenState state, GameLog log)
    {
        // NaN fails the comparison too, so negative, NaN and infinite values all warn and become
        // 0; a plain 0 passes silently.
        if (value >= 0f && float.IsFinite(value))
        {
            return value;
        }
        Warn(log, operation, state, $"{what} {value} counts as 0.");
        return 0f;
    }

    private static void Warn(GameLog log, TweenOperation operation, TweenState state, string text) =>
        log.Warning($"{operation} on '{state.Object.Name}': {text}");

    /// <summary>
    /// An empty name becomes null because TweenCallback.IsSet and Invoke test for null only;
    /// otherwise a message with an empty name would be sent. A target or argument without a name or
    /// delegate leaves the callback unset.
    /// </summary>
    private static TweenCallback Callback(string? name, SceneObject? target, object? argument, Action<object?>? action) =>
        new(string.IsNullOrEmpty(name) ? null : name, target, argument, action);
}
