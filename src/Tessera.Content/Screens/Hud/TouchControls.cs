namespace Tessera.Content;

/// <summary>The on-screen stick and buttons.</summary>
public static class TouchControls
{
    public static void AddTo(UIManager ui)
    {
        var buttons = ui.m_GamePlayButtons = ui.m_GamePlayCanvas.AddArea("Buttons");
        ui.gameplay._controls.joystick = buttons.AddArea("Joystick").Add<Joystick>();
        ui.gameplay._controls.firePanel = buttons.AddArea("Fire");
        ui.gameplay._controls.fireButtonImage = ui.gameplay.firePanel.AddFill("Face", Colour.Clear);
    }
}
