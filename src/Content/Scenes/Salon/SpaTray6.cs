using Content.Building;

namespace Content.Scenes.Salon;

/// <summary>
/// Tray 6 of the spa: it holds the steamer button, whose box its arrival switches on (entries 9 and 10 of the
/// controller's stage table).
/// </summary>
public static class SpaTray6
{
    public const int StageTableSize = 14;

    public static void Build(SalonRig rig, ObjectBuilder tray) => rig.Controller.group6 = tray.Object;

    /// <summary>Hands the steamer button to the stage table once the steamer is built, and checks the table.</summary>
    public static void LinkSteamer(SalonRig rig)
    {
        var salon = rig.Controller;
        SpaTools.SetOther(salon, 9, salon.steamerBtn);
        SpaTools.SetOther(salon, 10, salon.steamerBtn);
        rig.Scene.Require(() => salon.others.Length >= StageTableSize && salon.others.All(entry => entry is not null),
            "level3", $"the spa's stage table needs all of its {StageTableSize} entries");
    }
}
