/*
 * Checks where each kind of tween takes its object: moves, scales, turns, punches, shakes, fades
 * and plain values. A test places the box through OneBox, requests a tween with a known time,
 * steps the matching number of 0.02 s frames and reads the transform or the values its callbacks
 * collected. Linear easing is used where a reading halfway is compared, as the expected number
 * then follows from the share of time passed. Ends are mostly compared exactly, while results that
 * pass through a parent or through angles get a tolerance. Snapshot, Distance and Read serve the
 * punch and shake tests, which must compare several parts of the transform.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using static Engine.Tests.Approx;
using static Engine.Tests.Tweening.TweenStage;

namespace Engine.Tests.Tweening;

public class TweenMotionTests
{
    /// <summary>Stands in for a UI image: anything with an alpha fades.</summary>
    private sealed class Glow : Component, IFadeable
    {
        /// <summary>
        /// Starts opaque, so a fade to 0 has something to change.
        /// </summary>
        public float Alpha { get; set; } = 1f;
    }

    /// <summary>Slides its object up each frame, as a drag or another system would.</summary>
    private sealed class Riser : Component
    {
        /// <summary>
        /// Adds to the current position instead of setting it, so a tween that wrote back an old Y
        /// would visibly lose part of the climb.
        /// </summary>
        protected override void Update() => Transform.LocalPosition += new Vector3(0f, 0.1f, 0f);
    }

    /// <summary>
    /// Three different values, so an axis that was overwritten or swapped shows up in the
    /// comparison.
    /// </summary>
    private static readonly Vector3 Rest = new(1f, 2f, 3f);

    [Theory]
    [InlineData('x')]
    [InlineData('y')]
    [InlineData('z')]
    public void SingleAxisMoveLeavesTheOtherAxesAlone(char axis)
    {
        var (host, box) = OneBox(b => b.Transform.Position = Rest);
        var args = new TweenArgs { Time = 0.5f };
        if (axis == 'x')
        {
            args.X = 9f;
        }
        else if (axis == 'y')
        {
            args.Y = 9f;
        }
        else
        {
            args.Z = 9f;
        }

        Tweens.MoveTo(box, args);
        host.Step(Frames(0.5f));

        var expected = axis switch
        {
            'x' => Rest with { X = 9f },
            'y' => Rest with { Y = 9f },
            _ => Rest with { Z = 9f },
        };
        Assert.Equal(expected, box.Transform.Position);
    }

    [Fact]
    public void SingleAxisMoveKeepsWhatOthersDoToTheOtherAxes()
    {
        var (host, box) = OneBox();
        box.AddComponent<Riser>();

        Tweens.MoveTo(box, new TweenArgs { X = 2f, Time = 0.5f });
        host.Step(Frames(0.5f));

        // Riser adds 0.1 in each of 25 frames, giving Y 2.5 beside the tweened X of 2. Near is
        // used because the repeated additions gather rounding error.
        Near(new Vector3(2f, 0.1f * Frames(0.5f), 0f), box.Transform.Position);
    }

    [Fact]
    public void MoveFromJumpsAtTheRequestAndComesBackWhereItWas()
    {
        var (host, box) = OneBox(b => b.Transform.Position = Rest);

        Tweens.MoveFrom(box, new TweenArgs { Y = -5f, Time = 0.4f, Delay = 0.2f, Ease = EaseType.linear });

        // Checked before any frame: the jump to -5 belongs to the request and doesn't wait for the
        // delay.
        Assert.Equal(Rest with { Y = -5f }, box.Transform.Position);
        host.Step(Frames(0.2f));
        Assert.Equal(-5f, box.Transform.Position.Y);
        host.Step(Frames(0.2f));
        // The first 10 frames were the delay. Ten more are half of the 0.4 s, and halfway from -5
        // back to 2 is -1.5.
        Assert.Equal(-1.5f, box.Transform.Position.Y, 1e-4f);
        host.Step(Frames(0.2f));
        Assert.Equal(Rest, box.Transform.Position);
    }

    [Fact]
    public void ScaleFromAndScaleByWorkOnTheLocalScale()
    {
        var (host, box) = OneBox(b => b.Transform.LocalScale = new Vector3(2f, 2f, 1f));

        Tweens.ScaleFrom(box, new TweenArgs { Scale = Vector3.Zero, Time = 0.2f });
        // ScaleFrom also jumps at the request; the scale held before it, (2, 2, 1), becomes the
        // end value.
        Assert.Equal(Vector3.Zero, box.Transform.LocalScale);
        host.Step(Frames(0.2f));
        Assert.Equal(new Vector3(2f, 2f, 1f), box.Transform.LocalScale);

        Tweens.ScaleBy(box, new TweenArgs { Y = 3f, Time = 0.2f });
        host.Step(Frames(0.2f));
        // ScaleBy multiplies: 2 times 3 gives 6, where adding would give 5. X and Z were not given
        // and keep their values.
        Assert.Equal(new Vector3(2f, 6f, 1f), box.Transform.LocalScale);
    }

    [Fact]
    public void WorldAndLocalMovesUnderAMovedParent()
    {
        SceneObject other = null!;
        var (host, box) = OneBox(b =>
        {
            var parent = new SceneObject("parent");
            parent.Transform.Position = new Vector3(10f, 0f, 0f);
            parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
            // Keeps the local placement, so the box is carried along to world X 10 and the world
            // move has a real distance to cover under a scaled parent.
            b.SetParent(parent, keepWorldPlacement: false);
            other = new SceneObject("other", parent);
        });

        Tweens.MoveTo(box, new TweenArgs { Position = new Vector3(1f, 1f, 0f), Time = 0.2f });
        Tweens.MoveTo(other, new TweenArgs { Position = new Vector3(1f, 1f, 0f), Time = 0.2f, IsLocal = true });
        host.Step(Frames(0.2f));

        Near(new Vector3(1f, 1f, 0f), box.Transform.Position);
        Assert.Equal(new Vector3(1f, 1f, 0f), other.Transform.LocalPosition);
        // The parent's scale and position apply to the local result: 10 + 2 * 1 = 12 and 2 * 1 =
        // 2. The box, moved in world space to the same numbers, ends at (1, 1, 0) instead.
        Near(new Vector3(12f, 2f, 0f), other.Transform.Position);
    }

    [Fact]
    public void MoveToATargetLandsOnWhereTheTargetIsAtTheStart()
    {
        SceneObject anchor = null!;
        var (host, box) = OneBox(b =>
        {
            anchor = new SceneObject("anchor");
            anchor.Transform.Position = new Vector3(3f, 3f, 0f);
            var parent = new SceneObject("parent");
            parent.Transform.Position = new Vector3(-2f, 0f, 0f);
            b.SetParent(parent, keepWorldPlacement: false);
        });

        Tweens.MoveTo(box, new TweenArgs { Target = anchor, IsLocal = true, Time = 0.2f, Delay = 0.1f });
        // Moved after the request but before the 0.1 s delay ends, so landing here shows the
        // target is read when the tween starts, not when it is requested.
        anchor.Transform.Position = new Vector3(4f, -1f, 0f);
        host.Step(Frames(0.3f));

        Near(new Vector3(4f, -1f, 0f), box.Transform.Position);
        // IsLocal doesn't make the target's numbers local ones: the box still meets the anchor in
        // the world, which under a parent at X -2 is local X 4 + 2 = 6.
        Near(new Vector3(6f, -1f, 0f), box.Transform.LocalPosition);
    }

    /// <summary>
    /// The first two rows cross 0 in either direction, 20 degrees in all, so halfway is 0. From 90
    /// to 300 is 210 degrees forward but 150 backward, hence 90 - 75 = 15. A half turn is a tie and
    /// goes forward, through 90.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0f)]
    [InlineData(10f, 350f, 0f)]
    [InlineData(90f, 300f, 15f)]
    [InlineData(0f, 180f, 90f)]
    public void RotateToTurnsTheShortWayRound(float from, float to, float halfway)
    {
        var (host, box) = OneBox(b => b.Transform.LocalEulerAngles = new Vector3(0f, 0f, from));

        Tweens.RotateTo(box, new TweenArgs { Z = to, Time = 1f, Ease = EaseType.linear });
        host.Step(Frames(0.5f));
        Assert.Equal(halfway, box.Transform.LocalEulerAngles.Z, 1e-2f);
        host.Step(Frames(0.5f));
        Assert.Equal(to, box.Transform.LocalEulerAngles.Z, 1e-2f);
    }

    [Fact]
    public void RotateByGoesRoundAsOftenAsAsked()
    {
        var (host, box) = OneBox();
        var angles = new List<float>();
        Tweens.RotateBy(box, new TweenArgs
        {
            Amount = new Vector3(0f, 0f, 720f), Time = 1f, Ease = EaseType.linear,
            OnUpdateAction = _ => angles.Add(box.Transform.LocalEulerAngles.Z),
        });

        host.Step(Frames(1f));

        // 14.4 degrees a frame: two full turns wrap the reading twice.
        var wraps = angles.Zip(angles.Skip(1)).Count(p => p.Second < p.First);
        // Each reading is paired with the next and a drop counts as a wrap. Drops fall at frame 25
        // (360 reads as 0) and at frame 50 (720 reads as 0), so the last frame must be among the
        // readings.
        Assert.Equal(2, wraps);
        Assert.Equal(0f, box.Transform.LocalEulerAngles.Z, 1e-2f);
    }

    [Theory]
    [InlineData(TweenKind.PunchPosition)]
    [InlineData(TweenKind.PunchScale)]
    [InlineData(TweenKind.PunchRotation)]
    public void PunchSwingsAndEndsExactlyAtRest(TweenKind kind)
    {
        // Uneven start values make an inexact return visible: a tween that only undid its own
        // offsets could end a rounding error away from them.
        var (host, box) = OneBox(b =>
        {
            b.Transform.Position = Rest;
            b.Transform.LocalScale = new Vector3(1.3f, 0.7f, 1f);
            b.Transform.LocalEulerAngles = new Vector3(0f, 0f, 33f);
        });
        // Taken before the request, so it holds the state the punch must give back. The callback
        // measures against it each time and keeps the largest swing.
        var rest = Snapshot(box);
        var farthest = 0f;
        var args = new TweenArgs
        {
            Amount = new Vector3(0.5f, 0.5f, 0f), Time = 0.6f,
            OnUpdateAction = _ => farthest = MathF.Max(farthest, Distance(rest, Snapshot(box))),
        };
        if (kind == TweenKind.PunchRotation)
        {
            // Rotation needs an amount in degrees; half a degree would stay far below the limit
            // checked at the end.
            args.Amount = new Vector3(0f, 0f, 30f);
        }
        var tween = kind switch
        {
            TweenKind.PunchPosition => Tweens.PunchPosition(box, args),
            TweenKind.PunchScale => Tweens.PunchScale(box, args),
            _ => Tweens.PunchRotation(box, args),
        };

        host.Step(Frames(0.6f));

        Assert.False(tween.IsRunning);
        Assert.True(farthest > 0.2f, $"barely moved: {farthest}");
        // Exact equality on position, scale and rotation together, so a punch must also leave
        // alone the parts it doesn't drive.
        Assert.Equal(rest, Snapshot(box));
    }

    [Theory]
    [InlineData(TweenKind.ShakePosition, LoopType.none)]
    [InlineData(TweenKind.ShakeScale, LoopType.none)]
    [InlineData(TweenKind.ShakeRotation, LoopType.none)]
    [InlineData(TweenKind.ShakePosition, LoopType.loop)]
    public void ShakeStaysWithinTheAmountAroundItsStartAndEndsOnIt(TweenKind kind, LoopType loop)
    {
        // Turned a quarter so shaking either way reads as nearby angles, not a wrap past 0.
        var (host, box) = OneBox(b =>
        {
            b.Transform.Position = Rest;
            b.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        });
        var start = Read(box, kind);
        // X and Y differ so that each axis is held to its own limit, and an axis with amount 0
        // must stay still.
        var amount = kind == TweenKind.ShakeRotation ? new Vector3(0f, 0f, 20f) : new Vector3(0.4f, 0.2f, 0f);
        var offsets = new List<Vector3>();
        var args = new TweenArgs
        {
            Amount = amount, Time = 0.5f, Loop = loop,
            OnUpdateAction = _ => offsets.Add(Read(box, kind) - start),
        };
        var tween = kind switch
        {
            TweenKind.ShakePosition => Tweens.ShakePosition(box, args),
            TweenKind.ShakeScale => Tweens.ShakeScale(box, args),
            _ => Tweens.ShakeRotation(box, args),
        };

        // The looping case runs 100 frames, four passes of 0.5 s, so a start that drifted from
        // pass to pass would leave the allowed range.
        host.Step(Frames(loop == LoopType.none ? 0.5f : 2f));

        // Guards against a shake that passes the range check by hardly moving. More than a third
        // of the readings must exceed 5% of the amount's length: for (0.4, 0.2, 0) that length is
        // about 0.447, so the limit is about 0.022.
        Assert.True(offsets.Count(o => o.Length() > 0.05f * amount.Length()) > offsets.Count / 3, "hardly shook");
        // The final reading is left out here; without a loop, the end is compared exactly with the
        // start below.
        foreach (var offset in offsets.SkipLast(1))
        {
            Assert.InRange(MathF.Abs(offset.X), 0f, amount.X + 1e-4f);
            Assert.InRange(MathF.Abs(offset.Y), 0f, amount.Y + 1e-4f);
            // Z has the wider slack because it carries the degrees of the rotation case, up to 20,
            // where float error is larger.
            Assert.InRange(MathF.Abs(offset.Z), 0f, amount.Z + 1e-3f);
        }
        if (loop == LoopType.none)
        {
            Assert.False(tween.IsRunning);
            Assert.Equal(start, Read(box, kind));
        }
        else
        {
            Assert.True(tween.IsRunning);
        }
    }

    [Fact]
    public void PunchOnOneAxisRunsBesideAMoveOnAnother()
    {
        var (host, box) = OneBox();

        Tweens.MoveTo(box, new TweenArgs { X = 4f, Time = 0.5f });
        Tweens.PunchPosition(box, new TweenArgs { Y = 1f, Time = 0.5f });
        host.Step(Frames(0.5f));

        // Both tweens drive the position. Each must write only its own axis, or the one applied
        // later would undo the other: X has to arrive at 4 while Y returns to 0.
        Assert.Equal(new Vector3(4f, 0f, 0f), box.Transform.Position);
    }

    [Fact]
    public void FadeDrivesEveryFadeableOnTheObjectAndBelowIt()
    {
        SpriteRenderer own = null!;
        SpriteRenderer hidden = null!;
        Glow glow = null!;
        var (host, box) = OneBox(b =>
        {
            own = b.AddComponent(new SpriteRenderer { Color = new Color(1f, 0f, 0f, 1f) });
            glow = new SceneObject("glow", b).AddComponent(new Glow());
            var off = new SceneObject("off", b);
            hidden = off.AddComponent(new SpriteRenderer { Color = new Color(0f, 1f, 0f, 0.5f) });
            // Switched off after its renderer is added, to show that a fade also reaches inactive
            // children.
            off.SetActive(false);
        });

        Tweens.FadeTo(box, new TweenArgs { Alpha = 0f, Time = 0.5f, Ease = EaseType.linear });
        host.Step(13);
        // 13 of 25 frames leave 12/25 = 0.48 of the way. Each fadeable goes from its own alpha, so
        // the one that began at 0.5 reads 0.24.
        Assert.Equal(0.48f, own.Alpha, 1e-4f);
        Assert.Equal(0.24f, hidden.Alpha, 1e-4f);
        host.Step(12);

        // The whole colour is compared: the fade must change alpha and keep the red.
        Assert.Equal(new Color(1f, 0f, 0f, 0f), own.Color);
        Assert.Equal(0f, glow.Alpha);
        Assert.Equal(0f, hidden.Alpha);
    }

    [Fact]
    public void FadeToOnAnObjectWithNothingToFadeRunsItsTimeAndCompletes()
    {
        var (host, box) = OneBox();
        var completed = false;

        Tweens.FadeTo(box, new TweenArgs { Alpha = 0f, Time = 0.2f, OnCompleteAction = _ => completed = true });
        host.Step(Frames(0.2f));

        // Code that waits for the complete callback can rely on it even when no fadeable is found.
        Assert.True(completed);
    }

    [Fact]
    public void ValueTweensCarryNumbersVectorsAndColoursSideBySide()
    {
        var (host, box) = OneBox();
        var number = 0f;
        var vector = Vector3.Zero;
        var colour = Color.Clear;
        object? boxed = null;

        Tweens.ValueTo(box, 10f, 20f, 0.5f, v => number = v);
        Tweens.ValueTo(box, Vector3.Zero, new Vector3(2f, 4f, 6f), 0.5f, v => vector = v);
        Tweens.ValueTo(box, Color.Black, Color.White, 0.5f, c => colour = c);
        // An int and a double are accepted together as numbers, and the callback's boxed result is
        // compared with the float 3.
        Tweens.ValueTo(box, new TweenArgs { From = 1, To = 3.0, Time = 0.5f, OnUpdateAction = v => boxed = v });
        // Value tweens on one object don't replace each other, so all four are alive at once.
        Assert.Equal(4, Tweens.Count(box, TweenKind.Value));
        host.Step(Frames(0.5f));

        Assert.Equal(20f, number);
        Assert.Equal(new Vector3(2f, 4f, 6f), vector);
        Assert.Equal(Color.White, colour);
        Assert.Equal(3f, boxed);
    }

    /// <summary>
    /// Position and rotation are read in world space, scale in local space.
    /// </summary>
    private static (Vector3 Position, Vector3 Scale, Quaternion Rotation) Snapshot(SceneObject obj) =>
        (obj.Transform.Position, obj.Transform.LocalScale, obj.Transform.Rotation);

    /// <summary>
    /// Sums the three differences into one number. A quaternion and its negative are the same
    /// rotation, so the dot product's sign is dropped. The factor 100 lifts the small rotation
    /// term: a turn of 30 degrees gives (1 - cos 15°) * 100, about 3.4, and the 0.2 asked of a
    /// punch is passed at roughly 7 degrees.
    /// </summary>
    private static float Distance((Vector3 Position, Vector3 Scale, Quaternion Rotation) a, (Vector3 Position, Vector3 Scale, Quaternion Rotation) b) =>
        Vector3.Distance(a.Position, b.Position) + Vector3.Distance(a.Scale, b.Scale) + MathF.Abs(1f - MathF.Abs(Quaternion.Dot(a.Rotation, b.Rotation))) * 100f;

    /// <summary>
    /// Picks the part of the transform that a shake kind drives; any kind other than the two named
    /// reads as angles.
    /// </summary>
    private static Vector3 Read(SceneObject obj, TweenKind kind) => kind switch
    {
        TweenKind.ShakePosition => obj.Transform.Position,
        TweenKind.ShakeScale => obj.Transform.LocalScale,
        _ => obj.Transform.LocalEulerAngles,
    };
}
