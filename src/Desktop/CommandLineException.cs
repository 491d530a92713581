namespace Desktop;

/// <summary>The program was started with a flag it does not know or a value it cannot use; the message says which.</summary>
public sealed class CommandLineException : Exception
{
    public CommandLineException(string message)
        : base(message)
    {
    }
}
