using System.Numerics;
using Engine.Rendering;

namespace Content.Building;

/// <summary>
/// The salon girl at full height, for the scenes whose tabs zoom her to the part they dress: her parts sit
/// <see cref="Lift"/> higher than in the other salon scenes, so her face is where the head tabs zoom, and her
/// robe gives way to the whole figure (arms, legs and feet) in a plain slip. Places on her below are in her
/// own space.
/// </summary>
public static class StandingGirl
{
    public const float Lift = 7f;

    /// <summary>The middle of her face.</summary>
    public static readonly Vector2 Face = new(0f, 8f);

    /// <summary>Her own dress is cut for the salon robe; on the slim standing figure it is taken in sideways.</summary>
    private const float OwnDressWidth = 0.65f;

    private static readonly Vector3 FigurePlace = new(0f, -2.6f, 0f);

    /// <summary>Stands the rig's girl up and puts her at <paramref name="place"/> with the given scale.</summary>
    public static void Stand(ObjectBuilder girl, Vector2 place, float scale)
    {
        foreach (var part in girl.Object.Children)
        {
            part.Transform.LocalPosition += new Vector3(0f, Lift, 0f);
        }
        var body = girl.Object.FindChild("body")!;
        body.Transform.LocalPosition = FigurePlace;
        body.GetComponent<SpriteRenderer>()!.Sprite = girl.Scene.Sprite("dressup/figure.svg");
        girl.Object.FindChild("Looks")!.FindChild("dress")!.Transform.LocalScale = new Vector3(OwnDressWidth, 1f, 1f);
        girl.At(place.X, place.Y).Scale(scale);
    }
}
