namespace Engine.Input;

/// <summary>Implemented by components that want to hear when the pointer lifts after pressing their object.</summary>
public interface IPointerReleaseHandler
{
    /// <summary>Called in the frame the pointer went up, wherever it is and even if the collider went off meanwhile.</summary>
    void OnPointerRelease();
}
