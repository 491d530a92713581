using System.Numerics;
using Engine.Scenes;
using Engine.Services;

namespace Engine.Core;

/// <summary>What a world is made with: its scenes and its services.</summary>
public sealed class WorldOptions
{
    /// <summary>The scenes the world can load.</summary>
    public required SceneCatalogue Catalogue { get; init; }

    /// <summary>The preference store (in memory unless given).</summary>
    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();

    /// <summary>Opens web links (records them unless given).</summary>
    public IUrlOpener UrlOpener { get; init; } = new RecordingUrlOpener();

    /// <summary>The store page and the other links the game knows (all empty unless given).</summary>
    public LinkSettings Links { get; init; } = LinkSettings.Default;

    /// <summary>The log (a fresh one unless given).</summary>
    public GameLog Log { get; init; } = new();

    /// <summary>Seeds the world's random numbers; null gives an unpredictable sequence.</summary>
    public int? Seed { get; init; }

    /// <summary>Window size in pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
}
