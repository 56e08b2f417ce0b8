namespace Tessera.Game;

/// <summary>Captures the pointer while the HUD is up with nothing over it, and pauses a mission that loses the focus.</summary>
public sealed class PointerCapture(UIManager root) : Component
{
    bool hadFocus;

    protected override void OnLateFrame()
    {
        bool playing = root.m_GamePlayCanvas.IsActive && !FreesPointer.Any;
        if (playing && hadFocus && !Input.Focused && SceneManagement.IsLevel)
            root.Pause();
        hadFocus = Input.Focused;
        Input.PointerCaptured = playing && Input.Focused && !Input.TouchMode;
    }
}
