using System.Numerics;

namespace Engine.Core;

/// <summary>
/// A system that may take a pointer press before world colliders see it (the overlay canvas does, while
/// something on it is shown). Asked once per press.
/// </summary>
public interface IPointerGate
{
    /// <summary>True when the press at this screen point is taken and world colliders must not get it.</summary>
    bool ClaimsPress(Vector2 screenPoint);
}
