namespace Tessera.Game;

/// <summary>How far a drone has come in climbing over an obstacle.</summary>
public enum AvoidingState
{
    startChecking,
    foundObstacle,
    passingObstacle,
    aboveObject,
}
