namespace Tessera.Content;

/// <summary>Every scene of the game, in build order.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneRecipe> All { get; } =
    [
        new(SceneNames.Splash, SplashScene.Build),
        new(SceneNames.Menu, MenuScene.Build),
        .. Campaign.Missions.Select(mission => mission.Recipe),
        new(SceneNames.LevelSelect, scene => LevelSelectScene.Build(scene, region: 0)),
        new(SceneNames.LevelSelect1, scene => LevelSelectScene.Build(scene, region: 1)),
        new(SceneNames.LevelSelect2, scene => LevelSelectScene.Build(scene, region: 2)),
        new(SceneNames.Result, ResultScene.Build),
        new(SceneNames.Shop, ShopScene.Build),
        new BootCamp().Recipe,
        new(SceneNames.Credits, CreditsScene.Build),
        new(SceneNames.Brawler, BrawlerScene.Build),
        new(SceneNames.AnimationList, AnimationListScene.Build),
        new(SceneNames.LoadingDemo, LoadingDemoScene.Build),
    ];

    /// <summary>The scenes that a launch can go straight to. The result screen only ever lies over a mission.</summary>
    public static IReadOnlyList<string> Entrances { get; } =
    [.. All.Select(recipe => recipe.Name).Where(name => name != SceneNames.Result)];
}
