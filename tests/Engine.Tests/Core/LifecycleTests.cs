/*
 * Pins down the order and number of lifecycle calls on components. Most tests give Recorder
 * components a shared journal, step the host and compare the entries, so a change in order fails
 * as surely as a missing call. The rest check when a destroyed object starts to compare equal to
 * null. Frames last 0.02 scaled seconds, which is what turns delays into step counts.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void WholeSceneIsBuiltBeforeAnythingWakesAndStartWaitsForTheFirstFrame()
    {
        var journal = new List<string>();
        var host = TestWorld.Loaded(_ =>
        {
            var a = new SceneObject("a");
            a.AddComponent(new Recorder { Journal = journal });
            // Written between the two constructions, so an Awake that ran during building would
            // show up between the "built" entries.
            journal.Add("built a");
            new SceneObject("b", a).AddComponent(new Recorder { Journal = journal });
            journal.Add("built b");
        });

        // Each object gets Awake and OnEnable as a pair before the next object wakes, parent
        // before child.
        Assert.Equal(new[] { "built a", "built b", "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable" }, journal);

        journal.Clear();
        host.Step();
        // Here the order is by phase: every object finishes one phase before any object enters the
        // next.
        Assert.Equal(
            new[] { "a.Start", "b.Start", "a.FixedUpdate", "b.FixedUpdate", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate" },
            journal);
    }

    [Fact]
    public void EnablingTwiceCallsOnEnableOnceAndDeactivatingAParentDisablesChildren()
    {
        var journal = new List<string>();
        Recorder child = null!;
        SceneObject parent = null!;
        var host = TestWorld.Loaded(_ =>
        {
            parent = new SceneObject("p");
            child = new SceneObject("c", parent).AddComponent(new Recorder { Journal = journal });
        });
        host.Step();
        journal.Clear();

        // The component is already enabled, so this must add nothing to the journal.
        child.Enabled = true;
        parent.SetActive(false);
        // The repeat changes no state, so the child must not hear a second OnDisable.
        parent.SetActive(false);
        Assert.False(child.Object.ActiveInHierarchy);
        parent.SetActive(true);

        Assert.Equal(new[] { "c.OnDisable", "c.OnEnable" }, journal);
    }

    [Fact]
    public void ComponentDestroyedInAwakeGetsNoStartAndNoUpdate()
    {
        var journal = new List<string>();
        // The hook destroys the component from inside its own Awake, before Start could be due.
        var host = TestWorld.Loaded(_ =>
            new SceneObject("x").AddComponent(new Recorder { Journal = journal, OnAwake = r => r.Destroy() }));

        host.Step(2);

        Assert.DoesNotContain("x.Start", journal);
        Assert.DoesNotContain("x.Update", journal);
        Assert.Contains("x.OnDestroy", journal);
    }

    [Fact]
    public void ComponentAddedAtRunTimeWakesAtOnceAndStartsNextFrame()
    {
        var journal = new List<string>();
        var host = TestWorld.Loaded(_ => new SceneObject("x"));
        host.Step();
        var obj = Find.ByName("x")!;

        // The scene is already live, so Awake and OnEnable run inside AddComponent and can be
        // checked before any step.
        var added = obj.AddComponent(new Recorder { Journal = journal });
        Assert.Equal(new[] { "x.Awake", "x.OnEnable" }, journal);

        host.Step();
        // Index 2 comes right after the Awake and OnEnable entries, so nothing may slip in before
        // Start.
        Assert.Equal("x.Start", journal[2]);

        journal.Clear();
        added.DestroyNow();
        Assert.Equal(new[] { "x.OnDisable", "x.OnDestroy" }, journal);
        // The variable still holds a reference; the engine's equality reports a destroyed
        // component as null.
        Assert.True(added == null);
        Assert.Null(obj.GetComponent<Recorder>());
    }

    [Fact]
    public void DestroyedObjectComparesAsGoneAtTheEndOfTheFrameAndStaleCallsDoNothing()
    {
        SceneObject obj = null!;
        var host = TestWorld.Loaded(_ => obj = new SceneObject("x"));
        obj.Destroy();
        // Destroy only marks the object, so it still counts as present until the frame ends.
        Assert.False(obj == null);

        host.Step();

        Assert.True(obj == null);
        // The reference itself is not null, so these calls do reach the destroyed object and must
        // neither throw nor bring it back.
        obj!.SetActive(true);
        obj.SetParent(null);
        obj.Destroy();
        Assert.Null(Find.ByName("x"));
    }

    [Fact]
    public void DelayedDestroyWaitsItsScaledSeconds()
    {
        SceneObject obj = null!;
        var host = TestWorld.Loaded(_ => obj = new SceneObject("x"));
        // 0.5 seconds at 0.02 per frame is 25 frames: present after 24 steps, gone after the 25th.
        obj.Destroy(0.5f);

        host.Step(24);
        Assert.False(obj == null);
        host.Step(1);
        Assert.True(obj == null);
    }

    [Fact]
    public void InactiveObjectWakesOnlyWhenFirstActivated()
    {
        var journal = new List<string>();
        SceneObject obj = null!;
        var host = TestWorld.Loaded(_ =>
        {
            obj = new SceneObject("x");
            // Switched off before the component is added, so nothing can wake during the load.
            obj.SetActive(false);
            obj.AddComponent(new Recorder { Journal = journal });
        });
        host.Step(3);
        Assert.Empty(journal);

        obj.SetActive(true);
        host.Step();

        // The three idle frames are not made up for: one step gives one call of each kind.
        Assert.Equal(new[] { "x.Awake", "x.OnEnable", "x.Start", "x.FixedUpdate", "x.Update", "x.LateUpdate" }, journal);
    }

    [Fact]
    public void ObjectMadeInALiveSceneIsActiveAndItsComponentsWake()
    {
        var journal = new List<string>();
        var host = TestWorld.Empty();
        // Built outside any scene builder, so the objects join the live scene of the current
        // world.
        var parent = new SceneObject("p");
        var child = new SceneObject("c", parent);
        child.AddComponent(new Recorder { Journal = journal });

        host.Step();

        Assert.True(child.ActiveInHierarchy);
        Assert.Equal(new[] { "c.Awake", "c.OnEnable", "c.Start" }, journal.Take(3));
    }
}
