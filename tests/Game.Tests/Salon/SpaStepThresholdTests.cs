/*
 * Pins the exact contact at which a step ends, so a changed threshold shows up as a wrong number.
 * Point steps are called directly through the PointSteps table, one point at a time, until a chime
 * reports the end. Fill steps use the real tool, armed by PrepareFillStep and held by SpaDriver
 * until it locks, and the returned length of the hold is compared. Both kinds then check that the
 * slider is hidden and the step chimed once or at the expected hit.
 */
using Engine.Core;
using Game.Salon;
using static Game.Tests.Salon.SpaDriver;

namespace Game.Tests.Salon;

/// <summary>Where each spa step ends: point steps by the points hit, fill steps by the physics steps of overlap.</summary>
[Collection(SalonCollection.Name)]
public class SpaStepThresholdTests
{
    /// <summary>Each point step: its points parent and the operation a contact with one point calls.</summary>
    private static readonly Dictionary<string, (Func<level3, SceneObject> Points, Action<level3, SceneObject> Hit)> PointSteps = new()
    {
        ["shampoo"] = (s => s.foam.GetChild(0), (s, p) => s.shampooApply(p)),
        ["shower"] = (s => s.WaterParent, (s, p) => s.showerRub2(p)),
        ["towel on the drops"] = (s => s.WaterParent, (s, p) => s.towelRub(p)),
        ["hair mask"] = (s => s.HairMaskParent, (s, p) => s.maskApply(p)),
        ["mask rinse"] = (s => s.HairMaskParent, (s, p) => s.maskApply2(p)),
        ["face mask"] = (s => s.others[StageSlot.FaceMaskPoints], (s, p) => s.maskApplyz(p)),
        ["face rinse"] = (s => s.others[StageSlot.FaceMaskPoints], (s, p) => s.maskApply2z(p)),
        ["face towel"] = (s => s.others[StageSlot.FaceTowelPoints].GetChild(0), (s, p) => s.towelRub2(p)),
        ["tweezers"] = (s => s.maskTwizzer, (s, p) => s.twizzerApply(p)),
    };

    /// <summary>
    /// The offset is how many points may stay untouched. With 10 points, an offset of 2 means the
    /// step ends at the eighth hit; an offset of 0 needs them all.
    /// </summary>
    [Theory]
    [InlineData("shampoo", 2)]
    [InlineData("shower", 5)]
    [InlineData("towel on the drops", 2)]
    [InlineData("hair mask", 3)]
    [InlineData("mask rinse", 3)]
    [InlineData("face mask", 3)]
    [InlineData("face rinse", 3)]
    [InlineData("face towel", 0)]
    [InlineData("tweezers", 0)]
    public void A_point_step_finishes_at_the_hit_that_brings_the_count_to_n_minus_its_offset(string step, int offset)
    {
        var spa = Load("spa");
        var salon = spa.Salon;
        var (points, hit) = PointSteps[step];
        var parent = points(salon);
        var n = parent.ChildCount;
        // Guarantees at least two hits before the end, so the open slider is checked at least
        // once. With an offset of 3 the parent needs 5 points, and the step then ends at the
        // second.
        Assert.True(n > offset + 1, "the scene gives the step more points than its offset");
        spa.TakeChimes();

        var finishedAt = 0;
        // A snapshot of the points, so that hits which alter the children don't shift the index.
        var targets = parent.Children.ToArray();
        // Stops at the first chime; 0 means not finished yet, and remains if the step never ends,
        // which fails the comparison below.
        for (var i = 0; i < targets.Length && finishedAt == 0; i++)
        {
            hit(salon, targets[i]);
            // Chimes are taken after every hit, which ties the end to one particular point. Until
            // then the slider has to be showing.
            if (spa.TakeChimes() > 0)
            {
                finishedAt = i + 1;
            }
            else
            {
                Assert.True(salon.statusSlider.Object.ActiveSelf);
            }
        }

        Assert.Equal(n - offset, finishedAt);
        Assert.False(salon.statusSlider.Object.ActiveSelf);
        Assert.Equal(0f, salon.statusSlider.Value);
    }

    [Theory]
    [InlineData("spa", "oil", 255)]
    [InlineData("spa", "massage", 255)]
    [InlineData("spa", "dryer", 255)]
    [InlineData("backSpa", "towel on the head", 388)]
    [InlineData("nailSalon", "shower on the hand", 164)]
    public void A_fill_step_held_on_its_target_finishes_after_a_fixed_number_of_physics_steps(string scene, string step, int steps)
    {
        var spa = Load(scene);
        var host = spa.Host;
        var salon = spa.Salon;
        // Chimes are taken after this call, because bringing in and arming the tool may have
        // sounded some already.
        var (tool, target, tip) = PrepareFillStep(spa, step);
        spa.TakeChimes();

        // Returns how long the tool was held before it locked. The match is exact, so one step
        // more or less fails.
        var held = spa.HoldOverUntil(tool, target, () => Locked(tool), tip: tip);

        Assert.Equal(steps, held);
        host.Step();
        Assert.Equal(1, spa.TakeChimes());
        Assert.False(salon.statusSlider.Object.ActiveSelf);
        Assert.Equal(0f, salon.fillValue);
    }

    /// <summary>Brings the step's tray in and arms its tool the way the chain does; tool, target and tip to hold.</summary>
    private static (SceneObject Tool, SceneObject Target, SceneObject? Tip) PrepareFillStep(SpaDriver spa, string step)
    {
        var salon = spa.Salon;
        switch (step)
        {
            case "oil":
                // With its tray in place the oil arms without a sequence being started here,
                // unlike the massage and the dryer, whose blink has to be started by hand.
                BringIn(salon.group2!);
                spa.WaitArmed(salon.oil);
                return (salon.oil, salon.oilLayer, null);
            case "massage":
                BringIn(salon.group2!);
                salon.StartSequence(salon.combBlink());
                spa.WaitArmed(salon.comb);
                return (salon.comb, salon.headCollider, null);
            case "dryer":
                BringIn(salon.group3!);
                salon.StartSequence(salon.dryerBlink());
                spa.WaitArmed(salon.dryer);
                return (salon.dryer, salon.headCollider, null);
            case "towel on the head":
                salon.StartSequence(salon.towelBlink());
                spa.WaitArmed(salon.towel);
                return (salon.towel, salon.headCollider, null);
            // Serves the nailSalon row. The shampoo is awaited first, so the opening sequence has
            // armed its tool before the shower is called in on top of it.
            default:
                spa.WaitArmed(salon.shampoo);
                salon.StartSequence(salon.showerCome2());
                spa.WaitArmed(salon.shower2);
                // Only the hand itself, not the drops on it, is rinsed here.
                salon.WaterParent.SetActive(false);
                // The shower touches with a part two levels down, so that part is passed as the
                // tip; the other tools pass null.
                return (salon.shower2, salon.headCollider, salon.shower2.GetChild(0).GetChild(0));
        }
    }

    /// <summary>
    /// Shows the tray and puts it at its parent's origin at once, in place of the slide the chain
    /// would play.
    /// </summary>
    private static void BringIn(SceneObject tray)
    {
        tray.SetActive(true);
        tray.Transform.LocalPosition = System.Numerics.Vector3.Zero;
    }
}
