/*
 * Copies the figures of the PointSystemManager into plain fields on start, so that readers see
 * them as they stood then, until GetScores is called again. The component registers itself in
 * OnCreate but copies only in OnStart, so a reader that finds it in between sees the initial
 * figures.
 */
namespace Tessera.Game;

/// <summary>A copy of the finished mission's score, for the result screen.</summary>
public sealed class UIPoitSystemController : Component
{
    public PointSystemManager? pointSystem;

    /// <summary>Cubes, mission bonus, time bonus, difficulty bonus and total.</summary>
    public readonly int[] Scores = [1000, 100, 350, 500, 1250];
    public int cubesCollected;
    public int gold;
    public int level;
    public int dificulty;
    public int overAllScore;
    public bool highscoreFlag;

    public void GetScores()
    {
        // Without a point system the fields keep the values they had.
        if (pointSystem is not { } points)
            return;
        level = points.currentLevel;
        dificulty = points.dificultyLevel;
        // The array is filled in place, so a reader that holds a reference to it sees the new
        // scores.
        Scores[0] = points.CollectingEnemyBlocks;
        Scores[1] = points.LevelFinishBonus;
        Scores[2] = points.TimeCompletionBonus;
        Scores[3] = points.DifficultyBonus;
        Scores[4] = points.TotalPoints;
        cubesCollected = points.EnemyBlocksCollected;
        gold = points.Gold;
        highscoreFlag = points.isHighScore;
        overAllScore = points.overallScore;
    }

    protected override void OnCreate() => Locator.Add(this);

    protected override void OnStart()
    {
        pointSystem = Locator.Get<PointSystemManager>();
        GetScores();
    }
}
