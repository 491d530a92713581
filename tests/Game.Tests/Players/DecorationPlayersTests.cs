/*
 * Plays the "level4" scene through from outside, as a user would, with two kinds of player. Load
 * builds a host on the full game catalogue and steps it one frame before a player takes over. The
 * wild player then acts from a seed and must still be able to finish, while the end-to-end player
 * stops at the end that ScenePlays sets for the scene. Both share the salon's static state, so the
 * class joins the salon collection, whose tests xUnit does not run in parallel.
 */
using Content;
using Engine.Hosting;
using Game.Tests.Hosting;
using Game.Tests.Salon;
using Players;

namespace Game.Tests.Players;

/// <summary>The decoration scene "level4" played at random and played to a placed accessory.</summary>
[Collection(SalonCollection.Name)]
public class DecorationPlayersTests
{
    private static HeadlessHost Load()
    {
        var host = TestHosts.Create(GameScenes.Create()).Load("level4");
        host.Step();
        return host;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Wild_play_never_logs_an_error_and_leaves_the_items_in_their_slots_and_the_scene_playable_to_its_end(int seed)
    {
        WildPlayer.Run(Load(), seed, 8000, ScenePlays.For("level4"), finish: true);
    }

    [Fact]
    public void A_player_who_picks_an_accessory_and_lets_it_go_over_the_girl_places_it()
    {
        var player = new EndToEndPlayer(Load(), ScenePlays.For("level4"));

        player.PlayToEnd(6000);

        Assert.True(Level4Play.Placed());
    }
}
