using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The pointer and keys as polled at the start of the frame. Screen positions are in pixels from the top-left
/// corner of the window. Hosts feed raw state with <see cref="Feed"/>; edges (down / up this frame) are derived.
/// A press and release that both came between two frames (<see cref="FeedClick"/>) is a press and a release in
/// the same frame. After a scene load, a press that comes within <see cref="NewSceneCalm"/> seconds of real time
/// of the last release is ignored until it lifts, so a double click or a quick repeat never reaches the new scene;
/// the first press that comes later counts, and from then on presses count as ever.
/// </summary>
public sealed class InputState
{
    /// <summary>Real seconds after the last release in which a press in a newly loaded scene is ignored (longer than
    /// a double click's gap).</summary>
    public const float NewSceneCalm = 0.4f;

    private bool rawHeld;
    private bool rawClicked;
    private Vector2 rawPosition;
    private bool rawBack;
    private float rawScroll;
    private bool lastRawHeld;
    private bool ignoring;
    private bool calm;
    private double lastRelease = double.NegativeInfinity;

    /// <summary>Pointer position in screen pixels.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer went down this frame.</summary>
    public bool PointerDown { get; private set; }

    /// <summary>The pointer is down (it went down this frame or earlier). False in a frame whose press and release
    /// both came in it.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>The pointer went up this frame (a lost focus counts).</summary>
    public bool PointerUp { get; private set; }

    /// <summary>The back key (Escape) was pressed this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Mouse wheel notches turned this frame: positive away from the player (scroll up), negative towards.</summary>
    public float ScrollDelta { get; private set; }

    /// <summary>Records the raw state for the next frame. A back press is kept until a frame takes it.</summary>
    public void Feed(Vector2 pointerPosition, bool pointerHeld, bool backPressed = false)
    {
        rawPosition = pointerPosition;
        rawHeld = pointerHeld;
        rawBack |= backPressed;
    }

    /// <summary>Records that a press and its release both came since the last frame, too quick for a frame to see the
    /// pointer held; with the pointer up at the next frame, that frame takes them as a press and a release.</summary>
    public void FeedClick() => rawClicked = true;

    /// <summary>Adds wheel notches (see <see cref="ScrollDelta"/>) for the next frame.</summary>
    public void FeedScroll(float notches)
    {
        if (float.IsFinite(notches))
        {
            rawScroll += notches;
        }
    }

    /// <summary>A scene was just loaded: presses following the last release too closely are ignored from now on.</summary>
    internal void CalmAfterLoad() => calm = true;

    /// <summary>Shows the pointer at another place to the callbacks that run now (a cancelled press going home).</summary>
    internal void ShowPointerAt(Vector2 position) => PointerPosition = position;

    internal void BeginFrame(double realTime)
    {
        var wasHeld = lastRawHeld;
        lastRawHeld = rawHeld;
        var pressed = !wasHeld && (rawHeld || rawClicked);
        var released = wasHeld && !rawHeld || pressed && !rawHeld;
        rawClicked = false;
        if (pressed && calm)
        {
            // Rounding in summed frame times must not let the last calm frame through.
            calm = realTime + 1e-5 < lastRelease + NewSceneCalm;
            ignoring = calm;
            pressed = !calm;
        }
        if (released)
        {
            lastRelease = realTime;
        }
        if (ignoring && !rawHeld)
        {
            ignoring = false;
            released = false;
        }
        PointerDown = pressed;
        PointerUp = released;
        PointerHeld = rawHeld && !ignoring;
        PointerPosition = rawPosition;
        BackPressed = rawBack;
        rawBack = false;
        ScrollDelta = rawScroll;
        rawScroll = 0f;
    }
}
