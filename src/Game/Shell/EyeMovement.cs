namespace Game.Shell;

/// <summary>
/// A pupil that follows the held pointer at 1 world unit per second within a small box and glides back to its
/// rest position in 0.5 s when the pointer is lifted. The rest position is the box's upper-right corner: the
/// pupil moves up to 0.07 left and down from it.
/// </summary>
public sealed class EyeMovement : Component
{
    private const float Reach = 0.07f;
    private const float FollowSpeed = 1f;
    private const float ReturnTime = 0.5f;

    private Vector3 StartPos;
    private Vector3 clickPosition;
    private float x;
    private float y;

    protected override void Awake() => StartPos = Transform.LocalPosition;

    protected override void Update()
    {
        if (Pointer.Held)
        {
            Tweens.Stop(Object, TweenKind.Move);
            clickPosition = Pointer.WorldPosition with { Z = 0f };
            Transform.Position = MoveTowards(Transform.Position, clickPosition, Clock.deltaTime * FollowSpeed);
        }
        else if (Tweens.Count(Object, TweenKind.Move) == 0 && AwayFromRest())
        {
            // One glide per lift: a request made anew every frame would replace itself before it ever moved.
            Tweens.MoveTo(Object, new TweenArgs
            {
                Position = StartPos,
                Ease = EaseType.linear,
                Loop = LoopType.none,
                Time = ReturnTime,
                IsLocal = true,
            });
        }
        var local = Transform.LocalPosition;
        x = Math.Clamp(local.X, StartPos.X - Reach, StartPos.X);
        y = Math.Clamp(local.Y, StartPos.Y - Reach, StartPos.Y);
        Transform.LocalPosition = new Vector3(x, y, 0f);
    }

    private bool AwayFromRest() => Transform.LocalPosition.X != StartPos.X || Transform.LocalPosition.Y != StartPos.Y;
}
