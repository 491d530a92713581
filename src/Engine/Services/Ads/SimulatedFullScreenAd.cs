using System.Numerics;
using Engine.Core;
using Engine.Services.Simulation;
using Engine.UI;

namespace Engine.Services.Ads;

/// <summary>
/// A full-screen ad of the simulated SDK: a modal placeholder screen over the game that says it is no real ad.
/// Tapping the panel is a click; the close button closes it. Rewarded kinds run a countdown first, and
/// closing before it ends skips the reward.
/// </summary>
internal sealed class SimulatedFullScreenAd : FullScreenAd
{
    private static readonly Vector2 PanelSize = new(1200, 700);

    private readonly SimulatedAdService sdk;
    private SceneObject? screen;

    public SimulatedFullScreenAd(SimulatedAdService sdk, AdFormat format, string adUnitId)
        : base(format, adUnitId)
    {
        this.sdk = sdk;
    }

    private bool IsRewarded => Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;

    protected override void Present(Action<AdReward>? onReward)
    {
        screen = OverlayKit.Screen($"Simulated {Format} Ad", PanelSize, out var panel);
        panel.AddComponent(new Button()).OnClick.AddListener(() => Deliver(RaiseClicked));
        OverlayKit.Label(panel, "Badge", "PLACEHOLDER AD", new Vector2(0, 280), 34, OverlayKit.Accent);
        OverlayKit.Label(panel, "Title", Title(Format), new Vector2(0, 180), 76, OverlayKit.Ink);
        OverlayKit.Label(panel, "Body", "A stand-in for a real ad:\nno ad network is asked and nothing is sold.", new Vector2(0, 40), 40, OverlayKit.Ink);
        OverlayKit.Label(panel, "Unit", $"ad unit {AdUnitId}", new Vector2(0, -80), 30, OverlayKit.Quiet);
        var close = OverlayKit.Button(panel, "Close", "Close", new Vector2(0, -230), new Vector2(460, 110), OverlayKit.Accent, Close);
        if (IsRewarded)
        {
            var status = OverlayKit.Label(panel, "Countdown", string.Empty, new Vector2(0, -135), 38, OverlayKit.Accent);
            screen.AddComponent(new AdCountdown
            {
                Remaining = sdk.Settings.RewardedCountdownSeconds,
                Status = status,
                ButtonLabel = close.Object.FindChild("Label")!.GetComponent<UiText>(),
                OnFinished = () =>
                {
                    var reward = new AdReward("reward", 1);
                    Deliver(() => onReward?.Invoke(reward));
                },
            });
        }
        Deliver(RaiseOpened);
        Deliver(RaiseImpression);
        // Placeholders earn nothing; the paid event still comes, with zero in the code for "no currency".
        Deliver(() => RaisePaid(new AdValue("XXX", 0)));
    }

    protected override void Deliver(Action callback) => sdk.Thread.Post(callback);

    protected override void OnDestroyed() => TakeDown();

    private void Close()
    {
        if (TakeDown())
        {
            Deliver(RaiseClosed);
        }
    }

    private bool TakeDown()
    {
        if (screen is null || screen.IsDestroyed)
        {
            return false;
        }
        screen.Destroy();
        screen = null;
        return true;
    }

    private static string Title(AdFormat format) => format switch
    {
        AdFormat.Rewarded => "Rewarded video",
        AdFormat.RewardedInterstitial => "Rewarded interstitial",
        AdFormat.AppOpen => "App-open ad",
        _ => "Interstitial ad",
    };
}
