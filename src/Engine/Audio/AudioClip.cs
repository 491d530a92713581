namespace Engine.Audio;

/// <summary>
/// A finished mono sound: float samples in -1..1 at a fixed rate. Immutable; the clip keeps its own copy of the
/// samples, so callers may share one clip freely.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] _samples;

    /// <exception cref="ArgumentException">
    /// The name is empty, the rate is not positive, or a sample is outside -1..1 or not a number.
    /// </exception>
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            // The negated test also catches NaN.
            if (!(MathF.Abs(samples[i]) <= 1f))
            {
                throw new ArgumentException($"Clip '{name}' has sample {i} = {samples[i]}, outside -1..1.", nameof(samples));
            }
        }
        Name = name;
        _samples = samples.ToArray();
        SampleRate = sampleRate;
    }

    /// <summary>The clip's name, for messages.</summary>
    public string Name { get; }

    /// <summary>The samples, each within -1..1.</summary>
    public ReadOnlyMemory<float> Samples => _samples;

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Duration in seconds.</summary>
    public float Length => _samples.Length / (float)SampleRate;

    /// <summary>The clip's name.</summary>
    public override string ToString() => Name;
}
