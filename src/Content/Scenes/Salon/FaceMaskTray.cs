/*
 * Builds one spa tray and everything its tools act on, and enters each object in the controller's
 * stage table through SetOther. Build fills tray slots 0 to 2 with towel, brush and shower, then
 * BuildGirlTargets adds the matching looks and points to the girl. The rig must already hold her
 * and her hair. FaceSteamer requires that table to have no null entry, so a dropped SetOther call
 * here breaks that check.
 */
using Content.Building;
using Engine.Rendering;
using Game.Salon;

namespace Content.Scenes.Salon;

/// <summary>
/// Tray 4 of the spa, the first of the face care: the towel for the head (armed when its tray arrives), the
/// face-mask brush beside its bowl, and the shower that rinses the mask; on the girl the towel look, the face-mask
/// points with the mask they reveal, and the drops the rinse leaves on the face.
/// </summary>
public static class FaceMaskTray
{
    public const int FaceMaskOrder = SalonRig.EyesClosedOrder;
    public const int FaceDropsOrder = SalonRig.HairOrder;

    /// <summary>
    /// Offsets from the face anchor, each uncovering a circle of radius 0.5. Neighbours along the
    /// rim stand less than 1 apart so that their circles overlap: (0, 1.1) to (0.9, 0.9) is about
    /// 0.92.
    /// </summary>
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

        var headTowel = SalonTools.Tool(SalonTray.Slot(tray, 0, "slotHeadTowel"), "towel21", "salon/towel.svg", 2.72f, 2.21f, armed: true);
        SalonTools.SetOther(salon, StageSlot.HeadTowel, headTowel.Object);
        // The same towel fills a second stage entry, so a replacement has to be set in both.
        SalonTools.SetOther(salon, StageSlot.RaysSlot, headTowel.Object);

        var brushSlot = SalonTray.Slot(tray, 1, "slotFaceBrush");
        var bowl = brushSlot.Child("maskBowl").At(0f, -0.6f).Scale(0.55f).Sprite("salon/maskBowl.svg", SalonRig.ToolOrder - 1);
        SalonTools.SetOther(salon, StageSlot.FaceMaskBowl, bowl.Object);
        var brush = SalonTools.MaskBrush(brushSlot, "brushMCollider22", Color.FromHex("#9fe0b5"), Color.FromHex("#bff0cf"), dragFree: true);
        SalonTools.SetOther(salon, StageSlot.FaceMaskBrush, brush.Object);

        var shower = SalonTools.Shower(SalonTray.Slot(tray, 2, "slotFaceShower"), "showerCollider4", Color.FromHex("#d8f5e2"), dragFree: true);
        SalonTools.SetOther(salon, StageSlot.FaceMaskShower, shower.Object);

        BuildGirlTargets(rig);
    }

    private static void BuildGirlTargets(SalonRig rig)
    {
        var salon = rig.Controller;
        // The hair comes from the rig and stays visible; only the wrapped look below is new, and
        // it starts hidden.
        SalonTools.SetOther(salon, StageSlot.HairLook, rig.Hair.Object);
        var turban = rig.On(GirlAnchor.Crown, "headTowelLook", 0f, 0.2f).Sprite("salon/headTowel.svg", SalonRig.RaysOrder).Inactive();
        SalonTools.SetOther(salon, StageSlot.WrappedLook, turban.Object);

        var face = GirlAnchors.At(GirlAnchor.Face);
        // The layer hangs on the girl herself, so it needs the anchor's coordinates to line up
        // with the points, which are placed relative to that anchor. It can stay active because it
        // shows only inside the points' masks, and their holder starts inactive.
        MaskReveal.RevealLayer(rig.Girl, "faceMaskLayer", "salon/faceMask.svg", FaceMaskOrder, face.X, face.Y);
        var points = rig.On(GirlAnchor.Face, "faceMaskPoints").Inactive();
        MaskReveal.MaskPoints(points, "flower", FaceMaskPlaces, 0.5f, FaceMaskOrder);
        SalonTools.SetOther(salon, StageSlot.FaceMaskPoints, points.Object);

        var holder = rig.On(GirlAnchor.Face, "faceDrops").Inactive();
        var drops = holder.Part(SalonParts.Points, "facePoints");
        SalonTools.Points(drops, "faceDrop", "band", FaceDropPlaces, "salon/drop.svg", FaceDropsOrder, 0.7f, 0.8f, scale: 0.8f);
        // The table gets the inactive holder, not the drops' direct parent, which sits one level
        // down as the Points part.
        SalonTools.SetOther(salon, StageSlot.FaceTowelPoints, holder.Object);
    }
}
