using System.Text;
using Engine.Physics;

namespace Players;

/// <summary>
/// Plays a scene to its end cue the way a player who follows the hints would, knowing nothing of the scene: each
/// round it picks up whatever is armed, moves its tip over every target area the press opened (or any collider
/// that is no tool) until the tool is spent, lets go, and waits for the next tool. With no tool armed, or when every
/// armed tool was worked in vain, it taps a pulsing button. It fails, naming the scene and what it last tried, when
/// the end cue does not come in time.
/// </summary>
public sealed class EndToEndPlayer
{
    /// <summary>Frames a tool is worked before the player gives up on it for another.</summary>
    public const int FramesPerTool = 1500;

    private const int DwellFrames = 2;
    private const int WatchFrames = 50;
    private const int SettleFrames = 200;

    private readonly HeadlessHost host;
    private readonly PlayRules rules;
    private readonly Dictionary<SceneObject, int> tries = new();
    private readonly List<string> done = new();
    private readonly List<string> rounds = new();
    private int startFrame;

    /// <summary>A player for the host's loaded scene.</summary>
    public EndToEndPlayer(HeadlessHost host, PlayRules rules)
    {
        this.host = host;
        this.rules = rules;
    }

    /// <summary>Raised when a tool's step is done and the scene has settled (a second to watch, then until the
    /// next tool is armed or the end cue comes, at most four seconds more), with the tool's name; and a second
    /// after each button tap, with the button's name.</summary>
    public event Action<string>? StepDone;

    /// <summary>Raised once per worked tool, as its tip first rests over a target (its step under way, the
    /// progress showing), with the tool's name; the tool is still held.</summary>
    public event Action<string>? Working;

    /// <summary>When set, a press that does not pick up the tool aimed at is noted and the tool tried again later,
    /// as amid other mischief (a tool left lying over another); otherwise it fails the play.</summary>
    public bool ToleratesMisses { get; init; }

    /// <summary>What the player did last, for messages.</summary>
    public string LastTried => rounds.Count == 0 ? "nothing yet" : rounds[^1];

    /// <summary>One line per round played, oldest first.</summary>
    public IReadOnlyList<string> Rounds => rounds;

    /// <summary>The tools whose steps were done, in order.</summary>
    public IReadOnlyList<string> Done => done;

    /// <summary>Plays the host's scene until <paramref name="ended"/> holds, with the default rules.</summary>
    public static EndToEndPlayer PlayToEnd(HeadlessHost host, Func<bool> ended, int maxFrames)
    {
        var player = new EndToEndPlayer(host, new PlayRules(host.World.Scenes.ActiveName, ended));
        player.PlayToEnd(maxFrames);
        return player;
    }

    /// <summary>Plays until the end cue; returns the frames it took. Throws <see cref="PlayFailure"/> when the cue
    /// does not come within <paramref name="maxFrames"/>, or on an exception or error line.</summary>
    public int PlayToEnd(int maxFrames)
    {
        startFrame = Frame;
        while (!rules.Ended())
        {
            if (Frame - startFrame >= maxFrames)
            {
                throw Failure($"did not end within {maxFrames} frames");
            }
            try
            {
                PlayRound();
            }
            catch (Exception e) when (e is not PlayFailure)
            {
                throw Failure($"{e.GetType().Name}: {e.Message}", e);
            }
            if (host.Errors.Count > 0)
            {
                throw Failure("an error line was logged:\n" + host.Errors[0]);
            }
        }
        return Frame - startFrame;
    }

    private int Frame => host.World.Clock.frameCount;

    /// <summary>One round: works the armed tool tried least so far (until it is spent, another is armed, or it
    /// was worked <see cref="FramesPerTool"/> frames), else taps a button the rules allow, else runs a frame. Once
    /// every armed tool was worked in vain, a button tapped fewer times than that tool was tried goes first.</summary>
    public void PlayRound()
    {
        var armed = ArmedNow();
        if (armed.Count == 0)
        {
            if (!TapAButton())
            {
                host.Step();
            }
            return;
        }
        var tool = armed.OrderBy(o => tries.GetValueOrDefault(o)).First();
        // Every armed tool was worked in vain: it may have nothing to work on here, so a button tried fewer times
        // (another category, another tray) goes first.
        if (tries.GetValueOrDefault(tool) > 0 && TapAButton(fewerTriesThan: tries[tool]))
        {
            return;
        }
        // Trays slide in and tools bounce into their slots; a press is aimed once the tool is still.
        ToolAim.WaitUntilStill(host, tool, stillFrames: 2);
        if (!rules.IsArmed(tool) || rules.IsSpent(tool))
        {
            return;
        }
        Work(tool, armed);
    }

