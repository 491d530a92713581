using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// An orthographic camera looking along +z. It always shows the designed play area, <see cref="Height"/> world
/// units high and <see cref="DesignAspect"/> times that wide: a window wider than that shows more on the sides,
/// a narrower one more above and below (<see cref="ViewHeight"/>), so nothing of the play area is cut off.
/// Screen points are pixels from the window's top-left corner; the z of a screen point is a distance in front
/// of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Name of the object that carries the main camera.</summary>
    public const string MainName = "Main Camera";

    /// <summary>World units from the bottom to the top of the designed play area.</summary>
    public float Height { get; set; } = 10f;

    /// <summary>Width over height of the designed play area.</summary>
    public float DesignAspect { get; set; } = 16f / 9f;

    /// <summary>World units from the bottom to the top of the view: <see cref="Height"/>, or more in a window
    /// narrower than <see cref="DesignAspect"/>.</summary>
    public float ViewHeight => Aspect >= DesignAspect || Aspect <= 0f ? Height : Height * DesignAspect / Aspect;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => ScreenSize.Y / ViewHeight;

    /// <summary>What the view is cleared to before drawing (drawn opaque).</summary>
    public Color Background { get; set; } = new(0.96f, 0.9f, 0.93f, 1f);

    /// <summary>World units from the left to the right of the view, by the window's aspect.</summary>
    public float Width => ViewHeight * Aspect;

    private Vector2 ScreenSize => World.ScreenSize;

    private float Aspect => ScreenSize.Y > 0 ? ScreenSize.X / ScreenSize.Y : 16f / 9f;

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
