using Engine.UI;

namespace Players;

/// <summary>
/// How a player works the salon's category grid: with no tool armed, a button the player can see (a tab, an
/// item of an open grid, a tick) is one to tap; the scene's other buttons (replay, settings) are not.
/// </summary>
public static class CategoryGridPlay
{
    /// <summary>Half the camera's view: 10 units high, 16:9 wide.</summary>
    private static readonly Vector2 HalfView = new(8.88f, 5f);

    /// <summary>A tab or item button (named by its index, inside a grid's content) on screen, or the named tick.</summary>
    public static Func<Button, bool> Taps(string tickName) => button =>
        button.Object.Name == tickName
        || (int.TryParse(button.Object.Name, out _) && button.Object.Parent?.Name == "Content" && OnScreen(button));

    private static bool OnScreen(Button button)
    {
        var centre = button.Object.GetComponent<UiRect>() is { } rect ? rect.WorldCenter : Vector2.Zero;
        return MathF.Abs(centre.X) < HalfView.X && MathF.Abs(centre.Y) < HalfView.Y;
    }
}
