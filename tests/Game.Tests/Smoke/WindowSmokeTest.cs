using System.Diagnostics;
using Content;
using Game.Tests.Hosting;
using SkiaSharp;
using Xunit.Abstractions;

namespace Game.Tests.Smoke;

/// <summary>
/// Starts the desktop program as a player would: the spa's first moments in a real window, and the two ways it
/// refuses to start. The program is the one built beside these tests, in the same configuration.
/// </summary>
public sealed class WindowSmokeTest : IDisposable
{
    /// <summary>Set to 1 to write the spa's reference look from this run instead of comparing with it.</summary>
    public const string UpdateVariable = "DRESSUP_UPDATE_REFERENCE";

    // The spa after its intro: the tray in, the first tool armed, the banner and buttons up.
    private const string Scene = "spa";
    private const string Frames = "120";

    // Rendering noise (edges, the pulsing tool) moves a few blocks; a missing layer moves many.
    private const float MostBlocksChanged = 0.03f;

    private readonly ITestOutputHelper output;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "dressup-smoke-" + Guid.NewGuid().ToString("N"));

    public WindowSmokeTest(ITestOutputHelper output)
    {
        this.output = output;
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_spa_in_a_window_looks_like_its_reference()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            // On CI a missing display is a broken set-up, not a reason to pass.
            Assert.False(Environment.GetEnvironmentVariable("CI") == "true", "CI runs the tests without a display; run them under xvfb-run -a.");
            output.WriteLine("Skipped: DISPLAY is not set, so no window can open here; run the tests under xvfb-run -a.");
            return;
        }
        // Relative paths: the screenshot must land in the working folder, wherever the program itself lives.
        var run = RunProgram(folder, withDisplay: true,
            "--scene", Scene, "--frames", Frames, "--seed", "1", "--screenshot", "tmp.png", "--prefs", "tmp/prefs.json", "--mute");

        Assert.True(run.ExitCode == 0, run.ToString());
        var shot = Path.Combine(folder, "tmp.png");
        Assert.True(File.Exists(shot), $"No screenshot at {shot}.\n{run}");
        using var image = SKBitmap.Decode(shot);
        Assert.NotNull(image);
        var cleared = ShareOfClearColour(image);
        Assert.True(cleared < 0.5f, $"{cleared:P0} of the {image.Width}x{image.Height} screenshot is the clear colour: the scene was not drawn.");
        var look = FrameLook.Of(image);
        var reference = ReferencePath();
        if (Environment.GetEnvironmentVariable(UpdateVariable) == "1")
        {
            look.Save(reference);
            output.WriteLine($"Wrote the reference look {reference}.");
            return;
        }
        var changed = look.ChangedFrom(FrameLook.Load(reference));
        output.WriteLine($"{changed:P1} of the blocks differ from the reference; {cleared:P0} is the clear colour.");
        Assert.True(changed <= MostBlocksChanged,
            $"{changed:P0} of the screenshot differs from {reference}; if the spa's look changed on purpose, run this test with {UpdateVariable}=1 and look at the new picture.");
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
        if (!withDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        var standardOutput = process.StandardOutput.ReadToEndAsync();
        var standardError = process.StandardError.ReadToEndAsync();
        // A hung window would otherwise hold the whole test run; this bounds it, it measures nothing.
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The program did not end: dotnet {string.Join(' ', start.ArgumentList)}");
        }
        return new ProgramRun(process.ExitCode, standardOutput.Result, standardError.Result);
    }

    // The scene's own background, which the frame is cleared to before anything is drawn.
    private static float ShareOfClearColour(SKBitmap image)
    {
        var host = TestHosts.Create(GameScenes.Create()).Load(Scene);
        var clear = host.World.MainCamera!.Background;
        var (red, green, blue) = ((int)(clear.R * 255f), (int)(clear.G * 255f), (int)(clear.B * 255f));
        int cleared = 0, all = 0;
        for (var y = 0; y < image.Height; y += 4)
        {
            for (var x = 0; x < image.Width; x += 4)
            {
                var pixel = image.GetPixel(x, y);
                all++;
                if (Math.Abs(pixel.Red - red) <= 2 && Math.Abs(pixel.Green - green) <= 2 && Math.Abs(pixel.Blue - blue) <= 2)
                {
                    cleared++;
                }
            }
        }
        return cleared / (float)all;
    }

    /// <summary>The spa's reference look, in the source tree so an update lands with the change that made it.</summary>
    private static string ReferencePath() => Path.Combine(RepositoryRoot(), "tests", "Game.Tests", "Smoke", "spa-look.png");

    /// <summary>The desktop program built in the same configuration as these tests.</summary>
    private static string ProgramPath()
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent?.Name
            ?? throw new InvalidOperationException($"{AppContext.BaseDirectory} has no configuration folder.");
        var path = Path.Combine(RepositoryRoot(), "src", "Desktop", "bin", configuration, "net10.0", "DressUpSalon.dll");
        return File.Exists(path) ? path : throw new FileNotFoundException($"The desktop program is not built at {path}.");
    }

    private static string RepositoryRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "DressUp.slnx")))
        {
            root = root.Parent;
        }
        return root?.FullName ?? throw new InvalidOperationException($"No DressUp.slnx above {AppContext.BaseDirectory}.");
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private sealed record ProgramRun(int ExitCode, string Output, string Errors)
    {
        public override string ToString() => $"exit code {ExitCode}\nstdout:\n{Output}\nstderr:\n{Errors}";
    }
}
