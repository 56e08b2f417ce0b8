namespace Tessera.Game;

public sealed partial class UIManager
{
    /// <summary>True of the level-select screens as well as the missions.</summary>
    static bool NamedLikeALevel => SceneManagement.Name.Contains(SceneNames.MissionPrefix);

    public void OpenPowerUpScreen()
    {
        m_PowerUpCanvas.SetActive(true);
        if (m_PowerUpCanvas.Children is [var popup, ..])
            popup.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!m_GamePlayCanvas.ActiveSelf && NamedLikeALevel && !SceneManagement.Name.Contains(SceneNames.LevelSelect))
            ShowGamePlay();
    }

    void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (mode == LoadMode.Single)
            CloseMissionPopups();
        launchController = launchController.IfAlive() ?? Locator.Get<LaunchController>();
        if (launchController is { levelCount: >= 1 } && NamedLikeALevel)
            EnterMission();
        if (SceneManagement.Name is SceneNames.LevelSelect or SceneNames.LevelSelect1 or SceneNames.LevelSelect2)
            EnterLevelSelect();
        if (SceneManagement.Name == SceneNames.Menu)
            EnterMenu();
        // The menu's canvas would stand over the screens that these scenes draw, and its buttons would still work.
        if (SceneNames.IsSideshow(SceneManagement.Name))
            m_MenuCanvas.SetActive(false);
    }

    // Both can be up at once, and either can end the mission without closing the other: the save-me popup would
    // go on counting over the menu, with time stopped.
    void CloseMissionPopups()
    {
        if (!pausePanel.ActiveSelf && !saveMe.Owner.ActiveSelf)
            return;
        pausePanel.SetActive(false);
        saveMe.Owner.SetActive(false);
        Time.Scale = 1;
    }

    void EnterMission()
    {
        m_MenuCanvas.SetActive(false);
        m_PowerUpCanvas.SetActive(false);
        ShowGamePlay();
        if (gameplay.tapIcon.Owner.ActiveSelf)
        {
            gameplay.tapLabel.Owner.SetActive(false);
            gameplay.tapIcon.Owner.SetActive(false);
            gameplay.crosshairs.Owner.SetActive(true);
        }
        DisableInvulnerabilityPanelEvent();
    }

    void EnterLevelSelect()
    {
        m_MenuCanvas.SetActive(false);
        m_GamePlayCanvas.SetActive(false);
        if (loader is { Owner.ActiveSelf: true })
            loader.AddOnClose(OpenPowerUpScreen);
        else
            OpenPowerUpScreen();
    }

    void EnterMenu()
    {
        m_MenuCanvas.SetActive(true);
        m_GamePlayCanvas.SetActive(false);
        m_PowerUpCanvas.SetActive(false);
    }

    void ShowGamePlay()
    {
        m_GamePlayCanvas.SetActive(true);
        gameplay.joystick?.Enabled = true;
    }
}
