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

    public TextDrawer(FontCache fonts) => this.fonts = fonts;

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
        var lines = label.Text.ReplaceLineEndings("\n").Split('\n');
        var blockTop = lines.Length * lineHeight / 2f;
        for (var i = 0; i < lines.Length; i++)
        {
            var width = Raylib.MeasureTextEx(font, lines[i], lineHeight, spacing).X;
            var x = label.Alignment switch
            {
                TextAlignment.Left => 0f,
                TextAlignment.Right => width,
                _ => width / 2f,
            };
            var origin = new Vector2(x, blockTop - i * lineHeight);
            Raylib.DrawTextPro(font, lines[i], new Vector2(anchor.X, anchor.Y), origin, degrees, lineHeight, spacing, colour);
        }
    }
}
