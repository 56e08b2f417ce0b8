namespace Tessera.Game;

/// <summary>Reports visits to the menu, the first visit to the level select, and the start of each mission.</summary>
public sealed class SceneAnalyticsIntegration : Component
{
    const string MenuEvent = "MainMenu";

    public bool m_FirstTime = true;
    public string m_MyEvent = "";

    protected override void OnEnable() => Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.SceneLoaded -= OnSceneLoaded;

    protected override void OnStart() => Analytics.Send(MenuEvent);

    void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        // The result screen joins every mission, and must not count as a second start of it.
        if (mode == LoadMode.Additive)
            return;

        if (scene.Name == SceneNames.Menu && m_FirstTime)
        {
            Analytics.Send(MenuEvent);
        }
        else if (scene.Name == SceneNames.LevelSelect && m_FirstTime)
        {
            m_FirstTime = false;
            Analytics.Send("LevelSelect");
        }
        else if (SceneNames.NamedLikeALevel(scene.Name) && SceneManagement.GetLevelNumber is var mission and not 0)
        {
            m_MyEvent = $"Level{mission}Started";
            Analytics.Send(m_MyEvent);
        }
    }
}
