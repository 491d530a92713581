namespace Game.Shell;

/// <summary>The rating button: opens the app store's web page of the running app.</summary>
public sealed class RateUsControl : Component
{
    private const string StorePath = "/store/apps/details?id=";

    public void RateUs()
    {
        if (StorePage() is { } url)
        {
            World.UrlOpener.Open(url);
        }
    }

    /// <summary>The store page of the app, or null (with a warning) while the settings lack the host or the id.</summary>
    private string? StorePage()
    {
        var links = World.Links;
        if (string.IsNullOrWhiteSpace(links.StoreHost) || string.IsNullOrWhiteSpace(links.PackageId))
        {
            Log.Warning("The store page is not set up (store host or package id missing); nothing to open.");
            return null;
        }
        // The id is encoded, so an id from the settings can only ever be the query's value.
        return "https://" + links.StoreHost.Trim() + StorePath + Uri.EscapeDataString(links.PackageId.Trim());
    }
}
