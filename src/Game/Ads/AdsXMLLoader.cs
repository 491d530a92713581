namespace Game.Ads;

/// <summary>
/// Reads the house-ad catalogue from the catalogue host when it starts, then fetches the first game's portrait
/// picture for the house-ad panel. Failures leave the panel loading: a fetch error logs the info line "Error", a catalogue
/// that cannot be read logs why.
/// </summary>
public sealed class AdsXMLLoader : Component
{
    private const string CataloguePath = "/mobileGameAd.xml";
    private const int FieldCount = 5;

    /// <summary>The panel that receives the picture.</summary>
    public AdPanelControl? adPanelCtrl;

    /// <summary>The catalogue's games in document order.</summary>
    public List<MoreGameInfo> moreGames = new();

    public string urlXML = string.Empty;

    protected override void Start()
    {
        urlXML = World.CatalogueSettings.BaseUrl.TrimEnd('/') + CataloguePath;
        StartSequence(CatalogueXml.Download(urlXML, Read));
    }

    // Games before a faulty one stay in the list.
    private void Read(string text)
    {
        CatalogueXml.Games(text, FieldCount, "house-ad", f => moreGames.Add(new MoreGameInfo(f[0], f[1], f[2], f[3], f[4])));
        if (moreGames.Count == 0)
        {
            throw new FormatException($"The house-ad catalogue '{urlXML}' lists no games.");
        }
        StartSequence(CatalogueXml.DownloadPicture(CatalogueXml.Meaning(moreGames[0].potImg), adPanelCtrl!.LoadGameSpr));
    }
}
