using System.Numerics;
using Engine.Scenes;
using Engine.Services;

namespace Engine.Core;

/// <summary>What a world is made with: its scenes and its services.</summary>
public sealed class WorldOptions
{
    public required SceneCatalogue Catalogue { get; init; }

    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();

    public GameLog Log { get; init; } = new();

    public int? Seed { get; init; }

    /// <summary>Window size in pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
}
