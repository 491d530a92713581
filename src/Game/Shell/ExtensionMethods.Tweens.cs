/*
 * Starts move, turn, scale and value tweens on scene objects. The public methods mostly choose an
 * ease, a loop mode and a target, then hand over to a few private starters, which put the object
 * in its starting state, fill a TweenArgs and pass it to Tweens. The starting state is written at
 * once, while the motion itself plays after the call has returned. Target objects are read once,
 * when the tween is requested, so a target that moves later is not followed. Whether an object is
 * switched on first depends on the starter: the moves between two objects, the moves from an
 * object and the pop do it, while plain scaling, turning and moves to a coordinate do not.
 */
namespace Game.Shell;

/// <summary>Tween requests in world space with no delay; a completion names a method called on
/// <c>ScriptRef</c>, with <c>paramInt</c> as its argument where given.</summary>
public static partial class ExtensionMethods
{
    private const float ResetTime = 0.3f;
    private const float DreamTime = 1f;

    /// <summary>
    /// The object appears at the start at once, even if it was switched off. Passing ScriptRef
    /// without onComplete has no effect, because the method name is what turns the callback on.
    /// </summary>
    public static void moveTo(this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, float time,
        SceneObject? ScriptRef = null, string? onComplete = null, int? paramInt = null) =>
        MoveShown(obj, startPosObj, endPosObj, time, EaseType.linear, LoopType.none, ScriptRef, onComplete, paramInt);

    /// <summary>
    /// Runs back and forth with no end of its own, so it takes no completion; HideHand is one way
    /// to end it.
    /// </summary>
    public static void moveToLoop(this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, float time) =>
        MoveShown(obj, startPosObj, endPosObj, time, EaseType.linear, LoopType.pingPong, null, null, null);

    /// <summary>
    /// Differs from moveToLoop in its loop mode: each round begins again at the start instead of
    /// travelling back.
    /// </summary>
    public static void arrowhandAnim(this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, float time) =>
        MoveShown(obj, startPosObj, endPosObj, time, EaseType.linear, LoopType.loop, null, null, null);

    public static void moveToEffect(this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, EaseType easeType, float time,
        SceneObject? ScriptRef = null, string? onComplete = null, int? paramInt = null) =>
        MoveShown(obj, startPosObj, endPosObj, time, easeType, LoopType.none, ScriptRef, onComplete, paramInt);

    /// <summary>Switches the object on and moves it from <paramref name="endPosObj"/> back to where it is.</summary>
    public static void moveToEffectHome(this SceneObject obj, SceneObject endPosObj, EaseType easeType, float time, SceneObject ScriptRef, string onComplete, int paramInt) =>
        MoveFromShown(obj, endPosObj, easeType, time, ScriptRef, onComplete, paramInt);

    /// <summary>Switches the object on and moves it from <paramref name="startPosObj"/> back to where it is.</summary>
    public static void moveFromEffect(this SceneObject obj, SceneObject startPosObj, EaseType easeType, float time,
        SceneObject? ScriptRef = null, string? onComplete = null, int? paramInt = null) =>
        MoveFromShown(obj, startPosObj, easeType, time, ScriptRef, onComplete, paramInt);

    /// <summary>
    /// Unlike the overload with an end object, this one leaves the active state alone, so an object
    /// that is off stays off.
    /// </summary>
    public static void moveTo(this SceneObject obj, SceneObject startPosObj, Vector3 Position, float time,
        SceneObject? ScriptRef = null, string? onComplete = null) =>
        MoveFromTo(obj, startPosObj, Position, time, ScriptRef, onComplete);

    /// <summary>Moves from the start object's place by (<paramref name="addX"/>, <paramref name="addY"/>), ending at z 0.</summary>
    public static void moveTo(this SceneObject obj, SceneObject startPosObj, float addX, float addY, float time)
    {
        var start = startPosObj.Transform.Position;
        // The z of 0 is absolute, so depth changes along the way: from (1, 1, 5) with addX 2 and
        // addY -1 the object ends at (3, 0, 0).
        MoveFromTo(obj, startPosObj, new Vector3(start.X + addX, start.Y + addY, 0f), time, null, null);
    }

