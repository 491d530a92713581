using System.Xml;

namespace Game.Ads;

/// <summary>
/// Reads a downloaded game catalogue: every <c>game</c> directly inside a <c>data</c> element, anywhere, in
/// document order, each with its child nodes by position (comments count, whitespace between elements does
/// not) as inner markup. The text comes from the web, so no DTD, no outside entity and no resolver is ever
/// followed, and a document over <see cref="MaxCharacters"/> or nested deeper than <see cref="MaxDepth"/> is
/// refused; at most <see cref="MaxGames"/> games are read.
/// </summary>
public static class CatalogueXml
{
    /// <summary>The largest catalogue read, in characters.</summary>
    public const long MaxCharacters = 1024 * 1024;

    /// <summary>The deepest nesting of elements read; reading a field's text walks it, so a deeper one could end the game.</summary>
    public const int MaxDepth = 64;

    /// <summary>The most games read from one catalogue; the panels show far fewer.</summary>
    public const int MaxGames = 100;

    private const string GamePath = "//data/game";

    private static readonly XmlReaderSettings Safe = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MaxCharacters,
        IgnoreWhitespace = true,
        IgnoreComments = false,
    };

    /// <summary>
    /// The fields of the first <see cref="MaxGames"/> games in document order; throws <see cref="XmlException"/>
    /// when the text is no safe XML document.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<string>> Games(string text)
    {
        var document = Load(text);
        var games = new List<IReadOnlyList<string>>();
        foreach (XmlNode game in document.SelectNodes(GamePath)!)
        {
            if (games.Count == MaxGames)
            {
                break;
            }
            var fields = new List<string>();
            for (var child = game.FirstChild; child != null; child = child.NextSibling)
            {
                fields.Add(child.InnerXml);
            }
            games.Add(fields);
        }
        return games;
    }

    /// <summary>
    /// The text a field's markup stands for: entities decoded, CDATA markers dropped, surrounding blanks trimmed.
    /// Markup that cannot be read on its own (a prefix declared further up) is taken as it is.
    /// </summary>
    public static string Meaning(string markup)
    {
        try
        {
            return Load("<field>" + markup + "</field>").DocumentElement!.InnerText.Trim();
        }
        catch (XmlException)
        {
            return markup.Trim();
        }
    }

    /// <summary>
    /// Hands each game's fields to <paramref name="add"/> in document order and throws
    /// <see cref="FormatException"/>, naming the <paramref name="catalogue"/>, at the first game with fewer than
    /// <paramref name="fieldCount"/>: the games before it stay added. Throws <see cref="XmlException"/> for no XML.
    /// </summary>
    public static void Games(string text, int fieldCount, string catalogue, Action<IReadOnlyList<string>> add)
    {
        var games = Games(text);
        if (games.Count == MaxGames)
        {
            Log.Warning($"The {catalogue} catalogue lists {MaxGames} games or more; only the first {MaxGames} are read.");
        }
        for (var i = 0; i < games.Count; i++)
        {
            if (games[i].Count < fieldCount)
            {
                throw new FormatException($"Game {i + 1} of the {catalogue} catalogue has {games[i].Count} fields, not {fieldCount}.");
            }
            add(games[i]);
        }
    }

    /// <summary>
    /// A step sequence that fetches the catalogue at <paramref name="url"/> and hands its text to
    /// <paramref name="read"/>. A failed fetch logs the info line "Error"; a catalogue <paramref name="read"/> cannot take logs why.
    /// </summary>
    public static IEnumerator Download(string url, Action<string> read)
    {
        var fetch = World.Current.Web.GetTextAsync(url);
        yield return Wait.ForTask(fetch);
        if (!fetch.Result.IsSuccess)
        {
            // A catalogue out of reach is routine (offline, or a placeholder host): lines for the log file only.
            Failed(fetch.Result.Error);
            yield break;
        }
        try
        {
            read(fetch.Result.Value!);
        }
        catch (Exception e) when (e is XmlException or System.Xml.XPath.XPathException or FormatException)
        {
            Log.Warning(e.Message);
        }
    }

    /// <summary>A step sequence that fetches a game's picture and hands it over as a sprite; a failed fetch logs the info line "Error".</summary>
    public static IEnumerator DownloadPicture(string url, Action<Sprite> show)
    {
        var fetch = World.Current.Web.GetImageAsync(url);
        yield return Wait.ForTask(fetch);
        if (!fetch.Result.IsSuccess)
        {
            Failed(fetch.Result.Error);
            yield break;
        }
        show(new Sprite(url, fetch.Result.Value!));
    }

    // "Error" alone says nothing of what failed: the reason follows on the next line.
    private static void Failed(string reason)
    {
        Log.Info("Error");
        Log.Info(reason);
    }

    private static XmlDocument Load(string text)
    {
        CheckDepth(text);
        var document = new XmlDocument { XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(text), Safe);
        document.Load(reader);
        return document;
    }

    // The reader walks the text without recursion, so a document too deep is refused before anything recurses into it.
    private static void CheckDepth(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text), Safe);
        while (reader.Read())
        {
            if (reader.Depth > MaxDepth)
            {
                throw new XmlException($"The catalogue nests elements deeper than {MaxDepth} levels.");
            }
        }
    }
}
