using System.Collections;
using Engine.Sequences;

namespace Engine.Core;

/// <summary>
/// Behaviour attached to a scene object. Override the lifecycle methods you need; the world calls only the
/// ones a type overrides. Order: Awake (once, the first time the object is active), OnEnable (each change to
/// enabled-and-active), Start (once, before the first frame the component takes part in), then every frame
/// FixedUpdate (per physics step), Update and LateUpdate; OnDisable; OnDestroy.
/// A destroyed component compares equal to null.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private SceneObject? owner;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The object's transform.</summary>
    public Transform Transform => Object.Transform;

    /// <summary>The world the object lives in.</summary>
    public World World => Object.World;

    /// <summary>The object's name.</summary>
    public string Name => Object.Name;

    /// <summary>The object's tag.</summary>
    public string Tag => Object.Tag;

    /// <summary>True once Awake has run (it runs once, the first time the object is active).</summary>
    public bool HasAwoken { get; private set; }

    /// <summary>True once Start has run.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>True once the component is removed; it then compares equal to null.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True between a call to Destroy and the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>True while the component is enabled on an active object (OnEnable has run, OnDisable has not).</summary>
    public bool IsActiveAndEnabled => IsEnabledState;

    internal bool IsEnabledState { get; private set; }

    internal ComponentTypeInfo TypeInfo { get; private set; } = null!;

    /// <summary>Switches the component on or off; a real change on an active object calls OnEnable / OnDisable.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || IsDestroyed)
            {
                return;
            }
            enabled = value;
            if (owner is null || !owner.ActiveInHierarchy)
            {
                return;
            }
            if (value)
            {
                if (!HasAwoken)
                {
                    RunAwake();
                }
                if (enabled && !IsEnabledState)
                {
                    RunEnable();
                }
            }
            else if (IsEnabledState)
            {
                RunDisable();
            }
        }
    }

    /// <summary>Destroyed components equal null and each other's absence; live ones are equal only to themselves.</summary>
    public static bool operator ==(Component? a, Component? b) =>
        Liveness.Same(a, a is null || a.IsDestroyed, b, b is null || b.IsDestroyed);

    /// <summary>The negation of <c>==</c>, so a destroyed component is not different from null.</summary>
    public static bool operator !=(Component? a, Component? b) => !(a == b);

    /// <summary>Same as <c>==</c>: a destroyed component equals null.</summary>
    public override bool Equals(object? obj) => obj is Component other ? this == other : obj is null && IsDestroyed;

    /// <summary>By identity, stable across destruction.</summary>
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    /// <summary>The object's first live component of the type, or null.</summary>
    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();

    /// <summary>The object's first live component of the type; false when there is none.</summary>
    public bool TryGetComponent<T>(out T component) where T : class => Object.TryGetComponent(out component);

    /// <summary>The first component of the type on the object or below it, depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        Object.GetComponentInChildren<T>(includeInactive);

    /// <summary>The first component of the type on the object or its nearest parent with one.</summary>
    public T? GetComponentInParent<T>() where T : class => Object.GetComponentInParent<T>();

    /// <summary>Removes this component at the end of the frame (or after a delay in scaled seconds).</summary>
    public void Destroy(float delay = 0f) => World.Destroyer.Schedule(this, delay);

    /// <summary>Removes this component at once: OnDisable (if it was enabled), then OnDestroy.</summary>
    public void DestroyNow() => owner?.RemoveComponent(this);

    /// <summary>
    /// Queues <paramref name="work"/> from any thread (an SDK's callback, say) for the main loop, where it runs at
    /// the start of the next frame; it is dropped if this component has been destroyed by then.
    /// </summary>
    protected void OnMainLoop(Action work)
    {
        World.Dispatcher.Enqueue(() =>
        {
            if (!IsDestroyed)
            {
                work();
            }
        });
    }

    /// <summary>Starts a step sequence; its first segment runs before this call returns.</summary>
    public Sequence StartSequence(IEnumerator routine) => World.Sequences.Start(this, routine, null);

    /// <summary>Starts the sequence returned by the named method (no argument, or one).</summary>
    public Sequence? StartSequence(string methodName, object? argument = null)
    {
        if (!MethodCache.TryCallForRoutine(this, methodName, argument, out var routine))
        {
            World.ReportMissingMethod(Object, methodName);
            return null;
        }
        return routine is null ? null : World.Sequences.Start(this, routine, methodName);
    }

    /// <summary>Stops a sequence started from this routine (by reference).</summary>
    public void StopSequence(IEnumerator? routine) => World.Sequences.Stop(this, routine);

    /// <summary>Stops the sequence (null does nothing).</summary>
    public void StopSequence(Sequence? sequence) => sequence?.Stop();

    /// <summary>Stops every sequence this component started by the method name.</summary>
    public void StopSequence(string methodName) => World.Sequences.Stop(this, methodName);

    /// <summary>Stops every sequence this component started.</summary>
    public void StopAllSequences() => World.Sequences.StopAll(this);

    /// <summary>Calls the named method after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => World.DelayedCalls.Schedule(this, methodName, delay, -1f);

    /// <summary>Calls the named method after <paramref name="delay"/>, then every <paramref name="rate"/> scaled seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float rate) =>
        World.DelayedCalls.Schedule(this, methodName, delay, rate);

    /// <summary>Cancels every delayed call of this component.</summary>
    public void CancelInvoke() => World.DelayedCalls.Cancel(this, null);

    /// <summary>Cancels this component's delayed calls of the named method.</summary>
    public void CancelInvoke(string methodName) => World.DelayedCalls.Cancel(this, methodName);

    /// <summary>True while a delayed call of the named method is still due.</summary>
    public bool IsInvoking(string methodName) => World.DelayedCalls.IsPending(this, methodName);

    /// <summary>Once, the first time the object is active (before OnEnable).</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Each time the component becomes enabled on an active object.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first frame the component takes part in.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Every frame after pointer callbacks, while enabled and after Start.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Every physics step (0.02 s scaled), while enabled and after Start.</summary>
    protected virtual void FixedUpdate()
    {
    }

    /// <summary>Every frame after tweens, while enabled and after Start.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Each time the component stops being enabled on an active object (so before OnDestroy when it was enabled).</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, when the component or its object is removed.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void Attach(SceneObject target)
    {
        if (owner is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already attached to '{owner.Name}'.");
        }
        owner = target;
        TypeInfo = ComponentTypeInfo.Of(GetType());
    }

    internal void RunAwake()
    {
        HasAwoken = true;
        Run(Step.Awake);
    }

    internal void RunEnable()
    {
        IsEnabledState = true;
        World.Lifecycle.Enabled(this);
        Run(Step.OnEnable);
    }

    internal void RunDisable()
    {
        IsEnabledState = false;
        Run(Step.OnDisable);
    }

    internal void RunStart()
    {
        HasStarted = true;
        Run(Step.Start);
    }

    internal void RunUpdate() => Run(Step.Update);

    internal void RunFixedUpdate() => Run(Step.FixedUpdate);

    internal void RunLateUpdate() => Run(Step.LateUpdate);

    internal void RunDestroy()
    {
        if (IsDestroyed)
        {
            return;
        }
        Run(Step.OnDestroy);
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed)
        {
            return;
        }
        IsDestroyed = true;
        IsEnabledState = false;
        if (owner is not null)
        {
            World.OnComponentDestroyed(this);
        }
    }

    // Each lifecycle call is guarded: a fault in one component is logged (under the step's method name) and the
    // frame goes on.
    private void Run(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Awake:
                    Awake();
                    break;
                case Step.OnEnable:
                    OnEnable();
                    break;
                case Step.OnDisable:
                    OnDisable();
                    break;
                case Step.Start:
                    Start();
                    break;
                case Step.Update:
                    Update();
                    break;
                case Step.FixedUpdate:
                    FixedUpdate();
                    break;
                case Step.LateUpdate:
                    LateUpdate();
                    break;
                default:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception e)
        {
            World.ReportFault(this, step.ToString(), e);
        }
    }

    // Named after the methods they call, for the fault line.
    private enum Step
    {
        Awake,
        OnEnable,
        OnDisable,
        Start,
        Update,
        FixedUpdate,
        LateUpdate,
        OnDestroy,
    }
}
