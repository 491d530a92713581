namespace Engine.Animation;

/// <summary>One layer of an animator: its states, and the state it starts in when the animator is switched on.
/// Later layers write after earlier ones, so they win where both animate the same value. Content data.</summary>
public sealed class AnimatorLayer
{
    /// <summary>A layer with no states yet.</summary>
    public AnimatorLayer(string name = "")
    {
        Name = name;
    }

    /// <summary>The layer's name as content gave it.</summary>
    public string Name { get; }

    /// <summary>The states the layer can play, found by name.</summary>
    public List<AnimatorState> States { get; } = new();

    /// <summary>The state played from its start each time the animator is switched on; null plays nothing until asked.</summary>
    public string? DefaultState { get; set; }

    /// <summary>The state with the name, or null.</summary>
    public AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }
        return null;
    }
}
