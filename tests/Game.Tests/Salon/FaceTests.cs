/*
 * Drives the spa scene through a SpaDriver, which pairs the headless host with the level3
 * controller, and checks the later face steps by state and by elapsed time. One test plays the
 * scene up to its tool; the others use BringIn to put the needed tray in place and start from
 * there. Timed checks take the clock reading that Place returns, run until the next event shows,
 * and compare the difference with the expected delay. The controller and the sound manager are
 * static, so the class belongs to the shared salon collection and does not run in parallel with
 * its other tests.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Salon;
using Game.Shell;
using static Game.Tests.Salon.SpaDriver;

namespace Game.Tests.Salon;

/// <summary>The face care's placements, its timed sequences, the scissors' side path and the steamer.</summary>
[Collection(SalonCollection.Name)]
public class FaceTests
{
    /// <summary>
    /// Length of one step in seconds. An event is noticed only at the end of a step, so the timed
    /// checks allow one and a half steps, or 0.03 s, either way.
    /// </summary>
    private const float Frame = 0.02f;

    /// <summary>The spa played by the end-to-end player until the tool is armed and at rest.</summary>
    private static SpaDriver PlayedUntilArmed(Func<level3, SceneObject> tool)
    {
        // Takes the scene's usual play rules and replaces only their end condition, so the player
        // stops once the wanted tool is armed. WaitArmed afterwards covers the rest the tool still
        // needs before it can be pressed.
        var spa = Load("spa");
        var rules = global::Players.ScenePlays.For("spa") with { Ended = () => Armed(tool(spa.Salon)) };
        new global::Players.EndToEndPlayer(spa.Host, rules).PlayToEnd(6000);
        spa.WaitArmed(tool(spa.Salon));
        return spa;
    }

    [Fact]
    public void The_held_tweezers_point_the_hint_at_a_stray_hair_and_show_over_the_head_towel()
    {
        var spa = PlayedUntilArmed(s => s.twizzer);
        var salon = spa.Salon;
        var hairs = salon.maskTwizzer.Children.ToArray();
        var towelLook = salon.others[StageSlot.WrappedLook];
        Assert.True(towelLook.ActiveInHierarchy);

        // The tool stays pressed until the checks are done, because both the hint and the raised
        // sorting order are expected of held tweezers.
        spa.Host.Press(At(salon.twizzer));
        spa.Host.Step();

        Assert.True(salon.handIndi.ActiveInHierarchy);
        var hint = At(salon.handIndi);
        // Only the nearest hair has to lie within 0.5 units of the hint, so any stray hair will do
        // as its target.
        Assert.True(hairs.Min(h => Vector2.Distance(At(h), hint)) < 0.5f, $"the hint points at {hint}, the stray hairs are at {At(hairs[0])}");
        Assert.True(salon.twizzer.GetComponent<SpriteRenderer>()!.EffectiveSortingOrder > towelLook.GetComponent<SpriteRenderer>()!.EffectiveSortingOrder);
        spa.Host.Release();
    }

    [Fact]
    public void The_slices_go_on_the_eyes_one_after_the_other_then_slide_off_and_tray_6_comes()
    {
        var spa = Load("spa");
        var host = spa.Host;
        var salon = spa.Salon;
        BringIn(salon.group5!);
        var clock = host.World.Clock;

        // Started by hand, since BringIn only places the tray and does not run the steps that
        // would lead to this sequence.
        salon.StartSequence(salon.cocumberBlink());
        var start = clock.time;
        spa.WaitArmed(salon.cocumber[0]);
        // The slices are armed in turn: the second stays locked until 0.3 s after the first has
        // been placed.
        Assert.False(Armed(salon.cocumber[1]));

        var placedFirst = Place(spa, 0);
        Assert.True(host.RunUntil(() => Armed(salon.cocumber[1]), 40));
        Assert.Equal(0.3f, clock.time - placedFirst, Frame * 1.5f);
        Assert.Equal(1, salon.cocumberCount);

        var placedSecond = Place(spa, 1);
        // A tween on the first target is the sign that the slices begin to slide off, 3.2 s after
        // the second was placed. Tray 6 follows at 4.7 s, so the slide has 1.5 s before the tray
        // shows.
        Assert.True(host.RunUntil(() => Engine.Tweening.Tweens.Count(salon.cocumberF[0]) > 0, 400));
        var music = SoundsManagerr.instance.CombSound!;
        Assert.True(music.IsPlaying);
        Assert.Equal(3.2f, clock.time - placedSecond, Frame * 1.5f);
        Assert.True(salon.others[StageSlot.Prize].ActiveSelf);
        Assert.True(host.RunUntil(() => salon.group6!.ActiveSelf, 200));
        Assert.Equal(4.7f, clock.time - placedSecond, Frame * 1.5f);
        host.RunSeconds(1.1f);
        Assert.False(music.IsPlaying);
        Assert.Equal(0, salon.cocumberCount);
        Assert.False(salon.eyeBlink2.ActiveSelf);
        Assert.True(start < placedFirst);
    }

    [Fact]
    public void The_slice_variant_places_both_slices_armed_by_scene_data_and_ends_in_the_completion_popup()
    {
        var spa = Load("spa");
        var host = spa.Host;
        var salon = spa.Salon;
        BringIn(salon.group5!);
        // The objects built below are given no world, so this one has to be made current before
        // any of them is created.
        host.World.MakeCurrent();
        var popup = new SceneObject("CompletionPopUp");
        popup.SetActive(false);
        salon.CompletionPopUp = popup;
        // The names select the variant, and the collider and isStop are set here because
        // cocumberBlink is never started in this test. Both slices are therefore ready from the
        // outset, unlike in the sequence above.
        foreach (var slice in salon.cocumber)
        {
            slice.Name = "cocumber2";
            slice.GetComponent<BoxCollider2D>()!.Enabled = true;
            slice.GetComponent<level3DragTool>()!.isStop = false;
        }
        foreach (var target in salon.cocumberF)
        {
            target.Name = "cocumberF2";
            target.GetComponent<BoxCollider2D>()!.Enabled = true;
        }
        // Kept in a local because the object is expected to be destroyed. The local is never
        // reassigned, so its comparison with null can only come true through the engine's own
        // equality for destroyed objects.
        var firstTarget = salon.cocumberF[0];
        host.RunSeconds(1f);

        Place(spa, 0);
        var placedSecond = Place(spa, 1);
        var clock = host.World.Clock;

        Assert.True(host.RunUntil(() => popup.ActiveSelf, 400));
        Assert.Equal(4.2f, clock.time - placedSecond, Frame * 1.5f);
        Assert.True(firstTarget == null);
        Assert.Contains("1", host.Log.TextsOf(Engine.Services.LogLevel.Info));
        Assert.Contains("2", host.Log.TextsOf(Engine.Services.LogLevel.Info));
        host.RunSeconds(1.2f);
        Assert.Equal(new Vector3(0.4f, 4.64f, 0f), salon.others[StageSlot.Prize].Transform.LocalPosition);
        // The variant ends in the popup, so tray 6, which the normal sequence brings in, must stay
        // away.
        Assert.False(salon.group6!.ActiveSelf);
    }

    [Fact]
    public void The_scissors_held_on_the_hair_cut_it_in_255_physics_steps_and_lead_to_the_tweezers()
    {
        var spa = Load("spa");
        var host = spa.Host;
        var salon = spa.Salon;
        BringIn(salon.group5!);
        host.World.MakeCurrent();
        var (scissor, hairCut) = Scissors(salon);
        host.Step();

        // Holds the scissors over the hair until they lock and returns how many physics steps that
        // took. The exact 255 pins the length of the cut, so any change to its speed shows up
        // here.
        var held = spa.HoldOverUntil(scissor, hairCut, () => Locked(scissor));

        Assert.Equal(255, held);
        Assert.False(salon.hairSpa.ActiveSelf);
        Assert.True(hairCut.GetComponent<SpriteRenderer>()!.Enabled);
        // The scissors were built at 0.37, so 0.35 shows that the controller set the size on
        // finishing.
        Assert.Equal(0.35f, scissor.Transform.LocalScale.X, 3);
        Assert.False(salon.scissorSound.IsPlaying);
        Assert.True(host.RunUntil(() => salon.twizzer.GetComponent<BoxCollider2D>()!.Enabled, 60));
        Assert.True(salon.maskTwizzer.ActiveSelf);
        Assert.All(salon.eyeBrowT.Children,
            hair => Assert.Equal(MaskInteraction.VisibleOutsideMask, hair.GetComponent<SpriteRenderer>()!.MaskInteraction));
    }

    [Fact]
    public void The_steamer_held_from_an_empty_bar_rises_162_frames_then_leaves_and_the_next_button_pulses()
    {
        var spa = Load("spa");
        var host = spa.Host;
        var salon = spa.Salon;
        BringIn(salon.group6!);
        host.Step();
        host.Tap(At(salon.steamerBtn));
        Assert.False(salon.steamerBtn.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.True(host.RunUntil(() => Armed(salon.steamer), 60));
        Assert.True(salon.handIndi.ActiveSelf);
        // The count of steps below only holds from an empty bar; progress left over from an
        // earlier hold would end it sooner.
        Assert.Equal(0f, salon.statusSlider.Value);
        // Discards the chimes heard so far, among them any from calling the steamer in, so that
        // the single chime counted later belongs to the finish.
        spa.TakeChimes();

        host.Press(At(salon.steamer));
        Assert.False(salon.handIndi.ActiveSelf);
        Assert.True(salon.steamerSound.IsPlaying);
        // Stops one step short of the end: the steamer still works and the bar reads 0.972. The
        // next step finishes the job and sets the bar back to 0, so a full bar is not what to look
        // for.
        host.Step(161);
        Assert.True(salon.isSteamerWorking);
        Assert.Equal(0.972f, salon.statusSlider.Value, 3);
        host.Step();

        Assert.False(salon.isSteamerWorking);
        Assert.False(salon.statusSlider.Object.ActiveSelf);
        Assert.Equal(0f, salon.statusSlider.Value);
        Assert.True(Locked(salon.steamer));
        Assert.False(salon.steamerSound.IsPlaying);
        Assert.Equal(1, spa.TakeChimes());
        host.Release();
        Assert.False(salon.handIndi.ActiveSelf);

        var pulse = salon.NextBtn.GetComponent<ScaleHelper2>()!;
        // Brackets the pulse of the next button between 1.9 s and 2.1 s after the release. By then
        // the steamer and the first tray must also have reached their places off to the side.
        host.RunSeconds(1.9f);
        Assert.False(pulse.Enabled);
        host.RunSeconds(0.2f);
        Assert.True(pulse.Enabled);
        Assert.Equal(new Vector3(-5.34f, 14.15f, 0f), salon.steamer.Transform.LocalPosition);
        Assert.Equal(new Vector3(-25f, 0f, 0f), salon.group1.Transform.LocalPosition);
    }

    /// <summary>Drags slice <paramref name="index"/> onto its target; the game time at which it lay there.</summary>
    private static float Place(SpaDriver spa, int index)
    {
        var salon = spa.Salon;
        var slice = salon.cocumber[index];
        var target = salon.cocumberF[index];
        // The slice has to be armed already. Being switched off is what marks it as placed, and
        // the limit of 5 makes a missed target fail here and not in a later timing check. The time
        // is read before the release, so nothing the release does is counted in the delays.
        spa.Host.Press(At(slice));
        spa.Host.MoveTo(At(target));
        Assert.True(spa.Host.RunUntil(() => !slice.ActiveSelf, 5), $"slice {index} was not placed");
        var placed = spa.Host.World.Clock.time;
        spa.Host.Release();
        return placed;
    }

    /// <summary>Scissors and the hair they cut, set up the way scene data arms them.</summary>
    private static (SceneObject Scissor, SceneObject HairCut) Scissors(level3 salon)
    {
        // The world must be current before this is called. The hair's renderer and collider start
        // disabled, so that the finished cut can be recognised by the renderer being switched on.
        // The controller's fields are filled last, when the objects have their components and
        // children.
        var scissor = new SceneObject("scissor");
        scissor.Transform.Position = new Vector3(-6f, -3f, 0f);
        scissor.Transform.LocalScale = new Vector3(0.37f);
        scissor.AddComponent(new SpriteRenderer { SortingOrder = 25 });
        scissor.AddComponent(new BoxCollider2D { Size = new Vector2(2f, 3f) });
        scissor.AddComponent(new level3DragTool());
        new SceneObject("snips", scissor).AddComponent(new ParticleEmitter());
        new SceneObject("blades", scissor).AddComponent(new RotateHelper { Enabled = false });

        var hairCut = new SceneObject("hairCut");
        hairCut.Transform.Position = salon.headCollider.Transform.Position;
        hairCut.AddComponent(new SpriteRenderer { Enabled = false });
        hairCut.AddComponent(new BoxCollider2D { Size = new Vector2(3f, 2f), Enabled = false });
        var hairSpa = new SceneObject("hairSpa");
        new SceneObject("cutting", hairSpa).SetActive(false);

        salon.scissor = scissor;
        salon.hairCut = hairCut;
        salon.hairSpa = hairSpa;
        salon.scissorSound = scissor.AddComponent(new AudioSource { Clip = salon.rubSound.Clip, Loop = true });
        return (scissor, hairCut);
    }

    private static void BringIn(SceneObject tray)
    {
        // Puts the tray at its parent's origin at once, without the usual slide. It has to come
        // before positions on the tray are read for a press, or the press would land where the
        // tray used to be.
        tray.SetActive(true);
        tray.Transform.LocalPosition = Vector3.Zero;
    }
}
