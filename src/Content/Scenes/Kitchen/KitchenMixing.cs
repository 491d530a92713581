using System.Globalization;
using System.Numerics;
using Content.Building;
using Engine.Animation;
using Engine.Rendering;
using Engine.Tweening;
using Game.Kitchen;
using Game.Shell;

namespace Content.Scenes.Kitchen;

/// <summary>
/// The bowl and its contents, the ten ingredients in pour order with their shadows, pour streams and pour clips,
/// the egg cup, the blender and the mixer.
/// </summary>
public static class KitchenMixing
{
    public static readonly Vector3 BowlPos = new(-1.2f, -3f, 0f);
    public const float IngredientScale = 1.05f;


    // Parked items wait beyond the right edge of the widest window.
    private const float ParkedX = 15f;

    private const float PourTurn = 75f;
    private const float ClipLength = 2.4f;

    private static readonly Vector3 OverBowl = new(-0.1f, -0.9f, 0f);
    private static readonly Vector3 OverPan = new(-0.4f, -1.6f, 0f);
    private static readonly Vector3 Offered = new(3.6f, -2.45f, 0f);
    // The egg stands in its cup.
    private static readonly Vector3 EggOffered = new(level2.EggCup.X, -3.15f, 0f);

    // What each ingredient looks like, the colour of what it pours, its sound, and the bowl contents its clip shows.
    private static readonly (string Name, string Art, float Height, string Pour, string Sound, int[] Shows)[] Table =
    [
        ("flour", "flour", 2f, "#fbf8f0", "swish", [0, 8]),
        ("sugar", "sugar", 1.8f, "#f4f8ff", "swish", [1]),
        ("milk", "milk", 2.2f, "#fffdf6", "bubbles", [2]),
        ("butter", "butter", 1.2f, "#ffe27a", "swish", [3]),
        ("cocoa", "cocoa", 1.9f, "#7a4a2a", "swish", [4]),
        ("oil", "oil", 2.4f, "#ffd54a", "bubbles", [5]),
        ("egg", "egg", 1.4f, "#ffb020", "pop", [6, 7]),
        ("batter0", "cup", 1.5f, "#f6d48f", "bubbles", []),
        ("batter1", "cup", 1.5f, "#f6d48f", "bubbles", []),
        ("batter2", "cup", 1.5f, "#f6d48f", "bubbles", []),
    ];

    // The separate ingredients lying in the bowl (0 to 8), then the mixed batter: place in the bowl, tint, scale.
    private static readonly (float X, float Y, string Tint, float Scale)[] BowlContents =
    [
        (-0.8f, 0.5f, "#fbf8f0", 0.9f), (0.7f, 0.55f, "#eef4ff", 0.7f), (0.1f, 0.35f, "#fffdf6", 1.3f),
        (0.9f, 0.35f, "#ffe27a", 0.6f), (-0.2f, 0.6f, "#7a4a2a", 0.7f), (-0.9f, 0.3f, "#ffd54a", 0.8f),
        (0.3f, 0.62f, "#ffb020", 0.45f), (0.05f, 0.58f, "#fffaf0", 0.8f), (-0.4f, 0.42f, "#fbf8f0", 0.5f),
    ];

