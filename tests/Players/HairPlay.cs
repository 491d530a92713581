using Engine.Physics;
using Game.Salon;

namespace Players;

/// <summary>
/// How a player works the hair salon: only what is on screen is in reach (the carousel's other pages wait off
/// it), and a style thumbnail there is one to tap, so the player takes the style brush it brings. While that
/// brush is out the thumbnails are done with: holding one over the hair lays nothing.
/// </summary>
public static class HairPlay
{
    /// <summary>Half the camera's view: 10 units high, 16:9 wide.</summary>
    private static readonly Vector2 HalfView = new(8.88f, 5f);

    /// <summary>The hair scene's rules: it ends when the done control shows.</summary>
    public static PlayRules Rules(string scene)
    {
        var salon = new PlayRules(scene, SalonEnds.DoneControl);
        return salon with
        {
            IsArmed = obj => OnScreen(obj) && (IsThumbnail(obj) ? !StyleBrushOut() : salon.IsArmed(obj)),
            IsSpent = obj => IsThumbnail(obj) && OnScreen(obj) ? StyleBrushOut() : salon.IsSpent(obj),
        };
    }

    private static bool StyleBrushOut() =>
        level3.instance is { } salon && salon != null && salon.brush1 is { ActiveInHierarchy: true } brush
        && brush.GetComponent<Collider2D>() is { Enabled: true } && brush.GetComponent<level3DragTool>() is { isStop: false };

    private static bool IsThumbnail(SceneObject obj) => obj.Tag == "circle3";

    // Judged by the collider a press would aim at: the brushes hang below their hooks at the top edge.
    private static bool OnScreen(SceneObject obj)
    {
        if (obj.GetComponent<Collider2D>() is not { } collider)
        {
            return false;
        }
        var at = SceneLook.Centre(collider);
        return MathF.Abs(at.X) < HalfView.X && MathF.Abs(at.Y) < HalfView.Y;
    }
}
