using Engine.Core;

namespace Engine.Physics;

/// <summary>Tells objects that are on their way out this frame, so callbacks skip them as if already gone.</summary>
internal static class Departure
{
    /// <summary>True when the object or one above it waits to be destroyed at the end of this frame.</summary>
    public static bool IsGoing(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o.IsDestroyPending)
            {
                return true;
            }
        }
        return false;
    }
}
