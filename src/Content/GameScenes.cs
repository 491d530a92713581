using Content.Art;
using Content.Building;
using Content.Scenes.Kitchen;
using Content.Scenes.Salon;
using Content.Scenes.Shell;
using Engine.Scenes;

namespace Content;

/// <summary>Every scene of the game, by name.</summary>
public static class GameScenes
{
    /// <summary>The scene the program opens with.</summary>
    public const string First = ConsentScene.Name;

    /// <summary>Every scene builder; each states the names it is loaded by.</summary>
    private static readonly SceneEntry[] Entries =
    [
        ConsentScene.Entry, SplashScene.Entry, MainMenuScene.Entry, GirlSelectionScene.Entry, LevelSelectionScene.Entry,
        LoadingScene.Entry, SpaScene.Entry, BackSpaScene.Entry, NailSalonScene.Entry, HairSalonScene.Entry,
        DressUpScene.Entry, DecorationScene.Entry, MakeUpScene.Entry, KitchenScene.Entry,
    ];

    /// <summary>
    /// The catalogue of all scenes, drawing their art from <paramref name="art"/> (the Art folder beside the
    /// program when null). Each scene is built and checked when it loads; a failed check throws a
    /// <see cref="SceneBuildException"/> naming the scene and the object.
    /// </summary>
    public static SceneCatalogue Create(ArtLibrary? art = null)
    {
        var assets = new Assets(art);
        var catalogue = new SceneCatalogue();
        foreach (var entry in Entries)
        {
            foreach (var name in entry.Names)
            {
                // A name stated by two scenes would quietly open only the later one.
                if (catalogue.Contains(name))
                {
                    throw new InvalidOperationException($"Scene name '{name}' is stated by two scenes.");
                }
                catalogue.Add(name, scene => Build(scene, assets, entry.Build));
            }
        }
        return catalogue;
    }

    private static void Build(Scene scene, Assets assets, Action<SceneBuilder> build)
    {
        var builder = new SceneBuilder(scene, assets);
        // First, so they wake before the scene's own objects, whichever scene the game starts in.
        PersistentShell.AddTo(builder);
        if (scene.Name != ConsentScene.Name)
        {
            Scenes.Ads.AdController.AddTo(builder);
        }
        build(builder);
        builder.Finish();
    }
}
