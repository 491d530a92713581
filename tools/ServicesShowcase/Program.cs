/*
 * Builds one scene in code and runs it on the desktop host. Main takes an optional leading screen
 * name, parses the remaining arguments as host options, and registers Build under the scene name
 * it forces into those options. Build passes the screen name to ShowcaseDemo, which makes the
 * service calls.
 */
using System.Numerics;
using Desktop;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace ServicesShowcase;

/// <summary>
/// Usage: ServicesShowcase [banner|interstitial|rewarded|consent|inspector] [the game's flags]. Opens one plain
/// scene and shows the simulated banner, with the chosen screen over it.
/// </summary>
public static class Program
{
    private const string SceneName = "servicesshowcase";
    /// <summary>
    /// The first entry is the default; the others must match the case labels in
    /// ShowcaseDemo.ShowChosen.
    /// </summary>
    private static readonly string[] Shows = ["banner", "interstitial", "rewarded", "consent", "inspector"];

    public static int Main(string[] args)
    {
        // The match is exact and case-sensitive, so "Rewarded" stays in the flags and goes to the
        // parser.
        var named = args.Length > 0 && Shows.Contains(args[0]);
        var show = named ? args[0] : Shows[0];
        var flags = named ? args[1..] : args;
        CommandLine options;
        try
        {
            // Set after parsing, so it replaces any scene the flags chose and matches the name
            // registered below.
            options = CommandLine.Parse(flags) with { Scene = SceneName };
        }
        catch (CommandLineException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        var catalogue = new SceneCatalogue().Add(SceneName, _ => Build(show));
        return new DesktopHost(options, catalogue).Run();
    }

    private static void Build(string show)
    {
        var camera = new SceneObject(Camera.MainName);
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent(new Camera { Background = Color.FromHex("#fde9f2") });
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent(new UiRect());
        canvas.AddComponent(new Canvas());
        var title = new SceneObject("Title", canvas);
        title.AddComponent(new UiRect { SizeDelta = new Vector2(1600, 120), AnchoredPosition = new Vector2(0, 300) });
        title.AddComponent(new UiText { Text = $"Platform services show-case: {show}", FontSize = 64, Color = Color.FromHex("#8a2d55") });
        canvas.AddComponent(new ShowcaseDemo { Show = show });
    }
}
