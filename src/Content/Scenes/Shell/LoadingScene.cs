using Content.Building;
using Engine.UI;
using Game.Shell;

namespace Content.Scenes.Shell;

/// <summary>The loading screen: the salon's sign and a bar that fills before the chosen activity opens.</summary>
public static class LoadingScene
{
    public const string Name = "loading";

    public static void Build(SceneBuilder scene)
    {
        ShellLook.Backdrop(scene);
        scene.Object("Logo").At(0f, 1.2f).Sprite("shell/logo.svg", 0);

        var canvas = scene.ShellCanvas("Canvas", ShellLook.CanvasOrder);
        canvas.ShellRect("Text", 0f, -190f, 800f, 100f).ShellText("Loading...", 72f, ShellLook.Title);
        var bar = canvas.ShellRect("Bar", 0f, -300f, 1000f, 80f);
        bar.ShellImage("shell/bar_back.svg");
        var fill = bar.ShellRect("Fill", 0f, 0f, 960f, 48f).ShellImage("shell/bar_fill.svg");
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;

        scene.Object("Loading").Add<loading>(l => l.progressBar = fill);
    }
}
