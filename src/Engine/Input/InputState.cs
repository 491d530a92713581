using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The pointer and keys as polled at the start of the frame. Screen positions are in pixels from the top-left
/// corner of the window. Hosts feed raw state with <see cref="Feed"/>; edges (down / up this frame) are derived.
/// </summary>
public sealed class InputState
{
    private bool rawHeld;
    private Vector2 rawPosition;
    private bool rawBack;

    /// <summary>Pointer position in screen pixels.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer went down this frame.</summary>
    public bool PointerDown { get; private set; }

    /// <summary>The pointer is down (it went down this frame or earlier).</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>The pointer went up this frame (a lost focus counts).</summary>
    public bool PointerUp { get; private set; }

    /// <summary>The back key (Escape) was pressed this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Records the raw state for the next frame. A back press is kept until a frame takes it.</summary>
    public void Feed(Vector2 pointerPosition, bool pointerHeld, bool backPressed = false)
    {
        rawPosition = pointerPosition;
        rawHeld = pointerHeld;
        rawBack |= backPressed;
    }

    internal void BeginFrame()
    {
        PointerDown = rawHeld && !PointerHeld;
        PointerUp = !rawHeld && PointerHeld;
        PointerHeld = rawHeld;
        PointerPosition = rawPosition;
        BackPressed = rawBack;
        rawBack = false;
    }
}
