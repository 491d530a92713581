using Engine.Services;

namespace Desktop;

/// <summary>Copies the game log's warnings and errors to standard error; information lines go to the log file only.</summary>
public static class ConsoleEcho
{
    public static void Attach(GameLog log) =>
        log.Written += line =>
        {
            if (line.Level != LogLevel.Info)
            {
                Console.Error.WriteLine(line);
            }
        };
}
