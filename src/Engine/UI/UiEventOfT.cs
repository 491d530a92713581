using Engine.Core;

namespace Engine.UI;

/// <summary>
/// An event that carries a value (a slider's new value, a toggle's state): listeners added in code get the
/// value; methods bound by scene data get their own argument, or the value when they were bound without one.
/// </summary>
public sealed class UiEvent<T>
{
    private readonly UiListenerList listeners = new();

    /// <summary>How many listeners scene data bound with <see cref="Bind"/>.</summary>
    public int BoundCount => listeners.BoundCount;

    /// <summary>All listeners, bound or added.</summary>
    public int ListenerCount => listeners.Count;

    /// <summary>Adds a listener, called with the value after those added before it.</summary>
    public void AddListener(Action<T> action) => listeners.Add(action);

    /// <summary>Removes the last added occurrence of the listener.</summary>
    public void RemoveListener(Action<T> action) => listeners.Remove(action);

    /// <summary>Removes every listener added in code; scene data bindings stay.</summary>
    public void RemoveAllListeners() => listeners.RemoveAdded();

    /// <summary>Binds a method of <paramref name="target"/> by name, as scene data does: called with
    /// <paramref name="argument"/>, or with the event's value when that is null. Fails at once when there is no
    /// such method taking no parameter or one.</summary>
    public void Bind(Component target, string methodName, object? argument = null) => listeners.Bind(target, methodName, argument);

    /// <summary>Calls every listener in order with <paramref name="value"/>.</summary>
    public void Invoke(T value) => listeners.Invoke(action => ((Action<T>)action)(value), value);
}
