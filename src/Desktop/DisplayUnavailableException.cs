namespace Desktop;

/// <summary>No window can be opened: there is no display to open it on. The message says why.</summary>
public sealed class DisplayUnavailableException : Exception
{
    public DisplayUnavailableException(string message)
        : base(message)
    {
    }
}
