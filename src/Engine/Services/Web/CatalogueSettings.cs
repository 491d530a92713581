namespace Engine.Services.Web;

/// <summary>Where the cross-promotion catalogues are fetched from: an absolute HTTPS URL that the catalogue paths are appended to. The default is a placeholder host.</summary>
public sealed record CatalogueSettings
{
    /// <summary>The placeholder host, which no network answers.</summary>
    public static CatalogueSettings Default { get; } = new();

    /// <summary>The catalogues' base address; the catalogue paths are appended to it.</summary>
    public string BaseUrl { get; init; } = "https://catalogue.example.invalid";
}
