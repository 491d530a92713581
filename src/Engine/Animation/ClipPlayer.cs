using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Plays one clip at a time from a list on its object and the objects below it, in scaled time, writing its values
/// every frame in LateUpdate while it plays. A clip that does not loop stops at its end and leaves its last pose;
/// <see cref="Stop"/> leaves the pose where it is. Switching the player or its object off stops it.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly ClipPlayback playback = new();
    private readonly Dictionary<AnimationClip, ClipBinding> bindings = new();
    private AnimationClip? pending;

    /// <summary>The clips by name; the first is the default. Content data.</summary>
    public List<AnimationClip> Clips { get; } = new();

    /// <summary>Plays the default clip each time the player is switched on.</summary>
    public bool PlayAutomatically { get; set; }

    /// <summary>Clips start over at their end until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>True while a clip plays; false once a clip that does not loop reached its end, or after <see cref="Stop"/>.</summary>
    public bool IsPlaying => playback.IsPlaying;

    /// <summary>The clip playing or played last, or null.</summary>
    public AnimationClip? Current => playback.Clip;

    /// <summary>Plays the default (first) clip from its start; see <see cref="Play(string)"/>.</summary>
    public void Play()
    {
        if (Clips.Count == 0)
        {
            World.Log.Warning($"Clip player on '{Name}' has no clips to play.");
            return;
        }
        Start(Clips[0]);
    }

    /// <summary>Plays the named clip from its start, at once (on a player that is off, when it is switched on).
    /// An unknown name logs a warning and changes nothing.</summary>
    public void Play(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
            {
                Start(clip);
                return;
            }
        }
        World.Log.Warning($"Clip player on '{Name}' has no clip '{name}'.");
    }

    /// <summary>Stops playing and leaves the pose where it is; a play waiting for the player to be switched on is dropped.</summary>
    public void Stop()
    {
        pending = null;
        playback.Stop();
    }

    /// <summary>Starts the clip played while off, else the first clip when <see cref="PlayAutomatically"/> is set.</summary>
    protected override void OnEnable()
    {
        var clip = pending ?? (PlayAutomatically && Clips.Count > 0 ? Clips[0] : null);
        pending = null;
        if (clip is not null)
        {
            Start(clip);
        }
    }

    /// <summary>Stops as <see cref="Stop"/> does: the pose stays where it is.</summary>
    protected override void OnDisable() => Stop();

    /// <summary>Moves the clip on by the frame's scaled time and writes its pose.</summary>
    protected override void LateUpdate() => playback.Advance(World.Clock.deltaTime);

    private void Start(AnimationClip clip)
    {
        if (!IsActiveAndEnabled)
        {
            pending = clip;
            return;
        }
        if (!bindings.TryGetValue(clip, out var binding))
        {
            binding = new ClipBinding(Object, clip);
            bindings[clip] = binding;
        }
        playback.Start(binding, 0f, Loop);
    }
}
