using Content.Building;
using Engine.Rendering;
using Engine.Tweening;
using Game.Salon;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// Tray 3 of the spa: the hair-mask brush (armed when its tray arrives), the shower that rinses the mask, and
/// the dryer; on the hair the mask points with the mask layer they reveal, and the warm-air swirls.
/// </summary>
public static class SpaTray3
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
        var brush = SpaTools.Tool(SpaScene.Slot(tray, "slotBrushM", 2.7f), "brushM", "salon/maskBrush.svg", 1.2f, 4f, 0.75f, armedBrush);
        brush.Turn(-90f);
        SpaTools.Tip(brush, "brushMCollider", 0f, 1.4f, 1.2f, 1.2f);
        brush.Part(SalonParts.TipParticles, "drips").At(0f, 1.6f)
            .SalonStream(SpaTools.Circle, SalonRig.ToolOrder + 1, 8f, Color.FromHex("#c9a2f2"), size: 0.4f, speed: 0.4f, gravity: 3f, spread: 20f);
        salon.brushM = brush.Object;

        var maskShower = SpaTools.Shower(SpaScene.Slot(tray, "slotMaskShower", 0.4f), "showerCollider3", Color.FromHex("#e6d6ff"), dragFree: true);
        SpaTools.SetOther(salon, StageSlot.MaskShower, maskShower.Object);

        var dryer = SpaTools.Tool(SpaScene.Slot(tray, "slotDryer", -2f), "dryer", "salon/dryer.svg", 3.6f, 3f);
        dryer.Part(SalonParts.Air, "air").At(2f, 0.5f).Inactive()
            .SalonStream("salon/swirl.svg", SalonRig.ToolOrder + 1, 12f, new Color(1f, 1f, 1f, 0.8f), size: 0.5f, speed: 4f, spread: 25f);
        salon.dryer = dryer.Object;

    }

    /// <summary>The hair-mask points and layer, and the drying swirls, all riding on the hair.</summary>
    public static void BuildHairTargets(SalonRig rig)
    {
        var salon = rig.Controller;
        SpaTools.RevealLayer(rig.Hair, "hairMaskLayer", "salon/hairMask.svg", HairMaskOrder);
        var points = rig.Hair.Child("HairMaskParent").Inactive();
        SpaTools.MaskPoints(points, "flower", MaskPlaces, 0.65f, HairMaskOrder);
        salon.HairMaskParent = points.Object;

        var swirls = rig.Hair.Child("hairDryer").Inactive();
        for (var i = 0; i < SwirlPlaces.Length; i++)
        {
            var (x, y) = SwirlPlaces[i];
            swirls.Child("swirl" + i).At(x, y).Scale(0.8f).Sprite("salon/swirl.svg", HairMaskOrder + 1)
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
