using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// The layout rectangle of a UI object, in canvas units of its parent's rectangle. Anchors pick a point or a
/// stretch of the parent (0..1 each way); the size is the stretch plus <see cref="SizeDelta"/>; the pivot is
/// the point of this rectangle placed at the anchor point plus <see cref="AnchoredPosition"/>.
/// The rectangle places its object by writing the Transform's local x and y: when <see cref="AnchoredPosition"/>
/// is set, and when the anchor point moves (its layout values or its parent's size changed), by that move only.
/// <see cref="AnchoredPosition"/> reads the Transform back, so a tween that moves the Transform moves the
/// rectangle, and a later resize keeps the tweened offset. Scale and rotation are the Transform's own.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 sizeDelta = new(100f, 100f);
    private Vector2 anchoredPosition;
    private Vector2 anchorPoint;
    private SceneObject? placedUnder;
    private bool placed;

    /// <summary>Bottom-left anchor as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>Top-right anchor as a fraction of the parent rectangle; equal to <see cref="AnchorMin"/> for a point anchor.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of this rectangle, 0..1 from its bottom-left, that sits at the object's position.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>Size added to the anchors' stretch: the whole size for a point anchor, a margin (negative: inset) for a stretch.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>Offset of the pivot from the anchor point, in the parent's canvas units. Read back from the
    /// Transform once the object is awake.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            if (!placed)
            {
                return anchoredPosition;
            }
            RebaseIfMoved();
            var local = Transform.LocalPosition;
            return new Vector2(local.X, local.Y) - anchorPoint;
        }
        set
        {
            anchoredPosition = value;
            if (placed)
            {
                RebaseIfMoved();
                var point = anchorPoint + value;
                var local = Transform.LocalPosition;
                Transform.LocalPosition = new Vector3(point.X, point.Y, local.Z);
            }
        }
    }

    /// <summary>Clips the drawing and the clicks of everything below this object to its rectangle (a scroll view's viewport does).</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>True on the object of a root canvas: its rectangle is the screen and the canvas places it.</summary>
    public bool IsCanvasRoot => GetComponent<Canvas>() is { IsRoot: true };

    /// <summary>The size in canvas units.</summary>
    public Vector2 Size => LocalRect.Size;

    /// <summary>The rectangle in the parent's space (where the Transform's local position lives).</summary>
    public LayoutRect Rect
    {
        get
        {
            if (GetComponent<Canvas>() is { IsRoot: true } canvas)
            {
                return canvas.ScreenRect;
            }
            var size = SizeIn(UiLayout.ParentRectOf(Object));
            var local = Transform.LocalPosition;
            var at = placed ? new Vector2(local.X, local.Y) : AnchorPointIn(UiLayout.ParentRectOf(Object)) + anchoredPosition;
            return new LayoutRect(at - pivot * size, size);
        }
    }

    /// <summary>The rectangle in this object's own space (the pivot at the origin); children lay out in it.</summary>
    public LayoutRect LocalRect
    {
        get
        {
            if (GetComponent<Canvas>() is { IsRoot: true } canvas)
            {
                return canvas.ScreenRect;
            }
            return LocalRectIn(UiLayout.ParentRectOf(Object));
        }
    }

    /// <summary>The rectangle's corners in world space.</summary>
    public UiCorners WorldCorners => UiLayout.Corners(LocalRect, Transform.WorldMatrix);

    /// <summary>The rectangle's centre in world space.</summary>
    public Vector2 WorldCenter
    {
        get
        {
            var centre = Transform.TransformPoint(new Vector3(LocalRect.Center, 0f));
            return new Vector2(centre.X, centre.Y);
        }
    }

    /// <summary>True when the world point lies inside the rectangle (after scale and rotation).</summary>
    public bool ContainsWorldPoint(Vector2 worldPoint)
    {
        // Only the x/y plane counts, so a z scale of 0 does not matter; a rectangle scaled to nothing on x or y
        // covers no point (it is collapsed while it grows in or shrinks away).
        var m = Transform.WorldMatrix;
        var det = m.M11 * m.M22 - m.M12 * m.M21;
        if (MathF.Abs(det) < 1e-12f || !float.IsFinite(det))
        {
            return false;
        }
        var dx = worldPoint.X - m.M41;
        var dy = worldPoint.Y - m.M42;
        var local = new Vector2((dx * m.M22 - dy * m.M21) / det, (dy * m.M11 - dx * m.M12) / det);
        return LocalRect.Contains(local);
    }

    /// <summary>Makes the size that of the <see cref="UiImage"/>'s sprite, one sprite pixel per canvas unit.
    /// Does nothing when the object has no image with a sprite.</summary>
    public void SetNativeSize()
    {
        if (GetComponent<UiImage>()?.Sprite is not { } sprite)
        {
            return;
        }
        var stretch = (anchorMax - anchorMin) * UiLayout.ParentRectOf(Object).Size;
        SizeDelta = new Vector2(sprite.PixelWidth, sprite.PixelHeight) - stretch;
    }

    /// <summary>Places the object for its parent's current rectangle and lays out its children.</summary>
    public void Refresh()
    {
        if (IsCanvasRoot)
        {
            UiLayout.LayOutChildren(Object, LocalRect);
            return;
        }
        var parentRect = UiLayout.ParentRectOf(Object);
        Place(parentRect);
        UiLayout.LayOutChildren(Object, LocalRectIn(parentRect));
    }

    /// <summary>Places the object for its parent's rectangle.</summary>
    protected override void Awake() => Place(UiLayout.ParentRectOf(Object));

    /// <summary>Places the object again, catching up with what its parent's rectangle did while it was off.</summary>
    protected override void OnEnable() => Place(UiLayout.ParentRectOf(Object));

    /// <summary>Moves the object by as much as its anchor point moved for this parent rectangle; returns its own rectangle.</summary>
    internal LayoutRect Place(LayoutRect parentRect)
    {
        if (IsCanvasRoot)
        {
            return LocalRect;
        }
        var point = AnchorPointIn(parentRect);
        if (!placed)
        {
            placed = true;
            placedUnder = Object.Parent;
            anchorPoint = point;
            AnchoredPosition = anchoredPosition;
        }
        else if (!ReferenceEquals(Object.Parent, placedUnder))
        {
            // Moved to another parent, which already placed the Transform: measure from the new anchors.
            placedUnder = Object.Parent;
            anchorPoint = point;
        }
        else if (point != anchorPoint)
        {
            var moved = point - anchorPoint;
            anchorPoint = point;
            var local = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(local.X + moved.X, local.Y + moved.Y, local.Z);
        }
        return LocalRectIn(parentRect);
    }

    private void RebaseIfMoved()
    {
        if (!ReferenceEquals(Object.Parent, placedUnder))
        {
            Place(UiLayout.ParentRectOf(Object));
        }
    }

    private LayoutRect LocalRectIn(LayoutRect parentRect)
    {
        var size = SizeIn(parentRect);
        return new LayoutRect(-pivot * size, size);
    }

    private Vector2 SizeIn(LayoutRect parentRect) => (anchorMax - anchorMin) * parentRect.Size + sizeDelta;

    private Vector2 AnchorPointIn(LayoutRect parentRect)
    {
        var low = parentRect.PointAt(anchorMin);
        var high = parentRect.PointAt(anchorMax);
        return low + (high - low) * pivot;
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value || float.IsNaN(value.X) || float.IsNaN(value.Y))
        {
            return;
        }
        field = value;
        if (HasAwoken)
        {
            Refresh();
        }
    }
}
