using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// An orthographic camera looking along +z. It shows <see cref="Height"/> world units from bottom to top and
/// as much width as the window's aspect gives. Screen points are pixels from the window's top-left corner; the
/// z of a screen point is a distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Name of the object that carries the main camera.</summary>
    public const string MainName = "Main Camera";

    /// <summary>World units from the bottom to the top of the view.</summary>
    public float Height { get; set; } = 10f;

    /// <summary>What the view is cleared to before drawing (drawn opaque).</summary>
    public Color Background { get; set; } = new(0.96f, 0.9f, 0.93f, 1f);

    /// <summary>World units from the left to the right of the view, by the window's aspect.</summary>
    public float Width => Height * Aspect;

    private Vector2 ScreenSize => World.ScreenSize;

    private float Aspect => ScreenSize.Y > 0 ? ScreenSize.X / ScreenSize.Y : 16f / 9f;

    private float PixelsPerUnit => ScreenSize.Y / Height;

    /// <summary>Screen pixels to world; z of the result is the camera's z plus <paramref name="screen"/>.Z.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var centre = Transform.Position;
        var x = centre.X + (screen.X - ScreenSize.X / 2f) / PixelsPerUnit;
        var y = centre.Y - (screen.Y - ScreenSize.Y / 2f) / PixelsPerUnit;
        return new Vector3(x, y, centre.Z + screen.Z);
    }

    /// <summary>World to screen pixels; z of the result is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var centre = Transform.Position;
        var x = (world.X - centre.X) * PixelsPerUnit + ScreenSize.X / 2f;
        var y = ScreenSize.Y / 2f - (world.Y - centre.Y) * PixelsPerUnit;
        return new Vector3(x, y, world.Z - centre.Z);
    }
}
