/*
 * Replays the engine's queued audio commands through raylib, one batch per Update call. Apply
 * handles the batch first, adding, changing or dropping entries in the voices table, which is
 * keyed by the engine's voice number; the voices left are then ticked, and those that report their
 * end are disposed. A one-shot clip plays through the sound cache as a SoundVoice, while a looping
 * clip gets a StreamVoice that falls silent unless Tick keeps refilling it, so Update must run
 * regularly. The device has to be open before the player is built and stay open until Dispose has
 * run.
 */
using Engine.Audio;
using Engine.Core;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Carries out the engine's audio commands on the sound device after every frame. A clip becomes a 16-bit sound
/// once (cached per clip) and each voice plays an alias of it; a looping voice streams the clip over and over so
/// its seam stays seamless. Without a device nothing is kept or played, and the engine goes on timing its
/// sources silently.
/// </summary>
public sealed class AudioPlayer : IDisposable
{
    // Frames per stream buffer: about 0.09 s at the game's rate, several frames of slack before a stream runs dry.
    private const int StreamFrames = 4096;

    private readonly bool deviceReady;
    private readonly Dictionary<AudioClip, Sound> sounds = new();
    private readonly Dictionary<int, Voice> voices = new();
    private readonly List<AudioCommand> commands = new();
    private readonly List<int> finished = new();
    /// <summary>
    /// Starts outside the normal volume range, so the first Update with a device sends the
    /// listener's volume even when it is 0 or 1.
    /// </summary>
    private float masterVolume = -1f;

    /// <param name="deviceReady">Whether the sound device opened; without it every call is a no-op.</param>
    public AudioPlayer(bool deviceReady)
    {
        this.deviceReady = deviceReady;
        if (deviceReady)
        {
            // The default applies only to streams loaded afterwards, so it is set before any
            // StreamVoice exists. It matches the length of a voice's chunk, so one update fills
            // one buffer.
            Raylib.SetAudioStreamBufferSizeDefault(StreamFrames);
        }
    }

    /// <summary>Takes the commands the frame raised, plays them, keeps streams fed and lets finished voices go.</summary>
    public void Update(World world)
    {
        var audio = world.GetSystem<AudioSystem>();
        // Set ahead of the early return, so the flag is turned off too when there is no device to
        // take the commands.
        audio.RecordsCommands = deviceReady;
        if (!deviceReady)
        {
            return;
        }
        if (audio.ListenerVolume != masterVolume)
        {
            masterVolume = audio.ListenerVolume;
            Raylib.SetMasterVolume(masterVolume);
        }
        commands.Clear();
        audio.TakeCommands(commands);
        foreach (var command in commands)
        {
            Apply(command);
        }
        // Ended voices are gathered first and removed after the loop, so the table does not change
        // while it is being enumerated.
        finished.Clear();
        foreach (var (id, voice) in voices)
        {
            if (!voice.Tick())
            {
                finished.Add(id);
            }
        }
        foreach (var id in finished)
        {
            voices.Remove(id, out var voice);
            voice!.Dispose();
        }
    }

    /// <summary>
    /// Voices go before sounds, because an alias plays from the sample data its sound owns.
    /// </summary>
    public void Dispose()
    {
        foreach (var voice in voices.Values)
        {
            voice.Dispose();
        }
        voices.Clear();
        foreach (var sound in sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }
        sounds.Clear();
    }

    private void Apply(in AudioCommand command)
    {
        if (command.Kind == AudioCommandKind.Start)
        {
            // A clip without samples gets no voice; StreamVoice relies on this, since its feeding
            // loop cannot index or wrap an empty clip.
            if (command.Clip is { Samples.Length: > 0 } clip)
            {
                Voice voice = command.Loop ? new StreamVoice(clip) : new SoundVoice(SoundFor(clip));
                voice.Start(command.Volume);
                voices[command.Voice] = voice;
            }
            return;
        }
        // A voice may already be gone, because a one-shot that ended was removed by an earlier
        // Update; a late stop or volume change is then ignored.
        if (!voices.TryGetValue(command.Voice, out var playing))
        {
            return;
        }
        switch (command.Kind)
        {
            case AudioCommandKind.Stop:
                voices.Remove(command.Voice);
                playing.Dispose();
                break;
            case AudioCommandKind.Pause:
                playing.Pause();
                break;
            case AudioCommandKind.Resume:
                playing.Resume();
                break;
            case AudioCommandKind.SetVolume:
                playing.SetVolume(command.Volume);
                break;
        }
    }

