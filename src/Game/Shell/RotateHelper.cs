namespace Game.Shell;

/// <summary>
/// Turns the object's local rotation toward the Euler angles <see cref="TweenHelper.FinalScale"/> while on,
/// after <see cref="delay"/>; switched off, every tween on the object is paused.
/// </summary>
public sealed class RotateHelper : TweenHelper
{
    public float delay;

    protected override void Begin(TweenArgs args)
    {
        args.Rotation = FinalScale;
        args.Delay = delay;
        args.IsLocal = true;
        Tweens.RotateTo(Object, args);
    }
}
