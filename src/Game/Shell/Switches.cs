namespace Game.Shell;

/// <summary>Small moves and switches that every activity's components share.</summary>
public static class Switches
{
    /// <summary>Switches a component that scene data may leave out; a missing one is skipped.</summary>
    public static void SetEnabled(Component? component, bool enabled)
    {
        if (component is not null)
        {
            component.Enabled = enabled;
        }
    }

    /// <summary>The point <paramref name="step"/> units from <paramref name="from"/> toward <paramref name="to"/>, landing on it when it is that close.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var offset = to - from;
        var distance = offset.Length();
        return distance <= step || distance == 0f ? to : from + offset / distance * step;
    }
}
