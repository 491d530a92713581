/*
 * Compares what the two hair scenes show, using sprite names as the measure. Look loads one scene
 * and reduces it to a Shown record, so the front and back views can be set against each other
 * after separate loads. OwnHairOf builds its own host instead, because the chosen girl must be
 * stored before the scene loads. The last test lets EndToEndPlayer play the updo scene to its done
 * control and then checks the hair she wears.
 */
using Engine;
using Engine.Core;
using Engine.Rendering;
using Game.Salon;
using Game.Shell;
using Players;
using static Game.Tests.Salon.HairDriver;

namespace Game.Tests.Salon;

/// <summary>
/// The updo scene is not the hairstyle scene again: the girl has her back turned (no face, no eyes), her own
/// hair is seen from behind, and the styles, colours and curled looks it offers are its own.
/// </summary>
[Collection(SalonCollection.Name)]
public class HairSceneLookTests
{
    private sealed record Shown(string Head, string Body, string OwnHair, bool HasEyes, string[] Styles, string[] Colours, string[] Curls);

    /// <summary>
    /// Inactive children are searched too, so eyes that are merely hidden still count as eyes. The
    /// twelve colour tables are joined into one list, which is enough because the tests only look
    /// for names shared between scenes.
    /// </summary>
    private static Shown Look(string scene)
    {
        var salon = LoadHair(scene).Salon;
        var girl = salon.Girl;
        return new Shown(
            SpriteName(girl.FindChild("head")!),
            SpriteName(girl.FindChild("body")!),
            SpriteName(salon.lowerStyle),
            girl.GetComponentsInChildren<EyeBlinkControl>(includeInactive: true).Count > 0
                || girl.GetComponentsInChildren<EyeMovement>(includeInactive: true).Count > 0,
            Names(salon.hairStyleSprites),
            Names(new[] { salon.color1, salon.color2, salon.color3, salon.color4, salon.color5, salon.color6,
                salon.SingleColor1, salon.SingleColor2, salon.SingleColor3, salon.SingleColor4, salon.SingleColor5, salon.SingleColor6 }.SelectMany(t => t)),
            salon.curlers.Select(c => SpriteName(c.GetChild(SalonParts.CurledLook))).ToArray());
    }

    [Fact]
    public void The_updo_scene_shows_the_girl_from_behind_with_looks_the_hairstyle_scene_does_not_have()
    {
        var front = Look("hairstyleFront");
        var back = Look("hairstyleBack");

        Assert.True(front.HasEyes);
        Assert.False(back.HasEyes);
        Assert.NotEqual(front.Head, back.Head);
        Assert.NotEqual(front.Body, back.Body);
        Assert.NotEqual(front.OwnHair, back.OwnHair);
        Assert.Equal(front.Styles.Length, back.Styles.Length);
        Assert.Empty(front.Styles.Intersect(back.Styles));
        // Intersect ignores repeats, so a style offered twice within the updo scene would pass the
        // check above and is caught here.
        Assert.Equal(back.Styles.Length, back.Styles.Distinct().Count());
        Assert.Empty(front.Colours.Intersect(back.Colours));
        Assert.Empty(front.Curls.Intersect(back.Curls));
    }

    [Theory]
    [InlineData("hairstyleFront")]
    [InlineData("hairstyleBack")]
    public void Each_thumbnail_shows_the_style_its_brush_lays_in_that_scene(string scene)
    {
        var salon = LoadHair(scene).Salon;

        // Thumbnail looks on page style / 3 for a child named after the style, so style 4 is the
        // child "4" on page 1.
        for (var style = 0; style < salon.hairStyleSprites.Length; style++)
        {
            Assert.Same(salon.hairStyleSprites[style], SpriteOf(Thumbnail(salon, style).FindChild("style")!));
        }
    }

    [Fact]
    public void Every_girl_is_seen_from_behind_in_the_updo_scene_each_with_her_own_hair()
    {
        var ownHair = Enumerable.Range(0, 4).Select(girl => OwnHairOf("hairstyleBack", girl)).ToArray();
        var facing = Enumerable.Range(0, 4).Select(girl => OwnHairOf("hairstyleFront", girl)).ToArray();

        Assert.Equal(4, ownHair.Distinct().Count());
        Assert.Empty(ownHair.Intersect(facing));
    }

    [Fact]
    public void A_player_who_follows_the_hints_in_the_updo_scene_ends_at_its_done_control_wearing_an_updo()
    {
        // The front scene's names are gathered first, so its load does not come between loading
        // the updo scene and playing it.
        var frontStyles = Look("hairstyleFront").Styles;
        var hair = LoadHair("hairstyleBack");
        var player = new EndToEndPlayer(hair.Host, ScenePlays.For("hairstyleBack") with { Ended = SalonEnds.DoneControl });

        player.PlayToEnd(20000);

        var salon = hair.Salon;
        Assert.True(salon.LevelDonee!.ActiveSelf);
        Assert.Contains(SpriteOf(salon.lowerStyle), salon.hairStyleSprites);
        Assert.DoesNotContain(SpriteName(salon.lowerStyle), frontStyles);
    }

    /// <summary>
    /// The order matters: the host's world is made current before the static Prefs call, and the
    /// girl is stored before the load so that the scene can pick her hair. One step runs before the
    /// hair is read.
    /// </summary>
    private static string OwnHairOf(string scene, int girl)
    {
        var host = Game.Tests.Hosting.TestHosts.Create(Content.GameScenes.Create());
        host.World.MakeCurrent();
        Prefs.SetInt(PrefKeys.GirlSelected, girl);
        host.Load(scene);
        host.Step();
        return SpriteName(level3.instance.lowerStyle);
    }

    private static string SpriteName(SceneObject obj) => obj.GetComponent<SpriteRenderer>()!.Sprite!.Name;

    private static string[] Names(IEnumerable<Sprite> sprites) => sprites.Select(s => s.Name).ToArray();
}
