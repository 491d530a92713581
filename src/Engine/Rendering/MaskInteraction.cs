namespace Engine.Rendering;

/// <summary>How sprite masks clip a sprite renderer.</summary>
public enum MaskInteraction
{
    /// <summary>Masks do not affect it.</summary>
    None,

    /// <summary>Drawn only where an applicable mask covers it.</summary>
    VisibleInsideMask,

    /// <summary>Drawn only where no applicable mask covers it.</summary>
    VisibleOutsideMask,
}
