using Engine.Services;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The text font at each pixel size asked for: the game's own rounded bold TrueType font, shipped beside the
/// program (<see cref="FontFile"/>), rendered anew for each size so text stays crisp at any window size. Should
/// the file be missing, the graphics library's small built-in font is scaled, with one warning.
/// </summary>
public sealed class FontCache : IDisposable
{
    /// <summary>The font file, relative to the program's folder.</summary>
    public const string FontFile = "Fonts/Quicksand-Bold.ttf";

    private const int SmallestSize = 6;
    private const int LargestSize = 256;

    // Latin-1 and the typographic marks the game's texts use; a glyph outside this set shows as '?'.
    private static readonly int[] Codepoints = Enumerable.Range(32, 95)
        .Concat(Enumerable.Range(160, 96))
        .Concat([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2605, 0x2665])
        .ToArray();

    private readonly string? file;
    private readonly Dictionary<int, Font> fonts = new();

    public FontCache(GameLog log)
    {
        var path = Path.Combine(AppContext.BaseDirectory, FontFile);
        file = File.Exists(path) ? path : null;
        if (file is null)
        {
            log.Warning($"The game's font '{path}' is missing; text uses the built-in font.");
        }
    }

    /// <summary>The font to draw text <paramref name="pixelSize"/> pixels high, and the spacing between its letters.</summary>
    public (Font Font, float Spacing) For(float pixelSize)
    {
        if (file is null)
        {
            var builtIn = Raylib.GetFontDefault();
            return (builtIn, pixelSize / builtIn.BaseSize);
        }
        var size = Math.Clamp((int)MathF.Round(pixelSize), SmallestSize, LargestSize);
        if (!fonts.TryGetValue(size, out var font))
        {
            font = Raylib.LoadFontEx(file, size, Codepoints, Codepoints.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            fonts[size] = font;
        }
        return (font, 0f);
    }

    public void Dispose()
    {
        var builtIn = Raylib.GetFontDefault().Texture.Id;
        foreach (var font in fonts.Values)
        {
            // A file that failed to load comes back as the built-in font, which is not ours to unload.
            if (font.Texture.Id != builtIn)
            {
                Raylib.UnloadFont(font);
            }
        }
        fonts.Clear();
    }
}
