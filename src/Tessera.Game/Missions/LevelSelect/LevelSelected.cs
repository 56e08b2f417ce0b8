namespace Tessera.Game;

/// <summary>A mission's platform, which opens its briefing when clicked.</summary>
public sealed class LevelSelected : Component, IPointerHandler
{
    public UIManager? UI;

    /// <summary>The position on the screen, 1 to 6.</summary>
    public int level;
    public bool isLocked = true;
    public bool isSecondScreen;
    public bool isThirdScreen;

    public void OnPointerClick(PointerEvent pointer)
    {
        UI ??= Locator.Get<UIManager>();
        // The canvas stays up after its offer has closed, so only the offer itself holds the islands back.
        if (UI?.m_PowerUpCanvas.GetInChildren<PowerUpManager>() is not { IsRunning: true })
            SetLevelSelected();
    }

    public void SetLevelSelected() => SetLevelSelected(level);

    public void SetLevelSelected(int levelToZoom) =>
        NewLevelSelectManager.instance?.SetLevel(levelToZoom, isSecondScreen, isThirdScreen);

    public void UnlockLevel() => isLocked = false;

    public bool GetState() => isLocked;
}
