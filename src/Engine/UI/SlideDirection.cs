namespace Engine.UI;

/// <summary>The way a slider or scrollbar grows as its value goes from low to high.</summary>
public enum SlideDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
