using Content;
using Content.Building;
using Engine;
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.UI;
using Game.Tests.Hosting;

namespace Game.Tests.Shell;

/// <summary>Headless runs of the game's real scenes, with scenes of a test's own added or put in place of real ones.</summary>
internal static class ShellHost
{
    /// <summary>A host over the game's catalogue; a method called by a name that does not exist fails the test.</summary>
    public static HeadlessHost Game(float frameTime = 0.02f, int seed = 1, params (string Name, Action<SceneBuilder> Build)[] extra)
    {
        var catalogue = GameScenes.Create();
        var assets = new Assets();
        foreach (var (name, build) in extra)
        {
            catalogue.Add(name, scene => Build(scene, assets, build));
        }
        var host = TestHosts.Create(catalogue, seed, frameTime);
        host.World.MissingMethod += text => throw new Xunit.Sdk.XunitException(text);
        return host;
    }

    /// <summary>A host with one scene of the test's own, already loaded.</summary>
    public static HeadlessHost Fixture(string name, Action<SceneBuilder> build, float frameTime = 0.02f) =>
        Game(frameTime, 1, (name, build)).Load(name);

    /// <summary>An empty scene with a camera, standing in for a scene the test only needs to arrive at.</summary>
    public static (string, Action<SceneBuilder>) Stub(string name) => (name, scene => scene.Camera());

    /// <summary>The active object with the name; fails the test when there is none.</summary>
    public static SceneObject Named(this HeadlessHost host, string name)
    {
        host.World.MakeCurrent();
        return Find.ByName(name) ?? throw new Xunit.Sdk.XunitException($"No active object '{name}' in '{host.World.Scenes.ActiveName}'.");
    }

    /// <summary>The active UI object with the name under the named parent.</summary>
    public static SceneObject Named(this HeadlessHost host, string parent, string name) =>
        host.Named(parent).FindChild(name) ?? throw new Xunit.Sdk.XunitException($"No child '{name}' under '{parent}'.");

    public static string Scene(this HeadlessHost host) => host.World.Scenes.ActiveName;

    /// <summary>Runs frames until the named scene is active; fails after <paramref name="seconds"/>.</summary>
    public static void RunUntilScene(this HeadlessHost host, string name, float seconds = 10f)
    {
        var frames = (int)MathF.Ceiling(seconds / host.FrameTime);
        Assert.True(host.RunUntil(() => host.Scene() == name, frames), $"'{name}' did not open within {seconds} s; still in '{host.Scene()}'.");
    }

    /// <summary>Waits out a scene change's 5 s in front of its house-ad panel and closes the panel, as a player would.</summary>
    public static void CloseHouseAd(this HeadlessHost host)
    {
        host.RunSeconds(5.1f);
        host.Click(host.Named(Content.Scenes.Ads.HouseAdPanel.CloseName));
    }

    public static IReadOnlyList<string> Warnings(this HeadlessHost host) => host.Log.TextsOf(Engine.Services.LogLevel.Warning);

    public static IReadOnlyList<string> Infos(this HeadlessHost host) => host.Log.TextsOf(Engine.Services.LogLevel.Info);

    /// <summary>The sprite the object's UI image shows.</summary>
    public static string? ImageArt(this SceneObject obj) => obj.GetComponent<UiImage>()?.Sprite?.Name;

    private static void Build(Scene scene, Assets assets, Action<SceneBuilder> build)
    {
        var builder = new SceneBuilder(scene, assets);
        build(builder);
        builder.Finish();
    }
}
