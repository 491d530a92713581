using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Plays named states (clips) on layers on its object and the objects below it, in scaled time (or real time), writing their
/// values every frame in LateUpdate while a state plays. A state that does not loop stops at its end and leaves its
/// last pose. Switching the animator on starts each layer's <see cref="AnimatorLayer.DefaultState"/> (or the state
/// asked for while it was off); switching it off freezes everything where it is.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<LayerRun> runs = new();
    private readonly Dictionary<AnimationClip, ClipBinding> bindings = new();

    /// <summary>Plays in real time, so the animation goes on while the time scale is 0 (menus over a paused game).</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>The layers, first written first. Content data.</summary>
    public List<AnimatorLayer> Layers { get; } = new();

    /// <summary>Adds a state to a layer, making layers up to it as needed; returns this animator for chaining.</summary>
    public Animator AddState(string name, AnimationClip clip, bool loop = false, int layer = 0)
    {
        while (Layers.Count <= layer)
        {
            Layers.Add(new AnimatorLayer());
        }
        Layers[layer].States.Add(new AnimatorState(name, clip, loop));
        return this;
    }

    /// <summary>
    /// Plays <paramref name="state"/> from <paramref name="normalizedTime"/> (0 = its start, 1 = its end) on
    /// <paramref name="layer"/>, or with -1 on the first layer that has a state of that name. The pose at that time
    /// is written at once. On an animator that is off, the state starts when it is switched on. An unknown state
    /// logs a warning and changes nothing.
    /// </summary>
    public void Play(string state, int layer = -1, float normalizedTime = 0f)
    {
        var index = FindLayer(state, layer);
        if (index < 0)
        {
            var where = layer < 0 ? "any layer" : $"layer {layer}";
            World.Log.Warning($"Animator on '{Name}' has no state '{state}' on {where}.");
            return;
        }
        var found = Layers[index].Find(state)!;
        var run = Run(index);
        if (IsActiveAndEnabled)
        {
            Start(run, found, normalizedTime);
        }
        else
        {
            run.Pending = (found, normalizedTime);
        }
    }

    /// <summary>The name of the state the layer is in (playing or finished), or null.</summary>
    public string? CurrentState(int layer = 0) => layer >= 0 && layer < runs.Count ? runs[layer].State?.Name : null;

    /// <summary>How far the layer's state is, 0 at its start to 1 at its end.</summary>
    public float NormalizedTime(int layer = 0)
    {
        if (layer < 0 || layer >= runs.Count || runs[layer].Playback.Clip is not { } clip)
        {
            return 0f;
        }
        return clip.Length > 0f ? runs[layer].Playback.Time / clip.Length : 1f;
    }

    /// <summary>True while the layer's state runs (a looping state runs until another is played or the animator goes off).</summary>
    public bool IsPlaying(int layer = 0) => layer >= 0 && layer < runs.Count && runs[layer].Playback.IsPlaying;

    /// <summary>Starts each layer on the state played while off, else on its <c>DefaultState</c> from 0.</summary>
    protected override void OnEnable()
    {
        for (var i = 0; i < Layers.Count; i++)
        {
            var run = Run(i);
            if (run.Pending is var (state, time))
            {
                run.Pending = null;
                Start(run, state, time);
            }
            else if (Layers[i].DefaultState is { } name && Layers[i].Find(name) is { } start)
            {
                Start(run, start, 0f);
            }
        }
    }

    /// <summary>Stops every layer where it is and drops a play waiting for the animator to be switched on.</summary>
    protected override void OnDisable()
    {
        foreach (var run in runs)
        {
            run.Playback.Stop();
            run.Pending = null;
        }
    }

    /// <summary>Moves every playing layer on and writes its pose (in real time with <see cref="IgnoreTimeScale"/>).</summary>
    protected override void LateUpdate()
    {
        var seconds = IgnoreTimeScale ? World.Clock.unscaledDeltaTime : World.Clock.deltaTime;
        foreach (var run in runs)
        {
            run.Playback.Advance(seconds);
        }
    }

    private int FindLayer(string state, int layer)
    {
        if (layer >= 0)
        {
            return layer < Layers.Count && Layers[layer].Find(state) is not null ? layer : -1;
        }
        for (var i = 0; i < Layers.Count; i++)
        {
            if (Layers[i].Find(state) is not null)
            {
                return i;
            }
        }
        return -1;
    }

    private LayerRun Run(int layer)
    {
        while (runs.Count <= layer)
        {
            runs.Add(new LayerRun());
        }
        return runs[layer];
    }

    private void Start(LayerRun run, AnimatorState state, float normalizedTime)
    {
        if (!bindings.TryGetValue(state.Clip, out var binding))
        {
            binding = new ClipBinding(Object, state.Clip);
            bindings[state.Clip] = binding;
        }
        run.State = state;
        run.Playback.Start(binding, normalizedTime * state.Clip.Length, state.Loop);
    }

    private sealed class LayerRun
    {
        public ClipPlayback Playback { get; } = new();

        public AnimatorState? State { get; set; }

        public (AnimatorState State, float NormalizedTime)? Pending { get; set; }
    }
}
