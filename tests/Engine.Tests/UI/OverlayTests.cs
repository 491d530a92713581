/*
 * Checks when an overlay canvas takes over input, and when presses still reach the world and the
 * canvases below. Modality is observed in three ways: IsModal and ClaimsPress on the
 * UiEventSystem, a Presses counter on a world collider, and clicks on a button of a lower canvas.
 * The overlay takes over while it shows a graphic that accepts raycasts inside the visible area,
 * so tests step the host after changing an overlay and before asking again. Taps are given in
 * world positions, but Raycast and ClaimsPress take screen pixels.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.UI;
using static Engine.Tests.UI.UiScene;

namespace Engine.Tests.UI;

public class OverlayTests
{
    private sealed class Presses : Component, IPointerPressHandler
    {
        public int Count { get; private set; }

        public void OnPointerPress(Vector2 point) => Count++;
    }

    [Fact]
    public void WorldCollidersGetPressesUnderOrdinaryUiButNotUnderAShownOverlay()
    {
        Presses tray = null!;
        UiImage hudPanel = null!;
        Canvas overlay = null!;
        var host = TestWorld.Loaded(_ =>
        {
            Camera();
            var trayObject = new SceneObject("tray");
            trayObject.AddComponent(new BoxCollider2D { Size = new Vector2(2, 2) });
            tray = trayObject.AddComponent(new Presses());
            // The panel covers the tray's collider at the centre, so the first tap lands on both
            // of them.
            hudPanel = Image("hudPanel", Canvas("hud", sortingOrder: 100), new Vector2(400, 400));
            overlay = Canvas("consent", overlay: true);
            // Placed well away from the tray, so a lost press can't be explained by the blocker
            // lying over it.
            Image("blocker", overlay, new Vector2(100, 100), new Vector2(700, 0));
        });
        overlay.Object.SetActive(false);
        host.Step();

        host.Tap(Vector2.Zero);
        Assert.Equal(1, tray.Count);
        // The raycast does find the panel at the centre of the screen, so the tray got its press
        // in spite of the UI above it.
        Assert.Same(hudPanel, host.World.GetSystem<UiEventSystem>().Raycast(new Vector2(640, 360)));

        overlay.Object.SetActive(true);
        host.Step();
        host.Tap(Vector2.Zero);
        // Still 1: the shown overlay claimed the second tap, although its blocker is nowhere near.
        Assert.Equal(1, tray.Count);
    }

    [Fact]
    public void OverlayShowingARaycastTargetClaimsEveryPressAndBlocksCanvasesBelow()
    {
        UiImage dialog = null!;
        Button below = null!;
        var clicks = 0;
        var host = TestWorld.Loaded(_ =>
        {
            Camera();
            below = Button("below", Canvas("hud", sortingOrder: 50), new Vector2(200, 200), new Vector2(-500, 0));
            below.OnClick.AddListener(() => clicks++);
            dialog = Image("dialog", Canvas("exit", overlay: true), new Vector2(300, 200));
        });
        host.Step();
        var ui = host.World.GetSystem<UiEventSystem>();
        IPointerGate gate = ui;

        // A point near the edge of the screen, far from the dialog, is claimed too. The claim
        // covers the whole screen and not just the dialog's rectangle.
        Assert.True(gate.ClaimsPress(new Vector2(10, 10)));
        // The button spans x -600 to -400 and the dialog -150 to 150, so they don't overlap; the
        // click fails because the canvas lies below the overlay.
        host.Click(below.Object);
        Assert.Equal(0, clicks);

        // The dialog stays visible but no longer takes raycasts, which is enough to release the
        // screen.
        dialog.RaycastTarget = false;
        host.Step();
        Assert.False(gate.ClaimsPress(new Vector2(10, 10)));
        host.Click(below.Object);
        Assert.Equal(1, clicks);

        dialog.RaycastTarget = true;
        // The graphic is a raycast target again, but a group that doesn't block raycasts overrides
        // it, so the overlay still isn't modal.
        dialog.Object.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        host.Step();
        Assert.False(ui.IsModal);
    }

    [Fact]
    public void AnOverlayParkedOffScreenLeavesTheGameBelowPlayableUntilItComesBack()
    {
        UiImage dialog = null!;
        Presses tray = null!;
        var host = TestWorld.Loaded(_ =>
        {
            Camera();
            var trayObject = new SceneObject("tray");
            trayObject.AddComponent(new BoxCollider2D { Size = new Vector2(2, 2) });
            tray = trayObject.AddComponent(new Presses());
            // Its left edge is at 1700 - 400 = 1300, past the canvas edge at 960. The overlay is
            // active yet shows nothing, so it must not block the game.
            dialog = Image("dialog", Canvas("exit", overlay: true), new Vector2(800, 500), new Vector2(1700, 0));
        });
        host.Step();
        var ui = host.World.GetSystem<UiEventSystem>();

        Assert.False(ui.IsModal);
        host.Tap(Vector2.Zero);
        Assert.Equal(1, tray.Count);

        dialog.Object.GetComponent<UiRect>()!.AnchoredPosition = Vector2.Zero;
        host.Step();
        // Moving the dialog back into view makes the UI modal again, with no change to its active
        // state.
        Assert.True(ui.IsModal);
        host.Tap(Vector2.Zero);
        Assert.Equal(1, tray.Count);
    }

    [Fact]
    public void AnOverlayAboveTheDesignedAreaOfANarrowWindowStillHoldsTheUiModal()
    {
        UiImage dialog = null!;
        var host = TestWorld.Loaded(_ =>
        {
            Camera();
            // In a tall window the canvas is about 3400 units high: y 1000 is off the designed area, yet shown.
            dialog = Image("dialog", Canvas("exit", overlay: true), new Vector2(200, 200), new Vector2(0, 1000));
        });
        host.World.ScreenSize = new Vector2(720, 1280);
        host.Step();
        var ui = host.World.GetSystem<UiEventSystem>();

        // At 720 by 1280 the canvas is 1280 / 0.375, about 3413 units high, so its top edge is
        // near 1707. A dialog reaching from 900 to 1100 is visible, though it lies above the 540
        // of the reference area.
        Assert.True(ui.IsModal);

        // Now it reaches from 1900 to 2100, beyond the real top edge.
        dialog.Object.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(0, 2000);
        host.Step();
        Assert.False(ui.IsModal);
    }

    [Theory]
    [InlineData(0f, 1f, 1f, false)]
    [InlineData(1f, 0f, 1f, false)]
    [InlineData(1f, 1f, 0f, true)]
    public void AButtonScaledToNothingOnXOrYTakesNoClick(float x, float y, float z, bool clicked)
    {
        Button button = null!;
        var clicks = 0;
        var host = TestWorld.Loaded(_ =>
        {
            Camera();
            button = Button("grow", Canvas("hud"), new Vector2(300, 300));
            button.OnClick.AddListener(() => clicks++);
        });
        // Zero on x or y leaves the button no area to hit, while z has no part in its flat shape
        // and must not stop the click.
        button.Transform.LocalScale = new Vector3(x, y, z);
        host.Step();

        host.Tap(Vector2.Zero);

        Assert.Equal(clicked ? 1 : 0, clicks);
    }
}
