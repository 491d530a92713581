using System.Numerics;
using Content.Building;
using Engine.Physics;
using Engine.Rendering;
using Game.Salon;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// Scene "nailSalon": the girl's hand comes in with the nail tool grid and the hand-care tray; shampoo, shower,
/// towel, oil and the massage hand clean and soften the hand (its dirt washed off, its rough lines massaged away);
/// then the nails are cut, filed, polished and decorated (<see cref="NailCare"/>, <see cref="NailDecoration"/>).
/// </summary>
public static class NailSalonScene
{
    public const string Name = SceneNames.NailSalon;

    /// <summary>The scene under its name, for the catalogue.</summary>
    public static readonly SceneEntry Entry = new(Build, [Name]);
    public const string NextScene = SceneNames.LevelSelection;

    private const int HandOrder = SalonRig.BodyOrder;
    private const int OnHandOrder = SalonRig.OnGirlOrder;

    /// <summary>The settings cog sits left of the progress bar, between the hand-care tray and the polish brush's
    /// place, clear of them and of the skip, home and replay buttons in every window.</summary>
    private const float SettingsX = -SalonRig.SettingsBesideBar;

    /// <summary>Where the nail tool grid stands once the hand has come in, and its scale.</summary>
    private static readonly System.Numerics.Vector2 GridPlace = new(7.6f, 0.3f);
    private const float GridScale = 0.7f;

    private static readonly (float X, float Y)[] FoamPlaces =
        [(-1.2f, 0.6f), (-0.4f, 1.0f), (0.5f, 0.9f), (1.2f, 0.5f), (-0.9f, -0.3f), (0f, 0f), (0.9f, -0.3f), (0f, -1f)];

    private static readonly (float X, float Y)[] DropPlaces =
    [
        (-1.3f, 0.8f), (-0.6f, 1.1f), (0.2f, 1.2f), (0.9f, 1f), (1.4f, 0.5f), (-1.2f, 0f),
        (-0.5f, 0.3f), (0.3f, 0.4f), (1f, -0.1f), (-0.8f, -0.8f), (0f, -0.6f), (0.8f, -0.9f),
    ];

    public static void Build(SceneBuilder scene)
    {
        var rig = SalonRig.Build(scene, NextScene, SettingsX, settingsAnchorX: 0.5f);
        var salon = rig.Controller;

        var hand = scene.Object("HandHolder").At(6f, 0.2f).Child("hand").At(0f, -10f).Scale(0.5f).Turn(30f)
            .Sprite("salon/girlHand.svg", HandOrder);
        salon.hand = hand.Object;
        // The hand is the target of the hand-care tools, armed from the start so the shower can rinse it; the
        // girl herself steps aside for the close-up.
        rig.HeadCollider.Object.SetParent(hand.Object, keepWorldPlacement: false);
        rig.HeadCollider.At(0f, 0.2f);
        rig.HeadCollider.Object.GetComponent<BoxCollider2D>()!.Enabled = true;
        rig.Girl.Inactive();

        // The tool grid waits beyond the right edge of the widest window.
        var grid = scene.Object("gridTool").At(16f, 0.3f).Scale(GridScale).Sprite("salon/nailGrid.svg", SalonRig.TrayOrder).Inactive();
        salon.gridTool = grid.Object;
        salon.pos = scene.Object("gridPos").At(GridPlace.X, GridPlace.Y).Object;

        var tray = SalonTray.Parked(rig, "group1");
        salon.group1 = tray.Object;
        BuildTools(rig, tray);
        BuildHandTargets(rig, hand);
        NailCare.Build(rig, hand, grid, GridPlace, GridScale);
        NailDecoration.Build(rig, hand);
    }

    private static void BuildTools(SalonRig rig, ObjectBuilder tray)
    {
        var salon = rig.Controller;
        salon.shampoo = SalonTools.Shampoo(SalonTray.Slot(tray, 0, "slotShampoo"), NailPlaces.ShampooRestScale).Object;

        // The shower rests smaller in this scene, so its slot is scaled up to show it as large as 0.35 shows elsewhere.
        var showerSlot = SalonTray.Slot(tray, 1, "slotShower").Scale(ToolScales.Rest / NailPlaces.ShowerRestScale);
        var shower = SalonTools.Shower(showerSlot, "showerCollider2", Color.White, NailPlaces.ShowerRestScale);
        salon.shower2 = shower.Object;
        salon.handShower = shower.Object;

        salon.towel = SalonTools.Towel(SalonTray.Slot(tray, 2, "slotTowel")).Object;
        // The oil rests smaller here, so its slot is scaled up to show it as large as 0.35 shows elsewhere.
        var oilSlot = SalonTray.Slot(tray, 3, "slotOil").Scale(ToolScales.Rest / NailPlaces.OilRestScale);
        salon.oil = SalonTools.Oil(oilSlot, restScale: NailPlaces.OilRestScale).Object;

        // The massage hand waits above the screen and bounces in beside the tray when its turn comes.
        var combHolder = rig.Scene.Object("combHolder").At(-5f, -4.3f);
        var comb = SalonTools.Tool(combHolder, "comb", "salon/massageHand.svg", 2.2f, 2.4f, ToolScales.CombRest);
        comb.At(NailPlaces.CombInView.X, 14f, NailPlaces.CombInView.Z);
        salon.comb = comb.Object;
        SalonTools.CombEffects(rig);

        salon.dropSound = rig.SoundBox.SalonSoundChild("dropSound", "bubbles", loop: true);
        salon.dryerSound = rig.SoundBox.SalonSoundChild("dryerSound", "hum", loop: true);
    }

    private static void BuildHandTargets(SalonRig rig, ObjectBuilder hand)
    {
        var salon = rig.Controller;
        salon.dust = SalonTools.FadeLayer(hand, "dust", "salon/dust.svg", HandOrder + 1, 1f, 0f, 0.2f);
        salon.wrinkles = SalonTools.FadeLayer(hand, "wrinkles", "salon/wrinkles.svg", HandOrder + 2, 1f, 0f, -0.4f);

        var foam = SalonRig.On(hand, GirlAnchor.Hand, "foam");
        var blobs = foam.Part(SalonParts.Points, "foamPoints");
        SalonTools.Points(blobs, "blob", "mask", FoamPlaces, "salon/foam.svg", OnHandOrder, 1f, 0.8f, pulse: true);
        salon.foam = foam.Object;

        var dropsLook = SalonRig.On(hand, GirlAnchor.Hand, "drops");
        var waterParent = dropsLook.Child("WaterParent").Inactive();
        SalonTools.Points(waterParent, "drop", "waterDrops", DropPlaces, "salon/drop.svg", OnHandOrder + 1, 0.6f, 0.7f);
        salon.WaterParent = waterParent.Object;

        // The wet look lies exactly over the hand and is see-through even at full alpha.
        salon.waterDrops = SalonTools.FadeLayer(hand, "waterDrops", "salon/wetHand.svg", OnHandOrder - 1, 0f);

        var layer = hand.Child("oilLayer").At(0f, 0.3f).Scale(5.5f, 5f).Sprite(SalonTools.Circle, OnHandOrder - 1, new Color(1f, 0.8f, 0.3f, 0f));
        layer.SalonBox(0.64f, 0.64f, enabled: false);
        layer.SalonDrag();
        salon.oilLayer = layer.Object;
        salon.oilDrops = SalonTools.FadeLayer(hand, "oilDrops", "salon/oilDrops.svg", OnHandOrder + 2, 0f, 0f, 0.4f);
    }
}
