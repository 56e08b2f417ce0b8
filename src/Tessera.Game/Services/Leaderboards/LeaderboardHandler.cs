namespace Tessera.Game;

/// <summary>
/// The one loader behind the leaderboard screens: it signs in when needed, loads a board's scores and its players'
/// names, and hands them to the receiver that asked last. Without consent it does nothing.
/// </summary>
public static class LeaderboardHandler
{
    public const int Boards = 6;
    public const int Rows = 25;

    /// <summary>The boards of missions 1 to 6.</summary>
    public static string[] leaderBoardCollection => [.. App.Settings.BoardIds.Take(Boards)];
}
