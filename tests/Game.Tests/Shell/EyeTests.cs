/*
 * Times the blinking of the eyelids, the simpler closed-eyes swap, and the pupils that follow a
 * held finger. Small fixtures run the scripts alone at known frame times, and the last tests
 * repeat the essentials in the real salon and choice screens. Blink timings are measured as the
 * clock time between visible changes, so their bounds allow for whole frames.
 */
using System.Numerics;
using Content.Building;
using Engine;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Game.Shell;

namespace Game.Tests.Shell;

public sealed class EyeTests
{
    /// <summary>
    /// Ordered from the first lid frame to fully shut: a blink shows 0, 1, 2, 1, 0 and then hides
    /// the lids.
    /// </summary>
    private static readonly string[] Frames = ["salon/blink0.svg", "salon/blink1.svg", "salon/blink2.svg"];

    /// <summary>
    /// Both sprite sets get the same frames, so the art shown is the same for id 0 and id 3. The
    /// short 0.01 second frame keeps the timing error small.
    /// </summary>
    private static HeadlessHost Lids(bool scriptControl = true, bool eyeChange = false, int id = 0) =>
        ShellHost.Fixture("eyes", scene =>
        {
            scene.Camera();
            var lids = scene.Object("lids").Sprite("salon/blink2.svg");
            var frames = Frames.Select(scene.Sprite).ToArray();
            lids.Add<EyeBlinkControl>(b =>
            {
                b.isScriptControl = scriptControl;
                b.isEyeChange = eyeChange;
                b.myId = id;
                b.sprs0 = frames;
                b.sprs3 = frames;
            });
        }, frameTime: 0.01f);

    /// <summary>What the lids show: null while hidden, else the frame's art.</summary>
    private static string? Shown(HeadlessHost host)
    {
        var renderer = host.Named("lids").GetComponent<SpriteRenderer>()!;
        return renderer.Enabled ? renderer.Sprite!.Name : null;
    }

    /// <summary>Runs until the lids change and returns how long that took.</summary>
    private static float UntilChange(HeadlessHost host, float most = 4f)
    {
        var before = Shown(host);
        var start = Clock.time;
        // The time limit is turned into a frame count: 4 seconds at 0.01 is about 400 frames,
        // longer than the 3 second maximum wait.
        Assert.True(host.RunUntil(() => Shown(host) != before, (int)(most / host.FrameTime)), $"the lids stayed at {before ?? "hidden"}");
        return Clock.time - start;
    }

    [Fact]
    public void The_lids_close_in_04_seconds_open_in_015_and_come_again_after_2_to_3_seconds()
    {
        var host = Lids();
        host.Step();
        Assert.Null(Shown(host));

        // The wait is 2 to 3 seconds with two frames of slack at either end. The frames then last
        // 0.1 + 0.1 + 0.2 = 0.4 seconds up to the start of opening, and 0.1 + 0.05 = 0.15 until
        // hidden, each within about one frame.
        Assert.InRange(UntilChange(host), 1.98f, 3.02f);
        Assert.Equal(Frames[0], Shown(host));
        Assert.InRange(UntilChange(host), 0.1f - 0.011f, 0.1f + 0.011f);
        Assert.Equal(Frames[1], Shown(host));
        Assert.InRange(UntilChange(host), 0.1f - 0.011f, 0.1f + 0.011f);
        Assert.Equal(Frames[2], Shown(host));
        Assert.InRange(UntilChange(host), 0.2f - 0.011f, 0.2f + 0.011f);
        Assert.Equal(Frames[1], Shown(host));
        Assert.InRange(UntilChange(host), 0.1f - 0.011f, 0.1f + 0.011f);
        Assert.Equal(Frames[0], Shown(host));
        Assert.InRange(UntilChange(host), 0.05f - 0.011f, 0.05f + 0.011f);
        Assert.Null(Shown(host));
        Assert.InRange(UntilChange(host), 1.98f, 3.02f);
    }

    [Fact]
    public void Held_shut_the_eyes_stay_shut_until_opened_then_blink_on_by_themselves()
    {
        var host = Lids(scriptControl: false);
        // Four seconds exceeds the longest wait, so a blink that started by itself would have
        // begun by now.
        host.RunSeconds(4f);
        Assert.Null(Shown(host));
        var blink = host.Named("lids").GetComponent<EyeBlinkControl>()!;

        blink.CloseEye();
        host.RunSeconds(5f);
        Assert.Equal(Frames[2], Shown(host));

        blink.OpenEye();
        // OpenEye shows the half-open frame at once. The remaining 0.1 + 0.05 seconds fit within
        // the 0.16 run below, after which the normal waiting begins even though script control is
        // off.
        Assert.Equal(Frames[1], Shown(host));
        host.RunSeconds(0.16f);
        Assert.Null(Shown(host));
        Assert.InRange(UntilChange(host), 1.98f, 3.02f);
    }

    [Fact]
    public void Switched_off_mid_blink_the_lids_hide_and_switched_on_they_wait_afresh()
    {
        var host = Lids();
        // Returns as soon as the first lid frame appears, which leaves the blink half done when
        // the script is switched off.
        UntilChange(host);
        var blink = host.Named("lids").GetComponent<EyeBlinkControl>()!;

        blink.Enabled = false;
        Assert.Null(Shown(host));
        host.RunSeconds(4f);
        Assert.Null(Shown(host));
        blink.Enabled = true;
        // The time is counted from switching on, so the interrupted blink must not resume; a full
        // new wait comes first.
        Assert.InRange(UntilChange(host), 1.98f, 3.02f);
    }

