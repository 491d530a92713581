/*
 * Holds the table from which the makeup studio is assembled: for each category its name, art
 * files, swatch colours, icon, tool picture, drawing order and places on the face. The table is
 * built once, when the class is initialised, from the colour and point lists declared before it.
 * Other code finds categories by position: MakeupStudioHalf loads sprites and swatches by index,
 * and StudioBar picks icons the same way. The order in which Build adds entries must therefore
 * match the category numbers.
 */
using System.Globalization;

namespace Content.Scenes.MakeupStudio;

/// <summary>
/// The studio's 21 colour categories in category order (0 foundation, 1 blush, 2 lipstick, 3 gloss, 4 to 9 the
/// eyebrow styles, 10 to 13 the eyelash styles, 14 to 19 the eyeliner styles, 20 eye shade). Places are in the
/// face's units from its middle: eyes at (±0.55, 0), brows at (±0.56, 0.46), cheeks at (±0.8, -0.65), lips at
/// (0, -1.1).
/// </summary>
public static class StudioCategories
{
    /// <summary>Layers under the face's features, over them, and the eye line on top.</summary>
    public const int UnderFeatures = 6;
    /// <summary>
    /// Lipstick uses this order and gloss uses Lines, so gloss lies over lipstick on the same lips.
    /// </summary>
    public const int OverFeatures = 8;
    public const int Lines = 9;
    /// <summary>
    /// The highest of the four orders, which puts lashes over the liner.
    /// </summary>
    public const int Lashes = 10;

    /// <summary>
    /// MakeupStudioHalf derives the open-eye art by replacing this text with EyeShadeOpenArt, so
    /// studio/shadeClosed_2.svg becomes studio/shadeOpen_2.svg; both sets need the same numbering.
    /// </summary>
    public const string EyeShadeClosedArt = "studio/shadeClosed";
    public const string EyeShadeOpenArt = "studio/shadeOpen";

    /// <summary>
    /// The lists must stay above All: static initialisers run in textual order, and Build would
    /// otherwise meet null arrays. A list's length also sets how many art files its category
    /// expects, and this one decides how many studio tools count as foundation tools.
    /// </summary>
    private static readonly string[] Foundation = ["#ffe3cc", "#efc39c", "#c98f62"];
    private static readonly string[] Blush = ["#ff7fa8", "#ff9566", "#e0607e", "#c77dff"];
    private static readonly string[] Lips = ["#e8384f", "#ff6fa0", "#a0264a", "#e07a5f"];
    private static readonly string[] Gloss = ["#ffd1e3", "#fff0b3", "#d9f2ff", "#ffc2a8"];
    private static readonly string[] Brows = ["#5a3420", "#2b1a12", "#b9874f"];
    private static readonly string[] LashColours = ["#1a1a1a", "#4a2a1e", "#2a4fb0"];
    private static readonly string[] Liners = ["#111111", "#1f2e6e", "#6a2a9a"];
    private static readonly string[] Shades = ["#b07cff", "#5fb7ff", "#48c78e", "#ff9ac6"];

    /// <summary>
    /// Ten points spread from y 1.2 down to -1.5, because foundation goes over the whole face and
    /// not one feature.
    /// </summary>
    private static readonly (float X, float Y, float R)[] WholeFace =
    [
        (0f, 1.2f, 0.5f), (-0.9f, 0.7f, 0.5f), (0.9f, 0.7f, 0.5f), (0f, 0.45f, 0.5f), (-1f, -0.2f, 0.5f),
        (1f, -0.2f, 0.5f), (0f, -0.5f, 0.5f), (-0.6f, -1.1f, 0.5f), (0.6f, -1.1f, 0.5f), (0f, -1.5f, 0.5f),
    ];

    /// <summary>
    /// Three points a side, 0.25 apart and centred on the cheek at x ±0.8.
    /// </summary>
    private static readonly (float X, float Y, float R)[] Cheeks =
        [(-1.05f, -0.65f, 0.22f), (-0.8f, -0.65f, 0.22f), (-0.55f, -0.65f, 0.22f), (0.55f, -0.65f, 0.22f), (0.8f, -0.65f, 0.22f), (1.05f, -0.65f, 0.22f)];

    /// <summary>
    /// Five points follow the mouth's curve and a sixth sits below them at y -1.24. Lipstick and
    /// gloss share the list, so a moved point changes both.
    /// </summary>
    private static readonly (float X, float Y, float R)[] LipLine =
        [(-0.36f, -1.02f, 0.16f), (-0.18f, -1.08f, 0.16f), (0f, -1.1f, 0.16f), (0.18f, -1.08f, 0.16f), (0.36f, -1.02f, 0.16f), (0f, -1.24f, 0.16f)];

