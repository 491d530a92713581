using System.Numerics;

namespace Content.Scenes.Salon;

/// <summary>
/// Where the anchors of <see cref="GirlAnchor"/> lie: on the girl in her own units, on the close-up hand in the
/// hand's units. Places in a scene's tables are given from an anchor, so a look follows its anchor.
/// </summary>
public static class GirlAnchors
{
    // The nails of the hand art, index finger to little finger, then the thumb.
    private static readonly Vector2[] NailPlaces = [new(-1.12f, 1.2f), new(-0.43f, 1.89f), new(0.27f, 1.99f), new(0.95f, 1.6f), new(-1.74f, 0.12f)];

    public static int NailCount => NailPlaces.Length;

    /// <summary>The thumb's nail, last of <see cref="Nail"/>; it leans out to the side.</summary>
    public const int ThumbNail = 4;

    /// <summary>How far the thumb's nail is turned, in degrees.</summary>
    public const float ThumbTurn = 40f;

    /// <summary>The anchor's place; <see cref="GirlAnchor.Nails"/> is the middle of the row of nails.</summary>
    public static Vector2 At(GirlAnchor anchor) => anchor switch
    {
        GirlAnchor.Crown => new Vector2(0f, 2.3f),
        GirlAnchor.Face => new Vector2(0f, 1f),
        GirlAnchor.Eyes => new Vector2(0f, 1f),
        GirlAnchor.Brows => new Vector2(0f, 1.5f),
        GirlAnchor.Head => new Vector2(0f, 1.6f),
        GirlAnchor.Hand => Vector2.Zero,
        GirlAnchor.Nails => new Vector2(-0.08f, 1.67f),
        _ => throw new ArgumentOutOfRangeException(nameof(anchor), anchor, "no such anchor"),
    };

    /// <summary>The nail <paramref name="index"/> of the close-up hand, in the hand's units.</summary>
    public static Vector2 Nail(int index) => NailPlaces[index];

    /// <summary>A place given from <paramref name="anchor"/>, in the units of the anchor's owner.</summary>
    public static (float X, float Y) From(GirlAnchor anchor, float x, float y)
    {
        var at = At(anchor);
        return (at.X + x, at.Y + y);
    }
}
