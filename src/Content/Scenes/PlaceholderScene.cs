using Content.Building;
using Engine.Rendering;

namespace Content.Scenes;

/// <summary>The welcome card shown until the salon's own scenes exist: a titled panel among soft bubbles.</summary>
public static class PlaceholderScene
{
    public const string Name = "placeholder";

    private const string Panel = "common/panel.svg";
    private const string Star = "common/star.svg";
    private const string Circle = "common/circle.svg";

    private static readonly Color Sky = Color.FromHex("#fde9f2");
    private static readonly Color Title = Color.FromHex("#b4386c");

    // x, y, scale, tint: large pale circles that frame the card without competing with it.
    private static readonly (float X, float Y, float Scale, string Tint)[] Bubbles =
    [
        (-7.6f, 3.9f, 5.0f, "#ffd6e780"),
        (-5.4f, 4.8f, 2.2f, "#e9d7ff80"),
        (7.9f, 3.4f, 6.0f, "#d9ecff80"),
        (5.6f, 4.9f, 1.6f, "#ffd6e799"),
        (-8.2f, -3.6f, 6.5f, "#f3dcff80"),
        (-5.7f, -4.7f, 1.8f, "#ffe9c480"),
        (7.4f, -4.2f, 4.6f, "#ffd6e780"),
        (5.0f, -4.9f, 1.4f, "#e9d7ff99"),
    ];

    // x, y, scale, turn in degrees: a rating row on the card and sparkles at its corners.
    private static readonly (float X, float Y, float Scale, float Turn)[] Stars =
    [
        (-1.9f, -1.05f, 1.1f, 12f),
        (0f, -0.65f, 1.5f, 0f),
        (1.9f, -1.05f, 1.1f, -12f),
        (-3.85f, 1.45f, 0.5f, 18f),
        (3.9f, 1.4f, 0.6f, -10f),
        (-3.75f, -2.85f, 0.38f, -20f),
        (3.8f, -2.8f, 0.45f, 25f),
    ];

    public static void Build(SceneBuilder scene)
    {
        scene.Camera(Sky);
        foreach (var (x, y, scale, tint) in Bubbles)
        {
            scene.Object("Bubble").At(x, y).Scale(scale).Sprite(Circle, 0, Color.FromHex(tint));
        }
        scene.Object("Card").At(0f, -0.7f).Scale(1.8f).Sprite(Panel, 10);
        foreach (var (x, y, scale, turn) in Stars)
        {
            scene.Object("Star").At(x, y).Scale(scale).Turn(turn).Sprite(Star, 20);
        }
        scene.Object("Title").At(0f, 2.45f).Text("Dress-Up Salon — the salon is being set up", 0.6f, Title);
    }
}
