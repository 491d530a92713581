using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Building;

/// <summary>
/// Builds one scene's object tree from data: objects, names, tags, sprites, colliders, components and their
/// field values. Checks registered with <see cref="Require"/> run at <see cref="Finish"/> and fail with a
/// message naming the scene and the object.
/// </summary>
public sealed class SceneBuilder
{
    private readonly List<(Func<bool> Holds, string Object, string What)> checks = new();

    public SceneBuilder(Scene scene, Assets assets)
    {
        Scene = scene;
        Assets = assets;
    }

    public Scene Scene { get; }

    public Assets Assets { get; }

    /// <summary>A root object.</summary>
    public ObjectBuilder Object(string name) => new(this, new SceneObject(name));

    /// <summary>The "Main Camera" at z -10, 10 units high.</summary>
    public ObjectBuilder Camera(Color? background = null)
    {
        var camera = Object(Engine.Rendering.Camera.MainName).At(0, 0, -10);
        camera.Add(new Camera { Background = background ?? new Color(0.96f, 0.9f, 0.93f, 1f) });
        return camera;
    }

    public Sprite Sprite(string path) => Assets.Sprite(path);

    public AudioClip Sound(string name) => Assets.Sound(name);

    /// <summary>Registers a check run when the scene is finished.</summary>
    public void Require(Func<bool> holds, string objectName, string what) => checks.Add((holds, objectName, what));

    /// <summary>Runs the checks; the first that fails throws.</summary>
    public void Finish()
    {
        foreach (var (holds, objectName, what) in checks)
        {
            if (!holds())
            {
                throw new SceneBuildException($"Scene '{Scene.Name}', object '{objectName}': {what}.");
            }
        }
    }
}
