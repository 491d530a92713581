using System.Xml;
using System.Xml.XPath;

namespace Game.Ads;

/// <summary>
/// Reads the house-ad catalogue from the catalogue host when it starts, then fetches the first game's portrait
/// picture for the house-ad panel. Failures leave the panel loading: a fetch error logs "Error", a catalogue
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
        StartSequence(DownloadCatalogue());
    }

    private IEnumerator DownloadCatalogue()
    {
        var fetch = World.Web.GetTextAsync(urlXML);
        yield return Wait.ForTask(fetch);
        if (!fetch.Result.IsSuccess)
        {
            Log.Warning("Error");
            yield break;
        }
        try
        {
            Parse(fetch.Result.Value!);
            StartSequence(DownloadPicture(CatalogueXml.Meaning(moreGames[0].potImg)));
        }
        catch (Exception e) when (e is XmlException or XPathException or FormatException)
        {
            Log.Warning(e.Message);
        }
    }

    // Games before a faulty one stay in the list.
    private void Parse(string text)
    {
        var games = CatalogueXml.Games(text);
        if (games.Count == 0)
        {
            throw new FormatException($"The house-ad catalogue '{urlXML}' lists no games.");
        }
        foreach (var fields in games)
        {
            if (fields.Count < FieldCount)
            {
                throw new FormatException($"Game {moreGames.Count + 1} of the house-ad catalogue has {fields.Count} fields, not {FieldCount}.");
            }
            moreGames.Add(new MoreGameInfo(fields[0], fields[1], fields[2], fields[3], fields[4]));
        }
    }

    private IEnumerator DownloadPicture(string url)
    {
        var fetch = World.Web.GetImageAsync(url);
        yield return Wait.ForTask(fetch);
        if (!fetch.Result.IsSuccess)
        {
            Log.Warning("Error");
            yield break;
        }
        adPanelCtrl!.LoadGameSpr(new Sprite(url, fetch.Result.Value!));
    }
}
