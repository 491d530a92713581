/*
 * Main parses the flags, answers a help request without starting the game, and otherwise returns
 * whatever exit code DesktopHost.Run gives. Bad flags exit with 2, and other failures caught while
 * the host is built or runs exit with 1, their messages going to standard error.
 */
namespace Desktop;

/// <summary>The game's entry point: reads the flags, runs the game, and turns failures into one line and an exit code.</summary>
public static class Program
{
    private const int Failed = 1;
    private const int BadFlags = 2;

    public static int Main(string[] args)
    {
        GuardedWriter.GuardConsole();
        CommandLine options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (CommandLineException e)
        {
            Console.Error.WriteLine(e.Message);
            return BadFlags;
        }
        if (options.Help)
        {
            Console.Write(CommandLine.Usage);
            return 0;
        }
        try
        {
            // A CommandLineException can surface here too, after parsing succeeded, and still
            // exits with 2; the general catch must stay last.
            return new DesktopHost(options).Run();
        }
        catch (CommandLineException e)
        {
            Console.Error.WriteLine(e.Message);
            return BadFlags;
        }
        catch (DisplayUnavailableException e)
        {
            Console.Error.WriteLine($"No display found: {e.Message}");
            return Failed;
        }
        catch (Exception e)
        {
            // Line breaks in the message become spaces so the report stays on one line; tracing
            // prints the whole exception instead.
            Console.Error.WriteLine(Diagnostics.Trace
                ? e.ToString()
                : $"The game stopped: {e.Message.ReplaceLineEndings(" ")} (set {Diagnostics.TraceVariable}=1 for details)");
            return Failed;
        }
    }
}
