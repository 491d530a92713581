using Engine.Core;

namespace Engine.Input;

/// <summary>Keys of the current world as polled at the start of this frame.</summary>
public static class Keys
{
    /// <summary>The back key (Escape on the desktop) was pressed this frame.</summary>
    public static bool BackPressed => World.Current.Input.BackPressed;
}
