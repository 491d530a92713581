/*
 * Checks that log lines reach a file, that the file stays within its limit, and that a failing
 * disk never stops the game. LogFile.Attach connects a GameLog to a path until the returned object
 * is disposed, so the tests read the file only after the using block. GuardedWriter gives similar
 * protection to a standard stream.
 */
using Engine.Services;

namespace Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_level_goes_to_the_file_with_its_time_and_level()
    {
        var log = new GameLog();
        // The "cfg" folder does not exist yet; attaching has to create it.
        var path = folder.File("cfg/game.log");
        using (LogFile.Attach(log, path))
        {
            log.Info("girlSelected=2");
            log.Warning("two\nlines");
            log.Error("broken");
        }

        var lines = File.ReadAllLines(path);
        Assert.Equal(3, lines.Length);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} Info +girlSelected=2$", lines[0]);
        // A line break within a message becomes " | ", so each entry stays on one line and three
        // entries give three lines.
        Assert.EndsWith("Warning two | lines", lines[1]);
        Assert.EndsWith("Error   broken", lines[2]);
    }

    [Fact]
    public void A_file_past_its_limit_rotates_and_the_pair_stays_bounded()
    {
        var log = new GameLog();
        var path = folder.File("game.log");
        using (LogFile.Attach(log, path, limitBytes: 1000))
        {
            for (var i = 0; i < 500; i++)
            {
                log.Info($"line {i} with some words to fill the file");
            }
        }

        // The file may pass 1000 bytes by the line that crosses the limit, about 74 bytes here.
        // All 500 lines come to some 37,000 bytes, so it rotates many times.
        Assert.True(new FileInfo(path).Length <= 1100);
        Assert.True(new FileInfo(path + ".1").Length <= 1100);
        Assert.EndsWith("line 499 with some words to fill the file", File.ReadAllLines(path)[^1]);
    }

    [Fact]
    public void A_large_file_left_by_an_earlier_run_is_rotated_on_open()
    {
        var path = folder.File("game.log");
        File.WriteAllText(path, new string('x', 2000) + "\n");
        var log = new GameLog();
        using (LogFile.Attach(log, path, limitBytes: 1000))
        {
            log.Info("fresh");
        }

        Assert.Single(File.ReadAllLines(path));
        // The old 2000 characters and their line break move over whole, leaving only the new line
        // in the current file.
        Assert.Equal(2001, new FileInfo(path + ".1").Length);
    }

    // Linux's /dev/full takes an open and fails every write with "no space left", as a full disk does.
    [Fact]
    public void A_full_disk_ends_the_file_with_one_warning_and_no_line_ever_throws()
    {
        // Without this device, as on Windows, the test passes without checking anything.
        if (!File.Exists("/dev/full"))
        {
            return;
        }
        var log = new GameLog();
        var errors = new StringWriter();
        using (LogFile.Attach(log, "/dev/full", errors: errors))
        {
            for (var i = 0; i < 3; i++)
            {
                log.Info($"line {i}");
                log.Error("still going");
            }
        }

        // Six lines are logged after the file is attached, yet the failure is reported once.
        var warning = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("Could not write the log file '/dev/full'", warning);
    }

    [Fact]
    public void A_standard_stream_on_a_full_disk_drops_later_text_instead_of_throwing()
    {
        if (!File.Exists("/dev/full"))
        {
            return;
        }
        // Not disposed: closing it would flush into the full disk once more.
        var full = new StreamWriter(new FileStream("/dev/full", FileMode.Open, FileAccess.Write)) { AutoFlush = true };
        var output = new GuardedWriter(full);

        // AutoFlush sends this line to the device at once, so the first failure happens here and
        // the calls after it meet a stream already broken.
        output.WriteLine("No sound device: playing silently.");
        output.Write("frame times");
        output.Flush();

        Assert.True(output.IsBroken);
    }
}
