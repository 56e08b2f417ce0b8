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
    static int m_index;
    static Action<LeaderBoardData>? m_callback;
    static TimeScope m_timeSpan = TimeScope.AllTime;

    /// <summary>The boards of missions 1 to 6.</summary>
    public static string[] leaderBoardCollection => [.. App.Settings.BoardIds.Take(Boards)];
}
