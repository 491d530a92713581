using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A window (<see cref="Viewport"/>) onto larger <see cref="Content"/> (a child of the viewport) that the player
/// drags along the allowed axes. The viewport clips the drawing and the clicks of the content. A drag starts
/// once the pointer moved a little, so a still tap still clicks a button in the content. At the edges the
/// content stops (<see cref="ScrollMovement.Clamped"/>) or stretches and springs back within about
/// <see cref="Elasticity"/> seconds of real time (<see cref="ScrollMovement.Elastic"/>). Linked scrollbars show
/// and set the position. Content smaller than the viewport stays at its left and top edges.
/// </summary>
public class ScrollView : Component, IUiDragHandler
{
    // Content closer than this to where it belongs (canvas units) is put there.
    private const float SnapDistance = 0.1f;

    // Overshoot smaller than this (canvas units) counts as none.
    private const float Crumb = 1e-3f;

    private UiRect? viewport;
    private Scrollbar? horizontalScrollbar;
    private Scrollbar? verticalScrollbar;
    private Vector2 dragStartPointer;
    private Vector2 dragStartContent;

    /// <summary>The scrolled rectangle, a child of the viewport.</summary>
    public UiRect? Content { get; set; }

    /// <summary>The visible window; this object's rectangle when not set. It clips what lies below it.</summary>
    public UiRect? Viewport
    {
        get => viewport ?? GetComponent<UiRect>();
        set
        {
            viewport = value;
            if (value is not null)
            {
                value.ClipsChildren = true;
            }
        }
    }

    /// <summary>Whether dragging moves the content sideways; may be switched at any time.</summary>
    public bool Horizontal { get; set; } = true;

    /// <summary>Whether dragging moves the content up and down; may be switched at any time.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>What the content does at the viewport's edges.</summary>
    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds (real time) the content takes to come most of the way back after being pulled past an edge.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>How far the content moves for one notch of the mouse wheel, in 1080ths of the camera's designed
    /// height, whatever units the view's own canvas uses.</summary>
    public float ScrollSensitivity { get; set; } = 100f;

    /// <summary>True while the player drags the content.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Shows the horizontal position; dragging it scrolls.</summary>
    public Scrollbar? HorizontalScrollbar
    {
        get => horizontalScrollbar;
        set => Link(ref horizontalScrollbar, value, OnHorizontalBar);
    }

    /// <summary>Shows the vertical position (1 at the top); dragging it scrolls.</summary>
    public Scrollbar? VerticalScrollbar
    {
        get => verticalScrollbar;
        set => Link(ref verticalScrollbar, value, OnVerticalBar);
    }

