namespace Tessera.Content;

/// <summary>The persistent UI root. Each screen's builder hangs itself under it and fills in its own fields of the root.</summary>
public static class UiRoot
{
    public static void AddTo(Scene scene)
    {
        var root = scene.Add(nameof(UIManager));
        var ui = root.Add<UIManager>();
        var texts = root.Add<UIInformationManager>();
        root.Add(new PointerCapture(ui));

        HudScreen.AddTo(ui, texts);
        SaveMeScreen.AddTo(ui);
        DeathPanelScreen.AddTo(ui);
        NoConnectionScreen.AddTo(ui);
        LoadingScreen.AddTo(ui);

        ui.m_MenuCanvas = root.AddScreen("Menu").Hidden();
        ui.m_PowerUpCanvas = root.AddScreen("PowerUps").Hidden();
        ui.m_LevelCompleteCanvas = root.AddScreen("LevelComplete").Hidden();
        ui.pausePanel = root.AddModal("Pause", ScreenOrder.Pause);
        ui.pausePanel.Add<BackButtonPopUpHelper>();
        ui.pausePanel.Add(new ShowHideEvents { Hidden = () => Time.Scale = 1 });
        ui.exitGamePanel = root.AddModal("Exit", ScreenOrder.Notice);
        ui.exitGamePanel.Add<BackButtonPopUpHelper>();
        var settings = root.AddModal("Settings", ScreenOrder.Settings);
        ui.m_MovementSlider = settings.AddSlider("Movement", 1, 19, 10);
        ui.m_CameraSlider = settings.AddSlider("Camera", 1, 19, 10);

        TouchControls.AddTo(ui);
    }
}
