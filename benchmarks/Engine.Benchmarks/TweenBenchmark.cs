/*
 * Compares whole world steps with no tweens, with 2000 running tweens, and with the tweens plus a
 * read of each object's world matrix. Measure builds a new world for each case and, where wanted,
 * starts one tween per object through Request before any timing begins. Measurement.BestOf then
 * calls Run in batches of frames. Run subtracts the empty step from the tweened one to get a cost
 * per tween.
 */
using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Benchmarks;

/// <summary>
/// Many looping move, scale and rotate tweens at once, stepped through whole frames: the cost per tween per
/// frame and what a frame allocates once everything is warm.
/// </summary>
public sealed class TweenBenchmark : IBenchmark
{
    private const int TweenCount = 2000;
    private const int MeasuredFrames = 1000;
    private const int Rounds = 5;

    private const float FrameTime = 0.02f;

    public string Name => "tweens";

    public string Description => $"{TweenCount} looping move/scale/rotate tweens stepped through World.Step (best of {Rounds} runs of {MeasuredFrames} frames)";

    public void Run(TextWriter output)
    {
        var empty = Measure(tweened: false, readBack: false);
        var bare = Measure(tweened: true, readBack: false);
        var drawn = Measure(tweened: true, readBack: true);

        // The empty world holds the same 2000 objects, so the subtraction leaves only what the
        // tweens add. With 400 us against 20 us, 380,000 ns / 2000 = 190 ns.
        var perTween = (bare.NanosecondsPerFrame - empty.NanosecondsPerFrame) / TweenCount;
        output.WriteLine($"  empty world step:             {empty.NanosecondsPerFrame / 1000.0,8:F2} us/frame, {empty.BytesPerFrame,6:F1} B/frame");
        output.WriteLine($"  tweens, world step:           {bare.NanosecondsPerFrame / 1000.0,8:F2} us/frame, {bare.BytesPerFrame,6:F1} B/frame");
        output.WriteLine($"  tweens, transforms read back: {drawn.NanosecondsPerFrame / 1000.0,8:F2} us/frame, {drawn.BytesPerFrame,6:F1} B/frame (as drawing reads them)");
        output.WriteLine($"  per tween per frame:          {perTween,8:F1} ns (world step less an empty step)");
        output.WriteLine($"  allocated per frame (steady): {bare.BytesPerFrame,8:F1} B");
    }

    private static (double NanosecondsPerFrame, double BytesPerFrame) Measure(bool tweened, bool readBack)
    {
        // Filled by the scene loader during LoadNow, so the tween requests have to come after it.
        var objects = new List<SceneObject>();
        var catalogue = new SceneCatalogue().Add("bench", _ =>
        {
            for (var i = 0; i < TweenCount; i++)
            {
                objects.Add(new SceneObject($"o{i}"));
            }
        });
        var world = new World(new WorldOptions { Catalogue = catalogue, Seed = 7 });
        world.Scenes.LoadNow("bench");
        if (tweened)
        {
            // Requests come before BestOf, so the cost of starting the tweens falls in the warm-up
            // and not in the timed rounds.
            for (var i = 0; i < objects.Count; i++)
            {
                Request(objects[i], i);
            }
        }

        var measured = Measurement.BestOf(Rounds, MeasuredFrames, frames => Run(world, objects, frames, readBack));

        // Each tween loops, so all 2000 should still be there after the last round. If some had
        // ended, the later frames would have done less work and the cost per tween would come out
        // too low.
        if (tweened && world.GetSystem<TweenSystem>().TweenCount != TweenCount)
        {
            throw new InvalidOperationException("Tweens ended during the run; the figures would be wrong.");
        }
        return measured;
    }

    private static void Run(World world, List<SceneObject> objects, int frames, bool readBack)
    {
        var sink = 0f;
        for (var frame = 0; frame < frames; frame++)
        {
            world.Step(FrameTime);
            if (readBack)
            {
                for (var i = 0; i < objects.Count; i++)
                {
                    // M41 is the x translation. Reading it brings the cost of getting the world
                    // matrix into the timed frame.
                    sink += objects[i].Transform.WorldMatrix.M41;
                }
            }
        }
        // Uses the sum so that the reads cannot be dropped as dead code. It boxes the float once
        // per batch, not per frame, which is about 0.02 bytes a frame over 1000 frames.
        GC.KeepAlive(sink);
    }

    // A third each of moves, scales and rotations; half of each on a single axis, with a spread of eases.
    private static void Request(SceneObject obj, int i)
    {
        // The remainder picks the ease values from 0 up to, but not including, punch.
        var ease = (EaseType)(i % (int)EaseType.punch);
        var loop = i % 2 == 0 ? LoopType.loop : LoopType.pingPong;
        // Durations run from 0.5 to 2 seconds in steps of 0.25, so the tweens do not all restart
        // on the same frame.
        var time = 0.5f + i % 7 * 0.25f;
        // Dividing by 3 first flips the axis choice after each group of move, scale and rotate.
        // The pattern repeats every six objects: single-axis moves and rotations (0, 2) use loop
        // and single-axis scales (1) use pingPong, while 3, 4 and 5 are the other way round.
        var singleAxis = i / 3 % 2 == 0;
        switch (i % 3)
        {
            case 0:
                Tweens.MoveTo(obj, singleAxis
                    ? new TweenArgs { X = 5f, Time = time, Ease = ease, Loop = loop }
                    : new TweenArgs { Position = new Vector3(3f, -2f, 0f), Time = time, Ease = ease, Loop = loop });
                break;
            case 1:
                Tweens.ScaleTo(obj, singleAxis
                    ? new TweenArgs { Y = 2f, Time = time, Ease = ease, Loop = loop }
                    : new TweenArgs { Scale = new Vector3(1.5f, 1.5f, 1f), Time = time, Ease = ease, Loop = loop });
                break;
            default:
                Tweens.RotateBy(obj, singleAxis
                    ? new TweenArgs { Z = 360f, Time = time, Ease = ease, Loop = loop }
                    : new TweenArgs { Amount = new Vector3(0f, 30f, 90f), Time = time, Ease = ease, Loop = loop });
                break;
        }
    }
}
