namespace Engine.Tweening;

/// <summary>
/// What a tween drives. On one object a newer request of a kind replaces the tween of that kind (running or
/// paused); tweens of different kinds run side by side, and value tweens always run side by side.
/// </summary>
public enum TweenKind
{
    /// <summary>Move to, move from and move by.</summary>
    Move,

    /// <summary>Scale to, scale from and scale by.</summary>
    Scale,

    /// <summary>Rotate to and rotate by.</summary>
    Rotate,

    /// <summary>Fade to.</summary>
    Fade,
    /// <summary>A punch of the position.</summary>
    PunchPosition,
    /// <summary>A punch of the scale.</summary>
    PunchScale,
    /// <summary>A punch of the rotation.</summary>
    PunchRotation,
    /// <summary>A shake of the position.</summary>
    ShakePosition,
    /// <summary>A shake of the scale.</summary>
    ShakeScale,
    /// <summary>A shake of the rotation.</summary>
    ShakeRotation,

    /// <summary>A value from one number, vector or colour to another, handed to an update callback.</summary>
    Value,
}
