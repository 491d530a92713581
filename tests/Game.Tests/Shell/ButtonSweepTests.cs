using Content;
using Content.Scenes.Shell;
using Engine.Core;
using Engine.Services;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Hosting;
using Players;

namespace Game.Tests.Shell;

/// <summary>
/// Every scene of the catalogue, every button a player can see in it, one tap each on a fresh load: the tap
/// must reach the button, nothing may log an error, and a scene change must land where there is something to do.
/// </summary>
public sealed class ButtonSweepTests
{
    /// <summary>Long enough for the slowest fly-in of a screen to bring its buttons into view.</summary>
    private const float Settle = 5f;
    private const float AfterTap = 7f;

    /// <summary>When the buttons a tap brings up (a popup, the next button, the house-ad panel that a scene
    /// change opens after its 5 s wait) are looked for.</summary>
    private const float Shown = 5.5f;

    public static TheoryData<string> Scenes()
    {
        var data = new TheoryData<string>();
        foreach (var name in GameScenes.Create().Names.Order(StringComparer.Ordinal))
        {
            data.Add(name);
        }
        return data;
    }

    public static TheoryData<string> Playable()
    {
        var data = new TheoryData<string>();
        foreach (var name in ScenePlays.Names.Order(StringComparer.Ordinal))
        {
            data.Add(name);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_visible_button_leads_somewhere_without_an_error(string scene)
    {
        var first = Open(scene);
        var faults = new List<string>();
        Check(first, $"opening '{scene}'", faults);
        var paths = first.Scene() == scene ? Paths(first) : [];

        Sweep(() => Open(scene), paths, $"'{scene}'", faults);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Playable))]
    public void Every_button_shown_at_the_end_of_an_activity_leads_somewhere_without_an_error(string scene)
    {
        var faults = new List<string>();

        // A picker's items are the activity's tools, which its own players work; the end cue's buttons are the rest.
        var paths = VisibleButtons(PlayedToEnd(scene)).Where(b => !InPicker(b)).Select(b => SceneLook.PathOf(b.Object)).ToList();

        var landed = Sweep(() => PlayedToEnd(scene), paths, $"'{scene}' at its end", faults);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.True(landed.Any(s => s != scene), $"No button at the end of '{scene}' leads on; the taps left it in: {string.Join(", ", landed)}");
    }

    /// <summary>Where each activity's own buttons lead once it is played to its end: Next, home and replay (which
    /// opens the activity again).</summary>
    [Theory]
    [InlineData("spa", "SalonCanvas/NextBtn", "backSpa", "SalonCanvas/homeBtn", "levelSelection", "SalonCanvas/replayBtn")]
    [InlineData("backSpa", "SalonCanvas/NextBtn", "hairstyleFront", "SalonCanvas/homeBtn", "levelSelection", "SalonCanvas/replayBtn")]
    [InlineData("hairstyleFront", "SalonCanvas/NextBtn", "hairstyleBack", "SalonCanvas/homeBtn", "levelSelection", "SalonCanvas/replayBtn")]
    [InlineData("hairstyleFront", "HairCanvas/LevelDonee", "hairstyleBack", null, null, null)]
    [InlineData("hairstyleBack", "SalonCanvas/NextBtn", "nailSalon", "SalonCanvas/homeBtn", "levelSelection", "SalonCanvas/replayBtn")]
    [InlineData("hairstyleBack", "HairCanvas/LevelDonee", "nailSalon", null, null, null)]
    [InlineData("nailSalon", "SalonCanvas/NextBtn", "levelSelection", "SalonCanvas/homeBtn", "levelSelection", "SalonCanvas/replayBtn")]
    [InlineData("dressUp", "SalonCanvas/NextBtn", "level4", "SalonCanvas/homeBtn", "levelSelection", "SalonCanvas/replayBtn")]
    [InlineData("level4", "SalonCanvas/NextBtn", "levelSelection", "SalonCanvas/homeBtn", "levelSelection", "SalonCanvas/replayBtn")]
    [InlineData("makeUp", "LevelUpCanvas/LevelUp/card/next", "levelSelection", null, null, "LevelUpCanvas/LevelUp/card/replay")]
    [InlineData("level4Cake", "KitchenCanvas/NextBtn", "selection", "KitchenCanvas/homeBtn", "selection", "KitchenCanvas/replayBtn")]
    public void At_the_end_of_an_activity_next_home_and_replay_lead_exactly_where_they_should(
        string scene, string next, string nextTarget, string? home, string? homeTarget, string? replay)
    {
        var expected = new List<(string Path, string Scene)> { (next, nextTarget) };
        if (home is not null)
        {
            expected.Add((home, homeTarget!));
        }
        if (replay is not null)
        {
            expected.Add((replay, scene));
        }

        var landed = expected.Select(e => (e.Path, Scene: TapAtTheEnd(scene, e.Path))).ToList();

        Assert.Equal(expected, landed);
    }

