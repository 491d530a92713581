using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Game.Shell;

namespace Content.Building;

/// <summary>
/// The girls' looks: one sprite per girl for her crown, hair, necklace and dress, all drawn in one 400 × 600
/// frame so the parts line up wherever they are placed. The choice screen shows them as portraits; a level
/// scene calls <see cref="AddTo"/> on its girl so <see cref="girlManager"/> dresses her as chosen.
/// </summary>
public static class GirlLooks
{
    /// <summary>How many girls the choice screen offers; every table holds one entry per girl.</summary>
    public const int Girls = 4;

    /// <summary>Drawing order of the parts within a layer.</summary>
    private static readonly string[] Parts = ["dress", "necklace", "hair", "crown"];

    /// <summary>In the frame the face is 2 units high, its middle 1.3 units above the frame's centre.</summary>
    private const float FrameHeadHeight = 2f;
    private const float FrameHeadOffset = 1.3f;

    /// <summary>
    /// Gives the girl object the looks component and its sprite tables, with her four parts in a "Looks" child
    /// fitted to her head: <paramref name="headCentre"/> is the middle of her face in the girl's space and
    /// <paramref name="headHeight"/> its height in world units. The dress and necklace draw at
    /// <paramref name="clothesOrder"/>, the hair and crown at <paramref name="hairOrder"/>.
    /// </summary>
    public static girlManager AddTo(ObjectBuilder girl, int clothesOrder, int hairOrder, Vector2 headCentre, float headHeight)
    {
        var scale = headHeight / FrameHeadHeight;
        var looks = girl.Child("Looks").At(headCentre.X, headCentre.Y - FrameHeadOffset * scale).Scale(scale);
        var parts = Parts.ToDictionary(name => name, name => looks.Child(name).Sprite(Art(name, 0), name is "dress" or "necklace" ? clothesOrder : hairOrder).Object);
        return girl.Add<girlManager>(g =>
        {
            g.crown = parts["crown"];
            g.hair = parts["hair"];
            g.necklace = parts["necklace"];
            g.dress = parts["dress"];
            g.crownSprites = Table(girl.Scene, "crown");
            g.hairSprites = Table(girl.Scene, "hair");
            g.necklaceSprites = Table(girl.Scene, "necklace");
            g.dressSprites = Table(girl.Scene, "dress");
        });
    }

    /// <summary>Girl <paramref name="index"/> as she stands on the choice screen, filling the button's rectangle.</summary>
    internal static void Portrait(ObjectBuilder button, int index)
    {
        button.Stretch("base").Image("girls/base.svg");
        GirlEyes.AddToPortrait(button);
        foreach (var name in Parts)
        {
            button.Stretch(name).Image(Art(name, index));
        }
    }

    private static Sprite[] Table(SceneBuilder scene, string part) =>
        Enumerable.Range(0, Girls).Select(i => scene.Sprite(Art(part, i))).ToArray();

    private static string Art(string part, int girl) =>
        $"girls/{part}_{girl.ToString(CultureInfo.InvariantCulture)}.svg";
}
