/*
 * Checks which graphic is hit at a point, how canvas groups change hits, clicks and alpha, and in
 * what order the UI is drawn. The hit tests stack graphics at the centre of the screen and switch
 * off the winner, so that the next one shows itself. Raycast results are read straight after a
 * change without stepping the host, so they must come from current state. The last two tests read
 * DrawColor and the gathered render queue instead of casting.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.Tests.UI.UiScene;

namespace Engine.Tests.UI;

public class RaycastTests
{
    /// <summary>
    /// Half of a 1280 by 720 window, in pixels, since Raycast takes screen coordinates.
    /// </summary>
    private static readonly Vector2 ScreenCentre = new(640, 360);

    /// <summary>
    /// Goes through World.Current, so it queries the scene that the running test loaded last.
    /// </summary>
    private static UiGraphic? HitAtCentre() => World.Current.GetSystem<UiEventSystem>().Raycast(ScreenCentre);

    [Fact]
    public void TopmostFirstOverlayThenSortingOrderThenLaterInHierarchy()
    {
        Canvas low = null!, high = null!, overlay = null!;
        UiImage lowBack = null!, lowFront = null!, highImage = null!, overlayImage = null!;
        var host = TestWorld.Loaded(_ =>
        {
            Camera();
            // The overlay has the lowest sorting order and is created first, so it can win just by
            // being an overlay. Likewise high is created before low, so its win must come from its
            // sorting order.
            overlay = Canvas("overlay", sortingOrder: -5, overlay: true);
            high = Canvas("high", sortingOrder: 2);
            low = Canvas("low", sortingOrder: 1);
            lowBack = Image("lowBack", low, new Vector2(100, 100));
            lowFront = Image("lowFront", low, new Vector2(100, 100));
            highImage = Image("highImage", high, new Vector2(100, 100));
            overlayImage = Image("overlayImage", overlay, new Vector2(100, 100));
        });
        host.Step();

        Assert.Same(overlayImage, HitAtCentre());
        // From here the winner is removed in a different way at a time: by deactivating its
        // object, clearing its raycast flag, disabling the component and moving it away.
        overlayImage.Object.SetActive(false);
        Assert.Same(highImage, HitAtCentre());
        highImage.RaycastTarget = false;
        // Both images share a canvas and a place, so the one added later is on top.
        Assert.Same(lowFront, HitAtCentre());
        lowFront.Enabled = false;
        Assert.Same(lowBack, HitAtCentre());
        // Shifted by 200, the 100 wide image covers x 150 to 250 and leaves the centre empty.
        lowBack.Transform.LocalPosition = new Vector3(200, 0, 0);
        Assert.Null(HitAtCentre());
    }

    [Fact]
    public void CanvasGroupsGateRaycastsAndInteractionOfTheirSubtree()
    {
        UiImage back = null!;
        Button front = null!;
        CanvasGroup group = null!;
        var clicks = 0;
        var host = TestWorld.Loaded(_ =>
        {
            Camera();
            var canvas = Canvas();
            back = Image("back", canvas, new Vector2(400, 400));
            var panel = Rect("panel", canvas, new Vector2(400, 400));
            group = panel.Object.AddComponent(new CanvasGroup());
            front = Button("front", panel, new Vector2(100, 100));
            front.OnClick.AddListener(() => clicks++);
        });
        host.Step();
        Assert.Same(front.GetComponent<UiImage>(), HitAtCentre());

        group.BlocksRaycasts = false;
        // The button is a child of the group's object, so it stops taking raycasts with it. The
        // hit falls through to the image behind, which is outside the group.
        Assert.Same(back, HitAtCentre());

        // A group below that ignores its parents takes raycasts again.
        front.Object.AddComponent(new CanvasGroup { IgnoreParentGroups = true });
        Assert.Same(front.GetComponent<UiImage>(), HitAtCentre());

        group.Interactable = false;
        // The outer group is now neither interactable nor blocking, but the button's own group
        // cuts itself off from it, so the click counts.
        host.Click(front.Object);
        Assert.Equal(1, clicks);

        // Ignoring parents affects what a group takes from above, not what it passes down. Once
        // the button's group listens to its parents again, the outer group stops the click and the
        // count stays at 1.
        group.IgnoreParentGroups = true;
        front.GetComponent<CanvasGroup>()!.IgnoreParentGroups = false;
        host.Click(front.Object);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void GroupAlphaAndRendererAlphaMultiplyIntoTheDrawnColourNotTheColour()
    {
        UiImage image = null!;
        TestWorld.Loaded(_ =>
        {
            Camera();
            var canvas = Canvas();
            canvas.Object.AddComponent(new CanvasGroup { Alpha = 0.5f });
            var panel = Rect("panel", canvas, new Vector2(100, 100));
            panel.Object.AddComponent(new CanvasGroup { Alpha = 0.5f });
            image = Image("image", panel, new Vector2(10, 10));
            image.Color = new Color(1f, 0.5f, 0f, 0.8f);
            image.CanvasAlpha = 0.5f;
        });

        // The two nested groups give 0.5 * 0.5 = 0.25, so the drawn alpha is 0.8 * 0.5 * 0.25 =
        // 0.1. Red, green and blue are not scaled.
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.8f * 0.5f * 0.25f), image.DrawColor);
        Assert.Equal(0.8f, image.Color.A);
    }

    [Fact]
    public void UiDrawsAtItsCanvasOrderAmongSpritesInHierarchyOrderWithinTheCanvas()
    {
        var host = TestWorld.Loaded(_ =>
        {
            Camera();
            // Order -100 would put the dialog before the ground if overlays were sorted like other
            // canvases.
            var overlay = Canvas("overlay", sortingOrder: -100, overlay: true);
            Image("dialog", overlay, new Vector2(10, 10));
            new SceneObject("ground").AddComponent(new SpriteRenderer { SortingOrder = 0 });
            var canvas = Canvas("hud", sortingOrder: 5);
            var first = Image("first", canvas, new Vector2(10, 10));
            // The image's own order has no say inside a canvas; if it did, 50 would move it behind
            // the tool's 10 in the queue.
            first.SortingOrder = 50;
            var second = Image("second", canvas, new Vector2(10, 10));
            // Depth is ignored as well, so second follows first because of its place in the
            // hierarchy.
            second.Transform.LocalPosition = new Vector3(0, 0, 100);
            new SceneObject("tool").AddComponent(new SpriteRenderer { SortingOrder = 10 });
        });
        host.Step();

        var names = host.World.RenderQueue.Gather(host.World).Select(r => r.Name);
        // The canvas enters the queue as a block at its order 5, between the sprites at 0 and 10,
        // and the overlay comes after all of them.
        Assert.Equal(new[] { "ground", "first", "second", "tool", "dialog" }, names);
    }
}
