namespace Engine.Physics;

/// <summary>
/// Finds the pairs of overlapping bounds among many by sorting them along x and sweeping. Use one instance for
/// the life of a scene: each step, <see cref="Clear"/>, <see cref="Add"/> every collider, then
/// <see cref="FindPairs"/>. The order found is kept for the next step, so when things have moved a little the
/// sort is close to free, and once the buffers have grown a step allocates nothing. Not thread-safe.
/// </summary>
public sealed class BroadPhase
{
    // Inversions per entry that insertion sort may fix before a full sort is cheaper (a scene change, a teleport).
    private const int ShiftsPerEntry = 8;

    private readonly Dictionary<int, int> indexById = new();
    private Entry[] added = new Entry[16];
    private int addedCount;
    private Entry[] sorted = new Entry[16];
    private bool[] placed = new bool[16];
    private int[] lastOrder = new int[16];
    private int lastCount;
    private long[] pairKeys = new long[64];

    /// <summary>Forgets the bounds added so far; the order learnt from the last step is kept.</summary>
    public void Clear()
    {
        addedCount = 0;
        indexById.Clear();
    }

    /// <summary>
    /// Adds the bounds of one collider for this step. Ids must be distinct until the next <see cref="Clear"/>.
    /// Bounds holding a NaN overlap nothing and are left out.
    /// </summary>
    /// <exception cref="ArgumentException">The id was already added since the last <see cref="Clear"/>.</exception>
    public void Add(int id, in Aabb bounds)
    {
        if (float.IsNaN(bounds.Min.X) || float.IsNaN(bounds.Min.Y) || float.IsNaN(bounds.Max.X) || float.IsNaN(bounds.Max.Y))
        {
            return;
        }
        if (!indexById.TryAdd(id, addedCount))
        {
            throw new ArgumentException($"Collider id {id} was added twice in one physics step.", nameof(id));
        }
        if (addedCount == added.Length)
        {
            Array.Resize(ref added, added.Length * 2);
        }
        added[addedCount++] = new Entry(id, bounds);
    }

    /// <summary>
    /// Appends to <paramref name="pairs"/> every pair of added bounds that overlap (touching counts, as in
    /// <see cref="Aabb.Overlaps"/>), each once with A &lt; B, in ascending order of (A, B). Items already in the
    /// list stay where they are.
    /// </summary>
    public void FindPairs(List<(int A, int B)> pairs)
    {
        ArgumentNullException.ThrowIfNull(pairs);
        var count = addedCount;
        PlaceInLastOrder(count);
        SortByMinX(count);
        RememberOrder(count);
        var pairCount = Sweep(count);
        Array.Sort(pairKeys, 0, pairCount);
        pairs.EnsureCapacity(pairs.Count + pairCount);
        for (var i = 0; i < pairCount; i++)
        {
            pairs.Add(((int)(pairKeys[i] >> 32), (int)pairKeys[i] ^ int.MinValue));
        }
    }

    // Last step's order first, then newcomers in the order they were added.
    private void PlaceInLastOrder(int count)
    {
        if (sorted.Length < count)
        {
            sorted = new Entry[added.Length];
            placed = new bool[added.Length];
        }
        Array.Clear(placed, 0, count);
        var next = 0;
        for (var i = 0; i < lastCount; i++)
        {
            if (indexById.TryGetValue(lastOrder[i], out var index))
            {
                sorted[next++] = added[index];
                placed[index] = true;
            }
        }
        for (var i = 0; i < count; i++)
        {
            if (!placed[i])
            {
                sorted[next++] = added[i];
            }
        }
    }

    private void SortByMinX(int count)
    {
        var budget = ShiftsPerEntry * count;
        var shifts = 0;
        for (var i = 1; i < count; i++)
        {
            var entry = sorted[i];
            var key = entry.Bounds.Min.X;
            var j = i - 1;
            while (j >= 0 && sorted[j].Bounds.Min.X > key)
            {
                sorted[j + 1] = sorted[j];
                j--;
            }
            sorted[j + 1] = entry;
            shifts += i - 1 - j;
            if (shifts > budget)
            {
                Array.Sort(sorted, 0, count, MinXOrder.Instance);
                return;
            }
        }
    }

    private void RememberOrder(int count)
    {
        if (lastOrder.Length < count)
        {
            lastOrder = new int[sorted.Length];
        }
        for (var i = 0; i < count; i++)
        {
            lastOrder[i] = sorted[i].Id;
        }
        lastCount = count;
    }

    // Sorted by Min.X, only the entries that start before one ends can overlap it.
    private int Sweep(int count)
    {
        var pairCount = 0;
        for (var i = 0; i < count; i++)
        {
            ref readonly var a = ref sorted[i];
            var right = a.Bounds.Max.X;
            for (var j = i + 1; j < count && sorted[j].Bounds.Min.X <= right; j++)
            {
                ref readonly var b = ref sorted[j];
                if (!a.Bounds.Overlaps(b.Bounds))
                {
                    continue;
                }
                if (pairCount == pairKeys.Length)
                {
                    Array.Resize(ref pairKeys, pairKeys.Length * 2);
                }
                pairKeys[pairCount++] = PairKey(a.Id, b.Id);
            }
        }
        return pairCount;
    }

    // Packs (low, high) into one long whose signed order is the order of the pair; flipping the sign bit of the
    // high id keeps negative ids in order in the unsigned low half.
    private static long PairKey(int a, int b)
    {
        var (low, high) = a < b ? (a, b) : (b, a);
        return ((long)low << 32) | (uint)(high ^ int.MinValue);
    }

    private readonly record struct Entry(int Id, Aabb Bounds);

    private sealed class MinXOrder : IComparer<Entry>
    {
        public static readonly MinXOrder Instance = new();

        public int Compare(Entry x, Entry y) => x.Bounds.Min.X.CompareTo(y.Bounds.Min.X);
    }
}
