using Content.Art;
using Raylib_cs;

namespace Desktop;

/// <summary>Where <see cref="TextureCache"/> puts its pictures: the graphics card in the game, a stand-in in tests.</summary>
public interface ITextureDevice
{
    /// <summary>Uploads premultiplied pixels as a bilinear, edge-clamped texture; null when the card refuses it.</summary>
    Texture2D? Upload(RasterImage image);

    /// <summary>Gives the texture its mipmaps and trilinear filtering, returning it as changed.</summary>
    Texture2D AddMipmaps(Texture2D texture);

    /// <summary>Frees the texture.</summary>
    void Unload(Texture2D texture);

    /// <summary>Draws the quads batched so far, so a texture they use can be freed safely.</summary>
    void FlushBatch();
}
