namespace Engine.Tweening;

/// <summary>The request a tween was made from; several requests share a <see cref="TweenKind"/>.</summary>
internal enum TweenOperation
{
    MoveTo,
    MoveFrom,
    MoveBy,
    ScaleTo,
    ScaleFrom,
    ScaleBy,
    RotateTo,
    RotateBy,
    FadeTo,
    PunchPosition,
    PunchScale,
    PunchRotation,
    ShakePosition,
    ShakeScale,
    ShakeRotation,
    ValueTo,
}
