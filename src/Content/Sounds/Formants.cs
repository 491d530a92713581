namespace Content.Sounds;

/// <summary>The two lowest vocal resonances of a vowel, in Hz, pitched for a child's voice.</summary>
internal readonly record struct Formants(float First, float Second)
{
    public static Formants A => new(1000f, 1600f);

    public static Formants E => new(600f, 2500f);

    public static Formants I => new(400f, 3000f);

    public static Formants O => new(600f, 1000f);

    public static Formants Lerp(Formants from, Formants to, float amount) =>
        new(from.First + (to.First - from.First) * amount, from.Second + (to.Second - from.Second) * amount);
}
