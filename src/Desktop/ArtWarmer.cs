using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using Content.Art;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Services;
using Engine.UI;

namespace Desktop;

/// <summary>
/// Gets the next scene's pictures ready while the current one shows (a loading screen, or the window opening for
/// the first scene): on a worker thread it builds the scene in a world of its own that is never woken, surveys
/// what it draws on this window, rasterises what the card lacks in parallel, then compiles its components' code
/// (<see cref="CodeWarmer"/>). <see cref="Update"/> uploads a few pictures a frame; when a scene opens,
/// <see cref="Opened"/> takes the rest and lets the held ones go, so a picture warmed for a scene that never
/// opened is released like any other. Call it from the main thread.
/// </summary>
public sealed class ArtWarmer : IArtWarmer
{
    // Uploading a large texture on a software renderer takes a few milliseconds: a frame stops uploading past this.
    private const double UploadMillisecondsPerFrame = 6;

    // The main thread and the software renderer's drawing threads keep their cores while pictures are made.
    private static readonly ParallelOptions Workers = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 3) };

    private readonly SceneCatalogue catalogue;
    private TextureCache? textures;
    private Action<float> makeFont = _ => { };
    private readonly ConcurrentQueue<Warmed> ready = new();
    private readonly ConcurrentQueue<float> fontSizes = new();
    // Surveys by the scene they warm: the first scene's may still run when the loading screen asks for the next.
    private readonly Dictionary<string, Task> surveys = new(StringComparer.Ordinal);
    private string? target;
    private Scene? shownAtRequest;

    /// <summary>A warmer for <paramref name="catalogue"/>'s scenes, which it builds in worlds of its own. It can
    /// start before the window opens; the pictures wait for <see cref="Attach"/>.</summary>
    public ArtWarmer(SceneCatalogue catalogue) => this.catalogue = catalogue;

    /// <summary>Where the warmed pictures go, and what makes the font at a text size in pixels, once the window is open.</summary>
    public void Attach(TextureCache textures, Action<float> makeFont)
    {
        this.textures = textures;
        this.makeFont = makeFont;
    }

    /// <summary>The window's drawable size, which the warmed pictures are sized for.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>The scene being warmed, or null.</summary>
    public string? Target => target;

    /// <summary>Starts warming <paramref name="sceneName"/> unless it is being warmed already; the scene showing
    /// now (the world's active one on this thread) keeps the warmed pictures held until another opens.</summary>
    public void Warm(string sceneName)
    {
        target = sceneName;
        shownAtRequest = World.Current.Scenes.Active;
        if (surveys.ContainsKey(sceneName))
        {
            return;
        }
        var size = ScreenSize;
        var onCard = textures?.ArtSizes() ?? new Dictionary<string, (int Width, int Height)>();
        surveys[sceneName] = Task.Run(() => Survey(sceneName, size, onCard));
    }

    /// <summary>Once a frame: uploads warmed pictures for a few milliseconds, and makes one text size.</summary>
    public void Update()
    {
        if (textures is null)
        {
            return;
        }
        var clock = Stopwatch.StartNew();
        var uploaded = false;
        while (clock.Elapsed.TotalMilliseconds < UploadMillisecondsPerFrame && ready.TryDequeue(out var warmed))
        {
            textures.AddWarmed(warmed.Sprite, warmed.Use, warmed.Image, warmed.Error);
            uploaded = true;
        }
        if (uploaded && ready.IsEmpty && surveys.Values.All(survey => survey.IsCompleted))
        {
            // Everything warmed is on the card, in a frame of the loading screen, which has nothing else to do.
            PictureBuffers.Return();
            return;
        }
        if (fontSizes.TryDequeue(out var size))
        {
            makeFont(size);
        }
    }

    /// <summary>
    /// Told of every scene that opens, before its art is prepared. A survey of that scene still running is waited
    /// for (the scene would need the same pictures made anyway) and what is warmed goes to the card. Any scene but
    /// the one that asked for the warming ends it: every survey is waited for and the hold ends.
    /// </summary>
    public void Opened(Scene scene)
    {
        if (textures is null)
        {
            return;
        }
        if (surveys.Remove(scene.Name, out var own))
        {
            own.Wait();
        }
        if (target is null || ReferenceEquals(scene, shownAtRequest))
        {
            TakeAll();
            return;
        }
        foreach (var other in surveys.Values)
        {
            other.Wait();
        }
        surveys.Clear();
        TakeAll();
        textures.EndHold();
        target = null;
        shownAtRequest = null;
    }

    private void TakeAll()
    {
        if (textures is null)
        {
            return;
        }
        while (ready.TryDequeue(out var warmed))
        {
            textures.AddWarmed(warmed.Sprite, warmed.Use, warmed.Image, warmed.Error);
        }
        while (fontSizes.TryDequeue(out var size))
        {
            makeFont(size);
        }
    }

    private void Survey(string sceneName, Vector2 screenSize, Dictionary<string, (int Width, int Height)> onCard)
    {
        var found = new ArtSurvey();
        Scene scene;
        try
        {
            // A world of this thread's own: building runs no component, so the game's world is untouched.
            var look = new World(new WorldOptions { Catalogue = catalogue, ScreenSize = screenSize, Log = new GameLog() });
            scene = look.Scenes.BuildWithoutWaking(sceneName);
            if (ArtSurvey.CameraOf(scene) is not { } camera)
            {
                return;
            }
            foreach (var obj in scene.AllObjects())
            {
                if (obj.GetComponent<UiImage>() is { FillAmount: <= 0f } bar)
                {
                    // A bar that starts empty shows its picture as soon as it fills; this world is thrown away.
                    bar.FillAmount = 1f;
                }
            }
            found.Add(scene, camera);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A scene that fails to build says why when it opens; warming just has nothing to offer.
            return;
        }

        foreach (var size in found.FontSizes)
        {
            fontSizes.Enqueue(size);
        }
        var jobs = found.Sprites
            .Where(pair => pair.Key.Pixels is null
                && !(onCard.TryGetValue(pair.Key.Source, out var card) && TextureCache.Serves(card.Width, card.Height, pair.Key, pair.Value)))
            .ToArray();
        Parallel.ForEach(jobs, Workers, job =>
        {
            var (sprite, use) = job;
            var (width, height) = TextureSizing.For(sprite.PixelWidth, sprite.PixelHeight, use.Width, use.Height);
            try
            {
                ready.Enqueue(new Warmed(sprite, use, SvgRasterizer.Rasterize(sprite.Source, width, height, premultiplied: true), null));
            }
            catch (ArtException e)
            {
                ready.Enqueue(new Warmed(sprite, use, null, e.Message));
            }
        });
        // Not waited for: a scene that opens before its code is compiled only compiles the rest itself.
        _ = Task.Run(() => CodeWarmer.Prepare(scene));
    }

    private sealed record Warmed(Sprite Sprite, ArtUse Use, RasterImage? Image, string? Error);
}
