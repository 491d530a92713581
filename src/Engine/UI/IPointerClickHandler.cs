namespace Engine.UI;

/// <summary>
/// A component on a UI object that hears clicks: a press and a release over the object (or over a raycast
/// target below it) that did not turn into a drag. Every enabled handler on the nearest such object hears it.
/// </summary>
public interface IPointerClickHandler
{
    /// <summary>Called once per click, in the pointer phase.</summary>
    void OnPointerClick();
}
