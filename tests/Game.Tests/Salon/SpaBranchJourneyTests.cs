using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Game.Salon;
using static Game.Tests.Salon.SpaDriver;

namespace Game.Tests.Salon;

/// <summary>The hair-mask scene and the hand care played with real drags, each to the end of its part.</summary>
[Collection(SalonCollection.Name)]
public class SpaBranchJourneyTests
{
    [Fact]
    public void BackSpa_washes_then_goes_from_the_towel_on_the_drops_to_the_hair_mask_its_rinse_and_the_dryer_and_ends()
    {
        var spa = Load("backSpa");
        var host = spa.Host;
        var salon = spa.Salon;
        Assert.True(Armed(salon.shampoo));
        Assert.False(Armed(salon.brushM));

        spa.RubOver(salon.shampoo, salon.shampoo.GetChild(1), ChildrenOf(salon.foam.GetChild(0)));
        Assert.True(Locked(salon.shampoo));
        spa.WaitArmed(salon.shower2);
        spa.RubOver(salon.shower2, salon.shower2.GetChild(0).GetChild(0), ChildrenOf(salon.WaterParent));
        Assert.True(Locked(salon.shower2));
        spa.WaitArmed(salon.towel);
        spa.RubOver(salon.towel, salon.towel, ChildrenOf(salon.WaterParent), framesPerTarget: 3);
        Assert.True(Locked(salon.towel));

        spa.WaitArmed(salon.brushM);
        Assert.True(salon.isMaskTurn);
        Assert.False(Armed(salon.oil));
        // The washed-off foam and the wiped drops stay gone; the highlight sits on the brush, not beside it.
        Assert.False(salon.foam.ActiveInHierarchy);
        Assert.False(salon.WaterParent.ActiveInHierarchy);
        Assert.True(Vector2.Distance(At(salon.brushM), At(salon.rays)) < 0.01f);
        spa.RubOver(salon.brushM, salon.brushM.GetChild(0), ChildrenOf(salon.HairMaskParent));
        Assert.True(Locked(salon.brushM));

        var maskShower = salon.others[StageSlot.MaskShower];
        Assert.True(host.RunUntil(() => salon.HairMaskParent.GetChild(0).GetComponent<BoxCollider2D>()!.Enabled, 80));
        spa.RubOver(maskShower, maskShower.GetChild(0).GetChild(0), ChildrenOf(salon.HairMaskParent));
        Assert.True(Locked(maskShower));

        spa.WaitArmed(salon.dryer);
        spa.LetGoEarly(salon.dryer);
        spa.AssertToolsFitTheirSlots();
        spa.HoldOverUntil(salon.dryer, salon.headCollider, () => Locked(salon.dryer));
        Assert.Equal(0f, salon.waterDrops.GetComponent<SpriteRenderer>()!.Alpha);

        // The dryer's wait swaps trays this scene does not have: it goes on without them, to the scene's end.
        host.RunSeconds(1.2f);
        Assert.True(salon.headCollider.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.False(salon.HairMaskParent.ActiveSelf);
        Assert.Equal(0, salon.MaskCounter);
        // No step of this scene smooths the untreated look, so it is not there to be left behind.
        Assert.Null(salon.damageHair);
        AssertLevelUpCue(spa);
        spa.AssertToolsFitTheirSlots();
        // The oil and the massage hand belong to the other branch: their tray has left the view.
        var (_, max) = global::Players.SceneLook.View(host);
        Assert.True(salon.oil.Transform.Position.X > max.X + 1f, $"the unused oil tray still stands at x {salon.oil.Transform.Position.X}");
    }

    [Fact]
    public void BackSpa_goes_from_the_towel_on_the_head_to_the_oil_and_the_massage_and_ends()
    {
        var spa = Load("backSpa");
        var host = spa.Host;
        var salon = spa.Salon;
        spa.RubOver(salon.shampoo, salon.shampoo.GetChild(1), ChildrenOf(salon.foam.GetChild(0)));
        spa.WaitArmed(salon.shower2);
        spa.RubOver(salon.shower2, salon.shower2.GetChild(0).GetChild(0), ChildrenOf(salon.WaterParent));
        spa.WaitArmed(salon.towel);

        // Below the wet crown, on the face: the towel dries the head without wiping a drop.
        host.Press(At(salon.towel));
        host.MoveTo(At(salon.headCollider) - new Vector2(0f, 0.6f));
        Assert.True(host.RunUntil(() => Locked(salon.towel), 600), "the towel on the head never finished");
        host.Release();
        Assert.False(salon.WaterParent.ActiveInHierarchy);

        spa.WaitArmed(salon.oil);
        Assert.False(Armed(salon.brushM));
        spa.HoldOverUntil(salon.oil, salon.oilLayer, () => Locked(salon.oil));
        spa.WaitArmed(salon.comb);
        spa.HoldOverUntil(salon.comb, salon.headCollider, () => Locked(salon.comb));

        AssertLevelUpCue(spa);
        spa.AssertToolsFitTheirSlots();
    }

    [Fact]
    public void The_nail_salon_cleans_oils_and_massages_the_hand_before_the_nails()
    {
        var spa = Load("nailSalon");
        var host = spa.Host;
        var salon = spa.Salon;
        spa.WaitArmed(salon.shampoo);
        Assert.Equal(System.Numerics.Vector3.Zero, salon.group1.Transform.LocalPosition);
        Assert.True(salon.gridTool.ActiveSelf);

        spa.RubOver(salon.shampoo, salon.shampoo.GetChild(1), ChildrenOf(salon.foam.GetChild(0)));
        Assert.True(Locked(salon.shampoo));
        Assert.False(salon.dust!.ActiveSelf);
        Assert.Equal(0.44f, salon.shampoo.Transform.LocalScale.X, 3);

        spa.WaitArmed(salon.shower2);
        spa.HoldOverUntil(salon.shower2, salon.headCollider, () => Locked(salon.shower2), tip: salon.shower2.GetChild(0).GetChild(0));
        Assert.Equal(0.123f, salon.shower2.Transform.LocalScale.X, 3);

        spa.WaitArmed(salon.towel);
        spa.HoldOverUntil(salon.towel, salon.headCollider, () => Locked(salon.towel));
        // The towel leaves the hand dry: no drops and no wet sheen stay on it.
        Assert.False(salon.WaterParent.ActiveInHierarchy);
        Assert.Equal(0f, salon.waterDrops.GetComponent<SpriteRenderer>()!.Alpha);

        spa.WaitArmed(salon.oil);
        spa.LetGoEarly(salon.oil);
        spa.AssertToolsFitTheirSlots();
        spa.HoldOverUntil(salon.oil, salon.oilLayer, () => Locked(salon.oil));
        Assert.Equal(0.18f, salon.oil.Transform.LocalScale.X, 3);

        spa.WaitArmed(salon.comb);
        spa.HoldOverUntil(salon.comb, salon.headCollider, () => Locked(salon.comb));
        Assert.Equal(0f, salon.wrinkles!.GetComponent<SpriteRenderer>()!.Alpha);
        spa.AssertToolsFitTheirSlots();
    }

    private static void AssertLevelUpCue(SpaDriver spa)
    {
        var pulse = spa.Salon.NextBtn.GetComponent<Game.Shell.ScaleHelper2>()!;
        Assert.True(spa.Host.RunUntil(() => pulse.Enabled, 150), "the scene never gave its level-up cue");
        Assert.True(spa.Salon.levelUpParticle.IsPlaying);
    }
}
