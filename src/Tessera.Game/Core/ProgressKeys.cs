namespace Tessera.Game;

/// <summary>The keys of the key-value store that more than one class reads or writes, beside those of <see cref="Data"/>.</summary>
public static class ProgressKeys
{
    /// <summary>Present once the player has agreed to sign in.</summary>
    public const string SignInConsent = "GPSNoFirstTime";
    public const string NextLevelIndex = "NextLevelIndex";
    public const string LevelToZoom = "LevelToZoom";
    public const string ComesFromMenu = "ComesFromMenu";
    public const string GameFinished = "GameFinished";
    public const string LocksChanged = "locksChanged";
    public const string Killed = "Killed";
    public const string CurrentLevel = "CurrentLevel";
    public const string NextLevel = "NextLevel";
    public const string ProLoading = "ProLoading";
    public const string MobileDevice = "MobileDevice";

    public static string LevelStars(int mission) => $"levelStars{mission}";

    public static string LevelUnlocked(int mission) => $"levelUnlocked{mission}";

    public static string WeaponWon(int missionIndex) => $"WeaponWon{missionIndex}";
}
