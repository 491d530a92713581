namespace Engine.UI;

/// <summary>The way a slider or scrollbar grows as its value goes from low to high.</summary>
public enum SlideDirection
{
    /// <summary>Low at the left, high at the right.</summary>
    LeftToRight,
    /// <summary>Low at the right, high at the left.</summary>
    RightToLeft,
    /// <summary>Low at the bottom, high at the top.</summary>
    BottomToTop,
    /// <summary>Low at the top, high at the bottom.</summary>
    TopToBottom,
}
