using System.Globalization;
using Engine.Core;

namespace Desktop;

/// <summary>
/// The <c>--tour N</c> mode: opens every scene of the catalogue in turn for a few seconds' worth of frames, N times
/// over, and after each round prints the resident memory and the textures held, so a leak across scenes shows as
/// growth from one round to the next.
/// </summary>
public sealed class SceneTour
{
    /// <summary>Frames each scene is shown for.</summary>
    public const int FramesPerScene = 45;

    private readonly string[] scenes;
    private readonly int rounds;
    private readonly TextWriter output;
    private int frame;

    public SceneTour(IEnumerable<string> scenes, int rounds, TextWriter output)
    {
        this.scenes = scenes.ToArray();
        this.rounds = rounds;
        this.output = output;
    }

    /// <summary>Called after each frame; asks for the next scene when one has had its frames. False once the tour is over.</summary>
    public bool Next(World world, TextureCache textures)
    {
        frame++;
        if (frame % FramesPerScene != 0)
        {
            return true;
        }
        var step = frame / FramesPerScene;
        if (step % scenes.Length == 0)
        {
            var (count, texels) = textures.Loaded;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"tour {step / scenes.Length}: resident memory {ResidentMegabytes():F0} MB, {count} textures ({texels / 1e6:F1} million texels) after '{world.Scenes.ActiveName}'"));
            if (step / scenes.Length == rounds)
            {
                return false;
            }
        }
        world.Scenes.Load(scenes[step % scenes.Length]);
        return true;
    }

    /// <summary>The process's resident memory now, in megabytes.</summary>
    public static double ResidentMegabytes()
    {
        if (OperatingSystem.IsLinux())
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                {
                    return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture) / 1024.0;
                }
            }
        }
        return Environment.WorkingSet / (1024.0 * 1024.0);
    }
}
