using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// Plays clips on its object: one main clip (<see cref="Play"/>) and any number of one-shots beside it.
/// <see cref="IsPlaying"/> is true until a clip's real length has passed in real time (also headless and at time
/// scale 0; muted sources play on silently), or for ever while looping; never while paused. Switching the source
/// or its object off stops everything it plays.
/// </summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;
    private bool mute;

    /// <summary>The main clip <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>The main clip starts over at its end; read when <see cref="Play"/> starts it.</summary>
    public bool Loop { get; set; }

    /// <summary>0..1; values outside are clamped. Changes reach what is playing at once.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            var clamped = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (clamped == volume)
            {
                return;
            }
            volume = clamped;
            Audio?.VolumeChanged(this);
        }
    }

    /// <summary>Plays silently while set; time runs on as if heard.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            if (mute == value)
            {
                return;
            }
            mute = value;
            Audio?.VolumeChanged(this);
        }
    }

    /// <summary>Plays the main clip each time the source becomes enabled on an active object.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>True while the main clip or a one-shot of this source sounds (see the class summary).</summary>
    public bool IsPlaying => Audio?.IsSounding(this) ?? false;

    private AudioSystem? Audio => HasAwoken && !IsDestroyed ? World.GetSystem<AudioSystem>() : null;

    /// <summary>Plays <see cref="Clip"/> from its start, replacing the main clip playing (one-shots go on). A source
    /// that is off or has no clip logs a warning and plays nothing.</summary>
    public void Play()
    {
        if (!CanPlay(Clip, "play"))
        {
            return;
        }
        var audio = World.GetSystem<AudioSystem>();
        audio.Stop(this, oneShotsToo: false);
        audio.Start(this, Clip!, 1f, Loop, oneShot: false);
    }

    /// <summary>Plays <paramref name="clip"/> once beside whatever plays, at <paramref name="volume"/> times the
    /// source's volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (!CanPlay(clip, "play a one-shot"))
        {
            return;
        }
        var scale = float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
        World.GetSystem<AudioSystem>().Start(this, clip!, scale, loop: false, oneShot: true);
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop() => Audio?.Stop(this, oneShotsToo: true);

    /// <summary>Holds everything the source plays where it is; <see cref="UnPause"/> goes on from there.</summary>
    public void Pause() => Audio?.Pause(this);

    /// <summary>Goes on from where <see cref="Pause"/> held everything the source plays.</summary>
    public void UnPause() => Audio?.Resume(this);

    /// <summary>Plays <see cref="Clip"/> each time the source is switched on, when <see cref="PlayOnAwake"/> is set.</summary>
    protected override void OnEnable()
    {
        if (PlayOnAwake && Clip is not null)
        {
            Play();
        }
    }

    /// <summary>Stops the main clip and every one-shot, as <see cref="Stop"/> does.</summary>
    protected override void OnDisable() => Stop();

    private bool CanPlay(AudioClip? clip, string what)
    {
        if (IsDestroyed)
        {
            return false;
        }
        if (!IsActiveAndEnabled)
        {
            World.Log.Warning($"Audio source on '{Name}' is switched off and cannot {what}.");
            return false;
        }
        if (clip is null)
        {
            World.Log.Warning($"Audio source on '{Name}' has no clip to {what}.");
            return false;
        }
        return true;
    }
}
