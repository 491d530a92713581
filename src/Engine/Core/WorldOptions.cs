using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Services;
using Engine.Services.Ads;
using Engine.Services.Consent;
using Engine.Services.Network;
using Engine.Services.Web;

namespace Engine.Core;

/// <summary>What a world is made with: its scenes and its services.</summary>
public sealed class WorldOptions
{
    /// <summary>The scenes the world can load.</summary>
    public required SceneCatalogue Catalogue { get; init; }

    /// <summary>The preference store (in memory unless given).</summary>
    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();

    /// <summary>Opens web links (records them unless given).</summary>
    public IUrlOpener UrlOpener { get; init; } = new RecordingUrlOpener();

    /// <summary>The store page and the other links the game knows (all empty unless given).</summary>
    public LinkSettings Links { get; init; } = LinkSettings.Default;

    /// <summary>The log (a fresh one unless given).</summary>
    public GameLog Log { get; init; } = new();

    /// <summary>Seeds the world's random numbers; null gives an unpredictable sequence.</summary>
    public int? Seed { get; init; }

    /// <summary>Window size in pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>The advertising SDK (a scripted double that holds every load unless given).</summary>
    public IAdService Ads { get; init; } = new ScriptedAdService();

    /// <summary>The consent SDK (a scripted double unless given).</summary>
    public IConsentService Consent { get; init; } = new ScriptedConsentService();

    /// <summary>The web fetch (a scripted double that answers nothing unless given).</summary>
    public IWebFetch Web { get; init; } = new ScriptedWebFetch();

    /// <summary>Network reachability (always reachable unless given).</summary>
    public INetworkReachability Network { get; init; } = new SwitchableReachability();

    /// <summary>Ad units, test devices and request keyword (placeholders unless given).</summary>
    public AdSettings AdSettings { get; init; } = AdSettings.Default;

    /// <summary>The consent request's test settings (placeholders unless given).</summary>
    public ConsentSettings ConsentSettings { get; init; } = ConsentSettings.Default;

    /// <summary>Where the cross-promotion catalogues live (a placeholder host unless given).</summary>
    public CatalogueSettings CatalogueSettings { get; init; } = CatalogueSettings.Default;

    /// <summary>Gets the next scene's art ready while a loading screen shows; none unless a back end gives one.</summary>
    public IArtWarmer? ArtWarmer { get; init; }
}
