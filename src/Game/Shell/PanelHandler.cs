using Game.Ads;

namespace Game.Shell;

/// <summary>
/// Popup panels opened and closed by key ("Privacy", "Moregame", "BigAd", "Learn") with a spin-and-grow of the
/// panel's card and a fade of the panel; opening by key hides the banner, closing shows it again. Also spins or
/// slides any object in and out. The animations run in real time, so popups work while the game is paused.
/// </summary>
public sealed class PanelHandler : Component
{
    private const float SpinTime = 0.4f;
    private static readonly Vector3 Closed = new(0f, 0f, 180f);

    public SceneObject? privacyPanel;
    public SceneObject? moregamePanel;
    public SceneObject? bigAdPanel;
    public SceneObject? learnMorePanel;

    private SceneObject? panelChild;
    private Vector3 startPos;

    /// <summary>Hides the banner and shows the keyed panel.</summary>
    public void ShowPanel(string key)
    {
        if (GoogleAdMobController.Instance?.bannerView is { } banner)
        {
            banner.Hide();
        }
        if (Panel(key) is { } panel)
        {
            ShowPanel(panel);
        }
    }

    /// <summary>Shows the panel (a panel already on is left alone); the banner is untouched.</summary>
    public void ShowPanel(SceneObject panel)
    {
        if (panel.ActiveSelf)
        {
            return;
        }
        panel.SetActive(true);
        panelChild = panel.Part(ShellParts.Card);
        SpinIn(panelChild);
        panel.FadeTo(0f, 1f, SpinTime);
    }

    public void HidePanel(string key)
    {
        if (Panel(key) is { } panel)
        {
            HidePanel(panel);
        }
        else
        {
            GoogleAdMobController.Instance?.ShowBannerAd();
        }
    }

    /// <summary>Shows the banner and spins the panel away; while its show still runs only the banner call happens.</summary>
    public void HidePanel(SceneObject panel)
    {
        GoogleAdMobController.Instance?.ShowBannerAd();
        panelChild = panel.Part(ShellParts.Card);
        if (Tweens.Count(panelChild) > 0)
        {
            return;
        }
        SpinOut(panelChild, panel);
        panel.FadeTo(1f, 0f, SpinTime);
    }

    public void ShowObj(SceneObject obj)
    {
        if (obj.ActiveSelf)
        {
            return;
        }
        obj.SetActive(true);
        SpinIn(obj);
    }

    public void HideObj(SceneObject obj)
    {
        if (Tweens.Count(obj) > 0)
        {
            return;
        }
        SpinOut(obj, obj);
    }

    /// <summary>Slides the object in from <paramref name="moveAmount"/> on <paramref name="axis"/> to where it stands.</summary>
    public void ShowObj(SceneObject obj, string axis, EaseType easeType, float moveAmount, float time)
    {
        if (obj.ActiveSelf)
        {
            return;
        }
        obj.SetActive(true);
        if (Slide(axis, easeType, moveAmount, time) is { } args)
        {
            Tweens.MoveFrom(obj, args);
        }
    }

    /// <summary>Slides the object out to <paramref name="moveAmount"/> on <paramref name="axis"/>, then puts it back
    /// where it started and switches it off.</summary>
    public void HideObj(SceneObject obj, string axis, EaseType easeType, float moveAmount, float time)
    {
        if (Tweens.Count(obj) > 0)
        {
            return;
        }
        if (Slide(axis, easeType, moveAmount, time) is not { } args)
        {
            return;
        }
        args.OnStart = nameof(SetPosition);
        args.OnStartTarget = Object;
        args.OnStartParams = obj;
        args.OnComplete = nameof(HideMeMove);
        args.OnCompleteTarget = Object;
        args.OnCompleteParams = obj;
        Tweens.MoveTo(obj, args);
    }

    private void HideMe(SceneObject obj) => obj.SetActive(false);

    private void SetPosition(SceneObject obj) => startPos = obj.Transform.Position;

    private void HideMeMove(SceneObject obj)
    {
        obj.Transform.Position = startPos;
        obj.SetActive(false);
    }

    private SceneObject? Panel(string key) => key switch
    {
        "Privacy" => privacyPanel,
        "Moregame" => moregamePanel,
        "BigAd" => bigAdPanel,
        "Learn" => learnMorePanel,
        _ => null,
    };

    private static void SpinIn(SceneObject obj)
    {
        obj.Transform.LocalScale = Vector3.Zero;
        obj.Transform.WorldEulerAngles = Closed;
        Tweens.RotateTo(obj, Spin(new TweenArgs { Z = 0f }));
        Tweens.ScaleTo(obj, Spin(new TweenArgs { Scale = Vector3.One }));
    }

    private void SpinOut(SceneObject obj, SceneObject hidden)
    {
        obj.Transform.LocalScale = Vector3.One;
        obj.Transform.WorldEulerAngles = Vector3.Zero;
        Tweens.RotateTo(obj, Spin(new TweenArgs { Z = 180f }));
        Tweens.ScaleTo(obj, Spin(new TweenArgs
        {
            Scale = Vector3.Zero,
            OnComplete = nameof(HideMe),
            OnCompleteTarget = Object,
            OnCompleteParams = hidden,
        }));
    }

    private static TweenArgs Spin(TweenArgs args)
    {
        args.Ease = EaseType.linear;
        args.Time = SpinTime;
        args.IgnoreTimeScale = true;
        return args;
    }

    private static TweenArgs? Slide(string axis, EaseType easeType, float moveAmount, float time)
    {
        var args = new TweenArgs { Ease = easeType, Time = time, IgnoreTimeScale = true };
        switch (axis)
        {
            case "x":
                args.X = moveAmount;
                return args;
            case "y":
                args.Y = moveAmount;
                return args;
            case "z":
                args.Z = moveAmount;
                return args;
            default:
                Log.Warning($"Slide axis '{axis}' is not x, y or z; the object does not slide.");
                return null;
        }
    }
}
