namespace Engine.Rendering;

/// <summary>
/// The masks that apply to one or more sorting orders, as of one <see cref="MaskSystem.Version"/>. Renderers whose
/// sorting orders have the same applicable masks share one set, so a back end keeps one mask image per set.
/// </summary>
public sealed class MaskSet
{
    internal MaskSet(int index, SpriteMask[] masks)
    {
        Index = index;
        Masks = masks;
    }

    /// <summary>0, 1, 2 ... in the order the sets were first asked for since the version changed.</summary>
    public int Index { get; }

    /// <summary>The applicable masks, in the order they were switched on; may be empty.</summary>
    public IReadOnlyList<SpriteMask> Masks { get; }
}
