using System.Diagnostics;
using Content;
using Content.Art;
using Engine.Core;
using Engine.Scenes;
using Engine.Services;
using Game.Kitchen;
using Game.Shell;

namespace Scene.Benchmarks;

/// <summary>
/// What opening each activity scene costs the frame that builds it, headless: the first build in a process (its
/// builders' code compiled, every new art file's header read and its sounds synthesised), a build with the code
/// compiled but the art and sounds new (a first visit with nothing warmed), and the build and wake the switch frame
/// does once the art warmer has built the scene ahead (headers and sounds known). Each figure but the first is the
/// fastest of a few runs.
/// </summary>
public static class SceneBuildBenchmark
{
    private const int Rounds = 5;

    private static readonly string[] Scenes =
    [
        SceneNames.Spa, SceneNames.BackSpa, SceneNames.HairstyleFront, SceneNames.HairstyleBack, SceneNames.NailSalon,
        SceneNames.DressUp, SceneNames.Level4, SceneNames.MakeUp, KitchenSceneNames.Kitchen,
    ];

    public static int Run(TextWriter output)
    {
        output.WriteLine($"scene build: milliseconds per build (best of {Rounds} but the first)");
        output.WriteLine($"  {"scene",-16} {"objects",8} {"first",8} {"fresh",8} {"switch",8}");
        foreach (var name in Scenes)
        {
            var first = Time(() => Build(name, GameScenes.Create(new ArtLibrary()), wake: false));
            var fresh = Best(() => Build(name, GameScenes.Create(new ArtLibrary()), wake: false));
            var warmed = GameScenes.Create(new ArtLibrary());
            var objects = Build(name, warmed, wake: false);
            var switchFrame = Best(() => Build(name, warmed, wake: true));
            output.WriteLine($"  {name,-16} {objects,8} {first,8:F1} {fresh,8:F1} {switchFrame,8:F1}");
        }
        return 0;
    }

    // The number of objects in the built scene.
    private static int Build(string name, SceneCatalogue catalogue, bool wake)
    {
        var world = new World(new WorldOptions { Catalogue = catalogue, Log = new GameLog() });
        if (wake)
        {
            world.Scenes.LoadNow(name);
            return world.Scenes.Active.AllObjects().Count();
        }
        return world.Scenes.BuildWithoutWaking(name).AllObjects().Count();
    }

    private static double Time(Func<int> build)
    {
        var clock = Stopwatch.StartNew();
        build();
        return clock.Elapsed.TotalMilliseconds;
    }

    private static double Best(Func<int> build)
    {
        var best = double.MaxValue;
        for (var round = 0; round < Rounds; round++)
        {
            best = Math.Min(best, Time(build));
        }
        return best;
    }
}
