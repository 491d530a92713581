using System.Numerics;

namespace Engine.Input;

/// <summary>Implemented by components that want to hear every frame their pressed object is held.</summary>
public interface IPointerDragHandler
{
    /// <summary>Called every frame after the press frame while the pointer stays down, wherever it is, with the
    /// pointer's world point and its move in world units since the press or the last drag.</summary>
    void OnPointerDrag(Vector2 point, Vector2 move);
}
