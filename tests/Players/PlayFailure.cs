namespace Players;

/// <summary>A player found a fault: an error line, an exception, or a scene that never ends.</summary>
public sealed class PlayFailure : Exception
{
    /// <summary>A failure with the player's account of what happened.</summary>
    public PlayFailure(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
