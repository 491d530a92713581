using System.Globalization;

namespace Desktop;

/// <summary>The program's flags. Each flag may be given once or more (the last wins); values follow their flag.</summary>
public sealed record CommandLine
{
    public const string Usage = """
        Usage: DressUpSalon [options]
          --scene NAME       start in the scene NAME (default: the game's first scene)
          --frames N         quit after N frames
          --screenshot PATH  save the last frame before quitting as a PNG file
          --prefs PATH       keep preferences in PATH (default: DressUpSalon/preferences.json in your config folder)
          --seed N           seed the game's random numbers, for a repeatable run
          --mute             open no sound device and play nothing
          --offline          act as if the network were unreachable, whatever settings.json says
          --settings PATH    read the settings from PATH instead of settings.json beside the program
          --stats            print frame times, processor use and peak memory when the game ends
          --tour N           open every scene in turn, N times over, printing memory after each round, then quit
          --help             show this help and quit

        """;

    /// <summary>The scene to start in; null for the game's first scene.</summary>
    public string? Scene { get; init; }

    /// <summary>Frames to run before quitting; null to run until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Full path of the PNG file the last frame goes to, or null.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Full path of the preference file; null for the user's config folder.</summary>
    public string? PreferencesPath { get; init; }

    public int? Seed { get; init; }

    public bool Mute { get; init; }

    /// <summary>The network counts as unreachable, to try the offline paths by hand.</summary>
    public bool Offline { get; init; }

    /// <summary>Full path of the settings file; null for settings.json beside the program.</summary>
    public string? SettingsPath { get; init; }

    public bool Stats { get; init; }

    /// <summary>Rounds of the scene tour; null to play normally.</summary>
    public int? Tour { get; init; }

    public bool Help { get; init; }

    /// <exception cref="CommandLineException">A flag is unknown, lacks its value, or its value is unusable.</exception>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var parsed = new CommandLine();
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            parsed = flag switch
            {
                "--scene" => parsed with { Scene = Text(flag, Value(args, ref i)) },
                "--frames" => parsed with { Frames = Number(flag, Value(args, ref i), minimum: 1) },
                "--screenshot" => parsed with { ScreenshotPath = PngPath(flag, Value(args, ref i)) },
                "--prefs" => parsed with { PreferencesPath = FullPath(flag, Value(args, ref i)) },
                "--seed" => parsed with { Seed = Number(flag, Value(args, ref i), minimum: int.MinValue) },
                "--mute" => parsed with { Mute = true },
                "--offline" => parsed with { Offline = true },
                "--settings" => parsed with { SettingsPath = FullPath(flag, Value(args, ref i)) },
                "--stats" => parsed with { Stats = true },
                "--tour" => parsed with { Tour = Number(flag, Value(args, ref i), minimum: 1) },
                "--help" or "-h" => parsed with { Help = true },
                _ => throw new CommandLineException($"Unknown option '{flag}' (try --help)."),
            };
        }
        return parsed;
    }

    private static string Value(IReadOnlyList<string> args, ref int index)
    {
        var flag = args[index];
        if (index + 1 >= args.Count || args[index + 1].StartsWith("--", StringComparison.Ordinal))
        {
            throw new CommandLineException($"Option {flag} needs a value (try --help).");
        }
        index++;
        return args[index];
    }

    private static string Text(string flag, string value) =>
        string.IsNullOrWhiteSpace(value) ? throw new CommandLineException($"Option {flag} needs a non-empty value.") : value;

    private static int Number(string flag, string value, int minimum) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) && number >= minimum
            ? number
            : throw new CommandLineException(minimum > 0
                ? $"Option {flag} needs a whole number of at least {minimum}, not '{value}'."
                : $"Option {flag} needs a whole number, not '{value}'.");

    private static string PngPath(string flag, string value)
    {
        var path = FullPath(flag, value);
        return string.Equals(Path.GetExtension(path), ".png", StringComparison.OrdinalIgnoreCase)
            ? path
            : throw new CommandLineException($"Option {flag} needs a file name ending in .png, not '{value}'.");
    }

    private static string FullPath(string flag, string value)
    {
        try
        {
            return Path.GetFullPath(Text(flag, value));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new CommandLineException($"Option {flag} needs a usable path, not '{value}' ({e.Message}).");
        }
    }
}
