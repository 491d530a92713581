/*
 * Plays the nail scene on a headless host from hand care through cutting and filing, and checks
 * how each stage hands over to the next. NailDriver brings the scene to a stage and performs the
 * gestures, while the tests read the result from the salon's fields and now and then call its
 * handlers directly. The salon keeps the circles of the current stage in circlesN, which moves
 * from the cut set to circlesN2 and then to circlesN3, so a change of stage shows as a change of
 * that reference. The driver reaches the salon through the static level3.instance, which is why
 * these classes share a collection and do not run side by side.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Salon;

namespace Game.Tests.Salon;

/// <summary>The cut and file turns of "nailSalon" and the skip to the decoration turns.</summary>
[Collection(SalonCollection.Name)]
public class NailCareTests
{
    private static bool Armed(SceneObject tool) => global::Players.ToolAim.Armed(tool, evenHidden: true);

    private static float Alpha(SceneObject obj) => obj.GetComponent<SpriteRenderer>()!.Color.A;

    [Fact]
    public void Five_cut_turns_cut_each_nail_once_and_then_bring_the_file_circles()
    {
        var play = NailDriver.AtCutTurns();
        var salon = play.Salon;
        // Kept because circlesN is pointed at another set when the stage ends; the wait after the
        // loop and the last check need the cut set itself.
        var cutSet = salon.circlesN;

        for (var n = 0; n < 5; n++)
        {
            play.Host.RunUntil(() => cutSet.ActiveSelf, 300);
            play.TapCircle(n);
            Assert.False(cutSet.ActiveSelf);
            play.Host.RunSeconds(0.2f);
            Assert.True(Armed(salon.nailCutter));
            Assert.True(salon.nails[n].GetComponent<BoxCollider2D>()!.Enabled);

            // Bring leaves the pointer down, so the lock is checked while the cutter is still
            // held; the release comes after it.
            play.Bring(salon.nailCutter, salon.nails[n], frames: 3);
            // The tip on the nail locks the cutter; it cuts by itself even while still held.
            Assert.False(Armed(salon.nailCutter));
            play.Host.Release();
            play.Host.RunSeconds(1.2f);
            // Child 0 is the uncut nail and child 1 the cut one, so a finished cut swaps which of
            // them is active.
            Assert.False(salon.nails[n].GetChild(0).ActiveSelf);
            Assert.True(salon.nails[n].GetChild(1).ActiveSelf);
        }

        play.Host.RunUntil(() => salon.circlesN != cutSet, 300);
        Assert.Same(salon.circlesN2, salon.circlesN);
        Assert.True(salon.circlesN2.ActiveSelf);
        Assert.False(Armed(salon.nailCutter));
        Assert.All(Enumerable.Range(0, 5), n => Assert.False(cutSet.GetChild(n).ActiveSelf));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("file")]
    public void The_nail_hint_points_at_a_nail_still_waiting_for_its_turn(string stage)
    {
        var play = NailDriver.AtCutTurns();
        var salon = play.Salon;
        if (stage == "file")
        {
            for (var n = 0; n < 5; n++)
            {
                play.Cut(n);
            }
            play.Host.RunUntil(() => salon.circlesN == salon.circlesN2 && salon.circlesN.ActiveSelf, 300);
        }

        // Out of order on purpose: after nail 2 the circles 0, 1, 3 and 4 still wait, after nail 0
        // it is 1, 3 and 4, and after nail 1 only 3 and 4. A hint that merely counted finished
        // turns would point at circle 1 after the first nail by luck, but at the spent circle 2
        // after the second.
        foreach (var nail in new[] { 2, 0, 1 })
        {
            if (stage == "cut")
            {
                play.Cut(nail);
            }
            else
            {
                play.File(nail, 1);
                play.Host.RunUntil(() => salon.circlesN.ActiveSelf, 300);
            }
            play.Host.RunSeconds(1f);

            Assert.True(salon.handIndi2.ActiveInHierarchy);
            var hint = At(salon.handIndi2);
            // Searches all circles, spent ones included, so a hint standing on a finished nail
            // finds that nail's inactive circle and fails the next check.
            var pointedAt = salon.circlesN.Children.OrderBy(c => Vector2.Distance(At(c), hint)).First();
            Assert.True(pointedAt.ActiveSelf, $"after nail {nail} the hint points at circle {pointedAt.Name}, whose turn is over");
            // At its own size and upright, as the other hint hands.
            Assert.Equal(salon.handIndi.Transform.LossyScale.X, salon.handIndi2.Transform.LossyScale.X, 3);
            Assert.Equal(0f, salon.handIndi2.Transform.WorldEulerAngles.Z, 1);
        }
    }

    [Fact]
    public void The_shower_washes_every_bit_of_foam_off_the_hand()
    {
        var care = SpaDriver.Load("nailSalon");
        var salon = care.Salon;
        // Replacing Ended stops the automatic player as soon as the shower is armed, which leaves
        // the washing itself to this test.
        var rules = global::Players.ScenePlays.For("nailSalon") with { Ended = () => global::Players.ToolAim.Armed(salon.handShower) };
        new global::Players.EndToEndPlayer(care.Host, rules).PlayToEnd(3000);
        care.WaitArmed(salon.handShower);
        // Without foam showing beforehand, the closing check that none is left would pass without
        // proving anything.
        Assert.Contains(salon.foam.GetChild(SalonParts.Points).Children, blob => blob.ActiveInHierarchy);

        // Held still on one spot of the hand: the spray finishes before it has passed over every blob.
        var spray = salon.handShower.GetChild(SalonParts.Water).GetChild(0);
        care.HoldOverUntil(salon.handShower, salon.headCollider, () => SpaDriver.Locked(salon.handShower), tip: spray);
        care.Host.RunSeconds(1f);

        Assert.DoesNotContain(salon.foam.GetChild(SalonParts.Points).Children, blob => blob.ActiveInHierarchy);
    }

    [Fact]
    public void Five_file_turns_each_take_45_contacts_and_leave_the_chosen_shape_opaque()
    {
        var play = NailDriver.AtCutTurns();
        var salon = play.Salon;
        for (var n = 0; n < 5; n++)
        {
            play.Cut(n);
        }

        var contacts = new List<int>();
        for (var n = 0; n < 5; n++)
        {
            // Gives the shapes 1, 2, 3, 0, 1 for nails 0 to 4, so each shape is used and no nail
            // gets the shape of its own number.
            var shape = (n + 1) % 4;
            play.Host.RunUntil(() => salon.circlesN.GetChild(n).ActiveInHierarchy, 300);
            play.TapCircle(n);
            Assert.True(salon.designGrid.ActiveSelf);
            play.Host.Click(salon.designGrid.FindChild(NailDriver.N(shape))!);
            Assert.False(salon.designGrid.ActiveSelf);
            play.Host.RunSeconds(0.2f);
            Assert.True(Armed(salon.nailFiler));

            var count = 0;
            var nail = salon.nails[n];
            // Calls the rub handler directly, so the contacts do not depend on physics timing. The
            // limit is pinned by isStop, which is still false after 44 calls and true after the
            // 45th.
            for (var i = 0; i < 44; i++)
            {
                salon.filerRub(nail);
                count++;
            }
            Assert.False(salon.nailFiler.GetComponent<level3DragTool>()!.isStop);
            salon.filerRub(nail);
            count++;
            contacts.Add(count);

            // The shape layer is renamed to the number of the chosen shape, and the decoration
            // stage later reads the shape back from that name. Filing leaves this layer opaque
            // while its parent, the cut nail, has faded to almost nothing.
            var layer = nail.GetChild(1).GetChild(0);
            Assert.True(salon.nailFiler.GetComponent<level3DragTool>()!.isStop);
            Assert.Equal(NailDriver.N(shape), layer.Name);
            Assert.Equal(1f, Alpha(layer));
            Assert.True(Alpha(nail.GetChild(1)) < 0.11f);
            Assert.False(nail.GetComponent<BoxCollider2D>()!.Enabled);
            Assert.False(salon.statusSlider.Object.ActiveSelf);
            play.Host.RunSeconds(0.6f);
        }

        Assert.All(contacts, c => Assert.Equal(45, c));
        play.Host.RunUntil(() => salon.circlesN3.ActiveSelf, 300);
        Assert.False(salon.skipBtn.ActiveSelf);
        Assert.False(salon.gridTool.ActiveSelf);
    }

    [Fact]
    public void The_file_held_on_the_nail_files_it_within_a_second_of_physics_steps()
    {
        var play = NailDriver.AtCutTurns();
        for (var n = 0; n < 5; n++)
        {
            play.Cut(n);
        }

        // The driver holds the file until it locks and returns the frames that took. With two
        // contacts on the first step, 45 contacts need 1 + 43 = 44 steps, which lies inside the
        // accepted range.
        var frames = play.File(0, 2);

        // One contact per physics step (the first step of the overlap counts twice: enter and stay).
        Assert.InRange(frames, 40, 46);
        Assert.Equal("2", play.Salon.nails[0].GetChild(1).GetChild(0).Name);
    }

    /// <summary>
    /// These names are matched as plain text in the test. "hand care" and "cut circles" need no
    /// case in the switch, because the driver's starting point already is that moment; any other
    /// name without a case would silently run as "cut circles".
    /// </summary>
    public static TheoryData<string> SkipMoments => new() { "hand care", "cut circles", "mid-cut", "cut stage ending", "file circles", "mid-filing" };

    [Theory]
    [MemberData(nameof(SkipMoments))]
    public void Skip_at_any_moment_leads_to_the_decoration_circles_and_nothing_of_the_earlier_stages_comes_back(string moment)
    {
        var play = moment == "hand care" ? HandCare() : NailDriver.AtCutTurns();
        var salon = play.Salon;
        var cutSet = salon.circlesN;
        switch (moment)
        {
            case "cut stage ending":
                for (var n = 0; n < 4; n++)
                {
                    play.Cut(n);
                }
                // The fifth cut is spelled out because Cut waits until circles show again, and by
                // then the moment between the last cut and the file circles would have passed.
                play.TapCircle(4);
                play.Host.RunSeconds(0.2f);
                play.Bring(salon.nailCutter, salon.nails[4], frames: 3);
                play.Host.Release();
                // The last cut is done and the turn waits to bring the file circles.
                play.Host.RunSeconds(3.2f);
                break;
            case "mid-cut":
                play.TapCircle(0);
                play.Host.RunSeconds(0.2f);
                // Three frames are enough to lock the cutter, which then goes on cutting by
                // itself, so the skip arrives during the cut.
                play.Bring(salon.nailCutter, salon.nails[0], frames: 3);
                play.Host.Release();
                break;
            case "file circles":
            case "mid-filing":
                for (var n = 0; n < 5; n++)
                {
                    play.Cut(n);
                }
                play.Host.RunUntil(() => salon.circlesN2.ActiveSelf, 300);
                if (moment == "mid-filing")
                {
                    play.TapCircle(1);
                    play.Host.Click(salon.designGrid.FindChild("3")!);
                    play.Host.RunSeconds(0.2f);
                    // Ten frames stay far below the 45 contacts a filing takes, so the nail is
                    // only partly filed when the skip comes.
                    play.Bring(salon.nailFiler, salon.nails[1], frames: 10);
                    play.Host.Release();
                }
                break;
        }

        play.Host.Click(salon.skipBtn);
        play.Host.RunSeconds(1.2f);

        Assert.True(salon.circlesN3.ActiveSelf);
        Assert.Same(salon.circlesN3, salon.circlesN);
        // The extra seconds give any turn that was still waiting when the skip came time to run
        // on; the checks below would then find its circles or tools back.
        play.Host.RunSeconds(5f);
        Assert.False(cutSet.ActiveSelf);
        Assert.False(salon.circlesN2.ActiveSelf);
        Assert.False(Armed(salon.nailCutter));
        Assert.False(Armed(salon.nailFiler));
        Assert.False(salon.gridTool.ActiveSelf);
        Assert.False(salon.statusSlider.Object.ActiveSelf);
        Assert.All(salon.nails, nail =>
        {
            Assert.False(nail.GetChild(0).ActiveSelf);
            // Looks at the renderer and not at the active flag: the shape layer is a child of the
            // cut nail, so switching off the whole object would hide the shape as well.
            Assert.False(nail.GetChild(1).GetComponent<SpriteRenderer>()!.Enabled);
            Assert.Equal(1f, Alpha(nail.GetChild(1).GetChild(0)));
        });
        Assert.DoesNotContain(salon.group1.GetComponentsInChildren<level3DragTool>(), tool => Armed(tool.Object));
    }

    private static NailDriver HandCare()
    {
        // Skipped while the first hand-care tool waits.
        var play = NailDriver.Loaded();
        play.Host.RunSeconds(1.5f);
        // Guards the starting point, so that the skip really falls into a hand-care turn.
        Assert.True(Armed(play.Salon.shampoo));
        return play;
    }
}