    public static void Build(KitchenRig rig)
    {
        var kitchen = rig.Kitchen;
        var items = rig.TableItems;
        BuildBowl(rig);

        var egg = items.Child("eggPlate").At(ParkedX, level2.EggCup.Y).Sprite(KitchenLook.Art("eggPlate"), KitchenToolPoses.EggPlateAfter);
        kitchen.eggPlate = egg.Object;
        // The first pan to come parks the egg cup, which is done with once the egg is in.
        kitchen.bowlS = egg.Object;

        var ing = new List<Engine.Core.SceneObject>();
        var shadows = new List<Engine.Core.SceneObject>();
        var places = new List<Vector3>();
        var sounds = new List<Engine.Audio.AudioSource>();
        var streams = rig.TableItems.Child("streams");
        for (var n = 0; n < Table.Length; n++)
        {
            var (name, art, height, pour, sound, shows) = Table[n];
            var portion = n >= level2.FirstPortion;
            var offered = name == "egg" ? EggOffered : Offered;
            var rest = new Vector3(ParkedX, offered.Y, 0f);
            var ingredient = items.Child(name).At(rest.X, rest.Y).Scale(IngredientScale).Tag("Respawn");
            var size = rig.Scene.Sprite(KitchenLook.Art(art)).Size;
            KitchenLook.Draggable(ingredient, art, KitchenLook.IngredientOrder, size * 0.9f);
            ing.Add(ingredient.Object);

            var pose = portion ? OverPan : OverBowl;
            var shadow = rig.Scene.Object("shadow" + name).At(pose.X, pose.Y).Scale(IngredientScale).Turn(PourTurn).Tag("Finish")
                .Sprite(KitchenLook.Art(art), KitchenLook.ShadowOrder, new Color(0f, 0f, 0f, 0.3f));
            shadow.SalonBox(size.X * 0.6f, size.Y * 0.6f, enabled: false);
            shadow.Inactive();
            shadows.Add(shadow.Object);
            places.Add(offered);
            sounds.Add(rig.Sound("pour" + n.ToString(CultureInfo.InvariantCulture), sound, loop: true));

            var streamName = "stream" + n.ToString(CultureInfo.InvariantCulture);
            var target = portion ? level2.PanFilled.Y + 0.25f : BowlPos.Y + 0.55f;
            PlaceStream(streams.Child(streamName), pose, height * IngredientScale, target, pour);
            rig.Clips.Clips.Add(PourClip(n, name, streamName, shows));
        }

        kitchen.ing = ing.ToArray();
        kitchen.shadowIng = shadows.ToArray();
        kitchen.ingPos = places.ToArray();
        kitchen.ingSoundList = sounds.ToArray();
        BuildBlender(rig);
        BuildMixer(rig);

        rig.TableItems.Require(() => kitchen.ing.Length == level2.Ingredients && kitchen.shadowIng.Length == level2.Ingredients
            && kitchen.ingPos.Length == level2.Ingredients && kitchen.ingSoundList.Length == level2.Ingredients,
            "the kitchen needs an ingredient, shadow, place and pour sound for each of its ten pours");
        rig.TableItems.Require(() => kitchen.bowlItems.Length > level2.MixedFrom,
            "the bowl needs its separate ingredients (0 to 8) and the mixed batter (9 and up)");
        rig.TableItems.Require(() => kitchen.ing[level2.Egg].Name == "egg", $"ingredient {level2.Egg} must be the egg, which sits in the egg cup");
    }

    private static void BuildBowl(KitchenRig rig)
    {
        var kitchen = rig.Kitchen;
        var bowl = rig.TableItems.Child("bowl").At(BowlPos.X, -8f).Sprite(KitchenLook.Art("bowl"), KitchenLook.BowlOrder);
        // The blender's target: the bowl and a little above its rim, so a blender held by the top of its motor blends.
        bowl.SalonBox(3.2f, 2.2f, enabled: false, 0f, 0.3f);
        bowl.Add(new RotateHelper
        {
            FinalScale = new Vector3(0f, 0f, -4f),
            easeType = EaseType.easeInOutSine,
            loopType = LoopType.pingPong,
            time = 0.15f,
            Enabled = false,
        });
        var contents = new List<Engine.Core.SceneObject>();
        for (var j = 0; j < BowlContents.Length; j++)
        {
            var (x, y, tint, scale) = BowlContents[j];
            contents.Add(bowl.Child("item" + j.ToString(CultureInfo.InvariantCulture)).At(x, y).Scale(scale)
                .Sprite(KitchenLook.Art("pile"), KitchenLook.BowlItemsOrder, Color.FromHex(tint)).Inactive().Object);
        }
        contents.Add(bowl.Child("batter").At(0f, 0.45f)
            .Sprite(KitchenLook.Art("batter"), KitchenLook.BowlItemsOrder + 1, new Color(1f, 1f, 1f, 0f)).Object);
        kitchen.bowl = bowl.Object;
        kitchen.bowlPos = BowlPos;
        kitchen.bowlItems = contents.ToArray();
    }

    /// <summary>A pour stream from the mouth of the tilted ingredient down to what it pours into; hidden until its clip.</summary>
    private static void PlaceStream(ObjectBuilder stream, Vector3 pose, float height, float bottom, string colour)
    {
        // The ingredient pours turned by 100 times its shadow's quaternion z, which is what sets where its mouth is.
        var turn = 100f * MathF.Sin(PourTurn * MathF.PI / 360f) * MathF.PI / 180f;
        var mouthX = pose.X - MathF.Sin(turn) * height / 2f;
        var mouthY = pose.Y + MathF.Cos(turn) * height / 2f;
        var length = mouthY - bottom;
        stream.At(mouthX, (mouthY + bottom) / 2f).Scale(1f, length / 2f)
            .Sprite(KitchenLook.Art("stream"), KitchenLook.StreamOrder, Color.FromHex(colour)).Inactive();
    }

