using System.Numerics;
using Content.Building;
using Game.Salon;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// Scene "makeUp": the salon rig with the standing girl, zoomed to her face, and two controllers dressing that one
/// face from one tab bar: the salon's own makeup (<see cref="DressUpMakeUp"/>: foundation, blush, lipstick, eye
/// shadow and lenses) and the makeup studio (<see cref="MakeupStudio.MakeupStudioHalf"/>: gloss, brows, lashes,
/// liners, shine and the remover). The studio's tick ends both; Next then opens the level-up panel.
/// </summary>
public static class MakeUpScene
{
    public const string Name = SceneNames.MakeUp;

    /// <summary>The scene under its name, for the catalogue.</summary>
    public static readonly SceneEntry Entry = new(Build, [Name]);

    /// <summary>The activity choice.</summary>
    public const string NextScene = SceneNames.LevelSelection;

    /// <summary>She starts zoomed to her face as the foundation, blush and lipstick tabs zoom her, so the studio's
    /// tools find it before any tab is opened.</summary>
    private static readonly Vector2 GirlPlace = new(GirlZooms.Face.X, GirlZooms.Face.Y);

    /// <summary>One bar for both controllers under the top row, the item grids and colour strips right of the
    /// tools (a closed grid 10 units right waits wholly out of view in the widest window); the salon's tabs share
    /// a parent that closes the studio.</summary>
    private static readonly CategoryGridLayout SalonGrid = new()
    {
        BarRest = new(0.9f, 1.95f),
        BarStart = new(0.9f, 9f),
        GridRest = new(4f, -1.9f),
        BarSize = new(900f, 170f),
        GridSize = new(440f, 540f),
        TabSize = 96f,
        TabSpacing = 112f,
        ItemSize = 160f,
        ItemSpacing = 190f,
        Columns = 2,
        TabGroup = MakeupStudio.MakeupStudioHalf.NoCategory.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    public static void Build(SceneBuilder scene)
    {
        var rig = SalonRig.Build(scene, NextScene, nextLoads: false);
        StandingGirl.Stand(rig.Girl, GirlPlace, GirlZooms.FaceScale);
        var grid = DressUpMakeUp.Build(rig, SalonGrid);
        MakeupStudio.MakeupStudioHalf.Build(rig, grid, SalonGrid);
    }
}
