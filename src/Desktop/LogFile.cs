using System.Globalization;
using System.Text;
using Engine.Services;

namespace Desktop;

/// <summary>
/// Keeps every line of the game log, stamped with the time, in a file. When the file passes
/// its limit (checked when it opens and as lines are written) it becomes "&lt;name&gt;.1",
/// replacing the one before, so the two never hold more than twice the limit. A file that cannot be
/// written (no space left, a lost disk) is reported once on standard error and the game goes on without it:
/// no line ever throws into the game. Thread-safe.
/// </summary>
public sealed class LogFile : IDisposable
{
    /// <summary>The log's file name, beside the preference file.</summary>
    public const string FileName = "game.log";

    /// <summary>The size at which the file is rotated unless asked otherwise.</summary>
    public const long DefaultLimitBytes = 1024 * 1024;

    private readonly object gate = new();
    private readonly string path;
    private readonly long limitBytes;
    private readonly TimeProvider clock;
    private readonly TextWriter errors;
    private StreamWriter? writer;
    private long length;

    private LogFile(string path, long limitBytes, TimeProvider clock, TextWriter errors)
    {
        this.path = path;
        this.limitBytes = limitBytes;
        this.clock = clock;
        this.errors = errors;
    }

    /// <summary>
    /// Opens (or creates) the file at <paramref name="path"/> and copies every later line of <paramref name="log"/>
    /// into it. A failure to write is reported once on <paramref name="errors"/> (standard error unless given).
    /// </summary>
    public static LogFile Attach(GameLog log, string path, long limitBytes = DefaultLimitBytes, TimeProvider? clock = null,
        TextWriter? errors = null)
    {
        var file = new LogFile(path, limitBytes, clock ?? TimeProvider.System, errors ?? Console.Error);
        lock (file.gate)
        {
            file.Open();
        }
        log.Written += file.Write;
        return file;
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private void Write(LogLine line)
    {
        var stamp = clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var text = $"{stamp} {line.Level,-7} {line.Text.ReplaceLineEndings(" | ")}";
        lock (gate)
        {
            if (writer is null)
            {
                return;
            }
            try
            {
                writer.WriteLine(text);
                length += Encoding.UTF8.GetByteCount(text) + 1;
                if (length > limitBytes)
                {
                    writer.Dispose();
                    writer = null;
                    Open();
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                Fail(e);
            }
        }
    }

    private void Open()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var info = new FileInfo(path);
            if (info.Exists && info.Length > limitBytes)
            {
                File.Move(path, path + ".1", overwrite: true);
            }
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            length = stream.Length;
            writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail(e);
        }
    }

    // Closing a writer whose disk is full flushes again and throws again; the file is given up either way.
    private void Fail(Exception e)
    {
        var broken = writer;
        writer = null;
        try
        {
            broken?.Dispose();
        }
        catch (Exception closing) when (closing is IOException or UnauthorizedAccessException)
        {
            // Reported below with the failure that caused it.
        }
        errors.WriteLine($"Warning: Could not write the log file '{path}' ({e.Message}); going on without it.");
    }
}
