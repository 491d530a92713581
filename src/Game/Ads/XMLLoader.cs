namespace Game.Ads;

/// <summary>
/// Reads the more-games catalogue from the catalogue host when it starts, then fetches the tile pictures of
/// the games the panel has tiles for, a few side by side; each arrives at its own tile, in whatever order they
/// finish. A fetch error logs the info line "Error" and its reason and leaves that tile loading; a catalogue
/// that cannot be read logs why and fetches nothing.
/// </summary>
public sealed class XMLLoader : Component
{
    private const string CataloguePath = "/mobileGameAd2.xml";
    private const int FieldCount = 3;
    private const int PicturesAtOnce = 3;

    /// <summary>The panel that receives the tile pictures.</summary>
    public MoreGameControl? moregameCtrl;

    /// <summary>The catalogue's games in document order.</summary>
    public List<MoreGameInfo1> moreGames1 = new();

    public string urlXML1 = string.Empty;

    private int nextTile;

    protected override void Start()
    {
        urlXML1 = World.CatalogueSettings.BaseUrl.TrimEnd('/') + CataloguePath;
        StartSequence(CatalogueXml.Download(urlXML1, Read));
    }

    // Games before a faulty one stay in the list, but no picture is fetched for a faulty catalogue.
    private void Read(string text)
    {
        CatalogueXml.Games(text, FieldCount, "more-games", f => moreGames1.Add(new MoreGameInfo1(f[0], f[1], f[2])));
        for (var i = 0; i < PicturesAtOnce; i++)
        {
            StartSequence(DownloadTiles());
        }
    }

    // Only pictures a tile can show are fetched, a few at a time: one fetch and one decoded picture per game, all
    // at once, ran a long catalogue out of sockets and memory.
    private IEnumerator DownloadTiles()
    {
        var shown = Math.Min(moreGames1.Count, moregameCtrl!.smallImgs.Length);
        while (nextTile < shown)
        {
            var tile = nextTile++;
            yield return CatalogueXml.DownloadPicture(CatalogueXml.Meaning(moreGames1[tile].img), sprite => moregameCtrl.LoadSmallSpr(tile, sprite));
        }
    }
}
