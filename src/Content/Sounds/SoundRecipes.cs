using static Content.Sounds.Synth;

namespace Content.Sounds;

/// <summary>The placeholder sounds, each drawn from the <see cref="Synth"/> parts in a few lines.</summary>
internal static class SoundRecipes
{
    private const float Beat = 0.5f;

    /// <summary>C, A minor, F, G: one chord per two-second bar.</summary>
    private static readonly int[][] Chords = [[48, 52, 55], [45, 48, 52], [41, 45, 48], [43, 47, 50]];

    /// <summary>The tune as (MIDI note, beats), four beats to a bar.</summary>
    private static readonly (int Note, int Beats)[] Melody =
    [
        (76, 1), (79, 1), (81, 1), (79, 1), (76, 1), (72, 1), (74, 2),
        (77, 1), (81, 1), (79, 1), (77, 1), (76, 1), (74, 1), (71, 2),
    ];

    /// <summary>F, D minor, B flat, C under a slower tune: the second music loop.</summary>
    private static readonly int[][] SecondChords = [[41, 45, 48], [38, 41, 45], [46, 50, 53], [48, 52, 55]];

    private static readonly (int Note, int Beats)[] SecondMelody =
    [
        (72, 2), (74, 1), (77, 1), (76, 2), (72, 2),
        (70, 1), (72, 1), (74, 2), (76, 3), (72, 1),
    ];

    public static IReadOnlyList<(string Name, Func<Random, float[]> Make)> All { get; } =
    [
        ("click", Click), ("pop", Pop), ("chime", Chime), ("swish", Swish), ("bubbles", Bubbles),
        ("spray", Spray), ("hum", Hum), ("music", Music), ("music2", Music2), ("voice1", Voice1), ("voice2", Voice2),
        ("voice3", Voice3), ("levelup", LevelUp), ("coin", Coin),
    ];

    private static float[] Click(Random _) => Build(0.03f, b => Tone(b, 0f, 0.03f, 2000f, 2000f, 1f, 0.001f, 4f));

    private static float[] Pop(Random _) => Build(0.09f, b => Tone(b, 0f, 0.09f, 900f, 180f, 1f, 0.002f, 2f));

    private static float[] Chime(Random _) => Build(0.6f, b =>
    {
        // A bell's strongest overtone sits about 2.76 times above its fundamental.
        foreach (var (start, hz) in new[] { (0f, Note(88)), (0.12f, Note(84)) })
        {
            Tone(b, start, 0.6f - start, hz, hz, 1f, 0.002f, 3f);
            Tone(b, start, 0.6f - start, hz * 2.76f, hz * 2.76f, 0.3f, 0.002f, 5f);
        }
    });

    private static float[] Swish(Random random) =>
        Build(0.3f, b => Noise(b, random, 0f, 0.3f, 400f, 5000f, 1f, 0.12f, 1.5f));

    private static float[] Bubbles(Random random) => Build(0.8f, b =>
    {
        for (var i = 0; i < 12; i++)
        {
            var length = 0.04f + 0.04f * random.NextSingle();
            var hz = 300f + 600f * random.NextSingle();
            Tone(b, random.NextSingle() * (0.8f - length), length, hz, hz * 2.5f, 1f, 0.004f, 1.5f);
        }
    });

    private static float[] Spray(Random random) =>
        Build(0.5f, b => Noise(b, random, 0f, 0.5f, 6000f, 7000f, 1f, 0.03f, 0.7f));

    /// <summary>Whole-hertz partials in one second loop seamlessly; 110 against 111 Hz gives a slow throb.</summary>
    private static float[] Hum(Random _) => Build(1f, b =>
    {
        foreach (var (hz, gain) in new[] { (110, 1f), (111, 0.4f), (220, 0.5f), (330, 0.25f), (440, 0.1f) })
        {
            Steady(b, hz, gain);
        }
    });

    /// <summary>Every note fades out before the eight seconds end, so the loop seam is silent on both sides.</summary>
    private static float[] Music(Random _) => Tune(Chords, Melody);

    private static float[] Music2(Random _) => Tune(SecondChords, SecondMelody);

    /// <summary>Four bars of chords under a tune; every note fades out before the eight seconds end.</summary>
    private static float[] Tune(int[][] chords, (int Note, int Beats)[] melody) => Build(8f, b =>
    {
        for (var bar = 0; bar < chords.Length; bar++)
        {
            foreach (var note in chords[bar])
            {
                Tone(b, bar * 4 * Beat, 4 * Beat, Note(note), Note(note), 0.12f, 0.08f, 1.5f, Wave.Triangle);
            }
        }
        var beat = 0;
        foreach (var (note, beats) in melody)
        {
            Tone(b, beat * Beat, beats * Beat, Note(note), Note(note), 0.3f, 0.01f, 2f);
            beat += beats;
        }
    });

    private static float[] Voice1(Random _) =>
        Build(0.5f, b => Voice(b, 0f, 0.5f, 330f, 520f, Formants.E, Formants.I, 1f));

    private static float[] Voice2(Random _) => Build(0.5f, b =>
    {
        Voice(b, 0f, 0.22f, 380f, 430f, Formants.O, Formants.A, 1f);
        Voice(b, 0.25f, 0.25f, 460f, 350f, Formants.A, Formants.O, 1f);
    });

    private static float[] Voice3(Random _) => Build(0.5f, b =>
    {
        for (var i = 0; i < 3; i++)
        {
            Voice(b, i * 0.17f, 0.14f, 500f - 20f * i, 450f - 20f * i, Formants.I, Formants.E, 1f);
        }
    });

    private static float[] LevelUp(Random _) => Build(1.2f, b =>
    {
        int[] notes = [72, 76, 79, 84, 88, 91];
        for (var i = 0; i < notes.Length; i++)
        {
            var start = i * 0.1f;
            var last = i == notes.Length - 1;
            Tone(b, start, last ? 1.2f - start : 0.3f, Note(notes[i]), Note(notes[i]), 1f, 0.005f, last ? 2f : 1.5f, Wave.Square);
        }
    });

    private static float[] Coin(Random _) => Build(0.2f, b =>
    {
        Tone(b, 0f, 0.06f, Note(93), Note(93), 0.8f, 0.002f, 1f, Wave.Square);
        Tone(b, 0.05f, 0.15f, Note(100), Note(100), 1f, 0.002f, 1.5f, Wave.Square);
    });

    private static float[] Build(float seconds, Action<float[]> fill)
    {
        var buffer = Silence(seconds);
        fill(buffer);
        return buffer;
    }
}
