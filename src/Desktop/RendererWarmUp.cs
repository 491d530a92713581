using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// A software renderer compiles its mipmap and trilinear paths the first time a process uses them, tens of
/// milliseconds each. This makes a tiny mipmapped texture and draws it once, invisibly, early on (while a splash
/// or loading screen shows), so no scene's opening frame pays for it.
/// </summary>
public sealed class RendererWarmUp
{
    private const int Side = 8;

    private bool done;

    /// <summary>Draws the warm-up quad the first time it is called inside a frame; nothing after.</summary>
    public void DrawOnce()
    {
        if (done)
        {
            return;
        }
        done = true;
        var image = Raylib.GenImageColor(Side, Side, Color.White);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Drawn at a quarter of its size, so the smaller levels are sampled; a clear tint adds nothing to the frame.
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, Side, Side), new Rectangle(0, 0, Side / 4f, Side / 4f), Vector2.Zero, 0f, new Color(0, 0, 0, 0));
        Raylib.EndBlendMode();
        Rlgl.DrawRenderBatchActive();
        Raylib.UnloadTexture(texture);
    }
}
