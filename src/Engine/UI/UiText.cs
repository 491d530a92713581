using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A line (or lines, split at '\n') of text in its rectangle, drawn with the back end's font: centred
/// vertically, placed left, centre or right by <see cref="Alignment"/>. Not a raycast target unless asked,
/// so a label over a button leaves the click to the button either way.
/// </summary>
public class UiText : UiGraphic
{
    /// <summary>Black text that is no raycast target.</summary>
    public UiText()
    {
        Color = Color.Black;
        RaycastTarget = false;
    }

    /// <summary>The text; '\n' starts a new line.</summary>
    public string Text { get; set; } = string.Empty;

    /// <summary>Line height in canvas units.</summary>
    public float FontSize { get; set; } = 36f;

    /// <summary>Where the lines sit in the rectangle.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Line height in world units: <see cref="FontSize"/> times the canvas and object scales.</summary>
    public float WorldFontSize => FontSize * MathF.Abs(Transform.LossyScale.Y);

    /// <summary>The world point the text block is placed by: the middle of the rectangle's left edge, centre or
    /// right edge, as <see cref="Alignment"/> says.</summary>
    public Vector2 WorldAnchor
    {
        get
        {
            var rect = LocalRect;
            var x = Alignment switch
            {
                TextAlignment.Left => rect.Min.X,
                TextAlignment.Right => rect.Max.X,
                _ => rect.Center.X,
            };
            return UiLayout.ToWorld(new Vector2(x, rect.Center.Y), Transform.WorldMatrix);
        }
    }
}
