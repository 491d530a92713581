using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// The root of a tree of UI objects, placed in the world like any other object. Its rectangle is the screen in
/// canvas units, always holding the whole <see cref="ReferenceResolution"/>: as high as that and as wide as the
/// window's aspect gives, or in a window narrower than the reference as wide as that and higher, just as the
/// camera shows its designed play area. One canvas unit is the camera's designed height / 1080 world units at
/// any window size. The canvas object sits on the main
/// camera's x/y and follows it; its z and sorting order place its elements among the sprites.
/// A canvas inside another canvas is laid out as a plain rectangle and only gives its elements its own
/// sorting order and overlay flag.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>World units the camera shows from bottom to top when there is no camera yet.</summary>
    private const float DefaultCameraHeight = 10f;

    /// <summary>The screen the UI is laid out for; it stays whole on screen whatever the window's shape.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1920f, 1080f);

    /// <summary>Where this canvas's elements draw among sprite renderers; within the canvas they draw in hierarchy order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Draws above everything and, while any raycast target on it is shown, takes every press.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>True unless another canvas lies above this one.</summary>
    public bool IsRoot => Object.Parent?.GetComponentInParent<Canvas>() is null;

    /// <summary>World units per canvas unit.</summary>
    public float WorldScale => CameraHeight / ReferenceHeight;

    /// <summary>The screen's size in canvas units.</summary>
    public Vector2 Size
    {
        get
        {
            var screen = World.ScreenSize;
            var reference = ReferenceResolution.X > 0f ? ReferenceResolution.X / ReferenceHeight : 16f / 9f;
            var aspect = screen.X > 0f && screen.Y > 0f ? screen.X / screen.Y : reference;
            var height = aspect >= reference ? ReferenceHeight : ReferenceHeight * reference / aspect;
            return new Vector2(height * aspect, height);
        }
    }

    /// <summary>The screen in the canvas object's own space, centred on it.</summary>
    public LayoutRect ScreenRect
    {
        get
        {
            var size = Size;
            return new LayoutRect(size * -0.5f, size);
        }
    }

    private float ReferenceHeight => ReferenceResolution.Y > 0f ? ReferenceResolution.Y : 1080f;

    private float CameraHeight => World.MainCamera is { Height: > 0f } camera ? camera.Height : DefaultCameraHeight;

    /// <summary>Moves a root canvas onto the main camera and scales it to the window, then lays out its tree.</summary>
    public void Refresh()
    {
        if (!IsRoot)
        {
            return;
        }
        var camera = World.MainCamera;
        var position = Transform.Position;
        if (camera is not null)
        {
            var centre = camera.Transform.Position;
            position = new Vector3(centre.X, centre.Y, position.Z);
        }
        if (Transform.Position != position)
        {
            Transform.Position = position;
        }
        var scale = WorldScale;
        var wanted = new Vector3(scale, scale, 1f);
        if (Transform.LocalScale != wanted)
        {
            Transform.LocalScale = wanted;
        }
        UiLayout.LayOutChildren(Object, ScreenRect);
    }

    /// <summary>Lays the canvas out at once, then again at the start and the end of every frame while it is on.</summary>
    protected override void OnEnable()
    {
        World.GetSystem<UiEventSystem>().Register(this);
        Refresh();
    }

    /// <summary>Stops following the camera and the window; the canvas keeps its last layout.</summary>
    protected override void OnDisable() => World.GetSystem<UiEventSystem>().Unregister(this);
}
