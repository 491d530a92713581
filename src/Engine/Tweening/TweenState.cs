using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>
/// One tween: what was asked, the values it runs between, and how far it got. <see cref="TweenSystem"/> keeps
/// these in a pool and reuses them, so fields are plain and nothing here allocates per frame.
/// </summary>
internal sealed class TweenState
{
    /// <summary>Rounding allowance when time reaches a delay or an end.</summary>
    public const float Slack = 1e-5f;

    private readonly List<IFadeable> fadeables = new();
    private readonly List<float> fadeStarts = new();

    public TweenState(TweenSystem system) => System = system;

    public TweenSystem System { get; }

    /// <summary>Bumped on each reuse, so handles on an earlier tween go stale.</summary>
    public int Version;
    public bool Alive;
    public bool Paused;
    public bool Started;
    public int RequestFrame;

    public SceneObject Object = null!;
    public TweenOperation Operation;
    public TweenKind Kind;
    public TweenChannel Channel;
    public bool Local;
    public EaseType EaseType;
    public LoopType Loop;
    public bool IgnoreTimeScale;

    public float Duration;
    public float Speed;
    public float DelayLeft;
    public float Elapsed;
    public bool Backward;

    /// <summary>The axes written each frame.</summary>
    public Axes WriteAxes;

    /// <summary>The value asked for (place, scale, angles, change or swing) on <see cref="RequestedAxes"/>; the
    /// other axes hold the neutral value of the request (0 for a change, 1 for a scale factor).</summary>
    public Vector3 Requested;
    public Axes RequestedAxes;

    /// <summary>An object whose placement gives the axes not asked for.</summary>
    public SceneObject? Goal;

    public Vector4 From;

    /// <summary>The end value; for punch and shake, the swing.</summary>
    public Vector4 To;
    public Vector4 Current;
    public ValueShape Shape;

    /// <summary>The rotation a punch or shake of rotation started from, put back exactly at its end (going
    /// through Euler angles would leave rounding noise).</summary>
    public Quaternion RestRotation;

    public TweenCallback OnStart;
    public TweenCallback OnUpdate;
    public TweenCallback OnComplete;

    /// <summary>An Action of float, Vector3 or Color (matching <see cref="Shape"/>) that gets the value unboxed.</summary>
    public Delegate? TypedUpdate;

    public bool IsFromRequest => Operation is TweenOperation.MoveFrom or TweenOperation.ScaleFrom;

    private bool IsSwing => Kind is TweenKind.PunchPosition or TweenKind.PunchScale or TweenKind.PunchRotation
        or TweenKind.ShakePosition or TweenKind.ShakeScale or TweenKind.ShakeRotation;

    /// <summary>Jumps to the "from" value at the request; the tween later runs back to where the object was.</summary>
    public void ApplyFrom()
    {
        var original = Read();
        var from = TransformAccess.Merge(Goal is not null ? GoalValue(Goal) : original, Requested, RequestedAxes);
        To = new Vector4(original, 0f);
        Write(from);
    }

    /// <summary>Reads the start value (and works out the end value) now that the delay is over.</summary>
    public void Resolve()
    {
        switch (Operation)
        {
            case TweenOperation.MoveTo:
            case TweenOperation.ScaleTo:
            case TweenOperation.RotateTo:
            {
                var start = Read();
                var end = TransformAccess.Merge(Goal is not null ? GoalValue(Goal) : start, Requested, RequestedAxes);
                if (Channel == TweenChannel.Rotation)
                {
                    end = start + new Vector3(ShortTurn(start.X, end.X), ShortTurn(start.Y, end.Y), ShortTurn(start.Z, end.Z));
                }
                From = new Vector4(start, 0f);
                To = new Vector4(end, 0f);
                break;
            }
            case TweenOperation.MoveBy:
            case TweenOperation.RotateBy:
            {
                var start = Read();
                From = new Vector4(start, 0f);
                To = new Vector4(start + Requested, 0f);
                break;
            }
            case TweenOperation.ScaleBy:
            {
                var start = Read();
                From = new Vector4(start, 0f);
                To = new Vector4(start * Requested, 0f);
                break;
            }
            case TweenOperation.FadeTo:
                CollectFadeables(Object);
                break;
            case TweenOperation.ValueTo:
                break;
            default:
                // From requests got their end at the request; punch and shake swing around the start.
                From = new Vector4(Read(), 0f);
                if (IsSwing && Channel == TweenChannel.Rotation)
                {
                    RestRotation = OwnSpace ? Object.Transform.LocalRotation : Object.Transform.Rotation;
                }
                break;
        }
        if (Speed > 0f && !IsSwing)
        {
            Duration = Distance() / Speed;
        }
    }

