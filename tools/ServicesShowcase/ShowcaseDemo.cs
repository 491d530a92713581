using Engine.Core;
using Engine.Services.Ads;
using Engine.Services.Consent;

namespace ServicesShowcase;

/// <summary>
/// Drives the platform services as the game's ad controller and consent gate will: starts the ad SDK, puts
/// up the banner, then loads and shows what <see cref="Show"/> names (nothing more for "banner"). SDK callbacks log on their own
/// thread and hand the rest to the main loop.
/// </summary>
public sealed class ShowcaseDemo : Component
{
    public string Show { get; set; } = "banner";

    protected override void Start()
    {
        var world = World;
        var ads = world.Ads;
        var settings = world.AdSettings;
        ads.SetRequestConfiguration(new AdRequestConfiguration(ChildDirectedTag.Unspecified, settings.TestDeviceIds));
        ads.Initialize(_ =>
        {
            world.Log.Info("Showcase: the ad SDK is ready.");
            world.Dispatcher.Enqueue(() =>
            {
                var banner = ads.CreateBanner(settings.BannerUnitId, AdSize.AnchoredAdaptive(), AdPosition.Top);
                banner.Load(Request(settings));
                ShowChosen(world, settings);
            });
        });
    }

    private void ShowChosen(World world, AdSettings settings)
    {
        var ads = world.Ads;
        switch (Show)
        {
            case "rewarded":
                ads.LoadRewarded(settings.RewardedUnitId, Request(settings), (ad, error) =>
                    world.Dispatcher.Enqueue(() => ad?.Show(reward => world.Log.Info($"Showcase: reward {reward.Amount}"))));
                break;
            case "consent":
                var parameters = new ConsentRequestParameters(false,
                    new ConsentDebugSettings(world.ConsentSettings.DebugGeography, [world.ConsentSettings.TestDeviceId]));
                world.Consent.RequestInfoUpdate(parameters, _ =>
                    world.Dispatcher.Enqueue(() => world.Consent.LoadForm((form, _) =>
                        world.Dispatcher.Enqueue(() => form?.Show(_ => world.Log.Info("Showcase: consent form dismissed."))))));
                break;
            case "inspector":
                ads.OpenAdInspector(_ => world.Log.Info("Showcase: inspector closed."));
                break;
            case "interstitial":
                ads.LoadInterstitial(settings.InterstitialUnitId, Request(settings), (ad, error) =>
                    world.Dispatcher.Enqueue(() => ad?.Show()));
                break;
        }
    }

    private static AdRequest Request(AdSettings settings) => new([settings.RequestKeyword]);
}
