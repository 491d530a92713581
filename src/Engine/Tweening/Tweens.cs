using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>
/// Tween requests on scene objects, each with named parameters in a <see cref="TweenArgs"/> (defaults:
/// easeOutExpo, 1 second, world space, no loop). A newer request of a kind replaces the object's tween of that
/// kind; different kinds run side by side. A request with no time and no delay applies its end value before it
/// returns, calling its start, update and complete callbacks in that order. Start values are read when the
/// delay ends; "from" requests jump to their from-value at the request. A request on a destroyed object does
/// nothing; one that lacks its value logs an error. Every request hands back a <see cref="Tween"/> handle.
/// </summary>
public static class Tweens
{
    /// <summary>Moves to <see cref="TweenArgs.Position"/>, to <see cref="TweenArgs.Target"/>, or along single axes.</summary>
    public static Tween MoveTo(SceneObject obj, TweenArgs args) => Request(obj, TweenOperation.MoveTo, args);

    /// <summary>Moves to a position (world space) in <paramref name="time"/> seconds.</summary>
    public static Tween MoveTo(SceneObject obj, Vector3 position, float time) =>
        MoveTo(obj, new TweenArgs { Position = position, Time = time });

    /// <summary>Jumps to the given place now and moves back to where the object was.</summary>
    public static Tween MoveFrom(SceneObject obj, TweenArgs args) => Request(obj, TweenOperation.MoveFrom, args);

    /// <summary>Jumps to a position (world space) now and moves back in <paramref name="time"/> seconds.</summary>
    public static Tween MoveFrom(SceneObject obj, Vector3 position, float time) =>
        MoveFrom(obj, new TweenArgs { Position = position, Time = time });

    /// <summary>Moves by <see cref="TweenArgs.Amount"/> (or single-axis changes) from where it is at the start.</summary>
    public static Tween MoveBy(SceneObject obj, TweenArgs args) => Request(obj, TweenOperation.MoveBy, args);

    /// <summary>Moves by an offset in <paramref name="time"/> seconds.</summary>
    public static Tween MoveBy(SceneObject obj, Vector3 amount, float time) =>
        MoveBy(obj, new TweenArgs { Amount = amount, Time = time });

    /// <summary>Scales to <see cref="TweenArgs.Scale"/> (local), to the target's overall scale, or on single axes.</summary>
    public static Tween ScaleTo(SceneObject obj, TweenArgs args) => Request(obj, TweenOperation.ScaleTo, args);

    /// <summary>Scales to a local scale in <paramref name="time"/> seconds.</summary>
    public static Tween ScaleTo(SceneObject obj, Vector3 scale, float time) =>
        ScaleTo(obj, new TweenArgs { Scale = scale, Time = time });

    /// <summary>Jumps to the given scale now and scales back to what it was.</summary>
    public static Tween ScaleFrom(SceneObject obj, TweenArgs args) => Request(obj, TweenOperation.ScaleFrom, args);

    /// <summary>Jumps to a local scale now and scales back in <paramref name="time"/> seconds.</summary>
    public static Tween ScaleFrom(SceneObject obj, Vector3 scale, float time) =>
        ScaleFrom(obj, new TweenArgs { Scale = scale, Time = time });

    /// <summary>Multiplies the scale by <see cref="TweenArgs.Amount"/> (or single-axis factors).</summary>
    public static Tween ScaleBy(SceneObject obj, TweenArgs args) => Request(obj, TweenOperation.ScaleBy, args);

    /// <summary>Multiplies the local scale by <paramref name="factor"/> over <paramref name="time"/> seconds.</summary>
    public static Tween ScaleBy(SceneObject obj, Vector3 factor, float time) =>
        ScaleBy(obj, new TweenArgs { Amount = factor, Time = time });

    /// <summary>Turns to <see cref="TweenArgs.Rotation"/> (degrees) the short way round on each axis.</summary>
    public static Tween RotateTo(SceneObject obj, TweenArgs args) => Request(obj, TweenOperation.RotateTo, args);

