namespace Content.Scenes.Ads;

/// <summary>
/// Where the ad panels draw: above the scene's own canvases and the settings card, below the exit dialog. The
/// banner's strip at the top of the screen is <see cref="Building.BannerStrip"/>.
/// </summary>
public static class AdLook
{
    public const int CanvasOrder = 950;
}
