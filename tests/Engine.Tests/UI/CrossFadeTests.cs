/*
 * Checks CrossFadeAlpha, which moves a graphic's CanvasAlpha over time and leaves the alpha of its
 * Color alone. Each test loads a small scene, starts a fade and lets the host run for some seconds
 * before reading CanvasAlpha. The cases cover a stopped clock, a fade started during another, and
 * a fade of zero length.
 */
using System.Numerics;
using Engine.UI;
using static Engine.Tests.Approx;
using static Engine.Tests.UI.UiScene;

namespace Engine.Tests.UI;

public class CrossFadeTests
{
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1f)]
    public void CrossFadeAtTimeScaleZeroMovesOnlyWhenIgnoringTheTimeScale(bool ignoreTimeScale, float alphaAfterHalf)
    {
        UiImage panel = null!;
        var host = TestWorld.Loaded(_ =>
        {
            Camera();
            panel = Image("panel", Canvas(), new Vector2(100, 100));
            // An alpha other than 1 makes it visible if the fade wrote to the colour instead of
            // CanvasAlpha.
            panel.Color = panel.Color.WithAlpha(0.9f);
        });
        host.Step();
        Engine.Clock.timeScale = 0f;

        panel.CrossFadeAlpha(0f, 1f, ignoreTimeScale);
        // Starting a fade does not move the value yet. With time scale ignored, half of the one
        // second fade from 1 to 0 then gives 0.5; otherwise the stopped clock holds it at 1.
        Assert.Equal(1f, panel.CanvasAlpha);
        host.RunSeconds(0.5f);

        Near(alphaAfterHalf, panel.CanvasAlpha);
        Assert.Equal(0.9f, panel.Color.A);
        host.RunSeconds(0.5f);
        Assert.Equal(ignoreTimeScale ? 0f : 1f, panel.CanvasAlpha);
    }

    [Fact]
    public void NewFadeReplacesTheRunningOneAndZeroDurationSetsAtOnce()
    {
        UiText label = null!;
        var host = TestWorld.Loaded(_ =>
        {
            Camera();
            label = Canvas().Object.AddComponent(new UiText());
        });
        label.CrossFadeAlpha(0f, 1f, true);
        host.RunSeconds(0.5f);
        // Starts about halfway through the first fade. Were both still running, the first would go
        // on pulling the alpha to 0 during the second that follows.
        label.CrossFadeAlpha(1f, 0.1f, true);
        host.RunSeconds(1f);
        Near(1f, label.CanvasAlpha);

        // Read back without running a frame, so a zero duration has to take effect inside the
        // call.
        label.CrossFadeAlpha(0.25f, 0f, false);
        Assert.Equal(0.25f, label.CanvasAlpha);
    }
}
