namespace Tessera.Game;

/// <summary>The settings popup, reached from the menu and from the pause screen.</summary>
public sealed class SettingsManager : Component, IPopup
{
    public bool m_RateUsClicked;
    public SceneObject? m_CameraMoveTouch;
    public required SceneObject MyPauseCanvas;
    public required ToggleButton toggleButton;

    public void CloseButtonClicked()
    {
        Owner.SetActive(false);
        MyPauseCanvas.SetActive(SceneManagement.IsLevel);
    }

    public void RemovePopup() => CloseButtonClicked();

    public void RateUsClicked() => m_RateUsClicked = true;

    public void ToggleFPS()
    {
        if (Locator.Get<LaunchController>()?.Owner.Get<FPSDisplay>() is not { } display)
            return;
        toggleButton.Press();
        display.Enabled = toggleButton.On;
    }

    protected override void OnStart() => toggleButton.Initialize();

    protected override void OnEnable()
    {
        BackButton.AddPopUpFunctionality(CloseButtonClicked);
        m_RateUsClicked = false;
        m_CameraMoveTouch?.SetActive(false);
    }

    protected override void OnDisable()
    {
        BackButton.CloseCurrentPopUp();
        if (SceneManagement.Name == SceneNames.Menu && !m_RateUsClicked)
            Pauses.Resume();
        // Everywhere, or a mission would go on without its look pad after the settings were opened from the pause.
        m_CameraMoveTouch?.SetActive(true);
    }

    /// <summary>A switch drawn as two halves, of which one is lit.</summary>
    public sealed class ToggleButton(Picture left, Picture right, Texture onSprite, Texture offSprite)
    {
        public bool On { get; private set; }

        public void TurnOn(bool on)
        {
            On = on;
            (left.Texture, right.Texture) = on ? (onSprite, offSprite) : (offSprite, onSprite);
        }

        public void Initialize() => TurnOn(false);

        public void Press() => TurnOn(!On);
    }
}
