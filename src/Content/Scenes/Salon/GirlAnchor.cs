namespace Content.Scenes.Salon;

/// <summary>Named places on the girl rig that looks and targets are placed from.</summary>
public enum GirlAnchor
{
    /// <summary>The top of her head, where the hair sits: foam, drops, hair looks.</summary>
    Crown,

    /// <summary>The middle of her face: face masks, face drops.</summary>
    Face,

    /// <summary>The line of her eyes: closed eyes, cucumber slices.</summary>
    Eyes,

    /// <summary>The line of her eyebrows: stray hairs.</summary>
    Brows,

    /// <summary>The middle of her head, where the head tools work.</summary>
    Head,

    /// <summary>The back of the close-up hand of the nail scene (in the hand's own units).</summary>
    Hand,

    /// <summary>The tips of the close-up hand's fingers (in the hand's own units); see <see cref="GirlAnchors.Nail"/>.</summary>
    Nails,
}
