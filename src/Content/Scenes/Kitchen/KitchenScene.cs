/*
 * Assembles the kitchen scene in code. Build creates the camera, backdrop, tables, level2
 * controller and table clip player, wraps the shared ones in a KitchenRig and hands that rig to
 * one stage builder after another. The parts meet in the controller: fields such as explosion,
 * statusSlider and NextBtn are filled in here, and the buttons call its methods by name. The
 * canvas has to exist before the decoration stage, which receives it, and the closing Require
 * calls state what the finished scene must hold.
 */
using System.Numerics;
using Content.Building;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Kitchen;
using Game.Shell;

namespace Content.Scenes.Kitchen;

/// <summary>
/// Scene "level4Cake": the kitchen from the empty bowl to the served cake. The table clip holder carries the bowl,
/// the ingredients, pans, blender and mixer; the oven, the cake, the serving and the UI come after.
/// </summary>
public static class KitchenScene
{
    public const string Name = KitchenSceneNames.Kitchen;

    /// <summary>The scene under its name, for the catalogue.</summary>
    public static readonly SceneEntry Entry = new(Build, [Name]);

    public static void Build(SceneBuilder scene)
    {
        scene.Camera(new Color(0.99f, 0.95f, 0.9f, 1f));
        scene.Object("Background").Sprite(KitchenLook.Art("background"), KitchenLook.BackgroundOrder);

        // The controller is created early because the rig and the stages built below all refer to
        // it.
        var kitchenObject = scene.Object("level2");
        var kitchen = kitchenObject.Add(new level2());
        // Both tables stand at (0, -6) with the same drawing order, so they would overlap if both
        // were active; the scene starts with table2 inactive.
        var table = scene.Object("table").At(0f, -6f).Sprite(KitchenLook.Art("table"), KitchenLook.TableOrder);
        var table2 = scene.Object("table2").At(0f, -6f).Sprite(KitchenLook.Art("table2"), KitchenLook.TableOrder).Inactive();
        kitchen.table = table.Object;
        kitchen.table2 = table2.Object;

        // No position is given here: KitchenRig.TableItems promises that local positions under
        // this object are world positions, and moving it would shift everything its clips animate.
        var tableItems = scene.Object("tableItems");
        var clips = tableItems.Add(new ClipPlayer());
        kitchen.tableItems = clips;
        var sounds = scene.Object("KitchenSounds");
        var rig = new KitchenRig(scene, kitchen, tableItems, clips, sounds);

        // The stages need the complete rig, so they follow its construction. Decoration comes last
        // because it takes the canvas that BuildUi returns.
        KitchenMixing.Build(rig);
        KitchenOven.Build(rig);
        KitchenCake.Build(rig);
        KitchenServing.Build(rig);
        BuildEffects(rig);
        var canvas = BuildUi(rig);
        KitchenDecoration.Build(rig, canvas);

        // The conditions are lambdas over the controller and the clip player, so they read the
        // fields as the stages left them.
        kitchenObject.Require(() => kitchen.bowlS is not null, "bowlS must name the object the first pan parks; it is empty");
        kitchenObject.Require(() => kitchen.explosion.Length > 0, "the kitchen needs at least one burst effect");
        // Clip names must match exactly and count from zero: with three ingredients, for example,
        // pourAnim0, pourAnim1 and pourAnim2 would be required. Extra clips do not fail the check.
        tableItems.Require(() => Enumerable.Range(0, level2.Ingredients).All(n => clips.Clips.Any(c => c.Name == "pourAnim" + n))
            && clips.Clips.Any(c => c.Name == "blenderAni") && clips.Clips.Any(c => c.Name == "mixerAni"),
            "the table clips need a pour clip for every ingredient, \"blenderAni\" and \"mixerAni\"");
    }

    private static void BuildEffects(KitchenRig rig)
    {
        var kitchen = rig.Kitchen;
        kitchen.explosion =
        [
            KitchenLook.Burst(rig.Scene.Object("explosion0").At(0f, -2f), "#ffd84d"),
            KitchenLook.Burst(rig.Scene.Object("explosion1").At(0f, -2f), "#ff8fc0"),
        ];
        // The first burst has a second role as ApplyEffect, so explosion must be filled before
        // this line and cannot be empty.
        kitchen.ApplyEffect = kitchen.explosion[0];
        kitchen.completion = rig.Sound("completion", "chime");
        kitchen.clickSound = rig.Sound("clickSound", "click");
        kitchen.dragSound = rig.Sound("dragSound", "swish");
        kitchen.coinsSound = rig.Sound("coinsSound", "coin");
        kitchen.levelUpSound = rig.Sound("levelUpSound", "levelup");
        kitchen.levelUpParticle = KitchenLook.Burst(rig.Scene.Object("levelUpParticle").At(0f, 2f), "#8fe3ff", count: 80, size: 0.45f, speed: 6f);
        kitchen.handIndi = BuildHintHand(rig.Scene);
    }

