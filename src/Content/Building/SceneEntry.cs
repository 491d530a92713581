namespace Content.Building;

/// <summary>A scene's builder and every name the game loads it by; the scene catalogue registers each name.</summary>
public sealed record SceneEntry(Action<SceneBuilder> Build, IReadOnlyList<string> Names);
