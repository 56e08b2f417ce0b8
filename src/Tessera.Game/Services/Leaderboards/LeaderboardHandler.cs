/*
 * Takes a board request through sign-in, scores and names: CallRefresh stores the board index and
 * receiver, CheckUserAndRefresh signs in or loads, OnScoresLoaded keeps the page and asks for its
 * users, and UsersAndScoresLoaded joins the two and calls the receiver. The state between these
 * steps is static and holds a single request, so a new one replaces the board and receiver of one
 * still under way. Consent is checked again before each further load and before the hand-over, as
 * it may be withdrawn while an answer is on its way.
 */
namespace Tessera.Game;

/// <summary>
/// The one loader behind the leaderboard screens: it signs in when needed, loads a board's scores and its players'
/// names, and hands them to the receiver that asked last. Without consent it does nothing.
/// </summary>
public static class LeaderboardHandler
{
    public const int Boards = 6;
    public const int Rows = 25;

    static IReadOnlyList<BoardScore> m_scores = [];
    static BoardScore? m_player;
    static string[] m_usersIDs = [];
    static Dictionary<string, UserProfile> m_dictionaryUsers = [];
    static int m_index;
    static Action<LeaderBoardData>? m_callback;
    static TimeScope m_timeSpan = TimeScope.AllTime;
    static Label? m_text;

    /// <summary>The boards of missions 1 to 6.</summary>
    public static string[] leaderBoardCollection => [.. App.Settings.BoardIds.Take(Boards)];

    /// <summary>
    /// Signs in with no receiver. The null callback replaces the stored one, so with reload the
    /// scores are loaded but handed to nobody.
    /// </summary>
    public static void Init(bool reload)
    {
        if (!SignInConsent.IsGiven)
            return;
        m_text = null;
        AuthenticatePlayer(null, reload);
    }

    public static void AuthenticatePlayer(Action<LeaderBoardData>? callback, bool reload)
    {
        if (!SignInConsent.IsGiven)
            return;
        m_callback = callback;
        App.Social.DebugLogging = true;
        App.Social.Activate();
        App.Social.Authenticate(reload ? Authentiation : AuthentiationNoRefresh);
    }

    /// <summary>
    /// Goes on with the board index stored last, or board 0 if no request has set one.
    /// </summary>
    public static void Authentiation(bool success)
    {
        if (success)
            RefreshLeaderBoards(m_index);
    }

    public static void AuthentiationNoRefresh(bool success) { }

    /// <summary>An id that is no board of ours is skipped.</summary>
    public static void CallRefresh(string board, TimeScope timeSpan, Action<LeaderBoardData> callback, Label text)
    {
        // An unknown id gives -1 and returns before the label or the stored time span is touched.
        int index = Array.IndexOf(leaderBoardCollection, board);
        if (!SignInConsent.IsGiven || index < 0)
            return;
        text.Text = "Requesting Data";
        (m_text, m_timeSpan) = (text, timeSpan);
        CallRefresh(index, callback, text);
    }

    /// <summary>
    /// Uses the time span of the last request made by id, which is AllTime until there has been
    /// one.
    /// </summary>
    public static void CallRefresh(int index, Action<LeaderBoardData> callback, Label? text)
    {
        if (!SignInConsent.IsGiven)
            return;
        (m_index, m_callback) = (index, callback);
        CheckUserAndRefresh(text);
    }

    public static void CheckUserAndRefresh(Label? text)
    {
        if (App.Social.IsAuthenticated)
            RefreshLeaderBoards(m_index);
        else
            AuthenticatePlayer(m_callback, reload: true);
    }

    /// <summary>
    /// An index outside the list gives null and loads nothing, such as 5 when the settings hold
    /// only four ids.
    /// </summary>
    public static void RefreshLeaderBoards(int index)
    {
        if (SignInConsent.IsGiven && leaderBoardCollection.ElementAtOrDefault(index) is { } board)
            App.Social.LoadScores(board, Rows, m_timeSpan, OnScoresLoaded);
    }

    public static void GetUsers()
    {
        if (SignInConsent.IsGiven && App.Social.IsAuthenticated)
            App.Social.LoadUsers(m_usersIDs, UsersAndScoresLoaded);
    }

    public static void UsersAndScoresLoaded(IReadOnlyList<UserProfile> profiles)
    {
        if (!SignInConsent.IsGiven)
            return;
        // ToDictionary throws on a repeated key, so repeated profiles are dropped first.
        m_dictionaryUsers = profiles.DistinctBy(user => user.Id).ToDictionary(user => user.Id);
        // The three arrays all come from m_scores in its order, which keeps them parallel. A
        // player without a profile appears under their id.
        m_callback?.Invoke(
            new LeaderBoardData(
                [.. m_scores.Select(score => m_dictionaryUsers.GetValueOrDefault(score.UserId)?.Name ?? score.UserId)],
                [.. m_scores.Select(score => score.FormattedValue)],
                [.. m_scores.Select(score => score.Rank)],
                m_player
            )
        );
    }

    static void OnScoresLoaded(ScorePage page)
    {
        // The label's screen may have been destroyed while the scores were loading.
        if (m_text.IsAlive())
            m_text.Text = "Loading Data";
        (m_scores, m_player) = (page.Scores, page.PlayerScore);
        m_usersIDs = [.. m_scores.Select(score => score.UserId)];
        GetUsers();
    }
}
