namespace Content.Building;

/// <summary>The tab of the "makeUp" scene's one tab bar that the salon's makeup and the studio's buttons share.</summary>
public static class MakeUpTabs
{
    /// <summary>The tab the studio's category buttons open on the salon's side: it has no grid to show, so the
    /// salon's open grid leaves and its brush goes home, and the girl keeps her place.</summary>
    public const int StudioTab = 8;
}
