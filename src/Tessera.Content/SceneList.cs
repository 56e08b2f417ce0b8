namespace Tessera.Content;

/// <summary>Every scene of the game, in build order.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneRecipe> All { get; } =
    [
        new(SceneNames.Splash, StartUpRoots.AddTo),
        new(SceneNames.Menu, _ => { }),
        new(SceneNames.Mission(1), _ => { }),
        new(SceneNames.LevelSelect, _ => { }),
        new(SceneNames.Result, _ => { }),
    ];
}
