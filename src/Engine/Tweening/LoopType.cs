namespace Engine.Tweening;

/// <summary>
/// What a tween does when it reaches its end. Member names match the ones scene data uses (for example
/// "pingPong"). Looped tweens never complete: they run until stopped, replaced or their object goes.
/// </summary>
public enum LoopType
{
    /// <summary>Ends on the end value and calls its complete callback.</summary>
    none,

    /// <summary>Jumps back to the start value and runs again.</summary>
    loop,

    /// <summary>Runs back to the start value, then forward again, and so on.</summary>
    pingPong,
}
