using Engine.Physics;
using Engine.Rendering;
using static Game.Tests.Salon.SpaDriver;

namespace Game.Tests.Salon;

/// <summary>The hair-mask scene and the hand care played with real drags, each to the end of its part.</summary>
[Collection(SalonCollection.Name)]
public class SpaBranchJourneyTests
{
    [Fact]
    public void BackSpa_washes_then_goes_from_the_towel_on_the_drops_to_the_hair_mask_its_rinse_and_the_dryer()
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
        spa.RubOver(salon.brushM, salon.brushM.GetChild(0), ChildrenOf(salon.HairMaskParent));
        Assert.True(Locked(salon.brushM));

        var maskShower = salon.others[0];
        Assert.True(host.RunUntil(() => salon.HairMaskParent.GetChild(0).GetComponent<BoxCollider2D>()!.Enabled, 80));
        spa.RubOver(maskShower, maskShower.GetChild(0).GetChild(0), ChildrenOf(salon.HairMaskParent));
        Assert.True(Locked(maskShower));

        spa.WaitArmed(salon.dryer);
        spa.HoldOverUntil(salon.dryer, salon.headCollider, () => Locked(salon.dryer));
        Assert.Equal(0f, salon.waterDrops.GetComponent<SpriteRenderer>()!.Alpha);

        // The dryer's wait swaps trays this scene does not have: it goes on without them.
        host.RunSeconds(1.2f);
        Assert.True(salon.headCollider.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.False(salon.HairMaskParent.ActiveSelf);
        Assert.Equal(0, salon.MaskCounter);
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

        spa.WaitArmed(salon.oil);
        spa.HoldOverUntil(salon.oil, salon.oilLayer, () => Locked(salon.oil));
        Assert.Equal(0.18f, salon.oil.Transform.LocalScale.X, 3);

        spa.WaitArmed(salon.comb);
        spa.HoldOverUntil(salon.comb, salon.headCollider, () => Locked(salon.comb));
        Assert.Equal(0f, salon.wrinkles!.GetComponent<SpriteRenderer>()!.Alpha);
    }
}
