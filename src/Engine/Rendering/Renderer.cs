using Engine.Core;

namespace Engine.Rendering;

/// <summary>Anything the back end draws. Drawn in ascending <see cref="SortingOrder"/>, then far to near, then hierarchy order.</summary>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }
}
