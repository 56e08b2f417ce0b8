/*
 * Keeps counts of rewarded videos over three spans. Totals are loaded from Prefs in OnStart and
 * saved at each increment, session counts last as long as this component, and the level counts
 * return to zero when a scene loads. The Increment methods change the numbers and the SendOff
 * methods report them without changing them, so a caller increments first if the report is to
 * include the latest video.
 */
namespace Tessera.Game;

/// <summary>Counts the rewarded videos asked for: in all, in this run and in this scene.</summary>
public sealed class AnalyticsManager : Component
{
    const string DeathTotalKey = "DVWTotal";
    const string AmmoTotalKey = "AVWTotal";
    const string PowerUpTotalKey = "PVWTotal";

    public static AnalyticsManager? Instance;

    public int m_DeathVideosWatchedTotal;
    public int m_DeathVideosWatchedSession;
    public int m_AmmoVideosWatchedTotal;
    public int m_AmmoVideosWatchedSession;
    public int m_PowerUpVideosWatchedTotal;
    public int m_PowerUpVideosWatchedSession;
    public int m_NumberOfDeaths;
    public int m_NumberOfDeathWatches;
    public int m_NumberOfAmmoWatches;

    public void IncrementDeathWatches()
    {
        m_DeathVideosWatchedSession++;
        m_NumberOfDeathWatches++;
        // Increments before saving, so the stored value includes this video: a total of 4 is saved
        // as 5.
        Prefs.SetInt(DeathTotalKey, ++m_DeathVideosWatchedTotal);
    }

    public void IncrementAmmoWatches()
    {
        m_AmmoVideosWatchedSession++;
        m_NumberOfAmmoWatches++;
        Prefs.SetInt(AmmoTotalKey, ++m_AmmoVideosWatchedTotal);
    }

    /// <summary>
    /// Power-up videos have no level count, so their report carries a total and a session figure.
    /// </summary>
    public void IncrementPowerUpWatches()
    {
        m_PowerUpVideosWatchedSession++;
        Prefs.SetInt(PowerUpTotalKey, ++m_PowerUpVideosWatchedTotal);
    }

    public void SendOffDeathVideos() =>
        Analytics.Send(
            "DeathVideoWatched",
            ("Total", m_DeathVideosWatchedTotal),
            ("Session", m_DeathVideosWatchedSession),
            ("Level", m_NumberOfDeathWatches)
        );

    public void SendOffAmmoVideos() =>
        Analytics.Send(
            "AmmoVideoWatched",
            ("Total", m_AmmoVideosWatchedTotal),
            ("Session", m_AmmoVideosWatchedSession),
            ("Level", m_NumberOfAmmoWatches)
        );

    public void SendOffPowerUpVideos() =>
        Analytics.Send(
            "PowerUpVideoWatched",
            ("Total", m_PowerUpVideosWatchedTotal),
            ("Session", m_PowerUpVideosWatchedSession)
        );

    /// <summary>
    /// Leaves totals and session counts alone, since they must outlast a scene.
    /// </summary>
    public void RestartAnalyticStats() => m_NumberOfDeaths = m_NumberOfDeathWatches = m_NumberOfAmmoWatches = 0;

    protected override void OnEnable() => Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.SceneLoaded -= OnSceneLoaded;

    protected override void OnStart()
    {
        // Must come before the first increment, which saves the field over the stored total: with
        // 7 stored and nothing loaded, it would save 1.
        m_DeathVideosWatchedTotal = Prefs.GetInt(DeathTotalKey);
        m_AmmoVideosWatchedTotal = Prefs.GetInt(AmmoTotalKey);
        m_PowerUpVideosWatchedTotal = Prefs.GetInt(PowerUpTotalKey);
        Instance = this;
        RestartAnalyticStats();
    }

    /// <summary>
    /// Ignores the load mode, so an additive load starts the level counts afresh too.
    /// </summary>
    void OnSceneLoaded(Scene scene, LoadMode mode) => RestartAnalyticStats();
}
