using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// The UI's turn in the frame. At the start and the end of every frame it moves canvases onto the camera and
/// lays them out; in the pointer phase it raycasts presses into the UI, keeps the current selection, turns a
/// press and release over the same object into a click and a held pointer into drags, and turns the mouse wheel
/// over a scroll view into a scroll; in the tween phase it runs cross-fades. Nothing it does reads scaled time,
/// so the UI works while the time scale is 0.
/// While an overlay canvas shows a raycast target it is modal: it claims every press (see
/// <see cref="IPointerGate"/>), and canvases below it get none either.
/// </summary>
public sealed class UiEventSystem : WorldSystem, IPointerGate
{
    /// <summary>Pixels the pointer moves before a press on a scroll view becomes a drag and loses its click.</summary>
    public const float DragThreshold = 10f;

    private readonly List<Canvas> canvases = new();
    private readonly List<UiGraphic> fading = new();
    private SceneObject? selected;

    private bool pressed;
    private Vector2 pressScreen;
    private UiGraphic? pressGraphic;
    private SceneObject? pressTarget;
    private Selectable? pressSelectable;
    private IUiDragHandler? dragHandler;
    private bool dragging;
    private bool clickCancelled;

    /// <summary>The UI object selected last: the widget or click handler pressed last (set on the press, before any
    /// listener runs), null after a press on nothing that reacts. A destroyed object reads as null.</summary>
    public SceneObject? Selected => selected is { IsDestroyed: false } ? selected : null;

    /// <summary>True while an overlay canvas shows a raycast target and so takes every press.</summary>
    public bool IsModal
    {
        get
        {
            var screen = ScreenBox();
            for (var i = 0; i < canvases.Count; i++)
            {
                if (canvases[i] is { IsOverlay: true, IsActiveAndEnabled: true } overlay && ShowsTarget(overlay.Object, screen))
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>True while an overlay canvas drawn above <paramref name="canvas"/> (a higher sorting order) shows a
    /// raycast target, so what is on <paramref name="canvas"/> is hidden behind a modal screen.</summary>
    public bool IsCoveredByModal(Canvas canvas)
    {
        var screen = ScreenBox();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is { IsOverlay: true, IsActiveAndEnabled: true } overlay && overlay.SortingOrder > canvas.SortingOrder
                && ShowsTarget(overlay.Object, screen))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Makes <paramref name="obj"/> the current selection (null clears it).</summary>
    public void SetSelected(SceneObject? obj) => selected = obj;

    /// <summary>True while the UI is modal (<see cref="IsModal"/>), so world colliders get no press.</summary>
    public bool ClaimsPress(Vector2 screenPoint) => IsModal;

    /// <summary>The topmost UI raycast target under the screen point: overlay canvases first, then higher canvas
    /// sorting orders, then later in the hierarchy; only enabled targets on active objects, inside every clipping
    /// rectangle above them, under no canvas group that lets raycasts through; while an overlay is modal, only
    /// its own elements. Null when nothing is hit or there is no camera.</summary>
    public UiGraphic? Raycast(Vector2 screenPoint)
    {
        if (World.MainCamera is not { } view)
        {
            return null;
        }
        var world = view.ScreenToWorld(new Vector3(screenPoint, 0f));
        var search = new RaycastSearch(new Vector2(world.X, world.Y), IsModal);
        var index = 0;
        search.Walk(World.Scenes.Active.Roots, ref index);
        search.Walk(World.Scenes.Survivors.Roots, ref index);
        return search.Best;
    }

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    internal void StartFade(UiGraphic graphic)
    {
        if (!fading.Contains(graphic))
        {
            fading.Add(graphic);
        }
    }

    /// <summary>Lays every canvas out for the camera and window before input is handled.</summary>
    protected internal override void OnFrameStart() => RefreshCanvases();

    /// <summary>
    /// Turns this frame's pointer into the UI's press, selection, drag and click callbacks, and the wheel into a
    /// scroll of the scroll view under the pointer.
    /// </summary>
    protected internal override void OnPointer()
    {
        var input = World.Input;
        if (input.PointerDown)
        {
            Press(input.PointerPosition);
        }
        else if (pressed && input.PointerHeld)
        {
            // A modal screen opening over a held slider or scroll view ends the press: nothing moves behind it.
            if (pressGraphic is { DrawsOnTop: false } && IsModal)
            {
                ClearPress();
            }
            else
            {
                Hold(input.PointerPosition);
            }
        }
        if (pressed && input.PointerUp)
        {
            Release(input.PointerPosition);
        }
        if (input.ScrollDelta != 0f)
        {
            Wheel(input.PointerPosition, input.ScrollDelta);
        }
    }

    /// <summary>Advances the <see cref="UiGraphic.CrossFadeAlpha"/> fades, each from the frame after its call.</summary>
    protected internal override void OnTweens()
    {
        var clock = World.Clock;
        for (var i = fading.Count - 1; i >= 0; i--)
        {
            var graphic = fading[i];
            if (graphic.IsDestroyed || !graphic.IsFading)
            {
                fading.RemoveAt(i);
                continue;
            }
            if (graphic.FadeStartFrame == clock.frameCount)
            {
                continue;
            }
            graphic.FadeElapsed += graphic.FadeIgnoresTimeScale ? clock.unscaledDeltaTime : clock.deltaTime;
            // Frame times rarely sum exactly to the duration; the last step is allowed to fall a hair short.
            var t = graphic.FadeElapsed >= graphic.FadeDuration - 1e-5f ? 1f : graphic.FadeElapsed / graphic.FadeDuration;
            graphic.SetFadedAlpha(graphic.FadeFrom + (graphic.FadeTo - graphic.FadeFrom) * t);
            if (t >= 1f)
            {
                graphic.IsFading = false;
                fading.RemoveAt(i);
            }
        }
    }

    /// <summary>Lays every canvas out again, so the frame is drawn with this frame's layout.</summary>
    protected internal override void OnEndOfFrame() => RefreshCanvases();

    /// <summary>A pressed object that goes inactive gets no click, and a drag it handles ends there.</summary>
    protected internal override void OnObjectDeactivated(SceneObject obj) => LosePressIfOn(obj);

    /// <summary>A pressed object that is destroyed gets no click, and a drag it handles ends there.</summary>
    protected internal override void OnObjectDestroyed(SceneObject obj) => LosePressIfOn(obj);

    private void RefreshCanvases()
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].Refresh();
        }
    }

