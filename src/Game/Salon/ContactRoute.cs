namespace Game.Salon;

/// <summary>
/// One contact route of a salon tool: when the trigger named <see cref="Tool"/> touches an object with the tag
/// (or name) <see cref="Other"/>, in the scenes <see cref="InScene"/> allows, <see cref="Act"/> runs. Most routes
/// hide the hint hand first: the player has found the target.
/// </summary>
public sealed record ContactRoute(string Tool, string Other, Action<level3DragTool, level3, SceneObject> Act)
{
    /// <summary><see cref="Other"/> is the touched object's name instead of its tag.</summary>
    public bool ByName { get; init; }

    /// <summary>The scenes the route works in, by the active scene's name; null: every scene.</summary>
    public Func<string, bool>? InScene { get; init; }

    public bool HidesHand { get; init; } = true;

    /// <summary>A route to whatever carries the tag <paramref name="tag"/>.</summary>
    public static ContactRoute Tagged(string tool, string tag, Action<level3DragTool, level3, SceneObject> act) =>
        new(tool, tag, act);

    /// <summary>A route to the object named <paramref name="name"/>.</summary>
    public static ContactRoute Named(string tool, string name, Action<level3DragTool, level3, SceneObject> act) =>
        new(tool, name, act) { ByName = true };

    /// <summary>Whether a contact of <paramref name="tool"/> with <paramref name="other"/> in <paramref name="scene"/> takes this route.</summary>
    public bool Matches(SceneObject tool, SceneObject other, string scene) =>
        tool.Name == Tool && (ByName ? other.Name : other.Tag) == Other && (InScene?.Invoke(scene) ?? true);
}
