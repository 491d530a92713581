/*
 * Rasterizes small SVG files and reads single pixels back to check size, row order, alpha form and
 * the joins of a picture drawn in bands. Most drawings are written to a temporary folder by the
 * test itself, with shapes placed so that the expected colour of a pixel can be worked out by
 * hand. The last tests check that errors name the file at fault.
 */
using Content.Art;

namespace Game.Tests.ContentTests;

public sealed class SvgRasterizerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case and disposes it afterwards, so files never
    /// carry over between cases.
    /// </summary>
    private readonly TempArtFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Star_is_filled_yellow_in_the_middle_and_clear_in_the_corners()
    {
        var star = new ArtLibrary().Get("common/star.svg");

        var image = SvgRasterizer.Rasterize(star.Source, 128, 128);

        Assert.Equal(128 * 128 * 4, image.Rgba.Length);
        var (r, g, b, a) = Pixel(image, 64, 64);
        Assert.Equal(255, a);
        Assert.True(r > 200 && g > 150 && b < 100, $"centre is ({r}, {g}, {b})");
        // The four corner pixels: the last index is 127 for a size of 128.
        foreach (var (x, y) in new[] { (0, 0), (127, 0), (0, 127), (127, 127) })
        {
            Assert.Equal(0, Pixel(image, x, y).A);
        }
    }

    [Fact]
    public void Pixels_are_straight_alpha_with_the_top_row_first_at_the_asked_size()
    {
        var path = _folder.Write("halves.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="10" height="10">
              <rect width="10" height="5" fill="#ff0000" fill-opacity="0.5"/>
              <rect y="5" width="10" height="5" fill="#0000ff"/>
            </svg>
            """);

        // Red covers rows 0 to 9 and blue rows 10 to 19, so rows 2 and 17 lie well away from the
        // blended edge.
        var image = SvgRasterizer.Rasterize(path, 40, 20);

        Assert.Equal((40, 20, 40 * 20 * 4), (image.Width, image.Height, image.Rgba.Length));
        var top = Pixel(image, 20, 2);
        // Half of 255 is 127.5; the range leaves room for rounding.
        Assert.InRange(top.A, 126, 129);
        // Straight alpha keeps red at 255; premultiplied red would be about 128.
        Assert.Equal((255, 0, 0), (top.R, top.G, top.B));
        Assert.Equal((0, 0, 255, 255), Pixel(image, 20, 17));
    }

    [Fact]
    public void Premultiplied_pixels_carry_colour_times_alpha()
    {
        var path = _folder.Write("half.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="10" height="10">
              <rect width="10" height="10" fill="#ff0000" fill-opacity="0.5"/>
            </svg>
            """);

        var image = SvgRasterizer.Rasterize(path, 8, 8, premultiplied: true);

        var pixel = Pixel(image, 4, 4);
        Assert.InRange(pixel.A, 126, 129);
        // Full red times alpha equals alpha itself, so the two bytes must match exactly.
        Assert.Equal(pixel.A, pixel.R);
        Assert.Equal((0, 0), (pixel.G, pixel.B));
    }

    [Fact]
    public void A_large_picture_drawn_in_parts_joins_without_a_seam_a_gap_or_a_shift()
    {
        // Stripes 1/7 of the height apart, so their edges fall at rows no band boundary shares.
        var path = _folder.Write("stripes.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="70" height="70">
              <rect width="70" height="10" fill="#ff0000"/>
              <rect y="30" width="70" height="10" fill="#00ff00"/>
              <rect y="60" width="70" height="10" fill="#0000ff"/>
              <circle cx="35" cy="35" r="30" fill="none" stroke="#000000" stroke-width="1"/>
            </svg>
            """);

        // One drawing unit becomes 20 pixels, so the stripes cover rows 0 to 199, 600 to 799 and
        // 1200 to 1399.
        var image = SvgRasterizer.Rasterize(path, 1400, 1400, premultiplied: true);

        for (var y = 0; y < 1400; y++)
        {
            // Rows between the stripes are transparent, and premultiplying turns their colour into
            // 0, 0, 0.
            var expected = y < 200 ? (255, 0, 0) : y is >= 600 and < 800 ? (0, 255, 0) : y >= 1200 ? (0, 0, 255) : (0, 0, 0);
            // Column 5 stays clear of the circle, whose outer edge reaches no further left than
            // 4.5 units, or column 90.
            var (r, g, b, _) = Pixel(image, 5, y);
            Assert.True((r, g, b) == expected, $"row {y} at the left edge is ({r}, {g}, {b})");
            // The ring is the same above and below its centre only if no band was drawn shifted.
            Assert.Equal(Pixel(image, 700, y).A == 0, Pixel(image, 700, 1399 - y).A == 0);
        }
    }

    [Theory]
    [InlineData("<svg width='10' height='10'><rect></svg>")]
    [InlineData("<html/>")]
    public void Malformed_file_names_the_file(string svg)
    {
        // One case is not well-formed XML, the other is well-formed with the wrong root element;
        // both must end in the same error.
        var path = _folder.Write("broken.svg", svg);

        var error = Assert.Throws<ArtException>(() => SvgRasterizer.Rasterize(path, 8, 8));

        Assert.Contains($"'{path}' is not valid SVG", error.Message);
    }

    [Fact]
    public void Missing_file_names_the_file()
    {
        // The path is only put together, never written.
        var path = Path.Combine(_folder.Root, "nothing.svg");

        var error = Assert.Throws<ArtException>(() => SvgRasterizer.Rasterize(path, 8, 8));

        Assert.Contains($"'{path}' not found", error.Message);
    }

    private static (int R, int G, int B, int A) Pixel(RasterImage image, int x, int y)
    {
        // Four bytes a pixel, row by row from the top: in an image 10 wide, pixel (2, 1) starts at
        // byte 48.
        var i = (y * image.Width + x) * 4;
        return (image.Rgba[i], image.Rgba[i + 1], image.Rgba[i + 2], image.Rgba[i + 3]);
    }
}
