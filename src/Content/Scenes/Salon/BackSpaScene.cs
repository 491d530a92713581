using Content.Building;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// Scene "backSpa": the hair-mask treatment. Three trays stand in view from the start: the wash (shampoo,
/// shower, towel), the mask (brush, rinse shower, dryer) and the oil with the massage hand, which only the towel
/// finishing on the head leads to (a towel finishing on the drops sends their tray away). The shampoo is armed from the start; each finished step arms the next.
/// </summary>
public static class BackSpaScene
{
    public const string Name = SceneNames.BackSpa;

    /// <summary>The scene under its name, for the catalogue.</summary>
    public static readonly SceneEntry Entry = new(Build, [Name]);
    public const string NextScene = SceneNames.HairstyleFront;

    /// <summary>The two trays side by side fill the left, so the settings cog sits over the mirror's top, right of
    /// the progress bar.</summary>
    private const float SettingsX = SalonRig.SettingsBesideBar;

    /// <summary>The oil tray stands lower than the others, its top slot clear of the home and replay buttons.</summary>
    private const float OilTrayY = -1.2f;

    public static void Build(SceneBuilder scene)
    {
        var rig = SalonRig.Build(scene, NextScene, SettingsX, settingsAnchorX: 0.5f);
        var salon = rig.Controller;

        var wash = SalonTray.InView(rig, "group1", 0f);
        SpaWashTray.Build(rig, wash);
        var mask = SalonTray.InView(rig, "maskTray", 2.9f);
        SpaHairMaskTray.BuildTools(rig, mask, armedBrush: false);
        SpaHairMaskTray.BuildHairTargets(rig);
        salon.HairMaskParent.SetActive(true);
        var oil = SalonTray.InView(rig, "oilTray", 13.2f, OilTrayY);
        salon.group2 = oil.Object;
        SpaOilTray.BuildTools(rig, oil, armedOil: false);
        // Only the spa's massage smooths the untreated look, so this scene, which never clears it, goes without.
        SpaOilTray.BuildHairLayers(rig, untreatedLook: false);
        salon.handShower = salon.shower2;

        ArmShampoo(rig);
    }

    /// <summary>The shampoo is the first tool: armed, pulsing and marked by the ray highlight.</summary>
    private static void ArmShampoo(SalonRig rig)
    {
        var salon = rig.Controller;
        var shampoo = salon.shampoo;
        shampoo.GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled = true;
        shampoo.GetComponent<Game.Salon.level3DragTool>()!.isStop = false;
        shampoo.GetComponent<ScaleHelper2>()!.Enabled = true;
        var rays = salon.rays;
        rays.SetParent(shampoo.Parent, keepWorldPlacement: false);
        rays.Transform.LocalPosition = System.Numerics.Vector3.Zero;
    }
}
