namespace Tessera.Game;

/// <summary>What barrels and mines have in common: what a blast need look at, and how it throws things. Each has its own list of whom it hurts.</summary>
static class Blast
{
    const float Lift = 3;

    /// <summary>Whether a blast could do anything to a collider. Most of what it reaches is level.</summary>
    public static bool Concerns(Collider collider) =>
        collider.Body is not null
        || collider.Owner.Layer is Layers.SmallProp or Layers.Player or Layers.Enemy or Layers.BlastProp;

    /// <summary>Hurts a prop that any blast reaches alike. Enemies and the player are each explosive's own affair.</summary>
    /// <returns>Whether the victim's layer is one of the props'.</returns>
    public static bool HurtProp(int layer, SceneObject victim, float damage)
    {
        switch (layer)
        {
            case Layers.SmallProp:
                victim.Get<AppleFall>()?.ApplyDamage(damage);
                return true;
            case Layers.BlastProp:
                victim.Get<BreakableObject>()?.ApplyDamage(damage);
                victim.Get<ExplosiveObject>()?.Damage(damage);
                victim.Get<MineExplosion>()?.ApplyDamage(damage);
                return true;
            default:
                return false;
        }
    }

    public static void Throw(Collider collider, float blastForce, Vector3 origin, float radius) =>
        collider.Body?.AddBlast(blastForce, origin, radius, Lift, Push.VelocityChange);
}
