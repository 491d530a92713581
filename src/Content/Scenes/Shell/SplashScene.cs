using Content.Building;
using Game.Shell;

namespace Content.Scenes.Shell;

/// <summary>The start-up splash: the salon's sign and name, then the main menu after 2.0 to 2.5 s.</summary>
public static class SplashScene
{
    public const string Name = SceneNames.Splash;

    /// <summary>The scene under its name, for the catalogue.</summary>
    public static readonly SceneEntry Entry = new(Build, [Name]);

    public static void Build(SceneBuilder scene)
    {
        ShellLook.Backdrop(scene);
        scene.Object("Logo").At(0f, 0.6f).Sprite("shell/logo.svg", 0).Scale(1.3f);
        scene.Object("Title").At(0f, -2.9f).Text("Dress-Up Salon", 0.9f, ShellLook.Title);
        scene.Object("Loader").With<LoadControl>();
    }
}
