using System.Diagnostics;
using Content;
using Engine.Core;
using Engine.Scenes;
using Engine.Services;

namespace Desktop;

/// <summary>
/// Runs the game in a window: builds the world, then every frame polls input, steps the world and draws it,
/// until the window closes or the frame count asked for is reached. Preferences are written on the way out.
/// </summary>
public sealed class DesktopHost
{
    /// <summary>The game's folder inside the user's config folder.</summary>
    public const string AppFolder = "DressUpSalon";

    private const string NoSound = "No sound device: playing silently.";

    private readonly CommandLine options;
    private readonly SceneCatalogue? catalogue;

    /// <summary>A host for the game's scenes, or for <paramref name="catalogue"/> (a tool's own scenes) when given.</summary>
    public DesktopHost(CommandLine options, SceneCatalogue? catalogue = null)
    {
        this.options = options;
        this.catalogue = catalogue;
    }

    /// <summary>Plays until the end and returns the exit code.</summary>
    /// <exception cref="CommandLineException">The scene asked for is not in the game.</exception>
    /// <exception cref="DisplayUnavailableException">No window could be opened.</exception>
    public int Run()
    {
        _ = SceneArt.WarmUp();
        var log = new GameLog();
        ConsoleEcho.Attach(log);
        var preferencesPath = options.PreferencesPath ?? PreferencePaths.DefaultFile(AppFolder);
        using var logFile = LogFile.Attach(log, Path.Combine(Path.GetDirectoryName(preferencesPath)!, LogFile.FileName));
        using var preferencesLock = PreferenceLock.Take(preferencesPath, log);
        var catalogue = this.catalogue ?? GameScenes.Create();
        var scene = options.Scene ?? GameScenes.First;
        if (!catalogue.Contains(scene))
        {
            throw new CommandLineException($"There is no scene '{scene}'; the scenes are: {string.Join(", ", catalogue.Names)}.");
        }
        var settings = options.SettingsPath is { } settingsPath
            ? DesktopSettings.Load(settingsPath, log)
            : DesktopSettings.LoadBesideProgram(log);
        using var services = new DesktopServices(settings, options, log);
        var warmer = new ArtWarmer(catalogue);
        var world = new World(new WorldOptions
        {
            Ads = services.Ads,
            Consent = services.Consent,
            Web = services.Web,
            Network = services.Network,
            AdSettings = settings.Ads,
            ConsentSettings = settings.Consent,
            CatalogueSettings = settings.Catalogue,
            Catalogue = catalogue,
            Preferences = OpenPreferences(preferencesPath, preferencesLock, log),
            UrlOpener = new BrowserUrlOpener(settings.Links.AllowList(), log),
            Links = settings.Links,
            Log = log,
            Seed = options.Seed,
            ScreenSize = new(settings.Window.Width, settings.Window.Height),
            ArtWarmer = warmer,
        });
        // The first scene's pictures are made while the window opens.
        warmer.ScreenSize = world.ScreenSize;
        warmer.Warm(scene);

        using var window = RaylibWindow.Open(settings.Window, settings.Video, log);
        using var audio = OpenAudio(log);
        using var textures = new TextureCache(log);
        using var fonts = new FontCache(log);
        using var masks = new MaskCompositor(log);
        using var particles = new ParticleDrawer(textures);
        using var player = new AudioPlayer(audio?.IsReady == true);
        // While the first scene's art is still being made on worker threads.
        using var warmUp = new RendererWarmUp();
        warmUp.Start();
        var renderer = new FrameRenderer(textures, fonts, masks, particles);
        warmer.Attach(textures, size => fonts.For(size));
        services.WaitForNetwork();
        var stats = options.Stats ? new FrameStats() : null;
        try
        {
            world.ScreenSize = window.Size;
            world.Scenes.LoadNow(scene);
            // The first scene's pictures, warmed while the window opened, go up with its build, before its first frame.
            warmer.Opened(world.Scenes.Active);
            Play(world, window, renderer, player, warmer, warmUp, services, stats);
        }
        finally
        {
            world.FlushPreferences();
            if (stats is not null)
            {
                Console.WriteLine(stats.Report());
            }
        }
        return 0;
    }

    private static IPreferenceStore OpenPreferences(string path, PreferenceLock folderLock, GameLog log)
    {
        if (SpecialFiles.IsSpecial(path))
        {
            log.Warning($"Preferences file '{path}' is not a regular file; left it as it is, started with defaults and will not save this run.");
            return new MemoryPreferenceStore();
        }
        return new JsonFilePreferenceStore(path, log, readOnly: folderLock.HeldElsewhere);
    }

    private AudioOut? OpenAudio(GameLog log)
    {
        if (options.Mute)
        {
            return null;
        }
        var audio = AudioOut.Open();
        if (!audio.IsReady)
        {
            Console.WriteLine(NoSound);
            log.Info(NoSound);
        }
        return audio;
    }

    private void Play(World world, RaylibWindow window, FrameRenderer renderer, AudioPlayer player, ArtWarmer warmer, RendererWarmUp warmUp, DesktopServices services, FrameStats? stats)
    {
        var art = new SceneArt(renderer.Textures, size => renderer.Fonts.For(size), warmer, world.Log);
        var tour = options.Tour is { } rounds ? new SceneTour(world.Scenes.Catalogue.Names, rounds, Console.Out) : null;
        var vibration = new VibrationReporter();
        var clock = Stopwatch.StartNew();
        for (var frame = 1; ; frame++)
        {
            if (window.CloseRequested)
            {
                // The frame on screen is gone once swapped, so the last one is drawn again for the screenshot.
                if (options.ScreenshotPath is not null)
                {
                    Draw(world, window, renderer, capture: true, warmUp: null);
                }
                return;
            }
            window.PollInput(world.Input);
            services.Update(window.IsFocused);
            world.ScreenSize = window.Size;
            warmer.ScreenSize = window.Size;
            world.Step(window.FrameTime);
            art.Update(world);
            player.Update(world);
            vibration.Update(world);
            var last = frame == options.Frames || world.QuitRequested;
            // After the first frame is up, so the player sees a picture first.
            Draw(world, window, renderer, capture: last && options.ScreenshotPath is not null, frame > 1 ? warmUp : null);
            stats?.Frame(world.Scenes.ActiveName, clock.Elapsed.TotalMilliseconds);
            clock.Restart();
            if (last || tour?.Next(world, renderer.Textures) == false)
            {
                return;
            }
        }
    }

    private void Draw(World world, RaylibWindow window, FrameRenderer renderer, bool capture, RendererWarmUp? warmUp)
    {
        window.BeginFrame();
        renderer.Draw(world);
        warmUp?.DrawOnce();
        if (capture)
        {
            window.SaveFrame(options.ScreenshotPath!);
            world.Log.Info($"Saved the screenshot to '{options.ScreenshotPath}'.");
        }
        window.EndFrame();
    }
}
