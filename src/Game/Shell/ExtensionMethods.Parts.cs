namespace Game.Shell;

public static partial class ExtensionMethods
{
    /// <summary>
    /// The object's child part of that name. Scene data names each part the game reaches and checks it is there,
    /// so a missing part is a fault of the scene: it throws, naming the object and the part.
    /// </summary>
    public static SceneObject Part(this SceneObject obj, string name) =>
        obj.FindChild(name) ?? throw new InvalidOperationException($"Object '{obj.Name}' has no part '{name}'.");
}
