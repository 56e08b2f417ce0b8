/*
 * Turns a mission's counts into its final score and opens the result screen. StartSystem loads the
 * saved scores and sets the mission bonus. SetTimeBonusPoints then works out the time bonus, the
 * difficulty bonus and the total in that order, since each step reads the ones before it.
 */
namespace Tessera.Game;

public sealed partial class PointSystemManager
{
    const float GoldPerPoint = 0.01f;
    const float MediumBonus = 0.25f;
    const float ReopenDelay = 5;

    public FPSPlayer? player;
    public ResultScreenController? resultScreen;

    public void StartSystem()
    {
        if (player is null || launchController is null)
            return;
        // The difficulty manager is sought on the launch controller's own object. Without it
        // nothing is loaded and the mission bonus stays unset.
        dynamicDifficulty ??= launchController.Owner.Get<DynamicDifficultyManager>();
        if (dynamicDifficulty is null)
            return;
        GetSavedScores();
        GetCurrentLevel();
        SetLevelFinishBonus();
    }

    public void GetCurrentLevel() => currentLevel = SceneManagement.GetLevelNumber;

    public void SetLevelFinishBonus()
    {
        currentLevel = IndexUtility.Clamp(PointsForLevel, currentLevel);
        LevelFinishBonus = PointsForLevel[currentLevel];
    }

    /// <summary>Works out the final score, once.</summary>
    public void SetTimeBonusPoints()
    {
        if (!doItOnce)
            return;
        doItOnce = false;
        GetCurrentLevel();
        int secondsLeft = player is null ? 0 : player.countingDownMinutes * 60 + player.countingDownSeconds;
        // With 1:30 left, 500 cube points and a mission bonus of 300, this gives 0.9 * 800 = 720.
        TimeCompletionBonus = Scalar.RoundToInt(secondsLeft / 100f * (CollectingEnemyBlocks + LevelFinishBonus));
        SetDifficultyBonus();
        SetTotalPoints();
        resultScreen?.Open();
    }

    public void SetDifficultyBonus()
    {
        dificultyLevel = (int)(dynamicDifficulty?.m_DifficultySetting ?? 0);
        int earned = CollectingEnemyBlocks + LevelFinishBonus + TimeCompletionBonus;
        // For 1520 earned, setting 1 adds 380, cut to a whole number, and setting 2 adds 1520. An
        // unknown setting keeps the bonus as it was.
        DifficultyBonus = dificultyLevel switch
        {
            0 => 0,
            1 => (int)(earned * MediumBonus),
            2 => earned,
            _ => DifficultyBonus,
        };
    }

    public void SetTotalPoints()
    {
        TotalPoints = CollectingEnemyBlocks + LevelFinishBonus + TimeCompletionBonus + DifficultyBonus;
        // A total of 1900 earns 19 gold.
        Gold = Scalar.RoundToInt(TotalPoints * GoldPerPoint);
        // An equal score is not a new record.
        if (TotalPoints <= highScore)
            return;
        isHighScore = true;
        SetHighScore(highScore = TotalPoints);
    }

    public void OpenResultScreen() => resultScreen?.Open();

    public void LoadUIScoreCanvas() => SceneManagement.Load(SceneNames.Result, LoadMode.Additive);

    public void ActiveResultScreen() => CallLater(nameof(LevelIsComplete), ReopenDelay);

    public void LevelIsComplete() => levelcomplete = true;

    protected override void OnStart()
    {
        player = Locator.Get<FPSPlayer>();
        launchController = Locator.Get<LaunchController>();
        StartSystem();
    }
}
