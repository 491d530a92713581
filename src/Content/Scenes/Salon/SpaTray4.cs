/*
 * Builds the spa's fourth tray and the looks and targets it needs on the girl. Build fills the
 * tray and then calls BuildGirlTargets; apart from the tray itself, which goes to group4, the
 * finished objects are filed in the controller's stage table through SetOther. That call grows the
 * table when a slot lies past its end, so the slots can be filled in any order.
 */
using Content.Building;
using Engine.Rendering;
using Game.Salon;

namespace Content.Scenes.Salon;

/// <summary>
/// Tray 4 of the spa: the towel for the head (armed when its tray arrives), the face-mask brush beside its bowl,
/// and the shower that rinses the mask; on the girl the towel look, the face-mask points with the mask they
/// reveal, and the drops the rinse leaves on the face.
/// </summary>
public static class SpaTray4
{
    /// <summary>
    /// Shared by the mask layer and its points: each point masks only orders above FaceMaskOrder -
    /// 1 and up to FaceMaskOrder, so a layer drawn at another order would not be revealed.
    /// </summary>
    public const int FaceMaskOrder = SalonRig.EyesClosedOrder;
    public const int FaceDropsOrder = SalonRig.HairOrder;

    private static readonly (float X, float Y)[] FaceMaskPlaces =
    [
        (-0.9f, 0.9f), (0f, 1.1f), (0.9f, 0.9f), (-1.05f, 0f), (1.05f, 0f), (0f, 0.2f),
        (-0.75f, -0.8f), (0f, -0.6f), (0.75f, -0.8f), (0f, -1.4f),
    ];

    private static readonly (float X, float Y)[] FaceDropPlaces =
        [(-0.9f, 0.8f), (0.1f, 1.0f), (0.9f, 0.7f), (-1f, -0.3f), (1f, -0.2f), (-0.4f, -0.9f), (0.5f, -1f), (0f, 0.3f)];

    public static void Build(SalonRig rig, ObjectBuilder tray)
    {
        var salon = rig.Controller;
        salon.group4 = tray.Object;

        var headTowel = SpaTools.Tool(SpaScene.Slot(tray, "slotHeadTowel", 2.8f), "towel21", "salon/towel.svg", 3.2f, 2.6f, armed: true);
        SpaTools.SetOther(salon, StageSlot.HeadTowel, headTowel.Object);
        // The same towel fills two entries, so a change made through either slot shows in both.
        SpaTools.SetOther(salon, StageSlot.RaysSlot, headTowel.Object);

        var brushSlot = SpaScene.Slot(tray, "slotFaceBrush", 0.6f);
        // The bowl is a child of the slot, not of the brush, so it stays put when the brush is
        // dragged; its lower order draws it behind the brush.
        var bowl = brushSlot.Child("maskBowl").At(0f, -0.6f).Scale(0.55f).Sprite("salon/maskBowl.svg", SalonRig.ToolOrder - 1);
        SpaTools.SetOther(salon, StageSlot.FaceMaskBowl, bowl.Object);
        // With dragFree but not armed, the drag lock is already clear while collider and pulse are
        // off, so switching those two on is enough to arm the brush.
        var brush = SpaTools.Tool(brushSlot, "brushM", "salon/maskBrush.svg", 1.2f, 4f, 0.75f, tint: Color.FromHex("#bff0cf"), dragFree: true);
        brush.Turn(-90f);
        SpaTools.Tip(brush, "brushMCollider22", 0f, 1.4f, 1.2f, 1.2f);
        brush.Part(SalonParts.TipParticles, "drips").At(0f, 1.6f)
            .SalonStream(SpaTools.Circle, SalonRig.ToolOrder + 1, 8f, Color.FromHex("#9fe0b5"), size: 0.4f, speed: 0.4f, gravity: 3f, spread: 20f);
        SpaTools.SetOther(salon, StageSlot.FaceMaskBrush, brush.Object);

        var shower = SpaTools.Shower(SpaScene.Slot(tray, "slotFaceShower", -2.2f), "showerCollider4", Color.FromHex("#d8f5e2"), dragFree: true);
        SpaTools.SetOther(salon, StageSlot.FaceMaskShower, shower.Object);

        BuildGirlTargets(rig);
    }

    private static void BuildGirlTargets(SalonRig rig)
    {
        var salon = rig.Controller;
        // This entry is the whole hair object, so switching it off would also hide the layers
        // parented to the hair.
        SpaTools.SetOther(salon, StageSlot.HairLook, rig.Hair.Object);
        var turban = rig.Girl.Child("headTowelLook").At(0f, 2.5f).Sprite("salon/headTowel.svg", SalonRig.RaysOrder).Inactive();
        SpaTools.SetOther(salon, StageSlot.WrappedLook, turban.Object);

        SpaTools.RevealLayer(rig.Girl, "faceMaskLayer", "salon/faceMask.svg", FaceMaskOrder, 0f, 1f);
        // Has the same (0, 1) offset as the mask layer, which keeps the two aligned: the place (0,
        // 1.1) lies at (0, 2.1) on the girl.
        var points = rig.Girl.Child("faceMaskPoints").At(0f, 1f).Inactive();
        SpaTools.MaskPoints(points, "flower", FaceMaskPlaces, 0.5f, FaceMaskOrder);
        SpaTools.SetOther(salon, StageSlot.FaceMaskPoints, points.Object);

        var holder = rig.Girl.Child("faceDrops").At(0f, 1f).Inactive();
        var drops = holder.Part(SalonParts.Points, "facePoints");
        for (var i = 0; i < FaceDropPlaces.Length; i++)
        {
            var (x, y) = FaceDropPlaces[i];
            var drop = drops.Child("faceDrop" + i).At(x, y).Scale(0.8f).Tag("band");
            drop.Sprite("salon/drop.svg", FaceDropsOrder, null, out var look);
            look.Enabled = false;
            drop.SalonBox(0.7f, 0.8f);
        }
        // The table gets the holder, not the drops' direct parent, which is reached from it as the
        // SalonParts.Points part.
        SpaTools.SetOther(salon, StageSlot.FaceTowelPoints, holder.Object);
    }
}
