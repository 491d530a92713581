/*
 * Builds small scenes of overlapping boxes, steps them and compares the full list of callbacks,
 * order included. MakeBox gives its objects journals that write into one shared list, so the order
 * between the two sides of a pair shows as well. A typical test builds the scene in the load
 * callback, steps until the pair exists, clears the list, changes something and checks what the
 * following steps add.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Enter, stay and exit as both sides hear them, one physics step per frame.</summary>
public class TriggerSequenceTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the list starts empty every
    /// time.
    /// </summary>
    private readonly List<string> lines = new();

    /// <summary>
    /// The collider keeps its default size. The tests rely on boxes 0.5 apart overlapping and boxes
    /// 3 apart not.
    /// </summary>
    private SceneObject MakeBox(string name, float x, SceneObject? parent = null, bool journal = true)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        obj.AddComponent(new BoxCollider2D());
        if (journal)
        {
            obj.AddComponent(new TriggerJournal { Lines = lines });
        }
        return obj;
    }

    private HeadlessHost TwoBoxes(out SceneObject a, out SceneObject b, float bx = 0.5f)
    {
        // A lambda cannot capture out parameters, so the load callback fills these locals and they
        // are copied out afterwards.
        SceneObject madeA = null!, madeB = null!;
        var host = TestWorld.Loaded(_ =>
        {
            madeA = MakeBox("a", 0f);
            madeB = MakeBox("b", bx);
        });
        a = madeA;
        b = madeB;
        return host;
    }

    [Fact]
    public void BothSidesHearEnterThenStayEveryStepThenExit()
    {
        var host = TwoBoxes(out _, out var b, bx: 3f);
        host.Step();
        Assert.Empty(lines);

        // Moving b between steps is enough; the next step finds the new overlap.
        b.Transform.LocalPosition = new Vector3(0.5f, 0f, 0f);
        host.Step(3);
        b.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        host.Step(2);

        // The first overlapping step gives both enter and stay, the next two give stay alone. The
        // first step apart gives exit without a stay, and the second adds nothing.
        Assert.Equal(new[]
        {
            "a enter b", "b enter a", "a stay b", "b stay a",
            "a stay b", "b stay a",
            "a stay b", "b stay a",
            "a exit b", "b exit a",
        }, lines);
    }

    [Fact]
    public void AtTimeScaleZeroNoStepRunsAndNothingIsHeard()
    {
        var host = TwoBoxes(out _, out _);
        // The boxes already overlap at load, so the stopped clock is what holds back the enter.
        host.World.Clock.timeScale = 0f;
        host.Step(5);
        Assert.Empty(lines);

        host.World.Clock.timeScale = 1f;
        // The five frames at scale 0 are not made up for: one step yields one enter and one stay.
        host.Step();
        Assert.Equal(new[] { "a enter b", "b enter a", "a stay b", "b stay a" }, lines);
    }

    [Theory]
    [InlineData("disable collider")]
    [InlineData("deactivate object")]
    [InlineData("destroy object")]
    [InlineData("destroy collider")]
    public void SwitchingASideOffEndsThePairSilently(string how)
    {
        var host = TwoBoxes(out _, out var b);
        host.Step();
        // Drops the enter and stay of the first step, so anything left at the end came after the
        // switch-off.
        lines.Clear();

        switch (how)
        {
            case "disable collider":
                b.GetComponent<BoxCollider2D>()!.Enabled = false;
                break;
            case "deactivate object":
                b.SetActive(false);
                break;
            case "destroy object":
                b.Destroy();
                break;
            case "destroy collider":
                b.GetComponent<BoxCollider2D>()!.Destroy();
                break;
        }
        // Several steps leave room for a late exit or stay to show up. The side that stays active,
        // a, must hear no exit either.
        host.Step(3);

        Assert.Empty(lines);
        Assert.Equal(0, host.World.GetSystem<TriggerSystem>().OverlapCount);
    }

    [Fact]
    public void SwitchingAColliderBackOnWhileOverlappingIsANewEnter()
    {
        var host = TwoBoxes(out _, out var b);
        host.Step(2);
        var collider = b.GetComponent<BoxCollider2D>()!;
        collider.Enabled = false;
        // This step runs while the collider is off, so the pair has ended before it comes back on.
        host.Step();
        lines.Clear();

        collider.Enabled = true;
        host.Step(2);

        Assert.Equal(new[] { "a enter b", "b enter a", "a stay b", "b stay a", "a stay b", "b stay a" }, lines);
    }

    [Fact]
    public void OffAndOnAgainBetweenTwoStepsIsStillANewEnter()
    {
        var host = TwoBoxes(out _, out var b);
        host.Step();
        lines.Clear();

        // No step runs while b is off, so comparing the overlaps of two successive steps would
        // show no change and give a plain stay. The switch itself has to end the pair.
        b.SetActive(false);
        b.SetActive(true);
        host.Step();

        Assert.Equal(new[] { "a enter b", "b enter a", "a stay b", "b stay a" }, lines);
    }

    [Fact]
    public void CallbackThatSwitchesAColliderOffDropsTheCallbacksStillDueForIt()
    {
        SceneObject a = null!, b = null!, c = null!;
        var host = TestWorld.Loaded(_ =>
        {
            a = MakeBox("a", 0f);
            b = MakeBox("b", 0.5f);
            // With b on one side and c on the other, a is in two pairs, and a's pair with b comes
            // first because b was made before c.
            c = MakeBox("c", -0.5f);
        });
        // On its enter with b, a switches b's collider off: b's enter and both stays of that pair are dropped,
        // the pair (a, c) goes on.
        a.GetComponent<TriggerJournal>()!.React = (what, other) =>
        {
            if (what == "enter" && other.Name == "b")
            {
                other.Enabled = false;
            }
        };

        host.Step(2);

        // The first step gives the second and third rows, the second step the last one. Nothing is
        // expected between b and c, as b's collider is already off.
        Assert.Equal(new[]
        {
            "a enter b",
            "a enter c", "c enter a", "a stay c", "c stay a",
            "a stay c", "c stay a",
        }, lines);
    }

    [Fact]
    public void CallbackThatDestroysItsOwnObjectDropsTheOtherHandlersOfThatObject()
    {
        SceneObject b = null!;
        var later = new List<string>();
        var host = TestWorld.Loaded(_ =>
        {
            MakeBox("a", 0f);
            b = MakeBox("b", 0.5f);
            // A second journal on b writes to its own list, which tells apart the two handlers of
            // one object.
            b.AddComponent(new TriggerJournal { Lines = later });
        });
        // GetComponent has to return the journal MakeBox added first. React runs after the line is
        // written, so "b enter a" is still recorded before b is destroyed, while the second
        // handler and both stays are dropped.
        b.GetComponent<TriggerJournal>()!.React = (what, _) =>
        {
            if (what == "enter")
            {
                b.Destroy();
            }
        };

        host.Step(2);

        Assert.Equal(new[] { "a enter b", "b enter a" }, lines);
        Assert.Empty(later);
        Assert.True(b.IsDestroyed);
    }

    [Fact]
    public void DisabledHandlerComponentsStillHearTheirObjectsTriggers()
    {
        var host = TwoBoxes(out _, out var b);
        // Disabling the handler differs from disabling the collider: the pair lives on and the
        // callback still arrives.
        b.GetComponent<TriggerJournal>()!.Enabled = false;

        host.Step();

        Assert.Contains("b enter a", lines);
    }

    [Fact]
    public void PairsComeInTheOrderTheCollidersWereMade()
    {
        var host = TestWorld.Loaded(_ =>
        {
            // The x positions run against the creation order, so pairs sorted by position would
            // come out differently. The boxes are at most 0.4 apart, so all three overlap one
            // another.
            MakeBox("first", 0.2f);
            MakeBox("second", 0f);
            MakeBox("third", -0.2f);
        });

        host.Step();

        var enters = lines.Where(l => l.Contains("enter")).ToArray();
        Assert.Equal(new[]
        {
            "first enter second", "second enter first",
            "first enter third", "third enter first",
            "second enter third", "third enter second",
        }, enters);
    }

    [Fact]
    public void CollidersOfOneObjectDoNotPairAndAChildsColliderTellsOnlyTheChild()
    {
        // The separate list proves two things when empty: the parent's box and circle, both at its
        // origin, do not pair, and the child's callbacks do not reach the parent.
        var parentLines = new List<string>();
        var host = TestWorld.Loaded(_ =>
        {
            var parent = new SceneObject("parent");
            parent.AddComponent(new BoxCollider2D());
            parent.AddComponent(new CircleCollider2D());
            parent.AddComponent(new TriggerJournal { Lines = parentLines });
            // The parent sits at the origin, so local x 3 is also world x 3, clear of the parent's
            // own colliders.
            MakeBox("child", 3f, parent);
            MakeBox("other", 3.5f);
        });

        host.Step();

        Assert.Empty(parentLines);
        Assert.Equal(new[] { "child enter other", "other enter child", "child stay other", "other stay child" }, lines);
    }

    [Fact]
    public void ColliderWhoseObjectIsSwitchedOnJoinsTheNextStep()
    {
        SceneObject late = null!;
        var host = TestWorld.Loaded(_ =>
        {
            MakeBox("a", 0f);
            late = new SceneObject("late");
            late.AddComponent(new CircleCollider2D());
            late.SetActive(false);
        });
        // Runs with late switched off. The final list holds a single enter, so this step must add
        // nothing.
        host.Step();

        late.SetActive(true);
        host.Step();

        // No journal was added to late, so the list holds a's side of the pair alone.
        Assert.Equal(new[] { "a enter late", "a stay late" }, lines);
    }
}
