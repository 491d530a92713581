/*
 * Builds the spa's first tray together with the things its tools act on, and hands each finished
 * object to the controller's fields. Build fills the tray, then calls BuildHairTargets, which
 * parents the foam, the drops and the wet-hair layer to the girl, so they do not move with the
 * tray. The hair looks dry and clean at first: foam renderers are off, the drops' parents are
 * inactive and the wet layer has alpha 0.
 */
using Content.Building;
using Engine.Rendering;
using Game.Salon;

namespace Content.Scenes.Salon;

/// <summary>
/// Tray 1 of the spa: the shampoo, the shower and the towel, and what they work on: the foam blobs on the
/// crown, the water drops that the shower leaves and the towel wipes, and the wet-hair look.
/// </summary>
public static class SpaTray1
{
    /// <summary>
    /// Bounds the loop over FoamPlaces and must not exceed that array's eight entries: 9 would
    /// throw on the last pass, while 6 would leave the last two places without a blob.
    /// </summary>
    private const int FoamBlobs = 8;

    // Foam blobs and water drops over the crown, in the girl's local units.
    private static readonly (float X, float Y)[] FoamPlaces =
        [(-1.1f, 2.4f), (-0.5f, 2.9f), (0.3f, 3.0f), (1.0f, 2.6f), (-1.3f, 1.7f), (1.3f, 1.8f), (-0.3f, 2.3f), (0.6f, 2.0f)];

    private static readonly (float X, float Y)[] DropPlaces =
    [
        (-1.2f, 2.6f), (-0.7f, 3.0f), (-0.1f, 3.2f), (0.5f, 3.1f), (1.1f, 2.7f), (1.4f, 2.0f),
        (-1.5f, 1.9f), (-0.9f, 2.2f), (-0.3f, 2.6f), (0.3f, 2.5f), (0.9f, 2.2f), (0f, 1.9f),
    ];

    public static void Build(SalonRig rig, ObjectBuilder tray)
    {
        var salon = rig.Controller;
        salon.group1 = tray.Object;

        // Without the armed argument a tool starts with its collider off, its drag lock set and no
        // pulse; the shower and the towel below start the same way.
        var shampoo = SpaTools.Tool(SpaScene.Slot(tray, "slotShampoo", 2.9f), "shampoo", "salon/shampoo.svg", 2.2f, 4.4f);
        shampoo.Part(SalonParts.Pour, "pour").At(0.2f, 2.1f)
            .SalonStream("common/circle.svg", SalonRig.ToolOrder + 1, 12f, Color.FromHex("#9fdcffcc"), size: 0.5f, speed: 1f, gravity: 3f);
        SpaTools.Tip(shampoo, "shampooCollider", 0.2f, 2.3f, 1.4f, 1.4f, SalonParts.ShampooTip);
        salon.shampoo = shampoo.Object;

        var shower = SpaTools.Shower(SpaScene.Slot(tray, "slotShower", 0.9f), "showerCollider2", Color.White);
        salon.shower2 = shower.Object;

        var towel = SpaTools.Tool(SpaScene.Slot(tray, "slotTowel", -1.1f), "towel", "salon/towel.svg", 3.2f, 2.6f);
        towel.Part(SalonParts.TowelInHand, "held").Sprite("salon/towelHeld.svg", SalonRig.ToolOrder, null, out var held);
        held.Enabled = false;
        salon.towel = towel.Object;

        BuildHairTargets(rig);
        salon.dropSound = rig.SoundBox.SalonSoundChild("dropSound", "bubbles", loop: true);
        salon.dryerSound = rig.SoundBox.SalonSoundChild("dryerSound", "hum", loop: true);

    }

    private static void BuildHairTargets(SalonRig rig)
    {
        var salon = rig.Controller;
        var foam = rig.Girl.Child("foam");
        var blobs = foam.Part(SalonParts.Points, "foamPoints");
        for (var i = 0; i < FoamBlobs; i++)
        {
            var (x, y) = FoamPlaces[i];
            var blob = blobs.Child("blob" + i).At(x, y).Tag("mask").Sprite("salon/foam.svg", SalonRig.OnGirlOrder, null, out var look);
            // Hides only the picture; the blob object stays active and keeps its box and pulse.
            look.Enabled = false;
            blob.SalonBox(1f, 0.8f);
            blob.SalonPulse(1f);
        }
        salon.foam = foam.Object;

        var dropsLook = rig.Girl.Child("drops").Inactive();
        // Both this parent and the one above start inactive, and each drop's own renderer is off
        // too. The controller receives only this inner parent.
        var waterParent = dropsLook.Child("WaterParent").Inactive();
        for (var i = 0; i < DropPlaces.Length; i++)
        {
            var (x, y) = DropPlaces[i];
            var drop = waterParent.Child("drop" + i).At(x, y).Tag("waterDrops");
            drop.Sprite("salon/drop.svg", SalonRig.OnGirlOrder + 1, null, out var look);
            look.Enabled = false;
            drop.SalonBox(0.6f, 0.7f);
        }
        salon.WaterParent = waterParent.Object;

        // The first 0f is the starting alpha, the second is x.
        salon.waterDrops = SpaTools.FadeLayer(rig.Girl, "waterDrops", "salon/wetHair.svg", SalonRig.HairOrder + 1, 0f, 0f, 2.3f);
    }
}
