namespace Tessera.Content;

/// <summary>Every scene of the game, in build order.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneRecipe> All { get; } =
    [
        new(SceneNames.Splash, SplashScene.Build),
        new(SceneNames.Menu, _ => { }),
        .. Campaign.Missions.Select(mission => mission.Recipe),
        new(SceneNames.LevelSelect, _ => { }),
        new(SceneNames.Result, _ => { }),
    ];
}
