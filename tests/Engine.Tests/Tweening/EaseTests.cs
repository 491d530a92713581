/*
 * Checks the easing curves both by exact values and by shape. Apply gives the bare curve over
 * progress 0 to 1, Evaluate maps it onto a start and an end, and Punch is a shake that begins and
 * ends at zero. Tests fed from the enum cover each defined type, so a newly added type is tested
 * at once and may need a place in the lists of exceptions. The shape tests sample a curve at even
 * steps and look at its extremes, its direction or the gap between neighbours.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class EaseTests
{
    private const int Steps = 100;

    /// <summary>
    /// Covers a rising range, one across zero, two falling ones and one of no length, where start
    /// and end are the same.
    /// </summary>
    private static readonly (float Start, float End)[] Ranges =
    {
        (0f, 1f),
        (-3.5f, 7.25f),
        (10f, -2f),
        // start + (end - start) does not round back to end here, so only an explicit end survives.
        (3.3f, 0.7f),
        (5f, 5f),
    };

    public static TheoryData<EaseType> AllTypes => new(Enum.GetValues<EaseType>());

    public static TheoryData<EaseType, float, float> AllTypesAndRanges
    {
        // Pairs each enum value with each of the five ranges, so one failing pair is reported as
        // its own case.
        get
        {
            var data = new TheoryData<EaseType, float, float>();
            foreach (var type in Enum.GetValues<EaseType>())
            {
                foreach (var (start, end) in Ranges)
                {
                    data.Add(type, start, end);
                }
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(AllTypesAndRanges))]
    public void Ends_land_exactly(EaseType type, float start, float end)
    {
        // A punch swings around its start and comes back to it, so full progress gives start and
        // not end.
        var last = type == EaseType.punch ? start : end;

        // No tolerance is given: a tween that has finished must rest on the exact value it was
        // asked for.
        Assert.Equal(start, Ease.Evaluate(type, start, end, 0f));
        Assert.Equal(last, Ease.Evaluate(type, start, end, 1f));
    }

    [Theory]
    [MemberData(nameof(AllTypesAndRanges))]
    public void Progress_outside_the_unit_range_is_clamped_and_nan_counts_as_zero(EaseType type, float start, float end)
    {
        var last = type == EaseType.punch ? start : end;

        Assert.Equal(start, Ease.Evaluate(type, start, end, -0.5f));
        Assert.Equal(start, Ease.Evaluate(type, start, end, float.NegativeInfinity));
        // NaN fails every ordinary comparison, so a plain clamp by < and > would let it through
        // and spoil the result.
        Assert.Equal(start, Ease.Evaluate(type, start, end, float.NaN));
        Assert.Equal(last, Ease.Evaluate(type, start, end, 1.5f));
        Assert.Equal(last, Ease.Evaluate(type, start, end, float.PositiveInfinity));
    }

    /// <summary>
    /// The expected numbers follow from the usual formulas. For easeInOutQuad at 0.75 it is 1 - 2 *
    /// 0.25 * 0.25 = 0.875. The in curves mirror the out curves: easeInBounce at 0.5 is 1 -
    /// 0.765625 = 0.234375. The bounce samples 0.2, 0.5, 0.8 and 0.95 each fall on a different arc.
    /// </summary>
    [Theory]
    [InlineData(EaseType.linear, 0.5f, 0.5f)]
    [InlineData(EaseType.linear, 0.25f, 0.25f)]
    [InlineData(EaseType.easeInQuad, 0.5f, 0.25f)]
    [InlineData(EaseType.easeOutQuad, 0.5f, 0.75f)]
    [InlineData(EaseType.easeInOutQuad, 0.25f, 0.125f)]
    [InlineData(EaseType.easeInOutQuad, 0.75f, 0.875f)]
    [InlineData(EaseType.easeInCubic, 0.5f, 0.125f)]
    [InlineData(EaseType.easeOutCubic, 0.5f, 0.875f)]
    [InlineData(EaseType.easeInOutCubic, 0.5f, 0.5f)]
    [InlineData(EaseType.easeInOutCubic, 0.25f, 0.0625f)]
    [InlineData(EaseType.easeInQuart, 0.5f, 0.0625f)]
    [InlineData(EaseType.easeOutQuart, 0.5f, 0.9375f)]
    [InlineData(EaseType.easeInOutQuart, 0.75f, 0.96875f)]
    [InlineData(EaseType.easeInQuint, 0.5f, 0.03125f)]
    [InlineData(EaseType.easeOutQuint, 0.5f, 0.96875f)]
    [InlineData(EaseType.easeInOutQuint, 0.25f, 0.015625f)]
    [InlineData(EaseType.easeInSine, 0.5f, 0.29289322f)]
    [InlineData(EaseType.easeOutSine, 0.5f, 0.70710678f)]
    [InlineData(EaseType.easeInOutSine, 0.5f, 0.5f)]
    [InlineData(EaseType.easeInOutSine, 0.25f, 0.14644661f)]
    [InlineData(EaseType.easeInExpo, 0.5f, 0.03125f)]
    [InlineData(EaseType.easeOutExpo, 0.5f, 0.96875f)]
    [InlineData(EaseType.easeInOutExpo, 0.5f, 0.5f)]
    [InlineData(EaseType.easeInOutExpo, 0.25f, 0.015625f)]
    [InlineData(EaseType.easeInCirc, 0.5f, 0.13397460f)]
    [InlineData(EaseType.easeOutCirc, 0.5f, 0.86602540f)]
    [InlineData(EaseType.easeInOutCirc, 0.25f, 0.06698730f)]
    [InlineData(EaseType.easeOutBounce, 0.5f, 0.765625f)]
    [InlineData(EaseType.easeOutBounce, 0.2f, 0.3025f)]
    [InlineData(EaseType.easeOutBounce, 0.8f, 0.94f)]
    [InlineData(EaseType.easeOutBounce, 0.95f, 0.98453125f)]
    [InlineData(EaseType.easeInBounce, 0.5f, 0.234375f)]
    [InlineData(EaseType.easeInOutBounce, 0.5f, 0.5f)]
    [InlineData(EaseType.easeInOutBounce, 0.75f, 0.8828125f)]
    [InlineData(EaseType.easeInBack, 0.5f, -0.0876975f)]
    [InlineData(EaseType.easeOutBack, 0.5f, 1.0876975f)]
    [InlineData(EaseType.easeInOutBack, 0.5f, 0.5f)]
    [InlineData(EaseType.easeInElastic, 0.5f, -0.015625f)]
    [InlineData(EaseType.easeOutElastic, 0.5f, 1.015625f)]
    [InlineData(EaseType.easeInOutElastic, 0.5f, 0.5f)]
    public void Curves_pass_through_known_values(EaseType type, float t, float expected)
    {
        Assert.Equal(expected, Ease.Apply(type, t), 1e-5f);
    }

    /// <summary>
    /// The result is start + (end - start) * curve. For easeOutQuad from 4 to -4 at 0.5 that is 4 -
    /// 8 * 0.75 = -2, which also covers a falling range.
    /// </summary>
    [Theory]
    [InlineData(EaseType.linear, 10f, 20f, 0.25f, 12.5f)]
    [InlineData(EaseType.easeInQuad, 10f, 20f, 0.5f, 12.5f)]
    [InlineData(EaseType.easeOutQuad, 4f, -4f, 0.5f, -2f)]
    [InlineData(EaseType.easeOutBounce, -1f, 1f, 0.5f, 0.53125f)]
    public void Evaluate_maps_the_curve_onto_the_range(EaseType type, float start, float end, float t, float expected)
    {
        Assert.Equal(expected, Ease.Evaluate(type, start, end, t), 1e-5f);
    }

    /// <summary>
    /// Bounce, back, elastic, spring and punch are left out because they turn back on their way.
    /// </summary>
    [Theory]
    [InlineData(EaseType.easeInQuad)]
    [InlineData(EaseType.easeOutQuad)]
    [InlineData(EaseType.easeInOutQuad)]
    [InlineData(EaseType.easeInCubic)]
    [InlineData(EaseType.easeOutCubic)]
    [InlineData(EaseType.easeInOutCubic)]
    [InlineData(EaseType.easeInQuart)]
    [InlineData(EaseType.easeOutQuart)]
    [InlineData(EaseType.easeInOutQuart)]
    [InlineData(EaseType.easeInQuint)]
    [InlineData(EaseType.easeOutQuint)]
    [InlineData(EaseType.easeInOutQuint)]
    [InlineData(EaseType.easeInSine)]
    [InlineData(EaseType.easeOutSine)]
    [InlineData(EaseType.easeInOutSine)]
    [InlineData(EaseType.easeInExpo)]
    [InlineData(EaseType.easeOutExpo)]
    [InlineData(EaseType.easeInOutExpo)]
    [InlineData(EaseType.easeInCirc)]
    [InlineData(EaseType.easeOutCirc)]
    [InlineData(EaseType.easeInOutCirc)]
    public void Smooth_curves_never_go_back(EaseType type)
    {
        var previous = Ease.Apply(type, 0f);
        for (var i = 1; i <= Steps; i++)
        {
            var value = Ease.Apply(type, i / (float)Steps);
            // Equal neighbours are accepted, since a curve may be flat near an end at float
            // precision.
            Assert.True(value >= previous, $"{type} drops from {previous} to {value} at t = {i / (float)Steps}");
            previous = value;
        }
    }

    [Theory]
    [InlineData(EaseType.easeInBack, true, false)]
    [InlineData(EaseType.easeOutBack, false, true)]
    [InlineData(EaseType.easeInOutBack, true, true)]
    [InlineData(EaseType.easeInElastic, true, false)]
    [InlineData(EaseType.easeOutElastic, false, true)]
    [InlineData(EaseType.easeInOutElastic, true, true)]
    [InlineData(EaseType.spring, false, true)]
    public void Springy_curves_overshoot(EaseType type, bool dipsBelowStart, bool passesEnd)
    {
        var (min, max) = Extremes(type);

        // Both flags are compared for equality, so a curve that overshoots on the wrong side fails
        // as well.
        Assert.Equal(dipsBelowStart, min < 0f);
        Assert.Equal(passesEnd, max > 1f);
    }

    [Theory]
    [MemberData(nameof(AllTypes))]
    public void Only_back_elastic_spring_and_punch_leave_the_range(EaseType type)
    {
        // Bounce is not in this list: it turns back, but stays between 0 and 1.
        var mayLeave = type is EaseType.spring or EaseType.punch
            or EaseType.easeInBack or EaseType.easeOutBack or EaseType.easeInOutBack
            or EaseType.easeInElastic or EaseType.easeOutElastic or EaseType.easeInOutElastic;
        var (min, max) = Extremes(type);

        // The small margin absorbs rounding at the ends. The test works both ways: a listed type
        // that stays inside the range fails too.
        Assert.Equal(mayLeave, min < -1e-6f || max > 1f + 1e-6f);
    }

    // Fine sampling catches a piecewise curve whose pieces do not meet, or a half of an in-out curve flipped.
    [Theory]
    [MemberData(nameof(AllTypes))]
    public void Curves_have_no_jumps_inside(EaseType type)
    {
        // Neighbours are 0.0001 apart and may differ by less than 0.02, so a slope of up to nearly
        // 200 passes while a break of 0.02 or more does not. The loop leaves out 0 and 1, whose
        // values have their own test.
        const int fine = 10_000;
        var previous = Ease.Apply(type, 1f / fine);
        for (var i = 2; i < fine; i++)
        {
            var value = Ease.Apply(type, i / (float)fine);
            Assert.True(MathF.Abs(value - previous) < 0.02f,
                $"{type} jumps from {previous} to {value} at t = {i / (float)fine}");
            previous = value;
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-2.5f)]
    public void Punch_is_still_at_both_ends(float amplitude)
    {
        // Progress below 0, above 1 or NaN must give exactly zero too, so a late or broken time
        // value leaves no offset behind.
        Assert.Equal(0f, Ease.Punch(amplitude, 0f));
        Assert.Equal(0f, Ease.Punch(amplitude, 1f));
        Assert.Equal(0f, Ease.Punch(amplitude, -1f));
        Assert.Equal(0f, Ease.Punch(amplitude, 2f));
        Assert.Equal(0f, Ease.Punch(amplitude, float.NaN));
    }

    [Fact]
    public void Punch_hits_hardest_first_toward_the_amplitude_then_dies_down()
    {
        const float amplitude = 2f;
        var peakT = 0f;
        var peak = 0f;
        var middleSwing = 0f;
        for (var i = 1; i < Steps; i++)
        {
            var t = i / (float)Steps;
            var value = Ease.Punch(amplitude, t);
            // The sizes are compared but the signed value is kept, so the range check at the end
            // also proves that the strongest swing goes toward the amplitude.
            if (MathF.Abs(value) > MathF.Abs(peak))
            {
                peak = value;
                peakT = t;
            }
            // With an amplitude of 2, each sample in the second half must stay below 0.1.
            if (t >= 0.5f)
            {
                Assert.True(MathF.Abs(value) < 0.05f * amplitude, $"still shaking by {value} at t = {t}");
            }
            // The largest swing over a window is taken because a single sample at 0.5 could fall
            // on a zero crossing of the shake.
            if (t >= 0.4f && t <= 0.6f)
            {
                middleSwing = MathF.Max(middleSwing, MathF.Abs(value));
            }
        }

        Assert.True(middleSwing > 0.01f * amplitude, $"shake stopped early: {middleSwing} around t = 0.5");
        Assert.InRange(peakT, 0.03f, 0.15f);
        Assert.InRange(peak, 0.5f * amplitude, amplitude);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    [InlineData(0.77f)]
    public void Punch_ease_swings_from_start_by_the_change(float t)
    {
        // Going from 3 to -2 is a change of -5, and that change is the amplitude of the punch.
        Assert.Equal(3f + Ease.Punch(-5f, t), Ease.Evaluate(EaseType.punch, 3f, -2f, t), 1e-5f);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(33)]
    public void Undefined_type_is_rejected(int raw)
    {
        var type = (EaseType)raw;

        Assert.Throws<ArgumentOutOfRangeException>(() => Ease.Evaluate(type, 0f, 1f, 0.5f));
        // Progress 0 is used here so that a shortcut for the ends cannot return before the type is
        // checked.
        Assert.Throws<ArgumentOutOfRangeException>(() => Ease.Apply(type, 0f));
    }

    /// <summary>
    /// Takes 1001 samples, both ends included. The start values are the opposite float limits, so
    /// the first sample replaces both. A peak narrower than 0.001 could slip between samples.
    /// </summary>
    private static (float Min, float Max) Extremes(EaseType type)
    {
        var min = float.MaxValue;
        var max = float.MinValue;
        for (var i = 0; i <= 1000; i++)
        {
            var value = Ease.Apply(type, i / 1000f);
            min = MathF.Min(min, value);
            max = MathF.Max(max, value);
        }
        return (min, max);
    }
}
