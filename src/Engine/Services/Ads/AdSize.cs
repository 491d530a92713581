namespace Engine.Services.Ads;

/// <summary>A banner's size in canvas units of a 1080-high screen; <see cref="FullWidth"/> as the width spans the screen.</summary>
public readonly record struct AdSize(float Width, float Height)
{
    /// <summary>A width that stands for the whole screen width.</summary>
    public const float FullWidth = -1f;

    /// <summary>The SDK's anchored adaptive banner at the width given (full screen width unless given): 90 units high.</summary>
    public static AdSize AnchoredAdaptive(float width = FullWidth) => new(width, 90f);

    /// <summary>True when the banner spans the screen width.</summary>
    public bool IsFullWidth => Width < 0f;
}
