using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// The voices of a world's audio sources, timed in real (unscaled) seconds so a clip plays its real length also
/// headless and at time scale 0. The engine never touches a device: a back end sets <see cref="RecordsCommands"/>
/// once and takes the commands after every frame with <see cref="TakeCommands"/>; voices that end on their own
/// get no command (the device's sound ends too).
/// </summary>
public sealed class AudioSystem : WorldSystem
{
    private readonly List<AudioVoice> voices = new();
    private readonly List<AudioCommand> commands = new();
    private int lastVoiceId;
    private float listenerVolume = 1f;

    /// <summary>Volume of everything, 0..1 (the settings' master volume). Values outside are clamped.</summary>
    public float ListenerVolume
    {
        get => listenerVolume;
        set => listenerVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keep commands for a back end to take; off by default, so headless runs keep none.</summary>
    public bool RecordsCommands { get; set; }

    /// <summary>The voices not yet over, oldest first.</summary>
    public IReadOnlyList<AudioVoice> Voices => voices;

    /// <summary>Moves the commands raised since the last call into <paramref name="into"/>, oldest first.</summary>
    public void TakeCommands(List<AudioCommand> into)
    {
        into.AddRange(commands);
        commands.Clear();
    }

    internal double Now => World.Clock.UnscaledTime;

    internal AudioVoice Start(AudioSource source, AudioClip clip, float volumeScale, bool loop, bool oneShot)
    {
        var voice = new AudioVoice(++lastVoiceId, source, clip, Now, volumeScale, loop, oneShot);
        voices.Add(voice);
        Raise(new AudioCommand(AudioCommandKind.Start, voice.Id, clip, voice.EffectiveVolume, loop));
        return voice;
    }

    /// <summary>Stops the voices of the source: only its main clip, or its one-shots too.</summary>
    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (ReferenceEquals(voice.Source, source) && (oneShotsToo || !voice.OneShot))
            {
                voices.RemoveAt(i);
                Raise(new AudioCommand(AudioCommandKind.Stop, voice.Id, null, 0f, false));
            }
        }
    }

    internal void Pause(AudioSource source)
    {
        var now = Now;
        foreach (var voice in voices)
        {
            if (ReferenceEquals(voice.Source, source) && voice.PausedAt is null && !voice.IsOver(now))
            {
                voice.PausedAt = now - voice.StartTime;
                Raise(new AudioCommand(AudioCommandKind.Pause, voice.Id, null, 0f, false));
            }
        }
    }

    internal void Resume(AudioSource source)
    {
        var now = Now;
        foreach (var voice in voices)
        {
            if (ReferenceEquals(voice.Source, source) && voice.PausedAt is { } at)
            {
                voice.StartTime = now - at;
                voice.PausedAt = null;
                Raise(new AudioCommand(AudioCommandKind.Resume, voice.Id, null, 0f, false));
            }
        }
    }

    internal void VolumeChanged(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (ReferenceEquals(voice.Source, source))
            {
                Raise(new AudioCommand(AudioCommandKind.SetVolume, voice.Id, null, voice.EffectiveVolume, false));
            }
        }
    }

    internal bool IsSounding(AudioSource source)
    {
        var now = Now;
        foreach (var voice in voices)
        {
            if (ReferenceEquals(voice.Source, source) && voice.IsSounding(now))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Forgets the voices whose clips have run out in real time.</summary>
    protected internal override void OnFrameStart()
    {
        var now = Now;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].IsOver(now))
            {
                voices.RemoveAt(i);
            }
        }
    }

    private void Raise(in AudioCommand command)
    {
        if (RecordsCommands)
        {
            commands.Add(command);
        }
    }
}
