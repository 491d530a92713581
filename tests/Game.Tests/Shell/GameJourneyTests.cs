using Content.Scenes.Shell;
using Content;
using Engine.Core;
using Engine.Hosting;
using Engine.Services.Consent;
using Engine.Services;
using Engine;
using Game.Shell;
using Game.Tests.Hosting;

namespace Game.Tests.Shell;

/// <summary>A first start played as a new player plays it: consent, splash, menu, girl, activity, and home again.</summary>
public sealed class GameJourneyTests
{
    [Theory]
    [InlineData(1, "backSpa")]
    [InlineData(7, "level4Cake")]
    public void From_the_consent_form_into_an_activity_and_home_to_the_activity_choice(int card, string activity)
    {
        var consent = new ScriptedConsentService();
        consent.AfterShows(ConsentStatus.Obtained);
        var preferences = new MemoryPreferenceStore();
        var host = TestHosts.Create(new WorldOptions { Catalogue = GameScenes.Create(), Consent = consent, Preferences = preferences })
            .Load(GameScenes.First);

        host.RunUntilScene(SplashScene.Name, 2f);
        Assert.Contains("show", consent.Calls);
        Assert.Equal(1, preferences.GetInt(PrefKeys.ConsentGathered));

        host.RunUntilScene(MainMenuScene.Name, 3f);
        host.RunSeconds(0.5f);
        host.Click(host.Named("Canvas", "Play"));
        host.CloseHouseAd();

        host.RunUntilScene(GirlSelectionScene.Name, 2f);
        host.RunSeconds(0.5f);
        Assert.False(host.Named("Canvas").FindChild("Next")!.ActiveInHierarchy);
        host.Click(host.Named("Canvas", "2"));
        host.RunSeconds(0.5f);
        host.Click(host.Named("Canvas", "Next"));

        host.RunUntilScene(LevelSelectionScene.Name, 2f);
        // The cards fly in one after the other; the last is in its slot 4.5 s after the screen opens.
        host.RunSeconds(5f);
        host.Click(host.Named("Slot" + card).FindChild(card.ToString(System.Globalization.CultureInfo.InvariantCulture))!);

        host.RunUntilScene(LoadingScene.Name, 2f);
        host.RunUntilScene(activity, 6f);
        Assert.Equal(2, preferences.GetInt(PrefKeys.GirlSelected));
        host.RunSeconds(1f);
        host.Click(host.Named("homeBtn"));

        // The kitchen goes home to the choice under its own name for it; both are the same screen.
        Assert.True(host.RunUntil(() => host.Scene() is LevelSelectionScene.Name or Game.Kitchen.KitchenSceneNames.Selection, 100),
            $"The home button left the player in '{host.Scene()}'.");
        host.RunSeconds(5f);
        Assert.True(Find.ByName("Slot0")?.FindChild("0") is { ActiveInHierarchy: true }, $"No activity card to pick in '{host.Scene()}'.");
    }
}
