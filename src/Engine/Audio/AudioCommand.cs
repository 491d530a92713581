namespace Engine.Audio;

/// <summary>A request to the back end about one voice. <see cref="Clip"/> and <see cref="Loop"/> matter for
/// <see cref="AudioCommandKind.Start"/>; <see cref="Volume"/> (0..1, before the listener volume) for Start and
/// SetVolume.</summary>
public readonly record struct AudioCommand(AudioCommandKind Kind, int Voice, AudioClip? Clip, float Volume, bool Loop);
