namespace Tessera.Engine;

/// <summary>The calls that the engine makes on a component. Those before <see cref="Create"/> recur.</summary>
enum Hook
{
    PhysicsStep,
    Frame,
    Animate,
    LateFrame,
    Gui,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
}
