using Content.Building;
using Engine.Rendering;
using Game.Salon;

namespace Content.Scenes.Salon;

/// <summary>
/// Tray 1 of the spa: the shampoo, the shower and the towel, and what they work on: the foam blobs on the
/// crown, the water drops that the shower leaves and the towel wipes, and the wet-hair look.
/// </summary>
public static class SpaWashTray
{
    // Foam blobs and water drops over the crown.
    private static readonly (float X, float Y)[] FoamPlaces =
        [(-1.1f, 0.1f), (-0.5f, 0.6f), (0.3f, 0.7f), (1.0f, 0.3f), (-1.3f, -0.6f), (1.3f, -0.5f), (-0.3f, 0f), (0.6f, -0.3f)];

    private static readonly (float X, float Y)[] DropPlaces =
    [
        (-1.2f, 0.3f), (-0.7f, 0.7f), (-0.1f, 0.9f), (0.5f, 0.8f), (1.1f, 0.4f), (1.4f, -0.3f),
        (-1.5f, -0.4f), (-0.9f, -0.1f), (-0.3f, 0.3f), (0.3f, 0.2f), (0.9f, -0.1f), (0f, -0.4f),
    ];

    public static void Build(SalonRig rig, ObjectBuilder tray)
    {
        var salon = rig.Controller;
        salon.group1 = tray.Object;
        salon.shampoo = SalonTools.Shampoo(SalonTray.Slot(tray, 0, "slotShampoo")).Object;
        salon.shower2 = SalonTools.Shower(SalonTray.Slot(tray, 1, "slotShower"), "showerCollider2", Color.White).Object;
        salon.towel = SalonTools.Towel(SalonTray.Slot(tray, 2, "slotTowel")).Object;

        BuildHairTargets(rig);
        salon.dropSound = rig.SoundBox.SalonSoundChild("dropSound", "bubbles", loop: true);
        salon.dryerSound = rig.SoundBox.SalonSoundChild("dryerSound", "hum", loop: true);
    }

    private static void BuildHairTargets(SalonRig rig)
    {
        var salon = rig.Controller;
        var foam = rig.On(GirlAnchor.Crown, "foam");
        var blobs = foam.Part(SalonParts.Points, "foamPoints");
        SalonTools.Points(blobs, "blob", "mask", FoamPlaces, "salon/foam.svg", SalonRig.OnGirlOrder, 1f, 0.8f, pulse: true);
        salon.foam = foam.Object;

        var dropsLook = rig.On(GirlAnchor.Crown, "drops").Inactive();
        var waterParent = dropsLook.Child("WaterParent").Inactive();
        SalonTools.Points(waterParent, "drop", "waterDrops", DropPlaces, "salon/drop.svg", SalonRig.OnGirlOrder + 1, 0.6f, 0.7f);
        salon.WaterParent = waterParent.Object;

        var crown = GirlAnchors.At(GirlAnchor.Crown);
        salon.waterDrops = SalonTools.FadeLayer(rig.Girl, "waterDrops", "salon/wetHair.svg", SalonRig.HairOrder + 1, 0f, crown.X, crown.Y);
    }
}
