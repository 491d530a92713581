using System.Numerics;

namespace Engine.UI;

/// <summary>A UI component that follows the pointer while it is held (slider, scrollbar, scroll view).</summary>
internal interface IUiDragHandler
{
    /// <summary>True when dragging starts with the press (a slider); false when it waits for the pointer to
    /// move a little, leaving a still tap to the clicks below (a scroll view).</summary>
    bool DragsOnPress { get; }

    /// <summary>True while the component may be dragged.</summary>
    bool CanDrag { get; }

    void BeginDrag(Vector2 worldPoint);

    void Drag(Vector2 worldPoint);

    void EndDrag();
}
