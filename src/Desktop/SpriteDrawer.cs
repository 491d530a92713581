using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using Camera = Engine.Rendering.Camera;

namespace Desktop;

/// <summary>
/// Draws sprite renderers as textured quads through their object's full world matrix, so rotation,
/// non-uniform scale, shear from rotated parents and mirroring all show. Flipping mirrors the picture about
/// the sprite's pivot, as a negative scale does. Expects premultiplied-alpha blending.
/// </summary>
public sealed class SpriteDrawer
{
    private readonly TextureCache textures;

    public SpriteDrawer(TextureCache textures) => this.textures = textures;

    public void Draw(SpriteRenderer renderer, Camera camera)
    {
        if (renderer.Sprite is not { } sprite || renderer.Color.A <= 0f)
        {
            return;
        }
        var size = sprite.Size;
        var left = -sprite.Pivot.X * size.X;
        var bottom = -sprite.Pivot.Y * size.Y;
        var right = left + size.X;
        var top = bottom + size.Y;
        if (renderer.FlipX)
        {
            (left, right) = (-left, -right);
        }
        if (renderer.FlipY)
        {
            (bottom, top) = (-bottom, -top);
        }
        var matrix = renderer.Transform.WorldMatrix;
        var topLeft = ToScreen(camera, matrix, left, top);
        var bottomLeft = ToScreen(camera, matrix, left, bottom);
        var bottomRight = ToScreen(camera, matrix, right, bottom);
        var topRight = ToScreen(camera, matrix, right, top);
        if (textures.Get(sprite, Vector2.Distance(topLeft, topRight), Vector2.Distance(topLeft, bottomLeft)) is not { } texture)
        {
            return;
        }
        var tint = Tint.Premultiplied(renderer.Color);

        // Texture after mode: starting a batch entry of another mode resets its texture to the default one.
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        // Texture rows run from the top of the picture down.
        Corner(0f, 0f, topLeft);
        Corner(0f, 1f, bottomLeft);
        Corner(1f, 1f, bottomRight);
        Corner(1f, 0f, topRight);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static Vector2 ToScreen(Camera camera, Matrix4x4 matrix, float x, float y)
    {
        var screen = camera.WorldToScreen(Vector3.Transform(new Vector3(x, y, 0f), matrix));
        return new Vector2(screen.X, screen.Y);
    }

    private static void Corner(float u, float v, Vector2 screen)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(screen.X, screen.Y);
    }
}
