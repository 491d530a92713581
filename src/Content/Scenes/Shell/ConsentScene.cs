/*
 * Lays out the consent screen and connects it to the GDPRScript component. Both notices are built
 * hidden in the same spot, so only one should be shown at a time. They come before the gate
 * because it stores them, and the retry button comes last because it binds to the gate.
 */
using Content.Building;
using Game.Ads;
using Game.Shell;

namespace Content.Scenes.Shell;

/// <summary>The consent gate before the splash: the salon's sign, the offline notice and the notice after a consent error.</summary>
public static class ConsentScene
{
    public const string Name = SceneNames.Consent;

    /// <summary>The scene under its name, for the catalogue.</summary>
    public static readonly SceneEntry Entry = new(Build, [Name]);

    public static void Build(SceneBuilder scene)
    {
        ShellLook.Backdrop(scene);
        scene.Object("Logo").At(0f, 2.4f).Scale(0.7f).Sprite("shell/logo.svg", 0);
        var canvas = scene.Canvas("Canvas", ShellLook.CanvasOrder);

        var offline = Notice(canvas, "OfflineNotice", "No internet connection.\nConnect to the internet to go on.");
        var failed = Notice(canvas, "ConsentFailedNotice", "Your privacy choices could not be gathered.\nPlease try again.");
        var gate = scene.Object("GDPRScript").Add<GDPRScript>(g =>
        {
            g.text = offline.Object;
            g.failedNotice = failed.Object;
        });
        // As a child of the failure notice, the button appears only with it. Its top edge, -120 +
        // 70 = -50, meets the text's bottom edge, 50 - 100 = -50, so they do not overlap.
        failed.Rect("Retry", 0f, -120f, 220f, 140f).Button("shell/button_retry.svg").OnClick.Bind(gate, nameof(GDPRScript.Retry));
    }

    private static ObjectBuilder Notice(ObjectBuilder canvas, string name, string message)
    {
        var notice = canvas.Rect(name, 0f, -170f, 1200f, 440f).Inactive();
        notice.Image("shell/notice.svg");
        notice.Rect("Text", 0f, 50f, 1100f, 200f).UiText(message, 56f, ShellLook.Label);
        return notice;
    }
}
