namespace Tessera.Engine;

/// <summary>The top of a leaderboard, and the local player's own score if they have one on it.</summary>
public sealed record ScorePage(IReadOnlyList<BoardScore> Scores, BoardScore? PlayerScore);
