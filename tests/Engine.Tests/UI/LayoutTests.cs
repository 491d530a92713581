/*
 * Checks how UiRect turns anchors, pivots, sizes and offsets into positions, and how the canvas
 * fits the window and camera. LoadAt fixes the window size before the scene loads, and tests that
 * resize, reparent or move the camera step the host before reading the new layout. Local values
 * such as Size and AnchoredPosition are in canvas units, while WorldCorners and WorldCenter are in
 * world units, hence the factor Unit in expected values. A rectangle's position is kept as an
 * offset from its anchors, and the tests change the parent, the window or the Transform to see
 * which value stays fixed.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using static Engine.Tests.Approx;
using static Engine.Tests.UI.UiScene;

namespace Engine.Tests.UI;

public class LayoutTests
{
    private static HeadlessHost LoadAt(Vector2 screen, Action<Engine.Scenes.Scene> build)
    {
        var host = TestWorld.With(("test", build));
        // Set before loading, so the first layout is already made for this window and not for the
        // default one.
        host.World.ScreenSize = screen;
        return host.Load("test");
    }

    // The 1920x1080 reference stays whole: wider windows add width, narrower ones add height.
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(1000, 1000, 1920, 1920)]
    [InlineData(900, 700, 1920, 1493.333)]
    public void CanvasIsTheScreenInCanvasUnitsAtAnyWindowSize(float width, float height, float canvasWidth, float canvasHeight)
    {
        Canvas canvas = null!;
        LoadAt(new Vector2(width, height), _ =>
        {
            Camera(3f, -2f);
            canvas = Canvas();
        });

        // The pixel scale is the smaller of width / 1920 and height / 1080. For 900 by 700 that is
        // 0.46875, and 700 / 0.46875 gives the height of 1493.333.
        Near(new Vector2(canvasWidth, canvasHeight), canvas.Size);
        // A canvas unit keeps its world size in any window. A larger canvas is matched by a camera
        // that shows more of the world.
        Near(Unit, canvas.Transform.LossyScale.X, 1e-6f);
        // The canvas sits on the camera, and its rectangle covers exactly what the camera shows.
        var corners = canvas.GetComponent<UiRect>()!.WorldCorners;
        var camera = canvas.World.MainCamera!;
        Near(new Vector2(3f - camera.Width / 2f, -2f - camera.ViewHeight / 2f), corners.BottomLeft);
        Near(new Vector2(3f + camera.Width / 2f, -2f + camera.ViewHeight / 2f), corners.TopRight);
    }

    [Theory]
    [InlineData(1280, 720, 960, 540)]
    [InlineData(1000, 1000, 960, 960)]
    [InlineData(2560, 1080, 1280, 540)]
    public void PointAndStretchAnchorsWithPivots(float width, float height, float halfWidth, float halfHeight)
    {
        UiRect corner = null!, inset = null!, bar = null!, dot = null!;
        var host = LoadAt(new Vector2(width, height), _ =>
        {
            Camera();
            var canvas = Canvas();
            corner = Rect("corner", canvas, new Vector2(200, 100), new Vector2(-20, -10));
            // Anchor and pivot at the top right make the offset a margin from that corner. At 1280
            // by 720 the left edge is 960 - 20 - 200 = 740 and the bottom is 540 - 10 - 100 = 430.
            corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
            // With anchors on opposite corners the size is added to the parent's size, so -100 by
            // -40 on 1920 by 1080 gives 1820 by 1040. The loss is shared by both sides, leaving
            // margins of 50 and 20.
            inset = Rect("inset", canvas, new Vector2(-100, -40));
            inset.AnchorMin = Vector2.Zero;
            inset.AnchorMax = Vector2.One;
            // Stretched across the width and fixed in height: the 0 adds nothing to the canvas
            // width, while 200 is the real height because both anchors share one y.
            bar = Rect("bar", canvas, new Vector2(0, 200), new Vector2(0, 30));
            bar.AnchorMin = Vector2.Zero;
            bar.AnchorMax = new Vector2(1, 0);
            bar.Pivot = new Vector2(0.5f, 0);
            dot = Rect("dot", bar, new Vector2(10, 10));
            dot.AnchorMin = dot.AnchorMax = new Vector2(0.25f, 1f);
            dot.Pivot = new Vector2(0, 0);
        });
        host.Step();

        Assert.Equal(new LayoutRect(new Vector2(halfWidth - 220, halfHeight - 110), new Vector2(200, 100)), corner.Rect);
        Near(new Vector2(halfWidth - 20, halfHeight - 10) * Unit, corner.WorldCorners.TopRight);

        Assert.Equal(new Vector2(2 * halfWidth - 100, 2 * halfHeight - 40), inset.Size);
        Near(new Vector2(-halfWidth + 50, -halfHeight + 20) * Unit, inset.WorldCorners.BottomLeft);

        // The bar spans the bottom edge 30 units up; the dot's pivot sits a quarter along its top edge.
        Near(new Vector2(-halfWidth, -halfHeight + 30) * Unit, bar.WorldCorners.BottomLeft);
        // A quarter of the full width is half of halfWidth, and the bar's top lies 30 + 200 = 230
        // above the bottom edge.
        Near(new Vector2(-halfWidth + halfWidth * 0.5f, -halfHeight + 230) * Unit, dot.WorldCorners.BottomLeft);
    }

    [Fact]
    public void ResizingMovesAnchoredObjectsAndKeepsAMovedTransformsOffset()
    {
        UiRect corner = null!;
        var host = LoadAt(new Vector2(1280, 720), _ =>
        {
            Camera();
            var canvas = Canvas();
            corner = Rect("corner", canvas, new Vector2(100, 100), new Vector2(-50, -50));
            corner.AnchorMin = corner.AnchorMax = Vector2.One;
        });
        host.Step();
        // The anchor is the canvas corner at (960, 540), and the offset of -50 on both axes leads
        // to (910, 490).
        Near(new Vector2(910, 490), new Vector2(corner.Transform.LocalPosition.X, corner.Transform.LocalPosition.Y));

        // A tween moves the Transform; the rectangle reads it back as its anchored position.
        corner.Transform.LocalPosition += new Vector3(-100, 0, 0);
        Near(new Vector2(-150, -50), corner.AnchoredPosition);

        // The canvas becomes 1920 by 1920, so the corner moves to (960, 960). The tweened offset
        // of -150 has to survive this; a layout that restored the old offset would undo the move.
        host.World.ScreenSize = new Vector2(1000, 1000);
        host.Step();
        Near(new Vector2(960 - 150, 960 - 50), new Vector2(corner.Transform.LocalPosition.X, corner.Transform.LocalPosition.Y));
        Near(new Vector2(-150, -50), corner.AnchoredPosition);
    }

    [Fact]
    public void ChildrenFollowTheirParentsSizeScaleAndRotation()
    {
        UiRect panel = null!, child = null!;
        var host = LoadAt(new Vector2(1280, 720), _ =>
        {
            Camera();
            var canvas = Canvas();
            panel = Rect("panel", canvas, new Vector2(400, 200));
            child = Rect("child", panel, new Vector2(0, 0));
            // Anchored to the right half of the panel with no extra size, so the child's width
            // follows the panel: 200 at first, 400 once the panel is 800 wide.
            child.AnchorMin = new Vector2(0.5f, 0f);
            child.AnchorMax = new Vector2(1f, 1f);
        });
        host.Step();
        Assert.Equal(new Vector2(200, 200), child.Size);

        panel.SizeDelta = new Vector2(800, 200);
        // No frame is stepped after the change, so the child's size must be worked out from the
        // panel's current size.
        Assert.Equal(new Vector2(400, 200), child.Size);
        Near(new Vector2(400, 100) * Unit, child.WorldCorners.TopRight);

        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        panel.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        // The corner (400, 100) is halved to (200, 50), and the quarter turn counter-clockwise
        // takes (x, y) to (-y, x), giving (-50, 200).
        Near(new Vector2(-50, 200) * Unit, child.WorldCorners.TopRight);
    }

    [Fact]
    public void NativeSizeIsTheSpritesPixelsAndDoesNothingWithoutASprite()
    {
        UiRect point = null!, stretched = null!, bare = null!;
        var host = LoadAt(new Vector2(1280, 720), _ =>
        {
            Camera();
            var canvas = Canvas();
            var sprite = new Engine.Rendering.Sprite("star", "star.svg", 120, 80);
            point = Image("point", canvas, new Vector2(10, 10)).GetComponent<UiRect>()!;
            point.GetComponent<UiImage>()!.Sprite = sprite;
            stretched = Image("stretched", canvas, Vector2.Zero).GetComponent<UiRect>()!;
            stretched.AnchorMin = new Vector2(0.5f, 0.5f);
            // The anchors lie a tenth of the canvas apart, 192 units. To end up 120 wide the size
            // delta has to become -72, so copying the sprite's width into it would give 312.
            stretched.AnchorMax = new Vector2(0.6f, 0.5f);
            stretched.GetComponent<UiImage>()!.Sprite = sprite;
            // Left without a sprite, so there is no native size to take and the 10 by 10 must
            // remain.
            bare = Image("bare", canvas, new Vector2(10, 10)).GetComponent<UiRect>()!;
        });
        host.Step();

        point.SetNativeSize();
        stretched.SetNativeSize();
        bare.SetNativeSize();

        Assert.Equal(new Vector2(120, 80), point.Size);
        Near(new Vector2(120, 80), stretched.Size);
        Assert.Equal(new Vector2(10, 10), bare.Size);
    }

    [Fact]
    public void AnObjectMovedToAnotherParentStaysWhereItWasPut()
    {
        UiRect item = null!, tray = null!;
        var host = LoadAt(new Vector2(1280, 720), _ =>
        {
            Camera();
            var canvas = Canvas();
            item = Rect("item", canvas, new Vector2(50, 50), new Vector2(-300, 100));
            tray = Rect("tray", canvas, new Vector2(400, 200), new Vector2(300, -100));
            tray.AnchorMin = tray.AnchorMax = new Vector2(1, 0);
        });
        host.Step();
        var before = item.WorldCenter;

        // The tray's centre is (960 + 300, -540 - 100) = (1260, -640). Keeping the item in place
        // therefore rewrites its offset to (-1560, 740), measured from the tray's centre.
        item.Object.SetParent(tray.Object);
        host.Step();
        Near(before, item.WorldCenter);
        Near(new Vector2(-300, 100) - new Vector2(960 + 300, -540 - 100), item.AnchoredPosition);

        host.World.ScreenSize = new Vector2(1000, 1000);
        host.Step();
        // From now on the item depends on the tray: the taller canvas lowers the tray's
        // bottom-right anchor, and the item goes down with it at the same offset.
        Near(tray.WorldCenter + new Vector2(-1560, 740) * Unit, item.WorldCenter);
    }

    [Fact]
    public void CanvasFollowsTheCamera()
    {
        Camera camera = null!;
        UiRect box = null!;
        var host = LoadAt(new Vector2(1280, 720), _ =>
        {
            camera = Camera();
            box = Rect("box", Canvas(), new Vector2(100, 100), new Vector2(108, 0));
        });
        // The canvas catches up on the next step. The box sits 108 units, or one world unit, right
        // of the canvas centre, so a camera at (4, 1) puts it at (5, 1).
        camera.Transform.LocalPosition = new Vector3(4, 1, -10);
        host.Step();

        Near(new Vector2(5, 1), box.WorldCenter);
    }
}
