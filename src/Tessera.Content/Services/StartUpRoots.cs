namespace Tessera.Content;

/// <summary>The registry and the start-up root, which the first scene creates ahead of everything else.</summary>
public static class StartUpRoots
{
    /// <summary>The factors run from 0.52 to 1.48.</summary>
    const float DifficultyStep = 0.12f;
    const int DeathsToStepDown = 2;

    public static void AddTo(Scene scene)
    {
        scene.Add(nameof(Locator)).Add<Locator>();

        var root = scene.Add(nameof(LaunchController));
        root.Add(new LaunchController { _levels = MissionTable.All.Count, desktop = !Input.TouchMode });
        root.Add(new DynamicDifficultyManager { m_Increment = DifficultyStep, m_TimesToDieToLower = DeathsToStepDown });
        FillTables(root.Add<TimeManager>());
        root.Add<AnalyticsManager>();
        root.Add<SceneAnalyticsIntegration>();
        root.Add<QuorvixInitializer>();
        root.Add<BalanceCentral>();
        root.Add<LoadBalanceSettings>();
        root.Add<LocationManager>();
        root.Add<InternetConnection>();
        root.Add<InternetPing>();
        root.Add<TransitionSaveSystem>();
        root.Add(new IronSourceAds { appKey = App.BundleId, placementID = "DefaultRewardedVideo" });
        root.Add<HuaweiAds>();
        root.Add(new FPSDisplay { Enabled = false });
    }

    static void FillTables(TimeManager times)
    {
        foreach (var (index, mission) in MissionTable.All.Index())
        {
            times.SetMinutes(index, mission.SecondsToBeat / 60);
            times.SetSeconds(index, mission.SecondsToBeat % 60);
            times.SetEnemies(index, mission.Enemies);
        }
    }
}
