namespace Game.Shell;

/// <summary>
/// The attention pulse: while on, the object's tweens run and it scales toward <see cref="FinalScale"/>;
/// switched off, every tween on the object is paused, not only this one.
/// </summary>
public sealed class ScaleHelper2 : Component
{
    public Vector3 FinalScale;
    public EaseType easeType = EaseType.linear;
    public LoopType loopType = LoopType.none;
    public float time = 1f;

    protected override void OnEnable()
    {
        Tweens.Resume(Object);
        Tweens.ScaleTo(Object, new TweenArgs { Scale = FinalScale, Ease = easeType, Loop = loopType, Time = time });
    }

    protected override void OnDisable() => Tweens.Pause(Object);
}
