namespace Engine.Core;

/// <summary>Objects and components waiting to be destroyed at the end of a frame.</summary>
internal sealed class Destroyer
{
    private readonly World world;
    private readonly List<(object Target, double Due)> pending = new();

    public Destroyer(World world) => this.world = world;

    public void Schedule(SceneObject obj, float delay)
    {
        if (delay <= 0f)
        {
            obj.IsDestroyPending = true;
        }
        pending.Add((obj, world.Clock.Time + delay));
    }

    public void Schedule(Component component, float delay)
    {
        if (delay <= 0f)
        {
            component.IsDestroyPending = true;
        }
        pending.Add((component, world.Clock.Time + delay));
    }

    public void DestroyDue()
    {
        var limit = world.Clock.Time + Sequences.WaitSeconds.Slack;
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].Due <= limit)
            {
                DestroyPending(limit);
                return;
            }
        }
    }

    // Apart from DestroyDue so the lambdas' captured state is only allocated in frames that destroy something,
    // not in every frame a delayed destroy waits.
    private void DestroyPending(double limit)
    {
        var due = pending.Where(p => p.Due <= limit).ToArray();
        pending.RemoveAll(p => p.Due <= limit);
        foreach (var (target, _) in due)
        {
            switch (target)
            {
                case SceneObject obj:
                    obj.DestroyNow();
                    break;
                case Component component:
                    component.DestroyNow();
                    break;
            }
        }
    }
}
