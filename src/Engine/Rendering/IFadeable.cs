namespace Engine.Rendering;

/// <summary>
/// Anything with an opacity that fades can drive: sprite renderers and UI images. Fades set
/// <see cref="Alpha"/> on every fadeable of an object and of its children.
/// </summary>
public interface IFadeable
{
    /// <summary>Opacity, nominally 0 (clear) to 1 (opaque); values outside are kept as given.</summary>
    float Alpha { get; set; }
}
