namespace Desktop;

/// <summary>Switches for finding faults, read from the environment.</summary>
public static class Diagnostics
{
    /// <summary>The variable that, set to 1, shows full stack traces and the graphics library's own log.</summary>
    public const string TraceVariable = "DRESSUP_TRACE";

    public static bool Trace => Environment.GetEnvironmentVariable(TraceVariable) == "1";
}
