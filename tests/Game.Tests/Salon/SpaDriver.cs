using System.Numerics;
using Content;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Game.Salon;
using Game.Tests.Hosting;

namespace Game.Tests.Salon;

/// <summary>
/// Plays the spa scenes as a player would: picks a tool up, drags its tip over the targets or holds it over
/// one, lets go, and waits for the next tool to be armed. It also counts the completion chimes, so a test can
/// tell how many bursts a step played.
/// </summary>
internal sealed class SpaDriver
{
    private readonly List<AudioCommand> commands = new();

    private SpaDriver(HeadlessHost host)
    {
        Host = host;
        Host.World.GetSystem<AudioSystem>().RecordsCommands = true;
    }

    public HeadlessHost Host { get; }

    public level3 Salon => level3.instance;

    /// <summary>Loads one of the game's real scenes and runs its first frame, so its controller has started.</summary>
    public static SpaDriver Load(string scene)
    {
        var driver = new SpaDriver(TestHosts.Create(GameScenes.Create()).Load(scene));
        driver.Host.Step();
        return driver;
    }

    public static Vector2 At(SceneObject obj) => new(obj.Transform.Position.X, obj.Transform.Position.Y);

    public static bool Armed(SceneObject tool) =>
        tool.ActiveInHierarchy && tool.GetComponent<BoxCollider2D>()!.Enabled && !tool.GetComponent<level3DragTool>()!.isStop;

    public static bool Locked(SceneObject tool) =>
        !tool.GetComponent<BoxCollider2D>()!.Enabled && tool.GetComponent<level3DragTool>()!.isStop;

    /// <summary>Runs frames until the tool is armed and at rest in its slot (trays slide in, tools bounce in).</summary>
    public void WaitArmed(SceneObject tool, int maxFrames = 400)
    {
        Assert.True(Host.RunUntil(() => Armed(tool), maxFrames), $"'{tool.Name}' was never armed");
        var last = tool.Transform.Position;
        var stillFrames = 0;
        Host.RunUntil(() =>
        {
            var now = tool.Transform.Position;
            stillFrames = Vector3.DistanceSquared(now, last) < 1e-8f ? stillFrames + 1 : 0;
            last = now;
            return stillFrames >= 3;
        }, 150);
    }

    /// <summary>Picks the tool up and moves it so that <paramref name="tip"/> passes over each target in turn.</summary>
    public void RubOver(SceneObject tool, SceneObject tip, IEnumerable<SceneObject> targets, int framesPerTarget = 2, bool release = true)
    {
        Host.Press(At(tool));
        var offset = At(tip) - At(tool);
        foreach (var target in targets.ToArray())
        {
            Host.MoveTo(At(target) - offset);
            Host.Step(framesPerTarget - 1);
        }
        if (release)
        {
            Host.Release();
        }
    }

    /// <summary>Picks the tool up and holds it over the target for <paramref name="frames"/> frames.</summary>
    public void HoldOver(SceneObject tool, SceneObject target, int frames, bool release = true)
    {
        Host.Press(At(tool));
        Host.MoveTo(At(target));
        Host.Step(frames);
        if (release)
        {
            Host.Release();
        }
    }

    /// <summary>
    /// Holds the tool (its <paramref name="tip"/>, when given, else its middle) over the target until the condition
    /// holds; returns the frames held after the move, which with one physics step a frame are the steps of overlap.
    /// </summary>
    public int HoldOverUntil(SceneObject tool, SceneObject target, Func<bool> done, int maxFrames = 600, SceneObject? tip = null)
    {
        Host.Press(At(tool));
        var offset = tip is null ? System.Numerics.Vector2.Zero : At(tip) - At(tool);
        Host.MoveTo(At(target) - offset);
        var frames = 0;
        while (!done() && frames < maxFrames)
        {
            Host.Step();
            frames++;
        }
        Host.Release();
        Assert.True(done(), $"holding '{tool.Name}' over '{target.Name}' did not finish its step");
        return frames;
    }

    /// <summary>Completion chimes started since the last call.</summary>
    public int TakeChimes()
    {
        commands.Clear();
        Host.World.GetSystem<AudioSystem>().TakeCommands(commands);
        var chime = Salon.completion.Clip;
        return commands.Count(c => c.Kind == AudioCommandKind.Start && ReferenceEquals(c.Clip, chime));
    }

    public static IEnumerable<SceneObject> ChildrenOf(SceneObject parent) => parent.Children;
}
