/*
 * Checks that building a clip refuses samples outside -1 to 1, NaN included, and that a finished
 * clip no longer depends on the array it was built from.
 */
using Engine.Audio;

namespace Game.Tests.ContentTests;

public sealed class AudioClipTests
{
    [Theory]
    [InlineData(1.5f)]
    [InlineData(-1.01f)]
    [InlineData(float.NaN)]
    public void Samples_outside_the_unit_range_are_refused(float bad)
    {
        var error = Assert.Throws<ArgumentException>(() => new AudioClip("beep", [0f, bad], 22050));

        Assert.Contains("'beep'", error.Message);
    }

    [Fact]
    public void Clip_keeps_its_own_copy_and_knows_its_length()
    {
        var samples = new float[11025];
        var clip = new AudioClip("beep", samples, 22050);

        samples[0] = 1f;

        Assert.Equal(0f, clip.Samples.Span[0]);
        // 11025 samples at 22050 a second last 0.5 s.
        Assert.Equal(0.5f, clip.Length);
    }
}
