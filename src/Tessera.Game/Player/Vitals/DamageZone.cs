namespace Tessera.Game;

/// <summary>A volume that hurts the player and waypoint soldiers, one of them at a time.</summary>
public sealed class DamageZone : Component
{
    public float damage = 1;
    public float delay = 1.75f;

    float damageTime;

    protected override void OnOverlapStay(Collider other)
    {
        if (Time.Now <= damageTime)
            return;

        if (other.Owner.Get<FPSPlayer>() is { } player)
            player.ApplyDamage((int)damage);
        else if (other.Owner.Layer == Layers.Enemy && other.Owner.Get<CharacterDamage>() is { } enemy)
            enemy.ApplyDamage(damage, Vector3.Zero, Owner.Position);
        else
            return;
        damageTime = Time.Now + delay;
    }
}
