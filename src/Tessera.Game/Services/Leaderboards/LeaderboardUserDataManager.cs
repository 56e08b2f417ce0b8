/*
 * Requests one page for each mission board and keeps the player's rank and score as text, under
 * the board's index in two arrays. OnCreate reads the ids and starts the requests if the player is
 * signed in. Answers come later, so GetLbData keeps calling copyToScreen at intervals of
 * timeToRefresh seconds to bring them to the screen.
 */
namespace Tessera.Game;

/// <summary>Loads the player's own rank and score on the six mission boards, for a level-select screen.</summary>
public sealed class LeaderboardUserDataManager : Component
{
    public BoardScore? playerScore;
    public readonly string?[] ranks = new string?[LeaderboardHandler.Boards];
    public readonly string?[] scores = new string?[LeaderboardHandler.Boards];
    public string[] leaderboardIds = [];
    public float timeToRefresh;

    /// <summary>The screen's step that copies whatever results have arrived.</summary>
    public Action? copyToScreen;

    /// <summary>
    /// Starts no sign-in of its own; when signed out, nothing is requested and the arrays stay as
    /// they are.
    /// </summary>
    public void LogIn()
    {
        Log.Info("Checking if user is logging in..");
        if (App.Social.IsAuthenticated)
            getData();
    }

    public void getData()
    {
        foreach (var (index, board) in leaderboardIds.Index())
            LoadScores(board, index, TimeScope.AllTime);
        copyToScreen?.Invoke();
        StartTask(nameof(GetLbData), GetLbData());
    }

    public void LoadScores(string leaderboardID, int index, TimeScope TimeSpan) =>
        App.Social.LoadScores(
            leaderboardID,
            LeaderboardHandler.Rows,
            TimeSpan,
            page =>
            {
                // The captured index puts each answer in its own board's slot, whatever order they
                // arrive in. Without a player score the slot keeps its value.
                playerScore = page.PlayerScore;
                if (playerScore is not null)
                    (ranks[index], scores[index]) = ($"{playerScore.Rank}", playerScore.FormattedValue);
            }
        );

    public void Logout() => App.Social.SignOut();

    public IEnumerator<Wait> GetLbData()
    {
        while (true)
        {
            yield return Wait.Seconds(timeToRefresh);
            copyToScreen?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        leaderboardIds = LeaderboardHandler.leaderBoardCollection;
        LogIn();
    }
}
