using Content.Building;
using Engine.Rendering;
using Game.Salon;

namespace Content.Scenes.Salon;

/// <summary>
/// Tray 2 of the spa: the oil, armed when its tray arrives, and the massage hand; on the hair the oil drops,
/// the oil shine that the massage spreads, and the fluffy untreated look that the massage smooths away.
/// </summary>
public static class SpaOilTray
{
    public static void Build(SalonRig rig, ObjectBuilder tray)
    {
        var salon = rig.Controller;
        salon.group2 = tray.Object;
        BuildTools(rig, tray, armedOil: true);
        BuildHairLayers(rig, untreatedLook: true);

        salon.LevelDonee = rig.DoneControl();
    }

    /// <summary>The oil and the massage hand, top to bottom in the tray.</summary>
    public static void BuildTools(SalonRig rig, ObjectBuilder tray, bool armedOil)
    {
        var salon = rig.Controller;
        salon.oil = SalonTools.Oil(SalonTray.Slot(tray, 0, "slotOil"), armedOil).Object;
        var comb = SalonTools.Tool(SalonTray.Slot(tray, 1, "slotComb"), "comb", "salon/massageHand.svg", 2.2f, 2.4f, ToolScales.CombRest);
        salon.comb = comb.Object;
        SalonTools.CombEffects(rig);
    }

    /// <summary>The oil shine and the oil drops laid over the hair, and the untreated look where a step clears it.</summary>
    public static void BuildHairLayers(SalonRig rig, bool untreatedLook)
    {
        var salon = rig.Controller;
        if (untreatedLook)
        {
            salon.damageHair = SalonTools.FadeLayer(rig.Hair, "damageHair", "salon/damageHair.svg", SalonRig.HairOrder + 1, 1f);
        }
        var layer = rig.Hair.Child("oilLayer").Sprite("salon/oilLayer.svg", SalonRig.HairOrder + 1, new Color(1f, 1f, 1f, 0f));
        layer.SalonBox(3.4f, 2.6f, enabled: false);
        layer.SalonDrag();
        salon.oilLayer = layer.Object;
        salon.oilDrops = SalonTools.FadeLayer(rig.Hair, "oilDrops", "salon/oilDrops.svg", SalonRig.OnGirlOrder + 1, 0f);
    }
}
