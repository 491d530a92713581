using Game.Kitchen;
using Game.Shell;

namespace Content.Scenes;

/// <summary>
/// The buttons and tools each scene lays over one another on purpose, by object name. Any other overlap of
/// things a player needs is a layout fault, so this list stays short and every entry says why.
/// </summary>
public static class IntendedOverlaps
{
    private static readonly Dictionary<string, (string A, string B)[]> ByScene = new(StringComparer.Ordinal)
    {
        // The baking tray is put into the oven.
        [KitchenSceneNames.Kitchen] = [("tray", "oven")],
    };

    /// <summary>The pairs the scene overlaps on purpose; none for a scene with no entry.</summary>
    public static IReadOnlyCollection<(string A, string B)> For(string scene) =>
        ByScene.TryGetValue(scene, out var pairs) ? pairs : [];
}
