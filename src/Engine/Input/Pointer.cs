using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Input;

/// <summary>The pointer of the current world as polled at the start of this frame.</summary>
public static class Pointer
{
    /// <summary>Screen pixels from the window's top-left corner.</summary>
    public static Vector2 Position => World.Current.Input.PointerPosition;

    /// <summary>The pointer in world units through the main camera, with z 0. Without a camera, where a camera at
    /// the origin 10 units high would put it.</summary>
    public static Vector3 WorldPosition
    {
        get
        {
            var world = World.Current;
            var point = ToWorld(world, world.Input.PointerPosition);
            return new Vector3(point.X, point.Y, 0f);
        }
    }

    /// <summary>The pointer in world units through the given camera, <paramref name="depth"/> in front of it.</summary>
    public static Vector3 Through(Camera camera, float depth) => camera.ScreenToWorld(new Vector3(Position, depth));

    internal static Vector2 ToWorld(World world, Vector2 screen)
    {
        if (world.MainCamera is { } camera)
        {
            var point = camera.ScreenToWorld(new Vector3(screen, 0f));
            return new Vector2(point.X, point.Y);
        }
        var size = world.ScreenSize;
        var unitsPerPixel = size.Y > 0 ? 10f / size.Y : 0f;
        return new Vector2((screen.X - size.X / 2f) * unitsPerPixel, (size.Y / 2f - screen.Y) * unitsPerPixel);
    }

    /// <summary>The pointer went down this frame.</summary>
    public static bool Down => World.Current.Input.PointerDown;

    /// <summary>The pointer is down (since this frame or earlier).</summary>
    public static bool Held => World.Current.Input.PointerHeld;

    /// <summary>The pointer went up this frame (a lost focus counts).</summary>
    public static bool Up => World.Current.Input.PointerUp;
}
