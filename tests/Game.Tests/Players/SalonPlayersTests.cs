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

    [Theory]
    [InlineData("spa", 1)]
    [InlineData("spa", 2)]
    [InlineData("spa", 3)]
    [InlineData("backSpa", 1)]
    [InlineData("backSpa", 2)]
    [InlineData("backSpa", 3)]
    [InlineData("nailSalon", 1)]
    [InlineData("nailSalon", 2)]
    [InlineData("nailSalon", 3)]
    [InlineData("dressUp", 1)]
    [InlineData("dressUp", 2)]
    [InlineData("dressUp", 3)]
    [InlineData("makeUp", 1)]
    [InlineData("makeUp", 2)]
    [InlineData("makeUp", 3)]
    [InlineData("hairstyleFront", 1)]
    [InlineData("hairstyleFront", 2)]
    [InlineData("hairstyleFront", 3)]
    [InlineData("hairstyleBack", 1)]
    [InlineData("hairstyleBack", 2)]
    [InlineData("hairstyleBack", 3)]
    public void Wild_play_never_logs_an_error(string scene, int seed)
    {
        WildPlayer.Run(Load(scene), seed, 8000, ScenePlays.For(scene));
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
        // The scene's one tick ends the salon's makeup with its cue, before Next opens the studio's panel.
        var rules = ScenePlays.For("makeUp") with { Ended = SalonEnds.LevelUp };
        var player = new EndToEndPlayer(Load("makeUp"), rules);

        player.PlayToEnd(20000);

        Assert.Contains("brush", player.Done);
        Assert.True(SalonEnds.LevelUp());
    }
}
