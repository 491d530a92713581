/*
 * Lets the texture tests run without a graphics card: Upload hands out ids, the other methods note
 * what happens to them, and Live is worked out from those notes.
 */
using Content.Art;
using Raylib_cs;

namespace Desktop.Tests;

/// <summary>Textures as numbers: what went up, what was freed, which got mipmaps.</summary>
internal sealed class FakeTextureDevice : ITextureDevice
{
    /// <summary>
    /// Starts at 1 because OpenGL uses 0 for "no texture".
    /// </summary>
    private uint next = 1;

    public List<(uint Id, int Width, int Height)> Uploaded { get; } = new();

    public List<uint> Unloaded { get; } = new();

    public List<uint> Mipmapped { get; } = new();

    /// <summary>
    /// Worked out anew on each read; ids are never reused, so an unloaded one cannot come back.
    /// </summary>
    public HashSet<uint> Live => Uploaded.Select(t => t.Id).Except(Unloaded).ToHashSet();

    public Texture2D? Upload(RasterImage image)
    {
        var id = next++;
        Uploaded.Add((id, image.Width, image.Height));
        return new Texture2D { Id = id, Width = image.Width, Height = image.Height, Mipmaps = 1 };
    }

    public Texture2D AddMipmaps(Texture2D texture)
    {
        Mipmapped.Add(texture.Id);
        return texture with { Mipmaps = 4 };
    }

    public void Unload(Texture2D texture) => Unloaded.Add(texture.Id);

    public void FlushBatch()
    {
    }
}
