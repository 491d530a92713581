namespace Content.Building;

/// <summary>
/// The strip the ad banner takes across the top of the screen in every scene after the consent gate, which every
/// scene's top row of buttons stays below.
/// </summary>
public static class BannerStrip
{
    /// <summary>The banner's height in canvas units at the 1920x1080 reference: the anchored adaptive banner's.</summary>
    public const float BannerHeight = 90f;

    /// <summary>Room between the banner's lower edge and the buttons under it.</summary>
    private const float BannerGap = 10f;

    /// <summary>
    /// The y, from the screen's top edge, of the centre of a top-anchored item <paramref name="height"/> canvas
    /// units high that sits just below the banner.
    /// </summary>
    public static float TopRowY(float height) => -(BannerHeight + BannerGap + height / 2f);
}
