using System.Xml;
using System.Xml.XPath;

namespace Game.Ads;

/// <summary>
/// Reads the more-games catalogue from the catalogue host when it starts, then fetches every game's tile
/// picture side by side; each arrives at its own tile, in whatever order they finish. A fetch error logs
/// "Error" and leaves that tile loading; a catalogue that cannot be read logs why and fetches nothing.
/// </summary>
public sealed class XMLLoader : Component
{
    private const string CataloguePath = "/mobileGameAd2.xml";
    private const int FieldCount = 3;

    /// <summary>The panel that receives the tile pictures.</summary>
    public MoreGameControl? moregameCtrl;

    /// <summary>The catalogue's games in document order.</summary>
    public List<MoreGameInfo1> moreGames1 = new();

    public string urlXML1 = string.Empty;

    protected override void Start()
    {
        urlXML1 = World.CatalogueSettings.BaseUrl.TrimEnd('/') + CataloguePath;
        StartSequence(DownloadCatalogue());
    }

    private IEnumerator DownloadCatalogue()
    {
        var fetch = World.Web.GetTextAsync(urlXML1);
        yield return Wait.ForTask(fetch);
        if (!fetch.Result.IsSuccess)
        {
            Log.Warning("Error");
            yield break;
        }
        try
        {
            Parse(fetch.Result.Value!);
            for (var id = 0; id < moreGames1.Count; id++)
            {
                StartSequence(DownloadPicture(id, CatalogueXml.Meaning(moreGames1[id].img)));
            }
        }
        catch (Exception e) when (e is XmlException or XPathException or FormatException)
        {
            Log.Warning(e.Message);
        }
    }

    // Games before a faulty one stay in the list.
    private void Parse(string text)
    {
        foreach (var fields in CatalogueXml.Games(text))
        {
            if (fields.Count < FieldCount)
            {
                throw new FormatException($"Game {moreGames1.Count + 1} of the more-games catalogue has {fields.Count} fields, not {FieldCount}.");
            }
            moreGames1.Add(new MoreGameInfo1(fields[0], fields[1], fields[2]));
        }
    }

    private IEnumerator DownloadPicture(int id, string url)
    {
        var fetch = World.Web.GetImageAsync(url);
        yield return Wait.ForTask(fetch);
        if (!fetch.Result.IsSuccess)
        {
            Log.Warning("Error");
            yield break;
        }
        moregameCtrl!.LoadSmallSpr(id, new Sprite(url, fetch.Result.Value!));
    }
}
