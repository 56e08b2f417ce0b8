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

        // Starting a mission shows the first child and hides the second.
        HudScreen.AddTo(ui, texts);
        PowerUpScreen.AddTo(ui);

        SaveMeScreen.AddTo(ui);
        DeathPanelScreen.AddTo(ui);
        NoConnectionScreen.AddTo(ui);
        LoadingScreen.AddTo(ui);

        MissionCompleteScreen.AddTo(ui, texts);
        NextMissionScreen.AddTo(ui);
        DevMessageScreen.AddTo(ui);

        var settings = root.AddModal("Settings", ScreenOrder.Settings);
        PauseScreen.AddTo(ui, settings);
        RateUsScreen.AddTo(ui, settings);
        SettingsScreen.Fill(settings, ui);

        // The first press of play shows the child before the menu in its place.
        var frontEnd = root.AddChild("FrontEnd");
        ComicScreen.AddTo(frontEnd);
        MenuScreen.AddTo(frontEnd, ui, settings, BoardBrowserScreen.AddTo(ui));

        TouchControls.AddTo(ui);
        settings.Require<SettingsManager>().m_CameraMoveTouch = ui.m_CameraMovement?.Owner;
    }
}
