namespace Content.Building;

/// <summary>A scene's data is wrong: the message names the scene and the object.</summary>
public sealed class SceneBuildException : Exception
{
    public SceneBuildException(string message)
        : base(message)
    {
    }
}
