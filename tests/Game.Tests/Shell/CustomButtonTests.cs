/*
 * Checks the menu button's pulse and its click rule in a scene holding one object.
 * OneObjectScene.Load builds that object from a callback, and the tests then step the clock or
 * call the click handler directly. Clock is static, so the pulse test sets its scale only after
 * loading.
 */
using System.Numerics;
using Engine;
using Engine.Core;
using Engine.UI;
using Game.Shell;

namespace Game.Tests.Shell;

public class CustomButtonTests
{
    private sealed class ClickTarget : Component
    {
        public int Calls;

        public void Hit() => Calls++;
    }

    [Fact]
    public void The_pulse_runs_on_real_time_while_the_game_is_paused_and_stops_when_its_canvas_group_goes_non_interactable()
    {
        CanvasGroup group = null!;
        var host = OneObjectScene.Load(o =>
        {
            group = o.AddComponent(new CanvasGroup());
            o.AddComponent(new CustomButton { startScale = new Vector3(1f, 2f, 1f) });
        }, out var button);
        Clock.timeScale = 0f;
        host.Step(7);
        // The swing is added to each axis of startScale, not multiplied: at a cosine of 1 the
        // scale (1, 2, 1) becomes (1.1, 2.1, 1.1).
        var swing = MathF.Cos(Clock.unscaledTime * 4f) * 0.1f;
        Assert.Equal(new Vector3(1f + swing, 2f + swing, 1f + swing), button.Transform.LocalScale);

        group.Interactable = false;
        var kept = button.Transform.LocalScale;
        host.Step(13);
        Assert.Equal(kept, button.Transform.LocalScale);
    }

    [Fact]
    public void A_click_reaches_the_listeners_only_when_scene_data_bound_at_least_one()
    {
        CustomButton button = null!;
        ClickTarget target = null!;
        OneObjectScene.Load(o =>
        {
            button = o.AddComponent(new CustomButton());
            target = o.AddComponent(new ClickTarget());
        }, out _);
        var byCode = 0;
        button.OnClick.AddListener(() => byCode++);

        // With only a code listener the click is dropped. Once Hit is bound the same click reaches
        // both, so byCode ends at 1, not 2.
        button.OnPointerClick();
        Assert.Equal(0, byCode);

        button.OnClick.Bind(target, nameof(ClickTarget.Hit));
        button.OnPointerClick();
        Assert.Equal(1, byCode);
        Assert.Equal(1, target.Calls);
    }
}
