namespace Game.Salon;

/// <summary>
/// The values of one salon tool hint. <see cref="level3.ToolHint"/> waits <see cref="Delay"/>, then in order:
/// <see cref="First"/>, the tool's box collider on, its attention pulse on, its drag lock cleared,
/// <see cref="AfterLock"/>, the ray highlight onto the tool's slot, <see cref="AfterRays"/>, the point counter reset.
/// </summary>
public sealed class SalonToolHint
{
    /// <summary>Seconds of game time before the tool is armed.</summary>
    public float Delay { get; init; } = 1f;

    /// <summary>The tool to arm; null for a hint that only prepares targets.</summary>
    public SceneObject? Tool { get; init; }

    public Action? First { get; init; }

    public Action? AfterLock { get; init; }

    public bool MoveRays { get; init; } = true;

    /// <summary>The ray highlight's new parent; null: the tool's parent.</summary>
    public SceneObject? RaysUnder { get; init; }

    /// <summary>The ray highlight's local position under its new parent.</summary>
    public Vector3 RaysAt { get; init; }

    public Action? AfterRays { get; init; }

    /// <summary>Sets <see cref="level3.MaskCounter"/> to 0 at the end.</summary>
    public bool ResetCounter { get; init; } = true;
}
