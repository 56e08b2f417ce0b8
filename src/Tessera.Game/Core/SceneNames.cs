namespace Tessera.Game;

/// <summary>The names under which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Menu = "Menu";
    public const string LevelSelect = "LevelSelect";
    public const string LevelSelect1 = "LevelSelect1";
    public const string LevelSelect2 = "LevelSelect2";
    public const string Tutorial = "Tutorial";
    public const string Result = "UIPointSystem";
    public const string Shop = "WeaponUpgrade";
    public const string Credits = "Credits";
    public const string Brawler = "Brawler";
    public const string AnimationList = "AnimationList";
    public const string LoadingDemo = "LoadingDemo";
    public const string MissionPrefix = "Level";

    /// <summary>
    /// The screens' own test for a mission, which the select screens pass too, since their names hold the same word.
    /// </summary>
    public static bool NamedLikeALevel(string name) => name.Contains(MissionPrefix);

    public static bool IsLevelSelect(string name) => name is LevelSelect or LevelSelect1 or LevelSelect2;

    /// <summary>The scenes that draw their own screens, and from which the only way is back to the menu.</summary>
    public static bool IsSideshow(string name) => name is Credits or Brawler or AnimationList or LoadingDemo;

    public static string Mission(int number) => MissionPrefix + number;

    /// <summary>The level-select screen that offers the given mission.</summary>
    public static string LevelSelectOf(int mission) =>
        mission switch
        {
            <= 6 => LevelSelect,
            <= 12 => LevelSelect1,
            _ => LevelSelect2,
        };
}
