namespace Engine.Input;

/// <summary>Implemented by components that want to hear every frame their pressed object is held.</summary>
public interface IPointerDragHandler
{
    /// <summary>Called every frame after the press frame while the pointer stays down, wherever it is.</summary>
    void OnPointerDrag();
}
