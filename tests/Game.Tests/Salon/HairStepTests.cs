/*
 * Pins down how long the wash, comb, style, colour and curler steps last and what state they
 * leave, then walks the carousel from end to end. The wash and comb are held over the head with
 * the pointer and measured in physics steps, while the hair steps call the hit handlers directly
 * so that the exact baking hit can be named. OpenPage and DraggedColour put the salon into a state
 * that play would otherwise have to reach, and the other hair test classes use them too.
 */
using System.Numerics;
using Engine.Core;
using Game.Salon;
using static Game.Tests.Salon.HairDriver;
using static Game.Tests.Salon.SpaDriver;

namespace Game.Tests.Salon;

/// <summary>Where the hair salon's wash, comb and style steps end and what they leave, and the carousel's paging.</summary>
[Collection(SalonCollection.Name)]
public class HairStepTests
{
    [Theory]
    [InlineData("wash", 164)]
    [InlineData("comb", 255)]
    public void Washing_and_combing_end_after_a_fixed_number_of_physics_steps_on_the_head(string step, int steps)
    {
        var hair = LoadHair("hairstyleFront");
        var salon = hair.Salon;
        hair.WaitArmed(salon.handShower);
        var tool = salon.handShower;
        if (step == "comb")
        {
            // Starting the comb's own sequence brings the comb in without playing the wash first.
            salon.StartSequence(salon.combBlink2());
            hair.WaitArmed(salon.comb2);
            tool = salon.comb2;
        }
        hair.TakeChimes();

        Assert.Equal(steps, hair.HoldOverUntil(tool, salon.headCollider, () => Locked(tool)));
        hair.Host.Step();
        Assert.Equal(1, hair.TakeChimes());
        Assert.False(salon.statusSlider.Object.ActiveSelf);
        Assert.Equal(0f, salon.fillValue);
    }

    /// <summary>
    /// The offset is how many hits short of the point count n a step ends. With 20 points, a style
    /// or colour bakes at hit 14 and a curler at hit 13.
    /// </summary>
    [Theory]
    [InlineData("style", 6)]
    [InlineData("colour", 6)]
    [InlineData("curler", 7)]
    public void A_hair_step_bakes_at_the_hit_that_brings_the_count_to_n_minus_its_offset(string step, int offset)
    {
        var hair = LoadHair("hairstyleFront");
        var salon = hair.Salon;
        var curler = salon.curlers[0];
        var (hit, look) = step switch
        {
            "style" => Pick(() => salon.HairStyleSelect(Thumbnail(salon, 4)), salon.brushRubbing1, () => salon.hairStyleSprites[4]),
            "colour" => Pick(() => DraggedColour(salon, 3), salon.brushRubbing2, () => salon.SingleColor1[3]),
            _ => Pick(() => salon.curlerTouch(curler), p => salon.curlerRubbing(curler, p), () => SpriteOf(curler.GetChild(SalonParts.CurledLook))),
        };
        var points = Points(salon);
        var n = points.Length;
        hair.TakeChimes();

        // This stops one hit before the bake. With 20 points and offset 6 it makes 13 hits, so the
        // bar reads 13 / 20 = 0.65, and points[13] then gives the 14th.
        for (var i = 0; i < n - offset - 1; i++)
        {
            hit(points[i]);
        }
        Assert.Equal(0, hair.TakeChimes());
        Assert.Equal((n - offset - 1f) / n, salon.statusSlider.Value, 4);
        hit(points[n - offset - 1]);

        Assert.Equal(1, hair.TakeChimes());
        Assert.Same(look(), SpriteOf(salon.lowerStyle));
        Assert.Equal(1f, AlphaOf(salon.lowerStyle));
        Assert.False(salon.upperStyle.ActiveSelf);
        // The bake switches off the whole set of points, including those that were never rubbed.
        Assert.All(points, p => Assert.False(p.ActiveSelf));
        Assert.True(salon.LevelDonee!.ActiveSelf);
        Assert.Equal(0f, salon.statusSlider.Value);
    }

    [Fact]
    public void The_carousel_pages_one_page_a_tap_and_stops_at_both_ends()
    {
        var hair = LoadHair("hairstyleFront");
        var host = hair.Host;
        var salon = hair.Salon;
        OpenPage(salon, 0);
        // The pick arms brush1, so the arrow tap below can be seen to lock it.
        salon.HairStyleSelect(Thumbnail(salon, 1));
        host.RunSeconds(0.6f);
        var back = salon.tableF.GetChild(0);
        var next = salon.tableF.GetChild(1);

        // Even with no page to go back to, the tap locks the brush and turns the other arrow's
        // collider off for a moment.
        host.Tap(At(back));
        Assert.Equal(0, salon.arrowCounter);
        Assert.False(SalonHost.ColliderOn(next));
        Assert.True(Locked(salon.brush1));
        host.RunSeconds(0.45f);
        Assert.True(SalonHost.ColliderOn(next));
        Assert.Equal(Vector3.Zero, salon.table.GetChild(0).Transform.LocalPosition);

        for (var page = 1; page <= 5; page++)
        {
            TapOn(hair, next, 0.45f);
            Assert.Equal(page, salon.arrowCounter);
            Assert.Equal(Vector3.Zero, salon.table.GetChild(page).Transform.LocalPosition, new Vec3Near());
            // Paging forward sends the old page to x = 18, while paging back, checked at the end,
            // sends it to x = -18.
            Assert.Equal(new Vector3(18f, 0f, 0f), salon.table.GetChild(page - 1).Transform.LocalPosition, new Vec3Near());
        }
        TapOn(hair, next, 0.45f);
        Assert.Equal(5, salon.arrowCounter);
        Assert.Equal(Vector3.Zero, salon.table.GetChild(5).Transform.LocalPosition, new Vec3Near());

        TapOn(hair, back, 0.45f);
        Assert.Equal(4, salon.arrowCounter);
        Assert.Equal(Vector3.Zero, salon.table.GetChild(4).Transform.LocalPosition, new Vec3Near());
        Assert.Equal(new Vector3(-18f, 0f, 0f), salon.table.GetChild(5).Transform.LocalPosition, new Vec3Near());
    }

    /// <summary>The tool grid shown with the page in view, as paging would leave it.</summary>
    internal static void OpenPage(level3 salon, int page)
    {
        salon.ToolGrid.SetActive(true);
        for (var i = 0; i < salon.table.ChildCount; i++)
        {
            salon.table.GetChild(i).Transform.LocalPosition = new Vector3(i == page ? 0f : 18f, 0f, 0f);
        }
        // The counter must agree with the page on show, since the arrows and PageTo work from it.
        salon.arrowCounter = page;
    }

    /// <summary>A colour picked the way a held swatch resting on the drop ring picks it.</summary>
    internal static void DraggedColour(level3 salon, int colour)
    {
        salon.GridDown = true;
        salon.HairColorSelect3(colour);
        salon.GridDown = false;
    }

    /// <summary>
    /// Runs the pick at once but hands look back uncalled, so the expected sprite is read only
    /// after the bake.
    /// </summary>
    private static (Action<SceneObject> Hit, Func<Engine.Rendering.Sprite?> Look) Pick(Action pick, Action<SceneObject> hit, Func<Engine.Rendering.Sprite?> look)
    {
        pick();
        return (hit, look);
    }
}
