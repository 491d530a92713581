/*
 * Judges the generated sounds by measuring their samples: range, loudness, length, loop seam and
 * repeatability. The Lengths table feeds the per-sound test and is also the expected list of
 * names, so a sound added to or removed from the library needs the same change there.
 */
using Content.Sounds;

namespace Game.Tests.ContentTests;

public sealed class SoundLibraryTests
{
    /// <summary>
    /// The seconds are targets with 20 % tolerance: 0.03 allows 0.024 to 0.036.
    /// </summary>
    public static TheoryData<string, float> Lengths => new()
    {
        { "click", 0.03f }, { "pop", 0.09f }, { "chime", 0.6f }, { "swish", 0.3f }, { "bubbles", 0.8f },
        { "spray", 0.5f }, { "hum", 1f }, { "music", 8f }, { "music2", 8f }, { "voice1", 0.5f }, { "voice2", 0.5f },
        { "voice3", 0.5f }, { "levelup", 1.2f }, { "coin", 0.2f },
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees clips cached by
    /// another.
    /// </summary>
    private readonly SoundLibrary _sounds = new();

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Every_sound_is_audible_unclipped_and_about_as_long_as_intended(string name, float seconds)
    {
        var clip = _sounds.Get(name);
        var samples = clip.Samples.Span;

        Assert.Equal(name, clip.Name);
        Assert.Equal(22050, clip.SampleRate);
        Assert.InRange(clip.Length, seconds * 0.8f, seconds * 1.2f);
        var energy = 0.0;
        foreach (var sample in samples)
        {
            Assert.InRange(sample, -1f, 1f);
            energy += sample * sample;
        }
        // This is the root mean square, so a single loud sample cannot hide an otherwise silent
        // clip.
        Assert.True(Math.Sqrt(energy / samples.Length) > 0.02, $"'{name}' is nearly silent");
    }

    [Fact]
    public void Names_are_exactly_the_sounds_on_offer()
    {
        var expected = Lengths.Select(row => (string)row[0]).Order();

        // Sorting both sides ignores order but still catches a missing, extra or repeated name.
        Assert.Equal(expected, _sounds.Names.Order());
    }

    [Theory]
    [InlineData("hum")]
    [InlineData("music")]
    [InlineData("music2")]
    public void Loops_join_without_a_jump_at_the_seam(string name)
    {
        var samples = _sounds.Get(name).Samples.Span;
        var largestStep = 0f;
        for (var i = 1; i < samples.Length; i++)
        {
            largestStep = MathF.Max(largestStep, MathF.Abs(samples[i] - samples[i - 1]));
        }

        // At a clean seam the wrap-around step is just one more ordinary step; the margin only absorbs rounding.
        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= largestStep * 1.05f, $"'{name}' clicks at the seam");
    }

    [Fact]
    public void Clips_are_cached_and_identical_across_libraries()
    {
        var other = new SoundLibrary();

        // The same object must come back within one library, while two libraries must agree sample
        // for sample, so any randomness in making a sound has to repeat exactly.
        Assert.Same(_sounds.Get("spray"), _sounds.Get("spray"));
        foreach (var name in _sounds.Names)
        {
            Assert.True(_sounds.Get(name).Samples.Span.SequenceEqual(other.Get(name).Samples.Span), $"'{name}' differs");
        }
    }

    [Fact]
    public void Unknown_name_is_named_in_the_error()
    {
        var error = Assert.Throws<ArgumentException>(() => _sounds.Get("moo"));

        Assert.Contains("'moo'", error.Message);
    }
}
