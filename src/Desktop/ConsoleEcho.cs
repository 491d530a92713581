using Engine.Services;

namespace Desktop;

/// <summary>Copies the game log to the console: information to standard output, warnings and errors to standard error.</summary>
public static class ConsoleEcho
{
    public static void Attach(GameLog log) =>
        log.Written += line => (line.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
}
