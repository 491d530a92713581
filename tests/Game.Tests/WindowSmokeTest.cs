/*
 * Runs the built desktop program as a child process and judges it from outside, by exit code,
 * error lines and the screenshot it leaves. Each test calls RunProgram, which finds the program
 * through ProgramPath, adjusts the child's environment, waits for it to end and returns a
 * ProgramRun holding the exit code and both output streams. The tests share no state, since xUnit
 * builds a new instance, and so a new temporary folder, for each one. The desktop program has to
 * be built beforehand, because nothing here builds it.
 */
using System.Diagnostics;
using SkiaSharp;
using Xunit.Abstractions;

namespace Game.Tests;

/// <summary>
/// Starts the desktop program as a player would: a few frames in a real window, and the two ways it refuses to
/// start. The program is the one built beside these tests, in the same configuration.
/// </summary>
public sealed class WindowSmokeTest : IDisposable
{
    private readonly ITestOutputHelper output;
    /// <summary>
    /// The random part keeps tests and parallel runs from writing into, or deleting, one another's
    /// folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "dressup-smoke-" + Guid.NewGuid().ToString("N"));

    public WindowSmokeTest(ITestOutputHelper output)
    {
        this.output = output;
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_few_frames_in_a_window_leave_a_screenshot_that_shows_a_picture()
    {
        // Returning early counts as a pass, so the written line is the only trace that nothing was
        // checked.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            output.WriteLine("Skipped: DISPLAY is not set, so no window can open here; run the tests under xvfb-run -a.");
            return;
        }
        // Relative paths: the screenshot must land in the working folder, wherever the program itself lives.
        var run = RunProgram(folder, withDisplay: true, "--frames", "30", "--screenshot", "tmp.png", "--prefs", "tmp/prefs.json", "--mute");

        Assert.True(run.ExitCode == 0, run.ToString());
        var shot = Path.Combine(folder, "tmp.png");
        Assert.True(File.Exists(shot), $"No screenshot at {shot}.\n{run}");
        using var image = SKBitmap.Decode(shot);
        Assert.NotNull(image);
        var colours = new HashSet<SKColor>();
        // Every fourth pixel in each direction is enough to find a second colour: a 640x480 image
        // takes 160 x 120 = 19,200 lookups instead of 307,200.
        for (var y = 0; y < image.Height; y += 4)
        {
            for (var x = 0; x < image.Width; x += 4)
            {
                colours.Add(image.GetPixel(x, y));
            }
        }
        Assert.True(colours.Count > 1, $"The {image.Width}x{image.Height} screenshot is one flat colour.");
    }

    [Fact]
    public void A_bad_flag_is_named_in_one_line_and_exits_with_2()
    {
        var run = RunProgram(folder, withDisplay: false, "--frames", "many");

        Assert.Equal(2, run.ExitCode);
        var line = Assert.Single(Lines(run.Errors));
        Assert.Contains("--frames", line);
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line_and_exits_with_1()
    {
        // The arguments are well formed here, so the missing display is what should stop the
        // program, with 1 rather than the 2 of a bad flag.
        var run = RunProgram(folder, withDisplay: false, "--frames", "1", "--prefs", "prefs.json", "--mute");

        Assert.Equal(1, run.ExitCode);
        var line = Assert.Single(Lines(run.Errors));
        Assert.StartsWith("No display found: ", line);
    }

    private static ProgramRun RunProgram(string workingFolder, bool withDisplay, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = workingFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ProgramPath());
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        // Stack traces would turn the one-line messages into many.
        start.Environment.Remove("DRESSUP_TRACE");
        // This edits only the child's copy of the environment; the test process keeps its own
        // display.
        if (!withDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        // Both reads start before the wait: a child that fills an unread pipe blocks on writing
        // and would never exit.
        var standardOutput = process.StandardOutput.ReadToEndAsync();
        var standardError = process.StandardError.ReadToEndAsync();
        // A hung window would otherwise hold the whole test run; this bounds it, it measures nothing.
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The program did not end: dotnet {string.Join(' ', start.ArgumentList)}");
        }
        // Result blocks until each stream closes, so output still in the pipe at exit is included.
        return new ProgramRun(process.ExitCode, standardOutput.Result, standardError.Result);
    }

    /// <summary>The desktop program built in the same configuration as these tests.</summary>
    private static string ProgramPath()
    {
        var testFolder = new DirectoryInfo(AppContext.BaseDirectory);
        // The configuration is the name of the folder above the test output: bin/Debug/net10.0
        // gives "Debug".
        var configuration = testFolder.Parent?.Name ?? throw new InvalidOperationException($"{testFolder} has no configuration folder.");
        var root = testFolder;
        // Climbs until a folder holds the solution file; root becomes null once the top of the
        // drive is passed.
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "DressUp.slnx")))
        {
            root = root.Parent;
        }
        if (root is null)
        {
            throw new InvalidOperationException($"No DressUp.slnx above {AppContext.BaseDirectory}.");
        }
        var path = Path.Combine(root.FullName, "src", "Desktop", "bin", configuration, "net10.0", "DressUpSalon.dll");
        return File.Exists(path) ? path : throw new FileNotFoundException($"The desktop program is not built at {path}.");
    }

    /// <summary>
    /// Trimming also strips the carriage return of Windows line ends, and blank lines are dropped,
    /// so Assert.Single counts only lines with text.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private sealed record ProgramRun(int ExitCode, string Output, string Errors)
    {
        public override string ToString() => $"exit code {ExitCode}\nstdout:\n{Output}\nstderr:\n{Errors}";
    }
}
