using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// A software renderer compiles its mipmap and trilinear paths the first time a process uses them, tens of
/// milliseconds each. <see cref="Start"/> makes a small mipmapped texture while the first scene's art is still
/// being rasterised on worker threads, and <see cref="DrawOnce"/> draws it, invisibly, inside an early frame, so no
/// scene's opening frame pays for either.
/// </summary>
public sealed class RendererWarmUp : IDisposable
{
    // Not a power of two, like most art: the renderer makes those levels by another path.
    private const int Width = 41;
    private const int Height = 57;

    private Texture2D? texture;

    /// <summary>Makes the mipmapped texture; call once the window is open.</summary>
    public void Start()
    {
        var image = Raylib.GenImageColor(Width, Height, Color.White);
        var made = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref made);
        Raylib.SetTextureFilter(made, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(made, TextureWrap.Clamp);
        texture = made;
    }

    /// <summary>Draws the texture inside the frame the first time it is called, then frees it; nothing after.</summary>
    public void DrawOnce()
    {
        if (texture is not { } made)
        {
            return;
        }
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Drawn at a quarter of its size, so the smaller levels are sampled; a clear tint adds nothing to the frame.
        Raylib.DrawTexturePro(made, new Rectangle(0, 0, Width, Height), new Rectangle(0, 0, Width / 4f, Height / 4f), Vector2.Zero, 0f, new Color(0, 0, 0, 0));
        Raylib.EndBlendMode();
        Rlgl.DrawRenderBatchActive();
        Dispose();
    }

    public void Dispose()
    {
        if (texture is { } made)
        {
            Raylib.UnloadTexture(made);
            texture = null;
        }
    }
}
