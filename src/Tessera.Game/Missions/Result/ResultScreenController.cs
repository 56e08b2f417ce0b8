/*
 * Shows a won mission's result and owns the state that the counting and leaving code share. Open
 * activates the canvas, asks UIPointSystem for its scores and, after ScoresDelay, lets SetScores
 * fill the labels and UpdateLeaderboard report the total. Animations then drive the counting.
 * Every way out ends in Close, which settles unpaid rewards, stops running work and resets the
 * screen. Without a UIPointSystem, the mission and all score lines read as 0.
 */
namespace Tessera.Game;

/// <summary>The screen after a won mission: counts the score up, pays the gold, posts the total and leads on.</summary>
public sealed partial class ResultScreenController : Component, IPopup
{
    const float ScoresDelay = 0.1f;
    const string ResetTrigger = "reset";

    public UIPoitSystemController? UIPointSystem;
    public SceneObject? parentCanvas;
    public LeaderboardManager? leaderboard;

    public required Label level;
    public required Label pointsCollected;
    public required Label FinishedLevelLabel;
    public required Label dificultyScore;
    public required Label timeBonusScore;
    public required Label levelBonusScore;
    public required Label cubesCollected;
    public required Label goldText;
    public required Label finalScore;
    public required Label finalScoreFly;
    public required Label OverAllScore;
    public required Label CubesScore;

    public required Animator resultScreenAnim;
    public required Animator anim;
    public required Animator leaderboardAnim;
    public required Animator HighscoreAnim;
    public required Animator GlowAnim;
    public required Animator goldAnim;

    public required SceneObject GoldObject;
    public required SceneObject finalScoreUI;
    public required SceneObject bonusesUI;
    public required SceneObject finalScoreLabelUI;
    public required SceneObject[] stars;
    public required SceneObject overAllScoreObj;
    public required SceneObject totalCubesUI;

    /// <summary>An earned star, then an unearned one.</summary>
    public required Texture[] starsSprites;

    public bool Highscore;

    /// <summary>
    /// Pairs Open with Close: a second Open does nothing, and so does a Close without an Open.
    /// </summary>
    bool isOpen;

    int Mission => UIPointSystem?.level ?? 0;
    int Total => Score(ScoreLine.Total);

    public void Open()
    {
        if (parentCanvas is null || isOpen)
            return;
        isOpen = true;
        parentCanvas.SetActive(true);
        BackButton.AddPopUpFunctionality(RemovePopup);
        UIPointSystem?.GetScores();
        CallLater(nameof(SetScores), ScoresDelay);
        if (SignInConsent.IsGiven)
            leaderboard?.LogIn();
    }

    public void SetScores()
    {
        if (UIPointSystem is not { } scores)
            return;
        pointsCollected.Text = $"{Score(ScoreLine.Cubes)}";
        levelBonusScore.Text = $"{Score(ScoreLine.Mission)}";
        timeBonusScore.Text = $"{Score(ScoreLine.Time)}";
        dificultyScore.Text = $"{Score(ScoreLine.Difficulty)}";
        finalScore.Text = "0";
        cubesCollected.Text = $"{scores.cubesCollected}";
        goldText.Text = $"{scores.gold}";
        level.Text = $"关卡 {Mission}通过";
        FinishedLevelLabel.Text = $"完成水平{Mission}";
        Highscore = scores.highscoreFlag;
        OverAllScore.Text = $"{scores.overAllScore}";
        CubesScore.Text = CubesAmountText.TextFor(BlockCurrency.Balance);
        UpdateLeaderboard();
    }

    /// <summary>Only the first six missions have a board; the others report to the one selected last.</summary>
    public void UpdateLeaderboard()
    {
        if (leaderboard is null)
            return;
        // Mission 1 takes index 0. An index outside the collection, such as -1 for mission 0,
        // gives null and leaves leaderboardID unchanged.
        if (LeaderboardHandler.leaderBoardCollection.ElementAtOrDefault(Mission - 1) is { } own)
            leaderboard.leaderboardID = own;
        // Stored before the consent check, so the total is kept even when nothing may be sent.
        leaderboard.SaveScoreForLaterUse(Total, leaderboard.leaderboardID);
        if (!SignInConsent.IsGiven)
            return;
        leaderboard.LogIn();
        leaderboard.AddScore(Total, leaderboard.leaderboardID);
    }

    public void SetLeaderboardValues()
    {
        leaderboard?.ClearLeaderboard();
        leaderboard?.LoadScores(TimeScope.AllTime);
    }

    public void ShowLeaderboard()
    {
        if (SignInConsent.IsGiven)
            leaderboard?.OnShowLeaderBoard();
    }

    /// <summary>
    /// NextLevel sets the scale back to 1.
    /// </summary>
    public void PauseGame() => Time.Scale = 0;

    public void ItsDone() { }

    /// <summary>
    /// Registered here so that ScoreCounterTrigger can look the screen up in its OnStart.
    /// </summary>
    protected override void OnCreate() => Locator.Add(this, overwrite: true);

    protected override void OnStart() => UIPointSystem = Locator.Get<UIPoitSystemController>();

    /// <summary>
    /// Covers a screen that is disabled while open, so its rewards are still paid.
    /// </summary>
    protected override void OnDisable() => Close();

    int Score(ScoreLine line) => UIPointSystem?.Scores[(int)line] ?? 0;

    /// <summary>Pays whatever the sequence has not yet paid, and readies the screen for another opening.</summary>
    void Close()
    {
        if (!isOpen)
            return;
        // Cleared first, so a call that comes back here during the steps below returns at once.
        isOpen = false;
        PayGold();
        AddToOverallScore();
        BackButton.CloseCurrentPopUp();
        // Tasks and delayed calls must end before ResetSequence. A Count left running would go on
        // writing scoreNum and the label after the reset.
        StopAllTasks();
        CancelCalls();
        ResetSequence();
        parentCanvas?.SetActive(false);
    }

    /// <summary>
    /// The values index UIPointSystem.Scores, Cubes at 0 up to Total at 4, so the order here must
    /// match that list.
    /// </summary>
    enum ScoreLine
    {
        Cubes,
        Mission,
        Time,
        Difficulty,
        Total,
    }
}
