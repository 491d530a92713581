/*
 * Checks the geometry and text placement that UI graphics hand to drawing. Bar builds one centred
 * image, a test then sets its fill or sprite, and Points converts the resulting vertices from
 * world units back to canvas units for comparison. The shape is read straight after a property
 * changes, with no frame stepped between, so it has to reflect the current settings. Text is
 * checked by its world anchor and font size instead of by vertices.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using static Engine.Tests.Approx;
using static Engine.Tests.UI.UiScene;

namespace Engine.Tests.UI;

public class DrawDataTests
{
    private static UiImage Bar(Vector2 size)
    {
        UiImage image = null!;
        TestWorld.Loaded(_ =>
        {
            Camera();
            image = Image("bar", Canvas(), size);
        });
        return image;
    }

    /// <summary>
    /// Dividing by Unit undoes the canvas scale, so expected values can be written in the same
    /// units as the image's size.
    /// </summary>
    private static Vector2[] Points(UiImage image) => image.Shape.ToArray().Select(v => v.Position / Unit).ToArray();

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, -100, -50, 0, 50)]
    [InlineData(FillMethod.Horizontal, 1, 0, -50, 100, 50)]
    [InlineData(FillMethod.Vertical, 0, -100, -50, 100, 0)]
    [InlineData(FillMethod.Vertical, 1, -100, 0, 100, 50)]
    public void StripFillsCutTheQuadAndItsSpriteCoordinates(FillMethod method, int origin, float minX, float minY, float maxX, float maxY)
    {
        // Uncut, the bar runs from -100 to 100 and from -50 to 50. Origin 0 keeps the left or
        // bottom half, origin 1 the right or top half.
        var image = Bar(new Vector2(200, 100));
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = 0.5f;

        var points = Points(image);
        Assert.Equal(4, points.Length);
        // Vertices 0 and 2 are the bottom-left and top-right corners, which together fix the whole
        // rectangle.
        Near(new Vector2(minX, minY), points[0], 0.01f);
        Near(new Vector2(maxX, maxY), points[2], 0.01f);
        // The sprite coordinates are cut along with the quad: half along the fill direction and
        // full across it. Without that the sprite would be squeezed into the strip instead of
        // being cropped.
        var uv = image.Shape[2].Uv - image.Shape[0].Uv;
        Near(method == FillMethod.Horizontal ? new Vector2(0.5f, 1f) : new Vector2(1f, 0.5f), uv);
    }

    [Fact]
    public void RadialFillIsAFanFromTheCentreCounterClockwise()
    {
        var image = Bar(new Vector2(100, 100));
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = 2;
        image.FillAmount = 0.25f;

        // A clockwise quarter from the top: centre, right edge middle, top-right corner, top middle.
        var points = Points(image);
        // The fan has the centre, one point at either end of the arc and the corners passed in
        // between. A quarter passes one corner, which makes 4 points.
        Assert.Equal(4, points.Length);
        Near(Vector2.Zero, points[0], 0.01f);
        Near(new Vector2(50, 0), points[1], 0.01f);
        Near(new Vector2(50, 50), points[2], 0.01f);
        Near(new Vector2(0, 50), points[3], 0.01f);

        image.FillAmount = 0.99f;
        // At 0.99 the arc passes all four corners, so the count is 1 + 2 + 4 = 7.
        Assert.Equal(7, image.Shape.Length);
        image.FillAmount = 0f;
        // An empty fill yields no vertices at all, not a fan of zero area.
        Assert.Equal(0, image.Shape.Length);
    }

    [Fact]
    public void PreserveAspectFitsTheSpriteInsideTheRectangle()
    {
        var image = Bar(new Vector2(200, 100));
        // A 50 by 100 sprite could grow 4 times to fill the width but just 1 time to fill the
        // height. The smaller factor wins, which leaves a 50 by 100 quad centred in the bar.
        image.Sprite = new Sprite("tall", "tall.svg", 50, 100);
        image.PreserveAspect = true;

        var points = Points(image);
        Near(new Vector2(-25, -50), points[0], 0.01f);
        Near(new Vector2(25, 50), points[2], 0.01f);
    }

    [Theory]
    [InlineData(TextAlignment.Left, -100)]
    [InlineData(TextAlignment.Center, 0)]
    [InlineData(TextAlignment.Right, 100)]
    public void TextIsPlacedByItsAlignmentAndScaledWithTheCanvas(TextAlignment alignment, float anchorX)
    {
        UiText text = null!;
        TestWorld.Loaded(_ =>
        {
            Camera();
            var rect = Rect("label", Canvas(), new Vector2(200, 60), new Vector2(0, 30));
            text = rect.Object.AddComponent(new UiText { Text = "Play", FontSize = 54, Alignment = alignment });
        });

        // The rectangle is 200 wide and centred at x 0, so the anchor is its left edge, middle or
        // right edge, at the height of its centre.
        Near(new Vector2(anchorX, 30) * Unit, text.WorldAnchor);
        // A canvas unit is 1/108 of a world unit, so 54 / 108 = 0.5.
        Near(0.5f, text.WorldFontSize);
    }
}
