/*
 * Judges a mission by the number of children under the EnemyManager's object. OnStart takes the
 * first count and stores the level's progress keys; OnFrame acts on the previous count, then
 * recounts. At zero it calls Complete, which schedules StartResultScreen to end the scoring and
 * open the screen. No win is judged in the tutorial, or unless both TimeManager and
 * DynamicDifficultyManager are alive.
 */
namespace Tessera.Game;

/// <summary>A mission's goal: counts the enemies left and, at none, records the win and opens the result screen.</summary>
public sealed partial class EnemyCounter : Component
{
    const int LowHealth = 11;
    public const string LookPadName = "CF-Looking";

    /// <summary>
    /// No count can be -1, so the first Recount writes the text even for zero.
    /// </summary>
    int shownCount = -1;

    public UIManager? UI;
    public FPSPlayer? player;
    public EnemyManager? manager;
    public LaunchController? launchController;

    /// <summary>The once-only steps of the win are still to run.</summary>
    public bool m_SendOffLevelComplete;

    /// <summary>As counted at the end of the previous frame.</summary>
    public int enemyCount;

    /// <summary>This mission's permanent weapon was won before.</summary>
    public bool m_ClockAlreadyBeaten;
    public string m_EnemiesKilled = "";
    public SceneObject? m_CFMovement;

    static int Mission => SceneManagement.GetLevelNumber;
    /// <summary>
    /// Mission 1 maps to index 0, and the clamp keeps a level number of 0 from giving -1.
    /// </summary>
    static int MissionIndex => Math.Max(0, Mission - 1);
    static UIInformationManager Hud => UIInformationManager.Instance!;
    static WeaponID Prize => Locator.Get<PlayerWeapons>()!.UnlockableIDs[MissionIndex];

    public FPSPlayer? GetPlayer() => player;

    public void StartResultScreen()
    {
        if (Locator.Get<PointSystemManager>() is not { } score)
            return;
        // Set ahead of the test below, so the score learns of the level's end even on a call that
        // opens nothing.
        score.levelEndTriggered = true;
        if (!score.levelcomplete)
            return;
        m_CFMovement.IfAlive()?.SetActive(false);
        score.SetTimeBonusPoints();
        if (Locator.Get<ResultScreenController>() is not { } screen)
            return;
        screen.Open();
        // Cleared only once a screen has opened; a call that finds none leaves it set, and a later
        // call can try again.
        score.levelcomplete = false;
    }

    protected override void OnStart()
    {
        launchController = Locator.Get<LaunchController>();
        UI = Locator.Get<UIManager>();
        player = Locator.Get<FPSPlayer>();
        manager = Locator.Get<EnemyManager>();

        Hud.m_LevelText.Text = $"{Mission}";
        m_SendOffLevelComplete = true;
        // Counted before the first frame, because OnFrame would take the field's default of 0 for
        // a win.
        enemyCount = manager?.Owner.Children.Count ?? 0;
        Prefs.SetInt(ProgressKeys.Killed, enemyCount);
        Prefs.SetInt(ProgressKeys.CurrentLevel, SceneManagement.Index);
        Prefs.SetInt(ProgressKeys.NextLevel, SceneManagement.Index + 1);
        Prefs.Save();

        if (TimeManager.instance.IsAlive())
            m_ClockAlreadyBeaten = Prefs.GetInt(ProgressKeys.WeaponWon(MissionIndex)) == 1;
        m_EnemiesKilled = $"You Killed {enemyCount} Enemies";
        m_CFMovement = Scenes.FindByName(LookPadName);
    }

    protected override void OnFrame()
    {
        // Stands before the early return, so it applies in the tutorial too. A missing player
        // makes the comparison false.
        if (player?.hitPoints < LowHealth)
            PowerUp.NoPowerUp();
        if (
            SceneManagement.IsTutorial
            || !TimeManager.instance.IsAlive()
            || !DynamicDifficultyManager.instance.IsAlive()
        )
            return;

        // Uses the count from the end of the previous frame, so the win follows one frame after
        // Recount reaches zero.
        if (enemyCount == 0 && SceneManagement.IsLevel)
            Complete(TimeManager.instance, DynamicDifficultyManager.instance);
        else
            UI?.m_LevelCompleteCanvas.SetActive(false);
        Recount();
    }

    // The look pad belongs to the UI root, and outlives the mission.
    protected override void OnDisable() => m_CFMovement.IfAlive()?.SetActive(true);

    void Recount()
    {
        // Without a manager the last count stands; dropping it to zero would read as a win.
        if (!manager.IsAlive())
            return;
        enemyCount = manager.Owner.Children.Count;
        // The assignment inside the text is what records the shown number; without it the label
        // would be rewritten on every frame.
        if (enemyCount != shownCount)
            Hud.m_EnemyText.Text = $"{shownCount = enemyCount}";
    }
}