    /// <summary>"pourAnimN": the stream runs, what it poured shows up, and the empty ingredient goes.</summary>
    private static AnimationClip PourClip(int n, string ingredient, string stream, int[] shows)
    {
        var curves = new List<AnimationCurve>
        {
            KitchenLook.Switch("streams/" + stream, (0f, 1f), (ClipLength - 0.3f, 0f)),
            KitchenLook.Switch(ingredient, (0f, 1f), (ClipLength, 0f)),
        };
        foreach (var j in shows)
        {
            curves.Add(KitchenLook.Switch("bowl/item" + j.ToString(CultureInfo.InvariantCulture), (0f, 0f), (0.8f, 1f)));
        }
        if (n >= level2.FirstPortion)
        {
            curves.Add(KitchenLook.Switch(KitchenOven.PanName(n - level2.FirstPortion) + "/batter", (0f, 0f), (0.8f, 1f)));
        }
        if (n == level2.Ingredients - 1)
        {
            // With the last portion poured the bowl is done with and slides off the counter.
            curves.Add(KitchenLook.Curve("bowl", AnimatedProperty.PositionX, (0f, level2.BowlAside.X), (ClipLength - 0.4f, level2.BowlAside.X), (ClipLength, ParkedX)));
        }
        if (ingredient == "egg")
        {
            curves.Add(KitchenLook.Curve("eggPlate", AnimatedProperty.ScaleX, (0f, 1f), (ClipLength - 0.4f, 1f), (ClipLength, 0f)));
            curves.Add(KitchenLook.Curve("eggPlate", AnimatedProperty.ScaleY, (0f, 1f), (ClipLength - 0.4f, 1f), (ClipLength, 0f)));
        }
        return new AnimationClip("pourAnim" + n.ToString(CultureInfo.InvariantCulture), ClipLength, curves);
    }

    private static void BuildBlender(KitchenRig rig)
    {
        var kitchen = rig.Kitchen;
        const float scale = 0.9f;
        // The blender's origin is its motor, where a player holds it, so the drag (which puts the origin on the
        // pointer) keeps the blade in the bowl; its box runs from the motor's top to the blade guard.
        var blender = rig.TableItems.Child("blender").At(level2.BlenderRest.X, level2.BlenderRest.Y).Scale(scale);
        KitchenLook.Draggable(blender, "blender", KitchenLook.ToolOrder, new Vector2(1.2f, 2.75f), new Vector2(0f, -0.625f));
        KitchenLook.Pulse(blender, scale);
        blender.Child("blade").At(0f, -1.75f).Sprite(KitchenLook.Art("blade"), KitchenLook.ToolOrder + 1);
        kitchen.blender = blender.Object;
        kitchen.blenderSound = rig.Sound("blenderSound", "hum", loop: true);
        kitchen.mixParticle = rig.Scene.Object("mixParticle").At(0f, -2.4f)
            .SalonStream("common/circle.svg", KitchenLook.EffectOrder, 14f, Color.FromHex("#f6d48fdd"), size: 0.22f, speed: 2f, gravity: 4f, spread: 120f);
        rig.Clips.Clips.Add(new AnimationClip("blenderAni", 6f, [KitchenLook.Spin("blender/blade", 6f, 1f)]));
    }

    /// <summary>The mixer and its hold button wait out of view, unarmed: no step of this kitchen brings them.</summary>
    private static void BuildMixer(KitchenRig rig)
    {
        var kitchen = rig.Kitchen;
        var mixer = rig.TableItems.Child("mixer").At(level2.MixerRest.X, level2.MixerRest.Y).Sprite(KitchenLook.Art("mixer"), KitchenLook.ToolOrder);
        mixer.Child("whisk").At(-0.5f, -0.1f).Sprite(KitchenLook.Art("blade"), KitchenLook.ToolOrder + 1);
        var button = mixer.Child("btnMixer").At(0.6f, 1.9f).Scale(0.6f);
        KitchenLook.Draggable(button, "btnMixer", KitchenLook.ToolOrder + 2, new Vector2(1.2f, 1.2f), triggers: false);
        kitchen.mixer = mixer.Object;
        kitchen.btnMixer = button.Object;
        rig.Clips.Clips.Add(new AnimationClip("mixerAni", 12f, [KitchenLook.Spin("mixer/whisk", 12f, 1f)]));
    }
}
