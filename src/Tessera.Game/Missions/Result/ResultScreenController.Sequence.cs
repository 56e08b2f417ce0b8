/*
 * Runs the result sequence, which animations drive: StartCounters sets a trigger, and clip events
 * and state hooks then call the Start methods for cubes, mission, time, difficulty and total. Each
 * line counts on from scoreNum. The total leads, after timeBetweenScores, to the gold if
 * isGoldBonus is set, and then to the leaderboard and the stars. CancelAnimation jumps from the
 * counting straight to that end. The flag doItOnce marks the counting phase, while goldPaid and
 * overallScoreAdded keep the payments from being made twice.
 */
namespace Tessera.Game;

public sealed partial class ResultScreenController
{
    public const string CountTrigger = "CollectingEnemyBlocks";
    public const string CancelTrigger = "CancelAnimation";
    public const string GlowTrigger = "glow";
    public const string LeaderboardTrigger = "leaderboard";
    public const string OpenTrigger = "open";

    const float SecondsBetweenStars = 0.5f;
    const float BalanceCountSeconds = 1;
    public static readonly Vector3 FinalScoreLabelRest = new(0, 14.47499f, 0);

    public float timeBetweenScores = 2;

    /// <summary>The counting has neither finished nor been cut short.</summary>
    public bool doItOnce = true;
    public bool isGoldBonus = true;

    bool goldPaid;
    bool overallScoreAdded;

    public void StartCounters() => anim.SetTrigger(CountTrigger);

    public void StartCollectingEnemyBlocksAnimation() => CountIn(ScoreLine.Cubes);

    public void StartLevelFinishBonusAnimation() => CountIn(ScoreLine.Mission);

    public void StartTimeCompletionBonusAnimation() => CountIn(ScoreLine.Time);

    public void StartDifficultyBonusAnimation() => CountIn(ScoreLine.Difficulty);

    public void StartFinalScoreAnimation()
    {
        GlowAnim.SetTrigger(GlowTrigger);
        ShowTotal();
        // From here on CountIn and CancelAnimation return at once, so a late animation event
        // cannot start another count over the total.
        doItOnce = false;
        HighscoreAnim.Owner.SetActive(Highscore);
        CallLater(isGoldBonus ? nameof(StartGoldBonusPoints) : nameof(StartLeaderboardAnimation), timeBetweenScores);
    }

    public void StartGoldBonusPoints()
    {
        ResetAndHide(HighscoreAnim);
        GoldObject.SetActive(true);
        CallLater(nameof(StartLeaderboardAnimation), timeBetweenScores);
    }

    public void AddGoldCubes()
    {
        // Read before paying, so that the count has a start. If the gold was already paid, both
        // ends are equal and the counter stays as it is.
        int before = BlockCurrency.Balance;
        PayGold();
        UpdateScore(BlockCurrency.Balance, BalanceCountSeconds, null, before, Counter.Cubes);
        totalCubesUI.Require<Animator>().Enabled = true;
    }

    public void StartLeaderboardAnimation()
    {
        HighscoreAnim.Owner.SetActive(false);
        resultScreenAnim.SetTrigger(LeaderboardTrigger);
        StartStars();
    }

    public void SetOverAllScore()
    {
        if (UIPointSystem is not { } scores)
            return;
        overAllScoreObj.Require<Animator>().Enabled = true;
        // Taken before the addition for the same reason: the counter runs from the old sum to the
        // new one.
        int before = scores.overAllScore;
        AddToOverallScore();
        UpdateScore(scores.overAllScore, BalanceCountSeconds, null, before, Counter.Overall);
    }

    public void StartHighScoreAnimation() => anim.SetTrigger("HighScore");

    /// <summary>Skips what is left of the counting.</summary>
    public void CancelAnimation()
    {
        if (!doItOnce)
            return;
        doItOnce = false;
        StopAllTasks();
        // A stopped Count never reaches the line that clears this flag. Left true, it would make
        // later UpdateScore calls change only the target and start no count.
        updatingScore = false;
        anim.SetTrigger(CancelTrigger);
        ShowTotal();
        resultScreenAnim.SetTrigger(LeaderboardTrigger);
        leaderboardAnim.SetTrigger(OpenTrigger);
        HighscoreAnim.SetTrigger(ResetTrigger);
        goldAnim.SetTrigger(ResetTrigger);
        StartStars();
    }

    void CountIn(ScoreLine line)
    {
        if (!doItOnce)
            return;
        GlowAnim.SetTrigger(GlowTrigger);
        // With 120 shown and a line worth 300, the text counts from 120 to 420.
        UpdateScore(scoreNum + Score(line), duration, null, scoreNum, Counter.Score);
    }

    void ShowTotal() => finalScore.Text = finalScoreFly.Text = $"{Total}";

    void PayGold()
    {
        // ResetSequence leaves goldPaid set, so Close, or a second opening, adds nothing after the
        // first payment.
        if (!goldPaid)
            BlockCurrency.Add(UIPointSystem?.gold ?? 0);
        goldPaid = true;
    }

    void AddToOverallScore()
    {
        if (overallScoreAdded || UIPointSystem is not { } scores)
            return;
        overallScoreAdded = true;
        // Added as long and then capped, so a sum past int.MaxValue stays at int.MaxValue instead
        // of turning negative.
        scores.overAllScore = int.CreateSaturating((long)scores.overAllScore + Total);
        scores.pointSystem?.SetOverallScore(scores.overAllScore);
    }

    void StartStars()
    {
        StartTask(HoldTotal());
        // Difficulty 0 starts at index 1, so the first star keeps its picture and the rest become
        // unearned. Difficulty 2 starts at index 3 and leaves three stars alone.
        for (int i = (UIPointSystem?.dificulty ?? 0) + 1; i < stars.Length; i++)
            stars[i].Require<Picture>().Texture = starsSprites[1];
        StartTask(ShowStars());
    }

    IEnumerator<Wait> ShowStars()
    {
        foreach (var star in stars)
        {
            star.SetActive(true);
            yield return Wait.Seconds(SecondsBetweenStars);
        }
    }

    // A counter that is still running would write over the total.
    IEnumerator<Wait> HoldTotal()
    {
        while (finalScore.Text != $"{Total}")
        {
            ShowTotal();
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Puts back what an opening changes on screen and allows counting again. The two payment flags
    /// are left out on purpose of paying once.
    /// </summary>
    void ResetSequence()
    {
        (scoreNum, updatingScore, doItOnce) = (0, false, true);
        resultScreenAnim.SetTrigger(ResetTrigger);
        anim.SetTrigger(ResetTrigger);
        ResetAndHide(leaderboardAnim);
        ResetAndHide(HighscoreAnim);
        ResetAndHide(goldAnim);
        overAllScoreObj.Require<Animator>().Enabled = false;
        totalCubesUI.Require<Animator>().Enabled = false;
        finalScoreUI.SetActive(false);
        GoldObject.SetActive(false);
        bonusesUI.LocalPosition = Vector3.Zero;
        finalScoreLabelUI.LocalPosition = FinalScoreLabelRest;
        foreach (var star in stars)
            star.Require<Picture>().Texture = starsSprites[0];
    }

    static void ResetAndHide(Animator animator)
    {
        animator.SetTrigger(ResetTrigger);
        animator.Owner.SetActive(false);
    }
}
