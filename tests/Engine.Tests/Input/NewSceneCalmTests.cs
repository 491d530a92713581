/*
 * Checks that a scene opened by a load ignores presses that follow the previous release too
 * quickly. Scene "a" loads "b" from its target's release callback, so the first tap of a test both
 * switches scenes and starts the wait. Journals in both scenes write to one list, where the name
 * prefix tells which scene heard a callback.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Tests.Input;

/// <summary>A scene opened by a load takes no press that follows the last release quickly, so a double click never reaches it.</summary>
public class NewSceneCalmTests
{
    private readonly List<string> lines = new();

    // Scenes "a" and "b" each hold a target at the origin; letting go of a's target loads "b".
    private HeadlessHost TwoScenes()
    {
        void Target(string name, Action<string>? react = null)
        {
            var camera = new SceneObject(Camera.MainName);
            camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
            camera.AddComponent(new Camera());
            var obj = new SceneObject(name);
            obj.AddComponent(new BoxCollider2D());
            obj.AddComponent(new PointerJournal { Lines = lines, React = react });
        }
        var host = TestWorld.With(
            ("a", _ => Target("a", what =>
            {
                // The callback runs for presses too; loading only on release lets the opening tap
                // finish in "a".
                if (what == "release")
                {
                    SceneControl.Load("b");
                }
            })),
            ("b", _ => Target("b"))).Load("a");
        host.Step();
        return host;
    }

    /// <summary>
    /// 18 idle frames are too few and 19 are enough, which pins the limit to a single frame.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(18, false)]
    [InlineData(19, true)]
    public void A_tap_is_heard_only_four_tenths_of_a_second_after_the_release_that_opened_the_scene(int framesBetween, bool heard)
    {
        var host = TwoScenes();
        host.Tap(Vector2.Zero);
        Assert.Equal("b", host.World.Scenes.ActiveName);

        host.Step(framesBetween);
        host.Tap(Vector2.Zero);

        Assert.Equal(heard, lines.Contains("b press"));
        Assert.Equal(heard, lines.Contains("b release"));
    }

    [Fact]
    public void Presses_following_each_other_quickly_stay_unheard_even_when_held_and_a_later_one_counts()
    {
        var host = TwoScenes();
        host.QuickTap(Vector2.Zero);
        Assert.Equal("b", host.World.Scenes.ActiveName);

        // Held for 40 frames, longer than the wait, yet a refused press never turns into a held
        // one. The tap right after its release is refused as well.
        host.Press(Vector2.Zero);
        host.Step(40);
        Assert.False(Pointer.Held);
        host.Release();
        host.Tap(Vector2.Zero);
        Assert.DoesNotContain(lines, l => l.StartsWith('b'));

        host.RunSeconds(InputState.NewSceneCalm);
        host.Tap(Vector2.Zero);
        Assert.Equal(new[] { "b press", "b release" }, lines.Where(l => l.StartsWith('b')));
    }
}
