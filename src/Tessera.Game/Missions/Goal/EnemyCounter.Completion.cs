/*
 * Carries out the win once OnFrame sees no enemies left. Stopping the clock and requesting the
 * result screen repeat on each such frame, while m_SendOffLevelComplete lets the remaining steps
 * through once. Those raise the difficulty, report the win, store progress, and copy the player's
 * time into TimeManager, whose comparison with the time to beat decides the weapon.
 */
namespace Tessera.Game;

public sealed partial class EnemyCounter
{
    const float ResultDelay = 8;
    const string LastMission = "Level18";

    /// <summary>Runs on every frame of a won mission.</summary>
    void Complete(TimeManager times, DynamicDifficultyManager difficulty)
    {
        player?.StopClock();
        // Requested on each won frame; StartResultScreen clears levelcomplete after opening, so
        // that repeats do not open the screen again.
        CallLater(nameof(StartResultScreen), ResultDelay);
        // With the clock stopped, nothing below can come out differently on a later frame.
        if (!m_SendOffLevelComplete)
            return;
        m_SendOffLevelComplete = false;

        if (SceneManagement.Name.Contains(LastMission))
            TransitionSaveSystem.instance.IfAlive()?.Level6Finished();
        difficulty.IncrementDifficulty();
        ReportWin();
        // Easy earns 1 star, medium 2 and hard 3. The increment above moves only the sub-step
        // within the difficulty, so it cannot change the stars.
        StoreProgress(stars: (int)difficulty.m_DifficultySetting + 1);

        // CompletedInTime and ShowTimes read these fields, so they must be filled before either is
        // called.
        times.m_MinutesToTest = player?.m_CurrentMinutes ?? 0;
        times.m_SecondsToTest = player?.m_CurrentSeconds ?? 0;
        times.m_LevelIndex = MissionIndex;
        ShowTimes(times);
        AwardWeapon(times.CompletedInTime());
    }

    static void ReportWin()
    {
        var counts = AnalyticsManager.Instance;
        Analytics.Send(
            $"Level{Hud.m_LevelText.Text}Completed",
            ("NumberOfDeaths", counts?.m_NumberOfDeaths ?? 0),
            ("NumberOfDeathWatches", counts?.m_NumberOfDeathWatches ?? 0),
            ("NumberOfAmmoWatches", counts?.m_NumberOfAmmoWatches ?? 0)
        );
    }

    static void StoreProgress(int stars)
    {
        Prefs.SetInt($"Level{Mission}Finished", 1);
        // Keeps the best result: replaying on easy for 1 star leaves a stored 3 alone.
        if (Prefs.GetInt(ProgressKeys.LevelStars(Mission)) < stars)
            Prefs.SetInt(ProgressKeys.LevelStars(Mission), stars);
        Prefs.SetInt("LastLevelPlayed", Mission);
        // LevelLockControl goes over its icons only while this flag is set, then clears it.
        Prefs.SetInt(ProgressKeys.LocksChanged, 1);
        Prefs.SetInt(ProgressKeys.LevelUnlocked(Mission + 1), 1);
    }

    void ShowTimes(TimeManager times)
    {
        Hud.m_LevelCompleteEnemyText.Text = m_EnemiesKilled;
        // This line shows the time to beat; the player's own time goes into the next one.
        Hud.m_LevelCompleteTimerText.Text = "Mission time was: " + TimeManager.FormatTimeRequire(MissionIndex);
        Hud.m_LevelCompletedInTimeText.Text =
            "You took: " + TimeManager.FormatTime(times.m_MinutesToTest, times.m_SecondsToTest);
    }

    void AwardWeapon(bool inTime)
    {
        if (inTime && !m_ClockAlreadyBeaten)
            Data.WeaponUnlocked(Prize, true);
        // m_ClockAlreadyBeaten still holds what was stored when the mission started, so a weapon
        // won just above gets the "now have" text.
        Hud.m_LevelCompleteWeaponText.Text =
            m_ClockAlreadyBeaten ? "You already have the permanent weapon"
            : inTime ? "You now have the permanent weapon"
            : "TRY AGAIN to unlock the permanent weapon";

        var picture = Hud.m_CongratsWeaponImage;
        picture.m_Index = MissionIndex;
        picture.m_WeaponUnlocked = inTime || m_ClockAlreadyBeaten;
        picture.SetWeapon();
    }
}
