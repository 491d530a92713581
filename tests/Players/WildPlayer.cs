using System.Text;
using Engine.Scenes;

namespace Players;

/// <summary>
/// A seeded random player: presses any enabled collider or interactable button, or anywhere (off screen too),
/// drags anywhere, lets go at any moment, taps twice, idles. It fails on the first error line or exception,
/// naming the scene, the seed, the frame and its last actions. A scene left through a button is loaded again,
/// so every frame is spent on the scene under test. Given the scene's play rules, it also plays a round as the
/// end-to-end player would now and then, so its mischief reaches every step of the scene; and once done, it lets
/// go, checks that every tool rests in its slot at its rest scale, and plays the scene from there to its end.
/// </summary>
public static class WildPlayer
{
    private const int Remembered = 12;

    /// <summary>Frames the scene may take to reach its end once the mischief is over.</summary>
    public const int FramesToEnd = 30000;

    /// <summary>Plays the loaded scene at random for about <paramref name="frames"/> frames; with
    /// <paramref name="progress"/>, about one action in four is a round of proper play. With
    /// <paramref name="finish"/> too, it then checks the tools rest in their slots and plays the scene to its end.</summary>
    public static void Run(HeadlessHost host, int seed, int frames, PlayRules? progress = null, bool finish = false)
    {
        var play = new Play(host, seed, progress);
        play.Run(frames, finish && progress is not null);
    }

    private sealed class Play
    {
        private readonly HeadlessHost host;
        private readonly int seed;
        private readonly Random random;
        private readonly string scene;
        private readonly Queue<string> history = new();
        private readonly PlayRules? progress;
        private EndToEndPlayer? player;
        private int startFrame;
        private Scene? endSeenIn;

        public Play(HeadlessHost host, int seed, PlayRules? progress)
        {
            this.host = host;
            this.seed = seed;
            this.progress = progress;
            random = new Random(seed);
            scene = host.World.Scenes.ActiveName;
        }

        private int Frame => host.World.Clock.frameCount;

        public void Run(int frames, bool finish)
        {
            startFrame = Frame;
            Check("before the first action");
            var startScales = ToolRest.StartScales(host);
            // An end cue may show for less time than one action takes, so every frame is looked at.
            host.Stepped += WatchEnd;
            try
            {
                Mischief(frames);
            }
            finally
            {
                host.Stepped -= WatchEnd;
            }
            if (finish)
            {
                Finish(startScales);
            }
        }

        // The cue counts for the scene it showed in: a scene loaded again, even under its own name, starts over;
        // while another scene runs there is no cue to look at.
        private void WatchEnd()
        {
            if (host.World.Scenes.ActiveName == scene && progress?.Ended() == true)
            {
                endSeenIn = host.World.Scenes.Active;
            }
        }

        private void Mischief(int frames)
        {
            while (Frame - startFrame < frames)
            {
                var action = random.Next(progress is null ? 88 : 120);
                try
                {
                    switch (action)
                    {
                        case < 42:
                            PressCollider();
                            break;
                        case < 61:
                            PressAnywhere();
                            break;
                        case < 65:
                            TapButton();
                            break;
                        case < 78:
                            TapTwice();
                            break;
                        case < 80:
                            PickToolAndLetGoEarly();
                            break;
                        case < 88:
                            Idle();
                            break;
                        default:
                            PlayProperly();
                            break;
                    }
                }
                catch (Exception e) when (e is not PlayFailure)
                {
                    throw Failure($"{e.GetType().Name}: {e.Message}", e);
                }
                Check(history.LastOrDefault() ?? "");
                ComeBackIfLeft();
            }
        }

        // The mischief over, the tools are where a player finds them and the scene still plays to its end.
        private void Finish(IReadOnlyDictionary<SceneObject, Vector3> startScales)
        {
            Note("let go and settle");
            ToolRest.Settle(host);
            // A scene loaded again takes no press so soon after the last release.
            host.RunSeconds(0.5f);
            CloseSettings();
            Check("settling");
            var faults = ToolRest.Faults(host, startScales);
            if (faults.Count > 0)
            {
                throw Failure("after play the tools do not rest in their slots:\n  " + string.Join("\n  ", faults));
            }
            // An end cue seen during the mischief (it may have faded since) is the end reached.
            if (!ReferenceEquals(endSeenIn, host.World.Scenes.Active))
            {
                new EndToEndPlayer(host, progress!).PlayToEnd(FramesToEnd);
            }
        }

        private void PressCollider()
        {
            var colliders = SceneLook.Colliders(host);
            if (colliders.Count == 0)
            {
                Idle();
                return;
            }
            var collider = colliders[random.Next(colliders.Count)];
            var point = SceneLook.Centre(collider) + Jitter(0.2f);
            Note($"press '{SceneLook.PathOf(collider.Object)}' at {Show(point)}");
            host.Press(point);
            WorkHeld();
        }

        private void PressAnywhere()
        {
            var point = AnyPoint(0.4f);
            Note($"press at {Show(point)}");
            host.Press(point);
            WorkHeld();
        }

        private void TapButton()
        {
            var buttons = SceneLook.Buttons(host);
            if (buttons.Count == 0)
            {
                PressAnywhere();
                return;
            }
            var button = buttons[random.Next(buttons.Count)];
            Note($"tap button '{SceneLook.PathOf(button.Object)}'");
            host.Click(button.Object);
        }

