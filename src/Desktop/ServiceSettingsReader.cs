/*
 * Turns the parsed root object of settings.json into typed settings for the service layer, one
 * method per section. Each method opens its section through SettingsSection, then passes it a key,
 * the default taken from the settings type and a rule or range the value must meet.
 * SettingsSection logs and falls back, so a bad value costs only its own key and the caller still
 * gets a full object. The methods share no state and can run in any order; the private predicates
 * at the end hold the text rules needed here.
 */
using System.Text.Json;
using Engine.Services;
using Engine.Services.Ads;
using Engine.Services.Consent;
using Engine.Services.Network;
using Engine.Services.Web;

namespace Desktop;

/// <summary>Reads the "ads", "consent", "catalogue" and "network" sections of settings.json, key by key (see <see cref="SettingsSection"/>).</summary>
internal static class ServiceSettingsReader
{
    private const int MaxIdLength = 64;

    public static AdSettings Ads(JsonElement root, GameLog log)
    {
        // With the section missing, this logs one warning and the reads below return defaults
        // silently.
        var section = SettingsSection.Of(root, "ads", log);
        var defaults = AdSettings.Default;
        // Only fills the warning text; AdSettings.IsUnitId does the checking, so keep the two in
        // step.
        const string UnitForm = "an ad unit id: publisher digits, \"/\", unit digits";
        // When "ads" itself is missing this returns the same empty section, so no second warning
        // appears.
        var simulation = section.Section("simulation");
        var simulated = SimulatedAdSettings.Default;
        return new AdSettings
        {
            BannerUnitId = section.Text("bannerUnitId", defaults.BannerUnitId, AdSettings.IsUnitId, UnitForm),
            InterstitialUnitId = section.Text("interstitialUnitId", defaults.InterstitialUnitId, AdSettings.IsUnitId, UnitForm),
            RewardedUnitId = section.Text("rewardedUnitId", defaults.RewardedUnitId, AdSettings.IsUnitId, UnitForm),
            RewardedInterstitialUnitId = section.Text("rewardedInterstitialUnitId", defaults.RewardedInterstitialUnitId, AdSettings.IsUnitId, UnitForm),
            AppOpenUnitId = section.Text("appOpenUnitId", defaults.AppOpenUnitId, AdSettings.IsUnitId, UnitForm),
            TestDeviceIds = section.TextList("testDeviceIds", defaults.TestDeviceIds,
                id => id == AdRequestConfiguration.SimulatorId || IsHexId(id), $"\"{AdRequestConfiguration.SimulatorId}\" or hexadecimal device ids"),
            RequestKeyword = section.Text("requestKeyword", defaults.RequestKeyword, k => k.Trim().Length is > 0 and <= 80, "a keyword of 1 to 80 characters"),
            Simulation = new SimulatedAdSettings
            {
                FillRate = (float)simulation.Number("fillRate", simulated.FillRate, 0, 1),
                LoadDelaySeconds = (float)simulation.Number("loadDelaySeconds", simulated.LoadDelaySeconds, 0, 60),
                RewardedCountdownSeconds = (float)simulation.Number("rewardedCountdownSeconds", simulated.RewardedCountdownSeconds, 0, 120),
            },
        };
    }

    /// <summary>
    /// An empty testDeviceId in the file fails IsHexId, so it is warned about and replaced by the
    /// default.
    /// </summary>
    public static ConsentSettings Consent(JsonElement root, GameLog log)
    {
        var section = SettingsSection.Of(root, "consent", log);
        var defaults = ConsentSettings.Default;
        return new ConsentSettings
        {
            TestDeviceId = section.Text("testDeviceId", defaults.TestDeviceId, IsHexId, "a hexadecimal device id"),
            DebugGeography = section.Choice("debugGeography", defaults.DebugGeography),
        };
    }

    public static CatalogueSettings Catalogue(JsonElement root, GameLog log)
    {
        var section = SettingsSection.Of(root, "catalogue", log);
        var url = section.Text("baseUrl", CatalogueSettings.Default.BaseUrl, IsBaseUrl, "an absolute https URL with no query");
        // Trailing slashes go after the check, from a default too: a path ending "/art//" ends
        // "/art".
        return new CatalogueSettings { BaseUrl = url.TrimEnd('/') };
    }

    public static NetworkSettings Network(JsonElement root, GameLog log)
    {
        var section = SettingsSection.Of(root, "network", log);
        var defaults = NetworkSettings.Default;
        // The fetch limits are nested in the result but read from flat keys of "network". Ranges
        // are checked before the casts to long, which drop fractions: a maxResponseBytes of 1.5
        // becomes 1, while 0.5 is refused.
        var fetch = defaults.Fetch;
        return new NetworkSettings
        {
            Mode = section.Choice("mode", defaults.Mode),
            ProbeHosts = section.TextList("probeHosts", defaults.ProbeHosts, IsHostAndPort, "\"host:port\" texts"),
            ProbeTimeoutSeconds = (float)section.Number("probeTimeoutSeconds", defaults.ProbeTimeoutSeconds, 0.1, 30),
            ProbeIntervalSeconds = (float)section.Number("probeIntervalSeconds", defaults.ProbeIntervalSeconds, 1, 3600),
            Fetch = new WebFetchLimits
            {
                Timeout = TimeSpan.FromSeconds(section.Number("fetchTimeoutSeconds", fetch.Timeout.TotalSeconds, 0.1, 300)),
                MaxBytes = (long)section.Number("maxResponseBytes", fetch.MaxBytes, 1, 256L * 1024 * 1024),
                MaxImagePixels = (long)section.Number("maxImagePixels", fetch.MaxImagePixels, 1, 64L * 1024 * 1024),
                AllowLoopbackHttp = section.Flag("allowLoopbackHttp", fetch.AllowLoopbackHttp),
            },
        };
    }

    /// <summary>
    /// The length test must reject empty text itself, since All is true for no characters.
    /// </summary>
    private static bool IsHexId(string id) =>
        id.Length is > 0 and <= MaxIdLength && id.All(Uri.IsHexDigit);

    /// <summary>
    /// Plain http passes only for a loopback host, which the warning's wording leaves out.
    /// </summary>
    private static bool IsBaseUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
        && string.IsNullOrEmpty(uri.Query) && string.IsNullOrEmpty(uri.Fragment) && string.IsNullOrEmpty(uri.UserInfo);

    private static bool IsHostAndPort(string text)
    {
        // The last colon separates the port, because an IPv6 host has its own: "[::1]:443" splits
        // at 5 into "::1", once the brackets are trimmed, and 443.
        var colon = text.LastIndexOf(':');
        // Testing colon first rejects an empty host (0) and keeps -1, no colon, from reaching the
        // slice, which would throw.
        return colon > 0
            && Uri.CheckHostName(text[..colon].Trim('[', ']')) != UriHostNameType.Unknown
            && int.TryParse(text[(colon + 1)..], out var port) && port is > 0 and <= 65535;
    }
}
