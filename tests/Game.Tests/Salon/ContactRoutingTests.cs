/*
 * Puts a made-up tool tip on a made-up target inside a loaded salon scene and checks which salon
 * step the contact sets off. Load gives the host and the live level3, Tip and Target build the two
 * colliders at one shared place away from the view, and Touch lets physics run for a number of
 * steps. The tests then read the salon's counter, status slider and hand hint, and the target's
 * own state. Each test picks names and tags so that one part of the choice, be it trigger, target
 * or scene, decides the result.
 */
using System.Numerics;
using Content;
using Content.Building;
using Content.Scenes.Salon;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;
using Game.Salon;
using Game.Tests.Hosting;

namespace Game.Tests.Salon;

/// <summary>
/// Contacts between a tool's trigger and a target, set up off screen in real salon scenes, reach the step that
/// the trigger's name and the target's tag or name select, and only in the scenes the route allows.
/// </summary>
[Collection(SalonCollection.Name)]
public class ContactRoutingTests
{
    /// <summary>
    /// Tip and target are both placed here, thirty units below the origin, so they overlap from the
    /// moment they exist and no move is needed to bring them together.
    /// </summary>
    private static readonly Vector3 OffScreen = new(0f, -30f, 0f);

    /// <summary>
    /// Foam is switched off and leaves the counter at 0, while a drop stays active and brings it to
    /// 1. The status slider comes up only with a counted contact, but the hand hint goes away in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData("mask", false, 0)]
    [InlineData("waterDrops", true, 1)]
    public void The_shower_washes_foam_away_without_progress_and_counts_the_drops_it_wets(string tag, bool targetStays, int counted)
    {
        var (host, salon) = Load("spa");
        salon.handIndi.SetActive(true);
        var target = Target("point", tag);

        Touch(host, Tip("showerCollider2"), target);

        Assert.Equal(targetStays, target.ActiveSelf);
        Assert.Equal(counted, salon.MaskCounter);
        Assert.Equal(counted > 0, salon.statusSlider.Object.ActiveSelf);
        Assert.False(salon.handIndi.ActiveSelf);
    }

