using Content.Building;
using Engine.Rendering;
using Engine.Tweening;
using Game.Salon;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// Tray 5 of the spa, the second of the face care: the face towel (armed when its tray arrives), the tweezers and
/// two cucumber slices; on the girl the stray eyebrow hairs with the points that pluck them, the slice places on
/// her eyes, and the prize rosette that slides in when both slices lie on her eyes.
/// </summary>
public static class FaceTowelTray
{
    public const int StrayHairOrder = SalonRig.HairOrder + 1;
    public const int SliceOrder = SalonRig.HairOrder;

    private static readonly (float X, float Y, float Turn)[] StrayHairs =
        [(-0.85f, 0.05f, 20f), (-0.55f, 0.18f, -10f), (-0.3f, 0.08f, 30f), (0.3f, 0.08f, -30f), (0.55f, 0.18f, 10f), (0.85f, 0.05f, -20f)];

    public static void Build(SalonRig rig, ObjectBuilder tray)
    {
        var salon = rig.Controller;
        salon.group5 = tray.Object;

        var towel = SalonTools.Towel(SalonTray.Slot(tray, 0, "slotFaceTowel"), armed: true, tint: Color.FromHex("#c9f2d8"));
        SalonTools.SetOther(salon, StageSlot.FaceTowel, towel.Object);

        // The tweezers' hint marks the parent of their parent, so they rest in a holder inside their slot.
        var tweezers = SalonTools.Tool(SalonTray.Holder(SalonTray.Slot(tray, 1, "slotTweezers")), "twizer", "salon/tweezers.svg", 1f, 3.6f, ToolScales.TweezersRest);
        var tip = SalonTools.Tip(tweezers, "twizerCollider", 0f, 1.6f, 1.6f, 1.6f);
        tip.Add(new RotateHelper
        {
            FinalScale = new System.Numerics.Vector3(0f, 0f, 8f),
            easeType = EaseType.easeInOutSine,
            loopType = LoopType.pingPong,
            time = 0.2f,
            Enabled = false,
        });
        tweezers.Part(SalonParts.TipParticles, "sparks").At(0f, 1.8f).SalonBurst("salon/sparkle.svg", SalonRig.ToolOrder + 1, 6, Color.White, size: 0.3f, speed: 1.5f);
        salon.twizzer = tweezers.Object;

        salon.cocumber =
        [
            SalonTools.Tool(SalonTray.Slot(tray, 2, "slotSlice1"), "cocumber", "salon/cucumber.svg", 1.2f, 1.2f, 1f).Object,
            SalonTools.Tool(SalonTray.Slot(tray, 3, "slotSlice2"), "cocumber", "salon/cucumber.svg", 1.2f, 1.2f, 1f).Object,
        ];

        BuildGirlTargets(rig);
        BuildPrize(rig);

        tray.Require(() => salon.cocumber.Length == salon.cocumberF.Length,
            "every cucumber slice needs a place on the eyes");
    }

    private static void BuildGirlTargets(SalonRig rig)
    {
        var salon = rig.Controller;
        var brows = rig.On(GirlAnchor.Brows, "eyeBrowT");
        var points = rig.On(GirlAnchor.Brows, "maskTwizzer").Inactive();
        var places = new (float X, float Y)[StrayHairs.Length];
        for (var i = 0; i < StrayHairs.Length; i++)
        {
            var (x, y, turn) = StrayHairs[i];
            brows.Child("strayHair" + i).At(x, y).Turn(turn).Sprite("salon/strayHair.svg", StrayHairOrder);
            places[i] = (x, y);
        }
        MaskReveal.MaskPoints(points, "mask", places, 0.18f, StrayHairOrder, circleTrigger: true);
        salon.eyeBrowT = brows.Object;
        salon.maskTwizzer = points.Object;

        var eyes = rig.On(GirlAnchor.Eyes, "cucumberEyes", 0f, -FacePlaces.SliceY);
        salon.cocumberF =
        [
            SliceTarget(eyes, -0.55f),
            SliceTarget(eyes, 0.55f),
        ];
    }

    private static Engine.Core.SceneObject SliceTarget(ObjectBuilder eyes, float x)
    {
        var target = eyes.Child("cocumberF").At(x, FacePlaces.SliceY).Scale(0.8f);
        target.Sprite("salon/cucumber.svg", SliceOrder, null, out var look);
        look.Enabled = false;
        target.SalonBox(1.2f, 1.2f, enabled: false);
        return target.Object;
    }

    private static void BuildPrize(SalonRig rig)
    {
        // Low enough that the rosette hangs below the progress bar and the settings cog.
        var holder = rig.Scene.Object("PrizeHolder").At(0f, -2.1f);
        var prize = holder.Child("prize").At(-15f, FacePlaces.PrizeY).Scale(0.6f).Sprite("salon/prize.svg", SalonRig.UiOrder - 2).Inactive();
        SalonTools.SetOther(rig.Controller, StageSlot.Prize, prize.Object);
    }
}
