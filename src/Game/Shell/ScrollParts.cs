namespace Game.Shell;

/// <summary>The names of a scrolling panel's parts, which the arrows beside it and scene data both reach.</summary>
public static class ScrollParts
{
    /// <summary>The panel's viewport, which holds the content.</summary>
    public const string Viewport = "Viewport";

    /// <summary>The panel's scroll bar.</summary>
    public const string Scrollbar = "Scrollbar";

    /// <summary>A pair of arrows: the one stepping back and the one stepping on.</summary>
    public const string BackArrow = "back";
    public const string OnArrow = "on";
}
