namespace Engine.Physics;

/// <summary>Implemented by components that want to hear every physics step a collider of their object overlaps another.</summary>
public interface ITriggerStayHandler
{
    /// <summary>Called in every physics step of an overlap, the first included (after its enter).</summary>
    void OnTriggerStay(Collider2D other);
}
