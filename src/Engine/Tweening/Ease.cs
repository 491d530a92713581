using System.Runtime.CompilerServices;

namespace Engine.Tweening;

/// <summary>
/// Ease curves for tweens. Pure, allocation-free and thread-safe: tweens call these every frame.
/// </summary>
/// <remarks>
/// Progress t is clamped to 0..1 for every type, and NaN counts as 0, so a tween that runs past its end (or has
/// a zero duration) still lands on a finite value. The ends are exact: t &lt;= 0 gives the start value and
/// t &gt;= 1 gives the end value (the start value again for <see cref="EaseType.punch"/>), with no rounding.
/// </remarks>
public static class Ease
{
    private const float HalfPi = MathF.PI / 2f;
    private const float TwoPi = MathF.PI * 2f;

    private const float BackOvershoot = 1.70158f;

    // The in-out back curve squeezes each half into half the time, so it needs a larger overshoot to look alike.
    private const float BackInOutOvershoot = BackOvershoot * 1.525f;

    private const float ElasticPeriod = 0.3f;

    // The in-out elastic runs on doubled time; a longer period keeps its wobble from looking frantic.
    private const float ElasticInOutPeriod = 0.45f;

    private const float PunchPeriod = 0.3f;

    private const float BounceScale = 7.5625f;
    private const float BounceSpan = 2.75f;

    /// <summary>
    /// The value at progress <paramref name="t"/> of a tween from <paramref name="start"/> to
    /// <paramref name="end"/>. Returns exactly <paramref name="start"/> for t &lt;= 0 (or NaN) and exactly
    /// <paramref name="end"/> for t &gt;= 1; <see cref="EaseType.punch"/> returns <paramref name="start"/> at both
    /// ends and swings by up to about 0.63 × (end − start) in between. Back, elastic and spring overshoot the
    /// range between the ends; the other curves stay inside it.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="type"/> is not a member of
    /// <see cref="EaseType"/>.</exception>
    public static float Evaluate(EaseType type, float start, float end, float t)
    {
        if ((uint)type > (uint)EaseType.punch)
        {
            throw UnknownType(type);
        }
        if (t > 0f && t < 1f)
        {
            return start + (end - start) * Shape(type, t);
        }
        return t >= 1f && type != EaseType.punch ? end : start;
    }

    /// <summary>The curve on the unit range: <c>Evaluate(type, 0, 1, t)</c>.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="type"/> is not a member of
    /// <see cref="EaseType"/>.</exception>
    public static float Apply(EaseType type, float t) => Evaluate(type, 0f, 1f, t);

    /// <summary>
    /// A decaying shake for punch tweens: exactly 0 for t &lt;= 0 (or NaN) and t &gt;= 1. The first swing goes
    /// the way of <paramref name="amplitude"/>, peaks at about 0.63 × amplitude near t = 0.06, and later swings
    /// shrink by half every 0.1 of t.
    /// </summary>
    public static float Punch(float amplitude, float t) => t > 0f && t < 1f ? amplitude * PunchShape(t) : 0f;