        private void TapTwice()
        {
            var colliders = SceneLook.Colliders(host);
            var point = colliders.Count > 0 && random.Next(3) > 0
                ? SceneLook.Centre(colliders[random.Next(colliders.Count)])
                : AnyPoint(0f);
            Note($"tap twice at {Show(point)}");
            host.Tap(point);
            host.Step(random.Next(3));
            host.Tap(point);
        }

        // A tool picked up and dropped before its step is done (or at once).
        private void PickToolAndLetGoEarly()
        {
            var pressables = SceneLook.Pressables(host);
            if (pressables.Count == 0)
            {
                PressAnywhere();
                return;
            }
            var tool = pressables[random.Next(pressables.Count)];
            Note($"pick '{SceneLook.PathOf(tool)}' and let go early");
            host.PressOn(tool);
            var frames = random.Next(25);
            for (var i = 0; i < frames; i++)
            {
                host.MoveTo(AnyPoint(0f));
            }
            host.Release();
        }

        // A settings menu left open lies over the top of the scene; a player closes it before playing on.
        private void CloseSettings()
        {
            host.World.MakeCurrent();
            if (Game.Shell.SettingsManager.Instance is { btnsMask.ActiveSelf: true, settingsBtn: { } toggle })
            {
                Note("close the settings menu");
                host.Click(toggle.Object);
                host.RunSeconds(1.5f);
            }
        }

        private void PlayProperly()
        {
            player ??= new EndToEndPlayer(host, progress!) { ToleratesMisses = true };
            player.PlayRound();
            Note($"play properly: {player.LastTried}");
        }

        private void Idle()
        {
            var frames = 1 + random.Next(60);
            Note($"idle {frames} frames");
            host.Step(frames);
        }

        // After a press: let go at once, hold still, or drag along a few legs (to colliders, anywhere, off screen).
        private void WorkHeld()
        {
            switch (random.Next(10))
            {
                case 0:
                    Note("  let go at once");
                    host.Release();
                    return;
                case 1:
                    var still = random.Next(40);
                    Note($"  hold still {still} frames");
                    host.Step(still);
                    break;
                default:
                    var legs = 1 + random.Next(5);
                    for (var i = 0; i < legs; i++)
                    {
                        DragLeg();
                    }
                    break;
            }
            if (random.Next(8) == 0)
            {
                Note("  keep holding");
                return;
            }
            host.Release();
        }

        private void DragLeg()
        {
            var colliders = SceneLook.Colliders(host);
            var to = random.Next(10) switch
            {
                < 5 when colliders.Count > 0 => SceneLook.Centre(colliders[random.Next(colliders.Count)]),
                < 9 => AnyPoint(0f),
                _ => AnyPoint(0.5f),
            };
            var from = PointerWorld();
            var frames = 1 + random.Next(12);
            Note($"  drag to {Show(to)} in {frames} frames");
            for (var i = 1; i <= frames; i++)
            {
                host.MoveTo(Vector2.Lerp(from, to, i / (float)frames));
            }
        }

        private Vector2 PointerWorld()
        {
            host.World.MakeCurrent();
            var camera = host.World.MainCamera;
            if (camera is null)
            {
                return Vector2.Zero;
            }
            var world = camera.ScreenToWorld(new Vector3(host.World.Input.PointerPosition, 0f));
            return new Vector2(world.X, world.Y);
        }

        private Vector2 AnyPoint(float beyond)
        {
            var (min, max) = SceneLook.View(host);
            var size = max - min;
            var lo = min - size * beyond;
            var hi = max + size * beyond;
            return new Vector2(lo.X + (float)random.NextDouble() * (hi.X - lo.X), lo.Y + (float)random.NextDouble() * (hi.Y - lo.Y));
        }

        private Vector2 Jitter(float amount) =>
            new(((float)random.NextDouble() * 2f - 1f) * amount, ((float)random.NextDouble() * 2f - 1f) * amount);

        private void ComeBackIfLeft()
        {
            if (host.World.Scenes.ActiveName == scene)
            {
                return;
            }
            Note($"left for '{host.World.Scenes.ActiveName}'; load '{scene}' again");
            host.Release();
            host.Load(scene);
            host.Step();
            player = null;
            Check("coming back");
        }

        private void Check(string during)
        {
            var errors = host.Errors;
            if (errors.Count > 0)
            {
                throw Failure($"error line during {during.Trim()}:\n{errors[0]}");
            }
        }

        private void Note(string action)
        {
            history.Enqueue($"frame {Frame - startFrame}: {action}");
            while (history.Count > Remembered)
            {
                history.Dequeue();
            }
        }

        private PlayFailure Failure(string what, Exception? inner = null)
        {
            var text = new StringBuilder($"Wild play of '{scene}' (seed {seed}) failed at frame {Frame - startFrame}: {what}\nLast actions:\n");
            foreach (var line in history)
            {
                text.Append("  ").AppendLine(line);
            }
            return new PlayFailure(text.ToString(), inner);
        }

        private static string Show(Vector2 p) => $"({p.X:0.##}, {p.Y:0.##})";
    }
}
