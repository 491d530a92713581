/*
 * Drives a slider and a scrollbar through a headless host, checking value rules, change events,
 * layout and pointer input. VolumeSlider builds the shared slider scene and returns a list that
 * records what OnValueChanged raises; the scrollbar test builds its own scene the same way.
 * Expected positions are written in canvas units and multiplied by Unit, because WorldCenter and
 * the pointer paths are in world units.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using static Engine.Tests.Approx;
using static Engine.Tests.UI.UiScene;

namespace Engine.Tests.UI;

public class SliderTests
{
    private static (HeadlessHost Host, Slider Slider, List<float> Heard) VolumeSlider()
    {
        // Filled in by the scene callback, so it is usable only after TestWorld.Loaded has run
        // that callback.
        Slider slider = null!;
        var heard = new List<float>();
        var host = TestWorld.Loaded(_ =>
        {
            Camera();
            var body = Image("volume", Canvas(), new Vector2(400, 40));
            slider = body.Object.AddComponent(new Slider { MinValue = 0, MaxValue = 10 });
            var fill = Image("fill", body, Vector2.Zero).GetComponent<UiRect>()!;
            fill.AnchorMin = Vector2.Zero;
            fill.AnchorMax = Vector2.One;
            var handle = Image("handle", body, new Vector2(20, 0)).GetComponent<UiRect>()!;
            handle.AnchorMin = Vector2.Zero;
            handle.AnchorMax = Vector2.One;
            slider.FillRect = fill;
            slider.HandleRect = handle;
            slider.OnValueChanged.AddListener(heard.Add);
        });
        host.Step();
        return (host, slider, heard);
    }

    /// <summary>
    /// The range is 0 to 10, so -3 gives 0 and 12 gives 10. NaN must land on the minimum, since it
    /// would pass plain comparisons unnoticed.
    /// </summary>
    [Theory]
    [InlineData(4f, false, 4f)]
    [InlineData(-3f, false, 0f)]
    [InlineData(12f, false, 10f)]
    [InlineData(3.5f, true, 4f)]
    [InlineData(3.2f, true, 3f)]
    [InlineData(float.NaN, false, 0f)]
    public void ValueIsClampedAndRounded(float set, bool wholeNumbers, float expected)
    {
        var (_, slider, _) = VolumeSlider();
        slider.WholeNumbers = wholeNumbers;

        slider.Value = set;

        Assert.Equal(expected, slider.Value);
    }

    /// <summary>
    /// The second 5 changes nothing and 7 is set silently. 20 is heard as the clamped 10, and
    /// lowering the maximum to 8 pulls the value down and is heard too, leaving it at 8 / 8 = 1.
    /// </summary>
    [Fact]
    public void SettingNotifiesOnlyOnChangeAndWithoutNotifyStaysSilent()
    {
        var (_, slider, heard) = VolumeSlider();

        slider.Value = 5;
        slider.Value = 5;
        slider.SetValueWithoutNotify(7);
        slider.Value = 20;
        slider.MaxValue = 8;

        Assert.Equal(new[] { 5f, 10f, 8f }, heard);
        Assert.Equal(1f, slider.NormalizedValue);
    }

    [Fact]
    public void FillAndHandleFollowTheValue()
    {
        var (_, slider, _) = VolumeSlider();

        // 2.5 of 10 is a quarter of the 400 wide body: the fill is 100 wide and the handle sits at
        // -200 + 100 = -100. Reversing the direction mirrors it to 100.
        slider.Value = 2.5f;

        Assert.Equal(new Vector2(100, 40), slider.FillRect!.Size);
        Near(new Vector2(-100, 0) * Unit, slider.HandleRect!.WorldCenter);

        slider.Direction = SlideDirection.RightToLeft;
        Near(new Vector2(100, 0) * Unit, slider.HandleRect!.WorldCenter);
    }

    [Fact]
    public void PressingAndDraggingSetsTheValueEvenAtTimeScaleZero()
    {
        var (host, slider, heard) = VolumeSlider();
        Engine.Clock.timeScale = 0f;

        // Over a body from -200 to 200, -100 is a quarter (2.5) and 100 three quarters (7.5); 900
        // lies far outside and clamps to 10.
        host.Drag(new[] { new Vector2(-100, 0) * Unit, new Vector2(100, 0) * Unit, new Vector2(900, 0) * Unit });

        Assert.Equal(new[] { 2.5f, 7.5f, 10f }, heard.Select(v => MathF.Round(v, 3)));
        Assert.Same(slider.Object, Ui.Selected);

        slider.Interactable = false;
        host.Tap(Vector2.Zero);
        Assert.Equal(10f, slider.Value);
    }

    [Fact]
    public void ScrollbarClampsItsValueAndDragsItsHandle()
    {
        Scrollbar bar = null!;
        var heard = new List<float>();
        var host = TestWorld.Loaded(_ =>
        {
            Camera();
            var track = Image("track", Canvas(), new Vector2(40, 400));
            bar = track.Object.AddComponent(new Scrollbar { Direction = SlideDirection.BottomToTop, Size = 0.25f });
            var handle = Image("handle", track, Vector2.Zero).GetComponent<UiRect>()!;
            handle.AnchorMin = Vector2.Zero;
            handle.AnchorMax = new Vector2(1, 0);
            bar.Handle = handle;
            bar.OnValueChanged.AddListener(heard.Add);
        });
        host.Step();

        bar.Value = 2f;
        bar.Value = -1f;
        bar.SetValueWithoutNotify(0.5f);
        Assert.Equal(new[] { 1f, 0f }, heard);
        Assert.Equal(new Vector2(40, 100), bar.Handle!.Size);
        Near(Vector2.Zero, bar.Handle.WorldCenter);

        // Grabbed 10 units above its middle, the handle keeps that grip while dragged 60 units up.
        host.Drag(new[] { new Vector2(0, 10) * Unit, new Vector2(0, 70) * Unit });
        // A size of 0.25 makes the handle 100 of the track's 400 units, which leaves 300 to
        // travel. Dragging up 60 therefore adds 0.2 to the value.
        Near(0.5f + 60f / 300f, bar.Value);
        Near(new Vector2(0, 60) * Unit, bar.Handle.WorldCenter);
    }
}
