using System.Globalization;
using Engine.Rendering;

namespace Content.Scenes.Salon;

/// <summary>
/// The hair salon's looks: six styles, each drawn natural, dyed in ten colours and streaked in ten colours,
/// five curled looks and six decorations; each hair scene draws its styles and curled looks from its own
/// <see cref="HairSceneLook"/>. Every hair look shares the girls' 400 × 600 frame, so a look put on the girl's
/// looks object lines up with her head.
/// </summary>
public static class HairLooks
{
    public const int Styles = 6;
    public const int Colours = 10;
    public const int CurledLooks = 5;
    public const int Decorations = 6;

    /// <summary>The ten colours in the order of the colour tables; the panels' buttons are tinted with them.</summary>
    public static readonly Color[] Palette =
    [
        Color.FromHex("#3a2418"), Color.FromHex("#7a4a2a"), Color.FromHex("#c0702e"), Color.FromHex("#f0cc62"),
        Color.FromHex("#d8453a"), Color.FromHex("#ff86bd"), Color.FromHex("#9a6ee0"), Color.FromHex("#4fa6e6"),
        Color.FromHex("#46c28c"), Color.FromHex("#d4d4e4"),
    ];

    public static string Decoration(int index) => $"hair/dec{N(index)}.svg";

    public static string N(int i) => i.ToString(CultureInfo.InvariantCulture);
}
