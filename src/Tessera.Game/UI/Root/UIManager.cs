/*
 * Holds the canvases, bars and popups shared between scenes and gives other code one place to
 * reach them. The first root to be created registers itself and its gameplay UI, survives scene
 * changes and listens for scene loads; a later one destroys itself. That listener, OnSceneLoaded,
 * switches the canvases, while the setters here turn game values into bar fractions. LoadScene is
 * static so that callers can use it even when no root exists.
 */
namespace Tessera.Game;

/// <summary>The persistent UI root. It carries every canvas that more than one scene needs.</summary>
public sealed partial class UIManager : Component
{
    public const string CloseShieldTrigger = "CloseShieldTrigger";

    public static UIManager? instance;

    public LaunchController? launchController;
    public SceneObject m_GamePlayCanvas = null!;
    public SceneObject m_MenuCanvas = null!;
    public SceneObject m_PowerUpCanvas = null!;
    public SceneObject rateUsGameObject = null!;
    public SceneObject m_LevelCompleteCanvas = null!;
    public UISaveMe saveMe = null!;
    public SaveLifeScript m_SaveLifeButton = null!;
    public EarnAmmoScript m_EarnAmmoButton = null!;
    public Slider m_HealthBar = null!;
    public Slider m_AmmoBar = null!;
    public Slider m_StaminaBar = null!;
    public SceneObject m_GamePlayButtons = null!;
    public UIMovementTouch? m_CameraMovement;
    public Slider m_MovementSlider = null!;
    public Slider m_CameraSlider = null!;
    public Slider? m_TipSlider;
    public Label? m_LoadingText;
    public CubePickupUI? m_CubeUIManager;
    public UIGamePlay gameplay = null!;
    public UILoading? loader;
    public RateUsManager rateUs = null!;
    public UIDifficultySelection difficultySelection = null!;
    public UIRemoveAdsGameplay removeAds = null!;

    /// <summary>Videos asked for, for continues and free ammunition.</summary>
    public int adsCount;
    public SceneObject? invulnerabilityPanel;
    public Label? invulnerabilityCountText;
    public SceneObject noInternetPopUp = null!;
    public SceneObject pausePanel = null!;
    public DevMessagePanel? devMessagePanelScript;
    public SceneObject exitGamePanel = null!;

    public UIGamePlay GamePlay => gameplay;
    public UILoading? Loader => loader;
    public RateUsManager RateUs => rateUs;
    public UIDifficultySelection DifficultySelection => difficultySelection;

    public int AdsCount
    {
        get => adsCount;
        set => adsCount = value;
    }

    /// <summary>Loads a scene behind the loading screen. Without one the scene still loads, but the call is not made.</summary>
    public static void LoadScene(string name, Action? call = null)
    {
        // The root and its loader may each be missing or destroyed, and either case takes the
        // plain load below.
        if (instance.IfAlive()?.loader.IfAlive() is { } screen)
            screen.LoadAsync(name, call);
        else
            SceneManagement.LoadAsync(name);
    }

    /// <summary>
    /// Health above the maximum shows a full bar: 150 of 100 gives 1, while 50 of 100 gives 0.5.
    /// There is no lower clamp here.
    /// </summary>
    public void SetHealth(float current, float healthMax) =>
        m_HealthBar.Value = current > healthMax ? 1 : current / healthMax;

    public void SetAmmo(float current, float clipMax) => m_AmmoBar.Value = current / clipMax;

    public void SetStamina(float current, float max) => m_StaminaBar.Value = current / max;

    public void SetInvulnerabilityPanelStatus(bool invulnerabilityShield)
    {
        if (invulnerabilityShield)
        {
            // Off and on again, so that its opening plays from the start.
            invulnerabilityPanel?.SetActive(false);
            invulnerabilityPanel?.SetActive(true);
        }
        else if (invulnerabilityPanel is { IsActive: true })
        {
            // The trigger starts the closing animation and leaves the panel active;
            // DisableInvulnerabilityPanelEvent is what switches it off.
            invulnerabilityPanel.Get<Animator>()?.SetTrigger(CloseShieldTrigger);
        }
    }

    public void UpdateInvulnerabilityShieldText(string text) => invulnerabilityCountText?.Text = text;

    public void DisableInvulnerabilityPanelEvent() => invulnerabilityPanel?.SetActive(false);

    /// <summary>Shows the pause screen and stops time.</summary>
    public void Pause()
    {
        pausePanel.SetActive(true);
        // The panel's PauseManager is the holder of this pause. CloseMissionPopups drops it
        // through ReleaseAll if a single-mode scene load finds the panel still up.
        Pauses.Hold(pausePanel.Require<PauseManager>());
    }

    protected override void OnCreate()
    {
        // A scene that carries its own root would otherwise add a second one. Returning here keeps
        // the duplicate out of the Locator and away from the scene event.
        if (instance.IsAlive())
        {
            Owner.DestroyNow();
            return;
        }
        Locator.Add(gameplay);
        Locator.Add(this);
        instance = this;
        Owner.MakePersistent();
        gameplay.joystick?.CreateVirtualAxes();
        SetUpSensitivity();
        // The panel may start hidden, so inactive children are searched too. A missing panel
        // leaves the text null, and UpdateInvulnerabilityShieldText then does nothing.
        invulnerabilityCountText = invulnerabilityPanel?.GetInChildren<Label>(includeInactive: true);
        DisableInvulnerabilityPanelEvent();
        Scenes.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>
    /// A duplicate root leaves OnCreate before it subscribes; removing a handler that was never
    /// added changes nothing.
    /// </summary>
    protected override void OnDestroy() => Scenes.SceneLoaded -= OnSceneLoaded;
}
