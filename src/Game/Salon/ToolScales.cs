namespace Game.Salon;

/// <summary>The uniform scales the salon's tools rest at in their slots, and are held at where the scene data
/// places things by it: the scene data builds the tools so, their poses and steps bring them back to it.</summary>
public static class ToolScales
{
    /// <summary>Most tray tools: shampoo, showers, towels, the dryer, the oil.</summary>
    public const float Rest = 0.35f;

    /// <summary>The mask brush, lying across its slot.</summary>
    public const float MaskBrushRest = 0.75f;

    /// <summary>The massage hand.</summary>
    public const float CombRest = 0.37f;

    public const float TweezersRest = 0.37f;

    public const float NailCutterRest = 0.37f;

    /// <summary>The nail cutter in hand; its jaws then reach the nail it is offered beside.</summary>
    public const float NailCutterHeld = 0.9f;

    public const float NailFilerRest = 0.37f;

    /// <summary>The nail polish brush.</summary>
    public const float NailBrushRest = 0.6f;
}
