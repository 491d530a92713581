using Engine.Tweening;
using Engine.UI;
using Game.Salon;

namespace Players;

/// <summary>
/// How a player works the salon's category grid: with no tool armed, a button the player can see (a tab or an
/// item inside its grid's window, on screen, or the tick) is one to tap once the grids have stopped moving; the
/// scene's other buttons (replay, home, settings) are not.
/// </summary>
public static class CategoryGridPlay
{
    /// <summary>Half the camera's view: 10 units high, 16:9 wide.</summary>
    private static readonly Vector2 HalfView = new(8.88f, 5f);

    /// <summary>A tab or item button (named by its index, inside a grid's content) that shows, or the named tick
    /// once <paramref name="tickReady"/> holds (at once when not given).</summary>
    public static Func<Button, bool> Taps(string tickName, Func<bool>? tickReady = null) => button =>
        (button.Object.Name == tickName && (tickReady?.Invoke() ?? true))
        || (int.TryParse(button.Object.Name, out _) && button.Object.Parent is { Name: "Content" } content && Settled() && Shows(button, content));

    /// <summary>No shown item grid is on its way in or out (a hidden grid's move waits until it shows).</summary>
    private static bool Settled() =>
        level3.instance is { } salon && salon != null
        && salon.decGrids.All(grid => !grid.ActiveInHierarchy || Tweens.Count(grid, TweenKind.Move) == 0);

    /// <summary>The button's middle lies inside its scrolled window, and the window's on screen.</summary>
    private static bool Shows(Button button, SceneObject content)
    {
        if (button.Object.GetComponent<UiRect>() is not { } rect || content.Parent?.GetComponent<UiRect>() is not { } window)
        {
            return false;
        }
        var centre = rect.WorldCenter;
        return window.ContainsWorldPoint(centre) && MathF.Abs(centre.X) < HalfView.X && MathF.Abs(centre.Y) < HalfView.Y;
    }
}
