/*
 * Runs the salon scenes from start to end with the automatic players and checks what the play left
 * behind. Load hosts a scene from the game's catalogue and steps it once, and ScenePlays supplies
 * the rules that say when that scene has ended. The wild player covers seeds for errors, while the
 * end-to-end player records each finished step in Done, which the later tests compare with the
 * expected tools. Those tests also read static state such as the level-up cue and the saved
 * preferences, so they must look only after PlayToEnd returns.
 */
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
    [InlineData("dressUp", 2, true)]
    [InlineData("dressUp", 3, true)]
    [InlineData("makeUp", 1, true)]
    [InlineData("makeUp", 2, true)]
    [InlineData("makeUp", 3, true)]
    [InlineData("hairstyleFront", 1, true)]
    [InlineData("hairstyleFront", 2, true)]
    [InlineData("hairstyleFront", 3, true)]
    [InlineData("hairstyleBack", 1, true)]
    [InlineData("hairstyleBack", 2, true)]
    [InlineData("hairstyleBack", 3, true)]
    public void Wild_play_never_logs_an_error_and_with_finish_leaves_the_tools_at_rest_and_the_scene_playable_to_its_end(string scene, int seed, bool finish)
    {
        // The seed picks the random run, so a failing row can be played again exactly by its scene
        // and seed. The 8000 frames bound the wild part of the play.
        WildPlayer.Run(Load(scene), seed, 8000, ScenePlays.For(scene), finish);
    }

    // The tools whose steps each scene must have had done on the way, in order; the hair scenes go on past their
    // done control through the colour, the curlers, the gloss and the decoration.
    [Theory]
    [InlineData("spa", "shampoo shower2 towel oil comb brushM shower2 dryer towel21 brushM shower2 towel twizer cocumber cocumber steamerBtn steamer")]
    [InlineData("backSpa", "shampoo shower2 towel brushM shower2 dryer")]
    [InlineData("hairstyleFront", "handShower comb2 brush1 brush2 curler shiner decBtn1")]
    [InlineData("hairstyleBack", "handShower comb2 brush1 brush2 curler shiner decBtn1")]
    public void A_player_who_follows_the_hints_reaches_the_end_through_every_step(string scene, string steps)
    {
        var player = new EndToEndPlayer(Load(scene), ScenePlays.For(scene));

        player.PlayToEnd(20000);

        // Done is cut down to the tools named in the row, keeping their order and repeats, so
        // tools outside the list may be used freely. A listed tool is held to its exact count:
        // "backSpa" names shower2 twice, and a third use would give seven entries against six and
        // fail.
        var done = player.Done.Where(steps.Split(' ').Contains).ToList();
        Assert.Equal(steps.Split(' '), done);
    }

    [Fact]
    public void A_player_who_follows_the_hints_cuts_files_and_decorates_every_nail()
    {
        var player = new EndToEndPlayer(Load("nailSalon"), ScenePlays.For("nailSalon"));

        player.PlayToEnd(20000);

        // The counts are exact, one cut and one file for each of the five nails, so a nail worked
        // twice fails as surely as one left out. The nail brush only has to appear.
        Assert.Equal(5, player.Done.Count(t => t == "nailCutter"));
        Assert.Equal(5, player.Done.Count(t => t == "nailFiler"));
        Assert.Contains("brushNail", player.Done);
        // Each nail's circles are named by its index, so "0" to "4" must each turn up three times
        // among the finished steps.
        for (var nail = 0; nail < 5; nail++)
        {
            // Its cut, file and decoration circles.
            Assert.Equal(3, player.Done.Count(t => t == nail.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            // The decoration is also saved under a key per nail, "aa0" to "aa4", and each must
            // read 1 once the play is over.
            Assert.Equal(1, Engine.Prefs.GetInt("aa" + nail));
        }
    }

    [Fact]
    public void A_player_who_taps_through_the_dress_up_sees_its_level_up_cue()
    {
        var player = new EndToEndPlayer(Load("dressUp"), ScenePlays.For("dressUp"));

        player.PlayToEnd(20000);

        // Reaching the end without a PlayFailure is not enough here; the cue itself must have been
        // given by then.
        Assert.True(SalonEnds.LevelUp());
    }

    [Fact]
    public void A_player_who_rubs_in_a_salon_makeup_colour_and_ticks_sees_the_level_up_cue()
    {
        // The scene's one tick ends the salon's makeup with its cue, before Next opens the studio's panel.
        var rules = ScenePlays.For("makeUp") with { Ended = SalonEnds.LevelUp };
        // Only the end condition is replaced, the scene's other rules stay as ScenePlays gives
        // them. Without that the play would run on to the scene's usual end instead of stopping at
        // the cue.
        var player = new EndToEndPlayer(Load("makeUp"), rules);

        player.PlayToEnd(20000);

        Assert.Contains("brush", player.Done);
        Assert.True(SalonEnds.LevelUp());
    }
}