    /// <summary>Moves the object to <paramref name="Position"/> over 0.3 s from where it is.</summary>
    public static void resetObjPos(this SceneObject obj, Vector3 Position) => obj.moveTo(obj, Position, ResetTime);

    /// <summary>
    /// The end angles are read before TurnFrom changes the object, so passing the object itself as
    /// endRotation turns it back to the rotation it had.
    /// </summary>
    public static void RotateTo(this SceneObject obj, SceneObject startRotation, SceneObject endRotation, float time,
        SceneObject? ScriptRef = null, string? onComplete = null, int? paramInt = null) =>
        TurnFrom(obj, startRotation, endRotation.Transform.WorldEulerAngles, time, ScriptRef, onComplete, paramInt);

    /// <summary>Turns from the start object's rotation to <paramref name="endRotation"/> degrees about z, keeping its x and y.</summary>
    public static void RotateToZ(this SceneObject obj, SceneObject startRotation, float endRotation, float time)
    {
        var start = startRotation.Transform.WorldEulerAngles;
        // The angle replaces z and is not added to it: a start of (0, 30, 90) with endRotation 180
        // gives a target of (0, 30, 180).
        TurnFrom(obj, startRotation, new Vector3(start.X, start.Y, endRotation), time, null, null, null);
    }

    public static void scaleTo(this SceneObject obj, float x, float y, float z, float time,
        SceneObject? ScriptRef = null, string? onComplete = null, int? paramInt = null) =>
        Scale(obj, new Vector3(x, y, z), time, EaseType.linear, LoopType.none, ScriptRef, onComplete, paramInt);

    /// <summary>
    /// Swings between the scale the object has when called and the given one, without end.
    /// </summary>
    public static void scaleToLoop(this SceneObject obj, float x, float y, float z, float time) =>
        Scale(obj, new Vector3(x, y, z), time, EaseType.linear, LoopType.pingPong, null, null, null);

    public static void popUp(this SceneObject obj, float StartScale, float endScale, float time,
        SceneObject? ScriptRef = null, string? onComplete = null, int? paramInt = null) =>
        PopFrom(obj, StartScale, endScale, time, ScriptRef, onComplete, paramInt);

    /// <summary>Switches the object on and grows it from nothing back to its x scale, on all axes, over 1 s.</summary>
    public static void DreamShow(this SceneObject obj)
    {
        obj.SetActive(true);
        // Read before the scale is zeroed, otherwise the target would be zero too. Only x is kept,
        // so (2, 3, 1) grows back to (2, 2, 2). An object left at scale 0, as DreamHide ends,
        // needs its scale set again before this call.
        var s = obj.Transform.LocalScale.X;
        obj.Transform.LocalScale = Vector3.Zero;
        Scale(obj, new Vector3(s, s, s), DreamTime, EaseType.easeOutBack, LoopType.none, null, null, null);
    }

    /// <summary>Shrinks the object to nothing over 1 s; it stays switched on.</summary>
    public static void DreamHide(this SceneObject obj)
    {
        // An object that was off is shown first, so the shrinking can be seen.
        obj.SetActive(true);
        Scale(obj, Vector3.Zero, DreamTime, EaseType.easeInBack, LoopType.none, null, null, null);
    }

    /// <summary>A linear value tween; every update calls <paramref name="onUpdate"/> on <paramref name="ScriptRef"/>
    /// with the current value.</summary>
    public static void ValueUpdate(this SceneObject obj, float fromValue, float toValue, float time, SceneObject ScriptRef, string onUpdate,
        string? onComplete = null) =>
        Value(obj, fromValue, toValue, time, ScriptRef, onUpdate, onComplete);

    /// <summary>Stops every tween of the object, then switches it off.</summary>
    public static void HideHand(this SceneObject obj)
    {
        // Looping moves never finish by themselves, so they are ended here explicitly.
        Tweens.Stop(obj);
        obj.SetActive(false);
    }

