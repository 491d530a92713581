using Raylib_cs;
using GameColor = Engine.Rendering.Color;

namespace Desktop;

/// <summary>Game colours as the graphics library takes them: clamped to 0..1, in bytes.</summary>
public static class Tint
{
    /// <summary>Straight alpha, for text and clearing.</summary>
    public static Color Straight(GameColor color)
    {
        var c = color.Clamped();
        return new Color(Byte(c.X), Byte(c.Y), Byte(c.Z), Byte(c.W));
    }

    /// <summary>Colour channels multiplied by alpha, for sprites drawn with premultiplied blending.</summary>
    public static Color Premultiplied(GameColor color)
    {
        var c = color.Clamped();
        return new Color(Byte(c.X * c.W), Byte(c.Y * c.W), Byte(c.Z * c.W), Byte(c.W));
    }

    private static byte Byte(float channel) => (byte)MathF.Round(channel * 255f);
}
