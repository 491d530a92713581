using System.Globalization;
using System.Numerics;
using Content.Building;
using Engine.Rendering;

namespace Content.Scenes.Salon;

/// <summary>
/// The hair salon's looks: six styles, each drawn natural, dyed in ten colours and streaked in ten colours,
/// five curled looks and six decorations. Every hair look shares the girls' 400 × 600 frame, so a look put on
/// the girl's looks object lines up with her head.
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

    /// <summary>Every style sits where the girl's own hair does.</summary>
    public static Vector3[] StylePlaces() => Enumerable.Repeat(Vector3.Zero, Styles).ToArray();

    public static Sprite[] StyleSprites(SceneBuilder scene) =>
        Enumerable.Range(0, Styles).Select(i => scene.Sprite($"hair/style{N(i)}.svg")).ToArray();

    /// <summary>Style <paramref name="style"/> in each colour: "streak" for the ring-marked buttons, "solid" for the rest.</summary>
    public static Sprite[] ColourTable(SceneBuilder scene, int style, string kind) =>
        Enumerable.Range(0, Colours).Select(c => scene.Sprite($"hair/style{N(style)}_{kind}{N(c)}.svg")).ToArray();

    public static string CurledLook(int index) => $"hair/curls{N(index)}.svg";

    public static string Decoration(int index) => $"hair/dec{N(index)}.svg";

    public static string N(int i) => i.ToString(CultureInfo.InvariantCulture);
}
