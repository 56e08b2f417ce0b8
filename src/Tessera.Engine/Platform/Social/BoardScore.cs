namespace Tessera.Engine;

/// <summary>A row of a leaderboard. Ranks start at 1.</summary>
public sealed record BoardScore(int Rank, string UserId, string FormattedValue);
