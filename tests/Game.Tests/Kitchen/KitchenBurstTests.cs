/*
 * Finishes one of three kitchen steps and checks the single burst that follows. Each case first
 * brings the kitchen to just before the end of its step and stores the finishing move in a
 * delegate. Old bursts, the kept effect and the sound counts are then cleared, so that what is
 * seen after the move comes from that move.
 */
using Engine.Core;
using Game.Kitchen;
using static Game.Tests.Kitchen.KitchenDriver;

namespace Game.Tests.Kitchen;

/// <summary>The burst a finished kitchen step shows: where it plays, whether it chimes, and that the kitchen keeps it.</summary>
public class KitchenBurstTests
{
    [Theory]
    [InlineData("blender")]
    [InlineData("oven")]
    [InlineData("tier")]
    public void A_finished_step_plays_one_burst_where_it_ends_and_the_kitchen_keeps_it_in_ApplyEffect(string step)
    {
        var play = Load();
        var kitchen = play.Kitchen;
        Action finish;
        // Null means that the burst plays where it already stands instead of being moved to an
        // object.
        SceneObject? place = null;
        var chimes = true;
        switch (step)
        {
            case "blender":
                play.PlayToBlender();
                finish = () => play.HoldUntil(kitchen.blender, () => Drag(kitchen.blender).isStop);
                break;
            case "oven":
                play.PlayToBaking();
                finish = () => play.HoldUntil(kitchen.Oven, () => Drag(kitchen.Oven).isStop);
                place = kitchen.Oven;
                chimes = false;
                break;
            default:
                play.SkipToCake();
                play.WaitArmed(kitchen.cone1);
                finish = play.Pipe;
                place = kitchen.finalCake;
                break;
        }
        // Taken before the finish, because a burst may be moved when it plays.
        var stands = kitchen.explosion.Select(e => e.Transform.Position).ToArray();
        foreach (var effect in kitchen.explosion)
        {
            // A burst still emitting from an earlier step would make the Single check below fail.
            effect.Stop(clear: true);
        }
        // Forgotten first, so only this step's burst can be the one kept.
        kitchen.ApplyEffect = null!;
        play.TakeStarts();

        finish();

        var played = Assert.Single(kitchen.explosion, e => e.IsEmitting);
        Assert.Same(played, kitchen.ApplyEffect);
        // The blender case looks up the old position of whichever burst played; the others expect
        // the oven's or the cake's.
        var expected = place?.Transform.Position ?? stands[Array.IndexOf(kitchen.explosion, played)];
        Assert.Equal(expected, played.Transform.Position);
        Assert.Equal(chimes ? 1 : 0, play.TakeStarts(kitchen.completion));
    }
}
