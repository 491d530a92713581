/*
 * Checks which scene names open the same screen by loading each name headlessly and comparing the
 * objects it builds. Objects loads a name in a host of its own and joins the paths that Paths
 * collects into one string, and both tests compare those strings. Only the names, nesting and
 * order of objects count, so two screens that differ just in positions or pictures would compare
 * as equal.
 */
using Game.Kitchen;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>The names the buttons open screens by: each opens the same screen as that screen's own name.</summary>
public sealed class SceneNamesTests
{
    [Theory]
    [InlineData(SceneNames.Home, SceneNames.MainScene)]
    [InlineData(SceneNames.Shop, SceneNames.LevelSelection)]
    [InlineData(SceneNames.LevelSelectionFromGirls, SceneNames.LevelSelection)]
    [InlineData(KitchenSceneNames.Selection, SceneNames.LevelSelection)]
    [InlineData(KitchenSceneNames.Level1, SceneNames.LevelSelection)]
    [InlineData(KitchenSceneNames.Level2, SceneNames.LevelSelection)]
    [InlineData(KitchenSceneNames.Level3, SceneNames.LevelSelection)]
    public void A_second_name_opens_the_same_screen(string name, string ownName)
    {
        Assert.Equal(Objects(ownName), Objects(name));
    }

    [Fact]
    public void Every_screen_opens_by_its_own_name_and_none_shares_another_screen()
    {
        string[] own =
        [
            SceneNames.Consent, SceneNames.Splash, SceneNames.MainScene, SceneNames.GirlSelection, SceneNames.LevelSelection,
            Content.Scenes.Shell.LoadingScene.Name, SceneNames.Spa, SceneNames.BackSpa, SceneNames.NailSalon, SceneNames.HairstyleFront, SceneNames.DressUp,
            SceneNames.Level4, SceneNames.MakeUp, KitchenSceneNames.Kitchen,
        ];
        // Two names for one screen give equal strings, so Distinct would then return fewer than
        // the 14 entries.
        var screens = own.Select(Objects).ToList();
        Assert.Equal(own.Length, screens.Distinct().Count());
    }

    /// <summary>The screen's objects by path, as the scene opened by <paramref name="name"/> builds them.</summary>
    private static string Objects(string name)
    {
        var host = ShellHost.Game().Load(name);
        // A second name stays the active scene's name; it is not replaced by the screen's own.
        Assert.Equal(name, host.Scene());
        return string.Join("\n", host.World.Scenes.Active.Roots.SelectMany(root => Paths(root, "")));
    }

    private static IEnumerable<string> Paths(Engine.Core.SceneObject obj, string parent)
    {
        var path = parent + "/" + obj.Name;
        // Parents come before their children: a root A with a child B gives "/A", then "/A/B".
        return obj.Children.SelectMany(child => Paths(child, path)).Prepend(path);
    }
}