    /// <summary>
    /// The scroll position, 0..1 on each axis: x 0 shows the content's left edge and 1 its right edge; y 0 its
    /// bottom and 1 its top. An axis whose content fits the viewport reads 0. Setting clamps to 0..1.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (!TryBounds(out var view, out var content))
            {
                return Vector2.Zero;
            }
            return new Vector2(
                Normalized(view.Min.X, content.Min.X, content.Width - view.Width),
                Normalized(view.Min.Y, content.Min.Y, content.Height - view.Height));
        }
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    bool IUiDragHandler.DragsOnPress => false;

    bool IUiDragHandler.CanDrag => IsActiveAndEnabled && Content is not null && (Horizontal || Vertical);

    void IUiDragHandler.BeginDrag(Vector2 worldPoint)
    {
        IsDragging = true;
        dragStartPointer = InContentParent(worldPoint);
        dragStartContent = Content!.AnchoredPosition;
    }

    void IUiDragHandler.Drag(Vector2 worldPoint)
    {
        if (Content is not { } content || content == null)
        {
            return;
        }
        var moved = InContentParent(worldPoint) - dragStartPointer;
        var target = dragStartContent + new Vector2(Horizontal ? moved.X : 0f, Vertical ? moved.Y : 0f);
        content.AnchoredPosition = target;
        var offset = Overshoot();
        if (offset == Vector2.Zero)
        {
            return;
        }
        var viewSize = Viewport?.Size ?? Vector2.One;
        if (MovementType == ScrollMovement.Elastic)
        {
            offset -= new Vector2(Rubber(offset.X, viewSize.X), Rubber(offset.Y, viewSize.Y));
        }
        content.AnchoredPosition = target - offset;
    }

    void IUiDragHandler.EndDrag() => IsDragging = false;

    /// <summary>
    /// Scrolls by mouse wheel notches: positive (wheel turned away) shows more of the top, or of the left when the
    /// view only scrolls sideways; the content stops at the edges. Does nothing while dragged or unable to scroll.
    /// </summary>
    public void Scroll(float notches)
    {
        if (IsDragging || !IsActiveAndEnabled || Content is not { } content || content == null || !float.IsFinite(notches))
        {
            return;
        }
        var world = notches * ScrollSensitivity * (World.MainCamera?.Height ?? 10f) / 1080f;
        var step = InContentParent(new Vector2(world, world)) - InContentParent(Vector2.Zero);
        content.AnchoredPosition += Vertical ? new Vector2(0f, -step.Y) : Horizontal ? new Vector2(step.X, 0f) : Vector2.Zero;
        content.AnchoredPosition -= Overshoot();
        ShowOnScrollbars();
    }

    /// <summary>With no <see cref="Viewport"/>, the scroll view's own rectangle clips the content.</summary>
    protected override void Awake()
    {
        if (viewport is null && GetComponent<UiRect>() is { } own)
        {
            own.ClipsChildren = true;
        }
    }

    /// <summary>
    /// Springs content that went past its edges back in real time while not dragged, and shows its position on the
    /// scrollbars without notifying them.
    /// </summary>
    protected override void LateUpdate()
    {
        if (!IsDragging)
        {
            SettleAtEdges();
        }
        ShowOnScrollbars();
    }

    /// <summary>Ends a drag in progress; the content springs back once the view is on again.</summary>
    protected override void OnDisable() => IsDragging = false;

    private void SettleAtEdges()
    {
        if (Content is not { } content || content == null)
        {
            return;
        }
        var offset = Overshoot();
        if (offset == Vector2.Zero)
        {
            return;
        }
        if (MovementType == ScrollMovement.Elastic && Elasticity > 0f && offset.Length() > SnapDistance)
        {
            offset *= 1f - MathF.Exp(-World.Clock.unscaledDeltaTime / Elasticity);
        }
        content.AnchoredPosition -= offset;
    }

    private void ShowOnScrollbars()
    {
        if (horizontalScrollbar is null && verticalScrollbar is null || !TryBounds(out var view, out var content))
        {
            return;
        }
        var position = NormalizedPosition;
        if (horizontalScrollbar is { } across && across != null)
        {
            across.Size = content.Width > 0f ? view.Width / content.Width : 1f;
            across.SetValueWithoutNotify(position.X);
        }
        if (verticalScrollbar is { } down && down != null)
        {
            down.Size = content.Height > 0f ? view.Height / content.Height : 1f;
            down.SetValueWithoutNotify(position.Y);
        }
    }

    /// <summary>How far the content sits past where the edges allow, per movable axis, in the viewport's units.</summary>
    private Vector2 Overshoot()
    {
        if (!TryBounds(out var view, out var content))
        {
            return Vector2.Zero;
        }
        var x = Horizontal ? AxisOvershoot(view.Min.X, view.Max.X, content.Min.X, content.Max.X, pinLow: true) : 0f;
        var y = Vertical ? AxisOvershoot(view.Min.Y, view.Max.Y, content.Min.Y, content.Max.Y, pinLow: false) : 0f;
        // Rounding in the world matrices leaves crumbs; chasing them would move the content every frame.
        return new Vector2(MathF.Abs(x) < Crumb ? 0f : x, MathF.Abs(y) < Crumb ? 0f : y);
    }

    private static float AxisOvershoot(float viewMin, float viewMax, float contentMin, float contentMax, bool pinLow)
    {
        if (contentMax - contentMin <= viewMax - viewMin)
        {
            return pinLow ? contentMin - viewMin : contentMax - viewMax;
        }
        if (contentMin > viewMin)
        {
            return contentMin - viewMin;
        }
        return contentMax < viewMax ? contentMax - viewMax : 0f;
    }

    // Pulling past an edge moves the content less and less, never more than the viewport's size.
    private static float Rubber(float overshoot, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - 1f / (MathF.Abs(overshoot) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overshoot);

    private static float Normalized(float viewMin, float contentMin, float slack) =>
        slack <= 0f ? 0f : (viewMin - contentMin) / slack;

    private void SetNormalized(int axis, float value)
    {
        if (float.IsNaN(value) || Content is not { } content || content == null || !TryBounds(out var view, out var bounds))
        {
            return;
        }
        var slack = axis == 0 ? bounds.Width - view.Width : bounds.Height - view.Height;
        if (slack <= 0f)
        {
            return;
        }
        var wantedMin = (axis == 0 ? view.Min.X : view.Min.Y) - Math.Clamp(value, 0f, 1f) * slack;
        var shift = wantedMin - (axis == 0 ? bounds.Min.X : bounds.Min.Y);
        content.AnchoredPosition += axis == 0 ? new Vector2(shift, 0f) : new Vector2(0f, shift);
    }

    /// <summary>The viewport's rectangle and the content's bounds, both in the viewport's own space.</summary>
    private bool TryBounds(out LayoutRect view, out LayoutRect content)
    {
        view = default;
        content = default;
        if (Viewport is not { } port || port == null || Content is not { } scrolled || scrolled == null)
        {
            return false;
        }
        view = port.LocalRect;
        var corners = scrolled.WorldCorners;
        var a = ToLocal(port, corners.BottomLeft);
        var b = ToLocal(port, corners.TopRight);
        content = new LayoutRect(Vector2.Min(a, b), Vector2.Abs(b - a));
        return true;
    }

    private static Vector2 ToLocal(UiRect rect, Vector2 world)
    {
        var local = rect.Transform.InverseTransformPoint(new Vector3(world, rect.Transform.Position.Z));
        return new Vector2(local.X, local.Y);
    }

    private Vector2 InContentParent(Vector2 worldPoint)
    {
        var parent = Content?.Object.Parent;
        if (parent is null)
        {
            return worldPoint;
        }
        var local = parent.Transform.InverseTransformPoint(new Vector3(worldPoint, parent.Transform.Position.Z));
        return new Vector2(local.X, local.Y);
    }

    private void OnHorizontalBar(float value) => SetNormalized(0, value);

    private void OnVerticalBar(float value) => SetNormalized(1, value);

    private static void Link(ref Scrollbar? field, Scrollbar? value, Action<float> listener)
    {
        field?.OnValueChanged.RemoveListener(listener);
        field = value;
        value?.OnValueChanged.AddListener(listener);
    }
}
