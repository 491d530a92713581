namespace Engine.Physics;

/// <summary>Implemented by components that want to hear when an overlap of a collider of their object ends.</summary>
public interface ITriggerExitHandler
{
    /// <summary>Called in the first physics step the two no longer overlap, both still enabled and active. A pair
    /// that ends because a collider was switched off, its object deactivated or destroyed, ends silently.</summary>
    void OnTriggerExit(Collider2D other);
}
