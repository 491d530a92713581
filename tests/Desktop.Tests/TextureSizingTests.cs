/*
 * Fixes the rules that pick a texture's size, decide when it is made again and decide when it gets
 * mipmaps.
 */
namespace Desktop.Tests;

public sealed class TextureSizingTests
{
    // The spa's background: 1800x1800 art drawn 1296 pixels square on a 1280x720 window.
    [Theory]
    [InlineData(1800f, 1800f, 1296f, 1296f, 1620, 1620)]
    [InlineData(400f, 200f, 200f, 100f, 250, 125)]
    [InlineData(400f, 200f, 2000f, 1000f, 800, 400)]
    [InlineData(100f, 100f, 0f, 0f, 125, 125)]
    [InlineData(100f, 100f, 1f, 1f, 125, 125)]
    [InlineData(100f, 100f, 4f, 4f, 5, 5)]
    [InlineData(3000f, 1000f, 8000f, 2000f, 4096, 1366)]
    public void A_texture_is_the_drawn_size_with_headroom_within_twice_the_art(float artW, float artH, float drawnW, float drawnH, int width, int height)
    {
        // The headroom is a quarter: 1296 * 1.25 = 1620. Art of 3000x1000 stops at 4096 wide, and
        // its height of 1365.3 rounds up to 1366. A drawn size of 0 or 1 gives the art's own size
        // with headroom.
        Assert.Equal((width, height), TextureSizing.For(artW, artH, drawnW, drawnH));
    }

    /// <summary>
    /// For art of 400x200, drawing 250 at 300 is tolerated and at 400 is not; 800 is already twice
    /// the art.
    /// </summary>
    [Theory]
    [InlineData(250, 125, 300f, 150f, false)]
    [InlineData(250, 125, 400f, 200f, true)]
    [InlineData(800, 400, 3000f, 1500f, false)]
    public void Only_a_texture_drawn_much_larger_and_still_below_twice_the_art_is_made_again(int texW, int texH, float drawnW, float drawnH, bool again)
    {
        Assert.Equal(again, TextureSizing.TooSmall(texW, texH, drawnW, drawnH, 400f, 200f));
    }

    /// <summary>
    /// Both sides must be under half: 90x120 fails on its height.
    /// </summary>
    [Theory]
    [InlineData(200f, 100f, false)]
    [InlineData(90f, 40f, true)]
    [InlineData(90f, 120f, false)]
    [InlineData(0f, 0f, false)]
    public void Mipmaps_only_where_drawn_under_half_size(float drawnW, float drawnH, bool mipmaps)
    {
        Assert.Equal(mipmaps, TextureSizing.WantsMipmaps(250, 125, drawnW, drawnH));
    }
}
