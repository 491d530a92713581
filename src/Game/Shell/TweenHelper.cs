namespace Game.Shell;

/// <summary>
/// What the pulse, move and turn helpers share: while on, the object's tweens run and the helper's own tween
/// heads for <see cref="FinalScale"/>; switched off, every tween on the object is paused, not only this one.
/// </summary>
public abstract class TweenHelper : Component
{
    public Vector3 FinalScale;
    public EaseType easeType = EaseType.linear;
    public LoopType loopType = LoopType.none;
    public float time = 1f;

    protected override void OnEnable()
    {
        Tweens.Resume(Object);
        Begin(new TweenArgs { Ease = easeType, Loop = loopType, Time = time });
    }

    protected override void OnDisable() => Tweens.Pause(Object);

    /// <summary>Requests the helper's own tween; <paramref name="args"/> already holds the ease, loop and time.</summary>
    protected abstract void Begin(TweenArgs args);
}
