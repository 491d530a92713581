/*
 * Checks two ways of preparing a scene without running it. A background load hands its target name
 * to the art warmer given in WorldOptions, and building without waking runs a scene's builder but
 * leaves its components asleep. The small fakes record what reached them, and both tests share one
 * catalogue.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Tests.Core;

public class ArtWarmingTests
{
    private sealed class WarmRequests : IArtWarmer
    {
        public List<string> Scenes { get; } = new();

        public void Warm(string sceneName) => Scenes.Add(sceneName);
    }

    private sealed class Woken : Component
    {
        public bool Awoken { get; private set; }

        protected override void Awake() => Awoken = true;
    }

    private static SceneCatalogue Catalogue() => new SceneCatalogue()
        .Add("one", _ => new SceneObject("in one"))
        .Add("two", _ => new SceneObject("in two").AddComponent(new Woken()));

    [Fact]
    public void A_background_load_asks_the_warmer_for_its_target_and_a_plain_or_unknown_load_does_not()
    {
        var warmer = new WarmRequests();
        var host = new HeadlessHost(new WorldOptions { Catalogue = Catalogue(), ArtWarmer = warmer }).Load("one");

        host.World.Scenes.Load("two");
        // The unknown name is stopped before the warmer sees it, and the plain load of a known
        // scene does not ask either.
        host.World.Scenes.LoadAsync("nowhere");
        host.Step();
        Assert.Empty(warmer.Scenes);

        var op = host.World.Scenes.LoadAsync("one");
        // Holding activation keeps the load pending for five frames, so the single entry shows one
        // request per load, not one per frame.
        op.AllowActivation = false;
        host.Step(5);

        Assert.Equal(new[] { "one" }, warmer.Scenes);
    }

    [Fact]
    public void Building_without_waking_builds_the_whole_scene_and_runs_none_of_it()
    {
        var world = new World(new WorldOptions { Catalogue = Catalogue() });

        var scene = world.Scenes.BuildWithoutWaking("two");

        var woken = Assert.Single(scene.AllObjects()).GetComponent<Woken>()!;
        Assert.False(woken.Awoken);
        Assert.False(woken.IsActiveAndEnabled);
        Assert.False(scene.IsLive);
        Assert.Throws<ArgumentException>(() => world.Scenes.BuildWithoutWaking("nowhere"));
    }
}
