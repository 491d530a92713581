using System.Numerics;
using Content.Building;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// Scene "makeUp": the salon rig with the standing girl, and the salon's own makeup (<see cref="SalonMakeUp"/>):
/// its tabs, face layers, brushes and lenses, on the right. The makeup studio's half
/// (<see cref="MakeupStudio.MakeupStudioHalf"/>) sits between them on the same rig.
/// </summary>
public static class MakeUpScene
{
    public const string Name = SceneNames.MakeUp;

    /// <summary>The activity choice.</summary>
    public const string NextScene = SceneNames.LevelSelection;

    /// <summary>The girl stands in full view until a tab zooms her to its part.</summary>
    private static readonly Vector2 GirlPlace = new(-6.12f, 0.13f);
    private const float GirlScale = 0.415f;

    /// <summary>The salon's grid keeps to the right of the studio and clear of the home button: narrower, with two columns of colours.</summary>
    private static readonly CategoryGridLayout SalonGrid = new()
    {
        BarRest = new(3.5f, 3.3f),
        BarStart = new(3.5f, 7.5f),
        GridRest = new(3.5f, -0.9f),
        BarSize = new(380f, 150f),
        GridSize = new(440f, 640f),
        TabSize = 56f,
        TabSpacing = 60f,
        ItemSize = 160f,
        ItemSpacing = 190f,
        Columns = 2,
    };

    public static void Build(SceneBuilder scene)
    {
        var rig = SalonRig.Build(scene, NextScene);
        StandingGirl.Stand(rig.Girl, GirlPlace, GirlScale);
        SalonMakeUp.Build(rig, SalonGrid);
        MakeupStudio.MakeupStudioHalf.Build(rig);
    }
}
