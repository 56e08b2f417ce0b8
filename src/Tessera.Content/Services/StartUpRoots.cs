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
        root.Add(new FPSDisplay { Enabled = false });
        root.Add(new DynamicDifficultyManager { m_Increment = DifficultyStep, m_TimesToDieToLower = DeathsToStepDown });
        FillTables(root.Add<TimeManager>());
        // The other services on objects of their own below the root, so that one that finds itself a second copy
        // takes only itself away.
        Service(root, new AnalyticsManager());
        Service(root, new SceneAnalyticsIntegration());
        Service(root, new QuorvixInitializer());
        Service(root, new BalanceCentral()).Owner.Add<LoadBalanceSettings>();
        Service(root, new LocationManager());
        Service(root, new InternetConnection());
        Service(root, new InternetPing());
        Service(root, new TransitionSaveSystem());
        Service(root, new IronSourceAds { appKey = App.BundleId, placementID = "DefaultRewardedVideo" });
        Service(root, new HuaweiAds());
    }

    static T Service<T>(SceneObject root, T service)
        where T : Component => root.AddChild(typeof(T).Name).Add(service);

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
