using System.Text.Json;
using Engine.Services;

namespace Desktop;

/// <summary>What settings.json beside the program says, one record per section. Sections for other parts of
/// the game may sit in the same file; they are not read here.</summary>
public sealed record DesktopSettings(WindowSettings Window, VideoSettings Video)
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly JsonDocumentOptions DocumentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static DesktopSettings Default { get; } = new(WindowSettings.Default, VideoSettings.Default);

    /// <summary>The "links" section: the store page and the hosts links may go to.</summary>
    public LinkSettings Links { get; init; } = LinkSettings.Default;

    /// <summary>The settings in the file beside the program.</summary>
    public static DesktopSettings LoadBesideProgram(GameLog log) => Load(Path.Combine(AppContext.BaseDirectory, FileName), log);

    /// <summary>
    /// Reads <paramref name="path"/>. A missing, unreadable or invalid file gives every default with one warning;
    /// a section that is missing, null, unreadable or unusable gives that section's defaults with one warning
    /// naming it. This never throws.
    /// </summary>
    public static DesktopSettings Load(string path, GameLog log)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllText(path), DocumentOptions);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Warning($"Could not read '{path}' ({e.Message}); using the default settings.");
            return Default;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Warning($"'{path}' holds {document.RootElement.ValueKind}, not an object of sections; using the default settings.");
                return Default;
            }
            var sections = new SectionReader(document.RootElement, path, log);
            return new DesktopSettings(
                sections.Read<WindowSettings>("window"),
                sections.Read<VideoSettings>("video"))
            {
                Links = sections.Read("links", LinkSettings.Default, _ => null),
            };
        }
    }

    private readonly record struct SectionReader(JsonElement Root, string Path, GameLog Log)
    {
        public T Read<T>(string name)
            where T : class, ISettingsSection<T> =>
            Read(name, T.Default, section => section.Problem());

        /// <summary>A section whose record lives outside the desktop, with its defaults and its check.</summary>
        public T Read<T>(string name, T defaults, Func<T, string?> problemOf)
            where T : class
        {
            if (!TryGet(name, out var element) || element.ValueKind == JsonValueKind.Null)
            {
                Log.Warning($"'{Path}' has no \"{name}\" section; using its defaults.");
                return defaults;
            }
            T? section;
            try
            {
                section = element.Deserialize<T>(Options);
            }
            catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
            {
                Log.Warning($"The \"{name}\" section of '{Path}' cannot be read ({e.Message}); using its defaults.");
                return defaults;
            }
            // A JSON null was caught above, so a section that reads is never null.
            var read = section!;
            if (problemOf(read) is { } problem)
            {
                Log.Warning($"The \"{name}\" section of '{Path}' is unusable ({problem}); using its defaults.");
                return defaults;
            }
            return read;
        }

        private bool TryGet(string name, out JsonElement element)
        {
            foreach (var property in Root.EnumerateObject())
            {
                if (string.Equals(property.Name, name, StringComparison.OrdinalIgnoreCase))
                {
                    element = property.Value;
                    return true;
                }
            }
            element = default;
            return false;
        }
    }
}
