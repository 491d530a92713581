/*
 * Checks the timing and the end state of pouring, blending and mixing, frame by frame. Each test
 * loads a fresh kitchen through `KitchenDriver`, brings it to the step under test and then either
 * uses the driver's helpers or presses and releases on the host itself, where exact frames matter.
 * The frame counts rest on one rule: a press, a move and a release each run a frame of their own,
 * on top of those asked for with `Step`. Tests that need the pour router's other branches build
 * the same kitchen under another scene name.
 */
using Content.Scenes.Kitchen;
using Engine.Rendering;
using Engine.Services;
using Game.Kitchen;
using Game.Shell;
using static Game.Tests.Kitchen.KitchenDriver;

namespace Game.Tests.Kitchen;

/// <summary>Pouring, blending and the mixer in the real kitchen scene.</summary>
public class KitchenMixingTests
{
    /// <summary>
    /// Turning the shadow by 90° beforehand makes the final angle traceable: the z part of that
    /// quaternion is sin 45° = 0.7071, and the flour must end at a hundred times that, 70.71°. An
    /// angle taken from the shadow's Euler value would not give this number.
    /// </summary>
    [Fact]
    public void A_pour_starts_once_at_the_drop_takes_3_9_seconds_and_turns_by_the_shadows_quaternion()
    {
        var play = Load();
        var host = play.Host;
        var kitchen = play.Kitchen;
        var flour = kitchen.ing[0];
        var shadow = kitchen.shadowIng[0];
        shadow.Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, 90f);

        play.WaitArmed(flour);
        host.Press(Grip(flour));
        host.MoveTo(At(shadow));
        Assert.True(host.RunUntil(() => Drag(flour).isStop, 3));
        // The pour locks the ingredient and takes the shadow away in the call the contact arrives in.
        Assert.False(shadow.ActiveSelf);
        Assert.False(flour.GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled);
        // Moving on while still pressed, and only then letting go, shows that neither the move nor
        // the release starts a second pour.
        host.MoveTo(At(shadow) + new System.Numerics.Vector2(0.3f, 0f));
        host.Release();

