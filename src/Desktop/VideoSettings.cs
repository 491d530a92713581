namespace Desktop;

/// <summary>
/// How the frames are made, as settings.json's "video" section says. The defaults suit a real graphics card;
/// on a software renderer, where every sample is paid for by the processor, the software values apply instead.
/// </summary>
/// <param name="Multisampling">Smooth edges with 4x multisampling on a graphics card.</param>
/// <param name="FrameRateCap">Frames a second at most on a graphics card.</param>
/// <param name="SoftwareFallback">On a software renderer, draw without multisampling at <paramref name="SoftwareFrameRateCap"/>.</param>
/// <param name="SoftwareFrameRateCap">Frames a second at most on a software renderer.</param>
public sealed record VideoSettings(bool Multisampling = true, int FrameRateCap = 60, bool SoftwareFallback = true, int SoftwareFrameRateCap = 30)
    : ISettingsSection<VideoSettings>
{
    public static VideoSettings Default { get; } = new();

    /// <inheritdoc/>
    public string? Problem() =>
        FrameRateCap is < 1 or > 1000 ? $"frameRateCap {FrameRateCap} is not between 1 and 1000"
        : SoftwareFrameRateCap is < 1 or > 1000 ? $"softwareFrameRateCap {SoftwareFrameRateCap} is not between 1 and 1000"
        : null;
}
