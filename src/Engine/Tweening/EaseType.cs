namespace Engine.Tweening;

/// <summary>
/// The shape of a tween over its duration. Member names match the ones scene data uses (for example
/// "easeOutExpo"), so a name parsed from data maps straight onto a member.
/// </summary>
/// <remarks>
/// Every shape goes from the start value at t = 0 to the end value at t = 1, except <see cref="punch"/>, which
/// swings toward the end value and settles back on the start value.
/// </remarks>
public enum EaseType
{
    linear,
    spring,
    easeInQuad,
    easeOutQuad,
    easeInOutQuad,
    easeInCubic,
    easeOutCubic,
    easeInOutCubic,
    easeInQuart,
    easeOutQuart,
    easeInOutQuart,
    easeInQuint,
    easeOutQuint,
    easeInOutQuint,
    easeInSine,
    easeOutSine,
    easeInOutSine,
    easeInExpo,
    easeOutExpo,
    easeInOutExpo,
    easeInCirc,
    easeOutCirc,
    easeInOutCirc,
    easeInBounce,
    easeOutBounce,
    easeInOutBounce,
    easeInBack,
    easeOutBack,
    easeInOutBack,
    easeInElastic,
    easeOutElastic,
    easeInOutElastic,
    punch,
}
