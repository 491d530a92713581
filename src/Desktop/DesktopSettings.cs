using System.Text.Json;
using Engine.Services;

namespace Desktop;

/// <summary>What settings.json beside the program says about the desktop. Sections for other parts of the
/// game may sit in the same file; they are not read here.</summary>
public sealed record DesktopSettings(WindowSettings Window)
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static DesktopSettings Default { get; } = new(WindowSettings.Default);

    /// <summary>The "links" section: the store page and the hosts links may go to.</summary>
    public LinkSettings Links { get; init; } = LinkSettings.Default;

    /// <summary>The settings in the file beside the program.</summary>
    public static DesktopSettings LoadBesideProgram(GameLog log) => Load(Path.Combine(AppContext.BaseDirectory, FileName), log);

    /// <summary>
    /// Reads <paramref name="path"/>. A missing, unreadable or invalid file, or a window that cannot be made,
    /// gives the defaults with one warning; this never throws.
    /// </summary>
    public static DesktopSettings Load(string path, GameLog log)
    {
        DesktopSettings? read;
        try
        {
            read = JsonSerializer.Deserialize<DesktopSettings>(File.ReadAllText(path), Options);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            log.Warning($"Could not read '{path}' ({e.Message}); using the default window.");
            return Default;
        }
        // A file without a "window" section deserialises to a null window despite the type.
        var window = read?.Window ?? WindowSettings.Default;
        if (window.Problem() is { } problem)
        {
            log.Warning($"The window in '{path}' is unusable ({problem}); using the default window.");
            return Default;
        }
        return new DesktopSettings(window) { Links = read?.Links ?? LinkSettings.Default };
    }
}
