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
    /// <summary>Even speed all the way.</summary>
    linear,

    /// <summary>A fast rise past the end value that wobbles and settles on it.</summary>
    spring,

    /// <summary>Starts slow and speeds up (t²).</summary>
    easeInQuad,

    /// <summary>Starts fast and slows into the end (t²).</summary>
    easeOutQuad,

    /// <summary>Slow at both ends, fastest in the middle (t²).</summary>
    easeInOutQuad,

    /// <summary>Starts slow and speeds up (t³).</summary>
    easeInCubic,

    /// <summary>Starts fast and slows into the end (t³).</summary>
    easeOutCubic,

    /// <summary>Slow at both ends, fastest in the middle (t³).</summary>
    easeInOutCubic,

    /// <summary>Starts slow and speeds up (t⁴).</summary>
    easeInQuart,

    /// <summary>Starts fast and slows into the end (t⁴).</summary>
    easeOutQuart,

    /// <summary>Slow at both ends, fastest in the middle (t⁴).</summary>
    easeInOutQuart,

    /// <summary>Starts slow and speeds up (t⁵).</summary>
    easeInQuint,

    /// <summary>Starts fast and slows into the end (t⁵).</summary>
    easeOutQuint,

    /// <summary>Slow at both ends, fastest in the middle (t⁵).</summary>
    easeInOutQuint,

    /// <summary>Starts slow and speeds up along a quarter cosine, gentler than quad.</summary>
    easeInSine,

    /// <summary>Starts fast and slows into the end along a quarter sine, gentler than quad.</summary>
    easeOutSine,

    /// <summary>Slow at both ends along half a cosine wave.</summary>
    easeInOutSine,

    /// <summary>Barely moves at first, then rushes to the end (2^(10(t − 1))).</summary>
    easeInExpo,

    /// <summary>Rushes off and creeps into the end (1 − 2^(−10t)); the default ease.</summary>
    easeOutExpo,

    /// <summary>Barely moves at both ends, rushing through the middle.</summary>
    easeInOutExpo,

    /// <summary>Starts slow and speeds up along a quarter circle, steepest at the very end.</summary>
    easeInCirc,

    /// <summary>Starts at its steepest and slows into the end along a quarter circle.</summary>
    easeOutCirc,

    /// <summary>Slow at both ends along two quarter circles, steepest in the middle.</summary>
    easeInOutCirc,

    /// <summary>Bounces off the start value with growing hops, then leaves it for the end.</summary>
    easeInBounce,

    /// <summary>Falls onto the end value and bounces on it with shrinking hops, settling there.</summary>
    easeOutBounce,

    /// <summary>Growing hops off the start in the first half, shrinking hops onto the end in the second.</summary>
    easeInOutBounce,

    /// <summary>Backs away past the start value first, then goes to the end.</summary>
    easeInBack,

    /// <summary>Overshoots the end value, then comes back to it.</summary>
    easeOutBack,

    /// <summary>Backs away past the start, overshoots the end and comes back to it.</summary>
    easeInOutBack,

    /// <summary>Wobbles around the start with growing swings, then snaps to the end.</summary>
    easeInElastic,

    /// <summary>Snaps past the end and wobbles around it with shrinking swings, settling there.</summary>
    easeOutElastic,

    /// <summary>Growing swings around the start in the first half, shrinking swings around the end in the second.</summary>
    easeInOutElastic,

    /// <summary>Swings toward the end value and back, in shrinking swings, ending on the start value.</summary>
    punch,
}
