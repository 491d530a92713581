using Content;
using Desktop;
using Engine.Hosting;
using Engine.Services;
using Players;

namespace SceneStrip;

/// <summary>
/// Plays one scene with the end-to-end player, headless but drawn through the game's own renderer in a window
/// (run it under Xvfb), keeps a frame at the start, after every finished step and at the end, and writes them
/// as one contact sheet. Exit codes: 0 when the scene ended, 1 when it did not or a fault was logged, 2 for bad flags.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        StripOptions options;
        try
        {
            options = StripOptions.Parse(args);
            ScenePlays.For(options.Scene);
        }
        catch (ArgumentException e)
        {
            Console.Error.Write($"{e.Message}\n{StripOptions.Usage}");
            return 2;
        }
        try
        {
            return Run(options);
        }
        catch (DisplayUnavailableException e)
        {
            Console.Error.WriteLine($"No display found: {e.Message} (run it under xvfb-run -a)");
            return 1;
        }
    }

    private static int Run(StripOptions options)
    {
        var host = new HeadlessHost(GameScenes.Create(), options.Seed);
        var log = host.Log;
        log.Written += line =>
        {
            if (line.Level != LogLevel.Info)
            {
                Console.Error.WriteLine($"{line.Level}: {line.Text}");
            }
        };
        using var window = RaylibWindow.Open(WindowSettings.Default with { Width = options.Width, Height = options.Height }, VideoSettings.Default, log);
        using var textures = new TextureCache(log);
        using var fonts = new FontCache(log);
        using var masks = new MaskCompositor(log);
        using var particles = new ParticleDrawer(textures);
        using var sheet = new ContactSheet(options.Width, options.Height);
        var renderer = new FrameRenderer(textures, fonts, masks, particles);
        host.World.ScreenSize = window.Size;

        void Keep(string caption)
        {
            window.BeginFrame();
            renderer.Draw(host.World);
            sheet.AddScreen($"{sheet.Count}  {caption}");
            window.EndFrame();
        }

        host.Load(options.Scene);
        host.Step();
        Keep("start");
        var player = new EndToEndPlayer(host, ScenePlays.For(options.Scene));
        player.StepDone += tool => Keep(tool);
        var ended = true;
        try
        {
            var frames = player.PlayToEnd(options.MaxFrames);
            host.RunSeconds(2.5f);
            Keep("end");
            Console.WriteLine($"'{options.Scene}' ended after {frames} frames: {string.Join(", ", player.Done)}.");
        }
        catch (PlayFailure failure)
        {
            ended = false;
            Keep("stuck");
            Console.Error.WriteLine(failure.Message);
        }
        sheet.Save(options.OutPath, options.Columns);
        Console.WriteLine($"Wrote {sheet.Count} frames to '{options.OutPath}'.");
        return ended && host.Errors.Count == 0 ? 0 : 1;
    }
}
