namespace Tessera.Playtest;

/// <summary>The three choices of the briefing, in its order.</summary>
public enum Difficulty
{
    Easy,
    Medium,
    Hard,
}
