using System.Numerics;
using Content;
using Content.Scenes;
using Engine.Hosting;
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
            foreach (var (width, height) in new[] { (1280, 720), (900, 700), (1920, 1080) })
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
        var host = TestHosts.Create(GameScenes.Create());
        host.World.ScreenSize = new Vector2(width, height);
        host.Load(scene);
        host.Step();
        var rules = ScenePlays.For(scene);
        var (pictures, girl) = Scenes[scene];
        var layout = new SceneLayout(IntendedOverlaps.For(scene), pictures, girl);
        var faults = new List<string>();
        void Look(string moment)
        {
            foreach (var fault in ScreenLayout.Faults(host, layout))
            {
                if (!faults.Exists(f => f.EndsWith(fault, StringComparison.Ordinal)))
                {
                    faults.Add($"{moment}: {fault}");
                }
            }
        }
        Look("start");
        var player = new EndToEndPlayer(host, rules);
        player.StepDone += tool =>
        {
            // A tool still bouncing into its place is looked at once it rests there.
            ScreenLayout.Settle(host, layout);
            Look($"after '{tool}'");
        };
        player.Working += tool => Look($"working '{tool}'");

        player.PlayToEnd(30000);

        Assert.True(faults.Count == 0, $"'{scene}' at {width}x{height}:\n" + string.Join("\n", faults));
    }
}
