namespace Game.Shell;

/// <summary>
/// Turns the object's local rotation toward the Euler angles <see cref="FinalScale"/> while on; switched off,
/// every tween on the object is paused.
/// </summary>
public sealed class RotateHelper : Component
{
    public Vector3 FinalScale;
    public EaseType easeType = EaseType.linear;
    public LoopType loopType = LoopType.none;
    public float time = 1f;
    public float delay;

    protected override void OnEnable()
    {
        Tweens.Resume(Object);
        Tweens.RotateTo(Object, new TweenArgs
        {
            Rotation = FinalScale,
            Ease = easeType,
            Loop = loopType,
            Time = time,
            Delay = delay,
            IsLocal = true,
        });
    }

    protected override void OnDisable() => Tweens.Pause(Object);
}