    private static string TapAtTheEnd(string scene, string path)
    {
        var host = PlayedToEnd(scene);
        if (VisibleButtons(host).FirstOrDefault(b => SceneLook.PathOf(b.Object) == path) is not { } button)
        {
            return $"no visible {path} (visible: {string.Join(", ", Paths(host))})";
        }
        host.Click(button.Object);
        host.RunSeconds(AfterTap);
        return host.Scene();
    }

    /// <summary>
    /// Taps each button, by its path, on a fresh scene from <paramref name="open"/>; where a tap opens a popup or
    /// shows further buttons in the same scene, those are swept too, one level down. Returns where each tap left the player.
    /// </summary>
    private static List<string> Sweep(Func<HeadlessHost> open, IReadOnlyList<string> paths, string where, List<string> faults, bool reveal = true)
    {
        var landed = new List<string>();
        foreach (var path in paths)
        {
            var host = open();
            var scene = host.World.Scenes.Active;
            var before = Paths(host);
            var button = VisibleButtons(host).FirstOrDefault(b => SceneLook.PathOf(b.Object) == path);
            var label = $"{where} button {path}";
            if (button is null)
            {
                faults.Add($"{label}: not there on a second opening of the scene");
                continue;
            }
            var reached = false;
            button.OnClick.AddListener(() => reached = true);

            host.Click(button.Object);
            host.RunSeconds(Shown);
            var shown = host.World.Scenes.Active == scene ? Paths(host).Except(before).ToList() : [];
            host.RunSeconds(AfterTap - Shown);

            if (!reached)
            {
                faults.Add($"{label}: a tap on its centre does not reach it");
            }
            if (button.OnClick.ListenerCount == 1)
            {
                faults.Add($"{label}: bound to nothing");
            }
            Check(host, label, faults);
            landed.Add(host.Scene());
            if (reveal && shown.Count > 0)
            {
                landed.AddRange(Sweep(() => Tapped(open(), path), shown, label + " then", faults, reveal: false));
            }
        }
        return landed;
    }

    private static bool InPicker(Button button) =>
        button.Object.Parent is { } parent && parent.Children.Count(c => c.GetComponent<Button>() is not null) >= 4;

    private static HeadlessHost Tapped(HeadlessHost host, string path)
    {
        host.Click(VisibleButtons(host).First(b => SceneLook.PathOf(b.Object) == path).Object);
        host.RunSeconds(Shown);
        return host;
    }

    private static HeadlessHost PlayedToEnd(string scene)
    {
        var host = New().Load(scene);
        host.Step();
        new EndToEndPlayer(host, ScenePlays.For(scene)).PlayToEnd(20000);
        host.RunSeconds(Shown);
        return host;
    }

    private static List<string> Paths(HeadlessHost host) => VisibleButtons(host).Select(b => SceneLook.PathOf(b.Object)).Distinct().ToList();

    /// <summary>A world with the store page set up as the program's settings have it.</summary>
    private static HeadlessHost New() => TestHosts.Create(new WorldOptions
    {
        Catalogue = GameScenes.Create(),
        Links = new LinkSettings("store.example.com", "com.example.dressupsalon", ["store.example.com"]),
    });

    private static HeadlessHost Open(string scene)
    {
        var host = New().Load(scene);
        host.RunSeconds(Settle);
        return host;
    }