    private List<SceneObject> ArmedNow() =>
        SceneLook.Pressables(host).Where(o => rules.IsArmed(o) && !rules.IsSpent(o)).ToList();

    private void Work(SceneObject tool, List<SceneObject> armedBefore)
    {
        var name = SceneLook.PathOf(tool);
        var before = SceneLook.Pressables(host).ToHashSet();
        var at = SceneLook.PressPoint(tool);
        host.Press(at);
        if (!ReferenceEquals(SceneLook.Pressed(host), tool))
        {
            var got = SceneLook.Pressed(host);
            host.Release();
            if (got is null && rules.IsSpent(tool))
            {
                // A tap target goes away as its press is heard: its step is done.
                Note($"tapped '{name}': done");
                done.Add(tool.Name);
                host.Step(WatchFrames);
                StepDone?.Invoke(tool.Name);
                return;
            }
            // A tool whose picture does not take the press cannot be picked up by a player.
            var missed = $"picked up {(got is null ? "nothing" : $"'{SceneLook.PathOf(got)}'")} where '{name}' is drawn";
            Note($"pressed '{name}' inside its picture at ({at.X:0.##}, {at.Y:0.##}) and {missed}");
            if (!ToleratesMisses)
            {
                throw Failure(missed);
            }
            tries[tool] = tries.GetValueOrDefault(tool) + 1;
            return;
        }
        host.Step();
        Note($"pressed '{name}'");
        var roundStart = $"frame {Frame - startFrame}";
        var rest = new Vector2(tool.Transform.Position.X, tool.Transform.Position.Y);
        var worked = 0;
        var visited = new List<string>();
        while (worked < FramesPerTool && !rules.IsSpent(tool) && !rules.Ended() && !NewlyArmed(armedBefore, tool))
        {
            var targets = Targets(tool, before);
            var tipOffset = TipOffset(tool);
            if (targets.Count == 0)
            {
                // Nothing to rub: hold the tool where it was pressed, as a hold-to-work tool wants.
                host.MoveTo(rest + new Vector2(0.05f * ((worked & 1) * 2 - 1), 0f));
                worked++;
                continue;
            }
            foreach (var (target, aim) in targets)
            {
                host.MoveTo(aim - tipOffset);
                host.Step(DwellFrames - 1);
                if (worked == 0)
                {
                    Working?.Invoke(tool.Name);
                }
                worked += DwellFrames;
                if (visited.Count < 6 && !visited.Contains(target.Object.Name))
                {
                    visited.Add(target.Object.Name);
                }
                if (rules.IsSpent(tool) || rules.Ended())
                {
                    break;
                }
            }
            rounds[^1] = $"{roundStart}: pressed '{name}' and worked it {worked} frames over {string.Join(", ", visited.Select(v => $"'{v}'"))}";
        }
        host.Release();
        if (!rules.IsSpent(tool))
        {
            tries[tool] = tries.GetValueOrDefault(tool) + 1;
            return;
        }
        rounds[^1] += ": done";
        Finished(tool);
    }

    // The finisher sends the tool home and the next tray in; a player watches that before going on.
    private void Finished(SceneObject tool)
    {
        var name = tool.Name;
        done.Add(name);
        host.Step(WatchFrames);
        host.RunUntil(() => rules.Ended() || ArmedNow().Count > 0, SettleFrames);
        StepDone?.Invoke(name);
    }

    // A press that armed another tool (a button that brings its tool in) ends the round.
    private bool NewlyArmed(List<SceneObject> armedBefore, SceneObject tool) =>
        ArmedNow().Any(o => !ReferenceEquals(o, tool) && !armedBefore.Contains(o));

