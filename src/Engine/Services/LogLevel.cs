namespace Engine.Services;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    /// <summary>Ordinary progress.</summary>
    Info,
    /// <summary>Something odd that the game got past.</summary>
    Warning,
    /// <summary>Something failed; the game goes on without it.</summary>
    Error,
}
