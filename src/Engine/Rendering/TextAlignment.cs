namespace Engine.Rendering;

/// <summary>Where lines of text sit on their anchor.</summary>
public enum TextAlignment
{
    /// <summary>Lines start at the anchor.</summary>
    Left,
    /// <summary>Lines are centred on the anchor.</summary>
    Center,
    /// <summary>Lines end at the anchor.</summary>
    Right,
}
