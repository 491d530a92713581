/*
 * Covers scene changes requested by plain load, async load and reload. A request only takes effect
 * at the end of a frame, so the tests ask, step the host and then look objects up by name. They
 * also check what outlives a change: surviving objects and the time scale do, ordinary objects and
 * the time since the level load do not.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class SceneLoadTests
{
    private sealed class NameWitness : Component
    {
        public string SeenOnAwake { get; private set; } = "";

        /// <summary>
        /// Reads the name during Awake, which shows whether the active scene was already switched
        /// when the new objects woke.
        /// </summary>
        protected override void Awake() => SeenOnAwake = World.Scenes.ActiveName;
    }

    private sealed class Counter : Component
    {
        public int Updates { get; private set; }

        protected override void Update() => Updates++;
    }

    /// <summary>
    /// Loads neither scene; each test picks its first one with Load.
    /// </summary>
    private static Engine.Hosting.HeadlessHost TwoScenes() => TestWorld.With(
        ("one", _ => new SceneObject("in one")),
        ("two", _ => new SceneObject("in two").AddComponent(new NameWitness())));

    [Fact]
    public void LoadHappensAtTheEndOfTheFrameAndTheLastRequestWins()
    {
        var host = TwoScenes().Load("one");
        host.World.Scenes.Load("two");
        host.World.Scenes.Load("one");
        // Two requests are pending, yet the old scene is still whole because no frame has ended.
        Assert.NotNull(Find.ByName("in one"));
        host.World.Scenes.Load("two");

        host.Step();

        Assert.Null(Find.ByName("in one"));
        var witness = Find.ByName("in two")!.GetComponent<NameWitness>()!;
        Assert.Equal("two", witness.SeenOnAwake);
    }

    [Theory]
    [InlineData("nowhere", "Scene 'nowhere' is not in the game's scene list.")]
    [InlineData("", "Cannot load a scene without a name.")]
    public void UnknownOrEmptyNameLogsOneErrorAndChangesNothing(string name, string error)
    {
        var catalogue = new Engine.Scenes.SceneCatalogue().Add("one", _ => new SceneObject("in one"));
        var host = new Engine.Hosting.HeadlessHost(catalogue).Load("one");

        host.World.Scenes.Load(name);
        host.Step();

        // Comparing the whole list also rules out a second error for the same request.
        Assert.Equal(new[] { error }, host.Errors);
        Assert.Equal("one", host.World.Scenes.ActiveName);
        Assert.NotNull(Find.ByName("in one"));
    }

    [Fact]
    public void AsyncLoadHoldsAtNinetyPercentUntilActivationIsAllowed()
    {
        var host = TwoScenes().Load("one");
        var op = host.World.Scenes.LoadAsync("two");
        op.AllowActivation = false;

        // Far more frames than the load needs, so progress is stopped by the held activation and
        // not by lack of time.
        host.Step(20);
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.Equal("one", host.World.Scenes.ActiveName);

        op.AllowActivation = true;
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal("two", host.World.Scenes.ActiveName);
    }

    [Fact]
    public void SurvivorsKeepRunningAcrossLoadsAndReloadRebuildsTheActiveScene()
    {
        Counter counter = null!;
        var host = TestWorld.With(
            ("one", _ =>
            {
                var keeper = new SceneObject("keeper");
                counter = keeper.AddComponent(new Counter());
                // The object outlives the change to "two", so its Counter goes on counting there.
                keeper.SurviveSceneLoads();
                new SceneObject("plain");
            }),
            ("two", _ => { })).Load("one");
        host.Step(3);
        // Kept to show later that the rebuilt "plain" is a new object and that this one is gone.
        var firstPlain = Find.ByName("plain");

        host.World.Scenes.Load("two");
        host.Step(3);
        Assert.Null(Find.ByName("plain"));
        // Three updates in "one" and three after the request make 6, with no frame lost to the
        // change. This has to be checked before "one" loads again, because its builder points
        // counter at a new Counter.
        Assert.Equal(6, counter.Updates);

        host.World.Scenes.Load("one");
        host.Step();
        host.World.Scenes.Reload();
        host.Step();
        Assert.NotNull(Find.ByName("plain"));
        Assert.False(ReferenceEquals(firstPlain, Find.ByName("plain")));
        // The reference is still held, so this passes through the engine's equality for destroyed
        // objects.
        Assert.True(firstPlain == null);
    }

    [Fact]
    public void TimeSinceLevelLoadRestartsAndTimeScaleSurvives()
    {
        var host = TwoScenes().Load("one");
        host.Step(10);
        host.World.Clock.timeScale = 0.5f;
        host.World.Scenes.Load("two");
        host.Step();

        // The load comes at the end of the stepped frame, so no time has passed in the new scene;
        // without the restart the ten earlier frames would still show.
        Assert.Equal(0f, host.World.Clock.timeSinceLevelLoad, 4);
        Assert.Equal(0.5f, host.World.Clock.timeScale);
    }
}
