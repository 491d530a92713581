using System.Numerics;
using Content;
using Content.Scenes;
using Engine.Hosting;
using Game.Salon;
using Game.Tests.Hosting;
using Game.Tests.Salon;
using Players;

namespace Game.Tests.Players;

/// <summary>
/// Every scene played through at every window shape the game supports, looked at as the scene strip does (at
/// the start and after every finished step): no button or armed tool under the ad banner's strip, out of the
/// window or over another one, and the girl's head and crown below the strip where she stands tall.
/// </summary>
[Collection(SalonCollection.Name)]
public class ScreenLayoutTests
{
    // The pictures each scene must show clear of everything, and the scenes whose girl stands tall.
    private static readonly Dictionary<string, (string[] Pictures, string? Girl)> Scenes = new()
    {
        ["dressUp"] = ([], "Girl"),
        ["level4"] = ([], "Girl"),
        ["makeUp"] = ([], null),
        ["level4Cake"] = ([], null),
        ["spa"] = (["prize"], null),
        ["backSpa"] = ([], null),
        ["nailSalon"] = ([], null),
        ["hairstyleFront"] = ([], null),
        ["hairstyleBack"] = ([], null),
    };

    public static TheoryData<string, int, int> Shapes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var scene in Scenes.Keys)
        {
            foreach (var (width, height) in new[] { (1280, 720), (900, 700), (1920, 1080), (2560, 1080) })
            {
                data.Add(scene, width, height);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Nothing_a_player_needs_is_hidden_cut_off_or_covered(string scene, int width, int height)
    {
        var faults = PlayAndLook(scene, width, height, null, (_, _) => { });

        Assert.True(faults.Count == 0, $"'{scene}' at {width}x{height}:\n" + string.Join("\n", faults));
    }

    public static TheoryData<string, int, int> HairShapes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var row in Shapes())
        {
            if (((string)row[0]).StartsWith("hairstyle", StringComparison.Ordinal))
            {
                data.Add((string)row[0], (int)row[1], (int)row[2]);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(HairShapes))]
    public void Every_page_of_the_hair_tool_grid_and_the_decoration_grid_show_whole_with_their_tools_on_the_table(string scene, int width, int height)
    {
        // Played to the style's done control, where the colour panels wait for their done button.
        var faults = PlayAndLook(scene, width, height, SalonEnds.DoneControl, (host, look) =>
        {
            var salon = level3.instance!;
            host.Click(salon.doneBtn!);
            host.RunSeconds(1.2f);
            look("tool grid back");
            for (var page = 1; page < salon.table.ChildCount; page++)
            {
                host.ClickOn(salon.tableF.FindChild(level3.ArrowNext)!);
                host.RunSeconds(1.2f);
                look($"page {page}");
                var table = ScreenLayout.DrawnBox(salon.ToolGrid.FindChild("panel")!)!.Value;
                foreach (var tool in salon.table.GetChild(page).Children.Where(SceneLook.HasPressHandler))
                {
                    var box = ScreenLayout.DrawnBox(tool)!.Value;
                    Assert.True(box.Min.X >= table.Min.X && box.Max.X <= table.Max.X && box.Min.Y >= table.Min.Y && box.Max.Y <= table.Max.Y,
                        $"'{tool.Name}' on page {page} ({box}) sticks out of the tool grid's table ({table})");
                }
            }
            host.ClickOn(salon.table.GetChild(salon.table.ChildCount - 1).FindChild("decBtn1")!);
            host.RunSeconds(1.5f);
            look("decoration grid");
        });

        Assert.True(faults.Count == 0, $"'{scene}' at {width}x{height}:\n" + string.Join("\n", faults));
    }

    // Plays the scene to its end (or to <paramref name="ended"/>), looking at the start, after every step and while
    // each tool works, then lets the caller look further; returns one line per fault, each the first time it is seen.
    private static List<string> PlayAndLook(string scene, int width, int height, Func<bool>? ended, Action<HeadlessHost, Action<string>> further)
    {
        var host = TestHosts.Create(GameScenes.Create());
        host.World.ScreenSize = new Vector2(width, height);
        host.Load(scene);
        host.Step();
        var rules = ended is null ? ScenePlays.For(scene) : ScenePlays.For(scene) with { Ended = ended };
        var (pictures, girl) = Scenes[scene];
        var layout = new SceneLayout(IntendedOverlaps.For(scene), pictures, girl);
        var faults = new List<string>();
        void Look(string moment, bool settle)
        {
            // A tool still bouncing into its place is looked at once it rests there; a held one where it is.
            if (settle)
            {
                ScreenLayout.Settle(host, layout);
            }
            foreach (var fault in ScreenLayout.Faults(host, layout))
            {
                if (!faults.Exists(f => f.EndsWith(fault, StringComparison.Ordinal)))
                {
                    faults.Add($"{moment}: {fault}");
                }
            }
        }
        Look("start", settle: true);
        var player = new EndToEndPlayer(host, rules);
        player.StepDone += tool => Look($"after '{tool}'", settle: true);
        player.Working += tool => Look($"working '{tool}'", settle: false);

        player.PlayToEnd(30000);
        further(host, moment => Look(moment, settle: true));
        return faults;
    }
}