        // The move and the release above already ran two frames of the pour, so the count starts
        // at 2.
        var frames = 2;
        Assert.True(host.RunUntil(() => { frames++; return kitchen.ingCounter == 1; }, 400));
        Assert.InRange(frames * host.FrameTime, 3.88f, 3.94f);
        Assert.Equal(70.71f, flour.Transform.LocalEulerAngles.Z, 1);
        // A second pour would have raised the counter again within these three seconds, so it must
        // still be 1.
        host.RunSeconds(3f);
        Assert.Equal(1, kitchen.ingCounter);
        Assert.True(Armed(kitchen.ing[1]));
    }

    /// <summary>
    /// The fill after n steps is 1 - 0.987^n, each step closing 1.3% of the remaining gap. That
    /// gives 0.8987 after 175 steps and 0.9000 after 176, the first value past 0.9. The test splits
    /// the hold in two, to prove that the steps add up across a release.
    /// </summary>
    [Fact]
    public void Blending_finishes_on_the_176th_physics_step_of_overlap_and_lifting_the_blender_keeps_the_fill()
    {
        var play = Load();
        var host = play.Host;
        var kitchen = play.Kitchen;
        play.PlayToBlender();

        // The press switches the bowl's trigger on; each later frame, the release's included, is one step of overlap.
        host.Press(Grip(kitchen.blender));
        // These 99 frames and the release make 100 steps of overlap, so the fill should be 1 -
        // 0.987^100, about 0.730.
        host.Step(99);
        host.Release();
        var kept = kitchen.fillValue;
        Assert.Equal(1f - MathF.Pow(0.987f, 100f), kept, 3);
        Assert.False(kitchen.blenderSound.IsPlaying);
        Assert.False(kitchen.bowl.GetComponent<RotateHelper>()!.Enabled);
        // The counter is shared and keeps growing, so tests compare it with an earlier reading,
        // never with a fixed number.
        var buzzes = Haptics.VibrationCount;
        host.RunSeconds(2f);
        Assert.Equal(buzzes, Haptics.VibrationCount);
        Assert.Equal(kept, kitchen.fillValue);

        var frames = play.HoldUntil(kitchen.blender, () => Drag(kitchen.blender).isStop);
        // 100 steps were kept from the first hold, and 176 - 100 = 76. `HoldUntil` does not count
        // the press frame, which adds no overlap.
        Assert.Equal(76, frames);
        Assert.Null(kitchen.bowl.GetComponent<RotateHelper>());
        Assert.False(kitchen.statusSlider.Object.ActiveSelf);
        // Completion empties the fill again; only an interrupted blend keeps it.
        Assert.Equal(0f, kitchen.fillValue);
        Assert.All(kitchen.bowlItems.Take(level2.MixedFrom), item => Assert.Equal(0f, item.GetComponent<SpriteRenderer>()!.Alpha));
        Assert.Equal(1f, kitchen.bowlItems[level2.MixedFrom].GetComponent<SpriteRenderer>()!.Alpha);
    }

    /// <summary>
    /// Varies the height of the grip from near the bottom edge (0.05) to near the top (0.95). The
    /// count must stay at 176, so overlap has to begin on the first step after the press for each
    /// grip.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.95f)]
    [InlineData(0.75f)]
    [InlineData(0.05f)]
    public void Blending_from_an_empty_bowl_takes_176_steps_wherever_the_blender_is_grabbed(float up)
    {
        var play = Load();
        play.PlayToBlender();
        var blender = play.Kitchen.blender;
        Assert.Equal(176, play.HoldUntil(blender, () => Drag(blender).isStop, 300, Inside(blender, 0.5f, up)));
    }

    [Fact]
    public void Each_batter_portion_is_offered_over_the_pan_that_came_for_it()
    {
        var play = Load();
        var kitchen = play.Kitchen;
        play.PlayToBlender();
        play.HoldUntil(kitchen.blender, () => Drag(kitchen.blender).isStop);
        for (var k = 0; k < level2.Pans; k++)
        {
            // The pan is checked while the portion still waits, before pouring it moves the
            // kitchen on to the next pan.
            play.WaitArmed(kitchen.ing[level2.FirstPortion + k]);
            Assert.Same(kitchen.bowlsArray[k], kitchen.bowlS);
            Assert.Equal(level2.PanFilled, kitchen.bowlS.Transform.LocalPosition);
            play.Pour(level2.FirstPortion + k);
        }
    }

    [Fact]
    public void In_another_scene_the_pours_go_on_one_after_another_with_no_blender()
    {
        var play = LoadAs(KitchenSceneNames.Level2);
        var kitchen = play.Kitchen;
        var blenderAt = kitchen.blender.Transform.Position;
        for (var n = 0; n < level2.FirstPortion; n++)
        {
            play.Pour(n);
        }
        // Under this name the eighth ingredient arms straight after the seventh, with no blending
        // in between; the blender must be unarmed and exactly where it stood.
        play.WaitArmed(kitchen.ing[level2.FirstPortion]);
        Assert.Equal(blenderAt, kitchen.blender.Transform.Position);
        Assert.False(Armed(kitchen.blender));
        // There the first portion pours 4 s longer than the rest.
        var portion = kitchen.ing[level2.FirstPortion];
        play.Host.Press(Grip(portion));
        play.Host.MoveTo(At(kitchen.shadowIng[level2.FirstPortion]));
        Assert.True(play.Host.RunUntil(() => Drag(portion).isStop, 3));
        play.Host.Release();
        // Only the release ran after the pour began, so the count starts at 1. The expected time
        // is 3.9 + 4 = 7.9 seconds.
        var frames = 1;
        Assert.True(play.Host.RunUntil(() => { frames++; return kitchen.ingCounter == level2.FirstPortion + 1; }, 500));
        Assert.InRange(frames * play.Host.FrameTime, 7.88f, 7.94f);
        play.WaitArmed(kitchen.ing[level2.FirstPortion + 1]);
    }

    [Fact]
    public void The_held_blender_buzzes_once_a_second()
    {
        var play = Load();
        play.PlayToBlender();
        var buzzes = Haptics.VibrationCount;
        play.Host.Press(Inside(play.Kitchen.blender, 0.5f, 0.8f));
        play.Host.RunSeconds(2.5f);
        Assert.False(Drag(play.Kitchen.blender).isStop);
        // Three buzzes in 2.5 seconds mean that the first comes within the first half second of
        // the hold, not after a full second. The check above makes sure the blend was still
        // running, as its end would cut the count short.
        Assert.Equal(buzzes + 3, Haptics.VibrationCount);
    }

    [Theory]
    [InlineData(KitchenSceneNames.Kitchen, false)]
    [InlineData(KitchenSceneNames.Level1, true)]
    [InlineData(KitchenSceneNames.Level3, true)]
    public void After_the_mixer_only_the_numbered_levels_offer_the_next_ingredient(string scene, bool offers)
    {
        var play = scene == KitchenSceneNames.Kitchen ? Load() : LoadAs(scene);
        var kitchen = play.Kitchen;
        play.WaitArmed(kitchen.ing[0]);
        kitchen.mixer.Transform.LocalPosition = new System.Numerics.Vector3(-5f, 0f, 0f);
        // Arming takes both halves of what `Locked` tests: the box must be on and `isStop` off.
        kitchen.btnMixer.GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled = true;
        Drag(kitchen.btnMixer).isStop = false;
        // Read before the hold, as the plain kitchen must leave the pan exactly here, while the
        // numbered levels move it.
        var parked = kitchen.bowlS.Transform.LocalPosition;

        play.HoldUntil(kitchen.btnMixer, () => Drag(kitchen.btnMixer).isStop);
        Assert.False(kitchen.handIndi.ActiveSelf);
        play.Host.RunSeconds(2.5f);
        Assert.Equal(level2.MixerRest, kitchen.mixer.Transform.LocalPosition);
        Assert.Equal(offers ? new System.Numerics.Vector3(-2.68f, -2.1f, 0f) : parked, kitchen.bowlS.Transform.LocalPosition);
        Assert.Equal(offers, kitchen.handIndi.ActiveSelf);
    }

    /// <summary>
    /// The slider gains 0.002 a frame, so 485 frames reach 0.97 and the 486th is the first to pass
    /// it; the step then ends one frame later. The blender is played first because it removes the
    /// bowl's `RotateHelper`, which the mixer must manage without.
    /// </summary>
    [Fact]
    public void The_mixer_completes_in_the_frame_after_its_486th_and_works_after_the_blender_took_the_bowls_wobble_away()
    {
        var play = Load();
        var host = play.Host;
        var kitchen = play.Kitchen;
        play.PlayToBlender();
        play.HoldUntil(kitchen.blender, () => Drag(kitchen.blender).isStop);
        Assert.Null(kitchen.bowl.GetComponent<RotateHelper>());

        // No step of this kitchen brings the mixer; scene data may place it armed.
        kitchen.mixer.Transform.LocalPosition = new System.Numerics.Vector3(-5f, 0f, 0f);
        kitchen.btnMixer.GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled = true;
        Drag(kitchen.btnMixer).isStop = false;

        // The hold step runs in the press frame too, and not in the release frame.
        host.Press(Grip(kitchen.btnMixer));
        // The press frame and these 199 make 200 held frames, and 200 × 0.002 = 0.4. The release
        // adds nothing.
        host.Step(199);
        host.Release();
        Assert.Equal(0.4f, kitchen.statusSlider.Value, 3);
        Assert.False(kitchen.isMixerWorking);

        host.Press(Grip(kitchen.btnMixer));
        // 200 frames from the first hold, plus the press just made.
        var frames = 201;
        var above = 0;
        // At the top of the loop `frames` equals the held frames so far, so `above` records the
        // one that passed 0.97. The cap of 600 ends the loop if the mixer never completes.
        while (!Drag(kitchen.btnMixer).isStop && frames < 600)
        {
            if (above == 0 && kitchen.statusSlider.Value > 0.97f)
            {
                above = frames;
            }
            host.Step();
            frames++;
        }
        host.Release();
        Assert.Equal(486, above);
        Assert.Equal(487, frames);
        Assert.False(kitchen.statusSlider.Object.ActiveSelf);
        Assert.Equal(System.Numerics.Quaternion.Identity, kitchen.bowl.Transform.LocalRotation);
    }
}
