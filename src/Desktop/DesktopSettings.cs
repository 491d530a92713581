using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Services;
using Engine.Services.Ads;
using Engine.Services.Consent;
using Engine.Services.Network;
using Engine.Services.Web;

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

    /// <summary>The "ads" section: ad units, test devices, request keyword, and the simulated ads' behaviour.</summary>
    [JsonIgnore]
    public AdSettings Ads { get; init; } = AdSettings.Default;

    /// <summary>The "consent" section: the consent request's test device and debug geography.</summary>
    [JsonIgnore]
    public ConsentSettings Consent { get; init; } = ConsentSettings.Default;

    /// <summary>The "catalogue" section: where the cross-promotion catalogues are fetched from.</summary>
    [JsonIgnore]
    public CatalogueSettings Catalogue { get; init; } = CatalogueSettings.Default;

    /// <summary>The "network" section: reachability and fetch limits.</summary>
    [JsonIgnore]
    public NetworkSettings Network { get; init; } = NetworkSettings.Default;

    /// <summary>The settings in the file beside the program.</summary>
    public static DesktopSettings LoadBesideProgram(GameLog log) => Load(Path.Combine(AppContext.BaseDirectory, FileName), log);

    /// <summary>
    /// Reads <paramref name="path"/>. A missing, unreadable or invalid file, or a window that cannot be made,
    /// gives the defaults with one warning; this never throws.
    /// </summary>
    public static DesktopSettings Load(string path, GameLog log)
    {
        DesktopSettings? read;
        string text;
        try
        {
            text = File.ReadAllText(path);
            read = JsonSerializer.Deserialize<DesktopSettings>(text, Options);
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
        return WithServices(new DesktopSettings(window) { Links = read?.Links ?? LinkSettings.Default }, text, log);
    }

    // The service sections are read key by key, so one bad key costs only itself (hence JsonIgnore above).
    private static DesktopSettings WithServices(DesktopSettings settings, string text, GameLog log)
    {
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var root = document.RootElement;
        return settings with
        {
            Ads = ServiceSettingsReader.Ads(root, log),
            Consent = ServiceSettingsReader.Consent(root, log),
            Catalogue = ServiceSettingsReader.Catalogue(root, log),
            Network = ServiceSettingsReader.Network(root, log),
        };
    }
}
