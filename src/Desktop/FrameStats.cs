using System.Diagnostics;

namespace Desktop;

/// <summary>
/// Frame times of a run for <c>--stats</c>: the time between one frame's start and the next (what a player
/// sees, the frame-rate cap's wait included), the scene of the slowest frame, how long the first frame took to
/// appear, the processor time used and the peak resident memory. Recording a frame allocates nothing once the run has passed its first few thousand.
/// </summary>
public sealed class FrameStats
{
    private readonly List<double> milliseconds = new(8192);
    private readonly Stopwatch clock = new();
    private double slowest = -1;
    private string slowestScene = "";
    private readonly TimeSpan processorAtStart = Process.GetCurrentProcess().TotalProcessorTime;
    private double firstFrameSeconds = -1;

    public FrameStats() => clock.Start();

    /// <summary>Records one frame that ended now, drawn from <paramref name="scene"/>.</summary>
    public void Frame(string scene, double frameMilliseconds)
    {
        if (firstFrameSeconds < 0)
        {
            // From the program's start: what a player waits before the first picture.
            firstFrameSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        }
        milliseconds.Add(frameMilliseconds);
        if (frameMilliseconds > slowest)
        {
            slowest = frameMilliseconds;
            slowestScene = scene;
        }
    }

    /// <summary>The summary lines for standard output.</summary>
    public string Report()
    {
        var seconds = clock.Elapsed.TotalSeconds;
        var processor = (Process.GetCurrentProcess().TotalProcessorTime - processorAtStart).TotalSeconds;
        var peakMegabytes = PeakResidentBytes() / (1024.0 * 1024.0);
        return Summary(milliseconds, slowestScene) + Environment.NewLine
            + $"stats: first frame {firstFrameSeconds:F2} s after start, processor {processor / Math.Max(seconds, 1e-9):F2} cores over {seconds:F1} s, "
            + $"peak resident memory {peakMegabytes:F0} MB";
    }

    /// <summary>Median, 95th percentile (nearest rank) and maximum of the frame times, and the slowest frame's scene.</summary>
    public static string Summary(IReadOnlyList<double> frameMilliseconds, string slowestScene)
    {
        if (frameMilliseconds.Count == 0)
        {
            return "stats: no frames";
        }
        var sorted = frameMilliseconds.Order().ToArray();
        return $"stats: {sorted.Length} frames, median {Rank(sorted, 0.5):F2} ms, p95 {Rank(sorted, 0.95):F2} ms, "
            + $"max {sorted[^1]:F2} ms in '{slowestScene}'";
    }

    private static double Rank(double[] sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];

    // The kernel's high-water mark where it keeps one; the process's own figure elsewhere.
    private static long PeakResidentBytes()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                foreach (var line in File.ReadLines("/proc/self/status"))
                {
                    if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    {
                        return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), System.Globalization.CultureInfo.InvariantCulture) * 1024;
                    }
                }
            }
            catch (Exception e) when (e is IOException or FormatException)
            {
                // Fall through to the process's own figure.
            }
        }
        return Process.GetCurrentProcess().PeakWorkingSet64;
    }
}
