namespace Engine.Rendering;

/// <summary>Draws a sprite at its object's placement, tinted by <see cref="Color"/>.</summary>
public class SpriteRenderer : Renderer, IFadeable
{
    public Sprite? Sprite { get; set; }

    /// <summary>Tint, stored as given (not clamped).</summary>
    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Whether sprite masks clip this renderer; see <see cref="MaskSystem.IsVisible"/>.</summary>
    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>Replaces only the alpha of the colour.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
