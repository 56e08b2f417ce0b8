namespace Tessera.Game;

/// <summary>Each mission's time to beat, enemy count and permanent weapon, indexed by its number less one.</summary>
public sealed class TimeManager : Component
{
    public const int Missions = 18;

    public static TimeManager? instance;

    public readonly WeaponID[] unlockableWeapon = new WeaponID[Missions];
    public readonly int[] m_MinutesToBeat = new int[Missions];
    public readonly int[] m_SecondsToBeat = new int[Missions];
    public readonly int[] m_EnemiesInLevel = new int[Missions];

    /// <summary>With <see cref="m_SecondsToTest"/>, how long the last completed mission took.</summary>
    public int m_MinutesToTest;
    public int m_SecondsToTest;
    public int m_LevelIndex;

    public static TimeManager? Instance => instance;

    public static string FormatTimeRequire(int index) =>
        FormatTime(instance!.m_MinutesToBeat[index], instance.m_SecondsToBeat[index]);

    public static string FormatTime(int minutes, int seconds) => $"{minutes}:{seconds:00}";

    public static int Enemies(int index) => instance!.m_EnemiesInLevel[index];

    public void SetMinutes(int index, int value) => m_MinutesToBeat[index] = value;

    public void SetSeconds(int index, int value) => m_SecondsToBeat[index] = value;

    public void SetEnemies(int index, int value) => m_EnemiesInLevel[index] = value;

    public void SetWeaponWonID(int index, WeaponID id) => unlockableWeapon[index] = id;

    /// <summary>An equal time is not in time.</summary>
    public bool CompletedInTime() =>
        !SceneManagement.IsTutorial
        && (m_MinutesToTest, m_SecondsToTest).CompareTo((m_MinutesToBeat[m_LevelIndex], m_SecondsToBeat[m_LevelIndex]))
            < 0;

    protected override void OnCreate() => instance ??= this;
}
