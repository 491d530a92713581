/*
 * Compares the broad phase, which finds pairs of overlapping bounds, with a plain check of every
 * pair. One BroadPhase is reused across steps, each made of Clear, an Add per box and FindPairs,
 * so anything it keeps between steps is tested too. Lists are compared in order, so each pair must
 * come once, smaller id first, sorted by first and then second id. Further tests cover touching
 * bounds, NaN, repeated ids and allocation.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class BroadPhaseTests
{
    private static List<(int A, int B)> BruteForce(IReadOnlyList<(int Id, Aabb Bounds)> boxes)
    {
        var pairs = new List<(int A, int B)>();
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
            {
                if (boxes[i].Bounds.Overlaps(boxes[j].Bounds))
                {
                    pairs.Add((Math.Min(boxes[i].Id, boxes[j].Id), Math.Max(boxes[i].Id, boxes[j].Id)));
                }
            }
        }
        pairs.Sort();
        return pairs;
    }

    private static List<(int A, int B)> Step(BroadPhase broadPhase, IEnumerable<(int Id, Aabb Bounds)> boxes)
    {
        broadPhase.Clear();
        foreach (var (id, bounds) in boxes)
        {
            broadPhase.Add(id, bounds);
        }
        var pairs = new List<(int A, int B)>();
        broadPhase.FindPairs(pairs);
        return pairs;
    }

    /// <summary>
    /// Corners start within 0 to 60 and sides run from 0.2 to 5.2, so that some boxes overlap while
    /// most pairs do not.
    /// </summary>
    private static Aabb RandomBox(Random random)
    {
        var min = new Vector2(random.NextSingle() * 60f, random.NextSingle() * 60f);
        return new Aabb(min, min + new Vector2(0.2f + random.NextSingle() * 5f, 0.2f + random.NextSingle() * 5f));
    }

    private static Aabb Moved(Aabb box, Vector2 by) => new(box.Min + by, box.Max + by);

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void MatchesBruteForceAsBoxesMoveComeAndGo(int seed)
    {
        var random = new Random(seed);
        // Negative ids and an add order unrelated to the ids, to catch pair keys that only sort non-negative ids.
        var boxes = Enumerable.Range(0, 300).Select(i => (Id: i * 7 - 1000, Bounds: RandomBox(random))).ToList();
        // The span is the list's own storage, so this shuffles the list in place; the list must
        // not grow while the span is in use.
        random.Shuffle(CollectionsMarshal.AsSpan(boxes));
        var broadPhase = new BroadPhase();

        Assert.Equal(BruteForce(boxes), Step(broadPhase, boxes));

        // Small moves of at most half a unit on each axis; the same box may be drawn more than
        // once.
        for (var i = 0; i < 40; i++)
        {
            var k = random.Next(boxes.Count);
            var step = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
            boxes[k] = (boxes[k].Id, Moved(boxes[k].Bounds, step));
        }
        var teleported = random.Next(boxes.Count);
        // One long jump, which can carry a box past many others and to negative x.
        boxes[teleported] = (boxes[teleported].Id, Moved(boxes[teleported].Bounds, new Vector2(-50f, 30f)));
        Assert.Equal(BruteForce(boxes), Step(broadPhase, boxes));

        boxes.RemoveRange(100, 10);
        // The ids so far end at 299 * 7 - 1000 = 1093, so 5000 and up cannot clash. Reversing then
        // changes only the add order, which must not show in the result.
        boxes.AddRange(Enumerable.Range(0, 10).Select(i => (Id: 5000 + i, Bounds: RandomBox(random))));
        boxes.Reverse();
        Assert.Equal(BruteForce(boxes), Step(broadPhase, boxes));

        for (var k = 0; k < boxes.Count; k++)
        {
            boxes[k] = (boxes[k].Id, RandomBox(random));
        }
        Assert.Equal(BruteForce(boxes), Step(broadPhase, boxes));
    }

    [Fact]
    public void TouchingAndIdenticalBoundsPairOnce()
    {
        // A 10x10 grid of unit cells: every cell touches its eight neighbours, and each column shares one Min.X.
        var boxes = new List<(int Id, Aabb Bounds)>();
        for (var x = 0; x < 10; x++)
        {
            for (var y = 0; y < 10; y++)
            {
                boxes.Add((x * 10 + y, new Aabb(new Vector2(x, y), new Vector2(x + 1, y + 1))));
            }
        }
        boxes.Add((100, boxes[55].Bounds));
        boxes.Add((101, boxes[55].Bounds));

        var pairs = Step(new BroadPhase(), boxes);

        Assert.Equal(BruteForce(boxes), pairs);
        // 90 pairs side by side, 90 one above the other and 2 * 81 = 162 diagonal. Each copy of
        // cell 55 meets that cell and its eight neighbours, 9 pairs, and the copies meet each
        // other once: 361 in all.
        Assert.Equal(90 + 90 + 162 + 2 * 9 + 1, pairs.Count);
        Assert.Contains((100, 101), pairs);
    }

    /// <summary>
    /// FindPairs does not clear the list, so a caller that reuses one must do so. Boxes 3 and 1
    /// share the area from 0.5 to 1 and come out as (1, 3); box 9 has a NaN edge and pairs with
    /// nothing.
    /// </summary>
    [Fact]
    public void AppendsAfterWhatTheListHeldAndLeavesOutNaN()
    {
        var broadPhase = new BroadPhase();
        broadPhase.Add(3, new Aabb(Vector2.Zero, Vector2.One));
        broadPhase.Add(9, new Aabb(new Vector2(float.NaN, 0f), Vector2.One));
        broadPhase.Add(1, new Aabb(new Vector2(0.5f, 0.5f), new Vector2(2f, 2f)));
        var pairs = new List<(int A, int B)> { (-5, -4) };

        broadPhase.FindPairs(pairs);

        Assert.Equal([(-5, -4), (1, 3)], pairs);
    }

    [Fact]
    public void AnIdAddedTwiceInOneStepIsRefused()
    {
        var broadPhase = new BroadPhase();
        broadPhase.Add(4, new Aabb(Vector2.Zero, Vector2.One));

        var error = Assert.Throws<ArgumentException>(() => broadPhase.Add(4, new Aabb(Vector2.One, Vector2.One)));
        Assert.Contains("4", error.Message);

        // Clear forgets the ids as well, so adding 4 again must not throw.
        broadPhase.Clear();
        broadPhase.Add(4, new Aabb(Vector2.Zero, Vector2.One));
    }

    [Fact]
    public void AStepAllocatesNothingOnceWarm()
    {
        var random = new Random(3);
        var boxes = Enumerable.Range(0, 200).Select(i => (Id: i, Bounds: RandomBox(random))).ToArray();
        var broadPhase = new BroadPhase();
        var pairs = new List<(int A, int B)>();
        void RunStep()
        {
            pairs.Clear();
            broadPhase.Clear();
            foreach (var (id, bounds) in boxes)
            {
                broadPhase.Add(id, bounds);
            }
            broadPhase.FindPairs(pairs);
        }
        // Warm-up steps let the buffers and the pair list grow to size before anything is
        // measured.
        for (var i = 0; i < 3; i++)
        {
            RunStep();
        }
        // Moves one box so that the measured step is not an exact repeat of the last.
        boxes[17] = (17, Moved(boxes[17].Bounds, new Vector2(0.3f, 0f)));

        // Counts this thread only, so tests running on other threads do not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunStep();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
