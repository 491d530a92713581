using System.Numerics;
using Content;
using Engine;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;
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
        foreach (var (tool, shown) in driver.ToolsAtHome())
        {
            driver.startSizes[tool] = (shown, tool.Transform.LocalScale.X);
        }
        return driver;
    }

    public static bool Locked(SceneObject tool) =>
        !tool.GetComponent<BoxCollider2D>()!.Enabled && tool.GetComponent<level3DragTool>()!.isStop;

    /// <summary>Runs frames until the tool is armed and at rest in its slot (trays slide in, tools bounce in).</summary>
    public void WaitArmed(SceneObject tool, int maxFrames = 400)
    {
        Assert.True(Host.RunUntil(() => Armed(tool), maxFrames), $"'{tool.Name}' was never armed");
        WaitUntilStill(Host, tool, stillFrames: 3);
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

    /// <summary>
    /// Every tool at home in a tray shows inside its slot: as wide as the tray's inside and as tall as the
    /// spacing of the slots, whatever scale and turn its press, its release and its step left it with. It also
    /// shows as large as it did there when the scene began (or up to its attention pulse's peak, where the pulse
    /// stopped mid-swell), so no press, release or step sends a tool home grown or shrunk.
    /// </summary>
    public void AssertToolsFitTheirSlots()
    {
        var misfits = new List<string>();
        foreach (var (tool, shown) in ToolsAtHome().Where(t => t.Tool.ActiveInHierarchy))
        {
            var slot = SlotInside * TrayOf(tool)!.Transform.LossyScale.X;
            if (shown.X > slot.X || shown.Y > slot.Y)
            {
                misfits.Add($"{tool.Parent!.Name}/{tool.Name} {shown.X:F2} x {shown.Y:F2} is larger than its slot");
            }
            if (startSizes.TryGetValue(tool, out var start))
            {
                // A pulse switched off mid-swell leaves the tool anywhere between its rest size and the pulse's peak.
                var swell = tool.GetComponent<Game.Shell.ScaleHelper2>() is { } pulse ? MathF.Max(1f, pulse.FinalScale.X / start.Scale) : 1f;
                var ratio = new Vector2(shown.X / start.Shown.X, shown.Y / start.Shown.Y);
                if (MathF.Min(ratio.X, ratio.Y) < 0.98f || MathF.Max(ratio.X, ratio.Y) > swell * 1.02f)
                {
                    misfits.Add($"{tool.Parent!.Name}/{tool.Name} {shown.X:F2} x {shown.Y:F2}, was {start.Shown.X:F2} x {start.Shown.Y:F2}");
                }
            }
        }
        Assert.True(misfits.Count == 0, $"tools that do not sit in their slots ({SlotInside.X} x {SlotInside.Y}): {string.Join(", ", misfits)}");
    }

    /// <summary>Presses the tool, moves it a little, lets go before its step is done and waits until it is home.</summary>
    public void LetGoEarly(SceneObject tool)
    {
        Host.Press(At(tool));
        Host.MoveTo(At(tool) + new Vector2(0.5f, 0.5f));
        Host.Step(3);
        Host.Release();
        Assert.True(Host.RunUntil(() => tool.Transform.LocalPosition.Length() < 1e-4f, 120), $"'{tool.Name}' did not glide home");
    }

    private readonly Dictionary<SceneObject, (Vector2 Shown, float Scale)> startSizes = new();

    /// <summary>Every tool resting at its tray slot, shown or not, with the size its art and scale give it there.</summary>
    private IEnumerable<(SceneObject Tool, Vector2 Shown)> ToolsAtHome()
    {
        foreach (var tool in Host.World.Scenes.Active.AllObjects())
        {
            var look = tool.GetComponent<SpriteRenderer>();
            if (tool.GetComponent<level3DragTool>() is null || look is not { Enabled: true, Sprite: not null }
                || tool.Transform.LocalPosition.Length() > 0.01f || TrayOf(tool) is null)
            {
                continue;
            }
            var scale = tool.Transform.LossyScale;
            var size = look.Sprite.Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
            var turn = tool.Transform.WorldEulerAngles.Z * MathF.PI / 180f;
            var (cos, sin) = (MathF.Abs(MathF.Cos(turn)), MathF.Abs(MathF.Sin(turn)));
            yield return (tool, new Vector2(size.X * cos + size.Y * sin, size.X * sin + size.Y * cos));
        }
    }

    private static readonly Vector2 SlotInside = new(2.8f, 2f);

    private static SceneObject? TrayOf(SceneObject tool)
    {
        var trays = Find.ByName("Trays")!;
        for (var obj = tool; obj.Parent is { } parent; obj = parent)
        {
            if (parent == trays)
            {
                return obj;
            }
        }
        return null;
    }
}
