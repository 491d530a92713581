/*
 * Drives one throwing callback at a time through the engine and checks that the fault stays
 * contained. Build makes a scene whose Faulty component throws in the callback named by FailIn,
 * Provoke does whatever makes the engine call it, and the test then steps frames and clicks the
 * button. Exactly one logged error must result, and the Bystander must have had a LateUpdate in
 * every frame. A second test checks that a throwing sequence leaves its neighbour running.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Physics;
using Engine.Sequences;
using Engine.Tweening;
using Engine.UI;
using static Engine.Tests.UI.UiScene;

namespace Engine.Tests.Core;

/// <summary>A component that throws in one chosen callback is logged with its trace, and the frame goes on.</summary>
public class CallbackFaultTests
{
    private sealed class Faulty : Component, ITriggerEnterHandler, ITriggerStayHandler, IPointerPressHandler,
        IPointerDragHandler, IPointerReleaseHandler, IPointerClickHandler
    {
        /// <summary>
        /// Kept per instance, so a second Faulty added to the button can still throw its own fault.
        /// </summary>
        private bool failed;

        /// <summary>
        /// Compared with the nameof of each callback, so the InlineData strings must match the
        /// method names exactly. It has to be set before AddComponent, since Awake can run during
        /// the load.
        /// </summary>
        public string FailIn { get; set; } = "";

        // Throws once, so a callback heard every frame still makes a single fault.
        public void Fail(string where)
        {
            if (FailIn == where && !failed)
            {
                // Set before the throw, because nothing after the throw runs; otherwise Update
                // would fault again each frame and the single error check would break.
                failed = true;
                throw new InvalidOperationException("boom in " + where);
            }
        }

        protected override void Awake() => Fail(nameof(Awake));

        protected override void OnEnable() => Fail(nameof(OnEnable));

        protected override void Start() => Fail(nameof(Start));

        protected override void FixedUpdate() => Fail(nameof(FixedUpdate));

        protected override void Update() => Fail(nameof(Update));

        protected override void LateUpdate() => Fail(nameof(LateUpdate));

        protected override void OnDisable() => Fail(nameof(OnDisable));

        protected override void OnDestroy() => Fail(nameof(OnDestroy));

        public void OnTriggerEnter(Collider2D other) => Fail(nameof(OnTriggerEnter));

        public void OnTriggerStay(Collider2D other) => Fail(nameof(OnTriggerStay));

        public void OnPointerPress(Vector2 point) => Fail(nameof(OnPointerPress));

        public void OnPointerDrag(Vector2 point, Vector2 move) => Fail(nameof(OnPointerDrag));

        public void OnPointerRelease(Vector2 point) => Fail(nameof(OnPointerRelease));

        public void OnPointerClick() => Fail(nameof(OnPointerClick));

        /// <summary>
        /// Has no parameters, so the same method serves named calls, messages, tween callbacks and
        /// button listeners.
        /// </summary>
        public void Called() => Fail(nameof(Called));

        public IEnumerator Steps()
        {
            // Yields first so that the throw comes when a later frame resumes the routine, not
            // inside the StartSequence call.
            yield return null;
            Fail(nameof(Steps));
        }

        public IEnumerator Waits()
        {
            // The throw comes from the condition the engine polls, not from the iterator body,
            // which is a separate path to guard. On a later poll the condition would return true.
            yield return Wait.Until(() =>
            {
                Fail(nameof(Waits));
                return true;
            });
        }
    }

    /// <summary>Counts its LateUpdates: one per frame proves every frame ran to its end.</summary>
    private sealed class Bystander : Component
    {
        public int LateUpdates { get; private set; }

        protected override void LateUpdate() => LateUpdates++;
    }

    /// <summary>
    /// Holds the host and the objects captured while the scene was built, so Provoke and the
    /// assertions can reach them without searching.
    /// </summary>
    private sealed record Stage(HeadlessHost Host, Faulty Faulty, SceneObject Other, Button Button, Bystander Bystander);

    // The faulty object has a box collider at the origin and a UI button; "other" overlaps it and starts off.
    private static Stage Build(string failIn)
    {
        // These are filled in by the builder lambda, which has to run before the Stage is made;
        // null! only quiets the compiler until then.
        Faulty faulty = null!;
        SceneObject other = null!;
        Button button = null!;
        Bystander bystander = null!;
        var host = TestWorld.Loaded(_ =>
        {
            Camera();
            var obj = new SceneObject("faulty");
            obj.AddComponent(new BoxCollider2D());
            faulty = obj.AddComponent(new Faulty { FailIn = failIn });
            other = new SceneObject("other");
            other.AddComponent(new BoxCollider2D());
            // Kept off so that no overlap exists until the "overlap" case switches it on.
            other.SetActive(false);
            var canvas = Canvas();
            // Placed at x 700, away from the faulty object at the origin, so clicking the button
            // does not also press the faulty collider.
            button = Button("button", canvas, new Vector2(100, 100), new Vector2(700, 0));
            // Created last, so its callbacks come after the faulty object's in each phase and
            // would be lost if a throw cut the phase short.
            bystander = new SceneObject("bystander").AddComponent(new Bystander());
        });
        return new Stage(host, faulty, other, button, bystander);
    }

    /// <summary>
    /// Only sets the fault up in many cases; the frames and the button click that follow in the
    /// test make it happen.
    /// </summary>
    private static void Provoke(Stage s, string how)
    {
        var faulty = s.Faulty;
        // "build" matches no case on purpose: Awake and OnEnable have already thrown while Build
        // loaded the scene.
        switch (how)
        {
            case "frames":
                s.Host.Step();
                break;
            case "deactivate":
                faulty.Object.SetActive(false);
                break;
            case "destroy":
                faulty.Object.Destroy();
                break;
            case "overlap":
                // Both box colliders sit at the origin, so switching this one on makes them
                // overlap and the next frames report enter and then stay.
                s.Other.SetActive(true);
                break;
            case "press":
                s.Host.Press(Vector2.Zero);
                break;
            case "drag":
                s.Host.Press(Vector2.Zero);
                // A drag needs a held press, so the pointer goes down on the collider first and
                // then moves.
                s.Host.MoveTo(Vector2.One);
                break;
            case "tap":
                // The tap also lifts the pointer, which is what brings OnPointerRelease.
                s.Host.Tap(Vector2.Zero);
                break;
            case "sequence":
                faulty.StartSequence(faulty.Steps());
                break;
            case "wait":
                faulty.StartSequence(faulty.Waits());
                break;
            case "delayed call":
                // Due after one 0.02 second frame, well inside the three frames stepped
                // afterwards.
                faulty.Invoke(nameof(Faulty.Called), 0.02f);
                break;
            case "message":
                faulty.Object.SendMessage(nameof(Faulty.Called));
                break;
            case "tween callback by name":
                // The tween lasts 0.04 seconds, two frames of 0.02, so it completes within the
                // three frames that follow. This case finds the callback by name, the next one
                // calls a delegate.
                Tweens.MoveTo(faulty.Object, new TweenArgs { X = 1f, Time = 0.04f, OnComplete = nameof(Faulty.Called) });
                break;
            case "tween callback":
                Tweens.MoveTo(faulty.Object, new TweenArgs { X = 1f, Time = 0.04f, OnCompleteAction = _ => faulty.Called() });
                break;
            case "bound click":
                // Nothing throws yet: this and the listener case wait for the test to click the
                // button.
                s.Button.OnClick.Bind(faulty, nameof(Faulty.Called));
                break;
            case "click listener":
                s.Button.OnClick.AddListener(faulty.Called);
                break;
            case "click handler":
                // Needs its own Faulty on the button, because the one at the origin never receives
                // the click.
                s.Button.Object.AddComponent(new Faulty { FailIn = nameof(Faulty.OnPointerClick) });
                break;
        }
    }

    /// <summary>
    /// Each row pairs the callback that throws with the action that reaches it; the first value
    /// also has to appear in the logged message.
    /// </summary>
    [Theory]
    [InlineData("Awake", "build")]
    [InlineData("OnEnable", "build")]
    [InlineData("Start", "frames")]
    [InlineData("FixedUpdate", "frames")]
    [InlineData("Update", "frames")]
    [InlineData("LateUpdate", "frames")]
    [InlineData("OnDisable", "deactivate")]
    [InlineData("OnDestroy", "destroy")]
    [InlineData("OnTriggerEnter", "overlap")]
    [InlineData("OnTriggerStay", "overlap")]
    [InlineData("OnPointerPress", "press")]
    [InlineData("OnPointerDrag", "drag")]
    [InlineData("OnPointerRelease", "tap")]
    [InlineData("Steps", "sequence")]
    [InlineData("Waits", "wait")]
    [InlineData("Called", "delayed call")]
    [InlineData("Called", "message")]
    [InlineData("Called", "tween callback by name")]
    [InlineData("Called", "tween callback")]
    [InlineData("Called", "bound click")]
    [InlineData("Called", "click listener")]
    [InlineData("OnPointerClick", "click handler")]
    public void A_throwing_callback_is_logged_with_its_trace_and_the_frames_go_on(string failIn, string how)
    {
        var stage = Build(failIn);
        var host = stage.Host;

        Provoke(stage, how);
        host.Step(3);
        // Clicked in every case, not just the button ones, so it also shows that input still works
        // after a fault.
        host.Click(stage.Button.Object);
        host.Step(3);

        // Single rejects both a swallowed exception and one logged twice.
        var error = Assert.Single(host.Errors);
        Assert.Contains("boom in " + failIn, error);
        // The message text does not contain "Fail", so finding it shows that the stack trace was
        // logged too.
        Assert.Contains(nameof(Faulty.Fail), error);
        // A frame cut short by the throw would still be counted by the clock but miss its
        // LateUpdate, leaving the two numbers apart.
        Assert.Equal(host.World.Clock.frameCount, stage.Bystander.LateUpdates);
    }

    [Fact]
    public void A_faulty_routine_ends_its_own_sequence_and_the_next_one_still_runs()
    {
        var stage = Build(nameof(Faulty.Steps));
        var ticks = 0;
        IEnumerator Ticking()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        var failing = stage.Faulty.StartSequence(stage.Faulty.Steps());
        // Runs on the same component as the failing routine, so ending all of that component's
        // sequences on a fault would be caught here.
        var going = stage.Faulty.StartSequence(Ticking());
        stage.Host.Step(3);

        Assert.False(failing.IsRunning);
        Assert.True(going.IsRunning);
        // One tick runs inside StartSequence and one in each of the three frames, giving 4.
        Assert.Equal(4, ticks);
        Assert.Single(stage.Host.Errors);
    }
}
