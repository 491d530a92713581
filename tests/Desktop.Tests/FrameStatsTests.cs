/*
 * Checks the text of the frame time statistics, both from a ready list of times and from frames
 * reported one by one.
 */
namespace Desktop.Tests;

public sealed class FrameStatsTests
{
    [Fact]
    public void The_summary_gives_median_p95_and_the_slowest_frame_with_its_scene()
    {
        // 100 frames of 1..100 ms, in shuffled order: the summary must sort them.
        var frames = Enumerable.Range(1, 100).Select(i => (double)(i * 37 % 101)).ToList();

        var summary = FrameStats.Summary(frames, "spa");

        // Since 101 is prime, i * 37 % 101 gives each of 1 to 100 once; sorted, place 50 holds 50
        // ms and place 95 holds 95 ms.
        Assert.Equal("stats: 100 frames, median 50.00 ms, p95 95.00 ms, max 100.00 ms in 'spa'", summary);
    }

    [Fact]
    public void The_report_names_the_scene_of_the_slowest_frame_and_the_memory()
    {
        var stats = new FrameStats();
        stats.Frame("MainScene", 16);
        stats.Frame("loading", 480);
        stats.Frame("spa", 20);

        var report = stats.Report();

        Assert.Contains("max 480.00 ms in 'loading'", report);
        Assert.Matches(@"peak resident memory \d+ MB", report);
    }

    [Fact]
    public void A_run_without_frames_says_so()
    {
        Assert.Equal("stats: no frames", FrameStats.Summary([], ""));
    }
}