    // Colliders the tip may be meant for: everything on but the tool itself and the tools that lay in their trays
    // before the press, with where a player aims at each: its centre when something is drawn there, else the
    // middle of the part of it something drawn covers (a drop box reaching above the cake is aimed at the cake);
    // a collider with nothing drawn in it, or whose aim lies out of view, is nothing a player would rub. Nearest
    // first from where the tip is.
    private List<(Collider2D Collider, Vector2 Aim)> Targets(SceneObject tool, HashSet<SceneObject> toolsBefore)
    {
        var drawn = SceneLook.DrawnBoxes(host, tool);
        var found = new List<(Collider2D Collider, Vector2 Aim)>();
        foreach (var collider in SceneLook.Colliders(host)
            .Where(c => !SceneLook.IsUnder(c.Object, tool) && !(toolsBefore.Contains(c.Object) && SceneLook.HasPressHandler(c.Object))))
        {
            if (AimAt(collider, drawn) is { } aim && SceneLook.InView(host, aim))
            {
                found.Add((collider, aim));
            }
        }
        var ordered = new List<(Collider2D Collider, Vector2 Aim)>(found.Count);
        var at = new Vector2(tool.Transform.Position.X, tool.Transform.Position.Y) + TipOffset(tool);
        while (found.Count > 0)
        {
            var next = found.MinBy(t => Vector2.DistanceSquared(t.Aim, at));
            found.Remove(next);
            ordered.Add(next);
            at = next.Aim;
        }
        return ordered;
    }

    private static Vector2? AimAt(Collider2D collider, IReadOnlyList<Aabb> drawn)
    {
        var centre = SceneLook.Centre(collider);
        if (drawn.Any(box => box.Contains(centre)))
        {
            return centre;
        }
        foreach (var box in drawn)
        {
            if (ScreenLayout.Overlap(box, collider.Shape.Bounds) is { } shared && (shared.Min + shared.Max) / 2f is var middle
                && collider.OverlapPoint(middle))
            {
                return middle;
            }
        }
        return null;
    }

    // The tip is the first collider on below the tool (the press switches it on); the tool itself when none is.
    private static Vector2 TipOffset(SceneObject tool)
    {
        var tip = tool.GetComponentsInChildren<Collider2D>().FirstOrDefault(c => c.IsActiveAndEnabled && !ReferenceEquals(c.Object, tool));
        if (tip is null)
        {
            return Vector2.Zero;
        }
        return SceneLook.Centre(tip) - new Vector2(tool.Transform.Position.X, tool.Transform.Position.Y);
    }

    private bool TapAButton(int fewerTriesThan = int.MaxValue)
    {
        var button = SceneLook.Buttons(host).Where(rules.IsTappable).OrderBy(b => tries.GetValueOrDefault(b.Object)).FirstOrDefault();
        if (button is null || tries.GetValueOrDefault(button.Object) >= fewerTriesThan)
        {
            return false;
        }
        Note($"tapped button '{SceneLook.PathOf(button.Object)}'");
        tries[button.Object] = tries.GetValueOrDefault(button.Object) + 1;
        host.Click(button.Object);
        host.Step(WatchFrames);
        StepDone?.Invoke(button.Object.Name);
        return true;
    }

    private void Note(string round) => rounds.Add($"frame {Frame - startFrame}: {round}");

    private PlayFailure Failure(string what, Exception? inner = null)
    {
        var text = new StringBuilder($"Playing '{rules.Scene}' to its end {what} (frame {Frame - startFrame}).\n");
        text.AppendLine("Last rounds:");
        foreach (var round in rounds.TakeLast(8))
        {
            text.Append("  ").AppendLine(round);
        }
        text.AppendLine($"Steps done: {(done.Count == 0 ? "none" : string.Join(", ", done))}.");
        var armed = ArmedNow();
        text.AppendLine($"Armed now: {(armed.Count == 0 ? "nothing" : string.Join(", ", armed.Select(SceneLook.PathOf)))}.");
        return new PlayFailure(text.ToString(), inner);
    }
}