    /// <summary>Applies the value at progress <paramref name="t"/> (0 to 1); 1 lands exactly on the end value
    /// (on the start value for punch and shake).</summary>
    public void Apply(float t)
    {
        if (t >= 1f && IsSwing)
        {
            Settle();
            return;
        }
        switch (Kind)
        {
            case TweenKind.PunchPosition:
            case TweenKind.PunchScale:
            case TweenKind.PunchRotation:
                Write(Start3 + Swing3 * Ease.Punch(1f, t));
                return;
            case TweenKind.ShakePosition:
            case TweenKind.ShakeScale:
            case TweenKind.ShakeRotation:
                Write(Start3 + Shake(1f - t));
                return;
            case TweenKind.Fade:
                Fade(Ease.Apply(EaseType, t));
                return;
        }
        var f = Ease.Apply(EaseType, t);
        Current = f == 1f ? To : From + (To - From) * f;
        if (Channel != TweenChannel.Value)
        {
            Write(new Vector3(Current.X, Current.Y, Current.Z));
        }
    }

    public void RaiseUpdate()
    {
        switch (TypedUpdate)
        {
            case null:
                break;
            case Action<float> onFloat:
                onFloat(Current.X);
                break;
            case Action<Vector3> onVector:
                onVector(new Vector3(Current.X, Current.Y, Current.Z));
                break;
            case Action<Color> onColor:
                onColor(new Color(Current.X, Current.Y, Current.Z, Current.W));
                break;
        }
        if (OnUpdate.IsSet)
        {
            OnUpdate.Invoke(Object, OnUpdate.Argument ?? (Channel == TweenChannel.Value ? BoxedValue() : null));
        }
    }

    /// <summary>Drops every reference so a pooled state holds nothing alive.</summary>
    public void Clear()
    {
        Object = null!;
        Goal = null;
        OnStart = default;
        OnUpdate = default;
        OnComplete = default;
        TypedUpdate = null;
        fadeables.Clear();
        fadeStarts.Clear();
        Alive = false;
        Paused = false;
        Started = false;
        Backward = false;
        Elapsed = 0f;
        WriteAxes = Axes.None;
        RequestedAxes = Axes.None;
    }

    private Vector3 Start3 => new(From.X, From.Y, From.Z);

    private bool OwnSpace => Local || Object.Parent is null;

    private Vector3 Swing3 => new(To.X, To.Y, To.Z);

    private Vector3 Read() => TransformAccess.Read(Object.Transform, Channel, Local);

    private void Write(Vector3 value) => TransformAccess.Write(Object.Transform, Channel, Local, WriteAxes, value);

    private Vector3 GoalValue(SceneObject goal) => TransformAccess.Of(goal, Object.Transform, Channel, Local);

    private void Settle()
    {
        if (Channel != TweenChannel.Rotation)
        {
            Write(Start3);
        }
        else if (OwnSpace)
        {
            Object.Transform.LocalRotation = RestRotation;
        }
        else
        {
            Object.Transform.Rotation = RestRotation;
        }
    }

    // A random offset within the swing, shrinking with the time left so the shake settles.
    private Vector3 Shake(float strength)
    {
        var random = System.ShakeRandom;
        var offset = Vector3.Zero;
        if ((WriteAxes & Axes.X) != 0)
        {
            offset.X = To.X * strength * random.Range(-1f, 1f);
        }
        if ((WriteAxes & Axes.Y) != 0)
        {
            offset.Y = To.Y * strength * random.Range(-1f, 1f);
        }
        if ((WriteAxes & Axes.Z) != 0)
        {
            offset.Z = To.Z * strength * random.Range(-1f, 1f);
        }
        return offset;
    }

    private void Fade(float f)
    {
        var alpha = To.X;
        for (var i = 0; i < fadeables.Count; i++)
        {
            if (fadeables[i] is Component { IsDestroyed: true })
            {
                continue;
            }
            var start = fadeStarts[i];
            fadeables[i].Alpha = f == 1f ? alpha : start + (alpha - start) * f;
        }
    }

    // Inactive children fade too, so they match when they show again.
    private void CollectFadeables(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IFadeable fadeable && !components[i].IsDestroyed)
            {
                fadeables.Add(fadeable);
                fadeStarts.Add(fadeable.Alpha);
            }
        }
        for (var i = 0; i < obj.ChildCount; i++)
        {
            CollectFadeables(obj.GetChild(i));
        }
    }

    private float Distance()
    {
        switch (Channel)
        {
            case TweenChannel.Alpha:
                var longest = 0f;
                foreach (var start in fadeStarts)
                {
                    longest = MathF.Max(longest, MathF.Abs(To.X - start));
                }
                return longest;
            case TweenChannel.Value:
                return Vector4.Distance(From, To);
            default:
                var change = To - From;
                return new Vector3(
                    (WriteAxes & Axes.X) != 0 ? change.X : 0f,
                    (WriteAxes & Axes.Y) != 0 ? change.Y : 0f,
                    (WriteAxes & Axes.Z) != 0 ? change.Z : 0f).Length();
        }
    }

    private object BoxedValue() => Shape switch
    {
        ValueShape.Float => Current.X,
        ValueShape.Vector3 => new Vector3(Current.X, Current.Y, Current.Z),
        _ => new Color(Current.X, Current.Y, Current.Z, Current.W),
    };

    // The change from one angle to another the short way round, in (-180, 180].
    private static float ShortTurn(float from, float to)
    {
        var turn = (to - from) % 360f;
        if (turn > 180f)
        {
            turn -= 360f;
        }
        else if (turn <= -180f)
        {
            turn += 360f;
        }
        return turn;
    }
}
