namespace Engine.Services;

/// <summary>
/// The game's log. Thread-safe: SDK callbacks may write from any thread. Every line is kept so tests can read
/// what was said; <see cref="Written"/> lets the desktop echo lines to the console.
/// </summary>
public sealed class GameLog
{
    private readonly object gate = new();
    private readonly List<LogLine> lines = new();

    /// <summary>Raised after a line is stored, on the writing thread.</summary>
    public event Action<LogLine>? Written;

    /// <summary>Writes an information line.</summary>
    public void Info(string text) => Write(LogLevel.Info, text);

    /// <summary>Writes a warning line.</summary>
    public void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>Writes an error line.</summary>
    public void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Keeps the line (safe from any thread) and raises <see cref="Written"/> with it on the calling thread.</summary>
    public void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text);
        lock (gate)
        {
            lines.Add(line);
        }
        Written?.Invoke(line);
    }

    /// <summary>A copy of every line so far, oldest first.</summary>
    public IReadOnlyList<LogLine> Lines
    {
        get
        {
            lock (gate)
            {
                return lines.ToArray();
            }
        }
    }

    /// <summary>The lines of one level, oldest first.</summary>
    public IReadOnlyList<string> TextsOf(LogLevel level) =>
        Lines.Where(l => l.Level == level).Select(l => l.Text).ToArray();

    /// <summary>Forgets the lines kept so far (listeners are kept).</summary>
    public void Clear()
    {
        lock (gate)
        {
            lines.Clear();
        }
    }
}
