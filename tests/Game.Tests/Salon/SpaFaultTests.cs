/*
 * Checks that a salon step ends a single time with its sound and slider tidied up, even when
 * contacts arrive in bulk, in pairs or after the end. Most tests skip pointer and physics: they
 * load a scene through SpaDriver and call the controller's contact methods directly, with Each
 * giving one call per point and Repeat many calls in a row. No frame runs between those calls, so
 * they count as simultaneous. The massage test instead holds the real tool over its target and
 * lets frames pass.
 */
using Engine.Audio;
using Game.Salon;
using static Game.Tests.Salon.SpaDriver;

namespace Game.Tests.Salon;

/// <summary>Steps end once and quietly, whatever arrives together and whatever a scene leaves out.</summary>
[Collection(SalonCollection.Name)]
public class SpaFaultTests
{
    /// <summary>Every contact of a step arriving within one physics step: all points at once, or far more rubs than needed.</summary>
    private static readonly Dictionary<string, Action<level3>> Floods = new()
    {
        ["shampoo"] = s => Each(s.foam.GetChild(0), s.shampooApply),
        ["shower"] = s => Each(s.WaterParent, s.showerRub2),
        ["towel on the drops"] = s => Each(s.WaterParent, s.towelRub),
        ["hair mask"] = s => Each(s.HairMaskParent, s.maskApply),
        ["face towel"] = s => Each(s.others[StageSlot.FaceTowelPoints].GetChild(0), s.towelRub2),
        ["oil"] = s => Repeat(400, s.oilRub),
        ["dryer"] = s => Repeat(400, s.dryerRub),
    };

    /// <summary>
    /// Attribute arguments can't be delegates, so each row carries a key into Floods; a row without
    /// a matching entry throws on the lookup.
    /// </summary>
    [Theory]
    [InlineData("shampoo")]
    [InlineData("shower")]
    [InlineData("towel on the drops")]
    [InlineData("hair mask")]
    [InlineData("face towel")]
    [InlineData("oil")]
    [InlineData("dryer")]
    public void A_step_flooded_with_contacts_in_one_physics_step_finishes_once(string step)
    {
        var spa = Load("spa");
        var salon = spa.Salon;
        // Taking the chimes here empties the count, so the 1 expected below can come from the
        // flood alone.
        spa.TakeChimes();

        Floods[step](salon);

        Assert.Equal(1, spa.TakeChimes());
        Assert.False(salon.statusSlider.Object.ActiveSelf);
        Assert.Equal(0f, salon.statusSlider.Value);
    }

