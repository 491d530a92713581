using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Sequences;
using Engine.Services;
using Engine.Services.Ads;
using Engine.Services.Consent;
using Engine.Services.Network;
using Engine.Services.Web;
using Engine.Timing;

namespace Engine.Core;

/// <summary>
/// Everything a running game has: scenes, time, input, services, and the frame loop. One frame, in order:
/// input is polled; queued main-loop work runs; pending Starts; fixed physics steps (FixedUpdate, then the
/// systems' step); pointer and UI callbacks; Update; sequences and delayed calls; tweens; LateUpdate; end of
/// frame (destroyed objects go, preferences flush, a requested scene load happens).
/// The world that is stepping is <see cref="Current"/> on its thread.
/// </summary>
public sealed class World
{
    /// <summary>A frame longer than this is cut short so a stall does not run a burst of physics steps.</summary>
    public const float LongestFrame = 0.1f;

    [ThreadStatic]
    private static World? current;

    private readonly List<WorldSystem> systems = new();
    private readonly HashSet<(Type, string)> reportedMissing = new();
    private Camera? cachedCamera;
    private int cameraFrame = -1;

    /// <summary>Makes a world and makes it current on the calling thread; nothing is loaded until a scene is.</summary>
    public World(WorldOptions options)
    {
        Log = options.Log;
        Preferences = options.Preferences;
        UrlOpener = options.UrlOpener;
        Links = options.Links;
        Random = new GameRandom(options.Seed);
        ScreenSize = options.ScreenSize;
        Ads = options.Ads;
        Consent = options.Consent;
        Web = options.Web;
        Network = options.Network;
        AdSettings = options.AdSettings;
        ConsentSettings = options.ConsentSettings;
        CatalogueSettings = options.CatalogueSettings;
        ArtWarmer = options.ArtWarmer;
        Scenes = new SceneDirector(this, options.Catalogue);
        Sequences = new SequenceRunner(this);
        DelayedCalls = new DelayedCalls(this);
        Destroyer = new Destroyer(this);
        current = this;
    }

    /// <summary>The world running on this thread.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>Makes this the world of the calling thread (hosts do this once; each Step does it again).</summary>
    public void MakeCurrent() => current = this;

    /// <summary>The world's time.</summary>
    public FrameClock Clock { get; } = new();

    /// <summary>The pointer and back key as the host fed them this frame.</summary>
    public InputState Input { get; } = new();

    /// <summary>Where the engine and game write messages.</summary>
    public GameLog Log { get; }

    /// <summary>Settings and progress; flushed at the end of each frame with changes.</summary>
    public IPreferenceStore Preferences { get; }

    /// <summary>Opens web links outside the game.</summary>
    public IUrlOpener UrlOpener { get; }

    /// <summary>The store page and the other links the game knows.</summary>
    public LinkSettings Links { get; }

    /// <summary>True once the game asked to end; the host stops after the frame it was asked in.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the game after this frame (preferences are written on the way out).</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>The game's random numbers (seeded by <see cref="WorldOptions.Seed"/>).</summary>
    public GameRandom Random { get; }

    /// <summary>Work handed in from other threads, run at the start of the next frame.</summary>
    public MainLoopDispatcher Dispatcher { get; } = new();

    /// <summary>The advertising SDK; it calls back off the main loop.</summary>
    public IAdService Ads { get; }

    /// <summary>The consent SDK; it calls back off the main loop.</summary>
    public IConsentService Consent { get; }

    /// <summary>Fetches from the web; every failure is a result.</summary>
    public IWebFetch Web { get; }

    /// <summary>Whether the internet can be reached.</summary>
    public INetworkReachability Network { get; }

    /// <summary>Ad units, test devices and the request keyword.</summary>
    public AdSettings AdSettings { get; }

    /// <summary>The consent request's test settings.</summary>
    public ConsentSettings ConsentSettings { get; }

    /// <summary>Where the cross-promotion catalogues live.</summary>
    public CatalogueSettings CatalogueSettings { get; }

    /// <summary>The back end's art warmer, told the target of every background load; null headless.</summary>
    public IArtWarmer? ArtWarmer { get; }

    /// <summary>The active and surviving scenes, and scene loading.</summary>
    public SceneDirector Scenes { get; }

    /// <summary>What to draw, gathered by the host after each frame.</summary>
    public RenderQueue RenderQueue { get; } = new();

    /// <summary>Window size in pixels; the host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>Raised for each method name that could not be found (once per type and name).</summary>
    public event Action<string>? MissingMethod;

    internal Lifecycle Lifecycle { get; } = new();

    internal SequenceRunner Sequences { get; }

    internal DelayedCalls DelayedCalls { get; }

    internal Destroyer Destroyer { get; }

    /// <summary>The world's single instance of a system, made on first use.</summary>
    public T GetSystem<T>() where T : WorldSystem, new()
    {
        if (FindSystem<T>() is { } found)
        {
            return found;
        }
        var made = new T { World = this };
        systems.Add(made);
        return made;
    }

