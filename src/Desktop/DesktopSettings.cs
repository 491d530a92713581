using System.Text.Json;
using Engine.Services;
using Engine.Services.Ads;
using Engine.Services.Consent;
using Engine.Services.Network;
using Engine.Services.Web;

namespace Desktop;

/// <summary>What settings.json beside the program says, one record per section.</summary>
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

    /// <summary>The "ads" section: ad units, test devices, request keyword, and the simulated ads' behaviour.</summary>
    public AdSettings Ads { get; init; } = AdSettings.Default;

    /// <summary>The "consent" section: the consent request's test device and debug geography.</summary>
    public ConsentSettings Consent { get; init; } = ConsentSettings.Default;

    /// <summary>The "catalogue" section: where the cross-promotion catalogues are fetched from.</summary>
    public CatalogueSettings Catalogue { get; init; } = CatalogueSettings.Default;

    /// <summary>The "network" section: reachability and fetch limits.</summary>
    public NetworkSettings Network { get; init; } = NetworkSettings.Default;

    /// <summary>The settings in the file beside the program.</summary>
    public static DesktopSettings LoadBesideProgram(GameLog log) => Load(Path.Combine(AppContext.BaseDirectory, FileName), log);

    /// <summary>
    /// Reads <paramref name="path"/>. A missing, unreadable or invalid file gives every default with one warning;
    /// a section that is missing, null, unreadable or unusable gives that section's defaults with one warning
    /// naming it. This never throws.
    /// </summary>
    public static DesktopSettings Load(string path, GameLog log)
    {
        if (SpecialFiles.IsSpecial(path))
        {
            log.Warning($"'{path}' is not a regular file; using the default settings.");
            return Default;
        }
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
            var root = document.RootElement;
            var sections = new SectionReader(root, path, log);
            // The service sections are read key by key, so one bad key costs only itself.
            return new DesktopSettings(
                sections.Read<WindowSettings>("window"),
                sections.Read<VideoSettings>("video"))
            {
                Links = sections.ReadPlain("links", LinkSettings.Default),
                Ads = ServiceSettingsReader.Ads(root, log),
                Consent = ServiceSettingsReader.Consent(root, log),
                Catalogue = ServiceSettingsReader.Catalogue(root, log),
                Network = ServiceSettingsReader.Network(root, log),
            };
        }
    }

    private readonly record struct SectionReader(JsonElement Root, string Path, GameLog Log)
    {
        public T Read<T>(string name)
            where T : class, ISettingsSection<T>
        {
            var section = ReadPlain(name, T.Default);
            if (section.Problem() is { } problem)
            {
                Log.Warning($"The \"{name}\" section of '{Path}' is unusable ({problem}); using its defaults.");
                return T.Default;
            }
            return section;
        }

        /// <summary>A section with no checks of its own beyond being readable.</summary>
        public T ReadPlain<T>(string name, T fallback)
            where T : class
        {
            if (SettingsSection.Find(Root, name) is not { ValueKind: not JsonValueKind.Null } element)
            {
                Log.Warning($"'{Path}' has no \"{name}\" section; using its defaults.");
                return fallback;
            }
            try
            {
                return element.Deserialize<T>(Options) ?? fallback;
            }
            catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
            {
                Log.Warning($"The \"{name}\" section of '{Path}' cannot be read ({e.Message}); using its defaults.");
                return fallback;
            }
        }
    }
}
