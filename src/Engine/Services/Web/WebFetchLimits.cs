namespace Engine.Services.Web;

/// <summary>What a fetch may take: time, body size, picture pixels, and whether plain HTTP to this machine is allowed (for tests).</summary>
public sealed record WebFetchLimits
{
    /// <summary>10 s, 4 MiB, 2048 by 2048 pixels, HTTPS only.</summary>
    public static WebFetchLimits Default { get; } = new();

    /// <summary>Time for the whole fetch, body included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The largest body accepted, in bytes.</summary>
    public long MaxBytes { get; init; } = 4L * 1024 * 1024;

    /// <summary>The most pixels (width times height) a decoded picture may have.</summary>
    public long MaxImagePixels { get; init; } = 2048L * 2048;

    /// <summary>Allows plain HTTP to loopback addresses; HTTPS is required for everything else.</summary>
    public bool AllowLoopbackHttp { get; init; }
}
