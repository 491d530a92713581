using Content.Building;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// Scene "spa": the salon rig, the tool trays in the order they slide in (the first is group1, which the scene
/// intro brings in), and the steamer, whose button sits in the last tray.
/// </summary>
public static class SpaScene
{
    public const string Name = SceneNames.Spa;

    /// <summary>The scene under its name, for the catalogue.</summary>
    public static readonly SceneEntry Entry = new(Build, [Name]);
    public const string NextScene = SceneNames.BackSpa;

    /// <summary>The settings cog sits right of the progress bar, over the mirror's top, clear of the tool tray in
    /// every window.</summary>
    private const float SettingsX = SalonRig.SettingsBesideBar;

    /// <summary>The trays in order; each builder fills its tray and hands it to the controller's group field.</summary>
    private static readonly Action<SalonRig, ObjectBuilder>[] Trays =
    [
        SpaWashTray.Build,
        SpaOilTray.Build,
        SpaHairMaskTray.Build,
        FaceMaskTray.Build,
        FaceTowelTray.Build,
        FaceSteamer.Build,
    ];

    public static void Build(SceneBuilder scene)
    {
        var rig = SalonRig.Build(scene, NextScene, SettingsX, settingsAnchorX: 0.5f);
        for (var i = 0; i < Trays.Length; i++)
        {
            Trays[i](rig, SalonTray.Parked(rig, "group" + (i + 1)));
        }
    }
}
