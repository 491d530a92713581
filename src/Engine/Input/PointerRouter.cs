using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Input;

/// <summary>
/// Routes the pointer to world colliders. On a press, every system that is an <see cref="IPointerGate"/> is asked
/// first; if none claims it, the topmost enabled collider under the pointer is pressed: highest sorting order (of
/// a renderer on the collider's object, else on its nearest parent with one, else 0), then nearest (smaller world
/// z), then latest in hierarchy order. Its object's handler components hear the press; from the next frame on,
/// while the pointer is held, a drag every frame; and when it lifts, the release, wherever the pointer is and even
/// if the collider went off. A pressed object that is deactivated or destroyed loses its press silently. When the
/// UI turns modal while a press is held (a dialog opening mid-drag), the press is cancelled: its object hears a
/// drag and then its release at the point it was pressed, and nothing more of that press.
/// </summary>
public sealed class PointerRouter : WorldSystem
{
    private readonly List<Component> handlers = new();
    private readonly List<SceneObject> pathA = new();
    private readonly List<SceneObject> pathB = new();
    private int pressFrame;
    private Vector2 pressPoint;

    private enum Callback
    {
        Press,
        Drag,
        Release,
    }

    /// <summary>The object holding the current press, or null.</summary>
    public SceneObject? Pressed { get; private set; }

    /// <summary>
    /// Sends this frame's press, drag and release to the handlers on the pressed collider's object. A press the modal
    /// overlay claims reaches no collider; a held press it comes to claim ends with a drag and a release at the point
    /// where it was pressed.
    /// </summary>
    protected internal override void OnPointer()
    {
        if (Pressed is not null && Departure.IsGoing(Pressed))
        {
            Pressed = null;
        }
        var input = World.Input;
        if (input.PointerDown)
        {
            Pressed = null;
            if (!IsClaimed(input.PointerPosition) && FindTarget(input.PointerPosition) is { } target)
            {
                Pressed = target.Object;
                pressFrame = World.Clock.frameCount;
                pressPoint = input.PointerPosition;
                Notify(Callback.Press);
            }
        }
        else if (input.PointerHeld && Pressed is not null && World.Clock.frameCount > pressFrame)
        {
            if (IsClaimed(input.PointerPosition))
            {
                CancelPress(input);
                return;
            }
            Notify(Callback.Drag);
        }
        // A press and release in one frame (a quick click) is heard as both, in that order.
        if (input.PointerUp && Pressed is not null)
        {
            Notify(Callback.Release);
            Pressed = null;
        }
    }

    // The held object goes back where it was pressed and lets go there, so nothing is dropped behind a dialog.
    private void CancelPress(InputState input)
    {
        var pointer = input.PointerPosition;
        input.ShowPointerAt(pressPoint);
        Notify(Callback.Drag);
        if (Pressed is not null)
        {
            Notify(Callback.Release);
        }
        input.ShowPointerAt(pointer);
        Pressed = null;
    }

    /// <summary>A pressed object that goes inactive loses its press and hears no release.</summary>
    protected internal override void OnObjectDeactivated(SceneObject obj) => LosePress(obj);

    /// <summary>A pressed object that is destroyed loses its press and hears no release.</summary>
    protected internal override void OnObjectDestroyed(SceneObject obj) => LosePress(obj);

    private void LosePress(SceneObject obj)
    {
        if (ReferenceEquals(obj, Pressed))
        {
            Pressed = null;
        }
    }

    private bool IsClaimed(Vector2 screenPoint)
    {
        var systems = World.Systems;
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i] is IPointerGate gate && gate.ClaimsPress(screenPoint))
            {
                return true;
            }
        }
        return false;
    }

    private Collider2D? FindTarget(Vector2 screenPoint)
    {
        var camera = World.MainCamera;
        if (camera is null)
        {
            return null;
        }
        var world = camera.ScreenToWorld(new Vector3(screenPoint, 0f));
        var point = new Vector2(world.X, world.Y);
        Collider2D? best = null;
        foreach (var collider in World.GetSystem<TriggerSystem>().Colliders)
        {
            if (!collider.IsGoing && collider.OverlapPoint(point) && (best is null || IsAbove(collider, best)))
            {
                best = collider;
            }
        }
        return best;
    }

    private bool IsAbove(Collider2D a, Collider2D b)
    {
        var (topA, orderA) = SortingOf(a.Object);
        var (topB, orderB) = SortingOf(b.Object);
        if (topA != topB)
        {
            return topA;
        }
        if (orderA != orderB)
        {
            return orderA > orderB;
        }
        var zA = a.Transform.Position.Z;
        var zB = b.Transform.Position.Z;
        if (zA != zB)
        {
            return zA < zB;
        }
        return ComesLater(a.Object, b.Object);
    }

    private static (bool OnTop, int Order) SortingOf(SceneObject obj)
    {
        var renderer = obj.GetComponentInParent<Renderer>();
        return renderer is null ? (false, 0) : (renderer.DrawsOnTop, renderer.EffectiveSortingOrder);
    }

    // Depth-first hierarchy order: the active scene before the survivors, parents before their children.
    private bool ComesLater(SceneObject a, SceneObject b)
    {
        if (ReferenceEquals(a, b))
        {
            return false;
        }
        if (!ReferenceEquals(a.Scene, b.Scene))
        {
            return ReferenceEquals(b.Scene, World.Scenes.Active);
        }
        FillPath(a, pathA);
        FillPath(b, pathB);
        var depth = Math.Min(pathA.Count, pathB.Count);
        for (var i = 0; i < depth; i++)
        {
            if (!ReferenceEquals(pathA[i], pathB[i]))
            {
                return pathA[i].SiblingIndex > pathB[i].SiblingIndex;
            }
        }
        return pathA.Count > pathB.Count;
    }

    private static void FillPath(SceneObject obj, List<SceneObject> path)
    {
        path.Clear();
        for (var o = obj; o is not null; o = o.Parent)
        {
            path.Add(o);
        }
        path.Reverse();
    }

    private void Notify(Callback callback)
    {
        var target = Pressed!;
        // Handlers may add or remove components; the list is copied first (into a reused buffer).
        handlers.Clear();
        handlers.AddRange(target.Components);
        foreach (var component in handlers)
        {
            // A handler that switched the object off or destroyed it took the press with it.
            if (!ReferenceEquals(Pressed, target) || Departure.IsGoing(target))
            {
                break;
            }
            if (component.IsDestroyed)
            {
                continue;
            }
            try
            {
                Call(component, callback);
            }
            catch (Exception e)
            {
                World.ReportFault(component, "OnPointer" + callback, e);
            }
        }
        handlers.Clear();
    }

    private static void Call(Component component, Callback callback)
    {
        switch (callback)
        {
            case Callback.Press when component is IPointerPressHandler press:
                press.OnPointerPress();
                break;
            case Callback.Drag when component is IPointerDragHandler drag:
                drag.OnPointerDrag();
                break;
            case Callback.Release when component is IPointerReleaseHandler release:
                release.OnPointerRelease();
                break;
        }
    }
}
