namespace Engine.Services;

/// <summary>One line written to the game log.</summary>
public readonly record struct LogLine(LogLevel Level, string Text)
{
    /// <summary>The text, led by the level for warnings and errors.</summary>
    public override string ToString() => Level == LogLevel.Info ? Text : $"{Level}: {Text}";
}
