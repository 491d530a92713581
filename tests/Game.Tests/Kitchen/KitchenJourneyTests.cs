/*
 * Plays the kitchen once from the first pour to the closing cue and checks what each stage leaves
 * behind before the next begins. The single test acts through a `KitchenDriver`, whose waits,
 * drags and holds run the frames, and reads the outcome from the fields of `level2`. The stages
 * can't be reordered, because each one builds on the state the last one left: filled bowl, blended
 * batter, filled pans, baked tiers, decorated cake.
 */
using Content.Scenes.Kitchen;
using Engine.Rendering;
using Game.Kitchen;
using Game.Shell;
using static Game.Tests.Kitchen.KitchenDriver;

namespace Game.Tests.Kitchen;

/// <summary>The kitchen played from the empty bowl to the level-up cue with real drags and holds.</summary>
public class KitchenJourneyTests
{
    [Fact]
    public void The_whole_kitchen_plays_from_the_empty_bowl_to_the_level_up_cue()
    {
        var play = Load();
        var host = play.Host;
        var kitchen = play.Kitchen;

        for (var n = 0; n < level2.FirstPortion; n++)
        {
            play.Pour(n);
            Assert.False(kitchen.ing[n].ActiveSelf);
        }
        Assert.All(kitchen.bowlItems.Take(7), item => Assert.True(item.ActiveSelf));

        play.WaitArmed(kitchen.blender);
        play.HoldUntil(kitchen.blender, () => Drag(kitchen.blender).isStop);
        // Finishing the blend removes the wobble component altogether, whereas a mere pause only
        // disables it.
        Assert.Null(kitchen.bowl.GetComponent<RotateHelper>());
        Assert.Equal(1f, kitchen.bowlItems[level2.MixedFrom].GetComponent<SpriteRenderer>()!.Alpha);

        for (var k = 0; k < level2.Pans; k++)
        {
            play.Pour(level2.FirstPortion + k);
            Assert.True(kitchen.bowlsArray[k].GetChild(0).ActiveSelf, $"pan {k} holds its batter");
        }

        for (var k = 0; k < level2.Pans; k++)
        {
            var pan = kitchen.bowlsArray[k];
            play.WaitArmed(pan);
            Assert.Equal("tray", pan.Name);
            play.DragTo(pan, kitchen.Oven);
            Assert.True(Locked(pan), $"pan {k} did not go into the oven");
        }
        Assert.True(host.RunUntil(() => Armed(kitchen.Oven), 200));
        play.HoldUntil(kitchen.Oven, () => Drag(kitchen.Oven).isStop);
        Assert.All(kitchen.bowlsArray, pan => Assert.Equal(1f, pan.GetChild(1).GetComponent<SpriteRenderer>()!.Alpha));

        for (var tier = 0; tier < level2.Tiers; tier++)
        {
            play.Pipe();
            Assert.True(Drag(kitchen.cone1).isStop, $"tier {tier} was not finished");
            Assert.Equal(MaskInteraction.VisibleOutsideMask, kitchen.creamLayer.GetComponent<SpriteRenderer>()!.MaskInteraction);
            // Three tiers need two layers between them, so the last pass only pipes.
            if (tier < level2.Tiers - 1)
            {
                var layer = kitchen.cakeLayerArray[tier];
                play.WaitArmed(layer);
                play.DragTo(layer, kitchen.finalCake);
                Assert.False(layer.ActiveSelf);
                // The dropped layer is hidden and a child of the cake shows in its place: layer 0
                // gives child 1, layer 1 gives child 2.
                Assert.True(kitchen.finalCake.GetChild(tier + 1).ActiveSelf);
            }
        }
        Assert.Equal("3", kitchen.TotalCoins.Text);

        // Both conditions are needed: a grid that has not appeared yet has no tweens either, so
        // the count alone could pass too early.
        Assert.True(host.RunUntil(() => Engine.Tweening.Tweens.Count(kitchen.gridBtns) == 0 && kitchen.gridBtns.ActiveSelf, 200));
        play.Decorate(0, 2);
        Assert.True(kitchen.deco[0].ActiveSelf);
        // An item from category 0 decorates the cake but does not bring the tick; the item from
        // `TickCategory` below does.
        Assert.False(kitchen.tickBtnDec.ActiveSelf);
        play.Decorate(level2.TickCategory, 1);
        Assert.True(kitchen.tickBtnDec.ActiveSelf);
        host.Click(kitchen.tickBtnDec);
        Assert.False(kitchen.gridBtns.ActiveSelf);

        for (var i = 0; i < level2.Foods; i++)
        {
            var food = kitchen.food[i];
            play.WaitArmed(food);
            play.DragTo(food, kitchen.dummyMouth);
            Assert.True(Drag(food).isStop, $"food {i} was not eaten");
            // The food locks at the mouth first and disappears later, hence a second wait.
            Assert.True(host.RunUntil(() => !food.ActiveSelf, 300));
        }

        var pulse = kitchen.NextBtn.GetComponent<ScaleHelper2>()!;
        Assert.True(host.RunUntil(() => pulse.Enabled, 300), "the level-up cue never played");
        Assert.True(kitchen.levelUpParticle.IsPlaying);
        // Checked last, so that errors and warnings from every stage above count.
        Assert.Empty(host.Errors);
        Assert.Empty(host.Log.TextsOf(Engine.Services.LogLevel.Warning));
    }
}
