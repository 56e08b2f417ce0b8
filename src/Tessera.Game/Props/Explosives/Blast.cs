namespace Tessera.Game;

/// <summary>What barrels and mines have in common: whom a blast hurts, and how it throws things.</summary>
static class Blast
{
    const float Lift = 3;

    /// <summary>Whether a blast could do anything to a collider. Most of what it reaches is level.</summary>
    public static bool Concerns(Collider collider) =>
        collider.Body is not null
        || collider.Owner.Layer is Layers.SmallProp or Layers.Player or Layers.Enemy or Layers.BlastProp;

    /// <summary>Hands damage to those receivers of an object that belong to a layer.</summary>
    public static void Hurt(int layer, SceneObject victim, float damage, Vector3 origin)
    {
        switch (layer)
        {
            case Layers.SmallProp:
                victim.Get<AppleFall>()?.ApplyDamage(damage);
                break;
            case Layers.Player:
                victim.Get<FPSPlayer>()?.ApplyDamage((int)damage);
                break;
            case Layers.Enemy:
                victim.Get<Stats>()?.Damage(damage, Vector3.Zero, origin);
                victim.Get<CharacterDamage>()?.ApplyDamage(damage, Vector3.Zero, origin);
                break;
            case Layers.BlastProp:
                victim.Get<BreakableObject>()?.ApplyDamage(damage);
                victim.Get<ExplosiveObject>()?.Damage(damage);
                victim.Get<MineExplosion>()?.ApplyDamage(damage);
                break;
        }
    }

    public static void Throw(Collider collider, float blastForce, Vector3 origin, float radius) =>
        collider.Body?.AddBlast(blastForce, origin, radius, Lift, Push.VelocityChange);
}
