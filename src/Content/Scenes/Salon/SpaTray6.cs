using Content.Building;
using Game.Salon;

namespace Content.Scenes.Salon;

/// <summary>
/// Tray 6 of the spa: it holds the steamer button, whose box its arrival switches on (the steamer-tray
/// entries of the controller's stage table).
/// </summary>
public static class SpaTray6
{
    public static void Build(SalonRig rig, ObjectBuilder tray) => rig.Controller.group6 = tray.Object;

    /// <summary>Hands the steamer button to the stage table once the steamer is built, and checks the table.</summary>
    public static void LinkSteamer(SalonRig rig)
    {
        var salon = rig.Controller;
        SpaTools.SetOther(salon, StageSlot.SteamerTrayFirst, salon.steamerBtn);
        SpaTools.SetOther(salon, StageSlot.SteamerTraySecond, salon.steamerBtn);
        rig.Scene.Require(() => salon.others.Length >= StageSlot.SpaCount && salon.others.All(entry => entry is not null),
            "level3", $"the spa's stage table needs all of its {StageSlot.SpaCount} entries");
    }
}