    private void Press(Vector2 screen)
    {
        ClearPress();
        pressed = true;
        pressScreen = screen;
        pressGraphic = Raycast(screen);
        if (pressGraphic is null)
        {
            selected = null;
            return;
        }
        pressTarget = FindPressTarget(pressGraphic.Object);
        selected = pressTarget is not null && Reacts(pressTarget) ? pressTarget : null;
        if (pressTarget?.GetComponent<Selectable>() is { IsInteractable: true } selectable)
        {
            pressSelectable = selectable;
            selectable.IsPressed = true;
            selectable.ShowState();
        }
        dragHandler = FindDragHandler(pressGraphic.Object);
        if (dragHandler is { DragsOnPress: true, CanDrag: true })
        {
            dragging = true;
            dragHandler.BeginDrag(ToWorld(screen));
        }
    }

    private void Hold(Vector2 screen)
    {
        if (dragging)
        {
            dragHandler!.Drag(ToWorld(screen));
        }
        else if (dragHandler is { CanDrag: true } && Vector2.Distance(screen, pressScreen) >= DragThreshold)
        {
            dragging = true;
            CancelClick();
            dragHandler.BeginDrag(ToWorld(pressScreen));
            dragHandler.Drag(ToWorld(screen));
        }
        if (pressSelectable is { } selectable && !clickCancelled)
        {
            var over = pressGraphic is { } graphic && graphic != null && graphic.ContainsWorldPoint(ToWorld(screen));
            if (selectable.IsPressed != over)
            {
                selectable.IsPressed = over;
                selectable.ShowState();
            }
        }
    }

