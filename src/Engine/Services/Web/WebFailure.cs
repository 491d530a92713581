namespace Engine.Services.Web;

/// <summary>Why a fetch gave nothing.</summary>
public enum WebFailure
{
    /// <summary>Nothing failed: the result holds what was fetched.</summary>
    None,

    /// <summary>Not an absolute URL.</summary>
    InvalidUrl,

    /// <summary>
    /// A scheme or machine the fetcher refuses: only HTTPS (plain HTTP to this machine where allowed), never this
    /// machine or the local network, on the first address and on every redirect.
    /// </summary>
    NotAllowed,

    /// <summary>No connection, a reset, a bad certificate and the like.</summary>
    Network,

    /// <summary>No whole answer within the time allowed.</summary>
    TimedOut,

    /// <summary>The server answered with a status other than success.</summary>
    HttpStatus,

    /// <summary>The body is larger than allowed.</summary>
    TooLarge,

    /// <summary>The text is in a character set the fetch does not read, or cannot be decoded.</summary>
    UnreadableText,

    /// <summary>The body is no picture that can be decoded.</summary>
    NotAnImage,

    /// <summary>The picture has more pixels than allowed.</summary>
    TooManyPixels,
}