    private static void MoveShown(SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, float time, EaseType ease, LoopType loop,
        SceneObject? scriptRef, string? onComplete, int? paramInt)
    {
        obj.SetActive(true);
        obj.SetPosition(startPosObj);
        // The end is read after the object has jumped to the start, so endPosObj must not be the
        // object itself or one of its children.
        Tweens.MoveTo(obj, WithCompletion(new TweenArgs { Position = endPosObj.Transform.Position, Time = time, Ease = ease, Loop = loop }, scriptRef, onComplete, paramInt));
    }

    /// <summary>
    /// There is no SetPosition here: the object's present place is the destination, and MoveFrom
    /// takes the other end as the starting point.
    /// </summary>
    private static void MoveFromShown(SceneObject obj, SceneObject fromObj, EaseType ease, float time, SceneObject? scriptRef, string? onComplete, int? paramInt)
    {
        obj.SetActive(true);
        Tweens.MoveFrom(obj, WithCompletion(new TweenArgs { Position = fromObj.Transform.Position, Time = time, Ease = ease }, scriptRef, onComplete, paramInt));
    }

    private static void MoveFromTo(SceneObject obj, SceneObject startPosObj, Vector3 position, float time, SceneObject? scriptRef, string? onComplete)
    {
        obj.SetPosition(startPosObj);
        Tweens.MoveTo(obj, WithCompletion(new TweenArgs { Position = position, Time = time, Ease = EaseType.linear }, scriptRef, onComplete, null));
    }

    /// <summary>
    /// Callers work out the target angles, in world degrees, beforehand. No ease is set, so the
    /// default of TweenArgs applies.
    /// </summary>
    private static void TurnFrom(SceneObject obj, SceneObject startRotation, Vector3 degrees, float time, SceneObject? scriptRef, string? onComplete, int? paramInt)
    {
        obj.SetRotation(startRotation);
        Tweens.RotateTo(obj, WithCompletion(new TweenArgs { Rotation = degrees, Time = time }, scriptRef, onComplete, paramInt));
    }

    private static void Scale(SceneObject obj, Vector3 scale, float time, EaseType ease, LoopType loop, SceneObject? scriptRef, string? onComplete, int? paramInt) =>
        Tweens.ScaleTo(obj, WithCompletion(new TweenArgs { Scale = scale, Time = time, Ease = ease, Loop = loop }, scriptRef, onComplete, paramInt));

    private static void PopFrom(SceneObject obj, float startScale, float endScale, float time, SceneObject? scriptRef, string? onComplete, int? paramInt)
    {
        obj.SetActive(true);
        // Set before the tween is requested, so that it grows from startScale and not from the
        // scale the object happened to have.
        obj.SetScale(startScale);
        Scale(obj, new Vector3(endScale, endScale, endScale), time, EaseType.spring, LoopType.none, scriptRef, onComplete, paramInt);
    }

    /// <summary>
    /// The object only owns the tween; nothing on it is changed here, and the values go to
    /// scriptRef. The same scriptRef receives the completion, if one is named.
    /// </summary>
    private static void Value(SceneObject obj, float from, float to, float time, SceneObject scriptRef, string onUpdate, string? onComplete) =>
        Tweens.ValueTo(obj, new TweenArgs
        {
            From = from,
            To = to,
            Time = time,
            Ease = EaseType.linear,
            OnUpdate = onUpdate,
            OnUpdateTarget = scriptRef,
            OnComplete = onComplete,
            OnCompleteTarget = onComplete is null ? null : scriptRef,
        });

    /// <summary>
    /// Without a method name the arguments pass through untouched and scriptRef and paramInt are
    /// ignored. A paramInt of 0 is a real argument; only null means none.
    /// </summary>
    private static TweenArgs WithCompletion(TweenArgs args, SceneObject? scriptRef, string? onComplete, int? paramInt)
    {
        if (onComplete is not null)
        {
            args.OnComplete = onComplete;
            args.OnCompleteTarget = scriptRef;
            args.OnCompleteParams = paramInt;
        }
        return args;
    }
}
