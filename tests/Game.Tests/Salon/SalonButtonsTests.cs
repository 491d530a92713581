using Engine;
using Game.Shell;
using static Game.Tests.Salon.SpaDriver;

namespace Game.Tests.Salon;

/// <summary>The salon's own buttons lead somewhere: home to the choice of treatments, the done control onward.</summary>
[Collection(SalonCollection.Name)]
public class SalonButtonsTests
{
    [Theory]
    [InlineData("spa")]
    [InlineData("backSpa")]
    [InlineData("nailSalon")]
    public void The_home_button_leads_from_a_salon_scene_to_the_choice_of_treatments(string scene)
    {
        var spa = Load(scene);
        spa.Host.RunSeconds(0.5f);
        Prefs.SetInt("isAdShow", 0);

        spa.Host.Click(Find.ByName("homeBtn")!);
        spa.Host.Step();

        Assert.Equal(1, Prefs.GetInt("isAdShow"));
        Assert.Equal(SceneNames.LevelSelection, SceneControl.ActiveName);
    }

    [Fact]
    public void The_done_control_the_oil_shows_in_the_spa_goes_on_to_the_next_scene()
    {
        var spa = Load("spa");
        var salon = spa.Salon;
        Assert.False(salon.LevelDonee!.ActiveSelf);
        for (var i = 0; i < 400 && !salon.LevelDonee.ActiveSelf; i++)
        {
            salon.oilRub();
        }
        Assert.True(salon.LevelDonee.ActiveSelf);

        spa.Host.Click(salon.LevelDonee);
        spa.Host.Step();

        Assert.Equal(SceneNames.BackSpa, SceneControl.ActiveName);
    }
}
