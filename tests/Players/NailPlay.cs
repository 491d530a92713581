using Engine.Tweening;
using Engine.UI;
using Game.Salon;

namespace Players;

/// <summary>
/// How a player works the nail scene: with no tool armed, a shape of the shape picker, one of the two ticks, an
/// item of the open decoration grid, or, while no grid is on its way and none is open on screen, a tab is one
/// to tap. The scene ends with its done control once every nail was decorated.
/// </summary>
public static class NailPlay
{
    private static readonly Func<Button, bool> GridTaps = CategoryGridPlay.Taps("tickBtn1");

    /// <summary>The buttons a player taps in the nail scene.</summary>
    public static bool Taps(Button button)
    {
        if (button.Object.Parent?.Name == "designGrid" || button.Object.Name == "tickTatto")
        {
            return true;
        }
        if (!GridTaps(button))
        {
            return false;
        }
        return !IsTab(button) || (!GridsMoving() && !GridOpen());
    }

    /// <summary>The done control is shown and every nail has been decorated (the control already comes with the first tick).</summary>
    public static bool Done() =>
        level3.instance is { } salon && salon != null && salon.LevelDonee is { ActiveInHierarchy: true } && salon.cc == NailCount;

    private const int NailCount = 5;

    private static bool IsTab(Button button) => button.Object.Parent?.Parent?.Parent?.Name == "gridBtns";

    // A hidden grid's tweens stand still, so only grids in play count.
    private static bool GridsMoving() => level3.instance.decGrids.Any(grid => grid.ActiveInHierarchy && Tweens.Count(grid, TweenKind.Move) > 0);

    // An open grid on screen has its items to tap first.
    private static bool GridOpen() => level3.instance.decGrids.Any(grid =>
        grid.ActiveInHierarchy && grid.Children[0].Children[0].Children.Any(item => item.GetComponent<Button>() is { } b && GridTaps(b)));
}
