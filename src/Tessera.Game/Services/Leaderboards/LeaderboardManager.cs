/*
 * Fills a fixed set of label rows with what LeaderboardHandler loads, and posts the mission's
 * score. A time-span button recolours the buttons, clears the rows and requests the board, and
 * UsersLoaded fills the rows when the answer comes. A score kept by SaveScoreForLaterUse is posted
 * when LaunchController.m_action fires; success reloads the all-time board, and failure puts an
 * error in the first row. The last row is reserved for the player.
 */
namespace Tessera.Game;

/// <summary>The result screen's board: posts the mission's score, and shows the top three and the player's own row.</summary>
public sealed class LeaderboardManager : Component
{
    public required Picture buttonImageSelected;
    public string leaderboardID = LeaderboardHandler.leaderBoardCollection.FirstOrDefault() ?? "";

    /// <summary>The top scores, and last the player's own row.</summary>
    public required Label[] leaderboardRanks;
    public required Label[] leaderboardNames;
    public required Label[] leaderboardScores;

    /// <summary>The chosen time span's button, then the others.</summary>
    public required Colour[] buttonStatesColors;
    public required Picture allTimeButtonImage;
    public required Picture weekButtonImage;
    public required Picture todayButtonImage;
    public required Button m_questionMarkbutton;
    public required SceneObject m_popUpZero;
    public required SceneObject GPSButton;

    /// <summary>With <see cref="m_score"/>, what to post after a fresh sign-in.</summary>
    public string? m_leaderboard;
    public int m_score;

    public void LogIn()
    {
        if (!SignInConsent.IsGiven)
            return;
        Log.Info("GPS Init from leaderboard manager --------------------------------------------");
        LeaderboardHandler.Init(reload: false);
    }

    public void Logout() => App.Social.SignOut();

    public void SaveScoreForLaterUse(int score, string Leaderboard) => (m_score, m_leaderboard) = (score, Leaderboard);

    public void AddScore(int score, string Leaderboard)
    {
        if (App.Social.IsAuthenticated)
            App.Social.ReportScore(score, Leaderboard);
    }

    public void ShowAllTimeResults() => ShowResults(TimeScope.AllTime);

    public void ShowWeekResults() => ShowResults(TimeScope.Weekly);

    public void ShowTodayResults() => ShowResults(TimeScope.Daily);

    public void SelectButton(TimeScope timeScope)
    {
        // The old choice is recoloured before the field moves on to the new one. Choosing the same
        // button again still leaves it in the chosen colour, because that is set last.
        buttonImageSelected.Colour = buttonStatesColors[1];
        buttonImageSelected = timeScope switch
        {
            TimeScope.Daily => todayButtonImage,
            TimeScope.Weekly => weekButtonImage,
            TimeScope.AllTime => allTimeButtonImage,
            _ => buttonImageSelected,
        };
        buttonImageSelected.Colour = buttonStatesColors[0];
    }

    public void LoadScores(TimeScope TimeSpan) => Refresh(TimeSpan, "No data ");

    public void OnShowLeaderBoard()
    {
        App.Social.ShowBoards();
        App.Social.ShowBoards(leaderboardID);
    }

    public void ClearLeaderboard()
    {
        for (int i = 0; i < leaderboardNames.Length; i++)
            Row(i).Clear();
    }

    public void UsersLoaded(LeaderBoardData data)
    {
        if (data.UserNames.Length == 0)
            leaderboardNames[0].Text = "No data";
        // The last row is left out here: with four rows at most three are filled, and with two
        // players only two.
        for (int i = 0; i < Math.Min(leaderboardNames.Length - 1, data.UserNames.Length); i++)
            Row(i).Show(data, i);

        // The match is by displayed name, since UserNames carries no separate ids, and the first
        // equal name is taken.
        string name = App.Social.LocalUser.Name;
        int own = Array.IndexOf(data.UserNames, name);
        if (own >= 0)
        {
            Row(^1).Show(data, own);
            return;
        }
        // For a player outside the loaded rows the rank comes from PlayerScore. A rank of 0 means
        // that there is none, and brings up the question-mark button that opens the popup.
        int rank = data.PlayerScore?.Rank ?? 0;
        m_questionMarkbutton.Owner.SetActive(rank == 0);
        Row(^1).Show(rank, name, Locator.Get<UIPoitSystemController>() is { } held ? $"{held.Scores[^1]}" : "No data");
    }

    public void LoadUsers() { }

    public void PrintScore() { }

    protected override void OnStart()
    {
        Log.Info($"GPS Granted: {SignInConsent.IsGiven}");
        // The event is static and outlives this component, so OnDestroy must remove the same
        // handler, or a destroyed board would still be called.
        LaunchController.m_action += PostKeptScore;
        m_questionMarkbutton.Clicked += () => m_popUpZero.SetActive(true);
        if (!SignInConsent.IsGiven)
            return;
        var button = GPSButton;
        // If the consent object's button has been destroyed, this scene's GPSButton takes its
        // place there too. The button's parent is then hidden, as consent is already given.
        if (GPSChecker.instance is { } consent)
            button = consent.RSLeaderboardButton = consent.RSLeaderboardButton.IfAlive() ?? GPSButton;
        button.Parent?.SetActive(false);
        LogIn();
    }

    protected override void OnDestroy() => LaunchController.m_action -= PostKeptScore;

    /// <summary>
    /// The three label arrays need equal lengths, or an index from the end such as ^1 would mix
    /// labels of different rows.
    /// </summary>
    BoardRow Row(Index index) => new(leaderboardRanks[index], leaderboardNames[index], leaderboardScores[index]);

    void ShowResults(TimeScope scope)
    {
        SelectButton(scope);
        LoadScores(scope);
    }

    /// <summary>
    /// The placeholder must be written before the request, because the handler reports its progress
    /// in the same label. It stays there when the request is turned down, for example without
    /// consent.
    /// </summary>
    void Refresh(TimeScope scope, string placeholder)
    {
        ShowOnly(placeholder);
        LeaderboardHandler.CallRefresh(leaderboardID, scope, UsersLoaded, leaderboardNames[0]);
    }

    void ShowOnly(string notice)
    {
        ClearLeaderboard();
        leaderboardNames[0].Text = notice;
    }

    void PostKeptScore()
    {
        Log.Info($"posting {m_score} tox LB {m_leaderboard}");
        App.Social.ReportScore(
            m_score,
            m_leaderboard ?? "",
            posted =>
            {
                Log.Info(posted ? "Refreshign LB" : "ERROR LB");
                if (posted)
                    Refresh(TimeScope.AllTime, "No data");
                else
                    ShowOnly("ERRORS ERRORS");
            }
        );
    }
}
