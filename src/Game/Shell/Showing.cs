namespace Game.Shell;

/// <summary>
/// Stage objects a tool's pose shows or hides: <see cref="Held"/> on the press, <see cref="Rest"/> on the
/// release (null leaves them as they are). The objects are looked up afresh on each side.
/// </summary>
public sealed record Showing<TStage>(Func<TStage, IEnumerable<SceneObject?>> Objects, bool? Held = true, bool? Rest = false)
{
    /// <summary>One object shown while the tool is held and hidden after the release.</summary>
    public static Showing<TStage> WhileHeld(Func<TStage, SceneObject?> shown) => new(stage => [shown(stage)]);

    /// <summary>Sets the objects as the press (<paramref name="held"/>) or the release asks.</summary>
    public void Apply(TStage stage, bool held)
    {
        if ((held ? Held : Rest) is not { } active)
        {
            return;
        }
        foreach (var shown in Objects(stage))
        {
            shown?.SetActive(active);
        }
    }
}
