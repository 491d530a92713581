using Content.Building;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// Scene "spa": the salon rig, the tool trays in the order they slide in (the first is group1, which the scene
/// intro brings in), and the steamer, whose button sits in the last tray.
/// </summary>
public static class SpaScene
{
    public const string Name = SceneNames.Spa;
    public const string NextScene = SceneNames.BackSpa;

    /// <summary>Where a tray waits before it slides in: left of the screen.</summary>
    public const float ParkedTrayX = -10f;

    /// <summary>The trays in order; each builder fills its tray and hands it to the controller's group field.</summary>
    private static readonly Action<SalonRig, ObjectBuilder>[] Trays =
    [
        SpaTray1.Build,
        SpaTray2.Build,
        SpaTray3.Build,
        SpaTray4.Build,
        SpaTray5.Build,
        SpaTray6.Build,
    ];

    public static void Build(SceneBuilder scene)
    {
        var rig = SalonRig.Build(scene, NextScene);
        ObjectBuilder? last = null;
        for (var i = 0; i < Trays.Length; i++)
        {
            last = NewTray(rig, "group" + (i + 1));
            Trays[i](rig, last);
        }
        SpaSteamer.Build(rig, last!);
        SpaTray6.LinkSteamer(rig);
    }

    /// <summary>An empty tray, switched off and parked left of the screen.</summary>
    public static ObjectBuilder NewTray(SalonRig rig, string name) =>
        rig.Trays.Child(name).At(ParkedTrayX, 0f).Sprite("salon/tray.svg", SalonRig.TrayOrder).Inactive();

    /// <summary>A slot of a tray: the tool's home is local (0, 0, 0) under it, and the ray highlight marks it.</summary>
    public static ObjectBuilder Slot(ObjectBuilder tray, string name, float y) => tray.Child(name).At(0f, y);
}
