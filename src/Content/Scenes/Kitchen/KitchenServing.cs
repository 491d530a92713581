using System.Numerics;
using Content.Building;
using Engine.Animation;
using Game.Kitchen;

namespace Content.Scenes.Kitchen;

/// <summary>
/// Serving: the character who eats (breathing while she waits, chewing while she eats) with her mouth target,
/// and the plate holding the three foods: slices of the cake, which left to the right to be cut.
/// </summary>
public static class KitchenServing
{
    public const float FoodScale = 0.8f;
    private const float CharacterScale = 0.9f;

    private const string Slice = "cakeSlice";
    private static readonly float[] FoodX = [-1.5f, 0f, 1.5f];

    public static void Build(KitchenRig rig)
    {
        var kitchen = rig.Kitchen;
        // The character's resting place is given in this holder's space: it puts her at the serving table.
        var holder = rig.Scene.Object("characterHolder").At(0f, 10.2f);
        var character = holder.Child("character").At(level2.CharacterX, -19f).Scale(CharacterScale)
            .Sprite(KitchenLook.Art("chef"), KitchenLook.CharacterOrder).Inactive();
        character.Child("mouth").At(0f, -0.55f).Sprite(KitchenLook.Art("mouthClosed"), KitchenLook.CharacterOrder + 1);
        character.Child("mouthOpen").At(0f, -0.55f).Sprite(KitchenLook.Art("mouthOpen"), KitchenLook.CharacterOrder + 1).Inactive();
        var mouth = character.Child("dummyMouth").At(0f, -0.55f);
        mouth.SalonBox(1.3f, 0.9f, enabled: false);
        kitchen.dummyMouth = mouth.Object;
        kitchen.characterAnimator = character.Add(new Animator());
        kitchen.characterAnimator.AddState("girlBreatheSpa", Breathe(), loop: true);
        kitchen.characterAnimator.AddState("eatAni", Chew(), loop: true);
        kitchen.characterAnimator.Layers[0].DefaultState = "girlBreatheSpa";

        // The plate waits off to the right, where the decorated cake went, and brings its slices back from there.
        var plate = rig.Scene.Object("plate").At(16f, level2.PlateY).Scale(0.9f).Sprite(KitchenLook.Art("plate"), KitchenLook.PlateOrder).Inactive();
        var foods = new List<Engine.Core.SceneObject>();
        for (var i = 0; i < FoodX.Length; i++)
        {
            var food = plate.Child("food").At(FoodX[i], 0.6f).Scale(FoodScale);
            KitchenLook.Draggable(food, Slice, KitchenLook.FoodOrder, new Vector2(1.4f, 1.5f));
            KitchenLook.Pulse(food, FoodScale);
            foods.Add(food.Object);
        }
        kitchen.food = foods.ToArray();
        // Where a dropped food waits to be eaten, in the plate's space: just under her mouth once she and the plate
        // are in place, so the food stays at her mouth and does not fall to her apron first.
        kitchen.foodPos = new Vector3(-0.5f, 3.6f, 0f);
        kitchen.eatSound = rig.Sound("eatSound", "bubbles", loop: true);

        plate.Require(() => kitchen.food.Length == level2.Foods && kitchen.food.All(f => f.Parent == kitchen.food[0].Parent),
            "the three foods must lie on one plate");
    }

    private static AnimationClip Breathe() => new("girlBreatheSpa", 2f,
    [
        KitchenLook.Curve("", AnimatedProperty.ScaleY, (0f, CharacterScale), (1f, CharacterScale * 1.02f), (2f, CharacterScale)),
        KitchenLook.Switch("mouth", (0f, 1f)),
        KitchenLook.Switch("mouthOpen", (0f, 0f)),
    ]);

    private static AnimationClip Chew() => new("eatAni", 0.5f,
    [
        KitchenLook.Switch("mouth", (0f, 0f), (0.25f, 1f)),
        KitchenLook.Switch("mouthOpen", (0f, 1f), (0.25f, 0f)),
    ]);
}
