namespace Engine.Core;

/// <summary>Keeps the components that take part in frames and calls them in start order.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> pendingStart = new();
    private readonly List<Component> startBatch = new();
    private readonly List<Component> fixedUpdaters = new();
    private readonly List<Component> updaters = new();
    private readonly List<Component> lateUpdaters = new();
    private bool needsCompaction;

    public void Enabled(Component component)
    {
        if (!component.HasStarted && !pendingStart.Contains(component))
        {
            pendingStart.Add(component);
        }
    }

    /// <summary>Starts every component that is pending and active; those added meanwhile wait for the next call.</summary>
    public void RunPendingStarts()
    {
        if (pendingStart.Count == 0)
        {
            return;
        }
        // A reused buffer: a component waiting on an inactive object stays pending, and would cost a copy every frame.
        startBatch.AddRange(pendingStart);
        pendingStart.Clear();
        try
        {
            for (var i = 0; i < startBatch.Count; i++)
            {
                var component = startBatch[i];
                if (component.IsDestroyed || component.HasStarted || component.IsDestroyPending || component.Object.IsDestroyPending)
                {
                    continue;
                }
                if (!component.IsActiveAndEnabled)
                {
                    pendingStart.Add(component);
                    continue;
                }
                component.RunStart();
                var info = component.TypeInfo;
                if (info.HasFixedUpdate)
                {
                    fixedUpdaters.Add(component);
                }
                if (info.HasUpdate)
                {
                    updaters.Add(component);
                }
                if (info.HasLateUpdate)
                {
                    lateUpdaters.Add(component);
                }
            }
        }
        finally
        {
            startBatch.Clear();
        }
    }

    public void FixedUpdate() => Run(fixedUpdaters, static c => c.RunFixedUpdate());

    public void Update() => Run(updaters, static c => c.RunUpdate());

    public void LateUpdate() => Run(lateUpdaters, static c => c.RunLateUpdate());

    public void Forget(Component component)
    {
        pendingStart.Remove(component);
        needsCompaction = true;
    }

    public void Compact()
    {
        if (!needsCompaction)
        {
            return;
        }
        needsCompaction = false;
        fixedUpdaters.RemoveAll(static c => c.IsDestroyed);
        updaters.RemoveAll(static c => c.IsDestroyed);
        lateUpdaters.RemoveAll(static c => c.IsDestroyed);
    }

    private static void Run(List<Component> list, Action<Component> call)
    {
        // Components started during this pass join from the next pass on.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.IsActiveAndEnabled)
            {
                call(component);
            }
        }
    }
}
