namespace Engine.Core;

/// <summary>
/// A part of the engine that takes a turn in the frame (triggers, pointer routing, tweens, UI events). One
/// instance per world, made on first use through <see cref="World.GetSystem{T}"/>; systems run in the order
/// they were first asked for within each phase.
/// </summary>
public abstract class WorldSystem
{
    /// <summary>The world this system belongs to (set before first use).</summary>
    public World World { get; internal set; } = null!;

    /// <summary>After input is polled, before the physics steps.</summary>
    protected internal virtual void OnFrameStart()
    {
    }

    /// <summary>After FixedUpdate in each physics step.</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    /// <summary>After the physics steps: pointer and UI callbacks.</summary>
    protected internal virtual void OnPointer()
    {
    }

    /// <summary>After sequences and delayed calls: tweens advance here.</summary>
    protected internal virtual void OnTweens()
    {
    }

    /// <summary>After destroyed objects went, before a requested scene load.</summary>
    protected internal virtual void OnEndOfFrame()
    {
    }

    /// <summary>An object went from active to inactive in the hierarchy.</summary>
    protected internal virtual void OnObjectDeactivated(SceneObject obj)
    {
    }

    /// <summary>An object was destroyed (its scene unloading included).</summary>
    protected internal virtual void OnObjectDestroyed(SceneObject obj)
    {
    }
}
