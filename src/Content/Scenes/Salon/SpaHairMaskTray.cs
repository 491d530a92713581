using Content.Building;
using Engine.Rendering;
using Engine.Tweening;
using Game.Salon;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// Tray 3 of the spa: the hair-mask brush (armed when its tray arrives), the shower that rinses the mask, and
/// the dryer; on the hair the mask points with the mask layer they reveal, and the glints of the dried hair.
/// </summary>
public static class SpaHairMaskTray
{
    public const int HairMaskOrder = SalonRig.OnGirlOrder + 2;

    private static readonly (float X, float Y)[] MaskPlaces =
    [
        (-1.3f, -0.2f), (-0.8f, 0.6f), (-0.1f, 1.0f), (0.7f, 0.8f), (1.3f, 0.1f), (-0.6f, -0.1f),
        (0.2f, 0.3f), (0.9f, -0.3f), (-1.5f, -0.9f), (1.5f, -0.9f),
    ];

    private static readonly (float X, float Y)[] SwirlPlaces = [(-1.2f, 0.5f), (0f, 1.1f), (1.2f, 0.5f)];

    public static void Build(SalonRig rig, ObjectBuilder tray)
    {
        var salon = rig.Controller;
        salon.group3 = tray.Object;
        BuildTools(rig, tray, armedBrush: true);
        BuildHairTargets(rig);
    }

    /// <summary>The brush, the mask shower and the dryer, top to bottom in the tray.</summary>
    public static void BuildTools(SalonRig rig, ObjectBuilder tray, bool armedBrush)
    {
        var salon = rig.Controller;
        // The brush's hint marks the parent of its parent, so it rests in a holder inside its slot.
        var brushSlot = SalonTray.Slot(tray, 0, "slotBrushM");
        salon.brushM = SalonTools.MaskBrush(SalonTray.Holder(brushSlot), "brushMCollider", Color.FromHex("#c9a2f2"), armed: armedBrush).Object;

        var maskShower = SalonTools.Shower(SalonTray.Slot(tray, 1, "slotMaskShower"), "showerCollider3", Color.FromHex("#e6d6ff"), dragFree: true);
        SalonTools.SetOther(salon, StageSlot.MaskShower, maskShower.Object);

        var dryer = SalonTools.Tool(SalonTray.Slot(tray, 2, "slotDryer"), "dryer", "salon/dryer.svg", 3.6f, 3f);
        dryer.Part(SalonParts.Air, "air").At(2f, 0.5f).Inactive()
            .SalonStream("salon/swirl.svg", SalonRig.ToolOrder + 1, 12f, new Color(1f, 1f, 1f, 0.8f), size: 0.5f, speed: 4f, spread: 25f);
        salon.dryer = dryer.Object;
    }

    /// <summary>The hair-mask points and layer, and the drying swirls, all riding on the hair.</summary>
    public static void BuildHairTargets(SalonRig rig)
    {
        var salon = rig.Controller;
        MaskReveal.RevealLayer(rig.Hair, "hairMaskLayer", "salon/hairMask.svg", HairMaskOrder);
        var points = rig.Hair.Child("HairMaskParent").Inactive();
        MaskReveal.MaskPoints(points, "flower", MaskPlaces, 0.65f, HairMaskOrder);
        salon.HairMaskParent = points.Object;

        // The drying effect: glints that turn while the dryer works and stay still on the dried hair after.
        var swirls = rig.Hair.Child("hairDryer").Inactive();
        for (var i = 0; i < SwirlPlaces.Length; i++)
        {
            var (x, y) = SwirlPlaces[i];
            swirls.Child("swirl" + i).At(x, y).Scale(0.8f).Sprite("salon/hairShine.svg", HairMaskOrder + 1)
                .Add(new RotateHelper
                {
                    FinalScale = new System.Numerics.Vector3(0f, 0f, -180f),
                    easeType = EaseType.linear,
                    loopType = LoopType.loop,
                    time = 0.5f,
                });
        }
        salon.hairDryer = swirls.Object;
        rig.Scene.Require(() => salon.HairMaskParent.ChildCount > 3, "HairMaskParent", "the hair mask needs more than three points");
    }
}
