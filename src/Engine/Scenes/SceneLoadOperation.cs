namespace Engine.Scenes;

/// <summary>
/// A scene loading in the background. Progress climbs to 0.9 over a few frames and holds there while
/// <see cref="AllowActivation"/> is false; once allowed, the scene switches at the end of that frame and
/// progress reads 1.
/// </summary>
public sealed class SceneLoadOperation
{
    internal const float HeldProgress = 0.9f;
    internal const float ProgressPerFrame = 0.3f;

    internal SceneLoadOperation(string sceneName, bool failed)
    {
        SceneName = sceneName;
        Failed = failed;
        IsDone = failed;
    }

    /// <summary>The scene being loaded.</summary>
    public string SceneName { get; }

    /// <summary>0 at the request, at most 0.9 until the scene switches, then 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>When false the load stops at 0.9 and waits.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>True once the scene switched (or at once when the load failed).</summary>
    public bool IsDone { get; internal set; }

    /// <summary>True when the name was unknown: nothing will load.</summary>
    public bool Failed { get; }
}
