using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Engine.Services;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>
/// Runs a world with no display: a fixed frame time (one physics step per frame by default), frame-by-frame
/// stepping, a pointer driven at world points, the back key, and the log kept for reading.
/// </summary>
public sealed class HeadlessHost
{
    private Vector2 pointerScreen;
    private bool pointerHeld;

    /// <summary>A host over a new world: seeded, with <paramref name="frameTime"/> seconds per frame and the given store (in memory unless given).</summary>
    public HeadlessHost(SceneCatalogue catalogue, int seed = 1, float frameTime = 0.02f, IPreferenceStore? preferences = null)
        : this(new WorldOptions
        {
            Catalogue = catalogue,
            Seed = seed,
            Preferences = preferences ?? new MemoryPreferenceStore(),
        }, frameTime)
    {
    }

    /// <summary>A host over a world made with <paramref name="options"/> (services, settings, seed), with <paramref name="frameTime"/> seconds per frame.</summary>
    public HeadlessHost(WorldOptions options, float frameTime = 0.02f)
    {
        FrameTime = frameTime;
        World = new World(options);
    }

    /// <summary>The world being run.</summary>
    public World World { get; }

    /// <summary>Seconds per frame.</summary>
    public float FrameTime { get; set; }

    /// <summary>The world's log.</summary>
    public GameLog Log => World.Log;

    /// <summary>Error lines so far (a missing method name is one).</summary>
    public IReadOnlyList<string> Errors => Log.TextsOf(LogLevel.Error);

    /// <summary>Loads a scene at once, before any frame runs.</summary>
    public HeadlessHost Load(string sceneName)
    {
        World.MakeCurrent();
        World.Scenes.LoadNow(sceneName);
        return this;
    }

    /// <summary>Raised after every frame the host runs, whichever call ran it, so a watcher misses no frame.</summary>
    public event Action? Stepped;

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Input.Feed(pointerScreen, pointerHeld);
            RunFrame();
        }
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    /// <summary>Runs frames until the condition holds; false if it did not within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 3000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }
            Step();
        }
        return condition();
    }

    /// <summary>Puts the pointer down at a world point and runs one frame.</summary>
    public void Press(Vector2 worldPoint)
    {
        pointerScreen = ToScreen(worldPoint);
        pointerHeld = true;
        Step();
    }

    /// <summary>Moves the pointer (held or not) to a world point and runs one frame.</summary>
    public void MoveTo(Vector2 worldPoint)
    {
        pointerScreen = ToScreen(worldPoint);
        Step();
    }

    /// <summary>Lifts the pointer where it is and runs one frame.</summary>
    public void Release()
    {
        pointerHeld = false;
        Step();
    }

    /// <summary>Presses and releases at a world point between two frames (a click quicker than a frame) and runs one frame.</summary>
    public void QuickTap(Vector2 worldPoint)
    {
        pointerScreen = ToScreen(worldPoint);
        pointerHeld = false;
        World.Input.FeedClick();
        Step();
    }

    /// <summary>Turns the mouse wheel by <paramref name="notches"/> (positive away from the player) with the pointer at
    /// a world point and runs one frame.</summary>
    public void Wheel(Vector2 worldPoint, float notches)
    {
        pointerScreen = ToScreen(worldPoint);
        World.Input.FeedScroll(notches);
        Step();
    }

    /// <summary>Presses at the first point, moves through the others (a frame each by default), and releases.</summary>
    public void Drag(IReadOnlyList<Vector2> path, int framesPerPoint = 1, bool release = true)
    {
        Press(path[0]);
        for (var i = 1; i < path.Count; i++)
        {
            pointerScreen = ToScreen(path[i]);
            Step(framesPerPoint);
        }
        if (release)
        {
            Release();
        }
    }

    /// <summary>Presses and releases at a world point.</summary>
    public void Tap(Vector2 worldPoint)
    {
        Press(worldPoint);
        Release();
    }

    /// <summary>The world point at the centre of a UI object's rectangle (its position when it has none).</summary>
    public Vector2 CentreOf(SceneObject uiObject)
    {
        World.MakeCurrent();
        if (uiObject.GetComponent<UiRect>() is { } rect)
        {
            return rect.WorldCenter;
        }
        var position = uiObject.Transform.Position;
        return new Vector2(position.X, position.Y);
    }

    /// <summary>Presses and releases at the centre of a UI object (see <see cref="CentreOf"/>).</summary>
    public void Click(SceneObject uiObject) => Tap(CentreOf(uiObject));

    /// <summary>Puts the pointer down inside what the object draws (see <see cref="DrawnBounds.PressPoint"/>) and runs
    /// one frame.</summary>
    public void PressOn(SceneObject obj) => Press(PressPointOf(obj));

    /// <summary>Moves the pointer (held or not) inside what the object draws and runs one frame.</summary>
    public void MoveOnto(SceneObject obj) => MoveTo(PressPointOf(obj));

    /// <summary>Presses and releases inside what the object draws.</summary>
    public void ClickOn(SceneObject obj) => Tap(PressPointOf(obj));

    private Vector2 PressPointOf(SceneObject obj)
    {
        World.MakeCurrent();
        return DrawnBounds.PressPoint(obj);
    }

    /// <summary>Presses the back key and runs one frame.</summary>
    public void PressBack()
    {
        World.Input.Feed(pointerScreen, pointerHeld, backPressed: true);
        RunFrame();
    }

    private void RunFrame()
    {
        World.Step(FrameTime);
        Stepped?.Invoke();
    }

    private Vector2 ToScreen(Vector2 worldPoint)
    {
        World.MakeCurrent();
        var camera = World.MainCamera;
        if (camera is null)
        {
            throw new InvalidOperationException("The scene has no camera to aim the pointer with.");
        }
        var screen = camera.WorldToScreen(new Vector3(worldPoint, 0f));
        return new Vector2(screen.X, screen.Y);
    }
}
