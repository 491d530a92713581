/*
 * Checks how the desktop settings file is read: the shipped file is valid and holds placeholders,
 * and a missing or unusable value is replaced by its default with one warning that names it. Most
 * tests parse the shipped file, change one part, write it to a temporary folder and load it from
 * there with a log. The loaded settings are then compared as flattened text, so a change that
 * spills over into another key also fails.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Services;
using Engine.Services.Ads;
using Engine.Services.Consent;
using Engine.Services.Network;
using Engine.Services.Web;

namespace Desktop.Tests;

public sealed class ServiceSettingsTests : IDisposable
{
    /// <summary>
    /// The file is parsed with its comments skipped, because the parser rejects them by default.
    /// </summary>
    private static readonly JsonDocumentOptions Comments = new() { CommentHandling = JsonCommentHandling.Skip };

    private readonly TempFolder folder = new();
    private readonly GameLog log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheShippedFileReadsWithoutAWarningAndHoldsOnlyPlaceholders()
    {
        var settings = DesktopSettings.LoadBesideProgram(log);

        Assert.Empty(log.TextsOf(LogLevel.Warning));
        // The device list is copied from the loaded settings to take it out of this comparison;
        // the next check compares it item by item.
        Assert.Equal(AdSettings.Default with { TestDeviceIds = settings.Ads.TestDeviceIds }, settings.Ads);
        Assert.Equal([AdRequestConfiguration.SimulatorId, AdSettings.PlaceholderDeviceId], settings.Ads.TestDeviceIds);
        Assert.All(
            new[] { settings.Ads.BannerUnitId, settings.Ads.InterstitialUnitId, settings.Ads.RewardedUnitId, settings.Ads.RewardedInterstitialUnitId, settings.Ads.AppOpenUnitId },
            id => Assert.StartsWith(AdSettings.PlaceholderPublisher + "/", id));
        Assert.Equal(ConsentSettings.Default, settings.Consent);
        // The .invalid top-level domain is reserved and never resolves, so the shipped address can
        // reach no real host.
        Assert.EndsWith(".invalid", new Uri(settings.Catalogue.BaseUrl).Host);
        Assert.Equal(NetworkMode.Online, settings.Network.Mode);
    }

    /// <summary>
    /// Takes keys of different kinds, among them a plain string, a list and a number, since each
    /// needs its own fallback.
    /// </summary>
    [Theory]
    [InlineData("ads", "bannerUnitId")]
    [InlineData("ads", "testDeviceIds")]
    [InlineData("consent", "debugGeography")]
    [InlineData("network", "maxResponseBytes")]
    public void AMissingKeyFallsBackToItsDefaultWithOneWarningNamingIt(string section, string key)
    {
        var file = Shipped();
        file[section]!.AsObject().Remove(key);

        var settings = Load(file);

        // Exactly one warning also shows that the untouched keys were accepted.
        var warning = Assert.Single(log.TextsOf(LogLevel.Warning));
        Assert.Contains($"\"{section}.{key}\" is missing", warning);
        // Compares every flattened section, so the keys that were not removed must keep their
        // values too.
        Assert.Equal(Defaults(section, key), Flatten(settings));
    }

    /// <summary>
    /// Covers wrong JSON types, such as 42 for a unit id, and values of the right type that break a
    /// rule: a plain http address, an address with a query, a host without a port, a negative
    /// time-out. The quoted "1" shows that a number in a string does not pass as a geography name.
    /// </summary>
    [Theory]
    [InlineData("ads", "bannerUnitId", "\"banner-1\"")]
    [InlineData("ads", "interstitialUnitId", "42")]
    [InlineData("ads", "testDeviceIds", "[\"SIMULATOR\", \"my phone\"]")]
    [InlineData("ads", "requestKeyword", "\"\"")]
    [InlineData("consent", "testDeviceId", "\"not-hex\"")]
    [InlineData("consent", "debugGeography", "\"mars\"")]
    [InlineData("consent", "debugGeography", "\"1\"")]
    [InlineData("catalogue", "baseUrl", "\"http://catalogue.example.com\"")]
    [InlineData("catalogue", "baseUrl", "\"https://catalogue.example.com/?track=1\"")]
    [InlineData("network", "mode", "true")]
    [InlineData("network", "probeHosts", "[\"no port\"]")]
    [InlineData("network", "fetchTimeoutSeconds", "-1")]
    [InlineData("network", "allowLoopbackHttp", "\"yes\"")]
    public void AnUnusableKeyFallsBackToItsDefaultWithOneWarningNamingIt(string section, string key, string json)
    {
        var file = Shipped();
        // The replacement is given as JSON text, so a case can put any JSON type under the key.
        file[section]![key] = JsonNode.Parse(json);

        var settings = Load(file);

        var warning = Assert.Single(log.TextsOf(LogLevel.Warning));
        Assert.Contains($"\"{section}.{key}\" is not usable", warning);
        Assert.Equal(Defaults(section, key), Flatten(settings));
    }

    [Fact]
    public void ANestedKeyIsNamedByItsWholePath()
    {
        var file = Shipped();
        // A fill rate of 3 is refused, not clamped to the nearest bound without a word: the value
        // falls back to 1 and a warning names the key.
        file["ads"]!["simulation"]!["fillRate"] = 3;

        var settings = Load(file);

        Assert.Contains("\"ads.simulation.fillRate\"", Assert.Single(log.TextsOf(LogLevel.Warning)));
        Assert.Equal(1f, settings.Ads.Simulation.FillRate);
    }

    [Fact]
    public void AMissingSectionGivesItsDefaultsWithOneWarningForTheSection()
    {
        var file = Shipped();
        // Without the section there is one warning in total, not one for each key it would have
        // held.
        file.Remove("ads");

        var settings = Load(file);

        Assert.Equal("settings.json has no \"ads\" section; using its defaults.", Assert.Single(log.TextsOf(LogLevel.Warning)));
        Assert.Equal(AdSettings.Default.BannerUnitId, settings.Ads.BannerUnitId);
    }

    [Fact]
    public void GoodValuesAreReadAsGiven()
    {
        // The values differ from the shipped ones in form as well: "NOTEEA" shows that letter case
        // is ignored, and the catalogue address ends in a slash that the loaded value no longer
        // has.
        var file = Shipped();
        file["ads"]!["rewardedUnitId"] = "1234/5678";
        file["ads"]!["simulation"]!["fillRate"] = 0.25;
        file["consent"]!["debugGeography"] = "NOTEEA";
        file["catalogue"]!["baseUrl"] = "https://cdn.example.com/games/";
        file["network"]!["mode"] = "auto";
        file["network"]!["allowLoopbackHttp"] = true;
        file["network"]!["fetchTimeoutSeconds"] = 2.5;

        var settings = Load(file);

        Assert.Empty(log.TextsOf(LogLevel.Warning));
        Assert.Equal("1234/5678", settings.Ads.RewardedUnitId);
        // 0.25 has an exact binary form, so it can be compared without a tolerance.
        Assert.Equal(0.25f, settings.Ads.Simulation.FillRate);
        Assert.Equal(DebugGeography.NotEea, settings.Consent.DebugGeography);
        Assert.Equal("https://cdn.example.com/games", settings.Catalogue.BaseUrl);
        Assert.Equal(NetworkMode.Auto, settings.Network.Mode);
        // Compares the whole record, so the limits that the file leaves alone must equal the ones
        // a new record starts with.
        Assert.Equal(new WebFetchLimits { Timeout = TimeSpan.FromSeconds(2.5), AllowLoopbackHttp = true }, settings.Network.Fetch);
    }

    /// <summary>
    /// Parses the file anew on each call, so a test may change the returned tree without touching
    /// another test's copy.
    /// </summary>
    private static JsonObject Shipped() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, DesktopSettings.FileName)), documentOptions: Comments)!.AsObject();

    /// <summary>
    /// Goes through a real file, so reading and parsing are tested along with the checks on the
    /// values. The comments are already gone from the tree that is written.
    /// </summary>
    private DesktopSettings Load(JsonObject file)
    {
        var path = folder.File(DesktopSettings.FileName);
        File.WriteAllText(path, file.ToJsonString());
        return DesktopSettings.Load(path, log);
    }

    // The sections as comparable text.
    private static string Flatten(DesktopSettings settings) => string.Join("\n",
        settings.Ads with { TestDeviceIds = [] }, string.Join(",", settings.Ads.TestDeviceIds),
        settings.Consent, settings.Catalogue, settings.Network with { ProbeHosts = [] }, string.Join(",", settings.Network.ProbeHosts));

    // What the shipped file gives with one key dropped: the code's defaults, except the network mode the file fixes to online.
    private static string Defaults(string section, string key) =>
        Flatten(section == "network" && key == "mode"
            ? DesktopSettings.Default
            : DesktopSettings.Default with { Network = NetworkSettings.Default with { Mode = NetworkMode.Online } });
}
