using Content.Art;
using Content.Sounds;
using Engine.Audio;
using Engine.Rendering;

namespace Content.Building;

/// <summary>The art and sounds scene builders draw on, shared by all scenes of a game.</summary>
public sealed class Assets
{
    public Assets(ArtLibrary? art = null, SoundLibrary? sounds = null)
    {
        Art = art ?? new ArtLibrary();
        Sounds = sounds ?? new SoundLibrary();
    }

    public ArtLibrary Art { get; }

    public SoundLibrary Sounds { get; }

    public Sprite Sprite(string path) => Art.Get(path);

    public AudioClip Sound(string name) => Sounds.Get(name);
}
