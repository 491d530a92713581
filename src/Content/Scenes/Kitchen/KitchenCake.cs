using System.Globalization;
using System.Numerics;
using Content.Building;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Kitchen;

namespace Content.Scenes.Kitchen;

/// <summary>
/// The cake: three tiers, each a sponge with its cream layer (shown only where the cone has piped) and the mask
/// points the cone pipes over; the two sponge layers dropped between them; the decoration slots; the cone.
/// </summary>
public static class KitchenCake
{
    public const float LayerScale = 0.55f;
    private const float PointRadius = 0.45f;
    private const float ConeScale = 0.8f;

    // Each tier: its sponge, its cream, where it sits on the cake and how many points its cream is piped over.
    private static readonly (string Sponge, string Cream, float Y, float CreamY, float HalfWidth, int Points)[] Tiers =
    [
        ("tier0", "cream0", 0f, 0.75f, 1.9f, 6),
        ("tier1", "cream1", 1.45f, 0.65f, 1.5f, 5),
        ("tier2", "cream2", 2.75f, 0.55f, 1.15f, 4),
    ];

    // The decoration slot of each category on the cake: place and scale.
    private static readonly (float X, float Y, float Scale)[] Slots =
        [(-0.8f, 4.3f, 0.6f), (0f, 0.1f, 1f), (1.25f, 1.6f, 0.7f), (0.8f, 4.05f, 0.6f), (0f, 3.35f, 0.65f)];

    public static void Build(KitchenRig rig)
    {
        var kitchen = rig.Kitchen;
        // The cake's places are given in this stage's space, which is wide enough that "leaving" takes it out of view.
        var stage = rig.Scene.Object("cakeStage").At(0f, 0.6f).Scale(1.15f);
        var cake = stage.Child("finalCake").At(-12f, level2.CakeY).Scale(level2.CakeScale);
        // The cake's target box stops above the sponge layer waiting beside it, so a press on the layer does not place it.
        cake.SalonBox(4.6f, 3.9f, enabled: false, 0f, 1.65f);
        for (var t = 0; t < Tiers.Length; t++)
        {
            var (sponge, cream, y, creamY, halfWidth, points) = Tiers[t];
            var spongeOrder = KitchenLook.CakeOrder + 2 * t;
            var tier = cake.Child(KitchenParts.Tier(t)).At(0f, y)
                .Sprite(KitchenLook.Art(sponge), spongeOrder);
            if (t > 0)
            {
                tier.Inactive();
            }
            MaskReveal.RevealLayer(tier, KitchenParts.Cream, KitchenLook.Art(cream), spongeOrder + 1, 0f, creamY).Inactive();
            var maskPoints = tier.Child(KitchenParts.Points).Inactive();
            var places = new (float X, float Y)[points];
            for (var i = 0; i < points; i++)
            {
                places[i] = (-halfWidth + 2f * halfWidth * i / (points - 1), creamY);
            }
            MaskReveal.MaskPoints(maskPoints, "mask", places, PointRadius, spongeOrder + 1, circleTrigger: true, triggerOn: false);
        }
        var slots = new List<Engine.Core.SceneObject>();
        for (var c = 0; c < Slots.Length; c++)
        {
            var (x, y, scale) = Slots[c];
            slots.Add(cake.Child("deco" + c.ToString(CultureInfo.InvariantCulture)).At(x, y).Scale(scale)
                .Sprite(KitchenDecoration.Items[c][0], KitchenLook.DecoOrder).Inactive().Object);
        }
        kitchen.finalCake = cake.Object;
        kitchen.deco = slots.ToArray();

        var layers = new List<Engine.Core.SceneObject>();
        for (var l = 1; l < Tiers.Length; l++)
        {
            var layer = rig.Scene.Object("cakeLayer").At(15f, level2.CakeLayerY).Scale(LayerScale);
            KitchenLook.Draggable(layer, Tiers[l].Sponge, KitchenLook.ToolOrder, rig.Scene.Sprite(KitchenLook.Art(Tiers[l].Sponge)).Size);
            KitchenLook.Pulse(layer, LayerScale);
            layers.Add(layer.Object);
        }
        kitchen.cakeLayerArray = layers.ToArray();

        var cone = rig.Scene.Object("cone1").At(level2.ConeRest.X, level2.ConeRest.Y).Scale(ConeScale);
        cone.SalonBox(1.4f, 2.6f, enabled: false, 0f, 1.3f);
        cone.Add(new level2DragTool { isStop = true });
        KitchenLook.Pulse(cone, ConeScale);
        var nozzle = cone.Part(KitchenParts.ConeTip, KitchenParts.Nozzle).At(0f, -0.05f);
        // Small enough that the nozzle meets one mask point at a time.
        nozzle.SalonBox(0.2f, 0.2f, enabled: false);
        nozzle.Add(new level2Collider());
        cone.Child(KitchenParts.CreamFlow).At(0f, -0.1f)
            .SalonStream("common/circle.svg", KitchenLook.ToolOrder + 1, 18f, Color.FromHex("#ffb3cf"), size: 0.25f, speed: 1f, gravity: 3f, spread: 30f);
        // The bag stands on the nozzle, which is the cone's own point, so no empty half of a picture hangs below it.
        cone.Child("bag").At(0f, 1.31f).Sprite(KitchenLook.Art("cone"), KitchenLook.ToolOrder);
        kitchen.cone1 = cone.Object;
        kitchen.rubSound = rig.Sound("rubSound", "swish", loop: true);

        cake.Require(() => Enumerable.Range(0, level2.Tiers).All(t => kitchen.finalCake.FindChild(KitchenParts.Tier(t)) is { } tier
                && tier.FindChild(KitchenParts.Cream) is not null && tier.FindChild(KitchenParts.Points)?.ChildCount > 0),
            "the cake needs three tiers, each with its cream layer and its mask points");
        cake.Require(() => kitchen.cakeLayerArray.Length == level2.Tiers - 1, "the cake needs a sponge layer for each tier after the first");
        cone.Require(() => kitchen.cone1.FindChild(KitchenParts.Nozzle)?.GetComponent<BoxCollider2D>() is not null
                && kitchen.cone1.FindChild(KitchenParts.CreamFlow)?.GetComponent<ParticleEmitter>() is not null,
            "the cone needs its nozzle and its cream flow");
    }

    /// <summary>The coin that bounces once per finished tier, a clip on its own scale.</summary>
    public static AnimationClip CoinClip() => new("coinAni", 0.6f,
    [
        KitchenLook.Curve("", AnimatedProperty.ScaleX, (0f, 1f), (0.2f, 1.4f), (0.6f, 1f)),
        KitchenLook.Curve("", AnimatedProperty.ScaleY, (0f, 1f), (0.2f, 1.4f), (0.6f, 1f)),
    ]);
}