    private static readonly (float X, float Y, float R)[] BrowLine =
        [(-0.86f, 0.42f, 0.18f), (-0.56f, 0.52f, 0.18f), (-0.28f, 0.46f, 0.18f), (0.28f, 0.46f, 0.18f), (0.56f, 0.52f, 0.18f), (0.86f, 0.42f, 0.18f)];

    /// <summary>
    /// Each eye's points rise from 0.08 at the corners to 0.2 over its middle at x ±0.55.
    /// </summary>
    private static readonly (float X, float Y, float R)[] LidLine =
        [(-0.8f, 0.08f, 0.17f), (-0.55f, 0.2f, 0.17f), (-0.3f, 0.08f, 0.17f), (0.3f, 0.08f, 0.17f), (0.55f, 0.2f, 0.17f), (0.8f, 0.08f, 0.17f)];

    /// <summary>
    /// Has the x values of LidLine but sits higher, by 0.08 at the corners and 0.12 in the middle.
    /// </summary>
    private static readonly (float X, float Y, float R)[] LashLine =
        [(-0.8f, 0.16f, 0.2f), (-0.55f, 0.32f, 0.2f), (-0.3f, 0.16f, 0.2f), (0.3f, 0.16f, 0.2f), (0.55f, 0.32f, 0.2f), (0.8f, 0.16f, 0.2f)];

    /// <summary>
    /// Follows LidLine with the corner points drawn in by 0.02 towards each eye's middle.
    /// </summary>
    private static readonly (float X, float Y, float R)[] Lids =
        [(-0.78f, 0.08f, 0.2f), (-0.55f, 0.2f, 0.2f), (-0.32f, 0.08f, 0.2f), (0.32f, 0.08f, 0.2f), (0.55f, 0.2f, 0.2f), (0.78f, 0.08f, 0.2f)];

    /// <summary>The categories 0 to 20, in order.</summary>
    public static readonly IReadOnlyList<StudioCategory> All = Build();

    /// <summary>The foundation's swatch colours, one foundation tool each.</summary>
    public static IReadOnlyList<string> FoundationColours => Foundation;

    private static StudioCategory[] Build()
    {
        var all = new List<StudioCategory>
        {
            Colours("foundation", "studio/foundation", Foundation, "common/circle.svg", "studio/sponge.svg", UnderFeatures, WholeFace),
            Colours("blush", "studio/blush", Blush, "studio/icon_blush.svg", "makeup/brush.svg", OverFeatures, Cheeks),
            Colours("lipstick", "studio/lipstick", Lips, "studio/icon_lipstick.svg", "studio/lipstickTube.svg", OverFeatures, LipLine),
            Colours("gloss", "studio/gloss", Gloss, "studio/icon_gloss.svg", "studio/wand.svg", Lines, LipLine),
        };
        // Brow style n becomes category 3 + n, so brow1 is 4 and brow6 is 9.
        for (var style = 1; style <= 6; style++)
        {
            all.Add(Colours("brow" + Number(style), $"studio/brow{Number(style)}", Brows, $"studio/icon_brow{Number(style)}.svg",
                "studio/pencil.svg", OverFeatures, BrowLine));
        }
        // Lash style n becomes category 9 + n, giving 10 to 13.
        for (var style = 1; style <= 4; style++)
        {
            all.Add(Colours("lash" + Number(style), $"studio/lash{Number(style)}", LashColours, $"studio/icon_lash{Number(style)}.svg",
                "studio/wand.svg", Lashes, LashLine));
        }
        // Liner style n becomes category 13 + n, giving 14 to 19.
        for (var style = 1; style <= 6; style++)
        {
            all.Add(Colours("liner" + Number(style), $"studio/liner{Number(style)}", Liners, $"studio/icon_liner{Number(style)}.svg",
                "studio/pencil.svg", Lines, LidLine));
        }
        // Eye shade must land at index 20, after 4 + 6 + 4 + 6 entries.
        all.Add(Colours("eyeShade", EyeShadeClosedArt, Shades, "studio/icon_shade.svg", "makeup/brush.svg", OverFeatures, Lids));
        return all.ToArray();
    }

    /// <summary>
    /// Makes one art path per swatch, numbered from 0 although styles count from 1: brow style 2
    /// with three colours gives studio/brow2_0.svg to studio/brow2_2.svg. Art and swatch at the
    /// same index belong to the same colour.
    /// </summary>
    private static StudioCategory Colours(string name, string art, string[] swatches, string icon, string tool, int order,
        (float X, float Y, float R)[] points) =>
        new(name, Enumerable.Range(0, swatches.Length).Select(i => $"{art}_{Number(i)}.svg").ToArray(), swatches, icon, tool, order, points);

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
