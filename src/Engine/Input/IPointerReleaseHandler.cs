using System.Numerics;

namespace Engine.Input;

/// <summary>Implemented by components that want to hear when the pointer lifts after pressing their object.</summary>
public interface IPointerReleaseHandler
{
    /// <summary>Called in the frame the pointer went up, wherever it is and even if the collider went off meanwhile,
    /// with the pointer's world point.</summary>
    void OnPointerRelease(Vector2 point);
}
