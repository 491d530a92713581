/*
 * Works the makeup of the "makeUp" scene through its tabs, colours and brush, and checks how a
 * colour gets from the grid onto the face. Started loads the scene and lets its opening run,
 * OpenTab and Pick choose a colour, and RubOver carries the brush over the points of a layer.
 * Picking arms the tab's brush and points, rubbing counts points, and the last point bakes the
 * colour into the layer; lenses skip the brush and apply on the pick. The order matters: a brush
 * must have arrived after its pick before it is pressed, which is why most tests wait 0.4 seconds
 * in between.
 */
using System.Numerics;
using Content;
using Engine;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Salon;
using Game.Shell;
using Game.Tests.Hosting;

namespace Game.Tests.Salon;

/// <summary>The salon's own makeup in scene "makeUp": colours rubbed on with a brush, lenses applied at once.</summary>
[Collection(SalonCollection.Name)]
public class DressUpMakeUpTests
{
    /// <summary>
    /// A tab number is the index into decGrids, brushesArray and makeupArray alike. The sprite
    /// lists are numbered one higher, so tab 4 takes its colours from decSprites5 and tab 7 from
    /// decSprites8.
    /// </summary>
    private const int Blush = 4;
    private const int Lenses = 7;

    /// <summary>
    /// Follows one colour through its whole course. After the pick the sprite sits on the layer's
    /// first child and the brush is armed; after the last point the sprite is on the layer itself,
    /// the preview child and the points are off, and the brush can no longer be dragged.
    /// </summary>
    [Fact]
    public void A_colour_rubbed_over_every_point_is_baked_into_its_layer_and_its_brush_leaves_a_little_worn()
    {
        var (host, salon) = Started();
        host.World.GetSystem<AudioSystem>().RecordsCommands = true;
        OpenTab(host, salon, Blush);
        Pick(host, salon, Blush, 2);

        var brush = salon.brushesArray[Blush];
        var layer = salon.makeupArray[Blush];
        Assert.Same(brush, salon.brush);
        Assert.True(brush.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.False(Drag(brush).isStop);
        Assert.Same(salon.decSprites5[2], layer.GetChild(0).GetComponent<SpriteRenderer>()!.Sprite);
        // The brush needs this time to slide in to its resting place at local zero, and a press
        // before that would miss its final position.
        host.RunSeconds(0.4f);
        Assert.Equal(Vector3.Zero, brush.Transform.LocalPosition);

        var held = RubOver(host, brush, layer.GetChild(1).Children);

        var baked = layer.GetComponent<SpriteRenderer>()!;
        Assert.True(baked.Enabled);
        Assert.Same(salon.decSprites5[2], baked.Sprite);
        Assert.False(layer.GetChild(0).ActiveSelf);
        Assert.All(layer.GetChild(1).Children, point => Assert.False(point.ActiveSelf));
        Assert.True(Drag(brush).isStop);
        Assert.False(brush.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.False(brush.GetChild(0).GetComponent<BoxCollider2D>()!.Enabled);
        // The brush ends 0.1 smaller than it was while held, so one held at a scale of 1.1 would
        // be left at 1.0. The scale has to be taken during the hold, which is why RubOver returns
        // it.
        Assert.Equal(held - 0.1f, brush.Transform.LocalScale.X, 3);
        Assert.False(salon.statusSlider.Object.ActiveSelf);
        Assert.False(salon.rubSound.IsPlaying);
        host.RunSeconds(0.4f);
        Assert.Equal(new Vector3(-10f, 0.43f, 0f), brush.Transform.LocalPosition, new Vec3Near());
    }

    [Fact]
    public void Picking_a_colour_mid_rub_rearms_every_point_and_restarts_the_count_while_the_bar_keeps_its_value()
    {
        var (host, salon) = Started();
        OpenTab(host, salon, Blush);
        Pick(host, salon, Blush, 0);
        host.RunSeconds(0.4f);
        var brush = salon.brushesArray[Blush];
        var points = salon.makeupArray[Blush].GetChild(1);
        RubOver(host, brush, points.Children.Take(2));
        Assert.Equal(2, salon.MaskCounter);
        // The bar is read before the second pick because the pick sets the counter back to 0 but
        // must leave the bar where the two rubbed points had brought it.
        var bar = salon.statusSlider.Value;

        Pick(host, salon, Blush, 1);

        Assert.Equal(0, salon.MaskCounter);
        Assert.Equal(bar, salon.statusSlider.Value);
        // A point ready to be rubbed is active, with its mask off and its collider on. The two
        // points already rubbed must return to that state along with the untouched ones.
        Assert.All(points.Children, point =>
        {
            Assert.True(point.ActiveSelf);
            Assert.False(point.GetComponent<SpriteMask>()!.Enabled);
            Assert.True(point.GetComponent<CircleCollider2D>()!.Enabled);
        });
    }

    [Fact]
    public void A_rub_finished_after_another_tab_opened_bakes_into_the_layer_it_rubbed()
    {
        var (host, salon) = Started();
        OpenTab(host, salon, Blush);
        Pick(host, salon, Blush, 3);
        host.RunSeconds(0.4f);
        // The lens tab is now the open one while the blush brush is still out. The rub must go by
        // the layer chosen at the pick; going by the open tab would bake into the wrong layer.
        OpenTab(host, salon, Lenses);

        RubOver(host, salon.brushesArray[Blush], salon.makeupArray[Blush].GetChild(1).Children);

        var baked = salon.makeupArray[Blush].GetComponent<SpriteRenderer>()!;
        Assert.True(baked.Enabled);
        Assert.Same(salon.decSprites5[3], baked.Sprite);
    }

    [Fact]
    public void A_point_of_another_makeup_under_the_brush_is_left_alone()
    {
        var (host, salon) = Started();
        OpenTab(host, salon, Blush);
        Pick(host, salon, Blush, 1);
        host.RunSeconds(0.4f);
        // The makeup studio's points carry the same tag; a foundation point stands in for one here.
        var foreign = salon.makeupArray[3].GetChild(1).GetChild(0);

        // The rub is called directly, so the outcome does not depend on physics. The point belongs
        // to layer 3 while the brush was armed for layer 4, and it must be neither counted nor
        // unmasked.
        salon.brushRub(foreign);

        Assert.Equal(0, salon.MaskCounter);
        Assert.False(foreign.GetComponent<SpriteMask>()!.Enabled);
    }

    [Fact]
    public void Letting_go_of_the_brush_mid_rub_stops_its_rubbing_sound()
    {
        var (host, salon) = Started();
        OpenTab(host, salon, Blush);
        Pick(host, salon, Blush, 0);
        host.RunSeconds(0.4f);
        var brush = salon.brushesArray[Blush];
        var at = brush.Transform.Position;
        host.Press(new Vector2(at.X, at.Y));
        // The brush is held by its own position but rubs with its tip, the first child. Taking the
        // tip's offset from the point's position gives the place where the brush must go for the
        // tip to lie on the point.
        var first = salon.makeupArray[Blush].GetChild(1).GetChild(0).Transform.Position - (brush.GetChild(0).Transform.Position - at);
        host.MoveTo(new Vector2(first.X, first.Y));
        host.Step();
        Assert.True(salon.rubSound.IsPlaying);

        host.Release();

        Assert.False(salon.rubSound.IsPlaying);
        // Only one point was rubbed, so the colour is not finished and the brush has to stay
        // usable for another try.
        Assert.False(Drag(brush).isStop);
    }

    [Fact]
    public void A_lens_applies_at_once_with_no_brush_and_marks_its_button_chosen()
    {
        var (host, salon) = Started();
        OpenTab(host, salon, Lenses);
        // Taken before the pick, so that an unchanged value shows the lens did not pass through
        // the rubbing count.
        var counter = salon.MaskCounter;
        Pick(host, salon, Lenses, 3);

        var button = ItemButton(salon, Lenses, 3);
        Assert.Same(salon.decSprites8[3], salon.lens.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Null(salon.brush);
        Assert.Equal(counter, salon.MaskCounter);
        // The marker circle is moved under the chosen button, which also takes the second button
        // sprite and grows to 1.05. A button that was not picked keeps the first sprite.
        Assert.Same(button, salon.circle2.Parent);
        Assert.Same(salon.btnSprites[1], button.GetComponent<UiImage>()!.Sprite);
        Assert.Same(salon.btnSprites[0], ItemButton(salon, Lenses, 0).GetComponent<UiImage>()!.Sprite);
        Assert.Equal(1.05f, button.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_lens_picked_twice_grows_its_button_once_and_its_neighbours_stay_at_rest()
    {
        var (host, salon) = Started();
        OpenTab(host, salon, Lenses);

        Pick(host, salon, Lenses, 3);
        Pick(host, salon, Lenses, 3);

        // The growth must be set from the resting size and not added to the present one. Two picks
        // multiplied together would give 1.05 x 1.05 = 1.1025 and fail.
        Assert.Equal(1.05f, ItemButton(salon, Lenses, 3).Transform.LocalScale.X, 3);
        Assert.Equal(1f, ItemButton(salon, Lenses, 2).Transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_brushes_and_colour_tools_show_no_colour_but_the_one_picked()
    {
        var (_, salon) = Started();
        var studio = Game.MakeupStudio.MakeUpManager.instance!;
        // Each tab and category offers colours of several hues; a tinted tool would claim one of them.
        var tools = salon.brushesArray.Concat(studio.AllTools.Skip(Game.MakeupStudio.MakeUpManager.RemoverSlot + 1).Take(Game.MakeupStudio.MakeUpManager.EyeShadeCategory));

        // A tool without a sprite renderer counts as white, since it shows no tint. Distinct keeps
        // a tool held in both lists from being checked twice.
        Assert.All(tools.Distinct(), tool => Assert.Equal(Color.White, tool.GetComponent<SpriteRenderer>()?.Color ?? Color.White));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lens_covers_both_irises_wherever_they_look(bool lookingAway)
    {
        var (host, salon) = Started();
        OpenTab(host, salon, Lenses);
        Pick(host, salon, Lenses, 1);
        if (lookingAway)
        {
            // A finger held low at the left draws both irises to the far corner of their reach.
            host.Press(new Vector2(-8.6f, -4.8f));
            // The irises need time to travel to the edge of their reach; the pointer is kept down
            // so that they are still there when measured.
            host.RunSeconds(0.6f);
        }

        var lens = salon.lens;
        var sprite = lens.GetComponent<SpriteRenderer>()!.Sprite!;
        // The lens picture is drawn at its own pixel size, so that the positions worked out below
        // can be looked up in it one to one.
        var image = Content.Art.SvgRasterizer.Rasterize(sprite.Source, (int)sprite.PixelWidth, (int)sprite.PixelHeight);
        var scale = lens.Transform.LossyScale.X;
        foreach (var iris in new[] { "irisLeft", "irisRight" })
        {
            var eye = salon.Girl.FindChild("face")!.FindChild(iris)!;
            var centre = eye.Transform.Position;
            // The iris radius of 0.16 is in the eye's own units and is scaled to the world, as the
            // rim points are measured there.
            var radius = 0.16f * eye.Transform.LossyScale.X;
            for (var k = 0; k < 12; k++)
            {
                // Twelve points, 30 degrees apart, stand for the rim of the iris: k = 3 is 90
                // degrees, the top.
                var angle = k * MathF.PI / 6f;
                var x = (centre.X + radius * MathF.Cos(angle) - lens.Transform.Position.X) / scale * Sprite.PixelsPerUnit + sprite.PixelWidth * sprite.Pivot.X;
                // World height grows upwards but image rows grow downwards, so the offset from the
                // lens is subtracted here while it is added for x. The pivot gives the pixel that
                // lies on the lens's position.
                var y = sprite.PixelHeight * (1f - sprite.Pivot.Y) - (centre.Y + radius * MathF.Sin(angle) - lens.Transform.Position.Y) / scale * Sprite.PixelsPerUnit;
                var (px, py) = ((int)MathF.Round(x), (int)MathF.Round(y));
                // Each pixel takes four bytes and the fourth is its alpha, which must be above 200
                // of 255 for the lens to hide the iris there. The bounds come first in the test,
                // so a rim point outside the picture fails with the message and is never looked
                // up.
                Assert.True(px >= 0 && py >= 0 && px < image.Width && py < image.Height && image.Rgba[(py * image.Width + px) * 4 + 3] > 200,
                    $"the {iris} shows past the lens at {angle * 180f / MathF.PI:0} degrees");
            }
        }
    }

    [Fact]
    public void The_tick_before_any_colour_still_ends_with_the_level_up_cue()
    {
        var (host, salon) = Started();
        Tick(host);
        // The cue comes some time after the tick, so it is looked for only after this wait.
        host.RunSeconds(1.35f);
        Assert.True(salon.NextBtn.GetComponent<ScaleHelper2>()!.Enabled);
        Assert.True(salon.levelUpParticle.IsPlaying);
    }

    [Fact]
    public void The_tick_after_a_rub_leaves_the_baked_colour_and_clears_an_unfinished_one()
    {
        var (host, salon) = Started();
        OpenTab(host, salon, Blush);
        Pick(host, salon, Blush, 0);
        host.RunSeconds(0.4f);
        RubOver(host, salon.brushesArray[Blush], salon.makeupArray[Blush].GetChild(1).Children);
        host.RunSeconds(0.5f);
        // The second colour is picked but not rubbed, so the layer now holds a baked colour 0 and
        // a waiting colour 1. The tick must drop the waiting one, hide its preview child, disarm
        // the brush and leave sprite 0 on the layer.
        Pick(host, salon, Blush, 1);

        Tick(host);

        var layer = salon.makeupArray[Blush];
        Assert.True(layer.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Same(salon.decSprites5[0], layer.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.False(layer.GetChild(0).ActiveSelf);
        Assert.True(Drag(salon.brushesArray[Blush]).isStop);
        host.RunSeconds(1.35f);
        Assert.True(salon.NextBtn.GetComponent<ScaleHelper2>()!.Enabled);
    }

    [Fact]
    public void A_colour_tapped_in_a_grid_still_leaving_after_the_lens_tab_opened_and_a_tick_then_go_by_quietly()
    {
        var (host, salon) = Started();
        OpenTab(host, salon, Blush);
        host.Click(Tab(salon, Lenses));
        // The leaving grid runs too fast for a press held over a frame; the tap is quicker than one.
        host.QuickTap(host.CentreOf(ItemButton(salon, Blush, 0)));
        // The late tap landed on a button of the blush grid, yet the lens tab must stay the open
        // one and the blush brush must not become the current brush.
        Assert.Equal(Lenses, salon.GridNumber);
        Assert.Same(salon.brushesArray[Lenses], salon.brush);
        // The blush grid slides out across the tick's corner, drawn over it; the tick is tapped once it shows clear.
        host.RunSeconds(0.5f);
        Tick(host);
        host.RunSeconds(1.35f);
        Assert.True(salon.levelUpParticle.IsPlaying);
    }

    /// <summary>
    /// Besides the first step, 1.5 seconds are run so that the scene's opening movement is over
    /// before a test taps a tab.
    /// </summary>
    private static (HeadlessHost Host, level3 Salon) Started()
    {
        var host = TestHosts.Create(GameScenes.Create()).Load(SceneNames.MakeUp);
        host.Step();
        host.RunSeconds(1.5f);
        return (host, level3.instance);
    }

    private static level3DragTool Drag(SceneObject tool) => tool.GetComponent<level3DragTool>()!;

    /// <summary>
    /// The path goes through the grid's first child and its content to the button at the item's
    /// index. The grid's second child is the scrollbar that Pick sets.
    /// </summary>
    private static SceneObject ItemButton(level3 salon, int tab, int item) => salon.decGrids[tab].GetChild(0).GetChild(0).GetChild(item);

    private static void OpenTab(HeadlessHost host, level3 salon, int tab)
    {
        // The grid slides in after the click, and the wait lets it come to rest so that its
        // buttons can be tapped where they are.
        host.Click(Tab(salon, tab));
        host.RunSeconds(1.1f);
    }

    // The salon's tabs share one parent in the scene's bar, beside the studio's categories.
    private static SceneObject Tab(level3 salon, int tab) =>
        salon.gridBtns.GetChild(0).GetChild(0).FindChild("23")!.FindChild(tab.ToString(System.Globalization.CultureInfo.InvariantCulture))!;

    /// <summary>The scene's one tick, as the studio's counters show it.</summary>
    private static void Tick(HeadlessHost host)
    {
        var tick = Game.MakeupStudio.MakeUpManager.instance!.tickBtn1;
        // The button is switched on by hand because a test may tick before any makeup work would
        // have brought it up.
        tick.SetActive(true);
        host.Click(tick);
    }

    private static void Pick(HeadlessHost host, level3 salon, int tab, int item)
    {
        // Scrolls the wanted button into view before the click: items 0 to 2 are reached with the
        // bar at 1, and items from 3 on with it at 0. The step that follows lets the grid take up
        // the new scroll value before the button's centre is used.
        salon.decGrids[tab].GetChild(1).GetComponent<Scrollbar>()!.Value = item < 3 ? 1f : 0f;
        host.Step();
        host.Click(ItemButton(salon, tab, item));
    }

    /// <summary>Picks the brush up and moves it so its tip passes over each point in turn, then lets go;
    /// returns the brush's scale while it was held.</summary>
    private static float RubOver(HeadlessHost host, SceneObject brush, IEnumerable<SceneObject> points)
    {
        // The tip's offset is taken after the press, because a held brush may have another scale
        // and its tip then lies elsewhere. Each point is given one step, in which physics can find
        // the contact.
        var at = brush.Transform.Position;
        host.Press(new Vector2(at.X, at.Y));
        var held = brush.Transform.LocalScale.X;
        var tip = brush.GetChild(0).Transform.Position - at;
        // The points are copied first, since rubbing the last one switches them all off while the
        // loop is still going through them.
        foreach (var point in points.ToArray())
        {
            var target = point.Transform.Position - tip;
            host.MoveTo(new Vector2(target.X, target.Y));
            host.Step();
        }
        host.Release();
        return held;
    }
}
