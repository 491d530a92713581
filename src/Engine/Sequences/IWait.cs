using Engine.Core;

namespace Engine.Sequences;

/// <summary>Something a step sequence can wait for; asked once per frame from the frame after the wait began.</summary>
public interface IWait
{
    /// <summary>Called once when the sequence reaches the wait.</summary>
    void Begin(World world);

    /// <summary>True once the sequence may go on; asked once per frame from the frame after <see cref="Begin"/>.</summary>
    bool IsOver(World world);
}
