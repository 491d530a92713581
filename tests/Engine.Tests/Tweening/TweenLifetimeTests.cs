/*
 * Checks what becomes of a running tween when its object is switched off, destroyed or unloaded
 * with its scene, and what a faulty request does. The tests build a headless host, request tweens
 * through the static Tweens class, advance by stepping frames of 0.02 s, then compare positions,
 * tween counts and logged messages. Handles returned by a request are kept so that IsRunning can
 * be read after the object itself is gone.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using static Engine.Tests.Tweening.TweenStage;

namespace Engine.Tests.Tweening;

public class TweenLifetimeTests
{
    [Fact]
    public void ATweenStandsStillOnAnInactiveObjectAndGoesOnWhenItIsActiveAgain()
    {
        // Filled in by the callback, which runs while OneBox loads the scene, so it is set before
        // the next statement uses it.
        SceneObject parent = null!;
        var (host, box) = OneBox(b =>
        {
            parent = new SceneObject("parent");
            b.SetParent(parent);
        });
        var tween = Tweens.MoveTo(box, new TweenArgs { X = 1f, Time = 1f, Ease = EaseType.linear });
        host.Step(Frames(0.5f));

        parent.SetActive(false);
        host.Step(Frames(1f));
        // 25 of 50 linear frames gave 0.5; the 50 inactive frames add nothing, yet the tween still
        // counts as running. The last 25 frames then finish it exactly.
        Assert.Equal(0.5f, box.Transform.Position.X, 1e-4f);
        Assert.True(tween.IsRunning);

        parent.SetActive(true);
        host.Step(Frames(0.5f));
        Assert.Equal(1f, box.Transform.Position.X);
    }

    [Fact]
    public void ATweenDiesWithItsObjectWithoutErrorsOrCallbacks()
    {
        CallbackLog log = null!;
        var (host, box) = OneBox(b => log = b.AddComponent(new CallbackLog()));
        var calls = 0;
        var tween = Tweens.MoveTo(box, new TweenArgs { X = 1f, OnUpdate = "Stepped", OnCompleteAction = _ => calls++ });
        var fade = Tweens.FadeTo(box, new TweenArgs { Alpha = 0f, OnCompleteAction = _ => calls++ });
        host.Step(5);
        // One "Stepped" call for each of the five frames shows the callback was live before the
        // object goes.
        Assert.Equal(5, log.Calls.Count);

        box.Destroy();
        host.Step();
        // A full second would have carried both one-second tweens to their end, so a complete call
        // that outlived the object would show in the count.
        host.Step(Frames(1f));

        Assert.False(tween.IsRunning);
        Assert.False(fade.IsRunning);
        Assert.Equal(0, Tweens.Count(box));
        Assert.Equal(0, host.World.GetSystem<TweenSystem>().TweenCount);
        Assert.Equal(0, calls);
        Assert.Empty(host.Errors);
        // A request on a destroyed object returns a handle that isn't running instead of throwing.
        // It comes after the check of the error list, so that list says nothing about this
        // request.
        Assert.False(Tweens.MoveTo(box, Vector3.One, 1f).IsRunning);
    }

    [Fact]
    public void AnObjectDestroyedFromItsOwnUpdateCallbackTakesItsOtherTweensAlong()
    {
        var (host, box) = OneBox();
        var scale = Tweens.ScaleTo(box, new Vector3(2f), 1f);
        // The callback destroys the box while its tween is being advanced, with the scale tween
        // requested earlier still alive. The later frames of the three would expose anything left
        // behind.
        Tweens.MoveTo(box, new TweenArgs { X = 1f, OnUpdateAction = _ => box.DestroyNow() });

        host.Step(3);

        Assert.True(box.IsDestroyed);
        Assert.False(scale.IsRunning);
        Assert.Equal(0, host.World.GetSystem<TweenSystem>().TweenCount);
    }

    [Fact]
    public void SceneUnloadKillsItsTweensWhileASurvivorsTweenGoesOn()
    {
        SceneObject keeper = null!;
        SceneObject local = null!;
        var host = TestWorld.With(
            ("one", _ =>
            {
                keeper = new SceneObject("keeper");
                keeper.SurviveSceneLoads();
                local = new SceneObject("local");
            }),
            ("two", _ => { })).Load("one");
        Tweens.MoveTo(keeper, new TweenArgs { X = 1f, Time = 1f, Ease = EaseType.linear });
        Tweens.MoveTo(local, new TweenArgs { X = 1f, Time = 1f, Ease = EaseType.linear });
        host.Step(Frames(0.5f));

        host.World.Scenes.Load("two");
        host.Step();
        Assert.True(local.IsDestroyed);
        Assert.Equal(1, host.World.GetSystem<TweenSystem>().TweenCount);
        // One frame already passed with the scene change and counts for the survivor: 25 + 1 + 24
        // = 50 frames, exactly its one second.
        host.Step(Frames(0.5f) - 1);

        Assert.Equal(1f, keeper.Transform.Position.X);
        Assert.Equal(0, Tweens.Count(keeper));
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData("MoveTo", "MoveTo on 'box': give a Position, a Target, or X, Y or Z.")]
    [InlineData("PunchScale", "PunchScale on 'box': give a non-zero Amount, or X, Y or Z.")]
    [InlineData("FadeTo", "FadeTo on 'box': give an Alpha.")]
    [InlineData("ValueTo", "ValueTo on 'box': From is a Float but To is a Color.")]
    public void ARequestWithoutItsValueLogsWhyAndRunsNothing(string request, string error)
    {
        var (host, box) = OneBox();
        // One set of arguments fails all four requests: no position or alpha, an Amount of zero,
        // and a From and To of different types.
        var args = new TweenArgs { Amount = Vector3.Zero, From = 1f, To = Engine.Rendering.Color.White };

        var tween = request switch
        {
            "MoveTo" => Tweens.MoveTo(box, args),
            "PunchScale" => Tweens.PunchScale(box, args),
            "FadeTo" => Tweens.FadeTo(box, args),
            _ => Tweens.ValueTo(box, args),
        };
        host.Step();

        Assert.False(tween.IsRunning);
        Assert.Equal(0, Tweens.Count(box));
        // Compares the whole list, so a second message for the same request would fail too.
        Assert.Equal(new[] { error }, host.Errors);
    }

    [Fact]
    public void BadTimesAreWarnedAboutAndCountAsZero()
    {
        var (host, box) = OneBox();

        Tweens.MoveTo(box, new TweenArgs { X = 3f, Time = -1f });

        // No frame is stepped: a time of zero lands within the request itself.
        Assert.Equal(3f, box.Transform.Position.X);
        Assert.Equal(new[] { "MoveTo on 'box': time -1 counts as 0." }, host.Log.TextsOf(Engine.Services.LogLevel.Warning));
    }
}
