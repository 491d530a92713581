namespace Game.Shell;

/// <summary>
/// The attention pulse: while on, the object's tweens run and it scales toward
/// <see cref="TweenHelper.FinalScale"/>; switched off, every tween on the object is paused, not only this one.
/// </summary>
public sealed class ScaleHelper2 : TweenHelper
{
    protected override void Begin(TweenArgs args)
    {
        args.Scale = FinalScale;
        Tweens.ScaleTo(Object, args);
    }
}
