using System.Collections.Concurrent;
using Engine.Audio;

namespace Content.Sounds;

/// <summary>
/// Placeholder sounds made in code: each is synthesised on first use and then cached, so a name always gives the
/// same clip instance. Output is the same on every run and machine. Safe to use from several threads.
/// </summary>
public sealed class SoundLibrary
{
    /// <summary>Sample rate of every clip.</summary>
    public const int SampleRate = Synth.SampleRate;

    /// <summary>Loudest sample of every clip, leaving headroom for the mixer.</summary>
    public const float Peak = 0.8f;

    private static readonly Dictionary<string, Func<Random, float[]>> Recipes =
        SoundRecipes.All.ToDictionary(recipe => recipe.Name, recipe => recipe.Make, StringComparer.Ordinal);

    private readonly ConcurrentDictionary<string, Lazy<AudioClip>> _clips = new(StringComparer.Ordinal);

    /// <summary>
    /// Every name <see cref="Get"/> knows. "hum", "music" and "music2" are made to loop without a click at the seam.
    /// </summary>
    public IReadOnlyList<string> Names { get; } = SoundRecipes.All.Select(recipe => recipe.Name).ToArray();

    /// <summary>The clip called <paramref name="name"/>, the same instance on every call.</summary>
    /// <exception cref="ArgumentException">No sound has that name.</exception>
    public AudioClip Get(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!Recipes.TryGetValue(name, out var make))
        {
            throw new ArgumentException($"There is no sound called '{name}'.", nameof(name));
        }
        return _clips.GetOrAdd(name, _ => new Lazy<AudioClip>(() => Synthesise(name, make))).Value;
    }

    private static AudioClip Synthesise(string name, Func<Random, float[]> make) =>
        new(name, Synth.Normalize(make(new Random(Seed(name))), Peak), SampleRate);

    /// <summary>A hash that, unlike string.GetHashCode, is the same in every process.</summary>
    private static int Seed(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash = (hash ^ c) * 16777619u;
        }
        return (int)hash;
    }
}
