namespace Tessera.Engine;

/// <summary>The points of a frame at which timed tasks go on.</summary>
enum TaskPhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
