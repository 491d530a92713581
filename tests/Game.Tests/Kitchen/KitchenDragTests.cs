/*
 * Drags the kitchen's tools to wrong and right places and checks what is shown while a tool is
 * held and what is restored once it is let go. Most tests keep the press down with release: false,
 * look at the held state, then release and look again. KitchenDriver brings the kitchen to the
 * stage where the tool is armed. Start positions are read before the drag, as they are what a
 * failed drop must return to.
 */
using System.Numerics;
using Content.Scenes.Kitchen;
using Engine.Core;
using Engine.Rendering;
using Game.Kitchen;
using Game.Shell;
using static Game.Tests.Kitchen.KitchenDriver;

namespace Game.Tests.Kitchen;

/// <summary>Press, drag and release of the kitchen's tools: what a held tool shows, and what a failed drop undoes.</summary>
public class KitchenDragTests
{
    [Fact]
    public void An_ingredient_dropped_off_its_shadow_hides_the_shadow_snaps_back_and_the_hand_returns_beside_it()
    {
        var play = Load();
        var host = play.Host;
        var kitchen = play.Kitchen;
        var flour = kitchen.ing[0];
        var shadow = kitchen.shadowIng[0];
        play.WaitArmed(flour);
        Assert.False(shadow.ActiveSelf);
        var home = flour.Transform.Position;

        // The point is far from the shadow, so the held state can be checked without a successful
        // pour.
        play.DragTo(flour, [new Vector2(6f, 2f)], release: false);
        Assert.True(shadow.ActiveSelf);
        Assert.True(shadow.GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled);
        Assert.False(kitchen.handIndi.ActiveSelf);
        host.Release();
        host.Step();
        Assert.False(shadow.ActiveSelf);
        Assert.Equal(home, flour.Transform.Position);
        Assert.True(Armed(flour));
        // The hand does not come back at once; it is still hidden here and visible 0.3 s later.
        Assert.False(kitchen.handIndi.ActiveSelf);

        host.RunSeconds(0.3f);
        Assert.True(kitchen.handIndi.ActiveSelf);
        Assert.Equal(home + new Vector3(-0.6f, 0.3f, 0f), kitchen.handIndi.Transform.Position);
    }

    [Fact]
    public void The_egg_cup_goes_under_the_held_egg_and_back_over_it_after_the_release()
    {
        var play = Load();
        var kitchen = play.Kitchen;
        // The egg is ingredient 6, so the six before it have to be poured first.
        for (var n = 0; n < 6; n++)
        {
            play.Pour(n);
        }
        var egg = kitchen.ing[6];
        var cup = kitchen.eggPlate.GetComponent<SpriteRenderer>()!;
        play.WaitArmed(egg);
        play.DragTo(egg, [new Vector2(5f, 1f)], release: false);
        Assert.Equal(KitchenToolPoses.EggPlateHeld, cup.SortingOrder);
        play.Host.Release();
        // There is no step after the release, so the order has to change during the release
        // itself.
        Assert.Equal(KitchenToolPoses.EggPlateAfter, cup.SortingOrder);
    }

    [Theory]
    [InlineData(6f, 5f, 1.4f, 0.4f)]
    [InlineData(-6f, -5f, 0.5f, -0.5f)]
    [InlineData(1f, 0f, 1f, 0f)]
    public void The_blender_is_held_over_the_bowl(float toX, float toY, float x, float y)
    {
        var play = Load();
        var kitchen = play.Kitchen;
        play.PlayToBlender();
        // The three cases show x held within 0.5 to 1.4 and y within -0.5 to 0.4: (6, 5) ends at
        // (1.4, 0.4), while (1, 0) is inside and stays.
        play.DragTo(kitchen.blender, [new Vector2(toX, toY)], release: false);
        Assert.Equal(x, kitchen.blender.Transform.Position.X, 4);
        Assert.Equal(y, kitchen.blender.Transform.Position.Y, 4);
        play.Host.Release();
        Assert.True(kitchen.blender.GetComponent<ScaleHelper2>()!.Enabled, "the blender pulses again after a release");
    }

