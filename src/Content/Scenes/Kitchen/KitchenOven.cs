using System.Globalization;
using System.Numerics;
using Content.Building;
using Engine.Rendering;
using Game.Kitchen;

namespace Content.Scenes.Kitchen;

/// <summary>The three baking pans, each with its raw batter and its baked cake, and the oven with its two doors.</summary>
public static class KitchenOven
{
    public const float PanScale = 0.8f;

    /// <summary>The closed door's glass in the door's own units (centre and size); pans in the oven show through it whole.</summary>
    public static readonly Vector2 WindowCentre = new(0f, -0.15f);
    public static readonly Vector2 WindowSize = new(4.2f, 2.7f);

    private const float OvenScale = 0.9f;
    private const float StageScale = 1.35f;

    // Each pan's place and size on the oven's shelves.
    private static readonly Vector3[] InOven = [new(-0.95f, -0.35f, 0f), new(0.95f, -0.35f, 0f), new(0f, -1.45f, 0f)];
    private static readonly Vector3 InOvenScale = new(0.5f, 0.5f, 1f);

    public static string PanName(int k) => "pan" + k.ToString(CultureInfo.InvariantCulture);

    public static void Build(KitchenRig rig)
    {
        var kitchen = rig.Kitchen;
        var pans = new List<Engine.Core.SceneObject>();
        for (var k = 0; k < level2.Pans; k++)
        {
            var pan = rig.TableItems.Child(PanName(k)).At(level2.PanAside.X, level2.PanAside.Y).Scale(PanScale);
            KitchenLook.Draggable(pan, "pan", KitchenLook.PanOrder, new Vector2(2.7f, 1.1f));
            pan.Child("batter").At(0f, 0.3f).Sprite(KitchenLook.Art("panBatter"), KitchenLook.PanBatterOrder).Inactive();
            pan.Child(KitchenParts.PanCake).At(0f, 0.55f).Sprite(KitchenLook.Art("panCake"), KitchenLook.PanCakeOrder, new Color(1f, 1f, 1f, 0f));
            pans.Add(pan.Object);
        }
        kitchen.bowlsArray = pans.ToArray();
        kitchen.trayPos = InOven;
        kitchen.trayScale = [InOvenScale, InOvenScale, InOvenScale];

        // The oven's places are given in this stage's space, which is wide enough that "leaving" takes it out of view.
        var stage = rig.Scene.Object("ovenStage").Scale(StageScale);
        var oven = stage.Child("oven").At(level2.OvenAway.X, level2.OvenAway.Y).Scale(OvenScale / StageScale).Sprite(KitchenLook.Art("oven"), KitchenLook.OvenOrder);
        oven.SalonBox(6.2f, 5.4f, enabled: false);
        oven.Add(new level2DragTool { isStop = true });
        kitchen.doorClose = oven.Child("doorClose").At(0f, -0.55f).Sprite(KitchenLook.Art("ovenDoorClosed"), KitchenLook.DoorOrder).Object;
        kitchen.doorOpen = oven.Child("doorOpen").At(0f, -3.05f).Sprite(KitchenLook.Art("ovenDoorOpen"), KitchenLook.DoorOrder).Inactive().Object;
        kitchen.Oven = oven.Object;
        kitchen.OvenParticle = oven.Child("heat").At(0f, 2.3f)
            .SalonStream("common/circle.svg", KitchenLook.EffectOrder, 10f, Color.FromHex("#ffb06080"), size: 0.45f, speed: 1.2f, gravity: -1f, spread: 50f);
        kitchen.doorSound = rig.Sound("doorSound", "pop");
        kitchen.OvenSound = rig.Sound("OvenSound", "hum", loop: true);

        oven.Require(() => kitchen.bowlsArray.Length == level2.Pans && kitchen.bowlsArray.All(p =>
            p.FindChild(KitchenParts.PanCake)?.GetComponent<SpriteRenderer>() is not null), "the oven stage needs three pans, each with its baked cake");
        oven.Require(() => kitchen.trayPos.Length == level2.Pans && kitchen.trayScale.Length == level2.Pans, "every pan needs its place and scale in the oven");
    }
}
