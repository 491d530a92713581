using System.Diagnostics;

namespace Engine.Benchmarks;

/// <summary>The timing every benchmark shares: warm up, then the fastest of a few rounds and the bytes all
/// rounds allocated.</summary>
internal static class Measurement
{
    // Long enough for the runtime to swap in its optimised code before anything is timed.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    private const int WarmUpUnits = 50;

    /// <summary>Runs <paramref name="run"/> for small batches until warm, calls <paramref name="afterWarmUp"/>, then
    /// times <paramref name="rounds"/> runs of <paramref name="units"/> units (frames or steps). Gives the fastest
    /// round's nanoseconds per unit (slower ones only measured other work on the machine) and the bytes
    /// allocated per unit over all rounds.</summary>
    public static (double Nanoseconds, double Bytes) BestOf(int rounds, int units, Action<int> run, Action? afterWarmUp = null)
    {
        var warming = Stopwatch.StartNew();
        while (warming.Elapsed < WarmUp)
        {
            run(WarmUpUnits);
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        afterWarmUp?.Invoke();

        var fastest = double.MaxValue;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < rounds; round++)
        {
            var clock = Stopwatch.StartNew();
            run(units);
            fastest = Math.Min(fastest, clock.Elapsed.TotalNanoseconds);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return (fastest / units, allocated / ((double)units * rounds));
    }
}