    private static float Shape(EaseType type, float t) => type switch
    {
        EaseType.linear => t,
        EaseType.spring => Spring(t),
        EaseType.easeInQuad => PowerIn(t, 2),
        EaseType.easeOutQuad => PowerOut(t, 2),
        EaseType.easeInOutQuad => PowerInOut(t, 2),
        EaseType.easeInCubic => PowerIn(t, 3),
        EaseType.easeOutCubic => PowerOut(t, 3),
        EaseType.easeInOutCubic => PowerInOut(t, 3),
        EaseType.easeInQuart => PowerIn(t, 4),
        EaseType.easeOutQuart => PowerOut(t, 4),
        EaseType.easeInOutQuart => PowerInOut(t, 4),
        EaseType.easeInQuint => PowerIn(t, 5),
        EaseType.easeOutQuint => PowerOut(t, 5),
        EaseType.easeInOutQuint => PowerInOut(t, 5),
        EaseType.easeInSine => 1f - MathF.Cos(t * HalfPi),
        EaseType.easeOutSine => MathF.Sin(t * HalfPi),
        EaseType.easeInOutSine => 0.5f * (1f - MathF.Cos(t * MathF.PI)),
        EaseType.easeInExpo => ExpoIn(t),
        EaseType.easeOutExpo => ExpoOut(t),
        EaseType.easeInOutExpo => t < 0.5f ? 0.5f * ExpoIn(2f * t) : 0.5f + 0.5f * ExpoOut(2f * t - 1f),
        EaseType.easeInCirc => CircIn(t),
        EaseType.easeOutCirc => CircOut(t),
        EaseType.easeInOutCirc => t < 0.5f ? 0.5f * CircIn(2f * t) : 0.5f + 0.5f * CircOut(2f * t - 1f),
        EaseType.easeInBounce => 1f - BounceOut(1f - t),
        EaseType.easeOutBounce => BounceOut(t),
        EaseType.easeInOutBounce => t < 0.5f
            ? 0.5f * (1f - BounceOut(1f - 2f * t))
            : 0.5f + 0.5f * BounceOut(2f * t - 1f),
        EaseType.easeInBack => BackIn(t, BackOvershoot),
        EaseType.easeOutBack => 1f - BackIn(1f - t, BackOvershoot),
        EaseType.easeInOutBack => t < 0.5f
            ? 0.5f * BackIn(2f * t, BackInOutOvershoot)
            : 1f - 0.5f * BackIn(2f - 2f * t, BackInOutOvershoot),
        EaseType.easeInElastic => ElasticIn(t, ElasticPeriod),
        EaseType.easeOutElastic => 1f - ElasticIn(1f - t, ElasticPeriod),
        EaseType.easeInOutElastic => t < 0.5f
            ? 0.5f * ElasticIn(2f * t, ElasticInOutPeriod)
            : 1f - 0.5f * ElasticIn(2f - 2f * t, ElasticInOutPeriod),
        EaseType.punch => PunchShape(t),
        _ => throw UnknownType(type),
    };

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Power(float x, int n)
    {
        var result = x;
        for (var i = 1; i < n; i++)
        {
            result *= x;
        }
        return result;
    }

    private static float PowerIn(float t, int n) => Power(t, n);

    private static float PowerOut(float t, int n) => 1f - Power(1f - t, n);

    private static float PowerInOut(float t, int n) =>
        t < 0.5f ? 0.5f * Power(2f * t, n) : 1f - 0.5f * Power(2f - 2f * t, n);

    // Starts at 2^-10 rather than 0; Evaluate pins the ends, so the tiny step at t = 0 never shows.
    private static float ExpoIn(float t) => MathF.Pow(2f, 10f * (t - 1f));

    private static float ExpoOut(float t) => 1f - MathF.Pow(2f, -10f * t);

    private static float CircIn(float t) => 1f - MathF.Sqrt(1f - t * t);

    private static float CircOut(float t) => MathF.Sqrt(t * (2f - t));

    // Four parabolas of the same width factor; each lands on 1 at its end, the later ones lower and shorter.
    private static float BounceOut(float t)
    {
        if (t < 1f / BounceSpan)
        {
            return BounceScale * t * t;
        }
        if (t < 2f / BounceSpan)
        {
            t -= 1.5f / BounceSpan;
            return BounceScale * t * t + 0.75f;
        }
        if (t < 2.5f / BounceSpan)
        {
            t -= 2.25f / BounceSpan;
            return BounceScale * t * t + 0.9375f;
        }
        t -= 2.625f / BounceSpan;
        return BounceScale * t * t + 0.984375f;
    }

    // A cubic that dips below 0 by an amount set by the overshoot before rising to 1.
    private static float BackIn(float t, float overshoot) => t * t * ((overshoot + 1f) * t - overshoot);

    // Amplitude equals the full change, so the phase shift is a quarter period: the wave reaches 1 at t = 1.
    private static float ElasticIn(float t, float period)
    {
        var u = t - 1f;
        return -MathF.Pow(2f, 10f * u) * MathF.Sin((u - period / 4f) * TwoPi / period);
    }

    private static float PunchShape(float t) => MathF.Pow(2f, -10f * t) * MathF.Sin(t * TwoPi / PunchPeriod);

    // A fast rise that overshoots, then wobbles with shrinking swings; the (1 + 1.2(1 - t)) factor drops to 1
    // at the end, so the curve lands exactly on 1.
    private static float Spring(float t)
    {
        var rest = 1f - t;
        return (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(rest, 2.2f) + t) * (1f + 1.2f * rest);
    }

    private static ArgumentOutOfRangeException UnknownType(EaseType type) =>
        new(nameof(type), type, $"Unknown ease type {(int)type}.");
}
