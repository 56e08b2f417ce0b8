namespace Tessera.Game;

/// <summary>A loaded board as the screens show it. The three arrays are parallel.</summary>
public readonly record struct LeaderBoardData(string[] UserNames, string[] Score, int[] Rank, BoardScore? PlayerScore);
