using System.Numerics;
using Content.Building;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// Scene "makeUp": the salon rig with the standing girl, and the salon's own makeup (<see cref="SalonMakeUp"/>):
/// its tabs, face layers, brushes and lenses. The makeup studio's half of the scene is built beside it, in its
/// own part, on the same rig.
/// </summary>
public static class MakeUpScene
{
    public const string Name = SceneNames.MakeUp;

    /// <summary>The activity choice.</summary>
    public const string NextScene = SceneNames.LevelSelection;

    /// <summary>The girl stands in full view until a tab zooms her to its part.</summary>
    private static readonly Vector2 GirlPlace = new(-6.12f, 0.13f);
    private const float GirlScale = 0.415f;

    public static void Build(SceneBuilder scene)
    {
        var rig = SalonRig.Build(scene, NextScene);
        StandingGirl.Stand(rig.Girl, GirlPlace, GirlScale);
        SalonMakeUp.Build(rig);
    }
}