    /// <summary>
    /// A clip is converted on its first one-shot start and its sound stays loaded until Dispose,
    /// because aliases still playing may depend on it.
    /// </summary>
    private Sound SoundFor(AudioClip clip)
    {
        if (!sounds.TryGetValue(clip, out var sound))
        {
            sound = Load(clip);
            sounds[clip] = sound;
        }
        return sound;
    }

    private static unsafe Sound Load(AudioClip clip)
    {
        var samples = ToPcm16(clip.Samples.Span);
        fixed (short* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            // The sound keeps its own copy in the device's format.
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    private static short[] ToPcm16(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            // Clamping keeps loud samples from wrapping round in the cast: 1.7 becomes 32767 and
            // -1 becomes -32767, while 0.5 gives 16383.5 and rounds to 16384.
            pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        }
        return pcm;
    }

    private abstract class Voice : IDisposable
    {
        protected bool Paused { get; private set; }

        public abstract void Start(float volume);

        public abstract void SetVolume(float volume);

        /// <summary>Keeps the voice going; false once it has ended by itself.</summary>
        public abstract bool Tick();

        public void Pause()
        {
            Paused = true;
            OnPause();
        }

        public void Resume()
        {
            Paused = false;
            OnResume();
        }

        public abstract void Dispose();

        protected abstract void OnPause();

        protected abstract void OnResume();
    }

    private sealed class SoundVoice : Voice
    {
        /// <summary>
        /// An alias has its own volume and play position over shared samples, so one clip can sound
        /// several times at once.
        /// </summary>
        private readonly Sound alias;

        public SoundVoice(Sound sound) => alias = Raylib.LoadSoundAlias(sound);

        public override void Start(float volume)
        {
            Raylib.SetSoundVolume(alias, volume);
            Raylib.PlaySound(alias);
        }

        public override void SetVolume(float volume) => Raylib.SetSoundVolume(alias, volume);

        /// <summary>
        /// Raylib reports a paused sound as not playing, so without the Paused test Update would
        /// dispose a paused voice and Resume would find nothing.
        /// </summary>
        public override bool Tick() => Paused || Raylib.IsSoundPlaying(alias);

        public override void Dispose()
        {
            Raylib.StopSound(alias);
            Raylib.UnloadSoundAlias(alias);
        }

        protected override void OnPause() => Raylib.PauseSound(alias);

        protected override void OnResume() => Raylib.ResumeSound(alias);
    }

    private sealed class StreamVoice : Voice
    {
        /// <summary>
        /// Converted afresh for each looping voice rather than taken from the sound cache, since
        /// Feed needs the samples in managed memory.
        /// </summary>
        private readonly short[] clip;
        private readonly short[] chunk = new short[StreamFrames];
        private readonly AudioStream stream;
        /// <summary>
        /// Index of the next sample to send, kept from 0 to clip.Length - 1 across calls.
        /// </summary>
        private int cursor;

        public StreamVoice(AudioClip source)
        {
            clip = ToPcm16(source.Samples.Span);
            stream = Raylib.LoadAudioStream((uint)source.SampleRate, 16, 1);
        }

        public override void Start(float volume)
        {
            Raylib.SetAudioStreamVolume(stream, volume);
            // Fills the empty buffers before playback starts, so the stream does not open with
            // silence.
            Feed();
            Raylib.PlayAudioStream(stream);
        }

        public override void SetVolume(float volume) => Raylib.SetAudioStreamVolume(stream, volume);

        public override bool Tick()
        {
            Feed();
            // A loop has no end of its own; it lasts until a Stop command or the player's Dispose.
            return true;
        }

        public override void Dispose()
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
        }

        protected override void OnPause() => Raylib.PauseAudioStream(stream);

        protected override void OnResume() => Raylib.ResumeAudioStream(stream);

        private unsafe void Feed()
        {
            // Loops because more than one buffer may have run out since the last frame; each
            // update marks one as filled again, which ends the loop.
            while (Raylib.IsAudioStreamProcessed(stream))
            {
                for (var i = 0; i < chunk.Length; i++)
                {
                    chunk[i] = clip[cursor];
                    // Wrapping inside the chunk leaves no gap at the seam: with a 3000-sample
                    // clip, the first 4096-sample chunk holds the whole clip plus its first 1096
                    // samples, and the next chunk starts at index 1096.
                    cursor = (cursor + 1) % clip.Length;
                }
                fixed (short* data = chunk)
                {
                    Raylib.UpdateAudioStream(stream, data, chunk.Length);
                }
            }
        }
    }
}
