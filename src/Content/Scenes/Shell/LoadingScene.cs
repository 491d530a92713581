using Content.Building;
using Engine.UI;
using Game.Shell;

namespace Content.Scenes.Shell;

/// <summary>The loading screen: the salon's sign and a bar that fills before the chosen activity opens.</summary>
public static class LoadingScene
{
    public const string Name = "loading";

    /// <summary>The scene under its name, for the catalogue.</summary>
    public static readonly SceneEntry Entry = new(Build, [Name]);

    public static void Build(SceneBuilder scene)
    {
        ShellLook.Backdrop(scene);
        scene.Object("Logo").At(0f, 1.2f).Sprite("shell/logo.svg", 0);

        var canvas = scene.Canvas("Canvas", ShellLook.CanvasOrder);
        canvas.Rect("Text", 0f, -190f, 800f, 100f).UiText("Loading...", 72f, ShellLook.Title);
        var bar = canvas.Rect("Bar", 0f, -300f, 1000f, 80f);
        bar.Image("shell/bar_back.svg");
        var fill = bar.Rect("Fill", 0f, 0f, 960f, 48f).Image("shell/bar_fill.svg");
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;

        scene.Object("Loading").Add<loading>(l => l.progressBar = fill);
    }
}
