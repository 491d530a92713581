using System.Numerics;

namespace Engine.Input;

/// <summary>Implemented by components that want to hear when their object's collider is pressed.</summary>
public interface IPointerPressHandler
{
    /// <summary>Called in the frame the pointer went down on the object's topmost enabled collider, with the
    /// pointer's world point.</summary>
    void OnPointerPress(Vector2 point);
}
