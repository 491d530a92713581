/*
 * Checks the decoration stage of the nail scene, from tapping a nail's circle to the tick that
 * brings the circles back. NailDriver first plays the scene through cutting and filing, giving
 * nail n the shape n % 4, and TakeIntoDecoration then zooms one nail. An item picked from a tab
 * lands on the zoomed finger and on the matching small nail, except that a polish must first be
 * rubbed over its points. The first tick leads on to the hand, its items and the rings, and the
 * hand's own tick returns to the circles. Marks of nails taken into decoration are kept in Prefs
 * and count towards showing the done control.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Engine;
using Game.Salon;
using Game.Shell;

namespace Game.Tests.Salon;

/// <summary>The decoration turns of "nailSalon": polish, the tabs, the ticks, rings, hand items, the marks and the done control.</summary>
[Collection(SalonCollection.Name)]
public class NailDecorationTests
{
    private static Sprite? SpriteOf(SceneObject obj) => obj.GetComponent<SpriteRenderer>()!.Sprite;

    // The small nails sit on the hand, which is hidden while a nail is zoomed: their own switch counts.
    private static bool Shows(SceneObject obj, Sprite sprite) =>
        obj.ActiveSelf && obj.GetComponent<SpriteRenderer>() is { Enabled: true } renderer && renderer.Sprite == sprite;

    [Fact]
    public void A_nail_taken_into_decoration_is_marked_and_zoomed_with_its_filed_shape()
    {
        var play = NailDriver.AtDecoration();
        var salon = play.Salon;

        play.TakeIntoDecoration(2);

        // Taking the nail writes the mark at once, before any item is chosen; the untouched nail 1
        // still reads as 0.
        Assert.Equal(1, Prefs.GetInt(PrefKeys.NailDecoration(2)));
        Assert.Equal(0, Prefs.GetInt(PrefKeys.NailDecoration(1)));
        Assert.False(salon.hand.ActiveSelf);
        Assert.True(salon.fingerZoomIn.ActiveSelf);
        Assert.False(salon.circlesN3.ActiveSelf);
        Assert.Same(salon.nails[2], salon.currentNail);
        // Nail 2 was filed to shape 2.
        Assert.Equal(2, salon.designNumber);
        // The zoomed finger must show the very sprite of the small nail's shape layer, not merely
        // a similar one.
        Assert.Same(SpriteOf(salon.nails[2].GetChild(1).GetChild(0)), SpriteOf(salon.finger.GetChild(0)));
        Assert.Same(salon.defaulNail, SpriteOf(salon.nails[2]));
        Assert.True(salon.gridBtns.ActiveSelf);
        Assert.Equal(salon.gridPos1.Transform.Position, salon.gridBtns.Transform.Position);
    }

    [Fact]
    public void A_polish_rubbed_over_every_point_is_baked_onto_the_zoomed_and_the_small_nail()
    {
        var play = NailDriver.AtDecoration();
        var salon = play.Salon;
        play.TakeIntoDecoration(1);

        play.Apply(NailTabs.Polish, 4);
        // Picking a polish is what unlocks the brush; until then isStop keeps it from being
        // dragged.
        Assert.False(salon.brushNail.GetComponent<level3DragTool>()!.isStop);
        Assert.True(salon.frontNail.ActiveSelf);
        // The colour table depends on the filed shape: nail 1 has shape 1 and takes
        // NailSingleColor2, while nail 0 with shape 0 takes NailMultiColor1 in the multi-colour
        // test.
        var polish = salon.NailSingleColor2[4];
        Assert.Same(polish, SpriteOf(salon.frontNail));
        play.RubPolish();

        Assert.True(salon.isColoredd);
        Assert.True(salon.brushNail.GetComponent<level3DragTool>()!.isStop);
        Assert.False(salon.frontNail.ActiveSelf);
        // The finished polish moves from frontNail, which shows it during the rub, to backNail and
        // to child 2 of the small nail.
        Assert.True(Shows(salon.backNail, polish));
        Assert.True(Shows(salon.nails[1].GetChild(2), polish));
        Assert.True(salon.tickBtn1.ActiveInHierarchy);
        Assert.False(salon.statusSlider.Object.ActiveSelf);
        Assert.All(salon.maskNail!.Children, point => Assert.False(point.ActiveSelf));
    }

    [Fact]
    public void Another_polish_in_the_middle_of_a_rub_re_arms_every_point()
    {
        var play = NailDriver.AtDecoration();
        var salon = play.Salon;
        play.TakeIntoDecoration(0);
        play.Apply(NailTabs.MultiColour, 0);
        // Copied into an array so that the checks after the second pick look at the same points
        // that were rubbed here.
        var points = salon.maskNail!.Children.ToArray();
        salon.brushRubNail(points[0]);
        salon.brushRubNail(points[1]);
        // Read after two rubs, because the new polish resets the counter but must leave the bar
        // where it stands.
        var bar = salon.statusSlider.Value;

        play.Host.Click(play.Item(NailTabs.MultiColour, 3));

        Assert.Equal(0, salon.MaskCounter);
        Assert.Equal(bar, salon.statusSlider.Value);
        Assert.All(points, point => Assert.True(point.GetComponent<CircleCollider2D>()!.Enabled));
        Assert.Same(salon.NailMultiColor1[3], SpriteOf(salon.frontNail));
    }

    /// <summary>
    /// Each row holds a tab, the layer's child index on the zoomed finger and its child index on
    /// the small nail. The two objects order their layers differently: a sticker is child 2 of the
    /// finger but child 4 of the nail.
    /// </summary>
    public static TheoryData<int, int, int> ItemTabs => new()
    {
        { NailTabs.Texture, NailParts.FingerPattern, NailParts.Pattern },
        { NailTabs.Sticker, NailParts.FingerSticker, NailParts.Sticker },
        { NailTabs.Stone, NailParts.FingerStone, NailParts.Stone },
        { NailTabs.Ring, NailParts.FingerRing, NailParts.Ring },
    };

    [Theory]
    [MemberData(nameof(ItemTabs))]
    public void An_item_lands_on_the_zoomed_finger_and_on_the_small_nail(int tab, int fingerLayer, int nailLayer)
    {
        var play = NailDriver.AtDecoration();
        var salon = play.Salon;
        play.TakeIntoDecoration(3);

        play.Apply(tab, 4);

        // The last arm stands for the ring tab, so a row added to ItemTabs needs its own arm here
        // or it is compared with the ring pictures.
        var table = tab switch { NailTabs.Texture => salon.TextureImages, NailTabs.Sticker => salon.stickerImages, NailTabs.Stone => salon.stoneImages, _ => salon.RingImages };
        Assert.True(Shows(salon.finger.GetChild(fingerLayer), table[4]));
        Assert.True(Shows(salon.nails[3].GetChild(nailLayer), table[4]));
        Assert.True(salon.tickBtn1.ActiveInHierarchy);
        Assert.Equal(tab == NailTabs.Sticker, salon.BigSlider!.ActiveInHierarchy);
    }

    [Fact]
    public void The_size_slider_sizes_only_the_zoomed_sticker()
    {
        var play = NailDriver.AtDecoration();
        var salon = play.Salon;
        play.TakeIntoDecoration(0);
        play.Apply(NailTabs.Sticker, 1);
        // Taken before the slider moves, as the baseline that shows the small nail's sticker is
        // left alone.
        var nailSticker = salon.nails[0].GetChild(4).Transform.LocalScale;

        // The ends of the slider give the scales 0.5 and 1.5 in x and y, while z stays 1.
        salon.BigSlider!.GetComponent<Slider>()!.Value = 0f;
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), salon.finger.GetChild(2).Transform.LocalScale);
        salon.BigSlider.GetComponent<Slider>()!.Value = 1f;
        Assert.Equal(new Vector3(1.5f, 1.5f, 1f), salon.finger.GetChild(2).Transform.LocalScale);
        Assert.Equal(nailSticker, salon.nails[0].GetChild(4).Transform.LocalScale);
    }

    [Fact]
    public void The_tick_turns_to_the_hand_where_items_fill_the_hand_slots_and_the_second_tick_brings_the_circles_back()
    {
        var play = NailDriver.AtDecoration();
        var salon = play.Salon;
        play.TakeIntoDecoration(0);
        play.Apply(NailTabs.Polish, 1);
        play.RubPolish();
        // Records which layers are on before the tick. Only those from index 2 upwards are
        // compared later, since the tick itself turns off the bare and the cut nail at 0 and 1.
        var polishLayers = salon.nails[0].Children.Select(c => c.ActiveSelf).ToArray();

        play.Tick();
        play.Host.RunSeconds(0.6f);
        Assert.True(salon.HandDeco);
        Assert.True(salon.hand.ActiveSelf);
        Assert.False(salon.fingerZoomIn.ActiveSelf);
        Assert.True(salon.ringButtons.ActiveSelf);
        // The polish covers the bare and the cut nail.
        Assert.False(salon.nails[0].GetChild(0).ActiveSelf);
        Assert.False(salon.nails[0].GetChild(1).ActiveSelf);
        Assert.Equal(salon.gridPos2.Transform.Position, salon.decGrids[NailTabs.Hand].Transform.Position);

        var handTick = salon.decGrids[NailTabs.Hand].GetChild(NailParts.HandGridTick);
        Assert.False(handTick.ActiveSelf);
        // An item of the polish grid, still there off screen, changes neither the nail nor the hand.
        Ui.SetSelected(play.Item(NailTabs.Polish, 3));
        salon.decApply();
        Assert.All(salon.decoNail2, slot => Assert.False(slot.ActiveSelf));
        Assert.False(handTick.ActiveSelf);
        play.Host.Click(play.Item(NailTabs.Hand, 2));
        var picture = play.Item(NailTabs.Hand, 2).GetChild(SalonParts.DecorationPicture);
        // The name of the item's picture is the index of the hand slot it fills, so it must parse
        // as a number; the item's own position in the grid does not decide the slot.
        var slot = salon.decoNail2[int.Parse(picture.Name)];
        Assert.True(Shows(slot, picture.GetComponent<UiImage>()!.Sprite!));
        Assert.True(handTick.ActiveSelf);
        // Hand items go to decoNail2 only, so the layers of the nail decorated before must be
        // unchanged.
        Assert.Equal(polishLayers.Skip(2), salon.nails[0].Children.Skip(2).Select(c => c.ActiveSelf));

        play.Host.Click(handTick);
        play.Host.RunSeconds(1.2f);
        Assert.False(salon.HandDeco);
        Assert.False(salon.ringButtons.ActiveSelf);
        Assert.True(salon.circlesN3.ActiveSelf);
    }

    [Fact]
    public void The_tick_before_any_polish_still_opens_the_hand_decoration()
    {
        var play = NailDriver.AtDecoration();
        var salon = play.Salon;
        play.TakeIntoDecoration(4);
        play.Apply(NailTabs.Texture, 0);
        // maskNail is set only once a polish is picked, so this tick has to work with a null
        // there.
        Assert.Null(salon.maskNail);

        play.Tick();
        play.Host.RunSeconds(0.6f);

        Assert.True(salon.HandDeco);
        Assert.True(salon.hand.ActiveSelf);
        Assert.True(salon.ringButtons.ActiveSelf);
        Assert.Empty(play.Host.Errors);
    }

    [Fact]
    public void A_ring_dragged_onto_a_finger_is_put_on_it_and_one_let_go_elsewhere_changes_no_finger()
    {
        var play = NailDriver.AtDecoration();
        var salon = play.Salon;
        play.TakeIntoDecoration(0);
        play.Apply(NailTabs.Stone, 0);
        play.Tick();
        play.Host.RunSeconds(0.6f);
        // Each hint hand is a child of the finger's ring target, so the parent is the object that
        // receives the ring and is aimed at below.
        var targets = salon.ringHands.Select(hint => hint.Parent!).ToArray();
        Assert.All(targets, target => Assert.True(target.ActiveInHierarchy));

        var button = salon.ringButtons.GetChild(0).GetChild(0).GetChild(2);
        var ring = button.GetComponent<UiImage>()!.Sprite!;
        play.Host.Press(play.Host.CentreOf(button));
        // Read after the press, because it is the press that puts the ring's follower in place.
        var follower = button.GetComponent<level3DragTool>()!.dragged!;
        Assert.True(Shows(follower, ring));
        // Scrolling is off while a ring is carried, so the drag does not move the list as well; it
        // returns once the ring is placed.
        Assert.False(salon.sr.Vertical);
        Assert.All(salon.ringHands, hint => Assert.True(hint.ActiveSelf));
        // A point away from the ring targets, so this release must leave them all without a ring.
        play.Host.MoveTo(new Vector2(0f, 4f));
        play.Host.Step(3);
        play.Host.Release();
        Assert.All(targets, target => Assert.False(target.GetComponent<SpriteRenderer>()!.Enabled));

        play.Host.Press(play.Host.CentreOf(button));
        play.Host.MoveTo(At(targets[2]));
        play.Host.Step(3);
        // The ring is placed on contact, while the pointer is still down: the follower and the
        // hints vanish before the release, which then must not change another finger.
        Assert.True(Shows(targets[2], ring));
        Assert.False(follower.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.All(salon.ringHands, hint => Assert.False(hint.ActiveSelf));
        Assert.True(salon.sr.Vertical);
        play.Host.Release();
        Assert.All(targets.Where((_, i) => i != 2), target => Assert.False(target.GetComponent<SpriteRenderer>()!.Enabled));
    }

    [Fact]
    public void The_done_control_shows_at_the_first_tick_of_a_visit()
    {
        var play = NailDriver.AtDecoration();
        var salon = play.Salon;
        play.TakeIntoDecoration(2);
        play.Apply(NailTabs.Texture, 1);
        // Only one nail is marked at this point, so the control that appears next is owed to the
        // tick and not to the count of five nails.
        Assert.False(salon.LevelDonee!.ActiveSelf);

        play.Tick();

        Assert.True(salon.LevelDonee.ActiveSelf);
    }

    [Fact]
    public void The_fifth_distinct_marked_nail_shows_the_done_control_before_any_item()
    {
        var play = NailDriver.AtDecoration();
        var salon = play.Salon;
        for (var n = 0; n < 4; n++)
        {
            // Nails 0 to 3 are marked beforehand. Taking nail 1 again leaves the count at 4, and
            // nail 4 raises it to 5, which shows the done control.
            Prefs.SetInt(PrefKeys.NailDecoration(NailDriver.N(n)), 1);
        }

        // An already marked nail counts once.
        play.TakeIntoDecoration(1);
        Assert.Equal(4, salon.cc);
        Assert.False(salon.LevelDonee!.ActiveSelf);
        // Called directly to leave the zoomed nail, since no item was applied here and the count
        // alone must bring the done control.
        salon.tickTattoPress();
        play.Host.RunSeconds(1.1f);

        play.TakeIntoDecoration(4);
        Assert.Equal(5, salon.cc);
        Assert.True(salon.LevelDonee.ActiveSelf);
    }

    /// <summary>
    /// "1b" is not a number at all, while "99" is one but has no colour behind it, so both ways of
    /// failing are covered.
    /// </summary>
    [Theory]
    [InlineData("1b")]
    [InlineData("99")]
    public void A_polish_button_with_no_colour_for_the_nail_picks_nothing(string name)
    {
        var play = NailDriver.AtDecoration();
        var salon = play.Salon;
        play.TakeIntoDecoration(1);
        play.Host.Click(play.TabButton(0));
        play.Host.RunSeconds(0.6f);
        // Looked up before it is renamed, because Item finds a button by its number as name. Apply
        // cannot be used for the same reason: it opens the tab and clicks in one go.
        var button = play.Item(NailTabs.Polish, 2);
        button.Name = name;

        play.Host.Click(button);
        play.Host.Step();

        Assert.False(salon.frontNail.ActiveSelf);
        Assert.True(salon.brushNail.GetComponent<level3DragTool>()!.isStop);
        Assert.Empty(play.Host.Errors);
        Assert.Contains(play.Host.Log.TextsOf(Engine.Services.LogLevel.Warning), line => line.Contains($"'{name}'"));
    }

    [Fact]
    public void A_shape_layer_whose_name_is_no_shape_number_keeps_the_shape_last_known()
    {
        var play = NailDriver.AtCutTurns();
        var salon = play.Salon;
        for (var n = 0; n < 5; n++)
        {
            play.Cut(n);
        }
        // Only nail 0 is filed before the skip, so its layer alone is named after a shape number.
        play.File(0, 3);
        play.Host.Click(salon.skipBtn);
        play.Host.RunSeconds(1.2f);

        play.TakeIntoDecoration(0);
        Assert.Equal(3, salon.designNumber);
        salon.tickTattoPress();
        play.Host.RunSeconds(1.1f);
        // Nail 1 was never filed: its layer still carries the scene's own name.
        play.TakeIntoDecoration(1);

        // The 3 is left over from nail 0: a layer name that is not a number is passed over without
        // an error and designNumber stays as it was.
        Assert.Equal(3, salon.designNumber);
        Assert.Empty(play.Host.Errors);
    }
}