    /// <summary>
    /// The drop starts with its renderer off and its box on, and the contact swaps the two. With
    /// its box off the drop cannot be touched again. Counter, slider and hand must stay as they
    /// were, which sets this route apart from the plain shower's.
    /// </summary>
    [Theory]
    [InlineData("showerCollider3")]
    [InlineData("showerCollider4")]
    public void A_mask_shower_touching_a_face_drop_shows_it_and_turns_its_box_off_without_hiding_the_hand(string tip)
    {
        var (host, salon) = Load("spa");
        salon.handIndi.SetActive(true);
        var drop = Target("faceDrop", "band");

        Touch(host, Tip(tip), drop);

        Assert.True(drop.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(drop.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.True(salon.handIndi.ActiveSelf);
        Assert.False(salon.statusSlider.Object.ActiveSelf);
        Assert.Equal(0, salon.MaskCounter);
    }

    /// <summary>
    /// Ten physics steps of unbroken contact give a count of 10, so this route fires on every step
    /// and not only on entry. In "spa" the same contact gives 0 and the slider stays hidden.
    /// </summary>
    [Theory]
    [InlineData("spa", 0)]
    [InlineData("backSpa", 10)]
    public void The_towel_rubs_the_head_every_physics_step_except_in_the_spa(string scene, int rubs)
    {
        var (host, salon) = Load(scene);
        var head = Target("headCollider", SceneObject.Untagged);

        Touch(host, Tip("towel"), head, steps: 10);

        Assert.Equal(rubs, salon.MaskCounter);
        Assert.Equal(rubs > 0, salon.statusSlider.Object.ActiveSelf);
    }

    /// <summary>
    /// The same tip and target count once in "spa" and not at all in "makeUp". Load builds its
    /// "makeUp" on the spa rig, so the scene's name is what should make the difference.
    /// </summary>
    [Theory]
    [InlineData("makeUp", 0)]
    [InlineData("spa", 1)]
    public void The_hair_mask_brush_route_is_off_in_the_makeup_studio(string scene, int counted)
    {
        var (host, salon) = Load(scene);

        Touch(host, Tip("brushMCollider"), Target("point", "flower"));

        Assert.Equal(counted, salon.MaskCounter);
    }

    [Fact]
    public void A_contact_no_route_knows_changes_nothing()
    {
        var (host, salon) = Load("spa");
        salon.handIndi.SetActive(true);
        var target = Target("point", "mask");

        // The target carries the "mask" tag that the shower does act on, so it is the unknown
        // trigger name that must stop the contact from doing anything.
        Touch(host, Tip("brushCollider9"), target, steps: 3);

        Assert.True(target.ActiveSelf);
        Assert.False(target.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(salon.handIndi.ActiveSelf);
        Assert.Equal(0, salon.MaskCounter);
    }

    /// <summary>
    /// A name counts only if the whole of it is an integer: "4" and "-2" are taken, sign included,
    /// while "12a", "4.5" and the empty name are refused. A refused name leaves the earlier pick of
    /// 7 in place and the brush unarmed.
    /// </summary>
    [Theory]
    [InlineData("4", 4)]
    [InlineData("-2", -2)]
    [InlineData("12a", null)]
    [InlineData("4.5", null)]
    [InlineData("", null)]
    public void A_colour_swatch_is_read_by_its_numeric_name_and_one_without_a_number_selects_nothing(string name, int? picked)
    {
        var (host, salon) = Load("hairstyleFront");
        salon.handIndi.SetActive(true);
        // The swatch is held, as its press leaves it, and nothing was picked before.
        salon.GridDown = true;
        // No row expects 7 as its pick, so finding it afterwards shows that the swatch selected
        // nothing.
        salon.current = 7;

        Touch(host, Tip("circl22"), Target(name, "hairColor13"), steps: 3);

        Assert.True(salon.handIndi.ActiveSelf);
        Assert.Equal(picked ?? 7, salon.current);
        Assert.Equal(picked is not null, Armed(salon.brush2));
    }

    /// <summary>
    /// Adds its own "makeUp" to the game's catalogue before the host is made, then loads the asked
    /// scene and steps it once. The salon returned is the static level3.instance, so it belongs to
    /// the latest scene loaded and must not be kept across two loads.
    /// </summary>
    private static (HeadlessHost Host, level3 Salon) Load(string scene)
    {
        var catalogue = GameScenes.Create();
        var assets = new Assets();
        catalogue.Add("makeUp", s =>
        {
            var builder = new SceneBuilder(s, assets);
            // The makeup scene's intro brings the category grid in, so the plain rig carries an empty one.
            CategoryGrid.Build(SalonRig.Build(builder, "spa"), new CategoryGridLayout(), new CategoryTab?[8]);
            builder.Finish();
        });
        var host = TestHosts.Create(catalogue).Load(scene);
        host.Step();
        return (host, level3.instance);
    }

    private static SceneObject Tip(string name)
    {
        var tip = new SceneObject(name);
        tip.Transform.Position = OffScreen;
        tip.AddComponent(new BoxCollider2D());
        tip.AddComponent(new level3DragTool());
        return tip;
    }

    /// <summary>
    /// The renderer starts switched off so that a test can see whether a contact showed the target.
    /// The box stays on, since without it there would be no contact.
    /// </summary>
    private static SceneObject Target(string name, string tag)
    {
        var target = new SceneObject(name) { Tag = tag };
        target.Transform.Position = OffScreen;
        target.AddComponent(new SpriteRenderer { Enabled = false });
        target.AddComponent(new BoxCollider2D());
        return target;
    }

    /// <summary>Leaves the tip on the target for <paramref name="steps"/> physics steps.</summary>
    private static void Touch(HeadlessHost host, SceneObject tip, SceneObject target, int steps = 1)
    {
        // Checked before stepping, so that a test which expects no change cannot pass merely
        // because the two shapes never met.
        Assert.True(tip.GetComponent<Collider2D>()!.Shape.Overlaps(target.GetComponent<Collider2D>()!.Shape));
        host.Step(steps);
    }
}
