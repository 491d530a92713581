using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Game.Tests.Hosting;

namespace Game.Tests.Shell;

/// <summary>A headless scene holding one object named "thing", set up by the test before the scene wakes.</summary>
internal static class OneObjectScene
{
    public static HeadlessHost Load(Action<SceneObject> setUp, out SceneObject thing)
    {
        SceneObject? built = null;
        var catalogue = new SceneCatalogue().Add("one", _ =>
        {
            built = new SceneObject("thing");
            setUp(built);
        });
        var host = TestHosts.Create(catalogue).Load("one");
        thing = built!;
        return host;
    }
}