    /// <summary>The sound each step starts, and how to drive the step to its end in a scene that has it.</summary>
    [Theory]
    [InlineData("spa", "shampoo", "rubSound")]
    [InlineData("spa", "shower", "spraySound")]
    [InlineData("spa", "oil", "dropSound")]
    [InlineData("spa", "mask rinse", "showerSound")]
    [InlineData("spa", "face rinse", "spraySound")]
    [InlineData("nailSalon", "shower on the hand", "spraySound")]
    public void The_sound_a_step_starts_stops_when_the_step_ends(string scene, string step, string sound)
    {
        var spa = Load(scene);
        var salon = spa.Salon;
        // GetField without binding flags finds public fields only, so a sound that is renamed or
        // made private fails here with a null reference.
        var source = (AudioSource)typeof(level3).GetField(sound)!.GetValue(salon)!;
        // The discard arm serves the nailSalon row. A new row whose step has no arm of its own
        // would run the hand shower instead of failing.
        Action finish = step switch
        {
            "shampoo" => () => Each(salon.foam.GetChild(0), salon.shampooApply),
            "shower" => () => Each(salon.WaterParent, salon.showerRub2),
            "oil" => () => Repeat(300, salon.oilRub),
            "mask rinse" => () => Each(salon.HairMaskParent, salon.maskApply2),
            "face rinse" => () => Each(salon.others[StageSlot.FaceMaskPoints], salon.maskApply2z),
            _ => () => Repeat(200, salon.handShowerRub22),
        };

        // The sound starts and stops inside finish(), so a look afterwards would find silence
        // either way. Listening at each slider change and latching with |= catches it in between;
        // the first Listen proves it was silent beforehand.
        var heard = false;
        void Listen() => heard |= source.IsPlaying;
        Listen();
        Assert.False(heard);
        salon.statusSlider.OnValueChanged.AddListener(_ => Listen());

        finish();

        Assert.True(heard, $"{step} never started {sound}");
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Both_cucumber_targets_firing_together_place_one_slice_and_a_later_contact_places_none()
    {
        var spa = Load("spa");
        var host = spa.Host;
        var salon = spa.Salon;
        // Unlocks the first slice by hand instead of playing the chain up to the cucumbers.
        salon.cocumber[0].GetComponent<level3DragTool>()!.isStop = false;

        // Two calls with no frame between them stand for both targets firing at once. They must
        // count as one slice: the count is 1, the first eye's sprite shows, the second stays
        // hidden, and the second slice's collider is on.
        salon.cocumberMoveFun();
        salon.cocumberMoveFun();
        host.RunSeconds(0.35f);

        Assert.Equal(1, salon.cocumberCount);
        Assert.True(salon.cocumberF[0].GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        Assert.False(salon.cocumberF[1].GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        Assert.True(salon.cocumber[1].GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled);

        // Once time has passed, a further call is a new contact and brings the count to 2. After
        // that neither another call, nor a restarted blink, nor a press and release of the used
        // slice may raise it.
        salon.cocumberMoveFun();
        host.RunSeconds(0.35f);
        Assert.Equal(2, salon.cocumberCount);
        salon.cocumberMoveFun();
        salon.StartSequence(salon.cocumberBlink());
        host.RunSeconds(0.35f);
        Assert.Equal(2, salon.cocumberCount);

        var slice = salon.cocumber[0].GetComponent<level3DragTool>()!;
        slice.OnPointerPress(System.Numerics.Vector2.Zero);
        slice.OnPointerRelease(System.Numerics.Vector2.Zero);
        Assert.Equal(2, salon.cocumberCount);
    }

    [Theory]
    [InlineData("spa")]
    [InlineData("nailSalon")]
    public void The_massage_hand_lifted_before_its_step_is_done_goes_back_to_its_slot_quietly(string scene)
    {
        var spa = Load(scene);
        var salon = spa.Salon;
        // A scene may have no group2, in which case there is no tray to bring in and the comb is
        // armed where it stands.
        if (salon.group2 is { } tray)
        {
            tray.SetActive(true);
            tray.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        }
        salon.StartSequence(salon.combBlink());
        spa.WaitArmed(salon.comb);
        // Read after the tray has moved and the comb is armed, because the final comparison with
        // this position is exact.
        var slot = salon.comb.Transform.Position;

        // A hold of 20 is far below the 255 physics steps SpaStepThresholdTests expects of a full
        // spa massage, so the step is still open at release. The 100 steps after it leave time for
        // the glide home.
        spa.HoldOver(salon.comb, salon.headCollider, 20);
        spa.Host.Step(100);

        Assert.False(salon.combSound.IsPlaying);
        Assert.False(salon.comb.GetComponent<level3DragTool>()!.isStop);
        Assert.Equal(slot, salon.comb.Transform.Position);
    }

    private static void Each(Engine.Core.SceneObject parent, Action<Engine.Core.SceneObject> hit)
    {
        // ToArray takes a snapshot, so a hit that changes the parent's children can't break the
        // loop. The loop also goes on after the step has finished, which is what supplies the late
        // contacts.
        foreach (var point in parent.Children.ToArray())
        {
            hit(point);
        }
    }

    /// <summary>
    /// Callers pass counts beyond what a step needs: 300 or 400 against 255 physics steps for oil
    /// and dryer, 200 against 164 for the hand shower.
    /// </summary>
    private static void Repeat(int times, Action rub)
    {
        for (var i = 0; i < times; i++)
        {
            rub();
        }
    }
}
