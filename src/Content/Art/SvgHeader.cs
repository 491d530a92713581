using System.Globalization;
using System.Xml;

namespace Content.Art;

/// <summary>Reads an SVG file's size in pixels from its root element, without drawing it.</summary>
internal static class SvgHeader
{
    /// <summary>CSS pixels per absolute unit; em and ex depend on fonts, so they count as relative like %.</summary>
    private static readonly Dictionary<string, float> PixelsPerUnit = new(StringComparer.Ordinal)
    {
        [""] = 1f,
        ["px"] = 1f,
        ["in"] = 96f,
        ["cm"] = 96f / 2.54f,
        ["mm"] = 96f / 25.4f,
        ["pt"] = 96f / 72f,
        ["pc"] = 16f,
    };

    private static readonly HashSet<string> RelativeUnits = new(StringComparer.Ordinal) { "%", "em", "ex" };

    /// <summary>No DTDs and no resolver: art files never reach outside themselves.</summary>
    public static XmlReaderSettings SafeSettings() => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
    };

    /// <summary>
    /// Checks only that the root element is svg, reading no further: for a file about to be parsed whole anyway,
    /// which finds any broken XML after it.
    /// </summary>
    /// <exception cref="ArtException">The root is not well-formed or not svg.</exception>
    public static void CheckRoot(Stream stream, string fileName)
    {
        try
        {
            using var reader = XmlReader.Create(stream, SafeSettings());
            if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != "svg")
            {
                throw Invalid(fileName, $"the root element is '{reader.LocalName}', not 'svg'");
            }
        }
        catch (XmlException e)
        {
            throw new ArtException($"Art file '{fileName}' is not valid SVG: {e.Message}", e);
        }
    }

    /// <summary>
    /// Width and height in pixels: from the root's width/height, falling back to the viewBox (keeping its aspect
    /// when only one of them is given). The whole file is read so that broken XML fails here, not at first draw.
    /// </summary>
    /// <exception cref="ArtException">The file is not well-formed, not SVG, or has no usable size.</exception>
    public static (float Width, float Height) ReadSize(Stream stream, string fileName)
    {
        try
        {
            using var reader = XmlReader.Create(stream, SafeSettings());
            if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != "svg")
            {
                throw Invalid(fileName, $"the root element is '{reader.LocalName}', not 'svg'");
            }
            var width = reader.GetAttribute("width");
            var height = reader.GetAttribute("height");
            var viewBox = reader.GetAttribute("viewBox");
            while (reader.Read())
            {
                // Past the root only well-formedness matters, and the reader checks that as it goes.
            }
            return Resolve(fileName, Length(fileName, "width", width), Length(fileName, "height", height), ViewBoxSize(fileName, viewBox));
        }
        catch (XmlException e)
        {
            throw new ArtException($"Art file '{fileName}' is not valid SVG: {e.Message}", e);
        }
    }

    private static (float Width, float Height) Resolve(string fileName, float? width, float? height, (float Width, float Height)? box)
    {
        if (width is { } w && height is { } h)
        {
            return (w, h);
        }
        if (box is not { } b)
        {
            throw Invalid(fileName, "it needs a width and height in px, or a viewBox");
        }
        return (width, height) switch
        {
            ({ } onlyWidth, null) => (onlyWidth, onlyWidth * b.Height / b.Width),
            (null, { } onlyHeight) => (onlyHeight * b.Width / b.Height, onlyHeight),
            _ => b,
        };
    }

    /// <summary>The length in pixels, or null when it is absent or relative to a container we don't have.</summary>
    private static float? Length(string fileName, string attribute, string? text)
    {
        if (text is null)
        {
            return null;
        }
        var trimmed = text.Trim();
        var unitStart = trimmed.Length;
        while (unitStart > 0 && (char.IsAsciiLetter(trimmed[unitStart - 1]) || trimmed[unitStart - 1] == '%'))
        {
            unitStart--;
        }
        var unit = trimmed[unitStart..];
        if (RelativeUnits.Contains(unit))
        {
            return null;
        }
        if (!PixelsPerUnit.TryGetValue(unit, out var scale) || !TryPositive(trimmed[..unitStart], out var value))
        {
            throw Invalid(fileName, $"{attribute} '{text}' is not a positive length");
        }
        return value * scale;
    }

    private static (float Width, float Height)? ViewBoxSize(string fileName, string? text)
    {
        if (text is null)
        {
            return null;
        }
        var parts = text.Split([' ', ',', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 4
            || !float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out _)
            || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out _)
            || !TryPositive(parts[2], out var width)
            || !TryPositive(parts[3], out var height))
        {
            throw Invalid(fileName, $"viewBox '{text}' is not four numbers with a positive width and height");
        }
        return (width, height);
    }

    private static bool TryPositive(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value) && value > 0;

    private static ArtException Invalid(string fileName, string reason) =>
        new($"Art file '{fileName}' is not valid SVG: {reason}");
}
