using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using Camera = Engine.Rendering.Camera;

namespace Desktop;

/// <summary>
/// Draws labels: each line aligned left, centred or right on the object's position, the block of lines
/// centred on it vertically, the line height the label's size through the object's vertical scale. Text turns
/// with the object but is never mirrored, so it always reads. Expects straight-alpha blending.
/// </summary>
public sealed class TextDrawer
{
    private readonly FontCache fonts;
    private readonly TextBlock block;

    public TextDrawer(FontCache fonts, TextBlock block)
    {
        this.fonts = fonts;
        this.block = block;
    }

    public void Draw(Label label, Camera camera, float pixelsPerUnit)
    {
        if (string.IsNullOrEmpty(label.Text) || label.Color.A <= 0f)
        {
            return;
        }
        var matrix = label.Transform.WorldMatrix;
        var up = new Vector2(matrix.M21, matrix.M22);
        var lineHeight = label.Size * up.Length() * pixelsPerUnit;
        if (lineHeight < 1f)
        {
            return;
        }
        // The object's up axis, measured clockwise on screen, is the angle the library turns text by.
        var degrees = MathF.Atan2(up.X, up.Y) * (180f / MathF.PI);
        var anchor = camera.WorldToScreen(matrix.Translation);
        var (font, spacing) = fonts.For(lineHeight);
        var colour = Tint.Straight(label.Color);
        block.Draw(label.Text, font, spacing, lineHeight, new Vector2(anchor.X, anchor.Y), degrees, label.Alignment, colour);
    }
}