    /// <summary>Interactable buttons a player can see: grown to a size, centred on screen, not clipped away by a
    /// scroll view, and on the overlay while one holds the screen.</summary>
    private static List<Button> VisibleButtons(HeadlessHost host)
    {
        var (min, max) = SceneLook.View(host);
        var modal = host.World.GetSystem<UiEventSystem>().IsModal;
        return SceneLook.Buttons(host).Where(b =>
        {
            var centre = host.CentreOf(b.Object);
            var onScreen = centre.X > min.X && centre.X < max.X && centre.Y > min.Y && centre.Y < max.Y;
            return onScreen && Shows(b.Object, centre) && (!modal || OnOverlay(b.Object)) && !BehindAnotherCanvas(host, b.Object, centre)
                && !UnderItsLock(host, b.Object, centre);
        }).ToList();
    }

    /// <summary>True when a tap at the point reaches a button inside this one: a locked item, which a player
    /// reaches through its lock, swept as a button of its own.</summary>
    private static bool UnderItsLock(HeadlessHost host, Engine.Core.SceneObject obj, System.Numerics.Vector2 point)
    {
        var screen = host.World.MainCamera!.WorldToScreen(new System.Numerics.Vector3(point, 0f));
        var hit = host.World.GetSystem<UiEventSystem>().Raycast(new System.Numerics.Vector2(screen.X, screen.Y));
        var throughButton = false;
        for (var up = hit?.Object; up is not null; up = up.Parent)
        {
            if (up == obj)
            {
                return throughButton;
            }
            throughButton |= up.GetComponent<Button>() is not null;
        }
        return false;
    }

    /// <summary>True when what a tap at the point reaches lies on another canvas than the button's: an open popup
    /// or prompt above it hides it. Something of its own canvas in the way is left for the sweep to report.</summary>
    private static bool BehindAnotherCanvas(HeadlessHost host, Engine.Core.SceneObject obj, System.Numerics.Vector2 point)
    {
        var screen = host.World.MainCamera!.WorldToScreen(new System.Numerics.Vector3(point, 0f));
        var hit = host.World.GetSystem<UiEventSystem>().Raycast(new System.Numerics.Vector2(screen.X, screen.Y));
        return hit is not null && CanvasRoot(hit.Object) != CanvasRoot(obj);
    }

    private static Engine.Core.SceneObject? CanvasRoot(Engine.Core.SceneObject obj)
    {
        Engine.Core.SceneObject? root = null;
        for (var up = obj; up is not null; up = up.Parent)
        {
            if (up.GetComponent<Canvas>() is not null)
            {
                root = up;
            }
        }
        return root;
    }

    private static bool OnOverlay(Engine.Core.SceneObject obj)
    {
        for (var up = obj; up is not null; up = up.Parent)
        {
            if (up.GetComponent<Canvas>() is { IsOverlay: true })
            {
                return true;
            }
        }
        return false;
    }

    private static bool Shows(Engine.Core.SceneObject obj, System.Numerics.Vector2 point)
    {
        if (obj.GetComponent<UiRect>() is not { } own || !own.ContainsWorldPoint(point))
        {
            return false;
        }
        for (var up = obj.Parent; up is not null; up = up.Parent)
        {
            if (up.GetComponent<UiRect>() is { ClipsChildren: true } clip && !clip.ContainsWorldPoint(point))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Takes the host's error lines into the faults; where the scene is now must offer a player something.</summary>
    private static void Check(HeadlessHost host, string label, List<string> faults)
    {
        faults.AddRange(host.Errors.Select(e => $"{label}: error '{e}' (now in '{host.Scene()}')"));
        // The loading screen warns when it was sent to no scene and goes back to the choice: a card to nowhere.
        // Opened on its own, with no activity chosen, it may.
        faults.AddRange(host.Warnings().Where(w => w.Contains("no scene called", StringComparison.Ordinal) && !label.Contains($"'{LoadingScene.Name}'", StringComparison.Ordinal))
            .Select(w => $"{label}: warning '{w}' (now in '{host.Scene()}')"));
        if (VisibleButtons(host).Count == 0 && SceneLook.Pressables(host).Count == 0)
        {
            faults.Add($"{label}: ends in '{host.Scene()}' with nothing to tap");
        }
    }
}
