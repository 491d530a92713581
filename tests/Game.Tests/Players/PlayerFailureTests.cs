/*
 * Checks the players themselves, by giving them a tiny scene built to go wrong and reading the
 * failure they raise. OneTool builds that scene under the name "workshop": a camera, one tool and
 * sometimes a target, with switches for how the tool misbehaves. The tests then run the wild or
 * the end-to-end player over it, expect a PlayFailure, and look in its message or in the recorded
 * rounds for the scene, the cause and the actions tried.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Shell;
using Game.Tests.Hosting;
using Players;

namespace Game.Tests.Players;

/// <summary>The players tell a fault or a stuck scene apart, and say where.</summary>
public class PlayerFailureTests
{
    /// <summary>A tool whose release fails the <see cref="BreaksAt"/>th time it is let go (0: never).</summary>
    private sealed class BrittleTool : Component, IPointerPressHandler, IPointerReleaseHandler
    {
        private int releases;

        public int BreaksAt { get; init; }

        public void OnPointerPress()
        {
        }

        public void OnPointerRelease()
        {
            // The count goes up before it is compared, so the first release counts as 1. With
            // BreaksAt at 3 two releases pass and the third throws, while 0 is already behind at
            // the first release.
            if (++releases == BreaksAt)
            {
                throw new InvalidOperationException("the tool broke");
            }
        }
    }

    private static HeadlessHost OneTool(bool pulsing, int breaksAt, float grabOffset = 0f, bool? targetDrawn = null)
    {
        var catalogue = new SceneCatalogue().Add("workshop", _ =>
        {
            new SceneObject(Camera.MainName).AddComponent(new Camera());
            var tool = new SceneObject("tool");
            tool.AddComponent(new SpriteRenderer { Sprite = new Sprite("tool", "tool.svg", 200f, 200f) });
            // The offset moves only the box that takes the press, not the picture. An offset of 5
            // puts the 2 by 2 box between 4 and 6 units right of the tool's position, so a press
            // on the drawn tool misses it.
            tool.AddComponent(new BoxCollider2D { Size = new System.Numerics.Vector2(2f, 2f), Offset = new System.Numerics.Vector2(grabOffset, 0f) });
            tool.AddComponent(new BrittleTool { BreaksAt = breaksAt });
            tool.AddComponent(new ScaleHelper2 { FinalScale = System.Numerics.Vector3.One }).Enabled = pulsing;
            // Null builds no target at all, while false builds one that has a collider but is not
            // drawn. The two must stay apart, because the undrawn target is a case under test.
            if (targetDrawn is { } drawn)
            {
                var target = new SceneObject("target");
                target.Transform.Position = new System.Numerics.Vector3(4f, 2f, 0f);
                target.AddComponent(new BoxCollider2D { Size = new System.Numerics.Vector2(1f, 1f) });
                target.AddComponent(new SpriteRenderer { Sprite = new Sprite("target", "target.svg", 100f, 100f), Enabled = drawn });
            }
        });
        return TestHosts.Create(catalogue).Load("workshop");
    }

    [Fact]
    public void The_wild_player_stops_at_the_first_error_line_naming_scene_seed_and_its_last_actions()
    {
        var host = OneTool(pulsing: false, breaksAt: 3).ExpectError("the tool broke");

        // The tool throws on its third release, far inside the 3000 frames allowed, provided the
        // seeded player lets it go that often. The seed 7 must come back in the message, since it
        // is what makes the run repeatable.
        var failure = Assert.Throws<PlayFailure>(() => WildPlayer.Run(host, 7, 3000));

        Assert.Contains("'workshop' (seed 7)", failure.Message);
        Assert.Contains("the tool broke", failure.Message);
        Assert.Contains("Last actions:", failure.Message);
    }

    [Fact]
    public void The_end_to_end_player_fails_on_a_scene_that_never_ends_and_says_what_it_tried()
    {
        var host = OneTool(pulsing: true, breaksAt: 0);

        // The end condition is always false and the tool never breaks, so only the frame limit can
        // stop this play.
        var failure = Assert.Throws<PlayFailure>(() => EndToEndPlayer.PlayToEnd(host, () => false, 4000));

        Assert.Contains("Playing 'workshop' to its end did not end within 4000 frames", failure.Message);
        Assert.Contains("pressed 'tool'", failure.Message);
    }

    [Fact]
    public void The_end_to_end_player_fails_when_a_tool_takes_no_press_where_it_is_drawn()
    {
        var host = OneTool(pulsing: true, breaksAt: 0, grabOffset: 5f);

        var failure = Assert.Throws<PlayFailure>(() => EndToEndPlayer.PlayToEnd(host, () => false, 4000));

        Assert.Contains("picked up nothing where 'tool' is drawn", failure.Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_to_end_player_works_a_tool_over_a_target_only_where_something_is_drawn(bool drawn)
    {
        var player = new EndToEndPlayer(OneTool(pulsing: true, breaksAt: 0, targetDrawn: drawn), new PlayRules("workshop", () => false));

        Assert.Throws<PlayFailure>(() => player.PlayToEnd(2000));

        // The play fails in both cases because its end never comes, so the failure alone proves
        // nothing. What tells the cases apart is whether a round over the target was recorded.
        Assert.Equal(drawn, player.Rounds.Any(r => r.Contains("over 'target'")));
    }
}
