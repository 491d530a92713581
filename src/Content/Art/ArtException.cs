namespace Content.Art;

/// <summary>
/// An art file could not be used: it is missing, outside the art folder, or not valid SVG.
/// The message always names the file and the reason.
/// </summary>
public sealed class ArtException : Exception
{
    public ArtException(string message)
        : base(message)
    {
    }

    public ArtException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
