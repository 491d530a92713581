namespace Engine.Tweening;

/// <summary>What a tween writes each frame.</summary>
internal enum TweenChannel
{
    Position,
    Scale,
    Rotation,
    Alpha,
    Value,
}
