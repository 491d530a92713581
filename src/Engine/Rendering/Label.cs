namespace Engine.Rendering;

/// <summary>A line (or lines) of text at its object's position, drawn with the back end's font.</summary>
public class Label : Renderer
{
    /// <summary>The text; '\n' starts a new line.</summary>
    public string Text { get; set; } = string.Empty;

    /// <summary>Height of a line in world units before the object's scale.</summary>
    public float Size { get; set; } = 0.5f;

    /// <summary>Text colour, stored as given (clamped when drawn).</summary>
    public Color Color { get; set; } = Color.Black;

    /// <summary>How each line sits on the object's position.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
}
