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

    /// <summary>Sets or clears the drag lock of a tool; an object without a drag component is skipped.</summary>
    public static void SetDragLock(SceneObject tool, bool stopped)
    {
        if (tool.GetComponent<IDragLock>() is { } drag)
        {
            drag.isStop = stopped;
        }
    }

    /// <summary>Runs <paramref name="act"/> on each child of <paramref name="parent"/> as they stand now, so the act
    /// may move or remove them; a missing parent is skipped.</summary>
    public static void EachChild(SceneObject? parent, Action<SceneObject> act)
    {
        if (parent is null)
        {
            return;
        }
        foreach (var child in parent.Children.ToArray())
        {
            act(child);
        }
    }

    /// <summary>The rotation of <paramref name="degrees"/> about the z axis.</summary>
    public static Quaternion TurnedZ(float degrees) => EulerAngles.ToQuaternion(new Vector3(0f, 0f, degrees));

    /// <summary>The point <paramref name="step"/> units from <paramref name="from"/> toward <paramref name="to"/>, landing on it when it is that close.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var offset = to - from;
        var distance = offset.Length();
        return distance <= step || distance == 0f ? to : from + offset / distance * step;
    }
}
