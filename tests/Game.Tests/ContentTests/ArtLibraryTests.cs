/*
 * Checks how ArtLibrary turns a relative path into a sprite: its size from the SVG root, one
 * shared sprite per file, and a clear ArtException for missing, malformed or forbidden paths. Most
 * tests write small files into a temporary art folder and open a new library on it; the last one
 * reads the art shipped beside the program.
 */
using Content.Art;

namespace Game.Tests.ContentTests;

public sealed class ArtLibraryTests : IDisposable
{
    /// <summary>
    /// A constant, because the interpolated strings in the InlineData attributes must be
    /// compile-time constants.
    /// </summary>
    private const string Ns = "xmlns='http://www.w3.org/2000/svg'";

    private readonly TempArtFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Explicit sizes win over the viewBox, and percentages fall back to it. A single given side is
    /// completed from the viewBox ratio: width 200 with a 100 by 50 box gives height 100. Units
    /// convert at 96 pixels per inch, so 25.4mm is 96 pixels and 72pt is 96 as well.
    /// </summary>
    [Theory]
    [InlineData($"<svg {Ns} width='120' height='80'/>", 120f, 80f)]
    [InlineData($"<svg {Ns} width='120px' height=' 80.5px ' viewBox='0 0 10 10'/>", 120f, 80.5f)]
    [InlineData($"<svg {Ns} viewBox='0 0 300 150'/>", 300f, 150f)]
    [InlineData($"<svg {Ns} viewBox='10,20,50,40'/>", 50f, 40f)]
    [InlineData($"<svg {Ns} width='100%' height='100%' viewBox='0 0 64 32'/>", 64f, 32f)]
    [InlineData($"<svg {Ns} width='200' viewBox='0 0 100 50'/>", 200f, 100f)]
    [InlineData($"<svg {Ns} height='25.4mm' viewBox='0 0 50 100'/>", 48f, 96f)]
    [InlineData($"<svg {Ns} width='1in' height='72pt'/>", 96f, 96f)]
    public void Size_comes_from_the_root_element(string svg, float width, float height)
    {
        var path = _folder.Write("girl/head.svg", svg);

        var sprite = new ArtLibrary(_folder.Root).Get("girl/head.svg");

        // The 3 is the number of decimal places compared, which absorbs rounding from the unit
        // conversion.
        Assert.Equal(width, sprite.PixelWidth, 3);
        Assert.Equal(height, sprite.PixelHeight, 3);
        Assert.Equal("girl/head.svg", sprite.Name);
        Assert.Equal(Path.GetFullPath(path), sprite.Source);
    }

    [Fact]
    public void Same_file_gives_the_same_sprite_however_the_path_is_spelt()
    {
        _folder.Write("girl/head.svg", $"<svg {Ns} width='10' height='10'/>");
        var art = new ArtLibrary(_folder.Root);

        var sprite = art.Get("girl/head.svg");

        Assert.Same(sprite, art.Get("girl/head.svg"));
        // The path is resolved before the lookup, so a detour through ".." must find the sprite
        // already loaded.
        Assert.Same(sprite, art.Get("./girl/../girl/head.svg"));
    }

    [Fact]
    public void Missing_file_names_the_file_and_the_folder()
    {
        var error = Assert.Throws<ArtException>(() => new ArtLibrary(_folder.Root).Get("girl/head.svg"));

        Assert.Contains("'girl/head.svg' not found", error.Message);
        Assert.Contains(Path.GetFullPath(_folder.Root), error.Message);
    }

    /// <summary>
    /// Each row pairs a broken file with the part of the message that names its fault. A width
    /// alone is refused because without a viewBox there is no ratio for the height, sizes must be
    /// above zero, and a DTD is rejected rather than its entity expanded.
    /// </summary>
    [Theory]
    [InlineData("<svg width='10' height='10'><rect></svg>", "end tag")]
    [InlineData("not xml at all", "root level")]
    [InlineData("<html width='10' height='10'/>", "root element is 'html'")]
    [InlineData($"<svg {Ns}/>", "needs a width and height")]
    [InlineData($"<svg {Ns} width='10'/>", "needs a width and height")]
    [InlineData($"<svg {Ns} width='-5' height='10'/>", "width '-5'")]
    [InlineData($"<svg {Ns} width='0' height='10'/>", "width '0'")]
    [InlineData($"<svg {Ns} width='10furlongs' height='10'/>", "width '10furlongs'")]
    [InlineData($"<svg {Ns} viewBox='0 0 10'/>", "viewBox '0 0 10'")]
    [InlineData($"<!DOCTYPE svg [<!ENTITY big 'x'>]><svg {Ns} width='10' height='10'>&big;</svg>", "DTD")]
    public void Malformed_file_names_the_file_and_the_reason(string svg, string reason)
    {
        _folder.Write("broken.svg", svg);

        var error = Assert.Throws<ArtException>(() => new ArtLibrary(_folder.Root).Get("broken.svg"));

        Assert.StartsWith("Art file 'broken.svg' is not valid SVG: ", error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Theory]
    [InlineData("../outside.svg")]
    [InlineData("girl/../../outside.svg")]
    [InlineData("../Art-other/outside.svg")]
    [InlineData("")]
    public void Paths_leaving_the_art_folder_are_refused(string relativePath)
    {
        // The files exist, so the refusal cannot be a mere "not found".
        File.WriteAllText(Path.Combine(_folder.Parent, "outside.svg"), $"<svg {Ns} width='10' height='10'/>");
        // "Art-other" lies beside the art folder, not in it. A check that compared only leading
        // characters could take it for a path inside a root named "Art".
        Directory.CreateDirectory(Path.Combine(_folder.Parent, "Art-other"));
        File.WriteAllText(Path.Combine(_folder.Parent, "Art-other", "outside.svg"), $"<svg {Ns} width='10' height='10'/>");

        var error = Assert.Throws<ArtException>(() => new ArtLibrary(_folder.Root).Get(relativePath));

        Assert.Contains($"'{relativePath}'", error.Message);
        // The refusal must come from the path rule itself, before any question of whether the file
        // exists.
        Assert.DoesNotContain("not found", error.Message);
    }

    [Fact]
    public void Rooted_paths_are_refused_even_inside_the_art_folder()
    {
        // The file exists and lies inside the folder, so the rooted form of the path is the only
        // reason left to refuse it.
        var inside = _folder.Write("star.svg", $"<svg {Ns} width='10' height='10'/>");

        var error = Assert.Throws<ArtException>(() => new ArtLibrary(_folder.Root).Get(inside));

        Assert.Contains("must be a path relative to", error.Message);
    }

    [Theory]
    [InlineData("common/star.svg", 128f, 128f)]
    [InlineData("common/panel.svg", 400f, 200f)]
    [InlineData("common/circle.svg", 64f, 64f)]
    public void Shipped_art_is_found_beside_the_program(string relativePath, float width, float height)
    {
        // Without an argument the library uses the art folder that ships with the program, so this
        // also fails when the files were not copied to the output.
        var sprite = new ArtLibrary().Get(relativePath);

        // Comparing the two sides as one array shows both numbers when the test fails.
        Assert.Equal(new[] { width, height }, new[] { sprite.PixelWidth, sprite.PixelHeight });
        Assert.True(File.Exists(sprite.Source));
    }
}