    /// <summary>Every system made so far, in the order they were first asked for.</summary>
    public IReadOnlyList<WorldSystem> Systems => systems;

    /// <summary>The system if it was ever made, else null.</summary>
    public T? FindSystem<T>() where T : WorldSystem
    {
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i] is T found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The main camera: the camera on the active object named "Main Camera", else the first active camera.
    /// Looked up once per frame (and again when the one found goes off), since pointer code asks every frame.</summary>
    public Camera? MainCamera
    {
        get
        {
            if (cameraFrame == Clock.frameCount && cachedCamera is { IsActiveAndEnabled: true })
            {
                return cachedCamera;
            }
            cachedCamera = FindMainCamera();
            cameraFrame = Clock.frameCount;
            return cachedCamera;
        }
    }

    // Walks the hierarchy by index so the lookup every frame allocates nothing.
    private Camera? FindMainCamera()
    {
        Camera? first = null;
        var found = FindCamera(Scenes.Active.Roots, ref first) ?? FindCamera(Scenes.Survivors.Roots, ref first);
        return found ?? first;
    }

    private static Camera? FindCamera(IReadOnlyList<SceneObject> objects, ref Camera? first)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (!obj.ActiveInHierarchy)
            {
                continue;
            }
            if (obj.GetComponent<Camera>() is { IsActiveAndEnabled: true } found)
            {
                if (obj.Name == Camera.MainName)
                {
                    return found;
                }
                first ??= found;
            }
            if (FindCamera(obj.Children, ref first) is { } main)
            {
                return main;
            }
        }
        return null;
    }

    /// <summary>Runs one frame of <paramref name="seconds"/> real time.</summary>
    public void Step(float seconds)
    {
        current = this;
        Clock.BeginFrame(Math.Clamp(seconds, 0f, LongestFrame));
        Input.BeginFrame(Clock.UnscaledTime);
        Dispatcher.Drain(Log);
        Scenes.AdvanceBackgroundLoad();
        Lifecycle.RunPendingStarts();
        ForEachSystem(static s => s.OnFrameStart());
        RunFixedSteps();
        ForEachSystem(static s => s.OnPointer());
        Lifecycle.RunPendingStarts();
        Lifecycle.Update();
        Sequences.ResumeAll();
        DelayedCalls.RunDue();
        ForEachSystem(static s => s.OnTweens());
        Lifecycle.LateUpdate();
        EndFrame();
    }

    /// <summary>Writes preferences now (hosts call this on quit).</summary>
    public void FlushPreferences()
    {
        if (Preferences.IsDirty)
        {
            Preferences.Flush();
        }
    }

    internal void ReportMissingMethod(SceneObject target, string methodName)
    {
        if (!reportedMissing.Add((target.GetType(), target.Name + "/" + methodName)))
        {
            return;
        }
        var text = $"No method '{methodName}' on object '{target.Name}'.";
        Log.Error(text);
        MissingMethod?.Invoke(text);
    }

    /// <summary>Logs an exception a callback threw, as an error with its trace; the caller goes on with the frame.</summary>
    internal void ReportFault(string callback, Exception exception) => Log.Error($"{callback} threw {exception}");

    internal void ReportFault(Component component, string callback, Exception exception) =>
        ReportFault($"{component.GetType().Name}.{callback} on '{component.Object.Name}'", exception);

    internal void OnObjectDeactivated(SceneObject obj)
    {
        Sequences.StopAllOn(obj);
        foreach (var system in systems)
        {
            system.OnObjectDeactivated(obj);
        }
    }

    internal void OnObjectDestroyed(SceneObject obj)
    {
        Sequences.StopAllOn(obj);
        foreach (var system in systems)
        {
            system.OnObjectDestroyed(obj);
        }
    }

    internal void OnComponentDestroyed(Component component)
    {
        Sequences.StopAll(component);
        DelayedCalls.Cancel(component, null);
        Lifecycle.Forget(component);
    }

    private void RunFixedSteps()
    {
        Clock.FixedAccumulator += Clock.deltaTime;
        // Allow for rounding so a frame of exactly one step's length runs exactly one step.
        while (Clock.FixedAccumulator >= FrameClock.FixedStep - 1e-5f)
        {
            Clock.FixedAccumulator = Math.Max(0f, Clock.FixedAccumulator - FrameClock.FixedStep);
            var frameDelta = Clock.EnterFixedStep();
            Lifecycle.FixedUpdate();
            ForEachSystem(static s => s.OnFixedStep());
            Clock.LeaveFixedStep(frameDelta);
        }
    }

    private void EndFrame()
    {
        Destroyer.DestroyDue();
        Lifecycle.Compact();
        ForEachSystem(static s => s.OnEndOfFrame());
        FlushPreferences();
        Scenes.CarryOutRequest();
    }

    private void ForEachSystem(Action<WorldSystem> phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            phase(systems[i]);
        }
    }
}
