/*
 * Checks the two signs used to judge the graphics: the renderer's name and the device files in a
 * folder.
 */
namespace Desktop.Tests;

public sealed class GraphicsProbeTests
{
    /// <summary>
    /// The AMD name contains "LLVM" too, so that word alone must not mark a renderer as software.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa Software Rasterizer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    public void Software_renderers_are_told_from_graphics_cards(string name, bool software)
    {
        Assert.Equal(software, GraphicsProbe.IsSoftware(name));
    }

    [Fact]
    public void A_render_node_means_a_graphics_card_may_be_there()
    {
        using var folder = new TempFolder();
        // A folder that does not exist gives false, not an exception.
        Assert.False(GraphicsProbe.HasRenderNode(folder.File("dri")));
        Directory.CreateDirectory(folder.File("dri"));
        File.WriteAllText(folder.File("dri/card0"), "");
        // A card file alone is not enough; only the renderD file added next changes the answer.
        Assert.False(GraphicsProbe.HasRenderNode(folder.File("dri")));
        File.WriteAllText(folder.File("dri/renderD128"), "");
        Assert.True(GraphicsProbe.HasRenderNode(folder.File("dri")));
    }
}
