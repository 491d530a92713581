using System.Xml;

namespace Game.Ads;

/// <summary>
/// Reads a downloaded game catalogue: every <c>game</c> directly inside a <c>data</c> element, anywhere, in
/// document order, each with its child nodes by position (comments count, whitespace between elements does
/// not) as inner markup. The text comes from the web, so no DTD, no outside entity and no resolver is ever
/// followed, and a document over <see cref="MaxCharacters"/> is refused.
/// </summary>
public static class CatalogueXml
{
    /// <summary>The largest catalogue read, in characters.</summary>
    public const long MaxCharacters = 1024 * 1024;

    private const string GamePath = "//data/game";

    private static readonly XmlReaderSettings Safe = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MaxCharacters,
        IgnoreWhitespace = true,
        IgnoreComments = false,
    };

    /// <summary>The games' fields in document order; throws <see cref="XmlException"/> when the text is no safe XML document.</summary>
    public static IReadOnlyList<IReadOnlyList<string>> Games(string text)
    {
        var document = Load(text);
        var games = new List<IReadOnlyList<string>>();
        foreach (XmlNode game in document.SelectNodes(GamePath)!)
        {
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

    private static XmlDocument Load(string text)
    {
        var document = new XmlDocument { XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(text), Safe);
        document.Load(reader);
        return document;
    }
}
