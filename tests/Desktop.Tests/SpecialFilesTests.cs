/*
 * Checks which paths count as special files and that a pipe in place of the settings file cannot
 * block loading. Each test gets its own temporary folder, and the pipes are made with the system's
 * mkfifo.
 */
using System.Diagnostics;
using Engine.Services;

namespace Desktop.Tests;

public sealed class SpecialFilesTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_regular_files_and_missing_ones_are_opened()
    {
        var regular = folder.File("settings.json");
        File.WriteAllText(regular, "{}");
        var link = folder.File("link.json");
        File.CreateSymbolicLink(link, regular);

        Assert.False(SpecialFiles.IsSpecial(regular));
        // A link is judged by its target, so a settings file may be a link to a regular file.
        Assert.False(SpecialFiles.IsSpecial(link));
        Assert.False(SpecialFiles.IsSpecial(folder.File("missing.json")));
        // A directory counts as special too.
        Assert.True(SpecialFiles.IsSpecial(folder.Path));
        if (OperatingSystem.IsLinux())
        {
            Assert.True(SpecialFiles.IsSpecial(MakePipe()));
            Assert.True(SpecialFiles.IsSpecial("/dev/null"));
        }
    }

    [Fact]
    public async Task A_named_pipe_as_the_settings_file_gives_the_defaults_instead_of_waiting_for_a_writer()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        var pipe = MakePipe();
        var log = new GameLog();

        // Opening a pipe to read blocks until something opens it to write. The load therefore runs
        // on another thread, where the wait below can give up on it.
        var load = Task.Run(() => DesktopSettings.Load(pipe, log));

        // Bounded so a regression fails here instead of hanging the run.
        var settings = await load.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(DesktopSettings.Default, settings);
        Assert.Contains("not a regular file", Assert.Single(log.TextsOf(LogLevel.Warning)));
    }

    /// <summary>
    /// mkfifo fails if the path exists, so a test can call this only once per folder.
    /// </summary>
    private string MakePipe()
    {
        var path = folder.File("pipe.json");
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
        return path;
    }
}
