namespace Game.Salon;

/// <summary>
/// The hair being styled: the lower style is the hair applied so far, the upper style the hair being applied,
/// drawn only through the sprite masks of the hair points that a tool has hit. Styles, colours and curls all
/// arm the points, hit them one by one and bake the upper style into the lower one.
/// </summary>
internal static class HairReveal
{
    /// <summary>Every point on, its mask off and its circle ready to be hit.</summary>
    public static void Arm(SceneObject hairMask) => EachChild(hairMask, point =>
    {
        point.SetActive(true);
        SetEnabled(point.GetComponent<SpriteMask>(), false);
        SetEnabled(point.GetComponent<CircleCollider2D>(), true);
    });

    /// <summary>Every point off, with its mask and circle.</summary>
    public static void Clear(SceneObject hairMask) => EachChild(hairMask, point =>
    {
        point.SetActive(false);
        SetEnabled(point.GetComponent<SpriteMask>(), false);
        SetEnabled(point.GetComponent<CircleCollider2D>(), false);
    });

    /// <summary>A hit point shows its part of the upper style and takes no more hits.</summary>
    public static void Hit(SceneObject point)
    {
        SetEnabled(point.GetComponent<SpriteMask>(), true);
        SetEnabled(point.GetComponent<CircleCollider2D>(), false);
    }

    /// <summary>The lower style takes the upper style's sprite, place and scale, opaque; the upper style goes.</summary>
    public static void Bake(SceneObject lowerStyle, SceneObject upperStyle, bool worldPosition)
    {
        lowerStyle.SetActive(true);
        var lower = lowerStyle.GetComponent<SpriteRenderer>()!;
        lower.Sprite = upperStyle.GetComponent<SpriteRenderer>()!.Sprite;
        if (worldPosition)
        {
            lowerStyle.Transform.Position = upperStyle.Transform.Position;
        }
        else
        {
            lowerStyle.Transform.LocalPosition = upperStyle.Transform.LocalPosition;
        }
        lowerStyle.Transform.LocalScale = upperStyle.Transform.LocalScale;
        upperStyle.SetActive(false);
        lower.Color = lower.Color.WithAlpha(1f);
    }
}
