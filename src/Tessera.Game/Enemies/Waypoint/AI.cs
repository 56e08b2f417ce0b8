namespace Tessera.Game;

/// <summary>The mind of a waypoint soldier: what it knows of the player.</summary>
public sealed partial class AI : Component
{
    public float attackRange = 30;
    public float eyeHeight = 2;

    /// <summary>Also where its gun aims.</summary>
    public Vector3 lastVisiblePlayerPosition;
}
