using Engine.Core;

namespace Engine.UI;

/// <summary>
/// An event a widget raises (a button's click): listeners added in code and methods bound by scene data, called
/// in the order they were added. <see cref="BoundCount"/> tells how many scene data bound.
/// </summary>
public sealed class UiEvent
{
    private readonly UiListenerList listeners = new();

    /// <summary>How many listeners scene data bound with <see cref="Bind"/>.</summary>
    public int BoundCount => listeners.BoundCount;

    /// <summary>All listeners, bound or added.</summary>
    public int ListenerCount => listeners.Count;

    /// <summary>Adds a listener, called after those added before it.</summary>
    public void AddListener(Action action) => listeners.Add(action);

    /// <summary>Adds a listener called with a fixed argument.</summary>
    public void AddListener<T>(Action<T> action, T argument)
    {
        ArgumentNullException.ThrowIfNull(action);
        listeners.Add(() => action(argument));
    }

    /// <summary>Removes the last added occurrence of the listener.</summary>
    public void RemoveListener(Action action) => listeners.Remove(action);

    /// <summary>Removes every listener added in code; scene data bindings stay.</summary>
    public void RemoveAllListeners() => listeners.RemoveAdded();

    /// <summary>
    /// Binds a method of <paramref name="target"/> by name, as scene data does: it is called with
    /// <paramref name="argument"/> (a string, number, bool, object...) or with none. Fails at once when the
    /// component has no method of that name taking no parameter or one. A binding whose component is gone is skipped.
    /// </summary>
    public void Bind(Component target, string methodName, object? argument = null) => listeners.Bind(target, methodName, argument);

    /// <summary>Calls every listener in order.</summary>
    public void Invoke() => listeners.Invoke(static action => ((Action)action)(), null);
}
