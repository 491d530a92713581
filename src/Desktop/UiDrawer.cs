using System.Numerics;
using Engine.Physics;
using Engine.UI;
using Raylib_cs;
using Camera = Engine.Rendering.Camera;

namespace Desktop;

/// <summary>
/// Draws UI elements from the plain data the engine lays out for them: an image's shape as a fan of
/// textured triangles (the sprite, or the library's white texture for a colour rectangle) and a text's lines
/// placed by its anchor, each clipped to its scroll view's viewport with a scissor rectangle. Images expect
/// premultiplied-alpha blending, text straight alpha.
/// </summary>
public sealed class UiDrawer
{
    private readonly TextureCache textures;
    private readonly FontCache fonts;
    private readonly TextBlock block;

    public UiDrawer(TextureCache textures, FontCache fonts, TextBlock block)
    {
        this.textures = textures;
        this.fonts = fonts;
        this.block = block;
    }

    public void Draw(UiImage image, Camera camera)
    {
        var colour = image.DrawColor;
        var shape = image.Shape;
        if (colour.A <= 0f || shape.Length < 3)
        {
            return;
        }
        uint textureId;
        if (image.Sprite is { } sprite)
        {
            var (drawnWidth, drawnHeight) = DrawnSize(shape, camera);
            if (textures.Get(sprite, drawnWidth, drawnHeight) is not { } texture)
            {
                return;
            }
            textureId = texture.Id;
        }
        else
        {
            textureId = Rlgl.GetTextureIdDefault();
        }
        if (!BeginClip(image.ClipRect, camera))
        {
            return;
        }
        var tint = Tint.Premultiplied(colour);
        // Each triangle of the fan goes as a quad with its last corner twice: the library's batch keeps a
        // texture only with quads (a change of mode resets the texture, a change of texture the mode).
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(textureId);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        for (var i = 1; i + 1 < shape.Length; i++)
        {
            Vertex(shape[0], camera);
            Vertex(shape[i], camera);
            Vertex(shape[i + 1], camera);
            Vertex(shape[i + 1], camera);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        EndClip(image.ClipRect);
    }

    public void Draw(UiText text, Camera camera, float pixelsPerUnit)
    {
        var colour = text.DrawColor;
        var lineHeight = text.WorldFontSize * pixelsPerUnit;
        if (string.IsNullOrEmpty(text.Text) || colour.A <= 0f || lineHeight < 1f)
        {
            return;
        }
        if (!BeginClip(text.ClipRect, camera))
        {
            return;
        }
        var anchor3 = camera.WorldToScreen(new Vector3(text.WorldAnchor, 0f));
        var anchor = new Vector2(anchor3.X, anchor3.Y);
        // The library turns text clockwise on screen; the engine's angle is counter-clockwise.
        var degrees = -text.WorldAngle;
        var (font, spacing) = fonts.For(lineHeight);
        var tint = Tint.Straight(colour);
        block.Draw(text.Text, font, spacing, lineHeight, anchor, degrees, text.Alignment, tint);
        EndClip(text.ClipRect);
    }

    /// <summary>The screen pixels the whole sprite would cover, drawn as this shape draws its part of it.</summary>
    public static (float Width, float Height) DrawnSize(ReadOnlySpan<UiVertex> shape, Camera camera)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var uvMin = new Vector2(float.MaxValue);
        var uvMax = new Vector2(float.MinValue);
        foreach (var vertex in shape)
        {
            var screen = camera.WorldToScreen(new Vector3(vertex.Position, 0f));
            min = Vector2.Min(min, new Vector2(screen.X, screen.Y));
            max = Vector2.Max(max, new Vector2(screen.X, screen.Y));
            uvMin = Vector2.Min(uvMin, vertex.Uv);
            uvMax = Vector2.Max(uvMax, vertex.Uv);
        }
        var uv = Vector2.Max(uvMax - uvMin, new Vector2(0.01f));
        return ((max.X - min.X) / uv.X, (max.Y - min.Y) / uv.Y);
    }

    private static void Vertex(UiVertex vertex, Camera camera)
    {
        var screen = camera.WorldToScreen(new Vector3(vertex.Position, 0f));
        // Texture rows run from the top of the picture down; the engine's sprite coordinates from the bottom up.
        Rlgl.TexCoord2f(vertex.Uv.X, 1f - vertex.Uv.Y);
        Rlgl.Vertex2f(screen.X, screen.Y);
    }

    // False when the clip leaves nothing to draw.
    private static bool BeginClip(Aabb? clip, Camera camera)
    {
        if (clip is not { } box)
        {
            return true;
        }
        var topLeft = camera.WorldToScreen(new Vector3(box.Min.X, box.Max.Y, 0f));
        var bottomRight = camera.WorldToScreen(new Vector3(box.Max.X, box.Min.Y, 0f));
        var left = (int)MathF.Floor(topLeft.X);
        var top = (int)MathF.Floor(topLeft.Y);
        var width = (int)MathF.Ceiling(bottomRight.X) - left;
        var height = (int)MathF.Ceiling(bottomRight.Y) - top;
        if (width <= 0 || height <= 0)
        {
            return false;
        }
        Raylib.BeginScissorMode(left, top, width, height);
        return true;
    }

    private static void EndClip(Aabb? clip)
    {
        if (clip is not null)
        {
            Raylib.EndScissorMode();
        }
    }
}
