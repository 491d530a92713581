namespace Engine.Services.Ads;

/// <summary>
/// The ad units, test devices and request keyword the game asks the SDK for. Unit ids have the ad network's
/// form, publisher number and unit number with a slash between (see <see cref="IsUnitId"/>). The defaults are
/// placeholders that no network serves.
/// </summary>
public sealed record AdSettings
{
    /// <summary>The publisher number of the placeholder units.</summary>
    public const string PlaceholderPublisher = "0000000000000000";

    /// <summary>The placeholder test device: no real device has this id.</summary>
    public const string PlaceholderDeviceId = "00000000000000000000000000000000";

    /// <summary>The placeholder settings, used where settings.json says nothing.</summary>
    public static AdSettings Default { get; } = new();

    /// <summary>The banner's ad unit.</summary>
    public string BannerUnitId { get; init; } = PlaceholderPublisher + "/0000000001";

    /// <summary>The interstitial's ad unit.</summary>
    public string InterstitialUnitId { get; init; } = PlaceholderPublisher + "/0000000002";

    /// <summary>The rewarded video's ad unit.</summary>
    public string RewardedUnitId { get; init; } = PlaceholderPublisher + "/0000000003";

    /// <summary>The rewarded interstitial's ad unit.</summary>
    public string RewardedInterstitialUnitId { get; init; } = PlaceholderPublisher + "/0000000004";

    /// <summary>The app-open ad's ad unit.</summary>
    public string AppOpenUnitId { get; init; } = PlaceholderPublisher + "/0000000005";

    /// <summary>The devices that get test ads, in the order simulator, device.</summary>
    public IReadOnlyList<string> TestDeviceIds { get; init; } = [AdRequestConfiguration.SimulatorId, PlaceholderDeviceId];

    /// <summary>The keyword sent with every ad request.</summary>
    public string RequestKeyword { get; init; } = "dress-up game";

    /// <summary>How the desktop's simulated ads behave.</summary>
    public SimulatedAdSettings Simulation { get; init; } = SimulatedAdSettings.Default;

    /// <summary>True when <paramref name="id"/> has the ad network's unit id form: digits, a slash, digits.</summary>
    public static bool IsUnitId(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return false;
        }
        var slash = id.IndexOf('/');
        return slash > 0 && slash < id.Length - 1
            && id.AsSpan(0, slash).IndexOfAnyExceptInRange('0', '9') < 0
            && id.AsSpan(slash + 1).IndexOfAnyExceptInRange('0', '9') < 0;
    }
}
