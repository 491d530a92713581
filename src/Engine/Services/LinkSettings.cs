namespace Engine.Services;

/// <summary>
/// The web links the game knows, from the "links" section of the settings: the app store's web host, the app's
/// package id as the store knows it, and the hosts links may go to. Missing values read as empty.
/// </summary>
public sealed record LinkSettings(string StoreHost = "", string PackageId = "", IReadOnlyList<string>? AllowedHosts = null)
{
    /// <summary>No store, no package id, no allowed host: every link is refused.</summary>
    public static LinkSettings Default { get; } = new();

    /// <summary>The allow-list built from <see cref="AllowedHosts"/>.</summary>
    public UrlAllowList AllowList() => new(AllowedHosts);
}