    [Fact]
    public void A_food_dropped_away_from_the_mouth_goes_back_drawn_at_56_and_stays_armed()
    {
        var play = Load();
        var kitchen = play.Kitchen;
        play.PlayToServing();
        var food = kitchen.food[0];
        play.WaitArmed(food);
        // The food is armed while its plate still settles.
        play.Host.RunSeconds(0.5f);
        // Read only after the wait, since a moving plate would carry the food's position along and
        // the return could not be compared.
        var home = food.Transform.Position;

        play.DragTo(food, [new Vector2(5f, -3f)], release: false);
        // While held, the food is drawn at 62, above its resting order of 56.
        Assert.Equal(62, food.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.True(kitchen.handIndi.ActiveSelf);
        // The mouth's collider is on while the food is held and off again after the failed drop.
        Assert.True(kitchen.dummyMouth.GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled);
        play.Host.Release();
        play.Host.Step();
        Assert.Equal(56, food.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Equal(home, food.Transform.Position);
        Assert.False(kitchen.handIndi.ActiveSelf);
        Assert.False(kitchen.dummyMouth.GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled);
        Assert.True(Armed(food));
    }

    [Theory]
    [InlineData("ingredient", -0.6f, 1f)]
    [InlineData("blender", -0.6f, 0.2f)]
    [InlineData("pan", -0.6f, 1f)]
    [InlineData("oven", 1f, 2.4f)]
    [InlineData("cone", -0.6f, 0.3f)]
    [InlineData("sponge layer", -0.6f, 0.3f)]
    public void The_hint_hand_points_at_each_tool_as_it_is_armed(string tool, float x, float y)
    {
        var play = Load();
        var kitchen = play.Kitchen;
        SceneObject armed;
        // Each case plays just far enough for its tool to be the next one to use.
        switch (tool)
        {
            case "ingredient":
                armed = kitchen.ing[0];
                break;
            case "blender":
                play.PlayToBlender();
                armed = kitchen.blender;
                break;
            case "pan":
                play.PlayToOven();
                armed = kitchen.bowlsArray[0];
                break;
            case "oven":
                play.PlayToBaking();
                armed = kitchen.Oven;
                break;
            case "cone":
                play.SkipToCake();
                armed = kitchen.cone1;
                break;
            default:
                play.SkipToCake();
                // The first sponge layer is armed only after the first tier has been piped.
                play.Pipe();
                armed = kitchen.cakeLayerArray[0];
                break;
        }
        play.WaitArmed(armed);

        Assert.True(kitchen.handIndi.ActiveSelf, $"no hint hand for the {tool}");
        // Measured from the tool, so the expected values hold wherever the tool stands.
        var offset = kitchen.handIndi.Transform.Position - armed.Transform.Position;
        Assert.Equal(x, offset.X, 3);
        Assert.Equal(y, offset.Y, 3);
    }

    [Fact]
    public void A_sponge_layer_dropped_off_the_cake_snaps_back_and_stays_armed()
    {
        var play = Load();
        var kitchen = play.Kitchen;
        var cake = kitchen.finalCake.GetComponent<Engine.Physics.BoxCollider2D>()!;
        play.SkipToCake();
        play.Pipe();
        var layer = kitchen.cakeLayerArray[0];
        play.WaitArmed(layer);
        var home = layer.Transform.Position;

        play.DragTo(layer, [new Vector2(5f, 3f)], release: false);
        Assert.False(Locked(layer), "the layer was put on the cake where it lay, before it was dragged there");
        // The cake accepts a drop only through its collider, which is on during the drag and off
        // after a miss.
        Assert.True(cake.Enabled);
        play.Host.Release();
        play.Host.Step();
        Assert.Equal(home, layer.Transform.Position);
        Assert.False(cake.Enabled);
        Assert.True(Armed(layer));

        // Dragging again proves that the miss left the layer usable and the cake able to take it.
        play.DragTo(layer, kitchen.finalCake);
        Assert.True(Locked(layer));
        Assert.True(kitchen.finalCake.GetChild(1).ActiveSelf);
    }

    [Fact]
    public void A_cone_dropped_off_the_cake_keeps_the_tier_progress_and_stays_without_its_pulse()
    {
        var play = Load();
        var kitchen = play.Kitchen;
        play.SkipToCake();
        play.WaitArmed(kitchen.cone1);
        var points = kitchen.maskCream.Children.ToArray();
        // Two points are piped and the cone is let go before the tier is complete.
        play.DragTo(kitchen.cone1, points.Take(2).Select(At));
        play.Host.Step();
        Assert.Equal(2, kitchen.MaskCounter);
        // Unlike the blender, the cone does not pulse again after a release.
        Assert.False(kitchen.cone1.GetComponent<ScaleHelper2>()!.Enabled);
        Assert.True(Armed(kitchen.cone1));

        // Only the remaining points are touched, so the tier can finish only if the first two
        // still count.
        play.DragTo(kitchen.cone1, points.Skip(2).Select(At));
        Assert.True(Drag(kitchen.cone1).isStop);
        Assert.Equal(KitchenCake.LayerScale, kitchen.cakeLayerArray[0].Transform.LocalScale.X);
    }
}
