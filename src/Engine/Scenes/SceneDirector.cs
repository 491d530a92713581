using Engine.Core;

namespace Engine.Scenes;

/// <summary>
/// Loads scenes for a world: requests are carried out at the end of the frame (the last request of a frame
/// wins); objects that survive loads live in a scene of their own and keep running.
/// </summary>
public sealed class SceneDirector
{
    /// <summary>Name of the scene that holds objects surviving scene loads.</summary>
    public const string SurvivorsName = "(survivors)";

    private readonly World world;
    private readonly SceneCatalogue catalogue;
    private string? requested;
    private SceneLoadOperation? loading;
    private Scene? building;
    private readonly List<SceneObject> wakeAfterBuild = new();

    internal SceneDirector(World world, SceneCatalogue catalogue)
    {
        this.world = world;
        this.catalogue = catalogue;
        Survivors = new Scene(SurvivorsName) { IsLive = true };
        Active = new Scene(string.Empty) { IsLive = true };
    }

    /// <summary>The scenes this world can load.</summary>
    public SceneCatalogue Catalogue => catalogue;

    /// <summary>The scene loaded last (an empty unnamed scene before the first load).</summary>
    public Scene Active { get; private set; }

    /// <summary>The active scene's name.</summary>
    public string ActiveName => Active.Name;

    /// <summary>The scene holding objects that survive loads; always live.</summary>
    public Scene Survivors { get; }

    /// <summary>Both live scenes, survivors last.</summary>
    public IEnumerable<Scene> Live => new[] { Active, Survivors };

    internal Scene SceneForNewObjects => building ?? Active;

    /// <summary>Asks for a scene to replace the active one at the end of this frame. An unknown or empty name
    /// logs an error and changes nothing.</summary>
    public void Load(string? name)
    {
        if (!CheckName(name))
        {
            return;
        }
        requested = name;
        loading = null;
    }

    /// <summary>Loads the active scene again at the end of this frame.</summary>
    public void Reload() => Load(ActiveName);

    /// <summary>Starts a background load; see <see cref="SceneLoadOperation"/>.</summary>
    public SceneLoadOperation LoadAsync(string? name)
    {
        if (!CheckName(name))
        {
            return new SceneLoadOperation(name ?? string.Empty, failed: true);
        }
        loading = new SceneLoadOperation(name!, failed: false);
        requested = null;
        // The target is known while the load holds, so its pictures can be made before it opens.
        world.ArtWarmer?.Warm(name!);
        return loading;
    }

    /// <summary>Replaces the active scene now (hosts use this for the first scene).</summary>
    public void LoadNow(string name)
    {
        if (CheckName(name))
        {
            Switch(name);
        }
    }

    /// <summary>
    /// Builds the scene called <paramref name="name"/> as the active one and wakes nothing in it: for a world that
    /// only looks at what a scene holds (a back end learning its art before it opens). No component runs; the
    /// scene is not live. Throws what the scene's builder throws.
    /// </summary>
    public Scene BuildWithoutWaking(string name)
    {
        if (!CheckName(name))
        {
            throw new ArgumentException($"Scene '{name}' is not in the game's scene list.", nameof(name));
        }
        Build(name);
        wakeAfterBuild.Clear();
        return Active;
    }

    /// <summary>Wakes an object that joined a live scene, after the scene being built is complete.</summary>
    internal void WakeWhenBuilt(SceneObject obj)
    {
        if (building is null)
        {
            obj.WakeTree();
        }
        else
        {
            wakeAfterBuild.Add(obj);
        }
    }

    internal void AdvanceBackgroundLoad()
    {
        if (loading is null)
        {
            return;
        }
        loading.Progress = Math.Min(SceneLoadOperation.HeldProgress, loading.Progress + SceneLoadOperation.ProgressPerFrame);
    }

    internal void CarryOutRequest()
    {
        if (loading is { } op && op.Progress >= SceneLoadOperation.HeldProgress && op.AllowActivation)
        {
            loading = null;
            SwitchInPlay(op.SceneName);
            op.Progress = 1f;
            op.IsDone = true;
            return;
        }
        if (requested is { } name)
        {
            requested = null;
            SwitchInPlay(name);
        }
    }

    // A click that opened the scene is often followed by a second one: the new scene does not take it.
    private void SwitchInPlay(string name)
    {
        Switch(name);
        world.Input.CalmAfterLoad();
    }

    private bool CheckName(string? name)
    {
        if (catalogue.Contains(name))
        {
            return true;
        }
        world.Log.Error(string.IsNullOrEmpty(name)
            ? "Cannot load a scene without a name."
            : $"Scene '{name}' is not in the game's scene list.");
        return false;
    }

    private void Switch(string name)
    {
        var scene = Build(name);
        scene.IsLive = true;
        var survivorsFromBuild = wakeAfterBuild.ToArray();
        wakeAfterBuild.Clear();
        foreach (var root in scene.Roots.ToArray().Concat(survivorsFromBuild))
        {
            root.WakeTree();
        }
    }

    private Scene Build(string name)
    {
        var old = Active;
        foreach (var root in old.Roots.ToArray())
        {
            root.OnSceneUnloaded();
        }
        old.IsLive = false;
        var scene = new Scene(name);
        Active = scene;
        world.Clock.MarkLevelLoaded();
        building = scene;
        try
        {
            catalogue.BuilderFor(name)(scene);
        }
        finally
        {
            building = null;
        }
        return scene;
    }
}
