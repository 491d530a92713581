using Content.Building;
using Engine.Rendering;
using Game.Salon;

namespace Content.Scenes.Salon;

/// <summary>
/// The spa's face steamer: its button in a tray slot (armed and pulsing from the start) and the steamer itself,
/// parked above the screen on a stand right of the girl until the button calls it in.
/// </summary>
public static class SpaSteamer
{
    public static void Build(SalonRig rig, ObjectBuilder tray)
    {
        var salon = rig.Controller;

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
    }
}
