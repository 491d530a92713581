namespace Content.Sounds;

/// <summary>
/// Building blocks for the placeholder sounds. Every voice rises from and falls back to silence inside its own
/// span, so sounds mixed from them never click at note edges.
/// </summary>
internal static class Synth
{
    public const int SampleRate = 22050;

    private const float Tau = MathF.PI * 2f;

    /// <summary>Harmonics summed for a sung voice: enough for the formants, below Nyquist at a child's pitch.</summary>
    private const int VoiceHarmonics = 12;

    public static float[] Silence(float seconds) => new float[(int)MathF.Round(seconds * SampleRate)];

    /// <summary>Frequency of a MIDI note number (69 = A 440 Hz).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>
    /// Gain at <paramref name="t"/> seconds into a sound of <paramref name="duration"/>: a linear rise over
    /// <paramref name="attack"/>, then a fall reaching zero at the end; a larger <paramref name="curve"/> falls faster.
    /// </summary>
    public static float Envelope(float t, float duration, float attack, float curve) =>
        MathF.Min(1f, t / attack) * MathF.Pow(MathF.Max(0f, 1f - t / duration), curve);

    /// <summary>Adds a tone whose pitch glides exponentially from <paramref name="fromHz"/> to <paramref name="toHz"/>.</summary>
    public static void Tone(
        float[] buffer, float start, float duration, float fromHz, float toHz, float gain,
        float attack = 0.005f, float curve = 1f, Wave wave = Wave.Sine)
    {
        var phase = 0f;
        Render(buffer, start, duration, t =>
        {
            phase = Advance(phase, fromHz * MathF.Pow(toHz / fromHz, t / duration));
            return gain * Envelope(t, duration, attack, curve) * Oscillate(wave, phase);
        });
    }

    /// <summary>Adds white noise through a low-pass filter whose cutoff moves between the two frequencies.</summary>
    public static void Noise(
        float[] buffer, Random random, float start, float duration, float fromCutoff, float toCutoff, float gain,
        float attack, float curve)
    {
        var filtered = 0f;
        Render(buffer, start, duration, t =>
        {
            var cutoff = fromCutoff + (toCutoff - fromCutoff) * t / duration;
            filtered += (1f - MathF.Exp(-Tau * cutoff / SampleRate)) * (random.NextSingle() * 2f - 1f - filtered);
            return gain * Envelope(t, duration, attack, curve) * filtered;
        });
    }

    /// <summary>
    /// Adds a sung syllable: harmonics of a gliding pitch with a little vibrato, weighted by formants that move
    /// from one vowel to another.
    /// </summary>
    public static void Voice(
        float[] buffer, float start, float duration, float fromHz, float toHz, Formants from, Formants to, float gain)
    {
        var phase = 0f;
        Render(buffer, start, duration, t =>
        {
            var pitch = (fromHz + (toHz - fromHz) * t / duration) * (1f + 0.02f * MathF.Sin(Tau * 6f * t));
            phase = Advance(phase, pitch);
            var vowel = Formants.Lerp(from, to, t / duration);
            var sum = 0f;
            for (var k = 1; k <= VoiceHarmonics; k++)
            {
                var weight = Resonance(k * pitch, vowel.First) + 0.7f * Resonance(k * pitch, vowel.Second) + 0.1f / k;
                sum += weight * MathF.Sin(Tau * k * phase);
            }
            return gain * Envelope(t, duration, 0.03f, 1.2f) * sum;
        });
    }

    /// <summary>
    /// Adds a steady sine over the whole buffer. With whole-hertz frequencies in a whole-second buffer the wave
    /// ends exactly where it began, so the buffer loops seamlessly.
    /// </summary>
    public static void Steady(float[] buffer, int hertz, float gain)
    {
        for (var n = 0; n < buffer.Length; n++)
        {
            // Whole cycles are dropped in integers first: a float phase this large would lose the fraction.
            buffer[n] += gain * MathF.Sin(Tau * (hertz * (long)n % SampleRate) / SampleRate);
        }
    }

    /// <summary>Scales the buffer so its loudest sample is <paramref name="peak"/>.</summary>
    public static float[] Normalize(float[] buffer, float peak)
    {
        var loudest = 0f;
        foreach (var sample in buffer)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }
        if (loudest > 0f)
        {
            var scale = peak / loudest;
            for (var n = 0; n < buffer.Length; n++)
            {
                buffer[n] *= scale;
            }
        }
        return buffer;
    }

    /// <summary>Adds <paramref name="sample"/>(t) for t in seconds over the span, clipped to the buffer.</summary>
    private static void Render(float[] buffer, float start, float duration, Func<float, float> sample)
    {
        var first = (int)MathF.Round(start * SampleRate);
        var count = Math.Min((int)MathF.Round(duration * SampleRate), buffer.Length - first);
        for (var n = 0; n < count; n++)
        {
            buffer[first + n] += sample(n / (float)SampleRate);
        }
    }

    /// <summary>Moves a phase, counted in cycles, on by one sample at <paramref name="hertz"/>.</summary>
    private static float Advance(float phase, float hertz)
    {
        phase += hertz / SampleRate;
        return phase - MathF.Floor(phase);
    }

    private static float Oscillate(Wave wave, float phase) => wave switch
    {
        Wave.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
        // A rounded square: bright, without the harsh aliasing of a hard edge.
        Wave.Square => MathF.Tanh(3f * MathF.Sin(Tau * phase)),
        _ => MathF.Sin(Tau * phase),
    };

    private static float Resonance(float hertz, float centre)
    {
        var distance = (hertz - centre) / 250f;
        return MathF.Exp(-distance * distance);
    }
}
