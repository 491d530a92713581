using Engine.Core;
using Engine.Services;

namespace Engine.Tweening;

/// <summary>
/// The world's tweens: advanced once a frame in the tween phase, in the order they were requested. A tween
/// requested during a frame first advances in the next one; it stands still while paused, while its object is
/// inactive, and while the time scale is 0 (unless it ignores the time scale); it dies with its object. Reach
/// it through <see cref="Tweens"/>.
/// </summary>
public sealed class TweenSystem : WorldSystem
{
    private readonly List<TweenState> tweens = new();
    private readonly Stack<TweenState> spareTweens = new();
    private readonly Dictionary<SceneObject, List<TweenState>> byObject = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<List<TweenState>> spareLists = new();
    private int deadInList;
    private GameRandom? shakeRandom;

    /// <summary>Tweens alive in this world, running or paused.</summary>
    public int TweenCount { get; private set; }

    /// <summary>Shakes draw from their own numbers so they never shift the game's random sequence; seeded from
    /// the world's, so a seeded world shakes the same way every run.</summary>
    internal GameRandom ShakeRandom => shakeRandom ??= new GameRandom(World.Random.Range(0, int.MaxValue));

    /// <summary>Tweens on the object, running or paused.</summary>
    public int Count(SceneObject obj) => byObject.TryGetValue(obj, out var list) ? list.Count : 0;

