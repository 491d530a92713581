/*
 * Checks which object hears a pointer press, and what that object then hears until the release.
 * Tests build a small world inside a load callback, drive it through the headless host, and
 * compare the callbacks that journals wrote to a shared list. Later tests cover presses that end
 * early, gates that claim a press, and the static Pointer and Keys values as a component sees them
 * during a frame. Order matters throughout, since the expected lists name each callback in turn.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Tests.Input;

/// <summary>Press, drag and release routed to world colliders through the main camera.</summary>
public class PointerRoutingTests
{
    /// <summary>
    /// Shared by the journals of every target a test makes, so it also shows the order between
    /// objects. xUnit builds a new instance for each test case, so it starts empty.
    /// </summary>
    private readonly List<string> lines = new();

    private static void MakeCamera(float x = 0f, float y = 0f)
    {
        var camera = new SceneObject(Camera.MainName);
        camera.Transform.LocalPosition = new Vector3(x, y, -10f);
        camera.AddComponent(new Camera());
    }

    /// <summary>
    /// Without an order the target gets no SpriteRenderer, so its sorting has to come from a parent
    /// or a default. The position is local: under a parent, x is added to the parent's own place.
    /// </summary>
    private SceneObject MakeTarget(string name, float x = 0f, float z = 0f, int? order = null, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(x, 0f, z);
        obj.AddComponent(new BoxCollider2D());
        obj.AddComponent(new PointerJournal { Lines = lines });
        if (order is { } sorting)
        {
            obj.AddComponent(new SpriteRenderer { SortingOrder = sorting });
        }
        return obj;
    }

    /// <summary>
    /// A lambda cannot capture an out parameter, so the target goes through a local, which the load
    /// callback has filled by the time Loaded returns.
    /// </summary>
    private HeadlessHost OneTarget(out SceneObject target)
    {
        SceneObject made = null!;
        var host = TestWorld.Loaded(_ =>
        {
            MakeCamera();
            made = MakeTarget("t");
        });
        target = made;
        return host;
    }

    // Two overlapping targets "a" then "b" (b later in hierarchy); the one pressed at their common point wins.
    [Theory]
    [InlineData(0, 0, 0f, 0f, "b")]       // all equal: later in hierarchy
    [InlineData(5, 0, 0f, 0f, "a")]       // higher sorting order
    [InlineData(0, 3, 0f, 0f, "b")]
    [InlineData(0, 0, -1f, 0f, "a")]      // nearer the camera
    [InlineData(0, 0, 0f, -1f, "b")]
    [InlineData(2, 1, 5f, -5f, "a")]      // sorting order beats depth
    public void PressGoesToTheTopmostCollider(int orderA, int orderB, float zA, float zB, string expected)
    {
        var host = TestWorld.Loaded(_ =>
        {
            MakeCamera();
            MakeTarget("a", 0f, zA, orderA);
            // The colliders are one unit wide: "a" covers x -0.5 to 0.5 and "b" -0.1 to 0.9, so
            // the press at 0.2 lies in both.
            MakeTarget("b", 0.4f, zB, orderB);
        });

        host.Press(new Vector2(0.2f, 0f));

        Assert.Equal(new[] { $"{expected} press" }, lines);
        Assert.Equal(expected, host.World.GetSystem<PointerRouter>().Pressed?.Name);
    }

    /// <summary>
    /// "deep" has no renderer, yet takes order 4 from "front", two levels up, and so beats "plain"
    /// with 3 although "plain" comes later. The child stands at world x 3.1, so the tap at 3.2 hits
    /// it and its parent, and the child wins.
    /// </summary>
    [Fact]
    public void SortingOrderComesFromTheNearestParentWithARendererAndChildrenComeAfterTheirParents()
    {
        var host = TestWorld.Loaded(_ =>
        {
            MakeCamera();
            var front = new SceneObject("front");
            front.AddComponent(new SpriteRenderer { SortingOrder = 4 });
            var inFront = new SceneObject("holder", front);
            MakeTarget("deep", parent: inFront);
            MakeTarget("plain", order: 3);
            var parent = MakeTarget("parent", x: 3f);
            MakeTarget("child", x: 0.1f, parent: parent);
        });

        host.Tap(new Vector2(0f, 0f));
        host.Tap(new Vector2(3.2f, 0f));

        Assert.Equal(new[] { "deep press", "deep release", "child press", "child release" }, lines);
    }

    /// <summary>
    /// The move to (4, 2) gives one drag of (3.8, 1.9), and the two steps after it give drags of
    /// zero move, since a held pointer drags even when still. The frame of the release brings no
    /// drag, and the last step adds nothing.
    /// </summary>
    [Fact]
    public void DragComesEveryFrameAfterThePressAndReleaseWhereverThePointerIs()
    {
        var host = OneTarget(out var target);

        host.Press(new Vector2(0.2f, 0.1f));
        host.MoveTo(new Vector2(4f, 2f));
        host.Step(2);
        host.Release();
        host.Step();

        Assert.Equal(new[] { "t press", "t drag", "t drag", "t drag", "t release" }, lines);
        var heard = target.GetComponent<PointerJournal>()!.Points;
        var expected = new[]
        {
            (new Vector2(0.2f, 0.1f), Vector2.Zero),
            (new Vector2(4f, 2f), new Vector2(3.8f, 1.9f)),
            (new Vector2(4f, 2f), Vector2.Zero),
            (new Vector2(4f, 2f), Vector2.Zero),
            (new Vector2(4f, 2f), Vector2.Zero),
        };
        Assert.Equal(expected.Length, heard.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Approx.Near(expected[i].Item1, heard[i].Point);
            Approx.Near(expected[i].Item2, heard[i].Move);
        }
    }

    /// <summary>
    /// The 100 pixel picture covers one unit from its object's position, x 2 to 3 and y 0 to 1,
    /// while the collider ends at x 2.5 and y 0.5. The middle of their overlap is (2.25, 0.25),
    /// which is where the host presses.
    /// </summary>
    [Fact]
    public void TheHostAimsAtWhatAnObjectDrawsWhereItOverlapsItsCollider()
    {
        SceneObject target = null!;
        SceneObject marker = null!;
        var host = TestWorld.Loaded(_ =>
        {
            MakeCamera();
            target = MakeTarget("t", x: 2f);
            // A picture hanging up and right of its object: only its lower-left quarter lies over the collider.
            target.AddComponent(new SpriteRenderer { Sprite = new Sprite("corner", "test/corner", 100f, 100f, Vector2.Zero) });
            marker = new SceneObject("marker");
            marker.Transform.LocalPosition = new Vector3(-3f, 1f, 0f);
        });
        var heard = target.GetComponent<PointerJournal>()!.Points;

        host.PressOn(target);
        host.MoveOnto(marker);
        host.Release();
        host.ClickOn(target);

        Assert.Equal(new[] { "t press", "t drag", "t release", "t press", "t release" }, lines);
        Approx.Near(new Vector2(2.25f, 0.25f), heard[0].Point);
        Approx.Near(new Vector2(-3f, 1f), heard[1].Point);
        Approx.Near(new Vector2(2.25f, 0.25f), heard[3].Point);
    }

    /// <summary>
    /// Both edges fall between two frames, yet neither is lost and the press is still reported
    /// first.
    /// </summary>
    [Fact]
    public void AClickQuickerThanAFrameIsAPressAndThenARelease()
    {
        var host = OneTarget(out _);

        host.QuickTap(Vector2.Zero);
        host.Step();

        Assert.Equal(new[] { "t press", "t release" }, lines);
        Assert.Null(host.World.GetSystem<PointerRouter>().Pressed);
    }

    /// <summary>
    /// When the dialog appears, the next frame takes the target back to its press point with one
    /// drag, (0.2, 0.1) - (3, 2) = (-2.8, -1.9), and then releases it there. The later move and the
    /// real release reach nobody.
    /// </summary>
    [Fact]
    public void APressHeldWhenTheUiTurnsModalLetsGoWhereItWasPressedAndHearsNoMore()
    {
        var points = new List<Vector3>();
        SceneObject dialog = null!;
        PointerJournal journal = null!;
        var host = TestWorld.Loaded(_ =>
        {
            MakeCamera();
            journal = MakeTarget("t").GetComponent<PointerJournal>()!;
            // Records what Pointer.WorldPosition says inside each callback, to be compared with
            // the point passed as an argument.
            journal.React = _ => points.Add(Pointer.WorldPosition);
            var overlay = UI.UiScene.Canvas("exit", overlay: true);
            dialog = UI.UiScene.Image("dialog", overlay, new Vector2(800, 500)).Object;
            // Starts switched off so that the press can still reach the target.
            dialog.SetActive(false);
        });
        host.Press(new Vector2(0.2f, 0.1f));
        host.MoveTo(new Vector2(3f, 2f));

        dialog.SetActive(true);
        host.MoveTo(new Vector2(3.5f, 2f));
        host.MoveTo(new Vector2(4f, 2f));
        host.Release();

        Assert.Equal(new[] { "t press", "t drag", "t drag", "t release" }, lines);
        Approx.Near(new Vector2(3f, 2f), new Vector2(points[1].X, points[1].Y));
        var heard = journal.Points;
        Approx.Near(new Vector2(-2.8f, -1.9f), heard[2].Move);
        Assert.All(heard.Skip(2), p => Approx.Near(new Vector2(0.2f, 0.1f), p.Point));
        Assert.All(points.Skip(2), p => Approx.Near(new Vector2(0.2f, 0.1f), new Vector2(p.X, p.Y)));
        // The press point stood in for the pointer only during those callbacks; afterwards the
        // real position is reported again.
        Assert.Equal(4f, Pointer.WorldPosition.X, 1e-4f);
    }

    /// <summary>
    /// A press belongs to the object and not to its collider: with only the collider disabled, the
    /// drag and the release still arrive.
    /// </summary>
    [Fact]
    public void ReleaseReachesTheObjectAfterItsColliderWentOff()
    {
        var host = OneTarget(out var target);
        host.Press(Vector2.Zero);

        target.GetComponent<BoxCollider2D>()!.Enabled = false;
        host.Step();
        host.Release();

        Assert.Equal(new[] { "t press", "t drag", "t release" }, lines);
    }

    /// <summary>
    /// Unlike a disabled collider, an object that is inactive or destroyed, itself or through its
    /// parent, loses the press without hearing a release.
    /// </summary>
    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("deactivate parent")]
    public void PressedObjectThatGoesAwayLosesItsPressSilently(string how)
    {
        SceneObject target = null!;
        var host = TestWorld.Loaded(_ =>
        {
            MakeCamera();
            target = MakeTarget("t", parent: new SceneObject("holder"));
        });
        host.Press(Vector2.Zero);

        switch (how)
        {
            case "deactivate":
                target.SetActive(false);
                break;
            case "destroy":
                target.Destroy();
                break;
            default:
                target.Parent!.SetActive(false);
                break;
        }
        host.Step();
        if (how != "destroy")
        {
            // Switching everything back on must not revive the dropped press. A destroyed object
            // is left alone.
            target.SetActive(true);
            target.Parent!.SetActive(true);
        }
        host.Step();
        host.Release();

        Assert.Equal(new[] { "t press" }, lines);
        Assert.Null(host.World.GetSystem<PointerRouter>().Pressed);
    }

    /// <summary>
    /// Two journals sit on one object, and the first writes its line before React switches the
    /// object off. The second then misses even the press, and no release follows.
    /// </summary>
    [Fact]
    public void PressHandlerThatSwitchesItsObjectOffDropsTheRestOfThePress()
    {
        var later = new List<string>();
        var host = OneTarget(out var target);
        target.GetComponent<PointerJournal>()!.React = what => target.SetActive(false);
        target.AddComponent(new PointerJournal { Lines = later });

        host.Tap(Vector2.Zero);

        Assert.Equal(new[] { "t press" }, lines);
        Assert.Empty(later);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AGateThatClaimsThePressKeepsItFromTheWorld(bool claims, int presses)
    {
        var host = OneTarget(out _);
        var gate = host.World.GetSystem<TestGate>();
        gate.Claims = claims;

        host.Tap(Vector2.Zero);

        Assert.Equal(presses, lines.Count(l => l == "t press"));
        // The gate is asked in both cases, and in screen pixels: the world origin under a centred
        // camera is (640, 360).
        Assert.Equal(new Vector2(640f, 360f), gate.AskedAt);
    }

    [Fact]
    public void PressOnEmptySpaceOrWithoutACameraPressesNothing()
    {
        var host = OneTarget(out _);
        host.Tap(new Vector2(3f, 3f));
        Assert.Empty(lines);

        var bare = TestWorld.Loaded(_ => MakeTarget("t"));
        // With no camera to map a world point, the input is fed as the screen point that would hit
        // the target if a centred camera existed.
        bare.World.Input.Feed(new Vector2(640f, 360f), pointerHeld: true);
        bare.World.Step(0.02f);
        Assert.Empty(lines);
    }

    /// <summary>
    /// Press, Step and Release run one frame each, so the probe's three entries show Down and Up
    /// for a single frame, with Held true on the first two and already false on the release.
    /// </summary>
    [Fact]
    public void PointerFacadeReportsEdgesAndTheWorldPointThroughTheMainCamera()
    {
        var seen = new List<(bool Down, bool Held, bool Up, Vector3 World)>();
        var host = TestWorld.Loaded(_ =>
        {
            MakeCamera(10f, -2f);
            new SceneObject("probe").AddComponent(new Probe(() =>
                seen.Add((Pointer.Down, Pointer.Held, Pointer.Up, Pointer.WorldPosition))));
        });

        host.Press(new Vector2(11f, -1.5f));
        host.Step();
        host.Release();

        Assert.Equal((true, true, false), (seen[0].Down, seen[0].Held, seen[0].Up));
        Assert.Equal((false, true, false), (seen[1].Down, seen[1].Held, seen[1].Up));
        Assert.Equal((false, false, true), (seen[2].Down, seen[2].Held, seen[2].Up));
        Assert.Equal(11f, seen[0].World.X, 1e-4f);
        Assert.Equal(-1.5f, seen[0].World.Y, 1e-4f);
        Assert.Equal(0f, seen[0].World.Z);
        host.World.MakeCurrent();
        // The depth counts from the camera, so z is -10 + 100 = 90, while x and y stay the same at
        // any depth.
        Approx.Near(new Vector3(11f, -1.5f, 90f), Pointer.Through(host.World.MainCamera!, 100f));
    }

    [Fact]
    public void BackKeyIsSeenForOneFrame()
    {
        var seen = new List<bool>();
        var host = TestWorld.Loaded(_ => new SceneObject("probe").AddComponent(new Probe(() => seen.Add(Keys.BackPressed))));

        host.PressBack();
        host.Step();

        Assert.Equal(new[] { true, false }, seen);
    }

    /// <summary>
    /// Answers as the test tells it and keeps the last point it was asked about, which stays null
    /// until a press is offered.
    /// </summary>
    private sealed class TestGate : WorldSystem, IPointerGate
    {
        public bool Claims { get; set; }

        public Vector2? AskedAt { get; private set; }

        public bool ClaimsPress(Vector2 screenPoint)
        {
            AskedAt = screenPoint;
            return Claims;
        }
    }

    /// <summary>
    /// Runs a delegate in Update, so that the static input values are read in the middle of a
    /// frame, as a game component would read them.
    /// </summary>
    private sealed class Probe : Component
    {
        private readonly Action look;

        public Probe(Action look) => this.look = look;

        protected override void Update() => look();
    }
}
