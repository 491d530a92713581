namespace Engine.Animation;

/// <summary>One clip playing: its time, and whether it still runs. Shared by animators and clip players.</summary>
internal sealed class ClipPlayback
{
    // Frame times add up with float error; an end this close counts as reached, as waits do.
    private const float EndSlack = 1e-5f;

    private ClipBinding? binding;
    private bool loop;
    private bool fresh;

    public bool IsPlaying { get; private set; }

    public AnimationClip? Clip => binding?.Clip;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Writes the pose at <paramref name="time"/> at once; the clip moves on from the next frame.</summary>
    public void Start(ClipBinding clip, float time, bool looping)
    {
        binding = clip;
        loop = looping;
        fresh = true;
        IsPlaying = true;
        var length = clip.Clip.Length;
        Time = looping ? Wrap(time, length) : Math.Clamp(time, 0f, length);
        clip.Apply(Time);
        if (!looping && Time >= length - EndSlack)
        {
            IsPlaying = false;
        }
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Moves on by <paramref name="seconds"/> and writes the pose; a clip that does not loop stops at its end.</summary>
    public void Advance(float seconds)
    {
        if (!IsPlaying || binding is null)
        {
            return;
        }
        if (fresh)
        {
            fresh = false;
            return;
        }
        var length = binding.Clip.Length;
        var time = Time + seconds;
        if (loop)
        {
            time = Wrap(time, length);
        }
        else if (time >= length - EndSlack)
        {
            time = length;
            IsPlaying = false;
        }
        Time = time;
        binding.Apply(time);
    }

    private static float Wrap(float time, float length)
    {
        if (length <= 0f)
        {
            return 0f;
        }
        var wrapped = time % length;
        return wrapped < 0f ? wrapped + length : wrapped;
    }
}
