/*
 * Gives the tests float and vector comparisons that pass when the distance is at most the
 * tolerance, and otherwise report both values.
 */
using System.Numerics;

namespace Engine.Tests;

/// <summary>Float comparisons with a tolerance, for the tests' geometry and timing checks.</summary>
internal static class Approx
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// A NaN on either side fails, because no comparison with NaN is true.
    /// </summary>
    public static void Near(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");
}
