/*
 * Turns the command line into one record of run settings. Parse walks the arguments as flag and
 * value pairs over preset defaults, passes numeric values through Number and the window through
 * Size, and checks the two required flags only after the walk. Bad input ends in an
 * ArgumentException, whose message Program.Main prints with Usage before returning 2.
 */
using System.Globalization;
using Desktop;

namespace SceneStrip;

/// <summary>The tool's flags: <c>--scene NAME --out FILE.png [--seed N] [--frames N] [--columns N] [--window WxH]</c>.</summary>
public sealed record StripOptions(string Scene, string OutPath, int Seed, int MaxFrames, int Columns, int Width, int Height)
{
    public const string Usage = "usage: SceneStrip --scene NAME --out FILE.png [--seed N] [--frames MAX] [--columns N] [--window WIDTHxHEIGHT]\n";

    /// <summary>Reads the flags; throws <see cref="ArgumentException"/> with a line for the user on a bad one.</summary>
    public static StripOptions Parse(IReadOnlyList<string> args)
    {
        string? scene = null;
        string? output = null;
        int seed = 1, frames = 30000, columns = 4;
        int width = WindowSettings.Default.Width, height = WindowSettings.Default.Height;
        for (var i = 0; i < args.Count; i++)
        {
            // Read before the flag is matched, so a flag in last place is reported as lacking a
            // value even when it is unknown.
            var value = i + 1 < args.Count ? args[i + 1] : throw new ArgumentException($"'{args[i]}' needs a value.");
            switch (args[i])
            {
                case "--scene":
                    scene = value;
                    break;
                case "--out":
                    output = value;
                    break;
                case "--seed":
                    seed = Number(args[i], value, 0);
                    break;
                case "--frames":
                    frames = Number(args[i], value, 1);
                    break;
                case "--columns":
                    columns = Number(args[i], value, 1);
                    break;
                case "--window":
                    (width, height) = Size(args[i], value);
                    break;
                default:
                    throw new ArgumentException($"Unknown flag '{args[i]}'.");
            }
            // Skips the value just used; with the loop's own step, i goes 0, 2, 4.
            i++;
        }
        if (scene is null || output is null)
        {
            throw new ArgumentException("Both --scene and --out are needed.");
        }
        return new StripOptions(scene, output, seed, frames, columns, width, height);
    }

    private static (int Width, int Height) Size(string flag, string value)
    {
        // Only a lower-case x splits: "1280X720" gives one part and "1x2x3" three, and both reach
        // the throw below.
        var parts = value.Split('x');
        if (parts.Length == 2)
        {
            // A side that is not a number, or is 0, throws from Number with its own message;
            // Problem then judges the parsed pair.
            var size = new WindowSettings(Number(flag, parts[0], 1), Number(flag, parts[1], 1));
            if (size.Problem() is null)
            {
                return (size.Width, size.Height);
            }
        }
        throw new ArgumentException($"'{flag}' needs a window size such as 1280x720 (320x180 up to 16384 a side), not '{value}'.");
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so "-1", "+5" and "1,000" fail, as does a number too
    /// large for an int.
    /// </summary>
    private static int Number(string flag, string value, int least) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= least
            ? n
            : throw new ArgumentException($"'{flag}' needs a whole number of at least {least}, not '{value}'.");
}
