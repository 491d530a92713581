namespace Engine.Physics;

/// <summary>Implemented by components that want to hear when a collider of their object starts to overlap another.</summary>
public interface ITriggerEnterHandler
{
    /// <summary>Called in the first physics step of an overlap, before that step's stay.</summary>
    void OnTriggerEnter(Collider2D other);
}
