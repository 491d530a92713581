using Content;
using Content.Scenes.Shell;
using Engine;
using Engine.UI;
using Game.Salon;
using Game.Tests.Hosting;
using Game.Tests.Shell;
using static Game.Tests.Salon.HairDriver;
using static Game.Tests.Salon.SpaDriver;

namespace Game.Tests.Salon;

/// <summary>Both hair scenes played from the intro to the done control with real presses, drags and taps.</summary>
[Collection(SalonCollection.Name)]
public class HairJourneyTests
{
    [Theory]
    [InlineData(2, "hairstyleFront")]
    [InlineData(3, "hairstyleBack")]
    public void The_hairstyle_and_updo_cards_of_the_activity_choice_open_the_hair_scenes(int card, string scene)
    {
        var host = TestHosts.Create(GameScenes.Create()).Load(LevelSelectionScene.Name);
        host.RunSeconds(4.6f);

        host.Click(host.Named("Slot" + card).FindChild(card.ToString(System.Globalization.CultureInfo.InvariantCulture))!);
        host.RunUntilScene(scene);
        host.Step();

        Assert.NotNull(level3.instance.handShower);
        Assert.True(host.RunUntil(() => Armed(level3.instance.handShower), 150));
    }

    [Theory]
    [InlineData("hairstyleFront", "hairstyleBack")]
    [InlineData("hairstyleBack", "nailSalon")]
    public void Wash_comb_style_colour_curl_gloss_and_decorate_then_the_done_control_leads_on(string scene, string next)
    {
        var hair = LoadHair(scene);
        var host = hair.Host;
        var salon = hair.Salon;

        hair.WaitArmed(salon.handShower);
        Assert.Same(salon.handShower.Parent, salon.rays.Parent);
        hair.HoldOverUntil(salon.handShower, salon.headCollider, () => Locked(salon.handShower));
        Assert.Equal(1f, AlphaOf(salon.waterDrops));
        hair.WaitArmed(salon.comb2);
        hair.HoldOverUntil(salon.comb2, salon.headCollider, () => Locked(salon.comb2));
        Assert.All(salon.hairComb, tangle => Assert.Equal(0f, AlphaOf(tangle)));
        Assert.Equal(0f, AlphaOf(salon.waterDrops));
        Assert.True(host.RunUntil(() => salon.ToolGrid.ActiveSelf, 200));
        hair.TakeChimes();

        // A style: its thumbnail brings the style brush, whose rub bakes the style into her hair.
        TapOn(hair, Thumbnail(salon, 2));
        Assert.True(Armed(salon.brush1));
        Rub(hair, salon.brush1, Points(salon));
        host.RunSeconds(0.5f);
        Assert.Same(salon.hairStyleSprites[2], SpriteOf(salon.lowerStyle));
        Assert.False(salon.upperStyle.ActiveSelf);
        Assert.True(salon.LevelDonee!.ActiveSelf);
        Assert.False(salon.ToolGrid.ActiveSelf);
        Assert.True(salon.doneBtn!.ActiveSelf);
        Assert.Equal(1, hair.TakeChimes());
        Assert.True(Armed(salon.brush2));

        // A streaks colour from the left panel, rubbed in with the colour brush.
        host.Click(salon.others[StageSlot.LeftGrid].GetChild(0).GetChild(4));
        host.RunSeconds(0.6f);
        Assert.Same(salon.color3[4], SpriteOf(salon.upperStyle));
        Rub(hair, salon.brush2, Points(salon));
        host.RunSeconds(0.5f);
        Assert.Same(salon.color3[4], SpriteOf(salon.lowerStyle));
        Assert.True(Locked(salon.brush2));

        // The panels' done button gives the tool grid back, with the decoration button in it.
        host.Click(salon.doneBtn);
        host.RunSeconds(0.5f);
        Assert.True(salon.ToolGrid.ActiveSelf);
        Assert.False(salon.doneBtn.ActiveSelf);

        // Curlers, two pages on: the first curler's look is baked.
        PageTo(hair, 2);
        host.RunSeconds(1f);
        var curler = salon.curlers[1];
        var look = SpriteOf(curler.GetChild(SalonParts.CurledLook));
        Rub(hair, curler, Points(salon));
        host.RunSeconds(0.6f);
        Assert.Same(look, SpriteOf(salon.lowerStyle));
        host.RunSeconds(0.5f);
        Assert.True(Armed(curler));

        // Gloss on, then off again with the remover.
        PageTo(hair, 4);
        hair.HoldOverUntil(salon.shiner, salon.shine, () => Locked(salon.shiner));
        Assert.Equal(1f, AlphaOf(salon.shine));
        host.RunSeconds(0.6f);
        Assert.True(Armed(salon.removerH));
        hair.HoldOverUntil(salon.removerH, salon.shine, () => Locked(salon.removerH));
        Assert.Equal(0f, AlphaOf(salon.shine));

        // A decoration from the grid the decoration button brings.
        PageTo(hair, 5);
        TapOn(hair, salon.table.GetChild(5).FindChild("decBtn1")!);
        host.Click(salon.decGrid1.GetChild(0).GetChild(3));
        Assert.True(salon.dec1.ActiveSelf);
        Assert.Equal("hair/dec3.svg", SpriteOf(salon.dec1)!.Name);

        host.Click(salon.LevelDonee);
        host.Step();
        Assert.Equal(next, SceneControl.ActiveName);
    }
}
