/*
 * Gives other code a static way to the labels of the HUD and the level-complete panel;
 * PauseManager, for one, reads the timer and enemy texts back from here. It also hides the
 * tutorial's skip button whenever a scene has loaded, and passes a skip on to the TutorialManager.
 */
namespace Tessera.Game;

/// <summary>Holds the texts of the HUD and of the level-complete panel for whoever writes them.</summary>
public sealed class UIInformationManager : Component
{
    public static UIInformationManager? instance;

    public Label m_LevelText = null!;
    public Label m_TimerText = null!;
    public Label m_EnemyText = null!;
    public Label m_HealthText = null!;
    public Label m_AmmoText = null!;
    public Label m_LevelCompleteEnemyText = null!;
    public Label m_LevelCompleteTimerText = null!;
    public Label m_LevelCompletedInTimeText = null!;
    public Label m_LevelCompleteWeaponText = null!;
    public SceneObject? SkipTutorialButton;
    public WeaponImageSwap m_CongratsWeaponImage = null!;

    public static UIInformationManager? Instance => instance;

    public void SkipTutorial() => Locator.Get<TutorialManager>()?.Skip();

    protected override void OnCreate()
    {
        // A living instance keeps its place when a second component is created; one that is no
        // longer alive is replaced.
        instance = instance.IfAlive() ?? this;
        Scenes.SceneLoaded += OnSceneWasChanged;
    }

    /// <summary>
    /// The event outlives this component and would go on calling it.
    /// </summary>
    protected override void OnDestroy() => Scenes.SceneLoaded -= OnSceneWasChanged;

    void OnSceneWasChanged(Scene scene, LoadMode mode) => SkipTutorialButton?.SetActive(false);
}
