using Content.Building;
using Engine.Rendering;
using Game.Salon;

namespace Content.Scenes.Salon;

/// <summary>
/// The face care's last tray (tray 6 of the spa) and its steamer: the button in a tray slot (armed and pulsing
/// from the start), whose box the tray's arrival switches on (the steamer-tray entries of the controller's stage
/// table), and the steamer itself, parked above the screen on a stand right of the girl until the button calls
/// it in.
/// </summary>
public static class FaceSteamer
{
    public static void Build(SalonRig rig, ObjectBuilder tray)
    {
        var salon = rig.Controller;
        salon.group6 = tray.Object;

        var button = SalonTray.Slot(tray, 3, "slotSteamerBtn").Child("steamerBtn").Scale(0.5f)
            .Sprite("salon/steamerBtn.svg", SalonRig.ToolOrder);
        button.SalonBox(2.2f, 2.2f);
        button.SalonDrag();
        button.SalonPulse(0.5f, enabled: true);
        salon.steamerBtn = button.Object;

        // The stand puts the steamer in view just below the settings cog.
        var stand = rig.Scene.Object("SteamerStand").At(8.6f, -3f);
        var steamer = stand.Child("steamer").At(FacePlaces.SteamerInView.X, FacePlaces.SteamerInView.Y + 10f).Scale(0.7f).Sprite("salon/steamer.svg", SalonRig.MachineOrder);
        steamer.SalonBox(3.6f, 4.2f, enabled: false);
        steamer.SalonDrag();
        salon.steamer = steamer.Object;
        salon.steamerParticle = steamer.Child("steam").At(-1.1f, -0.4f)
            .SalonStream("common/circle.svg", SalonRig.MachineOrder + 1, 14f, new Color(1f, 1f, 1f, 0.7f), size: 0.6f, speed: 1.2f, gravity: 0.4f, spread: 50f);
        salon.steamerSound = rig.SoundBox.SalonSoundChild("steamerSound", "hum", loop: true);
        LinkSteamer(rig);
    }

    /// <summary>Hands the steamer button to the stage table, and checks the table.</summary>
    private static void LinkSteamer(SalonRig rig)
    {
        var salon = rig.Controller;
        SalonTools.SetOther(salon, StageSlot.SteamerTrayFirst, salon.steamerBtn);
        SalonTools.SetOther(salon, StageSlot.SteamerTraySecond, salon.steamerBtn);
        rig.Scene.Require(() => salon.others.Length >= StageSlot.SpaCount && salon.others.All(entry => entry is not null),
            "level3", $"the spa's stage table needs all of its {StageSlot.SpaCount} entries");
    }
}