    /// <summary>Turns to Euler angles in degrees, each axis the short way, in <paramref name="time"/> seconds.</summary>
    public static Tween RotateTo(SceneObject obj, Vector3 degrees, float time) =>
        RotateTo(obj, new TweenArgs { Rotation = degrees, Time = time });

    /// <summary>Turns by <see cref="TweenArgs.Amount"/> degrees (more than a full turn goes round more than once).</summary>
    public static Tween RotateBy(SceneObject obj, TweenArgs args) => Request(obj, TweenOperation.RotateBy, args);

    /// <summary>Turns by degrees (more than a full turn if asked) in <paramref name="time"/> seconds.</summary>
    public static Tween RotateBy(SceneObject obj, Vector3 degrees, float time) =>
        RotateBy(obj, new TweenArgs { Amount = degrees, Time = time });

    /// <summary>Fades every <see cref="IFadeable"/> on the object and below it to <see cref="TweenArgs.Alpha"/>.</summary>
    public static Tween FadeTo(SceneObject obj, TweenArgs args) => Request(obj, TweenOperation.FadeTo, args);

    /// <summary>Fades everything fadeable on and below the object to <paramref name="alpha"/> in <paramref name="time"/> seconds.</summary>
    public static Tween FadeTo(SceneObject obj, float alpha, float time) =>
        FadeTo(obj, new TweenArgs { Alpha = alpha, Time = time });

    /// <summary>Swings the position toward <see cref="TweenArgs.Amount"/> and back, settling exactly where it started.</summary>
    public static Tween PunchPosition(SceneObject obj, TweenArgs args) => Request(obj, TweenOperation.PunchPosition, args);

    /// <summary>Punches the position by <paramref name="amount"/> for <paramref name="time"/> seconds, ending where it began.</summary>
    public static Tween PunchPosition(SceneObject obj, Vector3 amount, float time) =>
        PunchPosition(obj, new TweenArgs { Amount = amount, Time = time });

    /// <summary>Swings the scale by <see cref="TweenArgs.Amount"/> and back, settling exactly where it started.</summary>
    public static Tween PunchScale(SceneObject obj, TweenArgs args) => Request(obj, TweenOperation.PunchScale, args);

    /// <summary>Punches the scale by <paramref name="amount"/> for <paramref name="time"/> seconds, ending where it began.</summary>
    public static Tween PunchScale(SceneObject obj, Vector3 amount, float time) =>
        PunchScale(obj, new TweenArgs { Amount = amount, Time = time });

    /// <summary>Swings the rotation by <see cref="TweenArgs.Amount"/> degrees and back, settling exactly where it started.</summary>
    public static Tween PunchRotation(SceneObject obj, TweenArgs args) => Request(obj, TweenOperation.PunchRotation, args);

    /// <summary>Punches the rotation by <paramref name="degrees"/> for <paramref name="time"/> seconds, ending on the start rotation.</summary>
    public static Tween PunchRotation(SceneObject obj, Vector3 degrees, float time) =>
        PunchRotation(obj, new TweenArgs { Amount = degrees, Time = time });

    /// <summary>Jitters the position within ±<see cref="TweenArgs.Amount"/> around its start, dying down to end on it.</summary>
    public static Tween ShakePosition(SceneObject obj, TweenArgs args) => Request(obj, TweenOperation.ShakePosition, args);

    /// <summary>Shakes the position within ±<paramref name="amount"/> for <paramref name="time"/> seconds, ending where it began.</summary>
    public static Tween ShakePosition(SceneObject obj, Vector3 amount, float time) =>
        ShakePosition(obj, new TweenArgs { Amount = amount, Time = time });

    /// <summary>Jitters the scale within ±<see cref="TweenArgs.Amount"/> around its start, dying down to end on it.</summary>
    public static Tween ShakeScale(SceneObject obj, TweenArgs args) => Request(obj, TweenOperation.ShakeScale, args);

