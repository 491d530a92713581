using Engine.Core;

namespace Engine.Rendering;

/// <summary>Anything the back end draws. Drawn in ascending <see cref="SortingOrder"/>, then far to near, then hierarchy order.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher orders are drawn later, over lower ones.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The sorting order the render queue uses: <see cref="SortingOrder"/>, or for a UI element its canvas's.</summary>
    public virtual int EffectiveSortingOrder => SortingOrder;

    /// <summary>The depth the render queue uses within one sorting order (larger is farther): the world z, or for a
    /// UI element its canvas's, so a canvas keeps hierarchy order within itself.</summary>
    public virtual float SortingDepth => Transform.Position.Z;

    /// <summary>True for renderers drawn after all others whatever their order (elements of an overlay canvas).</summary>
    public virtual bool DrawsOnTop => false;
}
