using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;

namespace Engine.Tests;

/// <summary>A headless host over scenes written inline by a test.</summary>
internal static class TestWorld
{
    public static HeadlessHost With(params (string Name, Action<Scene> Build)[] scenes)
    {
        var catalogue = new SceneCatalogue();
        foreach (var (name, build) in scenes)
        {
            catalogue.Add(name, build);
        }
        var host = new HeadlessHost(catalogue);
        host.World.MissingMethod += text => throw new Xunit.Sdk.XunitException(text);
        return host;
    }

    /// <summary>A host with one scene "test" already loaded.</summary>
    public static HeadlessHost Loaded(Action<Scene> build) => With(("test", build)).Load("test");

    public static HeadlessHost Empty() => Loaded(_ => { });
}
