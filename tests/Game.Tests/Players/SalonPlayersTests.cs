using Content;
using Engine.Hosting;
using Game.Tests.Hosting;
using Game.Tests.Salon;
using Players;

namespace Game.Tests.Players;

/// <summary>The salon scenes played at random and played through, with no knowledge of their steps.</summary>
[Collection(SalonCollection.Name)]
public class SalonPlayersTests
{
    private static HeadlessHost Load(string scene)
    {
        var host = TestHosts.Create(GameScenes.Create()).Load(scene);
        host.Step();
        return host;
    }

    // With finish, the tools must then rest in their slots and the scene play on to its end.
    [Theory]
    [InlineData("spa", 1, true)]
    [InlineData("spa", 2, true)]
    [InlineData("spa", 3, true)]
    [InlineData("backSpa", 1, true)]
    [InlineData("backSpa", 2, true)]
    [InlineData("backSpa", 3, true)]
    [InlineData("nailSalon", 1, true)]
    [InlineData("nailSalon", 2, true)]
    [InlineData("nailSalon", 3, true)]
    [InlineData("dressUp", 1, true)]
    [InlineData("dressUp", 2, false)]
    [InlineData("dressUp", 3, true)]
    [InlineData("makeUp", 1, true)]
    [InlineData("makeUp", 2, true)]
    [InlineData("makeUp", 3, false)]
    [InlineData("hairstyleFront", 1, true)]
    [InlineData("hairstyleFront", 2, true)]
    [InlineData("hairstyleFront", 3, true)]
    [InlineData("hairstyleBack", 1, true)]
    [InlineData("hairstyleBack", 2, true)]
    [InlineData("hairstyleBack", 3, true)]
    public void Wild_play_never_logs_an_error(string scene, int seed, bool finish)
    {
        WildPlayer.Run(Load(scene), seed, 8000, ScenePlays.For(scene), finish);
    }

    [Theory]
    [InlineData("spa")]
    [InlineData("backSpa")]
    [InlineData("nailSalon")]
    [InlineData("hairstyleFront")]
    [InlineData("hairstyleBack")]
    public void A_player_who_follows_the_hints_reaches_the_end(string scene)
    {
        var player = new EndToEndPlayer(Load(scene), ScenePlays.For(scene));

        player.PlayToEnd(20000);

        Assert.NotEmpty(player.Done);
    }

    [Fact]
    public void A_player_who_taps_through_the_dress_up_sees_its_level_up_cue()
    {
        var player = new EndToEndPlayer(Load("dressUp"), ScenePlays.For("dressUp"));

        player.PlayToEnd(20000);

        Assert.True(SalonEnds.LevelUp());
    }

    [Fact]
    public void A_player_who_rubs_in_a_salon_makeup_colour_and_ticks_sees_the_level_up_cue()
    {
        // The salon's half of the scene, whose tick ends with the salon's cue; the scene's own rules play the studio.
        var rules = new PlayRules("makeUp", SalonEnds.LevelUp) { IsTappable = CategoryGridPlay.Taps("tickBtnM", SalonEnds.MakeupBaked) };
        var player = new EndToEndPlayer(Load("makeUp"), rules);

        player.PlayToEnd(20000);

        Assert.Contains("brush", player.Done);
        Assert.True(SalonEnds.LevelUp());
    }
}
