namespace Engine.UI;

/// <summary>What a scroll view does when its content is dragged past the viewport's edges.</summary>
public enum ScrollMovement
{
    /// <summary>The content may be pulled past the edge with growing resistance and springs back when let go.</summary>
    Elastic,

    /// <summary>The content stops at the edge.</summary>
    Clamped,
}
