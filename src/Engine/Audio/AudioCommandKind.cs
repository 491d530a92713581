namespace Engine.Audio;

/// <summary>What the back end is asked to do with a voice.</summary>
public enum AudioCommandKind
{
    /// <summary>Start playing the command's clip from its beginning as a new voice.</summary>
    Start,

    /// <summary>Silence the voice for good.</summary>
    Stop,

    /// <summary>Hold the voice where it is.</summary>
    Pause,

    /// <summary>Go on from where the voice was held.</summary>
    Resume,

    /// <summary>Change the voice's volume.</summary>
    SetVolume,
}
