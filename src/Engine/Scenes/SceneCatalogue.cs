namespace Engine.Scenes;

/// <summary>The scenes the game can load: a builder per name. Several names may share one builder.</summary>
public sealed class SceneCatalogue
{
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);

    /// <summary>Registers a builder that creates the scene's objects (with <c>new SceneObject(...)</c>) into the scene given.</summary>
    public SceneCatalogue Add(string name, Action<Scene> builder)
    {
        if (string.IsNullOrEmpty(name))
        {
            throw new ArgumentException("A scene needs a name.", nameof(name));
        }
        builders[name] = builder;
        return this;
    }

    /// <summary>True when a scene of that name can be loaded.</summary>
    public bool Contains(string? name) => !string.IsNullOrEmpty(name) && builders.ContainsKey(name);

    /// <summary>The loadable scene names, in no promised order.</summary>
    public IEnumerable<string> Names => builders.Keys;

    internal Action<Scene> BuilderFor(string name) => builders[name];
}
