/*
 * Checks how pointer input becomes button clicks, and what the click event then calls. Most tests
 * build a scene through TwoButtons, drive the pointer with the headless host, and read the outcome
 * from Menu.Heard, the buttons' IsPressed and the static Ui.Selected. Two tests skip the pointer
 * and invoke the events directly, to tell listeners added in code from bindings made by method
 * name. The scene has to be stepped once after loading before input is sent, which TwoButtons does
 * for its callers.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using static Engine.Tests.UI.UiScene;

namespace Engine.Tests.UI;

public class ClickTests
{
    /// <summary>Stands in for a game component that scene data binds buttons to.</summary>
    private sealed class Menu : Component
    {
        public List<string> Heard { get; } = new();

        /// <summary>
        /// Logs the name of the object selected at the moment of the call, so the log also proves
        /// that selection came first. With nothing selected the null name adds no text and the
        /// entry is just "Pick ".
        /// </summary>
        public void Pick() => Heard.Add("Pick " + Ui.Selected?.Name);

        public void Open(string scene) => Heard.Add("Open " + scene);

        public void Volume(float value) => Heard.Add("Volume " + value);
    }

    private sealed class ClickCounter : Component, IPointerClickHandler
    {
        public int Clicks { get; private set; }

        public void OnPointerClick() => Clicks++;
    }

    /// <summary>
    /// The buttons are 200 wide and centred at x -300 and 300, so they cover -400 to -200 and 200
    /// to 400 and leave the middle of the canvas free for presses that hit neither. Both bind the
    /// same method, so a log entry tells them apart by the selected name alone.
    /// </summary>
    private static (HeadlessHost Host, Menu Menu, Button Three, Button Four) TwoButtons()
    {
        Menu menu = null!;
        Button three = null!, four = null!;
        var host = TestWorld.Loaded(_ =>
        {
            Camera();
            var canvas = Canvas();
            menu = canvas.Object.AddComponent(new Menu());
            three = Button("3", canvas, new Vector2(200, 100), new Vector2(-300, 0));
            four = Button("4", canvas, new Vector2(200, 100), new Vector2(300, 0));
            three.OnClick.Bind(menu, nameof(Menu.Pick));
            four.OnClick.Bind(menu, nameof(Menu.Pick));
        });
        host.Step();
        return (host, menu, three, four);
    }

    [Fact]
    public void AClickQuickerThanAFrameStillClicks()
    {
        var (host, menu, three, _) = TwoButtons();

        // Press and release both arrive before the next frame, so a button that just sampled the
        // pointer's state once a frame would miss them.
        host.QuickTap(host.CentreOf(three.Object));

        Assert.Equal(new[] { "Pick 3" }, menu.Heard);
        Assert.False(three.IsPressed);
    }

    [Fact]
    public void ClickSelectsTheButtonBeforeItsListenersRun()
    {
        var (host, menu, three, four) = TwoButtons();

        host.Click(three.Object);
        host.Click(four.Object);

        // Pick reads Ui.Selected while it runs. Had selection followed the listeners, the first
        // entry would be "Pick " and the second "Pick 3".
        Assert.Equal(new[] { "Pick 3", "Pick 4" }, menu.Heard);
        Assert.Same(four.Object, Ui.Selected);
    }

    [Fact]
    public void PressAndReleaseMustBothBeOverTheButton()
    {
        var (host, menu, three, four) = TwoButtons();

        // First half of the rule: a press that starts on one button and is released over another
        // clicks neither of them.
        host.Press(host.CentreOf(three.Object));
        Assert.True(three.IsPressed);
        Assert.NotEqual(Engine.Rendering.Color.White, three.GetComponent<UiImage>()!.Tint);
        host.MoveTo(host.CentreOf(four.Object));
        // Sliding off ends the pressed state at once, while the pointer is still down.
        Assert.False(three.IsPressed);
        host.Release();

        // Second half: the press starts in the gap between the buttons, so releasing over a button
        // is not enough for a click.
        host.Press(Vector2.Zero);
        host.MoveTo(host.CentreOf(four.Object));
        host.Release();

        Assert.Empty(menu.Heard);
        Assert.Null(Ui.Selected);
    }

    [Fact]
    public void ClicksWorkAtTimeScaleZero()
    {
        var (host, menu, three, _) = TwoButtons();
        Clock.timeScale = 0f;

        host.Click(three.Object);

        Assert.Equal(new[] { "Pick 3" }, menu.Heard);
    }

    [Fact]
    public void NonInteractableButtonsDoNothingAndShowTheDisabledTint()
    {
        var (host, menu, three, four) = TwoButtons();
        // Two routes to the same result: one button is switched off by its own flag, the other by
        // a CanvasGroup on its object while its own flag stays on.
        three.Interactable = false;
        var group = four.Object.AddComponent(new CanvasGroup { Interactable = false });
        host.Step();

        host.Click(three.Object);
        host.Click(four.Object);
        Assert.Empty(menu.Heard);
        Assert.Equal(three.DisabledTint, three.GetComponent<UiImage>()!.Tint);

        // Turning the group back on is enough to revive the second button, which shows that its
        // own state was not changed by the group.
        group.Interactable = true;
        host.Click(four.Object);
        Assert.Equal(new[] { "Pick 4" }, menu.Heard);
    }

    [Fact]
    public void BoundCountCountsOnlySceneDataAndListenersRunInOrder()
    {
        var heard = new List<string>();
        var (_, menu, three, _) = TwoButtons();
        var click = three.OnClick;
        click.AddListener(() => heard.Add("code"));
        click.AddListener(s => heard.Add(s), "fixed");
        click.Bind(menu, nameof(Menu.Open), "kitchen");

        // TwoButtons already bound Pick, so Pick and Open make two bindings; the two code
        // listeners bring ListenerCount to four.
        Assert.Equal(2, click.BoundCount);
        Assert.Equal(4, click.ListenerCount);
        // Invoked without a click, so no button gets selected and Pick logs an empty name.
        click.Invoke();
        Assert.Equal(new[] { "code", "fixed" }, heard);
        Assert.Equal(new[] { "Pick ", "Open kitchen" }, menu.Heard);

        // Clears the listeners added in code; the two bindings survive, hence the count of 2.
        click.RemoveAllListeners();
        Assert.Equal(2, click.ListenerCount);
        // An unknown method name fails when it is bound, not later when the event fires.
        Assert.Throws<ArgumentException>(() => click.Bind(menu, "NoSuchMethod"));
    }

    [Fact]
    public void ValueEventsPassTheValueToBindingsWithoutAnArgument()
    {
        var (_, menu, _, _) = TwoButtons();
        var changed = new UiEvent<float>();
        var seen = 0f;
        changed.AddListener(v => seen = v);
        changed.Bind(menu, nameof(Menu.Volume));
        // The same method is bound twice. The binding without an argument receives the invoked
        // 0.5, while this one keeps its fixed 0.25 whatever value is passed.
        changed.Bind(menu, nameof(Menu.Volume), 0.25f);

        changed.Invoke(0.5f);

        Assert.Equal(0.5f, seen);
        Assert.Equal(new[] { "Volume 0.5", "Volume 0.25" }, menu.Heard);
    }

    [Fact]
    public void ClickHandlersOnAnyUiObjectHearClicksOnTheirChildren()
    {
        ClickCounter counter = null!;
        UiImage label = null!;
        var host = TestWorld.Loaded(_ =>
        {
            Camera();
            var card = Image("card", Canvas(), new Vector2(300, 300));
            counter = card.Object.AddComponent(new ClickCounter());
            label = Image("label", card, new Vector2(100, 100));
        });
        host.Step();

        // The label has no click handler of its own, so the click goes up to the card, and the
        // card rather than the label becomes the selected object.
        host.Click(label.Object);

        Assert.Equal(1, counter.Clicks);
        Assert.Same(counter.Object, Ui.Selected);
    }

    [Fact]
    public void ADeactivatedButtonLosesItsPress()
    {
        var (host, menu, three, _) = TwoButtons();

        host.Press(host.CentreOf(three.Object));
        three.Object.SetActive(false);
        // Reactivated before the release, so the pointer is again over an active button. The
        // missing click can then come only from the press being forgotten on deactivation.
        three.Object.SetActive(true);
        host.Release();

        Assert.Empty(menu.Heard);
        Assert.False(three.IsPressed);
    }
}
