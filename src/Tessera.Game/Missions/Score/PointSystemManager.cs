/*
 * Holds the running score of a mission and reads and writes the saved records. Each collected
 * block adds PointsForEnemyBlock, and the bonuses, total and gold are filled in when the mission
 * ends. The instance registers itself with the Locator in OnCreate, replacing any earlier one.
 */
namespace Tessera.Game;

/// <summary>A mission's score keeper: cubes, mission bonus, time bonus and difficulty bonus, and the gold that they earn.</summary>
public sealed partial class PointSystemManager : Component
{
    const string HighScoreKey = "HighScore";
    const string OverallScoreKey = "OverallScore";

    public LaunchController? launchController;
    public DynamicDifficultyManager? dynamicDifficulty;
    public int EnemyBlocksCollected;
    public int CollectingEnemyBlocks;
    public int LevelFinishBonus;
    public int TimeCompletionBonus;
    public int DifficultyBonus;
    public int TotalPoints;
    public int Gold;
    public int highScore;
    public int overallScore;

    /// <summary>The result screen may still be opened.</summary>
    public bool levelcomplete = true;
    public bool isHighScore;
    public bool levelEndTriggered;
    public int PointsForEnemyBlock = 10;
    public int[] PointsForLevel = [100, 300, 700, 1700, 3700, 7900];
    public int currentLevel;
    public int dificultyLevel;
    /// <summary>
    /// SetTimeBonusPoints clears this on its first call, so the bonuses are not worked out again.
    /// </summary>
    public bool doItOnce = true;

    public void SetEnemyBlockPoints()
    {
        // Count and points grow together: three blocks at the default 10 make 30 points.
        EnemyBlocksCollected++;
        CollectingEnemyBlocks += PointsForEnemyBlock;
    }

    public int GetHighScore() => Prefs.GetInt(HighScoreKey);

    /// <summary>
    /// A negative stored sum is read as 0.
    /// </summary>
    public int GetOverallScore() => Math.Max(0, Prefs.GetInt(OverallScoreKey));

    public void GetSavedScores() => (highScore, overallScore) = (GetHighScore(), GetOverallScore());

    public void SetHighScore(int score) => Prefs.SetInt(HighScoreKey, score);

    public void SetOverallScore(int score) => Prefs.SetInt(OverallScoreKey, score);

    protected override void OnCreate() => Locator.Add(this, overwrite: true);
}
