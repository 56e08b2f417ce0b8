namespace Tessera.Engine;

/// <summary>How far back a leaderboard looks.</summary>
public enum TimeScope
{
    Daily = 1,
    Weekly = 2,
    AllTime = 3,
}
