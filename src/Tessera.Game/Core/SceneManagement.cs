namespace Tessera.Game;

/// <summary>Where the game is, told from the active scene's name, and plain scene loads.</summary>
public static class SceneManagement
{
    /// <summary>Where the number stands in a mission's name.</summary>
    const int NumberAt = 5;

    public static Scene Active => Scenes.Active;
    public static string Name => Active.Name;
    public static int Index => Active.Index;
    public static int Count => Scenes.List.Count;
    public static int SceneCountInBuildSettings => Count;
    public static int MenuIndex => Scenes.Loaded.FirstOrDefault(scene => scene.Name == SceneNames.Menu)?.Index ?? -1;
    public static bool IsTutorial => Name == SceneNames.Tutorial;
    public static bool IsLevel => HasMissionNumber || Name.Contains("LevelExt");

    /// <summary>The name has a digit where a mission's number begins, as "Level3" has and "LevelSelect1" has not.</summary>
    public static bool HasMissionNumber => DigitAt(NumberAt) >= 0;

    /// <summary>Only the first digit of the mission's number; -1 where there is none.</summary>
    public static int LevelIndex => DigitAt(NumberAt);

    /// <summary>The mission's number; 0 outside a mission.</summary>
    public static int GetLevelNumber =>
        (Name.Length - NumberAt, DigitAt(NumberAt), DigitAt(NumberAt + 1)) switch
        {
            (1, >= 0 and var units, _) => units,
            (2, >= 0 and var tens, >= 0 and var units) => tens * 10 + units,
            _ => 0,
        };

    /// <summary>A name that is not in the build is logged, and the caller goes on where it is.</summary>
    public static void Load(string sceneName, LoadMode mode = LoadMode.Single)
    {
        if (IsKnown(sceneName))
            Scenes.Load(sceneName, mode);
    }

    public static void Load(int sceneBuildIndex, LoadMode mode = LoadMode.Single) => Scenes.Load(sceneBuildIndex, mode);

    /// <returns>Nothing for a name that is not in the build, which is logged.</returns>
    public static SceneLoad? LoadAsync(string sceneName, LoadMode mode = LoadMode.Single) =>
        IsKnown(sceneName) ? Scenes.LoadAsync(sceneName, mode) : null;

    public static SceneLoad LoadAsync(int sceneBuildIndex, LoadMode mode = LoadMode.Single) =>
        Scenes.LoadAsync(sceneBuildIndex, mode);

    static bool IsKnown(string sceneName)
    {
        foreach (var scene in Scenes.List)
            if (scene.Name == sceneName)
                return true;
        Log.Error($"Scene '{sceneName}' couldn't be loaded because it has not been added to the build settings.");
        return false;
    }

    static int DigitAt(int index) => index < Name.Length && char.IsAsciiDigit(Name[index]) ? Name[index] - '0' : -1;
}
