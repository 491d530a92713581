/*
 * Checks scrolling by wheel, drag, scrollbar and code, and how it interacts with clicks on the
 * scrolled buttons. SwatchRow builds the same row of buttons for each test and returns it in a
 * Grid, whose Clicked list records the clicks that got through. The content is 1000 wide in a
 * viewport of 400, so it can travel 600 units: AnchoredPosition.X runs from 0 to -600 while
 * NormalizedPosition.X runs from 0 to 1. Pointer positions are world positions, hence the factor
 * Unit on canvas distances.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using static Engine.Tests.Approx;
using static Engine.Tests.UI.UiScene;

namespace Engine.Tests.UI;

public class ScrollViewTests
{
    private sealed class Grid
    {
        public HeadlessHost Host = null!;
        public ScrollView View = null!;
        public UiRect Content = null!;
        public Button[] Swatches = null!;
        public Scrollbar Bar = null!;
        public List<string> Clicked = new();
    }

    // A 400 wide viewport over a row of ten 100 wide swatches, left edges aligned.
    private static Grid SwatchRow(ScrollMovement movement)
    {
        var grid = new Grid();
        grid.Host = TestWorld.Loaded(_ =>
        {
            Camera();
            var canvas = Canvas();
            var viewport = Image("viewport", canvas, new Vector2(400, 100));
            // Vertical scrolling is off for all tests, so the horizontal axis alone decides what a
            // drag does.
            grid.View = viewport.Object.AddComponent(new ScrollView { MovementType = movement, Vertical = false });
            grid.View.Viewport = viewport.GetComponent<UiRect>();
            grid.Content = Rect("content", viewport, new Vector2(1000, 100));
            // Anchor and pivot on the left edge make an X of 0 mean that the content starts at the
            // viewport's left edge. Scrolling to the right makes X negative.
            grid.Content.AnchorMin = grid.Content.AnchorMax = grid.Content.Pivot = new Vector2(0, 0.5f);
            grid.View.Content = grid.Content;
            grid.Swatches = new Button[10];
            for (var i = 0; i < 10; i++)
            {
                // Swatch i is centred 50 + 100 * i from the content's left edge, which is canvas x
                // -150 + 100 * i before scrolling. Swatches 0 to 3 are therefore in view at first.
                var swatch = Button(i.ToString(), grid.Content, new Vector2(100, 100), new Vector2(50 + 100 * i, 0));
                var rect = swatch.GetComponent<UiRect>()!;
                rect.AnchorMin = rect.AnchorMax = new Vector2(0, 0.5f);
                // Takes the name from the selection and not from i: the closures share the loop
                // variable and would see 10 after the loop.
                swatch.OnClick.AddListener(() => grid.Clicked.Add(Ui.Selected!.Name));
                grid.Swatches[i] = swatch;
            }
            var track = Image("bar", canvas, new Vector2(400, 20), new Vector2(0, -100));
            grid.Bar = track.Object.AddComponent(new Scrollbar());
            var handle = Image("handle", track, Vector2.Zero).GetComponent<UiRect>()!;
            handle.AnchorMax = new Vector2(0.5f, 1);
            handle.AnchorMin = new Vector2(0.5f, 0);
            grid.Bar.Handle = handle;
            grid.View.HorizontalScrollbar = grid.Bar;
        });
        grid.Host.Step();
        return grid;
    }

    [Fact]
    public void TheWheelOverTheViewScrollsItStoppingAtTheEdgesAndTheWheelElsewhereDoesNot()
    {
        var grid = SwatchRow(ScrollMovement.Elastic);
        var over = grid.Host.CentreOf(grid.View.Object);

        grid.Host.Wheel(over, -1f);
        // One notch scrolls 100 units of the 600 available, and the scrollbar follows.
        Near(100f / 600f, grid.View.NormalizedPosition.X);
        Near(100f / 600f, grid.Bar.Value);
        grid.Host.Wheel(over, -20f);
        // Twenty more notches would go far past the end. The wheel stops at the edge even with
        // elastic movement.
        Near(1f, grid.View.NormalizedPosition.X);
        // Three world units up is 324 canvas units, well outside a view 100 high, so this wheel
        // turn must change nothing.
        grid.Host.Wheel(over + new Vector2(0f, 3f), 5f);
        Near(1f, grid.View.NormalizedPosition.X);
        // At the far end swatch 7 is centred at -150 + 700 - 600 = -50, so the pointer is over a
        // button inside the view. The wheel still reaches the view and goes back 200 units, from
        // 600 to 400.
        grid.Host.Wheel(grid.Host.CentreOf(grid.Swatches[7].Object), 2f);
        Near(400f / 600f, grid.View.NormalizedPosition.X);
        Assert.Empty(grid.Clicked);
    }

    [Fact]
    public void AnOverlayOpeningMidDragEndsTheDragAndTheLaterReleaseClicksNothing()
    {
        var grid = SwatchRow(ScrollMovement.Clamped);
        var host = grid.Host;
        // Covers y 150 to 450, clear of the row, so it ends the drag by being modal and not by
        // lying under the pointer.
        var dialog = Image("dialog", Canvas("exit", overlay: true), new Vector2(300, 300), new Vector2(0, 300));
        dialog.Object.SetActive(false);
        host.Step();

        host.Press(new Vector2(-150, 0) * Unit);
        host.MoveTo(new Vector2(-250, 0) * Unit);
        dialog.Object.SetActive(true);
        host.MoveTo(new Vector2(-450, 0) * Unit);
        host.MoveTo(new Vector2(-150, 0) * Unit);
        host.Release();

        // The 100 units dragged before the overlay opened are kept. Had the drag gone on,
        // returning the pointer to its start would have brought the content back to 0.
        Near(new Vector2(-100, 0), grid.Content.AnchoredPosition);
        Assert.False(grid.View.IsDragging);
        Assert.Empty(grid.Clicked);
    }

    [Fact]
    public void ViewportClipsClicksAndTheBackEndGetsItsClipRect()
    {
        var grid = SwatchRow(ScrollMovement.Clamped);
        var hidden = grid.Swatches[6];

        grid.Host.Click(grid.Swatches[1].Object);
        // Swatch 6 lies at x 450, on the screen but outside the viewport's -200 to 200, so a click
        // there must not reach it.
        grid.Host.Click(hidden.Object);

        Assert.Equal(new[] { "1" }, grid.Clicked);
        var clip = hidden.GetComponent<UiImage>()!.ClipRect!.Value;
        Near(new Vector2(-200, -50) * Unit, clip.Min);
        Near(new Vector2(200, 50) * Unit, clip.Max);
        // The viewport clips its children but not its own image.
        Assert.Null(grid.View.GetComponent<UiImage>()!.ClipRect);
    }

    [Fact]
    public void DraggingScrollsClampedAtTheEdgesAndCancelsTheClick()
    {
        var grid = SwatchRow(ScrollMovement.Clamped);
        var host = grid.Host;

        host.Drag(new[] { new Vector2(-150, 0) * Unit, new Vector2(-250, 0) * Unit, new Vector2(-450, 0) * Unit });
        Assert.Empty(grid.Clicked);
        // The pointer travels from -150 to -450, so the content follows by 300, half of its range.
        // The handle size of 0.4 is the visible share, 400 / 1000.
        Near(new Vector2(-300, 0), grid.Content.AnchoredPosition);
        Near(0.5f, grid.View.NormalizedPosition.X);
        Near(0.5f, grid.Bar.Value);
        Near(0.4f, grid.Bar.Size);

        host.Drag(new[] { Vector2.Zero, new Vector2(-2000, 0) * Unit });
        // The drag asks for -300 - 2000, and clamping stops it at -600.
        Near(new Vector2(-600, 0), grid.Content.AnchoredPosition);
        Near(1f, grid.View.NormalizedPosition.X);

        // The swatch scrolled into view now takes clicks.
        host.Click(grid.Swatches[8].Object);
        Assert.Equal(new[] { "8" }, grid.Clicked);
    }

    [Fact]
    public void ElasticPullSpringsBackInRealTimeEvenAtTimeScaleZero()
    {
        var grid = SwatchRow(ScrollMovement.Elastic);
        var host = grid.Host;
        Engine.Clock.timeScale = 0f;

        // Pulls the content right although it already is at its left edge. The pointer is kept
        // down because the spring back is to be seen after the release.
        host.Drag(new[] { Vector2.Zero, new Vector2(300, 0) * Unit }, release: false);
        var pulled = grid.Content.AnchoredPosition.X;
        // The content gives way, but by less than the 300 the pointer moved.
        Assert.InRange(pulled, 1f, 299f);

        host.Release();
        host.RunSeconds(1f);
        // The clock is stopped, so the return has to be driven by unscaled time.
        Near(0f, grid.Content.AnchoredPosition.X);
    }

    [Fact]
    public void AxesCanBeSwitchedAtRunTimeAndTheScrollbarScrolls()
    {
        var grid = SwatchRow(ScrollMovement.Clamped);
        var host = grid.Host;
        grid.View.Horizontal = false;

        host.Drag(new[] { Vector2.Zero, new Vector2(-300, 0) * Unit });
        // With both axes off a drag leaves the content where it is.
        Near(Vector2.Zero, grid.Content.AnchoredPosition);

        // Switching off the axis stops dragging but not the scrollbar or a position set from code:
        // 1 leads to -600, and 0.25 below to -150.
        grid.Bar.Value = 1f;
        Near(new Vector2(-600, 0), grid.Content.AnchoredPosition);

        grid.View.NormalizedPosition = new Vector2(0.25f, 0);
        Near(new Vector2(-150, 0), grid.Content.AnchoredPosition);
    }
}