    private void Release(Vector2 screen)
    {
        var target = clickCancelled ? null : pressTarget;
        ClearPress();
        if (target is null || target.IsDestroyed || !target.ActiveInHierarchy)
        {
            return;
        }
        var hit = Raycast(screen);
        if (hit is null || !ReferenceEquals(FindPressTarget(hit.Object), target) || !Reacts(target))
        {
            return;
        }
        selected = target;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerClickHandler handler && components[i].IsActiveAndEnabled)
            {
                try
                {
                    handler.OnPointerClick();
                }
                catch (Exception e)
                {
                    World.ReportFault(components[i], nameof(IPointerClickHandler.OnPointerClick), e);
                }
            }
        }
    }

    // The wheel scrolls the scroll view under the pointer, as a drag on it would.
    private void Wheel(Vector2 screen, float notches)
    {
        for (var o = Raycast(screen)?.Object; o is not null; o = o.Parent)
        {
            if (o.GetComponent<ScrollView>() is { IsActiveAndEnabled: true } view)
            {
                view.Scroll(notches);
                return;
            }
        }
    }

    private void CancelClick()
    {
        clickCancelled = true;
        if (pressSelectable is { } selectable)
        {
            selectable.IsPressed = false;
            selectable.ShowState();
        }
    }

    private void ClearPress()
    {
        if (dragging)
        {
            dragHandler!.EndDrag();
        }
        if (pressSelectable is { } selectable && selectable != null)
        {
            selectable.IsPressed = false;
            selectable.ShowState();
        }
        pressed = false;
        dragging = false;
        clickCancelled = false;
        pressGraphic = null;
        pressTarget = null;
        pressSelectable = null;
        dragHandler = null;
    }

    private void LosePressIfOn(SceneObject obj)
    {
        if (!pressed)
        {
            return;
        }
        var onTarget = ReferenceEquals(obj, pressTarget) || ReferenceEquals(obj, pressGraphic?.Object);
        var onDrag = dragHandler is Component drag && ReferenceEquals(obj, drag.Object);
        if (onDrag)
        {
            if (dragging)
            {
                dragHandler!.EndDrag();
            }
            dragging = false;
            dragHandler = null;
        }
        if (onTarget)
        {
            CancelClick();
        }
    }

    private Vector2 ToWorld(Vector2 screen)
    {
        if (World.MainCamera is not { } view)
        {
            return screen;
        }
        var world = view.ScreenToWorld(new Vector3(screen, 0f));
        return new Vector2(world.X, world.Y);
    }

    /// <summary>The nearest object at or above <paramref name="obj"/> with a click handler or a widget.</summary>
    private static SceneObject? FindPressTarget(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IPointerClickHandler or Selectable && components[i].IsActiveAndEnabled)
                {
                    return o;
                }
            }
        }
        return null;
    }

    // A widget reacts while interactable; any other click handler always does.
    private static bool Reacts(SceneObject target)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled)
            {
                continue;
            }
            if (component is Selectable selectable ? selectable.IsInteractable : component is IPointerClickHandler)
            {
                return true;
            }
        }
        return false;
    }

    private static IUiDragHandler? FindDragHandler(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IUiDragHandler handler && components[i].IsActiveAndEnabled)
                {
                    return handler;
                }
            }
        }
        return null;
    }

    // A dialog parked off-screen stays switched on; only what the camera shows may hold the UI modal.
    private static bool ShowsTarget(SceneObject obj, Physics.Aabb? screen)
    {
        if (!obj.ActiveInHierarchy)
        {
            return false;
        }
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic { RaycastTarget: true, IsActiveAndEnabled: true, DrawsOnTop: true } graphic
                && CanvasGroup.BlocksOver(graphic.Object) && OnScreen(graphic, screen))
            {
                return true;
            }
        }
        for (var i = 0; i < obj.ChildCount; i++)
        {
            if (ShowsTarget(obj.GetChild(i), screen))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The part of the world the main camera shows, or null without a camera (then everything counts as shown).</summary>
    private Physics.Aabb? ScreenBox()
    {
        if (World.MainCamera is not { } camera)
        {
            return null;
        }
        var centre = camera.Transform.Position;
        // The view height, not the designed one: a window narrower than the design shows more above and below.
        var half = new Vector2(camera.Width, camera.ViewHeight) * 0.5f;
        return new Physics.Aabb(new Vector2(centre.X, centre.Y) - half, new Vector2(centre.X, centre.Y) + half);
    }

    private static bool OnScreen(UiGraphic graphic, Physics.Aabb? screen)
    {
        if (screen is not { } view)
        {
            return true;
        }
        var box = graphic.WorldCorners.Bounds;
        return box.Min.X < view.Max.X && box.Max.X > view.Min.X && box.Min.Y < view.Max.Y && box.Max.Y > view.Min.Y;
    }
}
