/*
 * Checks that the font and its licence lie beside the program, and that the font can draw the
 * characters the game needs.
 */
using SkiaSharp;

namespace Desktop.Tests;

public sealed class ShippedFontTests
{
    private static string FontPath => Path.Combine(AppContext.BaseDirectory, FontCache.FontFile);

    [Fact]
    public void The_font_and_its_licence_ship_beside_the_program()
    {
        Assert.True(File.Exists(FontPath), $"No font at {FontPath}.");
        var licence = Path.Combine(Path.GetDirectoryName(FontPath)!, "Quicksand-LICENSE.txt");
        Assert.Contains("OFL-1.1", File.ReadAllText(licence));
    }

    [Fact]
    public void The_font_has_a_glyph_for_every_letter_the_game_writes()
    {
        using var typeface = SKTypeface.FromFile(FontPath);
        Assert.NotNull(typeface);
        // Printable ASCII and the accented letters of western European names and words.
        var text = new string(Enumerable.Range(33, 94).Concat(Enumerable.Range(0xC0, 0x40)).Select(c => (char)c).ToArray());
        // The text holds 94 characters from '!' to '~' and 64 from U+00C0 to U+00FF.
        using var font = new SKFont(typeface);
        var glyphs = font.GetGlyphs(text);

        // Glyph 0 marks a missing character. Each character here is one UTF-16 unit, so text and
        // glyphs share their indices.
        var missing = text.Where((c, i) => glyphs[i] == 0).ToArray();
        Assert.True(missing.Length == 0, $"No glyph for: {new string(missing)}");
    }
}