    /// <summary>The pointing hand, tip at its origin pointing down; its finger bobs with "hadnIndication".</summary>
    private static Engine.Core.SceneObject BuildHintHand(SceneBuilder scene)
    {
        var hand = scene.Object("handIndi").Inactive();
        hand.Add<TutorialHint>();
        var finger = hand.Child(KitchenParts.Finger);
        // The picture is turned half round and shifted by (-0.24, 0.54) to bring the fingertip to
        // the finger's origin; a new scale or picture needs a new offset.
        finger.Child("hand").At(-0.24f, 0.54f).Turn(180f).Scale(0.6f).Sprite("salon/hand.svg", KitchenLook.HandOrder);
        var player = finger.Add(new ClipPlayer { Loop = true, PlayAutomatically = true });
        // The empty path addresses the finger, which carries the player, so the bob leaves the
        // position of handIndi itself free. The height runs 0, 0.3, 0 over 0.8 seconds, and equal
        // ends let the loop repeat without a jump.
        player.Clips.Add(new AnimationClip(level2DragTool.HandClip, 0.8f,
            [KitchenLook.Curve("", AnimatedProperty.PositionY, (0f, 0f), (0.4f, 0.3f), (0.8f, 0f))]));
        return hand.Object;
    }

    /// <summary>
    /// Offsets count from each item's anchor, where (0, 1) is the top left and (1, 0) the bottom
    /// right, hence the negative x of the buttons on the right.
    /// </summary>
    private static ObjectBuilder BuildUi(KitchenRig rig)
    {
        var kitchen = rig.Kitchen;
        var canvas = rig.Scene.Canvas("KitchenCanvas", KitchenLook.UiOrder);

        var bar = canvas.Rect("statusSlider", new Vector2(0.5f, 1f), 0f, BannerStrip.TopRowY(64f), 620f, 64f);
        bar.Image("salon/barBack.svg");
        var area = bar.Stretch("Fill Area");
        // On a stretched rect SizeDelta adds to the parent's size, so -16 leaves a 604 by 48 area
        // inside the 620 by 64 bar.
        area.Object.GetComponent<UiRect>()!.SizeDelta = new Vector2(-16f, -16f);
        var fill = area.Stretch("Fill");
        fill.Image("salon/barFill.svg");
        // The bar only displays progress from 0 to 1; with Interactable off the player cannot drag
        // it.
        kitchen.statusSlider = bar.Add(new Slider { MinValue = 0f, MaxValue = 1f, FillRect = fill.Object.GetComponent<UiRect>(), Interactable = false });

        var coin = canvas.Rect("coin", new Vector2(0f, 1f), 330f, BannerStrip.TopRowY(110f), 110f, 110f);
        coin.Image(KitchenLook.Art("coin"));
        kitchen.coin = coin.Add(new ClipPlayer());
        kitchen.coin.Clips.Add(KitchenCake.CoinClip());
        kitchen.TotalCoins = canvas.Rect("TotalCoins", new Vector2(0f, 1f), 470f, BannerStrip.TopRowY(110f), 160f, 90f)
            .UiText("0", 64f, Color.FromHex("#8a5a10"));

        canvas.Rect("homeBtn", new Vector2(0f, 1f), 130f, BannerStrip.TopRowY(160f), 160f, 160f)
            .Button(KitchenLook.Art("home"), kitchen, nameof(level2.home));
        canvas.Rect("replayBtn", new Vector2(1f, 1f), -130f, BannerStrip.TopRowY(160f), 160f, 160f)
            .Button("salon/replay.svg", kitchen, nameof(level2.replay));
        var next = canvas.Rect("NextBtn", new Vector2(1f, 0f), -150f, 150f, 200f, 200f);
        // The extra argument names the selection scene for the Next handler.
        next.Button("salon/next.svg", kitchen, nameof(level2.Next), KitchenSceneNames.Selection);
        KitchenLook.Pulse(next, 1f);
        kitchen.NextBtn = next.Object;
        return canvas;
    }
}
