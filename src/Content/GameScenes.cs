using Content.Art;
using Content.Building;
using Content.Scenes.Shell;
using Engine.Scenes;
using Game.Shell;

namespace Content;

/// <summary>Every scene of the game, by name.</summary>
public static class GameScenes
{
    /// <summary>The scene the program opens with.</summary>
    public const string First = ConsentScene.Name;

    /// <summary>
    /// The catalogue of all scenes, drawing their art from <paramref name="art"/> (the Art folder beside the
    /// program when null). Each scene is built and checked when it loads; a failed check throws a
    /// <see cref="SceneBuildException"/> naming the scene and the object.
    /// </summary>
    public static SceneCatalogue Create(ArtLibrary? art = null)
    {
        var assets = new Assets(art);
        return new SceneCatalogue()
            .Add(ConsentScene.Name, scene => Build(scene, assets, ConsentScene.Build))
            .Add(SplashScene.Name, scene => Build(scene, assets, SplashScene.Build))
            .Add(MainMenuScene.Name, scene => Build(scene, assets, MainMenuScene.Build))
            .Add(SceneNames.Home, scene => Build(scene, assets, MainMenuScene.Build))
            .Add(SceneNames.Shop, scene => Build(scene, assets, LevelSelectionScene.Build))
            .Add(GirlSelectionScene.Name, scene => Build(scene, assets, GirlSelectionScene.Build))
            .Add(LevelSelectionScene.Name, scene => Build(scene, assets, LevelSelectionScene.Build))
            .Add(LevelSelectionScene.OtherName, scene => Build(scene, assets, LevelSelectionScene.Build))
            .Add(LoadingScene.Name, scene => Build(scene, assets, LoadingScene.Build))
            .Add(Scenes.Salon.SpaScene.Name, scene => Build(scene, assets, Scenes.Salon.SpaScene.Build))
            .Add(Scenes.Salon.BackSpaScene.Name, scene => Build(scene, assets, Scenes.Salon.BackSpaScene.Build))
            .Add(Scenes.Salon.NailSalonScene.Name, scene => Build(scene, assets, Scenes.Salon.NailSalonScene.Build))
            .Add(Scenes.Salon.HairSalonScene.FrontName, scene => Build(scene, assets, Scenes.Salon.HairSalonScene.Build))
            .Add(Scenes.Salon.HairSalonScene.BackName, scene => Build(scene, assets, Scenes.Salon.HairSalonScene.Build))
            .Add(Scenes.Salon.DressUpScene.Name, scene => Build(scene, assets, Scenes.Salon.DressUpScene.Build))
            .Add(Scenes.Salon.Level4Scene.Name, scene => Build(scene, assets, Scenes.Salon.Level4Scene.Build))
            .Add(Scenes.Salon.MakeUpScene.Name, scene => Build(scene, assets, Scenes.Salon.MakeUpScene.Build))
            .Add(Scenes.Kitchen.KitchenScene.Name, scene => Build(scene, assets, Scenes.Kitchen.KitchenScene.Build))
            .Add(Game.Kitchen.KitchenSceneNames.Selection, scene => Build(scene, assets, LevelSelectionScene.Build))
            // The kitchen's other level names are not in this game; they lead to the activity choice.
            .Add(Game.Kitchen.KitchenSceneNames.Level1, scene => Build(scene, assets, LevelSelectionScene.Build))
            .Add(Game.Kitchen.KitchenSceneNames.Level2, scene => Build(scene, assets, LevelSelectionScene.Build))
            .Add(Game.Kitchen.KitchenSceneNames.Level3, scene => Build(scene, assets, LevelSelectionScene.Build));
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
