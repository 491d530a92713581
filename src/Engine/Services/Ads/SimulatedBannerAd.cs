using System.Numerics;
using Engine.Core;
using Engine.Services.Simulation;
using Engine.UI;

namespace Engine.Services.Ads;

/// <summary>
/// A banner of the simulated SDK: a strip across the top (or bottom) of the screen that says it is a
/// placeholder. It draws above the game without taking presses, appears once loaded unless hidden, and
/// survives scene loads until destroyed. Its strip is made and changed on the main loop only.
/// </summary>
internal sealed class SimulatedBannerAd : IBannerAd
{
    private readonly SimulatedAdService sdk;
    private readonly AdSize size;
    private readonly AdPosition position;
    private SceneObject? strip;
    private bool hidden;
    private volatile bool destroyed;
    private bool loaded;

    public SimulatedBannerAd(SimulatedAdService sdk, string adUnitId, AdSize size, AdPosition position)
    {
        this.sdk = sdk;
        AdUnitId = adUnitId;
        this.size = size;
        this.position = position;
    }

    public string AdUnitId { get; }

    public event Action? Loaded;

    public event Action<AdError>? FailedToLoad;

    // The strip takes no taps, so it never opens full-screen content.
    public event Action? Opened
    {
        add { }
        remove { }
    }

    public event Action? Closed
    {
        add { }
        remove { }
    }

    public event Action<AdValue>? Paid;

    public void Load(AdRequest request)
    {
        if (destroyed)
        {
            return;
        }
        var dispatcher = World.Current.Dispatcher;
        sdk.Thread.PostAfter(sdk.Settings.LoadDelaySeconds, () =>
        {
            // A banner destroyed while loading hears nothing more.
            if (destroyed)
            {
                return;
            }
            if (!sdk.Fills())
            {
                FailedToLoad?.Invoke(SimulatedAdService.NoFill);
                return;
            }
            dispatcher.Enqueue(() =>
            {
                loaded = true;
                Refresh();
            });
            Loaded?.Invoke();
            // Placeholders earn nothing; the paid event still comes, with zero in the code for "no currency".
            Paid?.Invoke(new AdValue("XXX", 0));
        });
    }

    public void Show()
    {
        hidden = false;
        Refresh();
    }

    public void Hide()
    {
        hidden = true;
        Refresh();
    }

    public void Destroy()
    {
        destroyed = true;
        if (strip is not null && !strip.IsDestroyed)
        {
            strip.Destroy();
        }
        strip = null;
    }

    private void Refresh()
    {
        if (destroyed || !loaded)
        {
            return;
        }
        strip ??= Build();
        strip.SetActive(!hidden);
    }

    private SceneObject Build()
    {
        var root = OverlayKit.Canvas("Simulated Banner Ad", overlay: false, OverlayKit.BannerOrder);
        var bar = new SceneObject("Banner", root);
        var edge = position == AdPosition.Top ? 1f : 0f;
        var width = size.IsFullWidth ? 0f : size.Width;
        bar.AddComponent(new UiRect
        {
            AnchorMin = new Vector2(size.IsFullWidth ? 0f : 0.5f, edge),
            AnchorMax = new Vector2(size.IsFullWidth ? 1f : 0.5f, edge),
            Pivot = new Vector2(0.5f, edge),
            SizeDelta = new Vector2(width, size.Height),
        });
        bar.AddComponent(new UiImage { Color = OverlayKit.Ink, RaycastTarget = false });
        OverlayKit.Label(bar, "Text", "Placeholder banner ad  -  no real ad network", Vector2.Zero, size.Height * 0.42f, OverlayKit.Paper);
        return root;
    }
}
