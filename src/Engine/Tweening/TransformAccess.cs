using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>Reads and writes the transform values tweens drive: position, local scale, Euler angles in degrees.</summary>
internal static class TransformAccess
{
    public static Vector3 Read(Transform transform, TweenChannel channel, bool local)
    {
        // A root's local values are its world values, and reading them needs no matrix.
        var own = local || transform.Object.Parent is null;
        return channel switch
        {
            TweenChannel.Position => own ? transform.LocalPosition : transform.Position,
            TweenChannel.Scale => transform.LocalScale,
            _ => own ? transform.LocalEulerAngles : transform.WorldEulerAngles,
        };
    }

    /// <summary>Writes the axes in <paramref name="axes"/> and leaves the others as they are now.</summary>
    public static void Write(Transform transform, TweenChannel channel, bool local, Axes axes, Vector3 value)
    {
        if (axes != Axes.All)
        {
            value = Merge(Read(transform, channel, local), value, axes);
        }
        var own = local || transform.Object.Parent is null;
        switch (channel)
        {
            case TweenChannel.Position when own:
                transform.LocalPosition = value;
                break;
            case TweenChannel.Position:
                transform.Position = value;
                break;
            case TweenChannel.Scale:
                transform.LocalScale = value;
                break;
            case TweenChannel.Rotation when own:
                transform.LocalEulerAngles = value;
                break;
            case TweenChannel.Rotation:
                transform.WorldEulerAngles = value;
                break;
        }
    }

    /// <summary>Where <paramref name="goal"/> is, in the terms the mover's tween reads: its position or rotation
    /// in the mover's space, or the local scale that would give the mover the goal's overall scale.</summary>
    public static Vector3 Of(SceneObject goal, Transform mover, TweenChannel channel, bool local)
    {
        var parent = mover.Object.Parent?.Transform;
        var there = goal.Transform;
        switch (channel)
        {
            case TweenChannel.Position:
                return local && parent is not null ? parent.InverseTransformPoint(there.Position) : there.Position;
            case TweenChannel.Scale:
                var scale = there.LossyScale;
                var parentScale = parent?.LossyScale ?? Vector3.One;
                return new Vector3(Divide(scale.X, parentScale.X), Divide(scale.Y, parentScale.Y), Divide(scale.Z, parentScale.Z));
            default:
                var rotation = local && parent is not null
                    ? Quaternion.Concatenate(there.Rotation, Quaternion.Inverse(parent.Rotation))
                    : there.Rotation;
                return EulerAngles.FromQuaternion(rotation);
        }
    }

    public static Vector3 Merge(Vector3 current, Vector3 value, Axes axes)
    {
        if ((axes & Axes.X) != 0)
        {
            current.X = value.X;
        }
        if ((axes & Axes.Y) != 0)
        {
            current.Y = value.Y;
        }
        if ((axes & Axes.Z) != 0)
        {
            current.Z = value.Z;
        }
        return current;
    }

    private static float Divide(float value, float by) => by == 0f ? value : value / by;
}
