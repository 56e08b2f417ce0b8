namespace Tessera.Game;

/// <summary>What barrels and mines have in common: what a blast need look at, and how it throws things. Each has its own list of whom it hurts.</summary>
static class Blast
{
    const float Lift = 3;

    /// <summary>Whether a blast could do anything to a collider. Most of what it reaches is level.</summary>
    public static bool Concerns(Collider collider) =>
        collider.Body is not null
        || collider.Owner.Layer is Layers.SmallProp or Layers.Player or Layers.Enemy or Layers.BlastProp;

    public static void Throw(Collider collider, float blastForce, Vector3 origin, float radius) =>
        collider.Body?.AddBlast(blastForce, origin, radius, Lift, Push.VelocityChange);
}
