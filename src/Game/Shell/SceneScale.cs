namespace Game.Shell;

/// <summary>
/// A tool's scale with per-scene rows: the same tool art is sized differently in some salon scenes. A scene
/// with no row of its own takes <see cref="Anywhere"/>; null there leaves the scale as it is.
/// </summary>
public sealed record SceneScale(Vector3? Anywhere, params (string Scene, Vector3 Scale)[] Rows)
{
    /// <summary>No scale outside the scenes that add a row.</summary>
    public static readonly SceneScale None = new((Vector3?)null);

    /// <summary>The same scale on all three axes in every scene.</summary>
    public static SceneScale Of(float uniform) => new(new Vector3(uniform));

    /// <summary>The given scale in every scene.</summary>
    public static SceneScale Of(Vector3 scale) => new(scale);

    /// <summary>This scale with a row for one scene, on all three axes.</summary>
    public SceneScale In(string scene, float uniform) => In(scene, new Vector3(uniform));

    /// <summary>This scale with a row for one scene.</summary>
    public SceneScale In(string scene, Vector3 scale) => this with { Rows = [.. Rows, (scene, scale)] };

    /// <summary>The scale that applies in <paramref name="scene"/>, or null to leave it as it is.</summary>
    public Vector3? For(string scene)
    {
        foreach (var (name, scale) in Rows)
        {
            if (name == scene)
            {
                return scale;
            }
        }
        return Anywhere;
    }
}
