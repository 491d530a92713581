namespace Game.Shell;

/// <summary>
/// Moves the object's local position toward <see cref="FinalScale"/> while on; switched off, every tween on
/// the object is paused.
/// </summary>
public sealed class MoveHelperGen : Component
{
    public Vector3 FinalScale;
    public EaseType easeType = EaseType.linear;
    public LoopType loopType = LoopType.none;
    public float time = 1f;

    protected override void OnEnable()
    {
        Tweens.Resume(Object);
        Tweens.MoveTo(Object, new TweenArgs
        {
            Position = FinalScale,
            Ease = easeType,
            Loop = loopType,
            Time = time,
            IsLocal = true,
        });
    }

    protected override void OnDisable() => Tweens.Pause(Object);
}