    /// <summary>Tweens of one kind on the object, running or paused.</summary>
    public int Count(SceneObject obj, TweenKind kind)
    {
        if (!byObject.TryGetValue(obj, out var list))
        {
            return 0;
        }
        var count = 0;
        foreach (var tween in list)
        {
            if (tween.Kind == kind)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>Pauses every tween on the object.</summary>
    public void Pause(SceneObject obj) => SetPaused(obj, true);

    /// <summary>Resumes the tweens on the object that are paused now.</summary>
    public void Resume(SceneObject obj) => SetPaused(obj, false);

    /// <summary>Ends every tween on the object; values stay where they are and no complete callback is called.</summary>
    public void Stop(SceneObject obj)
    {
        if (!byObject.TryGetValue(obj, out var list))
        {
            return;
        }
        for (var i = list.Count - 1; i >= 0; i--)
        {
            Kill(list[i]);
        }
    }

    /// <summary>Ends the object's tweens of one kind, as <see cref="Stop(SceneObject)"/> does.</summary>
    public void Stop(SceneObject obj, TweenKind kind)
    {
        if (!byObject.TryGetValue(obj, out var list))
        {
            return;
        }
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].Kind == kind)
            {
                Kill(list[i]);
            }
        }
    }

    internal Tween Request(SceneObject obj, TweenOperation operation, TweenArgs args, Delegate? typedUpdate)
    {
        var kind = TweenRequest.KindOf(operation);
        if (obj.IsDestroyed)
        {
            return new Tween(null, kind);
        }
        var state = Rent();
        if (!TweenRequest.TryFill(state, obj, operation, args, typedUpdate, World.Log))
        {
            Release(state);
            return new Tween(null, kind);
        }
        if (kind != TweenKind.Value)
        {
            Stop(obj, kind);
        }
        state.Alive = true;
        state.RequestFrame = World.Clock.frameCount;
        tweens.Add(state);
        AddToIndex(state);
        TweenCount++;
        var handle = new Tween(state, kind);
        if (state.IsFromRequest)
        {
            state.ApplyFrom();
        }
        if (state.Duration <= 0f && state.Speed <= 0f && state.DelayLeft <= 0f && Begin(state))
        {
            Finish(state);
        }
        return handle;
    }

    internal void Kill(TweenState state)
    {
        if (!state.Alive)
        {
            return;
        }
        state.Alive = false;
        TweenCount--;
        deadInList++;
        if (byObject.TryGetValue(state.Object, out var list))
        {
            list.Remove(state);
            if (list.Count == 0)
            {
                byObject.Remove(state.Object);
                spareLists.Push(list);
            }
        }
    }

    /// <summary>
    /// Advances every running tween on an active object, in real time for those that ignore the time scale; tweens
    /// requested this frame wait for the next.
    /// </summary>
    protected internal override void OnTweens()
    {
        var clock = World.Clock;
        var frame = clock.frameCount;
        var scaled = clock.deltaTime;
        var real = clock.unscaledDeltaTime;
        // Tweens requested during this pass are past the count and wait for the next frame anyway.
        var count = tweens.Count;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var state = tweens[i];
                if (!state.Alive || state.Paused || state.RequestFrame == frame || !state.Object.ActiveInHierarchy)
                {
                    continue;
                }
                var delta = state.IgnoreTimeScale ? real : scaled;
                if (delta > 0f)
                {
                    Advance(state, delta);
                }
            }
        }
        finally
        {
            Compact();
        }
    }

    /// <summary>Stops the destroyed object's tweens without their complete callbacks.</summary>
    protected internal override void OnObjectDestroyed(SceneObject obj) => Stop(obj);

    private void Advance(TweenState state, float delta)
    {
        if (!state.Started)
        {
            state.DelayLeft -= delta;
            if (state.DelayLeft > TweenState.Slack)
            {
                return;
            }
            // The part of the frame after the delay ran out counts toward the tween.
            delta = MathF.Max(0f, -state.DelayLeft);
            if (!Begin(state))
            {
                return;
            }
        }
        if (state.Duration <= 0f)
        {
            Finish(state);
            return;
        }
        state.Elapsed += delta;
        if (state.Elapsed >= state.Duration - TweenState.Slack)
        {
            if (state.Loop == LoopType.none)
            {
                Finish(state);
                return;
            }
            var laps = MathF.Floor((state.Elapsed + TweenState.Slack) / state.Duration);
            state.Elapsed = MathF.Max(0f, state.Elapsed - laps * state.Duration);
            if (state.Loop == LoopType.pingPong && ((long)laps & 1) == 1)
            {
                state.Backward = !state.Backward;
            }
        }
        var t = state.Elapsed / state.Duration;
        state.Apply(state.Backward ? 1f - t : t);
        state.RaiseUpdate();
    }

    /// <summary>Calls the start callback, then reads the start value; false if the callback ended the tween.</summary>
    private static bool Begin(TweenState state)
    {
        state.Started = true;
        if (state.OnStart.IsSet)
        {
            state.OnStart.Invoke(state.Object, state.OnStart.Argument);
            if (!state.Alive)
            {
                return false;
            }
        }
        state.Resolve();
        return true;
    }

    // Dead before its last callbacks, so a request made from them starts a fresh tween instead of replacing this one.
    private void Finish(TweenState state)
    {
        state.Apply(1f);
        Kill(state);
        state.RaiseUpdate();
        if (state.OnComplete.IsSet)
        {
            state.OnComplete.Invoke(state.Object, state.OnComplete.Argument);
        }
    }

    private void SetPaused(SceneObject obj, bool paused)
    {
        if (byObject.TryGetValue(obj, out var list))
        {
            foreach (var tween in list)
            {
                tween.Paused = paused;
            }
        }
    }

    private void AddToIndex(TweenState state)
    {
        if (!byObject.TryGetValue(state.Object, out var list))
        {
            list = spareLists.Count > 0 ? spareLists.Pop() : new List<TweenState>();
            byObject.Add(state.Object, list);
        }
        list.Add(state);
    }

    private TweenState Rent()
    {
        var state = spareTweens.Count > 0 ? spareTweens.Pop() : new TweenState(this);
        state.Version++;
        return state;
    }

    private void Release(TweenState state)
    {
        state.Clear();
        spareTweens.Push(state);
    }

    // Dead tweens leave the list only here, between passes, so a pass never sees a state reused under it.
    private void Compact()
    {
        if (deadInList == 0)
        {
            return;
        }
        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var state = tweens[i];
            if (state.Alive)
            {
                tweens[kept++] = state;
            }
            else
            {
                Release(state);
            }
        }
        tweens.RemoveRange(kept, tweens.Count - kept);
        deadInList = 0;
    }
}
