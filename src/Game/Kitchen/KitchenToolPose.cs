namespace Game.Kitchen;

/// <summary>
/// How one kitchen draggable is held: what a press puts on and its release takes off again (hint hand, target
/// collider, a shown helper, attention pulse, sorting order, size), plus what only that tool does. The drag
/// component applies every pose whose key matches the pressed object, in table order.
/// </summary>
public sealed class KitchenToolPose
{
    /// <summary>Which objects hold this pose, by their name or tag.</summary>
    public required Func<SceneObject, bool> Key { get; init; }

    /// <summary>Where the hint hand points while the tool is held; null: the press leaves it alone.</summary>
    public Func<level2, SceneObject>? HandAt { get; init; }

    public Vector3 HandOffset { get; init; }

    /// <summary>The hand's Euler angles in degrees while it points.</summary>
    public Vector3 HandTurn { get; init; }

    /// <summary>The press hides the hint hand.</summary>
    public bool HandOffOnPress { get; init; }

    /// <summary>The release hides the hint hand.</summary>
    public bool HandOffOnRelease { get; init; }

    /// <summary>The target's collider: on while held, off after the release.</summary>
    public Func<level2, level2DragTool, Collider2D?>? Target { get; init; }

    /// <summary>An object shown while the tool is held and hidden after the release.</summary>
    public Func<level2, SceneObject?>? Shows { get; init; }

    public bool PulseOffOnPress { get; init; }

    public bool PulseOnOnRelease { get; init; }

    /// <summary>Own sorting order while held.</summary>
    public int? HeldOrder { get; init; }

    /// <summary>The press saves the own sorting order first and the release puts it back.</summary>
    public bool RestoresOrder { get; init; }

    /// <summary>Own sorting order after the release.</summary>
    public int? ReleasedOrder { get; init; }

    /// <summary>Added to the local scale while held.</summary>
    public float Grow { get; init; }

    /// <summary>The release brings the hint hand back beside the tool 0.3 s later.</summary>
    public bool HandReturn { get; init; }

    /// <summary>What else a press does, before the shared parts (so they can use what it sets).</summary>
    public Action<level2, level2DragTool>? Press { get; init; }

    /// <summary>What else a release does, after the shared parts.</summary>
    public Action<level2, level2DragTool>? Release { get; init; }
}
