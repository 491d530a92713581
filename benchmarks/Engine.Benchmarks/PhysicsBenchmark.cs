/*
 * Measures what trigger collisions cost per world step in three set-ups: no colliders, a crowded
 * layout and the same layout with smaller shapes. Measure builds a fresh world for each, with
 * Listener components that add to one shared counter and Sweeper components that keep some
 * colliders moving. Measurement.BestOf drives Run, which steps the world and sums the overlapping
 * pairs. Both totals are zeroed after the warm-up and divided by the number of timed steps.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Scenes;

namespace Engine.Benchmarks;

/// <summary>
/// A screenful of trigger colliders, a tenth of them sweeping across the others every physics step, stepped
/// through World.Step (one physics step a frame): the cost of a step with trigger detection and callbacks, and
/// what a step allocates once everything is warm.
/// </summary>
public sealed class PhysicsBenchmark : IBenchmark
{
    private const int ColliderCount = 400;
    private const int MovingCount = 40;
    private const int MeasuredSteps = 1000;
    private const int Rounds = 5;
    private const float StepTime = 0.02f;

    public string Name => "physics";

    public string Description =>
        $"{ColliderCount} trigger colliders, {MovingCount} moving, through World.Step (best of {Rounds} runs of {MeasuredSteps} steps)";

    public void Run(TextWriter output)
    {
        var empty = Measure(colliders: false, sizeScale: 1f);
        output.WriteLine($"  empty world step:             {empty.MillisecondsPerStep,8:F4} ms/step");
        // The same layout with shapes a third the size: the cost follows the overlaps, not the collider count.
        foreach (var (label, sizeScale) in new[] { ("crowded", 1f), ("sparse", 1f / 3f) })
        {
            var full = Measure(colliders: true, sizeScale);
            output.WriteLine($"  {label + ", world step:",-29} {full.MillisecondsPerStep,8:F4} ms/step, {full.BytesPerStep,6:F1} B/step, " +
                $"{full.PairsPerStep:F0} overlapping pairs, {full.CallbacksPerStep:F0} callbacks a step");
        }
    }

    private static Result Measure(bool colliders, float sizeScale)
    {
        var counter = new CallbackCounter();
        // The fixed seed, with sizes scaled only after the random numbers are drawn, gives the
        // crowded and sparse runs the same positions, angles and sweeps. Adding or reordering a
        // draw below changes the layout.
        var random = new Random(11);
        var catalogue = new SceneCatalogue().Add("bench", _ =>
        {
            if (!colliders)
            {
                // The baseline keeps its scene empty, so it times the world step alone.
                return;
            }
            for (var i = 0; i < ColliderCount; i++)
            {
                var obj = new SceneObject($"c{i}");
                obj.Transform.LocalPosition = new Vector3(random.NextSingle() * 17f - 8.5f, random.NextSingle() * 9.4f - 4.7f, 0f);
                obj.Transform.LocalEulerAngles = new Vector3(0f, 0f, random.NextSingle() * 90f);
                // Even indices get boxes with sides of 0.3 to 0.8, odd ones circles with a radius
                // of 0.15 to 0.4, before scaling.
                if (i % 2 == 0)
                {
                    var size = new Vector2(0.3f + random.NextSingle() * 0.5f, 0.3f + random.NextSingle() * 0.5f);
                    obj.AddComponent(new BoxCollider2D { Size = size * sizeScale });
                }
                else
                {
                    obj.AddComponent(new CircleCollider2D { Radius = (0.15f + random.NextSingle() * 0.25f) * sizeScale });
                }
                obj.AddComponent(new Listener { Counter = counter });
                // 400 / 40 = 10, so objects 0, 10, 20 and so on move. These indices are all even,
                // so the movers are all boxes.
                if (i % (ColliderCount / MovingCount) == 0)
                {
                    obj.AddComponent(new Sweeper { Phase = random.NextSingle() * MathF.Tau, Radius = 1f + random.NextSingle() * 3f });
                }
            }
        });
        var world = new World(new WorldOptions { Catalogue = catalogue, Seed = 7 });
        world.Scenes.LoadNow("bench");

        var pairs = 0L;
        // The callback clears what the warm-up added; otherwise a second's worth of extra steps
        // would be divided among the timed ones.
        var (nanoseconds, bytes) = Measurement.BestOf(Rounds, MeasuredSteps, count => pairs += Run(world, count), () =>
        {
            pairs = 0;
            counter.Count = 0;
        });
        // 5 rounds of 1000 make 5000 steps, so 1,500,000 callbacks would print as 300 a step. The
        // time is already per step and only changes unit: 250,000 ns is 0.25 ms.
        var steps = (double)MeasuredSteps * Rounds;
        return new Result(nanoseconds / 1e6, bytes, pairs / steps, counter.Count / steps);
    }

    private static long Run(World world, int steps)
    {
        var pairs = 0L;
        // Looked up once per batch, outside the step loop. Without a trigger system the pairs
        // count as 0.
        var triggers = world.FindSystem<TriggerSystem>();
        for (var step = 0; step < steps; step++)
        {
            world.Step(StepTime);
            // Adds the pairs present after this step, so a pair that overlaps for ten steps counts
            // ten times. The result is an average of standing pairs, not of new contacts.
            pairs += triggers?.OverlapCount ?? 0;
        }
        return pairs;
    }

    private readonly record struct Result(double MillisecondsPerStep, double BytesPerStep, double PairsPerStep, double CallbacksPerStep);

    /// <summary>
    /// A class, so that all the listeners hold a reference to the same count.
    /// </summary>
    private sealed class CallbackCounter
    {
        public long Count;
    }

    private sealed class Listener : Component, ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler
    {
        public CallbackCounter Counter { get; init; } = null!;

        public void OnTriggerEnter(Collider2D other) => Counter.Count++;

        public void OnTriggerStay(Collider2D other) => Counter.Count++;

        public void OnTriggerExit(Collider2D other) => Counter.Count++;
    }

    // Circles around where it started, so it keeps crossing its neighbours.
    private sealed class Sweeper : Component
    {
        private Vector3 centre;
        private float angle;

        public float Phase { get; init; }

        public float Radius { get; init; }

        protected override void Start()
        {
            // Takes the position the scene builder set as the middle of the circle. The first
            // FixedUpdate then moves the object from there out onto the circle.
            centre = Transform.LocalPosition;
            angle = Phase;
        }

        protected override void FixedUpdate()
        {
            // 1.5 radians a second: with a delta of 0.02 that is 0.03 a step, or about 209 steps
            // for a full turn.
            angle += 1.5f * World.Clock.deltaTime;
            // Worked out from the fixed centre each time, so rounding errors do not add up into a
            // drift.
            Transform.LocalPosition = centre + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * Radius;
        }
    }
}
