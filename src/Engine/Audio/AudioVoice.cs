namespace Engine.Audio;

/// <summary>A clip being played by a source: the source's main clip, or a one-shot beside it.</summary>
public sealed class AudioVoice
{
    internal AudioVoice(int id, AudioSource source, AudioClip clip, double startTime, float volumeScale, bool loop, bool oneShot)
    {
        Id = id;
        Source = source;
        Clip = clip;
        StartTime = startTime;
        VolumeScale = volumeScale;
        Loop = loop;
        OneShot = oneShot;
    }

    /// <summary>Unique within the world; the back end keys its sounds by it.</summary>
    public int Id { get; }

    /// <summary>The source playing it; its volume and mute apply.</summary>
    public AudioSource Source { get; }

    /// <summary>The clip being played.</summary>
    public AudioClip Clip { get; }

    /// <summary>Real seconds (unscaled world time) when the voice began, moved on by the time spent paused.</summary>
    public double StartTime { get; internal set; }

    /// <summary>The one-shot's own volume (1 for the main clip); the source's volume and mute apply on top.</summary>
    public float VolumeScale { get; }

    /// <summary>True when the voice starts over at the clip's end until stopped.</summary>
    public bool Loop { get; }

    /// <summary>True for a one-shot beside the source's main clip.</summary>
    public bool OneShot { get; }

    /// <summary>Real seconds into the clip at which the voice was paused, or null while it runs.</summary>
    public double? PausedAt { get; internal set; }

    /// <summary>True while the voice sounds at this real time: looping, or its clip not yet over (within the 1e-5 s
    /// that frame times may add up short by, as for waits); never while paused.</summary>
    public bool IsSounding(double now) => PausedAt is null && (Loop || now - StartTime < Clip.Length - Sequences.WaitSeconds.Slack);

    /// <summary>True once the clip has played to its end (never for a looping or paused voice).</summary>
    internal bool IsOver(double now) => !Loop && PausedAt is null && now - StartTime >= Clip.Length - Sequences.WaitSeconds.Slack;

    /// <summary>The volume the back end plays it at, before the listener volume.</summary>
    public float EffectiveVolume => Source.Mute ? 0f : Source.Volume * VolumeScale;
}
