using Engine.Core;

namespace Engine.UI;

/// <summary>
/// The listeners of one UI event, in the order they were added: delegates added in code and methods bound by
/// scene data (called by name on their component). Invoking walks a snapshot, so listeners may add or remove
/// listeners while it runs.
/// </summary>
internal sealed class UiListenerList
{
    private readonly List<Entry> entries = new();
    private Entry[] snapshot = Array.Empty<Entry>();
    private bool changed;

    public int BoundCount { get; private set; }

    public int Count => entries.Count;

    public void Add(Delegate action)
    {
        ArgumentNullException.ThrowIfNull(action);
        entries.Add(new Entry(action, null, null, null));
        changed = true;
    }

    public void Bind(Component target, string methodName, object? argument)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (string.IsNullOrEmpty(methodName))
        {
            throw new ArgumentException($"A UI event bound to {target.GetType().Name} needs a method name.", nameof(methodName));
        }
        if (!MethodCache.Has(target.GetType(), methodName))
        {
            throw new ArgumentException($"{target.GetType().Name} has no method '{methodName}' taking no parameter or one.", nameof(methodName));
        }
        entries.Add(new Entry(null, target, methodName, argument));
        BoundCount++;
        changed = true;
    }

    public void Remove(Delegate action)
    {
        var index = entries.FindLastIndex(e => Equals(e.Action, action));
        if (index >= 0)
        {
            entries.RemoveAt(index);
            changed = true;
        }
    }

    /// <summary>Removes the listeners added in code; scene data bindings stay.</summary>
    public void RemoveAdded()
    {
        if (entries.RemoveAll(static e => e.Action is not null) > 0)
        {
            changed = true;
        }
    }

    /// <summary>Calls every listener: <paramref name="call"/> for delegates, by name for bindings (with their own
    /// argument, or <paramref name="value"/> when they have none).</summary>
    public void Invoke(Action<Delegate> call, object? value)
    {
        if (changed)
        {
            snapshot = entries.ToArray();
            changed = false;
        }
        foreach (var entry in snapshot)
        {
            if (entry.Action is not null)
            {
                try
                {
                    call(entry.Action);
                }
                catch (Exception e)
                {
                    // One faulty listener is logged; the others still hear the event.
                    World.Current.ReportFault($"UI listener {entry.Action.Method.Name}", e);
                }
            }
            else if (entry.Target is { } target && target != null)
            {
                var argument = entry.Argument ?? value;
                if (!MethodCache.TryCall(target, entry.Method!, argument))
                {
                    target.World.ReportMissingMethod(target.Object, entry.Method!);
                }
            }
        }
    }

    private readonly record struct Entry(Delegate? Action, Component? Target, string? Method, object? Argument);
}
