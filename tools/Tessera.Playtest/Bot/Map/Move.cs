namespace Tessera.Playtest;

/// <summary>The ways of getting from one spot to another.</summary>
public enum Move
{
    /// <summary>Steps and swimming included.</summary>
    Walk,
    Drop,
    Jump,
    ClimbUp,
    ClimbDown,
    Board,
    Ride,
    Alight,
}
