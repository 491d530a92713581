namespace Game.Shell;

/// <summary>
/// Moves the object's local position toward <see cref="TweenHelper.FinalScale"/> while on; switched off, every
/// tween on the object is paused.
/// </summary>
public sealed class MoveHelperGen : TweenHelper
{
    protected override void Begin(TweenArgs args)
    {
        args.Position = FinalScale;
        args.IsLocal = true;
        Tweens.MoveTo(Object, args);
    }
}