    /// <summary>Shakes the scale within ±<paramref name="amount"/> for <paramref name="time"/> seconds, ending where it began.</summary>
    public static Tween ShakeScale(SceneObject obj, Vector3 amount, float time) =>
        ShakeScale(obj, new TweenArgs { Amount = amount, Time = time });

    /// <summary>Jitters the rotation within ±<see cref="TweenArgs.Amount"/> degrees around its start, dying down to end on it.</summary>
    public static Tween ShakeRotation(SceneObject obj, TweenArgs args) => Request(obj, TweenOperation.ShakeRotation, args);

    /// <summary>Shakes the rotation within ±<paramref name="degrees"/> for <paramref name="time"/> seconds, ending on the start rotation.</summary>
    public static Tween ShakeRotation(SceneObject obj, Vector3 degrees, float time) =>
        ShakeRotation(obj, new TweenArgs { Amount = degrees, Time = time });

    /// <summary>Runs a value from <see cref="TweenArgs.From"/> to <see cref="TweenArgs.To"/> (numbers, Vector3s or
    /// Colors), handing it to the update callback each frame. Value tweens on one object run side by side.</summary>
    public static Tween ValueTo(SceneObject obj, TweenArgs args) => Request(obj, TweenOperation.ValueTo, args);

    /// <summary>A value tween whose callback gets the number itself, unboxed.</summary>
    public static Tween ValueTo(SceneObject obj, float from, float to, float time, Action<float> onUpdate) =>
        Request(obj, TweenOperation.ValueTo, new TweenArgs { From = from, To = to, Time = time }, onUpdate);

    /// <summary>Hands <paramref name="onUpdate"/> a vector going from <paramref name="from"/> to <paramref name="to"/> in <paramref name="time"/> seconds.</summary>
    public static Tween ValueTo(SceneObject obj, Vector3 from, Vector3 to, float time, Action<Vector3> onUpdate) =>
        Request(obj, TweenOperation.ValueTo, new TweenArgs { From = from, To = to, Time = time }, onUpdate);

    /// <summary>Hands <paramref name="onUpdate"/> a colour going from <paramref name="from"/> to <paramref name="to"/> in <paramref name="time"/> seconds.</summary>
    public static Tween ValueTo(SceneObject obj, Color from, Color to, float time, Action<Color> onUpdate) =>
        Request(obj, TweenOperation.ValueTo, new TweenArgs { From = from, To = to, Time = time }, onUpdate);

    /// <summary>Pauses every tween on the object.</summary>
    public static void Pause(SceneObject obj) => SystemOf(obj)?.Pause(obj);

    /// <summary>Resumes the object's tweens that are paused now.</summary>
    public static void Resume(SceneObject obj) => SystemOf(obj)?.Resume(obj);

    /// <summary>Ends every tween on the object where it is, with no complete callback.</summary>
    public static void Stop(SceneObject obj) => SystemOf(obj)?.Stop(obj);

    /// <summary>Ends the object's tweens of one kind where they are.</summary>
    public static void Stop(SceneObject obj, TweenKind kind) => SystemOf(obj)?.Stop(obj, kind);

    /// <summary>Tweens on the object, running or paused.</summary>
    public static int Count(SceneObject obj) => SystemOf(obj)?.Count(obj) ?? 0;

    /// <summary>Tweens of one kind on the object, running or paused.</summary>
    public static int Count(SceneObject obj, TweenKind kind) => SystemOf(obj)?.Count(obj, kind) ?? 0;

    private static Tween Request(SceneObject obj, TweenOperation operation, TweenArgs? args, Delegate? typedUpdate = null)
    {
        if (obj is null)
        {
            World.Current.Log.Error($"{operation} needs an object to tween.");
            return new Tween(null, TweenRequest.KindOf(operation));
        }
        return obj.World.GetSystem<TweenSystem>().Request(obj, operation, args ?? new TweenArgs(), typedUpdate);
    }

    private static TweenSystem? SystemOf(SceneObject? obj) => obj is null ? null : obj.World.GetSystem<TweenSystem>();
}
