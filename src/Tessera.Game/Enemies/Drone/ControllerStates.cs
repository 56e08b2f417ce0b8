namespace Tessera.Game;

/// <summary>What a drone is doing.</summary>
public enum ControllerStates
{
    FLIGHT,
    CHASE,
    ATTACK,
    SEARCH,
    EXPLODE,
}
