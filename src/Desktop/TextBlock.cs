using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Draws a block of text for labels and UI texts alike: split into lines at '\n' (a '\r' before it dropped),
/// each line aligned left, centred or right on the anchor, the block centred on it vertically, all turned
/// about the anchor. Split lines are kept per text, so text that stays the same costs no allocation a frame.
/// </summary>
public sealed class TextBlock
{
    // Bounded so text that changes every frame (a counter, say) cannot grow the cache without end.
    private const int MostTexts = 256;

    private readonly Dictionary<string, string[]> split = new(ReferenceEqualityComparer.Instance);

    /// <summary>Draws <paramref name="text"/> at <paramref name="anchor"/> (screen pixels), turned clockwise by
    /// <paramref name="degrees"/>. Expects straight-alpha blending.</summary>
    public void Draw(string text, Font font, float spacing, float lineHeight, Vector2 anchor, float degrees,
        TextAlignment alignment, Raylib_cs.Color tint)
    {
        var lines = Lines(text);
        var blockTop = lines.Length * lineHeight / 2f;
        for (var i = 0; i < lines.Length; i++)
        {
            var width = Raylib.MeasureTextEx(font, lines[i], lineHeight, spacing).X;
            var x = alignment switch
            {
                TextAlignment.Left => 0f,
                TextAlignment.Right => width,
                _ => width / 2f,
            };
            Raylib.DrawTextPro(font, lines[i], anchor, new Vector2(x, blockTop - i * lineHeight), degrees, lineHeight, spacing, tint);
        }
    }

    private string[] Lines(string text)
    {
        if (split.TryGetValue(text, out var known))
        {
            return known;
        }
        if (split.Count >= MostTexts)
        {
            split.Clear();
        }
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length - 1; i++)
        {
            lines[i] = lines[i].TrimEnd('\r');
        }
        split.Add(text, lines);
        return lines;
    }
}