    [Fact]
    public void Taking_the_id_from_the_grade_gives_0_as_nothing_stores_a_grade()
    {
        // Starts with id 3 so that the 0 read afterwards must have been written by the script.
        var host = Lids(eyeChange: true, id: 3);
        host.Step();

        Assert.Equal(0, host.Named("lids").GetComponent<EyeBlinkControl>()!.myId);
    }

    [Fact]
    public void The_simple_blink_shows_the_closed_eyes_for_a_moment_every_2_to_3_seconds()
    {
        var host = ShellHost.Fixture("close", scene =>
        {
            scene.Camera();
            var closed = scene.Object("closed").Sprite("salon/eyesClosed.svg").Inactive();
            scene.Object("eyes").Add<EyeClose>(e => e.closeEye = closed.Object);
        }, frameTime: 0.01f);
        var closed = host.World.Scenes.Active.Roots.Single(o => o.Name == "closed");
        bool Shut() => closed.ActiveSelf;

        for (var blink = 0; blink < 3; blink++)
        {
            var start = Clock.time;
            Assert.True(host.RunUntil(Shut, 400));
            Assert.InRange(Clock.time - start, 1.98f, 3.02f);
            start = Clock.time;
            Assert.True(host.RunUntil(() => !Shut(), 100));
            Assert.InRange(Clock.time - start, 0.19f, 0.31f);
        }
    }

    /// <summary>
    /// The iris rests at world (1.2, 0.8), the face's (1, 0.5) plus its own (0.2, 0.3).
    /// </summary>
    private static HeadlessHost Pupil() =>
        ShellHost.Fixture("pupil", scene =>
        {
            scene.Camera();
            scene.Object("face").At(1f, 0.5f).Child("iris").At(0.2f, 0.3f).With<EyeMovement>();
        });

    /// <summary>
    /// The axes are limited separately. Down and left may move by 0.07, from 1.2 to 1.13 and from
    /// 0.8 to 0.73, while right and up stay at rest; the third case mixes the two.
    /// </summary>
    [Theory]
    [InlineData(-6f, -4f, 1.13f, 0.73f)]
    [InlineData(6f, 4f, 1.2f, 0.8f)]
    [InlineData(-6f, 4f, 1.13f, 0.8f)]
    public void A_held_finger_pulls_the_pupil_toward_it_at_one_unit_a_second_but_only_left_and_down_within_007(
        float fingerX, float fingerY, float endX, float endY)
    {
        var host = Pupil();
        host.Step();
        var iris = host.Named("iris");

        host.Press(new Vector2(fingerX, fingerY));
        host.Step(2);
        var moved = Vector2.Distance(new Vector2(1.2f, 0.8f), new Vector2(iris.Transform.Position.X, iris.Transform.Position.Y));
        // One unit a second is 0.02 a frame. The press counts as a frame beside the two steps, so
        // the limit is 0.06 plus a rounding margin.
        Assert.True(moved <= 0.02f * 3 + 1e-4f, $"moved {moved} in three frames");
        host.RunSeconds(1f);

        Assert.Equal(endX, iris.Transform.Position.X, 3);
        Assert.Equal(endY, iris.Transform.Position.Y, 3);
        Assert.Equal(0f, iris.Transform.LocalPosition.Z);
    }

    [Fact]
    public void Lifting_the_finger_glides_the_pupil_home_in_half_a_second()
    {
        var host = Pupil();
        host.Step();
        var iris = host.Named("iris");
        host.Press(new Vector2(-6f, -4f));
        host.RunSeconds(0.5f);
        host.Release();

        host.RunSeconds(0.25f);
        // The pupil was pulled from 0.2 to 0.13. Halfway through the half second it should be near
        // 0.165, and the next 0.3 seconds carry it past the end.
        Assert.InRange(iris.Transform.LocalPosition.X, 0.14f, 0.19f);
        host.RunSeconds(0.3f);
        Assert.Equal(new Vector3(0.2f, 0.3f, 0f), iris.Transform.LocalPosition);
    }

    [Fact]
    public void The_girl_in_the_salon_blinks_and_her_irises_sit_in_her_eyes()
    {
        var host = ShellHost.Game(0.02f, 3).Load("spa");
        var blink = Find.ByName("eyeBlink")!.GetComponent<SpriteRenderer>()!;
        host.Step();
        Assert.False(blink.Enabled);

        // At 0.02 seconds a frame, 160 frames are 3.2 seconds, just over the longest wait.
        Assert.True(host.RunUntil(() => blink.Enabled, 160));
        Assert.True(host.RunUntil(() => !blink.Enabled, 40));
        Assert.Equal(2, Find.All<EyeMovement>().Count);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void On_the_choice_screen_every_portraits_pupils_look_toward_a_held_finger_within_their_box()
    {
        var host = ShellHost.Game().Load("girlSelection");
        host.Step();
        var pupils = Find.All<EyeMovement>();
        var rest = pupils.Select(p => p.Transform.LocalPosition).ToList();
        Assert.Equal(8, pupils.Count);

        // The finger is low and left of the portraits, so all pupils reach their limit on both
        // axes; subtracting from rest makes the 0.07 positive.
        host.Press(new Vector2(-8f, -4.8f));
        host.RunSeconds(1f);

        for (var i = 0; i < pupils.Count; i++)
        {
            var moved = rest[i] - pupils[i].Transform.LocalPosition;
            Assert.Equal(0.07f, moved.X, 3);
            Assert.Equal(0.07f, moved.Y, 3);
        }
        Assert.Empty(host.Errors);
    }
}
