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
            if (++releases == BreaksAt)
            {
                throw new InvalidOperationException("the tool broke");
            }
        }
    }

    private static HeadlessHost OneTool(bool pulsing, int breaksAt)
    {
        var catalogue = new SceneCatalogue().Add("workshop", _ =>
        {
            new SceneObject(Camera.MainName).AddComponent(new Camera());
            var tool = new SceneObject("tool");
            tool.AddComponent(new BoxCollider2D { Size = new System.Numerics.Vector2(4f, 4f) });
            tool.AddComponent(new BrittleTool { BreaksAt = breaksAt });
            tool.AddComponent(new ScaleHelper2 { FinalScale = System.Numerics.Vector3.One }).Enabled = pulsing;
        });
        return TestHosts.Create(catalogue).Load("workshop");
    }

    [Fact]
    public void The_wild_player_stops_at_the_first_error_line_naming_scene_seed_and_its_last_actions()
    {
        var host = OneTool(pulsing: false, breaksAt: 3).ExpectError("the tool broke");

        var failure = Assert.Throws<PlayFailure>(() => WildPlayer.Run(host, 7, 3000));

        Assert.Contains("'workshop' (seed 7)", failure.Message);
        Assert.Contains("the tool broke", failure.Message);
        Assert.Contains("Last actions:", failure.Message);
    }

    [Fact]
    public void The_end_to_end_player_fails_on_a_scene_that_never_ends_and_says_what_it_tried()
    {
        var host = OneTool(pulsing: true, breaksAt: 0);

        var failure = Assert.Throws<PlayFailure>(() => EndToEndPlayer.PlayToEnd(host, () => false, 4000));

        Assert.Contains("Playing 'workshop' to its end did not end within 4000 frames", failure.Message);
        Assert.Contains("pressed 'tool'", failure.Message);
    }
}
