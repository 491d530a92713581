/*
 * Plays the later half of the kitchen through KitchenDriver: piping the cream tiers, decorating
 * the cake and feeding the three foods. Each test loads a kitchen, uses the driver to reach the
 * stage it needs, then drags or clicks and checks the public state of level2. Tools become usable
 * one after another, so the tests wait for a tool to be armed before they drag it. Several tests
 * also measure time or position frame by frame, because the end state alone would not show a wrong
 * order or a jump.
 */
using Engine;
using Engine.Rendering;
using Engine.Services;
using Game.Kitchen;
using Game.Shell;
using Game.Tests.Hosting;
using Players;
using static Game.Tests.Kitchen.KitchenDriver;

namespace Game.Tests.Kitchen;

/// <summary>Cream tiers and coins, decoration, and serving the three foods.</summary>
public class KitchenAssemblyTests
{
    [Fact]
    public void Each_tier_is_done_when_all_its_points_are_piped_and_the_three_coins_stay_after_a_restart()
    {
        // The unique name keeps the saved coins of this run apart from those of other runs.
        var folder = Path.Combine(Path.GetTempPath(), "kitchen-prefs-" + Guid.NewGuid().ToString("N"));
        var file = Path.Combine(folder, "prefs.json");
        try
        {
            var play = Load(preferences: new JsonFilePreferenceStore(file, new GameLog()));
            var kitchen = play.Kitchen;
            play.SkipToCake();
            for (var tier = 0; tier < level2.Tiers; tier++)
            {
                play.WaitArmed(kitchen.cone1);
                var points = kitchen.maskCream.Children.ToArray();
                var n = points.Length;
                // The drag covers all points but the last and stays pressed. With 5 points the
                // slider must read 0.8, with no coin given yet.
                play.DragTo(kitchen.cone1, points.Take(n - 1).Select(At), release: false);
                Assert.Equal((n - 1f) / n, kitchen.statusSlider.Value, 4);
                Assert.Equal(tier, Prefs.GetInt(PrefKeys.TotalCoins));
                Assert.False(Drag(kitchen.cone1).isStop);
                // The same press goes on to the last point, so the tier is completed by that point
                // and not by a new drag.
                play.Host.MoveTo(At(points[^1]));
                play.Host.Step();
                play.Host.Release();
                Assert.True(Drag(kitchen.cone1).isStop, $"tier {tier} was not done with all {n} points");
                Assert.Equal(tier + 1, Prefs.GetInt(PrefKeys.TotalCoins));
                Assert.Equal((tier + 1).ToString(), kitchen.TotalCoins.Text);
                Assert.All(points, p => Assert.False(p.ActiveSelf));
                // A sponge layer goes on between tiers, so none follows the last one.
                if (tier < level2.Tiers - 1)
                {
                    play.WaitArmed(kitchen.cakeLayerArray[tier]);
                    play.DragTo(kitchen.cakeLayerArray[tier], kitchen.finalCake);
                }
            }
            play.Host.Step();

            // A second store over the same file plays the restart: the count has to come back
            // through what was saved.
            var again = Load(preferences: new JsonFilePreferenceStore(file, new GameLog()));
            Assert.Equal("3", again.Kitchen.TotalCoins.Text);
        }
        finally
        {
            // A failure before the first save may leave no folder, and deleting a missing one
            // would throw and hide the real error.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    [Fact]
    public void The_tick_shows_only_after_a_category_3_item_and_ends_decorating_once()
    {
        var play = Load();
        var kitchen = play.Kitchen;
        play.PlayCake();
        // These are the categories other than TickCategory, so none of them may bring up the tick.
        foreach (var category in new[] { 0, 1, 2, 4 })
        {
            play.Decorate(category, 1);
            // decSprites must be the very array of the chosen category, since item 1 is then
            // looked up in it.
            Assert.Same(kitchen.decSprites, SpritesOf(kitchen, category));
            Assert.Same(kitchen.decSprites[1], kitchen.deco[category].GetComponent<SpriteRenderer>()!.Sprite);
            Assert.False(kitchen.tickBtnDec.ActiveSelf);
        }
        play.Decorate(level2.TickCategory, 0);
        Assert.True(kitchen.tickBtnDec.ActiveSelf);

        play.Host.Click(kitchen.tickBtnDec);
        Assert.False(kitchen.gridBtns.ActiveSelf);
        // A second tick must not start serving again.
        kitchen.tickBtndecPress();
        for (var i = 0; i < level2.Foods; i++)
        {
            play.WaitArmed(kitchen.food[i]);
            // Exactly one food may be armed at a time, which keeps the serving order fixed.
            Assert.Equal(1, kitchen.food.Count(Armed));
            play.DragTo(kitchen.food[i], kitchen.dummyMouth);
            Assert.True(play.Host.RunUntil(() => !kitchen.food[i].ActiveSelf, 300));
        }
        // The extra time gives a second serving run, had the repeated tick started one, the chance
        // to arm a food or raise the counter.
        play.Host.RunSeconds(5f);
        Assert.Equal(level2.Foods, kitchen.foodCounter);
        Assert.DoesNotContain(kitchen.food, Armed);
    }

    [Fact]
    public void The_decorated_cake_leaves_to_the_right_and_the_plate_of_foods_comes_in_from_there()
    {
        var play = Load();
        var kitchen = play.Kitchen;
        play.PlayToServing();
        var plate = kitchen.food[0].Parent!;
        // The right edge of what the camera shows; anything beyond it is out of sight.
        var right = SceneLook.View(play.Host).Max.X;

        // The wait ends as soon as the plate is active, so the positions below are those of its
        // first appearance, before it slides in.
        Assert.True(play.Host.RunUntil(() => plate.ActiveSelf, 200));
        Assert.True(kitchen.finalCake.Transform.Position.X > right, "the cake has left to the right");
        Assert.True(plate.Transform.Position.X > right, $"the plate shows up at x {plate.Transform.Position.X}, not where the cake went");
        // No tweens left on the plate means that it has arrived.
        Assert.True(play.Host.RunUntil(() => Engine.Tweening.Tweens.Count(plate) == 0, 100));
        Assert.InRange(plate.Transform.Position.X, -1f, 1f);
    }

    [Fact]
    public void A_food_dropped_on_the_mouth_stays_at_her_mouth_while_she_eats_it()
    {
        var play = Load();
        var kitchen = play.Kitchen;
        play.PlayToServing();
        var food = kitchen.food[0];
        play.WaitArmed(food);
        // A food can be armed while its plate is still sliding, and that movement would spoil the
        // distances measured below.
        Assert.True(play.Host.RunUntil(() => Engine.Tweening.Tweens.Count(food.Parent!) == 0, 100));
        play.DragTo(food, kitchen.dummyMouth);
        Assert.True(Drag(food).isStop);

        var farthest = 0f;
        Assert.True(play.Host.RunUntil(() =>
        {
            // The condition is evaluated repeatedly during the wait, so it also records the
            // greatest distance and catches a brief jump away from the mouth.
            farthest = MathF.Max(farthest, System.Numerics.Vector2.Distance(At(food), At(kitchen.dummyMouth)));
            return !food.ActiveSelf;
        }, 300));
        Assert.InRange(farthest, 0f, 0.8f);
    }

    [Fact]
    public void Pressing_the_enlarged_button_again_changes_nothing_and_another_category_after_an_item_resets_the_categories()
    {
        var play = Load();
        var kitchen = play.Kitchen;
        play.PlayCake();
        var category = play.CategoryButton(2);
        play.Host.Click(category);
        var grown = category.Transform.LocalScale;
        Assert.Equal(1.05f, grown.X, 4);
        play.Host.Click(category);
        // Growing twice would show here as 1.05 × 1.05 = 1.1025.
        Assert.Equal(grown, category.Transform.LocalScale);

        play.Host.RunSeconds(0.6f);
        // Choosing an item first matters: the reset under test belongs to a category press that
        // follows an item.
        play.Host.Click(kitchen.decGrids[2].GetChild(0));
        var other = play.CategoryButton(4);
        play.Host.Click(other);
        Assert.Equal(1.05f, other.Transform.LocalScale.X, 4);
        // This includes the button of category 2, which was enlarged until now.
        Assert.All(kitchen.gridBtns.GetChild(0).Children.Where(b => b != other), b => Assert.Equal(1f, b.Transform.LocalScale.X, 4));
    }

    [Fact]
    public void Each_next_food_pulses_1_5_s_after_the_last_vanished_and_only_the_third_plays_the_burst_before_the_cue()
    {
        var play = Load();
        var kitchen = play.Kitchen;
        play.PlayToServing(2);
        for (var i = 0; i < level2.Foods; i++)
        {
            var food = kitchen.food[i];
            play.WaitArmed(food);
            // The counts checked below must cover only what happens from here on.
            play.TakeStarts();
            play.DragTo(food, kitchen.dummyMouth);
            Assert.True(play.Host.RunUntil(() => !food.ActiveSelf, 300));
            if (i < level2.Foods - 1)
            {
                var pulse = kitchen.food[i + 1].GetComponent<ScaleHelper2>()!;
                var frames = 0;
                // Counting inside the condition measures the delay in frames; at 0.02 s a frame
                // the range allows 74 to 77.
                Assert.True(play.Host.RunUntil(() => { frames++; return pulse.Enabled; }, 200));
                Assert.InRange(frames * play.Host.FrameTime, 1.48f, 1.54f);
                Assert.Equal(0, play.TakeStarts(kitchen.completion));
            }
        }
        // After the third food the burst comes first: at 1.1 s it has sounded but the next button
        // is still, and by 2.5 s the button pulses.
        play.Host.RunSeconds(1.1f);
        Assert.Equal(1, play.TakeStarts(kitchen.completion));
        Assert.False(kitchen.NextBtn.GetComponent<ScaleHelper2>()!.Enabled);
        play.Host.RunSeconds(1.4f);
        Assert.True(kitchen.NextBtn.GetComponent<ScaleHelper2>()!.Enabled);
        Assert.True(kitchen.levelUpParticle.IsPlaying);
    }

    /// <summary>
    /// Category 0 maps to decSprites1 and so on up to 4; any other index throws.
    /// </summary>
    private static Sprite[] SpritesOf(level2 kitchen, int category) =>
        new[] { kitchen.decSprites1, kitchen.decSprites2, kitchen.decSprites3, kitchen.decSprites4, kitchen.decSprites5 }[category];
}
