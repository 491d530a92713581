namespace Engine.Rendering;

/// <summary>A line (or lines) of text at its object's position, drawn with the back end's font.</summary>
public class Label : Renderer
{
    public string Text { get; set; } = string.Empty;

    /// <summary>Height of a line in world units before the object's scale.</summary>
    public float Size { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.Black;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
}
