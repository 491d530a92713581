/*
 * Plays fifteen spa steps in one run, in the order the scene's own chain arms them, so a break in
 * any hand-over stops the test at that step. The pattern repeats: wait until the tool is armed,
 * rub it over its points or hold it on its target, then let StepDone check the ending and record
 * the name. SpaDriver supplies the drags and holds, and state carries over from step to step, so
 * blocks can't be reordered or left out. Between steps the test checks looks, trays and eyes that
 * later steps build on.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Salon;
using Game.Shell;
using static Game.Tests.Salon.SpaDriver;

namespace Game.Tests.Salon;

/// <summary>The spa played from its intro to the level-up cue with real drags and holds.</summary>
[Collection(SalonCollection.Name)]
public class SpaJourneyTests
{
    [Fact]
    public void The_whole_spa_plays_through_one_burst_per_step_and_ends_with_the_next_button_pulsing()
    {
        var spa = Load("spa");
        var host = spa.Host;
        var salon = spa.Salon;
        var steps = new List<string>();

        // Closes a step: waits for its end condition, then requires the exact number of chimes, a
        // hidden slider at 0 and fillValue at 0. Taking the chimes resets them for the next step,
        // so a stray chime between two steps is charged to the later one and fails there.
        void StepDone(string step, Func<bool> done, int chimes = 1)
        {
            Assert.True(host.RunUntil(done, 5), $"{step} did not finish");
            // One more frame after the condition holds, so that what follows the lock has happened
            // before the checks.
            host.Step();
            Assert.Equal(chimes, spa.TakeChimes());
            Assert.False(salon.statusSlider.Object.ActiveSelf);
            Assert.Equal(0f, salon.statusSlider.Value);
            Assert.Equal(0f, salon.fillValue);
            steps.Add(step);
        }

        spa.WaitArmed(salon.shampoo);
        // Drops whatever chimed during the intro, which would otherwise be counted for the
        // shampoo.
        spa.TakeChimes();
        // The second argument is the part that has to touch the points: here the shampoo's second
        // child, for the towel the towel itself, for the showers a grandchild.
        spa.RubOver(salon.shampoo, salon.shampoo.GetChild(1), ChildrenOf(salon.foam.GetChild(0)));
        StepDone("shampoo", () => Locked(salon.shampoo));
        Assert.All(ChildrenOf(salon.foam.GetChild(0)), blob => Assert.True(blob.GetComponent<SpriteRenderer>()!.Enabled));

        spa.WaitArmed(salon.shower2);
        var showerTip = salon.shower2.GetChild(0).GetChild(0);
        spa.RubOver(salon.shower2, showerTip, ChildrenOf(salon.WaterParent));
        StepDone("shower", () => Locked(salon.shower2));
        Assert.False(salon.foam.ActiveSelf);

        spa.WaitArmed(salon.towel);
        // The towel rubs the same WaterParent points the shower has just hit, so this step depends
        // on the shower having run first.
        spa.RubOver(salon.towel, salon.towel, ChildrenOf(salon.WaterParent), framesPerTarget: 3);
        StepDone("towel", () => Locked(salon.towel));
        // Her eyes, closed for the wash, open with the towel and stay open through the oil and the massage.
        Assert.False(salon.eyeBlink2.ActiveSelf);

        spa.WaitArmed(salon.oil);
        // Fill steps have no points to visit; the tool rests on one target until it locks, so
        // StepDone finds its condition already true.
        spa.HoldOverUntil(salon.oil, salon.oilLayer, () => Locked(salon.oil));
        StepDone("oil", () => Locked(salon.oil));
        Assert.True(salon.LevelDonee!.ActiveSelf);
        Assert.False(salon.eyeBlink2.ActiveSelf);

        spa.WaitArmed(salon.comb);
        spa.HoldOverUntil(salon.comb, salon.headCollider, () => Locked(salon.comb));
        StepDone("massage", () => Locked(salon.comb));
        Assert.False(salon.eyeBlink2.ActiveSelf);
        // The massage fades the damaged hair out completely; the same alpha is checked again after
        // the dryer to show that wetting and drying don't bring it back.
        Assert.Equal(0f, salon.damageHair!.GetComponent<SpriteRenderer>()!.Alpha);

        spa.WaitArmed(salon.brushM);
        spa.RubOver(salon.brushM, salon.brushM.GetChild(0), ChildrenOf(salon.HairMaskParent));
        StepDone("hair mask", () => Locked(salon.brushM));
        Assert.All(ChildrenOf(salon.HairMaskParent), point => Assert.True(point.GetComponent<SpriteMask>()!.Enabled));

        var maskShower = salon.others[StageSlot.MaskShower];
        // The rinse works on the points the mask was applied to. It can't begin until their
        // colliders are on, so the wait watches the first point instead of the shower's armed
        // state.
        Assert.True(host.RunUntil(() => salon.HairMaskParent.GetChild(0).GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled, 80));
        host.RunSeconds(0.3f);
        spa.RubOver(maskShower, maskShower.GetChild(0).GetChild(0), ChildrenOf(salon.HairMaskParent));
        StepDone("mask rinse", () => Locked(maskShower));

        spa.WaitArmed(salon.dryer);
        spa.HoldOverUntil(salon.dryer, salon.headCollider, () => Locked(salon.dryer));
        StepDone("dryer", () => Locked(salon.dryer));
        // Drying takes the wet look away and leaves the massaged hair smooth.
        Assert.Equal(0f, salon.damageHair!.GetComponent<SpriteRenderer>()!.Alpha);

        var headTowel = salon.others[StageSlot.HeadTowel];
        spa.WaitArmed(headTowel);
        // The trays have changed over by now: group3 is parked at x = -100, group4 sits at the
        // origin, and the rays share a parent with the new slot. The head collider must be on for
        // the towel to find its target.
        Assert.True(salon.headCollider.GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled);
        Assert.Equal(new Vector3(-100f, 0f, 0f), salon.group3!.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, salon.group4!.Transform.LocalPosition);
        Assert.Same(salon.others[StageSlot.RaysSlot].Parent, salon.rays.Parent);
        Assert.False(salon.HairMaskParent.ActiveSelf);
        // A short hold is enough, since a single contact wraps the hair, unlike the long fills
        // before it. The wrap swaps the two looks and opens the face part with its mask points.
        spa.HoldOver(headTowel, salon.headCollider, 3);
        StepDone("head towel", () => Locked(headTowel));
        Assert.False(salon.others[StageSlot.HairLook].ActiveSelf);
        Assert.True(salon.others[StageSlot.WrappedLook].ActiveSelf);
        Assert.True(salon.isFace);
        Assert.True(salon.others[StageSlot.FaceMaskPoints].ActiveSelf);

        var faceBrush = salon.others[StageSlot.FaceMaskBrush];
        var facePoints = salon.others[StageSlot.FaceMaskPoints];
        spa.WaitArmed(faceBrush);
        spa.RubOver(faceBrush, faceBrush.GetChild(0), ChildrenOf(facePoints));
        StepDone("face mask", () => Locked(faceBrush));

        var faceShower = salon.others[StageSlot.FaceMaskShower];
        Assert.True(host.RunUntil(() => Armed(faceShower), 80));
        spa.RubOver(faceShower, faceShower.GetChild(0).GetChild(0), ChildrenOf(facePoints));
        StepDone("face rinse", () => Locked(faceShower));

        var faceTowel = salon.others[StageSlot.FaceTowel];
        spa.WaitArmed(faceTowel);
        host.RunSeconds(0.5f);
        // The points sit one level deeper here, under the first child of the slot's object,
        // whereas the face mask points are direct children of theirs.
        spa.RubOver(faceTowel, faceTowel, ChildrenOf(salon.others[StageSlot.FaceTowelPoints].GetChild(0)), framesPerTarget: 3);
        StepDone("face towel", () => Locked(faceTowel));

        spa.WaitArmed(salon.twizzer);
        spa.RubOver(salon.twizzer, salon.twizzer.GetChild(0), ChildrenOf(salon.maskTwizzer), framesPerTarget: 3);
        StepDone("tweezers", () => Locked(salon.twizzer));
        Assert.False(salon.eyeBrowT.ActiveSelf);

        // Slice i belongs to eye i, and the second slice is awaited only after the first has been
        // placed and hidden. No chimes are taken in the loop, so they are all still there for
        // StepDone.
        for (var i = 0; i < 2; i++)
        {
            var slice = salon.cocumber[i];
            spa.WaitArmed(slice);
            spa.HoldOver(slice, salon.cocumberF[i], 3);
            Assert.True(salon.cocumberF[i].GetComponent<SpriteRenderer>()!.Enabled);
            Assert.False(slice.ActiveSelf);
        }
        host.RunSeconds(4f);
        // Each slice chimes as it goes on an eye; the burst comes once both lie there.
        StepDone("cucumbers", () => salon.cocumberF[0].Transform.LocalPosition.X < -1f, chimes: 3);

        host.RunSeconds(2f);
        // The slice count is back at 0 once the cucumbers are cleared away.
        Assert.Equal(0, salon.cocumberCount);
        // The steamer comes by a tap on its button, not by the chain alone, and counts as ready
        // when its collider is on.
        host.Tap(At(salon.steamerBtn));
        Assert.True(host.RunUntil(() => salon.steamer.GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled, 80));
        // Tool and target are the same object, so the steamer is held where it stands until isStop
        // is set.
        spa.HoldOverUntil(salon.steamer, salon.steamer, () => Drag(salon.steamer).isStop);
        StepDone("steamer", () => Locked(salon.steamer));

        var pulse = salon.NextBtn.GetComponent<ScaleHelper2>()!;
        // The next button must not pulse right after the last step; its pulse is expected within
        // the following 2.1 seconds.
        Assert.False(pulse.Enabled);
        host.RunSeconds(2.1f);
        Assert.True(pulse.Enabled);
        Assert.True(salon.levelUpParticle.IsPlaying);
        spa.AssertToolsFitTheirSlots();
        // Comparing the whole list pins the order as well as the number of steps.
        Assert.Equal(
            ["shampoo", "shower", "towel", "oil", "massage", "hair mask", "mask rinse", "dryer", "head towel",
                "face mask", "face rinse", "face towel", "tweezers", "cucumbers", "steamer"],
            steps);
    }

    private static Game.Salon.level3DragTool Drag(SceneObject obj) => obj.GetComponent<Game.Salon.level3DragTool>()!;
}
