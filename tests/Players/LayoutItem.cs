using Engine.Physics;

namespace Players;

/// <summary>
/// Something a player needs to see and reach: a button, a tool, or a picture the scene names. <see cref="Drawn"/>
/// is what shows of it, <see cref="Press"/> the box where it takes a press (its drawn box when it takes none), and
/// <see cref="Shape"/> a tool's own collider, which may be rounder or more turned than its box.
/// </summary>
public readonly record struct LayoutItem(SceneObject Object, string Kind, Aabb Drawn, Aabb Press, WorldShape? Shape = null)
{
    /// <summary>The object's name, as a scene's intended overlaps name it.</summary>
    public string Name => Object.Name;

    /// <summary>The object's path and kind, for messages.</summary>
    public override string ToString() => $"{Kind} '{SceneLook.PathOf(Object)}'";
}
