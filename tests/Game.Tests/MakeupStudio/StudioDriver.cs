using System.Globalization;
using System.Numerics;
using Content;
using Engine;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.MakeupStudio;
using Game.Shell;
using Game.Tests.Hosting;

namespace Game.Tests.MakeupStudio;

/// <summary>Plays the studio of scene "makeUp" as a player does: taps its buttons and rubs its tools over the face.</summary>
internal sealed class StudioDriver
{
    private StudioDriver(HeadlessHost host, MakeUpManager studio)
    {
        Host = host;
        Studio = studio;
    }

    public HeadlessHost Host { get; }

    public MakeUpManager Studio { get; }

    /// <summary>The scene loaded and settled.</summary>
    public static StudioDriver Start()
    {
        var host = TestHosts.Create(GameScenes.Create()).Load(SceneNames.MakeUp);
        host.Step();
        host.RunSeconds(1.5f);
        return new StudioDriver(host, MakeUpManager.instance!);
    }

    /// <summary>The scene's one tab bar.</summary>
    public static SceneObject Bar => Find.ByName("gridBtns")!;

    /// <summary>Taps a category button once the bar shows it. A category the bar does not offer (foundation, blush,
    /// lipstick and eye shade are the salon's tabs) is opened as a button of its own would: under a parent named
    /// by the category, named <paramref name="button"/> (for foundation, the colour).</summary>
    public void Category(int category, int button = 0, bool settle = true)
    {
        var group = Bar.GetChild(0).GetChild(0).FindChild(Name(category));
        if (group is null)
        {
            Host.World.MakeCurrent();
            var made = new SceneObject(Name(category));
            made.SetParent(Find.ByName("StudioCanvas")!);
            var own = new SceneObject(Name(button));
            own.SetParent(made);
            Ui.SetSelected(own);
            Studio.FoundationClick();
        }
        else
        {
            var target = group.GetChild(0);
            ShowInBar(target);
            Host.Click(target);
        }
        if (settle)
        {
            Host.RunSeconds(0.6f);
        }
    }

    /// <summary>Taps colour <paramref name="colour"/> on the grid of <paramref name="category"/> and lets the tool come in.</summary>
    public void Colour(int category, int colour, bool settle = true)
    {
        Host.Click(ColourButton(category, colour));
        if (settle)
        {
            Host.RunSeconds(0.6f);
        }
    }

    public SceneObject ColourButton(int category, int colour) =>
        Studio.allGrid[category - 1].GetChild(0).GetChild(0).FindChild(Name(colour))!;

    /// <summary>Picks the tool up and passes its tip over each point in turn (two frames each), then lets go.</summary>
    public void Rub(SceneObject tool, IEnumerable<SceneObject> points, bool release = true)
    {
        var at = tool.Transform.Position;
        Host.Press(new Vector2(at.X, at.Y));
        Host.Step();
        var tip = tool.GetChild(0).Transform.Position - tool.Transform.Position;
        foreach (var point in points.ToArray())
        {
            var p = point.Transform.Position - tip;
            Host.MoveTo(new Vector2(p.X, p.Y));
            Host.Step(2);
        }
        if (release)
        {
            Host.Release();
            Host.Step();
        }
    }

    /// <summary>The points of a category's layer.</summary>
    public IReadOnlyList<SceneObject> Points(int category) => Studio.makeupArray[category].GetChild(1).Children.ToArray();

    public SceneObject ToolOf(int category) => Studio.AllTools[category + 3];

    // Scrolls the bar until the button's centre lies inside its viewport.
    private void ShowInBar(SceneObject button)
    {
        var bar = Bar;
        var viewport = bar.GetChild(0).GetComponent<UiRect>()!;
        var scroll = bar.GetChild(1).GetComponent<Scrollbar>()!;
        for (var value = 0f; value <= 1.0001f; value += 0.02f)
        {
            scroll.Value = value;
            Host.Step();
            var centre = button.GetComponent<UiRect>()!.WorldCenter;
            if (viewport.ContainsWorldPoint(centre))
            {
                return;
            }
        }
        throw new InvalidOperationException($"Category button '{button.Parent!.Name}/{button.Name}' never showed in the bar.");
    }

    private static string Name(int i) => i.ToString(CultureInfo.InvariantCulture);
}
