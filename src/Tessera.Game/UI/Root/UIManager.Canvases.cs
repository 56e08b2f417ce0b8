namespace Tessera.Game;

public sealed partial class UIManager
{
    public void OpenPowerUpScreen()
    {
        m_PowerUpCanvas.SetActive(true);
        if (m_PowerUpCanvas.Children is [var popup, ..])
            popup.SetActive(true);
    }

    protected override void OnFrame()
    {
        string name = SceneManagement.Name;
        if (!m_GamePlayCanvas.ActiveSelf && SceneNames.NamedLikeALevel(name) && !name.Contains(SceneNames.LevelSelect))
            ShowGamePlay();
    }

    void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (mode == LoadMode.Single)
            CloseMissionPopups();
        launchController = launchController.IfAlive() ?? Locator.Get<LaunchController>();
        string name = SceneManagement.Name;
        if (launchController is { levelCount: >= 1 } && SceneNames.NamedLikeALevel(name))
            EnterMission();
        if (SceneNames.IsLevelSelect(name))
            EnterLevelSelect();
        if (name == SceneNames.Menu)
            EnterMenu();
        // The menu's canvas would stand over the screens that these scenes draw, and its buttons would still work.
        if (SceneNames.IsSideshow(name))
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
        Pauses.ReleaseAll();
    }

    void EnterMission()
    {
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
