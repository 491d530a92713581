using Engine.Core;
using Engine.Scenes;

namespace Engine;

/// <summary>Shortcuts to the current world's scene loading.</summary>
public static class SceneControl
{
    /// <summary>The active scene's name.</summary>
    public static string ActiveName => World.Current.Scenes.ActiveName;

    /// <summary>Loads the named scene at the end of this frame.</summary>
    public static void Load(string? name) => World.Current.Scenes.Load(name);

    /// <summary>Starts a background load; see <see cref="SceneLoadOperation"/>.</summary>
    public static SceneLoadOperation LoadAsync(string? name) => World.Current.Scenes.LoadAsync(name);

    /// <summary>Loads the active scene again at the end of this frame.</summary>
    public static void Reload() => World.Current.Scenes.Reload();
}
